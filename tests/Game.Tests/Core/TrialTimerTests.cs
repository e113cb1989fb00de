/*
 * Tests the timers of items on trial. A timer in cdDatas holds an item ID and a start time, and
 * the item's possess value tells its state: 0 locked, 1 on trial, 2 bought. Tests add a timer,
 * move the clock and let the periodic refresh run through Tick, or restart the world; then they
 * check the timer list, the possess values, the stored sections and the open workshop list. An
 * ended timer locks only items that are still on trial.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Game.Base;
using IronColumn.Game.Core;

namespace IronColumn.Game.Tests.Core;

public class TrialTimerTests
{
    /// <summary>
    /// The clock decides whether a timer has run out, but the refresh runs on frame time. So the
    /// clock jumps first, and then slightly more than a minute is stepped to let a refresh see the
    /// new time.
    /// </summary>
    private static void Tick(TestEnvironment env, TimeSpan clock)
    {
        env.Clock.Advance(clock);
        env.StepSeconds(60.05);
    }

    [Fact]
    public void TimersThatExpireTogetherAllEndInOneRefresh()
    {
        using var env = TestEnvironment.Start();
        var gm = CoreWorld.Start();
        foreach (var id in new[] { 111002, 112002, 121001 })
        {
            gm.cdMgr.AddCDData(id);
            TrialHelper.PutOnTrial(gm, id);
        }
        // The troop's trial state is set directly on its record, so that its end can be seen as a
        // change from 1 to 0.
        gm.troopMgr.GetPlayerTroopDataByID(121001)!.possess = 1;
        Tick(env, TimeSpan.FromHours(2));
        // This timer starts two hours after the other three and must outlive them.
        gm.cdMgr.AddCDData(111003);
        TrialHelper.PutOnTrial(gm, 111003);

        // The first three have now run for 8.5 hours and the fourth for 6.5.
        Tick(env, TimeSpan.FromHours(6.5));
        Assert.Equal([111003], gm.cdMgr.cdDatas.Select(c => c.ID));
        Assert.Equal(0, gm.weaponMgr.GetPlayerWeaponDataByID(111002)!.possess);
        Assert.Equal(0, gm.weaponMgr.GetPlayerWeaponDataByID(112002)!.possess);
        Assert.Equal(0, gm.troopMgr.GetPlayerTroopDataByID(121001)!.possess);
        Assert.Equal(1, gm.weaponMgr.GetPlayerWeaponDataByID(111003)!.possess);
        // The timer after the two ended ones was refreshed in the same pass.
        Assert.True(gm.cdMgr.cdDatas[0].leftTime > TimeSpan.FromHours(1));
        // Section 5 stores the timers. Its first seven characters are the surviving ID and a bar,
        // so the ended ones are gone from the save as well.
        Assert.Equal("111003|", CoreWorld.StoredSections()[5][..7]);
    }

    [Fact]
    public void AGrantForARunningTrialKeepsItsStart()
    {
        using var env = TestEnvironment.Start();
        var gm = CoreWorld.Start();
        gm.cdMgr.AddCDData(112002);
        // Noted before the clock moves, to compare with the start time after the second grant.
        var start = gm.cdMgr.GetCDDataByID(112002)!.startTime;
        Tick(env, TimeSpan.FromHours(3));
        // Adding a running ID again must neither make a second entry nor restart the time, or
        // repeated grants would prolong a trial.
        gm.cdMgr.AddCDData(112002);
        Assert.Single(gm.cdMgr.cdDatas);
        Assert.Equal(start, gm.cdMgr.GetCDDataByID(112002)!.startTime);
    }

    [Fact]
    public void ABoughtItemKeepsItsPossessionWhenItsTimerRunsOut()
    {
        using var env = TestEnvironment.Start();
        var gm = CoreWorld.Start();
        gm.cdMgr.AddCDData(112002);
        // The item is bought while its timer still runs. The timer is removed when it ends, but 2
        // is not turned into 0.
        gm.weaponMgr.GetPlayerWeaponDataByID(112002)!.possess = 2;
        Tick(env, TimeSpan.FromHours(8));
        Assert.Empty(gm.cdMgr.cdDatas);
        Assert.Equal(2, gm.weaponMgr.GetPlayerWeaponDataByID(112002)!.possess);
        Assert.Equal("", CoreWorld.StoredSections()[5]);
    }

    [Fact]
    public void DuplicatesFromASaveReadAsTheLaterAndAreAllRemoved()
    {
        using var env = TestEnvironment.Start();
        var gm = CoreWorld.Start();
        var t0 = gm.curTime;
        // Added straight to the list, since AddCDData makes no second entry for an ID that is
        // already running.
        gm.cdMgr.cdDatas.Add(new CDData { ID = 113001, startTime = t0 });
        gm.cdMgr.cdDatas.Add(new CDData { ID = 113001, startTime = t0.AddHours(1) });
        Assert.Equal(t0.AddHours(1), gm.cdMgr.GetCDDataByID(113001)!.startTime);
        // Both entries must go; if one were left, the trial would still be found afterwards. The
        // removal also writes the section.
        gm.cdMgr.RemoveCDData(113001);
        Assert.Null(gm.cdMgr.GetCDDataByID(113001));
        Assert.Equal("", CoreWorld.StoredSections()[5]);
    }

    [Fact]
    public void AStartUpNineHoursLaterEndsTheTrialBeforeTheBase()
    {
        using var env = TestEnvironment.Start();
        var gm = CoreWorld.Start();
        // A second timer runs beside the weapon's, so the empty list after the restart shows that
        // both were ended.
        gm.cdMgr.AddCDData(130001 + 0);
        gm.vehicleMgr.GetPlayerVehicleDataByID(100001)!.possess = 2;
        gm.cdMgr.AddCDData(111004);
        TrialHelper.PutOnTrial(gm, 111004);
        Assert.Equal(1, gm.weaponMgr.GetPlayerWeaponDataByID(111004)!.possess);

        // No frames are stepped after the jump, so the expiry has to be handled by the start-up
        // itself.
        env.Clock.Advance(TimeSpan.FromHours(9));
        gm = CoreWorld.Restart();
        Assert.Equal(0, gm.weaponMgr.GetPlayerWeaponDataByID(111004)!.possess);
        Assert.Empty(gm.cdMgr.cdDatas);
        // The stored weapon record shows it not owned.
        var values = SaveText.Values(CoreWorld.StoredSections()[2]);
        int at = Array.IndexOf(values, "111004");
        // Possess is the fifth value of a weapon record, four places after the ID.
        Assert.Equal("0", values[at + 4]);
    }

    [Fact]
    public void AnOpenWorkshopListLocksTheCellsOfAnEndedTrial()
    {
        using var env = TestEnvironment.Start();
        var gm = CoreWorld.Start();
        var menu = new GameObject("MainMenu").AddComponent<MainMenu>();
        // The base screen starts with its panels folded; the workshop list opens afterwards.
        env.Step();
        menu.leftPanel = new GameObject("LeftPanel");
        menu.leftPanelList = new GameObject("List");
        menu.leftPanelList.Transform.SetParent(menu.leftPanel.Transform, false);
        // Builds a list cell that looks unlocked, with lock and mask hidden. It hangs below the
        // list object and is matched to an ended trial by its ID.
        SelectIcon Cell(int id)
        {
            var go = new GameObject("Cell" + id);
            go.Transform.SetParent(menu.leftPanelList!.Transform, false);
            var icon = go.AddComponent<SelectIcon>();
            icon.id = id;
            icon.lockIcon = new GameObject("Lock");
            icon.mask = new GameObject("Mask");
            icon.lockIcon.SetActive(false);
            icon.mask.SetActive(false);
            return icon;
        }
        var cannon = Cell(112002);
        var other = Cell(112003);
        // The panel kind and the current weapon tell the menu what is on show, and thus which
        // caption an ended trial has to redraw.
        menu.curUIPanel = MainMenu.UIPanel.WEAPONINFO;
        menu.curWeaponData = gm.weaponMgr.GetPlayerWeaponDataByID(112002);
        menu.gunTrialTxt = new GameObject("GunTrial").AddComponent<Engine.UI.Text>();
        menu.tankManTrialTxt = new GameObject("TankManTrial").AddComponent<Engine.UI.Text>();
        gm.cdMgr.AddCDData(112002);
        TrialHelper.PutOnTrial(gm, 112002);
        // The tank man's trial ends in the same refresh, but his panel is not the open one.
        gm.tankManMgr.tankManDatas[0].possess = 1;
        gm.cdMgr.AddCDData(gm.tankManMgr.tankManDatas[0].ID);

        Tick(env, TimeSpan.FromHours(8));
        Assert.True(cannon.lockIcon!.ActiveSelf);
        Assert.True(cannon.mask!.ActiveSelf);
        // The neighbouring cell has another ID without an ended trial and keeps its look.
        Assert.False(other.lockIcon!.ActiveSelf);
        // The shown cannon's panel was redrawn with its locked caption.
        Assert.Equal("Locked", menu.gunTrialTxt.Value);
        // The tank man's trial ended too, but no tank-man panel was shown.
        Assert.Equal(0, gm.tankManMgr.tankManDatas[0].possess);
        Assert.Equal("", menu.tankManTrialTxt.Value);
    }

    [Fact]
    public void RelockEndsOnlyTrialsWithoutATimer()
    {
        using var env = TestEnvironment.Start();
        var gm = CoreWorld.Start();
        gm.cdMgr.AddCDData(112002);
        // Both weapons are on trial, but only 112002 has a timer, so only 112003 may be locked by
        // the call.
        gm.weaponMgr.GetPlayerWeaponDataByID(112002)!.possess = 1;
        gm.weaponMgr.GetPlayerWeaponDataByID(112003)!.possess = 1;
        gm.RelockTrialAll();
        Assert.Equal(1, gm.weaponMgr.GetPlayerWeaponDataByID(112002)!.possess);
        Assert.Equal(0, gm.weaponMgr.GetPlayerWeaponDataByID(112003)!.possess);
    }
}
