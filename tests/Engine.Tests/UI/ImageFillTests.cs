/*
 * Tests how much of a picture an Image shows and where it is drawn. ImageFill answers the first
 * question in two ways, Covers for a single point and BuildPolygon for the outline to draw, both
 * in a unit square with y pointing up; the tests check Covers against a table and the polygon
 * against the amount or against Covers. The helpers Area, InFan and InTriangle work out the
 * geometry independently of ImageFill. The later tests cover Image itself: clamping,
 * aspect-preserving rectangles and native size.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Engine.UI;

namespace IronColumn.Engine.Tests.UI;

public class ImageFillTests
{
    /// <summary>
    /// Horizontal at 0.3 covers x from 0 to 0.3 from origin 0, so 0.2 is in and 0.4 out; from
    /// origin 1 it covers 0.7 to 1. For Radial360 the origins 0, 1 and 2 are bottom, right and top:
    /// three quarters clockwise from the right passes bottom and left and ends at the top, leaving
    /// out the upper-right quadrant with (0.8, 0.8).
    /// </summary>
    public static TheoryData<FillMethod, int, bool, float, float, float, bool> CoverCases => new()
    {
        // method, origin, clockwise, amount, point x, y, covered
        { FillMethod.Horizontal, 0, true, 0.3f, 0.2f, 0.5f, true },
        { FillMethod.Horizontal, 0, true, 0.3f, 0.4f, 0.5f, false },
        { FillMethod.Horizontal, 1, true, 0.3f, 0.8f, 0.5f, true },
        { FillMethod.Horizontal, 1, true, 0.3f, 0.6f, 0.5f, false },
        { FillMethod.Vertical, 0, true, 0.25f, 0.5f, 0.2f, true },
        { FillMethod.Vertical, 0, true, 0.25f, 0.5f, 0.3f, false },
        { FillMethod.Vertical, 1, true, 0.25f, 0.5f, 0.8f, true },
        { FillMethod.Vertical, 1, true, 0.25f, 0.5f, 0.7f, false },
        // Radial360 from the bottom, clockwise: a quarter turn covers the lower-left quadrant.
        { FillMethod.Radial360, 0, true, 0.25f, 0.2f, 0.2f, true },
        { FillMethod.Radial360, 0, true, 0.25f, 0.8f, 0.2f, false },
        { FillMethod.Radial360, 0, true, 0.25f, 0.2f, 0.8f, false },
        { FillMethod.Radial360, 0, false, 0.25f, 0.8f, 0.2f, true },
        { FillMethod.Radial360, 0, false, 0.25f, 0.2f, 0.2f, false },
        // From the top, clockwise: half a turn covers the right half.
        { FillMethod.Radial360, 2, true, 0.5f, 0.9f, 0.5f, true },
        { FillMethod.Radial360, 2, true, 0.5f, 0.1f, 0.5f, false },
        { FillMethod.Radial360, 1, true, 0.75f, 0.8f, 0.8f, false },
        { FillMethod.Radial360, 1, true, 0.75f, 0.4f, 0.9f, true },
        { FillMethod.Radial360, 1, true, 0.75f, 0.1f, 0.5f, true },
        { FillMethod.Radial360, 3, true, 1f, 0.99f, 0.01f, true },
        // Radial180 from the bottom edge: clockwise starts on the left.
        { FillMethod.Radial180, 0, true, 0.5f, 0.1f, 0.5f, true },
        { FillMethod.Radial180, 0, true, 0.5f, 0.9f, 0.5f, false },
        { FillMethod.Radial180, 0, false, 0.5f, 0.9f, 0.5f, true },
        { FillMethod.Radial180, 2, true, 0.5f, 0.9f, 0.5f, true },
        // Radial90 about the lower-left corner: clockwise starts at the top edge.
        { FillMethod.Radial90, 0, true, 0.5f, 0.2f, 0.9f, true },
        { FillMethod.Radial90, 0, true, 0.5f, 0.9f, 0.2f, false },
        { FillMethod.Radial90, 0, false, 0.5f, 0.9f, 0.2f, true },
        { FillMethod.Radial90, 2, true, 0.5f, 0.1f, 0.8f, false },
        { FillMethod.Radial90, 2, true, 0.5f, 0.8f, 0.1f, true },
        // Nothing at zero.
        { FillMethod.Radial360, 0, true, 0f, 0.5f, 0.1f, false },
        { FillMethod.Horizontal, 0, true, 0f, 0f, 0.5f, false },
    };

    [Theory]
    [MemberData(nameof(CoverCases))]
    public void Fill_covers_the_right_portion(FillMethod method, int origin, bool clockwise, float amount, float x, float y, bool covered)
    {
        Assert.Equal(covered, ImageFill.Covers(method, origin, clockwise, amount, new Vector2(x, y)));
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.37f)]
    [InlineData(FillMethod.Horizontal, 1, 0.8f)]
    [InlineData(FillMethod.Vertical, 0, 0.5f)]
    [InlineData(FillMethod.Vertical, 1, 1f)]
    public void Linear_fill_polygon_area_is_the_amount(FillMethod method, int origin, float amount)
    {
        // The caller supplies the buffer, and BuildPolygon returns how many points it filled;
        // anything past that count is not part of the shape.
        Span<Vector2> p = stackalloc Vector2[ImageFill.MaxPoints];
        int n = ImageFill.BuildPolygon(method, origin, true, amount, p);
        // The unit square has area 1, so a fill of 0.37 must be 0.37 in area, to four decimals.
        Assert.Equal(amount, Area(p[..n]), 4);
    }

    [Theory]
    [InlineData(FillMethod.Radial360, 0, true, 0.125f)]
    [InlineData(FillMethod.Radial360, 0, true, 0.6f)]
    [InlineData(FillMethod.Radial360, 2, false, 0.9f)]
    [InlineData(FillMethod.Radial360, 1, true, 1f)]
    [InlineData(FillMethod.Radial180, 0, true, 0.3f)]
    [InlineData(FillMethod.Radial180, 3, false, 0.7f)]
    [InlineData(FillMethod.Radial90, 0, true, 0.5f)]
    [InlineData(FillMethod.Radial90, 3, false, 0.9f)]
    public void Radial_polygon_draws_exactly_the_covered_points(FillMethod method, int origin, bool clockwise, float amount)
    {
        Span<Vector2> p = stackalloc Vector2[ImageFill.MaxPoints];
        int n = ImageFill.BuildPolygon(method, origin, clockwise, amount, p);
        var poly = p[..n].ToArray();
        int mismatches = 0;
        for (int i = 0; i < 40; i++)
            for (int j = 0; j < 40; j++)
            {
                // The half offset samples cell centres, from 0.0125 to 0.9875, so no point lies on
                // the square's border.
                var q = new Vector2((i + 0.5f) / 40f, (j + 0.5f) / 40f);
                if (InFan(poly, q) != ImageFill.Covers(method, origin, clockwise, amount, q)) mismatches++;
            }
        // Points right on an edge may fall either way.
        Assert.True(mismatches <= 3, $"{mismatches} sample points disagree");
    }

    [Fact]
    public void Image_fill_amount_is_clamped()
    {
        var img = new Image { FillAmount = 1.5f };
        Assert.Equal(1f, img.FillAmount);
        img.FillAmount = -2f;
        Assert.Equal(0f, img.FillAmount);
        // NaN is neither below 0 nor above 1, so a plain range check would let it through; it has
        // to end up as 0.
        img.FillAmount = float.NaN;
        Assert.Equal(0f, img.FillAmount);
    }

    private static float Area(ReadOnlySpan<Vector2> p)
    {
        float a = 0f;
        for (int i = 0; i < p.Length; i++)
        {
            var u = p[i];
            var v = p[(i + 1) % p.Length];
            // Shoelace sum of twice the signed area: a 0.37 by 1 rectangle gives 0.74 in size,
            // halved below, where Abs drops the sign that depends on the winding.
            a += u.X * v.Y - v.X * u.Y;
        }
        return MathF.Abs(a) * 0.5f;
    }

    // Inside one of the fan's triangles (p0, pi, pi+1).
    private static bool InFan(Vector2[] p, Vector2 q)
    {
        // Fewer than three points make no triangle, so an empty fill covers nothing.
        for (int i = 1; i + 1 < p.Length; i++)
            if (InTriangle(p[0], p[i], p[i + 1], q)) return true;
        return false;
    }

    private static bool InTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 q)
    {
        // Positive when v lies to the left of the line from o to u with y up, negative to the
        // right, zero on it.
        static float Cross(Vector2 o, Vector2 u, Vector2 v) => (u.X - o.X) * (v.Y - o.Y) - (u.Y - o.Y) * (v.X - o.X);
        float d1 = Cross(a, b, q), d2 = Cross(b, c, q), d3 = Cross(c, a, q);
        bool neg = d1 < 0 || d2 < 0 || d3 < 0, pos = d1 > 0 || d2 > 0 || d3 > 0;
        // Mixed signs mean outside. Zeros count for neither side, so points on an edge are inside,
        // and either winding works.
        return !(neg && pos);
    }

    /// <summary>
    /// The scale is the smaller of the two ratios: 200 by 100 in a 100 square gives 0.5, so 100 by
    /// 50, and the 50 left over is split into 25 above and 25 below.
    /// </summary>
    [Theory]
    [InlineData(200f, 100f, 0f, 25f, 100f, 50f)]    // wide picture in a square: bars above and below
    [InlineData(50f, 100f, 25f, 0f, 50f, 100f)]     // tall picture: bars left and right
    [InlineData(100f, 100f, 0f, 0f, 100f, 100f)]
    public void Preserve_aspect_fits_and_centres_the_picture(float w, float h, float x, float y, float dw, float dh)
    {
        using var env = TestEnvironment.Start(1);
        // Pictures outlive a test: one name per size.
        string name = $"Test/Pic{w}x{h}";
        if (!PictureRegistry.Exists(name)) PictureRegistry.Register(name, () => new PictureRecipe((int)w, (int)h));
        var img = new GameObject("Img").AddComponent<Image>();
        img.Picture = name;
        img.PreserveAspect = true;
        var r = img.GetDrawRect(new UIRect(0f, 0f, 100f, 100f));
        UIFixture.AssertRect(new UIRect(x, y, dw, dh), r);

        // Native size ignores the 100 by 100 area and PreserveAspect: the rectangle takes the
        // picture's own width and height.
        img.SetNativeSize();
        Assert.Equal(new Vector2(w, h), img.RectTransform.Size);
    }

    [Fact]
    public void Native_size_of_a_missing_picture_is_logged_and_leaves_the_size()
    {
        using var env = TestEnvironment.Start(1);
        var img = new GameObject("Img").AddComponent<Image>();
        img.Picture = "Test/NoSuchPicture";
        img.RectTransform.SizeDelta = new Vector2(30f, 40f);
        img.SetNativeSize();
        Assert.Equal(new Vector2(30f, 40f), img.RectTransform.Size);
        Assert.True(env.Log.Contains("Test/NoSuchPicture"));
    }
}
