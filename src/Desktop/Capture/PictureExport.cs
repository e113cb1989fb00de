using System.Text;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Rendering.Pictures;

namespace IronColumn.Desktop.Capture;

/// <summary>
/// Writes every registered picture as a PNG, without a window, so authors can look at their recipes,
/// and contact sheets "_sheet001.png" ... that show them all, labelled, a page of 48 at a time.
/// </summary>
public static class PictureExport
{
    public static int WriteAll(string directory)
    {
        Directory.CreateDirectory(directory);
        int written = 0, pages = 0;
        var sheet = new ContactSheet();
        void Flush()
        {
            pages++;
            PngFile.Write(Path.Combine(directory, $"_sheet{pages:D3}.png"), sheet.Width, sheet.Height, sheet.Pixels);
            sheet = new ContactSheet();
        }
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
            if (sheet.Full) Flush();
            sheet.Add(name, image.Width, image.Height, straight);
        }
        if (written > 0) Flush();
        Log.Line($"Pictures: wrote {written} and {pages} contact sheets to {directory}");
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
