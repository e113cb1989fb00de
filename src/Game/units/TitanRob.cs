using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>
/// The titan robot of either side: faces its target and, while it is in reach, pounds the ground
/// on its interval; the clip places the blow. The area hits by the attacker's side.
/// </summary>
public sealed class TitanRob : Component, IUpdatable
{
    public Unit? unit;
    public BattleManager? battleMgr;
    public AttackManager? attackMgr;
    public Animator? anim;
    public Transform? bombPos;
    public float atkTimer;

    protected override void Start()
    {
        battleMgr = BattleManager._instance;
        attackMgr = AttackManager._instance;
        unit ??= GetComponent<Unit>();
        anim ??= GetComponent<Animator>();
    }

    public void Update()
    {
        var u = unit;
        if (u == null || !u.activeUnit) return;
        if (u.cantAttack) u.atkTarget = null;
        var target = ArmsMath.Live(u.atkTarget);
        if (target == null)
        {
            if (!u.cantAttack) UnitTargeting.Pick(attackMgr, u, Tag, ownObject: true);
            return;
        }
        BossMoves.Face(Transform, target.Position.X);
        if (ArmsMath.DistanceX(target.Position, Transform.Position) > u.atkRange)
        {
            u.atkTarget = null;
            return;
        }
        if (!ArmsMath.ShotDue(ref atkTimer)) return;
        anim.Alive()?.SetTrigger("Bomb");
        atkTimer = u.atkSpd;
    }

    public void DoBomb()
    {
        if (unit != null) BossMoves.Pound(unit, bombPos, 0.4f);
        anim.Alive()?.SetInteger("UnitState", 0);
    }

    public void BombAttackSound() => Sound.Play("SlashLarge");
    public void StepSound() => Sound.Play("RobotMove");
}
