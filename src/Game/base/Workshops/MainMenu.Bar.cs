/*
 * Shows the tank man screen: a list of cells on the left, the chosen man's info on the right and
 * his upgrade panel at the bottom. ShowBarMenu fills the list, which sets curTankManData, and then
 * draws the info panel from it; the equip and upgrade clicks act on that same field. Records come
 * from gm.tankManMgr, and cells are matched to them by ID at each redraw.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.UI;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

// The bar: the tank man, his equip and upgrade.
public sealed partial class MainMenu
{
    public GameObject? tankManInfoPanel;
    public Text? tankManNameTxt, tankManLevelTxt, tankManInfo, tankManInfoBg, tankManTrialTxt, skillTxt, skillDes;
    public Image? tankManBanerImg, tankManBanerBg, tankManBanerLight;
    public Transform? tankManStarList;
    public Button? tankManEquipBtn, tankManUpgradeBtn, tankManUnlockBtn, tankManAbilityViewBtn;
    public GameObject? tankManUpNewIcon;
    public GameObject? tankManUpPanel;
    public Transform? tankManAbilityList;
    public UpPanel tankManUp = new();

    /// <summary>
    /// The list has to be refreshed before the info panel, because it moves curTankManData to the
    /// equipped man.
    /// </summary>
    public void ShowBarMenu()
    {
        Log.Line("ShowBarMenu");
        Ui.Show(leftPanelList?.Transform.Parent?.Parent?.GameObject, true);
        Ui.Show(tankManInfoPanel, true);
        RefreshTankManInfoList(true);
        RefreshTankManInfoPanel();
        SetTopPanelState(1);
        SetLeftPanelState(1);
        SetRightPanelState(1);
        curUIPanel = UIPanel.TANKMANINFO;
        ShowTutorial(5, "GuideTutorialTankman");
        Gm?.CheckAds();
    }

    /// <summary>
    /// With newOpen the cells are rebuilt and the equipped man becomes current; without it the
    /// existing cells are redrawn and the current man stays. With nobody equipped, the earlier
    /// choice is kept.
    /// </summary>
    public void RefreshTankManInfoList(bool newOpen)
    {
        if (Gm is not { } gm) return;
        if (newOpen)
        {
            ClearList();
            foreach (var m in gm.tankManMgr.tankManDatas)
            {
                var cell = NewCell(m.ID, IMGResources.Pick(iMGResources.Alive()?.tankManIcons ?? [], m.iconIndex));
                if (m.equiped) curTankManData = m;
                if (cell != null) listLSelectIcons.Add(cell);
            }
        }
        foreach (var cell in listLSelectIcons)
        {
            if (cell.Alive() == null || gm.tankManMgr.GetTankManDataByID(cell.id) is not { } m) continue;
            if (curTankManData != null && cell.id == curTankManData.ID) Select(cell);
            DrawCell(cell, m.equiped, m.possess, m.newGet, m.qLevel, m.quality);
        }
    }

    public void RefreshTankManInfoPanel()
    {
        if (curTankManData is not { } m) return;
        curID = m.ID;
        Ui.Set(menuTitle, Texts.Get("Bar"));
        Ui.Set(tankManNameTxt, m.name ?? "");
        SetStars(tankManStarList, m.quality);
        Ui.Set(tankManLevelTxt, Texts.Get("LvTxt") + " " + m.qLevel);
        Ui.Picture(tankManBanerImg, IMGResources.Pick(iMGResources.Alive()?.tankManImgs ?? [], m.iconIndex), false);
        Ui.Set(tankManInfo, m.des ?? "");
        Ui.Set(tankManInfoBg, m.des ?? "");
        if (m.ID == 130001)
        {
            if (tankManBanerBg.Alive() is { } bg) bg.Color = new Engine.Rendering.Color(1f, 201f / 255f, 0f, 1f);
            if (tankManBanerLight.Alive() is { } light) light.Color = new Engine.Rendering.Color(1f, 1f, 1f, 150f / 255f);
        }
        RefreshInfoSkillTabs();
        // Any other state leaves the buttons and the trial text below as they were.
        if (m.possess is < 0 or > 2) return;
        // State 1 is on trial and 2 is owned; both may equip and upgrade, but the buy button is
        // shown for 1 alone. State 0 gets the unlock and perk view buttons.
        bool held = m.possess is 1 or 2;
        Ui.Show(tankManEquipBtn, held);
        Ui.Show(tankManUpgradeBtn, held);
        Ui.Show(tankManUnlockBtn, !held);
        Ui.Show(tankManAbilityViewBtn, !held);
        Ui.Show(rightPanelBuyBtn, m.possess == 1);
        Ui.Set(tankManTrialTxt, Texts.Get(m.possess switch { 2 => "AlreadyHave", 1 => "OnTrail", _ => "DontHave" }));
        if (held)
        {
            Ui.Enable(tankManEquipBtn, !m.equiped);
            // canLvUp is shared with the troop panel, so the check for this man runs right before
            // it is read.
            CheckTankManUp();
            Ui.Show(tankManUpNewIcon, canLvUp);
        }
        else Ui.Show(tankManUpNewIcon, false);
    }

    public void OnTankManEquipBtnClick()
    {
        Sound.Play("BtnClick");
        if (Gm is not { } gm || curTankManData is not { } m) return;
        // The in-use mark is moved on the existing cells, inactive ones included, without
        // rebuilding the list; m.ID stands in when no cell is selected.
        int selected = curSelIconLList.Alive()?.id ?? m.ID;
        foreach (var cell in leftPanelList?.GetComponentsInChildren<SelectIcon>(includeInactive: true) ?? [])
            Ui.Show(cell.inuseIcon, cell.id == selected);
        Ui.Enable(tankManEquipBtn, false);
        gm.tankManMgr.SetTankManEquiped(m.ID);
        gm.SaveTankManData();
        gm.DoStatiscics(12, m.name ?? "");
    }

    public void OnTankManUpgradeBtnClick()
    {
        Sound.Play("BtnClick");
        SetLeftPanelState(-1);
        SetRightPanelState(-1);
        SetBottomPanel1State(1);
        ShowTankManUpPanel();
    }

    public void ShowTankManUpPanel()
    {
        Ui.Set(bottom1Title, Texts.Get("TankManUp"));
        Ui.Show(tankManUpPanel, true);
        RefreshTankManUpPanel(true);
        curUIPanel = UIPanel.TANKMANUPGRADE;
    }

    /// <summary>
    /// newOpen is passed on to the skill tabs: true selects the first tab, false keeps the open
    /// one.
    /// </summary>
    public void RefreshTankManUpPanel(bool newOpen)
    {
        if (Gm is not { } gm || curTankManData is not { } m) return;
        DrawUpPanel(tankManUp, m.quality, m.qLevel, m.level, UpgradeRules.TankManPrice(gm.gameData, m), false);
        RefreshUpSkillTabs(newOpen);
        SetTankManAbilityList();
    }
}
