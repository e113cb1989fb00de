/*
 * Registers builders for the projectiles under "Bullet/" plus a name, which guns and soldiers
 * repeat without the prefix in their bulletName. Cannon and UnitShot build the straight-flying
 * shots and differ in the component they attach: a cannon's shot gets no speed here, while a
 * unit's shot carries its own speed, lifetime and effect scale. The grenade and the magic bolt
 * need other components, so they are built in full.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Content.Weapons;

/// <summary>"Bullet/" templates: the cannons' straight bullets and the shots that units carry.</summary>
public static class BulletTemplates
{
    public static void Register()
    {
        InitBLMachineGun();
        InitBLShotGun();
        InitBLBlaster();
        InitBLRocketFist();
        InitBLSniperGrenade();
        InitBLWave();
        InitBLRocket1();
        InitFRBLRocket1();
        InitENBullet1();
        InitFRBullet1();
        InitENGrenade1();
        InitENBLRocket1();
        InitENMagicBL1();
    }

    /// <summary>
    /// Sizes follow the proportions of the drawn picture, or the sprite would look stretched: the
    /// tracer is drawn 24 by 96, a ratio of 1 to 4, and 0.16 by 0.64 keeps it. The wave is 64 by
    /// 32, hence 0.64 by 0.32.
    /// </summary>
    private static void InitBLMachineGun() => Cannon("BLMachineGun", BulletPictures.Tracer, new Vector2(0.16f, 0.64f), "GunSplash1", jitter: 0.04f);
    private static void InitBLShotGun() => Cannon("BLShotGun", BulletPictures.Pellet, new Vector2(0.3f, 0.3f), "ExpCircle1", jitter: 0f);
    private static void InitBLBlaster() => Cannon("BLBlaster", BulletPictures.Plasma, new Vector2(0.22f, 0.44f), "EnergySplash1", jitter: 0.02f);
    private static void InitBLRocketFist() => Cannon("BLRocketFist", BulletPictures.Fist, new Vector2(0.4f, 0.56f), "ExpCircle1", jitter: 0f);
    private static void InitBLSniperGrenade() => Cannon("BLSniperGrenade", BulletPictures.Grenade, new Vector2(0.26f, 0.32f), "ExpCircle1", jitter: 0f);
    private static void InitBLWave() => Cannon("BLWave", BulletPictures.Wave, new Vector2(0.64f, 0.32f), "EnergySplash1", jitter: 0f);
    private static void InitBLRocket1() => Cannon("BLRocket1", BulletPictures.Rocket, new Vector2(0.2f, 0.6f), "ExpCircle1", jitter: 0.05f);

    /// <summary>
    /// Same picture and size as BLRocket1, but with the unit component, so it brings its own speed.
    /// The rocket trooper asks for it by this name.
    /// </summary>
    private static void InitFRBLRocket1() => UnitShot("FRBLRocket1", BulletPictures.Rocket, new Vector2(0.2f, 0.6f), "FREXP1", speed: 8f, effectScale: 0.3f);
    /// <summary>
    /// Differs from FRBullet1 only in its picture, so a change to speed or effect scale here alone
    /// makes the two sides' rifles unequal.
    /// </summary>
    private static void InitENBullet1() => UnitShot("ENBullet1", BulletPictures.EnemyTracer, new Vector2(0.16f, 0.64f), "GunSplash1", speed: 12f, effectScale: 0.5f);
    private static void InitFRBullet1() => UnitShot("FRBullet1", BulletPictures.Tracer, new Vector2(0.16f, 0.64f), "GunSplash1", speed: 12f, effectScale: 0.5f);
    /// <summary>
    /// Built by hand because it takes UnitBLGrenade and spins in flight; no speed or lifetime is
    /// set on it here.
    /// </summary>
    private static void InitENGrenade1() => Templates.Register("Bullet/ENGrenade1", () =>
    {
        var root = new GameObject("ENGrenade1") { Layer = IronColumn.Game.Battle.ContactLayers.Shot };
        var size = new Vector2(0.26f, 0.32f);
        ContentKit.Sprite(root, BulletPictures.Grenade, size, new Vector2(0.5f, 0.5f), ContentKit.OrderBullet);
        ContentKit.ShotBody(root, size * 0.8f);
        var bl = root.AddComponent<UnitBLGrenade>();
        bl.effectName = "ENEXP1";
        bl.selfRotate = true;
        bl.rotateSpd = 8f;
        return root;
    });

    private static void InitENBLRocket1() => UnitShot("ENBLRocket1", BulletPictures.EnemyRocket, new Vector2(0.2f, 0.6f), "ENEXP1", speed: 7f, effectScale: 0.5f);

    private static void InitENMagicBL1() => Templates.Register("Bullet/ENMagicBL1", () =>
    {
        var root = new GameObject("ENMagicBL1");
        var size = new Vector2(0.22f, 0.44f);
        ContentKit.Sprite(root, BulletPictures.EnemyMagic, size, new Vector2(0.5f, 0.5f), ContentKit.OrderBullet);
        ContentKit.ShotBody(root, size * 0.8f);
        var bl = root.AddComponent<UnitBLMagicGun>();
        bl.effectName = "ENEXP1";
        bl.effectScale = 0.3f;
        bl.speed = 7f;
        return root;
    });

    /// <summary>
    /// The name serves as both the template key and the object's name. Jitter ends up in
    /// randomRange, and 0 leaves that shot without any spread of its own.
    /// </summary>
    private static void Cannon(string name, string picture, Vector2 size, string effect, float jitter) =>
        Templates.Register("Bullet/" + name, () =>
        {
            var root = new GameObject(name) { Layer = IronColumn.Game.Battle.ContactLayers.Shot };
            ContentKit.Sprite(root, picture, size, new Vector2(0.5f, 0.5f), ContentKit.OrderBullet);
            // The body is 80% of the sprite, so the glowing rim can overlap a target before
            // contact: a 0.16 by 0.64 tracer gets 0.128 by 0.512.
            ContentKit.ShotBody(root, size * 0.8f, ContentKit.StraightShots);
            var bl = root.AddComponent<BLShootGun>();
            bl.effectName = effect;
            bl.randomRange = jitter;
            return root;
        });

    private static void UnitShot(string name, string picture, Vector2 size, string effect, float speed, float effectScale) =>
        Templates.Register("Bullet/" + name, () =>
        {
            var root = new GameObject(name) { Layer = IronColumn.Game.Battle.ContactLayers.Shot };
            ContentKit.Sprite(root, picture, size, new Vector2(0.5f, 0.5f), ContentKit.OrderBullet);
            ContentKit.ShotBody(root, size * 0.8f, ContentKit.StraightShots);
            var bl = root.AddComponent<UnitBLShootGun>();
            bl.effectName = effect;
            bl.speed = speed;
            bl.effectScale = effectScale;
            // Lifetime and spread are fixed here for all four unit shots; to vary one, make it a
            // parameter as speed is.
            bl.lifeTime = 2.5f;
            bl.randomRange = 0.03f;
            return root;
        });
}
