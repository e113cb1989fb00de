using IronColumn.Engine.Rendering.Pictures;
using Microsoft.Xna.Framework.Graphics;

namespace IronColumn.Desktop.Drawing;

/// <summary>
/// One texture shared by many small pictures, packed in shelves, so a scene of mixed pictures
/// draws in a few batches instead of one per texture change. Pictures keep a transparent margin
/// so filtering and the first mip levels never pick up a neighbour; mipmaps are rebuilt once
/// after pictures were added, before the next draw.
/// </summary>
public sealed class AtlasPage : IDisposable
{
    public const int Size = 2048;
    public const int Margin = 4;
    private readonly byte[] pixels = new byte[Size * Size * 4];
    private int shelfX, shelfY, shelfH;
    private bool dirty;
    public Texture2D Texture { get; }
    public bool Dirty => dirty;

    public AtlasPage(GraphicsDevice device)
    {
        Texture = new Texture2D(device, Size, Size, true, SurfaceFormat.Color);
    }

    /// <summary>Places the image and returns its pixel position, or null when the page is full.</summary>
    public (int X, int Y)? TryAdd(RgbaImage image)
    {
        int w = image.Width + 2 * Margin, h = image.Height + 2 * Margin;
        if (w > Size || h > Size) return null;
        if (shelfX + w > Size)
        {
            shelfY += shelfH;
            shelfX = 0;
            shelfH = 0;
        }
        if (shelfY + h > Size) return null;
        int x = shelfX + Margin, y = shelfY + Margin;
        for (int row = 0; row < image.Height; row++)
            Buffer.BlockCopy(image.Pixels, row * image.Width * 4, pixels, ((y + row) * Size + x) * 4, image.Width * 4);
        shelfX += w;
        shelfH = Math.Max(shelfH, h);
        dirty = true;
        return (x, y);
    }

    /// <summary>Uploads the page and its mip chain if anything was added since the last upload.</summary>
    public void Upload()
    {
        if (!dirty) return;
        dirty = false;
        var level = new RgbaImage(Size, Size, pixels);
        Texture.SetData(0, null, level.Pixels, 0, level.Pixels.Length);
        for (int i = 1; i < Texture.LevelCount; i++)
        {
            level = Mipmap.Half(level);
            Texture.SetData(i, null, level.Pixels, 0, level.Pixels.Length);
        }
    }

    public void Dispose() => Texture.Dispose();
}
