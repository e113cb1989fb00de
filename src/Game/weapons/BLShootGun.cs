using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// The straight bullet of the player's cannons. The launcher fills it in the frame it is created;
/// it flies for its life time, hits by the focus rule, and deals its cannon's damage directly or
/// through an area object.
/// </summary>
public sealed class BLShootGun : Component, IUpdatable, ITriggerEnter2D
{
    public float lifeTimer = 3f;
    public Vector2 dir;
    public float speed = 5f;
    public Weapon? weapon;
    /// <summary>What the launcher aimed at. The hit rule goes by the focus target and the side, not by this.</summary>
    public Transform? target;
    public float randomRange;
    public string effectPath = "Effect/";
    public string effectName = "";
    public float effectScale;
    public bool haveDmg;
    public bool expOnUnit;
    public bool dontDestroyOnHit;
    public string expSoundName = "BulletHit";
    public float soundVolume = 0.5f;
    public bool playSoundWhenDie;
    public AttackManager? attackMgr;
    public int pierceRate;
    public int dieExplodeRate;
    public int antiTarHealRate;
    public int criticalRate;
    public bool activeArmorDown;
    public int spdDownRate;

    // A piercing bullet may meet one enemy through several colliders; it still hurts it once.
    private readonly List<Unit> hitUnits = new(2);

    protected override void Awake()
    {
        if (randomRange != 0f)
            Transform.LocalPosition += new Vector3(0f, Rng.Range(-randomRange, randomRange), 0f);
        attackMgr = AttackManager._instance;
    }

    protected override void Start()
    {
        if (weapon != null) effectScale = ArmsMath.EffectScaleFor(effectName, weapon.aoeRange.X, effectScale);
        // Decided once: a piercing bullet stays piercing for its whole flight.
        if (ArmsMath.Roll(pierceRate)) dontDestroyOnHit = true;
    }

    public void Update()
    {
        if (lifeTimer > 0f)
        {
            lifeTimer -= Time.DeltaTime;
        }
        else
        {
            if (playSoundWhenDie) BulletExplosion(Transform);
            Destroy(GameObject);
            return;
        }
        var step = dir * speed * Time.DeltaTime;
        Transform.Position += new Vector3(step, 0f);
    }

    public void OnTriggerEnter2D(Collider2D other) => OnTriggerEnter(other.GameObject);

    public void OnTriggerEnter(GameObject other)
    {
        // Contacts that arrive after a non-piercing hit in the same step find the bullet spent.
        if (GameObject.IsDestroyed || other == null) return;
        if (other.CompareTag("Ground"))
        {
            BulletExplosion(Transform);
            if (weapon != null && weapon.aoeRange.X > 0f) AreaHit();
            Destroy(GameObject);
            return;
        }
        if (weapon == null || weapon.unit == null) return;

        var target = HitUnit(other);
        if (target == null || hitUnits.Contains(target)) return;
        hitUnits.Add(target);

        BulletExplosion(expOnUnit ? target.Transform : Transform);
        if (weapon.aoeRange.X > 0f)
        {
            AreaHit();
            DestroyBullet();
            return;
        }
        if (!haveDmg)
        {
            DoHit(target);
            if (!dontDestroyOnHit) haveDmg = true;
        }
        DestroyBullet();
    }

    /// <summary>
    /// While the player has a focus target a normal bullet hits only that one and flies through
    /// everything else; a piercing bullet, or any bullet without a focus, hits every active enemy.
    /// </summary>
    private Unit? HitUnit(GameObject other)
    {
        var u = other.GetComponentInParent<Unit>();
        if (u == null) return null;
        var focus = attackMgr != null ? attackMgr.focusTar : null;
        if (focus == null || dontDestroyOnHit)
            return u.CompareTag(Tags.Enemy) && u.activeUnit ? u : null;
        return u.Transform == focus ? u : null;
    }

    private void AreaHit()
    {
        var go = Templates.Instantiate("Bullet/AOEDamage", Transform.Position, 0f);
        var aoe = go != null ? go.GetComponent<AOEDamage>() : null;
        if (aoe == null || weapon == null || weapon.unit == null) return;
        aoe.InitAOEDamage(weapon.unit, weapon);
        if (criticalRate > 0) aoe.criticalRate = criticalRate;
    }

    private void DoHit(Unit target)
    {
        if (weapon == null) return;
        if (activeArmorDown) target.DoBuff(1800150);
        float damage = attackMgr != null ? attackMgr.CalDamage(weapon, target) : 0f;
        if (ArmsMath.Roll(criticalRate))
        {
            UnitStateText.ShowText(Texts.Get("StateCritical"), target);
            damage *= 2f;
        }
        target.SetUnitHP(-damage);
        if (dieExplodeRate > 0) DoDieExplode(target);
        if (antiTarHealRate > 0) DoAntiHeal(target);
        if (spdDownRate > 0) DoSpdDown(target);
    }

    public void BulletExplosion(Transform tarPos)
    {
        Sound.Play(expSoundName, soundVolume);
        if (string.IsNullOrEmpty(effectName)) return;
        var fx = Templates.Instantiate(TemplatePath.Join(effectPath, effectName), tarPos.Position, Transform.Angle);
        if (fx != null) fx.Transform.LocalScale *= effectScale;
    }

    public void DoDieExplode(Unit unit)
    {
        if (ArmsMath.Roll(dieExplodeRate)) unit.DoBuff(1800110);
    }

    public void DoAntiHeal(Unit unit)
    {
        if (ArmsMath.Roll(antiTarHealRate)) unit.DoBuff(1800130);
    }

    public void DoSpdDown(Unit unit)
    {
        if (!ArmsMath.Roll(spdDownRate)) return;
        unit.DoBuff(1800070);
        unit.DoBuff(1800071);
    }

    public void DestroyBullet()
    {
        if (!dontDestroyOnHit) Destroy(GameObject);
    }
}
