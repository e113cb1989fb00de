/*
 * Bursts a bomb on its first contact with the ground. InitUAVBomb has to set damage and radius
 * before that contact, as both start at zero. OnContact lets one burst through and then calls the
 * effect, the area damage and, on a lucky roll, the ground fire, each created at the bomb's
 * position.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>A drone's bomb: falls by gravity and bursts on the ground with a fixed damage, sometimes leaving fire.</summary>
public sealed class UAVBomb : Component, ITriggerEnter2D
{
    public float damage;
    public float aoeRange;
    public Weapon? weapon;
    public int fireBurnningRate;

    private bool burst;

    public void InitUAVBomb(Weapon? weapon, float damage, float aoeRange, int burnningRate)
    {
        this.weapon = weapon;
        this.damage = damage;
        // A radius of zero would shrink both the effect and the damage area to nothing, so it
        // becomes 1.
        this.aoeRange = aoeRange == 0f ? 1f : aoeRange;
        fireBurnningRate = burnningRate;
    }

    protected override void Start()
    {
        Sound.Play("RailCanon", 0.5f);
    }

    public void OnTriggerEnter2D(Collider2D other) => OnContact(other.GameObject);

    public void OnContact(GameObject other)
    {
        // Other objects, enemies included, don't set the bomb off. The flag stops a second ground
        // contact from dealing the damage twice.
        if (burst || other == null || other.Tag != "Ground") return;
        burst = true;
        GroundExplosion();
        AOEExplode();
        // A rate of zero skips the roll, and a higher rate makes fire more likely.
        if (fireBurnningRate > 0 && Rng.Range(1, 100) < fireBurnningRate) SetFireBurnning();
        Destroy(GameObject);
    }

    public void GroundExplosion()
    {
        Sound.Play("ExplosionMiddle");
        var fx = Templates.Instantiate("Effect/ExpCircle1", Transform.Position, 0f);
        // The effect grows with the radius: 1.5, the value drones pass, gives 0.3 of the
        // template's size.
        if (fx != null) fx.Transform.LocalScale *= aoeRange / 5f;
    }

    public void AOEExplode()
    {
        var go = Templates.Instantiate("Bullet/AOEDamage", Transform.Position, 0f);
        go?.GetComponent<AOEDamage>()?.InitAOEDamage(false, damage, new Vector2(aoeRange, aoeRange));
    }

    public void SetFireBurnning()
    {
        Log.Line("SetFireBurnning1");
        var go = Templates.Instantiate("Buff/GroundFire", Transform.Position, 0f);
        if (go == null) return;
        go.Transform.LocalScale *= 1.2f;
        var fire = go.GetComponent<GroundFire>();
        if (fire == null) return;
        // The fire is credited to the unit that carries the weapon, or to none if there is no
        // weapon.
        fire.unit = weapon != null ? weapon.unit : null;
        fire.lifeTimer = 3f;
        fire.buffID = 1800160;
    }
}
