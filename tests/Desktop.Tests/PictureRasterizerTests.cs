/*
 * Draws small recipes with PictureRasterizer and checks the resulting pixels, mostly through their
 * alpha. Alpha reads one pixel's coverage and CoveredArea sums it over the image, so shapes can be
 * compared with their geometric area. The last test covers PictureRegistry, which builds recipes
 * by name, and needs a TestEnvironment to read its log.
 */
using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;

namespace IronColumn.Desktop.Tests;

public class PictureRasterizerTests
{
    private static float Alpha(RgbaImage img, int x, int y) => img[x, y].A / 255f;

    /// <summary>
    /// The sum equals the area in pixels only for opaque paint; a half-transparent fill would count
    /// half.
    /// </summary>
    private static float CoveredArea(RgbaImage img)
    {
        float sum = 0;
        for (int y = 0; y < img.Height; y++)
            for (int x = 0; x < img.Width; x++) sum += Alpha(img, x, y);
        return sum;
    }

    [Theory]
    // A rectangle on pixel edges fills whole pixels; one on half pixels gives half-covered edges.
    [InlineData(2f, 2f, 4f, 4f, 16f)]
    [InlineData(2.5f, 2f, 4f, 4f, 16f)]
    [InlineData(-3f, -3f, 6f, 6f, 9f)]          // clipped by the canvas
    public void RectanglesCoverTheirExactArea(float x, float y, float w, float h, float area)
    {
        var img = PictureRasterizer.Rasterize(new PictureRecipe(10, 10).Rect(x, y, w, h, Rgba.White));
        // The third row spans -3 to 3 on both axes, and only the 3 x 3 part inside the canvas
        // remains, giving 9.
        Assert.Equal(area, CoveredArea(img), 1);
        if (x == 2.5f)
        {
            // The rectangle runs from 2.5 to 6.5, so columns 2 and 6 are half covered and column 3
            // is full.
            Assert.Equal(0.5f, Alpha(img, 2, 3), 2);
            Assert.Equal(1f, Alpha(img, 3, 3), 2);
            Assert.Equal(0.5f, Alpha(img, 6, 3), 2);
        }
    }

    [Fact]
    public void CircleAreaIsCloseToPiRSquaredAndEdgesAreAntialiased()
    {
        var img = PictureRasterizer.Rasterize(new PictureRecipe(64, 64).Circle(32, 32, 20, Rgba.White));
        Assert.InRange(CoveredArea(img), MathF.PI * 400 * 0.995f, MathF.PI * 400 * 1.005f);
        Assert.Equal(1f, Alpha(img, 32, 32));
        Assert.Equal(0f, Alpha(img, 2, 2));
        int partial = 0;
        // Row 32 passes through the centre, where the circle's edge is nearly vertical, so at most
        // two pixels per side should be partly covered.
        for (int x = 0; x < 64; x++) if (Alpha(img, x, 32) is > 0f and < 1f) partial++;
        Assert.InRange(partial, 1, 4);   // a soft edge, but only a pixel or so wide
    }

    [Fact]
    public void ConcavePolygonLeavesItsNotchEmpty()
    {
        // A "U": the notch between the arms must stay transparent.
        var img = PictureRasterizer.Rasterize(new PictureRecipe(30, 30).Polygon(Rgba.White, null,
            new Vector2(0, 0), new Vector2(10, 0), new Vector2(10, 20), new Vector2(20, 20), new Vector2(20, 0),
            new Vector2(30, 0), new Vector2(30, 30), new Vector2(0, 30)));
        Assert.Equal(0f, Alpha(img, 15, 10));
        Assert.Equal(1f, Alpha(img, 5, 10));
        Assert.Equal(1f, Alpha(img, 15, 25));
        // The full square is 900 and the notch takes 10 * 20 = 200 from it.
        Assert.Equal(700f, CoveredArea(img), 0);
    }

    [Fact]
    public void OutlineIsSolidWhereStrokePiecesOverlap()
    {
        // Segment quads and joint discs overlap at every corner; the union must not cancel or double.
        var img = PictureRasterizer.Rasterize(new PictureRecipe(40, 40).Rect(10, 10, 20, 20, null, new Outline(Rgba.Black, 4)));
        // The stroke is centred on the rectangle's edge: 4 wide on the line at 10, it covers 8 to
        // 12.
        Assert.Equal(1f, Alpha(img, 10, 10));   // the corner
        Assert.Equal(1f, Alpha(img, 20, 10));   // mid edge
        Assert.Equal(0f, Alpha(img, 20, 20));   // inside, no fill
        Assert.Equal(0f, Alpha(img, 3, 3));
        var half = img[10, 10];
        Assert.Equal((byte)0, half.R);
    }

    [Fact]
    public void ShapesCompositeInOrderAndStoreColourPremultiplied()
    {
        var img = PictureRasterizer.Rasterize(new PictureRecipe(4, 4)
            .Rect(0, 0, 4, 4, Rgba.Hex("#FF0000"))
            .Rect(0, 0, 2, 4, Rgba.Hex("#0000FF80")));
        // The blue rectangle covers only columns 0 and 1, so column 3 keeps pure red while column
        // 0 is mixed.
        Assert.Equal(new Rgba(255, 0, 0), img[3, 1]);
        var mixed = img[0, 1];
        Assert.Equal(255, mixed.A);
        // Blue's alpha is 128 / 255, about 0.502, so roughly 127 of the red remains and 128 of
        // blue is added. The ranges allow for rounding.
        Assert.InRange(mixed.R, 125, 129);
        Assert.InRange(mixed.B, 126, 130);

        var translucent = PictureRasterizer.Rasterize(new PictureRecipe(2, 2).Rect(0, 0, 2, 2, Rgba.Hex("#FFFFFF80")));
        Assert.Equal(128, translucent[0, 0].A);
        Assert.Equal(128, translucent[0, 0].R);                    // premultiplied
        // Straight divides the colour by alpha again, so the stored 128 comes back as 255.
        Assert.Equal(new Rgba(255, 255, 255, 128), translucent.Straight(0, 0));
    }

