using IronColumn.Engine.Diagnostics;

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

    public static void Register(AudioClip clip)
    {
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

    public static void Unregister(string name) => clips.Remove(name);

    public static void Clear()
    {
        clips.Clear();
        reportedMissing.Clear();
    }
}
