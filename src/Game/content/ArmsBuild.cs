using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering;

namespace IronColumn.Game.Content;

/// <summary>Small builders that the weapon, bullet, effect and soldier templates share.</summary>
public static class ArmsBuild
{
    // Draw orders inside the default sorting layer: soldiers under cannons, shots and blasts on top.
    public const int OrderBackArm = 8;
    public const int OrderBody = 10;
    public const int OrderArm = 12;
    public const int OrderFlash = 34;
    public const int OrderCannon = 20;
    public const int OrderBullet = 30;
    public const int OrderEffect = 40;

    public static GameObject Child(GameObject parent, string name, Vector3 localPos)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        go.Transform.LocalPosition = localPos;
        return go;
    }

    public const string UnitLayer = "Unit";
    public const string EffectLayer = "Effect";

    /// <summary>Soldiers and cannons draw with the units; shots, blasts, flashes and bars above them.</summary>
    public static SpriteRenderer Sprite(GameObject go, string picture, Vector2 size, Vector2 pivot, int order)
    {
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Picture = picture;
        sr.Size = size;
        sr.Pivot = pivot;
        sr.SortingOrder = order;
        sr.SortingLayerName = order >= OrderBullet ? EffectLayer : UnitLayer;
        return sr;
    }

    /// <summary>A trigger box that a kinematic body sweeps, so fast shots never pass through a unit.</summary>
    public static void ShotBody(GameObject go, Vector2 size)
    {
        var body = go.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        body.GravityScale = 0f;
        body.FreezeRotation = true;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = true;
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
}
