using IronColumn.Engine.Audio.Synthesis;

namespace IronColumn.Game.Content.Weapons;

/// <summary>
/// Shots, hits, explosions, drones and machines, synthesised. Guns go by calibre: the higher the
/// calibre the lower, longer and heavier the report. Explosions carry a sub-bass boom under the
/// noise and a crackle that trails off. Levels are matched so that the loudest moment of every clip
/// sits in one band (a lint holds them to it): a fight plays dozens at once and none may drown the rest.
/// </summary>
public static class ArmsSounds
{
    private static readonly Envelope Swell = new(0.06f, 0f, 1f, 0.5f);
    private static readonly Envelope Tail = new(0.002f, 0.05f, 0.5f, 0.8f);

    public static void Register()
    {
        AddGuns();
        AddBlasts();
        AddDeviceSounds();
        AddDronesAndMachines();
    }

    private static void AddGuns()
    {
        // Small calibre: a bright, short crack.
        Add("MachineGunFire", () => new SoundRecipe { Volume = 0.75f, Seed = 11 }
            .Noise(0.07f, 0.8f, lowPassHz: 3500)
            .Tone(Waveform.Square, 240, 110, 0.05f, 0.3f));
        Add("BulletHit", () => new SoundRecipe { Volume = 0.7f, Seed = 15 }
            .Noise(0.045f, 0.6f, lowPassHz: 5000)
            .Tone(Waveform.Triangle, 950, 380, 0.04f, 0.35f));
        // A long barrel: a sharp crack, a whine and a short thump.
        Add("SniperFire", () => new SoundRecipe { Volume = 0.7f, Seed = 13 }
            .Noise(0.05f, 0.8f, lowPassHz: 7000)
            .Tone(Waveform.Saw, 1200, 160, 0.25f, 0.25f)
            .Tone(Waveform.Sine, 130, 60, 0.16f, 0.5f));
        // The tank's main gun: the heaviest report, a crack over a deep boom that rolls away.
        Add("TankFire", () => new SoundRecipe { Volume = 0.62f, Seed = 20 }
            .Noise(0.04f, 0.6f, lowPassHz: 5000)
            .Noise(0.5f, 0.8f, lowPassHz: 800, envelope: Tail)
            .Tone(Waveform.Sine, 110, 36, 0.45f, 0.7f));
        Add("RocketFire", () => new SoundRecipe { Volume = 0.7f, Seed = 14 }
            .Noise(0.4f, 0.7f, lowPassHz: 1500, envelope: Swell)
            .Tone(Waveform.Saw, 160, 420, 0.35f, 0.2f, Envelope.Pluck)
            .Tone(Waveform.Sine, 90, 60, 0.12f, 0.4f));
        Add("EnergyFire", () => new SoundRecipe { Volume = 0.6f }
            .Tone(Waveform.Square, 1400, 500, 0.09f, 0.5f)
            .Tone(Waveform.Sine, 2200, 900, 0.07f, 0.3f));
        Add("ShiningFire", () => new SoundRecipe { Volume = 0.6f }
            .Tone(Waveform.Sine, 300, 900, 0.15f, 0.6f, Envelope.Pluck)
            .Tone(Waveform.Triangle, 600, 1200, 0.12f, 0.3f, Envelope.Pluck));
        // The flamethrower: a roar of dark noise with a lighter crackle over it.
        Add("FireGunFire", () => new SoundRecipe { Volume = 0.7f, Seed = 31 }
            .Noise(0.5f, 0.7f, lowPassHz: 600, envelope: Swell)
            .Noise(0.45f, 0.25f, lowPassHz: 3000, envelope: Envelope.Pad, start: 0.04f));
        // A grenade or bomb lobbed: a hollow thunk.
        Add("ThrowFire", () => new SoundRecipe { Volume = 0.7f, Seed = 32 }
            .Tone(Waveform.Sine, 420, 180, 0.14f, 0.7f)
            .Noise(0.06f, 0.35f, lowPassHz: 1800));
        Add("LazerFire", () => new SoundRecipe { Volume = 0.45f }
            .Tone(Waveform.Saw, 220, 220, 0.5f, 0.3f, Envelope.Pad)
            .Tone(Waveform.Square, 660, 640, 0.5f, 0.15f, Envelope.Pad));
        // Blades: a swish of noise over a falling tone; the large one longer and lower.
        Add("SlashSmall", () => new SoundRecipe { Volume = 0.7f, Seed = 33 }
            .Noise(0.16f, 0.6f, lowPassHz: 4000, envelope: Swell)
            .Tone(Waveform.Sine, 700, 240, 0.14f, 0.3f));
        Add("SlashLarge", () => new SoundRecipe { Volume = 0.7f, Seed = 34 }
            .Noise(0.3f, 0.7f, lowPassHz: 2200, envelope: Swell)
            .Tone(Waveform.Sine, 320, 80, 0.28f, 0.5f));
        Add("SawingManHit", () => new SoundRecipe { Volume = 0.5f, Seed = 35 }
            .Tone(Waveform.Saw, 900, 760, 0.3f, 0.4f, Envelope.Pad)
            .Noise(0.3f, 0.4f, lowPassHz: 6000, envelope: Envelope.Pad));
    }

