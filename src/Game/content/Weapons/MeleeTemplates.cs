/*
 * Registers the factories for the driller (111003) and the shredder (111001). Each starts from a
 * cannon root, adds the shared stick through Stick and then its own head, and attaches the gun
 * last, once the children are in place. The saw carries its own body and trigger with a component
 * beside them, whereas the drill head is given no collider here.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Content.Effects;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Content.Weapons;

/// <summary>
/// The driller and the shredder: a head on a stick that the gun stretches toward its target.
/// The stick's picture is 0.1 tall at scale 1, so its scale of distance x 10 spans the distance.
/// </summary>
public static class MeleeTemplates
{
    public static void Register()
    {
        InitGun111003();
        InitGun111001();
    }

    private static void InitGun111003() =>
        Templates.Register("Weapon/111003", () =>
        {
            var root = ContentKit.CannonRoot(111003, out var weapon);
            Stick(root);
            var head = root.CreateChild("Driller", Vector3.Zero);
            ContentKit.Sprite(head, FlamePictures.DrillHead, new Vector2(0.34f, 0.56f), new Vector2(0.5f, 0.1f), ContentKit.OrderCannon + 2);
            // The head is 0.56 tall with its pivot a tenth of the way up, so its top edge is about
            // 0.5 above the pivot; 0.45 puts the sparks just short of the tip.
            var sparks = head.CreateChild("DrillSplash", new Vector3(0f, 0.45f, 0f));
            ContentKit.Sprite(sparks, EffectPictures.Splash, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), ContentKit.OrderEffect);
            // The drill's sparks start hidden, unlike the saw's, which are left active.
            sparks.SetActive(false);
            var gun = root.AddComponent<DrillGun>();
            gun.weapon = weapon;
            return root;
        });

    private static void InitGun111001() =>
        Templates.Register("Weapon/111001", () =>
        {
            var root = ContentKit.CannonRoot(111001, out var weapon);
            Stick(root);
            var saw = root.CreateChild("Saw", Vector3.Zero);
            // The saw's scale also shrinks its child: the sparks' 0.9 becomes 0.54 and the blade's
            // 0.8 becomes 0.48.
            saw.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
            ContentKit.Sprite(saw, FlamePictures.SawBlade, new Vector2(0.8f, 0.8f), new Vector2(0.5f, 0.5f), ContentKit.OrderCannon + 2);
            var sparks = saw.CreateChild("SawingSplash", Vector3.Zero);
            ContentKit.Sprite(sparks, EffectPictures.Splash, new Vector2(0.9f, 0.9f), new Vector2(0.5f, 0.5f), ContentKit.OrderEffect);
            var body = saw.AddComponent<Rigidbody2D>();
            body.BodyType = RigidbodyType2D.Kinematic;
            body.GravityScale = 0f;
            var circle = saw.AddComponent<CircleCollider2D>();
            circle.IsTrigger = true;
            // Half of the 0.8 picture, so the trigger matches the blade's outline. Change both
            // together.
            circle.Radius = 0.4f;
            saw.AddComponent<SawGunSaw>();
            var gun = root.AddComponent<SawGun>();
            gun.weapon = weapon;
            return root;
        });

    private static void Stick(GameObject root)
    {
        var stick = root.CreateChild("Stick", Vector3.Zero);
        // Zero height hides the stick at rest. Its pivot is at the bottom, so it grows away from
        // the cannon only: a distance of 2.5 needs a y scale of 25.
        stick.Transform.LocalScale = new Vector3(0.8f, 0f, 0f);
        ContentKit.Sprite(stick, FlamePictures.Rod, new Vector2(0.12f, 0.1f), new Vector2(0.5f, 0f), ContentKit.OrderCannon + 1);
    }
}
