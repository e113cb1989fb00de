using FontStashSharp;
using IronColumn.Engine.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace IronColumn.Desktop.Text;

/// <summary>
/// Draws and measures text with one face that covers Latin and Chinese. Glyphs are rasterised at
/// the size they appear on screen, so text stays sharp at any window size.
/// </summary>
public sealed class TextRenderer : IDisposable
{
    private readonly FontSystem? fonts;
    private readonly GlyphCoverage? coverage;
    private readonly Dictionary<int, DynamicSpriteFont> bySize = new();
    private readonly HashSet<string> checkedStrings = new(StringComparer.Ordinal);
    public ScriptCounter Drawn { get; } = new();
    public string FaceName { get; } = "none";
    public bool Available => fonts != null;

    public TextRenderer()
    {
        var found = FontLocator.Locate();
        if (found == null) return;
        // Premultiplied glyphs match the sprite batch's blending of every other texture.
        fonts = new FontSystem(new FontSystemSettings { PremultiplyAlpha = true, TextureWidth = 2048, TextureHeight = 2048 });
        fonts.AddFont(found.Data);
        coverage = new GlyphCoverage(found.Data);
        fonts.DefaultCharacter = coverage.Has('\u25A1') ? '\u25A1' : '?';
        FaceName = found.Name;
        Log.Line($"Text: using {found.Name} (face {found.Face} of {found.Path})");
    }

    /// <summary>Font for a pixel size; sizes are rounded so a smoothly scaled window does not fill the atlas with near-duplicates.</summary>
    public SpriteFontBase? Font(float pixelSize)
    {
        if (fonts == null) return null;
        int key = Math.Clamp((int)MathF.Round(pixelSize), 4, 400);
        if (!bySize.TryGetValue(key, out var f))
        {
            f = fonts.GetFont(key);
            bySize[key] = f;
        }
        return f;
    }

    public Vector2 Measure(string text, float pixelSize)
    {
        var f = Font(pixelSize);
        return f == null || string.IsNullOrEmpty(text) ? Vector2.Zero : f.MeasureString(text);
    }

    public float LineHeight(float pixelSize) => Font(pixelSize)?.LineHeight ?? pixelSize * 1.2f;

    public void Draw(SpriteBatch batch, string text, Vector2 position, float pixelSize, Color color)
    {
        if (string.IsNullOrEmpty(text)) return;
        var f = Font(pixelSize);
        if (f == null) return;
        Check(text);
        Drawn.Add(text);
        f.DrawText(batch, text, position, color);
    }

    private void Check(string text)
    {
        if (coverage == null) return;
        if (checkedStrings.Count > 20000) checkedStrings.Clear();
        if (checkedStrings.Add(text)) coverage.Check(text);
    }

    public bool Has(int codepoint) => coverage?.Has(codepoint) ?? false;

    public void Dispose() => fonts?.Dispose();
}
