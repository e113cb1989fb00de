/*
 * Runs the boss as a state machine on the physics step, with atkMode choosing the one method that
 * runs. Idle counts down holdTimer and draws the next mode; every other mode returns to IDLE by
 * itself and draws a new pause of one to two seconds. Runs and rushes need CalMovePos first, since
 * MoveToTarPos only follows the stored movePosX and runLeft. Bullets leave from Shoot through
 * AttackToTar, while jump damage comes from the landing clip's event.
 */
using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>
/// The trooper boss: each time its pause runs out it draws a new mode: a run or a rush to the far
/// side of the tank, a burst from both guns, or a string of jumps whose landings blast the ground
/// around it. Runs at the physics step.
/// </summary>
public sealed class HumanBoss1 : Component, IFixedUpdatable
{
    public enum AttackMode { IDLE = 0, RUN = 1, SHOOT = 2, JUMP = 3, RUSH = 4 }

    public Unit? unit;
    public AttackMode atkMode;
    public float holdTimer = 1f;
    /// <summary>
    /// Seconds left in the current burst; it is drawn again when a burst ends, ready for the next
    /// one.
    /// </summary>
    public float shootTimer;
    public float jumpCount;
    public BattleManager? battleMgr;
    public AttackManager? attackMgr;
    public Animator? anim;
    public Transform? mainCamera;
    public float movePosX;
    public bool runLeft;
    public float jumpDmgRange = 3f;
    /// <summary>Set by a template: the next choice leaves out the plain run.</summary>
    public bool justRun;
    public Transform? gunL;
    public Transform? gunR;
    public FlashAnimator? fireAnim1;
    public FlashAnimator? fireAnim2;
    public float atkSpdTimer;

    public const float RushSpeed = 15f;

    protected override void Start()
    {
        battleMgr = BattleManager._instance;
        attackMgr = AttackManager._instance;
        unit ??= GetComponent<Unit>();
        anim ??= GetComponent<Animator>();
        mainCamera = battleMgr.Alive()?.mainCamera.Alive()?.Transform;
        // Whole-number draws leave out the upper bound, so this gives 2 or 3 seconds.
        shootTimer = Rng.Range(2, 4);
        jumpCount = Rng.Range(1, 3);
    }

    private Unit? Tank => battleMgr.Alive()?.towerTank.Alive();

    public void FixedUpdate()
    {
        var u = unit;
        // For an active unit either flag halts the whole machine. The mode timers are ticked
        // inside the mode methods, so they stop too and the mode later resumes where it stood. A
        // dormant unit is not held here.
        if (u != null && u.activeUnit && (u.cantAttack || u.cantMove)) return;
        switch (atkMode)
        {
            case AttackMode.IDLE: Idle(); break;
            case AttackMode.RUN: MoveToTarPos(false); break;
            case AttackMode.RUSH: MoveToTarPos(true); break;
            case AttackMode.SHOOT: Shoot(); break;
            case AttackMode.JUMP: Jump(); break;
        }
    }

    private void Idle()
    {
        ShowMuzzles(false);
        var tank = Tank;
        if (tank == null) return;
        // The boss keeps turning to the tank during its pause; without a tank the pause does not
        // count down at all.
        BossMoves.Face(Transform, tank.Transform.Position.X);
        if (!ArmsMath.FixedDue(ref holdTimer)) return;
        if (justRun)
        {
            // Draws 0 for shoot, 1 for rush and 2 for jump. Only the rush and the jump clear
            // justRun, so after a shoot draw the next choice leaves out the run as well.
            int r = Rng.Range(0, 3);
            if (Log.Enabled) Log.Line("Random1:" + r);
            if (r == 2) StartJump();
            else if (r == 1) StartRush();
            else atkMode = AttackMode.SHOOT;
            return;
        }
        int a = Rng.Range(0, 4);
        switch (a)
        {
            case 3:
                CalMovePos();
                atkMode = AttackMode.RUN;
                break;
            case 2: StartJump(); break;
            case 1: StartRush(); break;
            default: atkMode = AttackMode.SHOOT; break;
        }
    }

    private void StartJump()
    {
        atkMode = AttackMode.JUMP;
        // Gives 1 to 3 jumps and replaces whatever count was left.
        jumpCount = Rng.Range(1, 4);
        justRun = false;
    }

    private void StartRush()
    {
        CalMovePos();
        atkMode = AttackMode.RUSH;
        justRun = false;
        Sound.Play("AirDrop");
    }

    public void CalMovePos()
    {
        var tank = Tank;
        var bm = battleMgr.Alive();
        // Without a tank or manager the previous movePosX and runLeft stay in force.
        if (tank == null || bm == null) return;
        // A missing camera counts as standing at x = 0.
        float c = ArmsMath.Live(mainCamera)?.Position.X ?? 0f;
        movePosX = BossMoves.RunTarget(ref runLeft, tank.Transform.Position.X, c, bm.halfCamSize.X, 5f);
    }

    public void MoveToTarPos(bool rush)
    {
        // The mode holds for as long as Run returns false.
        if (!BossMoves.Run(Transform, unit, anim, runLeft, movePosX, rush)) return;
        atkMode = AttackMode.IDLE;
        holdTimer = Rng.Range(1f, 2f);
    }

    public void Jump()
    {
        // Each physics step spends one jump: with jumpCount at 2, two steps set the trigger and
        // the third returns to IDLE. Damage is left to DoJumpDamage.
        if (jumpCount > 0f)
        {
            anim.Alive()?.SetTrigger("Jump");
            jumpCount -= 1f;
        }
        else atkMode = AttackMode.IDLE;
        SetState(0);
        holdTimer = Rng.Range(1f, 2f);
    }

