using System.Globalization;
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Timing;

namespace IronColumn.Game.Battle;

/// <summary>
/// The battle camera: follows the tank at <see cref="focusOffset"/>, easing at every fixed step, and
/// stops at the scene limits (the map's ends) and the move limits (the current stage). A held camera
/// follows again once the tank drives back past its centre line.
/// </summary>
public sealed class MainCamera : Component, IFixedUpdatable
{
    public BattleManager? battleMgr;

    /// <summary>x the left, y the right bound of what the view may show.</summary>
    public Vector2 sceneLimt;
    public Vector2 moveLimit;

    /// <summary>0 follows, 1 held at the left bound, 2 held at the right bound, 3 centred between the move limits.</summary>
    public int limitState;

    public Vector2[] genPtOffsets = new Vector2[2];
    public Vector3 focusOffset = new(3f, 2.15f, -10f);

    protected override void Awake()
    {
        battleMgr = BattleManager._instance;
        if (battleMgr != null) battleMgr.mainCamera = this;
        moveLimit = sceneLimt;
        var h = HalfSize;
        var p = Transform.Position;
        if (moveLimit.X > p.X - h.X)
        {
            Log.Line("camPos:" + F(p.X) + ";camSize:" + F(h.X) + ";moveLimit:" + F(moveLimit.X) + ";cal:" + F(p.X - h.X));
            Transform.Position = p with { X = moveLimit.X + h.X };
            limitState = 1;
        }
        else if (moveLimit.Y < p.X + h.X)
        {
            Transform.Position = p with { X = moveLimit.Y - h.X };
            limitState = 2;
        }
        genPtOffsets[0] = new Vector2(h.X + 4f, h.Y - 1f);
        genPtOffsets[1] = new Vector2(-h.X - 4f, h.Y - 1f);
    }

    private Vector2 HalfSize => battleMgr.Alive()?.halfCamSize ?? Vector2.Zero;

    private static string F(float v) => v.ToString(CultureInfo.InvariantCulture);

    public void ResetMoveLimit() => moveLimit = sceneLimt;

    public void SetOffsetState(int state)
    {
        switch (state)
        {
            case 0: focusOffset = new Vector3(0f, 2.15f, -10f); break;
            case 1: focusOffset = new Vector3(-3f, 2.15f, -10f); break;
            case 2: focusOffset = new Vector3(3f, 2.15f, -10f); break;
        }
    }

    public void FixedUpdate() => Step(Time.FixedDeltaTime);

    /// <summary>One physics step of the limit test and the motion, over a step of <paramref name="dt"/> seconds.</summary>
    public void Step(float dt)
    {
        var h = HalfSize;
        var p = Transform.Position;
        var l = moveLimit;
        var s = sceneLimt;
        if (p.X - h.X > l.X)
        {
            if (p.X + h.X >= l.Y) limitState = 2;
        }
        else if (p.X - h.X <= s.X) limitState = 1;
        else if (p.X + h.X >= l.Y) limitState = p.X + h.X >= s.Y ? 2 : 3;
        else limitState = 1;

        var tank = battleMgr.Alive()?.towerTank.Alive();
        if (tank == null) return;
        var t = tank.Transform.Position;
        float f = MathF.Min(1f, MathF.Max(0f, dt));
        if (limitState == 1 && t.X > p.X - focusOffset.X) limitState = 0;
        else if (limitState == 2 && t.X < p.X - focusOffset.X) limitState = 0;

        switch (limitState)
        {
            case 0:
                Transform.Position = p + (t + focusOffset - p) * f;
                break;
            case 1:
            case 2:
                Transform.Position = p with { Y = p.Y + (t.Y + focusOffset.Y - p.Y) * f };
                break;
            case 3:
                Transform.Position = new Vector3(p.X + ((l.X + l.Y) / 2f - p.X) * f, p.Y + (t.Y + focusOffset.Y - p.Y) * f, p.Z);
                break;
        }
    }
}
