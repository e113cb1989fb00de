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
        AddDeviceSounds();
    }

    // The casters' magic rises and shimmers; the rack, the rail shell and the egg have their own.
    private static void AddDeviceSounds()
    {
        Add("MagicSuddenly", () => new SoundRecipe { Volume = 0.5f }
            .Tone(Waveform.Sine, 220, 880, 0.35f, 0.5f, Envelope.Pluck)
            .Tone(Waveform.Triangle, 330, 1320, 0.3f, 0.3f, Envelope.Pluck));
        Add("ShiningFire1", () => new SoundRecipe { Volume = 0.45f }
            .Tone(Waveform.Sine, 1200, 2400, 0.12f, 0.5f, Envelope.Pluck)
            .Tone(Waveform.Triangle, 1800, 900, 0.1f, 0.25f, Envelope.Pluck));
        Add("FunnelFire", () => new SoundRecipe { Volume = 0.4f }
            .Tone(Waveform.Square, 1600, 700, 0.06f, 0.4f)
            .Tone(Waveform.Sine, 2600, 1200, 0.05f, 0.25f));
        Add("MissileFire", () => new SoundRecipe { Volume = 0.55f, Seed = 21 }
            .Noise(0.25f, 0.6f, lowPassHz: 2600, envelope: Envelope.Pluck)
            .Tone(Waveform.Saw, 300, 600, 0.2f, 0.2f, Envelope.Pluck));
        Add("RailCanon", () => new SoundRecipe { Volume = 0.6f, Seed = 22 }
            .Tone(Waveform.Saw, 2400, 300, 0.4f, 0.35f)
            .Noise(0.3f, 0.4f, lowPassHz: 5000, envelope: Envelope.Pluck));
        Add("EnergyPrepare", () => new SoundRecipe { Volume = 0.45f }
            .Tone(Waveform.Sine, 300, 1500, 0.4f, 0.4f)
            .Tone(Waveform.Triangle, 600, 2400, 0.35f, 0.2f));
        Add("Smoke", () => new SoundRecipe { Volume = 0.5f, Seed = 23 }
            .Noise(0.4f, 0.7f, lowPassHz: 900, envelope: Envelope.Pluck));
    }

    /// <summary>A burst of dark noise over a falling thump; bigger blasts are longer, darker and lower.</summary>
    private static SoundRecipe Blast(float length, float lowPass, float thumpHz, int seed) => new SoundRecipe { Volume = 0.8f, Seed = seed }
        .Noise(length, 1f, lowPassHz: lowPass)
        .Tone(Waveform.Sine, thumpHz * 2f, thumpHz * 0.5f, length * 0.7f, 0.7f);

    private static void Add(string name, Func<SoundRecipe> recipe)
    {
        SynthesizedClips.Register(name, recipe);
    }
}
