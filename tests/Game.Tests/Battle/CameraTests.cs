/*
 * Checks how the battle camera follows the tank, stops at the edges of the scene and keeps its
 * offset. Bare sets up a manager and a camera, Tank adds the unit to follow, and the tests call
 * the camera's Step themselves, so nothing else moves it. The camera's limitState says what it is
 * doing: 0 follows, 1 is held at the left bound, 2 at the right, and 3 is centred because the
 * stage is narrower than the view.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Rendering;
using IronColumn.Game.Battle;
using IronColumn.Game.Tests.Content.Missions;
using System.Numerics;

namespace IronColumn.Game.Tests.Battle;

public class CameraTests
{
    /// <summary>A bare camera with a battle manager, the half view size forced to (8, 4.5).</summary>
    private static (BattleManager mgr, MainCamera cam) Bare(float camX, Vector2 sceneLimit)
    {
        // Clears singletons left by an earlier test before a new manager is made.
        FlowWorld.ResetSingletons();
        Runtime.BeginConstruction();
        var mgr = new GameObject("BattleManager").AddComponent<BattleManager>();
        Runtime.EndConstruction();
        // Must be set before the camera is built, because the camera uses the half view size for
        // its first bound check.
        mgr.halfCamSize = new Vector2(8f, 4.5f);
        // Position and scene limit are set inside this bracket, since the camera has already moved
        // onto its bound by the time Bare returns.
        Runtime.BeginConstruction();
        var go = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        go.Transform.Position = new Vector3(camX, 2f, -10f);
        var cam = go.AddComponent<MainCamera>();
        cam.sceneLimt = sceneLimit;
        Runtime.EndConstruction();
        return (mgr, cam);
    }

    private static Unit Tank(BattleManager mgr, float x)
    {
        var go = new GameObject("Tank") { Tag = "Player" };
        go.Transform.Position = new Vector3(x, 0f, 0f);
        var u = go.AddComponent<Unit>();
        // The camera finds its target through the manager, so the unit has to be entered here.
        mgr.towerTank = u;
        return u;
    }

    [Fact]
    public void A_camera_left_of_the_scene_jumps_onto_the_bound_and_holds_until_the_tank_passes_its_centre()
    {
        using var env = TestEnvironment.Start(31);
        var (mgr, cam) = Bare(0f, new Vector2(-2f, 60f));
        // The view's left edge is 0 - 8 = -8, beyond the limit of -2, so the camera jumps to -2 +
        // 8 = 6.
        Assert.Equal(6f, cam.Transform.Position.X, 3);
        Assert.Equal(1, cam.limitState);
        Assert.True(env.Log.Contains("camPos:0;camSize:8;moveLimit:-2;cal:-8"));
        var tank = Tank(mgr, 0f);
        // The followed point is 0 + 3 = 3, left of the centre at 6, so the camera stays held.
        cam.Step(0.02f);
        Assert.Equal(1, cam.limitState);
        Assert.Equal(6f, cam.Transform.Position.X, 3);
        // The followed point (tank + 3) passes the centre: the camera follows again.
        tank.Transform.Position = new Vector3(3.5f, 0f, 0f);
        // Now the point is at 3.5 + 3 = 6.5 and has passed 6.
        cam.Step(0.02f);
        Assert.Equal(0, cam.limitState);
        Assert.True(cam.Transform.Position.X > 6f);
    }

    [Fact]
    public void A_stage_narrower_than_the_view_centres_the_camera_while_y_follows_the_tank()
    {
        using var env = TestEnvironment.Start(32);
        var (mgr, cam) = Bare(20f, new Vector2(-20f, 80f));
        Tank(mgr, 20f);
        // The stage is 10 wide and the view 16, so the camera cannot respect both bounds and takes
        // the middle, (14 + 24) / 2 = 19.
        cam.moveLimit = new Vector2(14f, 24f);
        // 12 s of steps, since the camera glides towards its place and does not jump.
        for (int i = 0; i < 600; i++) cam.Step(0.02f);
        Assert.Equal(3, cam.limitState);
        Assert.Equal(19f, cam.Transform.Position.X, 2);
        Assert.Equal(2.15f, cam.Transform.Position.Y, 2);
        Assert.Equal(-10f, cam.Transform.Position.Z, 3);
    }

    [Theory]
    [InlineData(-1, 3f)]   // default offset
    [InlineData(0, 0f)]
    [InlineData(1, -3f)]
    [InlineData(2, 3f)]
    [InlineData(5, 3f)]    // unknown state: unchanged
    public void The_camera_settles_at_its_offset_from_the_tank(int state, float dx)
    {
        using var env = TestEnvironment.Start(33);
        // Bounds this wide never hold the camera, so only the offset decides where it settles.
        var (mgr, cam) = Bare(10f, new Vector2(-100f, 100f));
        var tank = Tank(mgr, 10f);
        // A state of -1 skips the call and shows the offset a new camera starts with.
        if (state >= 0) cam.SetOffsetState(state);
        for (int i = 0; i < 1500; i++) cam.Step(0.02f);
        var p = cam.Transform.Position - tank.Transform.Position;
        Assert.Equal(0, cam.limitState);
        Assert.Equal(dx, p.X, 2);
        Assert.Equal(2.15f, p.Y, 2);
        Assert.Equal(-10f, p.Z, 2);
    }

    [Fact]
    public void A_held_camera_follows_again_only_once_the_tank_crosses_back()
    {
        using var env = TestEnvironment.Start(34);
        var (mgr, cam) = Bare(30f, new Vector2(-100f, 100f));
        Tank(mgr, 10f);
        // The state is set by hand; the followed point at 10 + 3 = 13 lies left of the camera at
        // 30 in both halves of the test.
        cam.limitState = 2;
        cam.Step(0.02f);
        Assert.Equal(0, cam.limitState);   // tank left of the centre: a right-held camera follows
        cam.limitState = 1;
        cam.Step(0.02f);
        Assert.Equal(1, cam.limitState);   // a left-held camera waits for the tank to come back right
    }

    [Fact]
    public void The_entry_points_lie_four_units_beside_the_view()
    {
        using var env = TestEnvironment.Start(35);
        var (_, cam) = Bare(10f, new Vector2(-100f, 100f));
        // Offsets from the camera, not world positions: X is 8 + 4 = 12 although the camera stands
        // at 10, and Y is 4.5 - 1 = 3.5.
        Assert.Equal(new Vector2(12f, 3.5f), cam.genPtOffsets[0]);
        Assert.Equal(new Vector2(-12f, 3.5f), cam.genPtOffsets[1]);
    }
}
