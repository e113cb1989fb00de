using IronColumn.Engine.Core;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Units;

/// <summary>Turns a gun robot toward the target its other components chose and holds the firing pose while it is in range.</summary>
public sealed class GunRob : Component, IUpdatable
{
    public Unit? unit;
    public float atkTimer;

    protected override void Start() => unit = GetComponent<Unit>();

    public void Update()
    {
        var u = unit;
        if (u == null || !u.activeUnit || u.cantAttack) return;
        var target = RobotStrike.Live(u.atkTarget);
        if (target == null) return;
        UnitPose.Face(u, right: target.Position.X >= u.Transform.Position.X);
        if (MathF.Abs(target.Position.X - u.Transform.Position.X) <= u.atkRange) UnitPose.Set(u, 2);
    }
}
