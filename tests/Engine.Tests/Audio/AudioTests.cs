/*
 * Checks playback through AudioPlayer and AudioSource without a sound device. Tests register the
 * clips they name, play them, and read the outcome from a recording, from the source's own state
 * or from a backend put in AudioPlayer.Backend. Of the two backends here, one lists its calls as
 * text and the other throws from its methods. AudioPlayer.Backend is static, so a test that sets
 * it puts null back in a finally block; otherwise the backend would stay in place for later tests.
 */
using IronColumn.Engine.Audio;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;

namespace IronColumn.Engine.Tests.Audio;

public class AudioTests
{
    // Clips outlive a test, so a clip of the tests' is registered by the first test that needs it.
    private static void Clip(string name, float length)
    {
        // The first registration fixes the length. A later call with another length changes
        // nothing, so tests that share a name must agree on it, as both users of Hum do with 0.5
        // seconds.
        if (!AudioClips.Contains(name)) AudioClips.Register(new AudioClip(name, length));
    }

    private sealed class CountingBackend : IAudioBackend
    {
        public readonly List<string> Calls = new();
        public void PlayOneShot(AudioClip clip, float volume) => Calls.Add($"shot {clip.Name} {volume}");
        public void Start(AudioSource source) => Calls.Add($"start {source.Clip!.Name}");
        public void Stop(AudioSource source) => Calls.Add($"stop {source.Clip!.Name}");
        /// <summary>
        /// Writes the effective volume, not Volume, so that muting shows up as 0.
        /// </summary>
        public void Changed(AudioSource source) => Calls.Add($"changed {source.EffectiveVolume}");
    }

    private sealed class BrokenBackend : IAudioBackend
    {
        public void PlayOneShot(AudioClip clip, float volume) => throw new InvalidOperationException("no device");
        public void Start(AudioSource source) => throw new InvalidOperationException("no device");
        public void Stop(AudioSource source) => throw new InvalidOperationException("no device");
        public void Changed(AudioSource source) => throw new InvalidOperationException("no device");
    }

    private static AudioSource Source(string clip, bool loop = false)
    {
        var s = new GameObject("speaker").AddComponent<AudioSource>();
        s.ClipName = clip;
        s.Loop = loop;
        return s;
    }

    /// <summary>
    /// The scale is held to 0 to 1: 1.7 becomes 1 and -2 becomes 0. NaN has its own row because it
    /// fails ordered comparisons, so a plain min and max test could let it through.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1.7f, 1f)]
    [InlineData(-2f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void One_shots_clamp_the_volume_scale(float scale, float expected)
    {
        using var env = TestEnvironment.Start();
        Clip("BtnClick", 0.2f);
        using var rec = AudioPlayer.StartRecording();
        Assert.True(AudioPlayer.PlayOneShot("BtnClick", scale));
        var p = Assert.Single(rec.Plays);
        Assert.Equal(("BtnClick", expected, AudioPlayKind.OneShot), (p.ClipName, p.Volume, p.Kind));
    }

    [Fact]
    public void A_name_without_a_clip_plays_nothing_and_is_logged_once()
    {
        using var env = TestEnvironment.Start();
        var backend = new CountingBackend();
        AudioPlayer.Backend = backend;
        try
        {
            using var rec = AudioPlayer.StartRecording();
            Assert.False(AudioPlayer.PlayOneShot("NoSuchSound"));
            Assert.False(AudioPlayer.PlayOneShot("NoSuchSound"));
            var s = Source("NoSuchSound");
            s.Play();
            Assert.False(s.IsPlaying);
            Assert.Empty(rec.Plays);
            Assert.Empty(backend.Calls);
            // Three attempts were made, two one-shots and one source, yet one line is logged: the
            // report is per name, not per call.
            Assert.Equal(1, env.Log.Count("AudioClip missing 'NoSuchSound'"));
        }
        finally { AudioPlayer.Backend = null!; }
    }

    [Fact]
    public void Sources_play_loop_stop_and_report_whether_they_play()
    {
        using var env = TestEnvironment.Start();
        Clip("Hum", 0.5f);
        var backend = new CountingBackend();
        AudioPlayer.Backend = backend;
        try
        {
            using var rec = AudioPlayer.StartRecording();
            var once = Source("Hum");
            var looped = Source("Hum", loop: true);
            once.Play();
            looped.Play();
            Assert.True(once.IsPlaying && looped.IsPlaying);
            // 0.6 seconds runs past the end of the 0.5 second clip, so the plain source has
            // finished while the looped one goes on.
            env.StepSeconds(0.6);
            Assert.False(once.IsPlaying);
            Assert.True(looped.IsPlaying);
            looped.Volume = 3f;
            Assert.Equal(1f, looped.Volume);
            // Muting lowers the effective volume but leaves the source playing and its Volume at
            // 1.
            looped.Mute = true;
            Assert.True(looped.IsPlaying);
            Assert.Equal(0f, looped.EffectiveVolume);
            looped.Stop();
            Assert.False(looped.IsPlaying);
            Assert.Equal(2, rec.Count("Hum"));
            // The source that ran out sent no stop to the backend; the single stop comes from
            // looped.Stop(). Setting the clip and loop before Play sent no change either.
            Assert.Equal(new[] { "start Hum", "start Hum", "changed 1", "changed 0", "stop Hum" }, backend.Calls);
        }
        finally { AudioPlayer.Backend = null!; }
    }

    [Fact]
    public void Time_scale_zero_does_not_pause_sounds()
    {
        using var env = TestEnvironment.Start();
        Clip("Hum", 0.5f);
        var s = Source("Hum");
        IronColumn.Engine.Timing.Time.TimeScale = 0f;
        s.Play();
        // The clip still ends after its 0.5 seconds, so its length is measured in time that
        // TimeScale does not touch.
        env.StepSeconds(0.6);
        Assert.False(s.IsPlaying);
    }

    [Fact]
    public void Disabling_or_destroying_a_source_stops_it_and_play_on_enable_restarts_it()
    {
        using var env = TestEnvironment.Start();
        Clip("Heal", 1f);
        using var rec = AudioPlayer.StartRecording();
        var s = Source("Heal", loop: true);
        // Set after AddComponent has already enabled the source, so nothing plays until the object
        // is switched off and on again.
        s.PlayOnEnable = true;
        s.GameObject.SetActive(false);
        Assert.False(s.IsPlaying);
        s.GameObject.SetActive(true);
        Assert.True(s.IsPlaying);
        EngineObject.Destroy(s.GameObject);
        env.Step();
        Assert.False(s.IsPlaying);
        // One start and one stop: the first deactivation found nothing playing and so recorded no
        // stop.
        Assert.Equal(new[] { AudioPlayKind.SourceStart, AudioPlayKind.SourceStop }, rec.Plays.Select(p => p.Kind));
    }

    [Fact]
    public void A_failing_device_is_logged_not_thrown()
    {
        using var env = TestEnvironment.Start();
        Clip("Boom", 1f);
        AudioPlayer.Backend = new BrokenBackend();
        try
        {
            // The result says that the clip was found, so it is true even though the device
            // throws.
            Assert.True(AudioPlayer.PlayOneShot("Boom"));
            var s = Source("Boom");
            s.Play();
            s.Stop();
            Assert.True(env.Log.Contains("AudioBackend failed"));
        }
        finally { AudioPlayer.Backend = null!; }
    }
}
