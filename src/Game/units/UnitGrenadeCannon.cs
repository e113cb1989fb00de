/*
 * Aims a lobbed grenade every frame and launches it when the shot timer allows. Update drops or
 * picks the target, then hands a live one within range to AttackToTar, which stores the arc in the
 * distance, vy0, vx and vector fields. TurnToLaunchAngle reads that stored arc to move the barrel,
 * and LaunchBullet passes the same values to GrenadeArc.Throw, so AttackToTar must have run before
 * either of them.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>
/// A grenade launcher mounted on a unit: it turns toward the launch angle of the arc that reaches
/// the target and lobs a grenade on the unit's interval. While the unit cannot attack it keeps its
/// target and does nothing.
/// </summary>
public sealed class UnitGrenadeCannon : Component, IUpdatable
{
    public AttackManager? attackMgr;
    public Unit? unit;
    public string bulletPath = "Bullet/";
    public string bulletName = "";
    public float expScale = 0.2f;
    public string soundName = "TankFire";
    public Transform? firePoint;
    public bool canSetUnitFace;
    public FlashAnimator? fireEffect;
    public float attackSpdTimer;
    public float distance;
    public float time;
    public float g = -9.8f;
    public float vy0;
    public Vector2 vx;
    public Vector2 vector;
    public bool onlyGroundExplode;

    protected override void Awake() => unit ??= GetComponentInParent<Unit>();

    protected override void Start()
    {
        attackMgr = AttackManager._instance;
        if (firePoint != null && fireEffect == null) fireEffect = firePoint.GameObject.GetComponent<FlashAnimator>();
    }

    public void Update()
    {
        var u = unit;
        if (u == null || !u.activeUnit || u.cantAttack) return;
        var target = ArmsMath.Live(u.atkTarget);
        if (target == null)
        {
            UnitTargeting.Pick(attackMgr, u, u.Tag, ownObject: true);
            return;
        }
        // Facing comes before the range test, so the unit turns even toward a target it drops two
        // steps later.
        if (canSetUnitFace) UnitPose.FaceToward(u, target.Position.X);
        if (ArmsMath.DistanceX(target.Position, u.Transform.Position) > u.atkRange)
        {
            u.atkTarget = null;
            return;
        }
        AttackToTar(target);
    }

    public void AttackToTar(Transform target)
    {
        var u = unit!;
        var launch = ArmsMath.Live(firePoint) ?? Transform;
        var arc = GrenadeArc.Compute(launch.Position, Transform.Position, target.Position, 5f);
        distance = arc.distance;
        time = distance / 5f;
        // Half of gravity times flight time, negated, is the upward speed that returns the grenade
        // to launch height when time runs out. A distance of 10 gives a time of 2 and a vy0 of
        // 9.8.
        vy0 = distance / 5f * g * -0.5f;
        vx = arc.vx;
        vector = new Vector2(vx.X, vx.Y + vy0);
        // Turning precedes the timer test, so the barrel keeps tracking between shots.
        TurnToLaunchAngle();
        if (!ArmsMath.ShotDue(ref attackSpdTimer)) return;
        LaunchBullet();
        attackSpdTimer = u.atkSpd;
    }

    // The barrel turns to the arc's launch angle, not to the line of sight.
    private void TurnToLaunchAngle()
    {
        float want = ArmsMath.AimAngle(vector);
        if (Transform.LossyScale.X < 0f) want = -want;
        float step = Time.DeltaTime * 5f * 100f;
        // Wraps the difference into -180 up to 180 so that the barrel takes the shorter way round.
        // From -170 to 170 the raw difference is 340, which becomes -20. Adding 540 keeps the
        // value positive, because the remainder in C# keeps the sign of its left side.
        float delta = ((want - Transform.Angle) % 360f + 540f) % 360f - 180f;
        Transform.Angle = MathF.Abs(delta) <= step ? want : Transform.Angle + MathF.Sign(delta) * step;
    }

    public void LaunchBullet()
    {
        var u = unit;
        var target = u != null ? ArmsMath.Live(u.atkTarget) : null;
        if (u == null || target == null) return;
        var muzzle = ArmsMath.Live(firePoint) ?? Transform;
        Sound.Play("TankFire", 1f);
        fireEffect.Alive()?.SetTrigger("SetFire");
        GrenadeArc.Throw(TemplatePath.Join(bulletPath, bulletName), u, muzzle, Transform.Position, target, (distance, vy0, vx, vector), expScale);
    }
}
