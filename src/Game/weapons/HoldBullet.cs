using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// An energy ball: it hovers for <see cref="holdTime"/>, then homes in on its target and bursts on
/// the first fitting unit or the ground. A ball whose target is gone (or has died) bursts where it is.
/// </summary>
public sealed class HoldBullet : Component, IUpdatable, ITriggerEnter2D
{
    public float holdTime;
    public Transform? target;
    public Unit? unit;
    public Weapon? weapon;
    public float moveSpd;
    /// <summary>0 takes the weapon's or the owner's radius; above 0 every hit is area damage.</summary>
    public float aoeRange;
    public int bulletNum;
    public string effectName = "";
    public float effectScale = 1f;
    public bool playedSound;
    public Vector3 dir;
    public AttackManager? attackMgr;
    private bool exploded;

    protected override void Start()
    {
        attackMgr = AttackManager._instance;
        if (aoeRange == 0f) aoeRange = weapon != null ? weapon.aoeRange.X : unit != null ? unit.aoeRange.X : 0f;
        effectScale = ArmsMath.EffectScaleFor(effectName, aoeRange, effectScale);
    }

    public void Update()
    {
        if (exploded) return;
        if (!ArmsMath.ShotDue(ref holdTime)) return;
        var t = LiveTarget();
        if (t == null)
        {
            Burst();
            return;
        }
        if (!playedSound)
        {
            playedSound = true;
            Sound.Play("EnergyFire");
        }
        dir = new Vector3(ArmsMath.Direction(Transform.Position, t.Position), 0f);
        Transform.Position += dir * moveSpd * Time.DeltaTime;
    }

    // A dying unit lingers a moment before its object goes; the ball does not chase a corpse.
    private Transform? LiveTarget()
    {
        var t = ArmsMath.Live(target);
        if (t == null) return null;
        var u = t.GameObject.GetComponentInParent<Unit>();
        return u != null && u.isDead ? null : t;
    }

    public void OnTriggerEnter2D(Collider2D other) => OnTriggerEnter(other.GameObject);

    public void OnTriggerEnter(GameObject other)
    {
        if (exploded || other == null) return;
        if (other.CompareTag("Ground"))
        {
            Burst();
            return;
        }
        var owner = unit.Alive();
        if (owner == null) return;
        var hit = HitUnit(owner, other);
        if (hit == null) return;
        if (aoeRange > 0f) AOEExplode();
        else if (owner.CompareTag(Tags.Player) && weapon != null) hit.SetUnitHP(-(attackMgr != null ? attackMgr.CalDamage(weapon, hit) : 0f));
        else hit.SetUnitHP(-(attackMgr != null ? attackMgr.CalDamage(owner, hit) : 0f));
        BulletExplosion();
    }

    /// <summary>An enemy's ball hits the tank (any of its colliders) or an active friend; the other sides hit active enemies.</summary>
    private Unit? HitUnit(Unit owner, GameObject other)
    {
        var u = other.GetComponentInParent<Unit>();
        if (owner.CompareTag(Tags.Enemy))
        {
            if (other.CompareTag(Tags.Player) || (u != null && u.CompareTag(Tags.Player)))
                return u ?? BattleManager._instance.Alive()?.towerTank.Alive();
            return u != null && u.CompareTag(Tags.Friend) && u.activeUnit ? u : null;
        }
        if (owner.CompareTag(Tags.Player) || owner.CompareTag(Tags.Friend))
            return u != null && u.CompareTag(Tags.Enemy) && u.activeUnit ? u : null;
        return null;
    }

    private void Burst()
    {
        if (unit.Alive() != null && aoeRange > 0f) AOEExplode();
        BulletExplosion();
    }

    /// <summary>Each unit in the blast takes the owner's damage divided by <see cref="bulletNum"/>.</summary>
    public void AOEExplode()
    {
        var owner = unit.Alive();
        if (owner == null) return;
        CannonKit.Area(Transform.Position)?.InitAOEDamage(owner, bulletNum, new Vector2(aoeRange, aoeRange));
    }

    public void BulletExplosion()
    {
        if (exploded) return;
        exploded = true;
        if (!string.IsNullOrEmpty(effectName)) CannonKit.Effect(TemplatePath.Join("Effect/", effectName), Transform.Position, Transform.Angle, effectScale);
        Sound.Play("ExplosionMiddle");
        Destroy(GameObject);
    }
}
