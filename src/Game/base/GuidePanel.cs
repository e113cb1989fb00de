using IronColumn.Engine.Core;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

/// <summary>The reactivation panel for expired trials: its trial-all reward.</summary>
public sealed class GuidePanel : Component
{
    public List<int> trialAllIDs = new();

    /// <summary>Back on trial without timers; such trials end at the next start-up or return from battle.</summary>
    public void DoTrialAll()
    {
        var gm = GameManager._instance.Alive();
        if (gm == null) return;
        foreach (var id in trialAllIDs)
        {
            if (id < 110000 && gm.vehicleMgr.GetPlayerVehicleDataByID(id) is { possess: 0 } v) v.possess = 1;
            else if (id is >= 110000 and < 120000 && gm.weaponMgr.GetPlayerWeaponDataByID(id) is { possess: 0 } w) w.possess = 1;
            else if (id is >= 120000 and < 130000 && gm.troopMgr.GetPlayerTroopDataByID(id) is { possess: 0 } t) t.possess = 1;
            else if (id is >= 130000 and <= 139999 && gm.tankManMgr.GetTankManDataByID(id) is { possess: 0 } m) m.possess = 1;
        }
        trialAllIDs.Clear();
    }
}
