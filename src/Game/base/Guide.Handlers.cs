/*
 * Holds the actions that SetGuide attaches to the advisor's buttons. A mission start runs in two
 * steps: StartMission checks the points and the scene, then schedules LoadBattleSecne, which
 * charges and loads. The two video buttons set GameManager's adState and call ShowAds. Most
 * handlers look the menu or the manager up afresh and do nothing when it is absent.
 */
using System.Globalization;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Core;
using IronColumn.Game.Meta;

namespace IronColumn.Game.Base;

/// <summary>The advisor's button handlers: close, buy offers, mission start and the two videos.</summary>
public sealed partial class Guide
{
    /// <summary>Power points a start needs more than, and what it costs.</summary>
    public const int StartNeedsAbove = 4, StartCost = 5;

    /// <summary>
    /// Serves the plain notice as well as the tutorial box; time is set running again here because
    /// the tutorial hint pauses the battle.
    /// </summary>
    public void OKToClose()
    {
        Sound.Play("BtnClick");
        Time.TimeScale = 1f;
        HideGuide();
    }

    public void GetNewItem()
    {
        Log.Line("Guide:GetNewItem");
        Sound.Play("BtnClick");
        if (MainMenu._instance.Alive() is { } menu) menu.OnGetNewGuideOKClick(menu.getItemID);
    }

    public void BuyTank() => Sound.Play("BtnClick");

    public void BuyTroop() => Sound.Play("BtnClick");

    public void BuyTankMan() => Sound.Play("BtnClick");

    /// <summary>
    /// The menu's curID is copied to buyID before its buy handler is called; keep that order, as
    /// the handler takes no argument.
    /// </summary>
    public void BuyTrail()
    {
        HideGuide();
        Log.Line("BuyTrail");
        if (MainMenu._instance.Alive() is not { } menu) return;
        menu.buyID = menu.curID;
        menu.OnMoneyBuyBtnClick();
    }

    /// <summary>
    /// The lists are checked again first: a trial that ended after the last check would leave them
    /// empty and the button dead. When nothing is missing any more, the advisor offers the start.
    /// </summary>
    public void ReactiveMust()
    {
        // CheckReactive opens the reactivation panel itself when something is missing, so this
        // method has to act just on the opposite result.
        if (MainMenu._instance.Alive() is not { } menu || menu.guidePanel.Alive() is not { } panel) return;
        panel.CheckReactive();
        if (!panel.HasMissing) menu.RefreshMissionInfoPanel();
    }

    private static string SceneOf(int missionID) => missionID.ToString(CultureInfo.InvariantCulture);

    private static void Tip(string key)
    {
        var menu = MainMenu._instance.Alive();
        menu?.SetTips(Texts.Get(key), 2.5f);
    }

    /// <summary>
    /// Needs at least 5 points: 5 passes, 4 gets the tip. Nothing is deducted here; the charge
    /// waits for LoadBattleSecne, so a refusal costs nothing.
    /// </summary>
    public void StartMission()
    {
        var gm = GameManager._instance.Alive();
        if (gm == null) return;
        if (gm.powerPtNum > StartNeedsAbove)
        {
            if (!SceneRegistry.Exists(SceneOf(gm.curMissionID)))
            {
                // Refused before anything is charged: the mission has no battle scene yet.
                Log.Line("StartMission:NoBattleScene:" + gm.curMissionID);
                Sound.Play("BtnInActive");
                Tip("CantBattle");
                return;
            }
            Sound.Play("LevelBtnClick");
            Invoke(nameof(LoadBattleSecne), 0.3f);
            gm.DoStatiscics(9, gm.curMissionID.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            Sound.Play("BtnInActive");
            Tip("PowerPTLow");
        }
    }

    /// <summary>
    /// Invoked by name after a short delay, so the scene is looked up again before the charge. The
    /// points are not compared again; the floor of 0 turns a balance that has meanwhile dropped to
    /// 3 into 0 and not -2. Saving comes before the load, so the new balance is stored before the
    /// scene changes.
    /// </summary>
    public void LoadBattleSecne()
    {
        var gm = GameManager._instance.Alive();
        if (gm == null) return;
        string scene = SceneOf(gm.curMissionID);
        if (!SceneRegistry.Exists(scene))
        {
            Log.Line("LoadBattleSecne:NoBattleScene:" + scene);
            return;
        }
        gm.powerPtNum = Math.Max(0, gm.powerPtNum - StartCost);
        gm.SavePowerPT();
        MainMenu._instance.Alive()?.RefreshPowerPt();
        SceneRegistry.Load(scene);
    }

    /// <summary>
    /// Asks for the same minimum of points as a start but deducts none here. adState is set before
    /// ShowAds, to 1 here and 4 in OnTrialAllBtnClick, which keeps the two requests apart.
    /// </summary>
    public void OnSkipMissionBtnClick()
    {
        var gm = GameManager._instance.Alive();
        if (gm == null) return;
        if (gm.powerPtNum > StartNeedsAbove)
        {
            Sound.Play("LevelBtnClick");
            gm.adState = 1;
            gm.ShowAds();
        }
        else
        {
            Sound.Play("BtnInActive");
            Tip("PowerPTLow");
        }
    }

    /// <summary>
    /// The reward panel opens even without a game manager; the statistics entry is then left out.
    /// </summary>
    public void DoSkipMission()
    {
        var gm = GameManager._instance.Alive();
        RewardPanel._instance.Alive()?.SetRewardsPanel(true);
        gm?.DoStatiscics(14, (gm?.curMissionID ?? 0).ToString(CultureInfo.InvariantCulture));
    }

    public void OnTrialAllBtnClick()
    {
        Sound.Play("BtnClick");
        var gm = GameManager._instance.Alive();
        if (gm == null) return;
        gm.adState = 4;
        gm.ShowAds();
    }
}
