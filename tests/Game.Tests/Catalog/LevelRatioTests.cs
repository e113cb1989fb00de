/*
 * Checks the HP, defence and attack ratio tables that InitGameData fills, one table per quality.
 * The tests compare end points with known figures, follow the growth from one quality into the
 * next, and confirm how attack derives from the other two.
 */
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Tests.Catalog;

public class LevelRatioTests
{
    /// <summary>
    /// Shared by the tests here, which only read it; a test that changed a table would affect the
    /// others.
    /// </summary>
    private static readonly LevelRatios Ratios = Build();

    private static LevelRatios Build()
    {
        var r = new LevelRatios();
        r.InitGameData();
        return r;
    }

    // The published table, to three significant digits: quality, HP first, HP last, defence first,
    // defence last, attack first, attack last.
    [Theory]
    [InlineData(1, 1, 1.35, 1, 1.29, 1, 1.74)]
    [InlineData(2, 1.38, 1.87, 1.32, 1.7, 1.82, 3.17)]
    [InlineData(3, 1.91, 2.57, 1.73, 2.23, 3.3, 5.75)]
    [InlineData(4, 2.63, 3.55, 2.28, 2.94, 5.99, 10.4)]
    [InlineData(5, 3.61, 4.88, 2.98, 3.85, 10.8, 18.8)]
    [InlineData(6, 4.94, 6.67, 3.89, 5.02, 19.2, 33.5)]
    [InlineData(7, 6.74, 9.11, 5.07, 6.54, 34.2, 59.6)]
    [InlineData(8, 9.19, 12.4, 6.59, 8.52, 60.6, 106)]
    [InlineData(9, 12.5, 16.9, 8.57, 11.1, 107, 187)]
    [InlineData(10, 17, 22.9, 11.1, 14.4, 189, 329)]
    public void First_and_last_entries_match_the_published_figures(int q, double hpF, double hpL, double defF, double defL, double atkF, double atkL)
    {
        AssertSig3(hpF, Ratios.HpTable(q)![0]);
        AssertSig3(hpL, Ratios.HpTable(q)![^1]);
        AssertSig3(defF, Ratios.DefTable(q)![0]);
        AssertSig3(defL, Ratios.DefTable(q)![^1]);
        AssertSig3(atkF, Ratios.AtkTable(q)![0]);
        AssertSig3(atkL, Ratios.AtkTable(q)![^1]);
        // A table has one entry per level of its quality, so level n within the quality sits at
        // index n - 1.
        Assert.Equal(LevelScale.CalMaxLevel(q), Ratios.HpTable(q)!.Length);
    }

    [Fact]
    public void Quality_one_ends_at_the_growth_factor_and_quality_two_starts_one_step_above()
    {
        float[] hp1 = Ratios.hp1Ratios;
        Assert.Equal(LevelRatios.HpGrowth, hp1[^1], 5);
        float step = hp1[1] / hp1[0];
        // Neighbouring entries differ by a constant factor, and quality 2 starts one such step
        // past the end of quality 1: about 1.38 after 1.35. The last check rules out a start that
        // repeats 1.35.
        Assert.Equal(hp1[^1] * step, Ratios.hp2Ratios[0], 5);
        Assert.NotEqual(LevelRatios.HpGrowth, Ratios.hp2Ratios[0], 2);
    }

    [Fact]
    public void Attack_entries_are_hp_times_defence_and_tables_only_grow()
    {
        // Carried over from one quality to the next, so the growth check also covers the boundary
        // between two tables.
        float prev = 0f;
        for (int q = 1; q <= 10; q++)
        {
            var hp = Ratios.HpTable(q)!;
            var def = Ratios.DefTable(q)!;
            var atk = Ratios.AtkTable(q)!;
            for (int i = 0; i < hp.Length; i++)
            {
                Assert.Equal(hp[i] * def[i], atk[i]);
                Assert.True(hp[i] > prev || (q == 1 && i == 0), $"hp{q}[{i}] does not grow");
                prev = hp[i];
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    public void A_quality_outside_the_bands_reads_ratio_one(int q)
    {
        Assert.Null(Ratios.HpTable(q));
        // A missing table yields ratio 1, leaving the base value unscaled.
        Assert.Equal(1f, LevelRatioBuilder.Ratio(Ratios.AtkTable(q), 5, 0));
    }

    private static void AssertSig3(double expected, float actual)
    {
        // The size of the third significant digit: 22.9 gives 0.1 and 106 gives 1. The actual
        // value is rounded to that step, and the 0.51 tolerance then absorbs floating-point noise
        // without admitting a neighbouring step. The expected value must not be zero, as its
        // logarithm is not finite.
        double scale = Math.Pow(10, Math.Floor(Math.Log10(Math.Abs(expected))) - 2);
        Assert.True(Math.Abs(Math.Round(actual / scale) * scale - expected) < scale * 0.51, $"expected {expected}, got {actual}");
    }
}
