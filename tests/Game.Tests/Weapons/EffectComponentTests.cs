/*
 * Steps small effect components (timed removal, rotation, scrolling, flashing, bobbing, hit
 * effects, animation events) through frames and checks the state they leave. A test starts its own
 * TestEnvironment, builds objects with Make, advances by frames or seconds, then reads the
 * transform or component. Nothing is shared between tests, so the environment has to be started
 * before Make is called. Removal is checked with `== null` on a variable that still holds a
 * reference, because a destroyed engine object compares equal to null.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.UI;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Tests.Weapons;

public class EffectComponentTests
{
    /// <summary>
    /// The parent is attached before the build callback runs, so build sees the object already in
    /// its place in the hierarchy. Both happen between BeginConstruction and EndConstruction, which
    /// lets a callback add components and set their fields as one step.
    /// </summary>
    private static GameObject Make(string name, Action<GameObject> build, Transform? parent = null)
    {
        Runtime.BeginConstruction();
        var go = new GameObject(name);
        if (parent != null) go.Transform.SetParent(parent, false);
        build(go);
        Runtime.EndConstruction();
        return go;
    }

    /// <summary>
    /// At 60 frames a second a life of 1 s ends near frame 60. Frames 55 and 62 lie on either side
    /// of that, so rounding in the summed frame time can't decide the result. A life of 0 is over
    /// within the first frame.
    /// </summary>
    [Theory]
    [InlineData(0f, 1, true)]
    [InlineData(1f, 55, false)]
    [InlineData(1f, 62, true)]
    public void Self_destroy_removes_its_object_once_its_life_has_run_out(float life, int frames, bool gone)
    {
        using var env = TestEnvironment.Start();
        var go = Make("fx", g => g.AddComponent<SelfDestroy>().lifeTimer = life);
        env.Step(frames);
        Assert.Equal(gone, go == null);
    }

    /// <summary>
    /// The speed of 2 is in degrees per frame: 10 frames give 20. A negative x scale on the owner
    /// turns the blade the other way.
    /// </summary>
    [Theory]
    [InlineData(1f, 20f)]
    [InlineData(-1f, -20f)]
    public void Self_rotate_follows_the_facing_of_its_owner(float ownerScaleX, float expected)
    {
        using var env = TestEnvironment.Start();
        var owner = Make("owner", g => g.Transform.LocalScale = new Vector3(ownerScaleX, 1f, 1f));
        var blade = Make("blade", g =>
        {
            var r = g.AddComponent<SelfRotate>();
            r.rotateSPD = 2f;
            r.rootTrans = owner.Transform;
        });
        env.Step(10);
        float a = blade.Transform.Angle;
        // Transform.Angle is compared in the range 0 to 360, so -20 becomes (-20 + 360) % 360 =
        // 340, while 20 stays 20.
        Assert.Equal((expected + 360f) % 360f, a, 2);
    }

    [Theory]
    // direction, repeats, frames at 60 per s with speed 3: where the sprite is in x or y
    [InlineData(1, 0, 60, -3f, 0f)]   // no repeats: moves, never wraps
    [InlineData(0, 3, 60, 0f, 0f)]    // stands still
    [InlineData(1, 3, 60, 1f, 0f)]    // 6 wide in 3 repeats: wraps right by 2 each time it passes -2
    [InlineData(3, 3, 30, 0f, -0.5f)] // up 1.5, wraps down by 2 past +1
    public void Scroll_pic_moves_and_wraps_by_one_repeat(int state, int repeats, int frames, float x, float y)
    {
        using var env = TestEnvironment.Start();
        var go = Make("bg", g =>
        {
            // The width of one repeat comes from this size: 6 / 3 repeats = 2. In the last case 30
            // frames at 3 per second move the sprite up 1.5, and one wrap gives 1.5 - 2 = -0.5.
            g.AddComponent<SpriteRenderer>().Size = new Vector2(6f, 6f);
            var s = g.AddComponent<ScrollPic>();
            s.movSpd = 3f;
            s.movState = state;
            s.strechRate = repeats;
        });
        env.Step(frames);
        Assert.Equal(x, go.Transform.Position.X, 1);
        Assert.Equal(y, go.Transform.Position.Y, 1);
    }

    [Fact]
    public void Self_flash_hides_after_one_period_and_shows_after_the_next()
    {
        using var env = TestEnvironment.Start();
        var go = Make("title", g =>
        {
            g.AddComponent<Text>();
            g.AddComponent<SelfFlash>();
        });
        var text = go.GetComponent<Text>()!;
        // The checks fall at 0.2, 0.4 and 0.7 s, so the first switch must come between 0.2 and 0.4
        // s and the second between 0.4 and 0.7 s. The flash toggles the Text component and leaves
        // the object itself in place.
        env.StepSeconds(0.2);
        Assert.True(text.Enabled);
        env.StepSeconds(0.2);
        Assert.False(text.Enabled);
        env.StepSeconds(0.3);
        Assert.True(text.Enabled);
    }

    [Fact]
    public void Self_float_bobs_around_its_start_height()
    {
        using var env = TestEnvironment.Start();
        var go = Make("coin", g => g.AddComponent<SelfFloat>());
        float min = 0f, max = 0f;
        // One full bob takes 2 pi / 0.02, about 314 frames, so 400 frames pass both the top and
        // the bottom. The expected amplitude is 0.0015 / 0.02 = 0.075.
        for (int i = 0; i < 400; i++)
        {
            env.Step(1);
            min = MathF.Min(min, go.Transform.Position.Y);
            max = MathF.Max(max, go.Transform.Position.Y);
        }
        // Steps of cos(radian) x 1.5 / 1000 sum to a sine of amplitude 1.5 / 1000 / 0.02.
        Assert.InRange(max, 0.07f, 0.08f);
        Assert.InRange(min, -0.08f, -0.07f);
    }

    [Theory]
    [InlineData(false, 30f, 210f)]
    [InlineData(true, 30f, 0f)]
    public void A_hit_effect_faces_back_along_the_bullet_unless_forced_up(bool forceUp, float angle, float expected)
    {
        using var env = TestEnvironment.Start();
        var go = Make("hit", g =>
        {
            // The bullet's angle is set before the effect's first frame, since the effect turns it
            // by half a circle: 30 + 180 = 210. With forceUp the angle is dropped and becomes 0.
            g.Transform.Angle = angle;
            var e = g.AddComponent<BLEXPEffect>();
            e.forceUp = forceUp;
            e.lifeTime = 0.5f;
        });
        env.Step(1);
        Assert.Equal(expected, go.Transform.Angle, 2);
        env.StepSeconds(0.6);
        Assert.True(go == null);
    }

    [Fact]
    public void Transport_calls_its_methods_in_order_and_events_end_their_objects()
    {
        using var env = TestEnvironment.Start();
        var calls = new List<string>();
        var go = Make("portal", g => g.AddComponent<Transport>());
        var t = go.GetComponent<Transport>()!;
        // Handlers on a delegate run in the order they were added, and the test relies on that to
        // expect hide before show.
        t.doFonctions += () => calls.Add("hide");
        t.doFonctions += () => calls.Add("show");
        t.DoFonctions();
        Assert.Equal(new[] { "hide", "show" }, calls);
        t.DestroySelf();
        // No frame is stepped between DestroySelf and this check, so the object must count as
        // destroyed as soon as the call returns.
        Assert.True(go == null);

        // The event sits on the child but destroys the parent, and the child goes with it because
        // it belongs to the parent's hierarchy.
        var parent = Make("parent", _ => { });
        var child = Make("child", g => g.AddComponent<AnimatEvents>(), parent.Transform);
        child.GetComponent<AnimatEvents>()!.DestroyParent();
        Assert.True(parent == null && child == null);
    }

    [Fact]
    public void A_shot_event_with_no_gun_or_a_gun_without_a_shooter_does_nothing()
    {
        using var env = TestEnvironment.Start();
        var plain = Make("plain", g => g.AddComponent<SelfFloat>());
        var relay = Make("relay", g => g.AddComponent<AnimatEvents>()).GetComponent<AnimatEvents>()!;
        // The first call runs with gunObj unset, the second with an object that carries no
        // shooter. Both must return without throwing and leave the two objects alive.
        relay.LaunchBullet();
        relay.gunObj = plain;
        relay.LaunchBullet();
        Assert.True(relay.GameObject != null && plain != null);
    }
}
