using IronColumn.Engine.Core;

namespace IronColumn.Game.Core;

/// <summary>
/// The one way the game plays a sound: through the scene's newest sound manager, looked up at
/// each call so a component created before its scene's manager still plays. No manager: silence.
/// </summary>
public static class Sound
{
    /// <summary>The scene's sound manager, for the few callers that need its clips rather than a one-shot.</summary>
    public static SoundManager? Manager => SoundManager._instance.Alive();

    public static void Play(string name, float volume = 1f) => SoundManager._instance.Alive()?.PlayAudio(name, volume);
}
