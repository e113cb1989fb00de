using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Timing;

namespace IronColumn.Game.Content.Effects;

/// <summary>
/// Puffs that roll out along local up from the object's origin, growing, drifting and changing
/// colour from <see cref="hot"/> through <see cref="warm"/> to <see cref="cold"/> as they go: the
/// billow of a flame or frost jet, or the rising fire of a burning patch. It follows the
/// <see cref="source"/> picture's alpha and height, so whatever shows and hides that picture
/// (a burst's clip, a patch's dying down) shows and hides the billow with it. Looks only: it
/// draws from the visual random source.
/// </summary>
public sealed class Billow : Component, ILateUpdatable
{
    public SpriteRenderer? source;
    /// <summary>How far the puffs travel along local up, and the jet's width across, at the source's full height.</summary>
    public float length = 3f;
    public float width = 1f;
    /// <summary>Where across the width puffs start, as a fraction of it (0: all on the axis).</summary>
    public float spread = 0.15f;
    /// <summary>Trips along the length a puff makes per second.</summary>
    public float speed = 2.2f;
    public float startSize = 0.35f;
    public float endSize = 1.2f;
    public Color hot = new(1f, 0.88f, 0.4f);
    public Color warm = new(1f, 0.45f, 0.08f);
    public Color cold = new(0.3f, 0.28f, 0.27f, 0.6f);

    /// <summary>A second tongue over the source's, flipped and stretched at random each frame, so the flame flickers.</summary>
    public SpriteRenderer? tongue;

    private readonly List<SpriteRenderer> puffs = new(8);
    private float clock;

    protected override void Awake() => OnEnable();

    // A tree made again from a pool gets its fields back as built, before it is enabled.
    protected override void OnEnable()
    {
        if (puffs.Count == 0)
            foreach (var c in Transform.Children)
                if (c.Name.StartsWith("Puff", StringComparison.Ordinal) && c.GameObject.GetComponent<SpriteRenderer>() is { } sr) puffs.Add(sr);
        clock = 0f;
        Hide();
    }

    private void Hide()
    {
        foreach (var p in puffs) p.Alpha = 0f;
        if (tongue != null) tongue.Alpha = 0f;
    }

    public void LateUpdate()
    {
        float shown = source != null && source.IsActiveAndEnabled ? source.Color.A : 0f;
        if (shown <= 0f)
        {
            if (clock != 0f) Hide();
            clock = 0f;
            return;
        }
        clock += Time.DeltaTime;
        float reach = source!.Transform.LocalScale.Y;
        var rng = Rng.Visual;
        if (tongue != null)
        {
            tongue.FlipX = rng.Range(0f, 1f) < 0.5f;
            var st = source.Transform.LocalScale;
            tongue.Transform.LocalScale = new Vector3(st.X * rng.Range(0.8f, 1.05f), reach * rng.Range(0.75f, 1.05f), 1f);
            tongue.Alpha = shown * rng.Range(0.3f, 0.7f);
        }
        int n = puffs.Count;
        for (int i = 0; i < n; i++)
        {
            // Evenly staggered along the jet, each on its own lane and spin.
            float p = (i / (float)n + clock * speed) % 1f;
            float lane = ((i * 0.618f) % 1f - 0.5f) * spread * width;
            float sway = MathF.Sin(clock * 9f + i * 2.1f) * 0.08f * width * p;
            var puff = puffs[i];
            puff.Transform.LocalPosition = new Vector3(lane + sway, p * length * reach, 0f);
            float size = (startSize + (endSize - startSize) * p) * width * rng.Range(0.88f, 1.12f);
            puff.Transform.LocalScale = new Vector3(size, size, 1f);
            puff.Transform.LocalAngle = i * 47f + clock * (i % 2 == 0 ? 90f : -70f);
            var c = p < 0.45f ? Color.Lerp(hot, warm, p / 0.45f) : Color.Lerp(warm, cold, (p - 0.45f) / 0.55f);
            // Born quickly, thinning out towards the tip, flickering all the way.
            float life = MathF.Min(1f, p * 8f) * (1f - p * p);
            puff.Color = c with { A = c.A * shown * life * rng.Range(0.7f, 1f) };
        }
    }

    /// <summary>Adds a billow of <paramref name="count"/> puffs to <paramref name="parent"/>, following <paramref name="source"/>.</summary>
    public static Billow Add(GameObject parent, SpriteRenderer source, string picture, int count, int order, string layer)
    {
        var go = parent.CreateChild("Billow", Vector3.Zero);
        for (int i = 0; i < count; i++)
        {
            var puff = go.CreateChild("Puff" + i, Vector3.Zero);
            ContentKit.Sprite(puff, picture, Color.White, Vector2.One, order + i % 2, layer);
        }
        var b = go.AddComponent<Billow>();
        b.source = source;
        return b;
    }

    /// <summary>Gives the billow a flickering copy of the source's tongue, drawn just over it.</summary>
    public static void AddTongue(Billow billow, string layer)
    {
        var src = billow.source!;
        var go = billow.GameObject.CreateChild("Tongue", Vector3.Zero);
        var sr = ContentKit.Sprite(go, src.Picture!, Color.White, src.Size, src.SortingOrder + 1, layer);
        sr.Pivot = src.Pivot;
        sr.Alpha = 0f;
        billow.tongue = sr;
    }
}
