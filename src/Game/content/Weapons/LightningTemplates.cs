/*
 * Registers two arc cannons and three arc effects as factories. Gun builds a cannon that carries
 * only the name of its arc, while Chain builds the arc itself from a line, two end sprites, a
 * flicker and the LightningChain settings. That name is what ties a cannon to its effect, so the
 * two strings have to change together.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Weapons;
using IronColumn.Game.Battle;
using IronColumn.Game.Content.Effects;

namespace IronColumn.Game.Content.Weapons;

/// <summary>
/// The arc cannons and their arcs: the lightning gun's jagged cyan arc, the laser gun's nearly
/// straight red beam, and the automatic cannon's thin arc. Each arc is a line between two glowing ends.
/// </summary>
public static class LightningTemplates
{
    public static readonly Color Cyan = Color.FromBytes(127, 232, 255);
    public static readonly Color Red = Color.FromBytes(255, 90, 80);
    public static readonly Color Violet = Color.FromBytes(200, 150, 255);

    public static void Register()
    {
        InitGun112008();
        InitGun112010();
        // A larger displacement goes with the more jagged look: 3 here against 0.6 for the nearly
        // straight beam below.
        Templates.Register("Effect/LightningChain", () => Chain("LightningChain", Cyan, 0.12f, detail: 1f, displacement: 3f, endSize: 0.45f));
        Templates.Register("Effect/LazerChain", () => Chain("LazerChain", Red, 0.16f, detail: 1f, displacement: 0.6f, endSize: 0.4f));
        Templates.Register("Effect/AutoLazerGunChain", () => Chain("AutoLazerGunChain", Violet, 0.08f, detail: 0.6f, displacement: 1.2f, endSize: 0.3f));
    }

    /// <summary>
    /// The name is given without the "Effect/" prefix under which the arc is registered, so
    /// "LazerChain" here pairs with "Effect/LazerChain".
    /// </summary>
    private static void InitGun112008() => Gun(112008, "LazerChain");
    private static void InitGun112010() => Gun(112010, "LightningChain");

    private static void Gun(int id, string chain) =>
        Templates.Register(TemplatePath.OfWeapon(id), () =>
        {
            var root = ContentKit.CannonRoot(id, out var weapon);
            ContentKit.FirePoint(root);
            var gun = root.AddComponent<LightningGun>();
            gun.weapon = weapon;
            gun.chainName = chain;
            return root;
        });

    /// <summary>
    /// The name passed in should repeat the last part of the template path. Width and endSize set
    /// the look, while detail and displacement go unchanged to LightningChain.
    /// </summary>
    private static GameObject Chain(string name, Color color, float width, float detail, float displacement, float endSize)
    {
        var root = new GameObject(name);
        var line = root.AddComponent<LineRenderer>();
        line.Width = width;
        line.Color = color;
        line.SortingLayerName = ContentKit.EffectLayer;
        line.SortingOrder = ContentKit.OrderBullet;
        // The starting glow is a fifth smaller than the one at the far end: an endSize of 0.45
        // gives 0.36 here.
        End(root, "LineST", endSize * 0.8f);
        End(root, "LineED", endSize);
        // The core wavers in width and brightness inside a faint glow of its own colour.
        ArcFlicker.Add(root, line);
        var chain = root.AddComponent<LightningChain>();
        chain.detail = detail;
        chain.displacement = displacement;
        return root;
    }

    private static void End(GameObject root, string name, float size)
    {
        var go = root.CreateChild(name, Vector3.Zero);
        // One order above the line, so the glow covers the line's blunt end.
        ContentKit.Sprite(go, CannonsEffectPictures.ArcEnd, new Vector2(size, size), new Vector2(0.5f, 0.5f), ContentKit.OrderBullet + 1);
    }
}
