using FontStashSharp;
using FontStashSharp.Interfaces;
using IronColumn.Engine.Diagnostics;
using Microsoft.Xna.Framework;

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

    /// <param name="sharedTexture">A texture whose space outside <paramref name="usedSpace"/> takes the first glyphs; null for the renderer's own.</param>
    public TextRenderer(Microsoft.Xna.Framework.Graphics.Texture2D? sharedTexture = null, Rectangle usedSpace = default)
    {
        var found = FontLocator.Take();
        if (found == null) return;
        // Premultiplied glyphs match the blending of every other texture we make.
        var settings = new FontSystemSettings { PremultiplyAlpha = true, TextureWidth = 2048, TextureHeight = 2048 };
        if (sharedTexture != null && sharedTexture.Width == settings.TextureWidth && sharedTexture.Height == settings.TextureHeight)
        {
            settings.ExistingTexture = sharedTexture;
            settings.ExistingTextureUsedSpace = usedSpace;
        }
        fonts = new FontSystem(settings);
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

    /// <summary>
    /// Draws characters [start, start + length) of <paramref name="text"/> with the line box's
    /// top-left at <paramref name="topLeft"/>. Glyphs come from the nearest whole pixel size and
    /// are scaled the last fraction, so they stay sharp and keep the measured width.
    /// </summary>
    public void Draw(IFontStashRenderer2 renderer, string text, int start, int length, Vector2 topLeft, float pixelSize, Color color, float radians = 0f)
    {
        if (length <= 0 || pixelSize < 1f) return;
        var f = Font(pixelSize);
        if (f == null) return;
        float k = pixelSize / f.FontSize;
        f.DrawText(renderer, new StringSegment(text, start, length), topLeft, color, radians, Vector2.Zero, new Vector2(k, k));
    }

    /// <summary>Checks a whole string's glyphs (once per distinct string) and counts its characters as drawn.</summary>
    public void NoteDrawn(string text)
    {
        Check(text);
        Drawn.Add(text);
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
