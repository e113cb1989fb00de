using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering;
using IronColumn.Game.Base;
using IronColumn.Game.Content.Base;
using static IronColumn.Game.Tests.Base.PlayerPath;

namespace IronColumn.Game.Tests.Base;

/// <summary>
/// The moving parts of the real base (smoke, lamps, flags, the dish, needles, the flare) are looks
/// only: a tap on one still opens the building under it, they follow their row's grey, and stepping
/// them allocates nothing.
/// </summary>
public class BaseLifeTests
{
    private static BaseLife Life() => Runtime.FindComponent<BaseLife>()!;

    [Fact]
    public void Every_building_moves_and_no_part_can_take_a_tap()
    {
        using var env = TestEnvironment.Start();
        BaseWorld.Open(env);
        var parts = Life().parts;
        foreach (var name in BasePictures.BuildingNames)
            Assert.Contains(parts, p => p.building.GameObject.Name == name);
        foreach (var p in parts)
        {
            Assert.Empty(p.transform.GameObject.GetComponentsInChildren<Collider2D>(true));
            Assert.NotNull(Engine.Rendering.Pictures.PictureRegistry.Get(p.sprite.Picture!));
        }
        // Over a few seconds every part changes its place, size, turn or light.
        var start = parts.Select(Pose).ToArray();
        var changed = new bool[parts.Length];
        for (int f = 0; f < 240; f++)
        {
            env.Step();
            for (int i = 0; i < parts.Length; i++) changed[i] |= Pose(parts[i]) != start[i];
        }
        var still = parts.Where((p, i) => !changed[i]).Select(p => p.building.GameObject.Name + "/" + p.transform.Name).ToArray();
        Assert.True(still.Length == 0, "parts that never move: " + string.Join(", ", still));
    }

    private static (Vector3, Vector3, float, float) Pose(BaseLife.Part p) =>
        (p.transform.LocalPosition, p.transform.LocalScale, p.transform.LocalAngle, p.sprite.Color.A);

    [Theory]
    [InlineData("CMDCenter", MainMenu.UIPanel.MAP)]
    [InlineData("TankFactory", MainMenu.UIPanel.VEHICLEINFO)]
    [InlineData("CanonFactory", MainMenu.UIPanel.WEAPONINFO)]
    public void A_tap_on_a_moving_part_opens_the_building_under_it(string building, MainMenu.UIPanel opened)
    {
        using var env = TestEnvironment.Start();
        var (_, menu) = BaseWorld.Open(env);
        Pan(env, building);
        var box = GameObject.Find(building)!.GetComponent<BoxCollider2D>()!;
        int tapped = 0;
        foreach (var p in Life().parts.Where(p => p.building.GameObject.Name == building))
        {
            var at = p.transform.Position;
            var (min, max) = box.Bounds;
            if (at.X <= min.X || at.X >= max.X || at.Y <= min.Y || at.Y >= max.Y) continue;
            var s = Camera.Main!.WorldToScreenPoint(at);
            Tap(env, new Vector2(s.X, s.Y));
            Assert.Equal(opened, menu.curUIPanel);
            menu.OnBackBtnClick();
            env.StepSeconds(1);
            Assert.False(menu.baseControl!.stopControl);
            tapped++;
        }
        Assert.True(tapped > 0, building + " has no moving part over it");
        AssertClean(env.Log);
    }

    // A row that swipes to the back greys with its parts, and brightens with them when it comes
    // forward; the row's fade still ends, so the view is free for the next swipe.
    [Fact]
    public void Parts_take_their_rows_grey_and_the_fade_ends()
    {
        using var env = TestEnvironment.Start();
        var (_, menu) = BaseWorld.Open(env);
        BringMiddleRowForward(env);
        var control = menu.baseControl!;
        Assert.All(control.buildingColorType, t => Assert.Equal(BaseControl.BuildingColorType.Hold, t));
        foreach (var p in Life().parts)
        {
            var c = p.building.Color;
            Assert.Equal((c.R, c.G, c.B), (p.sprite.Color.R, p.sprite.Color.G, p.sprite.Color.B));
        }
        Assert.Equal(Color.White, GameObject.Find("Barrack")!.GetComponent<SpriteRenderer>()!.Color);
        Assert.Equal(BaseControl.GrayColor, GameObject.Find("CMDCenter")!.GetComponent<SpriteRenderer>()!.Color);
    }

    [Fact]
    public void Stepping_the_parts_allocates_nothing()
    {
        using var env = TestEnvironment.Start();
        BaseWorld.Open(env);
        var life = Life();
        life.LateUpdate();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 600; i++) life.LateUpdate();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    // Smoke keeps rising from its stack: whatever the time, a puff stands over its origin, inside
    // the wind's reach, and is invisible at the moment it jumps back.
    [Theory]
    [InlineData(0f)]
    [InlineData(0.37f)]
    [InlineData(2.9f)]
    [InlineData(1234.5f)]
    public void A_puff_rises_from_its_stack_and_returns_unseen(float t)
    {
        using var env = TestEnvironment.Start();
        BaseWorld.Open(env);
        foreach (var part in Life().parts.Where(p => p.motion == BaseLife.Motion.Rise))
        {
            var p = part;
            BaseLife.Step(ref p, t);
            var d = p.transform.LocalPosition - p.origin;
            Assert.InRange(d.Y, 0f, BaseLife.Drift.Y + 1e-3f);
            Assert.InRange(d.X, -0.1f, BaseLife.Drift.X + 0.1f);
            // Just before the wrap the puff has faded out; just after, it starts small.
            float wrap = (MathF.Ceiling(t / p.period + p.phase) - p.phase) * p.period;
            BaseLife.Step(ref p, wrap - 1e-3f);
            Assert.True(p.sprite.Color.A < 0.05f, "a puff is still seen as it jumps back");
        }
    }
}
