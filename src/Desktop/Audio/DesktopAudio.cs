using IronColumn.Engine.Audio;
using IronColumn.Engine.Diagnostics;
using Microsoft.Xna.Framework.Audio;

namespace IronColumn.Desktop.Audio;

/// <summary>
/// Plays the engine's clips through MonoGame's OpenAL output. Each clip becomes a sound effect
/// once (kept in the clip's host slot); sources get their own instances so volume, loop and stop
/// act on them alone. If the device fails at any point the backend turns silent for good and
/// says so once: sound is never worth a crash.
/// </summary>
public sealed class DesktopAudio : IAudioBackend, IDisposable
{
    private readonly Dictionary<AudioSource, SoundEffectInstance> playing = new(ReferenceEqualityComparer.Instance);
    private readonly List<AudioSource> finished = new();
    private bool silent;

    public bool Silent => silent;
    /// <summary>Sounds asked for, heard or not: a silent run still shows that its sounds were played.</summary>
    public int Requested { get; private set; }

    public DesktopAudio()
    {
        try
        {
            // Touching the master volume opens the device, so a missing one shows up here, not mid-game.
            SoundEffect.MasterVolume = 1f;
        }
        catch (Exception e)
        {
            GoSilent(e);
        }
    }

    public void PlayOneShot(AudioClip clip, float volume)
    {
        Requested++;
        if (silent || volume <= 0f) return;
        Guard(() => Effect(clip)?.Play(volume, 0f, 0f));
    }

    public void Start(AudioSource source)
    {
        Requested++;
        Stop(source);
        if (silent || source.Clip == null) return;
        Guard(() =>
        {
            var effect = Effect(source.Clip);
            if (effect == null) return;
            var inst = effect.CreateInstance();
            inst.IsLooped = source.Loop;
            inst.Volume = source.EffectiveVolume;
            inst.Play();
            playing[source] = inst;
        });
    }

    public void Stop(AudioSource source)
    {
        if (!playing.Remove(source, out var inst)) return;
        Guard(() =>
        {
            inst.Stop();
            inst.Dispose();
        });
    }

    public void Changed(AudioSource source)
    {
        if (!playing.TryGetValue(source, out var inst)) return;
        Guard(() =>
        {
            inst.Volume = source.EffectiveVolume;
            // OpenAL cannot change looping on a playing voice; restart keeps the source's meaning.
            if (inst.IsLooped != source.Loop) Start(source);
        });
    }

    /// <summary>Drops instances that ran out, so finished sources free their voices.</summary>
    public void Update()
    {
        if (playing.Count == 0) return;
        finished.Clear();
        foreach (var (src, inst) in playing)
        {
            bool gone;
            try { gone = inst.State == SoundState.Stopped; }
            catch (Exception) { gone = true; }
            if (gone) finished.Add(src);
        }
        foreach (var src in finished) Stop(src);
    }

    private SoundEffect? Effect(AudioClip clip)
    {
        if (clip.HostData is SoundEffect known) return known;
        if (clip.Samples.Length == 0) return null;
        var bytes = new byte[clip.Samples.Length * 2];
        for (int i = 0; i < clip.Samples.Length; i++)
        {
            short s = (short)Math.Clamp(MathF.Round(clip.Samples[i] * short.MaxValue), short.MinValue, short.MaxValue);
            bytes[2 * i] = (byte)s;
            bytes[2 * i + 1] = (byte)(s >> 8);
        }
        var effect = new SoundEffect(bytes, clip.SampleRate, clip.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono);
        clip.HostData = effect;
        return effect;
    }

    private void Guard(Action a)
    {
        if (silent) return;
        try { a(); }
        catch (Exception e) { GoSilent(e); }
    }

    private void GoSilent(Exception e)
    {
        if (silent) return;
        silent = true;
        playing.Clear();
        Log.Line($"Audio: no usable sound device ({e.GetType().Name}: {e.Message}); running silent");
    }

    public void Dispose()
    {
        foreach (var inst in playing.Values)
        {
            try { inst.Dispose(); } catch (Exception) { }
        }
        playing.Clear();
    }
}
