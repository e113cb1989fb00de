/*
 * Runs a set of guns that share one target but keep separate timers. Update finds or drops the
 * unit's target, sets pose and facing, turns the weapon transforms, and then walks through
 * mixGuns, calling LaunchBullet for each gun whose timer has run out. LaunchBullet creates the
 * bullet and fills in either its buff component or its plain one, depending on buffID.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;
using IronColumn.Game.Core;

namespace IronColumn.Game.Units;

/// <summary>
/// Several guns on one unit, each firing on its own interval at the unit's target: plain bullets,
/// or buff-laying ones when the controller carries a buff.
/// </summary>
public sealed class UnitMixGun : Component, IUpdatable
{
    public AttackManager? attackMgr;
    public Unit? unit;
    public bool canSetUnitFace = true;
    public bool canSetUnitAngle;
    public bool canSetUnitState;
    public Transform[] multyWeapons = Array.Empty<Transform>();
    public int buffID;
    public int buffRate;
    public bool noFireAnim;
    public MixGun[] mixGuns = Array.Empty<MixGun>();

    protected override void Awake() => unit ??= GetComponentInParent<Unit>();

    protected override void Start()
    {
        attackMgr = AttackManager._instance;
        if (unit == null) return;
        // A gun with an interval of zero takes the unit's. The value is copied once, so a later
        // change to the unit's atkSpd does not reach the guns.
        foreach (var g in mixGuns)
            if (g.atkSpdTime == 0f) g.atkSpdTime = unit.atkSpd;
    }

    public void Update()
    {
        var u = unit;
        if (u == null) return;
        if (!u.activeUnit || u.cantAttack)
        {
            if (canSetUnitState && !UnitPose.InMoveState(u)) UnitPose.Set(u, UnitPose.Idle);
            return;
        }
        var target = ArmsMath.Live(u.atkTarget);
        if (target == null)
        {
            UnitTargeting.Pick(attackMgr, u, u.Tag, ownObject: true);
            return;
        }
        // The aim pose is set before the range test, so a target about to be dropped still affects
        // it. If canSetUnitState is set too, its later write to the same state wins.
        if (canSetUnitAngle)
        {
            float a = UnitPose.AngleDegrees(Transform.Position, target.Position);
            UnitPose.Set(u, UnitPose.AimState(attackMgr != null ? attackMgr.CheckAngle(a) : a));
        }
        if (canSetUnitFace) UnitPose.FaceToward(u, target.Position.X);
        if (ArmsMath.DistanceX(target.Position, u.Transform.Position) > u.atkRange)
        {
            if (canSetUnitState) UnitPose.Set(u, UnitPose.Idle);
            u.atkTarget = null;
            return;
        }
        foreach (var w in multyWeapons)
            if (w != null) ArmsMath.TurnToward(w, target.Position, 5f);
        if (canSetUnitState) UnitPose.Set(u, UnitPose.AimLevel);
        // Timers run down just while a target is in range. A timer that reaches zero fires in the
        // following frame: an interval of 0.25 with frames of 0.125 counts down twice and fires on
        // the third.
        foreach (var g in mixGuns)
        {
            if (g.atkSpdTimer > 0f)
            {
                g.atkSpdTimer -= Time.DeltaTime;
                continue;
            }
            LaunchBullet(g);
            g.atkSpdTimer = g.atkSpdTime;
        }
    }

    /// <summary>
    /// The bullet template must suit the buff setting: a nonzero buffID needs UnitBLMagicGun on it,
    /// zero needs UnitBLShootGun. Without the matching component the method returns before giving
    /// the bullet a direction or owner.
    /// </summary>
    public void LaunchBullet(MixGun g)
    {
        var u = unit;
        var target = u != null ? ArmsMath.Live(u.atkTarget) : null;
        if (u == null || target == null) return;
        // Flash and sound come before the bullet is created, so they do not depend on its template
        // being found.
        if (!noFireAnim) g.fireEffect.Alive()?.SetTrigger("SetFire");
        if (!string.IsNullOrEmpty(g.fireSound)) Sound.Play(g.fireSound, g.voluem);
        var muzzle = g.firePoint ?? Transform;
        var go = Templates.Instantiate(TemplatePath.Join("Bullet/", g.bulletName), muzzle.Position, ArmsMath.AimAngle(muzzle.Position, target.Position));
        if (go == null) return;
        // Multiplies the template's own scale, so a bulletScale of 1 keeps its size.
        go.Transform.LocalScale *= g.bulletScale;
        var dir = ArmsMath.Direction(muzzle.Position, target.Position);
        if (buffID != 0)
        {
            var magic = go.GetComponent<UnitBLMagicGun>();
            if (magic == null) return;
            magic.dir = dir;
            magic.unit = u;
            magic.atkSpd = g.atkSpdTime;
            magic.bulletNUm = g.bulletNum;
            magic.effectScale = g.expScale;
            magic.buffRate = buffRate;
            magic.buffID = buffID;
            return;
        }
        var bl = go.GetComponent<UnitBLShootGun>();
        if (bl == null) return;
        bl.dir = dir;
        bl.unit = u;
        bl.effectScale = g.expScale;
        bl.atkSpd = g.atkSpdTime;
        bl.bulletNUm = g.bulletNum;
        // Area range is passed to plain bullets; the buff branch above has returned without it.
        bl.aoeRange = g.aoeRange;
    }
}
