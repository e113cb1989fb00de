/*
 * Tests the top bar of the base: the power refill, the sign-in button that gives way to the shop
 * after a full week, and the marker for new tasks. State is put into the manager, the Prefs store
 * or the environment's clock, and the bar is then refreshed by a call or by a step. Several
 * results depend on Prefs keys that the menu writes or deletes itself, so the tests set or remove
 * those keys first.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Storage;
using IronColumn.Engine.Timing;
using IronColumn.Game.Base;
using IronColumn.Game.Core;

namespace IronColumn.Game.Tests.Base;

public class TopBarTests
{
    [Theory]
    [InlineData(25, false, "PowerPTMax")]
    [InlineData(24, true, null)]
    [InlineData(3, true, null)]
    public void ThePowerBarOffersARefillBelowTheMaximum(int points, bool offered, string? tip)
    {
        using var env = TestEnvironment.Start();
        var (gm, menu) = BaseWorld.Open(env);
        gm.powerPtNum = points;
        // The points were written straight to the field, so the text and cover are brought up to
        // date by this call.
        menu.RefreshPowerPt();
        Assert.Equal(points + " / 25", menu.powerPtTxt!.Value);
        Assert.Equal(points < 25, menu.powerPtCover!.ActiveSelf);
        menu.OnAddPowerBtnClick();
        Assert.Equal(offered, menu.addPowerConfirmBtn!.ActiveSelf);
        if (tip != null) Assert.Equal(Texts.Get(tip), menu.tipsTxt!.Value);
        // A full bar ends here: the press gave only the tip, and there is no offer to fold or
        // confirm.
        if (!offered) return;
        // A second press folds the offer again; the video's reward fills to 25, never beyond.
        menu.OnAddPowerBtnClick();
        Assert.False(menu.addPowerConfirmBtn.ActiveSelf);
        menu.OnAddPowerBtnClick();
        menu.OnAddPowerConfirmClick();
        // Each video sets its own number when it starts: 0 for this refill, 1 for the battle skip
        // and 4 for the trial of expired items.
        Assert.Equal(0, gm.adState);
        env.StepSeconds(DesktopAds.VideoSeconds + 0.2);
        Assert.Equal(25, gm.powerPtNum);
        Assert.Equal("25 / 25", menu.powerPtTxt.Value);
        Assert.False(menu.addPowerConfirmBtn.ActiveSelf);
    }

    [Fact]
    public void AfterTheWeekTheSignButtonLeadsToTheShopAndMidnightTurnsItBack()
    {
        using var env = TestEnvironment.Start();
        // Two seconds before midnight, with no local offset, so the local day changes together
        // with the UTC day and the countdown must read 00:00:02.
        env.Clock.UtcNow = new DateTime(2026, 3, 4, 23, 59, 58, DateTimeKind.Utc);
        env.Clock.LocalOffset = TimeSpan.Zero;
        var (gm, menu) = BaseWorld.Open(env, g => g.taskMgr.signCount = 7);
        Assert.True(menu.shopImg!.ActiveSelf);
        Assert.False(menu.signImg!.ActiveSelf);
        Assert.True(menu.signTimer!.GameObject.ActiveSelf);
        env.Step();
        Assert.Equal("00:00:02", menu.signTimer.Value);
        // The key is planted so that its removal at the change of day can be seen.
        Prefs.SetInt("ReNewed", 1);
        env.Clock.UtcNow = new DateTime(2026, 3, 5, 0, 0, 0, DateTimeKind.Utc);
        // The new week's start is written in the one invariant form, whatever the player's locale.
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        // The German culture would write the date in another form, so a save that used it would
        // fail the check below. It covers only this step, and the finally block restores the old
        // culture even if the step throws.
        try
        {
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
            env.Step();
        }
        finally { System.Globalization.CultureInfo.CurrentCulture = culture; }
        Assert.Equal("2026-03-05 00:00:00", Prefs.GetString("LastRefreshDay", ""));
        Assert.True(menu.signImg.ActiveSelf);
        Assert.False(menu.shopImg.ActiveSelf);
        Assert.False(menu.signTimer.GameObject.ActiveSelf);
        Assert.False(Prefs.HasKey("ReNewed"));
        Assert.Equal(0, gm.taskMgr.signCount);
    }

    [Fact]
    public void TheTaskMarkerShowsAfterARenewalUntilThePanelIsOpened()
    {
        using var env = TestEnvironment.Start();
        // Without this key the marker counts the day's tasks as new; opening the panel writes it
        // as 1.
        var (gm, menu) = BaseWorld.Open(env, _ => Prefs.DeleteKey("HaveSetNewDailyTask"));
        Assert.True(menu.taskNewIcon!.ActiveSelf);
        menu.OpenTaskPanel();
        Assert.Equal(1, Prefs.GetInt("HaveSetNewDailyTask", 0));
        // All tasks are put in the same state so that none of them can light the marker for a
        // reason of its own. Daily slots may be null and are skipped.
        foreach (var t in gm.taskMgr.dailyTasks) if (t != null) t.taskState = 1;
        foreach (var t in gm.taskMgr.mainTaskDatas) t.taskState = 1;
        menu.RefreshTaskMarker();
        Assert.False(menu.taskNewIcon.ActiveSelf);
    }
}
