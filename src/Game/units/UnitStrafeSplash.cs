/*
 * Places a laser's burning end on the ground and damages units that touch it. UnitStrafeGun
 * creates the object, passes in the beam's two points through InitStrafeSplash, and switches it on
 * and off. Update casts the beam and moves this object to where it lands, while the trigger
 * callbacks turn contacts into damage through Hit. The sweep itself happens in the gun, which
 * turns axisPoint; this code only follows.
 */
using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Audio;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>
/// The ground end of a unit's sweeping laser: follows the beam to the ground, draws it, hums, and
/// burns each foe once per contact (the tank once until the splash has left it).
/// </summary>
public sealed class UnitStrafeSplash : Component, IUpdatable, ITriggerEnter2D, ITriggerExit2D
{
    public Unit? unit;
    public Transform? firePoint;
    public Transform? axisPoint;
    public LineRenderer? lineRenderer;
    public Vector2 dir;
    public FireSwitch? anim;
    public AudioSource? audioSource;
    public FireSwitch? strafeGunFire;
    public AttackManager? attackMgr;
    public int burnningRate;
    /// <summary>
    /// Set by the first Player collider that enters and cleared when one leaves, so a second one
    /// entering in between deals no further damage.
    /// </summary>
    public bool haveHit;
    /// <summary>
    /// Ground farther than this from the fire point is not found, and the beam goes dark.
    /// </summary>
    public const float RayLength = 20f;

    protected override void Awake()
    {
        lineRenderer = GetComponent<LineRenderer>();
        // Two points: the fire point and the spot on the ground.
        if (lineRenderer != null) lineRenderer.PositionCount = 2;
        anim = GetComponent<FireSwitch>();
        audioSource = GetComponent<AudioSource>();
    }

    protected override void Start() => attackMgr = AttackManager._instance;

    public void InitStrafeSplash(Transform firePoint, Transform axisPoint, Unit unit, int burnningRate)
    {
        this.firePoint = firePoint;
        this.axisPoint = axisPoint;
        this.unit = unit;
        this.burnningRate = burnningRate;
        strafeGunFire = firePoint.GameObject.GetComponent<FireSwitch>();
    }

    public void Update()
    {
        // Removes the splash once its unit is gone.
        if (unit.Alive() == null)
        {
            Destroy(GameObject);
            return;
        }
        if (ArmsMath.Live(firePoint) is not { } fp || ArmsMath.Live(axisPoint) is not { } axis) return;
        var from = fp.Position;
        // Runs from the pivot through the fire point, so turning the pivot swings the beam.
        dir = ArmsMath.Direction(axis.Position, from);
        var hit = Physics2D.Raycast(new Vector2(from.X, from.Y), dir, RayLength, GroundLayer.Mask);
        // The ray sees only the ground layers, and the collider must also carry the Ground tag;
        // anything else counts as no ground.
        if (hit.Collider != null && hit.Collider.GameObject.CompareTag("Ground"))
        {
            // Must come before the line is drawn, since the line's far end is read back from this
            // position.
            Transform.Position = new Vector3(hit.Point, 0f);
            Transform.Angle = ArmsMath.AimAngle(dir);
            if (lineRenderer != null)
            {
                lineRenderer.Enabled = true;
                lineRenderer.SetPosition(0, new Vector3(from.X, from.Y, 0f));
                lineRenderer.SetPosition(1, Transform.Position);
            }
            anim.Alive()?.SetBool("SetFire", true);
            strafeGunFire.Alive()?.SetBool("SetFire", true);
            // Starting only when silent keeps the hum from restarting each frame.
            if (audioSource != null && !audioSource.IsPlaying) audioSource.Play();
        }
        else
        {
            // The object stays active, so the next frames keep casting and the beam returns as
            // soon as it meets ground.
            if (lineRenderer != null) lineRenderer.Enabled = false;
            anim.Alive()?.SetBool("SetFire", false);
            strafeGunFire.Alive()?.SetBool("SetFire", false);
            HumSound.Stop(audioSource);
        }
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        var u = unit.Alive();
        if (u == null) return;
        var o = other.GameObject;
        var target = o.GetComponent<Unit>();
        // The side comes from the firing unit's tag, not from the splash's own. A friend's beam
        // hurts active enemies; an enemy's beam hurts active friends and the Player.
        if (u.CompareTag(Tags.Friend))
        {
            if (o.CompareTag(Tags.Enemy) && target != null && target.activeUnit) Hit(u, target);
        }
        else if (u.CompareTag(Tags.Enemy))
        {
            if (o.CompareTag(Tags.Friend) && target != null && target.activeUnit) Hit(u, target);
            else if (o.CompareTag(Tags.Player) && !haveHit)
            {
                haveHit = true;
                // The touched collider may sit on a child of the tank, so the Unit is also sought
                // among its parents.
                var tank = target ?? o.GetComponentInParent<Unit>();
                if (tank != null) Hit(u, tank);
            }
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (other.GameObject.CompareTag(Tags.Player)) haveHit = false;
    }

    private void Hit(Unit attacker, Unit target)
    {
        // A splash can be hit before its first frame: it starts switched off.
        var mgr = attackMgr.Alive() ?? (attackMgr = AttackManager._instance.Alive());
        // With no attack manager the damage is 0, but the burning roll below still takes place.
        target.SetUnitHP(-(mgr != null ? mgr.CalDamage(attacker, target) : 0f));
        if (burnningRate > 0) DoBodyBurning(target);
    }

    public void DoBodyBurning(Unit target)
    {
        if (ArmsMath.Roll(burnningRate)) target.DoBuff(1800190);
    }
}
