namespace IronColumn.Game.Catalog;

/// <summary>
/// The split of a total level (1..340) into a quality (1..10) and a level within the quality.
/// GameManager's CalQualityLevel, CalQuality and CalMaxLevel are these functions.
/// </summary>
public static class LevelScale
{
    public const int MaxLevel = 340;

    /// <summary>Levels of each quality, index quality - 1.</summary>
    public static readonly int[] BandLengths = { 15, 15, 15, 20, 25, 30, 35, 45, 60, 80 };

    /// <summary>Highest total level of each quality, index quality - 1.</summary>
    public static readonly int[] BandTops = { 15, 30, 45, 65, 90, 120, 155, 200, 260, 340 };

    /// <summary>{quality, level within the quality}; below 1 stays in quality 1 with the level unchanged, above 340 gives {0, 0}.</summary>
    public static int[] CalQualityLevel(int totalLv)
    {
        for (int q = 0; q < BandTops.Length; q++)
        {
            if (totalLv <= BandTops[q])
                return new[] { q + 1, totalLv - (q == 0 ? 0 : BandTops[q - 1]) };
        }
        return new[] { 0, 0 };
    }

    /// <summary>Quality of a total level; anything below 16 is 1, above 340 is 0.</summary>
    public static int CalQuality(int level)
    {
        for (int q = 0; q < BandTops.Length; q++)
            if (level <= BandTops[q]) return q + 1;
        return 0;
    }

    /// <summary>Number of levels of a quality; 0 outside 1..10.</summary>
    public static int CalMaxLevel(int quality) =>
        quality >= 1 && quality <= BandLengths.Length ? BandLengths[quality - 1] : 0;

    /// <summary>First total level of a quality (1, 16, 31, ...).</summary>
    public static int BandStart(int quality) => quality <= 1 ? 1 : BandTops[quality - 2] + 1;

    /// <summary>Tank stage 1..8 of a quality (1, 2, 3, 4, 4, 5, 6, 7, 8, 8); 0 outside 1..10.</summary>
    public static int TankStage(int quality) => quality switch
    {
        >= 1 and <= 4 => quality,
        5 => 4,
        >= 6 and <= 9 => quality - 1,
        10 => 8,
        _ => 0,
    };
}
