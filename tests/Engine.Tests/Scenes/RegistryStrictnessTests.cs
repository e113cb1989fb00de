/*
 * Checks that the engine's registries refuse a second registration of a key and say where both
 * were made. Each row of Registries gives the kind, two registering actions and a check on the
 * stored entry; the theory runs the first action, expects the second to throw, then runs the
 * check. The expected message holds this source path with line numbers, so moving or renaming the
 * source means changing the pattern too. A last test shows that a clip's key is free again after
 * Unregister.
 */
using System.Text.RegularExpressions;
using IronColumn.Engine.Audio;
using IronColumn.Engine.Audio.Synthesis;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Engine.Scenes;

namespace IronColumn.Engine.Tests.Scenes;

public class RegistryStrictnessTests
{
    /// <summary>
    /// Each registry with a first registration, a second one of the same key from another line
    /// (in another case where keys match without regard to case) and a check that the first stayed.
    /// </summary>
    public static TheoryData<string, Action<string>, Action<string>, Func<string, bool>> Registries => new()
    {
        {
            "Template",
            k => Templates.Register(k, () => new GameObject("First")),
            k => Templates.Register(k.ToUpperInvariant(), () => new GameObject("Second")),
            k => Templates.Instantiate(k)?.Name == "First"
        },
        {
            "Picture",
            k => PictureRegistry.Register(k, new PictureRecipe(3, 3)),
            k => PictureRegistry.Register(k.ToLowerInvariant(), () => new PictureRecipe(5, 5)),
            k => PictureRegistry.Get(k)?.Width == 3
        },
        {
            "Picture variant",
            k => PictureRegistry.RegisterVariant(k, r => r),
            k => PictureRegistry.RegisterVariant(k.ToLowerInvariant(), r => new PictureRecipe(5, 5)),
            k =>
            {
                // A rule can only be seen through a picture, so a base 3 wide is registered here.
                // The first rule returns it unchanged; the second would have made the width 5.
                PictureRegistry.Register(k + "/Base", new PictureRecipe(3, 3));
                return PictureRegistry.Get(PictureRegistry.Variant(k + "/Base", k))?.Width == 3;
            }
        },
        {
            "Scene",
            k => SceneRegistry.Register(k, () => new GameObject("First")),
            k => SceneRegistry.Register(k, () => new GameObject("Second")),
            k => SceneRegistry.LoadNow(k) && GameObject.Find("First") != null
        },
        {
            // The synthesiser passes its caller's place on, so the message names this file, not its own.
            "Sound clip",
            k => AudioClips.Register(new AudioClip(k, 0.25f)),
            k => SynthesizedClips.Register(k, new SoundRecipe().Tone(Waveform.Sine, 440, 440, 0.1f)),
            k => AudioClips.Get(k)?.Length == 0.25f
        },
    };

    [Theory]
    [MemberData(nameof(Registries))]
    public void A_second_registration_of_a_key_fails_naming_both_places_and_keeps_the_first(
        string kind, Action<string> first, Action<string> second, Func<string, bool> firstKept)
    {
        using var env = TestEnvironment.Start();
        // Registries outlive a test: a key of this run alone.
        string key = "Test/Strict" + Guid.NewGuid().ToString("N")[..8];
        first(key);

        var e = Assert.Throws<DuplicateRegistrationException>(() => second(key));

        Assert.StartsWith(kind + " '", e.Message);
        // Case is ignored because the message may quote the spelling of either call.
        Assert.Contains(key, e.Message, StringComparison.OrdinalIgnoreCase);
        var places = Regex.Matches(e.Message, @"tests/Engine\.Tests/Scenes/RegistryStrictnessTests\.cs:(\d+)");
        Assert.Equal(2, places.Count);
        // Two different line numbers show that both calls are named, not one of them twice. The
        // two actions of a row must therefore stay on separate lines.
        Assert.NotEqual(places[0].Groups[1].Value, places[1].Groups[1].Value);
        // This runs after the failure, so a registry that stored the second entry before throwing
        // would be caught.
        Assert.True(firstKept(key));
    }

    [Fact]
    public void A_key_given_up_can_be_registered_again()
    {
        using var env = TestEnvironment.Start();
        string key = "Test/Strict" + Guid.NewGuid().ToString("N")[..8];
        AudioClips.Register(new AudioClip(key, 0.25f));
        // Without this step the next Register would throw, as the theory above shows. The lengths
        // 0.25 and 0.5 tell the two clips apart.
        AudioClips.Unregister(key);
        AudioClips.Register(new AudioClip(key, 0.5f));
        Assert.Equal(0.5f, AudioClips.Get(key)!.Length);
    }
}
