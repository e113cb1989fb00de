namespace IronColumn.Engine.Storage;

/// <summary>
/// The per-user folder for preferences, the encrypted store, its key, the log and analytics.
/// Chosen by the host: a command-line option, else IRONCOLUMN_DATA, else the platform's
/// per-user application data folder. Created owner-only, since it holds the key and decrypted saves.
/// </summary>
public static class DataFolder
{
    public const string EnvironmentVariable = "IRONCOLUMN_DATA";
    public const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private static string? path;

    public static string Path
    {
        get => path ??= Default();
        set => path = System.IO.Path.GetFullPath(value);
    }

    public static string Default()
    {
        var env = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(env)) return System.IO.Path.GetFullPath(env);
        var baseDir = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        if (string.IsNullOrEmpty(baseDir)) baseDir = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "IronColumnData");
        return System.IO.Path.Combine(baseDir, "IronColumn");
    }

    /// <summary>A file of the data folder, creating the folder when it is missing.</summary>
    public static string File(string name)
    {
        Ensure();
        return System.IO.Path.Combine(Path, name);
    }

    /// <summary>A file of the data folder; creates nothing (for readers that must leave no trace).</summary>
    public static string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Creates the folder owner-only when it is missing; an existing folder keeps its mode.</summary>
    public static void Ensure()
    {
        if (Directory.Exists(Path)) return;
        if (OperatingSystem.IsWindows()) Directory.CreateDirectory(Path);
        else Directory.CreateDirectory(Path, OwnerOnly);
    }

    /// <summary>
    /// Why a folder cannot hold the game's data (a file in its place, an empty name, no right to
    /// write), or null when it can; the folder is created when missing.
    /// </summary>
    public static string? Problem(string? folder)
    {
        if (string.IsNullOrWhiteSpace(folder)) return "the data folder name is empty";
        string full;
        try { full = System.IO.Path.GetFullPath(folder); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return $"'{folder}' is not a usable folder name ({e.Message})";
        }
        if (System.IO.File.Exists(full)) return $"{full} is a file, not a folder";
        try
        {
            if (!Directory.Exists(full))
            {
                if (OperatingSystem.IsWindows()) Directory.CreateDirectory(full);
                else Directory.CreateDirectory(full, OwnerOnly);
            }
            var probe = System.IO.Path.Combine(full, ".write-test-" + Environment.ProcessId);
            using (new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"cannot write in {full} ({e.Message})";
        }
        return null;
    }
}
