/*
 * Runs the daily slots and the completion of main tasks. RenewDailyTask stamps the day and rolls
 * each free slot into a fixed task or one tied to a unit. Won missions and mixes then reach
 * Advance, which moves a slot from state 1 to 2, and CheckMainTaskFinish makes main tasks
 * claimable from the current mission ID. TaskItem sets state 3 on a claim and asks here for the
 * reward items. The methods that change tasks save them through the GameManager.
 */
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Storage;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Meta;

// The daily slots (re-rolled once per calendar day, counted by won missions and mixes) and the
// main tasks (completed by won chapters), with the reward items of a claim.
public sealed partial class TaskManager
{
    /// <summary>
    /// With no stored date StoredDate gives the smallest date, so the result is true. A clock set
    /// back gives a difference of 0 or less, and the slots stay until the date passes the stored
    /// one.
    /// </summary>
    public bool CanRenewDailyTask() => DateDiff(StoredDate(lastDailyTaskRefresh), NowForTests()) > 0;

    public void RenewDailyTask()
    {
        Log.Line("RenewDailyTask");
        Prefs.SetString(lastDailyTaskRefresh, SaveText.Date(NowForTests().Date));
        Prefs.DeleteKey(haveSetNewDailyTaskPrefs);

        // Holds the units of the present slots, including those about to be rolled again, so a
        // renewal does not hand out a unit that a slot had just before.
        var inUse = new HashSet<int>();
        for (int i = 0; i < dailyTasks.Length; i++)
        {
            dailyTasks[i] ??= new TaskData { taskState = 0, rewardItemIDs = [0] };
            if (dailyTasks[i]!.rewardItemIDs is { Length: > 0 } r && r[0] > 0) inUse.Add(r[0]);
        }

        var owned = new List<int>();
        var unowned = new List<int>();
        FillUnitPools(owned, unowned);
        owned.RemoveAll(inUse.Contains);
        unowned.RemoveAll(inUse.Contains);

        for (int i = 0; i < dailyTasks.Length; i++)
        {
            var slot = dailyTasks[i]!;
            // Progress carries over until the reward is claimed.
            if (slot.taskState is 1 or 2 && slot.taskCount > 0) continue;
            slot.taskState = 1;
            slot.taskCount = 0;
            // With both pools filled and an exclusive upper bound, a free slot gets its fixed task
            // in 50% of rolls, an unowned unit in 15% (30% of the rest) and an owned one in 35%.
            if (Rng.Range(0, 100) >= 50)
            {
                SetFixedDailyTask(slot, i + 1);
                continue;
            }
            var first = Rng.Range(0, 100) < 30 ? unowned : owned;
            // An empty first pool falls back to the other; when both are empty, as without a
            // GameManager, the slot gets its fixed task.
            var pool = first.Count > 0 ? first : (first == owned ? unowned : owned);
            if (pool.Count == 0)
            {
                SetFixedDailyTask(slot, i + 1);
                continue;
            }
            int k = Rng.Range(0, pool.Count);
            int unitID = pool[k];
            // Taken out so that a later slot in this renewal does not draw the same unit.
            pool.RemoveAt(k);
            SetSpecialDailyTask(slot, unitID);
        }
        GM?.SaveDailyTaskData();
    }

    /// <summary>Classes opened by the first tank's quality: 1 SHOOT, 2 DEFENCE (and BALANCE), 3 BOMB and SUPPORT.</summary>
    private static bool ClassOpen(UnitType type, int tankQuality) => type switch
    {
        UnitType.SHOOT => tankQuality >= 1,
        UnitType.DEFENCE or UnitType.BALANCE => tankQuality >= 2,
        UnitType.BOMB or UnitType.SUPPORT => tankQuality >= 3,
        _ => false,
    };

