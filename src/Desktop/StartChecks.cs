using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Storage;

namespace IronColumn.Desktop;

/// <summary>
/// What the command line and the environment name must hold before the game starts (exit code 2
/// otherwise), and the data folder's start: its lock and the log, or a run that does not save.
/// </summary>
public static class StartChecks
{
    /// <summary>One line per unusable path: --data, IRONCOLUMN_DATA, --pictures.</summary>
    public static List<string> Problems(CommandLine cl, bool createFolder)
    {
        var problems = new List<string>();
        if (cl.DataDir != null)
        {
            if (FolderProblem(cl.DataDir, createFolder) is { } p) problems.Add($"--data: {p}");
        }
        else if (Environment.GetEnvironmentVariable(DataFolder.EnvironmentVariable) is { } env && env.Length > 0)
        {
            if (FolderProblem(env, createFolder) is { } p) problems.Add($"{DataFolder.EnvironmentVariable}: {p}");
        }
        if (cl.PicturesDir != null)
        {
            if (cl.PicturesDir.Trim().Length == 0) problems.Add("--pictures: the folder name is empty");
            else if (File.Exists(cl.PicturesDir)) problems.Add($"--pictures: {Path.GetFullPath(cl.PicturesDir)} is a file, not a folder");
        }
        return problems;
    }

    private static string? FolderProblem(string folder, bool create)
    {
        if (create) return DataFolder.Problem(folder);
        if (string.IsNullOrWhiteSpace(folder)) return "the data folder name is empty";
        return File.Exists(folder) ? $"{Path.GetFullPath(folder)} is a file, not a folder" : null;
    }

    /// <summary>
    /// Opens the log and takes the folder's lock. A folder that cannot be written, or one that
    /// another copy holds, gives a run that does not save, with a notice; the lock is held until disposed.
    /// </summary>
    public static IDisposable? OpenDataFolder()
    {
        if (DataFolder.Problem(DataFolder.Path) is { } problem)
        {
            Prefs.SetReadOnly(problem);
            Notices.Post($"The data folder cannot be used ({problem}); this run does not save. --data DIR names another.");
            return null;
        }
        // The lock comes first: a second copy must not move aside the log the first one writes.
        var taken = DataFolderLock.TryTake(out var why);
        Log.OpenFile(DataFolder.File("game.log"), shared: taken == null);
        if (taken == null)
        {
            Prefs.SetReadOnly(why!);
            Notices.Post($"{Capital(why!)}; this copy does not save, so the other one's progress is safe. Close it, or start this one with --data DIR.");
        }
        return taken;
    }

    private static string Capital(string s) => s.Length == 0 ? s : char.ToUpperInvariant(s[0]) + s[1..];
}
