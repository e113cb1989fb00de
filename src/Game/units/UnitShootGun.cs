/*
 * Drives a gun, with an optional second barrel, from target choice to bullet. Update picks a
 * target in one frame and uses it from the next: it poses the unit, drops the target if it is out
 * of range, turns the barrels and, when the timer is due, starts the flash and sound. LaunchBullet
 * then runs either directly or from the flash animation, and Fire creates one bullet per barrel.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;
using IronColumn.Game.Core;

namespace IronColumn.Game.Units;

/// <summary>
/// The machine gun of troops, infantry and vehicles: picks a target by the unit's side, keeps it
/// while it is in reach in x, turns toward it and fires straight bullets on the unit's interval.
/// </summary>
public sealed class UnitShootGun : Component, IUpdatable
{
    public AttackManager? attackMgr;
    public Unit? unit;
    public string bulletPath = "Bullet/";
    public string bulletName = "";
    public float bulletScale = 0.5f;
    public float expScale = 0.5f;
    public string soundName = "MachineGunFire";
    public Transform? firePoint;
    public bool canSetUnitFace = true;
    public bool canSetUnitAngle;
    public bool canSetUnitState;
    public FlashAnimator? fireEffect;
    public Transform? gun2;
    public Transform? firePoint2;
    public FlashAnimator? fireEffect2;
    /// <summary>The bullet comes from the flash animation's event instead of the timer.</summary>
    public bool animLaunch;
    public float attackSpdTimer;

    protected override void Awake() => unit ??= GetComponentInParent<Unit>();

    protected override void Start()
    {
        attackMgr = AttackManager._instance;
        // The fire point must be settled first, since the flash is looked up on it. That lookup
        // replaces whatever fireEffect held before.
        firePoint ??= Transform;
        fireEffect = firePoint.GameObject.GetComponent<FlashAnimator>();
        if (firePoint2 != null) fireEffect2 = firePoint2.GameObject.GetComponent<FlashAnimator>();
        // Both modes write "UnitState". Angle aiming therefore turns off the level and idle poses,
        // which would overwrite it, and forces facing on.
        if (canSetUnitAngle)
        {
            canSetUnitFace = true;
            canSetUnitState = false;
        }
    }

    public void Update()
    {
        var u = unit;
        if (u == null) return;
        if (!u.activeUnit || u.cantAttack)
        {
            // A walk in progress is not cut short by the idle pose.
            if (canSetUnitState && !UnitPose.InMoveState(u)) UnitPose.Set(u, UnitPose.Idle);
            return;
        }
        var target = ArmsMath.Live(u.atkTarget);
        if (target == null)
        {
            Pick(u);
            return;
        }
        // Pose and facing are updated before the range test, so they also react to a target that
        // is then dropped.
        if (canSetUnitAngle) UnitFaceTarAngle(target);
        if (canSetUnitFace) UnitPose.FaceToward(u, target.Position.X);
        if (ArmsMath.DistanceX(target.Position, u.Transform.Position) > u.atkRange)
        {
            if (canSetUnitState) UnitPose.Set(u, UnitPose.Idle);
            u.atkTarget = null;
            return;
        }
        ArmsMath.TurnToward(Transform, target.Position, 5f);
        if (gun2 != null) ArmsMath.TurnToward(gun2, target.Position, 5f);
        if (canSetUnitState) UnitPose.Set(u, UnitPose.AimLevel);
        // The timer is handed to ShotDue just here, after the range test, so frames without a
        // target in reach do not pass through it.
        if (!ArmsMath.ShotDue(ref attackSpdTimer)) return;
        fireEffect.Alive()?.SetTrigger("SetFire");
        fireEffect2.Alive()?.SetTrigger("SetFire");
        Sound.Play(soundName, 0.5f);
        if (!animLaunch) LaunchBullet();
        // The interval restarts with the flash, even when animLaunch leaves the bullet to a later
        // animation event.
        attackSpdTimer = u.atkSpd;
    }

    /// <summary>
    /// A unit tagged neither friend nor enemy gets no target from here.
    /// </summary>
    private void Pick(Unit u)
    {
        if (attackMgr == null) return;
        if (u.CompareTag(Tags.Friend)) attackMgr.SetFriendUnitTarget(u);
        else if (u.CompareTag(Tags.Enemy)) attackMgr.SetEnmeyUnitTarget(u);
    }

    /// <summary>Also the animation event's entry: a target lost since the flash fires nothing.</summary>
    public void LaunchBullet()
    {
        var u = unit;
        var target = u != null ? ArmsMath.Live(u.atkTarget) : null;
        if (u == null || target == null) return;
        var muzzle = firePoint ?? Transform;
        var dir = ArmsMath.Direction(muzzle.Position, target.Position);
        float angle = ArmsMath.AimAngle(muzzle.Position, target.Position);
        Fire(u, muzzle, angle, dir);
        // The second barrel needs both its gun and its fire point. It reuses the first muzzle's
        // angle and direction, so the two bullets fly parallel, as far apart as the muzzles,
        // instead of meeting at the target.
        if (gun2 != null && firePoint2 != null) Fire(u, firePoint2, angle, dir);
    }

    private void Fire(Unit u, Transform muzzle, float angle, System.Numerics.Vector2 dir)
    {
        var bl = StraightShot.Launch(TemplatePath.Join(bulletPath, bulletName), muzzle.Position, angle, dir, u);
        if (bl == null) return;
        // Scales relative to the template, whose own size counts: at 0.5 the bullet is half as
        // large. A failed launch has already returned.
        bl.Transform.LocalScale *= bulletScale;
        bl.effectScale = expScale;
    }

    /// <summary>
    /// Angles are measured from the gun, not from the unit's origin. A target 3 to the right and 4
    /// up lies at about 53 degrees; used unfolded, as when there is no attack manager, that is
    /// above 40 and gives the up pose.
    /// </summary>
    public void UnitFaceTarAngle(Transform target)
    {
        if (unit == null) return;
        float a = UnitPose.AngleDegrees(Transform.Position, target.Position);
        float f = attackMgr != null ? attackMgr.CheckAngle(a) : a;
        UnitPose.Set(unit, UnitPose.AimState(f));
    }
}
