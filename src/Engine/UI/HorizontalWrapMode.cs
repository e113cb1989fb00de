namespace IronColumn.Engine.UI;

/// <summary>Wrap breaks lines at the rect's width; Overflow lets them run past it.</summary>
public enum HorizontalWrapMode
{
    Wrap,
    Overflow,
}

/// <summary>Truncate drops lines that do not fit the rect's height; Overflow keeps them.</summary>
public enum VerticalWrapMode
{
    Overflow,
    Truncate,
}
