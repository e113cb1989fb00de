/*
 * Describes each sound as a recipe of tones, notes and noise and registers it by name with the
 * clip synthesiser. Each recipe is passed as a function, so Register itself composes nothing. The
 * names are the keys by which sounds are played, so renaming one here means renaming it at its
 * callers.
 */
using IronColumn.Engine.Audio;
using IronColumn.Engine.Audio.Synthesis;

namespace IronColumn.Game.Core;

/// <summary>The sounds of the game core's screens and rewards, synthesised; a clip made elsewhere first is kept.</summary>
public static class CoreSounds
{
    public static void Register()
    {
        Add("BuildTank", () => new SoundRecipe()
            .Noise(0.45f, 0.6f, lowPassHz: 900)
            .Tone(Waveform.Square, 90, 220, 0.35f, 0.45f, Envelope.Pluck)
            .Tone(Waveform.Triangle, 440, 660, 0.2f, 0.3f, Envelope.Pluck, start: 0.15f));
        Add("BtnClick", () => new SoundRecipe()
            .Tone(Waveform.Square, 900, 600, 0.05f, 0.35f, Envelope.Hit)
            .Noise(0.03f, 0.2f, lowPassHz: 3000));
        Add("LevelBtnClick", () => new SoundRecipe()
            .Tone(Waveform.Square, 520, 780, 0.08f, 0.35f, Envelope.Pluck));
        // Midi notes 72, 76 and 79 form a rising C major chord; each of the first two lasts 0.12
        // but the next starts after 0.1, so they overlap slightly.
        Add("LevelUp", () => new SoundRecipe()
            .Note(Waveform.Triangle, SoundRecipe.Midi(72), 0f, 0.12f, 0.5f, Envelope.Pluck)
            .Note(Waveform.Triangle, SoundRecipe.Midi(76), 0.1f, 0.12f, 0.5f, Envelope.Pluck)
            .Note(Waveform.Triangle, SoundRecipe.Midi(79), 0.2f, 0.25f, 0.5f, Envelope.Pluck));
        Add("RewardOut", () => new SoundRecipe()
            .Tone(Waveform.Sine, 600, 1200, 0.18f, 0.4f, Envelope.Pluck)
            .Note(Waveform.Triangle, SoundRecipe.Midi(84), 0.15f, 0.2f, 0.35f, Envelope.Pluck));
        // Uses the start scene's own constant, so the name registered and the name asked for
        // cannot drift apart.
        Add(StartScene.MusicClip, StartMusic);
    }

    private static void Add(string name, Func<SoundRecipe> recipe)
    {
        SynthesizedClips.Register(name, recipe);
    }

    /// <summary>A marching loop of eight bars: a bass on the beat and a short horn figure.</summary>
    private static SoundRecipe StartMusic()
    {
        var r = new SoundRecipe { Volume = 0.5f };
        // One Midi note per bar in both arrays; the loop below reads eight, so neither may be
        // shorter.
        int[] bass = [45, 45, 48, 43, 45, 45, 50, 40];
        int[] horn = [69, 72, 74, 72, 69, 67, 64, 69];
        const float bar = 1f;
        for (int b = 0; b < 8; b++)
        {
            // Four notes a bar, 0.25 apart and 0.2 long. The last starts at 7.75 and ends at 7.95,
            // inside the eight bars, so the bass is not cut where the loop restarts.
            for (int beat = 0; beat < 4; beat++)
                r.Note(Waveform.Square, SoundRecipe.Midi(bass[b]), b * bar + beat * 0.25f, 0.2f, 0.25f, Envelope.Pluck);
            r.Note(Waveform.Triangle, SoundRecipe.Midi(horn[b]), b * bar, 0.45f, 0.3f, Envelope.Pad);
            // A short tick halfway through the bar, on the third bass note.
            r.Noise(0.05f, 0.12f, lowPassHz: 4000, envelope: Envelope.Hit, start: b * bar + 0.5f);
        }
        return r;
    }
}
