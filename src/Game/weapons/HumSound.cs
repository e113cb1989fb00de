using IronColumn.Engine.Audio;
using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>The looping hum of beam weapons: one audio source on the gun, started and stopped by its target.</summary>
public static class HumSound
{
    /// <summary>The gun's own source (added when the template has none), looping the named clip at the sound volume x factor.</summary>
    public static AudioSource Setup(Component gun, string clipName, float volumeFactor)
    {
        var src = gun.GetComponent<AudioSource>() ?? gun.GameObject.AddComponent<AudioSource>();
        var sm = Sound.Manager;
        if (sm != null && sm.audioDict.TryGetValue(clipName, out var clip)) src.Clip = clip;
        src.Loop = true;
        float vol = GameManager._instance.Alive()?.soundVolume ?? 1f;
        src.Volume = vol * volumeFactor;
        return src;
    }

    /// <summary>Starts the hum unless the game is paused, the battle is over or it already plays.</summary>
    public static void Start(AudioSource? src, bool battleOver)
    {
        if (src == null || src.IsPlaying || battleOver || Time.TimeScale == 0f) return;
        src.Play();
    }

    public static void Stop(AudioSource? src)
    {
        if (src != null && src.IsPlaying) src.Stop();
    }
}
