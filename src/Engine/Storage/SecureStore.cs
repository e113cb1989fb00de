using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Timing;

namespace IronColumn.Engine.Storage;

/// <summary>
/// The encrypted store over <see cref="Prefs"/>. Each entry lives under a digest of its name; its
/// value is sealed with AES-GCM under a fresh random nonce, with the entry's name as associated
/// data, so a value moved to another entry, altered or sealed under another key fails to open.
/// Such an entry reads as missing, is logged once, and its raw value is kept in a backup file
/// before anything overwrites it.
/// The key comes from IRONCOLUMN_STORE_KEY (base64 of 32 bytes) when set, else from a key file
/// generated once per installation in the data folder with owner-only permissions.
/// When the key no longer opens the store at all (the key file lost, damaged or replaced), the
/// old store is kept aside whole with its key file before the first write, and the player is told
/// where: putting the original key back beside it restores it. A key file that exists but cannot
/// be read leaves the whole store as it is: the run goes on without saving.
/// </summary>
public static class SecureStore
{
    public const string KeyEnvironmentVariable = "IRONCOLUMN_STORE_KEY";
    public const string KeyFileName = "store.key";
    public const string BackupFileName = "store-unreadable.txt";
    public const string KeptPrefix = "kept-store-";
    public const int MaxKeptStores = 10;
    private const string Prefix = "sec.";
    private const int NonceSize = 12, TagSize = 16;

    private static byte[]? key;
    private static string? keyFolder;
    // A fresh key is written with the first seal, after the old store was kept aside.
    private static bool keyUnsaved;
    private static string? keyLost;
    private static string keySource = "";
    private static bool guarded;
    private static int opened, failed;
    private static readonly HashSet<string> reported = new();

    /// <summary>False for readers that must leave no trace (the save dump): a missing key is never created.</summary>
    public static bool CreateKey { get; set; } = true;

    /// <summary>Where the key of this run came from, or why there is none; for the save dump.</summary>
    public static string KeyDescription
    {
        get
        {
            _ = Key;
            return keyLost != null ? $"{keyLost}; {(keyUnsaved ? "a new key is made at the first save" : "nothing sealed can be read")}" : keySource;
        }
    }

    /// <summary>The folder the last unopenable store was kept in during this run, or null.</summary>
    public static string? KeptStore { get; private set; }

    /// <summary>Forgets the cached key (tests switch data folders).</summary>
    public static void Reset()
    {
        key = null;
        keyFolder = null;
        keyUnsaved = false;
        keyLost = null;
        keySource = "";
        guarded = false;
        opened = failed = 0;
        KeptStore = null;
        reported.Clear();
    }

    private static byte[] Key
    {
        get
        {
            if (key != null && keyFolder == DataFolder.Path) return key;
            var folder = DataFolder.Path;
            Reset();
            keyFolder = folder;
            key = LoadKey();
            return key;
        }
    }

    private static string KeyPath => DataFolder.PathOf(KeyFileName);

    private static bool TryKey(string text, out byte[] k)
    {
        k = [];
        try { k = Convert.FromBase64String(text.Trim().TrimStart('\uFEFF')); }
        catch (FormatException) { return false; }
        return k.Length == 32;
    }

    private static byte[] LoadKey()
    {
        var env = Environment.GetEnvironmentVariable(KeyEnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(env))
        {
            if (TryKey(env, out var k))
            {
                keySource = KeyEnvironmentVariable;
                return k;
            }
            Log.Line($"SecureStore: {KeyEnvironmentVariable} is not base64 of 32 bytes; using the key file");
        }
        var path = KeyPath;
        if (Directory.Exists(path)) return Unusable($"a folder stands where the key file {path} should be");
        if (File.Exists(path))
        {
            string text;
            try { text = File.ReadAllText(path); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return Unusable($"the key file {path} cannot be read ({e.Message})");
            }
            if (TryKey(text, out var k))
            {
                keySource = "the key file " + KeyFileName;
                return k;
            }
            keyLost = $"the key file {KeyFileName} is damaged";
            Log.Line($"SecureStore: {keyLost}");
        }
        else keyLost = $"the key file {KeyFileName} is missing";
        keySource = "a new key";
        keyUnsaved = CreateKey;
        return RandomNumberGenerator.GetBytes(32);
    }

