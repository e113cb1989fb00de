using System.Runtime.InteropServices;

namespace IronColumn.Engine.Storage;

/// <summary>
/// Whole-file writes that a crash cannot tear: a flushed temporary file renamed over the old one,
/// then the folder flushed so that the rename itself survives a power cut.
/// Every file is created owner-only, since the data folder holds the store's key and decrypted saves.
/// </summary>
public static class AtomicFile
{
    public const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> data)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(dir);
        var tmp = Path.Combine(dir, "." + Path.GetFileName(path) + ".tmp");
        // A temporary file a crash left behind may carry another mode; the new one is made afresh.
        if (File.Exists(tmp)) File.Delete(tmp);
        if (!WriteFaults.Step()) return;
        using (var fs = new FileStream(tmp, CreateOptions(FileMode.CreateNew)))
        {
            int half = data.Length / 2;
            fs.Write(data[..half]);
            if (!WriteFaults.Step())
            {
                fs.Flush();
                return;
            }
            fs.Write(data[half..]);
            fs.Flush(flushToDisk: true);
        }
        if (!WriteFaults.Step()) return;
        File.Move(tmp, path, overwrite: true);
        SyncFolder(dir);
    }

    public static void WriteAllText(string path, string text) =>
        WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Appends and flushes to the disk; a new file is owner-only.</summary>
    public static void Append(string path, ReadOnlySpan<byte> data)
    {
        if (!WriteFaults.Step()) return;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var fs = new FileStream(path, CreateOptions(FileMode.Append));
        fs.Write(data);
        fs.Flush(flushToDisk: true);
    }

    /// <summary>Copies a file owner-only, never over an existing one.</summary>
    public static void Copy(string from, string to)
    {
        if (!WriteFaults.Step()) return;
        using var src = new FileStream(from, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var dst = new FileStream(to, CreateOptions(FileMode.CreateNew));
        src.CopyTo(dst);
        dst.Flush(flushToDisk: true);
        dst.Dispose();
        SyncFolder(Path.GetDirectoryName(Path.GetFullPath(to))!);
    }

    /// <summary>Folder flushes that reached the disk in this process, and the last folder flushed (for tests).</summary>
    internal static int FolderSyncs;
    internal static string? LastSyncedFolder;

    private static bool posixUnavailable;

    /// <summary>
    /// Flushes a folder's entries (a rename, a new file) to the disk where the system allows it:
    /// POSIX systems fsync the folder itself. Windows has no folder handle to flush; there NTFS
    /// journals the rename. A failure is not an error: the data is already written, only its
    /// durability across a power cut is less certain.
    /// </summary>
    internal static bool SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows() || posixUnavailable) return false;
        try
        {
            int fd = Posix.open(folder, 0);
            if (fd < 0) return false;
            try
            {
                if (Posix.fsync(fd) != 0) return false;
                Interlocked.Increment(ref FolderSyncs);
                LastSyncedFolder = folder;
                return true;
            }
            finally { Posix.close(fd); }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            posixUnavailable = true;
            return false;
        }
    }

    /// <summary>
    /// Reads the start of a file with the system's own calls, past the advisory lock that another
    /// process holds on it (the runtime's own reads take a shared lock and would be refused);
    /// null where the system has no such calls or the file cannot be read.
    /// </summary>
    internal static string? PeekPastLock(string path, int maxBytes = 64)
    {
        if (OperatingSystem.IsWindows() || posixUnavailable) return null;
        try
        {
            int fd = Posix.open(path, 0);
            if (fd < 0) return null;
            try
            {
                var buffer = new byte[maxBytes];
                nint n = Posix.read(fd, buffer, buffer.Length);
                return n <= 0 ? null : System.Text.Encoding.UTF8.GetString(buffer, 0, (int)n);
            }
            finally { Posix.close(fd); }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            posixUnavailable = true;
            return null;
        }
    }

    private static class Posix
    {
        // Flags 0 is O_RDONLY on every POSIX system, which is all a folder's fsync or a peek needs.
        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int fd);

        [DllImport("libc", SetLastError = true)]
        public static extern nint read(int fd, byte[] buffer, nint count);

        [DllImport("libc", SetLastError = true)]
        public static extern int close(int fd);
    }

    public static FileStreamOptions CreateOptions(FileMode mode)
    {
        var o = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows()) o.UnixCreateMode = OwnerOnly;
        return o;
    }
}

/// <summary>
/// A simulated kill for tests and the fuzz bench. Durable writes count their steps (a temporary
/// file half written, fully flushed, renamed; an append); at the chosen step the process "dies":
/// that step and every later one never reach the disk, while the game runs on in memory.
/// </summary>
public static class WriteFaults
{
    private static int killAt = -1;

    /// <summary>Steps seen since the last <see cref="Reset"/> or <see cref="KillAt"/>.</summary>
    public static int Steps { get; private set; }

    public static bool Killed { get; private set; }

    public static void KillAt(int step)
    {
        Steps = 0;
        killAt = step;
        Killed = false;
    }

    public static void Reset() => KillAt(-1);

    /// <summary>Whether the next step of a write may go on.</summary>
    internal static bool Step()
    {
        if (Killed) return false;
        if (Steps++ == killAt)
        {
            Killed = true;
            return false;
        }
        return true;
    }
}
