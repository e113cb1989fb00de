using IronColumn.Desktop.Text;
using IronColumn.Game.Core;

namespace IronColumn.Desktop.Tests;

public class TextTableGlyphTests
{
    [Fact]
    public void EveryTextOfTheTableRendersInBothLanguagesWithTheInstalledFont()
    {
        using var env = Engine.Hosting.TestEnvironment.Start();
        var found = FontLocator.Locate();
        Assert.True(found != null, "no CJK font found; tools/setup.sh installs one");
        var coverage = new GlyphCoverage(found!.Data);
        var missing = new List<string>();
        foreach (var row in TextTable.Rows)
        {
            if (coverage.Check(row.English)) missing.Add(row.Key + " (English)");
            if (coverage.Check(row.Chinese)) missing.Add(row.Key + " (Chinese)");
        }
        // The start screen's own titles too.
        foreach (var title in new[] { "IRON COLUMN", "钢铁纵队", "TAP TO START", "点击屏幕开始游戏" })
            if (coverage.Check(title)) missing.Add(title);
        Assert.True(missing.Count == 0, "missing glyphs: " + string.Join(", ", missing) + "\n" + string.Join("\n", env.Log.Lines));
    }
}
