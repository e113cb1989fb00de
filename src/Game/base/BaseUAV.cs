/*
 * Drifts an object between fixed points around its starting position. Start computes the points
 * once, and Update picks a new target every three seconds and eases towards it.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Timing;

namespace IronColumn.Game.Base;

/// <summary>A drone hovering over the base, easing between eight points near where it started.</summary>
public sealed class BaseUAV : Component, IUpdatable
{
    /// <summary>
    /// Slot 0 is the start and the offsets fill slots 1 to 7, so a further offset needs a longer
    /// array.
    /// </summary>
    public Vector3[] holdPoses = new Vector3[8];
    public Vector3 tarPos;
    public float holdTimer;
    public float spd;

    private static readonly Vector2[] Offsets =
        [new(-2.14f, -0.83f), new(-3.58f, -2.6f), new(1.77f, -1.89f), new(4.72f, -8.85f), new(3.74f, -1.22f), new(-1.124f, -3.13f), new(-0.06f, -2.4f)];

    protected override void Start()
    {
        var p = Transform.Position;
        holdPoses[0] = p;
        for (int i = 0; i < Offsets.Length; i++) holdPoses[i + 1] = p + new Vector3(Offsets[i], 0f);
        tarPos = holdPoses[Rng.Visual.Range(0, holdPoses.Length)];
        holdTimer = 3f;
        spd = Rng.Visual.Range(2f, 3f);
    }

    public void Update()
    {
        holdTimer -= Time.DeltaTime;
        if (holdTimer <= 0f)
        {
            // The same point can be drawn again, and the drone then stays on its course.
            tarPos = holdPoses[Rng.Visual.Range(0, holdPoses.Length)];
            holdTimer = 3f;
        }
        // Covers a share of the remaining distance, so it slows near the target. The cap matters
        // on long frames: speed 3 over 0.5 s gives 1.5, cut to 1, which lands on the target
        // instead of passing it.
        var p = Vector3.Lerp(Transform.Position, tarPos, Math.Min(1f, spd * Time.DeltaTime));
        Transform.Position = new Vector3(p.X, p.Y, 0f);
    }
}
