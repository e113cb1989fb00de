/*
 * Drives a beam weapon from FixedUpdate: settle the target, aim, move the arcs, then deal damage
 * when the interval timer allows. Start must have built the arcs first; they are separate
 * LightningChain objects that this gun only places, shows and hides. Weapon.atkTarget carries the
 * current target from tick to tick, while sprayTars carries the side targets from one strike to
 * the next. Losing the target hides the arcs and asks the AttackManager for another.
 */
using System.Numerics;
using IronColumn.Engine.Audio;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// Holds a lightning arc on its target and strikes it once per interval. With spray arcs it also
/// strikes enemies near the arc's end, chosen at one tick and struck from the next.
/// </summary>
public sealed class LightningGun : Component, IFixedUpdatable
{
    public AttackManager? attackMgr;
    public BattleManager? battleMgr;
    public Weapon? weapon;
    public Transform? firepoint;
    public float attackSpdTimer;
    public AudioSource? audioSource;
    public AudioClip? audioClip;
    public LightningChain? lightningChain;
    public int sprayTarNum;
    public LightningChain?[] sprayChains = Array.Empty<LightningChain?>();
    public float sprayRange = 3f;
    /// <summary>
    /// Filled by SetSprayTar and matched by index with sprayChains, so entry 0 is drawn by arc 0.
    /// </summary>
    public List<Transform> sprayTars = new(4);
    public int sprayCount;
    public int sprayBulletNum = 3;
    public string chainName = "LightningChain";
    public bool straightSubLine;
    public int dieExplodeRate;
    /// <summary>
    /// Share of the main hit returned to the owner: at 0.1, a hit of 30 heals 3.
    /// </summary>
    public float hpSuckRate;
    public int vertigoRate;

    protected override void Awake() => weapon ??= GetComponent<Weapon>();

    protected override void Start()
    {
        attackMgr = AttackManager._instance;
        battleMgr = BattleManager._instance;
        firepoint = Transform.Find("FirePoint") ?? Transform;
        audioSource = HumSound.Setup(this, "LazerFire", 0.5f);
        audioClip = audioSource.Clip;
        lightningChain = NewChain();
        if (sprayTarNum > 0)
        {
            sprayChains = new LightningChain?[sprayTarNum];
            for (int i = 0; i < sprayTarNum; i++)
            {
                var c = NewChain();
                sprayChains[i] = c;
                if (c == null) continue;
                // With detail and displacement both 1 the line splits just once: 1 is not below 1,
                // but the halves at 0.5 are. That gives three points, the middle one shifted by at
                // most 0.5 on either axis. Straight side arcs keep the template's values.
                if (!straightSubLine)
                {
                    c.detail = 1f;
                    c.displacement = 1f;
                }
                if (c.lineED != null) c.lineED.Angle = i * 10f * sprayTarNum;
            }
        }
    }

    private LightningChain? NewChain()
    {
        var go = Templates.Instantiate(TemplatePath.Join("Effect/", chainName), Transform.Position, 0f);
        var c = go != null ? go.GetComponent<LightningChain>() : null;
        // The arc destroys itself in its own FixedUpdate while genObj is null, so this must be set
        // right after it is created. It also makes the arc go away with the gun.
        if (c != null) c.genObj = GameObject;
        return c;
    }

    private bool BattleOver => battleMgr.Alive()?.gameOver ?? false;

    public void FixedUpdate()
    {
        var w = weapon;
        if (w == null || w.unit == null) return;
        // Only the sound ends here; aiming and strikes carry on below, and HumSound.Start is given
        // BattleOver so that it does not restart the hum.
        if (BattleOver) HumSound.Stop(audioSource);
        if (w.unit.cantAttack)
        {
            w.atkTarget = null;
            HideAll();
            return;
        }
        attackMgr ??= AttackManager._instance;
        var focus = CannonKit.FocusFor(w, attackMgr, anyGround: true);
        if (focus != null)
        {
            w.atkTarget = focus;
            ShowMain(focus);
        }
        w.atkTarget = ArmsMath.Live(w.atkTarget);
        if (w.atkTarget == null)
        {
            HumSound.Stop(audioSource);
            HideAll();
            SetTarget();
            return;
        }
        var tar = w.atkTarget;
        if (ArmsMath.DistanceX(tar.Position, w.unit.Transform.Position) > w.atkRange)
        {
            // The arcs stay up for this tick; unless a focus target turns up, the next tick finds
            // no target and hides them.
            w.atkTarget = null;
            return;
        }
        attackMgr?.FaceTarget(Transform, tar);
        if (Transform.LossyScale.X < 0f) Transform.Angle = -ArmsMath.AimAngle(Transform.Position, tar.Position);
        // Must come before PlaceSprays and SetSprayTar, which both measure from this arc's end.
        lightningChain.Alive()?.Place(FirePos, tar.Position);
        PlaceSprays();
        HumSound.Start(audioSource, BattleOver);

        // Reached only with a target in range, so the timer stands still while there is none and
        // its remainder carries over to the next target.
        if (!ArmsMath.FixedDue(ref attackSpdTimer)) return;
        var tu = CannonKit.UnitOf(tar);
        // Strike before choosing anew: DoDamage hits the side targets picked at the previous
        // strike, whose arcs have been drawn since then.
        if (tu != null) DoDamage(tu);
        if (sprayTarNum > 0) SetSprayTar();
        attackSpdTimer = w.atkSpd;
    }

