/*
 * Builds the bunker and the barracks and draws both. Register has to run before Build, since it
 * defines the layers and pictures that Build asks for by name. Build makes a static body with a
 * box, a sprite standing on the ground line, an aim point and a health bar, then gives
 * EnemyBuilding1 its unit and the garrison for that ID. One size per building feeds the picture,
 * the sprite and the collider.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Hud;
using IronColumn.Game.Units;

namespace IronColumn.Game.Content.Bosses;

/// <summary>
/// Enemy buildings: a bunker and a barracks that stand still, take the player's fire and let out
/// their garrison when they fall. They sit on the "ENBuilding" layer, where close fighters measure their reach.
/// </summary>
public static class BuildingTemplates
{
    public const string LayerName = "ENBuilding";
    public const int LayerIndex = 20;
    public const string PlayerLayerName = "PlayerBuilding";
    public const int PlayerLayerIndex = 21;

    public const string Bunker = "Bosses/Building/Bunker";
    public const string Barracks = "Bosses/Building/Barracks";
    /// <summary>
    /// World units. Build scales the sprite, box, aim point and health bar from these, so they
    /// follow a change by themselves.
    /// </summary>
    public static readonly Vector2 BunkerSize = new(2.6f, 1.6f);
    public static readonly Vector2 BarracksSize = new(3.2f, 2.4f);

    public static void Register()
    {
        // A name that is already known is left at its index, so running this again defines nothing
        // twice. A negative index means the name is unknown.
        if (Layers.NameToLayer(LayerName) < 0) Layers.Define(LayerIndex, LayerName);
        if (Layers.NameToLayer(PlayerLayerName) < 0) Layers.Define(PlayerLayerIndex, PlayerLayerName);
        var p = Palette.Enemy;
        PictureRegistry.Register(Bunker, () => BunkerPicture(p));
        PictureRegistry.Register(Barracks, () => BarracksPicture(p));
    }

    /// <summary>The garrison each building lets out, by enemy ID.</summary>
    public static int[] Garrison(int id) => id switch
    {
        200004 => new[] { 222001, 222001, 222003 },
        _ => new[] { 222001, 222002 },
    };

    /// <summary>
    /// ID 200004 is the bunker; any other ID becomes a barracks and takes the default garrison of
    /// two.
    /// </summary>
    public static GameObject Build(int id)
    {
        bool bunker = id == 200004;
        var size = bunker ? BunkerSize : BarracksSize;
        // If the layer was not defined, the lookup is negative and the building falls back to
        // layer 0.
        var root = new GameObject("EN" + id) { Tag = Tags.Enemy, Layer = Math.Max(0, Layers.NameToLayer(LayerName)) };
        var body = root.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Static;
        var box = root.AddComponent<BoxCollider2D>();
        // The offset is half the box height, which puts the bottom edge on the ground: the
        // bunker's box is 1.44 high and centred at 0.72.
        box.Size = size * 0.9f;
        box.Offset = new Vector2(0f, size.Y * 0.45f);
        var look = root.CreateChild("Body", Vector3.Zero);
        ContentKit.Sprite(look, bunker ? Bunker : Barracks, size, new Vector2(0.5f, 0f), ContentKit.OrderBody - 4);
        // Half the height of the building, since the root itself sits at ground level.
        var aim = root.CreateChild("AimPoint", new Vector3(0f, size.Y * 0.5f, 0f));
        HPBarTemplate.Attach(root, new Vector3(0f, size.Y + 0.3f, 0f), enemy: true);
        var unit = root.AddComponent<Unit>();
        unit.ID = id;
        unit.effectPts = new[] { aim.Transform };
        unit.actionMode = ActionMode.HOLD;
        unit.randomScale = new Vector2(1f, 1f);
        var b = root.AddComponent<EnemyBuilding1>();
        b.unit = unit;
        // Garrison makes a new array per call, so buildings do not share one list.
        b.genIDs = Garrison(id);
        b.enhanceValue = 1f;
        return root;
    }

    private static Paint Wall(Palette p, float top, float bottom) =>
        Paint.Linear(new Vector2(0, top), new Vector2(0, bottom), p.Main, p.Dark);

    private static PictureRecipe BunkerPicture(Palette p)
    {
        // The cast cuts 2.6 * 64 = 166.4 down to 166, and 1.6 * 64 = 102.4 to 102.
        int w = (int)(BunkerSize.X * 64), h = (int)(BunkerSize.Y * 64);
        var r = new PictureRecipe(w, h).WithPivot(0.5f, 0f);
        r.Polygon(Wall(p, 10, h), Palette.Line, new Vector2(4, h - 2), new Vector2(20, 14), new Vector2(w - 20, 14), new Vector2(w - 4, h - 2));
        r.Rect(w / 2f - 46, 40, 92, 12, Palette.Ink);
        r.Rect(w / 2f - 40, 43, 20, 6, p.Accent);
        r.Rect(w / 2f - 18, h - 36, 36, 34, p.MetalDark, Palette.Thin);
        // Six blocks span the base evenly. With w = 166 the step is 25.2, so they start at 14 and
        // the last ends at 152, leaving 14 pixels on both sides. Dividing by 5f last keeps the
        // fraction.
        for (int i = 0; i < 6; i++) r.Rect(14 + i * (w - 40) / 5f, h - 12, 12, 8, p.Metal, Palette.Thin);
        return r;
    }

    private static PictureRecipe BarracksPicture(Palette p)
    {
        int w = (int)(BarracksSize.X * 64), h = (int)(BarracksSize.Y * 64);
        var r = new PictureRecipe(w, h).WithPivot(0.5f, 0f);
        // The roof is drawn first and reaches down to 44; the wall starts at 42 and covers the
        // seam.
        r.Polygon(p.Dark, Palette.Line, new Vector2(2, 44), new Vector2(w / 2f, 4), new Vector2(w - 2, 44));
        r.Rect(10, 42, w - 20, h - 44, Wall(p, 42, h), Palette.Line);
        r.Rect(w / 2f - 22, h - 56, 44, 54, p.MetalDark, Palette.Thin);
        r.Rect(24, 64, 34, 26, Palette.Ink, Palette.Thin);
        r.Rect(w - 58, 64, 34, 26, Palette.Ink, Palette.Thin);
        // Drawn last so that the band lies over the wall's top edge.
        r.Rect(10, 42, w - 20, 8, p.Accent);
        return r;
    }
}
