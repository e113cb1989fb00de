using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Missions;
using IronColumn.Game.Units;
using System.Numerics;

namespace IronColumn.Game.Tests.Battle;

/// <summary>
/// An enemy set down to hold its ground stays where the map put it while troops march into and
/// past it: a guard shoved out of the tank's reach would leave its stage waiting for ever.
/// </summary>
public class HoldGroundTests
{
    public static TheoryData<int, float> Pushers() => new()
    {
        // Troop kind, and where it starts beside the guard (overlapping it, on either side).
        { 121001, -0.3f },
        { 122001, -0.3f },
        { 123001, -0.2f },
        { 122001, 0.3f },
    };

    [Theory]
    [MemberData(nameof(Pushers))]
    public void The_guard_of_mission_100044_stays_put_under_a_crowd_of_troops(int troop, float offset)
    {
        using var env = TestEnvironment.Start(7);
        var w = FlowWorld.Load(100044);
        env.Step(2);
        var units = new List<Unit>();
        Runtime.FindComponents(units);
        var guard = units.Single(u => u.ID == MissionCast.HeavyGrenadeMan && u.GetComponent<ActiveByCamera>() != null);
        Assert.Equal(ActionMode.HOLD, guard.actionMode);
        var start = guard.Transform.Position;
        var troops = new List<Unit>();
        for (int i = 0; i < 4; i++)
        {
            var go = Templates.Instantiate(TemplatePath.OfTroop(troop), start + new Vector3(offset * (1 + i * 0.5f), 0f, 0f), 0f);
            Assert.True(go?.GetComponent<Unit>() is not null, $"{troop}: no troop template");
            troops.Add(go!.GetComponent<Unit>()!);
        }
        float maxShift = 0f;
        for (int f = 0; f < HeadlessHost.FramesFor(6); f++)
        {
            env.Step(1);
            maxShift = MathF.Max(maxShift, MathF.Abs(guard.Transform.Position.X - start.X));
        }
        Assert.False(guard.IsDestroyed);
        Assert.True(maxShift < 0.01f, $"the guard was shoved {maxShift:F2} off its ground");
        Assert.InRange(guard.Transform.Position.Y, start.Y - 0.7f, start.Y + 0.05f);
    }
}
