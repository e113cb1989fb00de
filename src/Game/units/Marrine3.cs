/*
 * Runs a marine whose shots are launched bullets, so no damage is dealt here. Update gets a target
 * from UnitTargeting and hands it to AttackToTar, where MarineAim aims the arms and calls
 * LaunchBullet whenever atkSpdTimer allows a shot. LaunchBullet then reads unit.atkTarget again
 * and fires from the left gun's fire point.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;
using IronColumn.Game.Core;

namespace IronColumn.Game.Units;

/// <summary>The marine whose rifle fires visible bullets, which can miss a target that moves.</summary>
public sealed class Marrine3 : Component, IUpdatable
{
    // Made once: a method group passed each frame would be a new delegate each frame.
    private Action? fire;
    public Unit? unit;
    public FlashAnimator? fireAnim;
    public Transform? weapon1;
    public Transform? weapon2;
    public Transform? firePoint;
    /// <summary>
    /// Joined with bulletName to form the template path of the bullet, so bulletName has to be set
    /// before the first shot.
    /// </summary>
    public string bulletPath = "Bullet/";
    public string bulletName = "";
    public AttackManager? attackMgr;
    public float atkSpdTimer;
    public int rocketRate;

    protected override void Awake()
    {
        weapon1 = Transform.Find("Body/ArmL");
        weapon2 = Transform.Find("Body/ArmR");
        firePoint = weapon1?.Find("GunL/FirePoint");
        var flash = weapon1?.Find("GunL/MachineGunFire1");
        if (flash != null) fireAnim = flash.GameObject.GetComponent<FlashAnimator>();
    }

    protected override void Start()
    {
        unit = GetComponent<Unit>();
        attackMgr = AttackManager._instance;
    }

    public void Update()
    {
        if (UnitTargeting.EngageIfActive(attackMgr, unit, Tag, Transform, ownObject: false) is { } target) AttackToTar(target);
    }

    public void AttackToTar(Transform target) =>
        MarineAim.AimAndFire(unit!, weapon1, weapon2, target, attackMgr, ref atkSpdTimer, fire ??= LaunchBullet);

    public void LaunchBullet()
    {
        var u = unit;
        var target = u != null ? ArmsMath.Live(u.atkTarget) : null;
        if (u == null || target == null) return;
        fireAnim.Alive()?.SetTrigger("SetFire");
        Sound.Play("MachineGunFire", 0.2f);
        // Angle and direction are both taken from the muzzle to the target's position at this
        // moment, and the rocket below reuses them.
        var muzzle = firePoint ?? Transform;
        float angle = ArmsMath.AimAngle(muzzle.Position, target.Position);
        var dir = ArmsMath.Direction(muzzle.Position, target.Position);
        var bl = StraightShot.Launch(TemplatePath.Join(bulletPath, bulletName), muzzle.Position, angle, dir, u);
        // Halves the bullet only; the rocket is a separate launch and keeps its size. A failed
        // bullet launch does not cancel the rocket roll.
        if (bl != null) bl.Transform.LocalScale *= 0.5f;
        if (ArmsMath.Roll(rocketRate)) MarineAim.Rocket(u, muzzle, angle, dir, 2f, 3);
    }
}
