namespace IronColumn.Game.Core;

/// <summary>One key of the text table with its English and Chinese text.</summary>
public readonly record struct TextRow(string Key, string English, string Chinese);

/// <summary>Every text of the game, by key, in both languages; built once.</summary>
public static partial class TextTable
{
    public const int KeyCount = 594;

    private static TextRow[]? rows;

    public static IReadOnlyList<TextRow> Rows => rows ??= [.. ScreenRows(), .. MissionRows(), .. CatalogueRows(), .. UpgradeRows()];

    private static TextRow R(string key, string english, string chinese) => new(key, english, chinese);
}
