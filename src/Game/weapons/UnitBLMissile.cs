/*
 * Steers a missile toward tarPos and ends its flight in one blast effect and one area-damage
 * object. Start fills the stats still at zero from the weapon, or from the unit when there is no
 * weapon. Reaching the point, touching the ground and running out of life all lead to Explosion,
 * where the exploded flag lets only the first call through.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// A steering missile: it bends its heading toward a point, explodes there (or on the ground, or
/// when its life runs out) into area damage. Units do not stop it.
/// </summary>
public sealed class UnitBLMissile : Component, IUpdatable, ITriggerEnter2D
{
    public float lifeTime = 3f;
    public float lifeTimer;
    public Vector3 dir;
    public Vector3 Dir;
    public float chaseStrenth = 20f;
    public float speed = 5f;
    public float effectScale = 0.5f;
    public Unit? unit;
    public Weapon? weapon;
    public string effectName = "";
    public float atkSpd;
    public int bulletNum;
    public Vector2 damageRadius;
    public Vector3 tarPos;
    public int burnningRate;
    private bool exploded;

    protected override void Start()
    {
        lifeTimer = lifeTime;
        // Zero means "not set" here and for the two stats below, so a value given before Start
        // wins.
        if (atkSpd == 0f) atkSpd = weapon != null ? weapon.atkSpd : unit != null ? unit.atkSpd : 0f;
        if (bulletNum == 0) bulletNum = weapon != null ? (int)weapon.bulletNum : unit != null ? unit.bulletNum : 0;
        if (damageRadius.X == 0f)
        {
            // Only X is used, for both axes: a range of (3, 1) becomes (3, 3).
            var r = weapon != null ? weapon.aoeRange : unit != null ? unit.aoeRange : Vector2.Zero;
            damageRadius = new Vector2(r.X, r.X);
        }
        effectScale = ArmsMath.EffectScaleFor(effectName, damageRadius.X, effectScale);
    }

    public void Update()
    {
        if (exploded) return;
        float dt = Time.DeltaTime;
        if (lifeTimer <= 0f)
        {
            Explosion();
            return;
        }
        lifeTimer -= dt;
        // The default strength of 20 is passed as 0.2. Steer keeps the heading in Dir between
        // frames, and a true result ends the flight.
        if (ArmsMath.Steer(Transform, ref Dir, tarPos, chaseStrenth / 100f, speed, dt, out dir)) Explosion();
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.CompareTag("Ground")) Explosion();
    }

    public void Explosion()
    {
        if (exploded) return;
        exploded = true;
        // Read before Destroy, because the effect and the area object are both placed here.
        var at = Transform.Position;
        Sound.Play("ExplosionMiddle", 0.7f);
        Destroy(GameObject);
        CannonKit.Effect(TemplatePath.Join("Effect/", effectName), at, 0f, effectScale);
        var aoe = CannonKit.Area(at);
        if (aoe == null) return;
        if (weapon != null)
        {
            aoe.InitAOEDamage(weapon, damageRadius);
            // The weapon is checked before the roll, so other weapons draw no random number here.
            if (burnningRate > 0 && weapon.ID == 113004 && Rng.Range(0, 100) < burnningRate) aoe.AOEDoBuff(1800170, burnningRate);
        }
        else if (unit != null)
        {
            aoe.InitAOEDamage(unit, atkSpd, bulletNum, damageRadius);
        }
    }
}