    /// <summary>Clip event of the landing: every ground troop and the tank within reach along x take the blow.</summary>
    public void DoJumpDamage()
    {
        Sound.Play("ExplosionMiddle", 2f);
        var bm = battleMgr.Alive();
        var u = unit;
        if (bm == null || u == null) return;
        float x = Transform.Position.X;
        // Walks backwards so that a troop removed from the list by its own blow does not shift the
        // ones still to be checked.
        for (int i = bm.groundFriends.Count - 1; i >= 0; i--)
        {
            var go = bm.groundFriends[i];
            // Only x counts, and the edge is included: at the default range of 3 a troop exactly 3
            // away is hit, whatever its height.
            if (go == null || MathF.Abs(go.Transform.Position.X - x) > jumpDmgRange) continue;
            if (go.GetComponent<Unit>() is { } friend) Blow(u, friend, go.Transform.Position);
        }
        var tank = Tank;
        if (tank != null && MathF.Abs(tank.Transform.Position.X - x) <= jumpDmgRange) Blow(u, tank, tank.Transform.Position);
    }

    private void Blow(Unit u, Unit target, Vector3 at)
    {
        // Without an attack manager the damage is 0, but the explosion still shows.
        float d = attackMgr.Alive()?.CalDamage(u, target, 5, 5f) ?? 0f;
        target.SetUnitHP(-d);
        BossMoves.Explosion(at);
    }

    public void JumpStSound() => Sound.Play("SlashLarge");
    public void StepSound() => Sound.Play("RobotMove");

    public void Shoot()
    {
        var u = unit;
        // The end of a burst levels both guns and draws 3 or 4 seconds for the next one.
        if (shootTimer <= 0f)
        {
            atkMode = AttackMode.IDLE;
            SetState(0);
            holdTimer = Rng.Range(1f, 2f);
            shootTimer = Rng.Range(3, 5);
            if (ArmsMath.Live(gunL) is { } l) l.LocalAngle = 0f;
            if (ArmsMath.Live(gunR) is { } r) r.LocalAngle = 0f;
            return;
        }
        // Counted down before the target checks, so a burst that finds nobody to shoot still runs
        // out.
        shootTimer -= Time.FixedDeltaTime;
        if (u == null || u.cantAttack) return;
        var target = ArmsMath.Live(u.atkTarget);
        if (target == null)
        {
            attackMgr.Alive()?.SetEnmeyUnitTargetSelf(u);
            return;
        }
        if (ArmsMath.DistanceX(target.Position, Transform.Position) > u.atkRange)
        {
            // Dropping the target makes the next step ask the attack manager for another.
            u.atkTarget = null;
            return;
        }
        SetState(2);
        ShowMuzzles(true);
        AttackToTar(target);
    }

    public void AttackToTar(Transform target)
    {
        // Both guns take the angle measured from the left gun, or from the boss's own position if
        // that gun is gone.
        var from = ArmsMath.Live(gunL) ?? Transform;
        float a = UnitPose.AngleDegrees(from.Position, target.Position);
        BossMoves.Face(Transform, target.Position.X);
        bool right = target.Position.X > Transform.Position.X;
        // A mirrored boss draws its guns' turn mirrored too, so facing left the angle that points
        // them at the target is 180 - a (the engine's counterpart of turning them by a - 180).
        float rot = right ? a : 180f - a;
        // For a target up and to the left at a = 150, rot is 30. This sets Angle, while Shoot
        // levels the guns through LocalAngle.
        if (ArmsMath.Live(gunL) is { } l) l.Angle = rot;
        if (ArmsMath.Live(gunR) is { } r) r.Angle = rot;
        if (!ArmsMath.FixedDue(ref atkSpdTimer)) return;
        LaunchBullet();
        atkSpdTimer = 0.05f;
    }

    public void LaunchBullet()
    {
        var target = unit != null ? ArmsMath.Live(unit.atkTarget) : null;
        if (target == null) return;
        fireAnim1.Alive()?.SetTrigger("SetFire");
        fireAnim2.Alive()?.SetTrigger("SetFire");
        Sound.Play("MachineGunFire");
        // One line of fire, measured from the first muzzle or else from the boss, serves both
        // guns, so their bullets fly parallel.
        var m1 = fireAnim1.Alive()?.Transform ?? Transform;
        var v = target.Position - m1.Position;
        float angle = ArmsMath.AimAngle(new Vector2(v.X, v.Y));
        var dir = ArmsMath.Direction(m1.Position, target.Position);
        foreach (var m in new[] { fireAnim1, fireAnim2 })
        {
            // A missing muzzle skips only its own bullet.
            if (m.Alive() is not { } muzzle) continue;
            var bl = StraightShot.Launch("Bullet/LongUnitBL1", muzzle.Transform.Position, angle, dir, unit);
            if (bl == null) continue;
            bl.bulletNUm = 1;
            bl.atkSpd = 0.05f;
            bl.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        }
    }

    private void ShowMuzzles(bool show)
    {
        // Called on every step of a pause or burst, so it touches the object only when its state
        // has to change.
        if (fireAnim1.Alive() is { } a && a.GameObject.ActiveSelf != show) a.GameObject.SetActive(show);
        if (fireAnim2.Alive() is { } b && b.GameObject.ActiveSelf != show) b.GameObject.SetActive(show);
    }

    private void SetState(int state) => anim.Alive()?.SetInteger("UnitState", state);

}
