using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Content.Arms;

/// <summary>
/// Looks only: a walking soldier's body bobs, so a glance tells who is on the move and who is
/// standing to fire. Reads the "UnitState" the behaviours write; changes nothing they read.
/// </summary>
public sealed class SoldierGait : Component, IUpdatable
{
    public float bob = 0.035f;
    public float stepsPerSecond = 2.2f;

    private Transform? body;
    private float phase;

    protected override void Awake() => body = Transform.Find("Body");

    public void Update()
    {
        if (body == null) return;
        bool walking = UnitAnimation.GetInteger(GameObject, "UnitState") == 1;
        if (walking) phase += Time.DeltaTime * stepsPerSecond * MathF.PI;
        else phase = 0f;
        float y = walking ? MathF.Abs(MathF.Sin(phase)) * bob : 0f;
        var p = body.LocalPosition;
        if (p.Y != y) body.LocalPosition = new Vector3(p.X, y, p.Z);
    }
}
