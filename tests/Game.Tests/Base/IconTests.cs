using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;

namespace IronColumn.Game.Tests.Base;

public class IconTests
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 3, 0)]
    [InlineData(6, 5, 1)]
    [InlineData(10, 5, 5)]
    public void StarsFillTheFirstRowWithFiveThenTheSecond(int quality, int first, int second)
    {
        using var env = TestEnvironment.Start();
        var (_, _) = BaseWorld.Open(env);
        var rows = new Transform?[] { new GameObject("Row1").Transform, new GameObject("Row2").Transform };
        QualityStars.Set(rows, 7);
        QualityStars.Set(rows, quality);
        Assert.Equal(first, rows[0]!.ChildCount);
        Assert.Equal(second, rows[1]!.ChildCount);
    }

    [Theory]
    [InlineData(0, 255, 200, 0)]
    [InlineData(11, 255, 200, 0)]
    [InlineData(1, 0, 0, 0)]
    [InlineData(5, 62, 158, 255)]
    public void QualityColoursOutsideOneToNineAreThoseOfTen(int quality, byte r, byte g, byte b)
    {
        using var env = TestEnvironment.Start();
        var go = new GameObject("Icon");
        var icon = go.AddComponent<MaterialIcon>();
        icon.bgImg = new GameObject("Bg").AddComponent<Image>();
        icon.gearIcon = new GameObject("Gear").AddComponent<Image>();
        icon.SetIconColor(quality, false);
        Assert.Equal(Color.FromBytes(r, g, b), icon.bgImg.Color);
        Assert.False(icon.gearIcon.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheChargingSweepRestartsAndTheBlinkStepsPerFrame()
    {
        using var env = TestEnvironment.Start();
        var go = new GameObject("Fx");
        var img = go.AddComponent<Image>();
        img.Type = ImageType.Filled;
        var sweep = go.AddComponent<UIChargingEffect>();
        var blink = go.AddComponent<Test>();
        env.StepSeconds(1);
        Assert.Equal(0.2f, img.FillAmount, 2);
        Assert.Equal(0.03f * 60, blink.a, 2);
        // 0.8 a second: half a second later the fill has run out and started again.
        env.StepSeconds(0.5);
        Assert.InRange(img.FillAmount, 0.7f, 1f);
        Assert.Equal(System.Math.Clamp(1.5f * System.MathF.Cos(blink.a), 0f, 1f), img.Color.A, 3);
        _ = sweep;
    }
}
