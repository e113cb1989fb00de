using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// A rail shell dropped from above the view: it falls straight down, strikes the flying units of
/// the other side it passes (and keeps falling), and bursts into fixed area damage on the ground.
/// </summary>
public sealed class BLRailGun : Component, IFixedUpdatable, ITriggerEnter2D
{
    /// <summary>A shell that has fallen this far has missed every floor of the map.</summary>
    public const float LowestY = -200f;

    public float damage;
    public float spd = 20f;
    public Unit? unit;
    public float aoeRange;
    public float effectScale;
    public string sound = "RailCanon";
    private bool exploded;
    private readonly List<Unit> struck = new(2);

    public void InitBLRailGun(Unit unit, float damage, float aoeRange, float effectScale)
    {
        this.unit = unit;
        this.damage = damage;
        this.aoeRange = aoeRange == 0f ? unit.aoeRange.X : aoeRange;
        this.effectScale = this.aoeRange > 0f ? this.aoeRange / 5f : effectScale;
    }

    public void InitBLRailGun(Unit unit, float damage, float spd, float aoeRange, float effectScale)
    {
        InitBLRailGun(unit, damage, aoeRange, effectScale);
        this.spd = spd;
    }

    protected override void Start() => Sound.Play(sound);

    public void FixedUpdate()
    {
        if (exploded) return;
        var p = Transform.Position;
        p.Y -= spd * Time.FixedDeltaTime;
        Transform.Position = p;
        if (p.Y < LowestY) Destroy(GameObject);
    }

    public void OnTriggerEnter2D(Collider2D other) => OnTriggerEnter(other.GameObject);

    public void OnTriggerEnter(GameObject other)
    {
        if (exploded || other == null) return;
        var owner = unit.Alive();
        if (other.CompareTag("Ground"))
        {
            GroundExplosion();
            // A shell whose owner has gone still bursts, but its blast belongs to nobody and hurts nobody.
            if (owner != null) AOEExplode();
            exploded = true;
            Destroy(GameObject);
            return;
        }
        if (owner == null) return;
        string hostile = owner.CompareTag(Tags.Player) || owner.CompareTag(Tags.Friend) ? Tags.Enemy : Tags.Friend;
        if (!other.CompareTag(hostile)) return;
        var u = other.GetComponent<Unit>() ?? other.GetComponentInParent<Unit>();
        if (u == null || !u.activeUnit || u.groundType != Catalog.GroundType.AIR || struck.Contains(u)) return;
        // A flier with several colliders is struck once by one shell.
        struck.Add(u);
        AirExplosion();
        u.SetUnitHP(-damage);
    }

    public void AirExplosion()
    {
        Sound.Play("ExplosionMiddle");
        CannonKit.Effect("Effect/ExpCircle1", Transform.Position, 0f, 0.2f);
    }

    public void GroundExplosion()
    {
        Sound.Play("ExplosionMiddle");
        CannonKit.Effect("Effect/ExpCircle1", Transform.Position, 0f, effectScale);
    }

    /// <summary>A fixed-damage blast: an enemy's shell hurts the player's side, any other the enemies.</summary>
    public void AOEExplode()
    {
        var owner = unit.Alive();
        bool enemy = owner != null && owner.CompareTag(Tags.Enemy);
        CannonKit.Area(Transform.Position)?.InitAOEDamage(enemy, damage, new Vector2(aoeRange, aoeRange));
    }
}
