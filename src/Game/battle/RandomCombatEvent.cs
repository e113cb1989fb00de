using System.Globalization;
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Catalog;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Battle;

/// <summary>
/// A wave script that builds its wave itself: the enemy table filtered to a pool, kinds drawn
/// until the supply budget is spent, spawned one by one on a timer and stronger part by part.
/// The Limit kinds finish the point once the wave is dead; the others refill it when few are left.
/// </summary>
public sealed class RandomCombatEvent : Component, IUpdatable
{
    public const int MaxSupporters = 5;

    public EventPoint? eventPt;
    public EventPointType eventPointType = EventPointType.LimitUnitFiledWar;
    public int waveTotalSupply;

    /// <summary>Enemy templates offered to the pool; each entry stands for the table row of its ID.</summary>
    public Unit[] allUnits = Array.Empty<Unit>();
    public bool randomUnitSize = true;
    public SizeType unitSizeType = SizeType.SMALL;
    public bool randomGroundType = true;
    public GroundType groundType = GroundType.GROUND;
    public int unitType;
    private readonly List<UnitData> troopPool = new();
    private readonly List<int> needIDPool = new();
    private int unitCount;
    public float genTime;
    public bool dontRandomGen;
    public float partGenTime;
    private float genTimer;
    public int genPosType;
    public ActionMode actionMode = ActionMode.TRAIL;
    public float waveEnhance;

    /// <summary>x: units per part; y: growth of <see cref="waveEnhance"/> after each part.</summary>
    public Vector2 partEnhance;
    private UnitManager? unitMgr;
    public int unlimitResetNum = 3;
    private int supporterNum;
    private BattleManager? battleMgr;
    private BattleManager.CheckEventPtEnd? handler;

    public IReadOnlyList<UnitData> TroopPool => troopPool;
    public IReadOnlyList<int> NeedIDPool => needIDPool;
    public int UnitCount => unitCount;
    public float GenTimer => genTimer;

    protected override void Start()
    {
        battleMgr = BattleManager._instance;
        unitMgr = UnitManager._instance;
        handler = CheckWaveEnd;
        if (battleMgr != null) battleMgr.checkEventPtEnd += handler;
        BuildPool();
        BuildWave();
        if (needIDPool.Count == 0) Log.Line("RandomCombatEvent: empty wave on " + Name);
    }

    protected override void OnDestroy()
    {
        var mgr = battleMgr.Alive();
        if (mgr != null && handler != null) mgr.checkEventPtEnd -= handler;
    }

    private void BuildPool()
    {
        troopPool.Clear();
        supporterNum = 0;
        if (unitMgr == null) return;
        foreach (var row in unitMgr.unitDatas)
            foreach (var offer in allUnits)
            {
                if (offer == null || offer.ID != row.ID) continue;
                if (!randomGroundType && row.groundType != groundType) continue;
                if (!randomUnitSize && row.sizeType != unitSizeType) continue;
                if (!AdmitsClass(row.type)) continue;
                troopPool.Add(row);
            }
    }

    /// <summary>The class filter; under filter 0 it also counts the SUPPORT entries let in.</summary>
    private bool AdmitsClass(UnitType t)
    {
        switch (unitType)
        {
            case 0:
                if (t != UnitType.SUPPORT) return true;
                if (supporterNum >= MaxSupporters) return false;
                supporterNum++;
                return true;
            case 1: return t is UnitType.DEFENCE or UnitType.BALANCE;
            case 2: return t == UnitType.SHOOT;
            case 3: return t == UnitType.BOMB;
            case 4: return t is UnitType.DEFENCE or UnitType.SHOOT or UnitType.BALANCE;
            case 5: return t is UnitType.DEFENCE or UnitType.BOMB or UnitType.BALANCE;
            case 6: return t is UnitType.SHOOT or UnitType.BOMB;
            default: return false;
        }
    }

    private void BuildWave()
    {
        needIDPool.Clear();
        if (troopPool.Count == 0) return;
        int b = waveTotalSupply;
        while (b > 0)
        {
            var row = troopPool[Rng.Range(0, troopPool.Count)];
            needIDPool.Add(row.ID);
            // A kind that costs nothing would never spend the budget.
            b -= Math.Max(1, row.supply);
        }
    }

    public void Update()
    {
        var mgr = battleMgr.Alive();
        if (mgr == null || mgr.gameOver || unitCount >= needIDPool.Count) return;
        if (!ArmsMath.ShotDue(ref genTimer)) return;
        SpawnOne(mgr);
        int part = (int)partEnhance.X;
        if (part <= 0 || unitCount % part != 0)
            genTimer = genTime + (dontRandomGen ? 0f : Rng.Range(-genTime, genTime / 5f));
        else
        {
            waveEnhance *= 1f + partEnhance.Y;
            genTimer = partGenTime + (dontRandomGen ? 0f : Rng.Range(-partGenTime / 3f, partGenTime / 3f));
        }
        // Nobody may die to call the check when the last unit is not waited for.
        if (unitCount >= needIDPool.Count && mgr.checkEnemies.Count == 0) CheckWaveEnd();
    }

    private void SpawnOne(BattleManager mgr)
    {
        if (mgr.towerTank.Alive() == null) return;
        int id = needIDPool[unitCount];
        unitCount++;
        var pos = EventSpawn.Point(mgr, eventPt, genPosType, out _);
        var go = Templates.Instantiate(TemplatePath.OfEnemy(id), new Vector3(pos, 0f), 0f);
        var unit = go?.GetComponent<Unit>();
        if (unit == null) return;
        unit.ActiveEnemy(waveEnhance, actionMode);
        EventSpawn.Count(mgr, unit);
    }

    public void ChangeRandomCombatEventType(EventPointType type)
    {
        eventPointType = type;
        CheckWaveEnd();
    }

    public void EndWaveAndEventPoint()
    {
        var mgr = battleMgr.Alive();
        if (mgr != null && handler != null) mgr.checkEventPtEnd -= handler;
        handler = null;
        eventPt.Alive()?.FinishEventPoint();
    }

    public void CheckWaveEnd()
    {
        if (eventPt.Alive() == null || eventPt!.Finished) return;
        var mgr = battleMgr.Alive();
        if (mgr == null || unitCount < needIDPool.Count) return;
        if (eventPointType is EventPointType.LimitUnitFiledWar or EventPointType.LimitUnitMoveWar)
        {
            if (mgr.checkEnemies.Count == 0) EndWaveAndEventPoint();
            return;
        }
        if (mgr.checkEnemies.Count <= unlimitResetNum)
        {
            unitCount = 0;
            genTimer = partGenTime + Rng.Range(-partGenTime / 3f, partGenTime / 3f);
        }
    }
}
