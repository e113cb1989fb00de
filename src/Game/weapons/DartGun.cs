using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// A spinning launcher that throws homing saw darts at its target on the weapon's interval.
/// It never turns toward the target: it spins while its owner can attack.
/// </summary>
public sealed class DartGun : Component, IUpdatable
{
    public AttackManager? attackMgr;
    public BattleManager? battleMgr;
    public Weapon? weapon;
    public string bulletPath = "Bullet/";
    public string bulletName = "";
    public float bulletScale = 1f;
    public string soundName = "SawingBLRotate";
    public float holdTimer = 1.5f;
    public float BLLifeTime = 2f;
    public Transform? firePoint;
    public FlashAnimator? fireEffect;
    public float attackSpdTimer;

    /// <summary>How long each dart hovers and grinds; the gun's own hover time does not reach the darts.</summary>
    public const float DartHoldTime = 2f;

    protected override void Awake() => weapon ??= GetComponent<Weapon>();

    protected override void Start()
    {
        attackMgr = AttackManager._instance;
        battleMgr = BattleManager._instance;
        firePoint = Transform.Find("FirePoint") ?? Transform;
    }

    public void Update()
    {
        var w = weapon;
        if (w == null || w.unit == null) return;
        attackMgr ??= AttackManager._instance;
        // The dart gun turns slowly whenever its tank may fight.
        if (!w.unit.cantAttack) Transform.Angle -= 0.7f;
        if (CannonKit.TargetStep(w, w.unit, attackMgr) != CannonKit.Reach.InReach) return;
        if (!ArmsMath.ShotDue(ref attackSpdTimer)) return;
        LaunchBullet();
        attackSpdTimer = w.atkSpd;
    }

    public void LaunchBullet()
    {
        var w = weapon;
        var tar = w != null ? ArmsMath.Live(w.atkTarget) : null;
        if (w == null || tar == null) return;
        fireEffect.Alive()?.SetTrigger("SetFire");
        Sound.Play(soundName);
        var at = (firePoint ?? Transform).Position;
        var go = Templates.Instantiate(TemplatePath.Join(bulletPath, bulletName), at, ArmsMath.AimAngle(at, tar.Position));
        if (go == null) return;
        go.Transform.LocalScale *= bulletScale;
        var dart = go.GetComponent<DartBL>();
        if (dart == null) return;
        dart.weapon = w;
        dart.unit = w.unit;
        dart.target = tar;
        dart.launchPos = at;
        dart.holdTimer = DartHoldTime;
    }
}
