/*
 * Checks when an event point becomes active, what it then sets on the tank and camera, and what
 * finishing it releases or wins. Each test starts an environment, registers the test kinds that
 * the waves refer to, and only then builds a small map through FlowWorld. From there it steps
 * frames, kills the spawned enemies where the point has to finish, and reads the scene's fields.
 * The active state of the point's event scripts object shows whether it has been activated.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Missions;
using IronColumn.Game.Tests.Content.Missions;
using System.Numerics;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Tests.Battle;

public class EventPointTests
{
    /// <summary>
    /// Returns a fresh array on each call, so two points on one map do not share wave objects.
    /// </summary>
    private static WaveGen[] OneHold() => new[] { Wave(1f, Group(0.2f, 1, ActionMode.HOLD, Right(TestKinds.A))) };

    [Fact]
    public void A_point_without_an_activation_point_is_active_in_the_frame_of_its_creation()
    {
        using var env = TestEnvironment.Start(21);
        TestKinds.Register();
        // No frame is stepped between this build and the asserts, so the activation has to happen
        // while the scene is being constructed.
        var w = FlowWorld.Build(FlowWorld.Map(new EventPointDescription { guardX = 5f, tankLimit = new Vector2(-4f, 9f), waves = OneHold() }));
        Assert.True(GameObject.Find("EventScripts")!.ActiveSelf);
        Assert.Equal(5f, w.Tank.guardTar!.Position.X, 3);
        Assert.Equal(new Vector2(-4f, 9f), w.Tank.moveLimit);
    }

    [Theory]
    [InlineData(false, 0f, true)]      // right edge exactly on the point
    [InlineData(false, 0.05f, false)]  // point just beyond the right edge
    [InlineData(true, 0f, true)]       // left edge exactly on the point
    [InlineData(true, -0.05f, false)]  // point just beyond the left edge
    public void A_point_activates_when_its_activation_point_reaches_the_view_edge(bool leftBorder, float beyond, bool active)
    {
        using var env = TestEnvironment.Start(22);
        TestKinds.Register();
        // An activation point 1000 units out keeps the event point asleep during the first frame;
        // the test then moves it to the edge by hand.
        var w = FlowWorld.Build(FlowWorld.Map(new EventPointDescription { waves = OneHold(), activeX = leftBorder ? -1000f : 1000f, cameraLeftBorder = leftBorder }));
        env.Step(1);
        var ep = Runtime.FindComponent<EventPoint>()!;
        var cam = w.Camera;
        cam.Enabled = false;   // hold the camera still
        float c = cam.Transform.Position.X, h = w.Battle.halfCamSize.X;
        // With the camera at 0 and a half width of 10, the right edge is 10: a point at 10
        // activates, one at 10.05 does not. On the left the edge is -10, and -10.05 stays asleep.
        float edge = leftBorder ? c - h : c + h;
        ep.cameraActivePt!.Position = ep.cameraActivePt.Position with { X = edge + beyond };
        env.Step(1);
        Assert.Equal(active, ep.eventScripts!.ActiveSelf);
    }

    [Fact]
    public void Finishing_a_point_frees_the_tank_and_camera_and_switches_on_the_next_point()
    {
        using var env = TestEnvironment.Start(23);
        TestKinds.Register();
        // The first point has no activeX and starts at once; its next refers to the second by
        // index, counted from 0.
        var w = FlowWorld.Build(FlowWorld.Map(
            new EventPointDescription { guardX = 3f, keepMove = true, tankLimit = new Vector2(-2f, 8f), cameraLimit = new Vector2(-12f, 20f), newGuardX = 30f, next = new[] { 1 }, waves = OneHold() },
            new EventPointDescription { activeX = 40f, guardX = 33f, waves = OneHold(), quiteOnFinish = true }));
        env.Step(1);
        Assert.Equal(3f, w.TankComp.keepMoveTar!.Position.X, 3);
        Assert.Equal(new Vector2(-12f, 20f), w.Camera.moveLimit);
        env.StepSeconds(1.5);
        TestKinds.KillAll();
        env.Step(1);
        Assert.Null(w.TankComp.keepMoveTar);
        // This is the first point's newGuardX. The second point's guardX of 33 is not applied, as
        // its activation point at 40 has not been reached.
        Assert.Equal(30f, w.Tank.guardTar!.Position.X, 3);
        Assert.Equal(w.Camera.sceneLimt, w.Tank.moveLimit);
        Assert.Equal(w.Camera.sceneLimt, w.Camera.moveLimit);
        Assert.Equal(0, w.Camera.limitState);
        Assert.True(env.Log.Contains("EventPtSetLimitState0"));
        Assert.Null(GameObject.Find("EventPoint0"));
        var second = GameObject.Find("EventPoint1");
        Assert.NotNull(second);
        Assert.False(w.Battle.gameOver);
    }

    [Fact]
    public void Finishing_the_last_point_wins_and_leaves_the_camera_state_alone()
    {
        using var env = TestEnvironment.Start(24);
        TestKinds.Register();
        var w = FlowWorld.Build(FlowWorld.Map(new EventPointDescription { waves = OneHold(), quiteOnFinish = true }));
        env.StepSeconds(1.5);
        // A value other than 0, because finishing a point that is not the last resets the state to
        // 0, and only a different value can show that it was left alone here.
        w.Camera.limitState = 2;
        TestKinds.KillAll();
        env.Step(1);
        Assert.True(w.Battle.gameOver);
        Assert.True(w.Reward.lastResult);
        Assert.Equal(2, w.Camera.limitState);
        Assert.True(env.Log.Contains("GameTime:"));
    }
}
