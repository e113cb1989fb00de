using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace IronColumn.Desktop.Drawing;

/// <summary>
/// Batches textured quads with full affine corners (sprites under rotated, flipped and scaled
/// parents, nine-slices, line segments, glyphs) into few draw calls. Coordinates are pixels of
/// the game view from its top-left; colours are premultiplied, like every texture we make.
/// The text renderer feeds glyphs through the same batch so UI order is kept without flushes.
/// </summary>
public sealed class QuadBatch : IFontStashRenderer2, IDisposable
{
    private const int MaxQuads = 8192;
    private readonly GraphicsDevice device;
    // SpriteBatch's own shader: texture times vertex colour, the least work a pixel can take.
    private readonly SpriteEffect effect;
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[MaxQuads * 4];
    private readonly short[] indices = new short[MaxQuads * 6];
    private readonly RasterizerState scissorOn = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly RasterizerState scissorOff = new() { CullMode = CullMode.None };
    // Bilinear within the nearest mip level: a quarter of trilinear's texture reads, which software GL feels,
    // and the mip chain still keeps shrunken pictures from shimmering.
    private readonly SamplerState sampler = new() { Filter = TextureFilter.LinearMipPoint, AddressU = TextureAddressMode.Clamp, AddressV = TextureAddressMode.Clamp };
    private Texture2D? texture;
    private int quads;
    private Rectangle? clip;
    public int DrawCalls { get; private set; }
    /// <summary>While set, batches are dropped instead of drawn (a pass that only gathers what it needs).</summary>
    public bool Discarding { get; set; }
    public int QuadsDrawn { get; private set; }

    public GraphicsDevice GraphicsDevice => device;

    public QuadBatch(GraphicsDevice device)
    {
        this.device = device;
        effect = new SpriteEffect(device);
        for (int q = 0; q < MaxQuads; q++)
        {
            int v = q * 4, i = q * 6;
            // Indices are 16-bit: vertices wrap every 16384 quads, far beyond MaxQuads * 4.
            indices[i] = (short)v; indices[i + 1] = (short)(v + 1); indices[i + 2] = (short)(v + 2);
            indices[i + 3] = (short)(v + 1); indices[i + 4] = (short)(v + 3); indices[i + 5] = (short)(v + 2);
        }
    }

    /// <summary>Starts a pass over a view of this many pixels (the viewport must already be set).</summary>
    public void Begin(int viewWidth, int viewHeight)
    {
        // The effect maps the viewport's pixels; a view of another size is scaled onto it.
        var vp = device.Viewport;
        effect.TransformMatrix = vp.Width == viewWidth && vp.Height == viewHeight
            ? null
            : Matrix.CreateScale(vp.Width / (float)viewWidth, vp.Height / (float)viewHeight, 1f);
        DrawCalls = 0;
        QuadsDrawn = 0;
        clip = null;
        quads = 0;   // whatever a failed pass left behind is dropped, not drawn into this one
        texture = null;
    }

    /// <summary>Limits drawing to a rectangle of back-buffer pixels, or lifts the limit with null.</summary>
    public void SetClip(Rectangle? backBufferRect)
    {
        if (clip == backBufferRect) return;
        Flush();
        clip = backBufferRect;
    }

    /// <summary>Corners in order top-left, top-right, bottom-left, bottom-right of the picture.</summary>
    public void Quad(Texture2D tex, Vector2 tl, Vector2 tr, Vector2 bl, Vector2 br, Vector2 uv0, Vector2 uv1, Color color)
    {
        if (texture != tex || quads == MaxQuads) { Flush(); texture = tex; }
        int v = quads * 4;
        vertices[v] = new VertexPositionColorTexture(new Vector3(tl, 0), color, uv0);
        vertices[v + 1] = new VertexPositionColorTexture(new Vector3(tr, 0), color, new Vector2(uv1.X, uv0.Y));
        vertices[v + 2] = new VertexPositionColorTexture(new Vector3(bl, 0), color, new Vector2(uv0.X, uv1.Y));
        vertices[v + 3] = new VertexPositionColorTexture(new Vector3(br, 0), color, uv1);
        quads++;
    }

    /// <summary>A quad with a colour per corner (line gradients).</summary>
    public void Quad(Texture2D tex, Vector2 tl, Vector2 tr, Vector2 bl, Vector2 br, Vector2 uv0, Vector2 uv1, Color ctl, Color ctr, Color cbl, Color cbr)
    {
        Quad(tex, tl, tr, bl, br, uv0, uv1, ctl);
        int v = (quads - 1) * 4;
        vertices[v + 1].Color = ctr;
        vertices[v + 2].Color = cbl;
        vertices[v + 3].Color = cbr;
    }

    /// <summary>A triangle, as a quad whose last corner repeats the second (its other half is empty).</summary>
    public void Triangle(Texture2D tex, Vector2 a, Vector2 b, Vector2 c, Vector2 uvA, Vector2 uvB, Vector2 uvC, Color color)
    {
        if (texture != tex || quads == MaxQuads) { Flush(); texture = tex; }
        int v = quads * 4;
        vertices[v] = new VertexPositionColorTexture(new Vector3(a, 0), color, uvA);
        vertices[v + 1] = new VertexPositionColorTexture(new Vector3(b, 0), color, uvB);
        vertices[v + 2] = new VertexPositionColorTexture(new Vector3(c, 0), color, uvC);
        vertices[v + 3] = vertices[v + 1];
        quads++;
    }

    public void DrawQuad(Texture2D tex, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        if (texture != tex || quads == MaxQuads) { Flush(); texture = tex; }
        int v = quads * 4;
        vertices[v] = topLeft;
        vertices[v + 1] = topRight;
        vertices[v + 2] = bottomLeft;
        vertices[v + 3] = bottomRight;
        quads++;
    }

    public void Flush()
    {
        if (quads == 0 || texture == null || Discarding) { quads = 0; return; }
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = sampler;
        if (clip is Rectangle r)
        {
            device.RasterizerState = scissorOn;
            device.ScissorRectangle = r;
        }
        else device.RasterizerState = scissorOff;
        foreach (var pass in effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            // After the pass: applying it binds the effect's own (empty) texture parameter.
            device.Textures[0] = texture;
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, quads * 4, indices, 0, quads * 2);
        }
        DrawCalls++;
        QuadsDrawn += quads;
        quads = 0;
    }

    public void Dispose()
    {
        effect.Dispose();
        scissorOn.Dispose();
        scissorOff.Dispose();
        sampler.Dispose();
    }
}
