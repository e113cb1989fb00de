/*
 * Holds colours, picture names and layer names as shared constants, and builds sprite objects from
 * them in small steps. Child makes a bare object under a parent, Sprite puts a configured renderer
 * on an existing object, and SpriteChild runs the two in turn. Effect starts from an unparented
 * object instead and gives it a timed end. Sprites refer to their layer by name, and DefineLayers
 * adds those names to the engine's SortingLayers.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Content.Battle;

/// <summary>The battle's palette and the small builders every battle template shares.</summary>
internal static class BattleArt
{
    public const string Box = "Basic/RoundedBox";
    public const string Square = "Basic/Square";
    public const string Circle = "Basic/Circle";
    public const string Ring = "Basic/Ring";
    public const string Triangle = "Basic/Triangle";

    public static readonly Color White = Color.White;
    public static readonly Color Olive = new(0.42f, 0.48f, 0.25f);
    public static readonly Color OliveDark = new(0.30f, 0.35f, 0.18f);
    public static readonly Color Steel = new(0.55f, 0.60f, 0.64f);
    public static readonly Color SteelDark = new(0.32f, 0.36f, 0.40f);
    public static readonly Color Rust = new(0.62f, 0.30f, 0.18f);
    public static readonly Color DarkRed = new(0.45f, 0.10f, 0.10f);
    public static readonly Color Fire = new(1f, 0.62f, 0.15f);
    public static readonly Color Smoke = new(0.35f, 0.33f, 0.30f, 0.8f);
    public static readonly Color HealGreen = new(0.35f, 0.9f, 0.4f);
    public static readonly Color Light = new(1f, 0.9f, 0.3f, 0.9f);

    public const string UnitLayer = "Unit";
    public const string EffectLayer = "Effect";

    /// <summary>The layers the battle draws on, bottom first.</summary>
    public static void DefineLayers()
    {
        // The effect layer stands for the whole set: once it exists, a repeat call returns before
        // adding anything. The order of the Add calls is the drawing order, so units lie under
        // effects and the UI over both.
        if (SortingLayers.Exists(EffectLayer)) return;
        SortingLayers.Add("Background");
        SortingLayers.Add(UnitLayer);
        SortingLayers.Add(EffectLayer);
        SortingLayers.Add("UI");
    }

    public static GameObject Child(GameObject parent, string name, Vector3 localPos)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        go.Transform.LocalPosition = localPos;
        return go;
    }

    public static SpriteRenderer Sprite(GameObject go, string picture, Color color, Vector2 size, int order, string layer = UnitLayer)
    {
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Picture = picture;
        sr.Color = color;
        sr.Size = size;
        sr.SortingOrder = order;
        sr.SortingLayerName = layer;
        return sr;
    }

    /// <summary>
    /// Passes no layer on, so the child lands on UnitLayer whatever layer its parent draws on; a
    /// part meant for EffectLayer needs Child and then Sprite.
    /// </summary>
    public static GameObject SpriteChild(GameObject parent, string name, Vector3 localPos, string picture, Color color, Vector2 size, int order)
    {
        var go = Child(parent, name, localPos);
        Sprite(go, picture, color, size, order);
        return go;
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
