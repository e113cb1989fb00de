/*
 * Checks where grid, row and column layout groups and a content size fitter put their children, by
 * comparing screen rectangles with hand-worked numbers. A test starts an environment, builds a
 * canvas with a panel in its centre, configures the group, adds children and calls env.Step()
 * before it reads any geometry. Screen y grows upwards and a UIRect is given by its lower-left
 * corner, while padding and expected offsets count down from the panel's top. That is why the
 * assertions subtract both the offset and the child's height from Top.
 */
using System.Numerics;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.UI;
using static IronColumn.Engine.Tests.UI.UIFixture;

namespace IronColumn.Engine.Tests.UI;

public class LayoutTests
{
    // A 500 x 400 panel centred on screen: its upper-left corner is at (710, 740).
    private const float Left = 710f, Top = 740f;

    /// <summary>
    /// A column is 100 + 10 = 110 wide and a row 95 + 10 = 105 high, so an offset is padding plus
    /// whole steps. With two fixed rows filled vertically, child 3 is in column 3 / 2 = 1 and row 3
    /// % 2 = 1, giving (120, 125). The start corner mirrors the order inside the block of cells and
    /// does not move the block: from UpperRight with three columns child 0 takes column 2 (10 +
    /// 220), and from LowerLeft seven cells make three rows, so it takes row 2 (20 + 210).
    /// </summary>
    public static TheoryData<GridCorner, GridAxis, GridConstraint, int, int, float, float> GridCases => new()
    {
        // start corner, axis, constraint, count, child index, expected left, expected top (in the panel, y down)
        { GridCorner.UpperLeft, GridAxis.Horizontal, GridConstraint.Flexible, 0, 0, 10f, 20f },
        { GridCorner.UpperLeft, GridAxis.Horizontal, GridConstraint.Flexible, 0, 1, 10f + 110f, 20f },
        // 480 wide inside the padding: four cells of 100 + 10 fit, the fifth wraps.
        { GridCorner.UpperLeft, GridAxis.Horizontal, GridConstraint.Flexible, 0, 4, 10f, 20f + 105f },
        { GridCorner.UpperLeft, GridAxis.Horizontal, GridConstraint.FixedColumnCount, 2, 3, 10f + 110f, 20f + 105f },
        { GridCorner.UpperLeft, GridAxis.Vertical, GridConstraint.FixedRowCount, 2, 3, 10f + 110f, 20f + 105f },
        { GridCorner.UpperLeft, GridAxis.Vertical, GridConstraint.FixedRowCount, 3, 1, 10f, 20f + 105f },
        { GridCorner.UpperRight, GridAxis.Horizontal, GridConstraint.FixedColumnCount, 3, 0, 10f + 220f, 20f },
        { GridCorner.LowerLeft, GridAxis.Horizontal, GridConstraint.FixedColumnCount, 3, 0, 10f, 20f + 2 * 105f },
    };

