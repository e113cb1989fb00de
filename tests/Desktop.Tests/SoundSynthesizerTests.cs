/*
 * Renders sound recipes to samples and checks length, pitch, level and repeatability without
 * playing anything. Pitch is judged by counting sign changes with ZeroCrossings, since a steady
 * tone crosses zero twice per cycle. The later tests register recipes as named clips in AudioClips
 * and remove the names again when done.
 */
using IronColumn.Engine.Audio;
using IronColumn.Engine.Audio.Synthesis;

namespace IronColumn.Desktop.Tests;

public class SoundSynthesizerTests
{
    /// <summary>
    /// Counts sign changes between neighbouring samples in the half-open range from..to. Zero
    /// counts as positive, so a run of silence adds no crossings.
    /// </summary>
    private static int ZeroCrossings(float[] s, int from, int to)
    {
        int n = 0;
        for (int i = from + 1; i < to; i++) if ((s[i - 1] < 0) != (s[i] < 0)) n++;
        return n;
    }

    [Theory]
    [InlineData(Waveform.Sine, 440f)]
    [InlineData(Waveform.Square, 220f)]
    [InlineData(Waveform.Triangle, 880f)]
    [InlineData(Waveform.Saw, 330f)]
    public void ToneHasItsPitchAndLength(Waveform wave, float hz)
    {
        var pcm = SoundSynthesizer.RenderFloat(new SoundRecipe().Tone(wave, hz, hz, 0.5f, 1f, new Envelope(0.01f, 0, 1, 0.01f)), 44100);
        Assert.Equal(22050, pcm.Length);
        // One second's worth of crossings is two per cycle; measure over the steady middle.
        int crossings = ZeroCrossings(pcm, 4410, 4410 + 11025);
        // The window of 11025 samples is a quarter of a second, so the count is 2 * hz * 0.25: 220
        // for the 440 Hz sine. The margin of 3 covers where the window cuts the wave.
        Assert.InRange(crossings, hz * 0.5f - 3, hz * 0.5f + 3);
    }

    [Fact]
    public void SweepRisesInPitchAndEnvelopeStartsAndEndsSilent()
    {
        var pcm = SoundSynthesizer.RenderFloat(new SoundRecipe().Tone(Waveform.Sine, 200, 800, 1f), 44100);
        // Both windows last a tenth of a second. Near 200 Hz that gives a little over 40
        // crossings, and near 800 Hz about 150.
        int early = ZeroCrossings(pcm, 0, 4410), late = ZeroCrossings(pcm, 39690, 44100);
        Assert.True(late > early * 3, $"{early} then {late}");
        Assert.True(MathF.Abs(pcm[0]) < 0.01f && MathF.Abs(pcm[^1]) < 0.01f);
    }

    [Fact]
    public void LoudLayersAreLimitedBelowFullScaleAndNoiseIsRepeatable()
    {
        var loud = new SoundRecipe { Volume = 3f }
            .Tone(Waveform.Square, 100, 100, 0.2f, 1f)
            .Tone(Waveform.Saw, 150, 150, 0.2f, 1f)
            .Noise(0.2f, 1f);
        var a = SoundSynthesizer.RenderFloat(loud);
        Assert.All(a, v => Assert.InRange(v, -1f, 1f));
        // A second render of the same recipe must match sample for sample, so its noise cannot
        // depend on state left by the first.
        Assert.Equal(a, SoundSynthesizer.RenderFloat(loud));
        var dark = SoundSynthesizer.RenderFloat(new SoundRecipe().Noise(0.2f, 1f, lowPassHz: 300));
        var white = SoundSynthesizer.RenderFloat(new SoundRecipe().Noise(0.2f, 1f));
        // A low-pass filter removes fast changes, so filtered noise crosses zero far less often
        // than unfiltered noise.
        Assert.True(ZeroCrossings(dark, 0, dark.Length) < ZeroCrossings(white, 0, white.Length) / 4);
        var bytes = SoundSynthesizer.RenderBytes(loud);
        // Each sample takes two bytes.
        Assert.Equal(a.Length * 2, bytes.Length);
    }

    [Fact]
    public void LayersStartAtTheirTimeAndAnEmptyRecipeIsSilence()
    {
        // The note starts at 0.5 s and lasts 0.25 s: at 8000 samples a second that is 4000 silent
        // samples and 2000 sounding ones. The silence check stops 10 samples early as a margin.
        var pcm = SoundSynthesizer.RenderFloat(new SoundRecipe().Note(Waveform.Sine, 440, 0.5f, 0.25f), 8000);
        Assert.Equal(6000, pcm.Length);
        Assert.All(pcm.Take(3990), v => Assert.Equal(0f, v));
        Assert.Contains(pcm.Skip(4000), v => MathF.Abs(v) > 0.3f);
        Assert.Empty(SoundSynthesizer.RenderFloat(new SoundRecipe()));
        // The sample rate is checked even when the recipe has nothing to render.
        Assert.Throws<ArgumentOutOfRangeException>(() => SoundSynthesizer.RenderFloat(new SoundRecipe(), 100));
    }

    [Fact]
    public void SynthesizedClipsRegisterUnderTheirNames()
    {
        using var env = Engine.Hosting.TestEnvironment.Start();
        var clip = SynthesizedClips.Register("Test/Beep", new SoundRecipe().Tone(Waveform.Sine, 600, 600, 0.1f));
        Assert.NotNull(clip);
        Assert.Same(clip, AudioClips.Get("Test/Beep"));
        Assert.Equal(0.1f, clip!.Length, 2);
        AudioClips.Unregister("Test/Beep");
    }

    /// <summary>
    /// Rows hold factories, not finished recipes, so the clip and the direct render each build
    /// their own.
    /// </summary>
    public static TheoryData<string, Func<SoundRecipe>> Recipes => new()
    {
        { "Test/Lazy/Empty", () => new SoundRecipe() },
        { "Test/Lazy/Crack", () => new SoundRecipe { Volume = 0.75f, Seed = 11 }.Noise(0.07f, 0.8f, lowPassHz: 3500).Tone(Waveform.Square, 240, 110, 0.05f, 0.3f) },
        { "Test/Lazy/Late", () => new SoundRecipe().Tone(Waveform.Saw, 300, 900, 0.2f, 0.5f, start: 0.33f) },
        // past the longest clip: clamped in both
        { "Test/Lazy/Long", () => new SoundRecipe().Tone(Waveform.Sine, 80, 80, SoundSynthesizer.MaxSeconds + 5f) },
    };

    [Theory]
    [MemberData(nameof(Recipes))]
    public void AClipRenderedOnAWorkerHasTheLengthAndSamplesOfOneRenderedAtOnce(string name, Func<SoundRecipe> recipe)
    {
        using var env = Engine.Hosting.TestEnvironment.Start();
        var clip = SynthesizedClips.Register(name, recipe)!;
        // The direct render must use the clips' own sample rate, or neither length nor samples
        // could match.
        var direct = SoundSynthesizer.RenderFloat(recipe(), SynthesizedClips.SampleRate);
        try
        {
            Assert.Equal(direct.Length / (float)SynthesizedClips.SampleRate, clip.Length);
            Assert.Equal(direct, clip.Samples);
            // Repeated reads must return the same array, not a new render or copy.
            Assert.Same(clip.Samples, clip.Samples);
        }
        finally { AudioClips.Unregister(name); }
    }
}
