/*
 * Assembles canvases, labels, buttons, sliders and the main camera from engine components. The
 * widget builders stack up: Rect makes the placed object, Image and Text add a graphic to it, and
 * Button and Slider combine those. Child names such as "Text" and the order of the camera's audio
 * sources are part of the contract, since other code can find the parts by them. MainCameraSources
 * returns the sources that MainCamera added.
 */
using System.Numerics;
using IronColumn.Engine.Audio;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.UI;

namespace IronColumn.Game.Core;

/// <summary>Small builders that assemble the engine's widgets into the game core's screens.</summary>
public static class CoreUi
{
    public static readonly Color Olive = Color.FromBytes(86, 98, 58);
    public static readonly Color Steel = Color.FromBytes(58, 66, 74);
    public static readonly Color DarkOutline = Color.FromBytes(22, 24, 20);
    public static readonly Color Sand = Color.FromBytes(232, 220, 180);

    public static Canvas Canvas(string name, int sortOrder = 0)
    {
        var c = new GameObject(name).AddComponent<Canvas>();
        c.SortOrder = sortOrder;
        return c;
    }

    public static RectTransform Rect(string name, Transform parent, Vector2 size, Vector2 anchored = default, Vector2? anchor = null)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        var rt = go.AddComponent<RectTransform>();
        // Both anchors are the same point, the parent's centre by default, so size is the real
        // size and anchored is the offset from that point.
        rt.SetAnchors(anchor ?? new Vector2(0.5f), anchor ?? new Vector2(0.5f));
        rt.Pivot = new Vector2(0.5f);
        rt.SizeDelta = size;
        rt.AnchoredPosition = anchored;
        return rt;
    }

    public static Image Image(string name, Transform parent, Vector2 size, Color color, Vector2 anchored = default)
    {
        var img = Rect(name, parent, size, anchored).GameObject.AddComponent<Image>();
        img.Color = color;
        return img;
    }

    public static Text Text(string name, Transform parent, Vector2 size, string value, int fontSize, Vector2 anchored = default)
    {
        var t = Rect(name, parent, size, anchored).GameObject.AddComponent<Text>();
        t.Value = value;
        t.FontSize = fontSize;
        t.Alignment = TextAnchor.MiddleCenter;
        t.Color = Sand;
        // Labels let the pointer through, so a click on a caption reaches the button under it.
        t.RaycastTarget = false;
        return t;
    }

    /// <summary>A button with its caption in a child named "Text".</summary>
    public static Button Button(string name, Transform parent, Vector2 size, string caption, Vector2 anchored = default)
    {
        // The image is both the button's background and the graphic it tints, so it has to exist
        // before the Button is set up.
        var img = Image(name, parent, size, Olive, anchored);
        img.GameObject.AddComponent<Outline>();
        var b = img.GameObject.AddComponent<Button>();
        b.TargetGraphic = img;
        Text("Text", img.Transform, size, caption, 36);
        return b;
    }

    /// <summary>A 0-to-1 slider with its label in a child named "Text".</summary>
    public static Slider Slider(string name, Transform parent, Vector2 anchored, string label)
    {
        // The track carries the Slider and is the only one of the three images left to catch the
        // pointer.
        var track = Image(name, parent, new Vector2(600, 36), Steel, anchored);
        var fill = Image("Fill", track.Transform, new Vector2(600, 36), Olive);
        fill.RaycastTarget = false;
        fill.RectTransform.SetAnchors(new Vector2(0, 0), new Vector2(1, 1));
        // With anchors stretched from corner to corner, the size is added to the anchored area.
        // Keeping the 600 by 36 given above would make the fill far too large; zero makes it fit
        // exactly.
        fill.RectTransform.SizeDelta = Vector2.Zero;
        // At 60 high against a track of 36, the handle stands out 12 above and below.
        var handle = Image("Handle", track.Transform, new Vector2(40, 60), Sand);
        handle.RaycastTarget = false;
        var s = track.GameObject.AddComponent<Slider>();
        s.FillRect = fill.RectTransform;
        s.HandleRect = handle.RectTransform;
        s.TargetGraphic = track;
        // The label is 240 wide around -440, so it ends at -320, 20 short of the track's left edge
        // at -300.
        Text("Text", track.Transform, new Vector2(240, 60), label, 34, new Vector2(-440, 0));
        return s;
    }

    /// <summary>The scene's main camera with its two audio sources: music first, sound effects second.</summary>
    public static Camera MainCamera(string? musicClip)
    {
        var go = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var cam = go.AddComponent<Camera>();
        var music = go.AddComponent<AudioSource>();
        music.Loop = true;
        // An unknown clip name leaves the source without a clip, so music has to be registered
        // before the camera is built.
        if (musicClip != null && AudioClips.Contains(musicClip)) music.ClipName = musicClip;
        // Must come after the music source: the two are told apart only by their order, and a
        // source added between them would shift it.
        go.AddComponent<AudioSource>();
        return cam;
    }

    /// <summary>The main camera's audio sources, itself and its children; found by tag before cameras register.</summary>
    public static AudioSource[] MainCameraSources()
    {
        var go = Camera.Main?.GameObject ?? GameObject.FindWithTag(Camera.MainCameraTag);
        // Without a camera the result is an empty array, not null, so check the length before
        // taking a source by index.
        return go == null ? [] : go.GetComponentsInChildren<AudioSource>(includeInactive: true);
    }
}
