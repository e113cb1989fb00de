using System.Text;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Rendering.Pictures;

namespace IronColumn.Desktop.Capture;

/// <summary>Writes every registered picture as a PNG, without a window, so authors can look at their recipes.</summary>
public static class PictureExport
{
    public static int WriteAll(string directory)
    {
        Directory.CreateDirectory(directory);
        int written = 0;
        foreach (var name in PictureRegistry.Names)
        {
            var recipe = PictureRegistry.Get(name);
            if (recipe == null) continue;
            var image = PictureRasterizer.Rasterize(recipe);
            var straight = new byte[image.Pixels.Length];
            for (int y = 0; y < image.Height; y++)
                for (int x = 0; x < image.Width; x++)
                {
                    var c = image.Straight(x, y);
                    int i = (y * image.Width + x) * 4;
                    straight[i] = c.R; straight[i + 1] = c.G; straight[i + 2] = c.B; straight[i + 3] = c.A;
                }
            PngFile.Write(Path.Combine(directory, FileName(name)), image.Width, image.Height, straight);
            written++;
        }
        Log.Line($"Pictures: wrote {written} to {directory}");
        return written;
    }

    /// <summary>A picture name as a plain file name: "Tank/Tank100001" becomes "Tank_Tank100001.png"; nothing can climb out of the folder.</summary>
    public static string FileName(string pictureName)
    {
        var sb = new StringBuilder(pictureName.Length + 4);
        foreach (char c in pictureName) sb.Append(char.IsAsciiLetterOrDigit(c) || c is '-' or '_' ? c : '_');
        if (sb.Length == 0) sb.Append('_');
        return sb.Append(".png").ToString();
    }
}
