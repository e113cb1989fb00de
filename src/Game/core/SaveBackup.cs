using System.Text;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Storage;
using IronColumn.Engine.Timing;

namespace IronColumn.Game.Core;

/// <summary>
/// Keeps a save that the start-up could not read whole (another version, damaged sections or
/// records) before the first write replaces it: the stored texts as they were loaded are appended
/// to a backup file of the data folder, so nothing the player earned is destroyed silently. The
/// file holds decrypted saves, so it is owner-only, and it keeps the newest few backups only.
/// </summary>
public static class SaveBackup
{
    public const string FileName = "save-backup.txt";

    private static int loadedVersion;
    private static string loadedSave = "";
    private static string? reason;
    private static readonly Dictionary<string, string> loadedTexts = new(StringComparer.Ordinal);

    static SaveBackup() => SaveRecords.Damaged += MarkDamaged;

    public static bool Pending => reason != null;

    public static string FilePath => DataFolder.File(FileName);

    /// <summary>Starts a new load: forgets what an earlier one noted.</summary>
    public static void BeginLoad()
    {
        loadedVersion = 0;
        loadedSave = "";
        reason = null;
        loadedTexts.Clear();
    }

    public static void Loaded(int version, string save)
    {
        loadedVersion = version;
        loadedSave = save;
    }

    /// <summary>Notes a stored text other than the save string (power points, task records) as loaded.</summary>
    public static void LoadedText(string name, string text) => loadedTexts[name] = text;

    public static void MarkDamaged(string what) => reason ??= what;

    /// <summary>Called before any write of a record the load read; writes the backup once.</summary>
    public static void BeforeWrite()
    {
        if (reason == null || !Prefs.Writable) return;
        var why = reason;
        reason = null;
        var sb = new StringBuilder();
        sb.Append("# ").Append(SaveText.Date(Clock.UtcNow)).Append(" UTC, not read whole: ").Append(why).Append('\n');
        sb.Append("IA.dataVersion\t").Append(loadedVersion).Append('\n');
        sb.Append("IA.dataInfos\t").Append(loadedSave).Append('\n');
        foreach (var (k, v) in loadedTexts) sb.Append(k).Append('\t').Append(v).Append('\n');
        try
        {
            Backups.AddRecord(FilePath, sb.ToString());
            Log.Line($"SaveBackup: kept the loaded save in {FileName} ({why})");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Never replace what could not be kept.
            Log.Line($"SaveBackup: could not keep the loaded save ({e.Message})");
            Prefs.SetReadOnly($"the damaged save could not be backed up ({e.Message})");
            Notices.Post($"Part of the saved game could not be read and could not be backed up ({e.Message}); this run does not save, so the saved game is left as it is.");
        }
    }
}
