/*
 * Holds the shared state of the base screen and sets the screen up when the scene starts. Awake
 * claims the single instance and the back key and loads the icon bank; Start then finds the
 * widgets, measures and folds the panels, hides them and, after a battle, goes back to the mission
 * view. The order in Start matters, because later steps read what BindScreenTree found and the
 * positions must be measured before anything moves. Map points, mission buttons and list cells
 * reach this object through _instance and write their choice into its fields before asking it to
 * redraw.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.UI;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

/// <summary>
/// The base screen's hub: binds the screen tree under its object, owns the navigation state and
/// the back button, slides the edge panels and fades the mask, shows tips, opens the building
/// menus and, back from a battle, reopens the mission map. Every base panel reaches the shared
/// widgets through it.
/// </summary>
public sealed partial class MainMenu : Component, IUpdatable
{
    /// <summary>
    /// The values curUIPanel can take to say which screen the navigation is on.
    /// </summary>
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

    /// <summary>
    /// Can still refer to a destroyed object, so readers pass it through Alive() first.
    /// </summary>
    public static MainMenu? _instance;

    public GameManager? gameMgr;
    public CDManager? cdMgr;
    public IMGResources? iMGResources;
    public BaseControl? baseControl;
    public MapPoint[] mapPoints = [];

    public UIPanel curUIPanel = UIPanel.MAIN;

    /// <summary>
    /// Start sets the four panel states to 0.
    /// </summary>
    public int topPanelState, leftPanelState, rightPanelState, bottomPanel1State, maskState;
    /// <summary>
    /// The show positions come from the scene layout and the fold positions are offsets from them;
    /// both are filled in Start and are zero before that.
    /// </summary>
    public Vector2 topPanelShowPos, topPanelFoldPos, leftPanelShowPos, leftPanelFoldPos;
    public Vector2 rightPanelShowPos, rightPanelFoldPos, bottomPanel1ShowPos, bottomPanel1FoldPos;

    public VehicleData? curVehicleData;
    public WeaponData? curWeaponData;
    public TroopData? curTroopData;
    public TankManData? curTankManData;
    /// <summary>
    /// The list cell chosen last; SelectIcon compares itself with it to clear the old highlight.
    /// </summary>
    public SelectIcon? curSelIconLList;
    public int buyID;

    public List<SelectIcon> listLSelectIcons = new();

    // The screen tree, bound by child names when the scene starts.
    public GameObject? mask, topPanel, leftPanel, rightPanel, bottomPanel1, bottomPanelMask;
    public GameObject? leftPanelList, occTabsObj, buyPanel, tips, infoTip, infoTipMask;
    public GameObject? tankUpgradePanel, gunUpgradePanel, troopUpgradePanel, tankManUpgradePanel;
    public GameObject? facilityPanel, abilityInfoPanel, skillPanel, orePanel, dreasurePanel;
    public GameObject? mapPanel, missionPanel, guide, settingBtnObj;
    public GuidePanel? guidePanel;
    public Text? menuTitle, bottom1Title, cashTxt, tipsTxt, infoTipTitle, infoTipDes;
    public Image? infoTipIcon;
    public Button? backBtn;
    public SettingMenu? settingMenu;

    public Guide? GuideBox => guide.Alive()?.GetComponent<Guide>();

    protected override void Awake()
    {
        // A second hub removes only its own component and returns before it can take over the back
        // key or load another icon bank.
        if (_instance.Alive() != null && _instance != this)
        {
            Destroy(this);
            return;
        }
        _instance = this;
        BackKey.Screen = OnBackKey;
        // Loaded in Awake, so that the icons are there before this object's Start builds any
        // panel.
        var bank = Templates.Instantiate("MainIMGRes", Vector3.Zero, 0f, Transform);
        iMGResources = bank?.GetComponent<IMGResources>();
    }

    protected override void OnDestroy()
    {
        // Both releases check ownership first; otherwise a destroyed duplicate would clear the
        // instance and back key of the live hub.
        if (_instance == this) _instance = null;
        if (BackKey.Screen == OnBackKey) BackKey.Screen = null;
    }

    protected override void Start()
    {
        gameMgr = GameManager._instance.Alive();
        cdMgr = gameMgr?.cdMgr;
        // Each chapter has five missions, so 12 map points give a maxLevel of 60.
        if (gameMgr != null) gameMgr.maxLevel = mapPoints.Length * 5;

        // Comes first because the calls after it use the mask, setting menu and button objects
        // found here.
        BindScreenTree();
        settingMenu.Alive()?.InitSettingMenu(true, mask);
        BindWorkshops();
        InitPowerBar();

        unlockPanel.Alive()?.Hide();
        guidePanel.Alive()?.CheckReactive();

        Log.Line("SetPanelStartPos");
        // Measured before any SetPanelPos call; reading later would take a folded position for the
        // shown one.
        topPanelShowPos = PanelPos(topPanel);
        // Each fold offset points towards the panel's own edge: a top panel shown at (0, -40)
        // folds to (0, 160).
        topPanelFoldPos = topPanelShowPos + new Vector2(0, 200);
        leftPanelShowPos = PanelPos(leftPanel);
        leftPanelFoldPos = leftPanelShowPos - new Vector2(650, 0);
        rightPanelShowPos = PanelPos(rightPanel);
        rightPanelFoldPos = rightPanelShowPos + new Vector2(820, 0);
        bottomPanel1ShowPos = PanelPos(bottomPanel1);
        bottomPanel1FoldPos = bottomPanel1ShowPos - new Vector2(0, 920);
        SetPanelPos(topPanel, topPanelFoldPos);
        SetPanelPos(rightPanel, rightPanelFoldPos);
        SetPanelPos(bottomPanel1, bottomPanel1FoldPos);
        topPanelState = leftPanelState = rightPanelState = bottomPanel1State = 0;
        if (mask.Alive()?.GetComponent<Image>() is { } maskImg) maskImg.Color = new Color(0f, 0f, 0f, 0f);

        // Null or destroyed entries are skipped, so a scene may lack some of these panels.
        foreach (var p in new[] { tankInfoPanel, gunInfoPanel, troopInfoPanel, tankManInfoPanel,
                     tankUpgradePanel, gunUpgradePanel, troopUpgradePanel, tankManUpgradePanel, tankSetPanel,
                     abilityInfoPanel, facilityPanel, skillPanel, orePanel, dreasurePanel, buyPanel, mapPanel, missionPanel,
                     topPanel, leftPanel, rightPanel, occTabsObj, bottomPanel1, bottomPanelMask })
            p.Alive()?.SetActive(false);

        // Cleared first so that a press runs OnBackBtnClick once and nothing attached earlier.
        backBtn?.OnClick.RemoveAllListeners();
        backBtn?.OnClick.AddListener(OnBackBtnClick);
        RefreshCash();

        if (gameMgr is { inBattle: true } gm)
        {
            int modeBase = gm.isNormalMode ? 100000 : 200000;
            // Mission numbers start at 1 above the mode base, five to a chapter. In normal mode
            // 100005 gives (5 - 1) / 5 + 1 = 1 and 100006 gives (6 - 1) / 5 + 1 = 2.
            curChapter = (gm.curMissionID - modeBase - 1) / 5 + 1;
            refreshAfterBattle = true;
            FinishMissionShow();
            // Cleared once the mission view is back, so that a later Start does not treat the same
            // battle as just finished.
            gm.inBattle = false;
        }

        // The length check protects the index when the tutorial list is short. The flag is set and
        // saved even if there is no guide box, so the hint is tried once.
        if (gameMgr != null && gameMgr.tutorials.Length > 10 && !gameMgr.tutorials[10])
        {
            GuideBox?.SetGuide(Texts.Get("GuideTutorialBase"), Guide.GuideType.OKTOCLOSEL);
            gameMgr.tutorials[10] = true;
            gameMgr.SaveTutorials();
        }

        InitSideButtons();
    }

    /// <summary>
    /// Where a path finds nothing, the field keeps the value it already had, so references assigned
    /// beforehand survive. Call it once: a second call would attach CloseInfoTip to the mask again.
    /// </summary>
    private void BindScreenTree()
    {
        mask = Child("Mask") ?? mask;
        topPanel = Child("TopPanel") ?? topPanel;
        leftPanel = Child("LeftPanel") ?? leftPanel;
        rightPanel = Child("RightPanel") ?? rightPanel;
        bottomPanel1 = Child("BottomPanel1") ?? bottomPanel1;
        bottomPanelMask = Child("BottomPanelMask") ?? bottomPanelMask;
        menuTitle = TextAt("TopPanel/TitleBar/Text") ?? menuTitle;
        backBtn = Child("TopPanel/BackBtn")?.GetComponent<Button>() ?? backBtn;
        cashTxt = TextAt("TopPanel/CashBar/Text") ?? cashTxt;
        leftPanelList = Child("LeftPanel/ListPanel/List/Grid") ?? leftPanelList;
        occTabsObj = Child("LeftPanel/OCCTabs") ?? occTabsObj;
        buyPanel = Child("BuyPanel") ?? buyPanel;
        unlockPanel = Child("UnlockPanel")?.GetComponent<UnlockPanel>() ?? unlockPanel;
        tankInfoPanel = Child("RightPanel/TankInfoPanel") ?? tankInfoPanel;
        gunInfoPanel = Child("RightPanel/GunInfoPanel") ?? gunInfoPanel;
        troopInfoPanel = Child("RightPanel/TroopInfoPanel") ?? troopInfoPanel;
        tankManInfoPanel = Child("RightPanel/TankManInfoPanel") ?? tankManInfoPanel;
        tankSetPanel = Child("BottomPanel1/TankSetPanel") ?? tankSetPanel;
        tankUpgradePanel = Child("BottomPanel1/TankUpgradePanel") ?? tankUpgradePanel;
        gunUpgradePanel = Child("BottomPanel1/GunUpgradePanel") ?? gunUpgradePanel;
        troopUpgradePanel = Child("BottomPanel1/TroopUpgradePanel") ?? troopUpgradePanel;
        tankManUpgradePanel = Child("BottomPanel1/TankManUpgradePanel") ?? tankManUpgradePanel;
        facilityPanel = Child("BottomPanel1/FacilityPanel") ?? facilityPanel;
        abilityInfoPanel = Child("BottomPanel1/AbilityInfoPanel") ?? abilityInfoPanel;
        tips = Child("Tips") ?? tips;
        // Inactive children are included because the tip may be hidden while its text is looked
        // up.
        tipsTxt = tips?.GetComponentInChildren<Text>(includeInactive: true) ?? tipsTxt;
        infoTip = Child("InfoTip") ?? infoTip;
        infoTipMask = Child("InfoTipMask") ?? infoTipMask;
        infoTipIcon = Child("InfoTip/Icon")?.GetComponent<Image>() ?? infoTipIcon;
        infoTipTitle = TextAt("InfoTip/Title") ?? infoTipTitle;
        infoTipDes = TextAt("InfoTip/Des") ?? infoTipDes;
        infoTipMask?.GetComponent<Button>()?.OnClick.AddListener(CloseInfoTip);
        infoTip?.SetActive(false);
        infoTipMask?.SetActive(false);
        settingBtnObj = Child("SettingBtn") ?? settingBtnObj;
        settingMenu = Child("SettingMenu")?.GetComponent<SettingMenu>() ?? settingMenu;
        skillPanel = Child("SkillPanel") ?? skillPanel;
        orePanel = Child("OrePanel") ?? orePanel;
        dreasurePanel = Child("DreasurePanel") ?? dreasurePanel;
        guide = Child("Guide") ?? guide;
        guidePanel = Child("GuidePanel")?.GetComponent<GuidePanel>() ?? guidePanel;
        BindMissionPanel();
    }

    // ---- small lookups ----

    private GameObject? Child(string path) => Transform.Find(path)?.GameObject;

    private Text? TextAt(string path) => Child(path)?.GetComponent<Text>();

    /// <summary>
    /// A missing or destroyed panel reads as zero, and SetPanelPos ignores it, so Start needs no
    /// null checks of its own.
    /// </summary>
    private static Vector2 PanelPos(GameObject? p) => p.Alive() == null ? Vector2.Zero : RectTransform.Of(p!).AnchoredPosition;

    private static void SetPanelPos(GameObject? p, Vector2 pos)
    {
        if (p.Alive() != null) RectTransform.Of(p!).AnchoredPosition = pos;
    }

    private void FreeView()
    {
        if (baseControl.Alive() is { } c) c.stopControl = false;
    }

    /// <summary>
    /// Stops the base controls through stopControl; FreeView must follow to release them.
    /// </summary>
    private void LockView()
    {
        if (baseControl.Alive() is { } c) c.stopControl = true;
    }

    public void RefreshCash()
    {
        // The cash shown is the held count of item 990001; without a text or manager nothing is
        // written.
        if (cashTxt != null && gameMgr != null) cashTxt.Value = gameMgr.itemMgr.GetItemNumByID(990001).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public static void ClearGrid(GameObject? grid) => ClearGrid(grid.Alive()?.Transform);
}
