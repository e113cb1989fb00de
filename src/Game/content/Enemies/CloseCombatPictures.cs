/*
 * Registers picture recipes under the string keys that CloseCombatTemplate hands to its sprites.
 * Register passes factories, so each shape is described inside its lambda. The bar and the flame
 * pivot at the middle of their left edge and extend right, matching the pivot the template gives
 * their sprites, so moving one pivot means moving the other.
 */
using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;

namespace IronColumn.Game.Content.Enemies;

/// <summary>The blades and the flame of the close-combat soldiers.</summary>
public static class CloseCombatPictures
{
    public const string SawBlade = "Arms/Close/SawBlade";
    public const string Sparks = "Arms/Close/Sparks";
    public const string ChainBar = "Arms/Close/ChainBar";
    public const string Flame = "Arms/Close/Flame";

    public static void Register()
    {
        var p = Palette.Enemy;
        PictureRegistry.Register(SawBlade, () =>
        {
            var r = new PictureRecipe(64, 64);
            var teeth = new List<Vector2>();
            // Points step by 15 degrees and alternate between radius 30 and 24, giving 12 teeth;
            // the count must stay even or two tips meet where the outline closes.
            for (int i = 0; i < 24; i++)
            {
                float a = i * MathF.PI / 12f;
                float rad = i % 2 == 0 ? 30f : 24f;
                teeth.Add(new Vector2(32 + MathF.Cos(a) * rad, 32 + MathF.Sin(a) * rad));
            }
            r.Polygon(p.Metal, Palette.Thin, teeth.ToArray());
            r.Circle(32, 32, 14, p.MetalDark, Palette.Thin);
            // Without this stripe the blade would look the same after every 30 degrees of turn.
            r.Rect(30, 14, 4, 36, p.Accent);
            r.Circle(32, 32, 5, Palette.Ink);
            return r;
        });
        PictureRegistry.Register(Sparks, () => new PictureRecipe(48, 32)
            .Polygon(Palette.FireMid, null, new Vector2(0, 16), new Vector2(46, 2), new Vector2(20, 16), new Vector2(44, 30))
            .Circle(8, 16, 5, Palette.FireCore));
        PictureRegistry.Register(ChainBar, () =>
        {
            var r = new PictureRecipe(96, 24).WithPivot(0f, 0.5f);
            r.RoundedBox(2, 4, 92, 16, 8, p.Metal, Palette.Line);
            for (int x = 8; x < 90; x += 8) r.Rect(x, 2, 4, 3, Palette.Ink);
            // Starts 4 later than the other edge, half the pitch of 8, so the links alternate.
            for (int x = 12; x < 90; x += 8) r.Rect(x, 19, 4, 3, Palette.Ink);
            return r;
        });
        // The flame reaches right from the nozzle.
        PictureRegistry.Register(Flame, () => new PictureRecipe(128, 48).WithPivot(0f, 0.5f)
            .Ellipse(70, 24, 58, 20, Palette.FireOuter.WithAlpha(210))
            .Ellipse(56, 24, 44, 13, Palette.FireMid)
            .Ellipse(36, 24, 26, 7, Palette.FireCore));
    }
}
