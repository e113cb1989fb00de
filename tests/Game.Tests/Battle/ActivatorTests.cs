/*
 * Covers the units that are set down in a battle instead of coming from a wave: enemies placed for
 * a stage, escorts made by ActiveNPC, and enemies placed on the map itself. Stage enemies wake
 * with their event point and join checkEnemies, the list that the point waits on, while a map
 * enemy out of view stays asleep and outside it. Escorts take their armour and shield from the
 * battle level, using the table for its band. The event and flow worlds build the scene, and
 * killing units moves it towards its end.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Missions;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Content.Dev;
using IronColumn.Game.Tests.Content.Missions;
using System.Numerics;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Tests.Battle;

public class ActivatorTests
{
    /// <summary>
    /// The spawner is given the bare name, while the template is registered under the NPC folder.
    /// </summary>
    private const string NpcPath = "NPC/TestEscort";

    /// <summary>
    /// Both escort tests call this, so a path that is already registered is left alone.
    /// </summary>
    private static void RegisterNpc()
    {
        if (Templates.Exists(NpcPath)) return;
        Templates.Register(NpcPath, () =>
        {
            var go = new GameObject("TestEscort") { Tag = "Friend" };
            go.AddComponent<Unit>();
            return go;
        });
    }

    [Fact]
    public void Enemies_placed_for_a_stage_wake_in_order_when_it_activates_and_are_waited_for()
    {
        using var env = TestEnvironment.Start(61);
        var w = EventWorld.Build<ActiveUnitInScene>(env, new EventPointDescription
        {
            // A wave of no units: the wave script only waits for the counted enemies.
            waves = new[] { Wave(1f, Group(0f, 0, Right(TestKinds.A))) },
            placedEnemies = new[]
            {
                new PlacedEnemyDescription { unitID = TestKinds.A, x = 40f, unitUpGrade = 4f },
                new PlacedEnemyDescription { unitID = TestKinds.B, x = 45f, unitUpGrade = 4f },
            },
        }, out var au);
        Assert.Equal(2, au.unitsInScene.Length);
        Assert.All(au.unitsInScene, u => Assert.True(u.activeUnit));
        // The order matters as well as the content: the waiting list must hold the placed enemies
        // in the order in which they were described.
        Assert.Equal(au.unitsInScene.Select(u => u.GameObject).ToArray(), w.Battle.checkEnemies.ToArray());
        // Scene enemies take the square root of their enhancement.
        var row = UnitManager._instance!.GetUnitDataByID(au.unitsInScene[0].ID)!;
        // The enhancement is 4, so the hit points are the unit's base value times 2.
        Assert.Equal(2f * UnitManager._instance.CallUnitAttr(row)[0], au.unitsInScene[0].maxHp, 1);
        // The stage waits for them: the point ends when both are dead.
        EventWorld.Kill(au.unitsInScene[0]);
        // With one of the two still alive the battle must go on.
        Assert.False(w.Battle.gameOver);
        EventWorld.Kill(au.unitsInScene[1]);
        Assert.True(EventWorld.Finished(w));
    }

    /// <summary>
    /// Band and index come from the level: the first bands hold 15 levels each, so level 20 is band
    /// 2 with index 20 - 16 = 4, and level 15 is still the last entry of band 1. The last band runs
    /// to 340, index 79.
    /// </summary>
    [Theory]
    [InlineData(20, 2, 4)]
    [InlineData(1, 1, 0)]
    [InlineData(15, 1, 14)]
    [InlineData(16, 2, 0)]
    [InlineData(340, 10, 79)]
    public void An_escort_without_armour_takes_it_from_the_battle_level(int level, int band, int index)
    {
        using var env = TestEnvironment.Start(62);
        RegisterNpc();
        var w = BattleWorld.Start(withTank: true);
        w.Battle.battleLevel = level;
        var spawner = new GameObject("NpcSpawner").AddComponent<ActiveNPC>();
        spawner.genNames = new[] { "TestEscort", "TestEscort", "TestEscort" };
        spawner.genPos = new GameObject("NpcBorn").Transform;
        spawner.genPos.Position = new Vector3(5f, 0.6f, 0f);
        // With no speed of their own, the escorts move at the speed of the equipped vehicle, which
        // is checked below.
        spawner.npcMoveSpd = 0f;
        env.Step(1);
        // The band is counted from 1 and the tables from 0. The value read is raised by a tenth
        // and used for both armour and shield.
        float d = 1.1f * w.Game.gameData.ratios.DefTables[band - 1][index];
        Assert.Equal(d, spawner.npcArmor, 4);
        var npcs = w.Battle.allFriends.Select(g => g.GetComponent<Unit>()!).ToList();
        Assert.Equal(3, npcs.Count);
        Assert.All(npcs, u =>
        {
            Assert.Equal(d, u.armor, 4);
            Assert.Equal(d, u.shield, 4);
            // Hit points and hit count are not set by this test, so these are the spawner's own
            // defaults.
            Assert.Equal(500f, u.maxHp);
            Assert.Equal(5, u.bulletNum);
            Assert.True(u.activeUnit);
            Assert.Equal(w.Game.vehicleMgr.equipedVehicleData!.moveSpd, u.moveSpd);
        });
        // The first two stand on the spawn point, the rest near it.
        Assert.Equal(5f, npcs[0].Transform.Position.X);
        Assert.Equal(5f, npcs[1].Transform.Position.X);
        Assert.InRange(npcs[2].Transform.Position.X, 3.5f, 6.5f);
    }

    [Fact]
    public void Above_the_top_level_an_escort_gets_armour_one_point_one()
    {
        using var env = TestEnvironment.Start(63);
        RegisterNpc();
        var w = BattleWorld.Start(withTank: true);
        // No table entry exists beyond level 340, so the base falls back to 1 and the same factor
        // gives 1.1 instead of an index error.
        w.Battle.battleLevel = 400;
        var spawner = new GameObject("NpcSpawner").AddComponent<ActiveNPC>();
        spawner.genNames = new[] { "TestEscort" };
        env.Step(1);
        Assert.Equal(1.1f, spawner.npcArmor, 4);
        Assert.Equal(1.1f, spawner.npcShield, 4);
    }

    [Fact]
    public void A_placed_enemy_out_of_view_stays_dormant_and_is_not_waited_for()
    {
        using var env = TestEnvironment.Start(64);
        TestKinds.Register();
        var d = FlowWorld.Map(new EventPointDescription { quiteOnFinish = true, waves = new[] { Wave(1f, Group(0.5f, 1, ActionMode.HOLD, Right(TestKinds.A))) } });
        // This enemy belongs to the map and not to the event point, so it needs the player near to
        // wake; at 55 it is out of view.
        d.sceneEnemies = new[] { new PlacedEnemyDescription { unitID = TestKinds.B, x = 55f } };
        var w = FlowWorld.Build(d);
        env.StepSeconds(2);
        // Only the wave's own units are killed. The far enemy is still alive when the battle
        // finishes, which shows that it does not hold up the end.
        foreach (var u in TestKinds.Spawned("KindA")) EventWorld.Kill(u);
        Assert.True(EventWorld.Finished(w));
        var far = GameObject.Find("KindB")!.GetComponent<Unit>()!;
        Assert.False(far.activeUnit);
        Assert.DoesNotContain(far.GameObject, w.Battle.checkEnemies);
    }
}
