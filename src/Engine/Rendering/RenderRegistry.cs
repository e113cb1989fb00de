/*
 * Keeps sprite and line renderers in two flat lists, each renderer holding its own position in
 * registryIndex (-1 when absent), so removal needs no search but does not preserve list order.
 */
using IronColumn.Engine.Core;

namespace IronColumn.Engine.Rendering;

/// <summary>The live (active and enabled) renderers, kept so the host never searches the scene.</summary>
internal static class RenderRegistry
{
    internal static readonly List<SpriteRenderer> Sprites = new(1024);
    internal static readonly List<LineRenderer> Lines = new(64);

    static RenderRegistry()
    {
        Runtime.ResetSystems += () =>
        {
            // Must precede the clearing: a stale index would make a later Add return early.
            foreach (var s in Sprites) s.registryIndex = -1;
            foreach (var l in Lines) l.registryIndex = -1;
            Sprites.Clear();
            Lines.Clear();
        };
    }

    public static void Add(SpriteRenderer s)
    {
        if (s.registryIndex >= 0) return;
        s.registryIndex = Sprites.Count;
        Sprites.Add(s);
    }

    public static void Remove(SpriteRenderer s)
    {
        int i = s.registryIndex;
        if (i < 0) return;
        int last = Sprites.Count - 1;
        // The last entry fills the gap: removing 1 of 4 moves entry 3 to 1.
        Sprites[i] = Sprites[last];
        Sprites[i].registryIndex = i;
        Sprites.RemoveAt(last);
        s.registryIndex = -1;
    }

    public static void Add(LineRenderer l)
    {
        if (l.registryIndex >= 0) return;
        l.registryIndex = Lines.Count;
        Lines.Add(l);
    }

    public static void Remove(LineRenderer l)
    {
        int i = l.registryIndex;
        if (i < 0) return;
        int last = Lines.Count - 1;
        Lines[i] = Lines[last];
        Lines[i].registryIndex = i;
        Lines.RemoveAt(last);
        // Comes last because, when l is itself the last entry, the move above rewrites its index.
        l.registryIndex = -1;
    }
}
