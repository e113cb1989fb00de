using IronColumn.Engine.Rendering.Pictures;

namespace IronColumn.Game.Content.Enemies;

/// <summary>The enemy medic's heal pulse: a green ring with crosses, read at once as healing.</summary>
public static class SupportPictures
{
    public const string HealRing = "Arms/Support/HealRing";

    public static void Register() => PictureRegistry.Register(HealRing, () =>
    {
        var green = Rgba.Hex("#6BE07A");
        var r = new PictureRecipe(128, 128);
        r.Circle(64, 64, 58, green.WithAlpha(60), new Outline(green, 5f));
        foreach (var (x, y) in new[] { (64f, 18f), (22f, 70f), (106f, 70f), (64f, 104f) })
        {
            r.Rect(x - 9, y - 3, 18, 6, Rgba.White, Palette.Thin);
            r.Rect(x - 3, y - 9, 6, 18, Rgba.White);
        }
        return r;
    });
}
