/*
 * Checks that writes made through Prefs, AtomicFile and Backups also flush the folder whose
 * entries they change. Each case reads the running count AtomicFile.FolderSyncs, does one write,
 * then expects a higher count and the right path in AtomicFile.LastSyncedFolder. Both tests return
 * at once on Windows, and each works in a TestEnvironment of its own.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Storage;

namespace IronColumn.Engine.Tests.Storage;

/// <summary>
/// A rename or a new file is durable only once its folder's entries reach the disk: each durable
/// write flushes the folder it changed, and a folder that cannot be flushed is no error.
/// </summary>
public class FolderSyncTests
{
    public static TheoryData<string> Writes => new() { "prefs write", "whole-file write in a subfolder", "copy into a subfolder", "backup copy" };

    [Theory]
    [MemberData(nameof(Writes))]
    public void Each_durable_write_flushes_the_folder_it_changed(string write)
    {
        if (OperatingSystem.IsWindows()) return;
        using var env = TestEnvironment.Start();
        var sub = Path.Combine(env.DataPath, "kept");
        Directory.CreateDirectory(sub);
        var source = Path.Combine(env.DataPath, "source.txt");
        File.WriteAllText(source, "x");
        int before = AtomicFile.FolderSyncs;
        string changed;
        switch (write)
        {
            case "prefs write":
                Prefs.SetString("Goods", "one");
                changed = Path.GetDirectoryName(Path.GetFullPath(Prefs.FilePath))!;
                break;
            case "whole-file write in a subfolder":
                AtomicFile.WriteAllText(Path.Combine(sub, "README.txt"), "kept");
                changed = sub;
                break;
            case "copy into a subfolder":
                AtomicFile.Copy(source, Path.Combine(sub, "source.txt"));
                changed = sub;
                break;
            default:
                // KeepCopy puts its copy beside the source, so the data folder itself is the one
                // expected to be flushed.
                Backups.KeepCopy(source, "unreadable");
                changed = env.DataPath;
                break;
        }
        Assert.True(AtomicFile.FolderSyncs > before, write + " flushed no folder");
        // LastSyncedFolder names only the latest flush, so the changed folder must be the last one
        // a write flushes.
        Assert.Equal(Path.GetFullPath(changed), Path.GetFullPath(AtomicFile.LastSyncedFolder!));
    }

    [Fact]
    public void A_folder_that_cannot_be_flushed_is_reported_false_and_does_not_throw()
    {
        if (OperatingSystem.IsWindows()) return;
        using var env = TestEnvironment.Start();
        Assert.False(AtomicFile.SyncFolder(Path.Combine(env.DataPath, "no such folder")));
        // The existing folder is the control: without it, a SyncFolder that returned false for
        // everything would pass.
        Assert.True(AtomicFile.SyncFolder(env.DataPath));
    }
}
