/*
 * Throws shield walls at a steady interval. Update holds while the unit can't attack, then lets
 * the shared shot timer decide when GenShiled runs. GenShiled creates the wall at the muzzle,
 * works out a landing point along the barrel and passes it to ThrowShield.InitShield, after which
 * the wall moves by itself.
 */
using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>Throws a wall ahead of its unit on the weapon's interval.</summary>
public sealed class ThrowShieldGun : Component, IUpdatable
{
    public Weapon? weapon;
    public Transform? firePoint;
    public Animator? anim;
    public float shieldScale = 0.5f;
    public float timer = 1f;
    public AttackManager? attackMgr;
    public BattleManager? battleMgr;

    protected override void Awake()
    {
        weapon ??= GetComponent<Weapon>();
        firePoint ??= Transform.Find("FirePoint");
        anim ??= GetComponentInChildren<Animator>(true);
    }

    protected override void Start()
    {
        attackMgr = AttackManager._instance.Alive();
        battleMgr = BattleManager._instance.Alive();
        var unit = weapon != null ? weapon.unit.Alive() : null;
        // The barrel is turned a quarter circle to the side that matches the sign of the unit's x
        // scale at this moment.
        if (unit != null)
            Transform.Angle = unit.Transform.Angle + (unit.Transform.LocalScale.X > 0f ? -90f : 90f);
    }

    public void Update()
    {
        var unit = weapon != null ? weapon.unit.Alive() : null;
        if (unit != null && unit.cantAttack) return;
        if (!ArmsMath.ShotDue(ref timer)) return;
        GenShiled();
        timer = weapon != null ? weapon.atkSpd : 1f;
    }

    public void GenShiled()
    {
        var unit = weapon != null ? weapon.unit.Alive() : null;
        if (unit == null) return;
        Sound.Play("ShiningFire1");
        anim.Alive()?.SetTrigger("SetFire");
        var from = firePoint != null ? firePoint.Position : Transform.Position;
        var go = Templates.Instantiate("Bullet/ThrowShield", from, 0f);
        var wall = go != null ? go.GetComponent<ThrowShield>() : null;
        if (wall == null) return;
        var n = from - Transform.Position;
        // Pivot to muzzle is the throwing direction. If the two coincide, normalising would divide
        // by zero, so the x axis is used.
        n = n.LengthSquared() > 0f ? Vector3.Normalize(n) : Vector3.UnitX;
        // The distance varies around the weapon's range: a range of 6 gives throws of about 5 to
        // 6.5.
        float d = weapon!.atkRange + Rng.Range(-1f, 0.5f);
        float s = shieldScale;
        // Height is counted from the unit, not from the gun, and raised with the square of the
        // scale: 1.5 * 0.5 * 0.5 = 0.375 at the default.
        var tar = new Vector3(Transform.Position.X + n.X * d, unit.Transform.Position.Y + 1.5f * s * s + n.Y * d, n.Z * d);
        wall.InitShield(weapon, tar, shieldScale);
    }
}
