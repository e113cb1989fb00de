namespace IronColumn.Engine.Scenes;

/// <summary>
/// A second registration of a key. Content that silently replaced content is how a stand-in
/// hides a missing screen, so every registry refuses it and names both places.
/// </summary>
public sealed class DuplicateRegistrationException(string message) : InvalidOperationException(message);

/// <summary>
/// Where each key of one registry was registered (file and line of the registering call), so a
/// second registration of the same key fails with both places in its message.
/// </summary>
public sealed class RegistrationSites(string kind, StringComparer comparer)
{
    private readonly Dictionary<string, string> sites = new(comparer);

    /// <summary>Records the key's place, or throws when another registration holds the key.</summary>
    public void Claim(string key, string file, int line)
    {
        var here = Describe(file, line);
        if (sites.TryGetValue(key, out var first))
            throw new DuplicateRegistrationException($"{kind} '{key}' is registered twice: first at {first}, again at {here}");
        sites[key] = here;
    }

    /// <summary>The place that registered the key, or null.</summary>
    public string? SiteOf(string key) => sites.TryGetValue(key, out var s) ? s : null;

    public void Forget(string key) => sites.Remove(key);

    public void Clear() => sites.Clear();

    /// <summary>The caller's file from its project folder on ("src/Game/..."), so messages read the same on every machine.</summary>
    internal static string Describe(string file, int line)
    {
        if (string.IsNullOrEmpty(file)) return "an unknown place";
        var f = file.Replace('\\', '/');
        foreach (var root in new[] { "/src/", "/tests/", "/bench/" })
        {
            int i = f.LastIndexOf(root, StringComparison.Ordinal);
            if (i >= 0) { f = f[(i + 1)..]; break; }
        }
        return $"{f}:{line}";
    }
}
