using System.Numerics;

namespace IronColumn.Engine.Core;

/// <summary>
/// Position, rotation about z (degrees) and a 3-D scale whose negative x faces left, in a
/// parent-child tree. World values are composed from the parent chain; rotations add, so a
/// flipped parent does not change a child's world angle (as a sprite-flip convention expects).
/// </summary>
public sealed class Transform
{
    internal Transform? parent;
    internal readonly List<Transform> children = new(0);
    private Vector3 localPosition;
    private float localAngle;
    private Vector3 localScale = Vector3.One;

    // World matrix cache, rebuilt on read after a change up the chain.
    private Matrix3x2 worldMatrix = Matrix3x2.Identity;
    private float worldZ;
    private bool dirty = true;

    /// <summary>
    /// Grows whenever any transform's world place may have changed since it was last read. While it
    /// stands still, every world value read before still holds, so a caller may keep what it derived.
    /// </summary>
    public static long WorldChanges { get; private set; }

    public GameObject GameObject { get; }

    internal Transform(GameObject go) => GameObject = go;

    public Transform? Parent => parent;
    public int ChildCount => children.Count;
    public Transform GetChild(int index) => children[index];
    public IReadOnlyList<Transform> Children => children;
    public string Name => GameObject.Name;

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.parent != null) t = t.parent;
            return t;
        }
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkDirty(); }
    }

    /// <summary>Local rotation about z in degrees, read back in [0, 360).</summary>
    public float LocalAngle
    {
        get => localAngle;
        set { localAngle = Wrap(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkDirty(); }
    }

    public Vector3 Position
    {
        get
        {
            Refresh();
            return new Vector3(worldMatrix.M31, worldMatrix.M32, worldZ);
        }
        set
        {
            if (parent == null) { LocalPosition = value; return; }
            parent.Refresh();
            Matrix3x2.Invert(parent.worldMatrix, out var inv);
            var p = Vector2.Transform(new Vector2(value.X, value.Y), inv);
            LocalPosition = new Vector3(p, value.Z - parent.worldZ);
        }
    }

    /// <summary>World rotation about z in degrees, in [0, 360).</summary>
    public float Angle
    {
        get
        {
            float a = localAngle;
            for (var t = parent; t != null; t = t.parent) a += t.localAngle;
            return Wrap(a);
        }
        set => LocalAngle = parent == null ? value : value - parent.Angle;
    }

    /// <summary>The product of the scales up the chain (ignores rotation skew).</summary>
    public Vector3 LossyScale
    {
        get
        {
            var s = localScale;
            for (var t = parent; t != null; t = t.parent) s *= t.localScale;
            return s;
        }
    }

    /// <summary>The world direction of local +x (ignores scale sign).</summary>
    public Vector2 Right
    {
        get
        {
            float r = Angle * MathF.PI / 180f;
            return new Vector2(MathF.Cos(r), MathF.Sin(r));
        }
    }

    public Vector2 Up
    {
        get
        {
            float r = Angle * MathF.PI / 180f;
            return new Vector2(-MathF.Sin(r), MathF.Cos(r));
        }
    }

    public Matrix3x2 LocalToWorld
    {
        get { Refresh(); return worldMatrix; }
    }

    public Vector2 TransformPoint(Vector2 local)
    {
        Refresh();
        return Vector2.Transform(local, worldMatrix);
    }

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        Refresh();
        Matrix3x2.Invert(worldMatrix, out var inv);
        return Vector2.Transform(world, inv);
    }

    public void Translate(Vector3 delta) => Position += delta;

    public void SetPositionAndAngle(Vector3 position, float angle)
    {
        Position = position;
        Angle = angle;
    }

    /// <summary>Finds a descendant by a slash path of child names ("Turret1/Turret2/Cannon1").</summary>
    public Transform? Find(string path)
    {
        var t = this;
        int start = 0;
        while (start <= path.Length)
        {
            int slash = path.IndexOf('/', start);
            int end = slash < 0 ? path.Length : slash;
            var seg = path.AsSpan(start, end - start);
            Transform? next = null;
            foreach (var c in t.children)
            {
                if (!c.GameObject.destroyed && seg.SequenceEqual(c.GameObject.Name)) { next = c; break; }
            }
            if (next == null) return null;
            t = next;
            if (slash < 0) break;
            start = slash + 1;
        }
        return t;
    }

    public int GetSiblingIndex() => parent == null ? Runtime.RootIndex(this) : parent.children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (parent == null) return;
        parent.children.Remove(this);
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t.parent)
            if (t == other) return true;
        return false;
    }

    /// <summary>Re-parents; with <paramref name="keepWorld"/> the world position, angle and scale stay.</summary>
    public void SetParent(Transform? newParent, bool keepWorld = true)
    {
        if (newParent == parent) return;
        if (newParent != null && newParent.IsChildOf(this))
            throw new InvalidOperationException($"{Name} cannot become a child of its own descendant {newParent.Name}");
        Vector3 worldPos = Position;
        float worldAngle = Angle;
        Vector3 worldScale = LossyScale;
        bool wasActive = GameObject.ActiveInHierarchy;

        if (parent != null) parent.children.Remove(this);
        else Runtime.RemoveRoot(this);
        parent = newParent;
        if (parent != null) parent.children.Add(this);
        else Runtime.AddRoot(this);

        if (keepWorld)
        {
            Position = worldPos;
            Angle = worldAngle;
            var ps = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
        }
        MarkDirty();
        bool nowActive = GameObject.ActiveInHierarchy;
        if (wasActive != nowActive) Runtime.OnHierarchyActiveChanged(GameObject, nowActive);
    }

    private static float Div(float a, float b) => b == 0f ? a : a / b;

    internal static float Wrap(float degrees)
    {
        float a = degrees % 360f;
        if (a < 0f) a += 360f;
        if (a >= 360f) a -= 360f;
        return a;
    }

    private void MarkDirty()
    {
        if (dirty) return;
        dirty = true;
        WorldChanges++;
        foreach (var c in children) c.MarkDirty();
    }

    private void Refresh()
    {
        if (!dirty) return;
        var local = Matrix3x2.CreateScale(localScale.X, localScale.Y)
                  * Matrix3x2.CreateRotation(localAngle * MathF.PI / 180f)
                  * Matrix3x2.CreateTranslation(localPosition.X, localPosition.Y);
        if (parent != null)
        {
            parent.Refresh();
            worldMatrix = local * parent.worldMatrix;
            worldZ = localPosition.Z + parent.worldZ;
        }
        else
        {
            worldMatrix = local;
            worldZ = localPosition.Z;
        }
        dirty = false;
    }

    internal (Vector3 Position, float Angle, Vector3 Scale) Locals => (localPosition, localAngle, localScale);

    /// <summary>Puts a pooled object's transform back as its template built it: place, parent and children.</summary>
    internal void Restore((Vector3 Position, float Angle, Vector3 Scale) locals, Transform? parentAsBuilt, Transform[] childrenAsBuilt)
    {
        (localPosition, localAngle, localScale) = locals;
        parent = parentAsBuilt;
        children.Clear();
        for (int i = 0; i < childrenAsBuilt.Length; i++) children.Add(childrenAsBuilt[i]);
        worldMatrix = Matrix3x2.Identity;
        worldZ = 0f;
        dirty = true;
        WorldChanges++;
    }

    /// <summary>Whether the children are still exactly these, in this order.</summary>
    internal bool HasChildren(Transform[] expected)
    {
        if (children.Count != expected.Length) return false;
        for (int i = 0; i < expected.Length; i++)
            if (!ReferenceEquals(children[i], expected[i])) return false;
        return true;
    }

    public override string ToString() => $"Transform({Name})";
}
