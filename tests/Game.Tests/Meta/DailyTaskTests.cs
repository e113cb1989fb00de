/*
 * Checks the rules of the task manager without any panel: when the daily slots renew, what a
 * renewal keeps, which events count, how tasks are stored and what a claim offers. Each test
 * starts the core through MetaWorld, writes a slot or mission state by hand, calls one manager
 * method and reads the slots or Prefs back. Renewal is random, so those tests repeat it over many
 * seeds.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Storage;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;
using IronColumn.Game.Meta;
using Xunit;

namespace IronColumn.Game.Tests.Meta;

/// <summary>
/// Task states used throughout: 1 is in progress, 2 is finished with the reward unclaimed, 3 is
/// taken. A slot finishes when taskCount reaches rewardNum.
/// </summary>
public class DailyTaskTests
{
    [Fact]
    public void TheDailyRenewalComesOncePerLocalDay()
    {
        // 15:00 UTC is 23:00 at UTC+8.
        using var env = TestEnvironment.Start(utc: new DateTime(2026, 12, 27, 15, 0, 0, DateTimeKind.Utc));
        var tm = MetaWorld.Start(env, localHours: 8).taskMgr;
        Assert.False(tm.CanRenewDailyTask());
        // 59 minutes lead to 23:59 local time, still the same day; the two minutes after that lead
        // to 00:01 and open the renewal.
        env.Clock.Advance(TimeSpan.FromMinutes(59));
        Assert.False(tm.CanRenewDailyTask());
        env.Clock.Advance(TimeSpan.FromMinutes(2));
        Assert.True(tm.CanRenewDailyTask());
        // Planted so that the renewal has a flag to delete; without it the HasKey check below
        // would prove nothing.
        Prefs.SetInt("HaveSetNewDailyTask", 1);
        tm.RenewDailyTask();
        Assert.False(tm.CanRenewDailyTask());
        Assert.False(Prefs.HasKey("HaveSetNewDailyTask"));
    }

    [Theory]
    [InlineData(1, 2, true)]    // progress carries over
    [InlineData(1, 0, false)]   // no progress: re-rolled
    [InlineData(2, 5, true)]    // an unclaimed reward is never re-rolled
    [InlineData(3, 5, false)]   // a taken reward always is
    public void ARenewalKeepsOnlySlotsWithProgressOrAnUnclaimedReward(int state, int count, bool kept)
    {
        using var env = TestEnvironment.Start();
        var gm = MetaWorld.Start(env);
        // A re-roll is random, so one seed could pass by luck. The checks read the same slot
        // object after the renewal, so a re-roll has to write into the existing TaskData rather
        // than put a new one in the array.
        for (int seed = 0; seed < 20; seed++)
        {
            Engine.Randomness.Rng.Seed(seed);
            var slot = MetaWorld.Fixed(1, state, count);
            gm.taskMgr.dailyTasks[0] = slot;
            gm.taskMgr.RenewDailyTask();
            if (kept) Assert.True(slot.id == 2000001 && slot.taskState == state && slot.taskCount == count);
            else Assert.True(slot.taskState == 1 && slot.taskCount == 0);
        }
    }

    [Fact]
    public void SpecialTasksNameOpenUnitsOnceEach()
    {
        using var env = TestEnvironment.Start();
        var gm = MetaWorld.Start(env);
        Assert.Equal(1, gm.vehicleMgr.GetPlayerVehicleDataByID(100001)!.quality);
        // The units a special task may name: player vehicles, tank men, and only those weapons and
        // troops whose type is SHOOT.
        var allowed = new HashSet<int>();
        allowed.UnionWith(gm.vehicleMgr.playerVehicleData.Select(v => v.ID));
        allowed.UnionWith(gm.tankManMgr.tankManDatas.Select(m => m.ID));
        allowed.UnionWith(gm.weaponMgr.playerWeaponData.Where(w => w.wpType == UnitType.SHOOT).Select(w => w.ID));
        allowed.UnionWith(gm.troopMgr.playerTroopData.Where(t => t.type == UnitType.SHOOT).Select(t => t.ID));
        int specials = 0;
        for (int seed = 0; seed < 60; seed++)
        {
            Engine.Randomness.Rng.Seed(seed);
            // A kept special slot holds on to its unit; the other two are rolled around it.
            var keptUnit = gm.weaponMgr.playerWeaponData.First(w => w.wpType == UnitType.SHOOT).ID;
            // A count of 1 in state 1 is progress, so the renewal must keep this slot. Its id is
            // 2000000 plus the unit's ID, the same form the rolled special tasks are checked for
            // below.
            gm.taskMgr.dailyTasks[0] = new TaskData
            {
                id = 2000000 + keptUnit, taskState = 1, taskCount = 1, rewardItemIDs = [keptUnit], rewardNum = 3,
                dailyTaskType = DailyTaskType.SPECIALUNIT,
            };
            // Empty slots have to be filled by the renewal; the checks below dereference all of
            // them.
            gm.taskMgr.dailyTasks[1] = null;
            gm.taskMgr.dailyTasks[2] = null;
            gm.taskMgr.RenewDailyTask();
            // Ordinary tasks carry 0 as their reward item, so the filter leaves just the special
            // ones. The kept slot is included, which makes a rolled task naming the same unit show
            // up as a duplicate.
            var units = gm.taskMgr.dailyTasks.Select(t => t!.rewardItemIDs![0]).Where(u => u > 0).ToList();
            Assert.Equal(units.Count, units.Distinct().Count());
            Assert.All(units, u => Assert.Contains(u, allowed));
            // Slot 0 was planted by the test, so it is skipped and specials counts rolled tasks
            // only.
            foreach (var t in gm.taskMgr.dailyTasks.Skip(1))
            {
                if (t!.dailyTaskType != DailyTaskType.SPECIALUNIT) continue;
                specials++;
                Assert.Equal(2000000 + t.rewardItemIDs![0], t.id);
                Assert.Equal(3, t.rewardNum);
                Assert.StartsWith("Use", t.taskDes);
            }
        }
        // Guards against an empty pass: if the 120 rolled slots held hardly any special task, the
        // checks inside the loop would have tested almost nothing.
        Assert.True(specials > 10);
    }

    [Fact]
    public void ADailyRecordRoundTripsThroughARestart()
    {
        using var env = TestEnvironment.Start();
        var gm = MetaWorld.Start(env);
        // The description contains | and =, and | also separates the stored fields. Saving turns
        // both into spaces, so "Use a|b=c" comes back as "Use a b c" and the fields after it stay
        // in place.
        gm.taskMgr.dailyTasks[0] = new TaskData { id = 2112001, taskState = 2, taskCount = 3, rewardItemIDs = [112001], rewardNum = 3, taskDes = "Use a|b=c", dailyTaskType = DailyTaskType.SPECIALUNIT };
        gm.taskMgr.dailyTasks[2] = MetaWorld.Fixed(3, 1, 0);
        gm.SaveDailyTaskData();
        gm = Core.CoreWorld.Restart();
        var a = gm.taskMgr.dailyTasks[0]!;
        Assert.Equal((2112001, 2, 3, 112001, 3, DailyTaskType.SPECIALUNIT), (a.id, a.taskState, a.taskCount, a.rewardItemIDs![0], a.rewardNum, a.dailyTaskType));
        Assert.Equal("Use a b c", a.taskDes);
        Assert.Equal(DailyTaskType.COMBINE, gm.taskMgr.dailyTasks[2]!.dailyTaskType);
        Assert.StartsWith("2112001|2|3|112001|3|Use a b c|3|", Prefs.GetString("DailyTaskData"));
    }

    // A won mission in the given mode, with the slot's kind; a special slot names a cannon on a mount.
    [Theory]
    [InlineData(DailyTaskType.NORMALBATTLE, true, 1)]
    [InlineData(DailyTaskType.NORMALBATTLE, false, 0)]
    [InlineData(DailyTaskType.CHALANGEBATTLE, false, 1)]
    [InlineData(DailyTaskType.CHALANGEBATTLE, true, 0)]
    [InlineData(DailyTaskType.COMBINE, true, 0)]
    [InlineData(DailyTaskType.SPECIALUNIT, true, 1)]
    public void AWonMissionCountsForItsModeAndItsUnits(DailyTaskType type, bool normal, int counted)
    {
        using var env = TestEnvironment.Start();
        var gm = MetaWorld.Start(env);
        // Takes the first mount that really carries a weapon; First throws if the equipped vehicle
        // has none.
        int mounted = gm.vehicleMgr.equipedVehicleData!.equipedWeaponID.First(w => w > 0);
        // With a target of 2 and a count of 1, a single counted win finishes the slot, so count
        // and state can be checked together.
        var slot = new TaskData { id = 2000001, taskState = 1, taskCount = 1, rewardNum = 2, rewardItemIDs = [type == DailyTaskType.SPECIALUNIT ? mounted : 0], dailyTaskType = type };
        gm.taskMgr.dailyTasks[0] = slot;
        gm.isNormalMode = normal;
        gm.taskMgr.RefreshDailyDataAtRewardPanel();
        Assert.Equal(1 + counted, slot.taskCount);
        Assert.Equal(counted == 1 ? 2 : 1, slot.taskState);
        // A finished slot counts no further.
        gm.taskMgr.RefreshDailyDataAtRewardPanel();
        Assert.Equal(1 + counted, slot.taskCount);
    }

    [Fact]
    public void AMixCountsOnlyForTheCombineSlot()
    {
        using var env = TestEnvironment.Start();
        var gm = MetaWorld.Start(env);
        gm.taskMgr.dailyTasks[0] = MetaWorld.Fixed(1, 1, 0);
        // The combine slot has a target of 1, so one mix takes it straight to state 2, while the
        // normal-battle slot next to it must stay untouched.
        gm.taskMgr.dailyTasks[2] = MetaWorld.Fixed(3, 1, 0);
        gm.taskMgr.RefreshDailyDataAfterCombine();
        Assert.Equal((0, 1), (gm.taskMgr.dailyTasks[0]!.taskCount, gm.taskMgr.dailyTasks[0]!.taskState));
        Assert.Equal((1, 2), (gm.taskMgr.dailyTasks[2]!.taskCount, gm.taskMgr.dailyTasks[2]!.taskState));
    }

    /// <summary>
    /// A chapter is five missions. Winning 100015 ends normal chapter 3 and completes the odd ids
    /// of chapters 1 to 3, while 100014 ends none. Challenge chapters use the even ids: 200013 lies
    /// in chapter 3, giving 3000000 + 2 * 3 = 3000006, but only when all five of its missions are
    /// passed.
    /// </summary>
    [Theory]
    [InlineData(100015, false, new[] { 3000001, 3000003, 3000005 })]
    [InlineData(100014, false, new int[0])]
    [InlineData(100050, false, new[] { 3000001, 3000003, 3000005, 3000007, 3000009, 3000011, 3000013, 3000015, 3000017, 3000019 })]
    [InlineData(200013, true, new[] { 3000006 })]
    [InlineData(200013, false, new int[0])]
    public void AWonChapterCompletesItsMainTasks(int missionID, bool chapterPassed, int[] completed)
    {
        using var env = TestEnvironment.Start();
        var gm = MetaWorld.Start(env);
        // Task 3000001 is already taken. It is in the completed list of some cases and must keep
        // state 3 there instead of becoming claimable again.
        var taken = gm.taskMgr.mainTaskDatas[0];
        taken.taskState = 3;
        // Passes challenge missions 11 to 15, leaving out 200014 when the chapter is meant to be
        // incomplete. The current mission is the third of the five, so completion depends on all
        // of them and not on winning the last.
        for (int m = 200011; m <= 200015; m++) gm.missionMgr.GetMissionDataByID(m)!.passed = chapterPassed || m != 200014;
        gm.curMissionID = missionID;
        gm.taskMgr.CheckMainTaskFinish();
        foreach (var t in gm.taskMgr.mainTaskDatas)
        {
            int expected = t == taken ? 3 : completed.Contains(t.id) ? 2 : 1;
            Assert.True(expected == t.taskState, $"{t.id}: {t.taskState}");
        }
        // The stored text must match the states in memory, in list order, so the check also has to
        // save.
        Assert.Equal(string.Concat(gm.taskMgr.mainTaskDatas.Select(t => $"{t.id}|{t.taskState}|")), Prefs.GetString("MainTaskData"));
    }

    [Fact]
    public void RewardItemsOfAClaim()
    {
        using var env = TestEnvironment.Start();
        var gm = MetaWorld.Start(env);
        var box = gm.taskMgr.SetMainTaskReward(gm.taskMgr.mainTaskDatas[0]);
        // Compares as a sequence, so the box must hold every quality 2 item in the order of
        // itemDatas.
        Assert.Equal(gm.itemMgr.itemDatas.Where(i => i.quality == 2), box);
        Assert.Equal(10, box.Length);
        var daily = gm.taskMgr.SetDailyTaskReward();
        Assert.Equal(8, daily.Length);
        Assert.All(daily, i => Assert.Equal(1, i.quality));
    }
}
