using IronColumn.Engine.Core;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>Rocket infantry with one launcher: both arms aim, one rocket per attack.</summary>
public sealed class RocketMan1 : Component, IUpdatable
{
    // Made once: a method group passed each frame would be a new delegate each frame.
    private Action? fire;
    public Unit? unit;
    public Transform? weapon1;
    public Transform? weapon2;
    public Transform? firePoint;
    public FlashAnimator? fireAnim;
    public string bulletPath = "Bullet/";
    public string bulletName = "";
    public AttackManager? attackMgr;
    public float atkTimer;

    protected override void Awake()
    {
        weapon1 = Transform.Find("Body/ArmL");
        weapon2 = Transform.Find("Body/ArmR");
        firePoint = weapon1?.Find("GunL/FirePoint");
        fireAnim = RocketVolley.MuzzleOf(weapon1?.Find("GunL"));
    }

    protected override void Start()
    {
        unit = GetComponent<Unit>();
        attackMgr = AttackManager._instance;
    }

    public void Update() =>
        atkTimer = RocketVolley.Step(this, unit, attackMgr, weapon1, weapon2, atkTimer, ownObject: false, fire ??= LaunchBullet);

    public void LaunchBullet() => RocketVolley.Launch(unit, TemplatePath.Join(bulletPath, bulletName), [firePoint], fireAnim);
}
