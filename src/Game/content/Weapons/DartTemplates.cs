/*
 * Registers the gun and its dart as two templates tied together by name: the gun carries "BLDart"
 * and the dart is registered as "Bullet/BLDart", so a rename must touch both. The saw pictures
 * come from FlamePictures, which CannonsEffectPictures registers.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Content.Effects;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Content.Weapons;

/// <summary>"Weapon/111008", the darts launcher, and its saw dart "Bullet/BLDart" that spins open while it hovers.</summary>
public static class DartTemplates
{
    public static void Register()
    {
        InitGun111008();
        Templates.Register("Bullet/BLDart", BuildBLDart);
    }

    private static void InitGun111008() =>
        Templates.Register("Weapon/111008", () =>
        {
            var root = ContentKit.CannonRoot(111008, out var weapon);
            ContentKit.FirePoint(root);
            var gun = root.AddComponent<DartGun>();
            gun.weapon = weapon;
            gun.bulletName = "BLDart";
            return root;
        });

    private static GameObject BuildBLDart()
    {
        var root = new GameObject("BLDart");
        var size = new Vector2(0.36f, 0.36f);
        var look = root.CreateChild("Disc", Vector3.Zero);
        ContentKit.Sprite(look, FlamePictures.SawBlade, size, new Vector2(0.5f, 0.5f), ContentKit.OrderBullet);
        look.AddComponent<Spin>();
        var open = root.CreateChild("Grind", Vector3.Zero);
        ContentKit.Sprite(open, FlamePictures.SawBlade, size * 2.2f, new Vector2(0.5f, 0.5f), ContentKit.OrderBullet + 1);
        // A child of the open saw, so the sparks turn with it and share its visibility.
        ContentKit.Sprite(open.CreateChild("Sparks", Vector3.Zero), EffectPictures.Splash, size * 2.6f, new Vector2(0.5f, 0.5f), ContentKit.OrderEffect);
        // Three full turns a second, with the sign setting the direction.
        open.AddComponent<Spin>().degreesPerSecond = -1080f;
        // The body measures 0.576, between the closed disc at 0.36 and the open saw at 0.792, and
        // sits on the root, apart from the spinning children.
        ContentKit.ShotBody(root, size * 1.6f);
        var dart = root.AddComponent<DartBL>();
        dart.showObj = open;
        dart.moveSpd = 6f;
        return root;
    }
}
