using System.Numerics;

namespace IronColumn.Engine.Animation;

/// <summary>
/// Keys of one property of one object, found by a slash path from the animator's object ("" is the
/// object itself). Values are linear between keys and hold before the first and after the last;
/// on/off tracks step (a key's value holds until the next key). Rotation and alpha use X.
/// </summary>
public sealed class AnimationTrack
{
    private readonly float[] times;
    private readonly Vector3[] values;

    public string Path { get; }
    public AnimatedProperty Property { get; }
    public int KeyCount => times.Length;

    internal AnimationTrack(string path, AnimatedProperty property, (float time, Vector3 value)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("a track needs at least one key", nameof(keys));
        Path = path;
        Property = property;
        times = new float[keys.Length];
        values = new Vector3[keys.Length];
        // A stable insertion sort: equal times keep their order. Few keys, and no generic query
        // over the key tuples to compile when an animator first meets its clips mid-battle.
        for (int n = 0; n < keys.Length; n++)
        {
            var (time, value) = keys[n];
            int i = n;
            while (i > 0 && times[i - 1].CompareTo(time) > 0)
            {
                times[i] = times[i - 1];
                values[i] = values[i - 1];
                i--;
            }
            times[i] = time;
            values[i] = value;
        }
    }

    public Vector3 Sample(float t)
    {
        if (t <= times[0]) return values[0];
        int last = times.Length - 1;
        if (t >= times[last]) return values[last];
        int i = 1;
        while (times[i] < t) i++;
        if (Property is AnimatedProperty.Active or AnimatedProperty.CollidersEnabled) return times[i] == t ? values[i] : values[i - 1];
        float span = times[i] - times[i - 1];
        float f = span > 0f ? (t - times[i - 1]) / span : 1f;
        return Vector3.Lerp(values[i - 1], values[i], f);
    }
}
