/*
 * Registers the launcher 113004 and the missile it fires as separate factories. The launcher names
 * its missile by the bare "BLMissile2", which has to match the end of the registered
 * "Bullet/BLMissile2" path. Its tubes are kept in two parallel arrays, one of fire points and one
 * of flashes, where the same index means the same tube.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Content.Weapons;

/// <summary>
/// "Weapon/113004", the four-tube missile launcher, and its steering missile "Bullet/BLMissile2"
/// (the enemy's "Bullet/BLMissile3" is the bosses').
/// </summary>
public static class MissileTemplates
{
    public static void Register()
    {
        InitGun113004();
        Templates.Register("Bullet/BLMissile2", () => Missile("BLMissile2", BulletPictures.Rocket, "ExpCircle1"));
    }

    private static void InitGun113004() =>
        Templates.Register("Weapon/113004", () =>
        {
            var root = ContentKit.CannonRoot(113004, out var weapon);
            var gun = root.AddComponent<MissileGun>();
            gun.weapon = weapon;
            gun.bulletName = "BLMissile2";
            gun.gunCanRotate = true;
            gun.effectScale = 0.3f;
            var pts = new Transform?[4];
            var anims = new FlashAnimator?[4];
            for (int i = 0; i < 4; i++)
            {
                // The parity of i picks the side and its half picks the row: 0 and 1 are left and
                // right at y = 0.6, 2 and 3 left and right at 0.5. The child names count from 1
                // instead.
                float x = (i % 2 == 0 ? -0.09f : 0.09f), y = i < 2 ? 0.6f : 0.5f;
                var fp = root.CreateChild("FirePoint" + (i + 1), new Vector3(x, y, 0f));
                // The slot's flash sits just behind its point, so each missile leaves along the barrel.
                var flash = root.CreateChild("FireEffect" + (i + 1), new Vector3(x, y - 0.1f, 0f));
                anims[i] = ContentKit.Flash(flash, new Vector2(0.2f, 0.28f));
                pts[i] = fp.Transform;
            }
            gun.firePoints = pts;
            gun.fireAnims = anims;
            return root;
        });

    private static GameObject Missile(string name, string picture, string effect)
    {
        var root = new GameObject(name);
        var size = new Vector2(0.16f, 0.48f);
        ContentKit.Sprite(root, picture, size, new Vector2(0.5f, 0.5f), ContentKit.OrderBullet);
        // The collision size is 80% of the picture, about 0.13 by 0.38, so the missile's edges can
        // overlap something slightly before it counts as touching.
        ContentKit.ShotBody(root, size * 0.8f);
        var bl = root.AddComponent<UnitBLMissile>();
        bl.effectName = effect;
        bl.speed = 7f;
        bl.chaseStrenth = 8f;
        return root;
    }
}
