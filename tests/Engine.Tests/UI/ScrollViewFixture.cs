using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.UI;
using static IronColumn.Engine.Tests.UI.UIFixture;

namespace IronColumn.Engine.Tests.UI;

internal static class ScrollViewFixture
{
    /// <summary>A vertical scroll view centred on screen: its own masked rect is the viewport, content anchored to the top.</summary>
    public static (ScrollRect Scroll, RectTransform Content) Build(Transform parent, Vector2 viewSize, Vector2 contentSize)
    {
        var view = Rect("Scroll", parent, viewSize);
        view.GameObject.AddComponent<Image>();
        view.GameObject.AddComponent<Mask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var content = Rect("Content", view.Transform, contentSize, Vector2.Zero, new Vector2(0.5f, 1f), pivot: new Vector2(0.5f, 1f));
        scroll.Content = content;
        scroll.Horizontal = false;
        return (scroll, content);
    }
}
