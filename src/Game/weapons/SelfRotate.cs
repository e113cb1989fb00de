using IronColumn.Engine.Core;

namespace IronColumn.Game.Weapons;

/// <summary>Spins the object by a fixed angle per frame; an owner facing left spins it the other way.</summary>
public sealed class SelfRotate : Component, IUpdatable
{
    public Transform? rootTrans;
    public float rotateSPD;

    public void Update()
    {
        float step = rotateSPD;
        if (rootTrans != null && rootTrans.GameObject != null) step *= rootTrans.LocalScale.X;
        Transform.Angle += step;
    }
}
