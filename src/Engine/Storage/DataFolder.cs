namespace IronColumn.Engine.Storage;

/// <summary>
/// The per-user folder for preferences, the encrypted store, its key, the log and analytics.
/// Chosen by the host: a command-line option, else IRONCOLUMN_DATA, else the platform's
/// per-user application data folder.
/// </summary>
public static class DataFolder
{
    public const string EnvironmentVariable = "IRONCOLUMN_DATA";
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

    public static string File(string name)
    {
        Directory.CreateDirectory(Path);
        return System.IO.Path.Combine(Path, name);
    }
}
