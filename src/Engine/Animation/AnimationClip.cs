using System.Numerics;

namespace IronColumn.Engine.Animation;

/// <summary>
/// A clip authored in code: a length in seconds, looping or not, property tracks and timed events.
/// <code>
/// var fire = new AnimationClip("Fire", 0.5f)
///     .Scale("Flash", (0f, new Vector3(0.5f)), (0.1f, Vector3.One))
///     .Alpha("Flash", (0f, 1f), (0.5f, 0f))
///     .Event(0.1f, "AnimLaunchMissile")
///     .Event(0.5f, "FinishAction");
/// </code>
/// Events fire once per pass through the clip, in time order (authoring order at equal times);
/// an event at the end of a looping clip fires at the end of every pass.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> tracks = new();
    private readonly List<AnimationEvent> events = new();

    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; }
    public IReadOnlyList<AnimationTrack> Tracks => tracks;

    /// <summary>The events in firing order.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    public AnimationClip(string name, float length, bool loop = false)
    {
        if (!(length >= 0f) || float.IsInfinity(length)) throw new ArgumentOutOfRangeException(nameof(length), "a clip's length is a finite number of seconds");
        Name = name;
        Length = length;
        Loop = loop && length > 0f;
    }

    public AnimationClip Position(string path, params (float time, Vector3 value)[] keys) => Add(path, AnimatedProperty.Position, keys);

    public AnimationClip Scale(string path, params (float time, Vector3 value)[] keys) => Add(path, AnimatedProperty.Scale, keys);

    public AnimationClip Rotation(string path, params (float time, float degrees)[] keys) =>
        Add(path, AnimatedProperty.Rotation, OnX(keys));

    public AnimationClip Alpha(string path, params (float time, float alpha)[] keys) =>
        Add(path, AnimatedProperty.Alpha, OnX(keys));

    public AnimationClip Active(string path, params (float time, bool active)[] keys) =>
        Add(path, AnimatedProperty.Active, OnX(keys));

    /// <summary>Switches the target's colliders on and off, as a flame's bursts open and close its contacts.</summary>
    public AnimationClip CollidersEnabled(string path, params (float time, bool enabled)[] keys) =>
        Add(path, AnimatedProperty.CollidersEnabled, OnX(keys));

    public AnimationClip Event(float time, string method, object? argument = null)
    {
        if (string.IsNullOrEmpty(method)) throw new ArgumentException("an event needs a method name", nameof(method));
        var e = new AnimationEvent(Math.Clamp(time, 0f, Length), method, argument);
        int i = events.Count;
        while (i > 0 && events[i - 1].Time > e.Time) i--;
        events.Insert(i, e);
        return this;
    }

    // Plain loops rather than queries over the key tuples: clips are often first authored mid-battle,
    // and a query over a new tuple type is code compiled on the spot.
    private static (float time, Vector3 value)[] OnX((float time, float x)[] keys)
    {
        var r = new (float, Vector3)[keys.Length];
        for (int i = 0; i < keys.Length; i++) r[i] = (keys[i].time, new Vector3(keys[i].x, 0f, 0f));
        return r;
    }

    private static (float time, Vector3 value)[] OnX((float time, bool on)[] keys)
    {
        var r = new (float, Vector3)[keys.Length];
        for (int i = 0; i < keys.Length; i++) r[i] = (keys[i].time, new Vector3(keys[i].on ? 1f : 0f, 0f, 0f));
        return r;
    }

    private AnimationClip Add(string path, AnimatedProperty property, (float time, Vector3 value)[] keys)
    {
        tracks.Add(new AnimationTrack(path ?? "", property, keys));
        return this;
    }

    public override string ToString() => $"AnimationClip({Name}, {Length} s{(Loop ? ", loop" : "")})";
}
