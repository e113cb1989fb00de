/*
 * Turns a list of child rects into a single row or column. The same code serves both directions by
 * working on a main axis, along which children follow one another, and a cross axis. Arrange sums
 * the main sizes first, then walks the list and hands each child's position and size to
 * LayoutGroup.Place; Preferred runs the matching sum without moving anything.
 */
using System.Numerics;

namespace IronColumn.Engine.UI;

/// <summary>The arithmetic shared by horizontal and vertical layout groups; axis 0 is x, axis 1 is y.</summary>
internal static class LinearLayout
{
    internal readonly record struct Settings(int Axis, RectOffset Padding, TextAnchor Alignment, float Spacing,
        bool ControlMain, bool ControlCross, bool ExpandMain, bool ExpandCross, bool Reverse);

    public static void Arrange(RectTransform self, List<RectTransform> children, in Settings s)
    {
        int n = children.Count;
        if (n == 0) return;
        int a = s.Axis, c = 1 - a;
        var size = self.Size;
        float innerMain = Get(size, a) - (a == 0 ? s.Padding.Horizontal : s.Padding.Vertical);
        float innerCross = Get(size, c) - (c == 0 ? s.Padding.Horizontal : s.Padding.Vertical);
        float startMain = a == 0 ? s.Padding.Left : s.Padding.Top;
        float startCross = c == 0 ? s.Padding.Left : s.Padding.Top;
        // Place measures y downward from the top, so the vertical fraction is flipped to make 0
        // mean the top.
        float alignMain = a == 0 ? s.Alignment.Horizontal() : 1f - s.Alignment.Vertical();
        float alignCross = c == 0 ? s.Alignment.Horizontal() : 1f - s.Alignment.Vertical();

        float total = 0f;
        for (int i = 0; i < n; i++) total += MainSize(children[i], s);
        total += s.Spacing * (n - 1);
        // Inner 100 with children 20 and 30 and spacing 10 leaves 40: expanding widens each slot
        // by 20, otherwise alignment shifts the whole run. Slots never shrink; without expansion,
        // an overflowing run gets a negative shift unless its alignment is 0.
        float extra = MathF.Max(0f, innerMain - total);
        float slotGrow = s.ExpandMain ? extra / n : 0f;
        float pos = startMain + (s.ExpandMain ? 0f : (innerMain - total) * alignMain);

        for (int k = 0; k < n; k++)
        {
            var child = children[s.Reverse ? n - 1 - k : k];
            float main = MainSize(child, s);
            float slot = main + slotGrow;
            // A controlled child fills its slot, making offMain zero; otherwise it keeps its size
            // and is aligned within the slot.
            if (s.ControlMain) main = slot;
            float offMain = (slot - main) * alignMain;

            // ExpandCross matters only together with ControlCross.
            float cross = s.ControlCross
                ? (s.ExpandCross ? innerCross : Get(LayoutGroup.PreferredOf(child), c))
                : Get(child.Size, c);
            float offCross = (innerCross - cross) * alignCross;

            float m = pos + offMain, x = startCross + offCross;
            if (a == 0) LayoutGroup.Place(child, m, x, main, cross);
            else LayoutGroup.Place(child, x, m, cross, main);
            pos += slot + s.Spacing;
        }
    }

    public static Vector2 Preferred(List<RectTransform> children, in Settings s)
    {
        int a = s.Axis, c = 1 - a;
        float main = 0f, cross = 0f;
        for (int i = 0; i < children.Count; i++)
        {
            var pref = s.ControlMain || s.ControlCross ? LayoutGroup.PreferredOf(children[i]) : children[i].Size;
            var own = children[i].Size;
            main += s.ControlMain ? Get(pref, a) : Get(own, a);
            cross = MathF.Max(cross, s.ControlCross ? Get(pref, c) : Get(own, c));
        }
        // Without this guard an empty list would subtract one spacing; it yields just the padding.
        if (children.Count > 1) main += s.Spacing * (children.Count - 1);
        var r = a == 0 ? new Vector2(main, cross) : new Vector2(cross, main);
        return r + new Vector2(s.Padding.Horizontal, s.Padding.Vertical);
    }

    private static float MainSize(RectTransform child, in Settings s) =>
        Get(s.ControlMain ? LayoutGroup.PreferredOf(child) : child.Size, s.Axis);

    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
}
