/*
 * Holds the upgrade steps shared by tanks, weapons, troops and crew. A check stores whether the
 * current item can be upgraded, and at what cost, in fields common to the four kinds; the button
 * handlers repeat that check, pay from those fields, raise the level, announce a quality rise or
 * full level, then redraw and save. DrawUpPanel draws the common frame of an upgrade panel and
 * returns the level offset for the caller's preview. As the fields hold one result at a time,
 * check and payment must follow each other directly for the same item.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.UI;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

// The upgrade rule the four workshops share: the check, the action with its quality rise and
// full level, and the frame of every upgrade panel.
public sealed partial class MainMenu
{
    public bool canLvUp;
    /// <summary>
    /// Cost of the item checked last, as PayOrRefuse will charge it. A check for another item
    /// overwrites it.
    /// </summary>
    public int lvUpItemID, lvUpItemNum, lvUpGoldNum, sciencePTNum;

    internal static GameManager? Gm => GameManager._instance.Alive();

    public Guide? Advisor => guide.Alive()?.GetComponent<Guide>();

    private void StoreCheck(UpgradePrice price, int quality)
    {
        var gm = Gm;
        // The result is reset first, so without a game manager the check ends as refused with zero
        // amounts instead of keeping an older item's approval.
        canLvUp = false;
        lvUpItemID = price.itemID;
        lvUpItemNum = lvUpGoldNum = sciencePTNum = 0;
        if (gm == null) return;
        // The amounts kept are the ones Check returns, not those of the price passed in, and
        // PayOrRefuse charges exactly these.
        var (ok, paid) = UpgradeRules.Check(gm.itemMgr, price, quality);
        canLvUp = ok;
        lvUpItemNum = paid.itemNum;
        lvUpGoldNum = paid.gold;
        sciencePTNum = paid.science;
    }

    public void CheckTankUp()
    {
        // Without a manager or a current vehicle nothing is stored and the fields keep their last
        // values; OnTankUpBtnClick therefore tests both before calling.
        if (Gm is { } gm && curVehicleData is { } v) StoreCheck(UpgradeRules.TankPrice(gm.gameData, v), v.quality);
    }

    public void CheckWeaponUp()
    {
        if (Gm is { } gm && curWeaponData is { } w) StoreCheck(UpgradeRules.WeaponPrice(gm.gameData, w), w.quality);
    }

    public void CheckTroopUp()
    {
        if (Gm is { } gm && curTroopData is { } t) StoreCheck(UpgradeRules.TroopPrice(gm.gameData, t), t.quality);
    }

    public void CheckTankManUp()
    {
        if (Gm is { } gm && curTankManData is { } m) StoreCheck(UpgradeRules.TankManPrice(gm.gameData, m), m.quality);
    }

    public void OnTankUpBtnClick()
    {
        if (Gm is not { } gm || curVehicleData is not { } cur) return;
        // The check is repeated at the press, because the stored result may belong to another item
        // or to stocks that have changed since the panel was drawn.
        CheckTankUp();
        if (!PayOrRefuse(gm)) return;
        var v = gm.vehicleMgr.GetPlayerVehicleDataByID(cur.ID) ?? cur;
        // VehicleLvUp changes the vehicle in place, so the old quality must be read beforehand to
        // notice a rise.
        int before = v.quality;
        gm.vehicleMgr.VehicleLvUp(v);
        if (v.quality != before)
        {
            Sound.Play("RewardOut");
            unlockPanel.Alive()?.UnlockTank(v, true);
            // The turret layout depends on the quality, so the weapon ID list is refreshed after
            // the rise and before the vehicles are saved below.
            gm.vehicleMgr.RefreshVehicleWeaponIDList(v);
            SetTankAbilityList();
            Announce(v.possess, "GuideMaxLv");
        }
        // Full level is tested apart from the quality change, so reaching it is announced even
        // when the quality stays the same.
        if (v.level >= LevelScale.MaxLevel)
        {
            unlockPanel.Alive()?.UnlockTank(v, true);
            gm.vehicleMgr.RefreshVehicleWeaponIDList(v);
            SetTankAbilityList();
            Announce(v.possess, "GuideMaxQuality");
        }
        RefreshTankUpPanel();
        gm.SaveVehicleData();
        AfterPay(gm);
        gm.DoStatiscics(16, v.name + ":Lv:" + v.level);
    }

    public void OnWeaponUpBtnClick()
    {
        // Follows the order of OnTankUpBtnClick: check, pay, raise, announce, redraw, save. The
        // weapon is looked up again by ID so that the level goes to the player's record, with the
        // current reference as fallback.
        if (Gm is not { } gm || curWeaponData is not { } cur) return;
        CheckWeaponUp();
        if (!PayOrRefuse(gm)) return;
        var w = gm.weaponMgr.GetPlayerWeaponDataByID(cur.ID) ?? cur;
        int before = w.quality;
        gm.weaponMgr.WeaponLvUp(w);
        if (w.quality != before)
        {
            Sound.Play("RewardOut");
            unlockPanel.Alive()?.UnlockWeapon(w, true);
            Announce(w.possess, "GuideMaxLv");
            SetGunAbilityList();
        }
        if (w.level >= LevelScale.MaxLevel)
        {
            unlockPanel.Alive()?.UnlockWeapon(w, true);
            Announce(w.possess, "GuideMaxQuality");
        }
        RefreshWeaponUpPanel();
        gm.SaveWeaponData();
        AfterPay(gm);
        gm.DoStatiscics(16, w.name + w.level);
    }

    public void OnTroopUpBtnClick()
    {
        if (Gm is not { } gm || curTroopData is not { } cur) return;
        CheckTroopUp();
        if (!PayOrRefuse(gm)) return;
        var t = gm.troopMgr.GetPlayerTroopDataByID(cur.ID) ?? cur;
        // As with tanks, the quality is read before the level step; comparing afterwards decides
        // whether the star message and new ability list are due.
        int before = t.quality;
        gm.troopMgr.TroopLvUp(t);
        if (t.quality != before)
        {
            Sound.Play("RewardOut");
            unlockPanel.Alive()?.UnlockTroop(t, true);
            Announce(t.possess, "GuideMaxLv");
            SetTroopAbilityList();
            gm.DoStatiscics(16, t.name + t.level);
        }
        if (t.level >= LevelScale.MaxLevel)
        {
            unlockPanel.Alive()?.UnlockTroop(t, true);
            Announce(t.possess, "GuideMaxQuality");
        }
        RefreshTroopUpPanel();
        gm.SaveTroopData();
        AfterPay(gm);
    }

    public void OnTankManUpBtnClick()
    {
        if (Gm is not { } gm || curTankManData is not { } cur) return;
        CheckTankManUp();
        if (!PayOrRefuse(gm)) return;
        var m = gm.tankManMgr.GetTankManDataByID(cur.ID) ?? cur;
        int before = m.quality;
        gm.tankManMgr.TankManLvUp(m);
        if (m.quality != before)
        {
            Sound.Play("RewardOut");
            unlockPanel.Alive()?.UnlockTankMan(m, true);
            Announce(m.possess, "GuideMaxLv");
            SetTankManAbilityList();
        }
        if (m.level >= LevelScale.MaxLevel)
        {
            unlockPanel.Alive()?.UnlockTankMan(m, true);
            Announce(m.possess, "GuideMaxQuality");
        }
        RefreshTankManUpPanel(false);
        // The crew list is redrawn along with the upgrade panel, with false so that its cells
        // aren't refilled.
        RefreshTankManInfoList(false);
        gm.SaveTankManData();
        AfterPay(gm);
        gm.DoStatiscics(16, m.name + m.level);
    }

    /// <summary>Refuses with the tip when the check just failed; else pays its prices.</summary>
    private bool PayOrRefuse(GameManager gm)
    {
        if (!canLvUp)
        {
            Sound.Play("BtnInActive");
            SetTips(Texts.Get("NeedRes"), 2.5f);
            return false;
        }
        Sound.Play("LevelUp");
        // The price is rebuilt from the stored check, so a caller must have run the matching check
        // just before; otherwise another item's cost would be charged.
        UpgradeRules.Pay(gm.itemMgr, new UpgradePrice(lvUpItemID, lvUpItemNum, lvUpGoldNum, sciencePTNum));
        return true;
    }

    private void AfterPay(GameManager gm)
    {
        // Payment changed the item stocks, so they are saved separately from the upgraded item,
        // and the cash text is read back from the manager.
        gm.SaveItemData();
        Ui.Set(cashTxt, Ui.Num(gm.itemMgr.GetItemNumByID(UpgradeRules.Gold)));
    }

    /// <summary>The star message: items held on trial get the box that offers to buy them.</summary>
    private void Announce(int possess, string key)
    {
        var g = Advisor;
        if (g == null) return;
        // Possess below 2 adds a suffix to the text key, so GuideMaxLv becomes GuideMaxLvTrail,
        // and uses the selling box. The keys are passed for a quality rise (GuideMaxLv) and for
        // full level (GuideMaxQuality).
        if (possess < 2) g.SetGuide(Texts.Get(key + "Trail"), Guide.GuideType.SELLTRAIL);
        else g.SetGuide(Texts.Get(key), Guide.GuideType.OKTOCLOSE);
        g.SetGuideFace(2);
    }

    public void SetStars(Transform? starList, int quality)
    {
        // Old stars are cleared before new ones are added, so repeated calls don't add up; a
        // quality of 0 leaves the row empty.
        ClearGrid(starList);
        if (starList == null) return;
        for (int i = 0; i < quality; i++)
        {
            var star = Templates.Instantiate(WorkshopStars.StarTemplate, Vector3.Zero, 0f, starList);
            if (star != null) star.Transform.LocalScale = Vector3.One;
        }
    }

    public static void ClearGrid(Transform? grid) => WorkshopStars.Clear(grid);

    public static readonly Color LvPtDark = Color.FromBytes(100, 100, 100);

    /// <summary>maxLv cells in one row; the cells past the reached count are darkened.</summary>
    public void SetLvPtsGrid(Transform? ptList, int maxLv, int curLv)
    {
        ClearGrid(ptList);
        if (ptList == null || maxLv <= 0) return;
        if (ptList.GameObject.GetComponent<GridLayoutGroup>() is { } grid && ptList.GameObject.GetComponent<RectTransform>() is { } rt)
        {
            // The cells share what is left after padding and the gaps between them. A width of 500
            // with padding 10 and 10, spacing 5 and 10 cells gives (500 - 20 - 45) / 10 = 43.5.
            // The guard above keeps maxLv from being zero here.
            float w = (rt.Rect.Width - grid.Padding.Left - grid.Padding.Right - grid.Spacing.X * (maxLv - 1)) / maxLv;
            grid.CellSize = new Vector2(w, grid.CellSize.Y);
        }
        for (int i = 0; i < maxLv; i++)
        {
            var pt = Templates.Instantiate("UI/LvPt", Vector3.Zero, 0f, ptList);
            if (pt == null) return;
            pt.Transform.LocalScale = Vector3.One;
            // Cells count from 0, so with 3 of 10 levels reached, cells 0 to 2 keep their colour
            // and 3 to 9 turn dark.
            if (i >= curLv && pt.GetComponent<Image>() is { } img) img.Color = LvPtDark;
        }
    }

    /// <summary>The parts of an upgrade panel that every kind draws the same way.</summary>
    public sealed class UpPanel
    {
        public GameObject? panel;
        public Text? title, starLvTxt;
        public Transform? needList, ptList, abilityList;
        public Button? button;
        public Text?[] nextTexts = [];

        public static UpPanel Bind(GameObject? panel, params string[] nextNames)
        {
            var t = panel?.Transform;
            var p = new UpPanel
            {
                panel = panel,
                title = Ui.Find<Text>(t, "TitleText"),
                starLvTxt = Ui.Find<Text>(t, "Star/Text"),
                needList = Ui.Obj(t, "MaterialList")?.Transform,
                ptList = Ui.Obj(t, "PTList/Grid")?.Transform,
                abilityList = Ui.Obj(t, "AbilityList")?.Transform,
                button = Ui.Find<Button>(t, "Button"),
            };
            // The texts keep the order of nextNames, and a name that isn't found still takes its
            // place, so callers can rely on positions.
            p.nextTexts = nextNames.Select(n => Ui.Find<Text>(t, n)).ToArray();
            return p;
        }
    }

    /// <summary>
    /// Title, quality, costs, max state and level points. Returns the level offset of the
    /// next-value preview: 1, or 0 at a quality's last level (the step raises the quality instead).
    /// </summary>
    private int DrawUpPanel(UpPanel p, int quality, int qLevel, int level, UpgradePrice price, bool hideCostsAtMax)
    {
        var gm = Gm;
        int maxLv = LevelScale.CalMaxLevel(quality);
        Ui.Set(p.starLvTxt, Ui.Num(quality));
        ClearGrid(p.needList);
        var goldIcon = Ui.Obj(p.button?.Transform, "GoldIcon");
        var maxObj = Ui.Obj(p.button?.Transform, "MAX");
        int offset = qLevel == maxLv ? 0 : 1;
        // Level is compared with the overall maximum, while qLevel counts within the present
        // quality. Reaching maxLv alone leads to a quality step, not to this finished state.
        if (level >= LevelScale.MaxLevel)
        {
            Ui.Set(p.title, Texts.Get("LvTxt") + "  " + qLevel);
            foreach (var t in p.nextTexts) Ui.Set(t, "----");
            Ui.Show(goldIcon, false);
            Ui.Show(maxObj, true);
            if (p.button.Alive() is { } b) b.Interactable = false;
            if (hideCostsAtMax && p.needList != null) Ui.Show(p.needList.GameObject, false);
        }
        else
        {
            // If the quality allows 5 levels, quality 2 at level 4 announces level 5, and at level
            // 5 it announces quality 3.
            string next = qLevel == maxLv ? Texts.Get("QualityTxt") + "  " + (quality + 1) : Texts.Get("LvTxt") + "  " + (qLevel + 1);
            Ui.Set(p.title, Texts.Get("LvTxt") + "  " + qLevel + "   >>   " + next);
            if (gm != null)
            {
                // The text reads needed/held, so 3/12 means three are required and twelve are in
                // stock.
                AddCostIcon(p.needList, gm, price.itemID, quality, true, price.itemNum + "/" + gm.itemMgr.GetItemNumByID(price.itemID));
                // From quality 6 on, the science cost gets an icon of its own beside the material.
                if (quality >= 6)
                    AddCostIcon(p.needList, gm, UpgradeRules.Science, 8, false, price.science + "/" + gm.itemMgr.GetItemNumByID(UpgradeRules.Science));
            }
            Ui.Set(Ui.Find<Text>(goldIcon?.Transform, "Text"), Ui.Num(price.gold));
            Ui.Show(goldIcon, true);
            Ui.Show(maxObj, false);
            // The button stays usable even when resources are short, so a press reaches
            // PayOrRefuse and shows its tip.
            if (p.button.Alive() is { } b) b.Interactable = true;
            // The cost list may have been hidden for an item at full level, so it is shown again
            // here.
            if (p.needList != null) Ui.Show(p.needList.GameObject, true);
        }
        SetLvPtsGrid(p.ptList, maxLv, qLevel);
        return offset;
    }

    private void AddCostIcon(Transform? list, GameManager gm, int itemID, int colorQuality, bool gear, string numText)
    {
        if (list == null) return;
        var go = Templates.Instantiate("UI/MaterialIcon2", Vector3.Zero, 0f, list);
        if (go?.GetComponent<MaterialIcon>() is not { } icon) return;
        go.Transform.LocalScale = Vector3.One;
        var item = gm.itemMgr.GetItemDataByID(itemID);
        icon.id = itemID;
        // An item the manager doesn't know gets icon index -1 and no stars, but its amounts are
        // still shown.
        Ui.Picture(icon.iCon, IMGResources.Pick(iMGResources.Alive()?.materialIcons ?? [], item?.itemIconIndex ?? -1));
        icon.SetIconColor(colorQuality, gear);
        Ui.Set(icon.num, numText);
        icon.SetStars(item?.quality ?? 0);
    }
}
