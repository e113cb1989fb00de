using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;

namespace IronColumn.Game.Battle;

/// <summary>Where the wave scripts let an enemy enter: beside the view, from the sky, or the origin.</summary>
public static class EventSpawn
{
    /// <summary>
    /// The entry point for <paramref name="genPos"/> (0 right, 1 left, 2 sky, 3 a side drawn now).
    /// With the tank near a view edge, side spawns come from the far side without jitter.
    /// <paramref name="drawnSide"/> is the side a 3 drew (0 right, 1 left), else -1.
    /// </summary>
    public static Vector2 Point(BattleManager mgr, EventPoint? eventPt, int genPos, out int drawnSide)
    {
        drawnSide = -1;
        var camPos = mgr.mainCamera.Alive()?.Transform.Position ?? Vector3.Zero;
        var h = mgr.halfCamSize;
        float tankX = mgr.towerTank.Alive()?.Transform.Position.X ?? camPos.X;
        if (genPos == 2)
        {
            float l = eventPt?.tankLimitPtL?.Position.X ?? camPos.X - h.X;
            float r = eventPt?.tankLimitPtR?.Position.X ?? camPos.X + h.X;
            return new Vector2(Rng.Range(l + 2f, r - 2f), camPos.Y + h.Y + 2f);
        }
        if (tankX + 2f >= camPos.X + h.X) return Left(mgr, eventPt, camPos);
        if (tankX - 2f <= camPos.X - h.X) return Right(mgr, eventPt, camPos);
        if (genPos == 3)
        {
            drawnSide = Rng.Range(-1, 1) == 0 ? 0 : 1;
            genPos = drawnSide;
        }
        switch (genPos)
        {
            case 0:
            {
                var p = Right(mgr, eventPt, camPos);
                return p with { X = p.X + Rng.Range(0f, 2f) };
            }
            case 1:
            {
                var p = Left(mgr, eventPt, camPos);
                return p with { X = p.X - Rng.Range(0f, 2f) };
            }
            default:
                return Vector2.Zero;
        }
    }

    public static Vector2 Right(BattleManager mgr, EventPoint? eventPt, Vector3 camPos)
    {
        if (eventPt?.genPtR != null) return Flat(eventPt.genPtR.Position);
        var offs = mgr.mainCamera.Alive()?.genPtOffsets;
        var o = offs is { Length: > 0 } ? offs[0] : new Vector2(mgr.halfCamSize.X + 4f, mgr.halfCamSize.Y - 1f);
        return Flat(camPos) + o;
    }

    public static Vector2 Left(BattleManager mgr, EventPoint? eventPt, Vector3 camPos)
    {
        if (eventPt?.genPtL != null) return Flat(eventPt.genPtL.Position);
        var offs = mgr.mainCamera.Alive()?.genPtOffsets;
        var o = offs is { Length: > 1 } ? offs[1] : new Vector2(-mgr.halfCamSize.X - 4f, mgr.halfCamSize.Y - 1f);
        return Flat(camPos) + o;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>Wakes a spawned enemy and, unless it is not to be waited for, adds it to the counted enemies.</summary>
    public static void Count(BattleManager mgr, Unit unit)
    {
        if (!unit.dontSetBorn && !mgr.checkEnemies.Contains(unit.GameObject)) mgr.checkEnemies.Add(unit.GameObject);
    }
}
