using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Game.Base;
using static IronColumn.Game.Content.Palette;

namespace IronColumn.Game.Content.Base.Workshops;

/// <summary>
/// Pictures of the workshops: stars, frames and marks, the tank at each of its eight stages, and
/// the icon banks (tank stages, cannons, materials, perks, empty mounts) drawn from their index so
/// that no two items look alike.
/// </summary>
public static class WorkshopPictures
{
    public const string Star = "Workshop/Star";
    public const string Gear = "Workshop/Gear";
    public const string Lock = "Workshop/Lock";
    public const string Tick = "Workshop/Tick";
    public const string Frame = "Workshop/Frame";

    /// <summary>Cannons of these icon indexes exist; perks and materials likewise up to these counts.</summary>
    public const int WeaponIconCount = 48, MaterialIconCount = 25, AbilityIconCount = 380;

    private static readonly Outline Ink = new(Palette.Ink, 4f);
    private static readonly Outline ThinInk = new(Palette.Ink, 2f);
    private static readonly Rgba Gold = Rgba.Hex("#FFCC00");
    /// <summary>Four hues that materials and perks cycle through by index.</summary>
    private static readonly Rgba[] CycleHues = [Rgba.Hex("#5E8C3A"), Rgba.Hex("#C9A227"), Rgba.Hex("#B5482E"), Rgba.Hex("#3A7FB5")];
    private static bool registered;

    public static string TankStage(int stage) => "Workshop/Tank" + stage;
    public static string TankIcon(int stage) => "Workshop/TankIcon" + stage;
    public static string WeaponIcon(int i) => "Workshop/Cannon" + i;
    public static string MaterialIcon(int i) => "Workshop/Material" + i;
    public static string AbilityIcon(int i) => "Workshop/Perk" + i;
    public static string SlotIcon(int kind) => "Workshop/Slot" + kind;

    public static void Register()
    {
        if (registered) return;
        registered = true;
        PictureRegistry.Register(Star, () => new PictureRecipe(64, 64).Polygon(Rgba.White, ThinInk, StarPoints(32, 32, 30, 13)));
        PictureRegistry.Register(Gear, GearRecipe);
        PictureRegistry.Register(Lock, () => new PictureRecipe(64, 64)
            .RoundedBox(18, 4, 28, 34, 12, null, new Outline(Rgba.Hex("#C8CCD0"), 6f))
            .RoundedBox(8, 26, 48, 34, 6, Rgba.Hex("#C8CCD0"), Ink)
            .Circle(32, 42, 5, Palette.Ink));
        PictureRegistry.Register(Tick, () => new PictureRecipe(64, 64)
            .Circle(32, 32, 28, Rgba.Hex("#3FA34D"), Ink)
            .Polyline(new Outline(Rgba.White, 7f), false, new Vector2(18, 33), new Vector2(28, 44), new Vector2(47, 21)));
        PictureRegistry.Register(Frame, () => new PictureRecipe(64, 64)
            .RoundedBox(3, 3, 58, 58, 10, null, new Outline(Rgba.White, 5f)).WithBorders(16, 16, 16, 16));
        for (int s = 1; s <= 8; s++)
        {
            int stage = s;
            PictureRegistry.Register(TankStage(stage), () => TankRecipe(stage, 1f));
            PictureRegistry.Register(TankIcon(stage), () => TankRecipe(stage, 0.25f));
        }
        for (int i = 0; i < WeaponIconCount; i++)
        {
            int k = i;
            PictureRegistry.Register(WeaponIcon(k), () => CannonRecipe(k));
        }
        for (int i = 0; i < MaterialIconCount; i++)
        {
            int k = i;
            PictureRegistry.Register(MaterialIcon(k), () => MaterialRecipe(k));
        }
        for (int i = 0; i < AbilityIconCount; i++)
        {
            int k = i;
            PictureRegistry.Register(AbilityIcon(k), () => PerkRecipe(k));
        }
        for (int kind = 1; kind <= 4; kind++)
        {
            int k = kind;
            PictureRegistry.Register(SlotIcon(k), () => SlotRecipe(k));
        }
    }

