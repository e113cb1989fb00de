using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// An arcing grenade: flies on its launch velocity under its own gravity and bursts into area
/// damage on the ground or on the first unit it may hit; one whose time runs out in the air only
/// shows its blast.
/// </summary>
public sealed class UnitBLGrenade : Component, IUpdatable, ITriggerEnter2D
{
    public string effectName = "";
    public float effectScale = 1f;
    /// <summary>Spins instead of pointing along its flight.</summary>
    public bool selfRotate;
    public float rotateSpd = 5f;
    /// <summary>Area radius when a weapon fired it, and the radius of the effect-scale rule.</summary>
    public float range;
    public float lifeTime = 3f;
    public Unit? unit;
    public Weapon? weapon;
    public AttackManager? attackMgr;
    public float g;
    public Vector2 vector;
    public bool onlyGroundExplode;
    public bool haveHit;
    public int burnningRate;
    public float buildingDmgRate;
    // The launcher's arc, handed over with the shot; the flight uses only the velocity.
    public float spd;
    public float distance;
    public float h;
    public float vy0;
    public Vector2 vx;

    private bool exploded;

    protected override void Awake() => attackMgr = AttackManager._instance;

    protected override void Start() => effectScale = ArmsMath.EffectScaleFor(effectName, range, effectScale);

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
        vector.Y += g * dt;
        Transform.Position += new Vector3(vector.X, vector.Y, 0f) * dt;
        if (selfRotate)
        {
            Transform.Angle += rotateSpd;
            return;
        }
        float want = MathF.Atan2(vector.Y, vector.X) * 57.29578f - 90f;
        float step = rotateSpd * 100f * dt;
        float delta = ((want - Transform.Angle) % 360f + 540f) % 360f - 180f;
        Transform.Angle = MathF.Abs(delta) <= step ? want : Transform.Angle + MathF.Sign(delta) * step;
    }

    public void OnTriggerEnter2D(Collider2D other) => OnTriggerEnter(other.GameObject);

    public void OnTriggerEnter(GameObject o)
    {
        if (exploded || o == null) return;
        if (o.CompareTag("Ground"))
        {
            AOEDamage();
            BulletExplosion();
            return;
        }
        if (onlyGroundExplode || haveHit) return;
        if (!Qualifies(o)) return;
        haveHit = true;
        AOEDamage();
        BulletExplosion();
    }

    private bool Qualifies(GameObject o)
    {
        var u = unit;
        if (u == null) return false;
        if (u.CompareTag(Tags.Player))
        {
            // A tank weapon's grenade: the focus rule with the weapon's own target.
            var focus = attackMgr != null ? attackMgr.focusTar : null;
            var own = weapon != null ? ArmsMath.Live(weapon.atkTarget) : null;
            var hit = o.GetComponentInParent<Unit>();
            if (focus != null && own != null && own.IsChildOf(focus)) return hit != null && hit.Transform == focus;
            return hit != null && hit.CompareTag(Tags.Enemy) && hit.activeUnit;
        }
        return UnitBulletRules.Qualify(u, o, attackMgr, focusMustBeOwnTarget: true).kind != UnitBulletRules.HitKind.None;
    }

    public void BulletExplosion()
    {
        if (exploded) return;
        exploded = true;
        Sound.Play("ExplosionMiddle", 0.5f);
        var fx = Templates.Instantiate(TemplatePath.Join("Effect/", effectName), Transform.Position, 0f);
        if (fx != null) fx.Transform.LocalScale *= effectScale;
        Destroy(GameObject);
    }

    public void AOEDamage()
    {
        var aoe = Templates.Instantiate("Bullet/AOEDamage", Transform.Position, 0f)?.GetComponent<AOEDamage>();
        if (aoe == null) return;
        if (weapon != null)
        {
            aoe.InitAOEDamage(weapon, new Vector2(range, range));
            if (burnningRate > 0 && ArmsMath.Roll(burnningRate) && weapon.ID == 113005) aoe.AOEDoBuff(1800171, burnningRate);
        }
        else if (unit != null)
        {
            aoe.InitAOEDamage(unit, (Weapon?)null);
        }
        if (buildingDmgRate > 0f) aoe.buildingDmgRate = buildingDmgRate;
    }
}
