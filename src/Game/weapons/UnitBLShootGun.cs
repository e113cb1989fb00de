/*
 * Moves a unit's bullet in a straight line and settles what its first valid contact does.
 * UnitBulletRules supplies the flight, the choice of targets and the direct damage; this component
 * decides between a direct hit and an area hit. A nonzero aoeRange selects the area object, and
 * zero selects DirectDamage on the unit that was struck. Start may fill aoeRange from the shooter,
 * so that choice is settled only once Start has run.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Weapons;

/// <summary>
/// A straight bullet or rocket fired by a unit. What it may hit follows the side of the unit that
/// fired it; its damage is the unit's, directly or through an area object.
/// </summary>
public sealed class UnitBLShootGun : Component, IUpdatable, ITriggerEnter2D
{
    public float lifeTime = 3f;
    public float lifeTimer;
    public Vector2 dir;
    public float speed = 5f;
    public Unit? unit;
    public float randomRange;
    public string effectPath = "Effect/";
    public string soundName = "BulletHit";
    public string effectName = "";
    public float effectScale;
    public float aoeRange;
    /// <summary>The player's tank has taken this bullet's damage (it may touch several of its colliders).</summary>
    public bool haveDmg;
    public BattleManager? battleMgr;
    public AttackManager? attackMgr;
    public float atkSpd;
    public int bulletNUm;
    public bool activeSpdDown;

    protected override void Awake()
    {
        lifeTimer = lifeTime;
        // A randomRange of 0.2 shifts the bullet by up to 0.2 up or down. The value must be in
        // place before Awake, since a later change moves nothing.
        if (randomRange > 0f)
            Transform.LocalPosition += new Vector3(0f, Rng.Range(-randomRange, randomRange), 0f);
        battleMgr = BattleManager._instance;
        attackMgr = AttackManager._instance;
    }

    protected override void Start()
    {
        // If the shooter's range is zero too, the bullet stays a direct-hit one.
        if (aoeRange == 0f && unit != null) aoeRange = unit.aoeRange.X;
        effectScale = ArmsMath.EffectScaleFor(effectName, aoeRange, effectScale);
    }

    public void Update() => UnitBulletRules.Fly(this, ref lifeTimer, dir, speed);

    public void OnTriggerEnter2D(Collider2D other) => OnTriggerEnter(other.GameObject);

    public void OnTriggerEnter(GameObject other)
    {
        // Destroy is requested after a hit, so further contacts of the same bullet must be dropped
        // here.
        if (GameObject.IsDestroyed || other == null) return;
        // With true, a friend's bullet is held to the focus target only while its shooter aims at
        // that target or a child of it.
        var hit = UnitBulletRules.Qualify(unit, other, attackMgr, focusMustBeOwnTarget: true);
        if (hit.kind != UnitBulletRules.HitKind.None)
        {
            BulletExplosion();
            if (hit.kind == UnitBulletRules.HitKind.Tank)
            {
                // The flag is set before any damage is dealt, so a second contact cannot hurt the
                // tank again.
                if (!haveDmg)
                {
                    haveDmg = true;
                    var tank = battleMgr != null ? battleMgr.towerTank : null;
                    // The area object is used even when no tank is registered; only the direct hit
                    // needs one.
                    if (aoeRange != 0f) AOEAttack();
                    else if (tank != null) UnitBulletRules.DirectDamage(attackMgr, unit!, tank, atkSpd, bulletNUm);
                    if (Log.Enabled) Log.Line("ShootBLTest:" + atkSpd + ":" + bulletNUm);
                }
            }
            else if (aoeRange != 0f)
            {
                AOEAttack();
            }
            else
            {
                // Both values are non-null here: Qualify returns None without a shooter, and a
                // Unit result carries the unit it found.
                UnitBulletRules.DirectDamage(attackMgr, unit!, hit.unit!, atkSpd, bulletNUm);
                if (activeSpdDown && unit!.CompareTag(Tags.Friend)) DoSpdDown(hit.unit!);
            }
            Destroy(GameObject);
            return;
        }
        if (other.CompareTag("Ground"))
        {
            BulletExplosion();
            // Hitting the ground deals no direct damage, so a bullet without an area only shows
            // its burst.
            if (aoeRange > 0f) AOEAttack();
            Destroy(GameObject);
        }
    }

    public void BulletExplosion() => UnitBulletRules.Burst(Transform, soundName, 0.3f, effectPath, effectName, effectScale);

    /// <summary>Without a living shooter the area object has no attacker and hurts nobody.</summary>
    public void AOEAttack()
    {
        var go = Templates.Instantiate("Bullet/AOEDamage", Transform.Position, 0f);
        var aoe = go != null ? go.GetComponent<AOEDamage>() : null;
        if (aoe == null || unit == null) return;
        aoe.InitAOEDamage(unit, atkSpd, bulletNUm, new Vector2(aoeRange, aoeRange));
    }

    public void DoSpdDown(Unit target)
    {
        // Only shooter 124001 slows its target, and it lays both buffs together.
        if (unit == null || unit.ID != 124001) return;
        target.DoBuff(1800210);
        target.DoBuff(1800211);
    }
}
