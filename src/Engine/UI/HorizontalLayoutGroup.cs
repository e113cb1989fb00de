using System.Numerics;

namespace IronColumn.Engine.UI;

/// <summary>
/// Children in one row, left to right, <see cref="Spacing"/> apart. With the child sizes
/// controlled the group sizes them to their preferred sizes (expanded to share spare room when
/// forced); otherwise it only moves them, and forced expansion spreads their slots.
/// </summary>
public sealed class HorizontalLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }
    public bool ChildControlWidth { get; set; }
    public bool ChildControlHeight { get; set; }
    public bool ChildForceExpandWidth { get; set; }
    public bool ChildForceExpandHeight { get; set; }
    public bool ReverseArrangement { get; set; }

    private LinearLayout.Settings Settings => new(0, Padding, ChildAlignment, Spacing,
        ChildControlWidth, ChildControlHeight, ChildForceExpandWidth, ChildForceExpandHeight, ReverseArrangement);

    protected override void Arrange(RectTransform self, List<RectTransform> children) =>
        LinearLayout.Arrange(self, children, Settings);

    protected override Vector2 Preferred(RectTransform self, List<RectTransform> children) =>
        LinearLayout.Preferred(children, Settings);
}
