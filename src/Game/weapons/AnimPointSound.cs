using IronColumn.Engine.Core;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>Plays a sound at the moments a clip marks (footsteps, clanks).</summary>
public sealed class AnimPointSound : Component
{
    public string soundName = "";
    public float volume = 1f;

    /// <summary>Animation event.</summary>
    public void StepSound() => Sound.Play(soundName, volume);
}
