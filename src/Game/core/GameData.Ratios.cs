using IronColumn.Game.Catalog;

namespace IronColumn.Game.Core;

// The level ratio tables and upgrade cost arrays live with the save image for the whole run.
public sealed partial class GameData
{
    public readonly LevelRatios ratios = new();

    public int[] basicG => ratios.basicG;
    public int[] basicS => ratios.basicS;
    public int[] smallG => ratios.smallG;
    public int[] smallS => ratios.smallS;
    public int[] basicM => ratios.basicM;

    /// <summary>Builds the HP, defence and attack tables; once, at start-up.</summary>
    public void InitGameData() => ratios.InitGameData();
}
