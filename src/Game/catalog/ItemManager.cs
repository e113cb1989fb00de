using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Randomness;

namespace IronColumn.Game.Catalog;

/// <summary>The inventory: gold, science points and 100 upgrade materials with the counts owned, and the material picker.</summary>
public sealed partial class ItemManager
{
    public CatalogContext? context;
    public List<ItemData> itemDatas = new();

    private CatalogContext Ctx => context ?? throw new InvalidOperationException("InitItemManager has not run");

    public ItemData? GetItemDataByID(int id)
    {
        ItemData? found = null;
        foreach (var item in itemDatas)
            if (item.itemID == id) found = item;
        return found;
    }

    public int GetItemNumByID(int id) => GetItemDataByID(id)?.itemNum ?? 0;

    /// <summary>
    /// Up to needNum materials that the player's own tank, cannons, troops and driver need next, the
    /// equipped ones first. The entries are the catalogue's own records; one may appear twice.
    /// </summary>
    public List<ItemData> CalNeedItems(int needNum, int qualityOffset)
    {
        var equipped = new List<ItemData>();
        var owned = new List<ItemData>();
        var tried = new List<ItemData>();
        var rest = new List<ItemData>();
        var ctx = Ctx;

        void Visit(int ownerID, int level, int quality, int upItemID, bool inUse, int possess, int trialCount)
        {
            if (level >= LevelScale.MaxLevel) return;
            int q = Math.Min(quality + qualityOffset, 10);
            var material = FindMaterial(upItemID + q - 1);
            if (material == null)
            {
                // An owner without a table row (upItemID 0) or a line without that quality: nothing to hand out.
                Log.Line($"CalNeedItems: no material {upItemID + q - 1} for {ownerID}");
                return;
            }
            var group = inUse ? equipped : possess == 2 ? owned : trialCount >= 1 ? tried : rest;
            group.Add(material);
        }

        if (ctx.vehicleMgr != null)
            foreach (var v in ctx.vehicleMgr.playerVehicleData)
                Visit(v.ID, v.level, v.quality, v.upItemID, v.equiped, v.possess, v.trialCount);
        if (ctx.weaponMgr != null)
        {
            var mounted = ctx.vehicleMgr?.equipedVehicleData?.equipedWeaponID;
            foreach (var w in ctx.weaponMgr.playerWeaponData)
                Visit(w.ID, w.level, w.quality, w.upItemID, w.ID > 0 && mounted != null && Array.IndexOf(mounted, w.ID) >= 0, w.possess, w.trialCount);
        }
        if (ctx.troopMgr != null)
            foreach (var t in ctx.troopMgr.playerTroopData)
                Visit(t.ID, t.level, t.quality, t.upItemID, t.equiped, t.possess, t.trialCount);
        if (ctx.tankManMgr != null)
            foreach (var m in ctx.tankManMgr.tankManDatas)
                Visit(m.ID, m.level, m.quality, m.upItemID, m.equiped, m.possess, m.trialCount);

        var joined = new List<ItemData>(equipped);
        if (joined.Count < needNum) joined.AddRange(owned);
        if (joined.Count < needNum) joined.AddRange(tried);
        if (joined.Count < needNum) joined.AddRange(rest);
        ListShuffle(joined);
        return joined.GetRange(0, Math.Clamp(needNum, 0, joined.Count));
    }

    /// <summary>Only materials (quality 1..10) count: a saved orphan or a currency never passes for one.</summary>
    private ItemData? FindMaterial(int id)
    {
        if (id <= 0) return null;
        var item = GetItemDataByID(id);
        return item != null && item.quality >= 1 ? item : null;
    }

    /// <summary>Swaps a random one of the first n - i entries into place n - 1 - i, for each i.</summary>
    public static void ListShuffle<T>(List<T> list)
    {
        int n = list.Count;
        for (int i = 0; i < n; i++)
        {
            int j = Rng.Range(0, n - i);
            (list[j], list[n - 1 - i]) = (list[n - 1 - i], list[j]);
        }
    }

    public static void ArrayShuffle<T>(T[] array)
    {
        int n = array.Length;
        for (int i = 0; i < n; i++)
        {
            int j = Rng.Range(0, n - i);
            (array[j], array[n - 1 - i]) = (array[n - 1 - i], array[j]);
        }
    }

    /// <summary>The row pattern: a saved record keeps its count, every other field comes from the row.</summary>
    private ItemData Row(int id)
    {
        var data = GetItemDataByID(id);
        if (data == null)
        {
            data = new ItemData { itemID = id, itemNum = 0 };
            itemDatas.Add(data);
        }
        return data;
    }

    private void Currency(int id, int iconIndex, string nameKey, string desKey)
    {
        var data = Row(id);
        var txt = Ctx.SetTxt;
        data.itemID = id;
        data.itemIconIndex = iconIndex;
        data.itemName = txt(nameKey);
        data.itemDes = txt(desKey);
    }

    private void Material(int id, int quality, string lineKey, int iconIndex)
    {
        var data = Row(id);
        var txt = Ctx.SetTxt;
        data.quality = quality;
        data.itemID = id;
        data.itemIconIndex = iconIndex;
        data.itemName = txt(lineKey) + txt("MatName");
        data.itemDes = txt("MatDes" + quality) + txt(lineKey);
    }
}
