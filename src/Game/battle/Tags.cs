namespace IronColumn.Game.Battle;

/// <summary>
/// The side tags of the battle's objects, named once: the tank is <see cref="Player"/>, troops and
/// NPCs <see cref="Friend"/>, enemies <see cref="Enemy"/>; supply crates are <see cref="Supply"/>.
/// </summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Friend = "Friend";
    public const string Enemy = "Enemy";
    public const string Supply = "Supply";
}
