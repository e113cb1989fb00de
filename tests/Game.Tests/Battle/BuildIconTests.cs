using IronColumn.Engine.Hosting;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Game.Content.Missions;
using IronColumn.Game.Content.Base.Workshops;
using IronColumn.Game.Content.Weapons;

namespace IronColumn.Game.Tests.Battle;

/// <summary>
/// The tank control panel's build buttons wear their turret's class: the glyph of the class on a
/// disc in the colour of that class's cannons, the same colour as the band round their hubs.
/// </summary>
public class BuildIconTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(10)]
    public void Each_build_button_shows_its_class_in_its_cannons_colour(int quality)
    {
        using var env = TestEnvironment.Start(10);
        var w = FlowWorld.Build(FlowWorld.Map(new EventPointDescription()), gm => gm.vehicleMgr.equipedVehicleData!.quality = quality);
        env.Step(2);
        var byClass = new Dictionary<int, string>();
        foreach (var b in w.Menu.buildTankBtns)
        {
            var icon = b.icon!;
            // Untinted: the colour is the picture's own, so it is the class colour exactly.
            Assert.Equal(Engine.Rendering.Color.White, icon.Color);
            var recipe = PictureRegistry.Get(icon.Picture);
            Assert.True(recipe != null, $"class {b.weaponType}: no picture \"{icon.Picture}\"");
            var image = PictureRasterizer.Rasterize(recipe!);
            // Inside the rim, upper left, where no class's glyph reaches.
            var c = image.Straight(image.Width * 14 / 96, image.Height * 30 / 96);
            var want = CannonPictures.ClassColour(110000 + b.weaponType * 1000);
            Assert.True(Near(c, want), $"class {b.weaponType}: the disc is {c}, its cannons' colour {want}");
            if (byClass.TryGetValue(b.weaponType, out var seen)) Assert.Equal(seen, icon.Picture);
            byClass[b.weaponType] = icon.Picture!;
        }
        Assert.Equal(byClass.Count, byClass.Values.Distinct().Count());
    }

    internal static bool Near(Rgba a, Rgba b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 90;
}

/// <summary>The workshops show a class in the same colour as the battle: cannon icons and empty mounts.</summary>
public class WorkshopClassColourTests
{
    [Fact]
    public void Every_cannons_icon_and_every_mount_wear_their_class_colour()
    {
        using var env = TestEnvironment.Start();
        var gm = Core.CoreWorld.Start(Game.Core.LaunguageType.English);
        WorkshopPictures.Register();
        var weapons = gm.weaponMgr.playerWeaponData;
        Assert.Equal(29, weapons.Count);
        var wrong = new List<string>();
        foreach (var w in weapons)
        {
            var image = PictureRasterizer.Rasterize(PictureRegistry.Get(WorkshopPictures.WeaponIcon(w.iconIndex))!);
            // The mount's face, left of where the barrels start.
            var c = image.Straight(35, 64);
            if (!BuildIconTests.Near(c, CannonPictures.ClassColour(w.ID))) wrong.Add($"{w.ID} (icon {w.iconIndex}): {c}");
        }
        for (int kind = 1; kind <= 4; kind++)
        {
            var image = PictureRasterizer.Rasterize(PictureRegistry.Get(WorkshopPictures.SlotIcon(kind))!);
            var c = image.Straight(20, 20);
            var want = CannonPictures.ClassColour(110000 + kind * 1000);
            if (Math.Abs(c.R - want.R) + Math.Abs(c.G - want.G) + Math.Abs(c.B - want.B) > 30) wrong.Add($"mount of class {kind}: {c}, want {want}");
        }
        Assert.True(wrong.Count == 0, "off their class colour:\n" + string.Join("\n", wrong));
    }
}
