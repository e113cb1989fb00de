namespace IronColumn.Game.Battle;

/// <summary>The kind of fight a wave script runs: the two Limit kinds end their point, the rest loop.</summary>
public enum EventPointType
{
    LimitUnitFiledWar = 0,
    TimeUpFieldWar = 1,
    UnlimitUnitFieldWar = 2,
    TimeDownFieldWar = 3,
    UnlimitMoveWar = 4,
    TimeUpMoveWar = 5,
    TimeDownMoveWar = 6,
    LimitUnitMoveWar = 7,
}
