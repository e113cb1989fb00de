using System.Runtime.CompilerServices;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;

namespace IronColumn.Engine.Physics;

/// <summary>
/// Delivers a contact to the live components of a collider's object, and of its body's object
/// when that is another one. Receivers destroyed or disabled by an earlier callback are skipped;
/// components added during the delivery hear of the next contacts.
/// </summary>
internal static class ContactDispatch
{
    private const byte Known = 1, TriggerEnter = 2, TriggerExit = 4, CollisionEnter = 8, CollisionExit = 16;

    /// <summary>Which callbacks the component has, found once: a unit's many components are asked at every contact.</summary>
    private static byte Kinds(Component c)
    {
        byte k = c.contactKinds;
        if (k != 0) return k;
        k = Known;
        if (c is ITriggerEnter2D) k |= TriggerEnter;
        if (c is ITriggerExit2D) k |= TriggerExit;
        if (c is ICollisionEnter2D) k |= CollisionEnter;
        if (c is ICollisionExit2D) k |= CollisionExit;
        c.contactKinds = k;
        return k;
    }

    public static void Trigger(Collider2D own, Collider2D other, bool enter)
    {
        var go = own.GameObject;
        TriggerTo(go, other, enter);
        var body = own.body;
        if (body is not null && !ReferenceEquals(body.GameObject, go) && !body.GameObject.destroyed) TriggerTo(body.GameObject, other, enter);
    }

    public static void Collision(Collider2D own, in Collision2D collision, bool enter)
    {
        var go = own.GameObject;
        CollisionTo(go, collision, enter);
        var body = own.body;
        if (body is not null && !ReferenceEquals(body.GameObject, go) && !body.GameObject.destroyed) CollisionTo(body.GameObject, collision, enter);
    }

    /// <summary>Which callbacks any of the object's components has: most objects a contact reaches have none of its kind.</summary>
    private static byte Kinds(GameObject go)
    {
        byte k = go.contactKinds;
        if (k != 0) return k;
        k = Known;
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++) k |= Kinds(comps[i]);
        go.contactKinds = k;
        return k;
    }

    private static void TriggerTo(GameObject go, Collider2D other, bool enter)
    {
        byte want = enter ? TriggerEnter : TriggerExit;
        if ((Kinds(go) & want) == 0) return;
        var comps = go.components;
        int n = comps.Count;
        for (int i = 0; i < n && i < comps.Count; i++)
        {
            var c = comps[i];
            if ((Kinds(c) & want) == 0 || c.destroyed || !c.IsActiveAndEnabled) continue;
            try
            {
                if (enter) Unsafe.As<ITriggerEnter2D>(c).OnTriggerEnter2D(other);
                else Unsafe.As<ITriggerExit2D>(c).OnTriggerExit2D(other);
            }
            catch (Exception e) { Log.Line($"{(enter ? "OnTriggerEnter2D" : "OnTriggerExit2D")} {c.GetType().Name} on {go.Name}: {e}"); }
        }
    }

    private static void CollisionTo(GameObject go, in Collision2D collision, bool enter)
    {
        byte want = enter ? CollisionEnter : CollisionExit;
        if ((Kinds(go) & want) == 0) return;
        var comps = go.components;
        int n = comps.Count;
        for (int i = 0; i < n && i < comps.Count; i++)
        {
            var c = comps[i];
            if ((Kinds(c) & want) == 0 || c.destroyed || !c.IsActiveAndEnabled) continue;
            try
            {
                if (enter) Unsafe.As<ICollisionEnter2D>(c).OnCollisionEnter2D(collision);
                else Unsafe.As<ICollisionExit2D>(c).OnCollisionExit2D(collision);
            }
            catch (Exception e) { Log.Line($"{(enter ? "OnCollisionEnter2D" : "OnCollisionExit2D")} {c.GetType().Name} on {go.Name}: {e}"); }
        }
    }
}
