using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>
/// Drives a vehicle by its action mode like a walker, but it heads for units of its own movement
/// kind and never for the focus target, shows driving by the animator's "Move" flag, and has no
/// fall check.
/// </summary>
public sealed class ENTankMove : Component, IUpdatable
{
    public Unit? unit;
    private Rigidbody2D? body;

    protected override void Awake() => unit ??= GetComponent<Unit>();

    public void Update()
    {
        var u = unit;
        if (u == null) return;
        // An enemy holding its ground is not shoved off it by the troops walking into it: its stage waits for it there.
        body ??= GetComponent<Rigidbody2D>();
        if (body != null) body.Anchored = u.actionMode == ActionMode.HOLD && u.CompareTag(Tags.Enemy);
        if (u.actionMode == ActionMode.HOLD) return;
        if (u.cantMove)
        {
            u.moveTarget = null;
            if (ArmsMath.Live(u.atkTarget) != null || u.GetBuff(BuffType.CantMove).Length > 0) return;
            VehiclePose.SetMove(u, false);
            return;
        }
        var mt = ArmsMath.Live(u.moveTarget);
        if (mt != null)
        {
            // A dormant vehicle drives at the camera with a move range of 0 until it is woken.
            MoveToTar(mt);
            return;
        }
        u.moveTarget = SetMoveTarget();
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
                VehiclePose.SetMove(u, false);
                break;
        }
    }

    private static void Drive(Unit u, int sign)
    {
        u.Transform.Position += new Vector3(sign * u.moveSpd * Time.DeltaTime, 0f, 0f);
        UnitPose.Face(u, sign > 0);
    }

    public Transform? SetMoveTarget()
    {
        var u = unit;
        var bm = BattleManager._instance;
        if (u == null || bm == null) return null;
        var go = MoveTargets.ByGroundType(u, bm);
        return go != null ? go.Transform : null;
    }

    public void MoveToTar(Transform target)
    {
        var u = unit!;
        float dx = target.Position.X - u.Transform.Position.X;
        if (dx > u.moveRange)
        {
            Drive(u, 1);
            VehiclePose.SetMove(u, true);
        }
        else if (dx < -u.moveRange)
        {
            Drive(u, -1);
            VehiclePose.SetMove(u, true);
        }
        else
        {
            VehiclePose.SetMove(u, false);
        }
    }

    public void MoveToGuardTar()
    {
        var u = unit!;
        var g = ArmsMath.Live(u.guardTar);
        if (g != null)
        {
            float dx = g.Position.X - u.Transform.Position.X;
            if (MathF.Abs(dx) > u.randomBackDis + 2.5f)
            {
                Drive(u, dx > 0f ? 1 : -1);
                VehiclePose.SetMove(u, true);
                return;
            }
        }
        if (ArmsMath.Live(u.atkTarget) == null) VehiclePose.SetMove(u, false);
    }

    public void Rush()
    {
        var u = unit!;
        var bm = BattleManager._instance;
        var cam = MoveTargets.Camera();
        float camX = cam != null ? cam.Position.X : 0f;
        float half = bm != null ? bm.halfCamSize.X : 0f;
        if (u.forceDir == 2)
        {
            Drive(u, 1);
            UnitPose.Set(u, UnitPose.Moving);
            if (u.Transform.Position.X > camX + half + 3f) MoveTargets.Escape(u);
        }
        else if (u.forceDir == 1)
        {
            Drive(u, -1);
            UnitPose.Set(u, UnitPose.Moving);
            if (u.Transform.Position.X < camX - half - 3f) MoveTargets.Escape(u);
        }
        else
        {
            u.actionMode = ActionMode.TRAIL;
        }
    }
}
