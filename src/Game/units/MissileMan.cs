using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>
/// Missile infantry: each attack schedules one missile per tube, 0.05 s apart. A salvo goes on when
/// the target is lost; its launches then fire nothing but still move on to the next tube.
/// </summary>
public sealed class MissileMan : Component, IUpdatable
{
    public Unit? unit;
    public FlashAnimator?[] fireAnims = Array.Empty<FlashAnimator?>();
    public Transform?[] firePoints = Array.Empty<Transform?>();
    public string bulletName = "";
    public Transform? weapon1;
    public Transform? weapon2;
    public string bulletPath = "Bullet/";
    public int launchCount;
    public float randomRange1 = 1f;
    public float randomRange2 = 2f;
    public AttackManager? attackMgr;
    public float atkTimer;

    protected override void Awake()
    {
        weapon1 = Transform.Find("Body/ArmL");
        weapon2 = Transform.Find("Body/ArmR");
    }

    protected override void Start()
    {
        unit = GetComponent<Unit>();
        attackMgr = AttackManager._instance;
    }

    public void Update()
    {
        var u = unit;
        if (u == null || !u.activeUnit) return;
        if (u.cantAttack)
        {
            u.atkTarget = null;
            return;
        }
        var target = UnitTargeting.TargetInReach(attackMgr, u, Tag, Transform, ownObject: false);
        if (target != null) AttackToTar(target);
    }

    public void AttackToTar(Transform target)
    {
        var u = unit!;
        UnitPose.FaceToward(u, target.Position.X);
        if (u.groundType == GroundType.GROUND)
        {
            var from = ArmsMath.Live(weapon1) ?? Transform;
            float f = attackMgr.Alive()?.CheckAngle(UnitPose.AngleDegrees(from.Position, target.Position)) ?? 0f;
            // No lower bound on the down pose, unlike the rocket infantry.
            UnitPose.Set(u, f > 40f ? UnitPose.AimUp : f < -40f ? UnitPose.AimDown : UnitPose.AimLevel);
        }
        if (!ArmsMath.ShotDue(ref atkTimer)) return;
        for (int i = 0; i < firePoints.Length; i++) Invoke(nameof(LaunchBullet), i * MissileSalvo.Interval);
        atkTimer = u.atkSpd;
    }

    public void LaunchBullet()
    {
        int k = MissileSalvo.NextTube(ref launchCount, firePoints.Length);
        var u = unit;
        if (k < 0 || u == null || ArmsMath.Live(u.atkTarget) is not { } target) return;
        MissileSalvo.Launch(u, TemplatePath.Join(bulletPath, bulletName), firePoints[k], MissileSalvo.Muzzle(fireAnims, k),
            MissileSalvo.AimPoint(target.Position, k, firePoints.Length, randomRange1, randomRange2), target);
    }

    /// <summary>The salvo enlargement of the troop module: added slots reuse the existing tubes in turn.</summary>
    public void AddLaunchNum(int addNum)
    {
        firePoints = MissileSalvo.Cycle(firePoints, addNum);
        fireAnims = MissileSalvo.Cycle(fireAnims, addNum);
    }
}
