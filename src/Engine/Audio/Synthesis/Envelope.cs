namespace IronColumn.Engine.Audio.Synthesis;

/// <summary>
/// Attack, decay and release in seconds; sustain is the level held between decay and release
/// (with no decay the level holds at full).
/// Every edge is a ramp, never a step, so a sound never starts or stops with a click.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A short hit: fast attack, then a fall to silence over the whole length.</summary>
    public static readonly Envelope Hit = new(0.003f, 0f, 1f, 1f);
    public static readonly Envelope Pluck = new(0.005f, 0.08f, 0.4f, 0.1f);
    public static readonly Envelope Pad = new(0.05f, 0.1f, 0.8f, 0.15f);

    /// <summary>The level at <paramref name="t"/> seconds into a layer of <paramref name="length"/> seconds.</summary>
    public float Level(float t, float length)
    {
        if (t < 0 || t >= length) return 0f;
        float attack = Math.Min(Math.Max(Attack, 0.001f), length);
        float release = Math.Min(Math.Max(Release, 0.002f), Math.Max(length - attack, 0.002f));
        float sustain = Math.Clamp(Sustain, 0f, 1f);
        float level;
        if (t < attack) level = t / attack;
        else if (Decay > 0 && t < attack + Decay) level = 1f - (1f - sustain) * ((t - attack) / Decay);
        else level = Decay > 0 ? sustain : 1f;   // without a decay there is no way down to sustain but a step
        float untilEnd = length - t;
        if (untilEnd < release) level *= untilEnd / release;
        return level;
    }
}
