using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;
using IronColumn.Game.Core;

namespace IronColumn.Game.Units;

/// <summary>
/// A mounted gatling gunner: turns its body to the target, spins up ("SetFire" held on its
/// animator) and fires along its barrel on the interval, wherever the mount points the barrel.
/// </summary>
public sealed class HoldGatlingMan : Component, IUpdatable
{
    public Unit? unit;
    public Transform? firePoint;
    /// <summary>The back of the barrel: shots fly from here through the muzzle.</summary>
    public Transform? firePoint2;
    public string bulletPath = "Bullet/";
    public string bulletName = "";
    public AttackManager? attackMgr;
    public float atkTimer;

    protected override void Awake()
    {
        firePoint = Transform.Find("Canon/Gun/FirePoint");
        firePoint2 = Transform.Find("Canon/Gun/FirePoint2");
    }

    protected override void Start()
    {
        unit = GetComponent<Unit>();
        attackMgr = AttackManager._instance;
    }

    private void Spin(bool on)
    {
        var a = unit != null ? unit.unitAnim.Alive() : null;
        if (a != null && a.HasParameter("SetFire")) a.SetBool("SetFire", on);
    }

    public bool Firing => unit != null && unit.unitAnim.Alive() is { } a && a.HasParameter("SetFire") && a.GetBool("SetFire");

    public void Update()
    {
        var u = unit;
        if (u == null || !u.activeUnit) return;
        var target = UnitTargeting.Engage(attackMgr, u, Tag, Transform, ownObject: false);
        if (target == null)
        {
            Spin(false);
            return;
        }
        UnitPose.FaceToward(u, target.Position.X);
        Spin(true);
        if (!ArmsMath.ShotDue(ref atkTimer)) return;
        LaunchBullet();
        atkTimer = u.atkSpd;
    }

    public void LaunchBullet()
    {
        var u = unit;
        if (u == null || firePoint == null || firePoint2 == null) return;
        Sound.Play("MachineGunFire", 0.5f);
        var bl = StraightShot.Along(TemplatePath.Join(bulletPath, bulletName), firePoint.Position, firePoint2.Position, firePoint.Position, u);
        if (bl == null) return;
        bl.Transform.LocalScale *= 0.5f;
        bl.effectScale = 0.6f;
    }
}
