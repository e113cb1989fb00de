/*
 * Does two independent things in each fixed step: aim and shoot, or look for a target, and then
 * move along the current hop. The two meet in bulletTimer, which LaunchBullet loads and arrivals
 * count down, so the rate of fire depends on how fast the pod hops. SetNewPos picks the next point
 * around the unit, and stopTimer holds the pod still before it sets off. Without a living unit the
 * pod neither moves nor shoots.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// A floating gun pod that hops between random points about its unit and shoots a small bullet at
/// a target of its unit's side every <see cref="bulletTime"/> hops (at once when it first has one).
/// </summary>
public sealed class Funnel : Component, IFixedUpdatable
{
    public const float StopTime = 0.3f;
    public const float ArriveDistance = 0.2f;

    public Unit? unit;
    public string bulletName = "FunnelBL";
    public float bulletScale = 1f;
    /// <summary>
    /// Fixed when the hop is chosen, so a moving unit is caught up with at the next hop, not during
    /// this one.
    /// </summary>
    public Vector3 tarPos;
    public Transform? target;
    public float stopTimer = StopTime;
    /// <summary>
    /// The first of each pair is negated when used: by default X varies from -1.5 to 1.5 and Y from
    /// -1 to 1.5 around the unit.
    /// </summary>
    public float randomX1 = 1.5f;
    public float randomX2 = 1.5f;
    public float randomY1 = 1f;
    public float randomY2 = 1.5f;
    public int bulletTime = 3;
    /// <summary>
    /// Counts hops, not seconds. It starts at 0 and keeps falling while there is no target, which
    /// is why the first shot comes at once.
    /// </summary>
    public int bulletTimer;
    public float movSpd = 8f;
    public FlashAnimator? fireAnim;
    public AttackManager? attackMgr;
    private Transform? firePoint;

    protected override void Start()
    {
        unit ??= GetComponentInParent<Unit>();
        attackMgr = AttackManager._instance;
        firePoint = Transform.Find("FirePoint");
        if (firePoint != null) fireAnim = firePoint.GameObject.GetComponent<FlashAnimator>();
        SetNewPos();
        // The unit's tag decides below which side's target search is used.
        if (unit != null) Tag = unit.Tag;
    }

    public void SetNewPos()
    {
        var at = unit != null ? unit.Transform.Position : Transform.Position;
        tarPos = at + new Vector3(Rng.Range(-randomX1, randomX2), Rng.Range(-randomY1, randomY2), 0f);
    }

    public void FixedUpdate()
    {
        var u = unit.Alive();
        if (u == null) return;
        var t = ArmsMath.Live(target);
        // A target is kept while it lives and the unit may attack; the range is applied only when
        // searching for a new one.
        if (!u.cantAttack && t != null)
        {
            float want = ArmsMath.AimAngle(Transform.Position, t.Position);
            // A negative X scale mirrors the pod and with it the sense of rotation, so the angle
            // is negated to still point at the target.
            Transform.Angle = Transform.LossyScale.X < 0f ? -want : want;
            if (bulletTimer <= 0) LaunchBullet();
        }
        else
        {
            Transform.LocalScale = Vector3.One;
            var m = attackMgr.Alive() ?? AttackManager._instance.Alive();
            if (m != null)
            {
                if (CompareTag(Tags.Enemy) || CompareTag("ENBuilding")) target = m.SetEnemyUnitTarget(Transform, u.atkRange, u.atkType);
                else if (CompareTag(Tags.Friend)) target = m.SetFriendUnitTarget(Transform, u.atkRange, u.atkType);
            }
        }

        var p = Transform.Position;
        var to = new Vector2(tarPos.X - p.X, tarPos.Y - p.Y);
        if (to.Length() <= ArriveDistance)
        {
            // The next point is chosen on arrival, but the pod waits out StopTime before leaving.
            // With bulletTime 3 the timer goes 3, 2, 1, 0 over three arrivals, and the shot
            // follows on the next step.
            stopTimer = StopTime;
            bulletTimer--;
            SetNewPos();
        }
        else if (stopTimer > 0f)
        {
            stopTimer -= Time.FixedDeltaTime;
        }
        else
        {
            // At 8 units per second and steps of 0.02 s this is 0.16 per step. The distance is
            // above ArriveDistance here, so Normalize does not meet a zero vector.
            var step = Vector2.Normalize(to) * movSpd * Time.FixedDeltaTime;
            // Never overshoot the point: a pod that jumps past it would circle instead of hopping.
            if (step.Length() > to.Length()) step = to;
            Transform.Position = p + new Vector3(step, 0f);
        }
    }

    public void LaunchBullet()
    {
        Sound.Play("FunnelFire");
        fireAnim.Alive()?.SetTrigger("SetFire");
        var from = firePoint != null ? firePoint.Position : Transform.Position;
        // The bullet follows the line from the pod's centre to its muzzle. If the two coincide, as
        // without a fire point, there is no such line and the shot goes straight at the target.
        var d = ArmsMath.Direction(Transform.Position, from);
        if (d == Vector2.Zero && ArmsMath.Live(target) is { } t) d = ArmsMath.Direction(from, t.Position);
        var go = Templates.Instantiate(TemplatePath.Join("Bullet/", bulletName), from, ArmsMath.AimAngle(d));
        // Loaded before the null check, so a missing bullet template does not lead to a new
        // attempt on every step.
        bulletTimer = bulletTime;
        if (go == null) return;
        var bl = go.GetComponent<UnitBLShootGun>();
        if (bl != null)
        {
            bl.dir = d;
            bl.unit = unit;
        }
        go.Transform.LocalScale *= bulletScale;
    }
}
