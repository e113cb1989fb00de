namespace IronColumn.Game.Weapons;

/// <summary>A skill drone's flight: out to its station, to a new point, holding and shooting, circling the tank.</summary>
public enum UAVState
{
    UAVOUT = 0,
    UAVFLY = 1,
    UAVHOLD = 2,
    UAVROUND = 3,
}
