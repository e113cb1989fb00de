using System.Runtime.CompilerServices;
using IronColumn.Engine.Diagnostics;

namespace IronColumn.Engine.Audio.Synthesis;

/// <summary>Renders sound recipes into clips of <see cref="AudioClips"/> under their clip names.</summary>
public static class SynthesizedClips
{
    /// <summary>22.05 kHz keeps start-up quick and is ample for synthesised effects.</summary>
    public const int SampleRate = 22050;

    public static AudioClip? Register(string name, SoundRecipe recipe,
        [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        AudioClip clip;
        try
        {
            clip = new AudioClip(name, SoundSynthesizer.RenderFloat(recipe, SampleRate), SampleRate);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            Log.Line($"Sound: recipe {name} failed: {e.Message}");
            return null;
        }
        AudioClips.Register(clip, file, line);
        return clip;
    }

    /// <summary>
    /// Registers a clip built from a fresh recipe. Its samples are rendered on a worker, so the
    /// game starts without waiting for its sounds; a sound played before its turn renders then.
    /// </summary>
    public static AudioClip? Register(string name, Func<SoundRecipe> build,
        [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        AudioClip clip;
        try
        {
            var recipe = build();
            clip = new AudioClip(name, SoundSynthesizer.SampleCount(recipe, SampleRate), () => SoundSynthesizer.RenderFloat(recipe, SampleRate), SampleRate);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            Log.Line($"Sound: recipe {name} failed: {e.Message}");
            return null;
        }
        AudioClips.Register(clip, file, line);
        clip.RenderInBackground();
        return clip;
    }
}
