namespace IronColumn.Game.Content.Missions;

/// <summary>The enemy kinds the first missions field, by role, so a mission reads as who comes.</summary>
public static class MissionCast
{
    public const int Rifleman = 222001;
    public const int Scout = 222006;
    public const int Marksman = 222003;
    public const int Rocketeer = 222002;
    public const int Grenadier = 223001;
    public const int Shieldman = 221001;
    public const int HeavyGunner = 222020;
}
