using IronColumn.Engine.Core;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>Plays a sound at the moments a clip marks (footsteps, clanks).</summary>
public sealed class AnimPointSound : Component
{
    public SoundManager? soundMgr;
    public string soundName = "";
    public float volume = 1f;

    protected override void Awake() => soundMgr = SoundManager._instance.Alive();

    /// <summary>Animation event.</summary>
    public void StepSound() => (soundMgr.Alive() ?? SoundManager._instance.Alive())?.PlayAudio(soundName, volume);
}
