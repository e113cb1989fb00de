/*
 * Runs a turret that keeps its own target, range and interval apart from its unit's. Update hands
 * all of them to UnitTargeting.TurretStep, which picks or drops the target, turns the turret and
 * calls LaunchBullet when the timer is due. LaunchBullet creates the bullet and copies the
 * turret's settings onto its UnitBLMagicGun. Start must fill the gaps from the unit first.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;
using IronColumn.Game.Core;

namespace IronColumn.Game.Units;

/// <summary>A mounted turret that fires buff-laying bullets at the target unit itself, on its own interval.</summary>
public sealed class UnitTurMagicGun : Component, IUpdatable
{
    // Made once: a method group passed each frame would be a new delegate each frame.
    private Action? fire;
    public AttackManager? attackMgr;
    public Unit? unit;
    public Transform? target;
    public float atkRange;
    /// <summary>
    /// The unit's atkSpd is used only if this is set to 0; left alone, the interval is 0.1.
    /// </summary>
    public float atkSpd = 0.1f;
    public int bulletNum;
    public string bulletName = "";
    public float bulletScale = 0.5f;
    public float expScale = 0.5f;
    public string soundName = "MachineGunFire";
    public Transform? firePoint;
    public FlashAnimator? fireEffect;
    public int buffRate;
    public int buffID;
    public float atkSpdTimer;

    protected override void Awake() => unit ??= GetComponentInParent<Unit>();

    protected override void Start()
    {
        attackMgr = AttackManager._instance;
        // Settled before fireEffect, which is looked up on this very object.
        firePoint ??= Transform;
        fireEffect ??= firePoint.GameObject.GetComponent<FlashAnimator>();
        if (unit == null) return;
        if (atkRange == 0f) atkRange = unit.atkRange;
        if (atkSpd == 0f) atkSpd = unit.atkSpd;
    }

    /// <summary>
    /// The target goes by ref so that TurretStep can store a new pick in this field or clear it;
    /// LaunchBullet then reads it from there.
    /// </summary>
    public void Update() =>
        UnitTargeting.TurretStep(attackMgr, unit, Transform, ref target, atkRange, ownObject: true, ref atkSpdTimer, atkSpd, fire ??= LaunchBullet);

    public void LaunchBullet()
    {
        if (unit == null || target == null) return;
        Sound.Play(soundName, 0.5f);
        fireEffect.Alive()?.SetTrigger("SetFire");
        var muzzle = firePoint ?? Transform;
        var go = Templates.Instantiate(TemplatePath.Join("Bullet/", bulletName), muzzle.Position, ArmsMath.AimAngle(muzzle.Position, target.Position));
        if (go == null) return;
        go.Transform.LocalScale *= bulletScale;
        var bl = go.GetComponent<UnitBLMagicGun>();
        if (bl == null) return;
        bl.dir = ArmsMath.Direction(muzzle.Position, target.Position);
        bl.unit = unit;
        bl.atkSpd = atkSpd;
        // Zero keeps the count the bullet's template brings along.
        if (bulletNum > 0) bl.bulletNUm = bulletNum;
        bl.effectScale = expScale;
        bl.buffRate = buffRate;
        bl.buffID = buffID;
    }
}
