/*
 * Registers synthesized sounds by clip name: short cues for the screens and a music loop under
 * BaseScene.MusicClip. Each entry is a delegate that builds a SoundRecipe by chaining notes, tones
 * and filtered noise, and Add hands it to SynthesizedClips. HudTemplates.Register calls Register
 * behind its own once-only flag; there is no such check here.
 */
using IronColumn.Engine.Audio.Synthesis;
using IronColumn.Game.Content.Base;

namespace IronColumn.Game.Content.Hud;

/// <summary>The screens' sounds: panels that slide, notices, a refused press, a skill that is ready; and the base's music loop.</summary>
public static class HudSounds
{
    public static void Register()
    {
        Add("BtnInActive", () => new SoundRecipe { Volume = 0.8f }
            .Tone(Waveform.Square, 200, 160, 0.08f, 0.35f, Envelope.Pluck));
        Add("CDOver", () => new SoundRecipe { Volume = 0.6f }
            .Note(Waveform.Triangle, SoundRecipe.Midi(84), 0f, 0.12f, 0.5f)
            .Note(Waveform.Sine, SoundRecipe.Midi(91), 0.06f, 0.2f, 0.4f));
        Add("PanelIn", () => new SoundRecipe { Volume = 0.6f, Seed = 41 }
            .Noise(0.16f, 0.5f, lowPassHz: 2200, envelope: new Envelope(0.08f, 0f, 1f, 0.08f))
            .Tone(Waveform.Sine, 300, 620, 0.16f, 0.35f, Envelope.Pluck));
        Add("PanelOut", () => new SoundRecipe { Volume = 0.6f, Seed = 42 }
            .Noise(0.14f, 0.5f, lowPassHz: 1600, envelope: Envelope.Pluck)
            .Tone(Waveform.Sine, 620, 280, 0.14f, 0.35f, Envelope.Pluck));
        Add("RefreshPanel", () => new SoundRecipe { Volume = 0.6f, Seed = 43 }
            .Noise(0.05f, 0.5f, lowPassHz: 5000)
            .Noise(0.05f, 0.5f, lowPassHz: 5000, start: 0.07f)
            .Tone(Waveform.Triangle, 700, 1050, 0.1f, 0.35f, Envelope.Pluck, start: 0.12f));
        Add("Tips", () => new SoundRecipe { Volume = 0.6f }
            .Note(Waveform.Triangle, SoundRecipe.Midi(76), 0f, 0.1f, 0.45f)
            .Note(Waveform.Triangle, SoundRecipe.Midi(81), 0.1f, 0.16f, 0.45f));
        Add(BaseScene.MusicClip, BaseMusic);
    }

    /// <summary>A calm loop of eight bars for the base: a walking bass and soft chords.</summary>
    private static SoundRecipe BaseMusic()
    {
        var r = new SoundRecipe { Volume = 0.55f };
        // MIDI note numbers, one root per bar; the same four bars run twice.
        int[] roots = [48, 45, 41, 43, 48, 45, 41, 43];
        for (int b = 0; b < 8; b++)
        {
            int root = roots[b];
            for (int beat = 0; beat < 4; beat++)
                r.Note(Waveform.Triangle, SoundRecipe.Midi(root - 12 + (beat == 2 ? 7 : 0)), b + beat * 0.25f, 0.22f, 0.3f);
            // Root 45 takes the minor third, giving the chord 57, 60, 64; the others take the
            // major one, so 48 gives 60, 64, 67.
            bool minor = root is 45;
            foreach (int step in new[] { 0, minor ? 3 : 4, 7 })
                r.Note(Waveform.Sine, SoundRecipe.Midi(root + 12 + step), b, 0.9f, 0.12f, Envelope.Pad);
        }
        return r;
    }

    private static void Add(string name, Func<SoundRecipe> recipe) => SynthesizedClips.Register(name, recipe);
}
