/*
 * Lays out equal cells in a grid and reports the size that grid wants. GridShape settles the
 * columns and rows, and both Arrange and Preferred build on it, so placing and measuring agree for
 * the same size and child count. Arrange then aligns the whole block inside the padding and places
 * each child by its index.
 */
using System.Numerics;

namespace IronColumn.Engine.UI;

public enum GridCorner { UpperLeft, UpperRight, LowerLeft, LowerRight }
public enum GridAxis { Horizontal, Vertical }
public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>
/// Cells of one size in rows and columns. Flexible grids fill the start axis with as many cells as fit
/// (at least one); fixed ones take <see cref="ConstraintCount"/> columns or rows. Children fill the
/// grid in sibling order from <see cref="StartCorner"/> along <see cref="StartAxis"/>.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private int constraintCount = 2;

    public Vector2 CellSize { get; set; } = new(100f, 100f);
    public Vector2 Spacing { get; set; }
    public GridCorner StartCorner { get; set; } = GridCorner.UpperLeft;
    public GridAxis StartAxis { get; set; } = GridAxis.Horizontal;
    public GridConstraint Constraint { get; set; } = GridConstraint.Flexible;

    public int ConstraintCount
    {
        get => constraintCount;
        // At least 1, because GridShape divides by it.
        set => constraintCount = Math.Max(1, value);
    }

    /// <summary>Columns and rows for a number of cells in a rect of a size.</summary>
    public (int Columns, int Rows) GridShape(int count, Vector2 size)
    {
        // An empty grid is shaped as one cell, which also keeps the upper bound in Fit from
        // falling below its lower bound of 1.
        int n = Math.Max(count, 1);
        int cols, rows;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                cols = constraintCount;
                // Division rounded up: 7 cells in 3 columns give (7 + 2) / 3 = 3 rows.
                rows = (n + cols - 1) / cols;
                break;
            case GridConstraint.FixedRowCount:
                rows = constraintCount;
                cols = (n + rows - 1) / rows;
                break;
            default:
                if (StartAxis == GridAxis.Horizontal)
                {
                    cols = Fit(size.X - Padding.Horizontal, CellSize.X, Spacing.X, n);
                    rows = (n + cols - 1) / cols;
                }
                else
                {
                    rows = Fit(size.Y - Padding.Vertical, CellSize.Y, Spacing.Y, n);
                    cols = (n + rows - 1) / rows;
                }
                break;
        }
        return (cols, rows);
    }

    /// <summary>
    /// k cells need k * cell + (k - 1) * spacing, so one spacing is added to the space before
    /// dividing: 320 with cells of 100 and spacing 10 gives 330 / 110 = 3. The small addend keeps
    /// an exact fit from rounding down to 2.
    /// </summary>
    private static int Fit(float space, float cell, float spacing, int n)
    {
        float step = cell + spacing;
        int k = step <= 0f ? n : (int)MathF.Floor((space + spacing) / step + 1e-4f);
        return Math.Clamp(k, 1, n);
    }

    protected override void Arrange(RectTransform self, List<RectTransform> children)
    {
        int n = children.Count;
        if (n == 0) return;
        var size = self.Size;
        var (cols, rows) = GridShape(n, size);
        // Covers the full columns and rows, so a partly filled last line does not shift the
        // alignment.
        var block = new Vector2(cols * CellSize.X + (cols - 1) * Spacing.X, rows * CellSize.Y + (rows - 1) * Spacing.Y);
        float x0 = Padding.Left + (size.X - Padding.Horizontal - block.X) * ChildAlignment.Horizontal();
        // Measured down from the top edge, hence the inverted vertical factor.
        float y0 = Padding.Top + (size.Y - Padding.Vertical - block.Y) * (1f - ChildAlignment.Vertical());
        for (int i = 0; i < n; i++)
        {
            int col, row;
            if (StartAxis == GridAxis.Horizontal) { col = i % cols; row = i / cols; }
            else { row = i % rows; col = i / rows; }
            // Mirrors the finished index: with 5 cells in 3 columns from the upper right, child 0
            // lands in column 2 and child 4 in column 1 of the second row.
            if (StartCorner is GridCorner.UpperRight or GridCorner.LowerRight) col = cols - 1 - col;
            if (StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight) row = rows - 1 - row;
            Place(children[i], x0 + col * (CellSize.X + Spacing.X), y0 + row * (CellSize.Y + Spacing.Y), CellSize.X, CellSize.Y);
        }
    }

    protected override Vector2 Preferred(RectTransform self, List<RectTransform> children)
    {
        // A flexible grid is shaped by the rect's current size, so its preferred size changes with
        // that size.
        var (cols, rows) = GridShape(children.Count, self.Size);
        // Needed because GridShape would count one cell here.
        if (children.Count == 0) return new Vector2(Padding.Horizontal, Padding.Vertical);
        return new Vector2(Padding.Horizontal + cols * CellSize.X + (cols - 1) * Spacing.X,
                           Padding.Vertical + rows * CellSize.Y + (rows - 1) * Spacing.Y);
    }
}
