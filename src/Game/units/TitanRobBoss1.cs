/*
 * Works as a state machine on atkMode, stepped by FixedUpdate. Idle faces the target, waits out
 * holdTimer and picks the next move by distance and a random roll. RUN and RUSH first need
 * CalMovePos to fix movePosX and runLeft, then MoveToTarPos carries the boss there and returns it
 * to IDLE. BOMB and CHOP only set an animator trigger, and end when the clip calls DoBomb or
 * DoChopDamage, which go through BackToIdle.
 */
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>
/// The titan robot boss: after each pause it rushes or runs past its target, pounds the ground or
/// swings its blade; the clips place the blows and hand it back to idle. Runs at the physics step.
/// </summary>
public sealed class TitanRobBoss1 : Component, IFixedUpdatable
{
    public enum AttackMode { IDLE = 0, RUN = 1, BOMB = 2, RUSH = 3, CHOP = 4 }

    public Unit? unit;
    public AttackMode atkMode;
    public float holdTimer = 1f;
    public BattleManager? battleMgr;
    public AttackManager? attackMgr;
    public Animator? anim;
    public Transform? mainCamera;
    /// <summary>
    /// Where the current run ends; CalMovePos sets it together with runLeft, and both stay fixed
    /// until the next run.
    /// </summary>
    public float movePosX;
    public bool runLeft;
    public float bladeDmgRange = 3f;
    public bool justRun;
    public Transform? bombPos;

    protected override void Start()
    {
        battleMgr = BattleManager._instance;
        attackMgr = AttackManager._instance;
        unit ??= GetComponent<Unit>();
        anim ??= GetComponent<Animator>();
        mainCamera = battleMgr.Alive()?.mainCamera.Alive()?.Transform;
    }

    public void FixedUpdate()
    {
        var u = unit;
        if (u == null) return;
        // Skipping the whole step freezes holdTimer and a run in progress, which go on from the
        // same point once the unit is free.
        if (u.activeUnit && (u.cantAttack || u.cantMove)) return;
        switch (atkMode)
        {
            case AttackMode.IDLE: Idle(u); break;
            case AttackMode.RUN: MoveToTarPos(false); break;
            case AttackMode.RUSH: MoveToTarPos(true); break;
            // Set again each step until the clip's blow returns the boss to idle.
            case AttackMode.BOMB: anim.Alive()?.SetTrigger("Bomb"); break;
            case AttackMode.CHOP: anim.Alive()?.SetTrigger("Chop"); break;
        }
    }

    private void Idle(Unit u)
    {
        var target = ArmsMath.Live(u.atkTarget);
        if (target == null)
        {
            // The pause does not count down without a target; a new one is used from the next step
            // on.
            attackMgr.Alive()?.SetEnmeyUnitTargetSelf(u);
            return;
        }
        // The boss turns on each idle step and CHOP does not turn it again, so the side faced when
        // the pause ends is the side the blade strikes.
        BossMoves.Face(Transform, target.Position.X);
        if (!ArmsMath.FixedDue(ref holdTimer)) return;
        float d = ArmsMath.DistanceX(target.Position, Transform.Position);
        if (d < 5f && justRun)
        {
            int r = Rng.Range(0, 3);
            if (r == 2) StartChop();
            else if (r == 1) StartRush();
            else atkMode = AttackMode.BOMB;
        }
        else if (d < 5f)
        {
            // Closer than 5 with justRun unset, all four moves are open: 3 runs, 2 chops, 1 rushes
            // and any other roll pounds.
            int a = Rng.Range(0, 4);
            if (a == 3)
            {
                CalMovePos();
                atkMode = AttackMode.RUN;
            }
            else if (a == 2) StartChop();
            else if (a == 1) StartRush();
            else atkMode = AttackMode.BOMB;
        }
        else
        {
            // From a distance of 5 upward the pound and the plain run drop out: a 2 chops, any
            // other roll rushes.
            if (Rng.Range(0, 3) == 2) StartChop();
            else StartRush();
        }
    }

