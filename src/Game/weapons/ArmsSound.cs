using IronColumn.Engine.Core;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>Guns and bullets play through the scene's sound manager; a scene without one stays silent.</summary>
public static class ArmsSound
{
    public static void Play(string name, float volume = 1f) => SoundManager._instance.Alive()?.PlayAudio(name, volume);
}
