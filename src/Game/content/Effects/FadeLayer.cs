using System.Numerics;
using IronColumn.Engine.Core;

namespace IronColumn.Game.Content.Effects;

/// <summary>
/// One layer of a <see cref="FlashFade"/> effect with its own timing, as fractions of the effect's
/// life: it shows from <see cref="from"/>, fades out between <see cref="fadeFrom"/> and <see cref="fadeTo"/>,
/// grows by <see cref="grow"/> times its size and rises <see cref="rise"/> units over the life.
/// A fireball burns out first, its shock ring races ahead and its smoke lingers and drifts.
/// </summary>
public sealed class FadeLayer : Component
{
    public float from;
    public float fadeFrom = 0.5f;
    public float fadeTo = 1f;
    public float grow;
    public float rise;

    private Vector3 basePos, baseScale;
    private bool captured;

    public float AlphaAt(float t)
    {
        if (t < from) return 0f;
        if (t <= fadeFrom) return 1f;
        if (t >= fadeTo) return 0f;
        return 1f - (t - fadeFrom) / MathF.Max(1e-4f, fadeTo - fadeFrom);
    }

    public void Apply(float t)
    {
        if (grow == 0f && rise == 0f) return;
        if (!captured)
        {
            basePos = Transform.LocalPosition;
            baseScale = Transform.LocalScale;
            captured = true;
        }
        Transform.LocalScale = baseScale * (1f + grow * t);
        Transform.LocalPosition = basePos + new Vector3(0f, rise * t, 0f);
    }
}
