using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// The flame thrower: close up it breathes a flame burst every interval, and the flame object
/// burns what it touches. A tank cannon (with a <see cref="Weapon"/>) or a unit's own gun.
/// </summary>
public sealed class FireGun : Component, IUpdatable
{
    public AttackManager? attackMgr;
    public BattleManager? battleMgr;
    public Unit? unit;
    public Weapon? weapon;
    public float fireScale = 1f;
    public bool doubleLength;
    public string effectName = "BLFireGun";
    public string soundName = "FireGunFire";
    public BurstAnimator? fireAnim;
    public float atkTimer = 0.5f;
    public bool haveDmg;
    public float skill1Rate;
    public bool activeArmorDown;
    public Transform? firePoint;

    protected override void Start()
    {
        attackMgr = AttackManager._instance;
        battleMgr = BattleManager._instance;
        if (weapon != null) unit = weapon.unit;
        firePoint = Transform.Find("FirePoint") ?? Transform;
        if (doubleLength)
        {
            if (effectName == "BLFireGun") effectName = "BLFireGunDouble";
            else if (effectName == "SnowSplash") fireScale *= 1.5f;
        }
        var flame = Templates.Instantiate(TemplatePath.Join("Bullet/", effectName), firePoint.Position, Transform.Angle, firePoint);
        if (flame == null) return;
        flame.Transform.LocalScale *= fireScale;
        fireAnim = flame.GetComponent<BurstAnimator>();
    }

    private Transform? Target
    {
        get => CloseRange.TargetOf(weapon, unit);
        set => CloseRange.SetTarget(weapon, unit, value);
    }

    public void Update()
    {
        if (unit == null && weapon != null) unit = weapon.unit;
        if (unit == null) return;
        if (unit.cantAttack)
        {
            HoldFire();
            return;
        }
        attackMgr ??= AttackManager._instance;
        // An enemy's flame cannon ignores the player's focus. A cannon's reach counts from its
        // unit, a unit's own flame gun's from the gun.
        var from = weapon != null ? unit.Transform : Transform;
        if (CloseRange.Step(Transform, attackMgr, weapon, unit, takeFocus: !unit.CompareTag(Tags.Enemy), from, needBox: false) == CloseRange.Aim.InReach)
            openFire();
    }

    public void openFire()
    {
        if (!ArmsMath.ShotDue(ref atkTimer)) return;
        Sound.Play(soundName);
        fireAnim.Alive()?.SetTrigger("SetFire");
        haveDmg = false;
        atkTimer = CloseRange.Interval(weapon, unit);
    }

    /// <summary>For animation events: the same as a burst on the timer.</summary>
    public void AttackToTar() => openFire();

    public void HoldFire() => Target = null;
}