    private void StartChop()
    {
        atkMode = AttackMode.CHOP;
        justRun = false;
    }

    private void StartRush()
    {
        // Sets the goal before the next step acts on RUSH, as MoveToTarPos only reads it.
        CalMovePos();
        atkMode = AttackMode.RUSH;
        justRun = false;
        Sound.Play("AirDrop");
    }

    public void CalMovePos()
    {
        var u = unit;
        var bm = battleMgr.Alive();
        if (u == null || bm == null) return;
        var target = ArmsMath.Live(u.atkTarget);
        if (target == null)
        {
            // With the target lost a new one is asked for, and movePosX and runLeft keep their
            // last values.
            attackMgr.Alive()?.SetEnmeyUnitTargetSelf(u);
            return;
        }
        float c = ArmsMath.Live(mainCamera)?.Position.X ?? 0f;
        // runLeft goes by reference, so RunTarget can change the direction along with the end
        // point.
        movePosX = BossMoves.RunTarget(ref runLeft, target.Position.X, c, bm.halfCamSize.X, 5f);
    }

    public void MoveToTarPos(bool rush)
    {
        // False means the run is still under way, so the mode stays and the next step moves on. On
        // arrival holdTimer gets 2 to 3, a longer pause than the 1 to 2 after a blow.
        if (!BossMoves.Run(Transform, unit, anim, runLeft, movePosX, rush)) return;
        atkMode = AttackMode.IDLE;
        holdTimer = Rng.Range(2f, 3f);
    }

    /// <summary>Clip event: the ground-pound.</summary>
    public void DoBomb()
    {
        // The return to idle below does not depend on the unit, since a boss left in BOMB would
        // set its trigger again every step.
        if (unit != null) BossMoves.Pound(unit, bombPos, 0.7f);
        BackToIdle();
    }

    /// <summary>Clip event: the blade hits every ground troop and the tank in front of the boss within its reach.</summary>
    public void DoChopDamage()
    {
        Sound.Play("SlashLarge");
        var bm = battleMgr.Alive();
        var u = unit;
        if (bm != null && u != null)
        {
            // A positive x scale means facing right. With a reach of 3, a foe 2 to the right is
            // hit only then, and one 2 to the left only when facing left; height is not compared.
            bool right = Transform.LocalScale.X > 0f;
            float x = Transform.Position.X;
            // Counted down so that an entry leaving the list when its unit is hit does not shift
            // those still to be visited.
            for (int i = bm.groundFriends.Count - 1; i >= 0; i--)
            {
                var go = bm.groundFriends[i];
                if (go != null && InBlade(go.Transform.Position.X - x, right) && go.GetComponent<Unit>() is { } f) Blow(u, f);
            }
            if (bm.towerTank.Alive() is { } tank && InBlade(tank.Transform.Position.X - x, right)) Blow(u, tank);
        }
        BackToIdle();
    }

    // Facing right the blade reaches from the boss's own x; facing left it stops short of it.
    private bool InBlade(float dx, bool right) => right ? dx >= 0f && dx <= bladeDmgRange : dx >= -bladeDmgRange && dx < 0f;

    private void Blow(Unit u, Unit target)
    {
        // Without an attack manager the damage is 0 and the blast still shows.
        target.SetUnitHP(-(attackMgr.Alive()?.CalDamage(u, target) ?? 0f));
        BossMoves.Explosion(target.Transform.Position);
    }

    private void BackToIdle()
    {
        atkMode = AttackMode.IDLE;
        SetState(0);
        holdTimer = Rng.Range(1f, 2f);
    }

    public void BombAttackSound() => Sound.Play("SlashLarge");
    public void StepSound() => Sound.Play("RobotMove");

    private void SetState(int state) => anim.Alive()?.SetInteger("UnitState", state);

}
