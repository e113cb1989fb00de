/*
 * Takes the player one screen back, either from the on-screen back button or from the Escape key.
 * OnBackKey first closes whatever lies on top and, with nothing there, opens the settings or
 * passes on to OnBackBtnClick. That method switches on curUIPanel, undoes the current screen and
 * writes the parent screen into curUIPanel, so the next press continues from there. The helpers
 * hold the steps that several screens share. Slides are only requested here, by setting panel
 * states to 1 or -1; Update moves the panels on later frames.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.UI;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

/// <summary>The back button: one step back by the navigation state.</summary>
public sealed partial class MainMenu
{
    /// <summary>
    /// Escape: the open panel's close, else the back button while a screen shows it, else, at the
    /// base's top level, the settings panel (whose quit button leaves the game).
    /// </summary>
    public bool OnBackKey()
    {
        // Each check returns after closing one thing, so a single press never closes two layers.
        // The order decides which layer goes first when several are open.
        if (settingMenu.Alive() is { } settings && settings.GameObject.ActiveSelf) { settings.OnCloseBtnClick(); return true; }
        if (BaseMetaLinks.CloseOpenPanel()) return true;
        if (buyPanel.Alive() is { ActiveSelf: true }) { OnBuyPanelCloseBtnClick(); return true; }
        if (guidePanel.Alive() is { } reactivate && reactivate.GameObject.ActiveSelf) { reactivate.OnCloseBtnClick(); return true; }
        // VEHICLEBUY gets here only when the buy panel is not active, since an active one was
        // closed above. It then counts as the top level, like MAIN.
        if (curUIPanel is UIPanel.MAIN or UIPanel.VEHICLEBUY) OnSettingBtnClick();
        else OnBackBtnClick();
        return true;
    }

    /// <summary>
    /// Every case has to leave curUIPanel at the screen it returns to. A case that kept the old
    /// value would run again on the next press instead of moving further back.
    /// </summary>
    public void OnBackBtnClick()
    {
        Sound.Play("BtnClick");
        GuideBox?.HideGuide();
        switch (curUIPanel)
        {
            case UIPanel.MAP:
                FreeView();
                SetTopPanelState(-1);
                mapPanel.Alive()?.SetActive(false);
                curUIPanel = UIPanel.MAIN;
                break;
            case UIPanel.MISSIONSHOW:
                // CloseMissionPanel hides the panel and redraws the map but leaves curUIPanel
                // alone, hence the assignment that follows.
                CloseMissionPanel();
                curUIPanel = UIPanel.MAP;
                break;
            case UIPanel.VEHICLEINFO:
                CloseWorkshop(tankInfoPanel);
                // CloseWorkshop does not know which record its screen used, so the caller clears
                // it. BackFromAbility picks its target by the first record that is not null, and a
                // leftover vehicle would send it to the wrong screen.
                curVehicleData = null;
                break;
            case UIPanel.VEHICLEUPGRADE:
                BackToInfo();
                // An upgrade may have changed level and stars, so the selected cell is rewritten
                // from the record before the panels are refreshed.
                if (curVehicleData != null) SetCell(curVehicleData.qLevel, curVehicleData.quality);
                RefreshTankInfoPanel();
                RefreshTankInfoList(false);
                tankUpgradePanel.Alive()?.SetActive(false);
                curUIPanel = UIPanel.VEHICLEINFO;
                break;
            case UIPanel.VEHICLESET:
                BackToInfo();
                RefreshTankInfoPanel();
                tankSetPanel.Alive()?.SetActive(false);
                tankInfoPanel.Alive()?.SetActive(true);
                ClearTankSetSelection();
                curUIPanel = UIPanel.VEHICLEINFO;
                break;
            case UIPanel.VEHICLESETWPINFO:
                // Folding needs just the state, because the setter does extra work only for 1. The
                // bottom panel goes through its setter, which also activates the panel and its
                // mask.
                rightPanelState = -1;
                SetBottomPanel1State(1);
                RefreshTankSetMounts();
                RefreshTankSetPanelAttribute();
                tankSetPanel.Alive()?.SetActive(true);
                gunInfoPanel.Alive()?.SetActive(false);
                curUIPanel = UIPanel.VEHICLESET;
                break;
            case UIPanel.VEHICLESETWPUPGRADE:
                // The reverse of the step above: the right panel slides in while the bottom one
                // folds.
                SetRightPanelState(1);
                bottomPanel1State = -1;
                RefreshWeaponInfoPanel();
                gunInfoPanel.Alive()?.SetActive(true);
                gunUpgradePanel.Alive()?.SetActive(false);
                curUIPanel = UIPanel.VEHICLESETWPINFO;
                break;
            case UIPanel.VEHICLESETABILITYINFO:
                SetRightPanelState(1);
                bottomPanel1State = -1;
                // Leads to the same weapon screen as the case before it, with the ability panel
                // hidden as well.
                abilityInfoPanel.Alive()?.SetActive(false);
                RefreshWeaponInfoPanel();
                gunInfoPanel.Alive()?.SetActive(true);
                gunUpgradePanel.Alive()?.SetActive(false);
                curUIPanel = UIPanel.VEHICLESETWPINFO;
                break;
            case UIPanel.WEAPONINFO:
                // Tabs first: the reset fires the tab handler, whose selection the close then clears.
                ResetClassTabs();
                CloseWorkshop(gunInfoPanel);
                curWeaponData = null;
                break;
            case UIPanel.WEAPONUPGRADE:
                BackToInfo();
                if (curWeaponData != null)
                {
                    SetCell(curWeaponData.qLevel, curWeaponData.quality);
                    // The weapon's own type chooses which list is rebuilt, so this needs a record
                    // and stays inside the null check.
                    RefreshWeaponInfoList((int)curWeaponData.wpType, false);
                }
                RefreshWeaponInfoPanel();
                gunUpgradePanel.Alive()?.SetActive(false);
                curUIPanel = UIPanel.WEAPONINFO;
                break;
            case UIPanel.TROOPINFO:
                // Tabs first: the reset fires the tab handler, whose selection the close then clears.
                ResetClassTabs();
                CloseWorkshop(troopInfoPanel);
                curTroopData = null;
                break;
            case UIPanel.TROOPUPGRADE:
                BackToInfo();
                // Troops pass null for the stars, which leaves those on the cell as they are.
                if (curTroopData != null) SetCell(curTroopData.qLevel, null);
                RefreshTroopInfoPanel();
                if (curTroopData != null) RefreshTroopInfoList((int)curTroopData.type, false);
                troopUpgradePanel.Alive()?.SetActive(false);
                curUIPanel = UIPanel.TROOPINFO;
                break;
            case UIPanel.TANKMANINFO:
                CloseWorkshop(tankManInfoPanel);
                curTankManData = null;
                break;
            case UIPanel.TANKMANUPGRADE:
                BackToInfo();
                if (curTankManData != null) SetCell(curTankManData.qLevel, null);
                RefreshTankManInfoPanel();
                tankManUpgradePanel.Alive()?.SetActive(false);
                curUIPanel = UIPanel.TANKMANINFO;
                break;
            case UIPanel.ABILITYINFO:
                BackFromAbility();
                break;
            case UIPanel.MATERIALMIXER:
                FreeView();
                SetTopPanelState(-1);
                bottomPanel1State = -1;
                facilityPanel.Alive()?.SetActive(false);
                curUIPanel = UIPanel.MAIN;
                break;
            default:
                // Reached from screens without a case of their own, so it resets everything: four
                // panels fold, the listed panels are hidden and all selections are dropped.
                // Folding a panel that is already folded does no harm, as Slide snaps it to its
                // fold position and stops.
                SetTopPanelState(-1);
                leftPanelState = rightPanelState = bottomPanel1State = -1;
                foreach (var p in new[] { tankInfoPanel, gunInfoPanel, troopInfoPanel, skillPanel, orePanel, dreasurePanel, mapPanel, missionPanel })
                    p.Alive()?.SetActive(false);
                FreeView();
                curSelIconLList = null;
                curVehicleData = null;
                curWeaponData = null;
                curTroopData = null;
                curTankManData = null;
                curUIPanel = UIPanel.MAIN;
                break;
        }
    }

    /// <summary>Leaves a workshop's info screen for the base view.</summary>
    private void CloseWorkshop(GameObject? infoPanel)
    {
        // Folds the top, left and right panels but not the bottom one. The fold runs on over later
        // frames, while the info panel and curUIPanel change at once.
        FreeView();
        SetTopPanelState(-1);
        leftPanelState = -1;
        rightPanelState = -1;
        infoPanel.Alive()?.SetActive(false);
        curSelIconLList = null;
        curUIPanel = UIPanel.MAIN;
    }

    /// <summary>From an upgrade or set panel back to the list and the info panel.</summary>
    private void BackToInfo()
    {
        // Sets slide states only; the caller refreshes the panels and sets curUIPanel.
        SetLeftPanelState(1);
        SetRightPanelState(1);
        bottomPanel1State = -1;
    }

    private void ResetClassTabs()
    {
        // The first tab is switched on before the tabs are hidden, so they show the first class
        // when next opened. A missing object or toggle is skipped.
        var first = occTabsObj.Alive()?.Transform.Find("OCC1")?.GameObject.GetComponent<Toggle>();
        if (first != null) first.IsOn = true;
        occTabsObj.Alive()?.SetActive(false);
    }

    /// <summary>The selected list cell's level text and, when given, its stars.</summary>
    private void SetCell(int qLevel, int? quality)
    {
        // Without a live selected cell there is nothing to update, which is normal after
        // CloseWorkshop has cleared the selection.
        var cell = curSelIconLList.Alive();
        if (cell == null) return;
        if (cell.levelTxt != null) cell.levelTxt.Value = qLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (quality is int q) cell.SetStars(q);
    }

    private void BackFromAbility()
    {
        // The records are tested in the order vehicle, weapon, troop, tankman, and if several are
        // set the earliest wins. With none set there is no info screen to rebuild, so only the
        // ability panel is hidden.
        if (curVehicleData == null && curWeaponData == null && curTroopData == null && curTankManData == null)
        {
            abilityInfoPanel.Alive()?.SetActive(false);
            return;
        }
        BackToInfo();
        if (curVehicleData != null)
        {
            // Only the level is rewritten here, as null keeps the stars.
            SetCell(curVehicleData.qLevel, null);
            RefreshTankInfoPanel();
            RefreshTankInfoList(false);
            curUIPanel = UIPanel.VEHICLEINFO;
        }
        else if (curWeaponData != null)
        {
            SetCell(curWeaponData.qLevel, null);
            RefreshWeaponInfoPanel();
            RefreshWeaponInfoList((int)curWeaponData.wpType, false);
            curUIPanel = UIPanel.WEAPONINFO;
        }
        else if (curTroopData != null)
        {
            SetCell(curTroopData.qLevel, null);
            RefreshTroopInfoPanel();
            RefreshTroopInfoList((int)curTroopData.type, false);
            curUIPanel = UIPanel.TROOPINFO;
        }
        else if (curTankManData != null)
        {
            SetCell(curTankManData.qLevel, null);
            RefreshTankManInfoPanel();
            RefreshTankManInfoList(false);
            curUIPanel = UIPanel.TANKMANINFO;
        }
        abilityInfoPanel.Alive()?.SetActive(false);
    }
}
