/*
 * Integrates a shell's ballistic flight and decides how it ends. InitBLThrow fills the fields, and
 * Start reads vector and scale once for the first angle and the size, so the setup must come
 * before Start. FixedUpdate then moves the shell and counts down lifeTimer, while contacts go to
 * OnTriggerEnter, which picks area or direct damage. Either ending shows the effect and then
 * destroys the object.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// A shell on a gravity arc that keeps its nose along its flight and bursts into area damage on
/// the ground. A flight that times out in the air only shows its blast: it hurts nobody.
/// </summary>
public sealed class BLThrow : Component, IFixedUpdatable, ITriggerEnter2D
{
    public AttackManager? attackMgr;
    public Unit? unit;
    public float damage;
    public Vector2 aoeRange;
    public float rotateSpd = 5f;
    public bool hitUnitDestroy;
    public float g = 9.81f;
    public Vector2 vector;
    public float effectScale = 0.3f;
    public float scale = 1f;
    public float lifeTimer = 3f;
    public string effectName = "";
    public string soundName = "";
    public int buffID;
    public int buffRate;

    public void InitBLThrow(Unit unit, float damage, Vector2 aoeRange, Vector2 vector, float effectScale, float scale, bool hitUnitDestroy, string effectName)
    {
        this.unit = unit;
        // An X range of zero takes the owner's range. This comes before EffectScaleFor, so the
        // effect is scaled by the range in use.
        if (aoeRange.X == 0f && unit != null) aoeRange = unit.aoeRange;
        this.effectScale = ArmsMath.EffectScaleFor(effectName, aoeRange.X, effectScale);
        this.effectName = effectName;
        this.damage = damage;
        this.aoeRange = aoeRange;
        this.vector = vector;
        this.scale = scale;
        this.hitUnitDestroy = hitUnitDestroy;
    }

    protected override void Start()
    {
        attackMgr = AttackManager._instance;
        Transform.Angle = ArmsMath.AimAngle(vector);
        Transform.LocalScale *= scale;
        if (string.IsNullOrEmpty(soundName)) soundName = "ExplosionMiddle";
    }

    public void FixedUpdate()
    {
        float dt = Time.FixedDeltaTime;
        // The timer is tested before it is reduced, so the step that brings it to zero still moves
        // the shell and the next one ends the flight.
        if (lifeTimer > 0f)
        {
            lifeTimer -= dt;
        }
        else
        {
            ShowGroundExpEffect();
            Destroy(GameObject);
            return;
        }
        vector.Y -= g * dt;
        Transform.Position += new Vector3(vector * dt, 0f);
        if (vector != Vector2.Zero)
        {
            float want = ArmsMath.AimAngle(vector);
            float step = rotateSpd * dt * 100f;
            // Wraps the turn into -180 to 180 so the nose takes the short way. From 10 to 350
            // degrees: (340 + 540) % 360 - 180 = -20. Adding 540 keeps the sum positive when the
            // difference is negative. With a 0.02 s step and rotateSpd 5 the limit is 10 degrees,
            // so this turn takes two steps.
            float delta = ((want - Transform.Angle) % 360f + 540f) % 360f - 180f;
            Transform.Angle = MathF.Abs(delta) <= step ? want : Transform.Angle + MathF.Sign(delta) * step;
        }
    }

    public void OnTriggerEnter2D(Collider2D other) => OnTriggerEnter(other.GameObject);

    public void OnTriggerEnter(GameObject other)
    {
        if (GameObject.IsDestroyed || other == null) return;
        if (other.CompareTag("Ground"))
        {
            ShowGroundExpEffect();
            if (unit != null && aoeRange.X > 0f) AOEExplode();
            Destroy(GameObject);
            return;
        }
        if (!hitUnitDestroy || unit == null) return;
        var hit = Opponent(other);
        if (hit == null) return;
        // With a positive range the blast alone does the harm. Otherwise a player's shell deals
        // its preset damage, while any other owner's goes through CalDamage, or deals 0 without a
        // manager.
        if (aoeRange.X > 0f) AOEExplode();
        else if (!unit.CompareTag(Tags.Player)) hit.SetUnitHP(-(attackMgr != null ? attackMgr.CalDamage(unit, hit) : 0f));
        else hit.SetUnitHP(-damage);
        ShowGroundExpEffect();
        Destroy(GameObject);
    }

    /// <summary>An active unit of the side opposing the owner, or the player's tank for an enemy's shell.</summary>
    private Unit? Opponent(GameObject other)
    {
        var u = other.GetComponentInParent<Unit>();
        if (u == null || unit == null) return null;
        if (unit.CompareTag(Tags.Player) || unit.CompareTag(Tags.Friend))
            return u.CompareTag(Tags.Enemy) && u.activeUnit ? u : null;
        // A unit tagged as the player counts even when inactive; a friend must be active.
        if (unit.CompareTag(Tags.Enemy))
            return u.CompareTag(Tags.Player) || (u.CompareTag(Tags.Friend) && u.activeUnit) ? u : null;
        return null;
    }

    public void ShowGroundExpEffect()
    {
        Sound.Play(soundName);
        CannonKit.Effect(TemplatePath.Join("Effect/", effectName), Transform.Position - new Vector3(0f, 0.3f, 0f), 0f, effectScale);
    }

    public void AOEExplode()
    {
        if (unit == null) return;
        var aoe = CannonKit.Area(Transform.Position);
        if (aoe == null) return;
        aoe.InitAOEDamage(unit, damage, aoeRange);
        if (buffRate > 0) aoe.AOEDoBuff(buffID, buffRate);
    }
}
