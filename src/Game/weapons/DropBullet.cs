/*
 * Flies a thrown bomb and turns its first valid contact into one burst. Start converts dir and spd
 * into the velocity vx, vy, so the thrower has to set those fields beforehand; Update then bends
 * the path with g. A trigger contact goes through OnTriggerEnter, where ground counts at once and
 * units must pass Qualifies. Both routes call BulletExplosion for the visible burst and then
 * AOEDamage, which spawns a separate object that carries the damage.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>A bomb thrown in an arc; it bursts over an area on the ground or on the first fitting unit it meets.</summary>
public sealed class DropBullet : Component, IUpdatable, ITriggerEnter2D
{
    public Vector2 dir;
    public float spd;
    /// <summary>
    /// Added to vy over time, so a negative value bends the path down.
    /// </summary>
    public float g;
    public string effectName = "ExpCircle1";
    public float effectScale = 1f;
    public float range;
    public float lifeTime = 5f;
    public Unit? unit;
    public Weapon? weapon;
    public float atkSpd;
    public int bulletNum;
    public string effectPath = "Effect/";
    public AttackManager? attackMgr;
    public float vx, vy;
    public bool onlyGroundExplode;
    public bool haveHit;
    public int equipID;
    private bool exploded;

    protected override void Start()
    {
        attackMgr = AttackManager._instance;
        // The subtraction of 90 suits a sprite drawn pointing up: dir (0, 1) gives 0 degrees and
        // (1, 0) gives -90. It is set once and does not follow the arc.
        Transform.Angle = MathF.Atan2(dir.Y, dir.X) * 180f / MathF.PI - 90f;
        // A zero dir would normalize to NaN; as a zero velocity it leaves the bomb to move by g
        // alone.
        var d = dir.LengthSquared() > 0f ? Vector2.Normalize(dir) : Vector2.Zero;
        vx = d.X * spd;
        vy = d.Y * spd;
        // A range of 0 means not set, and the weapon's radius comes before the unit's. This has to
        // be settled before the effect scale is worked out from it.
        if (range == 0f) range = weapon != null ? weapon.aoeRange.X : unit != null ? unit.aoeRange.X : 0f;
        effectScale = ArmsMath.EffectScaleFor(effectName, range, effectScale);
    }

    public void Update()
    {
        if (exploded) return;
        float dt = Time.DeltaTime;
        // Velocity changes before position: with vy 5, g -10 and dt 0.1, vy becomes 4 and the bomb
        // rises 0.4.
        vy += g * dt;
        Transform.Position += new Vector3(vx * dt, vy * dt, 0f);
    }

    public void OnTriggerEnter2D(Collider2D other) => OnTriggerEnter(other.GameObject);

    public void OnTriggerEnter(GameObject other)
    {
        if (exploded || other == null) return;
        // Tested before the owner, so a bomb whose thrower is gone still bursts on the ground,
        // though it no longer reacts to units.
        if (other.CompareTag("Ground"))
        {
            BulletExplosion();
            AOEDamage();
            return;
        }
        if (unit.Alive() is not { } owner || haveHit || !Qualifies(owner, other)) return;
        haveHit = true;
        BulletExplosion();
        AOEDamage();
    }

    private bool Qualifies(Unit owner, GameObject other)
    {
        // Looks up the hierarchy so that a collider on a child object still leads to its unit.
        var u = other.GetComponentInParent<Unit>();
        if (owner.CompareTag(Tags.Enemy))
            return !onlyGroundExplode && (other.CompareTag(Tags.Player) || (u != null && u.CompareTag(Tags.Friend) && u.activeUnit));
        var focus = attackMgr.Alive() is { } m ? ArmsMath.Live(m.focusTar) : null;
        if (owner.CompareTag(Tags.Friend))
            return focus != null ? u != null && u.Transform == focus : u != null && u.CompareTag(Tags.Enemy) && u.activeUnit;
        if (owner.CompareTag(Tags.Player))
        {
            // For the player the focus is binding only if this weapon is itself aiming at it;
            // otherwise the bomb bursts on an active enemy.
            bool focusRules = focus != null && weapon != null && weapon.atkTarget == focus;
            return focusRules ? u != null && u.Transform == focus : u != null && u.CompareTag(Tags.Enemy) && u.activeUnit;
        }
        return false;
    }

    public void BulletExplosion()
    {
        // Set first, so that no further movement or contact is handled. Both callers run AOEDamage
        // after this method, which means it reads Transform.Position when Destroy has already been
        // requested.
        exploded = true;
        Sound.Play("ExplosionMiddle", 0.5f);
        var fx = Templates.Instantiate(TemplatePath.Join(effectPath, effectName), Transform.Position, 0f);
        if (fx != null) fx.Transform.LocalScale *= effectScale;
        Destroy(GameObject);
    }

    /// <summary>The launcher's interval, split and radius set the burst; a unit owner's own figures fill what it left at 0.</summary>
    public void AOEDamage()
    {
        var go = Templates.Instantiate("Bullet/AOEDamage", Transform.Position, 0f);
        var aoe = go != null ? go.GetComponent<AOEDamage>() : null;
        if (aoe == null) return;
        if (weapon != null) aoe.InitAOEDamage(weapon, new Vector2(range, range));
        else if (unit.Alive() is { } u) aoe.InitAOEDamage(u, atkSpd != 0f ? atkSpd : u.atkSpd, bulletNum != 0 ? bulletNum : u.bulletNum, new Vector2(range, range));
    }
}
