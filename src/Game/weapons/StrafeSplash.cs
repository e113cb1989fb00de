/*
 * Keeps the ground end of a laser in step with its barrel and hurts enemies that enter its
 * trigger. InitStrafeSplash must supply the weapon before the first Update, because Update
 * destroys the object when there is none. Each Update casts a ray along the barrel, and the result
 * switches the line, both fire animations and the sound together. Damage takes a separate path:
 * OnTriggerEnter2D filters the contacts, asks the attack manager for the amount and may pass the
 * unit on to DoBodyBurning.
 */
using System.Numerics;
using IronColumn.Engine.Audio;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Weapons;

/// <summary>
/// The sweeping laser's ground end: every frame it moves to where the barrel's ray meets the
/// ground and draws the beam there; every enemy it sweeps onto is burnt once per contact.
/// </summary>
public sealed class StrafeSplash : Component, IUpdatable, ITriggerEnter2D
{
    public Weapon? weapon;
    public Transform? firePoint;
    public LineRenderer? lineRenderer;
    public Vector2 dir;
    public FireSwitch? anim;
    public AudioSource? audioSource;
    public FireSwitch? strafeGunFire;
    public AttackManager? attackMgr;
    public int burnningRate;
    public const float RayLength = 20f;

    protected override void Awake()
    {
        anim = GetComponent<FireSwitch>();
        lineRenderer = GetComponent<LineRenderer>();
        // Update writes the muzzle to index 0 and the ground hit to index 1, so the line needs its
        // two points before then.
        if (lineRenderer != null) lineRenderer.PositionCount = 2;
        audioSource = GetComponent<AudioSource>();
    }

    protected override void Start() => attackMgr = AttackManager._instance;

    public void InitStrafeSplash(Transform firePoint, Weapon weapon, int burnningRate)
    {
        this.firePoint = firePoint;
        this.weapon = weapon;
        this.burnningRate = burnningRate;
        strafeGunFire = firePoint.GameObject.GetComponent<FireSwitch>();
    }

    public void Update()
    {
        if (weapon == null)
        {
            Destroy(GameObject);
            return;
        }
        if (firePoint == null || firePoint.GameObject == null) return;
        var from = firePoint.Position;
        // The line from the weapon's pivot through the muzzle gives the direction, so the beam
        // follows the barrel as it turns.
        dir = ArmsMath.Direction(weapon.Transform.Position, from);
        var hit = Physics2D.Raycast(new Vector2(from.X, from.Y), dir, RayLength, GroundLayer.Mask);
        if (hit.Collider != null && hit.Collider.GameObject.CompareTag("Ground"))
        {
            if (lineRenderer != null) lineRenderer.Enabled = true;
            anim.Alive()?.SetBool("SetFire", true);
            strafeGunFire.Alive()?.SetBool("SetFire", true);
            Transform.Position = new Vector3(hit.Point, 0f);
            Transform.Angle = ArmsMath.AimAngle(dir);
            if (lineRenderer != null)
            {
                lineRenderer.SetPosition(0, new Vector3(from.X, from.Y, 0f));
                lineRenderer.SetPosition(1, Transform.Position);
            }
            // This branch runs on each frame with a ground hit, so the check keeps the sound from
            // restarting every frame.
            if (audioSource != null && !audioSource.IsPlaying) audioSource.Play();
        }
        else
        {
            if (lineRenderer != null) lineRenderer.Enabled = false;
            anim.Alive()?.SetBool("SetFire", false);
            strafeGunFire.Alive()?.SetBool("SetFire", false);
            HumSound.Stop(audioSource);
        }
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        var w = weapon;
        if (w == null || w.unit == null || !other.GameObject.CompareTag(Tags.Enemy)) return;
        var u = other.GameObject.GetComponent<Unit>();
        if (u == null || !u.activeUnit) return;
        // The damage goes in negated, as a loss of hit points. Without an attack manager the
        // change is zero, but the burn roll below still runs.
        u.SetUnitHP(-(attackMgr != null ? attackMgr.CalDamage(w, u) : 0f));
        if (burnningRate > 0) DoBodyBurning(u);
    }

    public void DoBodyBurning(Unit u)
    {
        if (ArmsMath.Roll(burnningRate)) u.DoBuff(1800190);
    }
}
