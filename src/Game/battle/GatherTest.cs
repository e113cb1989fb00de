using IronColumn.Engine.Core;
using IronColumn.Game.Catalog;
using IronColumn.Game.Units;

namespace IronColumn.Game.Battle;

/// <summary>The gathering test that the gathering and elevator scripts share: troops first, then the tank.</summary>
public static class GatherTest
{
    /// <summary>
    /// Updates <paramref name="troopsGather"/> for the ground troops around <paramref name="centre"/>
    /// (half-width <paramref name="w"/>, inclusive); once true it is not tested again.
    /// </summary>
    public static void Troops(BattleManager mgr, float centre, float w, bool accuracyPoint, ref bool troopsGather)
    {
        var friends = mgr.groundFriends;
        if (friends.Count == 0)
        {
            troopsGather = true;
            return;
        }
        if (troopsGather) return;
        foreach (var go in friends)
        {
            if (go == null) continue;
            var unit = go.GetComponent<Unit>();
            if (accuracyPoint && unit != null && unit.groundType == GroundType.GROUND)
            {
                var move = go.GetComponent<GroundMove>();
                if (move != null) move.guarPoint = true;
            }
            if (MathF.Abs(go.Transform.Position.X - centre) > w)
            {
                troopsGather = false;
                return;
            }
            troopsGather = true;
        }
    }

    /// <summary>Whether the tank stands strictly inside the area.</summary>
    public static bool Tank(BattleManager mgr, float centre, float w)
    {
        var tank = mgr.towerTank.Alive();
        return tank != null && MathF.Abs(tank.Transform.Position.X - centre) < w;
    }

    /// <summary>Lets the troops stop standing exactly on their guard points.</summary>
    public static void ReleaseGuardPoints(BattleManager mgr)
    {
        foreach (var go in mgr.groundFriends)
        {
            var move = go != null ? go.GetComponent<GroundMove>() : null;
            if (move != null) move.guarPoint = false;
        }
    }

    public static void Flip(GameObject? go)
    {
        if (go != null) go.SetActive(!go.ActiveInHierarchy);
    }
}
