/*
 * Keeps a shelf of bundles and materials, shows it as cells and hands over what is taken. Start
 * rolls a shelf through InitGoods when the ReNewed flag is not set, then reads the stored IDs back
 * into purchaseGoods and itemGoods. OpenShopPanel rebuilds the cells from those two lists.
 * ShowBuyPanel, DoGetGoods and DoGetItem act on curGoodsBtn, which has to be set before they are
 * called, and use the cell's id to find the catalogue entry. Each change of the lists must be
 * followed by SaveGoods, or a taken entry would return at the next start.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Storage;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Meta;

/// <summary>
/// The supply shop, open after a full sign-in week: weapon bundles (when the build sells them) and
/// materials taken five at a time. The shelf is kept in the preferences until the next roll.
/// </summary>
public sealed class Shop : Component, IUpdatable
{
    /// <summary>
    /// Goods and Items hold IDs each followed by a bar, such as "12|15|". ReNewed at 1 means that a
    /// stored shelf exists; Shop itself only ever sets it to 1.
    /// </summary>
    public const string GoodsPrefs = "Goods";
    public const string ItemsPrefs = "Items";
    public const string ReNewedPrefs = "ReNewed";

    public static Shop? _instance;

    public Text? titleTxt, timerTxt1, timerTxt, robotTxt, buyPanelDes;
    public Button? closeBtn, buyButton, buyPanelCloseBtn;
    public Transform? goodsList, goodsIcons;
    public GameObject? buyPanel;
    public List<GoodsData> purchaseGoods = new();
    public List<ItemData> itemGoods = new();
    /// <summary>
    /// The cell the buying methods work on. Shop only clears it, after a grant, so it is set from
    /// outside.
    /// </summary>
    public GoodsBtn? curGoodsBtn;

    protected override void Awake()
    {
        _instance = this;
        var t = Transform;
        titleTxt = MetaLink.Find<Text>(t, "TitleBar/Text");
        timerTxt1 = MetaLink.Find<Text>(t, "GoodsShelf/Timer/Text1");
        timerTxt = MetaLink.Find<Text>(t, "GoodsShelf/Timer/Text");
        robotTxt = MetaLink.Find<Text>(t, "Shoper/Catalog/Text");
        closeBtn = MetaLink.Find<Button>(t, "CloseBtn");
        goodsList = t.Find("GoodsShelf/Grid");
        buyPanel = MetaLink.FindObject(t, "BuyPanel");
        if (buyPanel != null)
        {
            var b = buyPanel.Transform;
            buyPanelDes = MetaLink.Find<Text>(b, "MainInfo");
            buyButton = MetaLink.Find<Button>(b, "BuyBtn");
            buyPanelCloseBtn = MetaLink.Find<Button>(b, "CloseBtn");
            goodsIcons = b.Find("GoodsList/Grid");
        }
        MetaLink.Bind(closeBtn, CloseShopPanel);
        MetaLink.Bind(buyPanelCloseBtn, CloseBuyPanel);
    }

    protected override void Start()
    {
        if (titleTxt != null) titleTxt.Value = Texts.Get("SupplyShop");
        if (timerTxt1 != null) timerTxt1.Value = Texts.Get("TimeLeft");
        if (robotTxt != null) robotTxt.Value = Texts.Get("ShoperWelcome");
        MetaLink.SetText(buyButton?.Transform, "Text", Texts.Get("Buy"));
        // Must run before the flag is read below, because a fresh roll sets it.
        InitGoods();
        var items = InitItems();
        if (items.Length > 0) Log.Line("RenewGoodsList5:" + items);
        // Also true right after a roll, so the lists are then filled again from the IDs just
        // saved.
        if (Prefs.GetInt(ReNewedPrefs, 0) == 1) RestoreShelf();
        buyPanel.Alive()?.SetActive(false);
        GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // Leaves the reference alone if a newer shop has taken it over.
        if (_instance == this) _instance = null;
    }

    public void Update()
    {
        if (timerTxt != null) MetaLink.WriteTimeToMidnight(timerTxt);
    }

    private static GameManager? GM => GameManager._instance.Alive();

    /// <summary>Rolls a new shelf unless this cycle already has one; the bundle IDs of a new roll.</summary>
    public string InitGoods()
    {
        // The flag keeps a restart from rolling a new shelf. An empty result means that nothing
        // was rolled or that the roll holds no bundles.
        if (Prefs.GetInt(ReNewedPrefs, 0) == 1) return "";
        RenewGoodsList();
        return IdText(purchaseGoods.Select(g => g.id));
    }

    /// <summary>
    /// Never rolls; it only describes the list that RenewGoodsList left, and gives an empty text
    /// once the flag is set.
    /// </summary>
    public string InitItems() => Prefs.GetInt(ReNewedPrefs, 0) == 1 ? "" : IdText(itemGoods.Select(i => i.itemID));

    private void RestoreShelf()
    {
        var gm = GM;
        if (gm == null) return;
        // Cleared first, since after a fresh roll the lists already hold the same entries and
        // would double. An ID without a catalogue entry is left off the shelf, but stays in the
        // stored text until the next SaveGoods.
        purchaseGoods.Clear();
        foreach (int id in Ids(GoodsPrefs))
            if (gm.taskMgr.GetGoodsDataByID(id) is { } g) purchaseGoods.Add(g);
            else Log.Line("Shop: no bundle " + id);
        itemGoods.Clear();
        foreach (int id in Ids(ItemsPrefs))
            if (gm.itemMgr.GetItemDataByID(id) is { } item) itemGoods.Add(item);
            else Log.Line("Shop: no item " + id);
    }

    /// <summary>The stored IDs; empty parts are skipped and an unreadable one is logged and dropped.</summary>
    private static IEnumerable<int> Ids(string key)
    {
        // The text ends with a bar, so "12|15|" splits into 12, 15 and an empty part. An empty
        // text yields no IDs.
        foreach (var part in Prefs.GetString(key, "").Split('|'))
        {
            if (part.Length == 0) continue;
            if (int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id)) yield return id;
            else Log.Line($"Shop: unreadable ID '{part}' in {key}");
        }
    }

    private static string IdText(IEnumerable<int> ids)
    {
        var sb = new StringBuilder();
        foreach (int id in ids) sb.Append(id.ToString(CultureInfo.InvariantCulture)).Append('|');
        return sb.ToString();
    }

    /// <summary>
    /// Replaces both lists, stores them and marks the cycle as rolled. Without a game manager it
    /// returns before the flag is set, so a later start can try again.
    /// </summary>
    public void RenewGoodsList()
    {
        using var writes = Prefs.Batch();
        var gm = GM;
        if (gm == null) return;
        purchaseGoods = gm.canSell ? gm.taskMgr.CalNeedGoods(Math.Min(4, gm.taskMgr.goodsDatas.Count)) : new List<GoodsData>();
        // With selling on, bundles and materials are meant to fill eight places: 3 bundles ask for
        // 5 materials. Without selling, 6 materials are asked for.
        int n = gm.canSell ? 8 - purchaseGoods.Count : 6;
        Log.Line("RenewGoodsList0:" + n);
        itemGoods = gm.itemMgr.CalNeedItems(n, 0);
        Log.Line("RenewGoodsList1:" + purchaseGoods.Count + ":" + itemGoods.Count);
        SaveGoods();
        // Set in the same batch as the IDs, so the flag does not stand without a shelf to restore.
        Prefs.SetInt(ReNewedPrefs, 1);
    }

    /// <summary>
    /// Writes both lists whichever one changed; RestoreShelf reads them back in this order.
    /// </summary>
    public void SaveGoods()
    {
        Log.Line("RenewGoodsList6:" + purchaseGoods.Count + ":" + itemGoods.Count);
        Prefs.SetString(GoodsPrefs, IdText(purchaseGoods.Select(g => g.id)));
        Prefs.SetString(ItemsPrefs, IdText(itemGoods.Select(i => i.itemID)));
        Log.Line("RenewGoodsList7:" + purchaseGoods.Count + ":" + itemGoods.Count);
    }

    /// <summary>
    /// Cells are rebuilt on every opening, before the panel is shown, so they match the lists. The
    /// base view lock taken here is released by CloseShopPanel.
    /// </summary>
    public void OpenShopPanel()
    {
        Sound.Play("RefreshPanel");
        Log.Line("RenewGoodsList2:" + purchaseGoods.Count + ":" + itemGoods.Count);
        RefreshGoodsList();
        GameObject.SetActive(true);
        MetaLink.LockBaseView(true);
    }

    public void CloseShopPanel()
    {
        Sound.Play("BtnClick");
        GameObject.SetActive(false);
        MetaLink.LockBaseView(false);
    }

    /// <summary>
    /// Turns the two lists into cells, bundles first. The id stored in a cell is all that links it
    /// to its entry later on.
    /// </summary>
    public void RefreshGoodsList()
    {
        Log.Line("RenewGoodsList3:" + purchaseGoods.Count + ":" + itemGoods.Count);
        MetaLink.ClearGrid(goodsList);
        var bank = MetaLink.Bank();
        foreach (var g in purchaseGoods)
        {
            var cell = NewCell();
            // One template serves the whole shelf, so if it gives no usable cell the refresh stops
            // here.
            if (cell == null) return;
            cell.id = g.id;
            SetPicture(cell.iCon, bank == null ? null : IMGResources.Pick(bank.goodsIcons, g.iconIndex));
            cell.SetIconColor(10, false);
            cell.SetStars(0);
            if (cell.num != null) cell.num.Value = "x" + g.goodsNum.ToString(CultureInfo.InvariantCulture);
            cell.SetGetBtn(true);
        }
        foreach (var item in itemGoods)
        {
            var cell = NewCell();
            if (cell == null) return;
            cell.id = item.itemID;
            SetPicture(cell.iCon, bank == null ? null : IMGResources.Pick(bank.materialIcons, item.itemIconIndex));
            cell.SetIconColor(item.quality, false);
            cell.SetStars(item.quality);
            // Fixed text that has to match the 5 granted and shown in DoGetItem.
            if (cell.num != null) cell.num.Value = "x5";
            cell.SetGetBtn(false);
        }
    }

    /// <summary>
    /// Gives null if the template cannot be created or carries no GoodsBtn, and the caller must
    /// check for that.
    /// </summary>
    private GoodsBtn? NewCell()
    {
        var go = Templates.Instantiate("UI/GoodsBtn", Vector3.Zero, 0f);
        if (go == null) return null;
        if (goodsList != null) go.Transform.SetParent(goodsList, false);
        go.Transform.LocalScale = new Vector3(2.5f, 2.5f, 1f);
        return go.GetComponent<GoodsBtn>();
    }

    private static void SetPicture(Image? img, string? picture)
    {
        if (img == null || picture == null) return;
        img.Picture = picture;
        img.SetNativeSize();
    }

    /// <summary>
    /// Fills the panel with one icon per unit of the tapped bundle. If the cell's id finds no
    /// bundle, the panel stays as it was.
    /// </summary>
    public void ShowBuyPanel()
    {
        var gm = GM;
        var bundle = curGoodsBtn.Alive() is { } cell ? gm?.taskMgr.GetGoodsDataByID(cell.id) : null;
        if (gm == null || bundle == null) return;
        // Icons and button are switched on again because ShowBuyOKPanel hides the icons, and
        // possibly the button, on this same panel.
        goodsIcons?.GameObject.SetActive(true);
        buyButton.Alive()?.GameObject.SetActive(true);
        MetaLink.ClearGrid(goodsIcons);
        if (buyPanelDes != null) buyPanelDes.Value = bundle.goodsDes ?? "";
        var bank = MetaLink.Bank();
        foreach (int id in bundle.goodsIDs)
        {
            var go = Templates.Instantiate(RewardIcons.Template, Vector3.Zero, 0f);
            if (go?.GetComponent<MaterialIcon>() is not { } icon) continue;
            if (goodsIcons != null) go.Transform.SetParent(goodsIcons, false);
            go.Transform.LocalScale = new Vector3(1.1f, 1.1f, 1f);
            icon.id = id;
            RewardIcons.SetNum(icon, "");
            var (quality, picture) = UnitPicture(gm, bank, id);
            icon.SetIconColor(quality, false);
            icon.SetStars(quality);
            SetPicture(icon.iCon, picture);
        }
        buyPanel.Alive()?.SetActive(true);
    }

    /// <summary>A catalogue unit's quality and its picture in the bank, by the kind of its ID.</summary>
    private static (int quality, string? picture) UnitPicture(GameManager gm, IMGResources? bank, int id)
    {
        // The ID range selects the catalogue. An ID its catalogue does not know falls through to
        // the tankMan lookup, as do those from 130000 up. DoGetGoods uses the same ranges, so
        // change both together.
        if (id < 110000 && gm.vehicleMgr.GetPlayerVehicleDataByID(id) is { } v)
        {
            int q = v.quality;
            // Maps quality to a place in iconIndexes: 1 to 4 give 0 to 3, 5 to 9 give 3 to 7,
            // anything else 7. Qualities 4 and 5 thus share place 3, and a place beyond the array
            // falls back to icon 0.
            int index = q is >= 1 and <= 4 ? q - 1 : q is >= 5 and <= 9 ? q - 2 : 7;
            int icon = index >= 0 && index < v.iconIndexes.Length ? v.iconIndexes[index] : 0;
            return (q, bank == null ? null : IMGResources.Pick(bank.vehicleIcons, icon));
        }
        if (id is >= 110000 and < 120000 && gm.weaponMgr.GetPlayerWeaponDataByID(id) is { } w)
            return (w.quality, bank == null ? null : IMGResources.Pick(bank.weaponIcons, w.iconIndex));
        if (id is >= 120000 and < 130000 && gm.troopMgr.GetPlayerTroopDataByID(id) is { } t)
            return (t.quality, bank == null ? null : IMGResources.Pick(bank.troopIcons, t.iconIndex));
        if (gm.tankManMgr.GetTankManDataByID(id) is { } m)
            return (m.quality, bank == null ? null : IMGResources.Pick(bank.tankManIcons, m.iconIndex));
        // Nothing found: lowest quality and no picture, which SetPicture ignores, so the icon
        // keeps the template's own.
        return (1, null);
    }

    public void CloseBuyPanel()
    {
        Sound.Play("BtnClick");
        buyPanel.Alive()?.SetActive(false);
    }

    /// <summary>
    /// Reuses the buy panel for the thanks, with the bundle's icons hidden. The next ShowBuyPanel
    /// restores them.
    /// </summary>
    public void ShowBuyOKPanel(bool showBuyBtn)
    {
        goodsIcons?.GameObject.SetActive(false);
        buyButton.Alive()?.GameObject.SetActive(showBuyBtn);
        if (buyPanelDes != null) buyPanelDes.Value = Texts.Get("ThankForBuy");
        buyPanel.Alive()?.SetActive(true);
    }

    /// <summary>Hands over the bundle of the tapped cell (the buy button's grant; no payment is made here).</summary>
    public void DoGetGoods()
    {
        // The goods, their record and the shelf land in one write.
        using var writes = Prefs.Batch();
        var gm = GM;
        var cell = curGoodsBtn.Alive();
        var bundle = cell != null ? gm?.taskMgr.GetGoodsDataByID(cell.id) : null;
        // Stops before anything is granted; after a purchase curGoodsBtn is null, so a second
        // press ends here.
        if (gm == null || cell == null || bundle == null) return;
        ShowBuyOKPanel(false);
        foreach (int id in bundle.goodsIDs)
        {
            // Each branch saves its own catalogue right after the change. An ID found in none of
            // them is passed over.
            if (id < 110000 && gm.vehicleMgr.GetPlayerVehicleDataByID(id) is { } v) { v.possess = 2; gm.SaveVehicleData(); }
            else if (id is >= 110000 and < 120000 && gm.weaponMgr.GetPlayerWeaponDataByID(id) is { } w) { w.possess = 2; gm.SaveWeaponData(); }
            else if (id is >= 120000 and < 130000 && gm.troopMgr.GetPlayerTroopDataByID(id) is { } t) { t.possess = 2; gm.SaveTroopData(); }
            else if (gm.tankManMgr.GetTankManDataByID(id) is { } m) { m.possess = 2; gm.SaveTankManData(); }
        }
        Destroy(cell.GameObject);
        curGoodsBtn = null;
        // Removes by equality, so the list has to hold the entry that GetGoodsDataByID returns;
        // RestoreShelf fills it from that same call.
        purchaseGoods.Remove(bundle);
        SaveGoods();
    }

    /// <summary>Takes five of the tapped cell's material; the cell leaves the shelf for the rest of the cycle.</summary>
    public void DoGetItem()
    {
        using var writes = Prefs.Batch();
        var gm = GM;
        var cell = curGoodsBtn.Alive();
        var item = cell != null ? gm?.itemMgr.GetItemDataByID(cell.id) : null;
        if (gm == null || cell == null || item == null) return;
        // Looked up before the grant, because presence on the shelf decides whether the material
        // may still be taken.
        int index = itemGoods.FindIndex(i => i.itemID == item.itemID);
        // A cell already taken (a second press before it was removed) grants nothing.
        if (index < 0) return;
        Sound.Play("CDOver");
        // Raises the stock on the manager's item, which SaveItemData then stores.
        item.itemNum += 5;
        gm.SaveItemData();
        // A separate entry with 5 is passed, so the panel shows the gain and not the whole stock.
        TaskRewardPanel._instance.Alive()?.SetTaskRewardsPanel(new ItemData { itemID = item.itemID, itemIconIndex = item.itemIconIndex, quality = item.quality, itemNum = 5 });
        Destroy(cell.GameObject);
        curGoodsBtn = null;
        itemGoods.RemoveAt(index);
        // Without this the stored text would still list the material, and the next start would put
        // it back on the shelf.
        SaveGoods();
    }
}
