/*
 * Draws the start screen's tank as a vector recipe with a small colour set of its own, separate
 * from the shared Palette. Register must run before anything asks for the picture by the Tank
 * name; the recipe is handed over as a function.
 */
using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;

namespace IronColumn.Game.Content.Start;

/// <summary>The start screen's own picture: the player's tank with stacked turrets, flat shapes with dark outlines.</summary>
public static class TitlePictures
{
    public const string Tank = "Title/Tank";

    private static readonly Rgba Olive = Rgba.Hex("#56623A");
    private static readonly Rgba Steel = Rgba.Hex("#3A424A");
    private static readonly Rgba Ink = Rgba.Hex("#161814");

    public static void Register()
    {
        PictureRegistry.Register(Tank, TankRecipe);
    }

    private static PictureRecipe TankRecipe()
    {
        var o = new Outline(Ink, 5);
        // Order matters, as later shapes cover earlier ones. Each barrel starts inside its turret,
        // the upper at 232 while the turret reaches 250, so the joint is hidden. The wheels follow
        // the track, 66 apart on its middle line: 144 + 23 = 167.
        return new PictureRecipe(400, 200)
            .Rect(232, 30, 150, 14, Steel, o)                                       // upper barrel
            .RoundedBox(150, 14, 100, 46, 12, Olive, o)                            // upper turret
            .Rect(250, 78, 136, 16, Steel, o)                                       // lower barrel
            .RoundedBox(110, 56, 150, 56, 14, Olive, o)                            // lower turret
            .Polygon(Olive, o, new Vector2(18, 108), new Vector2(382, 108), new Vector2(356, 150), new Vector2(44, 150))
            .RoundedBox(26, 144, 348, 46, 23, Steel, o)                             // track
            .Circle(62, 167, 16, Olive, o).Circle(128, 167, 16, Olive, o).Circle(194, 167, 16, Olive, o)
            .Circle(260, 167, 16, Olive, o).Circle(326, 167, 16, Olive, o);
    }
}
