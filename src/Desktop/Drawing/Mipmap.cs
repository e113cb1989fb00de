/*
 * Makes the next smaller mip level; PictureTextures feeds each result back in to fill the chain of
 * a picture with its own texture.
 */
using IronColumn.Engine.Rendering.Pictures;

namespace IronColumn.Desktop.Drawing;

/// <summary>Halves an image with a box filter; premultiplied pixels average without dark halos.</summary>
public static class Mipmap
{
    public static RgbaImage Half(RgbaImage src)
    {
        // Odd sizes round down, so a width of 5 gives 2 and the last column is not sampled.
        int w = Math.Max(1, src.Width / 2), h = Math.Max(1, src.Height / 2);
        var dst = new RgbaImage(w, h);
        var s = src.Pixels;
        var d = dst.Pixels;
        for (int y = 0; y < h; y++)
        {
            // The clamp matters when a side is 1: both samples then use the same row.
            int y0 = Math.Min(2 * y, src.Height - 1), y1 = Math.Min(2 * y + 1, src.Height - 1);
            for (int x = 0; x < w; x++)
            {
                int x0 = Math.Min(2 * x, src.Width - 1), x1 = Math.Min(2 * x + 1, src.Width - 1);
                int a = (y0 * src.Width + x0) * 4, b = (y0 * src.Width + x1) * 4, c = (y1 * src.Width + x0) * 4, e = (y1 * src.Width + x1) * 4;
                int o = (y * w + x) * 4;
                // Adding 2 rounds to nearest: a sum of 10 gives 3, not 2.
                for (int k = 0; k < 4; k++) d[o + k] = (byte)((s[a + k] + s[b + k] + s[c + k] + s[e + k] + 2) / 4);
            }
        }
        return dst;
    }
}
