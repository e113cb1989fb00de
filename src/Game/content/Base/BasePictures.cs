/*
 * Draws the base screen's pictures from shapes in code and files them in the picture registry
 * under string keys. Register pairs a key with a function that makes the recipe, so a recipe is
 * built only when that function is called. Scene and panel code names pictures by the same
 * constants and key helpers, which keeps drawing and registering in step, and Register has to run
 * before a key is looked up. Within a recipe later shapes cover earlier ones, and y grows
 * downwards.
 */
using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;
using static IronColumn.Game.Content.Palette;

namespace IronColumn.Game.Content.Base;

/// <summary>
/// The base screen's pictures: flat shapes with dark outlines. Buildings, ground and sky; map
/// points and rings; mission pictures and item icons generated from their index, so that no two
/// look alike.
/// </summary>
public static class BasePictures
{
    public const string Sky = "Base/Sky";
    public const string Ground = "Base/Ground";
    public const string Hills = "Base/Hills";
    public const string Panel = "Base/Panel";
    public const string Map = "Base/Map";
    public const string Star = "Base/Star";
    public const string Lock = "Base/Lock";
    public const string NewMark = "Base/New";
    public const string Power = "Base/Power";
    public const string Gold = "Base/Gold";
    public const string Back = "Base/Back";
    public const string Gear = "Base/Gear";
    public const string Task = "Base/Task";
    public const string Sign = "Base/Sign";
    public const string Shop = "Base/Shop";
    public const string Advisor = "Base/Advisor";
    public const string Plus = "Base/Plus";
    public const string Soldier = "Base/Soldier";
    public const string SelectFrame = "Base/SelectFrame";
    public const string Drone = "Base/Drone";
    public const int MissionPictureCount = Missions.MissionPictures.Count;
    public const int IconCount = 24;

    /// <summary>
    /// The position here is the building's kind, which also numbers its picture and plate keys.
    /// BaseScene walks the array in rows of three and reads nine entries, so removing one breaks
    /// its loop, and reordering moves buildings away from their name tags.
    /// </summary>
    public static readonly string[] BuildingNames =
        ["CMDCenter", "TankFactory", "CanonFactory", "Barrack", "Bar", "Facility", "ModuleStore", "GoldCollector", "GasCollector"];

    /// <summary>
    /// The key helpers only join text, so Building(3) gives "Base/Building3" whether or not such a
    /// picture is registered. Callers must keep to the ranges that Register loops over.
    /// </summary>
    public static string Building(int k) => "Base/Building" + k;
    public static string Plate(int k) => "Base/Plate" + k;
    public static string MapPoint(int kind) => "Base/MapPoint" + kind;
    public static string MapRing(int kind) => "Base/MapRing" + kind;
    public static string MissionPicture(int i) => "Base/Mission" + i;
    /// <summary>
    /// The kind becomes part of the key, so it must differ from the prefixes above: Icon("Mission",
    /// 0) would give the same key as MissionPicture(0).
    /// </summary>
    public static string Icon(string kind, int i) => "Base/" + kind + i;

    /// <summary>
    /// Static fields are set in the order they are written, so InkC must stay above Ink and Thin;
    /// below them, both outlines would take a default colour.
    /// </summary>
    internal static readonly Rgba InkC = Rgba.Hex("#1A1D1A");
    internal static readonly Outline Ink = new(InkC, 5f);
    internal static readonly Outline Thin = new(InkC, 3f);
    internal static readonly Rgba SteelDark = Rgba.Hex("#4E5862");
    internal static readonly Rgba Sand = Rgba.Hex("#D9C78E");
    internal static readonly Rgba Glass = Rgba.Hex("#9FD6E8");

    private static readonly Rgba[] Hues =
    [
        Palette.Olive, Palette.Steel, Rgba.Hex("#B0703A"), Rgba.Hex("#5C7F8F"), Rgba.Hex("#9A5B7A"),
        Rgba.Hex("#C9A640"), Rgba.Hex("#5E8C5A"), Rgba.Hex("#7A6AA8"), Rgba.Hex("#A84E3E"), Rgba.Hex("#4F6F9A"),
    ];

    /// <summary>
    /// Wraps any index into the table, negative ones too, because % keeps the sign in C#. With ten
    /// hues, 12 gives entry 2, and -1 gives (-1 + 10) % 10 = 9.
    /// </summary>
    internal static Rgba Hue(int i) => Hues[((i % Hues.Length) + Hues.Length) % Hues.Length];

    private static bool registered;

