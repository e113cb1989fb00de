/*
 * Registers the factory for weapon 111004, which assembles a root with the weapon and its gun, a
 * stick that starts with no length, and a head that carries the trigger. The gun is given the
 * weapon, and the head's component is given the gun, so the gun has to exist before the head is
 * wired.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Content.Weapons;

/// <summary>"Weapon/111004": the swinging bomb hammer, its telescopic stick and its head.</summary>
public static class HammerTemplates
{
    public static void Register() => InitGun111004();

    private static void InitGun111004() => Templates.Register("Weapon/111004", () =>
    {
        var root = new GameObject("Weapon111004");
        var weapon = root.AddComponent<Weapon>();
        weapon.ID = 111004;
        ContentKit.Sprite(root, CannonsPictures.Name(111004), new Vector2(0.7f, 0.7f), new Vector2(0.5f, 0.5f), ContentKit.OrderCannon);
        var stick = root.CreateChild("Stick", Vector3.Zero);
        // A y scale of 0 hides the stick until it is stretched. Its picture is 0.1 tall and pivots
        // at the bottom, so a y scale of 10 would reach 1 unit.
        stick.Transform.LocalScale = new Vector3(0.8f, 0f, 0f);
        ContentKit.Sprite(stick, FlamePictures.Rod, new Vector2(0.12f, 0.1f), new Vector2(0.5f, 0f), ContentKit.OrderCannon + 1);
        var head = root.CreateChild("Hummer", Vector3.Zero);
        ContentKit.Sprite(head, Cannons2Pictures.HammerHead, new Vector2(0.7f, 0.45f), new Vector2(0.5f, 0.5f), ContentKit.OrderCannon + 2);
        // Kinematic with no gravity, so the head goes where code moves it.
        var body = head.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        body.GravityScale = 0f;
        var circle = head.AddComponent<CircleCollider2D>();
        circle.IsTrigger = true;
        circle.Radius = 0.3f;
        var gun = root.AddComponent<BombHummerGun>();
        gun.weapon = weapon;
        head.AddComponent<BombHummer>().bombHummerGun = gun;
        return root;
    });
}
