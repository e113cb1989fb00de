namespace IronColumn.Engine.Audio.Synthesis;

/// <summary>
/// A synthesised clip: layers mixed together, then scaled by <see cref="Volume"/> and kept
/// below full scale. Whether a clip loops is the playing source's choice, not the recipe's.
/// </summary>
public sealed class SoundRecipe
{
    public List<SoundLayer> Layers { get; } = new();
    public float Volume { get; set; } = 1f;
    /// <summary>Seeds the noise, so a clip sounds the same on every run and every machine.</summary>
    public int Seed { get; set; } = 1;

    /// <summary>Length in seconds: until the last layer ends.</summary>
    public float Duration => Layers.Count == 0 ? 0f : Layers.Max(l => l.Start + l.Length);

    public SoundRecipe Tone(Waveform wave, float fromHz, float toHz, float length, float volume = 1f, Envelope? envelope = null, float start = 0f)
    {
        Layers.Add(new SoundLayer(wave, fromHz, toHz, start, length, volume, envelope ?? Envelope.Hit));
        return this;
    }

    public SoundRecipe Noise(float length, float volume = 1f, float lowPassHz = 0f, Envelope? envelope = null, float start = 0f)
    {
        Layers.Add(new SoundLayer(Waveform.Noise, 0, 0, start, length, volume, envelope ?? Envelope.Hit, lowPassHz));
        return this;
    }

    /// <summary>A note of a tune: a steady pitch at a time.</summary>
    public SoundRecipe Note(Waveform wave, float hz, float start, float length, float volume = 1f, Envelope? envelope = null) =>
        Tone(wave, hz, hz, length, volume, envelope ?? Envelope.Pluck, start);

    /// <summary>Equal-tempered frequency of a MIDI note number (69 = A4 = 440 Hz).</summary>
    public static float Midi(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);
}