    public static void Register()
    {
        // The flag is set before any work, so a repeated or nested call returns at once and no key
        // is registered twice by this method.
        if (registered) return;
        registered = true;
        PictureRegistry.Register(Sky, () => new PictureRecipe(64, 256)
            .Rect(0, 0, 64, 256, Paint.Linear(new Vector2(0, 0), new Vector2(0, 256), Rgba.Hex("#7FB4D6"), Rgba.Hex("#E8E0C0"))));
        PictureRegistry.Register(Hills, () => new PictureRecipe(512, 128)
            .Polygon(Rgba.Hex("#8FA07A"), null, new(0, 128), new(0, 70), new(90, 30), new(180, 64), new(270, 20), new(380, 58), new(460, 34), new(512, 60), new(512, 128)));
        PictureRegistry.Register(Ground, () => new PictureRecipe(256, 128)
            .Rect(0, 0, 256, 128, Paint.Linear(new Vector2(0, 0), new Vector2(0, 128), Rgba.Hex("#9C8A5A"), Rgba.Hex("#6E6040")))
            .Rect(0, 0, 256, 10, Rgba.Hex("#7E8C4A")));
        // White, so that the colour given where it is used becomes the colour of the box. The
        // rounded corners end at 3 + 20 = 23, inside the border of 30; a larger radius must stay
        // within that border.
        PictureRegistry.Register(Panel, () => new PictureRecipe(96, 96).WithBorders(30, 30, 30, 30)
            .RoundedBox(3, 3, 90, 90, 20, Rgba.White, Ink));
        PictureRegistry.Register(Map, MapRecipe);
        PictureRegistry.Register(Star, () => StarRecipe(64, Palette.Gold));
        PictureRegistry.Register(Lock, () => new PictureRecipe(64, 64)
            .RoundedBox(14, 26, 36, 32, 6, Palette.Gold, Thin).Circle(32, 24, 12, null, new Outline(InkC, 5f)).Circle(32, 42, 4, InkC));
        PictureRegistry.Register(NewMark, () => new PictureRecipe(64, 64).Circle(32, 32, 26, Palette.Red, Thin).Rect(28, 14, 8, 24, Rgba.White).Rect(28, 42, 8, 8, Rgba.White));
        PictureRegistry.Register(Power, () => new PictureRecipe(64, 64)
            .Polygon(Palette.Gold, Thin, new(36, 4), new(12, 36), new(30, 36), new(24, 60), new(52, 26), new(34, 26)));
        PictureRegistry.Register(Gold, () => new PictureRecipe(64, 64).Circle(32, 32, 26, Palette.Gold, Thin).Circle(32, 32, 15, null, new Outline(Rgba.Hex("#B08A20"), 4f)));
        PictureRegistry.Register(Back, () => new PictureRecipe(96, 96).Circle(48, 48, 44, Olive, Ink)
            .Polygon(Rgba.White, Thin, new(22, 48), new(50, 22), new(50, 38), new(74, 38), new(74, 58), new(50, 58), new(50, 74)));
        PictureRegistry.Register(Gear, () => GearRecipe());
        PictureRegistry.Register(Plus, () => new PictureRecipe(64, 64).Circle(32, 32, 28, Rgba.Hex("#5FAE45"), Thin)
            .Rect(27, 14, 10, 36, Rgba.White).Rect(14, 27, 36, 10, Rgba.White));
        PictureRegistry.Register(Task, () => new PictureRecipe(128, 128).Circle(64, 64, 58, Rgba.Hex("#3E5A78"), Ink)
            .RoundedBox(36, 26, 56, 76, 8, Sand, Thin).Rect(46, 44, 36, 6, InkC).Rect(46, 60, 36, 6, InkC).Rect(46, 76, 24, 6, InkC));
        PictureRegistry.Register(Sign, () => new PictureRecipe(128, 128).Circle(64, 64, 58, Rgba.Hex("#8A3E5A"), Ink)
            .RoundedBox(30, 34, 68, 62, 8, Rgba.White, Thin).Rect(30, 34, 68, 16, Palette.Red, Thin).Rect(42, 60, 12, 12, Olive).Rect(58, 60, 12, 12, Olive).Rect(74, 60, 12, 12, Steel));
        PictureRegistry.Register(Shop, () => new PictureRecipe(128, 128).Circle(64, 64, 58, Rgba.Hex("#8A6A2A"), Ink)
            .RoundedBox(30, 50, 68, 48, 6, Sand, Thin).Polygon(Palette.Red, Thin, new(24, 52), new(104, 52), new(92, 30), new(36, 30)));
        PictureRegistry.Register(Advisor, AdvisorRecipe);
        // No fill, so the mission picture shows through. The mission panel draws it at about twice
        // this size, 272 by 197 around a 250 by 175 button, which leaves about 11 on each side.
        PictureRegistry.Register(SelectFrame, () => new PictureRecipe(136, 98)
            .RoundedBox(4, 4, 128, 90, 14, null, new Outline(Palette.Gold, 7f)));
        PictureRegistry.Register(Soldier, () => new PictureRecipe(60, 80)
            .Rect(18, 50, 9, 28, Palette.BaseOliveDark, Thin).Rect(33, 50, 9, 28, Palette.BaseOliveDark, Thin)
            .RoundedBox(14, 24, 32, 32, 6, Olive, Thin).Circle(30, 16, 10, Rgba.Hex("#E8BC92"), Thin)
            .Polygon(Palette.BaseOliveDark, Thin, new(18, 12), new(42, 12), new(40, 4), new(20, 4)).Rect(36, 32, 24, 6, SteelDark, Thin));
        PictureRegistry.Register(Drone, () => new PictureRecipe(120, 60)
            .Rect(10, 10, 40, 6, SteelDark, Thin).Rect(70, 10, 40, 6, SteelDark, Thin)
            .Rect(27, 14, 6, 14, SteelDark).Rect(87, 14, 6, 14, SteelDark)
            .RoundedBox(28, 24, 64, 24, 10, Steel, Thin).Circle(60, 48, 7, Palette.Red, Thin));
        for (int k = 0; k < BuildingNames.Length; k++)
        {
            // The copy is needed because a for loop has one variable shared by the lambdas.
            // Without it, a recipe built after the loop would see k as 9, past the last building.
            // The mode and n copies below serve the same purpose.
            int kind = k;
            PictureRegistry.Register(Building(kind), () => BuildingRecipes.Of(kind));
            PictureRegistry.Register(Plate(kind), () => PlateRecipe(kind));
        }
        for (int m = 0; m < 3; m++)
        {
            int mode = m;
            PictureRegistry.Register(MapPoint(mode), () => MapPointRecipe(mode));
            // Only mode 0 gets the yellow ring; modes 1 and 2 share the pink one, although their
            // map points differ in fill.
            PictureRegistry.Register(MapRing(mode), () => new PictureRecipe(160, 160)
                .Circle(80, 80, 70, null, new Outline(mode == 0 ? Rgba.Hex("#FFD23A") : Rgba.Hex("#FF5AC8"), 8f)));
        }
        for (int i = 0; i < MissionPictureCount; i++)
        {
            int n = i;
            PictureRegistry.Register(MissionPicture(n), () => MissionRecipe(n));
        }
        BaseLifeParts.RegisterPictures();
        IconPictures.Register();
    }

