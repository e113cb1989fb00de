using IronColumn.Engine.Core;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>A blade robot that slashes its target directly on its attack timer.</summary>
public sealed class RazorRob : Component, IUpdatable
{
    // Made once: a method group passed each frame would be a new delegate each frame.
    private Action<Transform>? fire;
    public Unit? unit;
    public AttackManager? attackMgr;
    public float atkTimer;

    protected override void Start()
    {
        unit = GetComponent<Unit>();
        attackMgr = AttackManager._instance;
    }

    public void Update()
    {
        if (unit == null) return;
        RobotStrike.Step(unit, attackMgr, GameObject.Tag, ref atkTimer, fire ??= DoDamage);
    }

    public void DoDamage(Transform target)
    {
        var u = unit!;
        UnitAnimation.SetTrigger(GameObject, "UnitAttack");
        Sound.Play("SlashSmall");
        CloseReach.Hurt(attackMgr, u, CannonKit.UnitOf(target));
    }
}
