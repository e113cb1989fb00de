/*
 * Ties the HUD's child objects to the battle. Awake finds the children by path, hooks up the
 * buttons and the static callbacks, and only then has the manager spawn the tank, because the
 * tank's start-up lays out the bars and panels found there. A missing child is logged and its
 * field stays null, which is why the methods test before use. Energy itself lives in the manager;
 * SetENPTText passes a change on and redraws the number. Pausing works through Time.TimeScale,
 * with the mask and panels switched alongside.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Battle;

/// <summary>
/// The battle HUD on the battle canvas: energy, the tank's HP bar, pause, the tank control panel
/// with its build buttons, troop buttons, skill buttons with their description panel, the kill
/// skill and the tip line. Creating it starts the battle: it has the battle manager spawn the
/// tank, whose start-up calls back to lay out the panels.
/// </summary>
public sealed partial class BattleMenu : Component, IUpdatable
{
    public static BattleMenu? _instance;

    private GameManager? gameMgr;
    private BattleManager? battleMgr;
    public IMGResources? iMGResources;
    private GameObject? mask;
    private Image? TankManIcon;
    public RectTransform? hpBarBg;
    private RectTransform? hpBar;
    private RectTransform? hpBarSplit;
    /// <summary>
    /// The width of a full HP bar, first read from the scene and then replaced by InitHpBar;
    /// SetHpBar and SetHPBarSplit both scale by it.
    /// </summary>
    private float hpBarLength0;
    private Text? totalENPTText;
    private Button? pauseBtn;
    private GameObject? pausePanel;
    private Button? settingBtn, continueGameBtn;
    public SettingMenu? settingMenu;
    public Transform? tankCtrlPanel;
    /// <summary>
    /// Three layouts in one array: entries 0 and 1 serve one or two buttons, 2 to 4 serve three,
    /// and 5 to 8 serve four. InitTankBuildPanel picks the start, so moving entries means changing
    /// it too.
    /// </summary>
    private readonly Vector2[] tankBuildBtnPos =
    {
        new(-156f, -45.7f), new(157.9f, 3f),
        new(-166f, -63f), new(133f, -99f), new(9f, 141f),
        new(-47.48926f, -156.5933f), new(145.4168f, -76.68901f), new(-130.3008f, 40.19577f), new(63.71396f, 120.5593f),
    };
    public List<BuildTankBtn> buildTankBtns = new();
    public List<TroopBtn> troopBtns = new();
    private Transform? skillBtnList;
    public GameObject? skillDesPanel;
    public List<SkillBtn> skillBtns = new();
    private SkillBtn? killSkillBtn;
    public int curSkillBtnIndex;
    private Text? skillDesTxt;
    private Transform? arrow;
    private GameObject? tipsObj;

    public SkillBtn? KillSkillBtn => killSkillBtn;
    /// <summary>
    /// The manager reads this in SetENPTNum to leave canBuild alone while the panel is open.
    /// </summary>
    public bool TankCtrlPanelOpen => tankCtrlPanel != null && tankCtrlPanel.GameObject.ActiveSelf;
    public string TipText => tipsObj?.GetComponentInChildren<Text>(true)?.Value ?? "";
    public bool TipShown => tipsObj != null && tipsObj.ActiveSelf;
    public string SkillDesText => skillDesTxt?.Value ?? "";

    protected override void Awake()
    {
        // A second HUD removes itself before it registers anything, so the first keeps the slot,
        // the callbacks and the link from the manager.
        if (_instance.Alive() != null && _instance != this)
        {
            Destroy(GameObject);
            return;
        }
        _instance = this;
        gameMgr = GameManager._instance;
        battleMgr = BattleManager._instance;
        // The link back lets the manager ask whether the control panel is open.
        if (battleMgr != null) battleMgr.battleMenu = this;

        var bank = Templates.Instantiate("BattleIMGRes", Vector3.Zero, 0f, Transform);
        iMGResources = bank?.GetComponent<IMGResources>();

        mask = Find("Mask");
        TankManIcon = Find("TopPanel/TankManIcon")?.GetComponent<Image>();
        var bar = Find("TopPanel/StateBar");
        hpBarBg = bar != null ? RectTransform.Of(bar) : null;
        var hp = Find("TopPanel/StateBar/HpBar");
        hpBar = hp != null ? RectTransform.Of(hp) : null;
        var split = Find("TopPanel/StateBar/SplitLine");
        hpBarSplit = split != null ? RectTransform.Of(split) : null;
        if (hpBar != null) hpBarLength0 = hpBar.SizeDelta.X;
        totalENPTText = Find("TopPanel/ENPTIcon/Text")?.GetComponent<Text>();
        pauseBtn = Find("TopPanel/PauseBtn")?.GetComponent<Button>();
        pausePanel = Find("PausePanel");
        settingBtn = Find("PausePanel/SettingBtn")?.GetComponent<Button>();
        continueGameBtn = Find("PausePanel/ContinueBtn")?.GetComponent<Button>();
        SetCaption("PausePanel/SettingBtn/Text", "Setting");
        SetCaption("PausePanel/ContinueBtn/Text", "Continue");
        pauseBtn?.OnClick.AddListener(OnPauseBtnClick);
        continueGameBtn?.OnClick.AddListener(OnCotinueGameClick);
        settingBtn?.OnClick.AddListener(OnSettingBtnClick);
        var ctrl = Find("TankCtrl");
        tankCtrlPanel = ctrl?.Transform;
        ctrl?.GetComponent<Button>()?.OnClick.AddListener(CloseTankCtrlPanel);
        pausePanel?.SetActive(false);
        settingMenu = Find("SettingMenu")?.GetComponent<SettingMenu>();
        settingMenu?.InitSettingMenu(false, pausePanel);
        // These three are static and would outlive the HUD, so OnDestroy has to let go of them.
        SettingMenu.ResumeBattle = OnCotinueGameClick;
        SettingMenu.LoseBattle = QuitBattle;
        BackKey.Screen = OnBackKey;

        CloseTankCtrlPanel();

        // A button missing from the scene is skipped, so the list can be shorter than four and
        // later entries move up.
        troopBtns.Clear();
        for (int i = 0; i < 4; i++)
        {
            var tb = Find("TroopPanel/TroopBtn" + i)?.GetComponent<TroopBtn>();
            if (tb != null) troopBtns.Add(tb);
        }
        skillBtnList = Find("SkillPanel/SkillBtnList")?.Transform;
        skillDesPanel = Find("SkillPanel/SkillDes");
        skillDesPanel?.GetComponent<Button>()?.OnClick.AddListener(OnSkillDesPanelClick);
        skillDesPanel?.SetActive(false);
        skillDesTxt = Find("SkillPanel/SkillDes/Text")?.GetComponent<Text>();
        arrow = Find("SkillPanel/SkillDes/Arrow")?.Transform;
        killSkillBtn = Find("SkillPanel/KillSkillBtn")?.GetComponent<SkillBtn>();
        tipsObj = Find("Tips");
        tipsObj?.SetActive(false);

        mask?.SetActive(false);
        ShowENPT();

        // Must stay last: the tank's start-up calls back into this HUD and needs the fields, lists
        // and hidden panels prepared above.
        battleMgr?.TowerTankBorn();
    }

    protected override void OnDestroy()
    {
        // A duplicate destroyed in Awake stops here, so it does not clear the callbacks of the HUD
        // in use.
        if (_instance != this) return;
        _instance = null;
        SettingMenu.ResumeBattle = null;
        SettingMenu.LoseBattle = null;
        // Cleared only while it is still this HUD's handler, so a screen that has since set its
        // own keeps it. Delegates compare by target and method, which makes the test work with a
        // newly made one.
        if (BackKey.Screen == OnBackKey) BackKey.Screen = null;
    }

    /// <summary>Quitting from the settings panel gives the battle up.</summary>
    private void QuitBattle() => Mgr?.LevelComplete(false);

    /// <summary>
    /// Logs a missing path and returns null, so a changed scene shows up in the log while the rest
    /// of the HUD still comes up.
    /// </summary>
    private GameObject? Find(string path)
    {
        var t = Transform.Find(path);
        if (t == null) Log.Line("BattleMenu: no " + path);
        return t?.GameObject;
    }

    /// <summary>
    /// Without the child or its Text nothing happens and nothing is logged.
    /// </summary>
    private void SetCaption(string path, string key)
    {
        var t = Transform.Find(path)?.GameObject.GetComponent<Text>();
        if (t != null) t.Value = Texts.Get(key);
    }



    /// <summary>
    /// Prefers the manager stored in Awake while it lives, then the current static one; null when
    /// neither is alive, so callers must test.
    /// </summary>
    private BattleManager? Mgr => battleMgr.Alive() ?? BattleManager._instance.Alive();

    /// <summary>
    /// Shows 0 when there is no manager.
    /// </summary>
    private void ShowENPT()
    {
        if (totalENPTText != null) totalENPTText.Value = (Mgr?.totalENPT ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void Update()
    {
        // The control panel rides above the tank on screen.
        if (!TankCtrlPanelOpen) return;
        var tank = Mgr?.towerTank.Alive();
        if (tank == null) return;
        PlaceOverTank(tank);
    }

    /// <summary>
    /// Puts the tank's screen point straight into the panel's position and keeps the panel's own
    /// depth.
    /// </summary>
    private void PlaceOverTank(Unit tank)
    {
        var cam = Camera.Main;
        if (cam == null || tankCtrlPanel == null) return;
        var s = cam.WorldToScreenPoint(tank.Transform.Position);
        tankCtrlPanel.Position = new Vector3(s.X, s.Y, tankCtrlPanel.Position.Z);
    }

    // ---- HP bar and energy ----

    public void InitHpBar(int quality)
    {
        SetTankMan();
        // Each quality step adds 74 to both widths: quality 3 gives a background of 548 and a bar
        // of 444, so the frame stays 104 wider.
        if (hpBarBg != null) hpBarBg.SizeDelta = hpBarBg.SizeDelta with { X = 326f + 74f * quality };
        if (hpBar != null)
        {
            hpBar.SizeDelta = hpBar.SizeDelta with { X = 222f + 74f * quality };
            // Has to be renewed before SetHPBarSplit below, which fits the tick strip to this
            // length.
            hpBarLength0 = hpBar.SizeDelta.X;
        }
        var tank = Mgr?.towerTank.Alive();
        if (tank != null) SetHPBarSplit(tank.maxHp);
    }

    private void SetTankMan()
    {
        var man = gameMgr.Alive()?.tankManMgr?.equipedTankman;
        // When Pick yields no picture the icon keeps the one it has.
        if (TankManIcon != null && man != null && iMGResources != null)
            TankManIcon.Picture = IMGResources.Pick(iMGResources.tankManIcons, man.iconIndex) ?? TankManIcon.Picture;
    }

    public void SetHPBarSplit(float maxHp)
    {
        if (hpBarSplit == null) return;
        // The cast drops the remainder: 1250 HP gives 12 ticks.
        int ticks = (int)(maxHp / 100f);
        // Below 100 HP there is no whole tick to show; hide the strip rather than divide by zero.
        if (ticks <= 0)
        {
            hpBarSplit.GameObject.SetActive(false);
            return;
        }
        hpBarSplit.GameObject.SetActive(true);
        // The strip is made 10 wide per tick and then stretched to the bar's length less 13. With
        // 12 ticks and a bar of 444 it is 120 wide and scaled by 431 / 120, about 3.59, so more HP
        // packs the ticks closer.
        float width = 10f * ticks;
        hpBarSplit.SizeDelta = hpBarSplit.SizeDelta with { X = width };
        hpBarSplit.Transform.LocalScale = new Vector3((hpBarLength0 - 13f) / width, 1f, 1f);
    }

    /// <summary>
    /// The width is the full length times the share of HP left: 150 of 600 HP on a bar of 444 gives
    /// 111. A maximum of zero or less is refused before the division.
    /// </summary>
    public void SetHpBar(Unit unit)
    {
        if (hpBar == null || unit == null || unit.maxHp <= 0f) return;
        hpBar.SizeDelta = hpBar.SizeDelta with { X = hpBarLength0 * unit.hp / unit.maxHp };
    }

    /// <summary>
    /// Despite the name, the value is a change in energy. The manager applies it and stops at 0,
    /// and the number shown is then read back from there.
    /// </summary>
    public void SetENPTText(int value)
    {
        var mgr = Mgr;
        mgr?.SetENPTNum(value);
        ShowENPT();
    }

    // ---- tank control panel ----

    public void OpenTankCtrlPanel()
    {
        var mgr = Mgr;
        var tank = mgr?.towerTank.Alive();
        // A dead tank lingers for a moment before it is removed; it has no panel to open.
        if (tank == null || tank.isDead || tankCtrlPanel == null) return;
        Sound.Play("PanelIn");
        // Placed before it is shown, because Update moves the panel only while it is open and it
        // would otherwise appear at its old spot.
        PlaceOverTank(tank);
        tankCtrlPanel.GameObject.SetActive(true);
        var tt = mgr!.towerTankComp.Alive();
        // Buttons are refreshed at each opening; tt is null when the tank has no living TowerTank,
        // and they are still told so.
        foreach (var b in buildTankBtns) b.Alive()?.SetBtn(tt);
        if (tt != null)
        {
            // The build offer goes off while the panel is open, and SetENPTNum does not bring it
            // back until the panel is closed.
            tt.canBuild = false;
            tt.buildLight.Alive()?.SetActive(false);
        }
    }

    public void CloseTankCtrlPanel()
    {
        Sound.Play("PanelOut");
        HideTankCtrlPanel();
    }

    /// <summary>Hides the control panel without a sound (a tap on nothing).</summary>
    public void HideTankCtrlPanel() => tankCtrlPanel?.GameObject.SetActive(false);

    public void InitTankBuildPanel(VehicleData data)
    {
        if (tankCtrlPanel == null || data == null) return;
        // A quality outside 1 to 10 has no layout, so the loop below adds nothing and no button is
        // made.
        var layout = data.quality is >= 1 and <= 10 ? VehicleManager.TurretLayout(data, VehicleManager.Stage(data)) : null;
        var classes = new List<int>();
        var armed = new List<bool>();
        for (int row = 0; row < 4 && layout != null; row++)
        {
            // Rows without a turret are left out and the two lists stay in step. Classes 5, 0, 7,
            // 2 become 5, 7, 2: three buttons, starting at position 2 and using 2, 3 and 4.
            if (layout[row, 0] <= 0) continue;
            classes.Add(layout[row, 0]);
            // Each row owns two weapon slots, so row 2 looks at entries 4 and 5; one filled slot
            // is enough.
            armed.Add(data.equipedWeaponID[2 * row] > 0 || data.equipedWeaponID[2 * row + 1] > 0);
        }
        int count = classes.Count;
        int first = count switch { 1 => 0, 2 => 0, 3 => 2, 4 => 5, _ => 0 };
        for (int n = 0; n < count; n++)
        {
            var go = Templates.Instantiate("UI/BuildTankBtn", tankCtrlPanel);
            var btn = go?.GetComponent<BuildTankBtn>();
            if (btn == null) continue;
            go!.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1f);
            RectTransform.Of(go).AnchoredPosition = tankBuildBtnPos[first + n];
            btn.weaponType = classes[n];
            // From here on n counts the turrets present, not the rows of the layout, and Armed
            // uses it as the index into the tank's turrets.
            btn.InitBtn(n, Armed(n, armed[n]));
            buildTankBtns.Add(btn);
        }
    }

    /// <summary>
    /// A turret is armed when cannons were mounted on it, the same test the mounting made: a
    /// mount whose cannon is not held stays empty, and such a turret must refuse upgrades.
    /// </summary>
    private bool Armed(int turIndex, bool recordSaysArmed)
    {
        var turrets = Mgr?.towerTankComp.Alive()?.turrets;
        var tur = turrets != null && turIndex < turrets.Length ? turrets[turIndex] : null;
        // The vehicle record decides only when the turret itself cannot be found.
        if (tur == null) return recordSaysArmed;
        foreach (var g in tur.guns)
            if (g.Alive() != null) return true;
        return false;
    }

    // ---- tips ----

    public void SetTips(string text, float lastTime)
    {
        Sound.Play("Tips");
        if (tipsObj == null) return;
        tipsObj.SetActive(true);
        var t = tipsObj.GetComponentInChildren<Text>(true);
        if (t != null) t.Value = text;
        // CloseTips is scheduled by name, so the tip goes away by itself after lastTime.
        Invoke(nameof(CloseTips), lastTime);
    }

    /// <summary>
    /// Also cancels calls still scheduled, so a tip closed early leaves no timer behind that could
    /// hide a later one.
    /// </summary>
    public void CloseTips()
    {
        tipsObj?.SetActive(false);
        CancelInvoke(nameof(CloseTips));
    }

    /// <summary>A refused button press: the sound and a 2.5 s tip of the text key.</summary>
    public void Refuse(string key)
    {
        Sound.Play("BtnInActive");
        SetTips(Texts.Get(key), 2.5f);
    }

    // ---- pause ----

    public void OnPauseBtnClick()
    {
        Sound.Play("BtnClick");
        mask?.SetActive(true);
        // With the scale at 0, game time stands still until OnCotinueGameClick sets it back to 1.
        Time.TimeScale = 0f;
        // The settings panel hides the pause panel when it opens; without one the pause panel shows.
        if (settingMenu.Alive() != null) settingMenu!.ShowSettingMenu();
        else pausePanel?.SetActive(true);
    }

    public void OnSettingBtnClick()
    {
        Sound.Play("BtnClick");
        settingMenu.Alive()?.ShowSettingMenu();
    }

    /// <summary>
    /// Escape opens and closes the pause panel. After the battle, or while a tutorial message holds
    /// the battle still, it is taken and does nothing: the open screen's own buttons go on.
    /// </summary>
    public bool OnBackKey()
    {
        if (Mgr is { gameOver: true }) return true;
        var settings = settingMenu.Alive();
        // The order decides what Escape acts on: an open settings panel closes first, then an open
        // pause panel resumes the battle. With neither open it pauses, but only while time is
        // running, so a standstill with another cause is left alone.
        if (settings != null && settings.GameObject.ActiveSelf) settings.OnCloseBtnClick();
        else if (pausePanel != null && pausePanel.ActiveSelf) OnCotinueGameClick();
        else if (Time.TimeScale > 0f) OnPauseBtnClick();
        return true;
    }

    /// <summary>
    /// Also serves as SettingMenu.ResumeBattle. The scale becomes 1 whatever it was before the
    /// pause.
    /// </summary>
    public void OnCotinueGameClick()
    {
        mask?.SetActive(false);
        pausePanel?.SetActive(false);
        Time.TimeScale = 1f;
    }

    public static void ClearGrid(Transform grid)
    {
        // The children are collected first, because detaching them below changes ChildCount and
        // the indexes.
        var children = new List<Transform>();
        for (int i = 0; i < grid.ChildCount; i++) children.Add(grid.GetChild(i));
        foreach (var c in children)
        {
            Destroy(c.GameObject);
            // Detached as well as destroyed, so the grid is empty at once and InitSkillBtnPanel
            // can fill it straight away.
            c.SetParent(null, false);
        }
    }
}
