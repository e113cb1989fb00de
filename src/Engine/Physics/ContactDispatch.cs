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

    private static void TriggerTo(GameObject go, Collider2D other, bool enter)
    {
        var comps = go.components;
        int n = comps.Count;
        for (int i = 0; i < n && i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.destroyed || !c.IsActiveAndEnabled) continue;
            try
            {
                if (enter) { if (c is ITriggerEnter2D t) t.OnTriggerEnter2D(other); }
                else if (c is ITriggerExit2D x) x.OnTriggerExit2D(other);
            }
            catch (Exception e) { Log.Line($"{(enter ? "OnTriggerEnter2D" : "OnTriggerExit2D")} {c.GetType().Name} on {go.Name}: {e}"); }
        }
    }

    private static void CollisionTo(GameObject go, in Collision2D collision, bool enter)
    {
        var comps = go.components;
        int n = comps.Count;
        for (int i = 0; i < n && i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.destroyed || !c.IsActiveAndEnabled) continue;
            try
            {
                if (enter) { if (c is ICollisionEnter2D t) t.OnCollisionEnter2D(collision); }
                else if (c is ICollisionExit2D x) x.OnCollisionExit2D(collision);
            }
            catch (Exception e) { Log.Line($"{(enter ? "OnCollisionEnter2D" : "OnCollisionExit2D")} {c.GetType().Name} on {go.Name}: {e}"); }
        }
    }
}