    [Theory]
    [MemberData(nameof(GridCases))]
    public void Grid_places_children_by_cell_size_spacing_padding_and_order(GridCorner corner, GridAxis axis, GridConstraint constraint, int count, int index, float left, float top)
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var panel = Rect("Grid", canvas.Transform, new Vector2(500f, 400f));
        var grid = panel.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100f, 95f);
        grid.Spacing = new Vector2(10f, 10f);
        grid.Padding = new RectOffset(10f, 10f, 20f, 5f);
        grid.StartCorner = corner;
        grid.StartAxis = axis;
        grid.Constraint = constraint;
        // Zero marks the flexible rows of the table, which leave the count at its default.
        if (count > 0) grid.ConstraintCount = count;
        // ToArray forces the lazy Select to create the seven children now, before the Step, and
        // only once. Their 30 x 30 size must give way to the cell size.
        var cells = Enumerable.Range(0, 7).Select(i => Rect("Cell" + i, panel.Transform, new Vector2(30f, 30f))).ToArray();
        env.Step();
        // For child 0 from the upper left this is x = 710 + 10 = 720 and y = 740 - 20 - 95 = 625.
        AssertRect(new UIRect(Left + left, Top - top - 95f, 100f, 95f), cells[index].ScreenRect);
    }

    [Fact]
    public void Inserting_at_a_sibling_index_reorders_and_inactive_children_leave_no_gap()
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var panel = Rect("Row", canvas.Transform, new Vector2(500f, 400f));
        var row = panel.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 5f;
        row.Padding = new RectOffset(10f, 0f, 10f, 0f);
        var a = Rect("A", panel.Transform, new Vector2(50f, 20f));
        var b = Rect("B", panel.Transform, new Vector2(80f, 30f));
        var c = Rect("C", panel.Transform, new Vector2(60f, 40f));
        env.Step();
        // Each left edge is the previous one plus that child's width and the spacing: 10, then 10
        // + 50 + 5 = 65, then 65 + 80 + 5 = 150.
        Assert.Equal(new[] { Left + 10f, Left + 65f, Left + 150f }, new[] { a, b, c }.Select(r => r.ScreenRect.X));

        c.Transform.SetSiblingIndex(0);
        env.Step();
        // With C (60 wide) in front, A starts at 10 + 60 + 5 = 75 and B at 75 + 50 + 5 = 130.
        Assert.Equal(new[] { Left + 10f, Left + 75f, Left + 130f }, new[] { c, a, b }.Select(r => r.ScreenRect.X));
        Assert.Equal(Top - 10f, a.ScreenRect.YMax, 3);

        a.GameObject.SetActive(false);
        env.Step();
        // B moves into the place A had, so neither A's width nor its spacing is still counted.
        Assert.Equal(Left + 75f, b.ScreenRect.X, 3);
    }

    /// <summary>
    /// The stack leaves 480 - 260 = 220 free across and 400 - 160 = 240 free down. Centre and
    /// middle alignment take half of that (110, 120), right and lower alignment all of it (220,
    /// 240). dx counts from the left padding, dy from the panel's top to the top of the stack.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, false, 0f, 0f)]
    [InlineData(TextAnchor.UpperCenter, false, 110f, 0f)]
    [InlineData(TextAnchor.LowerRight, false, 220f, 240f)]
    [InlineData(TextAnchor.MiddleLeft, true, 0f, 120f)]
    public void Vertical_layout_stacks_with_alignment_and_reversal(TextAnchor align, bool reverse, float dx, float dy)
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var panel = Rect("Column", canvas.Transform, new Vector2(500f, 400f));
        var col = panel.GameObject.AddComponent<VerticalLayoutGroup>();
        col.Spacing = 10f;
        col.ChildAlignment = align;
        col.ReverseArrangement = reverse;
        col.Padding = new RectOffset(20f, 0f, 0f, 0f);
        var a = Rect("A", panel.Transform, new Vector2(260f, 50f));
        var b = Rect("B", panel.Transform, new Vector2(260f, 100f));
        env.Step();
        // Block of 160 high in 400; width 260 in 480 after padding.
        var first = reverse ? b : a;
        AssertRect(new UIRect(Left + 20f + dx, Top - dy - first.Size.Y, 260f, first.Size.Y), first.ScreenRect);
        var second = reverse ? a : b;
        // Reversal swaps which child is on top but keeps the spacing: the lower child's top edge
        // is 10 under the upper child's bottom edge.
        Assert.Equal(first.ScreenRect.Y - 10f, second.ScreenRect.YMax, 3);
    }

    [Fact]
    public void Controlled_and_expanded_children_share_the_row()
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var panel = Rect("Row", canvas.Transform, new Vector2(500f, 100f));
        var row = panel.GameObject.AddComponent<HorizontalLayoutGroup>();
        // Control lets the row overwrite the children's 10 x 10 size, and expansion shares out the
        // free space: (500 - 20) / 2 = 240 each, so B starts at 240 + 20 = 260. The panel is 100
        // high around y 540, hence the bottom at 490.
        row.ChildControlWidth = row.ChildControlHeight = true;
        row.ChildForceExpandWidth = row.ChildForceExpandHeight = true;
        row.Spacing = 20f;
        var a = Rect("A", panel.Transform, new Vector2(10f, 10f));
        var b = Rect("B", panel.Transform, new Vector2(10f, 10f));
        env.Step();
        AssertRect(new UIRect(Left, 490f, 240f, 100f), a.ScreenRect);
        AssertRect(new UIRect(Left + 260f, 490f, 240f, 100f), b.ScreenRect);
    }

    [Fact]
    public void A_content_size_fitter_grows_a_grid_to_its_rows()
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var panel = Rect("Grid", canvas.Transform, new Vector2(500f, 0f));
        var grid = panel.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100f, 100f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 5;
        panel.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        // Twelve cells in five columns need three rows, the last one partly filled, so the fitter
        // must raise the panel's height from 0 to 3 * 100 = 300.
        for (int i = 0; i < 12; i++) Rect("Cell" + i, panel.Transform, Vector2.One);
        env.Step();
        Assert.Equal(300f, panel.Size.Y);
    }

    [Fact]
    public void A_row_sizing_children_that_are_groups_themselves_keeps_its_own_children()
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var panel = Rect("Row", canvas.Transform, new Vector2(500f, 100f));
        var row = panel.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.ChildControlWidth = true;
        var cells = new List<RectTransform>();
        for (int i = 0; i < 3; i++)
        {
            var cell = Rect("Cell" + i, panel.Transform, new Vector2(10f, 50f));
            // The cell is both a child sized by the outer row and a group with its own content.
            // Its width must come from that content, 20 + 2 + 20 = 42, and replace the 10 it was
            // created with. Three cells then stand at 0, 42 and 84, and the remaining 374 of the
            // row stays unused.
            var inner = cell.GameObject.AddComponent<HorizontalLayoutGroup>();
            inner.Spacing = 2f;
            Rect("Star", cell.Transform, new Vector2(20f, 20f));
            Rect("Star", cell.Transform, new Vector2(20f, 20f));
            cells.Add(cell);
        }
        env.Step();
        Assert.Equal(new[] { 42f, 42f, 42f }, cells.Select(c => c.Size.X));
        Assert.Equal(new[] { Left, Left + 42f, Left + 84f }, cells.Select(c => c.ScreenRect.X));
    }
}
