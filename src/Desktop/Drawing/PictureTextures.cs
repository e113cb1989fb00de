using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Rendering.Pictures;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace IronColumn.Desktop.Drawing;

/// <summary>
/// Textures of picture recipes, rasterised on first use and kept. Small pictures share atlas
/// pages; large ones get a texture of their own. A picture drawn much larger than its recipe gets
/// a sharper copy at 2x or 4x; smaller draws use the mipmaps.
/// </summary>
public sealed class PictureTextures : IDisposable
{
    /// <summary>Where a picture lives: its texture and the part of it (texture coordinates) it covers.</summary>
    public sealed record Entry(Texture2D Texture, PictureRecipe Recipe, float Scale, Vector2 UvMin, Vector2 UvMax)
    {
        /// <summary>A coordinate in the picture's own 0..1 square as one in the texture.</summary>
        public Vector2 Uv(float u, float v) => new(UvMin.X + (UvMax.X - UvMin.X) * u, UvMin.Y + (UvMax.Y - UvMin.Y) * v);
    }

    // Past this a picture is big enough to be worth its own texture and would crowd a page.
    private const int AtlasLimit = 512;
    private readonly GraphicsDevice device;
    private readonly Dictionary<(PictureRecipe, int), Entry> cache = new();
    private readonly List<AtlasPage> pages = new();
    private readonly List<Texture2D> own = new();
    public int Rasterised { get; private set; }
    public Entry White { get; }
    // A pass that only notes the pictures it lacks, so they can be made side by side and then
    // placed in the order a plain pass asks for them: the atlas ends up exactly the same.
    private readonly List<(PictureRecipe Recipe, int Bucket)> wanted = new();
    private readonly HashSet<(PictureRecipe, int)> wantedSet = new();
    private readonly Dictionary<(PictureRecipe, int), RgbaImage> made = new();
    private bool noting;
    // White shapes of pictures, made the first time one flashes.
    private readonly Dictionary<Entry, Entry> flashes = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// The first page's lower half, where the text renderer packs its glyphs: text and pictures then
    /// share one texture and a UI screen draws in a few batches. Glyphs are drawn at their own pixel
    /// size, so only the page's full-size level matters for them.
    /// </summary>
    public Texture2D GlyphTexture => pages[0].Texture;
    public Rectangle GlyphUsedSpace => new(0, 0, AtlasPage.Size, AtlasPage.Size / 2);

    public PictureTextures(GraphicsDevice device)
    {
        this.device = device;
        // Plain rectangles sample the middle of a white block on the first page, so they batch
        // with pictures; the block is big enough that the first mip levels stay white there.
        var block = new RgbaImage(8, 8);
        Array.Fill(block.Pixels, (byte)255);
        var page = new AtlasPage(device, AtlasPage.Size / 2);
        pages.Add(page);
        var at = page.TryAdd(block)!.Value;
        const float s = AtlasPage.Size;
        White = new Entry(page.Texture, new PictureRecipe(1, 1), 1, new Vector2((at.X + 3) / s, (at.Y + 3) / s), new Vector2((at.X + 5) / s, (at.Y + 5) / s));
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
        while (bucket > 1 && Math.Max(recipe.Width, recipe.Height) * bucket > 4096) bucket /= 2;
        if (cache.TryGetValue((recipe, bucket), out var e)) return e;
        if (noting)
        {
            if (wantedSet.Add((recipe, bucket))) wanted.Add((recipe, bucket));
            return White;
        }
        if (!made.Remove((recipe, bucket), out var image)) image = PictureRasterizer.Rasterize(recipe, bucket);
        e = Place(image, recipe, bucket);
        cache[(recipe, bucket)] = e;
        Rasterised++;
        return e;
    }

    /// <summary>
    /// The picture's shape in plain white at the same size, for a hit's flash drawn over it; null
    /// while a pass only notes what it lacks.
    /// </summary>
    public Entry? FlashOf(Entry entry)
    {
        if (flashes.TryGetValue(entry, out var white)) return white;
        if (noting) return null;
        var image = Whitened(PixelsOf(entry) ?? PictureRasterizer.Rasterize(entry.Recipe, (int)entry.Scale));
        white = Place(image, entry.Recipe, (int)entry.Scale);
        flashes[entry] = white;
        Rasterised++;
        return white;
    }

