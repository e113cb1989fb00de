using IronColumn.Engine.Core;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>Rocket infantry with a twin launcher on one arm: two rockets per attack from points the template sets.</summary>
public sealed class RocketMan2 : Component, IUpdatable
{
    // Made once: a method group passed each frame would be a new delegate each frame.
    private Action? fire;
    public Unit? unit;
    public Transform? weapon1;
    public Transform? weapon2;
    public Transform? firePoint1;
    public Transform? firePoint2;
    public FlashAnimator? fireAnim;
    public string bulletPath = "Bullet/";
    public string bulletName = "";
    public AttackManager? attackMgr;
    public float atkTimer;

    protected override void Awake()
    {
        weapon1 ??= Transform.Find("Body/ArmL");
        fireAnim = RocketVolley.MuzzleOf(weapon1?.Find("GunL"));
    }

    protected override void Start()
    {
        unit = GetComponent<Unit>();
        attackMgr = AttackManager._instance;
    }

    public void Update() =>
        atkTimer = RocketVolley.Step(this, unit, attackMgr, weapon1, weapon2, atkTimer, ownObject: false, fire ??= LaunchBullet);

    public void LaunchBullet() => RocketVolley.Launch(unit, TemplatePath.Join(bulletPath, bulletName), [firePoint1, firePoint2], fireAnim);
}
