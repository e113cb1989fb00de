using System.Numerics;

namespace IronColumn.Engine.Rendering.Pictures;

/// <summary>
/// How a region is filled: one colour, or a linear gradient between two points (picture pixels)
/// with colour stops at positions in [0, 1] along it. Beyond the ends the end colours hold.
/// </summary>
public sealed class Paint
{
    public Rgba Color { get; }
    public Vector2 From { get; }
    public Vector2 To { get; }
    public IReadOnlyList<(float At, Rgba Color)> Stops { get; }
    public bool IsGradient => Stops.Count > 1;

    private Paint(Rgba color, Vector2 from, Vector2 to, IReadOnlyList<(float, Rgba)> stops)
    {
        Color = color;
        From = from;
        To = to;
        Stops = stops;
    }

    public static Paint Solid(Rgba color) => new(color, default, default, Array.Empty<(float, Rgba)>());

    public static Paint Linear(Vector2 from, Vector2 to, Rgba start, Rgba end) =>
        new(start, from, to, new[] { (0f, start), (1f, end) });

    public static Paint Linear(Vector2 from, Vector2 to, params (float At, Rgba Color)[] stops)
    {
        if (stops.Length == 0) throw new ArgumentException("a gradient needs at least one stop", nameof(stops));
        var sorted = stops.OrderBy(s => s.At).ToArray();   // stable: equal positions keep their order
        return new Paint(sorted[0].Color, from, to, sorted);
    }

    public static implicit operator Paint(Rgba color) => Solid(color);

    /// <summary>The same paint with its colour and every stop passed through a map.</summary>
    public Paint Recoloured(Func<Rgba, Rgba> map)
    {
        var stops = new (float, Rgba)[Stops.Count];
        for (int i = 0; i < stops.Length; i++) stops[i] = (Stops[i].At, map(Stops[i].Color));
        return new Paint(map(Color), From, To, stops);
    }

    /// <summary>The colour at a point of the picture.</summary>
    public Rgba At(float x, float y)
    {
        if (!IsGradient) return Stops.Count == 1 ? Stops[0].Color : Color;
        var axis = To - From;
        float len2 = axis.LengthSquared();
        float t = len2 < 1e-9f ? 0f : Vector2.Dot(new Vector2(x, y) - From, axis) / len2;
        if (t <= Stops[0].At) return Stops[0].Color;
        for (int i = 1; i < Stops.Count; i++)
        {
            var (at, c) = Stops[i];
            if (t <= at)
            {
                var (prevAt, prev) = Stops[i - 1];
                float span = at - prevAt;
                return span <= 0 ? c : prev.Lerp(c, (t - prevAt) / span);
            }
        }
        return Stops[^1].Color;
    }
}
