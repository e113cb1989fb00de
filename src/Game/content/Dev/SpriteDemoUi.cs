/*
 * Builds the demo's overlay on one canvas: a caption panel at the top left and a sound button at
 * the bottom right. Child makes each rectangle, and Label puts a text on top of one. The button's
 * sound must already be registered, which SpriteDemoScene.Register does.
 */
using System.Numerics;
using IronColumn.Engine.Audio;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Engine.UI;

namespace IronColumn.Game.Content.Dev;

/// <summary>The sprite demo's overlay: a caption in both languages on a sliced panel, and a button that plays a sound.</summary>
public static class SpriteDemoUi
{
    public static void Build()
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        // Anchor (0, 1) is the canvas's top left, so the panel's own corner sits 60 to the right
        // and 50 down.
        var panel = Child(canvas.Transform, "Caption", new Vector2(0, 1), new Vector2(60, -50), new Vector2(760, 210));
        var bg = panel.GameObject.AddComponent<Image>();
        bg.Picture = BasicPictures.Panel;
        bg.Type = ImageType.Sliced;
        bg.Color = new Color(0.93f, 0.9f, 0.8f, 0.92f);
        Label(panel, "Title", "IRON COLUMN  钢铁纵队", 54, new Vector2(30, -24), new Color(0.12f, 0.13f, 0.15f));
        Label(panel, "Line", "Sprites, lines and text: 精灵、线条和文字", 30, new Vector2(30, -104), new Color(0.25f, 0.27f, 0.3f));
        Label(panel, "Hint", "Click the button · 点击按钮", 26, new Vector2(30, -150), new Color(0.4f, 0.3f, 0.2f));

        // A turned stamp shows that text follows its widget's rotation.
        var stamp = Label(panel, "Stamp", "DEMO 演示", 34, new Vector2(560, -130), new Color(0.65f, 0.2f, 0.15f, 0.85f));
        stamp.Transform.LocalAngle = 12f;

        var btn = Child(canvas.Transform, "PlayButton", new Vector2(1, 0), new Vector2(-60, 60), new Vector2(340, 110));
        btn.Pivot = new Vector2(1, 0);
        var img = btn.GameObject.AddComponent<Image>();
        img.Picture = BasicPictures.Panel;
        img.Type = ImageType.Sliced;
        img.Color = new Color(0.42f, 0.48f, 0.23f);
        var button = btn.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(() => AudioPlayer.PlayOneShot(SpriteDemoScene.ClickSound));
        var label = Label(btn, "Label", "FIRE 开火", 44, Vector2.Zero, new Color(0.97f, 0.95f, 0.88f));
        // Replaces the top-left placement from Label: anchors at both corners with zero size delta
        // make the text fill the button, so centring works over its full area.
        label.RectTransform.SetAnchors(Vector2.Zero, Vector2.One);
        label.RectTransform.SizeDelta = Vector2.Zero;
        label.RectTransform.AnchoredPosition = Vector2.Zero;
        label.Alignment = TextAnchor.MiddleCenter;
    }

    /// <summary>
    /// Uses the anchor as pivot too, so position is the offset between matching corners of parent
    /// and child.
    /// </summary>
    private static RectTransform Child(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        var rt = RectTransform.Of(go);
        rt.SetAnchors(anchor, anchor);
        rt.Pivot = anchor;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return rt;
    }

    private static Text Label(RectTransform parent, string name, string value, int size, Vector2 at, Color color)
    {
        // Leaves 30 on either side when at.X is 30: 760 gives a width of 700. This reads SizeDelta
        // as the parent's width, which holds while the parent's anchors coincide.
        var rt = Child(parent.Transform, name, new Vector2(0, 1), at, new Vector2(parent.SizeDelta.X - 60, size * 1.4f));
        var t = rt.GameObject.AddComponent<Text>();
        t.Value = value;
        t.FontSize = size;
        t.Color = color;
        // Lets a click on the button's text reach the button beneath it.
        t.RaycastTarget = false;
        return t;
    }
}
