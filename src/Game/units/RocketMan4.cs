/*
 * Runs the shared RocketVolley attack with four launch slots spread over two arms. Awake resolves
 * the arms, points and muzzles, Update hands them to Step each frame and keeps the timer it
 * returns, and Step calls LaunchBullet when a volley is due.
 */
using IronColumn.Engine.Core;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>Rocket infantry with a double launcher in each hand: four rockets per attack, two from each point.</summary>
public sealed class RocketMan4 : Component, IUpdatable
{
    // Made once: a method group passed each frame would be a new delegate each frame.
    private Action? fire;
    public Unit? unit;
    public Transform? weapon1;
    public Transform? weapon2;
    public Transform? firePoint1;
    public Transform? firePoint2;
    public Transform? firePoint3;
    public Transform? firePoint4;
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
        firePoint1 = weapon1?.Find("GunL/FirePoint1");
        firePoint2 = weapon2?.Find("GunR/FirePoint2");
        // Slots 3 and 4 repeat the paths of 1 and 2, so each point sends out two rockets from the
        // same position in the same direction.
        firePoint3 = weapon1?.Find("GunL/FirePoint1");
        firePoint4 = weapon2?.Find("GunR/FirePoint2");
        fireAnim1 = RocketVolley.MuzzleOf(weapon1?.Find("GunL"));
        fireAnim2 = RocketVolley.MuzzleOf(weapon2?.Find("GunR"));
    }

    protected override void Start()
    {
        unit = GetComponent<Unit>();
        attackMgr = AttackManager._instance;
    }

    /// <summary>
    /// ownObject is true here, so a friend does not pick by effect point; Step turns it off again
    /// for a unit tagged as an enemy.
    /// </summary>
    public void Update() =>
        atkTimer = RocketVolley.Step(this, unit, attackMgr, weapon1, weapon2, atkTimer, ownObject: true, fire ??= LaunchBullet);

    public void LaunchBullet() => RocketVolley.Launch(unit, TemplatePath.Join(bulletPath, bulletName), [firePoint1, firePoint2, firePoint3, firePoint4], fireAnim1, fireAnim2);
}
