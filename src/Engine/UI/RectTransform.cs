using System.Numerics;
using IronColumn.Engine.Core;

namespace IronColumn.Engine.UI;

/// <summary>
/// The rectangle of a widget inside its parent's rectangle. Anchors (0..1 of the parent rect) give
/// the reference corners; the rect's size is the anchors' span plus <see cref="SizeDelta"/>; the
/// <see cref="Pivot"/> (0..1 of the own rect) sits at the anchor reference point plus
/// <see cref="AnchoredPosition"/>. Scale and rotation come from the ordinary Transform and act about
/// the pivot.
/// <para>
/// The Transform's local position stays the truth for where the object is, so game code may move a
/// widget by its Transform or by its anchored position. On each sync: a Transform moved since the
/// last sync updates the anchored position (against the parent rect as it is then); a parent that
/// changes size first settles its children, so a move made before the change is carried along by the
/// anchors and a move made after it stays where it was put; after re-parenting with the world position kept, the widget stays where it was on screen,
/// and after re-parenting with the local values kept (templates instantiated under a parent), it keeps
/// its anchored position in the new parent.
/// </para>
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100f, 100f);

    // What the last sync wrote, to tell who moved the Transform since.
    private bool synced;
    private bool canvasRoot;
    private Transform? syncedParent;
    private Vector2 lastLocal;
    private Vector2 lastRef;
    private Vector2 lastWorld;

    /// <summary>The rect transform of an object, added when it has none.</summary>
    public static RectTransform Of(GameObject go) => go.GetComponent<RectTransform>() ?? go.AddComponent<RectTransform>();

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set { if (anchorMin != value) { BeforeRectChange(); anchorMin = value; Sync(); } }
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set { if (anchorMax != value) { BeforeRectChange(); anchorMax = value; Sync(); } }
    }

    /// <summary>Sets both anchors to one point.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        if (anchorMin == min && anchorMax == max) return;
        BeforeRectChange();
        anchorMin = min;
        anchorMax = max;
        Sync();
    }

    /// <summary>Changing the pivot keeps the anchored position, so the rect moves around it.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set { if (pivot != value) { BeforeRectChange(); pivot = value; Sync(); } }
    }

    public Vector2 AnchoredPosition
    {
        get { Sync(); return anchoredPosition; }
        set { Sync(); anchoredPosition = value; Sync(); }
    }

    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            if (canvasRoot || sizeDelta == value) return;
            BeforeRectChange();
            sizeDelta = value;
        }
    }

    /// <summary>The rect's size in its own units (before scale).</summary>
    public Vector2 Size
    {
        get
        {
            if (canvasRoot) return sizeDelta;
            var ps = ParentSize();
            return ps * (anchorMax - anchorMin) + sizeDelta;
        }
    }

    /// <summary>The rect in local units, relative to the pivot.</summary>
    public UIRect Rect
    {
        get
        {
            var s = Size;
            return new UIRect(-pivot.X * s.X, -pivot.Y * s.Y, s.X, s.Y);
        }
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get { Sync(); return anchoredPosition - sizeDelta * pivot; }
        set
        {
            BeforeRectChange();
            var d = value - (anchoredPosition - sizeDelta * pivot);
            sizeDelta -= d;
            anchoredPosition += d * (Vector2.One - pivot);
            Sync();
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get { Sync(); return anchoredPosition + sizeDelta * (Vector2.One - pivot); }
        set
        {
            BeforeRectChange();
            var d = value - (anchoredPosition + sizeDelta * (Vector2.One - pivot));
            sizeDelta += d;
            anchoredPosition += d * pivot;
            Sync();
        }
    }

    /// <summary>Sets the width (axis 0) or height (axis 1) with the anchors as they are.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var ps = ParentSize();
        var sd = sizeDelta;
        if (axis == 0) sd.X = size - ps.X * (anchorMax.X - anchorMin.X);
        else sd.Y = size - ps.Y * (anchorMax.Y - anchorMin.Y);
        SizeDelta = sd;
    }

    /// <summary>Sets width and height with the anchors as they are.</summary>
    public void SetSize(Vector2 size)
    {
        SetSizeWithCurrentAnchors(0, size.X);
        SetSizeWithCurrentAnchors(1, size.Y);
    }

    /// <summary>Fills the parent rect exactly (anchors 0..1, no offsets).</summary>
    public void Stretch()
    {
        BeforeRectChange();
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        sizeDelta = Vector2.Zero;
        anchoredPosition = Vector2.Zero;
        Sync();
    }

    /// <summary>Corners in world (screen pixel) space: lower-left, upper-left, upper-right, lower-right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        SyncChain();
        WorldCornersNoSync(corners);
    }

    /// <summary>The screen-space bounding box (pixels, y up).</summary>
    public UIRect ScreenRect
    {
        get
        {
            SyncChain();
            return ScreenRectNoSync();
        }
    }

    /// <summary>Whether a screen point lies inside the rect, rotation and scale included.</summary>
    public bool ContainsScreenPoint(Vector2 screen)
    {
        SyncChain();
        return ContainsNoSync(screen);
    }

    /// <summary>A screen point in this rect's local units (relative to the pivot).</summary>
    public Vector2 ScreenToLocal(Vector2 screen)
    {
        SyncChain();
        return Transform.InverseTransformPoint(screen);
    }

    // ---- internals used by the layout pass, which syncs top-down itself ----

    internal void WorldCornersNoSync(Span<Vector2> corners)
    {
        var r = Rect;
        var m = Transform.LocalToWorld;
        corners[0] = Vector2.Transform(new Vector2(r.X, r.Y), m);
        corners[1] = Vector2.Transform(new Vector2(r.X, r.YMax), m);
        corners[2] = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        corners[3] = Vector2.Transform(new Vector2(r.XMax, r.Y), m);
    }

    internal UIRect ScreenRectNoSync()
    {
        Span<Vector2> c = stackalloc Vector2[4];
        WorldCornersNoSync(c);
        var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
        var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
        return UIRect.FromMinMax(min, max);
    }

    internal bool ContainsNoSync(Vector2 screen)
    {
        var m = Transform.LocalToWorld;
        if (!Matrix3x2.Invert(m, out var inv)) return false;   // scaled to nothing
        return Rect.Contains(Vector2.Transform(screen, inv));
    }

    internal void SetCanvasRoot(Vector2 size)
    {
        if (canvasRoot && sizeDelta == size) return;
        SyncDescendants(Transform);
        canvasRoot = true;
        anchorMin = anchorMax = pivot = new Vector2(0.5f, 0.5f);
        anchoredPosition = Vector2.Zero;
        sizeDelta = size;
    }

    internal static RectTransform? ParentRectOf(Transform t)
    {
        var p = t.Parent;
        return p == null ? null : p.GameObject.GetComponent<RectTransform>();
    }

    private Vector2 ParentSize()
    {
        var prt = ParentRectOf(Transform);
        return prt == null ? Vector2.Zero : prt.Size;
    }

    // Children place themselves against this rect: settle where they are now, before it changes,
    // so that a move made before the change is kept and the change then carries them by their anchors.
    private void BeforeRectChange()
    {
        Sync();
        SyncDescendants(Transform);
    }

    private static void SyncDescendants(Transform t)
    {
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            child.GameObject.GetComponent<RectTransform>()?.Sync();
            SyncDescendants(child);
        }
    }

    /// <summary>Syncs every rect from the root down to this one, so world values are current.</summary>
    internal void SyncChain()
    {
        var prt = ParentRectOf(Transform);
        if (prt != null) prt.SyncChain();
        else GameObject.GetComponent<Canvas>()?.Refresh();
        Sync();
    }

    /// <summary>Reconciles the Transform's local position with the anchored position (see the class notes).</summary>
    internal void Sync()
    {
        if (IsDestroyed) return;
        var t = Transform;
        var parent = t.Parent;
        var lp = t.LocalPosition;
        var local = new Vector2(lp.X, lp.Y);
        Vector2 anchorRef;
        if (canvasRoot)
        {
            anchorRef = local;
            anchoredPosition = Vector2.Zero;
        }
        else
        {
            var prt = ParentRectOf(t);
            Vector2 pMin = Vector2.Zero, pSize = Vector2.Zero;
            if (prt != null)
            {
                pSize = prt.Size;
                pMin = -prt.pivot * pSize;
            }
            var aMin = pMin + pSize * anchorMin;
            var aMax = pMin + pSize * anchorMax;
            anchorRef = aMin + (aMax - aMin) * pivot;

            if (!synced) anchoredPosition = local - anchorRef;
            else if (parent != syncedParent)
            {
                var world = new Vector2(t.Position.X, t.Position.Y);
                bool localKept = local == lastLocal && world != lastWorld;
                if (!localKept) anchoredPosition = local - anchorRef;
            }
            else if (local != lastLocal) anchoredPosition = local - anchorRef;

            var want = anchorRef + anchoredPosition;
            if (want != local)
            {
                t.LocalPosition = new Vector3(want, lp.Z);
                local = want;
            }
        }
        synced = true;
        syncedParent = parent;
        lastLocal = local;
        lastRef = anchorRef;
        var wp = t.Position;
        lastWorld = new Vector2(wp.X, wp.Y);
    }
}
