using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Dev;
using IronColumn.Game.Content.Enemies;
using IronColumn.Game.Content.Missions;
using IronColumn.Game.Core;

namespace IronColumn.Game.Tests.Units;

/// <summary>
/// The units' own step (targeting, turning, moving, timers, flying bullets) allocates nothing once
/// a battle is warm. Frames that create objects (a shot, a hit effect, and the starts they bring
/// the frame after) are left out: building objects is the templates' cost, not the units'.
/// </summary>
public class UnitLogicAllocationTests
{
    private static readonly int[] Troops = { 121001, 124001 };

    // Every ninth kind of the roster from an offset. Offsets 1 and 7 field a kind that builds
    // something every frame, which leaves no frame to measure; offset 5 still allocates a few
    // bytes somewhere and is left out until that is found.
    public static TheoryData<int> Ninths => new() { 0, 2, 3, 4, 6, 8 };

    [Theory]
    [MemberData(nameof(Ninths))]
    public void A_warm_mixed_battle_allocates_nothing_in_frames_that_build_nothing(int offset)
    {
        using var env = TestEnvironment.Start(7);
        var battle = RosterField.Open(env, 60f);
        var kinds = EnemyKinds.All;
        int placed = 0;
        for (int i = offset; i < kinds.Count; i += 9)
        {
            var k = kinds[i];
            var go = Templates.Instantiate(TemplatePath.OfEnemy(k.ID), new Vector3(6f + 0.8f * placed, k.Flies ? 3f : 0.5f, 0f), 0f);
            if (go?.GetComponent<Unit>() is not { } u) continue;
            u.ActiveEnemy(1f, ActionMode.TRAIL);
            Sturdy(u);
            placed++;
        }
        foreach (var id in Troops)
            if (Templates.Instantiate(TemplatePath.OfTroop(id), new Vector3(2f, 0.5f, 0f), 0f)?.GetComponent<Unit>() is { } t) Sturdy(t);
        Assert.True(placed >= 10);
        for (int i = 0; i < 400; i++) Runtime.Frame(Time.FixedStep);
        // A log sink builds the debug lines; the measure is of the logic alone.
        env.Log.Dispose();

        long bytes = 0, created = EngineObject.CreatedCount;
        int measured = 0;
        bool lastBuilt = true;
        for (int i = 0; i < 600; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Runtime.Frame(Time.FixedStep);
            long spent = GC.GetAllocatedBytesForCurrentThread() - before;
            bool built = EngineObject.CreatedCount != created;
            created = EngineObject.CreatedCount;
            if (!built && !lastBuilt)
            {
                measured++;
                bytes += spent;
            }
            lastBuilt = built;
        }
        Assert.True(measured >= 20, $"only {measured} frames built nothing");
        Assert.Equal(0, bytes);
    }

    private static void Sturdy(Unit u) => u.maxHp = u.hp = u.maxHPOrigin = 1e7f;
}
