using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Input;
using IronColumn.Engine.Storage;
using IronColumn.Engine.Timing;
using IronColumn.Game.Meta;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Core;

/// <summary>
/// The one game-wide component. Created with the start scene, it makes itself the single
/// instance, sets the game clock, loads the save and fills every catalogue, then survives every
/// scene load. Its tick counts 60 s of scaled game time: a paused battle freezes the clock, the
/// online power points and the trial timers alike.
/// </summary>
public sealed partial class GameManager : Component, IUpdatable
{
    public const int MaxPowerPt = 25;
    public const float TickSeconds = 60f;

    public static GameManager? _instance;

    public GameData gameData;
    public TaskManager taskMgr;
    public CDManager cdMgr;

    public int[] unlockQuality;
    public int newestNormalLevel = 1;
    public int curMissionID;
    public bool isNormalMode = true;
    public bool inBattle;
    public bool[] tutorials;
    public int maxLevel;
    public bool isChina = true;
    public bool canSell;
    public DateTime curTime;
    private float timer = TickSeconds;
    private int powerPTCount;
    public float musicVolume;
    public float soundVolume;
    public int powerPtNum;
    public DateTime powerPtUpTime;
    public int gameVersion = 1;
    private readonly ADAgent adAgent;
    public int adState = -1;
    public bool adError;
    // Nothing is armed until a video is shown.
    private bool haveDoneReward = true;

