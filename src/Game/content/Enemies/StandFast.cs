using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;

namespace IronColumn.Game.Content.Enemies;

/// <summary>
/// An emplacement falls to the ground where it is set down and then stays put: once it lands its
/// body turns static, so the soldiers walking past can no longer shove it across the field.
/// </summary>
public sealed class StandFast : Component, ICollisionEnter2D
{
    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (!collision.GameObject.CompareTag("Ground")) return;
        var body = GetComponent<Rigidbody2D>();
        if (body != null)
        {
            body.Velocity = System.Numerics.Vector2.Zero;
            body.BodyType = RigidbodyType2D.Static;
        }
        Destroy(this);
    }
}
