using IronColumn.Engine.Rendering.Pictures;

namespace IronColumn.Game.Content;

/// <summary>One palette per side, so a glance tells friend from foe: olive and steel for the player, rust and dark red for the enemy.</summary>
public sealed record ArmsPalette(Rgba Main, Rgba Dark, Rgba Metal, Rgba MetalDark, Rgba Skin, Rgba Accent)
{
    public static readonly Rgba Ink = Rgba.Hex("#1E2226");
    public static readonly Outline Line = new(Ink, 3f);
    public static readonly Outline Thin = new(Ink, 2f);

    public static readonly ArmsPalette Player = new(
        Rgba.Hex("#6B7A3A"), Rgba.Hex("#4A5628"), Rgba.Hex("#8A96A3"), Rgba.Hex("#5B6570"), Rgba.Hex("#E2B48C"), Rgba.Hex("#D9C35C"));

    public static readonly ArmsPalette Enemy = new(
        Rgba.Hex("#A0522D"), Rgba.Hex("#7A1F1F"), Rgba.Hex("#6E6466"), Rgba.Hex("#4A4143"), Rgba.Hex("#C89878"), Rgba.Hex("#E0402A"));

    public static readonly Rgba FireCore = Rgba.Hex("#FFF4C2");
    public static readonly Rgba FireMid = Rgba.Hex("#FFD34D");
    public static readonly Rgba FireOuter = Rgba.Hex("#FF8A2A");
    public static readonly Rgba Smoke = Rgba.Hex("#5A5552");
    public static readonly Rgba Plasma = Rgba.Hex("#7FE8FF");
    public static readonly Rgba PlasmaCore = Rgba.Hex("#E8FBFF");
}
