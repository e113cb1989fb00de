using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Content.Effects;
using IronColumn.Game.Content.Enemies;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Content.Weapons;

/// <summary>
/// The turrets a turret post draws from: "Weapon/ENGatlingCannon" (three barrels), "Weapon/ENHeavyCannon"
/// (one shell barrel) and "Weapon/ENMissileCannon" (six tubes). The post hands each its unit, interval and split.
/// </summary>
public static class EnemyTurretTemplates
{
    public static void Register()
    {
        Templates.Register("Weapon/ENGatlingCannon", () => Cannon("ENGatlingCannon", SignaturePictures.GatlingTurret, "ENBullet1", 0.45f, "MachineGunFire", -0.12f, 0f, 0.12f));
        Templates.Register("Weapon/ENHeavyCannon", () => Cannon("ENHeavyCannon", SignaturePictures.HeavyTurret, "BurnningBL1", 0.9f, "TankFire", 0f));
        Templates.Register("Weapon/ENMissileCannon", BuildMissile);
    }

    private static GameObject Cannon(string name, string picture, string bullet, float bulletScale, string sound, params float[] barrels)
    {
        var root = new GameObject(name);
        ContentKit.Sprite(root, picture, SignaturePictures.TurretSize, new Vector2(0.5f, 0.25f), ContentKit.OrderCannon);
        var points = new Transform[barrels.Length];
        for (int i = 0; i < barrels.Length; i++)
            points[i] = EffectTemplates.MuzzleFlash(root, "FirePoint" + i, new Vector3(barrels[i], SignaturePictures.TurretSize.Y * 0.72f, 0f), new Vector2(0.2f, 0.3f)).Transform;
        var gun = root.AddComponent<UnitTurShootCannon>();
        gun.bulletName = bullet;
        gun.bulletScale = bulletScale;
        gun.soundName = sound;
        gun.firePoints = points;
        // Pointing level toward the facing until it has a target.
        root.Transform.LocalAngle = -90f;
        return root;
    }

    private static GameObject BuildMissile()
    {
        var root = new GameObject("ENMissileCannon");
        ContentKit.Sprite(root, SignaturePictures.MissileTurret, SignaturePictures.TurretSize, new Vector2(0.5f, 0.25f), ContentKit.OrderCannon);
        var points = new Transform?[6];
        var anims = new FlashAnimator?[6];
        for (int i = 0; i < 6; i++)
        {
            var at = new Vector3(-0.16f + (i % 3) * 0.16f, i < 3 ? 0.5f : 0.32f, 0f);
            // The flash sits at the back of its tube: a missile leaves along the line from it to the mouth.
            anims[i] = EffectTemplates.MuzzleFlash(root, "Back" + i, at - new Vector3(0f, 0.2f, 0f), new Vector2(0.16f, 0.22f)).GetComponent<FlashAnimator>();
            points[i] = root.CreateChild("Tube" + i, at).Transform;
        }
        var gun = root.AddComponent<MissileGun>();
        gun.bulletName = "BLMissile3";
        gun.firePoints = points;
        gun.fireAnims = anims;
        gun.gunCanRotate = true;
        gun.damageRadius = new Vector2(1f, 1f);
        gun.effectScale = 0.3f;
        gun.bulletScale = 0.8f;
        root.Transform.LocalAngle = -90f;
        return root;
    }
}
