using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;
using IronColumn.Game.Core;

namespace IronColumn.Game.Units;

/// <summary>
/// The rifleman: both arms aim at the target, its hits land at once, and a hit may be followed
/// by a shoulder rocket. Friendly troops and enemy soldiers use it alike.
/// </summary>
public sealed class Marrine1 : Component, IUpdatable
{
    // Made once: a method group passed each frame would be a new delegate each frame.
    private Action? fire;
    public Unit? unit;
    public FlashAnimator? fireAnim;
    public Transform? weapon1;
    public Transform? weapon2;
    public string effectName = "GunSplash1";
    public AttackManager? attackMgr;
    public float atkSpdTimer;
    /// <summary>Percent chance of a rocket after each hit; set by the troop's module.</summary>
    public int rocketRate;

    private Transform? flash;

    protected override void Awake()
    {
        weapon1 = Transform.Find("Body/ArmL");
        weapon2 = Transform.Find("Body/ArmR");
        flash = weapon1?.Find("GunL/MachineGunFire1");
        if (flash != null) fireAnim = flash.GameObject.GetComponent<FlashAnimator>();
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

    public void AttackToTar(Transform target) =>
        MarineAim.AimAndFire(unit!, weapon1, weapon2, target, attackMgr, ref atkSpdTimer, fire ??= DoDamage);

    public void DoDamage()
    {
        var u = unit;
        var target = u != null ? ArmsMath.Live(u.atkTarget) : null;
        if (u == null || target == null) return;
        fireAnim.Alive()?.SetTrigger("SetFire");
        Sound.Play("MachineGunFire", 0.2f);
        var defender = target.GameObject.GetComponentInParent<Unit>();
        if (defender == null) return;
        defender.SetUnitHP(-(attackMgr != null ? attackMgr.CalDamage(u, defender) : 0f));
        var from = (flash ?? Transform).Position;
        MarineAim.Splash(effectName, from, defender, 0.6f);
        if (ArmsMath.Roll(rocketRate))
            DoRocket(flash ?? Transform, ArmsMath.AimAngle(from, defender.Transform.Position), ArmsMath.Direction(from, defender.Transform.Position));
    }

    public void DoRocket(Transform firePoint, float rotation, Vector2 direction) =>
        MarineAim.Rocket(unit!, firePoint, rotation, direction, 1f, 2);
}
