using System.Numerics;
using IronColumn.Engine.Core;

namespace IronColumn.Engine.Rendering;

/// <summary>
/// A polyline of <c>PositionCount</c> points with a width (start to end) and a colour, drawn by
/// the host. Points are world coordinates by default, or local to the object with
/// <c>Space = LineSpace.Local</c>. Setting the count keeps the existing points and adds zeros.
/// </summary>
public sealed class LineRenderer : Component
{
    internal int registryIndex = -1;
    internal int orderStamp;
    private Vector3[] points = new Vector3[2];
    private int count = 2;

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;
    public LineSpace Space { get; set; } = LineSpace.World;
    public string? Picture { get; set; }
    public string SortingLayerName { get; set; } = SortingLayers.Default;
    public int SortingOrder { get; set; }

    /// <summary>The sorting layer as its position in <see cref="SortingLayers"/>, for code that passes layers as numbers.</summary>
    public int SortingLayerID
    {
        get => SortingLayers.IndexOf(SortingLayerName);
        set => SortingLayerName = SortingLayers.NameAt(value);
    }

    /// <summary>Sets both ends' width.</summary>
    public float Width
    {
        get => StartWidth;
        set => StartWidth = EndWidth = value;
    }

    /// <summary>Sets both ends' colour.</summary>
    public Color Color
    {
        get => StartColor;
        set => StartColor = EndColor = value;
    }

    public int PositionCount
    {
        get => count;
        set
        {
            int n = Math.Max(0, value);
            if (n > points.Length) Array.Resize(ref points, Math.Max(n, points.Length * 2));
            for (int i = count; i < n; i++) points[i] = Vector3.Zero;
            count = n;
        }
    }

    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index >= (uint)count) throw new ArgumentOutOfRangeException(nameof(index), $"line has {count} points");
        points[index] = position;
    }

    public Vector3 GetPosition(int index)
    {
        if ((uint)index >= (uint)count) throw new ArgumentOutOfRangeException(nameof(index), $"line has {count} points");
        return points[index];
    }

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        PositionCount = positions.Length;
        positions.CopyTo(points);
    }

    /// <summary>The points as given (world or local, by <see cref="Space"/>).</summary>
    public ReadOnlySpan<Vector3> Positions => points.AsSpan(0, count);

    /// <summary>Point <paramref name="index"/> in world coordinates, whatever the space.</summary>
    public Vector2 GetWorldPosition(int index)
    {
        var p = GetPosition(index);
        return Space == LineSpace.World ? new Vector2(p.X, p.Y) : Transform.TransformPoint(new Vector2(p.X, p.Y));
    }

    protected override void OnEnable() => RenderRegistry.Add(this);
    protected override void OnDisable() => RenderRegistry.Remove(this);
}