    /// <summary>
    /// Fills the empty lists of an image bank. Perk slots of cannons, troops and the tank man are
    /// filled at every second star (and the full upgrade), which is what gives them perks there.
    /// </summary>
    public static void FillBank(IMGResources bank)
    {
        Register();
        if (bank.vehicleIcons.Length == 0) bank.vehicleIcons = Enumerable.Range(1, 8).Select(TankIcon).ToArray();
        if (bank.weaponIcons.Length == 0) bank.weaponIcons = Enumerable.Range(0, WeaponIconCount).Select(WeaponIcon).ToArray();
        if (bank.materialIcons.Length == 0) bank.materialIcons = Enumerable.Range(0, MaterialIconCount).Select(MaterialIcon).ToArray();
        if (bank.alibityIcons.Length == 0)
            bank.alibityIcons = Enumerable.Range(0, AbilityIconCount).Select(i => i < 10 || i % 10 % 2 == 1 || i % 10 == 0 ? AbilityIcon(i) : "").ToArray();
        if (bank.generalIcons.Length == 0) bank.generalIcons = [Star, Star, SlotIcon(1), SlotIcon(2), SlotIcon(3), SlotIcon(4)];
        if (bank.troopIcons.Length == 0)
            bank.troopIcons = [.. WorkshopTemplates.TroopGear.Select(t => Enemies.SoldierPictures.Body(false, t.gear))];
        if (bank.tankManIcons.Length == 0) bank.tankManIcons = [MaterialIcon(10)];
        if (bank.skillIcons.Length == 0) bank.skillIcons = Enumerable.Range(0, 20).Select(i => AbilityIcon(100 + i * 7)).ToArray();
        if (bank.tankManImgs.Length == 0) bank.tankManImgs = [MaterialIcon(10)];
    }

