using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// A charging cannon: it aims at its target and starts a charge on its interval (effect and sound);
/// the shot itself leaves only when the charge clip calls <see cref="LaunchBullet"/>.
/// </summary>
public sealed class GatherShootGun : Component, IUpdatable
{
    public AttackManager? attackMgr;
    public Weapon? weapon;
    public string bulletPath = "Bullet/";
    public string bulletName = "";
    public float bulletScale = 0.5f;
    public float expScale = 0.5f;
    public string soundName = "MachineGunFire";
    public bool expOnUnit;
    /// <summary>Kept from the template; the shot's piercing is its bullet's own.</summary>
    public bool dontDestroyOnHit;
    public float BLLifeTime = 3f;
    public Transform? firePoint;
    /// <summary>The charge clip's animator: its trigger "SetFire" plays the charge, whose event fires the shot.</summary>
    public Animator? fireEffect;
    public float attackSpdTimer;
    public BattleManager? battleMgr;

    protected override void Awake() => weapon ??= GetComponent<Weapon>();

    protected override void Start()
    {
        attackMgr = AttackManager._instance;
        battleMgr = BattleManager._instance;
        firePoint = Transform.Find("FirePoint") ?? Transform;
        var fx = Transform.Find("FireEffect");
        if (fx != null) fireEffect = fx.GameObject.GetComponent<Animator>();
    }

    public void Update()
    {
        var w = weapon;
        var owner = w != null ? w.unit.Alive() : null;
        if (w == null || owner == null) return;
        if (owner.cantAttack)
        {
            w.atkTarget = null;
            return;
        }
        var focus = CannonKit.FocusFor(w, attackMgr);
        if (focus != null) w.atkTarget = focus;
        w.atkTarget = ArmsMath.Live(w.atkTarget);
        if (w.atkTarget == null)
        {
            if (attackMgr != null) w.atkTarget = attackMgr.SetGunTarget(w);
            return;
        }
        if (ArmsMath.DistanceX(w.atkTarget.Position, owner.Transform.Position) > w.atkRange)
        {
            w.atkTarget = null;
            return;
        }
        ArmsMath.TurnToward(Transform, w.atkTarget.Position, 5f);
        attackSpdTimer -= Time.DeltaTime;
        if (attackSpdTimer > 0f) return;
        fireEffect.Alive()?.SetTrigger("SetFire");
        Sound.Play(soundName);
        attackSpdTimer = w.atkSpd;
    }

    /// <summary>The charged shot, called by the charge clip's event.</summary>
    public void LaunchBullet()
    {
        var w = weapon;
        if (w == null || IsDestroyed) return;
        var from = firePoint != null ? firePoint.Position : Transform.Position;
        var d = ArmsMath.Direction(Transform.Position, from);
        if (d == Vector2.Zero) d = Vector2.UnitY;
        var go = Templates.Instantiate(TemplatePath.Join(bulletPath, bulletName), from, ArmsMath.AimAngle(d));
        if (go == null) return;
        go.Transform.LocalScale *= bulletScale;
        var bl = go.GetComponent<BLShootGun>();
        if (bl == null) return;
        bl.dir = d;
        bl.weapon = w;
        bl.target = ArmsMath.Live(w.atkTarget);
        bl.expOnUnit = expOnUnit;
        bl.lifeTimer = BLLifeTime;
        bl.effectScale = expScale;
    }
}
