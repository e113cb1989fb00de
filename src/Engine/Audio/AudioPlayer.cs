using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;

namespace IronColumn.Engine.Audio;

/// <summary>
/// Plays sounds by name through the host's <see cref="IAudioBackend"/> (silent by default).
/// <c>PlayOneShot("BtnClick", 0.5f)</c> plays a registered clip once; the volume scale is clamped
/// to [0, 1] and a name without a clip plays nothing. Tests read what was played through
/// <see cref="StartRecording"/>. The backend survives runtime resets; recorders do not.
/// </summary>
public static class AudioPlayer
{
    private static IAudioBackend backend = SilentAudioBackend.Instance;
    private static readonly List<AudioRecorder> recorders = new(1);

    static AudioPlayer()
    {
        Runtime.ResetSystems += recorders.Clear;
    }

    public static IAudioBackend Backend
    {
        get => backend;
        set => backend = value ?? SilentAudioBackend.Instance;
    }

    public static float ClampVolume(float v) => float.IsNaN(v) ? 0f : Math.Clamp(v, 0f, 1f);

    /// <summary>Plays the named clip once; returns false when there is no such clip.</summary>
    public static bool PlayOneShot(string name, float volumeScale = 1f)
    {
        var clip = AudioClips.Get(name);
        if (clip == null) return false;
        PlayOneShot(clip, volumeScale);
        return true;
    }

    public static void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        float v = ClampVolume(volumeScale);
        Record(new AudioPlay(AudioPlayKind.OneShot, clip.Name, v, false, Time.UnscaledTime, null));
        try { backend.PlayOneShot(clip, v); }
        catch (Exception e) { Failed(e); }
    }

    public static AudioRecorder StartRecording()
    {
        var r = new AudioRecorder();
        recorders.Add(r);
        return r;
    }

    internal static void StopRecording(AudioRecorder r) => recorders.Remove(r);

    internal static void Record(in AudioPlay p)
    {
        for (int i = 0; i < recorders.Count; i++) recorders[i].Add(p);
    }

    // A failing device must not take the game down with it.
    internal static void Failed(Exception e) => Diagnostics.Log.Line($"AudioBackend failed: {e.Message}");
}
