/*
 * Drives a tank that throws shells in an arc. Each frame Update asks UnitTargeting for a target in
 * reach and hands it to AttackToTar, which computes the arc, faces the unit and calls LaunchBullet
 * when the timer is due. The arc travels between the two in the fields distance, vy0, vx and
 * vector, so LaunchBullet relies on AttackToTar having just filled them.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;
using IronColumn.Game.Core;

namespace IronColumn.Game.Units;

/// <summary>The light tank: its turret lobs shells on the arc that lands them on the target, and it stops to fire.</summary>
public sealed class UnitTank1 : Component, IUpdatable
{
    public Unit? unit;
    public FlashAnimator? turAnim;
    public Transform? firePoint;
    /// <summary>Behind the muzzle: the shell is turned from here to the muzzle.</summary>
    public Transform? gunPoint;
    public string bulletName = "";
    public string launchSound = "TankFire";
    public string bulletPath = "Bullet/";
    public float effectScale = 0.5f;
    public AttackManager? attackMgr;
    public float atkTimer;
    public float distance;
    public float spd = 5f;
    public float vy0;
    public Vector2 vx;
    public Vector2 vector;

    protected override void Awake()
    {
        unit ??= GetComponent<Unit>();
        // A turAnim set beforehand is kept; only an empty one is sought under the Turret child.
        turAnim ??= Transform.Find("Turret")?.GameObject.GetComponentInChildren<FlashAnimator>();
    }

    protected override void Start() => attackMgr = AttackManager._instance;

    public void Update()
    {
        if (UnitTargeting.EngageIfActive(attackMgr, unit, Tag, Transform, ownObject: true) is { } target) AttackToTar(target);
    }

    public void AttackToTar(Transform target)
    {
        // Update gets a target only when the unit exists, so the unit is set here; any other
        // caller must ensure the same.
        var u = unit!;
        var muzzle = firePoint ?? Transform;
        (distance, vy0, vx, vector) = GrenadeArc.Compute(muzzle.Position, muzzle.Position, target.Position, spd);
        UnitPose.FaceToward(u, target.Position.X);
        if (!ArmsMath.ShotDue(ref atkTimer)) return;
        LaunchBullet();
        atkTimer = u.atkSpd;
    }

    public void LaunchBullet()
    {
        var u = unit;
        var target = u != null ? ArmsMath.Live(u.atkTarget) : null;
        if (u == null || target == null) return;
        Sound.Play(launchSound);
        turAnim.Alive()?.SetTrigger("SetFire");
        // Halts the vehicle for the shot; nothing in this class sets it moving again.
        VehiclePose.SetMove(u, false);
        var muzzle = firePoint ?? Transform;
        // Throws with the arc computed earlier in this frame rather than working out a new one.
        GrenadeArc.Throw(TemplatePath.Join(bulletPath, bulletName), u, muzzle, (gunPoint ?? Transform).Position, target,
            (distance, vy0, vx, vector), effectScale);
    }
}
