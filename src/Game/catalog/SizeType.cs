namespace IronColumn.Game.Catalog;

/// <summary>A unit's size, or the size an attack is strong against (ALL: none).</summary>
public enum SizeType
{
    SMALL = 0,
    LARGE = 1,
    MILLDE = 2,
    ALL = 3,
}
