using System.Numerics;
using System.Runtime.CompilerServices;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;

namespace IronColumn.Engine.Scenes;

/// <summary>A registered object template: a builder that makes a fresh tree each time.</summary>
public sealed class Template
{
    public string Path { get; }
    internal readonly Func<GameObject> build;
    /// <summary>The last part of the path: the name of an object the builder left unnamed.</summary>
    internal readonly string leaf;
    internal bool pooled;
    internal string? poolRefusal;
    internal readonly Stack<PoolRecord> free = new();
    internal int records;
    internal long reused;
    internal Template(string path, Func<GameObject> build)
    {
        Path = path;
        this.build = build;
        leaf = path[(path.LastIndexOf('/') + 1)..];
    }
    public override string ToString() => Path;
}

/// <summary>
/// Object templates registered by path ("EnemyUnit/EN221002"), matched without regard to case.
/// Instantiating runs the builder as one construction: the tree is placed, then every Awake of
/// the tree runs, then OnEnable; Start waits for the next phase, after the caller filled fields.
/// </summary>
public static class Templates
{
    private static readonly Dictionary<string, Template> registry = new(StringComparer.OrdinalIgnoreCase);
    private static readonly HashSet<string> reportedMissing = new(StringComparer.OrdinalIgnoreCase);

    private static readonly RegistrationSites sites = new("Template", StringComparer.OrdinalIgnoreCase);

    /// <summary>Registers a builder under a path; a path already registered throws, naming both places.</summary>
    public static void Register(string path, Func<GameObject> build,
        [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        sites.Claim(path, file, line);
        registry[path] = new Template(path, build);
    }

    /// <summary>The file and line that registered the path, or null.</summary>
    public static string? RegisteredAt(string path) => sites.SiteOf(path);

    public static bool Exists(string path) => registry.ContainsKey(path);

    /// <summary>
    /// Keeps the trees of a registered template when they are destroyed and makes them again for
    /// later instantiations (<see cref="TemplatePool"/>); false, with a log line, for a path not registered.
    /// </summary>
    public static bool Pool(string path)
    {
        if (!registry.TryGetValue(path, out var t))
        {
            Log.Line($"Template to pool not found: {path}");
            return false;
        }
        TemplatePool.Mark(t);
        return true;
    }

    public static bool IsPooled(string path) => registry.TryGetValue(path, out var t) && t.pooled;

    public static IEnumerable<string> Paths => registry.Keys;

    /// <summary>The template at a path, or null with one log line.</summary>
    public static Template? Load(string path)
    {
        if (registry.TryGetValue(path, out var t)) return t;
        if (reportedMissing.Add(path)) Log.Line($"Template not found: {path}");
        return null;
    }

    public static GameObject? Instantiate(string path, Transform? parent = null) =>
        Instantiate(Load(path), parent);

    public static GameObject? Instantiate(string path, Vector3 position, float angle, Transform? parent = null) =>
        Instantiate(Load(path), position, angle, parent);

    public static GameObject? Instantiate(Template? template, Transform? parent = null)
    {
        if (template == null) return null;
        return Build(template, parent, placed: false, default, 0f);
    }

    public static GameObject? Instantiate(Template? template, Vector3 position, float angle, Transform? parent = null)
    {
        if (template == null) return null;
        return Build(template, parent, placed: true, position, angle);
    }

    // The placement travels as arguments: a closure here would cost every shot an allocation.
    private static GameObject? Build(Template template, Transform? parent, bool placed, Vector3 position, float angle)
    {
        Runtime.BeginConstruction();
        GameObject? go = null;
        try
        {
            if (TemplatePool.CanReuse(template)) go = TemplatePool.Reuse(template);
            else if (template.pooled) go = TemplatePool.BuildAndRecord(template);
            else
            {
                go = template.build();
                go.Name = go.Name == "GameObject" ? template.leaf : go.Name;
            }
            if (parent != null) go.Transform.SetParent(parent, false);
            if (placed)
            {
                go.Transform.Position = position;
                go.Transform.Angle = angle;
            }
        }
        catch (Exception e)
        {
            Log.Line($"Template {template.Path}: {e}");
            if (go != null) EngineObject.Destroy(go);
            go = null;
        }
        finally
        {
            Runtime.EndConstruction();
        }
        return go;
    }

    internal static void ForgetMissingReports() => reportedMissing.Clear();
}
