/*
 * Holds what a running battle shares and the steps that begin and end it. Awake claims the static
 * slot and takes the battle level from the scene name; the HUD's Awake then calls TowerTankBorn,
 * which spawns the equipped tank and fills towerTank and towerTankComp. Energy changes pass
 * through SetENPTNum, which also decides whether the tank may build. LevelComplete latches
 * gameOver, opens the rewards and freezes the units, and CheckProtectNPC reaches it when the
 * protected count has run out.
 */
using System.Globalization;
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Battle;

/// <summary>
/// The one holder of a battle scene's state: energy, kills, the clock, the game-over flag and the
/// registry of live units by side and ground type. It must be created before every other battle
/// manager (camera, HUD, enemy table), which read it when they are created.
/// </summary>
public sealed partial class BattleManager : Component, IUpdatable, Engine.Diagnostics.IHashState
{
    public delegate void CheckEventPtEnd();

    public static BattleManager? _instance;

    public Transform? tankBornPoint;
    public float battleTimer;
    public int totalENPT = 100;
    public int destroyNum;
    /// <summary>
    /// Stays 1 unless Awake finds a mission for the scene; UnitManager reads it through
    /// BattleLevelSource.
    /// </summary>
    public int battleLevel = 1;
    public Unit? towerTank;
    public TowerTank? towerTankComp;
    /// <summary>
    /// AddUnit puts a unit of GroundType.ALL into both the ground and the air list, so those two
    /// counts can add up to more than this one.
    /// </summary>
    public List<GameObject> allEnemies = new(64);
    public List<GameObject> groundEnemies = new(64);
    public List<GameObject> airEnemies = new(32);
    public List<GameObject> allFriends = new(32);
    public List<GameObject> groundFriends = new(32);
    public List<GameObject> airFriends = new(16);
    /// <summary>
    /// AddUnit puts nothing in here, but LeaveLists does take units out.
    /// </summary>
    public List<GameObject> checkEnemies = new(64);
    public bool gameOver;
    public Vector2 halfCamSize;
    public MainCamera? mainCamera;
    public CheckEventPtEnd? checkEventPtEnd;
    public CheckEventPtEnd? endEventPt;
    public int protectNPCs;
    /// <summary>
    /// Set by the HUD in its own Awake and null before that, so SetENPTNum has to work without it.
    /// </summary>
    public BattleMenu? battleMenu;

    // Reused by the sorts and the end-of-battle freeze, so that queries allocate nothing.
    private float[] sortDistances = new float[64];
    private readonly SelectionOrder sortOrder = new();
    /// <summary>
    /// The order is fixed by MemoFor: 0 for all enemies, 1 for ground, 2 for air. Friend lists have
    /// no memo and use sortDistances instead.
    /// </summary>
    private readonly SortMemo[] sortMemos = { new(), new(), new() };
    private readonly List<GameObject> tagScratch = new(64);

    protected override void Awake()
    {
        // A second manager removes itself before it touches any shared state, so the first one
        // keeps the slot and its level source.
        if (_instance != null && _instance != this)
        {
            Destroy(GameObject);
            return;
        }
        _instance = this;
        halfCamSize = CalCameraVeiwSize();
        GameLink.SetInBattle();
        // The lambda reads the static slot at each call, so it sees the level set further down and
        // answers 1 once the manager is gone.
        UnitManager.BattleLevelSource = () => _instance.Alive()?.battleLevel ?? 1;
        // NumberStyles.None accepts digits only: a scene named "12" is a mission, while "-3", "
        // 12" or a word is not and keeps the default level.
        if (int.TryParse(SceneRegistry.ActiveSceneName, NumberStyles.None, CultureInfo.InvariantCulture, out int missionID))
        {
            var mission = GameLink.missionMgr?.GetMissionDataByID(missionID);
            if (mission != null) battleLevel = mission.level;
        }
    }

    protected override void Start()
    {
        // A scene without a numeric name leaves the previous mission ID in place; LevelComplete
        // reports this ID after a loss.
        if (int.TryParse(SceneRegistry.ActiveSceneName, NumberStyles.None, CultureInfo.InvariantCulture, out int missionID))
            GameLink.curMissionID = missionID;
    }

    protected override void OnDestroy()
    {
        // The test matters for a duplicate destroyed in Awake, which must not clear the slot of
        // the manager that holds it.
        if (_instance == this) _instance = null;
    }

    public void Update() => battleTimer = Time.TimeSinceStart;

    /// <summary>
    /// Only the sizes of the lists go in, so two states with different units but equal counts add
    /// the same values.
    /// </summary>
    public void AddToHash(ref Engine.Diagnostics.StateHash hash)
    {
        hash.Add(totalENPT);
        hash.Add(destroyNum);
        hash.Add(gameOver);
        hash.Add(allEnemies.Count);
        hash.Add(allFriends.Count);
    }

