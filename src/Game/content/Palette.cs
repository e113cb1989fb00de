using IronColumn.Engine.Rendering;
using IronColumn.Engine.Rendering.Pictures;

namespace IronColumn.Game.Content;

/// <summary>
/// The game's colours, each defined once. One palette per side, so a glance tells friend from foe:
/// olive and steel for the player, rust and dark red for the enemy. Picture colours are <see cref="Rgba"/>;
/// the tints that colour plain shapes and texts at run time are <see cref="Color"/>.
/// </summary>
public sealed record Palette(Rgba Main, Rgba Dark, Rgba Metal, Rgba MetalDark, Rgba Skin, Rgba Accent)
{
    public static readonly Rgba Ink = Rgba.Hex("#1E2226");
    public static readonly Outline Line = new(Ink, 3f);
    public static readonly Outline Thin = new(Ink, 2f);

    public static readonly Rgba Olive = Rgba.Hex("#6B7A3A");
    public static readonly Rgba OliveDark = Rgba.Hex("#4A5628");
    /// <summary>The base screen's buildings and portraits were drawn a step warmer than the units' olive shade.</summary>
    public static readonly Rgba BaseOliveDark = Rgba.Hex("#4B5628");
    public static readonly Rgba Steel = Rgba.Hex("#8A96A3");
    public static readonly Rgba Gold = Rgba.Hex("#F2C33A");
    public static readonly Rgba Red = Rgba.Hex("#E8483B");

    public static readonly Palette Player = new(
        Olive, OliveDark, Steel, Rgba.Hex("#5B6570"), Rgba.Hex("#E2B48C"), Rgba.Hex("#D9C35C"));

    public static readonly Palette Enemy = new(
        Rgba.Hex("#A0522D"), Rgba.Hex("#7A1F1F"), Rgba.Hex("#6E6466"), Rgba.Hex("#4A4143"), Rgba.Hex("#C89878"), Rgba.Hex("#E0402A"));

    public static readonly Rgba FireCore = Rgba.Hex("#FFF4C2");
    public static readonly Rgba FireMid = Rgba.Hex("#FFD34D");
    public static readonly Rgba FireOuter = Rgba.Hex("#FF8A2A");
    public static readonly Rgba Smoke = Rgba.Hex("#5A5552");
    public static readonly Rgba Plasma = Rgba.Hex("#7FE8FF");
    public static readonly Rgba PlasmaCore = Rgba.Hex("#E8FBFF");

    /// <summary>A picture colour as a run-time tint.</summary>
    public static Color Tint(Rgba c) => Color.FromBytes(c.R, c.G, c.B, c.A);

    // Texts on the HUD and the base screen.
    public static readonly Color GoldText = Tint(Gold);
    public static readonly Color RedText = Tint(Red);
    public static readonly Color InkText = Tint(Ink);
    public static readonly Color LightText = Color.FromBytes(236, 240, 242);

    // Screen panels and buttons.
    public static readonly Color OliveButton = Tint(Olive);
    public static readonly Color PanelBack = Color.FromBytes(34, 40, 32, 235);
    public static readonly Color PanelLine = Color.FromBytes(58, 66, 74);

    // Tints of the battle's plain shapes (white pictures coloured at run time); a shade apart from the
    // picture colours of the same name, as the battle was first drawn.
    public static readonly Color OliveTint = new(0.42f, 0.48f, 0.25f);
    public static readonly Color OliveDarkTint = new(0.30f, 0.35f, 0.18f);
    public static readonly Color SteelTint = new(0.55f, 0.60f, 0.64f);
    public static readonly Color SteelDarkTint = new(0.32f, 0.36f, 0.40f);
    public static readonly Color RustTint = new(0.62f, 0.30f, 0.18f);
    public static readonly Color DarkRedTint = new(0.45f, 0.10f, 0.10f);
    public static readonly Color FireTint = new(1f, 0.62f, 0.15f);
    public static readonly Color SmokeTint = new(0.35f, 0.33f, 0.30f, 0.8f);
    public static readonly Color HealGreen = new(0.35f, 0.9f, 0.4f);
    public static readonly Color LampTint = new(1f, 0.9f, 0.3f, 0.9f);
}
