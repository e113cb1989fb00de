/*
 * Finds the missions that bring a saboteur, an escort or a prison, and has the autoplayer fight
 * each one in its battle scene. The cases come from the mission descriptions themselves, so a
 * newly added mission of these kinds is tested without editing a list. Each battle first raises
 * the tank and its weapons to the mission's level, then plays, then inspects the objects still in
 * the world to see that the friendly characters did their part. The log must hold no fault at the
 * end.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Missions;
using IronColumn.Game.Content.Troops;
using IronColumn.Game.Core;
using IronColumn.Game.Units;

namespace IronColumn.Game.Tests.Content.Missions;

/// <summary>
/// The missions with friendly characters are won by the autoplayer in their real scenes: a road that
/// ends at a depot by the saboteur blowing it, an escort with the escort alive, a prison broken open.
/// </summary>
public class FriendStageMissionTests
{
    private static bool Brings(MissionDescription d, string name) => d.points.Any(p => p.npcs?.names.Contains(name) == true);

    /// <summary>
    /// Builds each description from its factory to test it, and sorts the keys so the cases come in
    /// a stable order. The reset comes first because this runs for theory data too, before any test
    /// body has prepared the game.
    /// </summary>
    private static List<int> IDs(Func<MissionDescription, bool> with)
    {
        GameReset.All();
        return IronColumn.Game.Content.Missions.Missions.All.Where(m => with(m.Value())).Select(m => m.Key).OrderBy(k => k).ToList();
    }

    private static List<int> SabotageIDs() => IDs(d => Brings(d, NpcTemplates.SaboteurName));

    /// <summary>
    /// The stage name picks the checks made after the battle. A mission that matches several
    /// filters is added once for each, and so is fought once per stage.
    /// </summary>
    public static TheoryData<int, string> Missions()
    {
        var data = new TheoryData<int, string>();
        foreach (int id in SabotageIDs()) data.Add(id, "sabotage");
        foreach (int id in IDs(d => Brings(d, NpcTemplates.EscortName))) data.Add(id, "escort");
        foreach (int id in IDs(d => d.sceneObjects.Any(o => o.template == NpcTemplates.PrisonPath))) data.Add(id, "prison");
        return data;
    }

    [Fact]
    public void Later_chapters_end_some_roads_at_a_depot_to_blow()
    {
        var ids = SabotageIDs();
        Assert.True(ids.Count >= 3, "sabotage missions: " + string.Join(", ", ids));
        // The remainder drops the mode: 100031 and 200031 both give 31, the first number allowed,
        // which opens the seventh chapter of five missions.
        Assert.All(ids, id => Assert.True(id % 100000 > 30, id + " is not in a later chapter"));
        foreach (int id in ids)
        {
            var d = IronColumn.Game.Content.Missions.Missions.All[id]();
            // The saboteur's stop is the last: its win ends the battle.
            Assert.True(d.points.Single(p => p.npcs != null).quiteOnFinish, id.ToString());
            Assert.Contains("sabotage", MissionLint.Scripts(d));
        }
    }

    private static List<T> All<T>() where T : class
    {
        var found = new List<T>();
        Runtime.FindComponents(found);
        return found;
    }

    [Theory]
    [MemberData(nameof(Missions))]
    public void The_autoplayer_wins_it_with_its_characters(int mission, string stage)
    {
        using var env = TestEnvironment.Start(7);
        GameReset.All();
        Runtime.BeginConstruction();
        new GameObject("LaunguageManager").AddComponent<LaunguageManager>();
        var gm = new GameObject("GameManager").AddComponent<GameManager>();
        Runtime.EndConstruction();
        // A tank and cannons at the mission's own battle level, as a player who upgrades brings them.
        int level = gm.missionMgr.GetMissionDataByID(mission)!.level;
        var tank = gm.vehicleMgr.equipedVehicleData!;
        (tank.quality, tank.level) = (LevelScale.CalQuality(level), level);
        // Slots holding zero or less carry no weapon, and an ID without player data is skipped.
        foreach (int wid in tank.equipedWeaponID.Where(w => w > 0))
            if (gm.weaponMgr.GetPlayerWeaponDataByID(wid) is { } w) (w.quality, w.level) = (LevelScale.CalQuality(level), level);

        var r = AutoplayRun.Play(mission);
        // The autoplayer's last status lines tell how a lost run went.
        Assert.True(r.finished && r.win, r.Line + "\n" + string.Join("\n", env.Log.Lines.Where(l => l.Contains("Autoplay:", StringComparison.Ordinal)).TakeLast(6)));
        // Units are matched by object name, and only living ones count, so a dead escort or
        // captive fails the check below.
        var friends = All<Unit>().Where(u => u.hp > 0f).Select(u => u.GameObject.Name).ToList();
        switch (stage)
        {
            case "sabotage":
                var saboteur = Runtime.FindComponent<NPC2>();
                Assert.NotNull(saboteur);
                // The finished work is read from the saboteur's cantAttack flag, so it must be set
                // by the end of the battle.
                Assert.True(saboteur!.unit!.cantAttack, "the saboteur never finished its work");
                Assert.True(saboteur.unit.hp > 0f, "the saboteur died");
                // No such building may remain, which shows the depot was destroyed and the win did
                // not come some other way.
                Assert.Empty(All<EnemyBuilding2>());
                break;
            case "escort":
                Assert.True(BattleManager._instance!.protectNPCs > 0, "no escort came through");
                Assert.Contains(NpcTemplates.EscortName, friends);
                break;
            case "prison":
                // The prison must be gone and a captive alive outside it; either alone would not
                // show a rescue.
                Assert.Empty(All<NPCBuilding>());
                Assert.Contains(NpcTemplates.CaptiveName, friends);
                break;
        }
        Base.PlayerPath.AssertClean(env.Log);
    }
}
