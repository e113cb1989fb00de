/*
 * Registers a picture for each pairing of kind and index, under the key that BasePictures.Icon
 * gives. Only a factory is stored; Recipe draws the icon when the factory is called, a tinted
 * frame first and the kind's glyph over it.
 */
using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;
using static IronColumn.Game.Content.Base.BasePictures;

namespace IronColumn.Game.Content.Base;

/// <summary>
/// Item icons drawn from their index: each kind has its own glyph, and the index picks the
/// colour, the count of marks and the frame, so that different items never look alike.
/// </summary>
internal static class IconPictures
{
    public static readonly string[] Kinds = ["Weapon", "TankMan", "Material", "Ability", "Vehicle", "Troop"];

    public static void Register()
    {
        foreach (var kind in Kinds)
            for (int i = 0; i < IconCount; i++)
            {
                // The lambda needs its own copy of i: the loop variable is shared, so factories
                // run later would all see its final value.
                string k = kind;
                int n = i;
                PictureRegistry.Register(Icon(k, n), () => Recipe(k, n));
            }
    }

    private static PictureRecipe Recipe(string kind, int n)
    {
        var hue = Hue(n);
        var r = new PictureRecipe(96, 96).RoundedBox(3, 3, 90, 90, 16, hue.Darker(0.45f), Thin);
        switch (kind)
        {
            case "Weapon":
                // The barrel thickens upward, its lower edge staying at y 58. For n = 5 it starts
                // at y 42, is 16 high, and two dots follow.
                r.RoundedBox(18, 44, 40, 30, 8, hue, Thin).Rect(52, 50 - (n % 3) * 4, 34, 8 + (n % 3) * 4, Palette.Steel, Thin);
                for (int i = 0; i < 1 + n % 4; i++) r.Circle(24 + i * 12, 84, 4, Sand);
                break;
            case "TankMan":
                r.Ellipse(48, 54, 24, 26, Rgba.Hex("#E8BC92"), Thin).Polygon(hue, Thin, new(20, 44), new(76, 44), new(68, 18), new(28, 18));
                break;
            case "Material":
                // Three to seven sides: n = 7 gives a pentagon.
                int sides = 3 + n % 5;
                var pts = new Vector2[sides];
                for (int i = 0; i < sides; i++)
                {
                    // Starting at minus a quarter turn puts the first corner at the top, as y
                    // grows downward.
                    float a = -MathF.PI / 2 + i * 2 * MathF.PI / sides;
                    pts[i] = new Vector2(48 + 32 * MathF.Cos(a), 50 + 32 * MathF.Sin(a));
                }
                r.Polygon(hue.Lighter(0.2f), Thin, pts).Circle(48, 50, 8 + n % 3 * 3, Rgba.White.WithAlpha(150));
                break;
            case "Ability":
                r.Circle(48, 48, 30, hue, Thin);
                for (int i = 0; i <= n % 3; i++) r.Polygon(Rgba.White, Thin, new(48, 22 + i * 14), new(66, 40 + i * 14), new(30, 40 + i * 14));
                break;
            case "Vehicle":
                r.RoundedBox(12, 56, 72, 22, 10, SteelDark, Thin).Polygon(hue, Thin, new(14, 58), new(82, 58), new(72, 40), new(24, 40))
                    .RoundedBox(32, 26, 30, 16, 5, hue.Lighter(0.2f), Thin).Rect(60, 30, 26, 6, Palette.Steel, Thin);
                break;
            // "Troop" has no case of its own and is drawn here.
            default:
                r.Circle(48, 30, 14, Rgba.Hex("#E8BC92"), Thin).RoundedBox(30, 44, 36, 36, 8, hue, Thin).Rect(60, 50, 26, 6, SteelDark, Thin);
                break;
        }
        return r;
    }
}
