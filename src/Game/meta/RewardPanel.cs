using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Game.Core;

namespace IronColumn.Game.Meta;

/// <summary>
/// The battle reward panel: what the battle end and the ad rewards call. It records the result;
/// the reward rolls and the panel's screen build on it.
/// </summary>
public sealed class RewardPanel : Component
{
    public static RewardPanel? _instance;

    public bool? lastResult;
    public int doubleRewards, addRewards;

    protected override void Awake() => _instance = this;

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    public void SetRewardsPanel(bool win)
    {
        lastResult = win;
        Log.Line("SetRewardsPanel:" + win);
    }

    public void DoDoubleReward()
    {
        SoundManager._instance.Alive()?.PlayAudio("LevelUp");
        doubleRewards++;
        GameManager._instance.Alive()?.SaveItemData();
    }

    public void DoAddReward()
    {
        addRewards++;
        var gm = GameManager._instance.Alive();
        gm?.DoStatiscics(5, (gm?.curMissionID ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
