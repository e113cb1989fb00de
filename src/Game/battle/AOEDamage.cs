/*
 * Turns trigger contacts into damage for a blast that its maker configures through one of the
 * set-up forms. Contacts pass through OnContact, which uses the attacker's tag to route the target
 * to PlayerHit or UnitHit; these get an amount, apply it as negative HP and roll the buffs queued
 * by AOEDoBuff. A blast without an attacking unit takes a shorter path with flat damage, no buffs
 * and no splash. The set-up fields are shared by the later steps, so set-up has to come before
 * Start and the first contact.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Weapons;
using IronColumn.Game.Core;

namespace IronColumn.Game.Battle;

/// <summary>
/// A short-lived area blast. Its maker sets it up with one InitAOEDamage form right after creating
/// it; it sizes itself to its radius when it starts, hurts every unit of the other side whose
/// collider enters it (the tank at most once per enemy blast) and destroys itself after its life.
/// </summary>
public sealed partial class AOEDamage : Component, IUpdatable, ITriggerEnter2D
{
    /// <summary>A buff applied by chance at each damaging contact.</summary>
    public sealed class AOEBuff
    {
        public int buffID;
        public float buffRate;
    }

    private BattleManager? battleMgr;
    private AttackManager? attackMgr;
    public Weapon? weapon;
    public float damage;
    /// <summary>
    /// Number of hits one attack is divided into. 0 means not set; a hit that needs it then stores
    /// the weapon's or attacker's count here, and later contacts reuse it.
    /// </summary>
    public int bulletNum;
    /// <summary>
    /// Interval that replaces the weapon's or attacker's own one in the damage formula when it is
    /// above 0.
    /// </summary>
    public float atkSpd;
    public Unit? unit;
    public float sustainTimer = 1f;
    public Vector2 damageRadius;
    private bool haveDmg;
    private string splashName = "";
    private float effectScale;
    public bool isAtkerEnemy;
    private readonly List<AOEBuff> aoeBuffs = new(2);
    public int criticalRate;
    public float buildingDmgRate;

    protected override void Awake()
    {
        battleMgr = BattleManager._instance;
        attackMgr = AttackManager._instance;
    }

    protected override void Start()
    {
        // The radius is read once here, so changing damageRadius afterwards does not resize the
        // area.
        Transform.LocalScale = new Vector3(damageRadius.X, damageRadius.Y, 0f);
    }

    public void Update()
    {
        // The timer is tested in the same frame it is reduced, so a blast whose timer is already 0
        // or less ends on its first Update.
        if (sustainTimer > 0f) sustainTimer -= Time.DeltaTime;
        if (sustainTimer <= 0f) Destroy(GameObject);
    }

    // ---- set-up forms ----

    public void InitAOEDamage(Weapon weapon, string splashName, float effectScale)
    {
        this.weapon = weapon;
        unit = weapon.unit;
        damage = weapon.atk;
        damageRadius = weapon.aoeRange;
        this.splashName = splashName ?? "";
        this.effectScale = effectScale;
    }

    public void InitAOEDamage(Unit unit, string splashName, float effectScale)
    {
        this.unit = unit;
        damage = unit.atk;
        damageRadius = unit.aoeRange;
        this.splashName = splashName ?? "";
        this.effectScale = effectScale;
    }

    public void InitAOEDamage(Unit unit, Weapon? weapon)
    {
        this.unit = unit;
        this.weapon = weapon;
        // The weapon's attack and radius win over the unit's when a weapon is given. No splash
        // name is set, so ShowSplashEffect returns at once.
        damage = weapon != null ? weapon.atk : unit.atk;
        damageRadius = weapon != null ? weapon.aoeRange : unit.aoeRange;
    }

    public void InitAOEDamage(Weapon weapon, Vector2 dmgRadius)
    {
        this.weapon = weapon;
        unit = weapon.unit;
        damage = weapon.atk;
        damageRadius = dmgRadius;
    }

    public void InitAOEDamage(Unit unit, float damage, Vector2 damageRadius)
    {
        this.unit = unit;
        this.damage = damage;
        this.damageRadius = damageRadius;
    }

    public void InitAOEDamage(bool isAtkerEnemy, float damage, Vector2 damageRadius)
    {
        // Without an attacker OnContact applies the flat damage, and isAtkerEnemy alone decides
        // which side is hurt.
        unit = null;
        this.isAtkerEnemy = isAtkerEnemy;
        this.damage = damage;
        this.damageRadius = damageRadius;
    }

    public void InitAOEDamage(Unit attacker, int bulletNum, Vector2 damageRadius)
    {
        // No damage value is stored because UnitHit computes it from the attacker's stats. A
        // bulletNum of 0 or 1 falls back to the attacker's own count there.
        unit = attacker;
        this.bulletNum = bulletNum;
        this.damageRadius = damageRadius;
    }

    public void InitAOEDamage(Unit attacker, float atkSpd, int bulletNum, Vector2 damageRadius)
    {
        unit = attacker;
        // A positive interval makes UnitHit choose the overload that takes both the interval and
        // the hit count.
        this.atkSpd = atkSpd;
        this.bulletNum = bulletNum;
        this.damageRadius = damageRadius;
    }

    public void AOEDoBuff(int buffID, float randomRate) => aoeBuffs.Add(new AOEBuff { buffID = buffID, buffRate = randomRate });

    // ---- contacts ----

    public void OnTriggerEnter2D(Collider2D other) => OnContact(other.GameObject);

    /// <summary>A collider of <paramref name="o"/> entered the area.</summary>
    public void OnContact(GameObject o)
    {
        if (o == null) return;
        var target = o.GetComponent<Unit>();
        var attacker = unit;
        // This path checks only that a Unit exists, not activeUnit, and returns before the buffs
        // and the splash.
        if (attacker == null)
        {
            if (target == null) return;
            bool hits = isAtkerEnemy ? o.Tag is Tags.Friend or Tags.Player : o.Tag == Tags.Enemy;
            if (hits) target.SetUnitHP(-damage);
            return;
        }
        if (target == null || !target.activeUnit) return;
        switch (attacker.Tag)
        {
            case Tags.Player:
                if (o.Tag is Tags.Enemy or Tags.Supply) PlayerHit(target);
                break;
            case Tags.Enemy:
                if (o.Tag == Tags.Friend) UnitHit(attacker, target);
                else if (o.Tag == Tags.Player && !haveDmg)
                {
                    // Mark first: the hit may end the battle or re-enter through a second collider.
                    haveDmg = true;
                    UnitHit(attacker, target);
                }
                break;
            case Tags.Friend:
                if (o.Tag == Tags.Enemy) UnitHit(attacker, target);
                break;
        }
        ShowSplashEffect(o.Transform);
    }

    private void PlayerHit(Unit target)
    {
        // With a weapon the amount comes from its stats and the target's defence; without one the
        // flat damage is used and the critical and building factors are skipped.
        float d;
        var gun = weapon;
        if (gun != null)
        {
            if (bulletNum == 0) bulletNum = (int)gun.bulletNum;
            float interval = atkSpd > 0f ? atkSpd : gun.atkSpd;
            d = Attack?.CalDamage(gun, target, bulletNum, interval) ?? 0f;
            // The roll runs from 0 to 99, so a criticalRate of 25 succeeds on 0 to 24, a 25%
            // chance; 0 skips the roll.
            if (criticalRate > 0 && Rng.Range(0, 100) < criticalRate)
            {
                d *= 2f;
                UnitStateText.ShowText(Texts.Get("StateCritical"), target);
            }
            // A rate of 0 means no adjustment. It multiplies after the critical, so both factors
            // can apply to one hit.
            if (buildingDmgRate > 0f && target.ID < 210000) d *= buildingDmgRate;
        }
        else
        {
            d = damage;
        }
        target.SetUnitHP(-d);
        DoAOEBuffs(target);
    }

    private void UnitHit(Unit attacker, Unit target)
    {
        var atkMgr = Attack;
        float d;
        // The interval is tested first because its overload also takes the hit count. For an
        // attacker with 4 hits and bulletNum 1, this branch divides by 1, while the last branch
        // divides by the attacker's 4.
        if (atkSpd > 0f)
        {
            if (bulletNum == 0) bulletNum = attacker.bulletNum;
            d = atkMgr?.CalDamage(attacker, target, bulletNum, atkSpd) ?? 0f;
        }
        else if (bulletNum >= 2)
        {
            d = atkMgr?.CalDamage(attacker, target, bulletNum) ?? 0f;
        }
        else
        {
            d = atkMgr?.CalDamage(attacker, target) ?? 0f;
        }
        target.SetUnitHP(-d);
        DoAOEBuffs(target);
    }

    /// <summary>
    /// Looks the manager up again when the cached one is gone. If none is alive, the callers'
    /// damage becomes 0, but their buffs are still rolled.
    /// </summary>
    private AttackManager? Attack => attackMgr.Alive() ?? (attackMgr = AttackManager._instance.Alive());

    private void DoAOEBuffs(Unit target)
    {
        BattleLog.Line("DoAOEBuffs1");
        foreach (var b in aoeBuffs)
        {
            // Each buff gets its own roll from 0 to 99, so several can land on one contact. A
            // buffRate of 30 passes on 0 to 29, and 100 passes every time.
            int r = Rng.Range(0, 100);
            if (b.buffRate > r)
            {
                BattleLog.Line("DoAOEBuffs2:", b.buffID);
                target.DoBuff(b.buffID);
            }
        }
    }

    private void ShowSplashEffect(Transform contact)
    {
        if (string.IsNullOrEmpty(splashName)) return;
        // The weapon's position is preferred as the origin of the blow, then the unit's; with
        // neither there is no direction to turn the effect to.
        Transform? source = weapon != null ? weapon.Transform : unit != null ? unit.Transform : null;
        if (source == null) return;
        var c = contact.Position;
        var s = source.Position;
        // Direction from the contact to the source in degrees, plus 90: a source straight below
        // gives -90 + 90 = 0, one to the right gives 0 + 90 = 90.
        float angle = MathF.Atan2(s.Y - c.Y, s.X - c.X) * 180f / MathF.PI + 90f;
        var fx = Templates.Instantiate(TemplatePath.Join("Effect/", splashName), c, angle);
        if (fx != null) fx.Transform.LocalScale *= effectScale;
    }
}
