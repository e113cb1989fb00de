using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Battle;

/// <summary>
/// Waits for the troops and the tank on the elevator, then starts the stage's waves (held back
/// until then) and rides the elevator to its end height, which ends the point.
/// </summary>
public sealed class ElevatorEvent : Component, IUpdatable
{
    private BattleManager? battleMgr;
    public bool troopsGather;
    public bool allGather;
    public EventPoint? eventPt;
    public float elevatorWidth;
    public float moveSpd;
    public Transform? limitPos;
    public Transform? elevator;
    public bool accuracyPoint;
    public GameObject[] gatherActivedObj = Array.Empty<GameObject>();
    private bool doGatherActive;
    public GameObject[] enableObj = Array.Empty<GameObject>();
    private float holdTimer = -1f;
    private CombatEvent? combat;
    private RandomCombatEvent? random;

    public float HoldTimer => holdTimer;

    protected override void Awake()
    {
        battleMgr = BattleManager._instance;
        // The waves wait for the ride, and only the ride ends the point.
        combat = GetComponent<CombatEvent>();
        if (combat != null)
        {
            combat.Enabled = false;
            combat.eventPointType = EventPointType.UnlimitUnitFieldWar;
        }
        random = GetComponent<RandomCombatEvent>();
        if (random != null)
        {
            random.Enabled = false;
            random.eventPointType = EventPointType.UnlimitUnitFieldWar;
        }
    }

    protected override void Start()
    {
        if (!accuracyPoint) holdTimer = 1f;
        if (limitPos != null && elevator != null && limitPos.Position.Y < elevator.Position.Y) moveSpd = -moveSpd;
    }

    /// <summary>Units have no bodies for the platform to push: it takes along the tank and the ground troops on it.</summary>
    private void Carry(BattleManager mgr, float x, float dy)
    {
        if (dy == 0f) return;
        float half = elevatorWidth / 2f;
        var tank = mgr.towerTank.Alive();
        if (tank != null) Lift(tank.Transform, x, half, dy);
        foreach (var go in mgr.groundFriends)
            if (go != null) Lift(go.Transform, x, half, dy);
    }

    private static void Lift(Transform t, float x, float half, float dy)
    {
        var p = t.Position;
        if (MathF.Abs(p.X - x) <= half) t.Position = p with { Y = p.Y + dy };
    }

    public void Update()
    {
        var ep = eventPt.Alive();
        var mgr = battleMgr.Alive();
        if (ep == null || ep.Finished || mgr == null || elevator == null || limitPos == null) return;
        if (!allGather)
        {
            float c = elevator.Position.X;
            float w = elevatorWidth / 2f - 1f;
            GatherTest.Troops(mgr, c, w, accuracyPoint, ref troopsGather);
            if (troopsGather && GatherTest.Tank(mgr, c, w))
            {
                allGather = true;
                if (!doGatherActive)
                {
                    doGatherActive = true;
                    foreach (var go in gatherActivedObj) GatherTest.Flip(go);
                }
                if (accuracyPoint) GatherTest.ReleaseGuardPoints(mgr);
                if (combat.Alive() != null) combat!.Enabled = true;
                if (random.Alive() != null) random!.Enabled = true;
            }
            return;
        }
        if (!ArmsMath.ShotDue(ref holdTimer)) return;
        var p = elevator.Position;
        float y = p.Y + moveSpd * Time.DeltaTime;
        float limit = limitPos.Position.Y;
        bool arrived = moveSpd >= 0f ? y >= limit : y <= limit;
        if (!arrived)
        {
            elevator.Position = p with { Y = y };
            Carry(mgr, p.X, y - p.Y);
            return;
        }
        // The platform keeps its own x: the scripts object need not stand above it.
        elevator.Position = new Vector3(p.X, limit, 0f);
        Carry(mgr, p.X, limit - p.Y);
        foreach (var go in enableObj) GatherTest.Flip(go);
        ep.FinishEventPoint();
    }
}
