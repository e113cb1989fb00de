/*
 * Keeps the list of running trials and takes the item back when its time is up. AddCDData stamps a
 * start time; RefreshCDDatas, which has to be called again and again, works out the time left from
 * the game manager's curTime and passes expired entries to EndTrial. EndTrial picks the catalogue
 * by ID range, clears the possession, saves, and updates the workshop if it is open. Adding or
 * removing a timer saves the list through the game manager.
 */
using IronColumn.Engine.Core;
using IronColumn.Game.Base;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Core;

/// <summary>
/// Trial timers: one per tried item, on the game clock. A trial ends at the first refresh at or
/// after its duration, so while the game is paused (clock frozen) no trial runs out.
/// </summary>
public sealed class CDManager
{
    public static readonly TimeSpan TrialDuration = TimeSpan.FromHours(8);

    public List<CDData> cdDatas = new();
    private GameManager? gameMgr;

    /// <summary>
    /// Falls back to the global instance when InitCDData has not run or the stored manager is gone;
    /// may still be null.
    /// </summary>
    private GameManager? Mgr => gameMgr.Alive() ?? GameManager._instance.Alive();

    public void InitCDData()
    {
        gameMgr = GameManager._instance;
        RefreshCDDatas();
    }

    /// <summary>The last match: a loaded save may hold an ID twice.</summary>
    public CDData? GetCDDataByID(int ID)
    {
        CDData? found = null;
        foreach (var d in cdDatas)
            if (d.ID == ID) found = d;
        return found;
    }

    public void AddCDData(int ID)
    {
        // A second call for a running trial changes nothing, so it cannot restart the eight hours.
        if (GetCDDataByID(ID) != null) return;
        var mgr = Mgr;
        // With no manager the start is the earliest possible date, so the trial counts as over at
        // the first refresh that has one.
        cdDatas.Add(new CDData { ID = ID, startTime = mgr?.curTime ?? default });
        mgr?.SaveCDData();
    }

    /// <summary>Removes every timer of the ID, duplicates included, then saves.</summary>
    public void RemoveCDData(int ID)
    {
        cdDatas.RemoveAll(d => d.ID == ID);
        Mgr?.SaveCDData();
    }

    public void RefreshCDDatas()
    {
        if (cdDatas.Count == 0) return;
        var mgr = Mgr;
        if (mgr == null) return;
        var menu = MainMenu._instance.Alive();
        int i = 0;
        while (i < cdDatas.Count)
        {
            var cd = cdDatas[i];
            // IDs from 900000 up take their time from the item data; an item that is not found
            // gets zero and ends at once.
            var duration = cd.ID < 900000 ? TrialDuration : ItemDuration(mgr, cd.ID);
            var elapsed = mgr.curTime - cd.startTime;
            // Fractions of a second are cut off: with 0.5 seconds left this gives zero and the
            // trial ends now.
            cd.leftTime = TimeSpan.FromSeconds(Math.Truncate((duration - elapsed).TotalSeconds));
            if (cd.leftTime > TimeSpan.Zero)
            {
                i++;
                continue;
            }
            EndTrial(mgr, menu, cd.ID);
            // The next entry moves into slot i, so i must not advance here.
            cdDatas.RemoveAt(i);
            mgr.SaveCDData();
        }
    }

    private static TimeSpan ItemDuration(GameManager mgr, int id) => mgr.itemMgr.GetItemDataByID(id)?.needTime ?? TimeSpan.Zero;

    private static void EndTrial(GameManager mgr, MainMenu? menu, int id)
    {
        // Weapon 113005, for example, passes the first test and lands in the 120000 branch. An ID
        // above 139999 matches none, so only its timer goes.
        if (id < 110000)
        {
            var d = mgr.vehicleMgr.GetPlayerVehicleDataByID(id);
            // Only a possess value of 1 is withdrawn; a second timer for the same item finds 0 and
            // leaves it alone.
            if (d != null && d.possess == 1)
            {
                d.possess = 0;
                // ListOpen must stay on the left: it locks the item's cells even when another item
                // is selected, and its true result guarantees that menu is not null.
                if (ListOpen(menu, id) && menu!.curVehicleData == d) menu.RefreshTankInfoPanel();
            }
            mgr.SaveVehicleData();
        }
        else if (id < 120000)
        {
            var d = mgr.weaponMgr.GetPlayerWeaponDataByID(id);
            if (d != null && d.possess == 1)
            {
                d.possess = 0;
                if (ListOpen(menu, id) && menu!.curUIPanel == MainMenu.UIPanel.WEAPONINFO && menu.curWeaponData == d)
                    menu.RefreshWeaponInfoPanel();
            }
            mgr.SaveWeaponData();
        }
        else if (id < 130000)
        {
            var d = mgr.troopMgr.GetPlayerTroopDataByID(id);
            if (d != null && d.possess == 1)
            {
                d.possess = 0;
                if (ListOpen(menu, id) && menu!.curTroopData == d) menu.RefreshTroopInfoPanel();
            }
            mgr.SaveTroopData();
        }
        else if (id <= 139999)
        {
            var d = mgr.tankManMgr.GetTankManDataByID(id);
            if (d != null && d.possess == 1)
            {
                d.possess = 0;
                if (ListOpen(menu, id) && menu!.curTankManData == d) menu.RefreshTankManInfoPanel();
            }
            mgr.SaveTankManData();
        }
    }

    /// <summary>When the workshop list is open, gives every cell of the item the locked look.</summary>
    private static bool ListOpen(MainMenu? menu, int id)
    {
        if (menu == null || menu.leftPanel.Alive() is not { } panel || !panel.ActiveSelf) return false;
        if (menu.leftPanelList.Alive() is { } list)
        {
            // Inactive cells are included so that one hidden now already looks locked when it is
            // shown.
            foreach (var icon in list.GetComponentsInChildren<SelectIcon>(includeInactive: true))
            {
                if (icon.id != id) continue;
                icon.lockIcon.Alive()?.SetActive(true);
                icon.mask.Alive()?.SetActive(true);
            }
        }
        return true;
    }
}
