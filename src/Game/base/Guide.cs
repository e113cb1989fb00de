using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Timing;
using IronColumn.Game.Core;
using IronColumn.Game.Meta;

namespace IronColumn.Game.Base;

/// <summary>The advisor dialog: the parts the ad rewards and the battle tutorial use.</summary>
public sealed class Guide : Component
{
    public enum GuideType
    {
        TIP = 0,
        OKTOCLOSE = 1,
        OKTOCLOSEL = 2,
        GETNEWITEM = 3,
        SELLTANK = 4,
        SELLTROOP = 5,
        SELLTANKMAN = 6,
        SELLTRAIL = 7,
        REACTIVEMUST = 8,
        STARTMISSION = 9,
        STARTMISSIONCANSKIP = 10,
        MISSIONINACTIVE = 11,
        TRAILALL = 12,
    }

    public string shownText = "";
    public GuideType shownType;
    /// <summary>0 normal, 1 cute, 2 happy.</summary>
    public int face;

    public void SetGuide(string text, GuideType type)
    {
        shownText = text;
        shownType = type;
        Log.Line("SetGuide:GuideType:" + type);
        GameObject.SetActive(true);
    }

    public void OKToClose()
    {
        SoundManager._instance.Alive()?.PlayAudio("BtnClick");
        Time.TimeScale = 1f;
        HideGuide();
    }

    public void SetGuideFace(int type)
    {
        if (type is >= 0 and <= 2) face = type;
    }

    public void HideGuide() => GameObject.SetActive(false);

    public void DoSkipMission()
    {
        var gm = GameManager._instance.Alive();
        RewardPanel._instance.Alive()?.SetRewardsPanel(true);
        gm?.DoStatiscics(14, (gm?.curMissionID ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
