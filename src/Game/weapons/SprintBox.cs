using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// Rides on the tank for a damaging sprint: every enemy that enters it takes the box's damage,
/// again each time it comes back in.
/// </summary>
public sealed class SprintBox : Component, ITriggerEnter2D
{
    public float damage;
    public Unit? unit;

    public void OnTriggerEnter2D(Collider2D other) => OnContact(other.GameObject);

    /// <summary>Another object entered the box's trigger.</summary>
    public void OnContact(GameObject other)
    {
        if (unit == null || unit.Tag != Tags.Player || other == null || other.Tag != Tags.Enemy) return;
        var u = other.GetComponent<Unit>();
        if (u == null) return;
        u.SetUnitHP(-damage);
        Explosion(other.Transform.Position);
    }

    public void Explosion(System.Numerics.Vector3 position)
    {
        Sound.Play("ExplosionMiddle");
        var fx = Templates.Instantiate("Effect/ExpCircle1", position, 0f);
        if (fx != null) fx.Transform.LocalScale *= Rng.Visual.Range(0.4f, 0.7f);
    }
}
