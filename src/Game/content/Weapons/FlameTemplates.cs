using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Weapons;
using IronColumn.Game.Battle;
using IronColumn.Game.Content.Effects;

namespace IronColumn.Game.Content.Weapons;

/// <summary>
/// The flame gun, the icicle launcher and the meteor blade, with their burst objects. A burst's
/// collider spans its picture and is on only in the middle of the burst.
/// </summary>
public static class FlameTemplates
{
    public static void Register()
    {
        InitGun111002();
        InitGun111007();
        InitGun111009();
        Templates.Register("Bullet/BLFireGun", () => Burst("BLFireGun", FlamePictures.Flame, 3.4f, 1.1f, frost: false));
        Templates.Register("Bullet/BLFireGunDouble", () => Burst("BLFireGunDouble", FlamePictures.Flame, 5.1f, 1.4f, frost: false));
        Templates.Register("Bullet/SnowSplash", () => Burst("SnowSplash", FlamePictures.Frost, 3.4f, 1.1f, frost: true));
    }

    private static void InitGun111002() => Flame(111002, "BLFireGun", "FireGunFire");
    private static void InitGun111007() => Flame(111007, "SnowSplash", "FireGunFire");

    private static void Flame(int id, string effect, string sound) =>
        Templates.Register(TemplatePath.OfWeapon(id), () =>
        {
            var root = ContentKit.CannonRoot(id, out var weapon);
            ContentKit.FirePoint(root);
            var gun = root.AddComponent<FireGun>();
            gun.weapon = weapon;
            gun.effectName = effect;
            gun.soundName = sound;
            return root;
        });

    private static void InitGun111009() =>
        Templates.Register("Weapon/111009", () =>
        {
            var root = ContentKit.CannonRoot(111009, out var weapon);
            var gun = root.AddComponent<MeteorGun>();
            gun.weapon = weapon;
            var splash = BurstBody(root.CreateChild("MeteorSplash", Vector3.Zero), FlamePictures.Slash, 5.4f, 2.6f);
            var anim = splash.GetComponent<BurstAnimator>()!;
            anim.swing = 80f;
            anim.showTime = 0.5f;
            anim.hitEnd = 0.35f;
            splash.AddComponent<MeteorSplash>();
            return root;
        });

    private static GameObject Burst(string name, string picture, float length, float width, bool frost)
    {
        var root = BurstBody(new GameObject(name), picture, length, width);
        root.AddComponent<FireGunFire>();
        // Puffs roll out along the jet: fire burns white-yellow to orange and ends in smoke, frost
        // goes from white to ice blue and ends in mist.
        var look = root.Transform.Find("Look")!.GameObject.GetComponent<SpriteRenderer>()!;
        var billow = Billow.Add(root, look, EffectPictures.Puff, 8, ContentKit.OrderBullet + 1, ContentKit.EffectLayer);
        (billow.length, billow.width, billow.spread, billow.speed) = (length * 0.9f, width, 0.25f, 2.4f);
        (billow.startSize, billow.endSize) = (0.3f, 1.1f);
        if (frost) (billow.hot, billow.warm, billow.cold) = (Color.White, new Color(0.66f, 0.9f, 1f), new Color(0.86f, 0.95f, 1f, 0.55f));
        Billow.AddTongue(billow, ContentKit.EffectLayer);
        return root;
    }

    // A kinematic trigger from the root outward along local up, with its picture on the child "Look".
    private static GameObject BurstBody(GameObject root, string picture, float length, float width)
    {
        var look = root.CreateChild("Look", Vector3.Zero);
        ContentKit.Sprite(look, picture, new Vector2(width, length), new Vector2(0.5f, 0f), ContentKit.OrderBullet);
        var body = root.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        body.GravityScale = 0f;
        var box = root.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(width * 0.8f, length * 0.9f);
        box.Offset = new Vector2(0f, length * 0.5f);
        root.AddComponent<BurstAnimator>();
        return root;
    }
}
