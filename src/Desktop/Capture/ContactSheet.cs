namespace IronColumn.Desktop.Capture;

/// <summary>
/// Lays pictures out on pages, each in its cell over a checkerboard (so transparency shows) with its
/// name printed under it, so the whole art can be reviewed at a glance. Labels use a built-in 5x7
/// font: the export runs without a window, where no text renderer exists.
/// </summary>
public sealed class ContactSheet
{
    public const int Cell = 168, Label = 22, Columns = 8, Rows = 6;
    public const int PerPage = Columns * Rows;
    private const int Picture = Cell - 8;

    public int Width => Columns * Cell;
    public int Height => Rows * (Cell + Label);
    public byte[] Pixels { get; }
    private int count;

    public ContactSheet()
    {
        Pixels = new byte[Width * Height * 4];
        for (int i = 0; i < Pixels.Length; i += 4)
        {
            Pixels[i] = Pixels[i + 1] = Pixels[i + 2] = 40;
            Pixels[i + 3] = 255;
        }
    }

    public bool Full => count >= PerPage;

    /// <summary>Adds one picture given as straight RGBA, scaled down to fit its cell, never up.</summary>
    public void Add(string name, int w, int h, byte[] rgba)
    {
        int cx = count % Columns * Cell, cy = count / Columns * (Cell + Label);
        count++;
        for (int y = 0; y < Cell - 4; y++)
            for (int x = 0; x < Cell - 4; x++)
            {
                byte v = ((x / 8 + y / 8) & 1) == 0 ? (byte)150 : (byte)110;
                Put(cx + 2 + x, cy + 2 + y, v, v, v);
            }
        float scale = MathF.Min(1f, MathF.Min((float)Picture / w, (float)Picture / h));
        int dw = Math.Max(1, (int)(w * scale)), dh = Math.Max(1, (int)(h * scale));
        int ox = cx + (Cell - dw) / 2, oy = cy + (Cell - dh) / 2;
        for (int y = 0; y < dh; y++)
            for (int x = 0; x < dw; x++)
            {
                // Box filter over the source pixels this one covers, so thin lines survive the shrink.
                int x0 = (int)(x / scale), x1 = Math.Max(x0 + 1, (int)((x + 1) / scale));
                int y0 = (int)(y / scale), y1 = Math.Max(y0 + 1, (int)((y + 1) / scale));
                float r = 0, g = 0, b = 0, a = 0;
                int n = 0;
                for (int sy = y0; sy < Math.Min(y1, h); sy++)
                    for (int sx = x0; sx < Math.Min(x1, w); sx++)
                    {
                        int i = (sy * w + sx) * 4;
                        float al = rgba[i + 3] / 255f;
                        r += rgba[i] * al; g += rgba[i + 1] * al; b += rgba[i + 2] * al; a += al;
                        n++;
                    }
                if (n == 0 || a <= 0f) continue;
                Blend(ox + x, oy + y, r / a, g / a, b / a, a / n);
            }
        Text(name, cx + 4, cy + Cell + 2, Cell - 8);
    }

    private void Put(int x, int y, byte r, byte g, byte b)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height) return;
        int i = (y * Width + x) * 4;
        Pixels[i] = r; Pixels[i + 1] = g; Pixels[i + 2] = b;
    }

    private void Blend(int x, int y, float r, float g, float b, float a)
    {
        int i = (y * Width + x) * 4;
        Pixels[i] = (byte)(Pixels[i] + (r - Pixels[i]) * a);
        Pixels[i + 1] = (byte)(Pixels[i + 1] + (g - Pixels[i + 1]) * a);
        Pixels[i + 2] = (byte)(Pixels[i + 2] + (b - Pixels[i + 2]) * a);
    }

    /// <summary>The name in capitals on up to two lines; a name too long keeps its end, the part that tells pictures apart.</summary>
    private void Text(string text, int x, int y, int width)
    {
        int perLine = width / 6;
        text = text.ToUpperInvariant();
        if (text.Length > perLine * 2) text = ".." + text[^(perLine * 2 - 2)..];
        for (int line = 0; line * perLine < text.Length && line < 2; line++)
        {
            var part = text.Substring(line * perLine, Math.Min(perLine, text.Length - line * perLine));
            for (int c = 0; c < part.Length; c++) Glyph(part[c], x + c * 6, y + line * 10);
        }
    }

    private void Glyph(char ch, int x, int y)
    {
        int k = Chars.IndexOf(ch);
        if (k < 0) k = Chars.IndexOf('_');
        for (int col = 0; col < 5; col++)
        {
            int bits = Font[k * 5 + col];
            for (int row = 0; row < 7; row++)
                if ((bits >> row & 1) != 0) Put(x + col, y + row, 235, 235, 235);
        }
    }

    private const string Chars = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ/_-. ";

    // Columns of 7 bits, top row in bit 0.
    private static readonly byte[] Font =
    [
        0x3E, 0x51, 0x49, 0x45, 0x3E, 0x00, 0x42, 0x7F, 0x40, 0x00, 0x42, 0x61, 0x51, 0x49, 0x46, 0x21, 0x41, 0x45, 0x4B, 0x31,
        0x18, 0x14, 0x12, 0x7F, 0x10, 0x27, 0x45, 0x45, 0x45, 0x39, 0x3C, 0x4A, 0x49, 0x49, 0x30, 0x01, 0x71, 0x09, 0x05, 0x03,
        0x36, 0x49, 0x49, 0x49, 0x36, 0x06, 0x49, 0x49, 0x29, 0x1E,
        0x7E, 0x11, 0x11, 0x11, 0x7E, 0x7F, 0x49, 0x49, 0x49, 0x36, 0x3E, 0x41, 0x41, 0x41, 0x22, 0x7F, 0x41, 0x41, 0x22, 0x1C,
        0x7F, 0x49, 0x49, 0x49, 0x41, 0x7F, 0x09, 0x09, 0x09, 0x01, 0x3E, 0x41, 0x49, 0x49, 0x7A, 0x7F, 0x08, 0x08, 0x08, 0x7F,
        0x00, 0x41, 0x7F, 0x41, 0x00, 0x20, 0x40, 0x41, 0x3F, 0x01, 0x7F, 0x08, 0x14, 0x22, 0x41, 0x7F, 0x40, 0x40, 0x40, 0x40,
        0x7F, 0x02, 0x0C, 0x02, 0x7F, 0x7F, 0x04, 0x08, 0x10, 0x7F, 0x3E, 0x41, 0x41, 0x41, 0x3E, 0x7F, 0x09, 0x09, 0x09, 0x06,
        0x3E, 0x41, 0x51, 0x21, 0x5E, 0x7F, 0x09, 0x19, 0x29, 0x46, 0x46, 0x49, 0x49, 0x49, 0x31, 0x01, 0x01, 0x7F, 0x01, 0x01,
        0x3F, 0x40, 0x40, 0x40, 0x3F, 0x1F, 0x20, 0x40, 0x20, 0x1F, 0x3F, 0x40, 0x38, 0x40, 0x3F, 0x63, 0x14, 0x08, 0x14, 0x63,
        0x07, 0x08, 0x70, 0x08, 0x07, 0x61, 0x51, 0x49, 0x45, 0x43,
        0x20, 0x10, 0x08, 0x04, 0x02, 0x40, 0x40, 0x40, 0x40, 0x40, 0x08, 0x08, 0x08, 0x08, 0x08, 0x00, 0x60, 0x60, 0x00, 0x00,
        0x00, 0x00, 0x00, 0x00, 0x00,
    ];
}
