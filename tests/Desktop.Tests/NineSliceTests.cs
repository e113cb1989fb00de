/*
 * Checks the four grid lines per axis that NineSlice.Grid computes for positions and texture
 * coordinates. Borders are ordered left, bottom, right, top, for the pixel sizes and the texture
 * fractions alike.
 */
using System.Numerics;
using IronColumn.Desktop.Drawing;

namespace IronColumn.Desktop.Tests;

public class NineSliceTests
{
    private static (float[] X, float[] Y, float[] U, float[] V) Grid(Vector2 lo, Vector2 size, Vector4 border, Vector4 uv)
    {
        var (x, y, u, v) = (new float[4], new float[4], new float[4], new float[4]);
        NineSlice.Grid(lo, size, border, uv, x, y, u, v);
        return (x, y, u, v);
    }

    [Fact]
    public void CornersKeepTheirSizeWhileTheMiddleStretches()
    {
        // Across, the lines are 10, 10 + 8, 210 - 12 and 210. V runs the other way, from 1 down to
        // 0, so the bottom border 0.2 gives 0.8.
        var g = Grid(new Vector2(10, 20), new Vector2(200, 100), new Vector4(8, 6, 12, 4), new Vector4(0.25f, 0.2f, 0.3f, 0.1f));
        Assert.Equal(new[] { 10f, 18f, 198f, 210f }, g.X);
        Assert.Equal(new[] { 20f, 26f, 116f, 120f }, g.Y);
        Assert.Equal(new[] { 0f, 0.25f, 0.7f, 1f }, g.U);
        Assert.Equal(new[] { 1f, 0.8f, 0.1f, 0f }, g.V);   // bottom of the rect is the bottom row of the texture
    }

    [Fact]
    public void ARectSmallerThanItsBordersShrinksThemSoTheyMeet()
    {
        // Left and right borders total 20 in a width of 10, so both are halved and meet at 5. The
        // vertical borders fit and stay 5.
        var g = Grid(Vector2.Zero, new Vector2(10, 40), new Vector4(10, 5, 10, 5), new Vector4(0.3f, 0.1f, 0.3f, 0.1f));
        Assert.Equal(new[] { 0f, 5f, 5f, 10f }, g.X);
        Assert.Equal(new[] { 0f, 5f, 35f, 40f }, g.Y);
    }

    [Fact]
    public void ANegativeSizeMirrorsTheGrid()
    {
        // Borders follow the sign of the size: the right one ends at -100 + 20 = -80.
        var g = Grid(new Vector2(0, 0), new Vector2(-100, 50), new Vector4(10, 0, 20, 0), Vector4.Zero);
        Assert.Equal(new[] { 0f, -10f, -80f, -100f }, g.X);
    }
}
