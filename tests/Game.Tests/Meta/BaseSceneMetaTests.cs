/*
 * Drives the sign-in, task and reward panels through the base scene's own buttons and reads the
 * outcome from the task and item managers and from the menu's markers. Both tests get manager and
 * menu from one BaseWorld.Open call, and each press builds on the panel state the previous one
 * left, so their order matters.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Storage;
using IronColumn.Game.Meta;
using IronColumn.Game.Tests.Base;
using Xunit;

namespace IronColumn.Game.Tests.Meta;

/// <summary>The meta panels inside the real base scene, reached from its side buttons.</summary>
public class BaseSceneMetaTests
{
    [Fact]
    public void TheSideButtonsOpenThePanelsAndSigningHidesTheSignMarker()
    {
        using var env = TestEnvironment.Start();
        var (gm, menu) = BaseWorld.Open(env);
        Assert.True(menu.signNewIcon!.ActiveSelf);
        menu.dailySignBtn!.Press();
        var sign = DailySignPanel._instance!;
        Assert.True(sign.GameObject.ActiveSelf);
        Assert.True(menu.baseControl!.stopControl);
        sign.dailySignBtn!.Press();
        Assert.Equal(1, gm.taskMgr.signCount);
        Assert.False(menu.signNewIcon.ActiveSelf);
        Assert.True(TaskRewardPanel._instance!.GameObject.ActiveSelf);
        TaskRewardPanel._instance.continueBtn!.Press();
        sign.closeBtn!.Press();
        Assert.False(menu.baseControl.stopControl);

        // State 2 is finished but unclaimed. The panel is closed without claiming, so the task
        // marker must still be lit afterwards.
        gm.taskMgr.dailyTasks[0] = MetaWorld.Fixed(1, 2, 5);
        menu.taskBtn!.Press();
        Assert.True(TaskPanel._instance!.GameObject.ActiveSelf);
        Assert.Equal(1, Prefs.GetInt("HaveSetNewDailyTask"));
        TaskPanel._instance.closeBtn!.Press();
        Assert.True(menu.taskNewIcon!.ActiveSelf);
    }

    [Fact]
    public void ASkippedMissionIsPaidOnTheBaseAtOnceAndCountsForTheDailyTasks()
    {
        using var env = TestEnvironment.Start();
        var (gm, menu) = BaseWorld.Open(env);
        gm.curMissionID = 100001;
        gm.isNormalMode = true;
        gm.missionMgr.GetMissionDataByID(100001)!.passed = true;
        // With mission 1 already passed, the skip has to pay without moving this value, which is
        // checked below as still 2.
        gm.newestNormalLevel = 2;
        // Slot 1 counts normal battles towards 5, so a count of 4 leaves one mission to go and the
        // skip takes the slot to state 2.
        gm.taskMgr.dailyTasks[0] = MetaWorld.Fixed(1, 1, 4);
        int gold = gm.itemMgr.GetItemNumByID(RewardPanel.GoldID);
        BaseWorld.Guide(menu).DoSkipMission();
        var panel = RewardPanel._instance!;
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Equal(gold + panel.rewardGold, gm.itemMgr.GetItemNumByID(RewardPanel.GoldID));
        Assert.Equal(2, gm.taskMgr.dailyTasks[0]!.taskState);
        Assert.True(menu.taskNewIcon!.ActiveSelf);
        Assert.Equal(2, gm.newestNormalLevel);
        panel.continueBtn!.Press();
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.Equal(gm.itemMgr.GetItemNumByID(RewardPanel.GoldID).ToString(System.Globalization.CultureInfo.InvariantCulture), menu.cashTxt!.Value);
    }
}
