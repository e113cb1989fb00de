using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering;
using IronColumn.Game.Content.Effects;
using IronColumn.Game.Content.Weapons;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Content;

/// <summary>The small builders that every template of the game's content shares: sprites, bodies, cannons and one-shot effects.</summary>
public static class ContentKit
{
    // Draw orders inside the default sorting layer: soldiers under cannons, shots and blasts on top.
    public const int OrderBackArm = 8;
    public const int OrderBody = 10;
    public const int OrderArm = 12;
    public const int OrderFlash = 34;
    public const int OrderCannon = 20;
    public const int OrderBullet = 30;
    public const int OrderEffect = 40;

    public const string UnitLayer = "Unit";
    public const string EffectLayer = "Effect";

    /// <summary>The layers the battle draws on, bottom first.</summary>
    public static void DefineLayers()
    {
        if (SortingLayers.Exists(EffectLayer)) return;
        SortingLayers.Add("Background");
        SortingLayers.Add(UnitLayer);
        SortingLayers.Add(EffectLayer);
        SortingLayers.Add("UI");
    }

    /// <summary>Soldiers and cannons draw with the units; shots, blasts, flashes and bars above them.</summary>
    public static SpriteRenderer Sprite(GameObject go, string picture, Vector2 size, Vector2 pivot, int order) =>
        Sprite(go, picture, size, pivot, order, order >= OrderBullet ? EffectLayer : UnitLayer);

    /// <summary>A tinted sprite of a plain shape, centred, on the named layer.</summary>
    public static SpriteRenderer Sprite(GameObject go, string picture, Color color, Vector2 size, int order, string layer = UnitLayer)
    {
        var sr = Sprite(go, picture, size, new Vector2(0.5f, 0.5f), order, layer);
        sr.Color = color;
        return sr;
    }

    private static SpriteRenderer Sprite(GameObject go, string picture, Vector2 size, Vector2 pivot, int order, string layer)
    {
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Picture = picture;
        sr.Size = size;
        sr.Pivot = pivot;
        sr.SortingOrder = order;
        sr.SortingLayerName = layer;
        return sr;
    }

    public static GameObject SpriteChild(GameObject parent, string name, Vector3 localPos, string picture, Color color, Vector2 size, int order)
    {
        var go = parent.CreateChild(name, localPos);
        Sprite(go, picture, color, size, order);
        return go;
    }

    public static SpriteRenderer Layer(GameObject parent, string name, string picture, Vector2 size, Vector2 pivot, Vector3 localPos, int order) =>
        Sprite(parent.CreateChild(name, localPos), picture, size, pivot, order);

    /// <summary>
    /// The pass group of the straight bullets (cannons' and units'): one meeting another does
    /// nothing, so they fly through each other without a contact. Every one of them is a root
    /// object, so none stands for a unit it would otherwise hit.
    /// </summary>
    public const int StraightShots = 1;

    /// <summary>A trigger box that a kinematic body sweeps, so fast shots never pass through a unit.</summary>
    public static void ShotBody(GameObject go, Vector2 size, int passGroup = 0)
    {
        var body = go.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        body.GravityScale = 0f;
        body.FreezeRotation = true;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = true;
        box.PassGroup = passGroup;
    }

    /// <summary>A solid box that rests on the ground under gravity and does not tip over.</summary>
    public static void WalkerBody(GameObject go, Vector2 size)
    {
        var body = go.AddComponent<Rigidbody2D>();
        body.FreezeRotation = true;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.Offset = new Vector2(0f, size.Y / 2f);
    }

    public static readonly Vector2 CannonSize = WeaponTemplates.CannonSize;
    public const float MuzzleY = WeaponTemplates.MuzzleY;

    /// <summary>A cannon's root with its <see cref="Weapon"/> and picture, pointing up.</summary>
    public static GameObject CannonRoot(int id, out Weapon weapon)
    {
        var root = new GameObject("Weapon" + id);
        weapon = root.AddComponent<Weapon>();
        weapon.ID = id;
        Sprite(root, CannonsPictures.Name(id), CannonSize, new Vector2(0.5f, 0.1f), OrderCannon);
        return root;
    }

    public static GameObject FirePoint(GameObject root) => root.CreateChild("FirePoint", new Vector3(0f, MuzzleY, 0f));

    /// <summary>A muzzle flash on the fire point, fired by the trigger "SetFire".</summary>
    public static FlashAnimator Flash(GameObject on, Vector2 size)
    {
        var sr = Sprite(on, EffectPictures.MuzzleFlash, size, new Vector2(0.5f, 0.1f), OrderFlash);
        sr.Alpha = 0f;
        return on.AddComponent<FlashAnimator>();
    }

    /// <summary>A one-shot effect: sprites that grow and fade, then the object removes itself.</summary>
    public static GameObject Fading(string name, string picture, Vector2 size, Vector2 pivot, float life, float startScale, float endScale)
    {
        var root = new GameObject(name);
        Sprite(root, picture, size, pivot, OrderEffect);
        var fade = root.AddComponent<FlashFade>();
        fade.life = life;
        fade.startScale = startScale;
        fade.endScale = endScale;
        return root;
    }

    /// <summary>A short-lived effect: a sprite that removes itself after its life.</summary>
    public static GameObject Effect(string name, string picture, Color color, float size, float life)
    {
        var go = new GameObject(name);
        Sprite(go, picture, color, new Vector2(size, size), 50, EffectLayer);
        go.AddComponent<SelfDestroy>().lifeTimer = life;
        return go;
    }
}
