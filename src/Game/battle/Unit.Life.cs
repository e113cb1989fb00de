/*
 * Keeps a unit's health and buffs and carries out its death. FixedUpdate ticks the buffs of an
 * active unit and wakes a waiting enemy once the camera reaches it. HP changes go through ApplyHP,
 * which limits and rounds the value, calls UnitDead at zero and refreshes the bar. UnitDead runs
 * the callbacks, updates the battle according to the unit's tag and destroys the object shortly
 * after. ShieldUnitDead is the quiet way out, and isDead marks a unit that has taken either.
 */
using System.Globalization;
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Battle;

// HP, death and the fixed-step tick.
public sealed partial class Unit
{
    // The buffs of this step, taken before the walk: a buff added during the step waits for the
    // next one, and the serial tells a buff that left (and was reused) from the one that was seen.
    private readonly List<(Buff buff, int serial)> tickSnapshot = new(4);

    public void FixedUpdate()
    {
        if (activeUnit)
        {
            TickBuffs(Time.FixedDeltaTime);
            return;
        }
        if (Tag != Tags.Enemy) return;
        var mgr = battleMgr;
        var cam = mgr != null ? mgr.mainCamera : null;
        if (mgr == null || cam == null)
        {
            // An enemy without a battle manager or camera could never be activated, so it is
            // removed.
            Destroy(GameObject);
            return;
        }
        float c = cam.Transform.Position.X;
        float h = mgr.halfCamSize.X;
        float x = Transform.Position.X;
        // The enemy wakes once it is one unit inside the view's edge: with the camera at 10 and a
        // half width of 8, when x is between 3 and 17. Until then its buffs do not tick.
        if (c - h + 1f < x && x < c + h - 1f && initedUnit) ActiveEnemy();
    }

    /// <summary>
    /// Ticks each buff once and closes the finished ones. The snapshot list is shared, so this must
    /// not be called again for the same unit from within a tick.
    /// </summary>
    internal void TickBuffs(float step)
    {
        if (buffs.Count == 0) return;
        tickSnapshot.Clear();
        foreach (var b in buffs) tickSnapshot.Add((b, b.serial));
        for (int i = tickSnapshot.Count - 1; i >= 0; i--)
        {
            var (buff, serial) = tickSnapshot[i];
            // An earlier buff's tick or finish effect may have removed this one in the same step.
            if (buff.owner != this || buff.serial != serial) continue;
            buff.OnTick(step);
            // Tested again because OnTick may itself have ended the buff; closing it here would
            // then finish it twice.
            if (!buff.IsFinsh || buff.owner != this || buff.serial != serial) continue;
            BattleLog.Line("BuffsI:", i);
            BattleLog.Line("BuffsI:", buff.buffID);
            buffs.Remove(buff);
            buff.CloseBuff();
        }
        // Emptied so that the list does not hold on to buffs that have left.
        tickSnapshot.Clear();
    }

    /// <summary>
    /// Refuses only the same instance; a second buff with the same buffID is let in. The owner is
    /// set before StartBuff runs, and TickBuffs relies on it.
    /// </summary>
    public void AddBuff(Buff buff)
    {
        if (buffs.Contains(buff)) return;
        buffs.Add(buff);
        buff.owner = this;
        buff.StartBuff();
    }

    public void RemoveBuffByBuffID(int buffID)
    {
        BattleLog.Line("RemoveBuffByBuffID1:", buffID);
        for (int i = buffs.Count - 1; i >= 0; i--)
        {
            // CloseBuff may remove further buffs. If closing the one at index 2 empties the list,
            // indexes 1 and 0 no longer exist and are skipped.
            if (i >= buffs.Count) continue;
            var b = buffs[i];
            if (b.buffID != buffID) continue;
            BattleLog.Line("RemoveBuffByBuffID2:", buffID);
            // Out of the list before its finish effect runs, so that effect sees the list without it.
            buffs.Remove(b);
            b.CloseBuff();
        }
    }

    public Buff? GetBuffByBuffID(int buffID)
    {
        foreach (var b in buffs)
            if (b.buffID == buffID) return b;
        return null;
    }

