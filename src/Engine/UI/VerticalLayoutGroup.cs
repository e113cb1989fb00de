using System.Numerics;

namespace IronColumn.Engine.UI;

/// <summary>
/// Children in one column, top to bottom, <see cref="Spacing"/> apart. With the child sizes
/// controlled the group sizes them to their preferred sizes (expanded to share spare room when
/// forced); otherwise it only moves them, and forced expansion spreads their slots.
/// </summary>
public sealed class VerticalLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }
    public bool ChildControlWidth { get; set; }
    public bool ChildControlHeight { get; set; }
    public bool ChildForceExpandWidth { get; set; }
    public bool ChildForceExpandHeight { get; set; }
    public bool ReverseArrangement { get; set; }

    private LinearLayout.Settings Settings => new(1, Padding, ChildAlignment, Spacing,
        ChildControlHeight, ChildControlWidth, ChildForceExpandHeight, ChildForceExpandWidth, ReverseArrangement);

    protected override void Arrange(RectTransform self, List<RectTransform> children) =>
        LinearLayout.Arrange(self, children, Settings);

    protected override Vector2 Preferred(RectTransform self, List<RectTransform> children) =>
        LinearLayout.Preferred(children, Settings);
}
