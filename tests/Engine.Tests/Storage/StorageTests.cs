/*
 * Exercises the two stores on real files: Prefs, which keeps typed entries in a JSON file, and
 * SecureStore, which encrypts its entries and saves them through Prefs. Tests write, then call
 * Prefs.Reload, and where the key matters SecureStore.Reset, so that the next read must come from
 * disk and not from memory. The damage test goes beneath SecureStore by writing raw text under
 * SecureStore.EntryKey.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Storage;

namespace IronColumn.Engine.Tests.Storage;

public class StorageTests
{
    [Fact]
    public void PreferencesRoundTripEachTypeAndReadOtherTypesAsTheDefault()
    {
        using var env = TestEnvironment.Start();
        Prefs.SetString("SignTaskData", "1000001|0|测试|");
        Prefs.SetInt("SignCount", -3);
        Prefs.SetFloat("Volume", 0.25f);
        Prefs.Reload(); // read back from the file, not the cache

        Assert.Equal("1000001|0|测试|", Prefs.GetString("SignTaskData"));
        Assert.Equal(-3, Prefs.GetInt("SignCount"));
        Assert.Equal(0.25f, Prefs.GetFloat("Volume"));
        // The entry exists but holds a string, so asking for an int gives the caller's 9 and does
        // not throw.
        Assert.Equal(9, Prefs.GetInt("SignTaskData", 9));
        Assert.Equal("d", Prefs.GetString("Missing", "d"));

        Prefs.DeleteKey("SignCount");
        Prefs.Reload();
        Assert.False(Prefs.HasKey("SignCount"));
    }

    [Fact]
    public void ACrashBetweenTwoWritesLeavesTheLastCompleteFile()
    {
        using var env = TestEnvironment.Start();
        Prefs.SetString("Goods", "first");
        // A crash mid-write leaves only a temporary file beside the real one.
        File.WriteAllText(Path.Combine(env.DataPath, ".prefs.json.tmp"), "{\"Goods\":{\"t\":\"s\",\"v\":\"sec");
        Prefs.Reload();
        Assert.Equal("first", Prefs.GetString("Goods"));
        Prefs.SetString("Goods", "second");
        Prefs.Reload();
        Assert.Equal("second", Prefs.GetString("Goods"));
    }

    [Fact]
    public void AnUnreadablePreferencesFileIsKeptAsABackup()
    {
        using var env = TestEnvironment.Start();
        File.WriteAllText(Prefs.FilePath, "not json");
        Prefs.Reload();
        Assert.Equal("", Prefs.GetString("Goods"));
        Assert.True(env.Log.Contains("Prefs: unreadable"));
        Assert.Contains(Directory.GetFiles(env.DataPath), f => f.Contains("prefs.json.unreadable"));
    }

    [Fact]
    public void TheEncryptedStoreRoundTripsAndNeverRepeatsACiphertext()
    {
        using var env = TestEnvironment.Start();
        SecureStore.SetString("IA.dataInfos", "990001|500|=|=");
        SecureStore.SetInt("IA.dataVersion", 1);
        SecureStore.SetFloat("PowerPts.x", 1.5f);
        // Read through Prefs, the entry shows its sealed text; the same plain text is then sealed
        // again for comparison.
        string first = Prefs.GetString(SecureStore.EntryKey("IA.dataInfos"));
        SecureStore.SetString("IA.dataInfos", "990001|500|=|=");
        string second = Prefs.GetString(SecureStore.EntryKey("IA.dataInfos"));

        Prefs.Reload();
        SecureStore.Reset();
        Assert.Equal("990001|500|=|=", SecureStore.GetString("IA.dataInfos"));
        Assert.Equal(1, SecureStore.GetInt("IA.dataVersion"));
        Assert.Equal(1.5f, SecureStore.GetFloat("PowerPts.x"));
        Assert.NotEqual(first, second);
        Assert.DoesNotContain("990001", first);
        // Entry names are hidden too: EntryKey's result must not carry the readable name.
        Assert.DoesNotContain(Prefs.Keys, k => k.Contains("IA"));
    }

    [Theory]
    [InlineData("flip")]     // one bit of the ciphertext changed
    [InlineData("moved")]    // another entry's value copied in
    [InlineData("garbage")]  // not even base64
    public void ATamperedOrForeignEntryReadsAsMissingIsLoggedAndKeptBeforeOverwrite(string damage)
    {
        using var env = TestEnvironment.Start();
        SecureStore.SetString("IA.dataInfos", "good save");
        // A second sealed entry supplies the moved case: its value is intact, so it can be refused
        // only because it sits under another entry's key.
        SecureStore.SetString("PowerPts.dataInfos", "25|x");
        var key = SecureStore.EntryKey("IA.dataInfos");
        string raw = Prefs.GetString(key);
        string bad = damage switch
        {
            "flip" => Flip(raw),
            "moved" => Prefs.GetString(SecureStore.EntryKey("PowerPts.dataInfos")),
            "garbage" => "%%%",
            _ => raw,
        };
        Prefs.SetString(key, bad);

        // An undamaged value would give "good save" here, so the fallback proves that the entry
        // was refused.
        Assert.Equal("fallback", SecureStore.GetString("IA.dataInfos", "fallback"));
        Assert.True(env.Log.Contains("fails to open"));

        SecureStore.SetString("IA.dataInfos", "new save");
        Assert.Equal("new save", SecureStore.GetString("IA.dataInfos"));
        string backup = File.ReadAllText(Path.Combine(env.DataPath, SecureStore.BackupFileName));
        Assert.Contains(bad, backup);
    }

    [Fact]
    public void TheKeyIsGeneratedOncePerInstallationWithOwnerOnlyPermissions()
    {
        using var env = TestEnvironment.Start();
        SecureStore.SetString("a", "b");
        var path = Path.Combine(env.DataPath, SecureStore.KeyFileName);
        string k1 = File.ReadAllText(path);
        // Reset forgets the key in memory, so the next write needs the key file again; a newly
        // generated key would change its text.
        SecureStore.Reset();
        SecureStore.SetString("a", "c");
        Assert.Equal(k1, File.ReadAllText(path));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }

    private static string Flip(string b64)
    {
        var bytes = Convert.FromBase64String(b64);
        // Only the lowest bit of the last byte changes: length and base64 stay valid, so the
        // failure comes from opening the value, not from decoding it.
        bytes[^1] ^= 1;
        return Convert.ToBase64String(bytes);
    }
}
