/*
 * Finds a target, turns toward it and, when the timer comes due, resolves the hit without a
 * bullet. Launch records where the target stands, and ShowExpEffect does the damage, either within
 * the same call or later from the animation event. It strikes the recorded point when expAtPos is
 * set and the live target otherwise; in both cases a positive aoeRange.X selects an area blast
 * over a direct hit. The extra explosions and the gravity core belong only to the area blast at a
 * recorded point.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// The cannon that fires no projectile: its effect shows at the target and the hit lands at once,
/// directly or as an area blast. With a hit sound set, the hit waits for the fire effect's
/// animation event, which calls <see cref="ShowExpEffect"/>.
/// </summary>
public sealed class ShootGunNOBL : Component, IUpdatable
{
    public AttackManager? attackMgr;
    public BattleManager? battleMgr;
    public Weapon? weapon;
    public string effectName = "";
    public bool aoeShowEffect;
    public bool selfRotate;
    public Transform? firePoint;
    public bool randomHit;
    public float effectScaleRate = 1f;
    public string fireSound = "";
    public string effectSound = "";
    public FlashAnimator? fireEffect;
    public float atkTimer;
    public string effectPath = "Effect/";
    public Transform? shootPoint;
    public bool expAtPos;
    /// <summary>
    /// The target's position as of the last Launch. Vector3.Zero means that no point is held, and
    /// ShowExpEffect then goes by the live target.
    /// </summary>
    public Vector3 effectTar;
    /// <summary>
    /// Chance in percent, compared with a whole roll from 0 to 99: at 30 the rolls 0 to 29 succeed.
    /// burnningRate works the same way.
    /// </summary>
    public float criticalRate;
    public bool dieExplode;
    public float burnningRate;
    public int reduceHPByRate;
    public int multyExplode;
    public int gravityCoreRate;

    protected override void Awake() => weapon ??= GetComponent<Weapon>();

    protected override void Start()
    {
        attackMgr = AttackManager._instance;
        battleMgr = BattleManager._instance;
        weapon ??= GetComponent<Weapon>();
        // A found target is first struck a second later.
        atkTimer = 1f;
        if (firePoint != null) fireEffect = firePoint.GameObject.GetComponent<FlashAnimator>();
    }

    public void Update()
    {
        var w = weapon;
        if (w == null || w.unit == null) return;
        if (w.unit.cantAttack)
        {
            w.atkTarget = null;
            // Clearing the target and the point together cancels a hit still waiting for its
            // animation event, because ShowExpEffect then finds nothing to strike.
            effectTar = Vector3.Zero;
            return;
        }
        attackMgr ??= AttackManager._instance;
        if (selfRotate) Transform.Angle -= 0.7f;

        var focus = CannonKit.FocusFor(w, attackMgr);
        // The focus target replaces the current one even while that is still alive.
        if (focus != null) w.atkTarget = focus;
        w.atkTarget = ArmsMath.Live(w.atkTarget);
        if (w.atkTarget == null)
        {
            // A new target is only stored on this frame; range, turning and the timer are handled
            // from the next one.
            if (attackMgr != null) w.atkTarget = randomHit ? attackMgr.SetGunTarget(w) : attackMgr.SetGunTargetSelf(w);
            effectTar = Vector3.Zero;
            return;
        }
        if (ArmsMath.DistanceX(w.atkTarget.Position, w.unit.Transform.Position) > w.atkRange)
        {
            w.atkTarget = null;
            return;
        }
        // A self-rotating gun keeps its spin and fires whatever its heading, as the hit is placed
        // at the target and not along the barrel.
        if (!selfRotate) ArmsMath.TurnToward(Transform, w.atkTarget.Position, 5f);
        if (!ArmsMath.ShotDue(ref atkTimer)) return;
        Launch();
        atkTimer = w.atkSpd;
    }

    public void Launch()
    {
        fireEffect.Alive()?.SetTrigger("SetFire");
        Sound.Play(fireSound);
        shootPoint = Transform;
        var tar = weapon != null ? ArmsMath.Live(weapon.atkTarget) : null;
        // Recorded now because the target may move or die before the animation event arrives.
        if (tar != null) effectTar = tar.Position;
        if (string.IsNullOrEmpty(effectSound)) ShowExpEffect();
    }

    public void ShowExpEffect()
    {
        var w = weapon;
        // The event can come well after Launch, so the weapon is checked again here, as the target
        // is further down.
        if (w == null || w.IsDestroyed) return;
        var from = (ArmsMath.Live(shootPoint) ?? Transform).Position;
        if (expAtPos && effectTar != Vector3.Zero)
        {
            Sound.Play(effectSound);
            float rot = CannonKit.Angle2D(from, effectTar) + 90f;
            if (w.aoeRange.X > 0f)
            {
                DoMultyExplode(effectTar, rot);
                if (gravityCoreRate > 0) DoGravityCore(effectTar);
                if (multyExplode > 0) ExtraExplosions(rot);
                return;
            }
            CannonKit.Effect(TemplatePath.Join(effectPath, effectName), effectTar, rot, effectScaleRate);
            // The effect appears at the recorded point, but the damage goes to whatever the weapon
            // targets now; if that has no unit, DirectHit returns and only the effect is seen.
            DirectHit(CannonKit.UnitOf(w.atkTarget));
            return;
        }

        var tar = ArmsMath.Live(w.atkTarget);
        if (tar == null) return;
        Sound.Play(effectSound);
        CannonKit.Effect(TemplatePath.Join(effectPath, effectName), tar.Position, CannonKit.Angle2D(from, tar.Position) + 90f, effectScaleRate);
        if (w.aoeRange.X > 0f)
        {
            AreaHit(tar.Position);
            return;
        }
        DirectHit(CannonKit.UnitOf(tar));
    }

    private void ExtraExplosions(float rot)
    {
        var mgr = battleMgr.Alive() ?? BattleManager._instance.Alive();
        if (mgr == null || weapon == null) return;
        var targetUnit = CannonKit.UnitOf(weapon.atkTarget);
        // Works on a copy, so that removing picked enemies leaves the battle's own list untouched.
        // The main target is left out because the first blast was already aimed at it.
        var others = new List<GameObject>(mgr.allEnemies.Count);
        foreach (var e in mgr.allEnemies)
            if (e != null && (targetUnit == null || e != targetUnit.GameObject)) others.Add(e);
        // Each enemy is drawn at most once, so the number of blasts is capped by the list:
        // multyExplode = 3 with two other enemies gives two.
        for (int i = 0; i < multyExplode && others.Count > 0; i++)
        {
            int k = Rng.Range(0, others.Count);
            var at = others[k].Transform.Position;
            others.RemoveAt(k);
            DoMultyExplode(at + new Vector3(Rng.Range(-1.2f, 1.2f), Rng.Range(-0.5f, 0.5f), 0f), rot);
        }
    }

    public void DoMultyExplode(Vector3 point, float rotation)
    {
        CannonKit.Effect(TemplatePath.Join(effectPath, effectName), point, rotation, effectScaleRate);
        AreaHit(point);
    }

    private void AreaHit(Vector3 at)
    {
        var w = weapon;
        if (w == null || w.unit == null) return;
        var aoe = CannonKit.Area(at);
        if (aoe == null) return;
        if (aoeShowEffect) aoe.InitAOEDamage(w, effectName, effectScaleRate);
        else aoe.InitAOEDamage(w.unit, w);
    }

    private void DirectHit(Unit? u)
    {
        var w = weapon;
        if (u == null || w == null) return;
        // Without an attack manager the base damage is 0, and only the size-based roll below can
        // still make the hit count.
        float damage = attackMgr != null ? attackMgr.CalDamage(w, u) : 0f;
        // This roll replaces the computed damage with a share of the target's maximum HP. At maxHp
        // 300 a LARGE unit takes 100, a MILLDE one 150 and a SMALL one 310, which is more than its
        // full HP. A critical is rolled only when this one fails, so the two never combine.
        if (ArmsMath.Roll(reduceHPByRate))
        {
            damage = u.sizeType switch
            {
                SizeType.SMALL => u.maxHp + 10f,
                SizeType.LARGE => u.maxHp / 3f,
                SizeType.MILLDE => u.maxHp / 2f,
                _ => damage,
            };
        }
        else if (criticalRate > 0f && criticalRate > Rng.Range(0, 100))
        {
            CannonKit.ShowCritical(u);
            damage *= 2f;
        }
        // SetUnitHP is given a signed change, hence the minus. The buffs follow after the damage.
        u.SetUnitHP(-damage);
        if (dieExplode) u.DoBuff(1800110);
        if (burnningRate > 0f) DoBurnTar(u);
    }

    public void DoBurnTar(Unit u)
    {
        if (burnningRate > Rng.Range(0, 100)) u.DoBuff(1800140);
    }

    /// <summary>A chance of a gravity hole at the blast, pulling air units when the target flies.</summary>
    public void DoGravityCore(Vector3 point)
    {
        var w = weapon;
        var tar = w != null ? ArmsMath.Live(w.atkTarget) : null;
        // Needs a live target as well as the roll, even though the hole opens at the given point,
        // because the target decides which kind of hole it is.
        if (tar == null || !ArmsMath.Roll(gravityCoreRate)) return;
        var core = Templates.Instantiate("Bullet/GravityCore", point, 0f)?.GetComponent<GravityCore>();
        if (core == null) return;
        core.lifeTimer = 2f;
        core.gravityRange = 5f;
        // If the target has no unit the comparison is false and the hole is not an air hole.
        core.isAirHole = CannonKit.UnitOf(tar)?.groundType == GroundType.AIR;
    }
}
