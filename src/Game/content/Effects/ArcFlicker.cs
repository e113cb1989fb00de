using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Rendering;

namespace IronColumn.Game.Content.Effects;

/// <summary>
/// Makes a beam or an arc flicker: each frame its core's width and brightness waver and a wide,
/// faint glow line follows the same points. It only reads the core line that its owner draws, and
/// draws from the visual random source, so the fight is the same with it.
/// </summary>
public sealed class ArcFlicker : Component, ILateUpdatable
{
    public LineRenderer? core;
    public LineRenderer? glow;
    /// <summary>How wide the glow is against the core, and how opaque.</summary>
    public float glowWidth = 3.2f;
    public float glowAlpha = 0.3f;

    private float baseWidth;
    private Color baseColor;

    protected override void Awake()
    {
        if (core == null) return;
        baseWidth = core.Width;
        baseColor = core.Color;
    }

    protected override void OnEnable()
    {
        if (core != null && baseWidth > 0f)
        {
            core.Width = baseWidth;
            core.Color = baseColor;
        }
        if (glow != null) glow.PositionCount = 0;
    }

    public void LateUpdate()
    {
        if (core == null || glow == null) return;
        int n = core.IsActiveAndEnabled ? core.PositionCount : 0;
        if (n < 2)
        {
            if (glow.PositionCount != 0) glow.PositionCount = 0;
            return;
        }
        var rng = Rng.Visual;
        float k = rng.Range(0.65f, 1.35f);
        core.Width = baseWidth * k;
        float bright = rng.Range(0.75f, 1f);
        core.Color = new Color(Lift(baseColor.R, bright), Lift(baseColor.G, bright), Lift(baseColor.B, bright), baseColor.A * bright);
        glow.PositionCount = n;
        for (int i = 0; i < n; i++) glow.SetPosition(i, core.GetPosition(i));
        glow.Space = core.Space;
        glow.Width = baseWidth * glowWidth * rng.Range(0.8f, 1.2f);
        glow.Color = baseColor with { A = baseColor.A * glowAlpha * bright };
    }

    // A brighter moment pulls the colour towards white: the beam's hot core.
    private static float Lift(float c, float bright) => c + (1f - c) * (bright - 0.75f) * 1.6f;

    /// <summary>Adds a glow child under <paramref name="root"/>'s line and the flicker that drives both.</summary>
    public static ArcFlicker Add(GameObject root, LineRenderer core)
    {
        var go = root.CreateChild("LineGlow", Vector3.Zero);
        var glow = go.AddComponent<LineRenderer>();
        glow.SortingLayerName = core.SortingLayerName;
        glow.SortingOrder = core.SortingOrder - 1;
        glow.Color = core.Color;
        glow.Width = core.Width * 3f;
        var f = root.AddComponent<ArcFlicker>();
        f.core = core;
        f.glow = glow;
        f.baseWidth = core.Width;
        f.baseColor = core.Color;
        return f;
    }
}
