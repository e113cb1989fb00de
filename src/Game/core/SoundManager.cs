using IronColumn.Engine.Core;

namespace IronColumn.Game.Core;

/// <summary>Plays short sounds by name; one per scene, the newest serves every call.</summary>
public sealed class SoundManager : Component
{
    public static SoundManager? _instance;

    protected override void Awake() => _instance = this;

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    public void PlayAudio(string audioName) => PlayAudio(audioName, 1f);

    public void PlayAudio(string audioName, float vol)
    {
    }
}
