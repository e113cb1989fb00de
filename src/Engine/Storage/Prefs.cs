using System.Globalization;
using System.Text;
using System.Text.Json;
using IronColumn.Engine.Diagnostics;

namespace IronColumn.Engine.Storage;

/// <summary>
/// Plain preferences: strings, ints and floats by key, with defaults. UTF-8 JSON in one file of
/// the data folder; each write is durable when the call returns (atomic replace), or, inside a
/// <see cref="Batch"/>, when the outermost batch ends, so that the writes of one player action
/// land together or not at all. A value stored as one type reads as the default when asked for another.
/// Damage is caught entry by entry: a bad entry is skipped and logged, the rest is kept, and the
/// file as it was is copied aside when it is read, before any write can replace it. A file that exists but
/// cannot be read is never overwritten: the preferences then run without saving.
/// </summary>
public static class Prefs
{
    private enum Kind : byte { String, Int, Float }

    private readonly record struct Entry(Kind Kind, string Text);

    private static readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    private static string? loadedFrom;
    private static string? readOnlyReason;
    private static bool reportedReadOnly;
    private static int batchDepth;
    private static bool dirty;
    private static int generation;
    private const string FileName = "prefs.json";

    public static string FilePath => DataFolder.PathOf(FileName);

    /// <summary>Why nothing is saved in this run, or null while writes reach the disk.</summary>
    public static string? ReadOnlyReason { get { EnsureLoaded(); return readOnlyReason; } }

    public static bool Writable => ReadOnlyReason == null;

    /// <summary>Stops every later write of this run (another copy owns the folder, the key cannot be read...).</summary>
    public static void SetReadOnly(string reason)
    {
        // Set before the file is read: a run that saves nothing copies nothing aside either.
        readOnlyReason ??= reason;
        EnsureLoaded();
    }

    private static void EnsureLoaded()
    {
        var path = FilePath;
        if (loadedFrom == path) return;
        entries.Clear();
        loadedFrom = path;
        if (Directory.Exists(path))
        {
            ReadOnly($"a folder stands where the preferences file {path} should be");
            return;
        }
        if (!File.Exists(path)) return;
        byte[] bytes;
        try { bytes = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ReadOnly($"the preferences file {path} cannot be read ({e.Message})");
            return;
        }
        var problems = Parse(bytes, entries);
        if (problems.Count == 0) return;
        foreach (var p in problems) Log.Line($"Prefs: unreadable part of {FileName}: {p}");
        if (readOnlyReason != null)
        {
            // Nothing of this run replaces the file, so it needs no copy; the copy that owns the folder keeps one.
            Log.Line($"Prefs: {FileName} is left as it is and not copied ({readOnlyReason})");
            return;
        }
        try
        {
            var copy = Backups.KeepCopy(path, "unreadable");
            Log.Line($"Prefs: the file as it was is kept as {Path.GetFileName(copy)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // What cannot be kept is not replaced.
            ReadOnly($"the damaged preferences file {path} could not be backed up ({e.Message})");
        }
    }

    private static void ReadOnly(string reason)
    {
        readOnlyReason ??= reason;
        Log.Line($"Prefs: {reason}; nothing is saved in this run and the file is left as it is");
        Notices.Post($"The saved game cannot be read: {reason}. This run does not save, so it is left as it is; fix the file and start again.");
    }

    private static readonly byte[] Bom = [0xEF, 0xBB, 0xBF];

    /// <summary>Reads what parses; returns one line per damaged part (a bad entry, a cut-off end, trailing bytes).</summary>
    private static List<string> Parse(byte[] bytes, Dictionary<string, Entry> into)
    {
        var problems = new List<string>();
        var span = bytes.AsSpan();
        if (span.StartsWith(Bom)) span = span[Bom.Length..];
        var reader = new Utf8JsonReader(span, new JsonReaderOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        string? current = null;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                problems.Add("not a preferences file (no object at its start); nothing read");
                return problems;
            }
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.EndObject)
                {
                    var rest = span[(int)reader.BytesConsumed..];
                    if (rest.Trim(" \t\r\n\0"u8).Length > 0) problems.Add($"{rest.Length} bytes after the end ignored");
                    return problems;
                }
                current = reader.GetString() ?? "";
                reader.Read();
                if (TryEntry(ref reader, out var e)) into[current] = e;
                else problems.Add($"entry '{Shorten(current)}' damaged; skipped");
                current = null;
            }
            problems.Add("the file ends early; read what came before");
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            problems.Add(current != null
                ? $"entry '{Shorten(current)}' damaged and the rest unreadable ({e.Message}); kept {into.Count} entries"
                : $"damaged after {into.Count} entries ({e.Message}); kept those");
        }
        return problems;
    }

    private static bool TryEntry(ref Utf8JsonReader reader, out Entry entry)
    {
        entry = default;
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            reader.Skip();
            return false;
        }
        string? t = null, v = null;
        bool ok = true;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var field = reader.GetString();
            reader.Read();
            if (reader.TokenType != JsonTokenType.String)
            {
                reader.Skip();
                ok = false;
                continue;
            }
            if (field == "t") t = reader.GetString();
            else if (field == "v") v = reader.GetString();
        }
        Kind? kind = t switch { "s" => Kind.String, "i" => Kind.Int, "f" => Kind.Float, _ => null };
        if (!ok || kind == null || v == null) return false;
        entry = new Entry(kind.Value, v);
        return true;
    }

    private static string Shorten(string s) => s.Length <= 40 ? s : s[..40] + "...";

    /// <summary>Forgets the cached file so the next access reads the data folder again; a pending batch is written first.</summary>
    public static void Reload()
    {
        if (dirty && loadedFrom != null)
        {
            batchDepth = 0;
            Write();
        }
        loadedFrom = null;
        generation++;
        readOnlyReason = null;
        reportedReadOnly = false;
        batchDepth = 0;
        dirty = false;
    }

    /// <summary>
    /// Holds every write until the returned scope (and any outer one) ends, then writes once: the
    /// writes of one action land together, and a kill in between leaves all of them or none.
    /// </summary>
    public static BatchScope Batch()
    {
        batchDepth++;
        return new BatchScope(generation);
    }

    public readonly struct BatchScope : IDisposable
    {
        private readonly int gen;

        internal BatchScope(int gen) => this.gen = gen;

        public void Dispose()
        {
            // A reload inside the batch already wrote it.
            if (gen != generation || batchDepth == 0) return;
            if (--batchDepth == 0 && dirty) Write();
        }
    }

    public static bool InBatch => batchDepth > 0;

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
        if (batchDepth > 0)
        {
            dirty = true;
            return;
        }
        dirty = false;
        var path = loadedFrom ?? FilePath;
        if (readOnlyReason != null)
        {
            if (!reportedReadOnly) Log.Line($"Prefs: not saved ({readOnlyReason})");
            reportedReadOnly = true;
            return;
        }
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
            DataFolder.Ensure();
            AtomicFile.WriteAllBytes(path, buffer.GetBuffer().AsSpan(0, (int)buffer.Length));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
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
