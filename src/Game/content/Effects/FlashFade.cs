using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Timing;

namespace IronColumn.Game.Content.Effects;

/// <summary>
/// Plays a one-shot effect: the object grows from <see cref="startScale"/> to <see cref="endScale"/>
/// times the scale it was given while its sprites fade out, then it removes itself.
/// </summary>
public sealed class FlashFade : Component, IUpdatable
{
    public float life = 0.35f;
    public float startScale = 0.6f;
    public float endScale = 1.2f;
    /// <summary>Turns per second; gives explosions a little life without any randomness.</summary>
    public float spin;

    private float age;
    private Vector3 baseScale;
    private readonly List<SpriteRenderer> sprites = new(2);
    private readonly List<float> baseAlpha = new(2);
    private readonly List<FadeLayer?> layers = new(2);
    private readonly List<FadeLayer> ownLayers = new(2);

    protected override void Start()
    {
        baseScale = Transform.LocalScale;
        GameObject.GetComponentsInChildren(sprites, true);
        foreach (var s in sprites)
        {
            baseAlpha.Add(s.Alpha);
            layers.Add(s.GameObject.GetComponent<FadeLayer>());
        }
        GameObject.GetComponentsInChildren(ownLayers, true);
        Apply(0f);
    }

    public void Update()
    {
        age += Time.DeltaTime;
        if (age >= life)
        {
            Destroy(GameObject);
            return;
        }
        Apply(age / life);
    }

    private void Apply(float t)
    {
        float k = startScale + (endScale - startScale) * MathF.Sqrt(t);
        Transform.LocalScale = baseScale * k;
        if (spin != 0f) Transform.LocalAngle += spin * Time.DeltaTime;
        float fade = t < 0.5f ? 1f : 1f - (t - 0.5f) * 2f;
        for (int i = 0; i < ownLayers.Count; i++) ownLayers[i].Apply(t);
        for (int i = 0; i < sprites.Count; i++) sprites[i].Alpha = baseAlpha[i] * (layers[i] is { } l ? l.AlphaAt(t) : fade);
    }
}
