using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Content.Missions;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Tests.Battle;

/// <summary>
/// Drones are drawn above the ground line however low they fly: the shield drones' orbit dips
/// well below the tank, and a device drone stops by a soldier's feet. The drawing alone is lifted.
/// </summary>
public class GroundClearanceTests
{
    public static TheoryData<float> Heights => new() { -50f, -3f, -0.3f, 0f, 0.29f, 0.3f, 0.31f, 0.6f, 0.61f, 4f };

    [Theory]
    [MemberData(nameof(Heights))]
    public void The_drawn_height_keeps_clear_of_the_floor_and_leaves_a_high_flyer_alone(float y)
    {
        const float floor = 0.3f;
        float drawn = GroundClearance.DrawnY(y, floor);
        Assert.True(drawn >= floor, $"{y} is drawn at {drawn}, under the floor");
        if (y >= floor + GroundClearance.Ease) Assert.Equal(y, drawn);
        else Assert.True(drawn >= y, $"{y} is drawn lower, at {drawn}");
        // Smooth: a small step in flight is a small step on the screen, and never a reversal.
        float next = GroundClearance.DrawnY(y + 0.01f, floor);
        Assert.InRange(next - drawn, 0f, 0.0101f);
    }

    // The shield skill's drones in the first missions with the autoplayer, sampled every frame: the
    // flight goes far under the ground; no drone picture is ever drawn below the ground line.
    [Theory]
    [InlineData(100001)]
    [InlineData(100003)]
    [InlineData(100005)]
    public void No_drone_is_drawn_below_the_ground_in_a_mission(int mission)
    {
        using var env = TestEnvironment.Start(7);
        FlowWorld.ResetSingletons();
        string lowest = "";
        float groundTop = float.NaN, lowestFlight = float.MaxValue, lowestDrawn = float.MaxValue;
        var drones = new List<SkillUAV>();
        var uavs = new List<UAV>();
        var sprites = new List<SpriteRenderer>();
        void Look(Component c)
        {
            lowestFlight = MathF.Min(lowestFlight, c.Transform.Position.Y - groundTop);
            sprites.Clear();
            c.GameObject.GetComponentsInChildren(sprites, false);
            foreach (var s in sprites)
                if (s.Picture != null && s.Alpha > 0.01f && s.Bounds.Min.Y - groundTop < lowestDrawn)
                {
                    lowestDrawn = s.Bounds.Min.Y - groundTop;
                    lowest = $"{s.Transform.Name} {s.Picture} at {s.Transform.Position} from {c.Transform.Position}";
                }
        }
        void Sample()
        {
            if (float.IsNaN(groundTop) && float.IsNaN(groundTop = GroundClearance.GroundTop())) return;
            drones.Clear();
            Runtime.FindComponents(drones);
            foreach (var d in drones) Look(d);
            uavs.Clear();
            Runtime.FindComponents(uavs);
            foreach (var u in uavs) Look(u);
        }
        HeadlessHost.BeforeFrame += Sample;
        AutoplayResult r;
        try { r = AutoplayRun.Play(mission); }
        finally { HeadlessHost.BeforeFrame -= Sample; }
        Assert.True(r.finished, r.Line);
        Assert.True(lowestFlight < -1f, $"no drone flew low in {mission} ({lowestFlight}): the case is not shown");
        Assert.True(lowestDrawn >= 0f, $"a drone is drawn {-lowestDrawn:F2} below the ground in {mission}: {lowest}");
        Base.PlayerPath.AssertClean(env.Log);
    }

    // Lifting the drawing leaves the drone where it flies: its fire point and its own place stay.
    [Theory]
    [InlineData("PlayerUnit/SkillUAV")]
    [InlineData("Weapon/UAV1")]
    public void Only_the_look_is_lifted(string template)
    {
        using var env = TestEnvironment.Start(7);
        FlowWorld.ResetSingletons();
        SceneRegistry.LoadNow("100001");
        env.Step();
        float top = GroundClearance.GroundTop();
        Assert.False(float.IsNaN(top));
        var go = Templates.Instantiate(template, new Vector3(3f, top - 2f, 0f), 0f)!;
        var clearance = go.GetComponent<GroundClearance>()!;
        foreach (var b in go.GetComponents<Component>())
            if (b is SkillUAV or UAV) b.Enabled = false;
        var fire = go.Transform.Find("FirePoint")!.Position;
        env.Step(2);
        Assert.Equal(top - 2f, go.Transform.Position.Y, 4);
        Assert.Equal(fire, go.Transform.Find("FirePoint")!.Position);
        Assert.True(clearance.look!.Position.Y > top + clearance.clearance, "the look stayed under the ground");
        Assert.Empty(clearance.look.GameObject.GetComponentsInChildren<Engine.Physics.Collider2D>(true));
        // Back up in the clear, the look rests on the drone again.
        go.Transform.Position = new Vector3(3f, top + 3f, 0f);
        env.Step();
        Assert.Equal(Vector3.Zero, clearance.look.LocalPosition);
    }
}
