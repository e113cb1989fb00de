namespace IronColumn.Engine.Audio;

/// <summary>
/// The sound output the host implements. Volumes arrive already clamped to [0, 1] and with mute
/// applied. A backend must never throw for a missing device: it stays silent instead.
/// </summary>
public interface IAudioBackend
{
    void PlayOneShot(AudioClip clip, float volume);

    /// <summary>Starts (or restarts) a source's clip from the beginning.</summary>
    void Start(AudioSource source);

    void Stop(AudioSource source);

    /// <summary>The source's volume, mute or loop flag changed while it plays.</summary>
    void Changed(AudioSource source);
}
