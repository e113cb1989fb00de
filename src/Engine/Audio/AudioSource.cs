using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;

namespace IronColumn.Engine.Audio;

/// <summary>
/// A sound owned by an object: <c>Clip</c> (or <c>ClipName</c>), <c>Volume</c> in [0, 1], <c>Mute</c>,
/// <c>Loop</c>. <c>Play()</c> starts from the beginning, <c>Stop()</c> ends it; <c>IsPlaying</c> holds
/// until Stop, or until the clip's length has passed (unscaled time) when not looping. A muted
/// source still plays, silently. Disabling or destroying the source stops it; with
/// <c>PlayOnEnable</c> it starts whenever it is enabled.
/// </summary>
public sealed class AudioSource : Component
{
    private float volume = 1f;
    private bool mute, loop, playing;
    private float startedAt;

    public AudioClip? Clip { get; set; }

    /// <summary>Sets the clip by its registered name; an unknown name leaves no clip.</summary>
    public string? ClipName
    {
        get => Clip?.Name;
        set => Clip = value == null ? null : AudioClips.Get(value);
    }

    public bool PlayOnEnable { get; set; }

    public float Volume
    {
        get => volume;
        set { volume = AudioPlayer.ClampVolume(value); Changed(); }
    }

    public bool Mute
    {
        get => mute;
        set { mute = value; Changed(); }
    }

    public bool Loop
    {
        get => loop;
        set { loop = value; Changed(); }
    }

    /// <summary>The volume the device should use now (0 when muted).</summary>
    public float EffectiveVolume => mute ? 0f : volume;

    public bool IsPlaying
    {
        get
        {
            if (!playing) return false;
            if (loop || Clip == null) return playing;
            if (Time.UnscaledTime - startedAt < Clip.Length) return true;
            playing = false;
            return false;
        }
    }

    /// <summary>Seconds since the clip started (unscaled), wrapped by its length when looping.</summary>
    public float PlaybackTime
    {
        get
        {
            if (!IsPlaying || Clip == null) return 0f;
            float t = Time.UnscaledTime - startedAt;
            return loop && Clip.Length > 0f ? t % Clip.Length : t;
        }
    }

    /// <summary>Starts the clip from the beginning; nothing without a clip or while not active.</summary>
    public void Play()
    {
        if (Clip == null || !IsActiveAndEnabled) return;
        playing = true;
        startedAt = Time.UnscaledTime;
        AudioPlayer.Record(new AudioPlay(AudioPlayKind.SourceStart, Clip.Name, EffectiveVolume, loop, startedAt, this));
        try { AudioPlayer.Backend.Start(this); }
        catch (Exception e) { AudioPlayer.Failed(e); }
    }

    public void Stop()
    {
        if (!playing) return;
        playing = false;
        AudioPlayer.Record(new AudioPlay(AudioPlayKind.SourceStop, Clip?.Name ?? "", 0f, loop, Time.UnscaledTime, this));
        try { AudioPlayer.Backend.Stop(this); }
        catch (Exception e) { AudioPlayer.Failed(e); }
    }

    /// <summary>Plays a clip once at this source's volume times the scale, beside its own clip.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null || !IsActiveAndEnabled) return;
        AudioPlayer.PlayOneShot(clip, EffectiveVolume * AudioPlayer.ClampVolume(volumeScale));
    }

    private void Changed()
    {
        if (!playing) return;
        try { AudioPlayer.Backend.Changed(this); }
        catch (Exception e) { AudioPlayer.Failed(e); }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();
}
