using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>
/// A mine launcher that needs no target: on its interval it drops a rolling mine whenever the other
/// side has something on the field for it to roll into.
/// </summary>
public sealed class UnitRollmineCannon : Component, IUpdatable
{
    public Unit? unit;
    public string bulletName = "";
    public float expScale = 0.5f;
    public Transform? firePoint;
    public FlashAnimator? fireEffect;
    public float atkTimer;

    protected override void Awake() => unit ??= GetComponentInParent<Unit>();

    protected override void Start()
    {
        if (firePoint != null && fireEffect == null) fireEffect = firePoint.GameObject.GetComponent<FlashAnimator>();
    }

    public void Update()
    {
        var u = unit;
        if (u == null || !u.activeUnit || u.cantAttack) return;
        if (!ArmsMath.ShotDue(ref atkTimer)) return;
        LaunchBullet();
        // The interval restarts also when nothing could be rolled at.
        atkTimer = u.atkSpd;
    }

    /// <summary>Whether the opposing side offers anything: the tank for an enemy, a ground enemy otherwise.</summary>
    public bool SomethingToHit()
    {
        var bm = BattleManager._instance.Alive();
        if (bm == null || unit == null) return false;
        return unit.CompareTag(Tags.Enemy) ? bm.towerTank.Alive() != null : bm.groundEnemies.Count > 0;
    }

    public void LaunchBullet()
    {
        var u = unit;
        if (u == null || !SomethingToHit()) return;
        // A mine rolls the way its layer faces; a layer that stopped short of its foe without
        // turning to it would send its mines away, so it turns to the foe first.
        var bm = BattleManager._instance.Alive();
        var foe = u.CompareTag(Tags.Enemy) ? bm?.towerTank.Alive()?.GameObject : bm?.GetClosestGroundEnemy();
        if (foe != null) UnitPose.FaceToward(u, foe.Transform.Position.X);
        var at = ArmsMath.Live(firePoint) ?? Transform;
        Sound.Play("TankFire", 1f);
        fireEffect.Alive()?.SetTrigger("SetFire");
        var go = Templates.Instantiate(TemplatePath.Join("Bullet/", bulletName), at.Position, 0f);
        go?.GetComponent<RollmineBL>()?.IniteBullet(u, expScale);
    }
}
