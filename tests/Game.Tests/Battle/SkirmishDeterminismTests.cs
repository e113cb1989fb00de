/*
 * Plays a seeded skirmish twice and expects the same state hash and death count, then once with
 * another seed and expects a different hash. Fight builds a world of its own for each call, lines
 * up four troops against one enemy of each roster kind, and advances six simulated seconds before
 * reading the result.
 */
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Enemies;
using IronColumn.Game.Tests.Content.Enemies;
using IronColumn.Game.Tests.Units;
using IronColumn.Game.Tests.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Battle;

public class SkirmishDeterminismTests
{
    private static (ulong hash, int dead) Fight(int seed)
    {
        using var w = new ArmsWorld(seed);
        w.Cannon(112003);
        var units = new List<Unit>();
        for (int i = 0; i < 4; i++)
        {
            var go = Templates.Instantiate(TemplatePath.OfTroop(121001 + i * 1000), new Vector3(1f + 0.4f * i, 0f, 0f), 0f)!;
            units.Add(go.GetComponent<Unit>()!);
        }
        var table = new Engine.Core.GameObject("Units").AddComponent<UnitManager>();
        foreach (var (k, i) in EnemyKinds.All.Select((k, i) => (k, i)))
        {
            var go = Templates.Instantiate(TemplatePath.OfEnemy(k.ID), new Vector3(6f + 0.6f * i, 0f, 0f), 0f)!;
            var u = go.GetComponent<Unit>()!;
            u.ActiveEnemy(1f, ActionMode.TRAIL);
            units.Add(u);
        }
        w.Env.StepSeconds(6.0);
        GC.KeepAlive(table);
        // No null goes into the list, so a unit equal to null here is one whose object was
        // destroyed during the fight; it counts as dead too.
        return (StateHash.OfWorld(), units.Count(u => u == null || u.isDead));
    }

    [Fact]
    public void The_same_seed_fights_the_same_skirmish()
    {
        var a = Fight(5);
        var b = Fight(5);
        Assert.Equal(a, b);
        Assert.True(a.dead > 0, "nobody fell: the skirmish proves nothing");
        // The hash sees the fight: another seed draws other ranges and gives another battle.
        Assert.NotEqual(a.hash, Fight(6).hash);
    }
}
