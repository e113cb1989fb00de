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
            var root = CannonsBuild.Root(111008, out var weapon);
            CannonsBuild.FirePoint(root);
            var gun = root.AddComponent<DartGun>();
            gun.weapon = weapon;
            gun.bulletName = "BLDart";
            return root;
        });

    private static GameObject BuildBLDart()
    {
        var root = new GameObject("BLDart");
        var size = new Vector2(0.36f, 0.36f);
        var look = ArmsBuild.Child(root, "Disc", Vector3.Zero);
        ArmsBuild.Sprite(look, FlamePictures.SawBlade, size, new Vector2(0.5f, 0.5f), ArmsBuild.OrderBullet);
        look.AddComponent<Spin>();
        var open = ArmsBuild.Child(root, "Grind", Vector3.Zero);
        ArmsBuild.Sprite(open, FlamePictures.SawBlade, size * 2.2f, new Vector2(0.5f, 0.5f), ArmsBuild.OrderBullet + 1);
        ArmsBuild.Sprite(ArmsBuild.Child(open, "Sparks", Vector3.Zero), EffectPictures.Splash, size * 2.6f, new Vector2(0.5f, 0.5f), ArmsBuild.OrderEffect);
        open.AddComponent<Spin>().degreesPerSecond = -1080f;
        ArmsBuild.ShotBody(root, size * 1.6f);
        var dart = root.AddComponent<DartBL>();
        dart.showObj = open;
        dart.moveSpd = 6f;
        return root;
    }
}
