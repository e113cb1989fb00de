/*
 * Runs a marine that fires both arm guns as a single attack. Awake finds the arms and their
 * flashes, Start fetches the unit and the attack manager, and Update looks for a target in reach
 * each frame. AttackToTar passes that target to MarineAim, which turns the arms, runs atkSpdTimer
 * and calls DoDamage when a shot is due. DoDamage reads its victim from unit.atkTarget, not from
 * the target that was aimed at.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;
using IronColumn.Game.Core;

namespace IronColumn.Game.Units;

/// <summary>The two-gun marine: both guns flash, one hit lands, two splashes show; a rocket may follow from the right gun.</summary>
public sealed class Marrine2 : Component, IUpdatable
{
    // Made once: a method group passed each frame would be a new delegate each frame.
    private Action? fire;
    public Unit? unit;
    public FlashAnimator? fireAnim1;
    public FlashAnimator? fireAnim2;
    public Transform? weapon1;
    public Transform? weapon2;
    public string effectName = "GunSplash1";
    public float effectScale = 0.6f;
    public AttackManager? attackMgr;
    public float atkSpdTimer;
    public int rocketRate;

    private Transform? flash1, flash2;

    protected override void Awake()
    {
        // An arm assigned beforehand is kept; the flash lookups below start from whichever arm
        // results, and stay null without one.
        weapon1 ??= Transform.Find("Body/ArmL");
        weapon2 ??= Transform.Find("Body/ArmR");
        flash1 = weapon1?.Find("GunL/MachineGunFire1");
        flash2 = weapon2?.Find("GunR/MachineGunFire1");
        if (flash1 != null) fireAnim1 = flash1.GameObject.GetComponent<FlashAnimator>();
        if (flash2 != null) fireAnim2 = flash2.GameObject.GetComponent<FlashAnimator>();
    }

    protected override void Start()
    {
        unit = GetComponent<Unit>();
        attackMgr = AttackManager._instance;
    }

    public void Update()
    {
        var u = unit;
        // Unlike the rifleman, a marine that may not fire keeps its target.
        if (u == null || !u.activeUnit || u.cantAttack) return;
        var target = UnitTargeting.TargetInReach(attackMgr, u, Tag, Transform, ownObject: true);
        if (target != null) AttackToTar(target);
    }

    public void AttackToTar(Transform target) =>
        MarineAim.AimAndFire(unit!, weapon1, weapon2, target, attackMgr, ref atkSpdTimer, fire ??= DoDamage);

    public void DoDamage()
    {
        var u = unit;
        var target = u != null ? ArmsMath.Live(u.atkTarget) : null;
        if (u == null || target == null) return;
        fireAnim1.Alive()?.SetTrigger("SetFire");
        fireAnim2.Alive()?.SetTrigger("SetFire");
        Sound.Play("MachineGunFire", 0.2f);
        var defender = target.GameObject.GetComponentInParent<Unit>();
        if (defender == null) return;
        // SetUnitHP takes a signed change, so damage goes in negated. Without an attack manager
        // the change is 0, yet the splashes still show.
        defender.SetUnitHP(-(attackMgr != null ? attackMgr.CalDamage(u, defender) : 0f));
        var from = (flash1 ?? Transform).Position;
        MarineAim.Splash(effectName, from, defender, effectScale);
        // The second splash is slightly smaller (0.6 * 0.9 = 0.54) and draws its own height
        // offset, so the two rarely coincide.
        MarineAim.Splash(effectName, from, defender, effectScale * 0.9f);
        if (ArmsMath.Roll(rocketRate))
        {
            // The splashes are turned from the left flash; the rocket needs its own angle and
            // direction because it leaves from the right gun.
            var right = flash2 ?? Transform;
            DoRocket(right, ArmsMath.AimAngle(right.Position, defender.Transform.Position), ArmsMath.Direction(right.Position, defender.Transform.Position));
        }
    }

    public void DoRocket(Transform firePoint, float rotation, System.Numerics.Vector2 direction) =>
        MarineAim.Rocket(unit!, firePoint, rotation, direction, 2f, 3);
}
