namespace IronColumn.Engine.Audio.Synthesis;

/// <summary>
/// One voice of a sound: a waveform whose pitch sweeps from <see cref="FromHz"/> to
/// <see cref="ToHz"/> (exponentially, as the ear hears pitch), shaped by an envelope, starting
/// <see cref="Start"/> seconds into the sound. For noise, <see cref="LowPassHz"/> darkens it
/// (0 keeps it white) and the frequencies are unused.
/// </summary>
public sealed record SoundLayer(
    Waveform Wave,
    float FromHz,
    float ToHz,
    float Start,
    float Length,
    float Volume,
    Envelope Envelope,
    float LowPassHz = 0f);
