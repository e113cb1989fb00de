/*
 * Runs the tank factory screen: a vehicle list, an info panel for the chosen vehicle and an
 * upgrade panel. Opening it fills the list, which makes the equipped vehicle curVehicleData, and
 * the panels then draw from that shared field. Tapping a cell replaces the current item, saves it
 * and redraws without rebuilding the cells; the same handler also serves weapons, troops and crew.
 * The cannon power helpers are used by the tank set panel too. Upgrade checks leave their result
 * in canLvUp, so a check has to run before that flag is read.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.UI;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

// The tank factory: the vehicle list, the tank info panel with equip, and the tank upgrade panel.
public sealed partial class MainMenu
{
    public GameObject? tankInfoPanel;
    public Text? tankNameTxt, tankLevelTxt, tankInfo, tankHP, tankMOB, tankAMR, tankSIZE, tankATK, tankENType, tankTrialTxt;
    public Transform? tankStarList, tankInfoImg;
    public Button? tankEquipBtn, tankSetBtn, tankUpgradeBtn, tankUnlockBtn, tankAbilityViewBtn;
    public GameObject? tankUpNewIcon;
    public Text? guardInfoTxt, shootInfoTxt, bombInfoTxt, supportInfoTxt;
    public GameObject? tankUpPanel;
    public Text? tankUpHP, tankUpMOB, tankUpAMR, tankUpHPNx, tankUpMOBNx, tankUpAMRNx;
    public Transform? tankAbilityList;
    public UpPanel tankUp = new();

    public void ShowTankFactoryMenu()
    {
        Ui.Show(leftPanelList?.Transform.Parent?.Parent?.GameObject, true);
        Ui.Show(tankInfoPanel, true);
        curUIPanel = UIPanel.VEHICLEINFO;
        // The list is refilled before the info panel is drawn, because the refill moves
        // curVehicleData to the equipped vehicle. In the other order the panel could show the
        // vehicle chosen on an earlier visit.
        RefreshTankInfoList(true);
        RefreshTankInfoPanel();
        SetTopPanelState(1);
        SetLeftPanelState(1);
        SetRightPanelState(1);
        ShowTutorial(1, "GuideTutorialTankFactory");
        Gm?.CheckAds();
    }

    /// <summary>
    /// A building's one-time tutorial: shown once, the flag saved at once. A building whose text is
    /// empty shows no advisor and leaves the flag, so a building sharing it still shows its own text.
    /// </summary>
    public void ShowTutorial(int flag, string key)
    {
        if (Gm is not { } gm || flag < 0 || flag >= gm.tutorials.Length || gm.tutorials[flag]) return;
        string text = Texts.Get(key);
        if (string.IsNullOrWhiteSpace(text)) return;
        Advisor?.SetGuide(text, Guide.GuideType.OKTOCLOSEL);
        gm.tutorials[flag] = true;
        gm.SaveTutorials();
    }

    /// <summary>
    /// The quality's group selects an entry of iconIndexes, and that entry is the position in the
    /// shared icon array. A group outside iconIndexes passes -1 to Pick.
    /// </summary>
    private string? VehicleIcon(VehicleData v)
    {
        int g = UpgradeRules.Group(v.quality);
        int index = g >= 0 && g < v.iconIndexes.Length ? v.iconIndexes[g] : -1;
        return IMGResources.Pick(iMGResources.Alive()?.vehicleIcons ?? [], index);
    }

    /// <summary>
    /// With newOpen the cells are built again from the player's vehicles. Without it they stay, and
    /// the selected one gets a fresh picture, since a quality rise can move the vehicle to another
    /// icon group. Both ways end in the loop that redraws the state of the cells.
    /// </summary>
    public void RefreshTankInfoList(bool newOpen)
    {
        if (Gm is not { } gm) return;
        if (newOpen)
        {
            ClearList();
            foreach (var v in gm.vehicleMgr.playerVehicleData)
            {
                var cell = NewCell(v.ID, VehicleIcon(v));
                // If several vehicles are marked equipped, the last one wins; if none is,
                // curVehicleData keeps its earlier value.
                if (v.equiped) curVehicleData = v;
                if (cell != null) listLSelectIcons.Add(cell);
            }
        }
        else if (curSelIconLList.Alive() is { } sel && curVehicleData != null) Ui.Picture(sel.iconImg, VehicleIcon(curVehicleData));
        foreach (var cell in listLSelectIcons)
        {
            if (cell.Alive() == null || gm.vehicleMgr.GetPlayerVehicleDataByID(cell.id) is not { } v) continue;
            if (curVehicleData != null && cell.id == curVehicleData.ID) Select(cell);
            DrawCell(cell, v.equiped, v.possess, v.newGet, v.qLevel, v.quality);
        }
    }

    private void ClearList()
    {
        ClearGrid(leftPanelList?.Transform);
        listLSelectIcons.Clear();
        curSelIconLList = null;
    }

    private SelectIcon? NewCell(int id, string? picture)
    {
        var go = Templates.Instantiate("UI/SelectIcon", Vector3.Zero, 0f, leftPanelList?.Transform);
        if (go?.GetComponent<SelectIcon>() is not { } cell) return null;
        go.Transform.LocalScale = Vector3.One;
        cell.id = id;
        Ui.Picture(cell.iconImg, picture);
        return cell;
    }

    private void Select(SelectIcon cell)
    {
        curSelIconLList = cell;
        Ui.Show(cell.selectIcon, true);
    }

    /// <summary>The common look of a list cell: in-use, locked or "new", level and stars.</summary>
    private static void DrawCell(SelectIcon cell, bool inUse, int possess, bool newGet, int qLevel, int quality)
    {
        // The in-use mark is only switched on here; false leaves it as it was. OnTankEquipBtnClick
        // moves the mark between cells itself for that reason.
        if (inUse) Ui.Show(cell.inuseIcon, true);
        // Possess 1 is a trial item and 2 an owned one, and both count as held. Any other value
        // locks the cell and leaves its "new" mark untouched.
        bool held = possess is 1 or 2;
        Ui.Show(cell.lockIcon, !held);
        Ui.Show(cell.mask, !held);
        if (held) Ui.Show(cell.newIcon, newGet);
        Ui.Set(cell.levelTxt, Ui.Num(qLevel));
        Ui.Show(cell.levelTxt, true);
        foreach (var row in cell.starList) Ui.Show(row?.GameObject, true);
        cell.SetStars(quality);
    }

    /// <summary>
    /// Raises the weapon's attribute to the power 0.6, multiplies by 100 and cuts the fraction: an
    /// attribute of 2 gives 1.5157, then 151.57, then 151. The offset goes straight to
    /// CallWeaponAttr.
    /// </summary>
    public static int CannonPower(WeaponManager wm, WeaponData w, int offset = 0) =>
        (int)MathF.Truncate(MathF.Pow(wm.CallWeaponAttr(w, offset), 0.6f) * 100f);

    /// <summary>Sum of the mounted cannons' powers, each cut to a whole number first.</summary>
    public static int MountedPower(GameManager gm, VehicleData v)
    {
        int sum = 0;
        // An ID of 0 is an empty mount, and IDs unknown to the weapon manager add nothing. Since
        // the cut comes before the sum, two cannons of 151.57 make 302, not 303, which agrees with
        // the powers listed for the single cannons.
        foreach (var id in v.equipedWeaponID)
            if (id > 0 && gm.weaponMgr.GetPlayerWeaponDataByID(id) is { } w) sum += CannonPower(gm.weaponMgr, w);
        return sum;
    }

    /// <summary>Mounts per kind (guard, shoot, bomb, support) of the turret layout of a quality.</summary>
    public static int[] MountCounts(VehicleData v)
    {
        // Column 0 of a layout row holds the turret's kind, 1 to 4, and column 1 its number of
        // mounts. Rows (2, 2), (1, 1), (2, 1), (0, 0) give counts 1, 3, 0, 0; a vehicle without a
        // layout gives four zeros.
        var counts = new int[4];
        var layout = VehicleManager.TurretLayout(v, LevelScale.TankStage(v.quality));
        if (layout == null) return counts;
        for (int t = 0; t < 4; t++)
            if (layout[t, 0] is >= 1 and <= 4) counts[layout[t, 0] - 1] += layout[t, 1];
        return counts;
    }

    public static string SizeText(SizeType s) => s switch
    {
        SizeType.SMALL => Texts.Get("SizeS"),
        SizeType.LARGE => Texts.Get("SizeL"),
        SizeType.MILLDE => Texts.Get("SizeM"),
        _ => "",
    };

    public void RefreshTankInfoPanel()
    {
        if (Gm is not { } gm || curVehicleData is not { } v) return;
        // The old picture goes before the new one is added: a refresh removes just the first
        // child, so pictures would otherwise pile up.
        if (tankInfoImg != null && tankInfoImg.ChildCount > 0) Ui.DestroyNow(tankInfoImg.GetChild(0).GameObject);
        curID = v.ID;
        Ui.Set(menuTitle, Texts.Get("TankFactory"));
        Ui.Set(tankNameTxt, v.name ?? "");
        Ui.Set(tankLevelTxt, Texts.Get("LvTxt") + " " + v.qLevel);
        SetStars(tankStarList, v.quality);
        // The inner parentheses make this a sum of numbers, not joined text: ID 10 in group 1
        // loads the template ending in 11.
        var pic = Templates.Instantiate("UI/TankEuipeIMG/Tank" + (v.ID + UpgradeRules.Group(v.quality)), Vector3.Zero, 0f, tankInfoImg);
        if (pic != null)
        {
            Ui.Show(Ui.Obj(pic.Transform, "Line"), false);
            pic.Transform.LocalPosition = Vector3.Zero;
            pic.Transform.LocalScale = Vector3.One;
        }
        Ui.Set(tankInfo, v.des ?? "");
        SetTankENType();
        // Index 0 is hit points, 1 armour and 3 mobility. Armour is shown times 100 and mobility
        // times 10, so 0.25 appears as 25 and 1.5 as 15. The upgrade and set panels use the same
        // factors and must change together with these.
        var a = gm.vehicleMgr.CallVehicleAttr(v, 0);
        Ui.Set(tankHP, Texts.Get("HP") + " :" + Ui.Whole(a[0]));
        Ui.Set(tankAMR, Texts.Get("AMR") + " :" + Ui.Whole(a[1] * 100f));
        if (v.sizeType != SizeType.ALL) Ui.Set(tankSIZE, Texts.Get("SIZE") + " :" + SizeText(v.sizeType));
        Ui.Set(tankMOB, Texts.Get("MOB") + " :" + Ui.Whole(a[3] * 10f));
        Ui.Set(tankATK, Texts.Get("ATK") + " :" + MountedPower(gm, v));
        var c = MountCounts(v);
        Ui.Set(guardInfoTxt, Texts.Get("GuardPosTxt") + " x" + c[0]);
        Ui.Set(shootInfoTxt, Texts.Get("ShootPosTxt") + " x" + c[1]);
        Ui.Set(bombInfoTxt, Texts.Get("BombPosTxt") + " x" + c[2]);
        Ui.Set(supportInfoTxt, Texts.Get("SupportPosTxt") + " x" + c[3]);
        bool held = v.possess is 1 or 2;
        Ui.Show(tankEquipBtn, held);
        Ui.Show(tankSetBtn, held);
        Ui.Show(tankUpgradeBtn, held);
        Ui.Show(tankUnlockBtn, !held);
        Ui.Show(tankAbilityViewBtn, !held);
        Ui.Show(rightPanelBuyBtn, v.possess == 1);
        if (held)
        {
            Ui.Enable(tankEquipBtn, !v.equiped);
            // CheckTankUp writes canLvUp for this vehicle, and the next line reads it. Without the
            // call the icon would follow whatever item was checked last.
            CheckTankUp();
            Ui.Show(tankUpNewIcon, canLvUp);
            Ui.Set(tankTrialTxt, Texts.Get(v.possess == 2 ? "AlreadyHave" : "OnTrail"));
        }
        else
        {
            Ui.Show(tankUpNewIcon, false);
            Ui.Set(tankTrialTxt, Texts.Get("DontHave"));
        }
    }

    public void SetTankENType()
    {
        if (curVehicleData is not { } v) return;
        Ui.Set(tankENType, Texts.Get(v.type switch
        {
            UnitType.DEFENCE => "TankTypeDefence",
            UnitType.SHOOT => "TankTypeShoot",
            UnitType.BOMB => "TankTypeBomb",
            UnitType.SUPPORT => "TankTypeSupport",
            _ => "TankTypeBalance",
        }));
    }

    public void OnTankEquipBtnClick()
    {
        Sound.Play("BtnClick");
        if (Gm is not { } gm || curVehicleData is not { } v) return;
        int selected = curSelIconLList.Alive()?.id ?? v.ID;
        // The marks are set directly on the cells, inactive ones included, because DrawCell can't
        // take the mark off the vehicle used before.
        foreach (var cell in leftPanelList?.GetComponentsInChildren<SelectIcon>(includeInactive: true) ?? [])
            Ui.Show(cell.inuseIcon, cell.id == selected);
        Ui.Enable(tankEquipBtn, false);
        gm.vehicleMgr.SetVehicleEquiped(v.ID);
        gm.SaveVehicleData();
        gm.DoStatiscics(12, v.name ?? "");
    }

    public void OnTankUpgradeBtnClick()
    {
        Sound.Play("BtnClick");
        SetLeftPanelState(-1);
        SetRightPanelState(-1);
        SetBottomPanel1State(1);
        ShowTankUpPanel();
    }

    public void ShowTankUpPanel()
    {
        Ui.Set(bottom1Title, Texts.Get("TankFactoryUp"));
        Ui.Show(tankUpPanel, true);
        RefreshTankUpPanel();
        SetTankAbilityList();
        curUIPanel = UIPanel.VEHICLEUPGRADE;
    }

    public void RefreshTankUpPanel()
    {
        if (Gm is not { } gm || curVehicleData is not { } v) return;
        var a = gm.vehicleMgr.CallVehicleAttr(v, 0);
        Ui.Set(tankUpHP, Texts.Get("HP") + " : " + Ui.Whole(a[0]));
        Ui.Set(tankUpAMR, Texts.Get("AMR") + " : " + Ui.Whole(a[1] * 100f));
        Ui.Set(tankUpMOB, Texts.Get("MOB") + " : " + Ui.Whole(a[3] * 10f));
        // The next-value texts are handed over before DrawUpPanel runs, as it fills them with
        // dashes at full level. The early return below keeps those dashes from being overwritten.
        tankUp.nextTexts = [tankUpHPNx, tankUpAMRNx, tankUpMOBNx];
        int offset = DrawUpPanel(tankUp, v.quality, v.qLevel, v.level, UpgradeRules.TankPrice(gm.gameData, v), true);
        if (v.level >= LevelScale.MaxLevel) return;
        // At the last level of a quality the offset is 0, so the preview repeats the present
        // values; otherwise it asks for those one level up.
        var n = gm.vehicleMgr.CallVehicleAttr(v, offset);
        Ui.Set(tankUpHPNx, Ui.Whole(n[0]));
        Ui.Set(tankUpAMRNx, Ui.Whole(n[1] * 100f));
        Ui.Set(tankUpMOBNx, Ui.Whole(n[3] * 10f));
    }

    /// <summary>A tapped list cell: its item becomes current and the lists redraw without refilling.</summary>
    public void OnListCellTapped(SelectIcon cell)
    {
        if (Gm is not { } gm) return;
        // KindOf sorts the ID into vehicle 0, weapon 1, troop 2 or crew 3. The when clauses also
        // look the item up, so an ID whose item isn't found changes and saves nothing.
        switch (KindOf(cell.id))
        {
            case 0 when gm.vehicleMgr.GetPlayerVehicleDataByID(cell.id) is { } v:
                curVehicleData = v;
                v.newGet = false;
                gm.SaveVehicleData();
                RefreshTankInfoList(false);
                RefreshTankInfoPanel();
                break;
            case 1 when gm.weaponMgr.GetPlayerWeaponDataByID(cell.id) is { } w:
                curWeaponData = w;
                w.newGet = false;
                gm.SaveWeaponData();
                RefreshWeaponInfoList((int)w.wpType, false);
                break;
            case 2 when gm.troopMgr.GetPlayerTroopDataByID(cell.id) is { } t:
                curTroopData = t;
                t.newGet = false;
                gm.SaveTroopData();
                RefreshTroopInfoList((int)t.type, false);
                break;
            case 3 when gm.tankManMgr.GetTankManDataByID(cell.id) is { } m:
                curTankManData = m;
                m.newGet = false;
                gm.SaveTankManData();
                RefreshTankManInfoList(false);
                RefreshTankManInfoPanel();
                break;
        }
    }
}
