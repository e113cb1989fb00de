using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Randomness;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Weapons;

/// <summary>
/// A straight unit bullet that may lay a buff on what it hits, and may fly on through (no area
/// damage). A friendly one follows the player's focus target whenever one is set.
/// </summary>
public sealed class UnitBLMagicGun : Component, IUpdatable, ITriggerEnter2D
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
    /// <summary>Survives its hits and the ground.</summary>
    public bool dontDestroyOnHit;
    /// <summary>The player's tank has taken this bullet's damage.</summary>
    public bool haveDmg;
    public BattleManager? battleMgr;
    public AttackManager? attackMgr;
    public float atkSpd;
    public int bulletNUm;
    public int buffRate;
    public int buffID;

    protected override void Awake()
    {
        lifeTimer = lifeTime;
        Transform.LocalPosition += new Vector3(0f, Rng.Range(-randomRange, randomRange), 0f);
        battleMgr = BattleManager._instance;
        attackMgr = AttackManager._instance;
    }

    public void Update() => UnitBulletRules.Fly(this, ref lifeTimer, dir, speed);

    public void OnTriggerEnter2D(Collider2D other) => OnTriggerEnter(other.GameObject);

    public void OnTriggerEnter(GameObject other)
    {
        if (GameObject.IsDestroyed || other == null) return;
        var hit = UnitBulletRules.Qualify(unit, other, attackMgr, focusMustBeOwnTarget: false);
        if (hit.kind == UnitBulletRules.HitKind.Tank)
        {
            // The tank is hurt once, however many of its colliders a surviving bullet passes.
            if (!haveDmg)
            {
                haveDmg = true;
                BulletExplosion();
                var tank = battleMgr != null ? battleMgr.towerTank : null;
                if (tank != null)
                {
                    UnitBulletRules.DirectDamage(attackMgr, unit!, tank, atkSpd, bulletNUm);
                    DoBuff(tank);
                }
            }
            if (!dontDestroyOnHit) Destroy(GameObject);
            return;
        }
        if (hit.kind == UnitBulletRules.HitKind.Unit)
        {
            BulletExplosion();
            UnitBulletRules.DirectDamage(attackMgr, unit!, hit.unit!, atkSpd, bulletNUm);
            DoBuff(hit.unit!);
            if (!dontDestroyOnHit) Destroy(GameObject);
            return;
        }
        if (other.CompareTag("Ground") && !dontDestroyOnHit) Destroy(GameObject);
    }

    public void BulletExplosion() => UnitBulletRules.Burst(Transform, soundName, 0.5f, effectPath, effectName, effectScale);

    public void DoBuff(Unit target)
    {
        Engine.Diagnostics.Log.Line("DoBuff1");
        if (!ArmsMath.Roll(buffRate)) return;
        target.DoBuff(buffID);
        // The slowing pair always comes together.
        if (buffID == 1800210) target.DoBuff(1800211);
    }
}
