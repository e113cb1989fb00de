/*
 * Runs a marine with a rifle and one or two shoulder guns, all fired on one timer. Awake finds the
 * guns and flashes, and whether bagWeapon2 was found decides later if the second shoulder gun
 * takes part. Update picks the target, AttackToTar turns arms and shoulder guns every frame, and
 * DoDamage runs only when atkSpdTimer is due. DoDamage strikes unit.atkTarget once, however many
 * guns flash.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;
using IronColumn.Game.Core;

namespace IronColumn.Game.Units;

/// <summary>The marine with one or two shoulder guns beside the rifle: every gun flashes and splashes, one hit lands.</summary>
public sealed class Marrine4 : Component, IUpdatable
{
    public Unit? unit;
    public FlashAnimator? fireAnim;
    public FlashAnimator? fireAnimWp1;
    public FlashAnimator? fireAnimWp2;
    public Transform? weapon1;
    public Transform? weapon2;
    public Transform? bagWeapon1;
    public Transform? bagWeapon2;
    public string effectName = "GunSplash1";
    public AttackManager? attackMgr;
    public float atkSpdTimer;

    private Transform? flash;

    protected override void Awake()
    {
        weapon1 = Transform.Find("Body/ArmL");
        weapon2 = Transform.Find("Body/ArmR");
        flash = weapon1?.Find("GunL/MachineGunFire1");
        if (flash != null) fireAnim = flash.GameObject.GetComponent<FlashAnimator>();
        bagWeapon1 = Transform.Find("Body/ArmPlusL/Gun");
        fireAnimWp1 = bagWeapon1?.Find("MachineGunFire1")?.GameObject.GetComponent<FlashAnimator>();
        // A body without ArmPlusR is the one-gun variant: bagWeapon2 stays null, and the aiming
        // and splash code skip the second gun.
        if (Transform.Find("Body/ArmPlusR") != null)
        {
            bagWeapon2 = Transform.Find("Body/ArmPlusR/Gun");
            fireAnimWp2 = bagWeapon2?.Find("MachineGunFire1")?.GameObject.GetComponent<FlashAnimator>();
        }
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

    public void AttackToTar(Transform target)
    {
        var u = unit!;
        MarineAim.Aim(u, weapon1, weapon2, target, attackMgr);
        if (bagWeapon1 != null)
        {
            // The shoulder guns point straight at the target, unmirrored.
            float b = ArmsMath.AimAngle(bagWeapon1.Position, target.Position);
            bagWeapon1.Angle = b;
            // Both shoulder guns share the angle measured from the first one, so they stay
            // parallel.
            if (bagWeapon2 != null) bagWeapon2.Angle = b;
        }
        if (!ArmsMath.ShotDue(ref atkSpdTimer)) return;
        DoDamage();
        // Rewound even when DoDamage returned early for want of a live target, so the next try
        // waits a full interval.
        atkSpdTimer = u.atkSpd;
    }

    public void DoDamage()
    {
        var u = unit;
        var target = u != null ? ArmsMath.Live(u.atkTarget) : null;
        if (u == null || target == null) return;
        fireAnim.Alive()?.SetTrigger("SetFire");
        fireAnimWp1.Alive()?.SetTrigger("SetFire");
        Sound.Play("MachineGunFire", 0.2f);
        var defender = target.GameObject.GetComponentInParent<Unit>();
        if (defender == null) return;
        defender.SetUnitHP(-(attackMgr != null ? attackMgr.CalDamage(u, defender) : 0f));
        var from = (flash ?? Transform).Position;
        // The rifle's splash is fixed; effectName changes only the shoulder guns' splashes. With
        // two shoulder guns three splashes show for the one hit.
        MarineAim.Splash("GunSplash1", from, defender, 0.6f);
        MarineAim.Splash(effectName, from, defender, 0.6f);
        if (bagWeapon2 != null)
        {
            fireAnimWp2.Alive()?.SetTrigger("SetFire");
            MarineAim.Splash(effectName, from, defender, 0.54f);
        }
    }
}
