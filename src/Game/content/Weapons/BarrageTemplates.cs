/*
 * Registers the four-muzzle gun and the bullet it names, as two builders that create a fresh
 * object on each run. Register must keep both keys in step with the gun: its bulletName
 * "BLBarrage" is the bullet's key without the "Bullet/" prefix. Flight speed and scale are set on
 * the gun, not on the bullet.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Content.Weapons;

/// <summary>"Weapon/112004": the spinning four-muzzle head and its small tracer.</summary>
public static class BarrageTemplates
{
    /// <summary>
    /// Distance from the head's centre to each muzzle. The sprite is 1.2 wide and centred, so 0.55
    /// lies just inside its 0.6 half-width; resize both together.
    /// </summary>
    public const float Reach = 0.55f;

    public static void Register()
    {
        InitGun112004();
        Templates.Register("Bullet/BLBarrage", () =>
        {
            var size = new Vector2(0.14f, 0.5f);
            var root = new GameObject("BLBarrage");
            ContentKit.Sprite(root, BulletPictures.Tracer, size, new Vector2(0.5f, 0.5f), ContentKit.OrderBullet);
            ContentKit.ShotBody(root, size * 0.8f, ContentKit.StraightShots);
            var bl = root.AddComponent<BLShootGun>();
            bl.effectName = "GunSplash1";
            return root;
        });
    }

    private static void InitGun112004() => Templates.Register("Weapon/112004", () =>
    {
        var root = new GameObject("Weapon112004");
        var weapon = root.AddComponent<Weapon>();
        weapon.ID = 112004;
        ContentKit.Sprite(root, CannonsPictures.Name(112004), new Vector2(1.2f, 1.2f), new Vector2(0.5f, 0.5f), ContentKit.OrderCannon);
        var gun = root.AddComponent<BarrageGun>();
        gun.weapon = weapon;
        gun.bulletName = "BLBarrage";
        gun.bulletSpd = 9f;
        gun.bulletScale = 1f;
        gun.expScale = 0.4f;
        // Clockwise from the top: up, right, down, left.
        var muzzles = new Vector3[] { new(0f, Reach, 0f), new(Reach, 0f, 0f), new(0f, -Reach, 0f), new(-Reach, 0f, 0f) };
        gun.firePoints = new Transform[muzzles.Length];
        for (int k = 0; k < muzzles.Length; k++)
            gun.firePoints[k] = root.CreateChild("FirePoint" + k, muzzles[k]).Transform;
        return root;
    });
}
