/*
 * Flies a drone through a small state machine advanced on the fixed step. It leaves in UAVOUT
 * toward a point near the tank; from there a shield drone goes to UAVROUND and stays there, while
 * an attack drone alternates between UAVHOLD, where it shoots, and UAVFLY, where it changes
 * station. One of the InitUAV overloads must run before the first fixed step, since a drone with
 * no life left is removed there. Losing the tank ends the drone in any state.
 */
using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// A drone of the tank man's skills. An attack drone holds stations beside the tank and fires
/// bursts at the focus target or the first enemy; a shield drone circles the tank. Its life is
/// counted from its first arrival, on the fixed step.
/// </summary>
public sealed class SkillUAV : Component, IFixedUpdatable
{
    public UAVState state;
    public UAVMode mode;
    /// <summary>
    /// Set on leaving UAVOUT, so the flight out and the wait after it use up none of the drone's
    /// life.
    /// </summary>
    public bool startLifeTimer;
    public float uavLifeTimer;
    /// <summary>
    /// Serves two waits: the pause after the first arrival, and the time an attack drone stays at a
    /// station with nothing to shoot.
    /// </summary>
    public float uavHoldTimer;
    public float uavSpd = 5f;
    public Transform? firePoint;
    public Animator? anim;
    public Animator? fireAnim;
    public AttackManager? attackMgr;
    public BattleManager? battleMgr;
    public Vector3 tarPos;
    public Transform? towerTank;
    public Transform? target;
    public float attackTimer;
    public float damage;
    /// <summary>
    /// attackCount is the size of a burst, attackCounter the shots left in the current one.
    /// </summary>
    public int attackCount, attackCounter;
    public SortingGroup? layer;

    /// <summary>
    /// Start, InitUAV and FixedUpdate can each call UAVDead; this flag lets the smoke and the
    /// Destroy happen once.
    /// </summary>
    private bool dead;

    protected override void Awake()
    {
        attackMgr = AttackManager._instance.Alive();
        battleMgr = BattleManager._instance.Alive();
        var tank = battleMgr != null ? battleMgr.towerTank.Alive() : null;
        towerTank = tank != null ? tank.Transform : null;
        firePoint = Transform.Find("FirePoint");
        anim = GetComponent<Animator>();
        var flash = Transform.Find("FirePoint/ENShinningFire");
        fireAnim = flash != null ? flash.GameObject.GetComponent<Animator>() : null;
        layer = GetComponent<SortingGroup>();
        state = UAVState.UAVOUT;
    }

    protected override void Start()
    {
        if (TankGone) UAVDead();
        else Sound.Play("SkillUAVSetoff");
    }

    /// <summary>
    /// The stored Transform can outlast its object, so the GameObject behind it is checked too.
    /// </summary>
    private bool TankGone => towerTank == null || towerTank.GameObject == null;

    /// <summary>An attack drone: bursts of <paramref name="atkCount"/> shots for <paramref name="lifeTime"/> seconds after it arrives.</summary>
    public void InitUAV(float dmg, int atkCount, UAVMode uavMode, float lifeTime)
    {
        attackCount = attackCounter = atkCount;
        mode = uavMode;
        uavLifeTimer = lifeTime;
        // Each shot carries 40 percent of the given damage: 50 becomes 20.
        damage = dmg * 0.4f;
        uavHoldTimer = 1f;
        anim.Alive()?.SetBool("Shine", false);
        if (TankGone)
        {
            UAVDead();
            return;
        }
        // The first station lies 1.5 to 2 units left of the tank and 1 to 2 above. It is fixed
        // here and does not follow the tank during the flight out.
        tarPos = towerTank!.Position + new Vector3(Rng.Range(-2f, -1.5f), Rng.Range(1f, 2f), 0f);
    }

    /// <summary>A shield drone: circles the tank for <paramref name="lifeTime"/> seconds after it arrives.</summary>
    public void InitUAV(float lifeTime)
    {
        mode = UAVMode.SHIELD;
        anim.Alive()?.SetBool("Shine", true);
        uavLifeTimer = lifeTime;
        uavHoldTimer = 0f;
        if (TankGone)
        {
            UAVDead();
            return;
        }
        // Arrival sets the radius of the circle: from this point to the pivot 0.5 above the tank
        // is about 2.7 units.
        tarPos = towerTank!.Position + new Vector3(-2.5f, 1.5f, 0f);
    }

    public void UAVDead()
    {
        if (dead) return;
        dead = true;
        Sound.Play("Smoke", 0.5f);
        var fx = Templates.Instantiate("Effect/ExpCircle2", Transform.Position, 0f);
        if (fx != null)
        {
            fx.Transform.LocalScale *= 0.15f;
            var sr = fx.GetComponent<SpriteRenderer>();
            if (sr != null && layer != null) sr.SortingOrder = layer.SortingOrder;
        }
        Destroy(GameObject);
    }