    private static void AddBlasts()
    {
        Add("ExplosionSmall", () => Blast(0.4f, 1100, 120, 16, crackle: 0.25f));
        Add("ExplosionMiddle", () => Blast(0.75f, 800, 85, 17, crackle: 0.3f));
        Add("ExplosionLarge", () => Blast(1.3f, 550, 55, 18, crackle: 0.35f));
        // A machine dying: a metal clank before the blast.
        Add("ExplosionWhenDie", () => Blast(0.6f, 900, 95, 19, crackle: 0.3f)
            .Tone(Waveform.Triangle, 330, 190, 0.12f, 0.35f));
    }

    /// <summary>
    /// A burst of dark noise, a falling thump and a sub-bass boom that outlasts it, then a crackle
    /// of debris; bigger blasts are longer, darker and lower.
    /// </summary>
    private static SoundRecipe Blast(float length, float lowPass, float thumpHz, int seed, float crackle) =>
        new SoundRecipe { Volume = 0.6f, Seed = seed }
            .Noise(length, 0.9f, lowPassHz: lowPass, envelope: Tail)
            .Tone(Waveform.Sine, thumpHz * 2f, thumpHz * 0.5f, length * 0.6f, 0.55f)
            .Tone(Waveform.Sine, 60f, 28f, length, 0.45f, Tail)
            .Noise(length * 0.6f, crackle, lowPassHz: 4500, envelope: Envelope.Pluck, start: length * 0.25f);

    // The casters' magic rises and shimmers; the rack, the rail shell and the egg have their own.
    private static void AddDeviceSounds()
    {
        Add("MagicSuddenly", () => new SoundRecipe { Volume = 0.6f }
            .Tone(Waveform.Sine, 220, 880, 0.35f, 0.5f, Envelope.Pluck)
            .Tone(Waveform.Triangle, 330, 1320, 0.3f, 0.3f, Envelope.Pluck));
        Add("ShiningFire1", () => new SoundRecipe { Volume = 0.6f }
            .Tone(Waveform.Sine, 1200, 2400, 0.12f, 0.5f, Envelope.Pluck)
            .Tone(Waveform.Triangle, 1800, 900, 0.1f, 0.25f, Envelope.Pluck));
        Add("FunnelFire", () => new SoundRecipe { Volume = 0.8f }
            .Tone(Waveform.Square, 1600, 700, 0.06f, 0.4f)
            .Tone(Waveform.Sine, 2600, 1200, 0.05f, 0.25f));
        Add("MissileFire", () => new SoundRecipe { Volume = 0.8f, Seed = 21 }
            .Noise(0.25f, 0.6f, lowPassHz: 2600, envelope: Envelope.Pluck)
            .Tone(Waveform.Saw, 300, 600, 0.2f, 0.2f, Envelope.Pluck));
        Add("RailCanon", () => new SoundRecipe { Volume = 0.8f, Seed = 22 }
            .Tone(Waveform.Saw, 2400, 300, 0.4f, 0.35f)
            .Noise(0.3f, 0.4f, lowPassHz: 5000, envelope: Envelope.Pluck));
        Add("EnergyPrepare", () => new SoundRecipe { Volume = 0.7f }
            .Tone(Waveform.Sine, 300, 1500, 0.4f, 0.4f)
            .Tone(Waveform.Triangle, 600, 2400, 0.35f, 0.2f));
        Add("Smoke", () => new SoundRecipe { Volume = 0.9f, Seed = 23 }
            .Noise(0.4f, 0.7f, lowPassHz: 900, envelope: Envelope.Pluck));
        Add("ShieldOn", () => new SoundRecipe { Volume = 0.55f }
            .Tone(Waveform.Sine, 300, 1200, 0.4f, 0.5f, Envelope.Pad)
            .Tone(Waveform.Triangle, 600, 2400, 0.35f, 0.2f, Envelope.Pluck, start: 0.05f));
    }

