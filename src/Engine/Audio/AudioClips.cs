using System.Runtime.CompilerServices;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Scenes;

namespace IronColumn.Engine.Audio;

/// <summary>
/// The clips by name (case-sensitive, as the game names its sounds). The host or the content
/// registers synthesised clips at start-up; a name without a clip resolves to null and is logged
/// once. Registration survives runtime resets, like templates.
/// </summary>
public static class AudioClips
{
    private static readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);
    private static readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);

    public static int Count => clips.Count;

    /// <summary>Every registered name, in ordinal order.</summary>
    public static IEnumerable<string> Names => clips.Keys.Order(StringComparer.Ordinal);

    private static readonly RegistrationSites sites = new("Sound clip", StringComparer.Ordinal);

    /// <summary>Registers a clip under its name; a name already registered throws, naming both places.</summary>
    public static void Register(AudioClip clip, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        sites.Claim(clip.Name, file, line);
        clips[clip.Name] = clip;
        reportedMissing.Remove(clip.Name);
    }

    public static bool Contains(string name) => clips.ContainsKey(name);

    /// <summary>The clip of that name, or null (logged the first time) when there is none.</summary>
    public static AudioClip? Get(string? name)
    {
        if (!string.IsNullOrEmpty(name) && clips.TryGetValue(name, out var clip)) return clip;
        if (reportedMissing.Add(name ?? "")) Log.Line($"AudioClip missing '{name}'");
        return null;
    }

    public static void Unregister(string name)
    {
        clips.Remove(name);
        sites.Forget(name);
    }

    public static void Clear()
    {
        clips.Clear();
        sites.Clear();
        reportedMissing.Clear();
    }
}
