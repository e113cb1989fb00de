/*
 * Runs a unit's instant-hit gun from target choice to damage. Update keeps or replaces the unit's
 * atkTarget, turns the gun and, when the timer is due, calls Launch, which plays the flash and
 * records the aim point in effectTar. ShowExpEffect then resolves the hit: directly from Launch
 * when effectSound is empty, otherwise when the flash animation's event calls it. It ends in Area
 * when the unit has an aoeRange.X above zero and in DirectDamage when not. Since the hit may come
 * frames after the shot, atkTarget and effectTar are read again at that moment.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Weapons;
using IronColumn.Game.Core;

namespace IronColumn.Game.Units;

/// <summary>
/// A unit gun whose shots land at once (beams, lasers, shells shown only as a blast): an effect
/// at the target with direct damage and its procs, or area damage that may repeat on other
/// enemies. A troop switches to the player's focus target by itself; an enemy picks at random.
/// </summary>
public sealed class UnitShootGunNOBL : Component, IUpdatable
{
    public AttackManager? attackMgr;
    public BattleManager? battleMgr;
    public Unit? unit;
    public string effectName = "";
    public bool aoeShowEffect;
    public bool selfRotate;
    public float effectScaleRate = 1f;
    public string fireSound = "";
    /// <summary>When set, the hit waits for the flash animation's event.</summary>
    public string effectSound = "";
    public FlashAnimator? fireEffect;
    public float atkTimer;
    public string effectPath = "Effect/";
    public Transform? shootPoint;
    /// <summary>The hit lands where the target stood at the shot.</summary>
    public bool expAtPos;
    /// <summary>
    /// Vector3.Zero means that no point is remembered; Update resets it whenever the unit is barred
    /// or has no live target.
    /// </summary>
    public Vector3 effectTar;
    public bool canSetUnitFace = true;
    public float criticalRate;
    public bool dieExplode;
    public float burnningRate;
    public int reduceHPByRate;
    /// <summary>
    /// Number of extra blasts on other enemies. It counts only when the hit uses a remembered point
    /// and the unit has area damage.
    /// </summary>
    public int multyExplode;

    protected override void Awake()
    {
        unit ??= GetComponentInParent<Unit>();
        attackMgr = AttackManager._instance;
        battleMgr = BattleManager._instance;
        // The first wait is 1 whatever the unit's atkSpd, which sets the wait only after a shot.
        atkTimer = 1f;
    }

    public void Update()
    {
        var u = unit;
        if (u == null) return;
        if (u.cantAttack)
        {
            u.atkTarget = null;
            effectTar = Vector3.Zero;
            return;
        }
        if (selfRotate) Transform.Angle -= 0.7f;
        // Runs before the target is read, so a switch to the focus already steers this frame's
        // turn and shot.
        SwitchToFocus(u);
        var target = ArmsMath.Live(u.atkTarget);
        if (target != null)
        {
            if (canSetUnitFace) UnitPose.FaceToward(u, target.Position.X);
            // Range is measured along x from the unit, not from the gun. A target out of reach is
            // dropped here, and the next frame asks for a new one.
            if (ArmsMath.DistanceX(target.Position, u.Transform.Position) > u.atkRange)
            {
                u.atkTarget = null;
                return;
            }
            if (!selfRotate) ArmsMath.TurnToward(Transform, target.Position, 5f);
            // Reached only with a target in range, so time spent without one does not bring the
            // next shot closer.
            if (!ArmsMath.ShotDue(ref atkTimer)) return;
            Launch();
            atkTimer = u.atkSpd;
            return;
        }
        if (attackMgr != null)
        {
            if (u.CompareTag(Tags.Friend)) attackMgr.SetFriendUnitTargetSelf(u);
            else if (u.CompareTag(Tags.Enemy)) attackMgr.SetEnmeyUnitRandomTargetSelf(u);
        }
        // With the point cleared, a hit still waiting for the animation event falls back on the
        // unit's live target at that time, or does nothing if there is none.
        effectTar = Vector3.Zero;
    }

    private void SwitchToFocus(Unit u)
    {
        if (!u.CompareTag(Tags.Friend) || attackMgr == null) return;
        var focus = ArmsMath.Live(attackMgr.focusTar);
        if (focus == null || focus == u.atkTarget) return;
        var fu = focus.GameObject.GetComponent<Unit>();
        // A unit with groundType ALL may take any focus. Others need a focus whose own object has
        // a Unit of the same groundType, so a focus without a Unit is refused.
        if (u.groundType != GroundType.ALL && (fu == null || fu.groundType != u.groundType)) return;
        // A focus out of reach must not replace the present target: Update would drop it in the
        // same frame and leave the unit with none.
        if (ArmsMath.DistanceX(focus.Position, u.Transform.Position) > u.atkRange) return;
        u.atkTarget = focus;
    }

    public void Launch()
    {
        var u = unit;
        var target = u != null ? ArmsMath.Live(u.atkTarget) : null;
        fireEffect.Alive()?.SetTrigger("SetFire");
        Sound.Play(fireSound);
        shootPoint = Transform;
        // Stored before ShowExpEffect can run, because expAtPos reads it there. Without a live
        // target the earlier point stays.
        if (target != null) effectTar = target.Position;
        if (string.IsNullOrEmpty(effectSound)) ShowExpEffect();
    }

    /// <summary>Also the flash animation's event: shows the hit and deals its damage.</summary>
    public void ShowExpEffect()
    {
        var u = unit;
        if (u == null) return;
        var target = ArmsMath.Live(u.atkTarget);
        bool remembered = expAtPos && effectTar != Vector3.Zero;
        if (!remembered && target == null) return;
        // The target cannot be null on the second path, since the check above has returned when
        // there is neither a remembered point nor a target.
        Vector3 point = remembered ? effectTar : target!.Position;
        if (!string.IsNullOrEmpty(effectSound)) Sound.Play(effectSound);
        var from = (shootPoint ?? Transform).Position;
        // The hit pictures point down the shot, hence plus 90.
        float rot = UnitPose.AngleDegrees(from, point) + 90f;
        if (remembered)
        {
            if (u.aoeRange.X > 0f)
            {
                // The main blast shows its own picture and area damage; the extra ones follow on
                // other enemies. The target may be gone by now, as the remembered point is enough.
                DoMultyExplode(point, rot);
                MultyExplode(u, target, rot);
                return;
            }
            Effect(point, rot);
            DirectDamage(u, target);
            return;
        }
        Effect(point, rot);
        if (u.aoeRange.X > 0f)
        {
            Area(u, point);
            return;
        }
        DirectDamage(u, target);
    }

    private void MultyExplode(Unit u, Transform? target, float rot)
    {
        if (multyExplode <= 0 || battleMgr == null) return;
        var targetObj = target != null ? target.GameObject : null;
        // ToList makes a separate list, so the removals below leave the battle's own enemy list
        // untouched. The main target is left out because the first blast was already spent on it.
        var candidates = battleMgr.allEnemies.Where(g => g != null && g != targetObj).ToList();
        // Each drawn enemy leaves the list, so none is drawn twice. With multyExplode 3 and two
        // candidates, two blasts follow.
        for (int i = 0; i < multyExplode && candidates.Count > 0; i++)
        {
            int k = Rng.Range(0, candidates.Count);
            // Scatters the blast by up to 1.2 in x and 0.5 in y around the enemy.
            var p = candidates[k].Transform.Position + new Vector3(Rng.Range(-1.2f, 1.2f), Rng.Range(-0.5f, 0.5f), 0f);
            DoMultyExplode(p, rot);
            candidates.RemoveAt(k);
        }
    }

    public void DoMultyExplode(Vector3 point, float rot)
    {
        Effect(point, rot);
        if (unit != null) Area(unit, point);
    }

    private void Effect(Vector3 point, float rot)
    {
        // A gun without an effect name still deals its damage; only the picture is skipped.
        if (string.IsNullOrEmpty(effectName)) return;
        var fx = Templates.Instantiate(TemplatePath.Join(effectPath, effectName), point, rot);
        if (fx != null) fx.Transform.LocalScale *= effectScaleRate;
    }

    private void Area(Unit u, Vector3 point)
    {
        // The damage is left to the spawned AOEDamage object; if the template or its component is
        // missing, the blast hurts nobody.
        var aoe = Templates.Instantiate("Bullet/AOEDamage", point, 0f)?.GetComponent<AOEDamage>();
        if (aoe == null) return;
        if (aoeShowEffect) aoe.InitAOEDamage(u, effectName, effectScaleRate);
        else aoe.InitAOEDamage(u, (Weapon?)null);
    }

    private void DirectDamage(Unit u, Transform? target)
    {
        var def = CannonKit.UnitOf(target);
        if (def == null || attackMgr == null) return;
        float d = attackMgr.CalDamage(u, def);
        // Rates are percentages: the roll gives 0 to 99, so a rate of 25 succeeds on 0 to 24.
        // Success replaces the computed damage by a share of maxHp: at 300 that is 310 for SMALL,
        // 100 for LARGE and 150 for MILLDE, while other sizes keep d. The critical roll is made
        // only when this one is off or fails, so the two never combine.
        if (reduceHPByRate > 0 && Rng.Range(0, 100) < reduceHPByRate)
        {
            d = def.sizeType switch
            {
                SizeType.SMALL => def.maxHp + 10f,
                SizeType.LARGE => def.maxHp / 3f,
                SizeType.MILLDE => def.maxHp * 0.5f,
                _ => d,
            };
        }
        else if (criticalRate > 0f && Rng.Range(0, 100) < criticalRate)
        {
            CannonKit.ShowCritical(def);
            d *= 2f;
        }
        // SetUnitHP takes a change, so damage goes in negative. The buffs below come after it.
        def.SetUnitHP(-d);
        if (dieExplode) def.DoBuff(1800110);
        if (burnningRate > 0f && Rng.Range(0, 100) < burnningRate) def.DoBuff(1800140);
    }
}
