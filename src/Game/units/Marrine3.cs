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
    public Unit? unit;
    public FlashAnimator? fireAnim;
    public Transform? weapon1;
    public Transform? weapon2;
    public Transform? firePoint;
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
        var u = unit;
        if (u == null || !u.activeUnit) return;
        var target = UnitTargeting.Engage(attackMgr, u, Tag, Transform, ownObject: false);
        if (target != null) AttackToTar(target);
    }

    public void AttackToTar(Transform target)
    {
        var u = unit!;
        MarineAim.Aim(u, weapon1, weapon2, target, attackMgr);
        if (!UnitTargeting.ShotDue(ref atkSpdTimer)) return;
        LaunchBullet();
        atkSpdTimer = u.atkSpd;
    }

    public void LaunchBullet()
    {
        var u = unit;
        var target = u != null ? ArmsMath.Live(u.atkTarget) : null;
        if (u == null || target == null) return;
        fireAnim.Alive()?.SetTrigger("SetFire");
        Sound.Play("MachineGunFire", 0.2f);
        var muzzle = firePoint ?? Transform;
        float angle = ArmsMath.AimAngle(muzzle.Position, target.Position);
        var dir = ArmsMath.Direction(muzzle.Position, target.Position);
        var go = Templates.Instantiate(bulletPath + bulletName, muzzle.Position, angle);
        if (go != null)
        {
            go.Transform.LocalScale *= 0.5f;
            var bl = go.GetComponent<UnitBLShootGun>();
            if (bl != null)
            {
                bl.dir = dir;
                bl.unit = u;
            }
        }
        if (ArmsMath.Roll(rocketRate)) MarineAim.Rocket(u, muzzle, angle, dir, 2f, 3);
    }
}
