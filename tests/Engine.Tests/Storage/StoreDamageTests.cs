/*
 * Damages the preferences file or the secure store's key on disk, restarts the stores in place,
 * and checks what survives. A restart is Prefs.Reload followed, where encrypted entries matter, by
 * SecureStore.Reset, which together drop what is held in memory. Two outcomes are kept apart:
 * content that can be read but not used is copied aside and saving goes on, while a file that
 * cannot be read at all is left alone and Prefs.Writable turns false. WriteFaults counts and
 * breaks the steps of a write; Notices and env.Log hold what was reported.
 */
using System.Text;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Storage;

namespace IronColumn.Engine.Tests.Storage;

/// <summary>
/// Damaged preference files and lost keys: whatever was found, the store says so, keeps what it
/// could read, and never replaces what it could not read without keeping it first.
/// </summary>
public class StoreDamageTests
{
    /// <summary>
    /// Each entry is an object with a type letter and its value as text, numbers included; that is
    /// why a bare 4 in place of "4" counts as damage in the cases below.
    /// </summary>
    private const string Good = "{\"SignTaskData\":{\"t\":\"s\",\"v\":\"1000001|3|\"},\"SignCount\":{\"t\":\"i\",\"v\":\"4\"},\"Volume\":{\"t\":\"f\",\"v\":\"0.5\"}}";

    // What the file holds, the entries still read, and whether the file counts as damaged.
    public static TheoryData<string, string, string[], bool> DamagedFiles => new()
    {
        { "a byte-order mark", "\uFEFF" + Good, ["SignTaskData", "SignCount", "Volume"], false },
        { "trailing bytes", Good + "\0\0}garbage", ["SignTaskData", "SignCount", "Volume"], true },
        { "one entry not an object", Good.Replace("{\"t\":\"i\",\"v\":\"4\"}", "17"), ["SignTaskData", "Volume"], true },
        { "one entry of an unknown type", Good.Replace("\"t\":\"i\"", "\"t\":\"q\""), ["SignTaskData", "Volume"], true },
        { "one entry with a number for its text", Good.Replace("\"v\":\"4\"", "\"v\":4"), ["SignTaskData", "Volume"], true },
        { "cut inside the second entry", Good[..Good.IndexOf("\"4\"", StringComparison.Ordinal)], ["SignTaskData"], true },
        { "cut after the last entry", Good[..^1], ["SignTaskData", "SignCount", "Volume"], true },
        { "not a preferences file", "[1,2,3]", [], true },
        { "empty", "", [], true },
        { "bytes that are not text", "\u0001\u0002\u00ff{", [], true },
    };

