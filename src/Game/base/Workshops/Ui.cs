using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.UI;

namespace IronColumn.Game.Base;

/// <summary>Lookups and small setters the workshop panels share; every one tolerates a missing widget.</summary>
public static class Ui
{
    public static T? Find<T>(Transform? root, string path) where T : Component =>
        root == null ? null : root.Find(path)?.GameObject.GetComponent<T>();

    public static GameObject? Obj(Transform? root, string path) => root?.Find(path)?.GameObject;

    public static void Set(Text? t, string value)
    {
        if (t.Alive() is { } text) text.Value = value;
    }

    public static void Show(GameObject? go, bool on) => go.Alive()?.SetActive(on);

    public static void Show(Component? c, bool on) => c.Alive()?.GameObject.SetActive(on);

    /// <summary>A button's caption colour follows its state: white when it can be pressed, grey when not.</summary>
    public static void Enable(Button? b, bool on)
    {
        if (b.Alive() is not { } btn) return;
        btn.Interactable = on;
        if (Find<Text>(btn.Transform, "Text") is { } cap) cap.Color = on ? Color.White : new Color(0.5f, 0.5f, 0.5f, 1f);
    }

    public static void Picture(Image? img, string? picture, bool nativeSize = true)
    {
        if (img.Alive() is not { } i) return;
        i.Picture = picture;
        if (nativeSize && picture != null) i.SetNativeSize();
    }

    /// <summary>Detaches at once and destroys at the frame's end: the parent no longer counts it.</summary>
    public static void DestroyNow(GameObject? go)
    {
        if (go.Alive() is not { } g) return;
        g.Transform.SetParent(null, false);
        EngineObject.Destroy(g);
    }

    public static string Whole(float v) => ((int)MathF.Truncate(v)).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string Num(int v) => v.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
