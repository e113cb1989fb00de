namespace IronColumn.Engine.Audio.Synthesis;

/// <summary>Renders a recipe into mono 16-bit PCM; pure and deterministic, so tests can check the samples.</summary>
public static class SoundSynthesizer
{
    public const int DefaultSampleRate = 44100;
    /// <summary>Longest clip rendered; a recipe past it is cut (a runaway length would eat memory).</summary>
    public const float MaxSeconds = 60f;
    // Headroom so layered sounds do not clip harshly; the mix is soft-limited past it.
    private const float Ceiling = 0.9f;

    public static short[] Render(SoundRecipe recipe, int sampleRate = DefaultSampleRate)
    {
        var mix = RenderFloat(recipe, sampleRate);
        var pcm = new short[mix.Length];
        for (int i = 0; i < mix.Length; i++) pcm[i] = (short)MathF.Round(mix[i] * short.MaxValue);
        return pcm;
    }

    /// <summary>Little-endian bytes of <see cref="Render"/>, the layout sound APIs take.</summary>
    public static byte[] RenderBytes(SoundRecipe recipe, int sampleRate = DefaultSampleRate)
    {
        var pcm = Render(recipe, sampleRate);
        var bytes = new byte[pcm.Length * 2];
        for (int i = 0; i < pcm.Length; i++)
        {
            bytes[2 * i] = (byte)pcm[i];
            bytes[2 * i + 1] = (byte)(pcm[i] >> 8);
        }
        return bytes;
    }

    /// <summary>How many samples <see cref="RenderFloat"/> gives for the recipe, without rendering it.</summary>
    public static int SampleCount(SoundRecipe recipe, int sampleRate = DefaultSampleRate)
    {
        if (sampleRate < 8000 || sampleRate > 192000) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        float seconds = Math.Clamp(recipe.Duration, 0f, MaxSeconds);
        return (int)MathF.Ceiling(seconds * sampleRate);
    }

    public static float[] RenderFloat(SoundRecipe recipe, int sampleRate = DefaultSampleRate)
    {
        if (sampleRate < 8000 || sampleRate > 192000) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        int n = SampleCount(recipe, sampleRate);
        var mix = new float[n];
        uint noiseState = (uint)recipe.Seed * 2654435761u | 1u;
        foreach (var layer in recipe.Layers) AddLayer(mix, layer, sampleRate, ref noiseState);
        float gain = Math.Max(recipe.Volume, 0f);
        for (int i = 0; i < n; i++)
        {
            float v = mix[i] * gain;
            // Linear up to the ceiling, then a tanh knee that never passes full scale.
            float a = MathF.Abs(v);
            if (a > Ceiling) v = MathF.Sign(v) * (Ceiling + (1 - Ceiling) * MathF.Tanh((a - Ceiling) / (1 - Ceiling)));
            mix[i] = v;
        }
        return mix;
    }

    private static void AddLayer(float[] mix, SoundLayer layer, int rate, ref uint noise)
    {
        if (!(layer.Length > 0) || !(layer.Volume > 0)) return;
        int first = (int)MathF.Round(Math.Max(layer.Start, 0f) * rate);
        int count = (int)MathF.Ceiling(layer.Length * rate);
        float from = Math.Max(layer.FromHz, 1f), to = Math.Max(layer.ToHz, 1f);
        float ratio = to / from;
        double phase = 0;
        float low = 0;
        float alpha = layer.LowPassHz > 0 ? 1f - MathF.Exp(-2f * MathF.PI * layer.LowPassHz / rate) : 1f;
        for (int k = 0; k < count && first + k < mix.Length; k++)
        {
            float t = (float)k / rate;
            float env = layer.Envelope.Level(t, layer.Length);
            float s;
            if (layer.Wave == Waveform.Noise)
            {
                noise ^= noise << 13;
                noise ^= noise >> 17;
                noise ^= noise << 5;
                float white = (noise / (float)uint.MaxValue) * 2f - 1f;
                low += alpha * (white - low);
                s = low;
            }
            else
            {
                float hz = ratio == 1f ? from : from * MathF.Pow(ratio, t / layer.Length);
                phase += hz / rate;
                phase -= Math.Floor(phase);
                float p = (float)phase;
                s = layer.Wave switch
                {
                    Waveform.Sine => MathF.Sin(2f * MathF.PI * p),
                    Waveform.Square => p < 0.5f ? 0.7f : -0.7f,     // squares sound louder than sines at equal peaks
                    Waveform.Triangle => 1f - 4f * MathF.Abs(p - 0.5f),
                    _ => (2f * p - 1f) * 0.8f,
                };
            }
            mix[first + k] += s * env * layer.Volume;
        }
    }
}
