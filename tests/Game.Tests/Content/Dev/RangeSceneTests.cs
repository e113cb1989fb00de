/*
 * Loads the two preview scenes in a headless environment and checks what they put in the world.
 * The cannon test compares the weapons found after three seconds with the weapon catalogue. The
 * device test runs once for each name in Devices and watches the scene frame by frame until a
 * component of that type turns up. Both also fail on a template missing from the log.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Content.Dev;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Tests.Content.Dev;

/// <summary>The preview ranges show every cannon of the catalogue and every device at work, with nothing missing.</summary>
public class RangeSceneTests
{
    /// <summary>
    /// Takes a snapshot of the live components of one type; destroyed ones are filtered out because
    /// the search may still return them.
    /// </summary>
    private static List<T> All<T>() where T : Component
    {
        var list = new List<T>();
        Runtime.FindComponents(list);
        return list.Where(c => c != null && !c.IsDestroyed).ToList();
    }

    [Fact]
    public void The_cannon_range_mounts_every_cannon_of_the_catalogue_the_mirage_included()
    {
        using var env = TestEnvironment.Start(6);
        GameReset.All();
        Assert.True(SceneRegistry.LoadNow(CannonRangeScene.Name));
        env.StepSeconds(3.0);
        var ids = GameLink.weaponMgr!.playerWeaponData.Select(d => d.ID).ToList();
        Assert.Equal(29, ids.Count);
        // The director's count alone could hide a cannon mounted twice in place of another, so the
        // IDs are compared one by one below.
        Assert.Equal(ids.Count, CannonRangeDirector.Mounted);
        var mounted = All<Weapon>().Select(w => w.ID).ToHashSet();
        Assert.All(ids, id => Assert.Contains(id, mounted));
        // SingleOrDefault throws on a second match and gives null on none, so this passes with
        // exactly one FakeGun.
        Assert.NotNull(All<FakeGun>().SingleOrDefault());
        Assert.False(env.Log.Contains("Template not found"), string.Join("\n", env.Log.Lines.Where(l => l.Contains("Template not found"))));
    }

    // A device, the component that shows it at work within the first seconds.
    public static TheoryData<string> Devices() => new()
    {
        nameof(MissileBag), nameof(UnitBLMissileDelay), nameof(Funnel), nameof(MagicGun), nameof(GeneratGun), nameof(EggCore),
        nameof(GatherShootGun), nameof(RollmineGun), nameof(RollmineBL), nameof(GroundFire), nameof(GravityCore), nameof(BLRailGun),
        nameof(HoldBullet), nameof(UAVGun), nameof(ShieldGun), nameof(BlackHole),
    };

    [Theory]
    [MemberData(nameof(Devices))]
    public void The_device_range_shows_each_device_at_work(string device)
    {
        using var env = TestEnvironment.Start(7);
        GameReset.All();
        Assert.True(SceneRegistry.LoadNow(DeviceRangeScene.Name));
        var seen = new HashSet<string>();
        // Looks after every frame, up to 840 of them, because a device's component may live only
        // briefly. The loop ends as soon as the device is seen.
        for (int f = 0; f < 60 * 14 && !seen.Contains(device); f++)
        {
            env.Step(1);
            var list = new List<Component>();
            Runtime.FindComponents(list);
            // Matches on the exact runtime type name, so a subclass does not count as its base
            // class.
            foreach (var c in list) if (c != null && !c.IsDestroyed) seen.Add(c.GetType().Name);
        }
        Assert.Contains(device, seen);
        Assert.False(env.Log.Contains("Template not found"), string.Join("\n", env.Log.Lines.Where(l => l.Contains("Template not found"))));
    }
}
