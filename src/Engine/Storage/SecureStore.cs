using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using IronColumn.Engine.Diagnostics;

namespace IronColumn.Engine.Storage;

/// <summary>
/// The encrypted store over <see cref="Prefs"/>. Each entry lives under a digest of its name; its
/// value is sealed with AES-GCM under a fresh random nonce, with the entry's name as associated
/// data, so a value moved to another entry, altered or sealed under another key fails to open.
/// Such an entry reads as missing, is logged once, and its raw value is appended to a backup
/// file before anything overwrites it.
/// The key comes from IRONCOLUMN_STORE_KEY (base64 of 32 bytes) when set, else from a key file
/// generated once per installation in the data folder with owner-only permissions.
/// </summary>
public static class SecureStore
{
    public const string KeyEnvironmentVariable = "IRONCOLUMN_STORE_KEY";
    public const string KeyFileName = "store.key";
    public const string BackupFileName = "store-unreadable.txt";
    private const string Prefix = "sec.";
    private const int NonceSize = 12, TagSize = 16;

    private static byte[]? key;
    private static string? keyFolder;
    private static readonly HashSet<string> reported = new();

    /// <summary>Forgets the cached key (tests switch data folders).</summary>
    public static void Reset()
    {
        key = null;
        keyFolder = null;
        reported.Clear();
    }

    private static byte[] Key
    {
        get
        {
            if (key != null && keyFolder == DataFolder.Path) return key;
            keyFolder = DataFolder.Path;
            key = LoadKey();
            return key;
        }
    }

    private static byte[] LoadKey()
    {
        var env = Environment.GetEnvironmentVariable(KeyEnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(env))
        {
            try
            {
                var k = Convert.FromBase64String(env.Trim());
                if (k.Length == 32) return k;
            }
            catch (FormatException) { }
            Log.Line($"SecureStore: {KeyEnvironmentVariable} is not base64 of 32 bytes; using the key file");
        }
        var path = DataFolder.File(KeyFileName);
        if (File.Exists(path))
        {
            try
            {
                var k = Convert.FromBase64String(File.ReadAllText(path).Trim());
                if (k.Length == 32) return k;
            }
            catch (Exception e) when (e is FormatException or IOException) { }
            Log.Line("SecureStore: key file unreadable; entries sealed with it will read as missing");
            File.Copy(path, path + ".unreadable", overwrite: true);
        }
        var fresh = RandomNumberGenerator.GetBytes(32);
        AtomicFile.WriteAllText(path, Convert.ToBase64String(fresh));
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        return fresh;
    }

    /// <summary>The preference key under which an entry name is kept.</summary>
    public static string EntryKey(string name)
    {
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes(name));
        return Prefix + Convert.ToHexString(digest, 0, 16).ToLowerInvariant();
    }

    public static bool HasKey(string name) => Prefs.HasKey(EntryKey(name));

    public static void DeleteKey(string name) => Prefs.DeleteKey(EntryKey(name));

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
        var entry = EntryKey(name);
        // An unreadable value is kept before it is replaced.
        if (Prefs.HasKey(entry) && Open(name) == null) Backup(name, entry, Prefs.GetString(entry));

        var plainBytes = Encoding.UTF8.GetBytes(plain);
        var blob = new byte[NonceSize + plainBytes.Length + TagSize];
        var nonce = blob.AsSpan(0, NonceSize);
        RandomNumberGenerator.Fill(nonce);
        using (var gcm = new AesGcm(Key, TagSize))
            gcm.Encrypt(nonce, plainBytes, blob.AsSpan(NonceSize, plainBytes.Length), blob.AsSpan(NonceSize + plainBytes.Length), Encoding.UTF8.GetBytes(name));
        Prefs.SetString(entry, Convert.ToBase64String(blob));
    }

    /// <summary>The typed plaintext of an entry, or null when it is missing or fails to open.</summary>
    private static string? Open(string name)
    {
        var entry = EntryKey(name);
        if (!Prefs.HasKey(entry)) return null;
        var raw = Prefs.GetString(entry, "\0");
        try
        {
            var blob = Convert.FromBase64String(raw);
            if (blob.Length < NonceSize + TagSize) throw new CryptographicException("too short");
            int n = blob.Length - NonceSize - TagSize;
            var plain = new byte[n];
            using var gcm = new AesGcm(Key, TagSize);
            gcm.Decrypt(blob.AsSpan(0, NonceSize), blob.AsSpan(NonceSize, n), blob.AsSpan(NonceSize + n), plain, Encoding.UTF8.GetBytes(name));
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception e) when (e is FormatException or CryptographicException)
        {
            if (reported.Add(entry)) Log.Line($"SecureStore: entry '{name}' fails to open ({e.Message}); read as missing");
            return null;
        }
    }

    private static void Backup(string name, string entry, string raw)
    {
        try
        {
            var line = $"{DateTime.UtcNow:O}\t{name}\t{entry}\t{raw}\n";
            using var fs = new FileStream(DataFolder.File(BackupFileName), FileMode.Append, FileAccess.Write);
            var bytes = Encoding.UTF8.GetBytes(line);
            fs.Write(bytes);
            fs.Flush(flushToDisk: true);
            Log.Line($"SecureStore: kept unreadable '{name}' in {BackupFileName}");
        }
        catch (IOException e)
        {
            Log.Line($"SecureStore: backup of '{name}' failed ({e.Message})");
        }
    }
}
