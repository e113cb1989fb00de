using IronColumn.Engine.Core;

namespace IronColumn.Game.Weapons;

/// <summary>Bobs the object up and down around its start height by a fixed step per frame.</summary>
public sealed class SelfFloat : Component, IUpdatable
{
    public float radian;
    public float perRadian = 2f;
    public float radius = 1.5f;

    public void Update()
    {
        radian += perRadian / 100f;
        var p = Transform.Position;
        p.Y += MathF.Cos(radian) * radius / 1000f;
        Transform.Position = p;
    }
}