    /// <summary>
    /// Counts first so that the array fits exactly. The caller gets a copy and can go through it
    /// while buffs come and go.
    /// </summary>
    public Buff[] GetBuff(BuffType buffType)
    {
        int n = 0;
        foreach (var b in buffs) if (b.BuffType == buffType) n++;
        if (n == 0) return Array.Empty<Buff>();
        var result = new Buff[n];
        n = 0;
        foreach (var b in buffs) if (b.BuffType == buffType) result[n++] = b;
        return result;
    }

    /// <summary>Whether a buff of the type runs; the allocation-free form of <see cref="GetBuff"/>.</summary>
    public bool HasBuff(BuffType buffType)
    {
        foreach (var b in buffs) if (b.BuffType == buffType) return true;
        return false;
    }

    public void DoBuff(int buffID) => BuffManager._instance.Alive()?.DoBuff(this, buffID);

    /// <summary>An HP change from a hit: the HP-change callback hears it first, even in god mode.</summary>
    public void SetUnitHP(float value)
    {
        setHPAction?.Invoke(value);
        // Read after the callback, which may change hp itself. The flash then shows only for a
        // real loss: none in god mode, and none for a hit of 0.004 on 50 HP, which rounds back to
        // 50.
        float before = hp;
        ApplyHP(value, false);
        if (hp < before) hitFlash?.Hit();
    }

    /// <summary>An HP change from a buff or a controller: no callback; the flag lets a decrease through god mode.</summary>
    public void SetUnitHP(float value, bool ignorGodMod) => ApplyHP(value, ignorGodMod);

    private void ApplyHP(float value, bool ignorGodMod)
    {
        // A loss is stopped by god mode unless the flag overrides it; a gain, or zero, is stopped
        // by cantHeal, which the flag does not affect.
        if (value < 0f ? godMode && !ignorGodMod : cantHeal) return;
        hp += value;
        if (hp > maxHp) hp = maxHp;
        if (hp <= 0f)
        {
            hp = 0f;
            // UnitDead may return with the unit alive, if beforeDeadAction restored HP, so the
            // rounding and the bar below still matter.
            if (!isDead) UnitDead();
        }
        hp = Round2(hp);
        ShowHP();
    }

    private void ShowHP()
    {
        if (Tag == Tags.Player)
        {
            battleMenu.Alive()?.SetHpBar(this);
            return;
        }
        if (hpBar == null) return;
        // The dead wear no bar for the moment before they go.
        if (isDead)
        {
            hpBar.Hide();
            return;
        }
        if (maxHp > 0f)
        {
            if (Log.Enabled) Log.Line("HBBar:" + hp.ToString(CultureInfo.InvariantCulture) + ":" + maxHp.ToString(CultureInfo.InvariantCulture));
            hpBar.SetUnitHPBar(hp / maxHp);
        }
        else
        {
            // A maximum of 0 or less would make the bar's division meaningless, so the unit counts
            // as dead.
            hp = 0f;
            if (!isDead) UnitDead();
        }
    }

    public void SetMaxHP(float value) => SetMaxHP(value, false);

    /// <summary>
    /// The value is a change, not the new maximum, which never falls below 1. HP is cut to fit but
    /// not raised: at 90 of 100, a change of -30 gives 70 of 70, and +30 afterwards gives 70 of
    /// 100.
    /// </summary>
    public void SetMaxHP(float value, bool ignorGodMod)
    {
        if (value < 0f && godMode && !ignorGodMod) return;
        maxHp = Round2(maxHp + value);
        if (maxHp < 1f) maxHp = 1f;
        if (hp > maxHp) hp = maxHp;
        if (Tag == Tags.Player)
        {
            var menu = battleMenu.Alive();
            if (menu != null)
            {
                menu.SetHPBarSplit(maxHp);
                menu.SetHpBar(this);
            }
            return;
        }
        if (hpBar != null && maxHp > 0f && !isDead)
        {
            if (Log.Enabled) Log.Line("HBBar:" + hp.ToString(CultureInfo.InvariantCulture) + ":" + maxHp.ToString(CultureInfo.InvariantCulture));
            hpBar.SetUnitHPBar(hp / maxHp);
        }
    }