    // Drones buzz (a train of short pulses), transports whistle in and roar away, machines whirr.
    private static void AddDronesAndMachines()
    {
        Add("UAVSetoff", () => Buzz(new SoundRecipe { Volume = 0.6f }.Tone(Waveform.Triangle, 400, 900, 0.35f, 0.4f), 180, 8));
        Add("SkillUAVSetoff", () => Buzz(new SoundRecipe { Volume = 0.6f, Seed = 36 }
            .Tone(Waveform.Triangle, 300, 1000, 0.45f, 0.4f).Noise(0.4f, 0.25f, lowPassHz: 2000, envelope: Swell), 150, 10));
        Add("UAVBack", () => Buzz(new SoundRecipe { Volume = 0.6f }.Tone(Waveform.Triangle, 900, 380, 0.35f, 0.4f), 200, 7));
        Add("UAVHeal", () => new SoundRecipe { Volume = 0.6f }
            .Note(Waveform.Sine, SoundRecipe.Midi(72), 0f, 0.18f, 0.45f)
            .Note(Waveform.Sine, SoundRecipe.Midi(76), 0.08f, 0.18f, 0.4f)
            .Note(Waveform.Sine, SoundRecipe.Midi(79), 0.16f, 0.25f, 0.4f));
        Add("AirDrop", () => new SoundRecipe { Volume = 0.6f, Seed = 37 }
            .Tone(Waveform.Sine, 1500, 420, 0.55f, 0.35f, Envelope.Pad)
            .Noise(0.25f, 0.7f, lowPassHz: 700, start: 0.5f)
            .Tone(Waveform.Sine, 120, 50, 0.2f, 0.5f, start: 0.5f));
        Add("AirUp", () => new SoundRecipe { Volume = 0.6f, Seed = 38 }
            .Noise(0.6f, 0.6f, lowPassHz: 1200, envelope: Swell)
            .Tone(Waveform.Saw, 180, 560, 0.55f, 0.25f, Envelope.Pad));
        Add("RobotMove", () => new SoundRecipe { Volume = 0.55f, Seed = 39 }
            .Tone(Waveform.Square, 170, 240, 0.22f, 0.3f, Envelope.Pad)
            .Noise(0.08f, 0.5f, lowPassHz: 600, start: 0.18f));
        Add("FocusAttack", () => new SoundRecipe { Volume = 0.55f }
            .Note(Waveform.Triangle, 1320, 0f, 0.07f, 0.5f)
            .Note(Waveform.Triangle, 1760, 0.1f, 0.09f, 0.5f));
    }

    /// <summary>Adds a propeller's buzz: <paramref name="pulses"/> short square pulses at a rotor's rate.</summary>
    private static SoundRecipe Buzz(SoundRecipe r, float hz, int pulses)
    {
        for (int i = 0; i < pulses; i++) r.Note(Waveform.Square, hz, i * 0.04f, 0.03f, 0.25f, Envelope.Hit);
        return r;
    }

    private static void Add(string name, Func<SoundRecipe> recipe) => SynthesizedClips.Register(name, recipe);
}
