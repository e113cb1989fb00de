/*
 * Raises the left arm along a grenade's arc and throws on the unit's interval. Each frame
 * UnitTargeting.EngageIfActive yields a target or nothing, and AttackToTar then computes the arc,
 * turns the arm, sets the body pose and, when the timer is due, calls LaunchBullet. The arc
 * travels between these steps in fields, so LaunchBullet throws with whatever AttackToTar stored
 * last.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;
using IronColumn.Game.Core;

namespace IronColumn.Game.Units;

/// <summary>Infantry that lobs grenades with its left arm, raised to the arc that carries them to the target.</summary>
public sealed class UnitGrenadeMan : Component, IUpdatable
{
    public Unit? unit;
    public FlashAnimator? fireAnim1;
    public Transform? firePoint;
    public Transform? weapon1;
    public string bulletName = "";
    public string bulletPath = "Bullet/";
    public float effectScale = 1f;
    public AttackManager? attackMgr;
    public float atkTimer;
    public float distance;
    public float time;
    public float vy0;
    public Vector2 vx;
    public Vector2 vector;
    public bool onlyGroundExplode;

    protected override void Awake()
    {
        // The arm is resolved first because the other two lookups start from it. Without an arm
        // they stay as they were, and later code falls back to this component's own transform.
        weapon1 ??= Transform.Find("Body/ArmL");
        firePoint ??= weapon1?.Find("GunL/FirePoint");
        fireAnim1 ??= weapon1?.Find("GunL/FireAnim")?.GameObject.GetComponent<FlashAnimator>();
    }

    protected override void Start()
    {
        unit = GetComponent<Unit>();
        attackMgr = AttackManager._instance;
    }

    public void Update()
    {
        if (UnitTargeting.EngageIfActive(attackMgr, unit, Tag, Transform, ownObject: true) is { } target) AttackToTar(target);
    }

    /// <summary>The down pose starts 30 degrees below on the right and anywhere below on the left.</summary>
    public static int PoseFor(float folded) => folded > 40f ? UnitPose.AimUp : folded < -30f ? UnitPose.AimDown : UnitPose.AimLevel;

    public void AttackToTar(Transform target)
    {
        var u = unit!;
        var arm = weapon1 ?? Transform;
        // The body pose follows the straight line to the target, while the arm below follows the
        // arc's launch angle, so the two angles are kept apart.
        float a = UnitPose.AngleDegrees(arm.Position, target.Position);
        float f = attackMgr != null ? attackMgr.CheckAngle(a) : a;
        // Both origins are the arm's position, so the arc does not depend on where the fire point
        // has swung to.
        var arc = GrenadeArc.Compute(arm.Position, arm.Position, target.Position, 5f);
        (distance, vy0, vx, vector) = arc;
        time = distance / 5f;
        float b = MathF.Atan2(vector.Y, vector.X) * 57.29578f;
        // A unit facing left is mirrored in x, so the arm's angle is taken back half a turn: a
        // launch angle of 120 degrees becomes -60.
        if (!UnitPose.FaceToward(u, target.Position.X)) b -= 180f;
        if (weapon1 != null)
        {
            float step = Time.DeltaTime * 5f * 100f;
            // The shorter way round, between -180 and 180 degrees. The arm moves at most 500
            // degrees per second and snaps to the goal once it is within one step.
            float delta = ((b - weapon1.Angle) % 360f + 540f) % 360f - 180f;
            weapon1.Angle = MathF.Abs(delta) <= step ? b : weapon1.Angle + MathF.Sign(delta) * step;
        }
        UnitPose.Set(u, PoseFor(f));
        if (!ArmsMath.ShotDue(ref atkTimer)) return;
        LaunchBullet();
        atkTimer = u.atkSpd;
    }

    public void LaunchBullet()
    {
        var u = unit;
        // The target is read again from the unit, so one that is gone by now gets neither flash,
        // sound nor grenade.
        var target = u != null ? ArmsMath.Live(u.atkTarget) : null;
        if (u == null || target == null) return;
        fireAnim1.Alive()?.SetTrigger("SetFire");
        Sound.Play("ThrowFire", 0.5f);
        var muzzle = firePoint ?? Transform;
        GrenadeArc.Throw(TemplatePath.Join(bulletPath, bulletName), u, muzzle, (weapon1 ?? Transform).Position, target,
            (distance, vy0, vx, vector), effectScale);
    }
}
