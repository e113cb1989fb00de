namespace IronColumn.Game.Catalog;

/// <summary>How a unit moves.</summary>
public enum ActionMode
{
    TRAIL = 0,
    GUARD = 1,
    HOLD = 2,
    RUSH = 3,
    PATRO = 4,
    RANDOM = 5,
    POINT = 6,
}
