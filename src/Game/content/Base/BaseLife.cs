using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Timing;

namespace IronColumn.Game.Content.Base;

/// <summary>
/// The base's buildings at work: smoke and steam that rise and fade, lamps that blink, a radar
/// dish that turns, flags that flutter, a gauge needle that swings, a gas flare that flickers.
/// Looks only: the parts carry no collider, so a tap still lands on the building under them, and
/// they take the tint of their building, so a row greys and brightens as a whole.
/// One component steps every part from a fixed table; a frame allocates nothing.
/// </summary>
public sealed class BaseLife : Component, ILateUpdatable
{
    public enum Motion { Rise, Blink, Turn, Flutter, Swing, Flicker }

    public struct Part
    {
        public Motion motion;
        public Transform transform;
        public SpriteRenderer sprite;
        public SpriteRenderer building;
        public Vector3 origin;
        public Vector3 scale;
        public float period, phase;
        /// <summary>The angle a swinging part swings about.</summary>
        public float angle;
    }

    public Part[] parts = [];

    /// <summary>Seconds of the base's own clock; it runs while the game's time is scaled down for a panel.</summary>
    public float clock;

    /// <summary>How far smoke climbs and how far the wind carries it over one puff's life, in the building's units.</summary>
    public static readonly Vector2 Drift = new(0.55f, 1.35f);

    public void LateUpdate()
    {
        clock += Time.UnscaledDeltaTime;
        for (int i = 0; i < parts.Length; i++) Step(ref parts[i], clock);
    }

    /// <summary>Places one part for the time <paramref name="t"/>; the same time gives the same picture.</summary>
    public static void Step(ref Part p, float t)
    {
        if (p.transform == null || p.sprite == null) return;
        float u = Fraction(t / p.period + p.phase);
        float wave = MathF.Sin(u * MathF.Tau);
        float alpha = 1f;
        switch (p.motion)
        {
            case Motion.Rise:
            {
                // A puff swells as it climbs, leans with the wind, and fades in quickly and out slowly.
                float grow = 0.55f + 1.1f * u;
                float sway = 0.06f * MathF.Sin(u * 9f + p.phase * 20f);
                p.transform.LocalPosition = p.origin + new Vector3(Drift.X * u * u + sway, Drift.Y * u, 0f) * p.scale.Y;
                p.transform.LocalScale = new Vector3(p.scale.X * grow, p.scale.Y * grow, 1f);
                alpha = MathF.Min(1f, 0.35f + u / 0.1f) * MathF.Min(1f, (1f - u) * 1.6f) * 0.92f;
                break;
            }
            case Motion.Blink:
                // Mostly lit, dark for a short beat, with a soft edge either side.
                alpha = u < 0.62f ? 1f : u < 0.7f ? 1f - (u - 0.62f) / 0.08f : u < 0.92f ? 0.08f : 0.08f + (u - 0.92f) / 0.08f * 0.92f;
                break;
            case Motion.Turn:
                // Seen from the side, a turning dish narrows and widens; its back shows half the turn.
                p.transform.LocalScale = new Vector3(p.scale.X * MathF.Cos(u * MathF.Tau), p.scale.Y, 1f);
                break;
            case Motion.Flutter:
            {
                float w2 = MathF.Sin(u * MathF.Tau * 3f + 0.7f);
                p.transform.LocalScale = new Vector3(p.scale.X * (0.9f + 0.08f * wave + 0.02f * w2), p.scale.Y * (1f - 0.05f * w2), 1f);
                p.transform.LocalAngle = p.angle + 4f * wave - 3f;
                break;
            }
            case Motion.Swing:
                p.transform.LocalAngle = p.angle + 28f * wave + 4f * MathF.Sin(u * MathF.Tau * 7f);
                break;
            case Motion.Flicker:
            {
                float f = 0.5f * MathF.Sin(u * MathF.Tau * 5f) + 0.3f * MathF.Sin(u * MathF.Tau * 11f + 1.3f);
                p.transform.LocalScale = new Vector3(p.scale.X * (0.92f + 0.08f * f), p.scale.Y * (0.85f + 0.2f * f), 1f);
                alpha = 0.85f + 0.15f * f;
                break;
            }
        }
        var c = p.building != null ? p.building.Color : Color.White;
        p.sprite.Color = new Color(c.R, c.G, c.B, alpha);
    }

    private static float Fraction(float x) => x - MathF.Floor(x);
}
