using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>Turns its own object toward the unit's target, and takes the move target as the target when it has none.</summary>
public sealed class UnitFaceAtkTar : Component, IUpdatable
{
    public Unit? unit;

    protected override void Awake() => unit ??= GetComponentInParent<Unit>();

    public void Update()
    {
        var u = unit;
        if (u == null) return;
        var target = ArmsMath.Live(u.atkTarget);
        if (target == null)
        {
            var mt = ArmsMath.Live(u.moveTarget);
            if (mt != null) u.atkTarget = mt;
            return;
        }
        var s = Transform.LocalScale;
        float x = MathF.Abs(s.X);
        Transform.LocalScale = new Vector3(target.Position.X > Transform.Position.X ? x : -x, s.Y, s.Z);
    }
}
