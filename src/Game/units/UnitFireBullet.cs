/*
 * Splits a flame attack into two paths that share haveDmg. Update holds or picks the unit's
 * target, may turn the unit to it, and within reach calls AttackToTar, which poses the unit and
 * restarts the flame through openFire. Damage comes from OnTriggerEnter, which goes by the tags of
 * what the trigger touches, whether or not that is the chosen target. The unit may sit on a parent
 * object, so side checks use the unit's tag and not this object's.
 */
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;
using IronColumn.Game.Core;

namespace IronColumn.Game.Units;

/// <summary>
/// A flame thrower: its timer only restarts the flame animation; what the flame's trigger
/// touches while the animation shows it burns. The tank burns at most once per burst.
/// </summary>
public sealed class UnitFireBullet : Component, IUpdatable, ITriggerEnter2D
{
    public AttackManager? attackMgr;
    public BattleManager? battleMgr;
    public Unit? unit;
    public bool canSetUnitFace = true;
    public bool canSetUnitState;
    public Animator? fireAnim;
    public float atkTimer;
    /// <summary>
    /// True once the tank has been hurt in the current burst; openFire clears it, and troops are
    /// not held back by it.
    /// </summary>
    public bool haveDmg;

    protected override void Awake()
    {
        unit ??= GetComponentInParent<Unit>();
        fireAnim ??= GetComponent<Animator>();
    }

    protected override void Start()
    {
        attackMgr = AttackManager._instance;
        battleMgr = BattleManager._instance;
    }

    public void Update()
    {
        var u = unit;
        if (u == null) return;
        if (u.cantAttack)
        {
            if (canSetUnitState && !UnitPose.InMoveState(u)) UnitPose.Set(u, UnitPose.Idle);
            HoldFire();
            return;
        }
        // Comes before the target is read, so that a target it sets counts in this same frame.
        CloseReach.TakeBuilding(u);
        var target = ArmsMath.Live(u.atkTarget);
        if (target == null)
        {
            // Must come before the pick, since HoldFire clears atkTarget and would wipe the new
            // one.
            HoldFire();
            UnitTargeting.Pick(attackMgr, u, u.GameObject.Tag, ownObject: true);
            return;
        }
        if (canSetUnitFace) UnitPose.FaceToward(u, target.Position.X);
        if (CloseReach.Within(Transform, target, u.atkRange, inPlane: CloseReach.IsBuilding(target)))
        {
            AttackToTar();
            return;
        }
        if (canSetUnitState) UnitPose.Set(u, UnitPose.Idle);
        // atkTimer is left as it is here; the next frame zeroes it through HoldFire if there is
        // still no target.
        u.atkTarget = null;
    }

    public void HoldFire()
    {
        if (unit != null) unit.atkTarget = null;
        // Zeroed so that no remainder of the old interval carries over to the next target.
        atkTimer = 0f;
    }

    public void AttackToTar()
    {
        if (unit != null) UnitPose.Set(unit, UnitPose.AimLevel);
        openFire();
    }

    public void openFire()
    {
        if (!ArmsMath.ShotDue(ref atkTimer)) return;
        Sound.Play("FireGunFire");
        fireAnim.Alive()?.SetTrigger("SetFire");
        haveDmg = false;
        atkTimer = unit != null ? unit.atkSpd : 0f;
    }

    public void OnTriggerEnter2D(Collider2D other) => OnTriggerEnter(other != null ? other.GameObject : null);

    public void OnTriggerEnter(GameObject? o)
    {
        var u = unit;
        if (o == null || u == null) return;
        if (u.CompareTag(Tags.Enemy))
        {
            var f = o.CompareTag(Tags.Friend) ? o.GetComponent<Unit>() : null;
            if (f != null && f.activeUnit)
            {
                CloseReach.Hurt(attackMgr, u, f);
            }
            else if (o.CompareTag(Tags.Player) && !haveDmg)
            {
                // The touched object only shows that the tank was reached; the damage goes to the
                // battle's towerTank. haveDmg is set after that, so a missing tank does not use up
                // the burst.
                var tank = battleMgr != null ? battleMgr.towerTank.Alive() : null;
                if (tank == null) return;
                CloseReach.Hurt(attackMgr, u, tank);
                haveDmg = true;
            }
        }
        else if (u.CompareTag(Tags.Friend) && o.CompareTag(Tags.Enemy))
        {
            var e = o.GetComponent<Unit>();
            // No once-per-burst limit applies on this side: each entry of an active enemy into the
            // trigger hurts it.
            if (e != null && e.activeUnit) CloseReach.Hurt(attackMgr, u, e);
        }
    }
}