    /// <summary>
    /// Sorts unit IDs by possess, where 1 and 2 count as owned. Tanks and tank men enter without a
    /// class test, cannons and troops only if ClassOpen admits them for the quality of tank 100001;
    /// if that tank is not found the quality is 0 and no class opens.
    /// </summary>
    private void FillUnitPools(List<int> owned, List<int> unowned)
    {
        var gm = GM;
        if (gm == null) return;
        void Add(int id, int possess) => (possess is 1 or 2 ? owned : unowned).Add(id);
        int tankQuality = gm.vehicleMgr?.GetPlayerVehicleDataByID(100001)?.quality ?? 0;
        if (gm.vehicleMgr != null) foreach (var v in gm.vehicleMgr.playerVehicleData) Add(v.ID, v.possess);
        if (gm.weaponMgr != null)
            foreach (var w in gm.weaponMgr.playerWeaponData)
                if (ClassOpen(w.wpType, tankQuality)) Add(w.ID, w.possess);
        if (gm.troopMgr != null)
            foreach (var t in gm.troopMgr.playerTroopData)
                if (ClassOpen(t.type, tankQuality)) Add(t.ID, t.possess);
        if (gm.tankManMgr != null) foreach (var m in gm.tankManMgr.tankManDatas) Add(m.ID, m.possess);
    }

    /// <summary>
    /// The number is the slot's place, 1 to 3, so each slot has its own fixed task and the IDs
    /// 2000001 to 2000003 do not clash. The 0 in rewardItemIDs means no unit; renewal and TookPart
    /// pass over it.
    /// </summary>
    private void SetFixedDailyTask(TaskData slot, int number)
    {
        slot.id = 2000000 + number;
        slot.rewardItemIDs = [0];
        (slot.dailyTaskType, slot.rewardNum, string key) = number switch
        {
            1 => (DailyTaskType.NORMALBATTLE, 5, "TaskNormalBattle"),
            2 => (DailyTaskType.CHALANGEBATTLE, 3, "TaskChalangeBattle"),
            _ => (DailyTaskType.COMBINE, 1, "TaskCombine"),
        };
        slot.taskDes = Texts.Get(key);
    }

    /// <summary>
    /// Asks for three wins with the unit; unit 112008 gives the ID 2112008. Here rewardItemIDs
    /// holds the unit that must fight, which TookPart checks; the reward itself comes from
    /// SetDailyTaskReward.
    /// </summary>
    private void SetSpecialDailyTask(TaskData slot, int unitID)
    {
        slot.id = 2000000 + unitID;
        slot.rewardItemIDs = [unitID];
        slot.rewardNum = 3;
        slot.dailyTaskType = DailyTaskType.SPECIALUNIT;
        var (name, kindKey) = UnitName(unitID);
        slot.taskDes = Texts.Get("TaskSpecial1") + name + "(" + Texts.Get(kindKey) + ")" + Texts.Get("TaskSpecial2");
    }

    /// <summary>A unit's catalogue name and kind key, looked up as tank, cannon, troop, then tank man.</summary>
    private (string name, string kindKey) UnitName(int id)
    {
        var gm = GM;
        if (gm?.vehicleMgr?.GetPlayerVehicleDataByID(id) is { } v) return (v.name ?? "", "TankTxt");
        if (gm?.weaponMgr?.GetPlayerWeaponDataByID(id) is { } w) return (w.name ?? "", "WeaponTxt");
        if (gm?.troopMgr?.GetPlayerTroopDataByID(id) is { } t) return (t.name ?? "", "TroopTxt");
        if (gm?.tankManMgr?.GetTankManDataByID(id) is { } m) return (m.name ?? "", "TankerTxt");
        return ("", "TankTxt");
    }

    /// <summary>One won mission (never the extra roll after a loss).</summary>
    public void RefreshDailyDataAtRewardPanel()
    {
        var gm = GM;
        if (gm == null) return;
        foreach (var slot in dailyTasks)
        {
            if (slot == null) continue;
            bool counts = slot.dailyTaskType switch
            {
                DailyTaskType.NORMALBATTLE => gm.isNormalMode,
                DailyTaskType.CHALANGEBATTLE => !gm.isNormalMode,
                DailyTaskType.SPECIALUNIT => TookPart(gm, slot.rewardItemIDs is { Length: > 0 } r ? r[0] : 0),
                _ => false,
            };
            if (counts) Advance(slot);
        }
        gm.SaveDailyTaskData();
    }