    public void FixedUpdate()
    {
        if (dead) return;
        // Checked ahead of the state switch, which lets the states use towerTank! without a test
        // of their own.
        if (uavLifeTimer <= 0f || TankGone)
        {
            UAVDead();
            return;
        }
        float dt = Time.FixedDeltaTime;
        if (startLifeTimer) uavLifeTimer -= dt;
        switch (state)
        {
            case UAVState.UAVOUT:
                // Arrived also does the moving, so this call is what flies the drone; the hold
                // timer starts to run only once it returns true.
                if (!Arrived(dt)) break;
                if (uavHoldTimer > 0f)
                {
                    uavHoldTimer -= dt;
                    break;
                }
                state = mode == UAVMode.SHIELD ? UAVState.UAVROUND : UAVState.UAVHOLD;
                if (layer != null)
                {
                    layer.SortingLayerName = "Unit";
                    layer.SortingOrder = 100;
                }
                startLifeTimer = true;
                break;
            case UAVState.UAVFLY:
                if (mode == UAVMode.SHIELD || !Arrived(dt)) break;
                state = UAVState.UAVHOLD;
                // The burst is refilled only when there is a target. Otherwise the drone gets one
                // second at the new station to find one.
                if (target != null && target.GameObject != null) attackCounter = attackCount;
                else uavHoldTimer = 1f;
                break;
            case UAVState.UAVHOLD:
                if (mode != UAVMode.SHIELD) Hold(dt);
                break;
            case UAVState.UAVROUND:
                // Clockwise about a point just above the tank.
                RotateAround(towerTank!.Position + new Vector3(0f, 0.5f, 0f), -300f * dt);
                break;
        }
    }

    /// <summary>Turns the drone about a point on the screen axis, position and heading alike.</summary>
    private void RotateAround(Vector3 pivot, float degrees)
    {
        float r = degrees * MathF.PI / 180f, c = MathF.Cos(r), s = MathF.Sin(r);
        var d = Transform.Position - pivot;
        // Plain 2D rotation of the offset from the pivot, with Z kept: an offset of (1, 0) turned
        // by -90 degrees becomes (0, -1).
        Transform.Position = pivot + new Vector3(d.X * c - d.Y * s, d.X * s + d.Y * c, d.Z);
        Transform.Angle += degrees;
    }

    /// <summary>Moves toward <see cref="tarPos"/>; true once within 0.2 of it.</summary>
    private bool Arrived(float dt)
    {
        var d = tarPos - Transform.Position;
        d.Z = 0f;
        // Leaving here also keeps a zero vector away from Normalize below. At speed 5 and a step
        // of 0.02 seconds the drone moves 0.1, less than this tolerance, so it does not jump back
        // and forth over the point.
        if (d.Length() <= 0.2f) return true;
        Transform.Position += Vector3.Normalize(d) * uavSpd * dt;
        return false;
    }

    private void Hold(float dt)
    {
        // Drawn anew on every step of the hold, but the drone does not move in this state; the
        // last draw before the switch to UAVFLY becomes the next station.
        tarPos = towerTank!.Position + new Vector3(Rng.Range(-3f, 2f), Rng.Range(1.5f, 3f), 0f);
        var focus = attackMgr.Alive()?.focusTar;
        // A live focus target takes over at once; without one the drone keeps its target until
        // that is gone.
        if (focus != null && focus.GameObject != null) target = focus;
        if (target == null || target.GameObject == null)
        {
            target = null;
            var enemies = battleMgr.Alive()?.allEnemies;
            // Only the first entry of the list is considered. Finding it uses up this step, and
            // shooting starts on the next.
            if (enemies != null && enemies.Count > 0 && enemies[0] != null) target = enemies[0].Transform;
            else
            {
                uavHoldTimer -= dt;
                if (uavHoldTimer <= 0f) state = UAVState.UAVFLY;
            }
            return;
        }
        if (attackCounter <= 0)
        {
            // The burst is spent: the drone moves on, and arriving with a live target refills the
            // counter.
            state = UAVState.UAVFLY;
            return;
        }
        if (attackTimer > 0f)
        {
            attackTimer -= dt;
            return;
        }
        Shoot();
        // Spaces the shots of a burst about 0.3 seconds apart. The timer runs only while holding
        // with a target and shots left.
        attackTimer = 0.3f;
        attackCounter--;
    }

    private void Shoot()
    {
        Sound.Play("FunnelFire");
        fireAnim.Alive()?.SetTrigger("SetFire");
        var muzzle = firePoint != null ? firePoint.Position : Transform.Position;
        var vec = target!.Position - muzzle;
        vec.Z = 0f;
        // Converts radians to degrees and takes off 90, so that angle 0 means straight up: a
        // target directly above gives 0, one directly to the right gives -90.
        float angle = MathF.Atan2(vec.Y, vec.X) * 57.29578f - 90f;
        var go = Templates.Instantiate("Bullet/BLUAV1", muzzle, angle);
        if (go == null) return;
        go.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        var bl = go.GetComponent<BLUAV>();
        if (bl == null) return;
        bl.effectName = "GunSplash1";
        bl.damage = damage;
        // Normalizing a zero vector would give NaN, so a target exactly at the muzzle is shot at
        // straight upward.
        bl.dir = vec.LengthSquared() > 0f ? Vector2.Normalize(new Vector2(vec.X, vec.Y)) : Vector2.UnitY;
        bl.speed = 8f;
        bl.effectVec = vec;
    }
}
