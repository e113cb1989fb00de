/*
 * Plays every mission that brings a saboteur and checks that the depot fell by the saboteur's
 * hand. SabotageIDs searches the mission descriptions and feeds both tests: one checks where such
 * missions sit and how their road ends, the other fights them. Each fight builds the managers,
 * raises the player's gear to the mission's level, runs the autoplayer, then reads the saboteur
 * and the remaining depots from the world.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Missions;
using IronColumn.Game.Core;
using IronColumn.Game.Units;

namespace IronColumn.Game.Tests.Content.Missions;

/// <summary>The missions whose road ends at a depot are won by the saboteur blowing it, under the real waves.</summary>
public class SabotageMissionTests
{
    /// <summary>
    /// Matches by name prefix, so numbered variants such as Saboteur1 all count; stops without
    /// characters are skipped.
    /// </summary>
    private static bool Sabotages(MissionDescription d) =>
        d.points.Any(p => p.npcs?.names.Any(n => n.StartsWith("Saboteur", StringComparison.Ordinal)) == true);

    private static List<int> SabotageIDs()
    {
        GameReset.All();
        return IronColumn.Game.Content.Missions.Missions.All.Where(m => Sabotages(m.Value())).Select(m => m.Key).OrderBy(k => k).ToList();
    }

    /// <summary>
    /// Filled from the table, so a new sabotage mission becomes a case by itself.
    /// </summary>
    public static TheoryData<int> Missions()
    {
        var data = new TheoryData<int>();
        foreach (int id in SabotageIDs()) data.Add(id);
        return data;
    }

    [Fact]
    public void Later_chapters_end_some_roads_at_a_depot_to_blow()
    {
        var ids = SabotageIDs();
        // A minimum count keeps the checks below from passing on an empty list.
        Assert.True(ids.Count >= 3, "sabotage missions: " + string.Join(", ", ids));
        Assert.All(ids, id => Assert.True(id % 100000 > 30, id + " is not in a later chapter"));
        foreach (int id in ids)
        {
            // Single also demands that no other stop of the mission brings characters.
            var d = IronColumn.Game.Content.Missions.Missions.All[id]();
            // The saboteur's stop is the last: its win ends the battle.
            Assert.True(d.points.Single(p => p.npcs != null).quiteOnFinish, id.ToString());
            Assert.Contains("sabotage", MissionLint.Scripts(d));
        }
    }

    [Theory]
    [MemberData(nameof(Missions))]
    public void The_autoplayer_wins_it_by_the_saboteur_blowing_the_depot(int mission)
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
        // Weapons take the same level and derived quality as the tank; empty slots are skipped.
        foreach (int wid in tank.equipedWeaponID.Where(w => w > 0))
            if (gm.weaponMgr.GetPlayerWeaponDataByID(wid) is { } w) (w.quality, w.level) = (LevelScale.CalQuality(level), level);

        var r = AutoplayRun.Play(mission);
        Assert.True(r.finished && r.win, r.Line);
        // Looked up after the battle, so the saboteur's object must still exist when the mission
        // ends.
        var saboteur = Runtime.FindComponent<NPC2>();
        Assert.NotNull(saboteur);
        // A win alone is not enough: this flag shows the work was completed, and the next check
        // that the saboteur survived it.
        Assert.True(saboteur!.unit!.cantAttack, "the saboteur never finished its work");
        Assert.True(saboteur.unit.hp > 0f, "the saboteur died");
        var depots = new List<EnemyBuilding2>();
        Runtime.FindComponents(depots);
        // Every depot must be gone from the world, not merely damaged.
        Assert.Empty(depots);
        Base.PlayerPath.AssertClean(env.Log);
    }
}
