namespace IronColumn.Game.Catalog;

/// <summary>The class of a unit, weapon, troop or tank.</summary>
public enum UnitType
{
    DEFENCE = 0,
    SHOOT = 1,
    BOMB = 2,
    SUPPORT = 3,
    BALANCE = 4,
}
