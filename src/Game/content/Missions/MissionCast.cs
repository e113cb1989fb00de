// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
namespace IronColumn.Game.Content.Missions;

/// <summary>The enemy kinds the missions field, by the name a mission reads them under.</summary>
public static class MissionCast
{
    /// <summary>
    /// MissionLint.EnemyPath turns an ID into a template path, so 222001 is looked up as
    /// EnemyUnit/EN222001. MissionPictures.MainEnemy passes over this kind when it counts a
    /// mission's enemies and returns it only when no other is fielded.
    /// </summary>
    public const int Rifleman = 222001;
    public const int Rocketeer = 222002;
    public const int Marksman = 222003;
    public const int AirGunner = 222004;
    public const int Scout = 222006;
    public const int Shieldman = 221001;
    public const int SawMan = 221002;
    public const int BigSaw = 221004;
    public const int ChainSaw = 221008;
    public const int Ripper = 221013;
    public const int ScoutCar = 221006;
    public const int Walker = 222010;
    public const int Halftrack = 222005;
    public const int Apc = 222012;
    public const int GunTruck = 222013;
    public const int HeavyGunner = 222020;
    public const int Flamer = 222021;
    public const int Drone = 222015;
    public const int Gunship = 222016;
    public const int AirCannon = 222018;
    public const int Helicopter = 222024;
    public const int Panzer = 222025;
    public const int HeavyPanzer = 222026;
    public const int Grenadier = 223001;
    public const int Bazooka = 223002;
    public const int SkyBomb = 223007;
    public const int Runner = 223008;
    public const int LobTank = 223012;
    public const int GrenadeMan = 223024;
    public const int HeavyGrenadeMan = 223025;
    public const int SiegeTank = 223028;
    public const int Medic = 224004;
    /// <summary>
    /// This ID and the two after it lie in the range 200002 to 200012, which
    /// MissionPictures.FigureOf draws as a large machine even when the enemy is no boss. A kind
    /// numbered outside that range needs an entry in its Air or Vehicles set, or it is drawn as a
    /// soldier.
    /// </summary>
    public const int Bunker = 200004;
    public const int Barracks = 200005;
    public const int WarMachine = 200006;
}
