using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// A missile parked on a rack (<see cref="MissileBag"/>) until the rack releases it: parked it
/// neither ages nor moves; released it steers to <see cref="tarPos"/> and bursts into area damage
/// of its owner's attack plus the rack's bonus.
/// </summary>
public sealed class UnitBLMissileDelay : Component, IUpdatable, ITriggerEnter2D
{
    public Unit? unit;
    public string effectName = "";
    public float effectScale = 0.5f;
    public Vector2 damageRadius;
    public float damageOffeset;
    public bool setFire;
    public float lifeTime = 3f;
    public float lifeTimer;
    public Vector3 dir;
    public Vector3 Dir;
    public float chaseStrenth = 100f;
    public float speed = 5f;
    public string effectPath = "Effect/";
    public Vector3 tarPos;
    public GameObject? tailFlame;
    public AttackManager? attackMgr;
    private bool exploded;

    protected override void Awake()
    {
        lifeTimer = lifeTime;
        tailFlame = Transform.Find("Flame")?.GameObject;
        tailFlame?.SetActive(false);
        attackMgr = AttackManager._instance;
    }

    protected override void Start()
    {
        if (damageRadius.X == 0f && unit != null) damageRadius = new Vector2(unit.aoeRange.X, unit.aoeRange.X);
        effectScale = ArmsMath.EffectScaleFor(effectName, damageRadius.X, effectScale);
    }

    public void Update()
    {
        if (exploded || !setFire) return;
        float dt = Time.DeltaTime;
        if (lifeTimer <= 0f)
        {
            Explosion();
            return;
        }
        lifeTimer -= dt;
        // The rack's missiles blend by a tenth of what a free missile does: they leave the rack
        // along its heading and bend toward the target over their flight.
        if (ArmsMath.Steer(Transform, ref Dir, tarPos, chaseStrenth / 1000f, speed, dt, out dir)) Explosion();
    }

    /// <summary>Release: the rack has set the aim point and bonus; the missile leaves the rack with its flame lit.</summary>
    public void Release(Vector3 aim, float bonus)
    {
        tarPos = aim;
        damageOffeset = bonus;
        setFire = true;
        Transform.SetParent(null, true);
        tailFlame?.SetActive(true);
    }

    // The ground sets a missile off even while it is parked on its rack.
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.CompareTag("Ground")) Explosion();
    }

    public void Explosion()
    {
        if (exploded) return;
        exploded = true;
        var at = Transform.Position;
        Sound.Play("ExplosionMiddle", 0.5f);
        Destroy(GameObject);
        if (!string.IsNullOrEmpty(effectName)) CannonKit.Effect(TemplatePath.Join(effectPath, effectName), at, 0f, effectScale);
        var owner = unit.Alive();
        if (owner == null) return;
        CannonKit.Area(at)?.InitAOEDamage(owner, damageOffeset + owner.atk, damageRadius);
    }
}
