using IronColumn.Engine.Core;
using IronColumn.Game.Core;

namespace IronColumn.Game.Meta;

/// <summary>The task reward panel: its double-reward reward.</summary>
public sealed class TaskRewardPanel : Component
{
    public static TaskRewardPanel? _instance;

    public int doubleRewards;

    protected override void Awake() => _instance = this;

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    public void DoDoubleReward()
    {
        SoundManager._instance.Alive()?.PlayAudio("LevelUp");
        doubleRewards++;
        GameManager._instance.Alive()?.SaveItemData();
    }
}
