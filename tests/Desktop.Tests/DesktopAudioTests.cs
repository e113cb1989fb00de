using IronColumn.Desktop.Audio;
using IronColumn.Engine.Audio;
using IronColumn.Engine.Audio.Synthesis;
using IronColumn.Engine.Core;

namespace IronColumn.Desktop.Tests;

public class DesktopAudioTests
{
    [Fact]
    public void SourcesAndOneShotsNeverThrowWhateverTheDevice()
    {
        // Whether this machine has a device or not, every call must return quietly.
        using var env = Engine.Hosting.TestEnvironment.Start();
        using var audio = new DesktopAudio();
        AudioPlayer.Backend = audio;
        try
        {
            var clip = SynthesizedClips.Register("Test/Hum", new SoundRecipe().Tone(Waveform.Triangle, 110, 110, 0.3f));
            var src = new GameObject("Music").AddComponent<AudioSource>();
            src.Clip = clip;
            src.Loop = true;
            src.Play();
            src.Volume = 0.3f;
            src.Loop = false;     // a loop change restarts the voice
            src.Mute = true;
            AudioPlayer.PlayOneShot("Test/Hum", 2f);
            AudioPlayer.PlayOneShot(new AudioClip("Test/Empty", 0.5f), 1f);   // a clip without samples plays nothing
            audio.Update();
            src.Stop();
            audio.Update();
            // Three plays and, with a device, the restart of the loop change.
            Assert.Equal(audio.Silent ? 3 : 4, audio.Requested);
            Assert.Equal(audio.Silent, env.Log.Contains("running silent"));
            Assert.False(env.Log.Contains("AudioBackend failed"));
            AudioClips.Unregister("Test/Hum");
        }
        finally
        {
            AudioPlayer.Backend = SilentAudioBackend.Instance;
        }
    }
}
