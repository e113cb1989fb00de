/*
 * Fills the left list with the cannons of one class and shows the picked one in the info panel or,
 * after the upgrade click, in the upgrade panel. curWeaponData carries the pick:
 * RefreshWeaponInfoList sets it, and both panel refreshes return early while it is null. The class
 * tabs also serve the troop screen, so curUIPanel decides which list a tab fills.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.UI;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

// The cannon factory: class tabs, the cannon list of one class, the cannon info and upgrade panels.
// The info and upgrade panels also open over the tank set panel.
public sealed partial class MainMenu
{
    public Toggle?[] occTabs = new Toggle?[4];
    public GameObject? occTabPanel;
    public GameObject? gunInfoPanel;
    public Text? gunNameTxt, gunLevelTxt, gunInfo, gunATK, gunENType, gunSize, gunTrialTxt;
    public Image? gunIcon;
    public Transform? gunStarList;
    public Button? gunUpgradeBtn, gunUnlockBtn, gunAbilityViewBtn;
    public GameObject? gunUpNewIcon;
    public GameObject? gunUpPanel;
    public Text? gunUpATK, gunUpATKNx;
    public Transform? gunAbilityList;
    public UpPanel gunUp = new();

    public void ShowCannonFactoryMenu()
    {
        Ui.Set(menuTitle, Texts.Get("CannonFactory"));
        Ui.Show(leftPanelList?.Transform.Parent?.Parent?.GameObject, true);
        Ui.Show(occTabPanel, true);
        ShowWeaponInfoPanel();
        // Must come before the tab call below: OnClassTab reads curUIPanel and would fill the
        // troop list if it still held TROOPINFO.
        curUIPanel = UIPanel.WEAPONINFO;
        OnPanelLFightTabClick(true);
        SetTopPanelState(1);
        SetLeftPanelState(1);
        SetRightPanelState(1);
        ShowTutorial(3, "GuideTutorialCannonFactory");
        Gm?.CheckAds();
    }

    public void ShowWeaponInfoPanel()
    {
        SetRightPanelState(1);
        Ui.Show(gunInfoPanel, true);
    }

    public void OnPanelLFightTabClick(bool on) => OnClassTab(UnitType.DEFENCE, on);
    public void OnPanelLShootTabClick(bool on) => OnClassTab(UnitType.SHOOT, on);
    public void OnPanelLBombTabClick(bool on) => OnClassTab(UnitType.BOMB, on);
    public void OnPanelLSupportTabClick(bool on) => OnClassTab(UnitType.SUPPORT, on);

    private void OnClassTab(UnitType type, bool on)
    {
        Sound.Play("BtnClick");
        // A tab being switched off makes the sound but fills nothing, so it cannot overwrite the
        // list of the tab switched on.
        if (!on) return;
        if (curUIPanel == UIPanel.TROOPINFO) RefreshTroopInfoList((int)type, true);
        else RefreshWeaponInfoList((int)type, true);
    }

    /// <summary>
    /// With newOpen the cells are cleared and built again for the class; without it the existing
    /// cells are redrawn, which is enough after possess or a level has changed.
    /// </summary>
    public void RefreshWeaponInfoList(int type, bool newOpen)
    {
        if (Gm is not { } gm) return;
        if (newOpen)
        {
            ClearList();
            foreach (var w in gm.weaponMgr.playerWeaponData)
            {
                if ((int)w.wpType != type) continue;
                var cell = NewCell(w.ID, IMGResources.Pick(iMGResources.Alive()?.weaponIcons ?? [], w.iconIndex));
                if (cell != null) listLSelectIcons.Add(cell);
            }
        }
        // The current cannon stays picked if it belongs to this class. Otherwise the class's
        // default is taken: type 2 gives 111001 + 2000 = 113001, and a type outside 0 to 3 gives
        // 111001.
        int pick = curWeaponData != null && (int)curWeaponData.wpType == type
            ? curWeaponData.ID
            : type is >= 0 and <= 3 ? 111001 + 1000 * type : 111001;
        foreach (var cell in listLSelectIcons)
        {
            if (cell.Alive() == null || gm.weaponMgr.GetPlayerWeaponDataByID(cell.id) is not { } w) continue;
            DrawCell(cell, false, w.possess, w.newGet, w.qLevel, w.quality);
            if (w.ID != pick) continue;
            // Assigned before the panel refresh, which takes its cannon from this field. If no
            // cell matches the pick, the previous cannon stays current.
            curWeaponData = w;
            RefreshWeaponInfoPanel();
            Select(cell);
        }
    }

    public static string SuppressText(SizeType s) => s switch
    {
        SizeType.SMALL => Texts.Get("Emphasis") + " :" + Texts.Get("SmallUnit"),
        SizeType.LARGE => Texts.Get("Emphasis") + " :" + Texts.Get("LargeUnit"),
        SizeType.MILLDE => Texts.Get("Emphasis") + " :" + Texts.Get("MediumUnit"),
        _ => Texts.Get("Emphasis") + " :  ----",
    };

    public void RefreshWeaponInfoPanel()
    {
        if (Gm is not { } gm || curWeaponData is not { } w) return;
        // Keeps the unlock and buy clicks aimed at the cannon now on show.
        curID = w.ID;
        Ui.Set(gunNameTxt, w.name ?? "");
        Ui.Picture(gunIcon, IMGResources.Pick(iMGResources.Alive()?.weaponIcons ?? [], w.iconIndex));
        SetStars(gunStarList, w.quality);
        Ui.Set(gunLevelTxt, Texts.Get("LvTxt") + " " + w.qLevel);
        Ui.Set(gunInfo, w.des ?? "");
        Ui.Set(gunATK, Texts.Get("ATK") + " :" + CannonPower(gm.weaponMgr, w));
        Ui.Set(gunSize, SuppressText(w.sizeType));
        Ui.Set(gunENType, Texts.Get(w.wpType switch
        {
            UnitType.SHOOT => "TankTypeShoot",
            UnitType.BOMB => "TankTypeBomb",
            UnitType.SUPPORT => "TankTypeSupport",
            _ => "TankTypeDefence",
        }));
        // A cannon on trial counts as held and can be upgraded. The buy button needs exactly 1: an
        // owned cannon has nothing to buy, and one not held has the unlock button instead.
        bool held = w.possess is 1 or 2;
        Ui.Show(gunUpgradeBtn, held);
        Ui.Show(gunUnlockBtn, !held);
        Ui.Show(gunAbilityViewBtn, !held);
        Ui.Show(rightPanelBuyBtn, w.possess == 1);
        if (held)
        {
            // Runs before canLvUp is read on the next line, so that the mark reflects this cannon.
            CheckWeaponUp();
            Ui.Show(gunUpNewIcon, canLvUp);
            Ui.Set(gunTrialTxt, Texts.Get(w.possess == 2 ? "AlreadyHave" : "OnTrail"));
        }
        else
        {
            Ui.Show(gunUpNewIcon, false);
            Ui.Set(gunTrialTxt, Texts.Get("DontHave"));
        }
    }

    public void OnWeaponUpgradeBtnClick()
    {
        Sound.Play("BtnClick");
        // State -1 folds a panel and 1 opens it, so both side panels make room for the bottom one.
        SetLeftPanelState(-1);
        SetRightPanelState(-1);
        SetBottomPanel1State(1);
        // The same button serves two screens, and curUIPanel tells which upgrade view to open;
        // from any other panel neither opens.
        if (curUIPanel == UIPanel.VEHICLESETWPINFO) ShowWpUpInTankSetPanel();
        else if (curUIPanel == UIPanel.WEAPONINFO) ShowWeaponUpPanel();
    }

    public void ShowWeaponUpPanel()
    {
        Ui.Set(bottom1Title, Texts.Get("CannonFactoryUp"));
        Ui.Show(gunUpPanel, true);
        RefreshWeaponUpPanel();
        curUIPanel = UIPanel.WEAPONUPGRADE;
    }

    public void RefreshWeaponUpPanel()
    {
        if (Gm is not { } gm || curWeaponData is not { } w) return;
        Ui.Set(gunUpATK, Texts.Get("ATK") + " :" + CannonPower(gm.weaponMgr, w));
        // Handed over before DrawUpPanel runs, since that call works on gunUp.
        gunUp.nextTexts = [gunUpATKNx];
        int offset = DrawUpPanel(gunUp, w.quality, w.qLevel, w.level, UpgradeRules.WeaponPrice(gm.gameData, w), false);
        // The offset returned by DrawUpPanel is passed to CannonPower to get the upgraded attack.
        // At the top level there is no next value to write.
        if (w.level < LevelScale.MaxLevel) Ui.Set(gunUpATKNx, Ui.Num(CannonPower(gm.weaponMgr, w, offset)));
        SetGunAbilityList();
    }
}
