/*
 * Finds a target, turns the unit to it and launches one rocket each time atkTimer is due. Awake
 * looks up the two barrel points by path, and Start must have set the unit before Update does
 * anything.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;
using IronColumn.Game.Core;

namespace IronColumn.Game.Units;

/// <summary>A mounted rocket gunner: faces the target and fires one rocket along its barrel on the interval, also while dormant.</summary>
public sealed class HoldRocketMan : Component, IUpdatable
{
    public Unit? unit;
    public Transform? firePoint;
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

    public void Update()
    {
        var u = unit;
        // Unlike the gatling gunner, there is no activeUnit test here, which lets a dormant gunner
        // fire.
        if (u == null) return;
        var target = UnitTargeting.Engage(attackMgr, u, Tag, Transform, ownObject: false);
        if (target == null) return;
        UnitPose.FaceToward(u, target.Position.X);
        if (!ArmsMath.ShotDue(ref atkTimer)) return;
        LaunchBullet();
        // The timer restarts even when LaunchBullet gave up for want of a barrel point.
        atkTimer = u.atkSpd;
    }

    public void LaunchBullet()
    {
        var u = unit;
        // Checked before the trigger and the sound, so a gunner without its points neither
        // animates nor makes a noise.
        if (u == null || firePoint == null || firePoint2 == null) return;
        UnitAnimation.SetTrigger(u.GameObject, "SetFire");
        Sound.Play("RocketFire", 0.5f);
        var bl = StraightShot.Along(TemplatePath.Join(bulletPath, bulletName), firePoint.Position, firePoint2.Position, firePoint.Position, u);
        if (bl == null) return;
    }
}
