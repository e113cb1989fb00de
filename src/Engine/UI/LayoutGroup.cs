using System.Numerics;
using IronColumn.Engine.Core;

namespace IronColumn.Engine.UI;

/// <summary>
/// Places the active children of its object (in sibling order, skipping those whose
/// <see cref="LayoutElement.IgnoreLayout"/> is set) once per layout pass. Children are anchored to
/// the group's upper-left corner; their anchored positions and sizes are the group's to set.
/// </summary>
public abstract class LayoutGroup : Component
{
    // One per group: a group measuring a child group must not clear the list it is iterating.
    private readonly List<RectTransform> buffer = new(8);

    public RectOffset Padding { get; set; }
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    public RectTransform RectTransform => RectTransform.Of(GameObject);

    internal void Apply()
    {
        var children = CollectChildren();
        Arrange(RectTransform, children);
    }

    /// <summary>The size the group needs for its children (content size fitters read it).</summary>
    public Vector2 PreferredSize => Preferred(RectTransform, CollectChildren());

    protected abstract void Arrange(RectTransform self, List<RectTransform> children);
    protected abstract Vector2 Preferred(RectTransform self, List<RectTransform> children);

    private List<RectTransform> CollectChildren()
    {
        buffer.Clear();
        var t = Transform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var go = t.GetChild(i).GameObject;
            if (go.IsDestroyed || !go.ActiveSelf) continue;
            var le = go.GetComponent<LayoutElement>();
            if (le != null && le.IsActiveAndEnabled && le.IgnoreLayout) continue;
            var rt = go.GetComponent<RectTransform>();
            if (rt != null) buffer.Add(rt);
        }
        return buffer;
    }

    /// <summary>Puts a child's upper-left corner at (x, y) below and right of the group's upper-left content corner.</summary>
    internal static void Place(RectTransform child, float x, float y, float width, float height)
    {
        child.SetAnchors(new Vector2(0f, 1f), new Vector2(0f, 1f));
        child.SizeDelta = new Vector2(width, height);
        var p = child.Pivot;
        child.AnchoredPosition = new Vector2(x + p.X * width, -(y + (1f - p.Y) * height));
    }

    /// <summary>What a child would like to be: its layout element, else its graphic or group, else its current size.</summary>
    internal static Vector2 PreferredOf(RectTransform child)
    {
        var size = child.Size;
        var go = child.GameObject;
        var group = go.GetComponent<LayoutGroup>();
        if (group != null && group.IsActiveAndEnabled) size = group.PreferredSize;
        else
        {
            var g = go.GetComponent<Graphic>();
            if (g != null && g.IsActiveAndEnabled && g is Text) size = new Vector2(g.PreferredWidth, g.PreferredHeight);
        }
        var le = go.GetComponent<LayoutElement>();
        if (le != null && le.IsActiveAndEnabled)
        {
            if (le.PreferredWidth >= 0f) size.X = le.PreferredWidth;
            if (le.PreferredHeight >= 0f) size.Y = le.PreferredHeight;
        }
        return size;
    }
}