    // A picture on an atlas page is copied from the page's pixels: cheaper than drawing it again mid-battle.
    private RgbaImage? PixelsOf(Entry entry)
    {
        foreach (var page in pages)
        {
            if (page.Texture != entry.Texture) continue;
            const float s = AtlasPage.Size;
            int x = (int)MathF.Round(entry.UvMin.X * s), y = (int)MathF.Round(entry.UvMin.Y * s);
            int w = (int)MathF.Round(entry.UvMax.X * s) - x, h = (int)MathF.Round(entry.UvMax.Y * s) - y;
            return w > 0 && h > 0 ? page.Copy(x, y, w, h) : null;
        }
        return null;
    }

    /// <summary>Every pixel white at its own coverage (colours are premultiplied, so white is alpha in each channel).</summary>
    public static RgbaImage Whitened(RgbaImage image)
    {
        var px = image.Pixels;
        for (int i = 0; i < px.Length; i += 4) px[i] = px[i + 1] = px[i + 2] = px[i + 3];
        return image;
    }

    /// <summary>From now until <see cref="MakeNoted"/>, missing pictures are only noted (and drawn white).</summary>
    public void BeginNoting()
    {
        noting = true;
        wanted.Clear();
        wantedSet.Clear();
    }

    /// <summary>Rasterises the noted pictures on every core; returns how many. The next pass places them.</summary>
    public int MakeNoted()
    {
        noting = false;
        var images = new RgbaImage[wanted.Count];
        var drawing = Task.Run(() => Parallel.For(0, wanted.Count, i => images[i] = PictureRasterizer.Rasterize(wanted[i].Recipe, wanted[i].Bucket)));
        // GL wants this thread, and a fresh page costs about as much as the pictures: the pages they
        // will need are made while the workers draw. A page made early is the page the first picture
        // that overflows the others would have opened, so every picture lands where it would have.
        try { AddPagesFor(wanted); }
        finally { drawing.GetAwaiter().GetResult(); }
        for (int i = 0; i < wanted.Count; i++) made[(wanted[i].Recipe, wanted[i].Bucket)] = images[i];
        int count = wanted.Count;
        wanted.Clear();
        wantedSet.Clear();
        return count;
    }

    private void AddPagesFor(List<(PictureRecipe Recipe, int Bucket)> pictures)
    {
        var shelves = new List<AtlasPage.Shelves>(pages.Count + 1);
        foreach (var p in pages) shelves.Add(p.Free);
        int firstNew = shelves.Count;
        foreach (var (recipe, bucket) in pictures)
        {
            var (w, h) = PictureRasterizer.SizeAt(recipe, bucket);
            if (Math.Max(w, h) > AtlasLimit) continue;
            bool placed = false;
            for (int k = 0; k < shelves.Count && !placed; k++)
            {
                var s = shelves[k];
                placed = AtlasPage.Reserve(ref s, w, h) != null;
                shelves[k] = s;
            }
            if (placed) continue;
            var fresh = AtlasPage.Shelves.Empty;
            AtlasPage.Reserve(ref fresh, w, h);
            shelves.Add(fresh);
        }
        for (int k = firstNew; k < shelves.Count; k++) pages.Add(new AtlasPage(device));
    }

    private Entry Place(RgbaImage image, PictureRecipe recipe, int bucket)
    {
        if (Math.Max(image.Width, image.Height) <= AtlasLimit)
        {
            foreach (var page in pages)
                if (page.TryAdd(image) is { } at) return InPage(page, at, image, recipe, bucket);
            var fresh = new AtlasPage(device);
            pages.Add(fresh);
            if (fresh.TryAdd(image) is { } first) return InPage(fresh, first, image, recipe, bucket);
        }
        var tex = new Texture2D(device, image.Width, image.Height, true, SurfaceFormat.Color);
        tex.SetData(0, null, image.Pixels, 0, image.Pixels.Length);
        var level = image;
        for (int i = 1; i < tex.LevelCount; i++)
        {
            level = Mipmap.Half(level);
            tex.SetData(i, null, level.Pixels, 0, level.Pixels.Length);
        }
        own.Add(tex);
        return new Entry(tex, recipe, bucket, Vector2.Zero, Vector2.One);
    }

    private static Entry InPage(AtlasPage page, (int X, int Y) at, RgbaImage image, PictureRecipe recipe, int bucket)
    {
        const float s = AtlasPage.Size;
        return new Entry(page.Texture, recipe, bucket, new Vector2(at.X / s, at.Y / s), new Vector2((at.X + image.Width) / s, (at.Y + image.Height) / s));
    }

    public void Dispose()
    {
        Log.Line($"Pictures: {Rasterised} made, {pages.Count} atlas pages");
        foreach (var p in pages) p.Dispose();
        foreach (var t in own) t.Dispose();
        pages.Clear();
        own.Clear();
        cache.Clear();
    }
}
