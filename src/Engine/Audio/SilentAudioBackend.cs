namespace IronColumn.Engine.Audio;

/// <summary>The default output: plays nothing (headless runs, tests, a machine without a device).</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public static readonly SilentAudioBackend Instance = new();

    public void PlayOneShot(AudioClip clip, float volume) { }
    public void Start(AudioSource source) { }
    public void Stop(AudioSource source) { }
    public void Changed(AudioSource source) { }
}
