using IronColumn.Engine.Audio;
using IronColumn.Engine.Audio.Synthesis;

namespace IronColumn.Game.Content.Weapons;

/// <summary>
/// Shots, hits and explosions by size, synthesised. Short and dry, since a fight plays many of
/// them at once; a clip registered elsewhere first is kept.
/// </summary>
public static class ArmsSounds
{
    public static void Register()
    {
        Add("MachineGunFire", () => new SoundRecipe { Volume = 0.6f, Seed = 11 }
            .Noise(0.06f, 0.7f, lowPassHz: 2500)
            .Tone(Waveform.Square, 180, 90, 0.05f, 0.35f));
        Add("SniperFire", () => new SoundRecipe { Volume = 0.7f, Seed = 13 }
            .Noise(0.04f, 0.8f, lowPassHz: 6000)
            .Tone(Waveform.Saw, 900, 200, 0.2f, 0.3f));
        Add("EnergyFire", () => new SoundRecipe { Volume = 0.5f }
            .Tone(Waveform.Square, 1400, 500, 0.09f, 0.5f)
            .Tone(Waveform.Sine, 2200, 900, 0.07f, 0.3f));
        Add("ShiningFire", () => new SoundRecipe { Volume = 0.5f }
            .Tone(Waveform.Sine, 300, 900, 0.15f, 0.6f, Envelope.Pluck)
            .Tone(Waveform.Triangle, 600, 1200, 0.12f, 0.3f, Envelope.Pluck));
        Add("RocketFire", () => new SoundRecipe { Volume = 0.6f, Seed = 14 }
            .Noise(0.35f, 0.7f, lowPassHz: 1800, envelope: Envelope.Pluck)
            .Tone(Waveform.Saw, 200, 420, 0.3f, 0.2f, Envelope.Pluck));
        Add("BulletHit", () => new SoundRecipe { Volume = 0.4f, Seed = 15 }
            .Noise(0.05f, 0.6f, lowPassHz: 4000)
            .Tone(Waveform.Triangle, 700, 300, 0.04f, 0.3f));
        Add("TankFire", () => new SoundRecipe { Volume = 0.8f, Seed = 20 }
            .Noise(0.3f, 1f, lowPassHz: 1200)
            .Tone(Waveform.Sine, 140, 45, 0.28f, 0.8f));
        Add("ExplosionSmall", () => Blast(0.35f, 900, 110, 16));
        Add("ExplosionMiddle", () => Blast(0.6f, 700, 80, 17));
        Add("ExplosionLarge", () => Blast(1.0f, 500, 55, 18));
        Add("ExplosionWhenDie", () => Blast(0.5f, 800, 90, 19));
    }

    /// <summary>A burst of dark noise over a falling thump; bigger blasts are longer, darker and lower.</summary>
    private static SoundRecipe Blast(float length, float lowPass, float thumpHz, int seed) => new SoundRecipe { Volume = 0.8f, Seed = seed }
        .Noise(length, 1f, lowPassHz: lowPass)
        .Tone(Waveform.Sine, thumpHz * 2f, thumpHz * 0.5f, length * 0.7f, 0.7f);

    private static void Add(string name, Func<SoundRecipe> recipe)
    {
        if (!AudioClips.Contains(name)) SynthesizedClips.Register(name, recipe);
    }
}