    /// <summary>
    /// Ten points, alternating between an outer and an inner radius, 36 degrees apart and starting
    /// straight up. For size 64 the centre is 32, the outer radius 29 and the inner 13.44, so the
    /// first point is (32, 3). The 3 taken off the radius leaves room for the outline.
    /// </summary>
    internal static PictureRecipe StarRecipe(int size, Rgba fill)
    {
        var pts = new Vector2[10];
        float c = size / 2f;
        for (int i = 0; i < 10; i++)
        {
            float r = i % 2 == 0 ? c - 3 : c * 0.42f;
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            pts[i] = new Vector2(c + r * MathF.Cos(a), c + r * MathF.Sin(a));
        }
        return new PictureRecipe(size, size).Polygon(fill, new Outline(InkC, 2.5f), pts);
    }

    /// <summary>
    /// Eight small circles, 45 degrees apart, are centred on the rim of the big disc. The disc is
    /// drawn after them and hides their inner halves, so only the outer bumps remain as teeth. They
    /// reach 48 + 34 + 9 = 91 of 96.
    /// </summary>
    private static PictureRecipe GearRecipe()
    {
        var r = new PictureRecipe(96, 96);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4;
            r.Circle(48 + 34 * MathF.Cos(a), 48 + 34 * MathF.Sin(a), 9, Steel, Thin);
        }
        return r.Circle(48, 48, 34, Steel, Thin).Circle(48, 48, 13, SteelDark, Thin);
    }

    /// <summary>
    /// Holds no text: the name is a label laid over it by the scene. The scene shows it at 2.6 by
    /// 0.56, the same proportions as 260 by 56, so the corners are not distorted.
    /// </summary>
    private static PictureRecipe PlateRecipe(int k) => new PictureRecipe(260, 56)
        .RoundedBox(3, 3, 254, 50, 12, Rgba.Hex("#2A3036"), Thin)
        .RoundedBox(10, 10, 36, 36, 8, Hue(k), Thin);

    private static PictureRecipe MapPointRecipe(int mode)
    {
        var fill = mode switch { 0 => Palette.Gold, 1 => Rgba.Hex("#C85AE0"), _ => Rgba.Hex("#FFFFFF") };
        return new PictureRecipe(110, 110).Circle(55, 55, 48, fill, Ink).Circle(55, 55, 34, null, new Outline(InkC.WithAlpha(90), 3f));
    }

    /// <summary>
    /// P turns fractions of the map into picture units, so P(0.5, 0.5) is (1000, 450). The map
    /// panel shows the picture at 4000 by 1800; keep the 20 to 9 ratio, or the land shifts under
    /// the chapter points.
    /// </summary>
    private static PictureRecipe MapRecipe()
    {
        const float W = 2000, H = 900;
        Vector2 P(float x, float y) => new(x * W, y * H);
        var r = new PictureRecipe((int)W, (int)H)
            .Rect(0, 0, W, H, Rgba.Hex("#5E86A0"))
            .Polygon(Rgba.Hex("#A8B47A"), Ink, P(0.08f, 0.16f), P(0.3f, 0.08f), P(0.52f, 0.14f), P(0.74f, 0.07f), P(0.93f, 0.18f),
                P(0.95f, 0.5f), P(0.9f, 0.86f), P(0.66f, 0.93f), P(0.42f, 0.88f), P(0.18f, 0.94f), P(0.05f, 0.7f), P(0.06f, 0.4f))
            .Polygon(Rgba.Hex("#C9B98A"), Thin, P(0.56f, 0.3f), P(0.7f, 0.26f), P(0.78f, 0.42f), P(0.7f, 0.6f), P(0.58f, 0.52f))
            .Polygon(Rgba.Hex("#7E9A5A"), Thin, P(0.16f, 0.28f), P(0.3f, 0.22f), P(0.36f, 0.42f), P(0.24f, 0.52f), P(0.14f, 0.42f))
            .Polygon(Rgba.Hex("#7E9A5A"), Thin, P(0.4f, 0.62f), P(0.52f, 0.66f), P(0.5f, 0.8f), P(0.38f, 0.78f))
            .Ellipse(0.82f * W, 0.7f * H, 70, 40, Rgba.Hex("#5E86A0"), Thin)
            .Ellipse(0.28f * W, 0.7f * H, 50, 30, Rgba.Hex("#5E86A0"), Thin);
        // Sixteen peaks in even steps to the right, with heights that look scattered but are the
        // same on each run: i * 7 % 5 runs 0, 2, 4, 1, 3 and repeats. For i = 1, x is 0.17 * 2000
        // = 340 and y is 0.52 * 900 = 468.
        for (int i = 0; i < 16; i++)
        {
            float x = (0.12f + i * 0.05f) * W, y = (0.34f + (i * 7 % 5) * 0.09f) * H;
            r.Polygon(Rgba.Hex("#6B7A5A"), Thin, new(x, y), new(x + 22, y - 44), new(x + 44, y));
        }
        return r;
    }

    private static PictureRecipe MissionRecipe(int n) => Missions.MissionPictures.Recipe(n);

    /// <summary>
    /// The order builds the portrait: the cap must follow the face to cover its top, which reaches
    /// up to y 58, and the band must follow the cap to hide its lower edge at 106. The mouth is a
    /// smile because its middle point, 182, lies lower than its ends.
    /// </summary>
    private static PictureRecipe AdvisorRecipe() => new PictureRecipe(256, 256)
        .Polygon(Palette.BaseOliveDark, Ink, new(40, 256), new(216, 256), new(196, 196), new(60, 196))
        .Ellipse(128, 130, 64, 72, Rgba.Hex("#E8BC92"), Ink)
        .Polygon(Olive, Ink, new(52, 106), new(204, 106), new(188, 52), new(68, 52))
        .Rect(56, 98, 144, 16, Palette.BaseOliveDark, Thin)
        .Circle(128, 78, 12, Palette.Gold, Thin)
        .Ellipse(104, 138, 8, 10, InkC).Ellipse(152, 138, 8, 10, InkC)
        .Polyline(new Outline(InkC, 5f), false, new(106, 172), new(128, 182), new(150, 172));
}