    [Fact]
    public void LinearGradientRunsBetweenItsPointsAndHoldsItsEndsBeyond()
    {
        var paint = Paint.Linear(new Vector2(10, 0), new Vector2(30, 0), Rgba.Black, Rgba.White);
        var img = PictureRasterizer.Rasterize(new PictureRecipe(40, 1).Rect(0, 0, 40, 1, paint));
        Assert.Equal(0, img[2, 0].R);
        Assert.Equal(255, img[38, 0].R);
        // Halfway is 127.5 at x 20; sampled at the pixel's centre, 20.5, it is about 134. The
        // range admits both.
        Assert.InRange(img[20, 0].R, 125, 135);
        for (int x = 1; x < 40; x++) Assert.True(img[x, 0].R >= img[x - 1, 0].R);

        // The stops are passed out of order, so the right colour at 0.5 shows that their positions
        // count, not their order.
        var stops = Paint.Linear(Vector2.Zero, new Vector2(1, 0), (1f, Rgba.White), (0f, Rgba.Black), (0.5f, Rgba.Hex("#FF0000")));
        Assert.Equal(Rgba.Hex("#FF0000"), stops.At(0.5f, 0));
        Assert.Equal(Rgba.Black, stops.At(-1, 0));
    }

    [Fact]
    public void ScaleRasterisesLargerWithTheSameShape()
    {
        var recipe = new PictureRecipe(16, 8).Circle(8, 4, 3, Rgba.White);
        var one = PictureRasterizer.Rasterize(recipe);
        var two = PictureRasterizer.Rasterize(recipe, 2f);
        Assert.Equal((32, 16), (two.Width, two.Height));
        // Doubling both sides makes the area four times as large; the one percent margin absorbs
        // differences at the antialiased edge.
        Assert.InRange(CoveredArea(two), CoveredArea(one) * 4 * 0.99f, CoveredArea(one) * 4 * 1.01f);
    }

    [Fact]
    public void RotatedShapeTurnsAboutItsPivot()
    {
        // A tall bar turned a quarter turn becomes a wide one.
        var shape = PictureShape.Rect(9, 2, 2, 16, Rgba.White).Rotated(90, new Vector2(10, 10));
        var img = PictureRasterizer.Rasterize(new PictureRecipe(20, 20).Add(shape));
        Assert.Equal(1f, Alpha(img, 3, 10), 2);
        Assert.Equal(0f, Alpha(img, 10, 3), 2);
    }

    [Fact]
    public void DegenerateShapesDrawNothingAndDoNotThrow()
    {
        // In order: too few points, a NaN coordinate, zero width, a box with an oversized radius
        // and no paint, and a zero-width line. They share one canvas, so a single stray pixel from
        // any of them fails the test.
        var img = PictureRasterizer.Rasterize(new PictureRecipe(8, 8)
            .Polygon(Rgba.White, null, new Vector2(1, 1), new Vector2(5, 5))
            .Polygon(Rgba.White, null, new Vector2(float.NaN, 1), new Vector2(5, 5), new Vector2(2, 7))
            .Rect(2, 2, 0, 4, Rgba.White)
            .RoundedBox(1, 1, 6, 6, 100, null)
            .Polyline(new Outline(Rgba.White, 0), false, new Vector2(1, 1), new Vector2(6, 6)));
        Assert.Equal(0f, CoveredArea(img));
        // An empty canvas is rejected when the recipe is created, before any drawing.
        Assert.Throws<ArgumentOutOfRangeException>(() => new PictureRecipe(0, 10));
    }

    [Fact]
    public void RegistryBuildsOnceMatchesWithoutCaseAndLogsAMissingNameOnce()
    {
        using var env = Engine.Hosting.TestEnvironment.Start();
        int builds = 0;
        // The counter sits inside the factory, so it shows how often the recipe is really built.
        // Two lookups in different case must return the same object from one build.
        PictureRegistry.Register("Test/Box", () => { builds++; return new PictureRecipe(2, 2); });
        Assert.Same(PictureRegistry.Get("Test/Box"), PictureRegistry.Get("test/BOX"));
        Assert.Equal(1, builds);
        Assert.Null(PictureRegistry.Get("Test/Nothing"));
        Assert.Null(PictureRegistry.Get("Test/Nothing"));
        Assert.Single(env.Log.Lines, l => l.Contains("Test/Nothing"));

        BasicPictures.Register();
        // The prefix leaves out other registered names such as Test/Box. The name is passed as the
        // message, so a failure tells which picture came out blank.
        foreach (var name in PictureRegistry.Names.Where(n => n.StartsWith("Basic/")))
            Assert.True(CoveredArea(PictureRasterizer.Rasterize(PictureRegistry.Get(name)!)) > 0, name);
    }
}
