using System.Globalization;
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;

namespace IronColumn.Game.Battle;

/// <summary>
/// The standard wave script of an event point: waves of groups of units drawn from enemy kinds,
/// entering beside the view or from the sky. After each enemy death it checks whether the wave
/// is over, to start the next one, loop, or (Limit kinds) finish its point.
/// </summary>
public sealed class CombatEvent : Component
{
    public EventPoint? eventPt;
    public EventPointType eventPointType = EventPointType.LimitUnitFiledWar;
    public Vector2 waveUpGrade;
    public WaveGen[] waveGens = Array.Empty<WaveGen>();
    public int waveGensIndex;
    public int groupGensIndex;

    private int waveCount;
    private BattleManager? battleMgr;
    private BattleManager.CheckEventPtEnd? handler;

    // Spawns scheduled and not yet run: a wave is still scheduling while any is pending, so a
    // Limit point cannot finish between a group's start and its last unit's entry.
    private int pendingSpawns;

    public int WaveCount => waveCount;
    public int PendingSpawns => pendingSpawns;

    protected override void Start()
    {
        battleMgr = BattleManager._instance;
        GenWave();
        handler = CheckWaveEnd;
        if (battleMgr != null) battleMgr.checkEventPtEnd += handler;
    }

    protected override void OnDestroy()
    {
        // The point is gone: a handler left behind would only do nothing, so take it out.
        var mgr = battleMgr.Alive();
        if (mgr != null && handler != null) mgr.checkEventPtEnd -= handler;
    }

    private WaveGen? CurrentWave => waveGensIndex >= 0 && waveGensIndex < waveGens.Length ? waveGens[waveGensIndex] : null;

    public void GenWave()
    {
        if (eventPt == null) return;
        groupGensIndex = 0;
        var wave = CurrentWave;
        if (wave != null)
        {
            float t = 0f;
            foreach (var g in wave.groupGens)
            {
                t += g.groupGenTime;
                Invoke(nameof(GenGroup), t);
            }
        }
        waveCount++;
    }

    public void GenGroup()
    {
        var wave = CurrentWave;
        if (wave == null || groupGensIndex >= wave.groupGens.Length) return;
        var group = wave.groupGens[groupGensIndex];
        for (int i = 0; i < group.groupUnitNum; i++)
        {
            pendingSpawns++;
            Invoke(nameof(GenRandomUnit), Rng.Range(0f, 1f), group);
        }
        groupGensIndex++;
        if (group.groupUnitNum <= 0) CheckWaveEnd();
    }

    public void GenRandomUnit(GroupGen group)
    {
        pendingSpawns--;
        SpawnOne(group);
        // A last spawn that nobody waits for (not added to checkEnemies) would otherwise leave
        // the wave waiting for a death that never comes.
        if (pendingSpawns == 0 && battleMgr.Alive() is { } mgr && mgr.checkEnemies.Count == 0) CheckWaveEnd();
    }

    private void SpawnOne(GroupGen group)
    {
        var mgr = battleMgr.Alive();
        if (mgr == null || mgr.towerTank.Alive() == null || group.unitKinds.Length == 0) return;
        var kind = group.unitKinds[Rng.Range(0, group.unitKinds.Length)];
        var pos = SpawnPoint(mgr, kind);
        var go = Templates.Instantiate(TemplatePath.OfEnemy(kind.unitID), new Vector3(pos, 0f), 0f);
        if (go == null) return;
        var wave = CurrentWave;
        if (waveUpGrade.X > 0f && wave != null) wave.enhanceValue = waveUpGrade.X + waveUpGrade.Y * (waveCount - 1);
        var unit = go.GetComponent<Unit>();
        if (unit == null) return;
        unit.ActiveEnemy(wave?.enhanceValue ?? 0f, group.actionMode);
        if (!unit.dontSetBorn) mgr.checkEnemies.Add(go);
    }

    /// <summary>Where a unit of this kind enters; a kind with genPos 3 keeps the side it first drew.</summary>
    public Vector2 SpawnPoint(BattleManager mgr, UnitGen kind)
    {
        var p = EventSpawn.Point(mgr, eventPt, kind.genPos, out int side);
        if (side >= 0) kind.genPos = side;
        return p;
    }

    public void CheckWaveEnd()
    {
        if (eventPt.Alive() == null || eventPt!.Finished) return;
        var mgr = battleMgr.Alive();
        if (mgr == null) return;
        var wave = CurrentWave;
        int groups = wave?.groupGens.Length ?? 0;
        int n = mgr.checkEnemies.Count;
        // Beside a boss the waves go on while only the boss is left, and never end the point.
        bool beside = GetComponent<BossEvent>() != null;
        if (n > (beside ? 1 : 0) || groupGensIndex != groups || pendingSpawns > 0) return;
        if (waveGensIndex + 1 < waveGens.Length)
        {
            waveGensIndex++;
            GenWave();
            return;
        }
        if (!beside && eventPointType is EventPointType.LimitUnitFiledWar or EventPointType.LimitUnitMoveWar)
        {
            if (handler != null) mgr.checkEventPtEnd -= handler;
            handler = null;
            eventPt.FinishEventPoint();
            return;
        }
        waveGensIndex = 0;
        groupGensIndex = 0;
        GenWave();
    }
}
