/*
 * Builds widget trees from small static helpers that keep no changing state. Node makes an object
 * with a fixed-size rect, Img and Label add a graphic to an object, and Btn puts a button on one
 * and ties it to its image. The overloads that take a name and a parent create the node first,
 * then call the one that takes an object.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.UI;

namespace IronColumn.Game.Content.Hud;

/// <summary>Small builders for widget trees: a node with a rect, an image, a label, a button.</summary>
public static class Ui
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 TopCentre = new(0.5f, 1f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);
    public static readonly Vector2 BottomCentre = new(0.5f, 0f);

    public static GameObject Node(string name, Transform? parent, Vector2 anchor, Vector2 pos, Vector2 size)
    {
        var go = new GameObject(name);
        // Without a parent the node stays a root, as the template builders need.
        if (parent != null) go.Transform.SetParent(parent, false);
        var rt = RectTransform.Of(go);
        // Both anchors on one point give the node a fixed size, and pos is the offset of its
        // centre from that point. TopCentre with a zero pos puts the centre on the parent's top
        // edge until the caller moves the pivot.
        rt.SetAnchors(anchor, anchor);
        rt.Pivot = Centre;
        rt.SizeDelta = size;
        rt.AnchoredPosition = pos;
        return go;
    }

    public static GameObject Node(string name, Transform? parent, Vector2 pos, Vector2 size) => Node(name, parent, Centre, pos, size);

    /// <summary>A node that covers its parent.</summary>
    public static GameObject Fill(string name, Transform parent)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        RectTransform.Of(go).Stretch();
        return go;
    }

    public static Image Img(GameObject go, string? picture, Color color, bool raycast = false)
    {
        var img = go.AddComponent<Image>();
        img.Picture = picture;
        img.Color = color;
        img.RaycastTarget = raycast;
        // The picture's name picks the scaling, case-sensitive: one that contains "Panel" is
        // sliced, while others and null keep the default type.
        if (picture != null && picture.Contains("Panel", StringComparison.Ordinal)) img.Type = ImageType.Sliced;
        return img;
    }

    public static Image Img(string name, Transform parent, Vector2 pos, Vector2 size, string? picture, Color color, bool raycast = false) =>
        Img(Node(name, parent, pos, size), picture, color, raycast);

    public static Text Label(GameObject go, string value, int size, Color color, TextAnchor align = TextAnchor.MiddleCenter)
    {
        var t = go.AddComponent<Text>();
        t.Value = value;
        t.FontSize = size;
        t.Color = color;
        t.Alignment = align;
        // A caption takes no raycasts, so a press on it reaches the button beneath.
        t.RaycastTarget = false;
        return t;
    }

    public static Text Label(string name, Transform parent, Vector2 pos, Vector2 size, string value, int fontSize, Color color, TextAnchor align = TextAnchor.MiddleCenter) =>
        Label(Node(name, parent, pos, size), value, fontSize, color, align);

    /// <summary>Makes a node a button drawn by its image.</summary>
    public static Button Btn(GameObject go, Image target)
    {
        // Img leaves raycasts off unless asked, and without them the button would get no presses.
        target.RaycastTarget = true;
        var b = go.AddComponent<Button>();
        b.TargetGraphic = target;
        return b;
    }
}
