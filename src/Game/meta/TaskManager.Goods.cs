namespace IronColumn.Game.Meta;

// Which shop bundles go on the shelf: those of equipment the player does not own, the equipped
// ones first, then those on trial, then the rest.
public sealed partial class TaskManager
{
    public List<GoodsData> CalNeedGoods(int needNum)
    {
        var equipped = new List<GoodsData>();
        var tried = new List<GoodsData>();
        var other = new List<GoodsData>();
        var gm = GM;
        if (gm == null) return new List<GoodsData>();

        void Place(GoodsData g, bool inUse, int trialCount) =>
            (inUse ? equipped : trialCount >= 1 ? tried : other).Add(g);

        void ByFirstID(int unitID, int possess, bool inUse, int trialCount)
        {
            if (possess > 1) return;
            foreach (var g in goodsDatas)
                if (g.goodsIDs.Length > 0 && g.goodsIDs[0] == unitID) Place(g, inUse, trialCount);
        }

        if (gm.vehicleMgr != null) foreach (var v in gm.vehicleMgr.playerVehicleData) ByFirstID(v.ID, v.possess, v.equiped, v.trialCount);
        if (gm.troopMgr != null) foreach (var t in gm.troopMgr.playerTroopData) ByFirstID(t.ID, t.possess, t.equiped, t.trialCount);
        if (gm.tankManMgr != null) foreach (var m in gm.tankManMgr.tankManDatas) ByFirstID(m.ID, m.possess, m.equiped, m.trialCount);

        // Cannon bundles hold two cannons: one the player already owns keeps the bundle off the
        // shelf; either cannon on a mount or on trial places it.
        var mounts = gm.vehicleMgr?.equipedVehicleData?.equipedWeaponID ?? [];
        var weapons = gm.weaponMgr;
        if (weapons != null)
            foreach (var g in goodsDatas)
            {
                bool cannons = g.goodsIDs.Length > 0;
                bool owned = false, mounted = false;
                int trial = 0;
                foreach (var id in g.goodsIDs)
                {
                    var w = id is >= 110000 and < 120000 ? weapons.GetPlayerWeaponDataByID(id) : null;
                    if (w == null) { cannons = false; break; }
                    owned |= w.possess == 2;
                    mounted |= id > 0 && Array.IndexOf(mounts, id) >= 0;
                    trial = Math.Max(trial, w.trialCount);
                }
                if (cannons && !owned) Place(g, mounted, trial);
            }

        var result = new List<GoodsData>(equipped);
        if (result.Count < needNum) result.AddRange(tried);
        if (result.Count < needNum) result.AddRange(other);
        ListShuffle(result);
        return result;
    }
}
