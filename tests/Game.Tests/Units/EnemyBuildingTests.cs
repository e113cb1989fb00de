/*
 * Checks that an enemy building keeps its garrison inside while it stands and lets it out once
 * when it falls. The main test sets the garrison, runs frames, kills the building's unit and
 * counts the enemies that appear.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Content.Bosses;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Content.Enemies;
using IronColumn.Game.Tests.Weapons;
using IronColumn.Game.Units;
using System.Numerics;

namespace IronColumn.Game.Tests.Units;

public class EnemyBuildingTests
{
    /// <summary>
    /// Counts by tag and leaves out just the building itself, so a test using it must not place
    /// other enemies.
    /// </summary>
    private static List<Unit> Released(EnemyBuilding1 b) =>
        ArmsWorld.All<Unit>().Where(u => u.GameObject != b.GameObject && u.CompareTag("Enemy")).ToList();

    [Theory]
    [InlineData(3)]
    [InlineData(1)]
    [InlineData(0)]
    public void A_fallen_building_lets_out_its_garrison_once_the_first_two_at_its_door(int count)
    {
        using var w = new ArmsWorld();
        var go = Templates.Instantiate("EnemyUnit/EN200004", new Vector3(10f, 0f, 0f), 0f)!;
        var b = go.GetComponent<EnemyBuilding1>()!;
        b.genIDs = Enumerable.Repeat(222001, count).ToArray();
        w.Env.Step(2);
        // An empty garrison counts as already released, even while the building stands.
        Assert.Equal(count == 0, b.haveGened);
        Assert.Empty(Released(b));

        var u = go.GetComponent<Unit>()!;
        u.hp = 0f;
        u.UnitDead();
        w.Env.Step(1);
        var out1 = Released(b);
        Assert.Equal(count, out1.Count);
        Assert.True(b.haveGened);
        // Units after the second are spread over the bunker's width, less half a unit at each end;
        // the first two appear exactly at its centre.
        float half = BuildingTemplates.BunkerSize.X / 2f - 0.5f;
        for (int i = 0; i < out1.Count; i++)
        {
            float dx = out1[i].Transform.Position.X - 10f;
            if (i < 2) Assert.Equal(0f, dx);
            else Assert.InRange(dx, -half, half);
            Assert.DoesNotContain(out1[i].GameObject, w.Battle.checkEnemies);
        }
        // More frames after the fall must not release a second garrison.
        w.Env.Step(3);
        Assert.Equal(count, Released(b).Count);
    }

    [Fact]
    public void Buildings_stand_on_their_layer_and_hold_a_garrison_of_known_kinds()
    {
        using var w = new ArmsWorld();
        foreach (int id in new[] { 200004, 200005 })
        {
            var go = Templates.Instantiate(TemplatePath.OfEnemy(id))!;
            Assert.Equal("ENBuilding", Layers.LayerToName(go.Layer));
            Assert.All(go.GetComponent<EnemyBuilding1>()!.genIDs, g => Assert.True(Templates.Exists(TemplatePath.OfEnemy(g))));
        }
    }
}
