/*
 * Compares PictureRasterizer.Coverage with a slow, plain calculation of the same thing. Make
 * builds the contours for a case, and Coverage and Reference each fill an array with one float per
 * pixel, row after row. The two arrays must match exactly, with no tolerance, so even a different
 * order of additions in Reference or Span can fail the test through rounding.
 */
using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;

namespace IronColumn.Engine.Tests.Rendering;

public class PictureCoverageTests
{
    // Contours that stress the sample lines: many short overlapping pieces (a stroke), edges that
    // end and start on one line, shared x where pieces touch, opposite windings, and shapes past
    // the image on every side.
    public static TheoryData<string, int> Shapes => new()
    {
        { "stroke pieces", 1 },
        { "touching squares", 2 },
        { "star with a hole", 3 },
        { "off the image", 4 },
        { "random polygons", 5 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void CoverageMatchesTestingEveryEdgeOnEverySampleLine(string what, int seed)
    {
        const int w = 40, h = 32;
        var contours = Make(seed);
        var fast = new float[w * h];
        var (y0, y1) = PictureRasterizer.Coverage(contours, w, h, fast);
        var slow = Reference(contours, w, h);
        Assert.True(fast.AsSpan().SequenceEqual(slow), what);
        // The reported rows run from y0 up to but not including y1: pixels before row y0 and from
        // row y1 on must be zero.
        Assert.True(slow.Take(y0 * w).All(c => c == 0f) && slow.Skip(y1 * w).All(c => c == 0f), what + ": rows outside the ones reported");
        // Guards against a case that draws nothing, where two empty arrays would agree and prove
        // nothing.
        Assert.Contains(slow, c => c > 0f);
    }

    /// <summary>
    /// The seed both picks the case and starts the random numbers, but only the default case draws
    /// any.
    /// </summary>
    private static List<Vector2[]> Make(int seed)
    {
        var rnd = new Random(seed);
        var list = new List<Vector2[]>();
        switch (seed)
        {
            case 1:
                for (int i = 0; i < 60; i++)
                {
                    var a = new Vector2(3 + i * 0.55f, 4 + 10 * MathF.Sin(i * 0.3f) + 10);
                    var b = new Vector2(3 + (i + 1) * 0.55f, 4 + 10 * MathF.Sin((i + 1) * 0.3f) + 10);
                    // This vector is at right angles to the segment and 1.5 long, so each piece is
                    // a quad 3 wide, and pieces next to each other overlap where the curve bends.
                    var n = Vector2.Normalize(new Vector2(b.Y - a.Y, a.X - b.X)) * 1.5f;
                    list.Add(new[] { a + n, b + n, b - n, a - n });
                }
                break;
            // Each piece touches the next at one point of its upper edge, x = 10 for the first,
            // and its slanted side then runs on to 13, over the next piece.
            case 2:
                // corners on sample lines (y = n + 1/16), so edges begin and end exactly where a line is tested
                for (int i = 0; i < 5; i++) list.Add(new[] { new Vector2(4 + 6 * i, 4.0625f), new Vector2(10 + 6 * i, 4.0625f), new Vector2(13 + 6 * i, 10.5625f), new Vector2(4 + 6 * i, 10.5625f) });
                break;
            case 3:
                var star = new Vector2[10];
                for (int i = 0; i < 10; i++)
                {
                    float r = i % 2 == 0 ? 14 : 6, ang = i * MathF.PI / 5;
                    star[i] = new Vector2(20 + r * MathF.Cos(ang), 16 + r * MathF.Sin(ang));
                }
                // The star's corners go round by rising angle and the square's by falling angle,
                // so inside the square the windings 1 and -1 add up to 0 and leave a hole.
                list.Add(star);
                list.Add(new[] { new Vector2(17, 13), new Vector2(17, 19), new Vector2(23, 19), new Vector2(23, 13) });   // the other way round
                break;
            case 4:
                list.Add(new[] { new Vector2(-10, -5), new Vector2(55, 3), new Vector2(48, 45), new Vector2(-3, 38) });
                break;
            default:
                for (int p = 0; p < 12; p++)
                {
                    var pts = new Vector2[3 + rnd.Next(6)];
                    for (int i = 0; i < pts.Length; i++) pts[i] = new Vector2(rnd.Next(-4, 45) + (rnd.Next(2) == 0 ? 0.5f : 0f), rnd.Next(-4, 37));
                    list.Add(pts);
                }
                break;
        }
        return list;
    }

    // Every edge tested on every sample line, crossings in x order, spans where the winding is not zero.
    private static float[] Reference(List<Vector2[]> contours, int w, int h)
    {
        var cov = new float[w * h];
        const float weight = 1f / PictureRasterizer.SubRows;
        var edges = new List<(Vector2 A, Vector2 B, int Dir)>();
        foreach (var pts in contours)
            for (int i = 0; i < pts.Length; i++)
            {
                var a = pts[i];
                var b = pts[(i + 1) % pts.Length];
                // Horizontal edges are dropped: no sample line crosses them at a single point, and
                // their zero height would be a divisor below. The others are stored with the
                // smaller y first, and Dir remembers whether they were turned round.
                if (a.Y != b.Y) edges.Add(a.Y < b.Y ? (a, b, 1) : (b, a, -1));
            }
        for (int py = 0; py < h; py++)
            for (int s = 0; s < PictureRasterizer.SubRows; s++)
            {
                float sy = py + (s + 0.5f) * weight;
                // The range includes an edge's start and excludes its end. Where one edge ends on
                // a sample line and the next begins there, the contour is therefore crossed once,
                // not twice or not at all.
                var xs = edges.Where(e => e.A.Y <= sy && sy < e.B.Y)
                    .Select(e => (X: e.A.X + (e.B.X - e.A.X) * ((sy - e.A.Y) / (e.B.Y - e.A.Y)), e.Dir))
                    .OrderBy(c => c.X).ToList();
                int winding = 0;
                // The loop stops before the last crossing because contours are closed, so the
                // winding is back at 0 there and no span follows.
                for (int k = 0; k < xs.Count - 1; k++)
                {
                    winding += xs[k].Dir;
                    if (winding != 0) Span(cov, py * w, w, xs[k].X, xs[k + 1].X, weight);
                }
            }
        return cov;
    }

    private static void Span(float[] cov, int row, int w, float xa, float xb, float weight)
    {
        if (xb <= 0 || xa >= w || xb <= xa) return;
        xa = Math.Max(xa, 0);
        xb = Math.Min(xb, w);
        int ia = (int)xa, ib = (int)xb;
        if (ia == ib) { cov[row + ia] += (xb - xa) * weight; return; }
        // A span over several pixels gives the end ones their covered part. From 2.25 to 4.5,
        // pixels 2, 3 and 4 get 0.75, 1 and 0.5 times the weight.
        cov[row + ia] += (ia + 1 - xa) * weight;
        for (int i = ia + 1; i < ib; i++) cov[row + i] += weight;
        // A span clipped to the right border has ib == w, which is already past this row, so
        // nothing may be written.
        if (ib < w) cov[row + ib] += (xb - ib) * weight;
    }
}
