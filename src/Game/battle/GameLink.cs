using IronColumn.Engine.Core;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;
using IronColumn.Game.Meta;

namespace IronColumn.Game.Battle;

/// <summary>
/// What the battle reads of the game-wide manager (its catalogues, the current mission and mode)
/// and the game-core services it calls (analytics, the reward panel), in one place.
/// Without a game manager (a bare test scene) lookups give nothing and the calls do nothing.
/// </summary>
public static class GameLink
{
    public static GameManager? gameMgr => GameManager._instance.Alive();

    public static VehicleManager? vehicleMgr => gameMgr?.vehicleMgr;
    public static WeaponManager? weaponMgr => gameMgr?.weaponMgr;
    public static TroopManager? troopMgr => gameMgr?.troopMgr;
    public static TankManManager? tankManMgr => gameMgr?.tankManMgr;
    public static SkillManager? skillMgr => gameMgr?.skillMgr;
    public static ModuleManager? moduleMgr => gameMgr?.moduleMgr;
    public static MissionManager? missionMgr => gameMgr?.missionMgr;

    public static bool isNormalMode => gameMgr?.isNormalMode ?? true;

    public static int curMissionID
    {
        get => gameMgr?.curMissionID ?? 0;
        set { var gm = gameMgr; if (gm != null) gm.curMissionID = value; }
    }

    public static void SetInBattle()
    {
        var gm = gameMgr;
        if (gm != null) gm.inBattle = true;
    }

    /// <summary>The analytics event of an index ("DeadLevel" is 1) with its value.</summary>
    public static void Statistics(int index, string value) => gameMgr?.DoStatiscics(index, value);

    public static void SetRewardsPanel(bool win) => RewardPanel._instance.Alive()?.SetRewardsPanel(win);
}
