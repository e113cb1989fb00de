/*
 * Keeps the gold and red of HUD text in one place for shared use.
 */
using IronColumn.Engine.Rendering;

namespace IronColumn.Game.Content.Hud;

/// <summary>The HUD's text colours.</summary>
public static class HudColors
{
    public static readonly Color Gold = Color.FromBytes(242, 195, 58);
    public static readonly Color Red = Color.FromBytes(232, 72, 59);
}
