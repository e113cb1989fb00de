using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// The turret cannon that fires straight bullets. Every frame it takes the player's focus target
/// when that is in reach, else keeps or picks its own, turns toward it and fires on its interval.
/// </summary>
public sealed class ShootGun : Component, IUpdatable
{
    public AttackManager? attackMgr;
    public Weapon? weapon;
    public string bulletPath = "Bullet/";
    public string bulletName = "";
    public float bulletScale = 0.5f;
    public float expScale = 0.5f;
    public string soundName = "MachineGunFire";
    public bool expOnUnit;
    public float BLLifeTime = 3f;
    public float bulletSpd = 10f;
    public Transform? firePoint;
    public FlashAnimator? fireEffect;
    public float attackSpdTimer;
    public int pierceRate;
    public int dieExplodeRate;
    public int criticalRate;
    public bool activeArmorDown;
    public int spdDownRate;
    /// <summary>
    /// Total fan in degrees. Above 0 a shot is the cannon's whole <c>bulletNum</c> of bullets spread
    /// evenly across it; each bullet deals one hit's share, so a full shot deals one attack.
    /// </summary>
    public float spreadAngle;

    protected override void Awake() => weapon ??= GetComponent<Weapon>();

    // Modules were applied before the cannon's turret was built; nothing set by them is reset here.
    protected override void Start()
    {
        attackMgr = AttackManager._instance;
        firePoint = Transform.Find("FirePoint") ?? Transform;
        var fx = Transform.Find("FireEffect");
        if (fx != null) fireEffect = fx.GameObject.GetComponent<FlashAnimator>();
    }

    public void Update()
    {
        var w = weapon;
        if (w == null) return;
        var owner = w.unit;
        if (owner == null) return;
        if (owner.cantAttack)
        {
            w.atkTarget = null;
            return;
        }
        attackMgr ??= AttackManager._instance;
        var tankPos = owner.Transform.Position;

        var focus = attackMgr != null ? attackMgr.focusTar : null;
        if (focus != null && w.atkTarget != focus)
        {
            var fu = focus.GameObject.GetComponent<Unit>();
            if (fu != null && (w.groundType == GroundType.ALL || w.groundType == fu.groundType)
                && ArmsMath.DistanceX(tankPos, focus.Position) <= w.atkRange)
                w.atkTarget = focus;
        }

        w.atkTarget = ArmsMath.Live(w.atkTarget);
        if (w.atkTarget == null)
        {
            w.atkTarget = attackMgr != null ? attackMgr.SetGunTarget(w) : null;
            return;
        }
        if (ArmsMath.DistanceX(w.atkTarget.Position, tankPos) > w.atkRange)
        {
            w.atkTarget = null;
            return;
        }
        ArmsMath.TurnToward(Transform, w.atkTarget.Position, 5f);
        if (!ArmsMath.ShotDue(ref attackSpdTimer)) return;
        LaunchBullet();
        attackSpdTimer = w.atkSpd;
    }

    /// <summary>Fires where the barrel points now, which trails the target while the gun still turns.</summary>
    public void LaunchBullet()
    {
        fireEffect.Alive()?.SetTrigger("SetFire");
        Sound.Play(soundName);
        var muzzle = firePoint ?? Transform;
        var from = Transform.Position;
        var at = muzzle.Position;
        var dir = ArmsMath.Direction(from, at);
        if (dir == Vector2.Zero) dir = Transform.Up;
        float angle = ArmsMath.AimAngle(dir);

        int count = 1;
        if (spreadAngle > 0f && weapon != null) count = Math.Max(1, (int)weapon.bulletNum);
        for (int i = 0; i < count; i++)
        {
            float offset = count == 1 ? 0f : -spreadAngle / 2f + spreadAngle * i / (count - 1);
            Fire(at, angle + offset, Rotate(dir, offset));
        }
    }

    private void Fire(Vector3 at, float angle, Vector2 dir)
    {
        var go = Templates.Instantiate(TemplatePath.Join(bulletPath, bulletName), at, angle);
        if (go == null) return;
        go.Transform.LocalScale *= bulletScale;
        var bl = go.GetComponent<BLShootGun>();
        if (bl == null) return;
        bl.dir = dir;
        bl.weapon = weapon;
        bl.expOnUnit = expOnUnit;
        bl.lifeTimer = BLLifeTime;
        bl.effectScale = expScale;
        bl.speed = bulletSpd;
        bl.pierceRate = pierceRate;
        bl.dieExplodeRate = dieExplodeRate;
        bl.criticalRate = criticalRate;
        bl.activeArmorDown = activeArmorDown;
        bl.spdDownRate = spdDownRate;
    }

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0f) return v;
        float r = degrees * MathF.PI / 180f;
        float c = MathF.Cos(r), s = MathF.Sin(r);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }
}
