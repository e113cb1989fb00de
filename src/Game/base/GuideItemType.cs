namespace IronColumn.Game.Base;

/// <summary>What the button of a reactivation entry does.</summary>
public enum GuideItemType
{
    UNLOCK = 0,
    UPGRADE = 1,
}
