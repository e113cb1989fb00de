using IronColumn.Engine.Rendering.Pictures;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace IronColumn.Desktop.Drawing;

/// <summary>
/// One texture shared by many small pictures, packed in shelves, so a scene of mixed pictures
/// draws in a few batches instead of one per texture change. Pictures keep a transparent margin
/// so filtering and the first mip levels never pick up a neighbour. Adding a picture updates only
/// its own rectangle at each mip level, so a picture first seen mid-battle costs no hitch; and as
/// pictures only fill empty space, quads already batched from this page stay right.
/// </summary>
public sealed class AtlasPage : IDisposable
{
    public const int Size = 2048;
    public const int Margin = 4;
    private readonly byte[][] levels;
    private readonly int rows;
    private int shelfX, shelfY, shelfH;
    public Texture2D Texture { get; }

    /// <param name="pictureRows">Rows from the top that pictures may use; the rest is left to the text renderer's glyphs.</param>
    public AtlasPage(GraphicsDevice device, int pictureRows = Size)
    {
        rows = Math.Clamp(pictureRows, 1, Size);
        Texture = new Texture2D(device, Size, Size, true, SurfaceFormat.Color);
        levels = new byte[Texture.LevelCount][];
        for (int i = 0; i < levels.Length; i++)
        {
            int s = Math.Max(1, Size >> i);
            levels[i] = new byte[s * s * 4];
            // GL leaves a new texture's contents undefined: start from transparent.
            Texture.SetData(i, null, levels[i], 0, levels[i].Length);
        }
    }

    /// <summary>Where the shelves stand: what <see cref="Reserve"/> needs to foresee this page's next placements.</summary>
    public Shelves Free => new(shelfX, shelfY, shelfH, rows);

    /// <summary>The shelf packer's state: the next free spot on the open shelf, its height, and the rows pictures may use.</summary>
    public record struct Shelves(int X, int Y, int Height, int Rows)
    {
        public static Shelves Empty => new(0, 0, 0, Size);
    }

    /// <summary>
    /// The corner (margin included) where an image of this size goes, moving the shelves on; null
    /// when it does not fit. Placing and foreseeing a placement share it, so they always agree.
    /// </summary>
    public static (int X, int Y)? Reserve(ref Shelves s, int imageWidth, int imageHeight)
    {
        int w = imageWidth + 2 * Margin, h = imageHeight + 2 * Margin;
        if (w > Size || h > Size) return null;
        if (s.X + w > Size)
        {
            s.Y += s.Height;
            s.X = 0;
            s.Height = 0;
        }
        if (s.Y + h > s.Rows) return null;
        var at = (s.X, s.Y);
        s.X += w;
        s.Height = Math.Max(s.Height, h);
        return at;
    }

    /// <summary>Places and uploads the image; returns its pixel position, or null when the page is full.</summary>
    public (int X, int Y)? TryAdd(RgbaImage image)
    {
        var free = Free;
        var corner = Reserve(ref free, image.Width, image.Height);
        (shelfX, shelfY, shelfH) = (free.X, free.Y, free.Height);
        if (corner is not var (cx, cy)) return null;
        int w = image.Width + 2 * Margin, h = image.Height + 2 * Margin;
        int x = cx + Margin, y = cy + Margin;
        var base0 = levels[0];
        for (int row = 0; row < image.Height; row++)
            Buffer.BlockCopy(image.Pixels, row * image.Width * 4, base0, ((y + row) * Size + x) * 4, image.Width * 4);
        UploadRegion(cx, cy, cx + w, cy + h);
        return (x, y);
    }

    /// <summary>A copy of a rectangle of the full-size pixels (a picture already placed here).</summary>
    public RgbaImage Copy(int x, int y, int width, int height)
    {
        var image = new RgbaImage(width, height);
        for (int row = 0; row < height; row++)
            Buffer.BlockCopy(levels[0], ((y + row) * Size + x) * 4, image.Pixels, row * width * 4, width * 4);
        return image;
    }

    // Rebuilds the mip pixels under a level-0 rectangle and sends each level's part to the GPU.
    private void UploadRegion(int x0, int y0, int x1, int y1)
    {
        Upload(0, x0, y0, x1, y1);
        for (int level = 1; level < levels.Length; level++)
        {
            int size = Math.Max(1, Size >> level), prevSize = Math.Max(1, Size >> (level - 1));
            x0 >>= 1; y0 >>= 1;
            x1 = Math.Min(size, (x1 + 1) >> 1); y1 = Math.Min(size, (y1 + 1) >> 1);
            var src = levels[level - 1];
            var dst = levels[level];
            for (int y = y0; y < y1; y++)
            {
                int sy0 = Math.Min(2 * y, prevSize - 1), sy1 = Math.Min(2 * y + 1, prevSize - 1);
                for (int x = x0; x < x1; x++)
                {
                    int sx0 = Math.Min(2 * x, prevSize - 1), sx1 = Math.Min(2 * x + 1, prevSize - 1);
                    int a = (sy0 * prevSize + sx0) * 4, b = (sy0 * prevSize + sx1) * 4, c = (sy1 * prevSize + sx0) * 4, d = (sy1 * prevSize + sx1) * 4;
                    int o = (y * size + x) * 4;
                    for (int k = 0; k < 4; k++) dst[o + k] = (byte)((src[a + k] + src[b + k] + src[c + k] + src[d + k] + 2) / 4);
                }
            }
            Upload(level, x0, y0, x1, y1);
        }
    }

    private void Upload(int level, int x0, int y0, int x1, int y1)
    {
        int w = x1 - x0, h = y1 - y0;
        if (w <= 0 || h <= 0) return;
        int size = Math.Max(1, Size >> level);
        var part = new byte[w * h * 4];
        for (int row = 0; row < h; row++)
            Buffer.BlockCopy(levels[level], ((y0 + row) * size + x0) * 4, part, row * w * 4, w * 4);
        Texture.SetData(level, new Rectangle(x0, y0, w, h), part, 0, part.Length);
    }

    public void Dispose() => Texture.Dispose();
}
