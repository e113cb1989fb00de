/*
 * Lets a unit saw at whatever is within arm's reach. Each frame Update settles on a target,
 * preferring a building the unit walks to, and tests its reach through CloseReach. In reach,
 * AttackToTar poses the unit, starts the saw animation and lets DoDamage cut on atkTimer;
 * otherwise the saw stops and the target is dropped.
 */
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;
using IronColumn.Game.Core;

namespace IronColumn.Game.Units;

/// <summary>
/// Infantry with a chainsaw: the saw runs ("SetFire" on its animator) while a target is within
/// reach and cuts once every interval.
/// </summary>
public sealed class ChainSawMan : Component, IUpdatable
{
    public Unit? unit;
    public Animator? fireAnim;
    public GameObject? weapon;
    public AttackManager? attackMgr;
    public float atkTimer;

    protected override void Awake()
    {
        var w = Transform.Find("Body/ArmL/Weapon");
        weapon = w != null ? w.GameObject : null;
        // Without the weapon object this stays null, and the saw cuts without animation.
        fireAnim = weapon != null ? weapon.GetComponent<Animator>() : null;
    }

    protected override void Start()
    {
        unit = GetComponent<Unit>();
        attackMgr = AttackManager._instance;
    }

    private void Run(bool on)
    {
        var a = fireAnim.Alive();
        if (a != null && a.HasParameter("SetFire")) a.SetBool("SetFire", on);
    }

    public bool Running => fireAnim.Alive() is { } a && a.HasParameter("SetFire") && a.GetBool("SetFire");

    public void Update()
    {
        var u = unit;
        if (u == null) return;
        if (u.cantAttack)
        {
            Run(false);
            u.atkTarget = null;
            return;
        }
        // Must come before atkTarget is read, so that the building replaces a target picked
        // earlier.
        CloseReach.TakeBuilding(u);
        var target = ArmsMath.Live(u.atkTarget);
        if (target == null)
        {
            Run(false);
            UnitTargeting.Pick(attackMgr, u, GameObject.Tag, ownObject: true);
            return;
        }
        // Buildings are reached in x, units in the plane.
        if (CloseReach.Within(Transform, target, u.atkRange, inPlane: !CloseReach.IsBuilding(target)))
        {
            // A target 2 wide with atkRange 1 is reached from 1 + 1 = 2 units off its centre.
            AttackToTar(target);
            return;
        }
        Run(false);
        // Dropping it makes the next frame search again.
        u.atkTarget = null;
    }

    public void AttackToTar(Transform target)
    {
        var u = unit!;
        UnitPose.FaceToward(u, target.Position.X);
        UnitPose.Set(u, UnitPose.AimLevel);
        Run(true);
        DoDamage(target);
    }

    /// <summary>
    /// Strike rewinds atkTimer to the unit's atkSpd after each cut.
    /// </summary>
    public void DoDamage(Transform target) => CloseReach.Strike(attackMgr, unit!, target, ref atkTimer);
}
