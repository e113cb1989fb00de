using System.Numerics;

namespace IronColumn.Engine.Core;

/// <summary>A scene object: name, tag, layer, active flag, a transform and components.</summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> components = new(4);
    private bool activeSelf = true;
    internal bool survivesLoad;
    internal bool underConstruction;
    /// <summary>Set on the root of a tree built from a pooled template: the tree goes back to its pool when destroyed.</summary>
    internal Scenes.PoolRecord? poolRecord;
    /// <summary>The contact callbacks its components have, or 0 when not yet found; cleared when a component joins.</summary>
    internal byte contactKinds;

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }
    public Transform Transform { get; }

    public GameObject(string name = "GameObject")
    {
        Name = name;
        Transform = new Transform(this);
        Runtime.RegisterObject(this);
    }

    /// <summary>Creates an object with components, as a template builder does.</summary>
    public GameObject(string name, params Type[] componentTypes) : this(name)
    {
        foreach (var t in componentTypes) AddComponent(t);
    }

    public bool ActiveSelf => activeSelf;

    /// <summary>Puts a pooled object's own state back as built; the runtime registers it again.</summary>
    internal void Restore(string name, string tag, int layer, bool active, Component[] componentsAsBuilt)
    {
        Name = name;
        Tag = tag;
        Layer = layer;
        activeSelf = active;
        survivesLoad = false;
        destroyed = false;
        components.Clear();
        for (int i = 0; i < componentsAsBuilt.Length; i++) components.Add(componentsAsBuilt[i]);
        contactKinds = 0;
    }

    /// <summary>Whether the components are still exactly these, in this order.</summary>
    internal bool HasComponents(Component[] expected)
    {
        if (components.Count != expected.Length) return false;
        for (int i = 0; i < expected.Length; i++)
            if (!ReferenceEquals(components[i], expected[i])) return false;
        return true;
    }

    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t != null; t = t.parent)
                if (!t.GameObject.activeSelf) return false;
            return !destroyed;
        }
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value || destroyed) return;
        bool wasActive = ActiveInHierarchy;
        activeSelf = value;
        bool nowActive = ActiveInHierarchy;
        if (wasActive != nowActive) Runtime.OnHierarchyActiveChanged(this, nowActive);
    }

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>A new object under this one at a local position (the child keeps no world position of its own).</summary>
    public GameObject CreateChild(string name, Vector3 localPosition)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(Transform, false);
        go.Transform.LocalPosition = localPosition;
        return go;
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AttachComponent(c);
        return c;
    }

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a concrete component type");
        var c = (Component)Activator.CreateInstance(type)!;
        AttachComponent(c);
        return c;
    }

    private void AttachComponent(Component c)
    {
        if (destroyed) throw new InvalidOperationException($"AddComponent on destroyed object {Name}");
        c.Attach(this);
        components.Add(c);
        contactKinds = 0;
        Runtime.OnComponentAdded(c);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (!c.destroyed && c is T t) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in components)
            if (!c.destroyed && c is T t) results.Add(t);
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list.ToArray();
    }

    /// <summary>Self first, then children depth-first in sibling order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (destroyed || (!includeInactive && !ActiveInHierarchy)) return null;
        return FindInChildren<T>(this, includeInactive);
    }

    private static T? FindInChildren<T>(GameObject go, bool includeInactive) where T : class
    {
        var found = go.GetComponent<T>();
        if (found != null) return found;
        foreach (var child in go.Transform.children)
        {
            var cg = child.GameObject;
            if (cg.destroyed || (!includeInactive && !cg.activeSelf)) continue;
            found = FindInChildren<T>(cg, includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(list, includeInactive);
        return list.ToArray();
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (destroyed || (!includeInactive && !ActiveInHierarchy)) return;
        Collect(this, results, includeInactive);
    }

    private static void Collect<T>(GameObject go, List<T> results, bool includeInactive) where T : class
    {
        go.GetComponents(results);
        foreach (var child in go.Transform.children)
        {
            var cg = child.GameObject;
            if (cg.destroyed || (!includeInactive && !cg.activeSelf)) continue;
            Collect(cg, results, includeInactive);
        }
    }

    /// <summary>Self first, then each parent up to the root.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>The first active object with this name, in creation order.</summary>
    public static GameObject? Find(string name) => Runtime.FindObject(name);

    /// <summary>Every active object with this tag, in creation order.</summary>
    public static GameObject[] FindGameObjectsWithTag(string tag)
    {
        var list = new List<GameObject>();
        Runtime.FindObjectsWithTag(tag, list);
        return list.ToArray();
    }

    public static void FindGameObjectsWithTag(string tag, List<GameObject> results) => Runtime.FindObjectsWithTag(tag, results);

    public static GameObject? FindWithTag(string tag) => Runtime.FindObjectWithTag(tag);

    public override string ToString() => Name;
}
