using IronColumn.Engine.Diagnostics;
using StbTrueTypeSharp;

namespace IronColumn.Desktop.Text;

/// <summary>
/// Knows which characters the face has, so that a missing one is logged once and drawn as a
/// visible stand-in rather than silently as nothing.
/// </summary>
public sealed class GlyphCoverage
{
    private readonly StbTrueType.stbtt_fontinfo? font;
    private readonly Dictionary<int, bool> known = new();
    private readonly HashSet<int> reported = new();

    public GlyphCoverage(byte[] fontData)
    {
        font = StbTrueType.CreateFont(fontData, 0);
    }

    public bool Has(int codepoint)
    {
        if (font == null) return false;
        if (known.TryGetValue(codepoint, out bool has)) return has;
        has = StbTrueType.stbtt_FindGlyphIndex(font, codepoint) != 0;
        known[codepoint] = has;
        return has;
    }

    /// <summary>Logs each character of <paramref name="text"/> the face lacks, once per character; returns whether any was missing.</summary>
    public bool Check(string text)
    {
        bool missing = false;
        for (int i = 0; i < text.Length; i++)
        {
            int cp;
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) { cp = char.ConvertToUtf32(text[i], text[i + 1]); i++; }
            else cp = text[i];
            if (cp < 0x20 || cp == 0x7F) continue;   // line breaks and tabs are layout, not glyphs
            if (Has(cp)) continue;
            missing = true;
            if (reported.Add(cp)) Log.Line($"Text: the font has no glyph for U+{cp:X4} in \"{Shorten(text)}\"");
        }
        return missing;
    }

    private static string Shorten(string s) => s.Length <= 40 ? s : s[..40] + "...";
}