    /// <summary>
    /// Entries are kept up to the first point that cannot be parsed, and a bad entry costs only
    /// itself. The cut before "4" ends inside SignCount, so SignTaskData alone survives; the cut
    /// that drops just the outer closing brace leaves all three, yet still marks the file as
    /// damaged.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_preferences_file_keeps_every_readable_entry_and_is_backed_up_before_it_is_replaced(
        string what, string content, string[] kept, bool damaged)
    {
        using var env = TestEnvironment.Start();
        var bytes = Encoding.UTF8.GetBytes(content);
        File.WriteAllBytes(Prefs.FilePath, bytes);
        Prefs.Reload();

        Assert.Equal(kept.OrderBy(k => k), Prefs.Keys.OrderBy(k => k));
        if (kept.Contains("SignTaskData")) Assert.Equal("1000001|3|", Prefs.GetString("SignTaskData"));
        if (kept.Contains("SignCount")) Assert.Equal(4, Prefs.GetInt("SignCount"));
        if (kept.Contains("Volume")) Assert.Equal(0.5f, Prefs.GetFloat("Volume"));
        // Damage does not stop saving: the file could be read, so its bytes can be kept before the
        // next write.
        Assert.True(Prefs.Writable, what);

        Prefs.SetString("Goods", "new");
        Prefs.Reload();
        Assert.Equal("new", Prefs.GetString("Goods"));
        var copies = Directory.GetFiles(env.DataPath, "prefs.json.unreadable-*");
        if (damaged)
        {
            Assert.True(env.Log.Contains("Prefs: unreadable part"), what);
            Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(copies)));
        }
        else Assert.Empty(copies);
    }

    [Fact]
    public void A_preferences_file_that_cannot_be_read_is_never_overwritten()
    {
        using var env = TestEnvironment.Start();
        // A folder where the file should be: it exists, and reading it fails even for root.
        Directory.CreateDirectory(Prefs.FilePath);
        File.WriteAllText(Path.Combine(Prefs.FilePath, "inside"), "kept");
        Prefs.Reload();
        Prefs.SetString("Goods", "in memory only");
        Assert.Equal("in memory only", Prefs.GetString("Goods"));
        Assert.False(Prefs.Writable);
        Assert.True(Directory.Exists(Prefs.FilePath));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(Prefs.FilePath, "inside")));
        Assert.Equal(1, env.Log.Count("Prefs: not saved"));
    }

    [Fact]
    public void Backups_of_damaged_files_are_capped()
    {
        using var env = TestEnvironment.Start();
        // Four rounds more than the cap, numbered 0 to MaxCopies + 3, so the oldest four copies
        // have to go.
        for (int i = 0; i < Backups.MaxCopies + 4; i++)
        {
            File.WriteAllText(Prefs.FilePath, "damaged " + i);
            env.Clock.Advance(TimeSpan.FromSeconds(1));
            Prefs.Reload();
            Prefs.SetString("Goods", "x");
        }
        Assert.Equal(Backups.MaxCopies, Directory.GetFiles(env.DataPath, "prefs.json.unreadable-*").Length);
        // The newest are the ones kept.
        Assert.Contains(Directory.GetFiles(env.DataPath, "prefs.json.unreadable-*"), f => File.ReadAllText(f) == "damaged " + (Backups.MaxCopies + 3));
    }

    [Fact]
    public void Writes_in_a_batch_reach_the_disk_once_when_it_ends()
    {
        using var env = TestEnvironment.Start();
        Prefs.SetString("a", "0");
        // The write above makes the file exist for the check inside the batch; the reset keeps its
        // steps out of the count.
        WriteFaults.Reset();
        using (Prefs.Batch())
        {
            Prefs.SetString("a", "1");
            // Closing the inner batch must not save; only the outermost one does, which the zero
            // steps below show.
            using (Prefs.Batch()) Prefs.SetString("b", "2");
            Prefs.SetInt("c", 3);
            Assert.Equal(0, WriteFaults.Steps);
            Assert.DoesNotContain("\"b\"", File.ReadAllText(Prefs.FilePath));
        }
        // One atomic replace: a temporary file half written, flushed whole, renamed.
        Assert.Equal(3, WriteFaults.Steps);
        Prefs.Reload();
        Assert.Equal(("1", "2", 3), (Prefs.GetString("a"), Prefs.GetString("b"), Prefs.GetInt("c")));
    }

    [Fact]
    public void A_kill_at_any_step_of_a_write_leaves_the_old_file_or_the_new_one()
    {
        using var env = TestEnvironment.Start();
        Prefs.SetString("a", "old");
        var old = File.ReadAllBytes(Prefs.FilePath);
        // The values 0 to 2 stand for the three steps of one write, as counted in the batch test.
        for (int k = 0; k < 3; k++)
        {
            File.WriteAllBytes(Prefs.FilePath, old);
            Prefs.Reload();
            // SetString does not pass the kill on as an exception, and Reload then drops the new
            // value from memory, so the check below sees only the file.
            WriteFaults.KillAt(k);
            Prefs.SetString("a", "new and longer than the old value");
            Prefs.Reload();
            WriteFaults.Reset();
            // Even a kill at the last step, the rename, leaves the old file in place.
            Assert.Equal("old", Prefs.GetString("a"));
            Assert.False(env.Log.Contains("Prefs: unreadable"));
        }
    }

    private static string KeyPath(TestEnvironment env) => Path.Combine(env.DataPath, SecureStore.KeyFileName);

    // How the key is lost: the store kept aside whole, and whether the key file was kept with it.
    public static TheoryData<string> LostKeys => new() { "missing", "damaged", "replaced", "from the environment" };

    [Theory]
    [MemberData(nameof(LostKeys))]
    public void A_key_that_no_longer_opens_the_store_keeps_the_store_aside_whole_and_the_old_key_restores_it(string how)
    {
        using var env = TestEnvironment.Start();
        SecureStore.SetString("IA.dataInfos", "the player's progress");
        SecureStore.SetInt("IA.dataVersion", 1);
        Prefs.SetString("SignTaskData", "1000001|3|");
        var oldKey = File.ReadAllText(KeyPath(env));
        // Taken before the key is lost: the bytes the kept copy must equal, and above them the key
        // that later restores the store.
        var storeBefore = File.ReadAllBytes(Prefs.FilePath);
        switch (how)
        {
            case "missing": File.Delete(KeyPath(env)); break;
            case "damaged": File.WriteAllText(KeyPath(env), "not a key"); break;
            case "replaced": File.WriteAllText(KeyPath(env), Convert.ToBase64String(new byte[32])); break;
            default: Environment.SetEnvironmentVariable(SecureStore.KeyEnvironmentVariable, Convert.ToBase64String(new byte[32])); break;
        }
        try
        {
            Prefs.Reload();
            SecureStore.Reset();
            Notices.Clear();
            // The start-up reads, finds nothing it can open, then writes a new game.
            Assert.Equal("", SecureStore.GetString("IA.dataInfos"));
            SecureStore.SetString("IA.dataInfos", "a new game");
            Assert.Equal("a new game", SecureStore.GetString("IA.dataInfos"));
            Assert.Equal("1000001|3|", Prefs.GetString("SignTaskData"));

            var kept = Assert.Single(Directory.GetDirectories(env.DataPath, SecureStore.KeptPrefix + "*"));
            // The copy holds the store as it was before the new game, byte for byte, so no entry
            // has to be readable to be kept.
            Assert.Equal(storeBefore, File.ReadAllBytes(Path.Combine(kept, "prefs.json")));
            Assert.True(File.Exists(Path.Combine(kept, "README.txt")));
            // A key file that is present is kept too, even if it was damaged or was not the key in
            // use; only the missing case has none to keep.
            Assert.Equal(how != "missing", File.Exists(Path.Combine(kept, SecureStore.KeyFileName + ".as-found")));
            var notice = Assert.Single(Notices.All);
            Assert.Contains(kept, notice);
            Assert.Contains("putting the original key back restores it", notice);
            Assert.True(env.Log.Contains("kept whole in " + kept));
            // Nothing of the old store was sealed again under the new key.
            Assert.DoesNotContain(Prefs.Keys, k => k == SecureStore.EntryKey("IA.dataVersion"));
        }
        finally
        {
            // The variable belongs to the whole process: left set, it would take precedence over
            // the key file put back below and reach later tests.
            Environment.SetEnvironmentVariable(SecureStore.KeyEnvironmentVariable, null);
        }

        // Restoring: the kept store and the original key, as the README there says.
        File.Copy(Path.Combine(Directory.GetDirectories(env.DataPath, SecureStore.KeptPrefix + "*")[0], "prefs.json"), Prefs.FilePath, overwrite: true);
        File.WriteAllText(KeyPath(env), oldKey);
        Prefs.Reload();
        SecureStore.Reset();
        Assert.Equal("the player's progress", SecureStore.GetString("IA.dataInfos"));
        Assert.Equal(1, SecureStore.GetInt("IA.dataVersion"));
    }

    [Fact]
    public void A_key_file_that_cannot_be_read_leaves_the_store_as_it_is_and_the_run_does_not_save()
    {
        using var env = TestEnvironment.Start();
        SecureStore.SetString("IA.dataInfos", "the player's progress");
        var storeBefore = File.ReadAllBytes(Prefs.FilePath);
        var oldKey = File.ReadAllText(KeyPath(env));
        File.Delete(KeyPath(env));
        // A folder in the key's place exists but cannot be read as a file. Unlike with a missing
        // or damaged key, the old key may still be good, so the store must not start over with a
        // new one.
        Directory.CreateDirectory(KeyPath(env));
        Prefs.Reload();
        SecureStore.Reset();
        Notices.Clear();

        Assert.Equal("", SecureStore.GetString("IA.dataInfos"));
        // Fifty writes, yet one notice and one log line: the failure is reported once, not on each
        // call.
        for (int i = 0; i < 50; i++) SecureStore.SetString("IA.dataInfos", "frame " + i);
        Assert.False(Prefs.Writable);
        Assert.Equal(storeBefore, File.ReadAllBytes(Prefs.FilePath));
        Assert.Empty(Directory.GetDirectories(env.DataPath, SecureStore.KeptPrefix + "*"));
        Assert.Contains("does not save", Assert.Single(Notices.All));
        Assert.True(env.Log.Count("Prefs: not saved") == 1);

        // Delete without the recursive flag needs an empty folder, so this also shows that nothing
        // was written into it.
        Directory.Delete(KeyPath(env));
        File.WriteAllText(KeyPath(env), oldKey);
        Prefs.Reload();
        SecureStore.Reset();
        Assert.Equal("the player's progress", SecureStore.GetString("IA.dataInfos"));
    }

    /// <summary>
    /// The slot {0} takes the real key text, so each form differs from the good file only in what
    /// surrounds the key.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF{0}\n")]
    [InlineData("  {0}\r\n")]
    public void A_key_file_with_a_byte_order_mark_or_spaces_still_opens_the_store(string form)
    {
        using var env = TestEnvironment.Start();
        SecureStore.SetString("IA.dataInfos", "progress");
        var key = File.ReadAllText(KeyPath(env));
        File.WriteAllText(KeyPath(env), string.Format(form, key));
        Prefs.Reload();
        SecureStore.Reset();
        Assert.Equal("progress", SecureStore.GetString("IA.dataInfos"));
    }

    [Fact]
    public void A_reader_that_must_leave_no_trace_never_creates_a_key()
    {
        using var env = TestEnvironment.Start();
        // The switch is static, so the finally block has to put it back for later tests.
        SecureStore.CreateKey = false;
        try
        {
            Assert.Equal("", SecureStore.GetString("IA.dataInfos"));
            Assert.Contains("missing", SecureStore.KeyDescription);
            Assert.False(File.Exists(KeyPath(env)));
            Assert.Empty(Directory.GetFileSystemEntries(env.DataPath));
        }
        finally
        {
            SecureStore.CreateKey = true;
        }
    }

    [Fact]
    public void The_data_folder_and_its_files_are_owner_only_from_their_creation()
    {
        if (OperatingSystem.IsWindows()) return;
        using var env = TestEnvironment.Start();
        var folder = Path.Combine(env.DataPath, "fresh");
        // The folder does not exist yet, so its mode comes from the code that creates it and not
        // from the test.
        DataFolder.Path = folder;
        Prefs.Reload();
        SecureStore.Reset();
        SecureStore.SetString("IA.dataInfos", "x");
        // AddRecord adds a third kind of file, so the loop below covers the preferences, the key
        // and a backup record.
        Backups.AddRecord(DataFolder.File("save-backup.txt"), "# one\ndecrypted\n");
        Assert.Equal(DataFolder.OwnerOnly, File.GetUnixFileMode(folder));
        foreach (var f in Directory.GetFiles(folder))
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(f));
    }
}