    /// <summary>
    /// Runs the whole death, and nothing once the battle is over. It does not test isDead itself,
    /// so callers check that first, or callbacks and reward would run twice.
    /// </summary>
    public void UnitDead()
    {
        var mgr = battleMgr.Alive();
        if (mgr != null && mgr.gameOver) return;
        beforeDeadAction?.Invoke();
        // beforeDeadAction can save the unit by raising hp, so the test has to come after it.
        if (hp > 0f) return;
        isDead = true;
        // A soldier falls without a blast; machines burst and leave their wreck.
        bool falls = UnitRemains.KindOf(this) == DeathKind.Fall;
        if (!falls && BattleVisuals.TryGetSorting(GameObject, out int layer, out int order))
            mgr?.MultyExplodes(effectPts, layer, order);
        // One that walked off the field leaves nothing behind.
        if (!escape) UnitRemains.Leave(this);
        hpBar?.Hide();
        switch (Tag)
        {
            case Tags.Enemy:
                if (mgr != null)
                {
                    // The unit leaves the lists before the sort and before checkEventPtEnd, so
                    // both work without it.
                    mgr.LeaveLists(GameObject);
                    mgr.SortEnemiesByDistance();
                    if (!escape)
                    {
                        // Outside normal mode the reward is halved, rounded down, but is at least
                        // 1: 5 gives 2, and 1 still gives 1. An enemy that escaped gives no energy
                        // and is not counted as destroyed.
                        int reward = GameLink.isNormalMode ? energyPT : energyPT / 2;
                        GrantEnergy(mgr, Math.Max(1, reward));
                        mgr.destroyNum += 1;
                    }
                    mgr.checkEventPtEnd?.Invoke();
                }
                break;
            case Tags.Friend:
                if (mgr != null)
                {
                    mgr.LeaveLists(GameObject);
                    mgr.ResetEnemyTar();
                }
                break;
            case Tags.Player:
                mgr?.LevelComplete(false);
                break;
        }
        Sound.Play("ExplosionWhenDie", sizeType == SizeType.SMALL ? 0.7f : 1f);
        if (dieExp) SelfExplode();
        afterDeadAction?.Invoke();
        // The object lives on for 0.1 s, during which isDead keeps further damage from killing it
        // again.
        Destroy(GameObject, 0.1f);
    }

    /// <summary>
    /// The manager is addressed directly only when there is no menu, so the amount is handed over
    /// once.
    /// </summary>
    private void GrantEnergy(BattleManager mgr, int amount)
    {
        var menu = battleMenu.Alive() ?? BattleMenu._instance.Alive();
        if (menu != null) menu.SetENPTText(amount);
        else mgr.SetENPTNum(amount);
    }

    /// <summary>Silent removal (thrown shields): no callback, reward, explosion or sound.</summary>
    public void ShieldUnitDead()
    {
        isDead = true;
        var mgr = battleMgr.Alive();
        if (mgr != null)
        {
            if (Tag == Tags.Enemy)
            {
                mgr.LeaveLists(GameObject);
                mgr.SortEnemiesByDistance();
                mgr.checkEventPtEnd?.Invoke();
            }
            else if (Tag == Tags.Friend)
            {
                mgr.LeaveLists(GameObject);
                mgr.ResetEnemyTar();
            }
        }
        Destroy(GameObject);
    }

    /// <summary>The blast of a unit that explodes on death; it hurts the unit's own side.</summary>
    public void SelfExplode()
    {
        var pos = Transform.Position;
        var fx = Templates.Instantiate("Effect/ExpCircle1", pos, 0f);
        if (fx != null) fx.Transform.LocalScale *= 0.4f;
        var go = Templates.Instantiate("Bullet/AOEDamage", pos, 0f);
        var aoe = go != null ? go.GetComponent<AOEDamage>() : null;
        if (aoe == null) return;
        // The blast is a share of the unit's original maximum HP that shrinks with size: with 200
        // HP a LARGE unit deals 40, a MILLDE one 100 and the rest 200.
        float dmg = sizeType switch
        {
            SizeType.LARGE => maxHPOrigin / 5f,
            SizeType.MILLDE => maxHPOrigin / 2f,
            _ => maxHPOrigin,
        };
        aoe.InitAOEDamage(Tag != Tags.Enemy, dmg, new Vector2(2f, 2f));
    }

    /// <summary>
    /// Rounds to two decimals with halves going up: 2.346 becomes floor(234.6 + 0.5) / 100 = 2.35.
    /// It keeps small float errors from adding up in HP.
    /// </summary>
    public static float Round2(float v) => MathF.Floor(v * 100f + 0.5f) / 100f;
}
