using IronColumn.Engine.Diagnostics;

namespace IronColumn.Engine.Audio.Synthesis;

/// <summary>Renders sound recipes into clips of <see cref="AudioClips"/> under their clip names.</summary>
public static class SynthesizedClips
{
    /// <summary>22.05 kHz keeps start-up quick and is ample for synthesised effects.</summary>
    public const int SampleRate = 22050;

    public static AudioClip? Register(string name, SoundRecipe recipe)
    {
        try
        {
            var clip = new AudioClip(name, SoundSynthesizer.RenderFloat(recipe, SampleRate), SampleRate);
            AudioClips.Register(clip);
            return clip;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            Log.Line($"Sound: recipe {name} failed: {e.Message}");
            return null;
        }
    }

    public static AudioClip? Register(string name, Func<SoundRecipe> build) => Register(name, build());
}
