namespace IronColumn.Engine.Rendering.Pictures;

/// <summary>
/// Pixels in rows from the top, 4 bytes each (R, G, B, A), with the colour premultiplied by alpha:
/// the form GPU blending wants, so textures made from it have no dark fringes when filtered.
/// </summary>
public sealed class RgbaImage
{
    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    public RgbaImage(int width, int height)
    {
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
    }

    public RgbaImage(int width, int height, byte[] pixels)
    {
        if (pixels.Length != width * height * 4) throw new ArgumentException("pixel buffer does not match the size", nameof(pixels));
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public Rgba this[int x, int y]
    {
        get
        {
            int i = (y * Width + x) * 4;
            return new Rgba(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
        }
    }

    /// <summary>The straight colour at a pixel (alpha divided back out), for tests and tools.</summary>
    public Rgba Straight(int x, int y)
    {
        var p = this[x, y];
        if (p.A == 0) return Rgba.Transparent;
        static byte U(byte c, byte a) => (byte)Math.Min(255, (int)MathF.Round(c * 255f / a));
        return new Rgba(U(p.R, p.A), U(p.G, p.A), U(p.B, p.A), p.A);
    }
}