    public GameManager()
    {
        CreateState();
        adAgent = new ADAgent();
    }

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(gameData), nameof(taskMgr), nameof(cdMgr), nameof(unlockQuality), nameof(tutorials))]
    private void CreateState()
    {
        gameData = new GameData();
        taskMgr = new TaskManager();
        cdMgr = new CDManager();
        CreateCatalogues();
        unlockQuality = new int[5];
        tutorials = new bool[11];
    }

    // False after a start-up that failed over the saved game: the next one starts a new game.
    private bool loadSave = true;

    /// <summary>True once this instance ran its start-up; a duplicate never does.</summary>
    public bool Initialised { get; private set; }

    protected override void Awake()
    {
        var current = _instance.Alive();
        if (current != null && current != this)
        {
            Destroy(GameObject);
            return;
        }
        _instance = this;
        GetCurTime();
        // A failure stops saving before the start-up's writes are let out.
        using (Prefs.Batch())
        {
            try { InitGame(); }
            catch (Exception e) when (!Initialised) { StartAfresh(e); }
        }
        adAgent.InitADAgent();
        InitStatistics();
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    public DateTime GetCurTime()
    {
        curTime = Clock.UtcNow.AddHours(8);
        return curTime;
    }

    public void InitGame()
    {
        // The start-up's writes land as one: a kill during it leaves the save as it was.
        using var writes = Prefs.Batch();
        Log.Line("InitGame0");
        for (int i = 0; i < unlockQuality.Length; i++) unlockQuality[i] = 1;
        if (gameVersion == 1 && loadSave) LoadSavedGame();

        LaunguageManager._instance.Alive()?.InitLaunguage();
        InitCatalogues();
        cdMgr.InitCDData();
        InitLateCatalogues();
        HealProgress();
        taskMgr.InitTaskMgr();
        LoadDailyTaskData();

        SaveGameLevels();
        SaveCDData();
        SaveItemData();
        RelockTrialAll();
        SaveVehicleData();
        SaveTroopData();
        SaveWeaponData();
        SaveTankManData();
        SaveSignTaskRewardIDs();

        // Escape is the back key on the desktop; it leaves the game from any scene.
        Application.BackKeyQuits = true;
        Runtime.KeepOnLoad(GameObject);
        Initialised = true;
        Log.Line("InitGame");
    }

    /// <summary>
    /// No fault escapes the start-up: a saved game the start-up fails over is left as it is, and
    /// a new game runs in memory without saving, with a notice that says so.
    /// </summary>
    private void StartAfresh(Exception e)
    {
        Log.Line($"InitGame: the start-up failed over the saved game: {e}");
        Prefs.SetReadOnly("the start-up failed over the saved game");
        Notices.Post($"The saved game could not be loaded ({e.GetType().Name}: {e.Message}). A new game runs without saving, so the saved game is left as it is; the log holds the details.");
        CreateState();
        newestNormalLevel = 1;
        powerPtNum = MaxPowerPt;
        musicVolume = soundVolume = 1f;
        loadSave = false;
        try { InitGame(); }
        catch (Exception again) { Log.Line($"InitGame: the new game failed too: {again}"); }
    }

    /// <summary>The load steps of the start-up, in their order; every step falls back to its default.</summary>
    /// <summary>Runs first in the load; tests put a fault here to meet a save no reader foresaw.</summary>
    internal static Action? BeforeLoad;

    internal void LoadSavedGame()
    {
        BeforeLoad?.Invoke();
        SaveBackup.BeginLoad();
        gameData.LoadPowerPtInfo();
        SaveBackup.LoadedText(GameData.PowerRecordName, gameData.powerPtInfos);
        CalPowerPT();
        gameData.LoadGameData();
        if (gameData.cdData.Length > 0) LoadCDData();
        if (gameData.unlockQualityData.Length > 0) LoadUnlockQuality();
        if (gameData.itemData.Length > 0) LoadItemData();
        // The tank list is cleared even by an empty section.
        LoadVehicleData();
        if (gameData.weaponData.Length > 0) LoadWeaponData();
        if (gameData.troopData.Length > 0) LoadTroopData();
        if (gameData.tankManData.Length > 0) LoadTankManData();
        if (gameData.normalLevel < 1) gameData.normalLevel = 1;
        else newestNormalLevel = gameData.normalLevel;
        if (gameData.soundVolume.Length == 0)
        {
            musicVolume = 1f;
            soundVolume = 1f;
            SaveSoundVolume();
        }
        else LoadSoundVolume();
        if (gameData.tutorialData.Length > 0) LoadTutorials();
        else
        {
            Array.Fill(tutorials, false);
            SaveTutorials();
        }
        if (gameData.missionData.Length > 0) LoadMission();
        if (gameData.operateMissionData.Length > 0) LoadOperateMission();
        LoadSignTaskData();
        LoadSignTaskRewardIDs();
        LoadMainTaskData();
    }

    /// <summary>
    /// The newest open normal mission is at least one past the highest passed one, within the
    /// missions there are: a save torn between the passed flag and the level (or made by a build
    /// that could tear it) opens the next mission again.
    /// </summary>
    internal void HealProgress()
    {
        int count = 0, highest = 0;
        foreach (var m in missionMgr.missionDatas)
        {
            if (m.missionID is <= 100000 or >= 200000) continue;
            count++;
            if (m.passed) highest = Math.Max(highest, m.missionID - 100000);
        }
        int want = Math.Max(newestNormalLevel, highest + 1);
        if (count > 0) want = Math.Min(want, count);
        want = Math.Max(want, 1);
        if (want == newestNormalLevel) return;
        if (newestNormalLevel > count && count > 0) SaveRecords.Report("LoadGameLevels", $"newest mission {newestNormalLevel} of {count}");
        Log.Line($"HealProgress: newest normal mission {newestNormalLevel} -> {want} (highest passed {highest})");
        newestNormalLevel = want;
    }

    public void Update()
    {
        // The back key is the open screen's back step; where no screen takes it, it leaves the app.
        // The home key does nothing on the desktop.
        if (Application.BackKeyQuits && InputSystem.GetKeyDown(Key.Back) && !BackKey.Dispatch()) Application.Quit();
        if (!ArmsMath.ShotDue(ref timer)) return;
        if (powerPTCount > 7)
        {
            AddPowerPt();
            powerPTCount = 0;
        }
        else powerPTCount++;
        GetCurTime();
        cdMgr.RefreshCDDatas();
        timer = TickSeconds;
    }
}
