/*
 * Builds cannons by catalogue ID and other templates by path, each in a fresh CannonWorld, then
 * checks the built object for its gun component and its pictures. The first theory goes through
 * the world's Cannon helper, the second straight through Templates.Instantiate. The log is read
 * last in both, since a failed lookup is reported there during the build.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Tests.Weapons;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Content.Weapons;

public class CannonTemplateTests
{
    [Theory]
    [InlineData(111001, typeof(SawGun))]
    [InlineData(111002, typeof(FireGun))]
    [InlineData(111003, typeof(DrillGun))]
    [InlineData(111007, typeof(FireGun))]
    [InlineData(111008, typeof(DartGun))]
    [InlineData(111009, typeof(MeteorGun))]
    [InlineData(112002, typeof(ShootGunNOBL))]
    [InlineData(112008, typeof(LightningGun))]
    [InlineData(112009, typeof(ShootGunNOBL))]
    [InlineData(112010, typeof(LightningGun))]
    [InlineData(113004, typeof(MissileGun))]
    [InlineData(113011, typeof(ShootGunNOBL))]
    [InlineData(113013, typeof(StrafeGun))]
    [InlineData(114002, typeof(ConstructGun))]
    public void Each_cannon_has_its_own_template_gun_and_picture_and_its_catalogue_stats(int id, Type gun)
    {
        using var w = new CannonWorld();
        var weapon = w.Cannon(id);
        Assert.Equal(id, weapon.ID);
        Assert.True(weapon.atk > 0f);
        // Types are compared exactly, so a subclass of the expected gun does not count. No match
        // gives null and fails the assertion, while two guns of the type make SingleOrDefault
        // throw.
        Assert.NotNull(weapon.GameObject.GetComponents<Component>().SingleOrDefault(c => c.GetType() == gun));
        var sr = weapon.GetComponent<SpriteRenderer>()!;
        Assert.True(PictureRegistry.Exists(sr.Picture!), sr.Picture);
        Assert.False(w.Env.Log.Contains("Template not found"));
    }

    [Theory]
    [InlineData("Bullet/BLThrow1")]
    [InlineData("Bullet/BLFireGun")]
    [InlineData("Bullet/BLFireGunDouble")]
    [InlineData("Bullet/SnowSplash")]
    [InlineData("Bullet/BLDart")]
    [InlineData("Bullet/BLMissile2")]
    [InlineData("Bullet/BLMissile3")]
    [InlineData("Bullet/RollMine1")]
    [InlineData("Bullet/FRAutoGunBL")]
    [InlineData("Effect/LightningChain")]
    [InlineData("Effect/LazerChain")]
    [InlineData("Effect/AutoLazerGunChain")]
    [InlineData("Effect/StrafeSplash")]
    [InlineData("Effect/PierceHit")]
    [InlineData("Effect/ThunderSplash")]
    [InlineData("Effect/FlashExp")]
    [InlineData("Effect/Generation")]
    [InlineData("Weapon/AutoSpdDownCannon")]
    [InlineData("Weapon/AutoDirectShootCannon")]
    public void Every_shot_and_effect_template_builds_with_pictures_that_exist(string path)
    {
        using var w = new CannonWorld();
        var go = Templates.Instantiate(path, Vector3.Zero, 0f);
        Assert.NotNull(go);
        // Passing true takes in inactive children too, so a picture on a part that starts hidden
        // is checked as well. A template with no sprite renderer passes the picture check.
        var sprites = go!.GetComponentsInChildren<SpriteRenderer>(true);
        Assert.All(sprites, s => Assert.True(PictureRegistry.Exists(s.Picture!), s.Picture));
        Assert.False(w.Env.Log.Contains("Template " + path));
    }
}
