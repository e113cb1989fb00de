/*
 * Finds both arms, their launch points and muzzle animators in Awake, then leaves targeting,
 * aiming and timing to RocketVolley.Step, which calls LaunchBullet back when the timer has run
 * out. The timer lives here but Step returns its new value, so Update must store the result.
 */
using IronColumn.Engine.Core;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>Rocket infantry with a launcher in each hand: two rockets per attack.</summary>
public sealed class RocketMan3 : Component, IUpdatable
{
    // Made once: a method group passed each frame would be a new delegate each frame.
    private Action? fire;
    public Unit? unit;
    public Transform? weapon1;
    public Transform? weapon2;
    public Transform? firePoint1;
    public Transform? firePoint2;
    public FlashAnimator? fireAnim1;
    public FlashAnimator? fireAnim2;
    public string bulletPath = "Bullet/";
    public string bulletName = "";
    public AttackManager? attackMgr;
    public float atkTimer;

    protected override void Awake()
    {
        weapon1 = Transform.Find("Body/ArmL");
        weapon2 = Transform.Find("Body/ArmR");
        firePoint1 = weapon1?.Find("GunL/FirePoint");
        firePoint2 = weapon2?.Find("GunR/FirePoint");
        fireAnim1 = RocketVolley.MuzzleOf(weapon1?.Find("GunL"));
        fireAnim2 = RocketVolley.MuzzleOf(weapon2?.Find("GunR"));
    }

    protected override void Start()
    {
        unit = GetComponent<Unit>();
        attackMgr = AttackManager._instance;
    }

    public void Update() =>
        atkTimer = RocketVolley.Step(this, unit, attackMgr, weapon1, weapon2, atkTimer, ownObject: false, fire ??= LaunchBullet);

    /// <summary>
    /// firePoint1 leads the volley: both rockets fly parallel to its line to the target, and
    /// without it nothing fires. A missing firePoint2 costs only its own rocket.
    /// </summary>
    public void LaunchBullet() => RocketVolley.Launch(unit, TemplatePath.Join(bulletPath, bulletName), [firePoint1, firePoint2], fireAnim1, fireAnim2);
}
