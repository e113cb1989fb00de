/*
 * Steers a flying unit by writing its transform every frame. Update reads the unit's actionMode
 * and hands over to one method per mode, most of which set tarPos and then step with FlyToward or
 * Straight. When a mode needs a target and has none, SetMoveTarget picks one and draws a new
 * height. The modes share tarPos, height and timer, and patrol and rush fall back to TRAIL when
 * forceDir names no direction they know.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>
/// Flies a unit in x and y at a drawn height above the camera's centre: TRAIL follows the move
/// target, PATRO crosses the view edge to edge, RANDOM hovers between points near the target,
/// RUSH flies off and escapes, GUARD and POINT fly to the target (GUARD returns home once the
/// field is clear), HOLD stays. Flyers are never killed for their height.
/// </summary>
public sealed class AirMove : Component, IUpdatable
{
    public Unit? unit;
    public Vector3 tarPos;
    public BattleManager? battleMgr;
    /// <summary>
    /// Countdown shared by Petro, which rewinds it to 1 s, and RandomMove, which rewinds it to 2 s.
    /// </summary>
    public float timer;
    /// <summary>Never turns while flying, and never flies home to its guard point.</summary>
    public bool holdDirection;
    /// <summary>Lowest (x) and highest (y) height above the camera's centre; also the patrol band.</summary>
    public Vector2 randomHeight = new(2.5f, 3.7f);
    /// <summary>
    /// Drawn by CalHeight from randomHeight. Most goals add it to the camera's y, but Trail adds it
    /// to the target's y.
    /// </summary>
    public float height;
    public AttackManager? attackMgr;
    /// <summary>
    /// Makes Start overwrite the unit's own mode with actionMode; while false, actionMode has no
    /// effect.
    /// </summary>
    public bool forceActionMode;
    public ActionMode actionMode = ActionMode.TRAIL;

    protected override void Awake() => unit ??= GetComponent<Unit>();

    protected override void Start()
    {
        battleMgr = BattleManager._instance;
        attackMgr = AttackManager._instance;
        var u = unit;
        var cam = MoveTargets.Camera();
        // A unit that holds its direction gets its facing here, since most modes will not turn it:
        // one right of the camera looks left.
        if (u != null && holdDirection && cam != null && u.Transform.Position.X > cam.Position.X) UnitPose.Face(u, false);
        CalHeight();
        if (u == null) return;
        if (forceActionMode) u.actionMode = actionMode;
        // Gives the other modes a goal before any target is found; RandomMove flies to this x
        // first. Trail computes its goal anew.
        if (u.actionMode != ActionMode.TRAIL) tarPos = new Vector3(cam != null ? cam.Position.X : 0f, height, 0f);
    }

    public void CalHeight() => height = Rng.Range(randomHeight.X, randomHeight.Y);

    public void Update()
    {
        var u = unit;
        if (u == null) return;
        // Tested before cantMove, so a holding unit keeps its moveTarget.
        if (u.actionMode == ActionMode.HOLD) return;
        if (u.cantMove)
        {
            // Forgetting the target forces a fresh pick once the unit can move again.
            u.moveTarget = null;
            return;
        }
        switch (u.actionMode)
        {
            case ActionMode.TRAIL: Trail(); break;
            case ActionMode.RUSH: Rush(); break;
            case ActionMode.PATRO: Petro(); break;
            case ActionMode.RANDOM: RandomMove(); break;
            case ActionMode.GUARD:
            case ActionMode.POINT:
                var mt = ArmsMath.Live(u.moveTarget);
                if (mt != null)
                {
                    MoveToTar();
                    break;
                }
                SetMoveTarget();
                var bm = battleMgr;
                // The way home opens only with no live attack target and an empty allEnemies; a
                // guard tagged Enemy also waits until towerTank is null.
                if (ArmsMath.Live(u.atkTarget) == null && u.actionMode == ActionMode.GUARD && bm != null
                    && bm.allEnemies.Count == 0 && (!u.CompareTag(Tags.Enemy) || bm.towerTank == null))
                    MoveToGuardTar();
                break;
        }
    }

    private static float CamX() => MoveTargets.Camera() is { } c ? c.Position.X : 0f;
    private static float CamY() => MoveTargets.Camera() is { } c ? c.Position.Y : 0f;
    private float HalfView() => battleMgr != null ? battleMgr.halfCamSize.X : 0f;

    private void Straight(Unit u, float dx, float dy) =>
        u.Transform.Position += new Vector3(dx, dy, 0f) * (u.moveSpd * Time.DeltaTime);

    /// <summary>The 3-D direction is normalised, so a goal at another depth shortens the step in x and y.</summary>
    private static void FlyToward(Unit u, Vector3 goal)
    {
        var p = u.Transform.Position;
        var d = goal - p;
        float len = d.Length();
        // Avoids dividing by a length of almost zero when the unit is already at the goal.
        if (len < 1e-6f) return;
        d /= len;
        // The step is not clamped to the remaining distance, so callers stop at a tolerance:
        // moveRange or 0.5.
        float k = u.moveSpd * Time.DeltaTime;
        u.Transform.Position = new Vector3(p.X + d.X * k, p.Y + d.Y * k, p.Z);
    }

    private static float Dist2D(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Y - b.Y).Length();

    public void SetMoveTarget()
    {
        var u = unit;
        var bm = battleMgr;
        if (u == null || bm == null) return;
        // An inactive unit keeps a target that still lives; an active one picks again on every
        // call.
        if (!u.activeUnit && ArmsMath.Live(u.moveTarget) != null) return;
        // Cleared before the pick, so the attack target is gone even when no candidate turns up.
        u.atkTarget = null;
        var candidate = MoveTargets.ByAttackType(u, attackMgr, bm);
        if (candidate == null) return;
        u.moveTarget = candidate.Transform;
        CalHeight();
        // A target already within attack range leaves tarPos as it was. With range 5, the unit at
        // 0 and the target at 12, the goal is 12 - 5 + 2 = 9, which is 3 from the target.
        float t = candidate.Transform.Position.X, x = u.Transform.Position.X;
        // The goal lies 2 units inside the attack range, on the unit's side of the target.
        if (t > x + u.atkRange) tarPos = new Vector3(t - u.atkRange + 2f, CamY() + height, 0f);
        else if (t < x - u.atkRange) tarPos = new Vector3(t + u.atkRange - 2f, CamY() + height, 0f);
    }

    public void Trail()
    {
        var u = unit!;
        var mt = ArmsMath.Live(u.moveTarget);
        if (mt == null)
        {
            SetMoveTarget();
            return;
        }
        Vector3 goal;
        // An active unit hovers above its target. An inactive one heads for the camera instead,
        // though it still needs a live moveTarget to get this far.
        if (u.activeUnit) goal = new Vector3(mt.Position.X, mt.Position.Y + height, mt.Position.Z);
        else goal = MoveTargets.Camera()?.Position ?? Vector3.Zero;
        tarPos = goal;
        if (Dist2D(u.Transform.Position, goal) <= u.moveRange) return;
        FlyToward(u, goal);
        if (holdDirection) return;
        var at = ArmsMath.Live(u.atkTarget);
        // The attack target takes precedence over the move target, so a unit can fly one way while
        // facing the other.
        UnitPose.FaceToward(u, at != null ? at.Position.X : mt.Position.X);
    }

    public void MoveToTar()
    {
        var u = unit!;
        var mt = ArmsMath.Live(u.moveTarget);
        if (mt == null) return;
        tarPos = new Vector3(mt.Position.X, CamY() + height, 0f);
        // Outside moveRange in x the unit flies diagonally; inside it only climbs. Once at or
        // above the goal height it stays put and does not turn.
        if (MathF.Abs(u.Transform.Position.X - tarPos.X) > u.moveRange) FlyToward(u, tarPos);
        else if (u.Transform.Position.Y < tarPos.Y) Straight(u, 0f, 1f);
        else return;
        if (!holdDirection) UnitPose.FaceToward(u, tarPos.X);
    }

    public void MoveToGuardTar()
    {
        var u = unit!;
        var g = ArmsMath.Live(u.guardTar);
        if (g == null) return;
        tarPos = new Vector3(g.Position.X, CamY() + height, 0f);
        float dx = tarPos.X - u.Transform.Position.X;
        // A dead band keeps the guard from jittering around its post: with randomBackDis 1 it
        // moves only when more than 3.5 away, and then only in x.
        if (MathF.Abs(dx) > u.randomBackDis + 2.5f && !holdDirection)
        {
            UnitPose.FaceToward(u, tarPos.X);
            Straight(u, MathF.Sign(dx), 0f);
        }
    }

    public void Petro()
    {
        var u = unit!;
        float y = u.Transform.Position.Y, camY = CamY();
        // Steers back into the height band around the camera: with the default band, a unit 2
        // above the centre climbs and one 3 above stays level.
        if (y < camY + randomHeight.X) Straight(u, 0f, 1f);
        else if (y > camY + randomHeight.Y) Straight(u, 0f, -1f);
        float left = CamX() - HalfView(), right = CamX() + HalfView();
        int next;
        bool edge;
        // Here 2 flies right and 1 flies left; next holds the opposite direction for the turn.
        if (u.forceDir == 2)
        {
            Straight(u, 1f, 0f);
            if (!holdDirection) UnitPose.Face(u, true);
            // With the camera at 0 and a half view of 8, the edge begins at x 7. The unit keeps
            // flying outward until the countdown lets it turn.
            edge = u.Transform.Position.X > right - 1f;
            next = 1;
        }
        else if (u.forceDir == 1)
        {
            Straight(u, -1f, 0f);
            if (!holdDirection) UnitPose.Face(u, false);
            edge = u.Transform.Position.X < left + 1f;
            next = 2;
        }
        else
        {
            u.actionMode = ActionMode.TRAIL;
            return;
        }
        if (!edge) return;
        // The countdown runs only beyond an edge: the first turn is at once, later ones after 1 s there.
        if (!ArmsMath.ShotDue(ref timer)) return;
        u.forceDir = next;
        timer = 1f;
    }

    public void RandomMove()
    {
        var u = unit!;
        var mt = ArmsMath.Live(u.moveTarget);
        if (mt == null)
        {
            SetMoveTarget();
            return;
        }
        // Only y is refreshed, so the goal rises and falls with the camera while x waits for the
        // next draw.
        tarPos = new Vector3(tarPos.X, CamY() + height, 0f);
        if (Dist2D(u.Transform.Position, tarPos) > 0.5f)
        {
            FlyToward(u, tarPos);
            if (!holdDirection) UnitPose.FaceToward(u, tarPos.X);
            return;
        }
        // Reached only within 0.5 of the goal, so the countdown measures time spent hovering, not
        // flying.
        if (!ArmsMath.ShotDue(ref timer)) return;
        SetRandomTar(mt.Position);
        timer = 2f;
    }

    public void SetRandomTar(Vector3 target)
    {
        var u = unit!;
        float x = target.X + Rng.Range(-u.atkRange, u.atkRange);
        float left = CamX() - HalfView(), right = CamX() + HalfView();
        var tank = battleMgr != null ? battleMgr.towerTank.Alive() : null;
        // The tank's limits matter only for a point drawn outside the view. With the view ending
        // at 10 and a limit of 8, a draw of 12 becomes 8, but a draw of 9 stays 9.
        if (x > right) x = tank != null ? MathF.Min(tank.moveLimit.Y, right) : right;
        else if (x < left) x = tank != null ? MathF.Max(tank.moveLimit.X, left) : left;
        // RandomMove replaces this y with one relative to the camera before flying there.
        tarPos = new Vector3(x, height, 0f);
    }

    public void Rush()
    {
        var u = unit!;
        float left = CamX() - HalfView(), right = CamX() + HalfView();
        // Flying rushes count 1 as right and 0 as left, unlike walkers and the patrol.
        if (u.forceDir == 1)
        {
            Straight(u, 1f, 0f);
            // The facing follows the motion here even when holdDirection is set.
            UnitPose.Face(u, true);
            if (u.Transform.Position.X > right + 3f) MoveTargets.Escape(u);
        }
        else if (u.forceDir == 0)
        {
            Straight(u, -1f, 0f);
            UnitPose.Face(u, false);
            if (u.Transform.Position.X < left - 3f) MoveTargets.Escape(u);
        }
        else
        {
            u.actionMode = ActionMode.TRAIL;
        }
    }
}
