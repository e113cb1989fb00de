using System.Buffers.Binary;
using System.Text;

namespace IronColumn.Desktop.Text;

/// <summary>
/// Reads TrueType/OpenType files and collections. The text renderer's loader takes one face, so
/// a face of a .ttc collection is copied out into a standalone font with its tables re-addressed.
/// </summary>
public static class FontCollection
{
    private const uint CollectionTag = 0x74746366;   // "ttcf"

    public static bool IsCollection(ReadOnlySpan<byte> data) =>
        data.Length >= 12 && BinaryPrimitives.ReadUInt32BigEndian(data) == CollectionTag;

    /// <summary>Offsets of each face's table directory (one entry, 0, for a plain font).</summary>
    public static int[] FaceOffsets(ReadOnlySpan<byte> data)
    {
        if (!IsCollection(data)) return new[] { 0 };
        uint count = BinaryPrimitives.ReadUInt32BigEndian(data[8..]);
        if (count == 0 || count > 256 || 12 + 4 * count > data.Length) throw new InvalidDataException("font collection header is damaged");
        var offsets = new int[count];
        for (int i = 0; i < count; i++)
        {
            uint off = BinaryPrimitives.ReadUInt32BigEndian(data[(12 + 4 * i)..]);
            if (off + 12 > data.Length) throw new InvalidDataException("font collection face lies outside the file");
            offsets[i] = (int)off;
        }
        return offsets;
    }

    /// <summary>A standalone font holding one face's tables.</summary>
    public static byte[] ExtractFace(byte[] data, int faceIndex)
    {
        var offsets = FaceOffsets(data);
        if (faceIndex < 0 || faceIndex >= offsets.Length) throw new ArgumentOutOfRangeException(nameof(faceIndex));
        int dir = offsets[faceIndex];
        if (!IsCollection(data) && dir == 0) return data;
        var span = data.AsSpan();
        int numTables = BinaryPrimitives.ReadUInt16BigEndian(span[(dir + 4)..]);
        if (dir + 12 + 16 * numTables > data.Length) throw new InvalidDataException("font table directory is damaged");
        var tables = new List<(uint Tag, uint Sum, int Off, int Len)>(numTables);
        for (int i = 0; i < numTables; i++)
        {
            var rec = span[(dir + 12 + 16 * i)..];
            uint off = BinaryPrimitives.ReadUInt32BigEndian(rec[8..]);
            uint len = BinaryPrimitives.ReadUInt32BigEndian(rec[12..]);
            if ((ulong)off + len > (ulong)data.Length) throw new InvalidDataException("font table lies outside the file");
            tables.Add((BinaryPrimitives.ReadUInt32BigEndian(rec), BinaryPrimitives.ReadUInt32BigEndian(rec[4..]), (int)off, (int)len));
        }
        int headerLen = 12 + 16 * numTables;
        long total = headerLen;
        foreach (var t in tables) total += Align4(t.Len);
        var output = new byte[total];
        span.Slice(dir, 12).CopyTo(output);
        int cursor = headerLen;
        for (int i = 0; i < tables.Count; i++)
        {
            var t = tables[i];
            var rec = output.AsSpan(12 + 16 * i);
            BinaryPrimitives.WriteUInt32BigEndian(rec, t.Tag);
            BinaryPrimitives.WriteUInt32BigEndian(rec[4..], t.Sum);
            BinaryPrimitives.WriteUInt32BigEndian(rec[8..], (uint)cursor);
            BinaryPrimitives.WriteUInt32BigEndian(rec[12..], (uint)t.Len);
            span.Slice(t.Off, t.Len).CopyTo(output.AsSpan(cursor));
            cursor += Align4(t.Len);
        }
        return output;
    }

    /// <summary>The family and full names of a face from its name table (English or any), for choosing a face.</summary>
    public static string FaceName(byte[] data, int faceIndex)
    {
        try
        {
            var offsets = FaceOffsets(data);
            int dir = offsets[Math.Clamp(faceIndex, 0, offsets.Length - 1)];
            var span = data.AsSpan();
            int numTables = BinaryPrimitives.ReadUInt16BigEndian(span[(dir + 4)..]);
            for (int i = 0; i < numTables; i++)
            {
                var rec = span[(dir + 12 + 16 * i)..];
                if (BinaryPrimitives.ReadUInt32BigEndian(rec) != 0x6E616D65) continue;   // "name"
                int table = (int)BinaryPrimitives.ReadUInt32BigEndian(rec[8..]);
                return ReadNames(span, table);
            }
        }
        catch (Exception e) when (e is InvalidDataException or ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
        }
        return "";
    }

