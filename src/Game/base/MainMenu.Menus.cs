/*
 * Shows short tips and the info tip, and opens the menus of the base's buildings. The menu methods
 * set panel states to 1 and let Update slide the panels in, then start a tutorial.
 * ShowCMDCenterMenu and FinishMissionShow also set curUIPanel, directly or through
 * ShowMissionInfoPanel, so that the back button knows where it is.
 */
using IronColumn.Engine.Core;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

/// <summary>Tips, the info tip and the menus of the base view's buildings.</summary>
public sealed partial class MainMenu
{
    public void SetTips(string text, float lastTime)
    {
        if (tipsTxt != null) tipsTxt.Value = text;
        tips.Alive()?.SetActive(true);
        Invoke(nameof(CloseTips), lastTime);
    }

    public void CloseTips()
    {
        tips.Alive()?.SetActive(false);
        // Cancels the pending timed close as well, so that closing a tip early does not let its
        // timer hide a later one.
        CancelInvoke(nameof(CloseTips));
    }

    public void ShowInfoTip(int type, int quality, bool max)
    {
        if (infoTipTitle != null) infoTipTitle.Value = Texts.Get("InfoTipTitle");
        Sound.Play("Tips");
        // The type selects which current record supplies the entries. An unknown type, or no
        // record selected, gives null.
        var infos = type switch
        {
            0 => curVehicleData?.tankUpInfos.Select(u => (u.iconIndex, u.upDes)).ToArray(),
            1 => curWeaponData?.wpUpInfos.Select(u => (u.iconIndex, u.upDes)).ToArray(),
            2 => curTroopData?.troopUpInfos.Select(u => (u.iconIndex, u.upDes)).ToArray(),
            3 => curTankManData?.tankManUpInfos.Select(u => (u.iconIndex, u.upDes)).ToArray(),
            _ => null,
        };
        // Entry 0 is used for max, otherwise the entry at quality - 1, so quality 3 reads index 2.
        int at = max ? 0 : quality - 1;
        if (infos != null && at >= 0 && at < infos.Length)
        {
            if (infoTipIcon != null)
            {
                infoTipIcon.Picture = IMGResources.Pick(iMGResources?.alibityIcons ?? [], infos[at].iconIndex) ?? infoTipIcon.Picture;
                infoTipIcon.SetNativeSize();
            }
            if (infoTipDes != null) infoTipDes.Value = infos[at].upDes ?? "";
        }
        infoTip.Alive()?.SetActive(true);
        infoTipMask.Alive()?.SetActive(true);
    }

    public void ShowItemInfoTip(ItemData data)
    {
        Sound.Play("Tips");
        if (infoTipIcon != null)
        {
            infoTipIcon.Picture = IMGResources.Pick(iMGResources?.materialIcons ?? [], data.itemIconIndex) ?? infoTipIcon.Picture;
            infoTipIcon.SetNativeSize();
        }
        if (infoTipTitle != null) infoTipTitle.Value = data.itemName ?? "";
        if (infoTipDes != null) infoTipDes.Value = data.itemDes ?? "";
        infoTip.Alive()?.SetActive(true);
        infoTipMask.Alive()?.SetActive(true);
    }

    public void CloseInfoTip()
    {
        infoTip.Alive()?.SetActive(false);
        infoTipMask.Alive()?.SetActive(false);
    }

    public void ShowCMDCenterMenu()
    {
        SetTopPanelState(1);
        leftPanelState = -1;
        rightPanelState = -1;
        mapPanel.Alive()?.SetActive(true);
        // Lets the back button take its MAP case, which hides this panel and folds the top one.
        curUIPanel = UIPanel.MAP;
        RefreshMap();
        ShowTutorial(0, "GuideTutorialCMDCenter");
    }

    public void ShowModuleStoreMenu()
    {
        SetTopPanelState(1);
        SetLeftPanelState(1);
        SetRightPanelState(1);
        ShowTutorial(6, "");
    }

    public void ShowGoldCollectorMenu()
    {
        SetTopPanelState(1);
        ShowTutorial(7, "");
    }

    public void ShowGasCollectorMenu()
    {
        SetTopPanelState(1);
        ShowTutorial(8, "");
    }

    public void ShowDeasureOpenerMenu()
    {
        SetTopPanelState(1);
        ShowTutorial(9, "");
    }

    /// <summary>Back from a battle: the map and the mission panel with the mission just played.</summary>
    public void FinishMissionShow()
    {
        RefreshMap();
        mapPanel.Alive()?.SetActive(true);
        // Sets curUIPanel to MISSIONSHOW, so the first press of back leads to the map and the
        // second to the base.
        ShowMissionInfoPanel();
        SetTopPanelState(1);
        LockView();
    }
}
