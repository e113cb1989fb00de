using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;

namespace IronColumn.Engine.Animation;

/// <summary>Updates every live animator once a frame, after Update and the delayed calls.</summary>
internal static class AnimationSystem
{
    private static readonly List<Animator?> animators = new(256);
    private static bool ticking;
    private static bool holes;

    static AnimationSystem()
    {
        Runtime.FrameSystems += Tick;
        Runtime.ResetSystems += Reset;
    }

    public static void Add(Animator a)
    {
        if (a.registryIndex >= 0) return;
        a.registryIndex = animators.Count;
        animators.Add(a);
    }

    public static void Remove(Animator a)
    {
        int i = a.registryIndex;
        if (i < 0) return;
        a.registryIndex = -1;
        // A stale index must not clear another animator's slot.
        if (i >= animators.Count || !ReferenceEquals(animators[i], a))
        {
            i = animators.IndexOf(a);
            if (i < 0) return;
        }
        animators[i] = null;
        holes = true;
        if (!ticking) Compact();
    }

    private static void Tick()
    {
        ticking = true;
        try
        {
            // Animators enabled by an event wait for the next frame.
            int n = animators.Count;
            for (int i = 0; i < n; i++)
            {
                var a = animators[i];
                if (a is null || a.destroyed || !a.IsActiveAndEnabled) continue;
                a.Tick(a.UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);
            }
        }
        finally { ticking = false; }
        if (holes) Compact();
    }

    // Keeps creation order of the survivors, so updates stay in a deterministic order.
    private static void Compact()
    {
        int w = 0;
        for (int r = 0; r < animators.Count; r++)
        {
            var a = animators[r];
            // `is null`, not `== null`: a destroyed animator compares equal to null, and dropping it
            // here without clearing its index would let its own removal later null another's slot.
            if (a is null) continue;
            a.registryIndex = w;
            animators[w++] = a;
        }
        animators.RemoveRange(w, animators.Count - w);
        holes = false;
    }

    private static void Reset()
    {
        foreach (var a in animators)
            if (a is not null) a.registryIndex = -1;
        animators.Clear();
        holes = false;
    }
}
