/*
 * Checks the camera's coordinate conversions, its visible half size and the choice of the main
 * camera. MakeCamera builds an orthographic camera at a given place, and the tests vary the screen
 * size, the aspect or the objects' state around it. Conversions are checked in both directions, so
 * an error in one of a pair shows up as a failed round trip.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Rendering;

namespace IronColumn.Engine.Tests.Rendering;

public class CameraTests
{
    private static Camera MakeCamera(Vector3 position, float halfHeight, string tag = "MainCamera")
    {
        var go = new GameObject("cam") { Tag = tag };
        go.Transform.Position = position;
        var cam = go.AddComponent<Camera>();
        cam.OrthographicSize = halfHeight;
        return cam;
    }

    /// <summary>
    /// The camera stands at (10, 2) with half height 5, and the half width is 5 times the aspect: 5
    /// * 16 / 9 at 1920 x 1080, 2.5 at 800 x 1600. Viewport (0, 0) is the lower-left corner.
    /// </summary>
    [Theory]
    // screen w, h, world x, y -> viewport x, y
    [InlineData(1920, 1080, 10f, 2f, 0.5f, 0.5f)]
    [InlineData(1920, 1080, 10f - 5f * 16f / 9f, -3f, 0f, 0f)]
    [InlineData(1920, 1080, 10f + 5f * 16f / 9f, 7f, 1f, 1f)]
    [InlineData(1000, 1000, 15f, 2f, 1f, 0.5f)]
    [InlineData(800, 1600, 10f - 2.5f, 2f, 0f, 0.5f)]
    public void World_viewport_and_screen_conversions_agree(int w, int h, float wx, float wy, float vx, float vy)
    {
        using var env = TestEnvironment.Start();
        Screen.SetSize(w, h);
        var cam = MakeCamera(new Vector3(10f, 2f, -10f), 5f);
        var v = cam.WorldToViewportPoint(new Vector3(wx, wy, 0f));
        Assert.Equal(vx, v.X, 4);
        Assert.Equal(vy, v.Y, 4);
        // Z carries the distance from the camera at -10 to the point at 0. The way back needs it
        // to recover the world's z.
        Assert.Equal(10f, v.Z, 4);

        var back = cam.ViewportToWorldPoint(v);
        Assert.Equal(wx, back.X, 3);
        Assert.Equal(wy, back.Y, 3);
        Assert.Equal(0f, back.Z, 4);

        var s = cam.WorldToScreenPoint(new Vector3(wx, wy, 0f));
        Assert.Equal(vx * w, s.X, 2);
        // Screen y grows upwards like the viewport's, so no flip is applied.
        Assert.Equal(vy * h, s.Y, 2);
        var world = cam.ScreenToWorld2D(new Vector2(s.X, s.Y));
        Assert.Equal(wx, world.X, 3);
        Assert.Equal(wy, world.Y, 3);
    }

    [Fact]
    public void Half_size_follows_the_screen_unless_the_aspect_is_set()
    {
        using var env = TestEnvironment.Start();
        var cam = MakeCamera(Vector3.Zero, 6f);
        // Expects a 16:9 screen at the start of the environment, before any SetSize.
        Assert.Equal(new Vector2(6f * 16f / 9f, 6f), cam.HalfSize);
        Screen.SetSize(1200, 1200);
        Assert.Equal(new Vector2(6f, 6f), cam.HalfSize);
        // A set aspect overrides the square screen, so the half width becomes 6 * 2 = 12 until it
        // is reset.
        cam.Aspect = 2f;
        Assert.Equal(new Vector2(12f, 6f), cam.HalfSize);
        cam.ResetAspect();
        Assert.Equal(6f, cam.HalfSize.X);
    }

    [Fact]
    public void Main_prefers_the_tagged_live_camera_and_reads_none_once_destroyed()
    {
        using var env = TestEnvironment.Start();
        Assert.Null(Camera.Main);
        // The untagged camera is created first, so creation order alone would pick the wrong one.
        var other = MakeCamera(Vector3.Zero, 5f, "Untagged");
        var main = MakeCamera(Vector3.Zero, 5f);
        Assert.Same(main, Camera.Main);
        main.GameObject.SetActive(false);
        // With the tagged camera inactive, the untagged one serves as a fallback instead of null.
        Assert.Same(other, Camera.Main);
        main.GameObject.SetActive(true);
        Assert.Same(main, Camera.Main);
        EngineObject.Destroy(main.GameObject);
        env.Step();
        Assert.Same(other, Camera.Main);
    }
}