    /// <summary>Half the main camera's view in world units (x: width, y: height).</summary>
    public Vector2 CalCameraVeiwSize() => BattleVisuals.HalfViewSize();

    /// <summary>Spawns the player's tank from the template of the equipped tank's quality stage.</summary>
    public void TowerTankBorn()
    {
        var data = GameLink.vehicleMgr?.equipedVehicleData;
        if (data == null)
        {
            Engine.Diagnostics.Log.Line("TowerTankBorn: no equipped tank");
            return;
        }
        // With ID 100, qualities 1 to 4 give 100 to 103, 5 gives 103 again, 6 to 9 give 104 to
        // 107, and 10 gives 107 again.
        int n = TankTemplateNumber(data.ID, data.quality);
        var pos = tankBornPoint != null ? tankBornPoint.Position : Vector3.Zero;
        var go = Templates.Instantiate(TemplatePath.OfTank(n), pos, 0f);
        if (go == null) return;
        towerTank = go.GetComponent<Unit>();
        towerTankComp = go.GetComponent<TowerTank>();
        if (towerTank == null) return;
        towerTank.InitPlayer();
        // A change of 0 leaves the energy as it is but works out canBuild for the new tank, which
        // is why both tank fields are set first.
        SetENPTNum(0);
        DoTankManKillSkillAtStart();
    }

    /// <summary>The template number of a tank: qualities 4 and 5 share a stage, as do 9 and 10.</summary>
    public static int TankTemplateNumber(int id, int quality) => quality switch
    {
        <= 4 => id + quality - 1,
        <= 9 => id + quality - 2,
        _ => id + quality - 3,
    };

    /// <summary>
    /// The value is a change, not a new total: 100 with -30 becomes 70, and a total that would fall
    /// below zero becomes 0.
    /// </summary>
    public void SetENPTNum(int value)
    {
        totalENPT += value;
        if (totalENPT < 0)
        {
            totalENPT = 0;
            return;
        }
        // While the control panel is open canBuild is left alone, since opening the panel has
        // switched it off.
        if (towerTankComp == null || (battleMenu != null && battleMenu.TankCtrlPanelOpen)) return;
        int r = towerTankComp.TankCanBuild();
        // The answer of TankCanBuild picks the price: with 60 energy, 1 gives false, 2 or 3 gives
        // true, and other answers give false at any energy.
        towerTankComp.canBuild = r switch
        {
            1 => totalENPT >= 80,
            2 or 3 => totalENPT >= 40,
            _ => false,
        };
    }

    public void DoTankManKillSkillAtStart()
    {
        var man = GameLink.tankManMgr?.equipedTankman;
        if (man == null || towerTank == null) return;
        // Both values must match exactly; the same ID at another level adds no handler.
        if (man.ID == 130001 && man.level == 340)
            towerTank.beforeDeadAction += DoDieBurstSkill;
    }

    /// <summary>
    /// Takes itself off the event after the buff, so one subscription gives one burst.
    /// </summary>
    public void DoDieBurstSkill()
    {
        if (towerTank == null) return;
        towerTank.DoBuff(1800000);
        towerTank.beforeDeadAction -= DoDieBurstSkill;
    }

    /// <summary>Ends the battle once: later calls (a quit after a win, a second finish) do nothing.</summary>
    public void LevelComplete(bool win)
    {
        if (gameOver) return;
        // Set before anything else runs, so a call that comes back here from the steps below stops
        // at the test above.
        gameOver = true;
        GameLink.SetRewardsPanel(win);
        // Units are found by tag, not through the registry lists. The tank is reached by neither
        // search and is stopped separately below.
        FreezeTagged(Tags.Enemy);
        FreezeTagged(Tags.Friend);
        if (towerTank != null)
        {
            towerTank.cantAttack = true;
            towerTank.cantMove = true;
        }
        Engine.Diagnostics.Log.Line("battleTimer:" + battleTimer.ToString(CultureInfo.InvariantCulture));
        if (!win)
            GameLink.Statistics(1, GameLink.curMissionID.ToString(CultureInfo.InvariantCulture) + ":Time:" + battleTimer.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Fills the shared scratch list and empties it afterwards, so the field holds on to no units.
    /// Tagged objects without a Unit are passed over.
    /// </summary>
    private void FreezeTagged(string tag)
    {
        tagScratch.Clear();
        GameObject.FindGameObjectsWithTag(tag, tagScratch);
        foreach (var go in tagScratch)
        {
            var u = go.GetComponent<Unit>();
            if (u == null) continue;
            u.cantMove = true;
            u.cantAttack = true;
        }
        tagScratch.Clear();
    }

    /// <summary>
    /// The count starts at 0, so it must be set before the first call, or that call ends the battle
    /// as lost.
    /// </summary>
    public void CheckProtectNPC()
    {
        if (protectNPCs <= 0) LevelComplete(false);
    }
}
