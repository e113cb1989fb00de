/*
 * Checks that the log file is moved aside at its size limit, that failed writes stay silent, and
 * that Backups keeps a limited number of records. The tests write through Log and Backups, then
 * read sizes and text back from disk.
 */
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Storage;

namespace IronColumn.Engine.Tests.Diagnostics;

/// <summary>The log file never grows without bound, and closing it never throws.</summary>
public class LogFileTests
{
    [Fact]
    public void The_log_moves_aside_past_its_size_keeping_one_older_file()
    {
        using var env = TestEnvironment.Start();
        var path = Path.Combine(env.DataPath, "game.log");
        Log.OpenFile(path);
        try
        {
            var line = new string('x', 1000);
            // Enough text for three full files, so the log moves aside more than once and an older
            // file must be replaced.
            long lines = 3 * Log.MaxFileBytes / 1000;
            for (long i = 0; i < lines; i++) Log.Line(line);
            Log.Line("the newest line");
        }
        finally
        {
            Log.CloseFile();
        }
        // The 2048 bytes of slack leave room for the line that crosses the limit.
        Assert.InRange(new FileInfo(path).Length, 1, Log.MaxFileBytes + 2048);
        Assert.InRange(new FileInfo(path + ".1").Length, Log.MaxFileBytes - 2048, Log.MaxFileBytes + 2048);
        Assert.Equal(2, Directory.GetFiles(env.DataPath, "game.log*").Length);
        Assert.Contains("the newest line", File.ReadAllText(path));
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }

    [Fact]
    public void A_log_that_cannot_be_written_neither_throws_on_a_line_nor_on_closing()
    {
        using var env = TestEnvironment.Start();
        // /dev/full takes the open and fails every write, as a full disk does.
        if (!File.Exists("/dev/full")) return;
        Log.OpenFile("/dev/full");
        for (int i = 0; i < 100; i++) Log.Line("a line the disk has no room for " + i);
        Log.CloseFile();
        // A second close, after one on a failing file, must do no harm either.
        Log.CloseFile();
    }

    [Fact]
    public void A_backup_file_keeps_the_newest_records_only()
    {
        using var env = TestEnvironment.Start();
        var path = Path.Combine(env.DataPath, "save-backup.txt");
        for (int i = 0; i < Backups.MaxRecords + 3; i++) Backups.AddRecord(path, $"# backup {i}\nIA.dataInfos\tsave {i}\n");
        var text = File.ReadAllText(path);
        // Records 0, 1 and 2 are the three over the limit and must be gone. The line break in the
        // search text stops "save 1" from matching "save 10".
        for (int i = 0; i < Backups.MaxRecords + 3; i++)
            Assert.Equal(i >= 3, text.Contains($"save {i}\n"));
    }
}
