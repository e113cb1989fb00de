using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Timing;

namespace IronColumn.Game.Weapons;

/// <summary>Small rules that every gun and bullet shares.</summary>
public static class ArmsMath
{
    /// <summary>
    /// The shot timer every attacker keeps: while positive it counts down on scaled time and no
    /// shot is due. When this says a shot is due the caller fires, then rewinds the timer.
    /// </summary>
    public static bool ShotDue(ref float timer) => Due(ref timer, Time.DeltaTime);

    /// <summary><see cref="ShotDue"/> for what runs at the physics step.</summary>
    public static bool FixedDue(ref float timer) => Due(ref timer, Time.FixedDeltaTime);

    private static bool Due(ref float timer, float dt)
    {
        if (timer > 0f)
        {
            timer -= dt;
            return false;
        }
        return true;
    }

    /// <summary>Sprites point up, so an object aimed along a direction turns to its angle minus 90.</summary>
    public static float AimAngle(Vector2 dir) => MathF.Atan2(dir.Y, dir.X) * 57.29578f - 90f;

    public static float AimAngle(Vector3 from, Vector3 to) => AimAngle(new Vector2(to.X - from.X, to.Y - from.Y));

    public static Vector2 Direction(Vector3 from, Vector3 to)
    {
        var d = new Vector2(to.X - from.X, to.Y - from.Y);
        float len = d.Length();
        return len > 1e-6f ? d / len : Vector2.Zero;
    }

    /// <summary>A fresh percent roll: 100 always succeeds, 0 or less never does.</summary>
    public static bool Roll(int rate) => rate > 0 && Rng.Range(0, 100) < rate;

    /// <summary>
    /// Explosion pictures are drawn at different sizes, so an area radius above 0 rescales the two
    /// families that stand for it; every other effect keeps the scale it was given.
    /// </summary>
    public static float EffectScaleFor(string? effectName, float radius, float current)
    {
        if (radius <= 0f) return current;
        return effectName switch
        {
            "ExpCircle1" or "FREXP1" => radius / 5f,
            "ENEXP1" or "ThunderSplash" => radius / 1.5f,
            _ => current,
        };
    }

    /// <summary>
    /// Turns an aimed object (drawn pointing up) toward a point by at most <paramref name="rotateSpd"/>
    /// x 100 degrees per second. Under a mirrored parent (a tank or soldier facing left) the drawing
    /// mirrors the angle, so the angle that points the barrel at the target is the mirrored one;
    /// without this a left-facing tank would fire its cannons away from the enemy.
    /// </summary>
    public static void TurnToward(Transform self, Vector3 target, float rotateSpd)
    {
        float want = AimAngle(self.Position, target);
        if (self.LossyScale.X < 0f) want = -want;
        float step = Time.DeltaTime * rotateSpd * 100f;
        float delta = ((want - self.Angle) % 360f + 540f) % 360f - 180f;
        self.Angle = MathF.Abs(delta) <= step ? want : self.Angle + MathF.Sign(delta) * step;
    }

    /// <summary>
    /// One frame of a steering missile: its heading <paramref name="heading"/> blends toward the
    /// point by <paramref name="blend"/> (0 to 1), it moves along the heading and turns its nose
    /// toward it by at most 1000 degrees per second. Returns the straight direction to the point
    /// and whether the missile has come within 0.5 of it.
    /// </summary>
    public static bool Steer(Transform t, ref Vector3 heading, Vector3 point, float blend, float speed, float dt, out Vector3 straight)
    {
        var p = t.Position;
        var d = Direction(p, point);
        straight = new Vector3(d, 0f);
        var h = Vector2.Lerp(new Vector2(heading.X, heading.Y), d, Math.Clamp(blend, 0f, 1f));
        if (h.LengthSquared() > 1e-12f) h = Vector2.Normalize(h);
        heading = new Vector3(h, 0f);
        t.Position = p + heading * speed * dt;
        if (h != Vector2.Zero)
        {
            float want = AimAngle(h);
            float step = 1000f * dt;
            float delta = ((want - t.Angle) % 360f + 540f) % 360f - 180f;
            t.Angle = MathF.Abs(delta) <= step ? want : t.Angle + MathF.Sign(delta) * step;
        }
        var q = t.Position;
        return new Vector2(point.X - q.X, point.Y - q.Y).Length() < 0.5f;
    }

    /// <summary>A target point whose object has been destroyed counts as none.</summary>
    public static Transform? Live(Transform? t) => t != null && t.GameObject != null ? t : null;

    /// <summary>The x distance that every range test uses; heights never matter.</summary>
    public static float DistanceX(Vector3 a, Vector3 b) => MathF.Abs(a.X - b.X);
}
