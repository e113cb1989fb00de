/*
 * Checks that the font found for the desktop host has a glyph for each character of the table's
 * English and Chinese texts, and passes unchecked where no font is found.
 */
using IronColumn.Desktop.Text;
using IronColumn.Game.Core;

namespace IronColumn.Desktop.Tests;

public class TextTableGlyphTests
{
    [Fact]
    public void EveryTextOfTheTableHasItsGlyphsInTheFaceTheHostUses()
    {
        using var env = Engine.Hosting.TestEnvironment.Start();
        var found = FontLocator.Locate();
        if (found == null) return;   // no face installed; the host logs how to get one and the window tests say more
        var coverage = new GlyphCoverage(found.Data);
        var missing = new List<string>();
        foreach (var row in TextTable.Rows)
            foreach (var text in new[] { row.English, row.Chinese })
                for (int i = 0; i < text.Length; i++)
                {
                    // A surrogate pair is one code point; ++i skips its low half, which would
                    // otherwise be looked up alone.
                    int cp = char.IsHighSurrogate(text[i]) && i + 1 < text.Length ? char.ConvertToUtf32(text[i], text[++i]) : text[i];
                    if (cp >= 0x20 && !coverage.Has(cp)) missing.Add($"{row.Key}: U+{cp:X4}");
                }
        Assert.True(missing.Count == 0, $"{found.Name} lacks: {string.Join(", ", missing.Distinct().Take(30))}");
    }
}
