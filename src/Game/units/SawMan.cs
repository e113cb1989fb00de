/*
 * Drives a melee saw whose spin and sparks follow the state of the attack. Each frame Update
 * either calls HoldFire, which stops the effects and drops the target, or passes a target in reach
 * to AttackToTar, which turns the unit, starts the effects and lets CloseReach.Strike decide with
 * atkTimer whether to cut.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;
using IronColumn.Game.Core;

namespace IronColumn.Game.Units;

/// <summary>
/// Infantry with a circular saw: while a target is within reach the saw spins, sparks fly and
/// each interval cuts once; otherwise the saw stands still.
/// </summary>
public sealed class SawMan : Component, IUpdatable
{
    public Unit? unit;
    /// <summary>The sparks: child "Effect" of the saw.</summary>
    public GameObject? fireAnim;
    public SelfRotate? saw;
    public AttackManager? attackMgr;
    public BattleManager? battleMgr;
    public float atkTimer;

    protected override void Awake()
    {
        var sawObj = Transform.Find("Body/ArmR/Weapon/Saw");
        if (sawObj != null)
        {
            saw = sawObj.GameObject.GetComponent<SelfRotate>();
            // Stops any spin the template starts with; openFire sets the speed later.
            if (saw != null) saw.rotateSPD = 0f;
            var sparks = sawObj.Find("Effect");
            fireAnim = sparks != null ? sparks.GameObject : null;
            fireAnim?.SetActive(false);
        }
    }

    protected override void Start()
    {
        unit = GetComponent<Unit>();
        attackMgr = AttackManager._instance;
        battleMgr = BattleManager._instance;
    }

    public void Update()
    {
        var u = unit;
        if (u == null || !u.activeUnit) return;
        if (u.cantAttack)
        {
            HoldFire();
            return;
        }
        CloseReach.TakeBuilding(u);
        var target = ArmsMath.Live(u.atkTarget);
        if (target == null)
        {
            HoldFire();
            // Pick must follow HoldFire, which clears atkTarget and would wipe a fresh choice. The
            // new target is engaged from the next frame on.
            UnitTargeting.Pick(attackMgr, u, GameObject.Tag, ownObject: true);
            return;
        }
        if (CloseReach.Within(Transform, target, u.atkRange, inPlane: false)) AttackToTar(target);
        else u.atkTarget = null;
    }

    public void AttackToTar(Transform target)
    {
        var u = unit!;
        UnitPose.FaceToward(u, target.Position.X);
        UnitPose.Set(u, UnitPose.AimLevel);
        openFire();
        DoDamage(target);
    }

    public void HoldFire()
    {
        fireAnim.Alive()?.SetActive(false);
        if (saw != null) saw.rotateSPD = 0f;
        if (unit != null) unit.atkTarget = null;
    }

    /// <summary>Clockwise when facing right.</summary>
    public void openFire()
    {
        fireAnim.Alive()?.SetActive(true);
        // The facing is read from the sign of the scale, so FaceToward has to run first: a scale
        // of 1 gives -20, and -1 gives 20.
        if (saw != null) saw.rotateSPD = Transform.LocalScale.X > 0f ? -20f : 20f;
    }

    /// <summary>
    /// Called on each frame in reach, not once per cut; atkTimer goes by reference so that Strike
    /// can keep the interval between calls.
    /// </summary>
    public void DoDamage(Transform target) => CloseReach.Strike(attackMgr, unit!, target, ref atkTimer);
}
