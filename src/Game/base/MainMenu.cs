using IronColumn.Engine.Core;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

/// <summary>
/// The base screen's hub: what the game core calls and reads of it (power-point display, the
/// power-point and trial rewards, the info-panel redraws and the fields the trial timers and the
/// settings menu use). The workshops and panels build on it.
/// </summary>
public sealed partial class MainMenu : Component
{
    public enum UIPanel
    {
        MAIN = 0,
        MAP = 1,
        MISSIONSHOW = 2,
        VEHICLEINFO = 3,
        VEHICLEUPGRADE = 4,
        VEHICLESET = 5,
        VEHICLESETWPINFO = 6,
        VEHICLESETWPUPGRADE = 7,
        VEHICLESETABILITYINFO = 8,
        VEHICLEBUY = 9,
        WEAPONINFO = 10,
        WEAPONUPGRADE = 11,
        TROOPINFO = 12,
        TROOPUPGRADE = 13,
        TANKMANINFO = 14,
        TANKMANUPGRADE = 15,
        ABILITYINFO = 16,
        MATERIALMIXER = 17,
    }

    public static MainMenu? _instance;

    public GameObject? leftPanel;
    public GameObject? leftPanelList;
    public UIPanel curUIPanel;
    public VehicleData? curVehicleData;
    public WeaponData? curWeaponData;
    public TroopData? curTroopData;
    public TankManData? curTankManData;
    public GameObject? guide;
    public GuidePanel? guidePanel;
    public BaseControl? baseControl;
    public int buyID;

    /// <summary>The text that shows "points / 25"; the cover shows while below 25.</summary>
    public Action<string>? powerPtText;
    public GameObject? powerPtCover;
    public GameObject? addPowerConfirmBtn;
    public GameObject? addPowerIconCover;
    public GameObject? buyPanel;

    public SettingMenu? settingMenu;
    public GameObject? mask;

    protected override void Awake() => _instance = this;

    protected override void Start()
    {
        settingMenu.Alive()?.InitSettingMenu(true, mask);
        BindWorkshops();
        RefreshPowerPt();
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    public void RefreshPowerPt()
    {
        var gm = GameManager._instance.Alive();
        if (gm == null) return;
        powerPtText?.Invoke(gm.powerPtNum + " / " + GameManager.MaxPowerPt);
        powerPtCover.Alive()?.SetActive(gm.powerPtNum < GameManager.MaxPowerPt);
    }

    public void DoAddPowerPt()
    {
        SoundManager._instance.Alive()?.PlayAudio("LevelUp");
        addPowerConfirmBtn.Alive()?.SetActive(false);
        addPowerIconCover.Alive()?.SetActive(false);
        var gm = GameManager._instance.Alive();
        if (gm == null) return;
        gm.powerPtNum = Math.Min(gm.powerPtNum + GameManager.MaxPowerPt, GameManager.MaxPowerPt);
        RefreshPowerPt();
        gm.SavePowerPT();
    }
}
