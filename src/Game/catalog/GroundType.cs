namespace IronColumn.Game.Catalog;

/// <summary>Where a unit moves, or what a weapon can hit.</summary>
public enum GroundType
{
    GROUND = 0,
    AIR = 1,
    ALL = 2,
}
