using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;

namespace IronColumn.Game.Content.Weapons;

/// <summary>The cannons that spin or swing rather than aim, in the player's olive and steel.</summary>
public static class Cannons2Pictures
{
    public const int S = 96;
    public const string HammerHead = "Cannons2/HammerHead";

    public static void Register()
    {
        // A round hub with four short barrels in a cross: the whole head spins.
        PictureRegistry.Register(CannonsPictures.Name(112004), () =>
        {
            var p = Palette.Player;
            var r = new PictureRecipe(S, S).WithPivot(0.5f, 0.5f);
            r.Rect(42, 2, 12, 40, CannonsPictures.Steel(p, 42, 54), Palette.Line);
            r.Rect(42, 54, 12, 40, CannonsPictures.Steel(p, 42, 54), Palette.Line);
            r.Rect(2, 42, 40, 12, Paint.Linear(new Vector2(0, 42), new Vector2(0, 54), p.Metal, p.MetalDark), Palette.Line);
            r.Rect(54, 42, 40, 12, Paint.Linear(new Vector2(0, 42), new Vector2(0, 54), p.Metal, p.MetalDark), Palette.Line);
            r.Circle(48, 48, 22, Paint.Linear(new Vector2(28, 28), new Vector2(68, 68), p.Main, p.Dark), Palette.Line);
            r.Circle(48, 48, 8, p.MetalDark, Palette.Thin);
            CannonPictures.ClassBand(r, 112004, 48, 48, 16);
            return r;
        });
        // A steel ring round an olive disc with a bright cross: the repair dish.
        PictureRegistry.Register(CannonsPictures.Name(114001), () =>
        {
            var p = Palette.Player;
            var r = new PictureRecipe(S, S).WithPivot(0.5f, 0.5f);
            r.Circle(48, 48, 44, Paint.Linear(new Vector2(4, 4), new Vector2(92, 92), p.Metal, p.MetalDark), Palette.Line);
            r.Circle(48, 48, 32, Paint.Linear(new Vector2(16, 16), new Vector2(80, 80), p.Main, p.Dark), Palette.Line);
            r.Rect(40, 22, 16, 52, Palette.PlasmaCore, Palette.Thin);
            r.Rect(22, 40, 52, 16, Palette.PlasmaCore, Palette.Thin);
            for (int k = 0; k < 4; k++) r.Rect(k % 2 == 0 ? 44 : 4 + (k / 2) * 80, k % 2 == 0 ? 4 + (k / 2) * 80 : 44, 8, 8, p.MetalDark, Palette.Thin);
            CannonPictures.ClassBand(r, 114001, 48, 48, 38);
            return r;
        });
        // The hammer's hinge: a small steel hub with an olive cap.
        PictureRegistry.Register(CannonsPictures.Name(111004), () =>
        {
            var p = Palette.Player;
            var r = new PictureRecipe(S, S).WithPivot(0.5f, 0.5f);
            r.Circle(48, 48, 40, Paint.Linear(new Vector2(8, 8), new Vector2(88, 88), p.Metal, p.MetalDark), Palette.Line);
            r.Circle(48, 48, 24, p.Main, Palette.Line);
            r.Circle(48, 48, 8, p.MetalDark, Palette.Thin);
            CannonPictures.ClassBand(r, 111004, 48, 48, 16);
            return r;
        });
        // A barrel-shaped charge head with steel bands, wider than tall.
        PictureRegistry.Register(HammerHead, () =>
        {
            var p = Palette.Player;
            var r = new PictureRecipe(S, 64).WithPivot(0.5f, 0.5f);
            r.RoundedBox(6, 8, 84, 48, 10, Paint.Linear(new Vector2(0, 8), new Vector2(0, 56), p.Main, p.Dark), Palette.Line);
            r.Rect(18, 4, 10, 56, CannonsPictures.Steel(p, 18, 28), Palette.Thin);
            r.Rect(68, 4, 10, 56, CannonsPictures.Steel(p, 68, 78), Palette.Thin);
            r.Circle(48, 32, 8, Palette.FireCore, Palette.Thin);
            return r;
        });
    }
}
