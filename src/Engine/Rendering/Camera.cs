using System.Numerics;
using IronColumn.Engine.Core;

namespace IronColumn.Engine.Rendering;

/// <summary>
/// An orthographic 2D camera looking down -z at its object's x and y (rotation is not used).
/// <c>OrthographicSize</c> is half the view's height in world units; the half width is that times
/// <c>Aspect</c> (the screen's, unless set). Viewport points run 0..1 from the bottom-left corner;
/// screen points are pixels of <see cref="Screen"/>, also from the bottom-left. A point's z in
/// viewport and screen space is its distance in front of the camera.
/// <c>Camera.Main</c>: the first live camera tagged "MainCamera", else the first live camera.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    private static readonly List<Camera> cameras = new(4);
    private float? aspect;

    static Camera()
    {
        Runtime.ResetSystems += cameras.Clear;
    }

    public float OrthographicSize { get; set; } = 5f;
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>Width over height; follows the screen until set.</summary>
    public float Aspect
    {
        get => aspect ?? (float)Screen.Width / Screen.Height;
        set => aspect = value > 0f ? value : null;
    }

    public void ResetAspect() => aspect = null;

    public int PixelWidth => Screen.Width;
    public int PixelHeight => Screen.Height;

    /// <summary>Half the view's size in world units (x half width, y half height).</summary>
    public Vector2 HalfSize => new(OrthographicSize * Aspect, OrthographicSize);

    public static Camera? Main
    {
        get
        {
            Camera? first = null;
            foreach (var c in cameras)
            {
                if (!c.IsActiveAndEnabled) continue;
                if (c.GameObject.Tag == MainCameraTag) return c;
                first ??= c;
            }
            return first;
        }
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var p = Transform.Position;
        var h = HalfSize;
        return new Vector3((world.X - p.X) / (2f * h.X) + 0.5f, (world.Y - p.Y) / (2f * h.Y) + 0.5f, world.Z - p.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var p = Transform.Position;
        var h = HalfSize;
        return new Vector3(p.X + (viewport.X - 0.5f) * 2f * h.X, p.Y + (viewport.Y - 0.5f) * 2f * h.Y, p.Z + viewport.Z);
    }

    public Vector3 ViewportToScreenPoint(Vector3 viewport) => new(viewport.X * PixelWidth, viewport.Y * PixelHeight, viewport.Z);

    public Vector3 ScreenToViewportPoint(Vector3 screen) => new(screen.X / PixelWidth, screen.Y / PixelHeight, screen.Z);

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    /// <summary>Screen pixels to a world point on the plane z = 0.</summary>
    public Vector2 ScreenToWorld2D(Vector2 screen)
    {
        var w = ScreenToWorldPoint(new Vector3(screen, 0f));
        return new Vector2(w.X, w.Y);
    }

    protected override void OnEnable()
    {
        if (!cameras.Contains(this))
        {
            // Creation order, so Main does not depend on enable order.
            int i = 0;
            while (i < cameras.Count && cameras[i].InstanceId < InstanceId) i++;
            cameras.Insert(i, this);
        }
    }

    protected override void OnDisable() => cameras.Remove(this);
}
