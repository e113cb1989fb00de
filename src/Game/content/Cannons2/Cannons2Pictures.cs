using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Game.Content.Arms;
using IronColumn.Game.Content.Cannons;

namespace IronColumn.Game.Content.Cannons2;

/// <summary>The cannons that spin or swing rather than aim, in the player's olive and steel.</summary>
public static class Cannons2Pictures
{
    public const int S = 96;

    public static void Register()
    {
        // A round hub with four short barrels in a cross: the whole head spins.
        PictureRegistry.Register(CannonsPictures.Name(112004), () =>
        {
            var p = ArmsPalette.Player;
            var r = new PictureRecipe(S, S).WithPivot(0.5f, 0.5f);
            r.Rect(42, 2, 12, 40, CannonsPictures.Steel(p, 42, 54), ArmsPalette.Line);
            r.Rect(42, 54, 12, 40, CannonsPictures.Steel(p, 42, 54), ArmsPalette.Line);
            r.Rect(2, 42, 40, 12, Paint.Linear(new Vector2(0, 42), new Vector2(0, 54), p.Metal, p.MetalDark), ArmsPalette.Line);
            r.Rect(54, 42, 40, 12, Paint.Linear(new Vector2(0, 42), new Vector2(0, 54), p.Metal, p.MetalDark), ArmsPalette.Line);
            r.Circle(48, 48, 22, Paint.Linear(new Vector2(28, 28), new Vector2(68, 68), p.Main, p.Dark), ArmsPalette.Line);
            r.Circle(48, 48, 8, p.MetalDark, ArmsPalette.Thin);
            return r;
        });
    }
}
