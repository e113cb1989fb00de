/*
 * Checks how a total level from 1 to 340 divides into ten quality bands and back, including the
 * values just outside that range.
 */
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Tests.Catalog;

public class LevelScaleTests
{
    /// <summary>
    /// The two ends behave differently: above 340 both parts become 0, while 0 and negative totals
    /// stay in quality 1 with the number unchanged.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(15, 1, 15)]
    [InlineData(16, 2, 1)]
    [InlineData(45, 3, 15)]
    [InlineData(46, 4, 1)]
    [InlineData(260, 9, 60)]
    [InlineData(261, 10, 1)]
    [InlineData(340, 10, 80)]
    [InlineData(341, 0, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(-3, 1, -3)]
    public void Total_level_splits_into_quality_and_level_at_band_boundaries(int total, int quality, int within)
    {
        Assert.Equal(new[] { quality, within }, LevelScale.CalQualityLevel(total));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(15, 1)]
    [InlineData(16, 2)]
    [InlineData(65, 4)]
    [InlineData(66, 5)]
    [InlineData(340, 10)]
    [InlineData(341, 0)]
    public void Quality_of_a_total_level(int level, int quality) => Assert.Equal(quality, LevelScale.CalQuality(level));

    /// <summary>
    /// A quality outside 1 to 10 has no levels, so the answer is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 15)]
    [InlineData(4, 20)]
    [InlineData(9, 60)]
    [InlineData(10, 80)]
    [InlineData(11, 0)]
    public void Levels_of_a_quality(int quality, int levels) => Assert.Equal(levels, LevelScale.CalMaxLevel(quality));

    [Fact]
    public void Every_total_level_round_trips_through_its_band()
    {
        for (int total = 1; total <= 340; total++)
        {
            var ql = LevelScale.CalQualityLevel(total);
            Assert.Equal(LevelScale.CalQuality(total), ql[0]);
            Assert.InRange(ql[1], 1, LevelScale.CalMaxLevel(ql[0]));
            // Levels within a band count from 1, hence the - 1: total 45 is quality 3, level 15,
            // and 31 + 15 - 1 = 45.
            Assert.Equal(total, LevelScale.BandStart(ql[0]) + ql[1] - 1);
        }
    }
}
