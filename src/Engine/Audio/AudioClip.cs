namespace IronColumn.Engine.Audio;

/// <summary>
/// A sound by name. Synthesised clips carry their PCM samples (interleaved floats in [-1, 1]);
/// <see cref="Length"/> is in seconds. <see cref="HostData"/> is free for the host's own buffer.
/// </summary>
public sealed class AudioClip
{
    public string Name { get; }
    public float[] Samples { get; }
    public int SampleRate { get; }
    public int Channels { get; }
    public float Length { get; }
    public object? HostData { get; set; }

    public AudioClip(string name, float[] samples, int sampleRate = 44100, int channels = 1)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (channels <= 0) throw new ArgumentOutOfRangeException(nameof(channels));
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
        Length = samples.Length / (float)(sampleRate * channels);
    }

    /// <summary>A clip known only by its length (tests, or a host that holds the sound itself).</summary>
    public AudioClip(string name, float length)
    {
        Name = name;
        Samples = Array.Empty<float>();
        SampleRate = 44100;
        Channels = 1;
        Length = Math.Max(0f, length);
    }

    public override string ToString() => $"AudioClip({Name}, {Length:F2} s)";
}
