/*
 * Times and launches rolling mines for a weapon mounted on a unit. Update returns early while the
 * unit cannot attack, otherwise asks ShotDue about atkTimer and, when a shot is due, calls
 * LaunchBullet. That method needs a live battle manager with ground enemies and a yes from Ahead,
 * then creates the mine and hands it the weapon through RollmineBL.IniteBullet.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// Drops a rolling mine every interval when a ground enemy is ahead within reach; the mine
/// rolls away the way the tank faces. The timer restarts whether or not a mine went out.
/// </summary>
public sealed class RollmineGun : Component, IUpdatable
{
    public Weapon? weapon;
    public string bulletName = "";
    public FlashAnimator? fireEffect;
    public float expScale = 0.5f;
    public Transform? firePoint;
    public float atkTimer;
    public AttackManager? attackMgr;
    public BattleManager? battleMgr;

    protected override void Awake() => weapon ??= GetComponent<Weapon>();

    protected override void Start()
    {
        attackMgr = AttackManager._instance;
        battleMgr = BattleManager._instance;
        firePoint ??= Transform.Find("FirePoint");
    }

    public void Update()
    {
        var w = weapon;
        if (w == null || w.unit == null || w.unit.cantAttack) return;
        if (!ArmsMath.ShotDue(ref atkTimer)) return;
        LaunchBullet();
        // atkSpd is used as the wait between attempts, so a larger value means fewer mines.
        atkTimer = w.atkSpd;
    }

    public void LaunchBullet()
    {
        var w = weapon;
        var mgr = battleMgr.Alive() ?? BattleManager._instance.Alive();
        if (w == null || w.unit == null || mgr == null || mgr.groundEnemies.Count == 0) return;
        attackMgr ??= AttackManager._instance;
        if (!Ahead(w, mgr)) return;
        var at = (ArmsMath.Live(firePoint) ?? Transform).Position;
        var go = Templates.Instantiate(TemplatePath.Join("Bullet/", bulletName), at, 0f);
        go?.GetComponent<RollmineBL>()?.IniteBullet(w, expScale);
        Sound.Play("TankFire");
        fireEffect.Alive()?.SetTrigger("SetFire");
    }

    private bool Ahead(Weapon w, BattleManager mgr)
    {
        float tankX = w.unit!.Transform.Position.X;
        float gunX = Transform.Position.X;
        var focus = attackMgr != null ? attackMgr.focusTar : null;
        var fu = focus != null ? focus.GameObject.GetComponent<Unit>() : null;
        if (fu != null)
        {
            // A focused unit settles the answer alone: if it is not on the ground, no mine goes
            // out, even with other ground enemies near.
            if (fu.groundType != GroundType.GROUND) return false;
            float fx = focus!.Position.X;
            // The side comes from the tank's position, the reach from the gun's. With the tank at
            // 0, the gun at 1 and a range of 5, a focus at 6 passes and one at 6.5 does not.
            return tankX <= fx ? fx <= gunX + w.atkRange : fx >= gunX - w.atkRange;
        }
        bool right = w.unit.Transform.LocalScale.X > 0f;
        foreach (var e in mgr.groundEnemies)
        {
            if (e == null) continue;
            float x = e.Transform.Position.X;
            if (right ? x <= tankX + w.atkRange : x >= tankX - w.atkRange) return true;
        }
        return false;
    }
}
