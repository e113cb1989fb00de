/*
 * Shows the troop screen: cells for one class at a time, the chosen troop's info and its upgrade
 * panel. RefreshTroopInfoList builds the cells, settles which troop is current and calls
 * RefreshTroopInfoPanel itself. The equip and upgrade clicks then act on curTroopData. Stat
 * figures come from troopMgr.CallTroopAttr as an array and are scaled for display in the same way
 * in both panels, so a change to a scale belongs in both.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.UI;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

// The barrack: troops of one class, their info, equip and upgrade.
public sealed partial class MainMenu
{
    public GameObject? troopInfoPanel;
    public Text? troopNameTxt, troopLevelTxt, troopInfo, troopHP, troopMOB, troopAMR, troopSIZE, troopATK, troopType, troopSuppress, troopTrialTxt;
    public Transform? troopStarList, troopInfoImg;
    public Button? troopEquipBtn, troopUpgradeBtn, troopUnlockBtn, troopAbilityViewBtn;
    public GameObject? troopUpNewIcon;
    public GameObject? troopUpPanel;
    public Text? troopUpHP, troopUpMOB, troopUpAMR, troopUpATK, troopUpHPNx, troopUpMOBNx, troopUpAMRNx, troopUpATKNx;
    public Transform? troopAbilityList;
    public UpPanel troopUp = new();

    public void ShowBarrackMenu()
    {
        Ui.Set(menuTitle, Texts.Get("Barrack"));
        Log.Line("ShowBarrackMenu");
        Ui.Show(leftPanelList?.Transform.Parent?.Parent?.GameObject, true);
        Ui.Show(troopInfoPanel, true);
        Ui.Show(occTabPanel, true);
        // Set before the class tab's handler runs, so that code it reaches already sees TROOPINFO.
        curUIPanel = UIPanel.TROOPINFO;
        OnPanelLFightTabClick(true);
        SetTopPanelState(1);
        SetLeftPanelState(1);
        SetRightPanelState(1);
        ShowTutorial(4, "GuideTutorialBarrack");
        Gm?.CheckAds();
    }

    /// <summary>
    /// The type is the number of a UnitType. With newOpen the cells are rebuilt for that class and
    /// its equipped troop becomes current; otherwise the present cells are redrawn. Either way the
    /// picked troop's panel is drawn again.
    /// </summary>
    public void RefreshTroopInfoList(int type, bool newOpen)
    {
        if (Gm is not { } gm) return;
        if (newOpen)
        {
            ClearList();
            foreach (var t in gm.troopMgr.playerTroopData)
            {
                if ((int)t.type != type) continue;
                var cell = NewCell(t.ID, IMGResources.Pick(iMGResources.Alive()?.troopIcons ?? [], t.iconIndex));
                if (t.equiped) curTroopData = t;
                if (cell != null) listLSelectIcons.Add(cell);
            }
        }
        foreach (var cell in listLSelectIcons)
            if (cell.Alive() != null && gm.troopMgr.GetPlayerTroopDataByID(cell.id) is { } t)
                DrawCell(cell, t.equiped, t.possess, t.newGet, t.qLevel, t.quality);
        // A current troop of this class is kept; one from another class gives way to the class's
        // default ID. Going from class 0 to class 2 with nothing equipped there picks 123001. If
        // no cell has that ID, the current troop and the panel stay unchanged.
        int pick = curTroopData != null && (int)curTroopData.type == type
            ? curTroopData.ID
            : type switch { 1 => 122001, 2 => 123001, 3 => 124001, _ => 121001 };
        foreach (var cell in listLSelectIcons)
        {
            if (cell.Alive() == null || cell.id != pick) continue;
            curTroopData = gm.troopMgr.GetPlayerTroopDataByID(pick);
            RefreshTroopInfoPanel();
            Select(cell);
        }
    }

    public void RefreshTroopInfoPanel()
    {
        if (Gm is not { } gm || curTroopData is not { } t) return;
        // The old picture goes before the new one is created in the same slot, or the two would
        // stand there together.
        if (troopInfoImg != null && troopInfoImg.ChildCount > 0) Ui.DestroyNow(troopInfoImg.GetChild(0).GameObject);
        curID = t.ID;
        Ui.Set(troopNameTxt, t.name ?? "");
        SetTroopENType();
        Ui.Set(troopLevelTxt, Texts.Get("LvTxt") + " " + t.qLevel);
        SetStars(troopStarList, t.quality);
        var pic = Templates.Instantiate("UI/TroopEuipeIMG/Troop" + t.ID, System.Numerics.Vector3.Zero, 0f, troopInfoImg);
        if (pic != null)
        {
            // At the picture slot, not at the screen's origin where it was created.
            pic.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            pic.Transform.LocalScale = System.Numerics.Vector3.One;
        }
        Ui.Set(troopInfo, t.des ?? "");
        var a = gm.troopMgr.CallTroopAttr(t, 0);
        Ui.Set(troopHP, Texts.Get("HP") + " :" + Ui.Whole(a[0]));
        Ui.Set(troopAMR, Texts.Get("AMR") + " :" + Ui.Whole(a[1] * 100f));
        if (t.sizeType != SizeType.ALL) Ui.Set(troopSIZE, Texts.Get("SIZE") + " :" + SizeText(t.sizeType));
        // With ALL there is no one size to name, so dashes are shown in its place.
        Ui.Set(troopSuppress, t.atkSizeType == SizeType.ALL ? Texts.Get("Emphasis") + " :  ----" : SuppressText(t.atkSizeType));
        Ui.Set(troopMOB, Texts.Get("MOB") + " :" + Ui.Whole(a[3] * 10f));
        // The power of 0.6 compresses large attack values: 1 shows as 100 and 32 as about 800, not
        // 3200.
        Ui.Set(troopATK, Texts.Get("ATK") + " :" + Ui.Whole(MathF.Pow(a[4], 0.6f) * 100f));
        // Outside 0 to 2 the buttons and the trial text keep their last state.
        if (t.possess is < 0 or > 2) return;
        bool held = t.possess is 1 or 2;
        Ui.Show(troopEquipBtn, held);
        Ui.Show(troopUpgradeBtn, held);
        Ui.Show(troopUnlockBtn, !held);
        Ui.Show(troopAbilityViewBtn, !held);
        Ui.Show(rightPanelBuyBtn, t.possess == 1);
        Ui.Set(troopTrialTxt, Texts.Get(t.possess switch { 2 => "AlreadyHave", 1 => "OnTrail", _ => "DontHave" }));
        if (held)
        {
            Ui.Enable(troopEquipBtn, !t.equiped);
            // This check has to come before canLvUp is read, as that field is shared with the tank
            // man's panel.
            CheckTroopUp();
            Ui.Show(troopUpNewIcon, canLvUp);
        }
        else Ui.Show(troopUpNewIcon, false);
    }

    /// <summary>
    /// Types without a case of their own get the balance caption.
    /// </summary>
    public void SetTroopENType()
    {
        if (curTroopData is not { } t) return;
        Ui.Set(troopType, Texts.Get(t.type switch
        {
            UnitType.DEFENCE => "TankTypeDefence",
            UnitType.SHOOT => "TankTypeShoot",
            UnitType.BOMB => "TankTypeBomb",
            UnitType.SUPPORT => "TankTypeSupport",
            _ => "TankTypeBalance",
        }));
    }

    public void OnTroopEquipBtnClick()
    {
        Sound.Play("BtnClick");
        if (Gm is not { } gm || curTroopData is not { } t) return;
        // The in-use mark follows the selected cell's ID, with the current troop's ID as a
        // fallback, while the record to equip is taken from curTroopData.
        int selected = curSelIconLList.Alive()?.id ?? t.ID;
        foreach (var cell in leftPanelList?.GetComponentsInChildren<SelectIcon>(includeInactive: true) ?? [])
            Ui.Show(cell.inuseIcon, cell.id == selected);
        Ui.Enable(troopEquipBtn, false);
        // The class goes along with the ID here, unlike for a tank man. Saving comes after, so
        // that the new state is what gets stored.
        gm.troopMgr.SetTroopEquiped(t.ID, t.type);
        gm.SaveTroopData();
        gm.DoStatiscics(12, t.name ?? "");
    }

    public void OnTroopUpgradeBtnClick()
    {
        Sound.Play("BtnClick");
        SetLeftPanelState(-1);
        SetRightPanelState(-1);
        SetBottomPanel1State(1);
        ShowTroopUpPanel();
    }

    public void ShowTroopUpPanel()
    {
        Ui.Set(bottom1Title, Texts.Get("BarrackUp"));
        Ui.Show(troopUpPanel, true);
        RefreshTroopUpPanel();
        curUIPanel = UIPanel.TROOPUPGRADE;
    }

    public void RefreshTroopUpPanel()
    {
        if (Gm is not { } gm || curTroopData is not { } t) return;
        var a = gm.troopMgr.CallTroopAttr(t, 0);
        Ui.Set(troopUpHP, Texts.Get("HP") + " :" + Ui.Whole(a[0]));
        Ui.Set(troopUpAMR, Texts.Get("AMR") + " :" + Ui.Whole(a[1] * 100f));
        Ui.Set(troopUpMOB, Texts.Get("MOB") + " :" + Ui.Whole(a[3] * 10f));
        Ui.Set(troopUpATK, Texts.Get("ATK") + " :" + Ui.Whole(MathF.Pow(a[4], 0.6f) * 100f));
        // The preview texts are handed to troopUp before DrawUpPanel receives it.
        troopUp.nextTexts = [troopUpHPNx, troopUpAMRNx, troopUpMOBNx, troopUpATKNx];
        int offset = DrawUpPanel(troopUp, t.quality, t.qLevel, t.level, UpgradeRules.TroopPrice(gm.gameData, t), true);
        // The returned offset is the one the preview stats are worked out with, and the same
        // scales as above keep both columns comparable. At the full level there is no next step,
        // so no preview is written here.
        if (t.level < LevelScale.MaxLevel)
        {
            var n = gm.troopMgr.CallTroopAttr(t, offset);
            Ui.Set(troopUpHPNx, Ui.Whole(n[0]));
            Ui.Set(troopUpAMRNx, Ui.Whole(n[1] * 100f));
            Ui.Set(troopUpMOBNx, Ui.Whole(n[3] * 10f));
            Ui.Set(troopUpATKNx, Ui.Whole(MathF.Pow(n[4], 0.6f) * 100f));
        }
        SetTroopAbilityList();
    }
}
