namespace IronColumn.Game.Catalog;

/// <summary>
/// The per-quality ratio tables of hit points, defence and attack, and the upgrade cost arrays.
/// Built once at start-up and read-only afterwards. All arithmetic is single precision because
/// the balance figures were tuned on it.
/// </summary>
public sealed class LevelRatios
{
    public const float HpGrowth = 1.3510667f;
    public const float DefGrowth = 1.2915497f;

    public float[] hp1Ratios = new float[15], hp2Ratios = new float[15], hp3Ratios = new float[15], hp4Ratios = new float[20], hp5Ratios = new float[25],
        hp6Ratios = new float[30], hp7Ratios = new float[35], hp8Ratios = new float[45], hp9Ratios = new float[60], hp10Ratios = new float[80];
    public float[] def1Ratios = new float[15], def2Ratios = new float[15], def3Ratios = new float[15], def4Ratios = new float[20], def5Ratios = new float[25],
        def6Ratios = new float[30], def7Ratios = new float[35], def8Ratios = new float[45], def9Ratios = new float[60], def10Ratios = new float[80];
    public float[] atk1Ratios = new float[15], atk2Ratios = new float[15], atk3Ratios = new float[15], atk4Ratios = new float[20], atk5Ratios = new float[25],
        atk6Ratios = new float[30], atk7Ratios = new float[35], atk8Ratios = new float[45], atk9Ratios = new float[60], atk10Ratios = new float[80];

    /// <summary>Gold for one level-up of the tank or the tank man, index quality - 1.</summary>
    public int[] basicG = { 80, 300, 700, 1500, 2300, 2800, 3150, 3450, 3750, 4000 };
    /// <summary>Science points for one level-up of the tank or the tank man.</summary>
    public int[] basicS = { 0, 0, 0, 0, 0, 300, 330, 360, 390, 420 };
    /// <summary>Gold for one weapon level-up; a troop costs twice this.</summary>
    public int[] smallG = { 30, 100, 250, 500, 800, 950, 1050, 1150, 1250, 1350 };
    /// <summary>Science points for one weapon level-up; a troop costs twice this.</summary>
    public int[] smallS = { 0, 0, 0, 0, 0, 100, 110, 120, 130, 140 };
    /// <summary>Upgrade materials for one level-up of anything.</summary>
    public int[] basicM = { 1, 2, 3, 4, 5, 5, 6, 6, 6, 6 };

    public float[][] HpTables => new[] { hp1Ratios, hp2Ratios, hp3Ratios, hp4Ratios, hp5Ratios, hp6Ratios, hp7Ratios, hp8Ratios, hp9Ratios, hp10Ratios };
    public float[][] DefTables => new[] { def1Ratios, def2Ratios, def3Ratios, def4Ratios, def5Ratios, def6Ratios, def7Ratios, def8Ratios, def9Ratios, def10Ratios };
    public float[][] AtkTables => new[] { atk1Ratios, atk2Ratios, atk3Ratios, atk4Ratios, atk5Ratios, atk6Ratios, atk7Ratios, atk8Ratios, atk9Ratios, atk10Ratios };

    /// <summary>Builds the three families in their fixed order; the attack tables need the other two.</summary>
    public void InitGameData()
    {
        CalHPLvRatios();
        CalDEFLvRatios();
        CalATKLvRatios();
    }

    public void CalHPLvRatios() => LevelRatioBuilder.FillGrowthTables(HpGrowth, HpTables);
    public void CalDEFLvRatios() => LevelRatioBuilder.FillGrowthTables(DefGrowth, DefTables);
    public void CalATKLvRatios() => LevelRatioBuilder.FillProductTables(HpTables, DefTables, AtkTables);

    public float[]? HpTable(int quality) => Pick(quality, hp1Ratios, hp2Ratios, hp3Ratios, hp4Ratios, hp5Ratios, hp6Ratios, hp7Ratios, hp8Ratios, hp9Ratios, hp10Ratios);
    public float[]? DefTable(int quality) => Pick(quality, def1Ratios, def2Ratios, def3Ratios, def4Ratios, def5Ratios, def6Ratios, def7Ratios, def8Ratios, def9Ratios, def10Ratios);
    public float[]? AtkTable(int quality) => Pick(quality, atk1Ratios, atk2Ratios, atk3Ratios, atk4Ratios, atk5Ratios, atk6Ratios, atk7Ratios, atk8Ratios, atk9Ratios, atk10Ratios);

    private static float[]? Pick(int quality, params float[][] tables) =>
        quality >= 1 && quality <= tables.Length ? tables[quality - 1] : null;
}
