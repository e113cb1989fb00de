/*
 * Checks that SoundManager plays clips by name on its audio source, scales the requested volume by
 * that of the source, and ignores unknown or empty names.
 */
using IronColumn.Engine.Audio;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Game.Core;

namespace IronColumn.Game.Tests.Core;

public class SoundManagerTests
{
    [Fact]
    public void NamedClipsPlayOnTheSoundSourceAndUnknownNamesAreSilent()
    {
        using var env = TestEnvironment.Start();
        var cam = CoreUi.MainCamera(null);
        var source = cam.GameObject.GetComponents<AudioSource>()[1];
        source.Volume = 0.5f;
        // The source and clip list are set inside the construction block so that they are in place
        // before the manager's start-up code uses them.
        Runtime.BeginConstruction();
        var sm = new GameObject("SoundManager").AddComponent<SoundManager>();
        sm.audioSource = source;
        var click = new AudioClip("BtnClick", 0.1f);
        sm.audioClipArray = [click, new AudioClip("BtnClick", 0.3f)];
        Runtime.EndConstruction();
        env.Step();
        using var rec = AudioPlayer.StartRecording();

        sm.PlayAudio("BtnClick");
        sm.PlayAudio("BtnClick", 0.5f);
        sm.PlayAudio("NoSuchClip");
        sm.PlayAudio("");

        Assert.Equal(2, rec.Count("BtnClick"));
        // The source stands at 0.5: the default request gives 0.5, and a request of 0.5 gives 0.5
        // × 0.5 = 0.25.
        Assert.Equal([0.5f, 0.25f], rec.Plays.Select(p => p.Volume));
        // Of two clips with one name the first stays, and the second is only logged.
        Assert.Same(click, sm.audioDict["BtnClick"]);
        Assert.True(env.Log.Contains("clip 'BtnClick' listed twice"));
        Assert.Same(sm, SoundManager._instance);
    }
}