    public void RefreshDailyDataAfterCombine()
    {
        foreach (var slot in dailyTasks)
            if (slot != null && slot.dailyTaskType == DailyTaskType.COMBINE) Advance(slot);
        GM?.SaveDailyTaskData();
    }

    private static void Advance(TaskData slot)
    {
        // Only an open slot counts, so the progress stops once the reward is claimable or taken.
        if (slot.taskState != 1) return;
        slot.taskCount++;
        // At or past the target: a damaged count above it must not leave the task unfinishable.
        if (slot.taskCount >= slot.rewardNum) slot.taskState = 2;
    }

    /// <summary>Whether a unit fought: the equipped tank or driver, a cannon on any mount, or an equipped troop.</summary>
    private static bool TookPart(GameManager gm, int unitID)
    {
        if (unitID <= 0) return false;
        var tank = gm.vehicleMgr?.equipedVehicleData;
        if (tank != null && tank.ID == unitID) return true;
        if (gm.tankManMgr?.equipedTankman is { } man && man.ID == unitID) return true;
        if (tank != null && Array.IndexOf(tank.equipedWeaponID, unitID) >= 0) return true;
        if (gm.troopMgr != null)
            foreach (var t in gm.troopMgr.playerTroopData)
                if (t.equiped && t.ID == unitID) return true;
        return false;
    }

    /// <summary>Main tasks after a won battle: the last normal mission of a chapter, or a whole challenge chapter.</summary>
    public void CheckMainTaskFinish()
    {
        var gm = GM;
        if (gm == null) return;
        int id = gm.curMissionID;
        // Mission 100015 gives n = 15, chapter 3 and last = 3000005, so 3000001, 3000003 and
        // 3000005 become claimable unless they already are or were taken. Earlier chapters are
        // thus caught up as well.
        if (id < 200000)
        {
            int n = id - 100000;
            if (n >= 5 && n <= 50 && n % 5 == 0)
            {
                int last = 3000000 + 2 * (n / 5) - 1;
                foreach (var t in mainTaskDatas)
                {
                    // The early exit relies on ascending IDs, the order KeepTableRecords sets up.
                    if (t.id > last) break;
                    if (t.id % 2 == 1 && t.taskState is 0 or 1) t.taskState = 2;
                }
            }
        }
        else
        {
            // Mission 200007 gives k = 6 / 5 + 1 = 2, task 3000004 and missions 200006 to 200010.
            // The current mission is tested with the others, so its passed flag must be set before
            // this runs.
            int k = (id - 200001) / 5 + 1;
            var task = GetTaskDataByID(3000000 + 2 * k, mainTaskDatas);
            if (task != null && task.taskState is 0 or 1 && ChapterPassed(gm, 200000 + 5 * k - 4, 200000 + 5 * k))
                task.taskState = 2;
        }
        gm.SaveMainTaskData();
    }

    private static bool ChapterPassed(GameManager gm, int firstID, int lastID)
    {
        for (int m = firstID; m <= lastID; m++)
            if (gm.missionMgr?.GetMissionDataByID(m) is not { passed: true }) return false;
        return true;
    }

    public ItemData[] SetDailyTaskReward() => GM?.itemMgr?.CalNeedItems(8, 0).ToArray() ?? [];

    /// <summary>
    /// For a main task rewardNum is the box quality, so the box yields one entry for each item of
    /// exactly that quality. With no such item or no item manager the array is empty.
    /// </summary>
    public ItemData[] SetMainTaskReward(TaskData data)
    {
        var list = new List<ItemData>();
        var items = GM?.itemMgr;
        if (items != null)
            foreach (var item in items.itemDatas)
                if (item.quality == data.rewardNum) list.Add(item);
        return list.ToArray();
    }
}
