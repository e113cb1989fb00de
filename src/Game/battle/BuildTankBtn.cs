/*
 * Shows the state of one turret on a button and turns clicks into building or upgrading it.
 * InitBtn ties the button to a turret index and records whether a weapon is set; SetBtn then
 * redraws it from the turret and the current energy, and Update repeats that about once a second
 * while the control panel is open. OnClick checks turret, weapon and energy afresh rather than
 * relying on the mask, then acts through TowerTank and charges through BattleMenu.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Timing;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;
using IronColumn.Game.Core;

namespace IronColumn.Game.Battle;

/// <summary>One turret's button in the tank control panel: build for 80 energy, upgrade for 40 up to level 3.</summary>
public sealed class BuildTankBtn : Component, IUpdatable
{
    /// <summary>
    /// SetBtn writes these two prices as the literal texts "80" and "40", so a new price must be
    /// changed there too.
    /// </summary>
    public const int BuildCost = 80;
    public const int UpgradeCost = 40;

    private BattleMenu? battleMenu;
    private BattleManager? battleMgr;
    public int weaponType;
    public int turIndex;
    public Image? icon;
    public GameObject? upIcon, addIcon, max, ptIcon;
    public Text? needEnPt;
    public Text? levelTxt;
    public GameObject? mask;
    public bool haveSetWeapon;
    private float timer = 1f;
    private Button? button;

    // The buttons are created under the control panel, which is often hidden, so their Awake may
    // not have run yet when the HUD sets them up: every entry point finds the children first.
    protected override void Awake() => FindChildren();

    private void FindChildren()
    {
        // The button doubles as the "already done" mark. Without this return, each repeated call
        // would add another listener and one click would run OnClick several times.
        if (button != null) return;
        icon = Transform.Find("Icon")?.GameObject.GetComponent<Image>();
        mask = Transform.Find("Mask")?.GameObject;
        upIcon = Transform.Find("Up")?.GameObject;
        addIcon = Transform.Find("Add")?.GameObject;
        max = Transform.Find("Max")?.GameObject;
        ptIcon = Transform.Find("PT")?.GameObject;
        needEnPt = Transform.Find("PT/Text")?.GameObject.GetComponent<Text>();
        levelTxt = Transform.Find("Level")?.GameObject.GetComponent<Text>();
        button = GetComponent<Button>();
        button?.OnClick.AddListener(OnClick);
    }

    private BattleMenu? Menu => battleMenu.Alive() ?? (battleMenu = BattleMenu._instance);
    private BattleManager? Mgr => battleMgr.Alive() ?? (battleMgr = BattleManager._instance);

    public void InitBtn(int turNum, bool setWp)
    {
        FindChildren();
        var bank = Menu?.iMGResources;
        // The class icons carry their class colours themselves; a tint would only dull them.
        int? entry = weaponType is >= 1 and <= 4 ? weaponType + 1 : null;
        // Types 1 to 4 take entries 2 to 5 of the icon bank; other types keep their picture and
        // colour. weaponType must therefore be set before InitBtn runs.
        if (entry is { } e && icon != null)
        {
            if (bank != null) icon.Picture = IMGResources.Pick(bank.generalIcons, e) ?? icon.Picture;
            icon.Color = Color.White;
        }
        turIndex = turNum;
        icon?.SetNativeSize();
        haveSetWeapon = setWp;
        var tank = Mgr?.towerTankComp.Alive();
        if (tank != null) SetBtn(tank);
    }

    public void Update()
    {
        // The countdown stands still while the panel is closed, so after reopening the redraw can
        // take up to a second.
        if (Menu is not { TankCtrlPanelOpen: true }) return;
        timer -= Time.DeltaTime;
        if (timer > 0f) return;
        SetBtn(Mgr?.towerTankComp.Alive());
        timer = 1f;
    }

    private Turret? MyTurret(TowerTank? tank) =>
        tank?.turrets != null && turIndex >= 0 && turIndex < tank.turrets.Length ? tank.turrets[turIndex] : null;

    public void SetBtn(TowerTank? tank)
    {
        FindChildren();
        var tur = MyTurret(tank);
        if (tank == null || tur == null) return;
        int energy = Mgr?.totalENPT ?? 0;
        if (!tur.build)
        {
            addIcon?.SetActive(true);
            upIcon?.SetActive(false);
            ptIcon?.SetActive(true);
            if (needEnPt != null) needEnPt.Value = "80";
            max?.SetActive(false);
            if (levelTxt != null) levelTxt.Value = "";
            // Without a set weapon the mask keeps its present state here, as building needs only
            // energy. The upgrade branch below masks the button in that case.
            if (haveSetWeapon) mask?.SetActive(energy < BuildCost);
        }
        else if (tur.turLevel <= 2)
        {
            addIcon?.SetActive(false);
            upIcon?.SetActive(true);
            ptIcon?.SetActive(true);
            if (needEnPt != null) needEnPt.Value = "40";
            max?.SetActive(false);
            if (levelTxt != null) levelTxt.Value = "Lv." + tur.turLevel;
            mask?.SetActive(!haveSetWeapon || energy < UpgradeCost);
        }
        else
        {
            ptIcon?.SetActive(false);
            max?.SetActive(true);
            if (levelTxt != null) levelTxt.Value = "Lv." + tur.turLevel;
            // The other branches restore neither these tints nor Interactable, so a button reused
            // for a lower-level turret would need them reset.
            if (icon != null) icon.Color = icon.Color with { A = 180f / 255f };
            var upImg = upIcon?.GetComponent<Image>();
            if (upImg != null) upImg.Color = Color.FromBytes(191, 152, 0);
            if (button != null) button.Interactable = false;
            mask?.SetActive(true);
        }
    }

    public void OnClick()
    {
        FindChildren();
        var mgr = Mgr;
        var menu = Menu;
        var tank = mgr?.towerTankComp.Alive();
        var tur = MyTurret(tank);
        if (mgr == null || menu == null || tank == null || tur == null || mgr.towerTank.Alive() == null) return;
        if (!tur.build)
        {
            if (mgr.totalENPT >= BuildCost)
            {
                Sound.Play("BuildTank");
                tank.BuildTurret(turIndex);
                // SetENPTText takes a change, not a total, so spending is passed as a negative
                // number.
                menu.SetENPTText(-BuildCost);
                menu.CloseTankCtrlPanel();
            }
            else menu.Refuse("NeedEN");
        }
        else if (haveSetWeapon)
        {
            // The limit comes from the turret itself, while SetBtn shows the maximum from level 3
            // on. At the limit the click ends with no charge and no refusal message.
            if (tur.turLevel >= tur.maxTurLevel) return;
            if (mgr.totalENPT >= UpgradeCost)
            {
                Sound.Play("BuildTank");
                tank.UpgradeTurret(turIndex);
                menu.SetENPTText(-UpgradeCost);
                menu.CloseTankCtrlPanel();
            }
            else menu.Refuse("NeedEN");
        }
        else menu.Refuse("DontSetWeapon");
    }
}
