using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;
using IronColumn.Game.Core;

namespace IronColumn.Game.Units;

/// <summary>
/// A mounted turret of a vehicle or building: keeps its own target and interval, turns toward the
/// target and fires a salvo from every muzzle. Its split divides the unit's damage over the barrels.
/// </summary>
public sealed class UnitTurShootCannon : Component, IUpdatable
{
    // Made once: a method group passed each frame would be a new delegate each frame.
    private Action? fire;
    public AttackManager? attackMgr;
    public Unit? unit;
    public Transform? target;
    public float atkRange;
    public float atkSpd = 0.1f;
    public int bulletNum;
    public string bulletPath = "Bullet/";
    public string bulletName = "";
    public float bulletScale = 0.5f;
    public float expScale = 0.5f;
    public string soundName = "MachineGunFire";
    public Transform[] firePoints = Array.Empty<Transform>();
    public float atkSpdTimer;

    protected override void Awake() => unit ??= GetComponentInParent<Unit>();

    protected override void Start()
    {
        attackMgr = AttackManager._instance;
        if (unit == null) return;
        if (atkRange == 0f) atkRange = unit.atkRange;
        if (atkSpd == 0f) atkSpd = unit.atkSpd;
    }

    public void Update() =>
        UnitTargeting.TurretStep(attackMgr, unit, Transform, ref target, atkRange, ownObject: false, ref atkSpdTimer, atkSpd, fire ??= LaunchBullet);

    public void LaunchBullet()
    {
        if (unit == null || target == null) return;
        Sound.Play(soundName, 0.5f);
        float angle = ArmsMath.AimAngle(Transform.Position, target.Position);
        var dir = ArmsMath.Direction(Transform.Position, target.Position);
        foreach (var point in firePoints)
        {
            if (point == null || point.GameObject == null) continue;
            point.GameObject.GetComponent<FlashAnimator>().Alive()?.SetTrigger("SetFire");
            var bl = StraightShot.Launch(TemplatePath.Join(bulletPath, bulletName), point.Position, angle, dir, unit);
            if (bl == null) continue;
            bl.Transform.LocalScale *= bulletScale;
            bl.atkSpd = atkSpd;
            if (bulletNum > 0) bl.bulletNUm = bulletNum;
            bl.effectScale = expScale;
        }
    }
}
