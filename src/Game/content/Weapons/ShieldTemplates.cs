/*
 * Registers three separate factories: the emitter cannon, the bubble with its health bar, and the
 * thrown wall. Each builds its sprites and children first and adds its behaviour component last.
 * The emitter is not given a reference to either of the other two here.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Weapons;
using static IronColumn.Game.Content.ContentKit;

namespace IronColumn.Game.Content.Weapons;

/// <summary>"Weapon/114009" the shield emitter, the bubble "Effect/Shield" with its bar, and the wall "Bullet/ThrowShield".</summary>
public static class ShieldTemplates
{
    /// <summary>
    /// The bubble's full width and height. The bar is placed from it, at 1.6 / 2 + 0.1 = 0.9 above
    /// the centre, so it stays clear of the top edge when the size changes.
    /// </summary>
    public const float BubbleSize = 1.6f;
    public const float BarWidth = 1.2f;

    public static void Register()
    {
        Templates.Register("Weapon/114009", BuildEmitter);
        Templates.Register("Effect/Shield", BuildBubble);
        Templates.Register("Bullet/ThrowShield", BuildWall);
    }

    private static GameObject BuildEmitter()
    {
        var root = new GameObject("Weapon114009");
        root.AddComponent<Weapon>().ID = 114009;
        Sprite(root, DevicesPictures.Emitter, new Vector2(0.5f, 0.75f), new Vector2(0.5f, 0.1f), OrderCannon);
        var fire = ContentKit.FirePoint(root);
        ContentKit.Flash(fire, new Vector2(0.3f, 0.3f));
        root.AddComponent<ShieldGun>();
        return root;
    }

    private static GameObject BuildBubble()
    {
        var root = new GameObject("Shield");
        Sprite(root, DevicesPictures.Bubble, new Vector2(BubbleSize, BubbleSize), new Vector2(0.5f, 0.5f), OrderEffect);
        var bar = root.CreateChild("HPBar", new Vector3(0f, BubbleSize / 2f + 0.1f, 0f));
        Sprite(bar, DevicesPictures.BarBack, new Vector2(BarWidth, 0.08f), new Vector2(0.5f, 0.5f), OrderEffect + 1);
        // The fill is scaled in x from its left end.
        var fill = bar.CreateChild("HP", new Vector3(-BarWidth / 2f, 0f, 0f));
        // The pivot on the left edge and the offset of half a bar keep that end fixed at x = -0.6.
        // At an x scale of 0.5 the fill runs from -0.6 to 0, the left half of the bar.
        Sprite(fill, DevicesPictures.BarFill, new Vector2(BarWidth, 0.06f), new Vector2(0f, 0.5f), OrderEffect + 2);
        root.AddComponent<Shield>();
        return root;
    }

    private static GameObject BuildWall()
    {
        var root = new GameObject("ThrowShield");
        Sprite(root, DevicesPictures.Wall, new Vector2(0.5f, 1.2f), new Vector2(0.5f, 0f), OrderBullet);
        // Kinematic with no gravity, so the wall does not fall by itself.
        var body = root.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        body.GravityScale = 0f;
        var box = root.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.5f, 1.2f);
        // The sprite stands on its bottom pivot while the box is centred on its offset, so half of
        // the 1.2 height lines them up. A new height has to go into the sprite, the box and this
        // offset.
        box.Offset = new Vector2(0f, 0.6f);
        box.IsTrigger = true;
        root.AddComponent<ThrowShield>();
        return root;
    }
}
