using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Weapons;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Content.Weapons;

/// <summary>
/// "Weapon/" + ID for the cannons whose hit lands at once: a streak for the armour piercer, a
/// bolt for the thunder gun, a blast for the flash cannon (drawn about as wide as the area it hurts).
/// </summary>
public static class HitScanTemplates
{
    public static void Register()
    {
        InitGun112002();
        InitGun112009();
        InitGun113011();
        Templates.Register("Effect/PierceHit", () => Hit("PierceHit", CannonsEffectPictures.Streak, new Vector2(0.24f, 1.8f)));
        Templates.Register("Effect/ThunderSplash", () => Hit("ThunderSplash", CannonsEffectPictures.Bolt, new Vector2(0.5f, 1.9f)));
        Templates.Register("Effect/FlashExp", () => ContentKit.Fading("FlashExp", CannonsEffectPictures.FlashRing, new Vector2(2.8f, 2.8f), new Vector2(0.5f, 0.5f), 0.4f, 0.5f, 1.1f));
    }

    private static void InitGun112002() => Gun(112002, "PierceHit", "SniperFire", randomHit: true, scale: 1f, expAtPos: false);
    private static void InitGun112009() => Gun(112009, "ThunderSplash", "LazerFire", randomHit: true, scale: 1f, expAtPos: false);
    // The flash cannon blasts where its target stood, so its gravity-hole and chained-blast
    // modules, which act only at that point, come into play.
    private static void InitGun113011() => Gun(113011, "FlashExp", "ExplosionMiddle", randomHit: false, scale: 1f, expAtPos: true);

    private static void Gun(int id, string effect, string sound, bool randomHit, float scale, bool expAtPos) =>
        Templates.Register(TemplatePath.OfWeapon(id), () =>
        {
            var root = ContentKit.CannonRoot(id, out var weapon);
            var fp = ContentKit.FirePoint(root);
            ContentKit.Flash(fp, new Vector2(0.36f, 0.48f));
            var gun = root.AddComponent<ShootGunNOBL>();
            gun.weapon = weapon;
            gun.effectName = effect;
            gun.fireSound = sound;
            gun.randomHit = randomHit;
            gun.effectScaleRate = scale;
            gun.expAtPos = expAtPos;
            gun.firePoint = fp.Transform;
            return root;
        });

    // A streak from the hit back toward the gun over a splash at the hit.
    private static GameObject Hit(string name, string picture, Vector2 size)
    {
        var root = ContentKit.Fading(name, picture, size, new Vector2(0.5f, 0f), 0.18f, 1f, 1.05f);
        ContentKit.Layer(root, "Spark", CannonsEffectPictures.Spark, new Vector2(0.6f, 0.6f), new Vector2(0.5f, 0.5f), Vector3.Zero, ContentKit.OrderEffect + 1);
        return root;
    }
}
