using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;

namespace IronColumn.Game.Battle;

/// <summary>
/// STAND-IN for the battle camera: it registers with the battle manager and eases after the tank
/// with its offset, kept inside the scene limits. The camera engineer replaces it.
/// </summary>
public sealed class MainCamera : Component, IFixedUpdatable
{
    public BattleManager? battleMgr;
    public Vector2 sceneLimt;
    public Vector2 moveLimit;
    public int limitState;
    public Vector3 focusOffset = new(3f, 2.15f, -10f);

    protected override void Awake()
    {
        battleMgr = BattleManager._instance;
        if (battleMgr != null) battleMgr.mainCamera = this;
        moveLimit = sceneLimt;
    }

    public void ResetMoveLimit() => moveLimit = sceneLimt;

    public void SetOffsetState(int state)
    {
        focusOffset = state switch
        {
            0 => new Vector3(0f, 2.15f, -10f),
            1 => new Vector3(-3f, 2.15f, -10f),
            2 => new Vector3(3f, 2.15f, -10f),
            _ => focusOffset,
        };
    }

    public void FixedUpdate()
    {
        var mgr = battleMgr.Alive() ?? (battleMgr = BattleManager._instance.Alive());
        var tank = mgr?.towerTank;
        if (mgr == null || tank == null) return;
        float f = Math.Clamp(Time.FixedDeltaTime, 0f, 1f);
        var p = Transform.Position;
        var want = tank.Transform.Position + focusOffset;
        var next = p + (want - p) * f;
        float hx = mgr.halfCamSize.X;
        if (sceneLimt.Y > sceneLimt.X)
            next.X = Math.Clamp(next.X, sceneLimt.X + hx, Math.Max(sceneLimt.X + hx, sceneLimt.Y - hx));
        Transform.Position = next;
    }
}
