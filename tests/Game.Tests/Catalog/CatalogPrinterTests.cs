/*
 * Runs the catalogue printer against a string writer and checks its return code and text, first
 * for good requests and then for refused ones.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Tests.Catalog;

public class CatalogPrinterTests
{
    /// <summary>
    /// The expected count includes the header: 268 module rows give 269 lines, and 100 missions
    /// give 101.
    /// </summary>
    [Theory]
    [InlineData("weapons", "340", 30, "113013  LASER SWEEPER")]
    [InlineData("tank", "16", 11, "100001  PACIFICATOR  16")]
    [InlineData("troops", null, 6, "123002")]
    [InlineData("tankman", "340", 2, "160004 160001 160002 160003")]
    [InlineData("skills", null, 7, "169001")]
    [InlineData("modules", null, 269, "1400476  once")]
    [InlineData("enemies", "16", 104, "224005")]
    [InlineData("items", null, 103, "1300019")]
    [InlineData("missions", null, 101, "200050  64")]
    public void Each_catalogue_prints_a_header_and_one_line_per_row(string name, string? level, int lines, string fragment)
    {
        using var env = TestEnvironment.Start(12);
        var o = new StringWriter();
        Assert.Equal(0, CatalogPrinter.Run(name, level, o));
        var text = o.ToString();
        // Dropping empty entries keeps the final line break from counting as a line.
        Assert.Equal(lines, text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
        Assert.Contains(fragment, text);
    }

    /// <summary>
    /// The upper limit depends on the catalogue: weapons stop at 340, while enemies accept 341.
    /// </summary>
    [Theory]
    [InlineData("bogus", null, "unknown catalogue bogus")]
    [InlineData("weapons", "341", "--level must be 1 to 340")]
    [InlineData("enemies", "0", "--level must be 1 to 341")]
    [InlineData("tank", "x", "--level needs a whole number")]
    public void Bad_requests_fail_with_a_reason(string name, string? level, string reason)
    {
        using var env = TestEnvironment.Start(12);
        var o = new StringWriter();
        // A refused request returns 2 and puts its reason on the same writer as normal output.
        Assert.Equal(2, CatalogPrinter.Run(name, level, o));
        Assert.Contains(reason, o.ToString());
    }
}
