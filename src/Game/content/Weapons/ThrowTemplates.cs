/*
 * Registers two mortars that differ only in ID and picture, and the grenade that both throw.
 * Register first files the drawing methods for the cannon pictures, then the weapon templates,
 * then the grenade. Gun builds either mortar and names the grenade by string, so bulletName and
 * the last part of the grenade's path must stay equal.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Weapons;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Content.Weapons;

/// <summary>"Weapon/113005" and "Weapon/113009", the mortars, with the grenade "Bullet/BLThrowGrenade".</summary>
public static class ThrowTemplates
{
    public static void Register()
    {
        CannonsPictures.Reg(113005, Mortar);
        CannonsPictures.Reg(113009, TwinMortar);
        InitGun113005();
        InitGun113009();
        Templates.Register("Bullet/BLThrowGrenade", () =>
        {
            var root = new GameObject("BLThrowGrenade") { Layer = IronColumn.Game.Battle.ContactLayers.Shot };
            var size = new Vector2(0.3f, 0.36f);
            ContentKit.Sprite(root, BulletPictures.Grenade, size, new Vector2(0.5f, 0.5f), ContentKit.OrderBullet);
            // The body is 0.8 of the picture, 0.24 by 0.288, so the grenade's outer rim does not
            // count as a hit.
            ContentKit.ShotBody(root, size * 0.8f);
            var bl = root.AddComponent<UnitBLGrenade>();
            bl.effectName = "ExpCircle1";
            bl.selfRotate = true;
            bl.rotateSpd = 8f;
            return root;
        });
    }

    private static void InitGun113005() => Gun(113005);
    private static void InitGun113009() => Gun(113009);

    /// <summary>
    /// The lambda captures the ID, so one builder serves both cannons, and a change here alters
    /// both.
    /// </summary>
    private static void Gun(int id) => Templates.Register(TemplatePath.OfWeapon(id), () =>
    {
        var root = ContentKit.CannonRoot(id, out var weapon);
        var fp = ContentKit.FirePoint(root);
        var gun = root.AddComponent<ThrowGun>();
        gun.weapon = weapon;
        gun.bulletName = "BLThrowGrenade";
        gun.fireSound = "RocketFire";
        gun.firePoint = fp.Transform;
        // Flash hangs the muzzle picture on the fire point and returns its animation, which the
        // gun keeps to play on firing.
        gun.fireAnim = ContentKit.Flash(fp, new Vector2(0.5f, 0.5f));
        return root;
    });

    // One short, wide tube with a reinforcing band.
    private static void Mortar(Engine.Rendering.Pictures.PictureRecipe r, Palette p)
    {
        // Everything is centred on x = 32: the lower band starts at 16 and is 32 wide, the upper
        // one starts at 18 and is 28 wide.
        CannonsPictures.Barrel(r, p, 32, 30, 26, 104);
        r.Rect(16, 26, 32, 8, p.Dark, Palette.Thin);
        r.Rect(18, 60, 28, 6, p.Main, Palette.Thin);
    }

    // Two tubes side by side on an olive cradle.
    private static void TwinMortar(Engine.Rendering.Pictures.PictureRecipe r, Palette p)
    {
        // The tubes at 21 and 43 lie 11 to either side of the same centre line, x = 32.
        CannonsPictures.Barrel(r, p, 21, 34, 18, 100);
        CannonsPictures.Barrel(r, p, 43, 34, 18, 100);
        r.Rect(10, 30, 44, 7, p.Dark, Palette.Thin);
        r.RoundedBox(12, 76, 40, 22, 5, p.Main, Palette.Line);
    }
}
