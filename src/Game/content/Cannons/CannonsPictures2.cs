using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Game.Content.Arms;
using static IronColumn.Game.Content.Cannons.CannonsPictures;

namespace IronColumn.Game.Content.Cannons;

/// <summary>The close-range and field cannons: flame nozzles, blades, drills, saws, launchers.</summary>
public static class CannonsPictures2
{
    public static void Register()
    {
    }
}
