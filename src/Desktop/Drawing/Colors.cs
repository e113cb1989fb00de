using XnaColor = Microsoft.Xna.Framework.Color;

namespace IronColumn.Desktop.Drawing;

public static class Colors
{
    /// <summary>An engine colour as a premultiplied vertex colour, matching our premultiplied textures.</summary>
    public static XnaColor Premultiplied(Engine.Rendering.Color c, float alpha = 1f)
    {
        float a = Math.Clamp(c.A * alpha, 0f, 1f);
        return new XnaColor(Math.Clamp(c.R, 0f, 1f) * a, Math.Clamp(c.G, 0f, 1f) * a, Math.Clamp(c.B, 0f, 1f) * a, a);
    }

    public static XnaColor Opaque(Engine.Rendering.Color c) =>
        new(Math.Clamp(c.R, 0f, 1f), Math.Clamp(c.G, 0f, 1f), Math.Clamp(c.B, 0f, 1f), 1f);
}
