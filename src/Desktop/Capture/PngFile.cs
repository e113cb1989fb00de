/*
 * Stores an image as one compressed IDAT chunk between IHDR and IEND, and turns such a file back
 * into the same row layout. Write compresses all rows in memory first, because a chunk's length
 * goes ahead of its body, then Chunk frames each part with length, type and CRC. Read walks the
 * chunks, inflates the gathered IDAT bytes as one stream and lets Unfilter restore each row from
 * the row above, so rows must be decoded from the top down.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace IronColumn.Desktop.Capture;

/// <summary>Writes and reads 8-bit RGBA PNG files; enough for screenshots and for tests to inspect them.</summary>
public static class PngFile
{
    private static readonly byte[] Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    /// <summary>Writes straight (not premultiplied) RGBA rows from the top.</summary>
    public static void Write(string path, int width, int height, byte[] rgba)
    {
        // A longer buffer is accepted; only the first width * height * 4 bytes are written.
        if (rgba.Length < width * height * 4) throw new ArgumentException("pixel buffer is smaller than the image", nameof(rgba));
        using var raw = new MemoryStream();
        // The inner stream must be disposed before raw is read, since that writes the last
        // compressed block and checksum; leaveOpen keeps raw usable afterwards.
        using (var z = new ZLibStream(raw, CompressionLevel.Fastest, leaveOpen: true))
        {
            int stride = width * 4;
            for (int y = 0; y < height; y++)
            {
                z.WriteByte(0);   // filter: none
                z.Write(rgba, y * stride, stride);
            }
        }
        // Taking the full path first gives a bare file name a directory too.
        var dir = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        using var f = File.Create(path);
        f.Write(Signature);
        // The last three bytes stay zero: standard compression, standard filtering, no
        // interlacing.
        var ihdr = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(ihdr, width);
        BinaryPrimitives.WriteInt32BigEndian(ihdr.AsSpan(4), height);
        ihdr[8] = 8;   // bits per channel
        ihdr[9] = 6;   // RGBA
        Chunk(f, "IHDR", ihdr);
        Chunk(f, "IDAT", raw.ToArray());
        Chunk(f, "IEND", Array.Empty<byte>());
    }

    /// <summary>Reads a file this writer made (RGBA, 8 bits, any filter); returns straight RGBA rows.</summary>
    public static (int Width, int Height, byte[] Rgba) Read(string path)
    {
        var data = File.ReadAllBytes(path);
        if (data.Length < 8 || !data.AsSpan(0, 8).SequenceEqual(Signature)) throw new InvalidDataException("not a PNG file");
        int pos = 8, width = 0, height = 0;
        // Image data may be split over several IDAT chunks at arbitrary points, so the bodies are
        // joined before inflating.
        using var idat = new MemoryStream();
        while (pos + 8 <= data.Length)
        {
            int len = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(pos));
            string type = System.Text.Encoding.ASCII.GetString(data, pos + 4, 4);
            // The 12 is length, type and CRC at 4 bytes each, so an empty chunk still advances pos
            // by 12.
            if (len < 0 || pos + 12 + len > data.Length) throw new InvalidDataException("PNG chunk runs past the end");
            var body = data.AsSpan(pos + 8, len);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(body);
                height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                if (body[8] != 8 || body[9] != 6) throw new InvalidDataException("only 8-bit RGBA PNG files are read");
            }
            else if (type == "IDAT") idat.Write(body);
            pos += 12 + len;
        }
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        int stride = width * 4;
        var output = new byte[stride * height];
        var line = new byte[stride + 1];
        for (int y = 0; y < height; y++)
        {
            z.ReadExactly(line);
            // The first row has nothing above it and passes an empty span, which Unfilter reads as
            // zeros.
            Unfilter(line[0], line.AsSpan(1), y > 0 ? output.AsSpan((y - 1) * stride, stride) : default);
            line.AsSpan(1).CopyTo(output.AsSpan(y * stride));
        }
        return (width, height, output);
    }

    /// <summary>
    /// Works in place from left to right, because cur[i - 4] must already hold its restored value
    /// when it serves as the left neighbour.
    /// </summary>
    private static void Unfilter(byte filter, Span<byte> cur, ReadOnlySpan<byte> prev)
    {
        for (int i = 0; i < cur.Length; i++)
        {
            int a = i >= 4 ? cur[i - 4] : 0;
            int b = prev.IsEmpty ? 0 : prev[i];
            int c = i >= 4 && !prev.IsEmpty ? prev[i - 4] : 0;
            int add = filter switch
            {
                1 => a,
                2 => b,
                3 => (a + b) / 2,
                4 => Paeth(a, b, c),
                _ => 0,
            };
            // The sum wraps modulo 256 as PNG filters require: 200 + 100 gives 44.
            cur[i] = (byte)(cur[i] + add);
        }
    }

    private static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour nearest to a + b - c, ties going to a, then b. With a = 10, b = 20,
        // c = 12, p is 18 and the distances are 8, 2 and 6, so b wins.
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static void Chunk(Stream s, string type, byte[] body)
    {
        Span<byte> head = stackalloc byte[8];
        BinaryPrimitives.WriteInt32BigEndian(head, body.Length);
        System.Text.Encoding.ASCII.GetBytes(type, head[4..]);
        s.Write(head);
        s.Write(body);
        // The CRC covers type and body but not the length; the inner call's running value carries
        // on into the body, and the inversion comes once, at the end.
        uint crc = Crc(Crc(0xFFFFFFFFu, head[4..]), body) ^ 0xFFFFFFFFu;
        Span<byte> tail = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(tail, crc);
        s.Write(tail);
    }

    private static readonly uint[] CrcTable = BuildCrcTable();

    private static uint[] BuildCrcTable()
    {
        var t = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            // One step per bit of the index, so Crc can handle a whole byte with a single lookup.
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            t[n] = c;
        }
        return t;
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (byte b in bytes) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }
}
