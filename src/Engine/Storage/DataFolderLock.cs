using System.Text;

namespace IronColumn.Engine.Storage;

/// <summary>
/// One running copy per data folder: the lock file is held open, exclusively, for the whole run
/// and the system lets it go when the process ends, however it ends, so no stale lock remains.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";
    private readonly FileStream stream;

    private DataFolderLock(FileStream stream) => this.stream = stream;

    /// <summary>Takes the folder's lock, or returns null with the reason (another copy holds it, or the file cannot be made).</summary>
    public static DataFolderLock? TryTake(out string? problem)
    {
        problem = null;
        var path = DataFolder.File(FileName);
        try
        {
            var o = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.None };
            if (!OperatingSystem.IsWindows()) o.UnixCreateMode = AtomicFile.OwnerOnly;
            var fs = new FileStream(path, o);
            fs.SetLength(0);
            fs.Write(Encoding.UTF8.GetBytes(Environment.ProcessId + "\n"));
            fs.Flush();
            return new DataFolderLock(fs);
        }
        catch (IOException)
        {
            problem = $"another copy of the game is running on the data folder {DataFolder.Path}{Holder(path)}";
        }
        catch (UnauthorizedAccessException e)
        {
            problem = $"the lock file {path} cannot be opened ({e.Message})";
        }
        return null;
    }

    private static string Holder(string path)
    {
        var text = AtomicFile.PeekPastLock(path);
        if (text == null)
        {
            try
            {
                using var fs = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
                using var r = new StreamReader(fs);
                text = r.ReadLine();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return "";
            }
        }
        var pid = text?.Split('\n')[0].Trim();
        return string.IsNullOrEmpty(pid) || !pid.All(char.IsAsciiDigit) ? "" : $" (process {pid})";
    }

    public void Dispose() => stream.Dispose();
}
