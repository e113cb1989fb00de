namespace IronColumn.Game.Weapons;

/// <summary>The drone launcher's cap: opening, closing, held open while launching, held closed.</summary>
public enum CapState
{
    OPEN = 0,
    CLOSE = 1,
    STAYOPEN = 2,
    STAYCLOSE = 3,
}
