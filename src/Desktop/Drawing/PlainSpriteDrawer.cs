using System.Numerics;
using IronColumn.Engine.Rendering;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace IronColumn.Desktop.Drawing;

/// <summary>
/// The benchmark's peer: what a plain MonoGame program does with the same sprites. It takes the
/// scene's sprites in draw order once, then every frame hands each to SpriteBatch.Draw with its
/// position, rotation and scale, and lets SpriteBatch build the quads. Plain sprites only; the
/// lines go through the game's drawer, the same work on both sides.
/// </summary>
public sealed class PlainSpriteDrawer : IDisposable
{
    private readonly SpriteBatch spriteBatch;
    private readonly PictureTextures pictures;
    private readonly SamplerState sampler = new() { Filter = TextureFilter.LinearMipPoint, AddressU = TextureAddressMode.Clamp, AddressV = TextureAddressMode.Clamp };
    private readonly List<(SpriteRenderer Sprite, PictureTextures.Entry Entry, XnaRectangle Source)> sprites = new();
    private readonly List<LineRenderer> lines = new();
    private bool loaded;

    public PlainSpriteDrawer(GraphicsDevice device, PictureTextures pictures)
    {
        spriteBatch = new SpriteBatch(device);
        this.pictures = pictures;
    }

    /// <summary>The sprites through SpriteBatch, then the lines through the game's own drawer.</summary>
    public void Draw(Camera cam, int viewWidth, int viewHeight, WorldDrawer world)
    {
        var p = cam.Transform.Position;
        var half = cam.HalfSize;
        float ppu = viewHeight / (2f * half.Y);
        if (!loaded) Load(ppu);
        spriteBatch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, sampler, DepthStencilState.None, RasterizerState.CullNone);
        foreach (var (s, e, src) in sprites)
        {
            var m = s.Transform.LocalToWorld;
            float sx = new Vector2(m.M11, m.M12).Length(), sy = new Vector2(m.M21, m.M22).Length();
            var at = new XnaVector2((m.M31 - p.X) * ppu + viewWidth / 2f, viewHeight / 2f - (m.M32 - p.Y) * ppu);
            float rotation = -MathF.Atan2(m.M12, m.M11);
            var scale = new XnaVector2(s.Size.X * sx * ppu / src.Width, s.Size.Y * sy * ppu / src.Height);
            var origin = new XnaVector2(s.Pivot.X * src.Width, (1f - s.Pivot.Y) * src.Height);
            var effects = (s.FlipX ? SpriteEffects.FlipHorizontally : SpriteEffects.None) | (s.FlipY ? SpriteEffects.FlipVertically : SpriteEffects.None);
            spriteBatch.Draw(e.Texture, at, src, Colors.Premultiplied(s.Color), rotation, origin, scale, effects, 0f);
        }
        spriteBatch.End();
        world.DrawLines(cam, viewWidth, viewHeight, lines);
    }

    private void Load(float ppu)
    {
        loaded = true;
        var items = new List<DrawItem>();
        DrawOrder.Build(items);
        foreach (var item in items)
        {
            if (item.Line is { } l) lines.Add(l);
            if (item.Sprite is not { } s || string.IsNullOrEmpty(s.Picture)) continue;
            var recipe = Engine.Rendering.Pictures.PictureRegistry.Get(s.Picture);
            if (recipe == null) continue;
            var e = pictures.Get(recipe, Math.Abs(s.Size.Y) * ppu / recipe.Height);
            int w = e.Texture.Width, h = e.Texture.Height;
            var src = new XnaRectangle((int)MathF.Round(e.UvMin.X * w), (int)MathF.Round(e.UvMin.Y * h),
                Math.Max(1, (int)MathF.Round((e.UvMax.X - e.UvMin.X) * w)), Math.Max(1, (int)MathF.Round((e.UvMax.Y - e.UvMin.Y) * h)));
            sprites.Add((s, e, src));
        }
    }

    public void Dispose()
    {
        spriteBatch.Dispose();
        sampler.Dispose();
    }
}