    /// <summary>A key that exists but cannot be read: nothing may replace it or what it sealed.</summary>
    private static byte[] Unusable(string reason)
    {
        Log.Line($"SecureStore: {reason}");
        Prefs.SetReadOnly(reason);
        Notices.Post($"The saved game cannot be opened: {reason}. This run does not save, so the saved game is left as it is; put the readable key file back and start again.");
        keySource = "a key for this run only";
        return RandomNumberGenerator.GetBytes(32);
    }

    /// <summary>The preference key under which an entry name is kept.</summary>
    public static string EntryKey(string name)
    {
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes(name));
        return Prefix + Convert.ToHexString(digest, 0, 16).ToLowerInvariant();
    }

    public static bool HasKey(string name) => Prefs.HasKey(EntryKey(name));

    public static void DeleteKey(string name)
    {
        _ = Key;
        if (!Guard()) return;
        Prefs.DeleteKey(EntryKey(name));
    }

    public static void SetString(string name, string value) => Seal(name, "s" + (value ?? ""));
    public static void SetInt(string name, int value) => Seal(name, "i" + value.ToString(CultureInfo.InvariantCulture));
    public static void SetFloat(string name, float value) => Seal(name, "f" + value.ToString("R", CultureInfo.InvariantCulture));

    public static string GetString(string name, string defaultValue = "") =>
        Open(name) is { } p && p.Length > 0 && p[0] == 's' ? p[1..] : defaultValue;

    public static int GetInt(string name, int defaultValue = 0) =>
        Open(name) is { } p && p.Length > 0 && p[0] == 'i'
        && int.TryParse(p.AsSpan(1), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : defaultValue;

    public static float GetFloat(string name, float defaultValue = 0f) =>
        Open(name) is { } p && p.Length > 0 && p[0] == 'f'
        && float.TryParse(p.AsSpan(1), NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : defaultValue;

    private static void Seal(string name, string plain)
    {
        var k = Key;
        if (!Guard()) return;
        var entry = EntryKey(name);
        // An unreadable value is kept before it is replaced.
        if (Prefs.Writable && Prefs.HasKey(entry) && Open(name) == null) Backup(name, entry, Prefs.GetString(entry));

        var plainBytes = Encoding.UTF8.GetBytes(plain);
        var blob = new byte[NonceSize + plainBytes.Length + TagSize];
        var nonce = blob.AsSpan(0, NonceSize);
        RandomNumberGenerator.Fill(nonce);
        using (var gcm = new AesGcm(k, TagSize))
            gcm.Encrypt(nonce, plainBytes, blob.AsSpan(NonceSize, plainBytes.Length), blob.AsSpan(NonceSize + plainBytes.Length), Encoding.UTF8.GetBytes(name));
        Prefs.SetString(entry, Convert.ToBase64String(blob));
    }

    /// <summary>
    /// Before the first write of a key's run: when the store holds sealed entries and none that was
    /// read opens (or the key is new), the store is kept aside whole and its sealed entries leave
    /// the live file; then a new key is stored. False when writing must not go on.
    /// </summary>
    private static bool Guard()
    {
        if (guarded) return true;
        guarded = true;
        if (!Prefs.Writable) return true;
        var sealedKeys = Prefs.Keys.Where(k => k.StartsWith(Prefix, StringComparison.Ordinal)).ToList();
        bool lostStore = sealedKeys.Count > 0 && (keyLost != null ? true : opened == 0 && failed > 0);
        if (lostStore)
        {
            var why = keyLost ?? $"no entry opens with {keySource}";
            if (!KeepAside(why))
            {
                Prefs.SetReadOnly($"the store that {keySource} cannot open could not be kept aside");
                Notices.Post($"The saved game does not open ({why}) and could not be copied aside; this run does not save, so it is left as it is.");
                return false;
            }
            using (Prefs.Batch())
                foreach (var k in sealedKeys) Prefs.DeleteKey(k);
        }
        if (keyUnsaved)
        {
            keyUnsaved = false;
            try
            {
                DataFolder.Ensure();
                AtomicFile.WriteAllText(KeyPath, Convert.ToBase64String(key!));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Line($"SecureStore: cannot write the key file ({e.Message})");
                Prefs.SetReadOnly("the store's key cannot be written");
                Notices.Post($"The game cannot write its key file in {DataFolder.Path} ({e.Message}); this run does not save.");
                return false;
            }
        }
        return true;
    }

    private static bool KeepAside(string why)
    {
        try
        {
            var stamp = Clock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            var dir = DataFolder.PathOf(KeptPrefix + stamp);
            for (int n = 2; Directory.Exists(dir); n++) dir = DataFolder.PathOf(KeptPrefix + stamp + "-" + n);
            if (OperatingSystem.IsWindows()) Directory.CreateDirectory(dir);
            else Directory.CreateDirectory(dir, DataFolder.OwnerOnly);
            if (File.Exists(Prefs.FilePath)) AtomicFile.Copy(Prefs.FilePath, Path.Combine(dir, Path.GetFileName(Prefs.FilePath)));
            if (File.Exists(KeyPath)) AtomicFile.Copy(KeyPath, Path.Combine(dir, KeyFileName + ".as-found"));
            AtomicFile.WriteAllText(Path.Combine(dir, "README.txt"),
                $"Kept {Clock.UtcNow:u}: the saved game in this folder did not open ({why}).\n" +
                $"To restore it, close the game, put the original {KeyFileName} in this folder and copy\n" +
                $"{KeyFileName} and {Path.GetFileName(Prefs.FilePath)} back into {DataFolder.Path}.\n" +
                $"(If the key came from {KeyEnvironmentVariable}, set it back instead of copying {KeyFileName}.)\n");
            KeptStore = dir;
            Log.Line($"SecureStore: the store does not open ({why}); kept whole in {dir}");
            Notices.Post($"Your saved game did not open ({why}), so a new game starts. The old one is kept whole in {dir}; putting the original key back restores it (see README.txt there).");
            Backups.Prune(DataFolder.Path, KeptPrefix, MaxKeptStores);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Line($"SecureStore: cannot keep the store aside ({e.Message})");
            return false;
        }
    }

    /// <summary>The typed plaintext of an entry, or null when it is missing or fails to open.</summary>
    private static string? Open(string name)
    {
        var entry = EntryKey(name);
        if (!Prefs.HasKey(entry)) return null;
        var k = Key;
        var raw = Prefs.GetString(entry, "\0");
        try
        {
            var blob = Convert.FromBase64String(raw);
            if (blob.Length < NonceSize + TagSize) throw new CryptographicException("too short");
            int n = blob.Length - NonceSize - TagSize;
            var plain = new byte[n];
            using var gcm = new AesGcm(k, TagSize);
            gcm.Decrypt(blob.AsSpan(0, NonceSize), blob.AsSpan(NonceSize, n), blob.AsSpan(NonceSize + n), plain, Encoding.UTF8.GetBytes(name));
            opened++;
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception e) when (e is FormatException or CryptographicException)
        {
            failed++;
            if (reported.Add(entry)) Log.Line($"SecureStore: entry '{name}' fails to open ({e.Message}); read as missing");
            return null;
        }
    }

    private static void Backup(string name, string entry, string raw)
    {
        try
        {
            Backups.AddRecord(DataFolder.File(BackupFileName), $"# {Clock.UtcNow:O} {name}\n{entry}\t{raw}\n");
            Log.Line($"SecureStore: kept unreadable '{name}' in {BackupFileName}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Line($"SecureStore: backup of '{name}' failed ({e.Message})");
        }
    }
}
