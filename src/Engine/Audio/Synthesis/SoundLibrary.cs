/*
 * Maps clip names to builders and runs each one lazily. Register stores the builder, and the first
 * Get that succeeds caches its recipe. Later calls return that same mutable instance, so edits to
 * it reach every caller.
 */
using IronColumn.Engine.Diagnostics;

namespace IronColumn.Engine.Audio.Synthesis;

/// <summary>
/// Sound recipes by clip name. The host renders each clip the first time it plays and keeps the
/// PCM; an unknown name plays nothing and is logged once.
/// </summary>
public static class SoundLibrary
{
    private static readonly Dictionary<string, Func<SoundRecipe>> builders = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, SoundRecipe> built = new(StringComparer.Ordinal);
    private static readonly HashSet<string> reported = new(StringComparer.Ordinal);

    public static IEnumerable<string> Names => builders.Keys.OrderBy(n => n, StringComparer.Ordinal);

    public static void Register(string clip, Func<SoundRecipe> builder)
    {
        builders[clip] = builder;
        // Without this, Get would keep returning the replaced builder's recipe; clearing the
        // reported mark lets a new failure be logged.
        built.Remove(clip);
        reported.Remove(clip);
    }

    public static bool Exists(string clip) => builders.ContainsKey(clip);

    public static SoundRecipe? Get(string? clip)
    {
        if (string.IsNullOrEmpty(clip)) return null;
        if (built.TryGetValue(clip, out var r)) return r;
        if (!builders.TryGetValue(clip, out var b))
        {
            if (reported.Add(clip)) Log.Line($"Sound: no recipe for clip {clip}");
            return null;
        }
        try
        {
            r = b();
        }
        catch (Exception e)
        {
            // Nothing is cached on failure, so the next Get runs the builder again, but logs no
            // second line until Register or Clear.
            if (reported.Add(clip)) Log.Line($"Sound: recipe {clip} failed: {e.Message}");
            return null;
        }
        built[clip] = r;
        return r;
    }

    public static void Clear()
    {
        builders.Clear();
        built.Clear();
        reported.Clear();
    }
}
