using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>
/// The rifleman: both arms aim at the target, its hits land at once, and a hit may be followed
/// by a shoulder rocket. Friendly troops and enemy soldiers use it alike.
/// </summary>
public sealed class Marrine1 : Component, IUpdatable
{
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
        var u = unit;
        if (u == null || !u.activeUnit) return;
        if (u.cantAttack)
        {
            u.atkTarget = null;
            return;
        }
        var target = ArmsMath.Live(u.atkTarget);
        if (target == null)
        {
            if (attackMgr == null) return;
            if (CompareTag("Friend")) attackMgr.SetFriendUnitTargetSelf(u);
            else if (CompareTag("Enemy")) attackMgr.SetEnmeyUnitTargetSelf(u);
            return;
        }
        if (ArmsMath.DistanceX(target.Position, Transform.Position) > u.atkRange)
        {
            u.atkTarget = null;
            return;
        }
        AttackToTar(target);
    }

    public void AttackToTar(Transform target)
    {
        var u = unit!;
        var armPos = (weapon1 ?? Transform).Position;
        float a = UnitPose.AngleDegrees(armPos, target.Position);
        float f = attackMgr != null ? attackMgr.CheckAngle(a) : a;
        if (!UnitPose.FaceToward(u, target.Position.X)) a -= 180f;
        if (weapon1 != null) weapon1.Angle = a;
        if (weapon2 != null) weapon2.Angle = a;
        UnitPose.Set(u, UnitPose.AimState(f));
        if (atkSpdTimer > 0f)
        {
            atkSpdTimer -= Time.DeltaTime;
            return;
        }
        DoDamage();
        atkSpdTimer = u.atkSpd;
    }

    public void DoDamage()
    {
        var u = unit;
        var target = u != null ? ArmsMath.Live(u.atkTarget) : null;
        if (u == null || target == null) return;
        fireAnim.Alive()?.SetTrigger("SetFire");
        ArmsSound.Play("MachineGunFire", 0.2f);
        var defender = target.GameObject.GetComponentInParent<Unit>();
        if (defender == null) return;
        float d = attackMgr != null ? attackMgr.CalDamage(u, defender) : 0f;
        defender.SetUnitHP(-d);

        var from = (flash ?? Transform).Position;
        var at = defender.Transform.Position;
        float r = ArmsMath.AimAngle(from, at);
        // The splash's jitter is looks only, so it draws from the visual random source.
        var splashAt = at + new Vector3(0f, Rng.Visual.Range(-0.1f, 0.1f), 0f);
        var fx = Templates.Instantiate("Effect/" + effectName, splashAt, r);
        if (fx != null) fx.Transform.LocalScale *= 0.6f;

        if (ArmsMath.Roll(rocketRate))
            DoRocket(flash ?? Transform, r, ArmsMath.Direction(from, at));
    }

    public void DoRocket(Transform firePoint, float rotation, Vector2 direction)
    {
        ArmsSound.Play("RocketFire", 0.5f);
        var go = Templates.Instantiate("Bullet/FRBLRocket1", firePoint.Position, rotation);
        var bl = go != null ? go.GetComponent<UnitBLShootGun>() : null;
        if (bl == null) return;
        bl.dir = direction;
        bl.unit = unit;
        bl.soundName = "ExplosionSmall";
        bl.aoeRange = 1f;
        bl.atkSpd = 1f;
        bl.bulletNUm = 2;
    }
}
