using System.Globalization;
using System.Text;
using System.Text.Json;
using IronColumn.Engine.Diagnostics;

namespace IronColumn.Engine.Storage;

/// <summary>
/// Plain preferences: strings, ints and floats by key, with defaults. UTF-8 JSON in one file of
/// the data folder; each write is durable when the call returns (atomic replace). A value
/// stored as one type reads as the default when asked for another.
/// </summary>
public static class Prefs
{
    private enum Kind : byte { String, Int, Float }

    private readonly record struct Entry(Kind Kind, string Text);

    private static readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    private static string? loadedFrom;
    private const string FileName = "prefs.json";

    public static string FilePath => DataFolder.File(FileName);

    private static void EnsureLoaded()
    {
        var path = FilePath;
        if (loadedFrom == path) return;
        entries.Clear();
        loadedFrom = path;
        if (!File.Exists(path)) return;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                var kind = p.Value.GetProperty("t").GetString() switch { "i" => Kind.Int, "f" => Kind.Float, _ => Kind.String };
                entries[p.Name] = new Entry(kind, p.Value.GetProperty("v").GetString() ?? "");
            }
        }
        catch (Exception e)
        {
            // Keep the unreadable file for inspection rather than overwrite it.
            var backup = path + ".unreadable-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
            try { File.Copy(path, backup, overwrite: true); } catch (IOException) { }
            Log.Line($"Prefs: unreadable {path} ({e.Message}); kept as {backup}");
            entries.Clear();
        }
    }

    /// <summary>Forgets the cached file so the next access reads the data folder again.</summary>
    public static void Reload() => loadedFrom = null;

    public static bool HasKey(string key) { EnsureLoaded(); return entries.ContainsKey(key); }

    public static string GetString(string key, string defaultValue = "")
    {
        EnsureLoaded();
        return entries.TryGetValue(key, out var e) && e.Kind == Kind.String ? e.Text : defaultValue;
    }

    public static int GetInt(string key, int defaultValue = 0)
    {
        EnsureLoaded();
        return entries.TryGetValue(key, out var e) && e.Kind == Kind.Int
            && int.TryParse(e.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : defaultValue;
    }

    public static float GetFloat(string key, float defaultValue = 0f)
    {
        EnsureLoaded();
        return entries.TryGetValue(key, out var e) && e.Kind == Kind.Float
            && float.TryParse(e.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : defaultValue;
    }

    public static void SetString(string key, string value) => Set(key, new Entry(Kind.String, value ?? ""));
    public static void SetInt(string key, int value) => Set(key, new Entry(Kind.Int, value.ToString(CultureInfo.InvariantCulture)));
    public static void SetFloat(string key, float value) => Set(key, new Entry(Kind.Float, value.ToString("R", CultureInfo.InvariantCulture)));

    public static void DeleteKey(string key)
    {
        EnsureLoaded();
        if (entries.Remove(key)) Write();
    }

    public static void DeleteAll()
    {
        EnsureLoaded();
        entries.Clear();
        Write();
    }

    public static IEnumerable<string> Keys { get { EnsureLoaded(); return entries.Keys.ToArray(); } }

    private static void Set(string key, Entry e)
    {
        EnsureLoaded();
        if (entries.TryGetValue(key, out var old) && old == e) return;
        entries[key] = e;
        Write();
    }

    private static void Write()
    {
        var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = false, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            w.WriteStartObject();
            foreach (var (k, e) in entries)
            {
                w.WriteStartObject(k);
                w.WriteString("t", e.Kind switch { Kind.Int => "i", Kind.Float => "f", _ => "s" });
                w.WriteString("v", e.Text);
                w.WriteEndObject();
            }
            w.WriteEndObject();
        }
        try
        {
            AtomicFile.WriteAllBytes(FilePath, buffer.GetBuffer().AsSpan(0, (int)buffer.Length));
        }
        catch (Exception ex)
        {
            Log.Line($"Prefs: write failed ({ex.Message})");
        }
    }

    internal static string DebugDump()
    {
        EnsureLoaded();
        var sb = new StringBuilder();
        foreach (var (k, e) in entries) sb.Append(k).Append('=').Append(e.Text).Append('\n');
        return sb.ToString();
    }
}