    private Vector3 FirePos => (ArmsMath.Live(firepoint) ?? Transform).Position;

    private void ShowMain(Transform tar)
    {
        var c = lightningChain.Alive();
        if (c == null) return;
        c.Place(FirePos, tar.Position);
        if (!c.showChain) c.ShowLightningChain();
    }

    /// <summary>
    /// Links the side targets into a chain: the first arc starts at the main arc's end, and later
    /// ones start where the last placed arc ended. One lost target hides all the side arcs until
    /// SetSprayTar rebuilds the list.
    /// </summary>
    private void PlaceSprays()
    {
        var from = lightningChain.Alive()?.lineED;
        for (int i = 0; i < sprayTars.Count && i < sprayChains.Length; i++)
        {
            var t = ArmsMath.Live(sprayTars[i]);
            if (t == null)
            {
                HideSprays();
                return;
            }
            var c = sprayChains[i].Alive();
            if (c == null) continue;
            c.Place(from != null ? from.Position : FirePos, t.Position);
            if (!c.showChain) c.ShowLightningChain();
            from = c.lineED;
        }
    }

    private void HideAll()
    {
        lightningChain.Alive()?.StopLightningChain();
        HideSprays();
    }

    private void HideSprays()
    {
        foreach (var c in sprayChains) c.Alive()?.StopLightningChain();
    }

    /// <summary>
    /// FixedUpdate returns right after this call, so a new target is struck on a later tick at the
    /// earliest.
    /// </summary>
    public void SetTarget()
    {
        var w = weapon;
        if (w == null || attackMgr == null) return;
        var t = attackMgr.SetGunTargetSelf(w);
        if (t != null) ShowMain(t);
    }

    public void DoDamage(Unit tar)
    {
        var w = weapon;
        if (w == null) return;
        float damage = attackMgr != null ? attackMgr.CalDamage(w, tar) : 0f;
        if (dieExplodeRate > 0) DoSelfExplode(tar);
        if (hpSuckRate > 0f) CannonKit.HealOwner(w, damage * hpSuckRate);
        tar.SetUnitHP(-damage);
        if (vertigoRate > 0) DoVertigo(tar);
        foreach (var st in sprayTars)
        {
            var su = CannonKit.UnitOf(st);
            if (su == null) continue;
            // Guards the division below, where 0 would make the damage infinite. Side targets
            // share the figure worked out for the main target: 30 with a divisor of 3 costs them
            // 10 apiece.
            if (sprayBulletNum == 0) sprayBulletNum = 1;
            su.SetUnitHP(-damage / sprayBulletNum);
            if (dieExplodeRate > 0) DoSelfExplode(su);
            if (vertigoRate > 0) DoVertigo(su);
        }
    }

    /// <summary>Registered enemies in list order near the arc's end; struck from the next tick on.</summary>
    public void SetSprayTar()
    {
        sprayCount = 0;
        sprayTars.Clear();
        var mgr = battleMgr.Alive();
        var end = lightningChain.Alive()?.lineED;
        if (mgr == null || end == null || weapon == null) return;
        var main = CannonKit.UnitOf(weapon.atkTarget);
        var at = new Vector2(end.Position.X, end.Position.Y);
        foreach (var e in mgr.allEnemies)
        {
            // List order decides, not distance: with room for two, the first two in range are
            // taken even if a third is closer.
            if (sprayCount >= sprayTarNum) break;
            if (e == null || (main != null && e == main.GameObject)) continue;
            var p = e.Transform.Position;
            if (Vector2.Distance(new Vector2(p.X, p.Y), at) < sprayRange)
            {
                sprayTars.Add(e.Transform);
                sprayCount++;
            }
        }
    }

    /// <summary>
    /// Rolled separately for each unit struck; DoDamage skips the call when the rate is 0.
    /// </summary>
    public void DoSelfExplode(Unit u)
    {
        if (ArmsMath.Roll(dieExplodeRate)) u.DoBuff(1800110);
    }

    public void DoVertigo(Unit u)
    {
        if (ArmsMath.Roll(vertigoRate)) u.DoBuff(1800120);
    }
}