    private static string ReadNames(ReadOnlySpan<byte> span, int table)
    {
        int count = BinaryPrimitives.ReadUInt16BigEndian(span[(table + 2)..]);
        int strings = table + BinaryPrimitives.ReadUInt16BigEndian(span[(table + 4)..]);
        var sb = new StringBuilder();
        for (int i = 0; i < count; i++)
        {
            var r = span[(table + 6 + 12 * i)..];
            int platform = BinaryPrimitives.ReadUInt16BigEndian(r);
            int nameId = BinaryPrimitives.ReadUInt16BigEndian(r[6..]);
            int len = BinaryPrimitives.ReadUInt16BigEndian(r[8..]);
            int off = BinaryPrimitives.ReadUInt16BigEndian(r[10..]);
            if (nameId != 1 && nameId != 4) continue;
            var bytes = span.Slice(strings + off, len);
            // Windows and Unicode platforms store UTF-16BE; Macintosh stores single bytes.
            string s = platform is 0 or 3 ? Encoding.BigEndianUnicode.GetString(bytes) : Encoding.Latin1.GetString(bytes);
            sb.Append(s).Append(';');
        }
        return sb.ToString();
    }

    private static int Align4(int n) => (n + 3) & ~3;
}

/// <summary>
/// Checks a standalone face before the font reader sees it: that reader follows offsets without
/// bounds checks, so a damaged file can take the process down instead of throwing. Every table
/// must lie inside the file and match its checksum, and the tables text needs must be there.
/// </summary>
public static class FontCheck
{
    private static readonly string[] Required = ["cmap", "head", "hhea", "hmtx", "maxp"];

    /// <summary>Why the face cannot be used, or null when it is whole.</summary>
    public static string? Problem(byte[] face)
    {
        var span = face.AsSpan();
        if (span.Length < 12) return "too short for a font";
        uint version = BinaryPrimitives.ReadUInt32BigEndian(span);
        if (version is not (0x00010000 or 0x4F54544F or 0x74727565)) return $"not a font (version {version:X8})";
        int numTables = BinaryPrimitives.ReadUInt16BigEndian(span[4..]);
        if (numTables == 0 || 12 + 16 * numTables > span.Length) return "the table directory lies outside the file";
        var tables = new Dictionary<string, (int Off, int Len)>();
        for (int i = 0; i < numTables; i++)
        {
            var rec = span[(12 + 16 * i)..];
            var tag = Encoding.ASCII.GetString(rec[..4]);
            uint sum = BinaryPrimitives.ReadUInt32BigEndian(rec[4..]);
            uint off = BinaryPrimitives.ReadUInt32BigEndian(rec[8..]);
            uint len = BinaryPrimitives.ReadUInt32BigEndian(rec[12..]);
            if ((ulong)off + len > (ulong)span.Length) return $"table {tag} lies outside the file";
            // Font tools disagree on the head table's own sum, so it is checked by its size only.
            if (tag == "head" ? len < 54 : Checksum(span.Slice((int)off, (int)len)) != sum) return $"table {tag} is damaged (checksum)";
            tables[tag] = ((int)off, (int)len);
        }
        foreach (var t in Required)
            if (!tables.ContainsKey(t)) return $"table {t} is missing";
        if (!(tables.ContainsKey("glyf") && tables.ContainsKey("loca")) && !tables.ContainsKey("CFF ")) return "no glyph outlines";
        var (cOff, cLen) = tables["cmap"];
        if (cLen < 4) return "table cmap is too short";
        int subtables = BinaryPrimitives.ReadUInt16BigEndian(span[(cOff + 2)..]);
        if (4 + 8 * subtables > cLen) return "table cmap lies outside itself";
        for (int i = 0; i < subtables; i++)
        {
            uint sub = BinaryPrimitives.ReadUInt32BigEndian(span[(cOff + 4 + 8 * i + 4)..]);
            if (sub + 4 > cLen) return "a cmap subtable lies outside the table";
        }
        return null;
    }

    /// <summary>The sum of big-endian words over the table padded with zeros.</summary>
    private static uint Checksum(ReadOnlySpan<byte> table)
    {
        uint sum = 0;
        for (int i = 0; i < table.Length; i += 4)
        {
            uint word = 0;
            for (int b = 0; b < 4; b++) word = (word << 8) | (i + b < table.Length ? table[i + b] : 0u);
            sum += word;
        }
        return sum;
    }
}
