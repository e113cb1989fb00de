namespace IronColumn.Game.Catalog;

/// <summary>The arithmetic of the ratio tables, on any set of ten arrays sized by the level bands.</summary>
public static class LevelRatioBuilder
{
    /// <summary>
    /// Each quality grows by the factor t from its first to its last entry; the next quality starts
    /// one step of the previous quality above the previous last entry.
    /// </summary>
    public static void FillGrowthTables(float t, float[][] tables)
    {
        var tier = new float[10];
        tier[0] = 1f;
        for (int k = 1; k < tier.Length; k++) tier[k] = tier[k - 1] * t;

        var step = new float[10];
        for (int q = 1; q <= 9; q++)
        {
            int n = tables[q - 1].Length;
            step[q - 1] = MathF.Pow(tier[q] / tier[q - 1], 1f / (n - 1));
        }
        step[9] = MathF.Pow(t, 1f / (tables[9].Length - 1));

        float start = 1f;
        for (int q = 0; q < 10; q++)
        {
            var table = tables[q];
            if (q > 0)
            {
                var prev = tables[q - 1];
                start = prev[^1] * step[q - 1];
            }
            table[0] = start;
            for (int i = 1; i < table.Length; i++) table[i] = table[i - 1] * step[q];
        }
    }

    /// <summary>Attack entry = HP entry × defence entry, level by level.</summary>
    public static void FillProductTables(float[][] hp, float[][] def, float[][] into)
    {
        for (int q = 0; q < into.Length; q++)
            for (int i = 0; i < into[q].Length; i++)
                into[q][i] = hp[q][i] * def[q][i];
    }

    /// <summary>Entry qLevel + lvOffset - 1 of a table, or 1 when the quality has no table.</summary>
    /// <remarks>An index outside the table (a preview past the last level) reads the nearest entry rather than failing.</remarks>
    public static float Ratio(float[]? table, int qLevel, int lvOffset)
    {
        if (table == null) return 1f;
        int i = Math.Clamp(qLevel + lvOffset - 1, 0, table.Length - 1);
        return table[i];
    }
}
