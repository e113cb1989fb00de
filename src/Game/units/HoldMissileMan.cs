/*
 * Fires missile salvos with a Unit borrowed from the carrier. Update finds a target in reach,
 * turns the carrier toward it and, once the timer is due, schedules one LaunchBullet per fire
 * point. Each delayed call takes its own tube through launchCount and reads the carrier's target
 * afresh.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>
/// A missile gunner mounted on another fighter: it fights with its carrier's unit and side, also
/// while the carrier is dormant, and fires staggered salvos like the missile infantry.
/// </summary>
public sealed class HoldMissileMan : Component, IUpdatable
{
    public Unit? unit;
    public FlashAnimator?[] fireAnims = Array.Empty<FlashAnimator?>();
    public Transform?[] firePoints = Array.Empty<Transform?>();
    public string bulletName = "";
    public string bulletPath = "Bullet/";
    public int launchCount;
    public float randomRange1 = 1f;
    public float randomRange2 = 2f;
    public AttackManager? attackMgr;
    public float atkTimer;

    protected override void Start()
    {
        unit ??= GetComponentInParent<Unit>();
        attackMgr = AttackManager._instance;
        // Tag is passed to the target search in Update, so it has to be copied after the unit is
        // found.
        if (unit != null) Tag = unit.Tag;
    }

    public void Update()
    {
        var u = unit;
        if (u == null) return;
        if (u.cantAttack)
        {
            Log.Line("MissileManAtk8");
            u.atkTarget = null;
            return;
        }
        var target = UnitTargeting.TargetInReach(attackMgr, u, Tag, u.Transform, ownObject: false);
        if (target == null) return;
        UnitPose.FaceToward(u, target.Position.X);
        if (!ArmsMath.ShotDue(ref atkTimer)) return;
        // With three points the launches come at 0, 1 and 2 intervals. atkTimer restarts when the
        // salvo is scheduled, not when its last missile leaves.
        for (int i = 0; i < firePoints.Length; i++) Invoke(nameof(LaunchBullet), i * MissileSalvo.Interval);
        atkTimer = u.atkSpd;
    }

    public void LaunchBullet()
    {
        int k = MissileSalvo.NextTube(ref launchCount, firePoints.Length);
        var u = unit;
        // The target may be lost between scheduling and launch; that missile is then dropped.
        if (k < 0 || u == null || ArmsMath.Live(u.atkTarget) is not { } target) return;
        var bl = MissileSalvo.Launch(u, TemplatePath.Join(bulletPath, bulletName), firePoints[k], MissileSalvo.Muzzle(fireAnims, k),
            MissileSalvo.AimPoint(target.Position, k, firePoints.Length, randomRange1, randomRange2), target);
        // Leaving here saves building the log strings when logging is off.
        if (!Log.Enabled) return;
        Log.Line("UNIT:" + u);
        Log.Line("Target:" + target.GameObject);
        Log.Line("missileBullet:" + bl?.GameObject);
    }
}