    private static Vector2[] StarPoints(float cx, float cy, float outer, float inner)
    {
        var p = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            float r = i % 2 == 0 ? outer : inner;
            p[i] = new Vector2(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return p;
    }

    private static PictureRecipe GearRecipe()
    {
        var pts = new Vector2[32];
        for (int i = 0; i < 32; i++)
        {
            float a = i * MathF.PI * 2 / 32;
            float r = (i / 2) % 2 == 0 ? 62 : 50;
            pts[i] = new Vector2(64 + r * MathF.Cos(a), 64 + r * MathF.Sin(a));
        }
        return new PictureRecipe(128, 128).Polygon(Rgba.White.WithAlpha(90), null, pts).Circle(64, 64, 34, Rgba.Transparent);
    }

    /// <summary>The tank at a stage: hull and tracks, one more turret tier every second stage, longer guns later.</summary>
    private static PictureRecipe TankRecipe(int stage, float k)
    {
        Vector2 P(float x, float y) => new(x * k, y * k);
        var r = new PictureRecipe((int)(520 * k), (int)(300 * k))
            .RoundedBox(40 * k, 220 * k, 440 * k, 64 * k, 30 * k, Rgba.Hex("#3A4048"), Ink);
        for (int i = 0; i < 7; i++) r.Circle((80 + i * 60) * k, 252 * k, 22 * k, Steel.Darker(0.2f), Ink);
        r.Polygon(Olive, Ink, P(30, 200), P(70, 160), P(450, 160), P(490, 200), P(470, 226), P(50, 226));
        int tiers = Math.Min(4, (stage + 1) / 2);
        for (int t = 0; t < tiers; t++)
        {
            float y = 128 - t * 32, w = 240 - t * 36, x = 260 - w / 2;
            r.RoundedBox(x * k, y * k, w * k, 34 * k, 10 * k, t % 2 == 0 ? Olive.Lighter(0.1f) : Steel, Ink);
            float gun = 90 + stage * 10;
            r.RoundedBox((x + w - 6) * k, (y + 10) * k, gun * k, 12 * k, 4 * k, Steel.Darker(0.35f), ThinInk);
        }
        for (int s = 0; s < stage; s++) r.Polygon(Gold, ThinInk, StarPoints((60 + s * 26) * k, 180 * k, 10 * k, 4 * k));
        return r;
    }

    /// <summary>The class of a cannon's icon index: the table numbers defence, shoot, bomb and support icons in that order.</summary>
    public static int ClassOfIcon(int i) => i < 12 ? 1 : i < 25 ? 2 : i < 39 ? 3 : 4;

    /// <summary>A class's colour in the workshops: the colour of its cannons' band on the turret and of its build button in battle.</summary>
    public static Rgba ClassColour(int weaponClass) => Weapons.CannonPictures.ClassColour(110000 + weaponClass * 1000);

    /// <summary>A cannon by icon index: its class colours it, the index shapes barrel and mount.</summary>
    private static PictureRecipe CannonRecipe(int i)
    {
        var c = ClassColour(ClassOfIcon(i));
        int v = i % 12;
        var r = new PictureRecipe(128, 128).Circle(64, 64, 60, Rgba.Hex("#2A302A"), ThinInk);
        int barrels = 1 + v % 3;
        float len = 40 + (v / 3) * 8;
        for (int b = 0; b < barrels; b++)
        {
            float y = 56 + (b - (barrels - 1) / 2f) * 14;
            r.RoundedBox(60, y - 4, len, 9, 3, Steel.Lighter(0.1f), ThinInk);
        }
        if (v % 4 == 3) r.Circle(60 + len, 56, 10, c.Lighter(0.3f), ThinInk);
        r.RoundedBox(24, 50, 50, 40, 8 + v, c, Ink);
        r.Rect(30, 88, 38, 10, c.Darker(0.3f), ThinInk);
        return r;
    }

    /// <summary>A material by icon index: a crate with the owner's mark.</summary>
    private static PictureRecipe MaterialRecipe(int i)
    {
        if (i == 0) return new PictureRecipe(96, 96).Circle(48, 48, 40, Gold, Ink).Circle(48, 48, 24, Gold.Darker(0.2f), ThinInk);
        if (i == 1) return new PictureRecipe(96, 96).Polygon(Rgba.Hex("#5AC8FA"), Ink, new Vector2(48, 6), new Vector2(86, 48), new Vector2(48, 90), new Vector2(10, 48));
        var c = CycleHues[i % 4].Lerp(Steel, (i / 4) * 0.12f);
        var r = new PictureRecipe(96, 96).RoundedBox(10, 18, 76, 64, 8, c, Ink).Rect(10, 40, 76, 8, c.Darker(0.3f));
        int marks = 1 + i % 5;
        for (int m = 0; m < marks; m++) r.Circle(24 + m * 12, 64, 4, Rgba.White);
        return r;
    }

    /// <summary>A perk by icon index: a badge whose hue and glyph follow the index.</summary>
    private static PictureRecipe PerkRecipe(int i)
    {
        var c = CycleHues[i % 4].Lerp(Rgba.Hex("#7A4FB5"), (i / 4 % 5) * 0.2f);
        var r = new PictureRecipe(96, 96).RoundedBox(4, 4, 88, 88, 16, c, Ink);
        switch (i % 5)
        {
            case 0: r.Polygon(Rgba.White, ThinInk, new Vector2(48, 14), new Vector2(80, 70), new Vector2(16, 70)); break;
            case 1: r.Circle(48, 48, 24, Rgba.White, ThinInk); break;
            case 2: r.Rect(22, 38, 52, 20, Rgba.White, ThinInk).Rect(38, 22, 20, 52, Rgba.White, ThinInk); break;
            case 3: r.Polygon(Rgba.White, ThinInk, StarPoints(48, 50, 30, 12)); break;
            default: r.Polygon(Rgba.White, ThinInk, new Vector2(30, 14), new Vector2(66, 14), new Vector2(54, 44), new Vector2(72, 44), new Vector2(34, 84), new Vector2(42, 52), new Vector2(26, 52)); break;
        }
        return r;
    }

    /// <summary>An empty mount of a kind: the class colour, dimmed, with a plus.</summary>
    private static PictureRecipe SlotRecipe(int kind) => new PictureRecipe(96, 96)
        .RoundedBox(6, 6, 84, 84, 14, ClassColour(kind).WithAlpha(160), Ink)
        .Rect(42, 22, 12, 52, Rgba.White).Rect(22, 42, 52, 12, Rgba.White);
}
