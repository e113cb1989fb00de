/*
 * Draws the drones, their launcher, the bomb and the energy shields as vector recipes and files
 * them in the picture registry by name. Register pairs each constant with a function that builds
 * its recipe, and builders such as DroneTemplates pass the same constant when they put a picture
 * on an object. DevicesContent calls Register ahead of the templates, so the names are known
 * before a template can ask for them. Coordinates are pixels within the size given to
 * PictureRecipe, and later shapes cover earlier ones.
 */
using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;

namespace IronColumn.Game.Content.Weapons;

/// <summary>Drones, their launcher, bombs and the shields: player steel with cyan energy.</summary>
public static class DevicesPictures
{
    public const string LauncherBase = "Devices/LauncherBase";
    public const string CapHalf = "Devices/CapHalf";
    public const string Drone = "Devices/Drone";
    public const string Rotor = "Devices/Rotor";
    public const string Bomb = "Devices/Bomb";
    public const string SkillDrone = "Devices/SkillDrone";
    public const string DroneShot = "Devices/DroneShot";
    public const string Bubble = "Devices/Bubble";
    public const string Wall = "Devices/Wall";
    public const string Emitter = "Devices/Emitter";
    public const string BarBack = "Devices/BarBack";
    public const string BarFill = "Devices/BarFill";

    private static readonly Palette P = Palette.Player;

    public static void Register()
    {
        // The box spans x 4 to 92 of 96, which leaves 4 pixels a side for the outline. The foot
        // starts at y 44 while the box ends at 48, so they overlap and show no gap.
        PictureRegistry.Register(LauncherBase, () => new PictureRecipe(96, 64)
            .RoundedBox(4, 4, 88, 44, 8, P.Main, Palette.Line)
            .Rect(12, 14, 72, 8, P.Dark)
            .Rect(12, 30, 72, 8, P.Dark)
            .RoundedBox(30, 44, 36, 16, 4, P.MetalDark, Palette.Thin));
        PictureRegistry.Register(CapHalf, () => new PictureRecipe(48, 24).WithPivot(0.5f, 0f)
            .RoundedBox(2, 2, 44, 20, 6, P.Metal, Palette.Line)
            .Rect(8, 8, 32, 4, P.Accent));
        // The hull narrows to a nose at (60, 16), so an unturned drone faces right, the side where
        // DroneTemplates puts its fire points. The 64 x 32 frame matches the 0.6 x 0.3 sprite,
        // which keeps it undistorted.
        PictureRegistry.Register(Drone, () => new PictureRecipe(64, 32)
            .Polygon(P.Metal, Palette.Line, new Vector2(4, 12), new Vector2(44, 6), new Vector2(60, 16), new Vector2(44, 26), new Vector2(4, 20))
            .Rect(10, 14, 22, 4, P.Dark)
            .Circle(48, 16, 5, Palette.Plasma, Palette.Thin)
            .Rect(20, 24, 4, 6, P.MetalDark));
        PictureRegistry.Register(Rotor, () => new PictureRecipe(48, 8)
            .RoundedBox(1, 1, 46, 6, 3, P.MetalDark.WithAlpha(200), Palette.Thin)
            .Circle(24, 4, 3, Palette.Ink));
        PictureRegistry.Register(Bomb, () => new PictureRecipe(20, 32)
            .Polygon(P.Dark, Palette.Thin, new Vector2(4, 28), new Vector2(16, 28), new Vector2(10, 20))
            .RoundedBox(3, 4, 14, 20, 6, P.MetalDark, Palette.Line)
            .Rect(3, 10, 14, 3, Palette.FireOuter));
        PictureRegistry.Register(SkillDrone, () => new PictureRecipe(64, 40)
            .RoundedBox(8, 12, 48, 16, 8, P.Main, Palette.Line)
            .Rect(2, 4, 22, 4, P.MetalDark)
            .Rect(40, 4, 22, 4, P.MetalDark)
            .Circle(32, 20, 6, Palette.Plasma, Palette.Thin)
            .Rect(28, 28, 8, 10, P.Metal));
        PictureRegistry.Register(DroneShot, () => new PictureRecipe(12, 32)
            .RoundedBox(2, 2, 8, 28, 4, Palette.Plasma, null)
            .Rect(4, 14, 4, 14, Palette.PlasmaCore));
        // At alpha 60 the fill lets what stands inside show through, while the rim at 220 marks
        // the edge.
        PictureRegistry.Register(Bubble, () => new PictureRecipe(128, 128)
            .Circle(64, 64, 60, Palette.Plasma.WithAlpha(60), new Outline(Palette.Plasma.WithAlpha(220), 5f))
            .Circle(44, 86, 12, Palette.PlasmaCore.WithAlpha(140)));
        PictureRegistry.Register(Wall, () => new PictureRecipe(40, 96).WithPivot(0.5f, 0f)
            .RoundedBox(4, 2, 32, 92, 6, Palette.Plasma.WithAlpha(150), new Outline(Palette.PlasmaCore, 3f))
            .Rect(10, 10, 20, 4, Palette.PlasmaCore.WithAlpha(200))
            .Rect(10, 46, 20, 4, Palette.PlasmaCore.WithAlpha(200))
            .Rect(10, 80, 20, 4, Palette.PlasmaCore.WithAlpha(200)));
        PictureRegistry.Register(Emitter, () => new PictureRecipe(64, 96).WithPivot(0.5f, 0.1f)
            .RoundedBox(10, 2, 44, 30, 6, P.Main, Palette.Line)
            .Rect(24, 30, 16, 50, P.MetalDark, Palette.Thin)
            .Circle(32, 84, 10, Palette.Plasma, Palette.Line));
        PictureRegistry.Register(BarBack, () => new PictureRecipe(8, 8).Rect(0, 0, 8, 8, Palette.Ink.WithAlpha(200)));
        // The pivot is the middle of the left edge, so scaling x moves the right end alone and the
        // bar drains toward the left.
        PictureRegistry.Register(BarFill, () => new PictureRecipe(8, 8).WithPivot(0f, 0.5f).Rect(0, 0, 8, 8, Palette.Plasma));
    }
}
