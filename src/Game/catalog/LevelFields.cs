using IronColumn.Engine.Diagnostics;

namespace IronColumn.Game.Catalog;

/// <summary>Small shared steps of the row merge and the level-ups.</summary>
internal static class LevelFields
{
    /// <summary>A damaged save may hold a level below 1; it reads as 1 (a level above 340 is kept, quality 0).</summary>
    public static int SaneLevel(int level, int id, string what)
    {
        if (level >= 1) return level;
        Log.Line($"CatalogLevelFix: {what} {id} level {level} read as 1");
        return 1;
    }

    public static int NextLevel(int level) => level < LevelScale.MaxLevel ? level + 1 : level;
}
