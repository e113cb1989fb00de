/*
 * Checks how quality numbers turn into stars, colours and pictures, and how two image effects
 * change over time. Most tests build bare GameObjects, attach the component, fill its image or
 * star fields by hand and call its setter. They cover values outside the usual range as well,
 * since each display treats those in its own way. Counts come from the child transforms, and an
 * upgraded star is recognised by its picture.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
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
        // Filling the rows with another quality first shows that Set replaces the old stars. For
        // quality 3, stars left from 7 would raise the first row above 3 or leave some in the
        // second. The counts are read without a step, so the rows must be right as soon as Set
        // returns.
        QualityStars.Set(rows, 7);
        QualityStars.Set(rows, quality);
        Assert.Equal(first, rows[0]!.ChildCount);
        Assert.Equal(second, rows[1]!.ChildCount);
    }

    /// <summary>
    /// Both 0 and 11 end in the same colour, 255, 200, 0; only 1 to 9 have entries of their own,
    /// such as black for 1.
    /// </summary>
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
        // With false as the second argument the gear must end up hidden, although its object
        // starts active.
        icon.SetIconColor(quality, false);
        Assert.Equal(Color.FromBytes(r, g, b), icon.bgImg.Color);
        Assert.False(icon.gearIcon.GameObject.ActiveSelf);
    }

    // Placed stars: 1 to 4 drop the first 5 - q, 5 keeps them, 6 to 10 upgrade the first q - 5.
    // Rebuilt stars: none for 0 or less, q up to 5, then five with the first q - 5 upgraded.
    [Theory]
    [InlineData(0, 5, 0, 0, 0)]
    [InlineData(3, 3, 0, 3, 0)]
    [InlineData(5, 5, 0, 5, 0)]
    [InlineData(7, 5, 2, 5, 2)]
    [InlineData(10, 5, 5, 5, 5)]
    [InlineData(11, 5, 0, 5, 0)]
    [InlineData(-2, 5, 0, 0, 0)]
    public void AStarDisplayTrimsOrUpgradesItsPlacedStarsAndRebuildsNewOnes(int quality, int placedLeft, int placedUpgraded, int built, int builtUpgraded)
    {
        using var env = TestEnvironment.Start();
        var (_, menu) = BaseWorld.Open(env);
        // This picture tells an upgraded star from a plain one in both counts below.
        string upgraded = menu.iMGResources!.generalIcons[0];
        var go = new GameObject("ShowIcon");
        var icon = go.AddComponent<ShowIcon>();
        for (int i = 0; i < 5; i++)
        {
            var star = Templates.Instantiate(QualityStars.StarTemplate, go.Transform)!;
            icon.stars[i] = star;
        }
        icon.starList = new GameObject("StarList").Transform;
        // One star is already in the list, so SetNewStars has to clear it: quality 3 must give 3
        // children, not 4.
        Templates.Instantiate(QualityStars.StarTemplate, icon.starList);
        icon.SetStars(quality);
        icon.SetNewStars(quality);
        env.Step();
        // Removed stars are filtered out by Alive, as their slots in the array can still hold a
        // reference. For quality 7 all five placed stars remain and 7 - 5 = 2 carry the upgraded
        // picture, and the rebuilt list gives the same.
        var placed = icon.stars.Where(s => s.Alive() != null).Select(s => s!.GetComponent<Image>()!).ToArray();
        Assert.Equal(placedLeft, placed.Length);
        Assert.Equal(placedUpgraded, placed.Count(i => i.Picture == upgraded));
        var rebuilt = Enumerable.Range(0, icon.starList.ChildCount).Select(i => icon.starList.GetChild(i).GameObject.GetComponent<Image>()!).ToArray();
        Assert.Equal(built, rebuilt.Length);
        Assert.Equal(builtUpgraded, rebuilt.Count(i => i.Picture == upgraded));
        Assert.All(rebuilt, i => Assert.Equal(ShowIcon.NewStarSize, RectTransform.Of(i.GameObject).SizeDelta));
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
        // The fill drains from 1 by 0.8 a second, so 0.2 is left after one second and it runs out
        // at 1.25 s.
        Assert.Equal(0.2f, img.FillAmount, 2);
        Assert.Equal(0.03f * 60, blink.a, 2);
        // 0.8 a second: half a second later the fill has run out and started again.
        env.StepSeconds(0.5);
        // At 1.5 s the new sweep is 0.25 s old and has lost about 0.2, so the fill is near 0.8;
        // the range leaves room for the frame in which it restarts.
        Assert.InRange(img.FillAmount, 0.7f, 1f);
        Assert.Equal(System.Math.Clamp(1.5f * System.MathF.Cos(blink.a), 0f, 1f), img.Color.A, 3);
        _ = sweep;
    }
}
