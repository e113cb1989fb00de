using System.Numerics;

namespace IronColumn.Engine.Rendering.Pictures;

/// <summary>
/// White shapes that a sprite or image tints with its colour: the library every screen can use
/// before it has pictures of its own. The boxes carry nine-slice borders so they stretch cleanly.
/// </summary>
public static class BasicPictures
{
    public const string White = "Basic/White";
    public const string Square = "Basic/Square";
    public const string Circle = "Basic/Circle";
    public const string Triangle = "Basic/Triangle";
    public const string RoundedBox = "Basic/RoundedBox";
    public const string Panel = "Basic/Panel";
    public const string Frame = "Basic/Frame";
    public const string Gradient = "Basic/Gradient";
    public const string Ring = "Basic/Ring";

    private static readonly Outline Dark = new(Rgba.Hex("#1E2226"), 4f);

    private static bool registered;

    /// <summary>Registers once, however many hosts and screens ask for the library.</summary>
    public static void Register()
    {
        if (registered) return;
        registered = true;
        PictureRegistry.Register(White, () => new PictureRecipe(4, 4).WithBorders(1, 1, 1, 1).Rect(0, 0, 4, 4, Rgba.White));
        PictureRegistry.Register(Square, () => new PictureRecipe(64, 64).Rect(0, 0, 64, 64, Rgba.White));
        PictureRegistry.Register(Circle, () => new PictureRecipe(128, 128).Circle(64, 64, 63, Rgba.White));
        PictureRegistry.Register(Ring, () => new PictureRecipe(128, 128).Circle(64, 64, 58, null, new Outline(Rgba.White, 10)));
        PictureRegistry.Register(Triangle, () => new PictureRecipe(128, 128)
            .Polygon(Rgba.White, null, new Vector2(64, 4), new Vector2(124, 122), new Vector2(4, 122)));
        PictureRegistry.Register(RoundedBox, () => new PictureRecipe(64, 64).WithBorders(20, 20, 20, 20)
            .RoundedBox(0, 0, 64, 64, 16, Rgba.White));
        // Flat panel with the dark outline of the game's style; tinted by the widget colour.
        PictureRegistry.Register(Panel, () => new PictureRecipe(96, 96).WithBorders(28, 28, 28, 28)
            .RoundedBox(2, 2, 92, 92, 18, Rgba.White, Dark));
        PictureRegistry.Register(Frame, () => new PictureRecipe(96, 96).WithBorders(28, 28, 28, 28)
            .RoundedBox(4, 4, 88, 88, 16, null, new Outline(Rgba.White, 6)));
        PictureRegistry.Register(Gradient, () => new PictureRecipe(16, 128).WithBorders(0, 8, 0, 8)
            .Rect(0, 0, 16, 128, Paint.Linear(new Vector2(0, 0), new Vector2(0, 128), Rgba.White, Rgba.White.WithAlpha(0))));
    }

    internal static void Forget() => registered = false;
}
