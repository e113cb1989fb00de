namespace IronColumn.Engine.Audio;

/// <summary>
/// A sound by name. Synthesised clips carry their PCM samples (interleaved floats in [-1, 1]);
/// <see cref="Length"/> is in seconds. <see cref="HostData"/> is free for the host's own buffer.
/// </summary>
public sealed class AudioClip
{
    public string Name { get; }
    private readonly float[]? samples;
    private readonly Lazy<float[]>? rendering;

    /// <summary>The samples; a clip rendered on demand renders now if a worker has not yet.</summary>
    public float[] Samples => samples ?? rendering!.Value;
    public int SampleRate { get; }
    public int Channels { get; }
    public float Length { get; }
    public object? HostData { get; set; }

    public AudioClip(string name, float[] samples, int sampleRate = 44100, int channels = 1)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (channels <= 0) throw new ArgumentOutOfRangeException(nameof(channels));
        Name = name;
        this.samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
        Length = samples.Length / (float)(sampleRate * channels);
    }

    /// <summary>
    /// A clip whose samples are made when first asked for (or by <see cref="RenderInBackground"/>);
    /// its length is known from the count it will have, so timing never waits for the samples.
    /// </summary>
    public AudioClip(string name, int sampleCount, Func<float[]> render, int sampleRate = 44100, int channels = 1)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (channels <= 0) throw new ArgumentOutOfRangeException(nameof(channels));
        if (sampleCount < 0) throw new ArgumentOutOfRangeException(nameof(sampleCount));
        Name = name;
        rendering = new Lazy<float[]>(() =>
        {
            var made = render();
            if (made.Length != sampleCount) throw new InvalidOperationException($"clip {name} rendered {made.Length} samples, not the {sampleCount} it announced");
            return made;
        }, LazyThreadSafetyMode.ExecutionAndPublication);
        SampleRate = sampleRate;
        Channels = channels;
        Length = sampleCount / (float)(sampleRate * channels);
    }

    /// <summary>Starts making the samples on a worker; the first reader waits for that one rendering.</summary>
    public void RenderInBackground()
    {
        if (rendering is { IsValueCreated: false } r) ThreadPool.UnsafeQueueUserWorkItem(static l => _ = l.Value, r, preferLocal: false);
    }

    /// <summary>A clip known only by its length (tests, or a host that holds the sound itself).</summary>
    public AudioClip(string name, float length)
    {
        Name = name;
        samples = Array.Empty<float>();
        SampleRate = 44100;
        Channels = 1;
        Length = Math.Max(0f, length);
    }

    public override string ToString() => $"AudioClip({Name}, {Length:F2} s)";
}
