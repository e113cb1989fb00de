using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Content.Effects;
using IronColumn.Game.Weapons;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Content.Weapons;

/// <summary>
/// "Weapon/" + ID for the cannons that fire straight bullets. Bullet life times are set a little
/// past the time a shot needs to cross the cannon's reach, so misses vanish soon off screen.
/// </summary>
public static class WeaponTemplates
{
    /// <summary>
    /// World size of a cannon picture before the mount's scale, large enough that each gun's
    /// silhouette reads at battle zoom; the muzzle sits near its top.
    /// </summary>
    public static readonly Vector2 CannonSize = new(0.46f, 0.92f);
    public const float MuzzleY = 0.77f;

    public static void Register()
    {
        InitGun111006();
        InitGun112001();
        InitGun112003();
        InitGun112006();
        InitGun112007();
        InitGun112011();
        InitGun113001();
    }

    private static void InitGun111006() => Cannon(111006, "BLRocketFist", "RocketFire", speed: 8f, life: 0.7f, bulletScale: 0.6f, expScale: 0.4f, spread: 0f);
    private static void InitGun112001() => Cannon(112001, "BLMachineGun", "MachineGunFire", speed: 16f, life: 0.7f, bulletScale: 0.5f, expScale: 0.5f, spread: 0f);
    private static void InitGun112003() => Cannon(112003, "BLShotGun", "TankFire", speed: 12f, life: 0.6f, bulletScale: 0.5f, expScale: 0.4f, spread: 14f);
    private static void InitGun112006() => Cannon(112006, "BLSniperGrenade", "SniperFire", speed: 20f, life: 1.1f, bulletScale: 0.6f, expScale: 0.5f, spread: 0f);
    private static void InitGun112007() => Cannon(112007, "BLBlaster", "EnergyFire", speed: 18f, life: 0.8f, bulletScale: 0.5f, expScale: 0.5f, spread: 0f);
    private static void InitGun112011() => Cannon(112011, "BLWave", "ShiningFire", speed: 10f, life: 1.2f, bulletScale: 0.6f, expScale: 0.5f, spread: 0f);
    private static void InitGun113001() => Cannon(113001, "BLRocket1", "RocketFire", speed: 10f, life: 1.4f, bulletScale: 0.6f, expScale: 0.6f, spread: 0f);

    private static void Cannon(int id, string bullet, string sound, float speed, float life, float bulletScale, float expScale, float spread) =>
        Templates.Register(TemplatePath.OfWeapon(id), () =>
        {
            var root = new GameObject("Weapon" + id);
            var weapon = root.AddComponent<Weapon>();
            weapon.ID = id;
            ContentKit.Sprite(root, CannonPictures.Name(id), CannonSize, new Vector2(0.5f, 0.1f), ContentKit.OrderCannon);
            var gun = root.AddComponent<ShootGun>();
            gun.weapon = weapon;
            gun.bulletName = bullet;
            gun.soundName = sound;
            gun.bulletSpd = speed;
            gun.BLLifeTime = life;
            gun.bulletScale = bulletScale;
            gun.expScale = expScale;
            gun.spreadAngle = spread;
            root.CreateChild("FirePoint", new Vector3(0f, MuzzleY, 0f));
            EffectTemplates.MuzzleFlash(root, "FireEffect", new Vector3(0f, MuzzleY, 0f), new Vector2(0.46f, 0.6f));
            return root;
        });
}
