using System.Globalization;
using System.Text;
using IronColumn.Engine.Timing;

namespace IronColumn.Engine.Storage;

/// <summary>
/// Backups of what the game could not read, capped so that they never grow without bound: the
/// newest few copies of a file, and the newest few records of a backup text file.
/// </summary>
public static class Backups
{
    public const int MaxCopies = 5;
    public const int MaxRecords = 5;

    /// <summary>Copies a file beside itself as NAME.LABEL-STAMP and removes the oldest copies past the cap; returns the copy's path.</summary>
    public static string KeepCopy(string path, string label)
    {
        var stamp = Clock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var copy = path + "." + label + "-" + stamp;
        for (int n = 2; File.Exists(copy); n++) copy = path + "." + label + "-" + stamp + "-" + n;
        AtomicFile.Copy(path, copy);
        Prune(Path.GetDirectoryName(Path.GetFullPath(path))!, Path.GetFileName(path) + "." + label + "-", MaxCopies);
        return copy;
    }

    /// <summary>Removes the oldest entries (files or folders) whose names start with the prefix, keeping the newest <paramref name="keep"/>.</summary>
    public static void Prune(string folder, string prefix, int keep)
    {
        if (!Directory.Exists(folder)) return;
        var all = Directory.GetFileSystemEntries(folder, prefix + "*")
            .OrderBy(p => Directory.GetLastWriteTimeUtc(p)).ThenBy(p => p, StringComparer.Ordinal).ToList();
        for (int i = 0; i < all.Count - keep; i++)
        {
            try
            {
                if (Directory.Exists(all[i])) Directory.Delete(all[i], recursive: true);
                else File.Delete(all[i]);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
    }

    /// <summary>
    /// Adds a record to a backup text file whose records each start with a line "# ...", keeping
    /// the newest <see cref="MaxRecords"/>; the file is replaced whole, owner-only.
    /// </summary>
    public static void AddRecord(string path, string record)
    {
        var records = new List<string>();
        if (File.Exists(path))
        {
            var text = File.ReadAllText(path);
            int start = 0;
            for (int i = 0; i <= text.Length; i++)
            {
                bool boundary = i == text.Length || (i > start && text[i] == '#' && text[i - 1] == '\n');
                if (!boundary) continue;
                if (i > start) records.Add(text[start..i]);
                start = i;
            }
        }
        if (!record.EndsWith('\n')) record += "\n";
        records.Add(record);
        var sb = new StringBuilder();
        foreach (var r in records.Skip(Math.Max(0, records.Count - MaxRecords))) sb.Append(r);
        AtomicFile.WriteAllText(path, sb.ToString());
    }
}
