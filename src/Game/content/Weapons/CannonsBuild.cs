using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Game.Content.Effects;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Content.Weapons;

/// <summary>The parts every cannon template of this family shares, and one-shot effects.</summary>
public static class CannonsBuild
{
    public static readonly Vector2 CannonSize = WeaponTemplates.CannonSize;
    public const float MuzzleY = WeaponTemplates.MuzzleY;

    /// <summary>The cannon's root with its <see cref="Weapon"/> and picture, pointing up.</summary>
    public static GameObject Root(int id, out Weapon weapon)
    {
        var root = new GameObject("Weapon" + id);
        weapon = root.AddComponent<Weapon>();
        weapon.ID = id;
        ArmsBuild.Sprite(root, CannonsPictures.Name(id), CannonSize, new Vector2(0.5f, 0.1f), ArmsBuild.OrderCannon);
        return root;
    }

    public static GameObject FirePoint(GameObject root) => ArmsBuild.Child(root, "FirePoint", new Vector3(0f, MuzzleY, 0f));

    /// <summary>A muzzle flash on the fire point, fired by the trigger "SetFire".</summary>
    public static FlashAnimator Flash(GameObject on, Vector2 size)
    {
        var sr = ArmsBuild.Sprite(on, EffectPictures.MuzzleFlash, size, new Vector2(0.5f, 0.1f), ArmsBuild.OrderFlash);
        sr.Alpha = 0f;
        return on.AddComponent<FlashAnimator>();
    }

    /// <summary>A one-shot effect: sprites that grow and fade, then the object removes itself.</summary>
    public static GameObject Fading(string name, string picture, Vector2 size, Vector2 pivot, float life, float startScale, float endScale)
    {
        var root = new GameObject(name);
        ArmsBuild.Sprite(root, picture, size, pivot, ArmsBuild.OrderEffect);
        var fade = root.AddComponent<FlashFade>();
        fade.life = life;
        fade.startScale = startScale;
        fade.endScale = endScale;
        return root;
    }

    public static SpriteRenderer Layer(GameObject parent, string name, string picture, Vector2 size, Vector2 pivot, Vector3 localPos, int order)
    {
        var go = ArmsBuild.Child(parent, name, localPos);
        return ArmsBuild.Sprite(go, picture, size, pivot, order);
    }
}
