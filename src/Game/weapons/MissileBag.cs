using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Weapons;

/// <summary>
/// A missile rack on a unit: one parked missile per fire point. When its attack time has passed
/// and it has a target it lets them go 0.1 s apart at points scattered about the target, and
/// half a second after the last one has left it loads a fresh set.
/// </summary>
public sealed class MissileBag : Component, IUpdatable
{
    public const float LaunchGap = 0.1f;
    public const float ReloadTime = 0.5f;
    // Timers act in the frame they run out, so 0.1 s at 60 frames a second is six frames, not
    // seven; the slack absorbs the float residue of summing frame times.
    private const float TimerSlack = 1e-4f;

    public Unit? unit;
    /// <summary>0 takes the unit's reach.</summary>
    public float atkRange;
    /// <summary>Scatter half-width; -1 takes the unit's area radius.</summary>
    public float randomRange;
    public Transform[] firePoints1 = Array.Empty<Transform>();
    /// <summary>Its first entry sits behind the first of <see cref="firePoints1"/> and gives the heading.</summary>
    public Transform[] firePoints2 = Array.Empty<Transform>();
    public string bulletName = "";
    public string bulletPath = "Bullet/";
    public float atkTime = 2.5f;
    public Vector2 damageRadius = new(1f, 1f);
    public float effectScale = 0.2f;
    public string effectName = "";
    public GroundType atkType = GroundType.ALL;
    public float launchTimer;
    public int launchCount;
    public AttackManager? attackMgr;
    public float atkTimer;
    public Transform? atkTarget;
    public UnitBLMissileDelay?[] missiles = Array.Empty<UnitBLMissileDelay?>();
    public bool canGenNewBullet = true;
    public float genTimer;
    public bool canLaunchBullet;
    private bool searching;

    protected override void Awake()
    {
        attackMgr = AttackManager._instance;
    }

    protected override void Start()
    {
        unit ??= GetComponentInParent<Unit>();
        attackMgr ??= AttackManager._instance;
        missiles = new UnitBLMissileDelay?[firePoints1.Length];
        atkTimer = atkTime;
        if (unit != null)
        {
            if (atkRange == 0f) atkRange = unit.atkRange;
            if (randomRange == -1f) randomRange = unit.aoeRange.X;
        }
    }

    public void Update()
    {
        float dt = Time.DeltaTime;
        var u = unit.Alive();
        if (u != null && !u.cantAttack)
        {
            if (atkTimer > 0f) atkTimer -= dt;
            if (atkTimer <= TimerSlack)
            {
                if (LiveTarget() != null)
                {
                    canLaunchBullet = true;
                    searching = false;
                }
                else SetAttackTar();
            }
        }
        if (canLaunchBullet)
        {
            var t = LiveTarget() ?? SetAttackTar();
            if (t != null) LaunchBullet(t.Position);
        }
        if (canGenNewBullet)
        {
            genTimer -= dt;
            if (genTimer <= TimerSlack)
            {
                GenerateMissile();
                genTimer = ReloadTime;
                canGenNewBullet = false;
            }
        }
    }

    private Transform? LiveTarget()
    {
        var t = ArmsMath.Live(atkTarget);
        var tu = t != null ? t.GameObject.GetComponentInParent<Unit>() : null;
        return tu != null && tu.isDead ? null : t;
    }

    /// <summary>Troops pick among the enemies, enemies among the player's side; any other label picks none.</summary>
    public Transform? SetAttackTar()
    {
        // Logged once per search spell: an idle rack searches every frame.
        if (!searching) Log.Line("SetAttackTar");
        searching = true;
        var u = unit.Alive();
        var m = attackMgr.Alive() ?? AttackManager._instance.Alive();
        atkTarget = null;
        if (u == null || m == null) return null;
        if (u.CompareTag(Tags.Friend)) atkTarget = m.SetFriendUnitTarget(Transform, atkRange, atkType);
        else if (u.CompareTag(Tags.Enemy)) atkTarget = m.SetEnemyUnitTarget(Transform, atkRange, atkType);
        return atkTarget;
    }

    public void LaunchBullet(Vector3 position)
    {
        if (launchCount >= missiles.Length)
        {
            canGenNewBullet = true;
            canLaunchBullet = false;
            return;
        }
        if (launchTimer > 0f)
        {
            launchTimer -= Time.DeltaTime;
            if (launchTimer > TimerSlack) return;
        }
        var aim = position;
        if (launchCount > 0)
        {
            float r = randomRange;
            aim.X += launchCount < firePoints1.Length / 2 ? Rng.Range(-r, r) : Rng.Range(-1f - r, r + 1f);
            aim.Y += Rng.Range(-0.5f, 0.5f);
        }
        var missile = missiles[launchCount].Alive();
        var u = unit.Alive();
        if (missile != null && u != null)
        {
            float bonus = u.atkSpd != 0f ? u.atk * (atkTime / u.atkSpd) : 0f;
            missile.Release(aim, bonus);
        }
        missiles[launchCount] = null;
        launchTimer = LaunchGap;
        launchCount++;
        Sound.Play("MissileFire", 0.5f);
    }

    public void GenerateMissile()
    {
        var u = unit.Alive();
        if (u == null) return;
        Log.Line("GenMissile1");
        var heading = firePoints1.Length > 0 && firePoints2.Length > 0 && firePoints1[0] != null && firePoints2[0] != null
            ? ArmsMath.Direction(firePoints2[0].Position, firePoints1[0].Position)
            : Vector2.UnitY;
        float angle = ArmsMath.AimAngle(heading);
        int order = (GetComponent<SpriteRenderer>()?.SortingOrder ?? ArmsOrder) - 1;
        for (int j = 0; j < firePoints1.Length; j++)
        {
            Log.Line("GenMissile2");
            missiles[j] = null;
            var at = firePoints1[j];
            if (at == null) continue;
            var go = Templates.Instantiate(TemplatePath.Join(bulletPath, bulletName), at.Position, angle);
            if (go == null) continue;
            go.Transform.SetParent(Transform, true);
            var m = go.GetComponent<UnitBLMissileDelay>();
            if (m == null) continue;
            m.unit = u;
            m.effectName = effectName;
            m.damageRadius = damageRadius;
            m.effectScale = effectScale;
            m.Dir = new Vector3(heading, 0f);
            foreach (var sr in go.GetComponentsInChildren<SpriteRenderer>(true)) sr.SortingOrder = order;
            missiles[j] = m;
        }
        launchCount = 0;
        atkTimer = atkTime;
    }

    // A rack drawn without a sprite of its own still parks its missiles just behind the unit's body.
    private const int ArmsOrder = 20;
}
