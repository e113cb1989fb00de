using System.Runtime.CompilerServices;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;

namespace IronColumn.Engine.Scenes;

/// <summary>
/// Scenes built by code and registered by name. Loading happens at the end of the frame: every
/// object that is not marked to survive is destroyed, then the builder runs as one construction,
/// so the scene's Awakes run in the builder's order before any OnEnable.
/// </summary>
public static class SceneRegistry
{
    private static readonly Dictionary<string, Action> builders = new(StringComparer.Ordinal);
    private static string? pendingLoad;

    /// <summary>The name of the scene that was loaded last ("" before any).</summary>
    public static string ActiveSceneName { get; private set; } = "";

    /// <summary>Raised after a scene has been built and its objects woken.</summary>
    public static event Action<string>? SceneLoaded;

    private static readonly RegistrationSites sites = new("Scene", StringComparer.Ordinal);

    /// <summary>Registers a scene builder; a name already registered throws, naming both places.</summary>
    public static void Register(string name, Action builder,
        [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        sites.Claim(name, file, line);
        builders[name] = builder;
    }

    public static bool Exists(string name) => builders.ContainsKey(name);

    public static IEnumerable<string> Names => builders.Keys;

    /// <summary>Requests a load at the end of the current frame (or at the next frame's end).</summary>
    public static void Load(string name)
    {
        if (!builders.ContainsKey(name))
        {
            Log.Line($"LoadScene: no scene named '{name}'");
            return;
        }
        pendingLoad = name;
    }

    /// <summary>Loads at once; for hosts and tests, outside a frame.</summary>
    public static bool LoadNow(string name)
    {
        if (Runtime.InFrame) throw new InvalidOperationException("LoadNow inside a frame; use Load");
        if (!builders.TryGetValue(name, out var build))
        {
            Log.Line($"LoadScene: no scene named '{name}'");
            return false;
        }
        pendingLoad = null;
        Runtime.DestroySceneObjects();
        ActiveSceneName = name;
        Runtime.BeginConstruction();
        try { build(); }
        catch (Exception e) { Log.Line($"LoadScene {name}: {e}"); }
        finally { Runtime.EndConstruction(); }
        SceneLoaded?.Invoke(name);
        return true;
    }

    internal static void ApplyPendingLoad()
    {
        if (pendingLoad == null) return;
        var name = pendingLoad;
        pendingLoad = null;
        if (!builders.TryGetValue(name, out var build)) return;
        Runtime.DestroySceneObjects();
        ActiveSceneName = name;
        Runtime.BeginConstruction();
        try { build(); }
        catch (Exception e) { Log.Line($"LoadScene {name}: {e}"); }
        finally { Runtime.EndConstruction(); }
        SceneLoaded?.Invoke(name);
    }

    public static bool LoadPending => pendingLoad != null;

    internal static void ResetState()
    {
        pendingLoad = null;
        ActiveSceneName = "";
    }
}
