using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>
/// Walks a unit along x by its action mode: HOLD stands, RUSH runs off the view and escapes,
/// GUARD returns to its guard point once the field is clear, the others walk to a move target
/// chosen by side and attack type. Gravity and the ground keep it on the floor.
/// </summary>
public sealed class GroundMove : Component, IUpdatable
{
    public Unit? unit;
    private Rigidbody2D? body;
    /// <summary>Never turns while moving; it is turned once, toward the view, before it starts.</summary>
    public bool holdDirection;
    public AttackManager? attackMgr;
    /// <summary>Held by a gather event: the unit closes to within 1 of its guard point.</summary>
    public bool guarPoint;

    protected override void Awake()
    {
        unit ??= GetComponent<Unit>();
        attackMgr = AttackManager._instance;
    }

    protected override void Start()
    {
        var cam = Camera();
        if (holdDirection && unit != null && cam != null && unit.Transform.Position.X > cam.Position.X)
            UnitPose.Face(unit, false);
    }

    private static Transform? Camera()
    {
        var bm = BattleManager._instance;
        var cam = bm != null ? bm.mainCamera : null;
        return cam != null ? cam.Transform : null;
    }

    public void Update()
    {
        var u = unit;
        if (u == null) return;
        if (u.Transform.Position.Y < -200f) u.SetUnitHP(-(u.maxHp + 10f), true);
        // An enemy holding its ground is not shoved off it by the troops walking into it: its stage waits for it there.
        body ??= GetComponent<Rigidbody2D>();
        if (body != null) body.Anchored = u.actionMode == ActionMode.HOLD && u.CompareTag(Tags.Enemy);
        if (u.actionMode == ActionMode.HOLD) return;
        if (u.cantMove)
        {
            u.moveTarget = null;
            if (ArmsMath.Live(u.atkTarget) != null || u.GetBuff(BuffType.CantMove).Length > 0) return;
            UnitPose.Set(u, UnitPose.Idle);
            return;
        }
        var mt = ArmsMath.Live(u.moveTarget);
        if (mt != null)
        {
            if (u.activeUnit)
            {
                MoveToTar(mt);
            }
            else
            {
                // Dormant: walk toward the view without stopping; the battle wakes it on arrival.
                UnitPose.Set(u, UnitPose.Moving);
                Step(u, u.Transform.Position.X > mt.Position.X ? -1 : 1);
            }
            return;
        }
        SetMoveTarget();
        if (ArmsMath.Live(u.atkTarget) != null) return;
        switch (u.actionMode)
        {
            case ActionMode.RUSH:
                Rush();
                break;
            case ActionMode.GUARD:
                var bm = BattleManager._instance;
                if (bm != null && bm.allEnemies.Count == 0 && (!u.CompareTag(Tags.Enemy) || bm.towerTank == null))
                    MoveToGuardTar();
                break;
            default:
                UnitPose.Set(u, UnitPose.Idle);
                break;
        }
    }

    private void Step(Unit u, int sign)
    {
        u.Transform.Position += new Vector3(sign * u.moveSpd * Time.DeltaTime, 0f, 0f);
        if (!holdDirection) UnitPose.Face(u, sign > 0);
    }

    public void SetMoveTarget()
    {
        var u = unit;
        if (u == null) return;
        if (!u.activeUnit && ArmsMath.Live(u.moveTarget) != null) return;
        var bm = BattleManager._instance;
        if (bm == null) return;
        var candidate = MoveTargets.ByAttackType(u, attackMgr, bm);
        if (candidate != null) u.moveTarget = candidate.Transform;
    }

    public void MoveToTar(Transform target)
    {
        var u = unit!;
        float dx = target.Position.X - u.Transform.Position.X;
        if (dx > u.moveRange)
        {
            Step(u, 1);
            UnitPose.Set(u, UnitPose.Moving);
        }
        else if (dx < -u.moveRange)
        {
            Step(u, -1);
            UnitPose.Set(u, UnitPose.Moving);
        }
        else if (ArmsMath.Live(u.atkTarget) == null)
        {
            UnitPose.Set(u, UnitPose.Idle);
        }
    }

    public void MoveToGuardTar()
    {
        var u = unit!;
        var g = ArmsMath.Live(u.guardTar);
        if (g != null)
        {
            float threshold = guarPoint ? 1f : u.randomBackDis + 2.5f;
            float dx = g.Position.X - u.Transform.Position.X;
            if (MathF.Abs(dx) > threshold)
            {
                Step(u, dx > 0f ? 1 : -1);
                UnitPose.Set(u, UnitPose.Moving);
                return;
            }
        }
        if (ArmsMath.Live(u.atkTarget) == null) UnitPose.Set(u, UnitPose.Idle);
    }

    public void Rush()
    {
        var u = unit!;
        var bm = BattleManager._instance;
        var cam = Camera();
        float camX = cam != null ? cam.Position.X : 0f;
        float half = bm != null ? bm.halfCamSize.X : 0f;
        if (u.forceDir == 2)
        {
            Step(u, 1);
            UnitPose.Set(u, UnitPose.Moving);
            if (u.Transform.Position.X > camX + half + 3f) Escape(u);
        }
        else if (u.forceDir == 1)
        {
            Step(u, -1);
            UnitPose.Set(u, UnitPose.Moving);
            if (u.Transform.Position.X < camX - half - 3f) Escape(u);
        }
        else
        {
            u.actionMode = ActionMode.TRAIL;
        }
    }

    private static void Escape(Unit u)
    {
        if (u.isDead) return;
        u.escape = true;
        u.hp = 0f;
        u.UnitDead();
    }
}
