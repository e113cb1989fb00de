using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Rendering.Pictures;
using Microsoft.Xna.Framework.Graphics;

namespace IronColumn.Desktop.Drawing;

/// <summary>
/// Textures of picture recipes, rasterised on first use and kept. A picture drawn much larger
/// than its recipe gets a sharper copy at 2x or 4x; smaller draws use the mipmaps.
/// </summary>
public sealed class PictureTextures : IDisposable
{
    public sealed record Entry(Texture2D Texture, PictureRecipe Recipe, float Scale);

    private readonly GraphicsDevice device;
    private readonly Dictionary<(PictureRecipe, int), Entry> cache = new();
    public int Rasterised { get; private set; }
    public Texture2D White { get; }

    public PictureTextures(GraphicsDevice device)
    {
        this.device = device;
        White = new Texture2D(device, 1, 1, false, SurfaceFormat.Color);
        White.SetData(new byte[] { 255, 255, 255, 255 });
    }

    /// <summary>The named picture, or null when there is none (the registry logs that once).</summary>
    public Entry? Get(string? name, float onScreenScale = 1f)
    {
        var recipe = PictureRegistry.Get(name);
        return recipe == null ? null : Get(recipe, onScreenScale);
    }

    public Entry Get(PictureRecipe recipe, float onScreenScale = 1f)
    {
        int bucket = onScreenScale > 2.5f ? 4 : onScreenScale > 1.25f ? 2 : 1;
        // Never upscale past the texture size limit.
        while (bucket > 1 && Math.Max(recipe.Width, recipe.Height) * bucket > 4096) bucket /= 2;
        if (cache.TryGetValue((recipe, bucket), out var e)) return e;
        e = new Entry(Upload(PictureRasterizer.Rasterize(recipe, bucket)), recipe, bucket);
        cache[(recipe, bucket)] = e;
        Rasterised++;
        return e;
    }

    private Texture2D Upload(RgbaImage image)
    {
        var tex = new Texture2D(device, image.Width, image.Height, true, SurfaceFormat.Color);
        tex.SetData(0, null, image.Pixels, 0, image.Pixels.Length);
        var level = image;
        for (int i = 1; i < tex.LevelCount; i++)
        {
            level = Mipmap.Half(level);
            tex.SetData(i, null, level.Pixels, 0, level.Pixels.Length);
        }
        return tex;
    }

    public void Dispose()
    {
        foreach (var e in cache.Values) e.Texture.Dispose();
        cache.Clear();
        White.Dispose();
        Log.Line($"Pictures: {Rasterised} textures made");
    }
}
