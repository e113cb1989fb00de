/*
 * Drives a mine from launch to blast. One IniteBullet overload must run after creation to set the
 * owner, the blast scale and the rolling direction; Update then waits for ground contact, recorded
 * by Contact, before it moves the mine. Trigger and collision callbacks both end in Contact, which
 * picks its targets by the owner's side. Contact and the timer in Update share BulletExplosion,
 * where the exploded flag keeps the blast to one.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// A rolling mine: it falls to the ground, rolls the way its owner faces and explodes into area
/// damage on the first suitable unit it touches, or by itself when its time is up.
/// </summary>
public sealed class RollmineBL : Component, IUpdatable, ITriggerEnter2D, ICollisionEnter2D
{
    public float moveSpd = 3f;
    public float lifeTime = 5f;
    public bool moveRight;
    public Unit? unit;
    public Weapon? weapon;
    public string effectName = "ExpCircle1";
    public float effectScale = 1f;
    public Transform? body;
    public bool dontRoll;
    public float rotZ;
    public float rotateSpd = 5f;
    public AttackManager? attackMgr;
    public bool startRoll;
    private bool exploded;

    public void IniteBullet(Unit owner, float effectScale) => Init(owner, null, effectScale);

    public void IniteBullet(Weapon owner, float effectScale) => Init(owner.unit, owner, effectScale);

    /// <summary>
    /// Sets only one owner field: a gun's mine leaves unit null, and Contact and BulletExplosion
    /// read that as fired by a weapon. A null owner makes the mine roll left.
    /// </summary>
    private void Init(Unit? owner, Weapon? w, float scale)
    {
        if (w != null) weapon = w;
        else unit = owner;
        var aoe = w != null ? w.aoeRange : owner != null ? owner.aoeRange : Vector2.Zero;
        effectScale = aoe.X > 0f ? ArmsMath.EffectScaleFor(effectName, aoe.X, scale) : scale;
        var facer = owner;
        moveRight = facer != null && facer.Transform.LocalScale.X > 0f;
        if (!moveRight)
        {
            var s = Transform.LocalScale;
            Transform.LocalScale = new Vector3(-s.X, s.Y, s.Z);
        }
    }

    protected override void Start()
    {
        attackMgr = AttackManager._instance;
        body = Transform.Find("Body");
    }

    public void Update()
    {
        if (exploded) return;
        if (lifeTime <= 0f)
        {
            BulletExplosion();
            return;
        }
        float dt = Time.DeltaTime;
        lifeTime -= dt;
        // Added per update, not per second, and also before landing, so the body starts rolling at
        // an angle already built up.
        if (!dontRoll) rotZ += rotateSpd;
        if (!startRoll) return;
        if (!dontRoll && body != null) body.LocalAngle = moveRight ? -rotZ : rotZ;
        Transform.Position += new Vector3((moveRight ? 1f : -1f) * moveSpd * dt, 0f, 0f);
    }

    public void OnTriggerEnter2D(Collider2D other) => Contact(other.GameObject);

    public void OnCollisionEnter2D(Collision2D collision) => Contact(collision.GameObject);

    private void Contact(GameObject other)
    {
        if (exploded) return;
        // Landing is recorded before any owner check, so ground starts the roll whoever fired the
        // mine.
        if (!startRoll && other.CompareTag("Ground")) startRoll = true;
        var u = other.GetComponent<Unit>();
        var focus = attackMgr != null ? attackMgr.focusTar : null;
        if (unit == null)
        {
            if (weapon == null || weapon.unit == null || !weapon.unit.CompareTag(Tags.Player)) return;
            if (focus != null)
            {
                if (other.Transform == focus && u != null && u.activeUnit) BulletExplosion();
            }
            else if (other.CompareTag(Tags.Enemy) && u != null && u.activeUnit) BulletExplosion();
            return;
        }
        if (unit.CompareTag(Tags.Enemy))
        {
            // The player sets it off by tag alone; a friend must also carry an active unit.
            if (other.CompareTag(Tags.Player) || (other.CompareTag(Tags.Friend) && u != null && u.activeUnit)) BulletExplosion();
            return;
        }
        if (unit.CompareTag(Tags.Friend))
        {
            var own = ArmsMath.Live(unit.atkTarget);
            // The focus rules only when the owner's own target passes IsChildOf for it; otherwise
            // any active enemy will do.
            if (focus != null && own != null && own.IsChildOf(focus))
            {
                if (other.Transform == focus) BulletExplosion();
            }
            else if (other.CompareTag(Tags.Enemy) && u != null && u.activeUnit) BulletExplosion();
        }
    }

    public void BulletExplosion()
    {
        if (exploded) return;
        // Set before the effects and damage, so a contact raised while they run cannot explode the
        // mine twice.
        exploded = true;
        var at = Transform.Position;
        Sound.Play("ExplosionMiddle", 0.5f);
        CannonKit.Effect(TemplatePath.Join("Effect/", effectName), at, 0f, effectScale);
        var aoe = CannonKit.Area(at);
        if (aoe != null)
        {
            if (unit != null) aoe.InitAOEDamage(unit, 0, unit.aoeRange);
            else if (weapon != null && weapon.unit != null) aoe.InitAOEDamage(weapon.unit, weapon);
        }
        Destroy(GameObject);
    }
}
