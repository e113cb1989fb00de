/*
 * Maps an item ID to one of four record lists, counts a trial on the record found and saves that
 * list alone.
 */
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

/// <summary>Puts an item on trial by its ID range and saves its list; the tank's trial count is saved at once.</summary>
public static class TrialHelper
{
    /// <summary>
    /// An ID outside the ranges, or one without a record, changes and saves nothing. For example,
    /// 125000 goes to the troops and 140000 matches no branch.
    /// </summary>
    public static void PutOnTrial(GameManager gm, int id)
    {
        if (id < 110000 && gm.vehicleMgr.GetPlayerVehicleDataByID(id) is { } v)
        {
            v.trialCount++;
            // State 2 stays as it is, so a trial cannot lower an owned item to 1.
            if (v.possess != 2) v.possess = 1;
            gm.SaveVehicleData();
        }
        else if (id is >= 110000 and < 120000 && gm.weaponMgr.GetPlayerWeaponDataByID(id) is { } w)
        {
            w.trialCount++;
            if (w.possess != 2) w.possess = 1;
            gm.SaveWeaponData();
        }
        else if (id is >= 120000 and < 130000 && gm.troopMgr.GetPlayerTroopDataByID(id) is { } t)
        {
            t.trialCount++;
            if (t.possess != 2) t.possess = 1;
            gm.SaveTroopData();
        }
        else if (id is >= 130000 and <= 139999 && gm.tankManMgr.GetTankManDataByID(id) is { } m)
        {
            m.trialCount++;
            if (m.possess != 2) m.possess = 1;
            gm.SaveTankManData();
        }
    }
}
