/*
 * Builds small physics objects for the tests and records the contacts they receive. Box and Circle
 * create an object, place it, then add the collider and a ContactLog to it. Body adds a rigidbody
 * on top, and Log fetches the recorder back, so that a test can compare its Events in order after
 * stepping.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;

namespace IronColumn.Engine.Tests.Physics;

/// <summary>Hears every contact of its object as "enter:other", "exit:other", "hit:other", "left:other".</summary>
public sealed class ContactLog : Component, ITriggerEnter2D, ITriggerExit2D, ICollisionEnter2D, ICollisionExit2D
{
    public readonly List<string> Events = new();
    /// <summary>
    /// Runs in the middle of contact delivery, so a test can destroy, disable, spawn or throw from
    /// there.
    /// </summary>
    public Action<Collider2D>? OnEnter;

    public void OnTriggerEnter2D(Collider2D other)
    {
        // Recorded before the hook runs, so the entry stays even when OnEnter throws.
        Events.Add("enter:" + other.Name);
        OnEnter?.Invoke(other);
    }

    public void OnTriggerExit2D(Collider2D other) => Events.Add("exit:" + other.Name);
    public void OnCollisionEnter2D(Collision2D collision) => Events.Add("hit:" + collision.GameObject.Name);
    public void OnCollisionExit2D(Collision2D collision) => Events.Add("left:" + collision.GameObject.Name);

    public int Count(string e) => Events.Count(x => x == e);
}

internal static class PhysicsFixture
{
    public static BoxCollider2D Box(string name, Vector2 pos, Vector2 size, bool trigger = false, int layer = 0)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = new Vector3(pos, 0f);
        var c = go.AddComponent<BoxCollider2D>();
        c.Size = size;
        c.IsTrigger = trigger;
        go.AddComponent<ContactLog>();
        return c;
    }

    public static CircleCollider2D Circle(string name, Vector2 pos, float radius, bool trigger = false, int layer = 0)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = new Vector3(pos, 0f);
        var c = go.AddComponent<CircleCollider2D>();
        c.Radius = radius;
        c.IsTrigger = trigger;
        go.AddComponent<ContactLog>();
        return c;
    }

    public static Rigidbody2D Body(Component c, RigidbodyType2D type = RigidbodyType2D.Dynamic, float gravityScale = 1f)
    {
        var rb = c.GameObject.AddComponent<Rigidbody2D>();
        rb.BodyType = type;
        rb.GravityScale = gravityScale;
        return rb;
    }

    /// <summary>
    /// The component must come from Box or Circle, which add the ContactLog; without one the result
    /// is null despite the annotation.
    /// </summary>
    public static ContactLog Log(Component c) => c.GetComponent<ContactLog>()!;

    public static float Y(Component c) => c.Transform.Position.Y;
}
