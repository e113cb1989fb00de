/*
 * Animates the marker while isActive is set: Start finds the parts by child name, and Update skips
 * those that are missing.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;

namespace IronColumn.Game.Battle;

/// <summary>The marker on the focused enemy: two turning rings and four arrows that breathe in and out.</summary>
public sealed class FocusTarget : Component, IUpdatable
{
    public Transform? arrow1, arrow2, arrow3, arrow4, r2, r3;
    public bool isActive;

    protected override void Start()
    {
        arrow1 = Transform.Find("Arrow1");
        arrow2 = Transform.Find("Arrow2");
        arrow3 = Transform.Find("Arrow3");
        arrow4 = Transform.Find("Arrow4");
        r2 = Transform.Find("R2");
        r3 = Transform.Find("R3");
    }

    public void Update()
    {
        if (!isActive) return;
        float dt = Time.DeltaTime;
        if (r2 != null) r2.LocalAngle += 200f * dt;
        if (r3 != null) r3.LocalAngle -= 150f * dt;
        float t = Time.TimeSinceStart;
        var p = Transform.Position with { Z = 0f };
        // Computed from the running time, not added up, so the arrows cannot drift from the
        // marker; the vertical pair repeats every 0.3 s, the horizontal one every 0.2 s.
        float a = PingPong(t, 0.15f), b = PingPong(t, 0.1f);
        if (arrow1 != null) arrow1.Position = p + new Vector3(0f, a, 0f);
        if (arrow2 != null) arrow2.Position = p - new Vector3(0f, a, 0f);
        if (arrow3 != null) arrow3.Position = p + new Vector3(b, 0f, 0f);
        if (arrow4 != null) arrow4.Position = p - new Vector3(b, 0f, 0f);
    }

    /// <summary>
    /// Climbs from 0 to length, then back down: with length 0.15, t = 0.2 gives m = 0.2, past the
    /// peak, so the result is 0.3 - 0.2 = 0.1.
    /// </summary>
    public static float PingPong(float t, float length)
    {
        if (length <= 0f) return 0f;
        float m = t % (2f * length);
        return m <= length ? m : 2f * length - m;
    }
}
