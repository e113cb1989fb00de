namespace IronColumn.Game.Weapons;

/// <summary>The job of a skill drone.</summary>
public enum UAVMode
{
    ATTACK = 0,
    SHIELD = 1,
    HEAL = 2,
}
