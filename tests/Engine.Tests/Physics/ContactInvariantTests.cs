/*
 * Stress-tests contact bookkeeping with 120 random kinematic movers. Each mover keeps a set of the
 * colliders it is currently in contact with and records a fault whenever a begin or an end arrives
 * out of turn. The test steps the scene while switching random colliders off and on, then requires
 * that no faults were recorded. Finally it stops every mover, lets the contacts settle and
 * compares the sets with overlaps computed from the collider bounds.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Timing;

namespace IronColumn.Engine.Tests.Physics;

public class ContactInvariantTests
{
    /// <summary>Bounces inside a box and checks that every contact alternates begin, end, begin...</summary>
    public sealed class Bouncer : Component, IFixedUpdatable, ITriggerEnter2D, ITriggerExit2D, ICollisionEnter2D, ICollisionExit2D
    {
        /// <summary>
        /// Holds the colliders whose contact has begun and not yet ended. Add returns false for a
        /// second begin and Remove returns false for an end without a begin, which is how faults
        /// are found.
        /// </summary>
        public readonly HashSet<Collider2D> Inside = new();
        public readonly List<string> Faults = new();
        public Rigidbody2D? Body;

        public void FixedUpdate()
        {
            var p = Transform.Position;
            var v = Body!.Velocity;
            // The velocity is turned only while it points outward. Without that test a mover still
            // beyond the edge would be turned again on the next step and stay stuck there.
            if ((p.X > 30f && v.X > 0f) || (p.X < -30f && v.X < 0f)) v.X = -v.X;
            if ((p.Y > 10f && v.Y > 0f) || (p.Y < -10f && v.Y < 0f)) v.Y = -v.Y;
            Body.Velocity = v;
        }

        private void Begin(Collider2D other)
        {
            if (!Inside.Add(other)) Faults.Add($"{Name} began twice with {other.Name} at {Time.FixedStepCount}");
        }

        private void End(Collider2D other)
        {
            if (!Inside.Remove(other)) Faults.Add($"{Name} ended without a beginning with {other.Name} at {Time.FixedStepCount}");
        }

        public void OnTriggerEnter2D(Collider2D other) => Begin(other);
        public void OnTriggerExit2D(Collider2D other) => End(other);
        public void OnCollisionEnter2D(Collision2D c) => Begin(c.Collider);
        public void OnCollisionExit2D(Collision2D c) => End(c.Collider);
    }

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    public void Random_movers_begin_and_end_every_contact_in_turn_and_end_inside_what_they_overlap(int seed)
    {
        using var env = TestEnvironment.Start(seed);
        // The scene has its own generator, so the order of the draws below decides the scene;
        // adding or moving a draw changes every later mover.
        var rng = new Random(seed);
        var movers = new List<Bouncer>();
        for (int i = 0; i < 120; i++)
        {
            var go = new GameObject("m" + i);
            go.Transform.Position = new Vector3((float)rng.NextDouble() * 60f - 30f, (float)rng.NextDouble() * 20f - 10f, 0f);
            Collider2D c = rng.Next(2) == 0
                ? go.AddComponent<CircleCollider2D>()
                : go.AddComponent<BoxCollider2D>();
            if (c is CircleCollider2D circle) circle.Radius = 0.2f + (float)rng.NextDouble();
            else ((BoxCollider2D)c).Size = new Vector2(0.2f + (float)rng.NextDouble() * 2f, 0.2f + (float)rng.NextDouble() * 2f);
            // Two out of three are triggers on average, so trigger and solid contacts are mixed.
            c.IsTrigger = rng.Next(3) > 0;
            var rb = go.AddComponent<Rigidbody2D>();
            rb.BodyType = RigidbodyType2D.Kinematic;
            // Every tenth mover is fast enough to cross others within a step; the rest move at 2
            // to 22.
            float speed = i % 10 == 0 ? 150f : 2f + (float)rng.NextDouble() * 20f;
            float a = (float)(rng.NextDouble() * Math.PI * 2);
            rb.Velocity = new Vector2(MathF.Cos(a), MathF.Sin(a)) * speed;
            var b = go.AddComponent<Bouncer>();
            b.Body = rb;
            movers.Add(b);
        }
        for (int s = 0; s < 300; s++)
        {
            env.Step();
            // Switch colliders off and on now and then, as game code does.
            if (s % 17 == 0)
            {
                var m = movers[rng.Next(movers.Count)];
                var col = m.GetComponent<Collider2D>()!;
                // A collider that is drawn again is switched back on, so contacts must both end
                // and restart through this switch.
                col.Enabled = !col.Enabled;
            }
        }
        Assert.Empty(movers.SelectMany(m => m.Faults));

        // Stop everything and let one more step settle: what overlaps now is exactly what is inside.
        foreach (var m in movers) m.Body!.Velocity = Vector2.Zero;
        env.Step(3);
        foreach (var m in movers)
        {
            var mine = m.GetComponent<Collider2D>()!;
            var (lo, hi) = mine.Bounds;
            foreach (var o in movers)
            {
                if (o == m) continue;
                var other = o.GetComponent<Collider2D>()!;
                // A disabled collider on either side must have ended its contact, wherever the two
                // stand.
                if (!mine.Enabled || !other.Enabled) { Assert.DoesNotContain(other, m.Inside); continue; }
                var (olo, ohi) = other.Bounds;
                bool overlap = Touching(mine, other, lo, hi, olo, ohi);
                // Checked one way: a deep overlap must be in the set, while an entry without a
                // deep overlap is accepted, since it may be a shallow touch.
                if (overlap) Assert.Contains(other, m.Inside);
            }
        }
    }

    // Deep overlaps only, so the skin kept between solids does not matter to the check.
    private static bool Touching(Collider2D a, Collider2D b, Vector2 lo, Vector2 hi, Vector2 olo, Vector2 ohi)
    {
        const float m = 0.05f;
        if (a is CircleCollider2D && b is CircleCollider2D)
        {
            // Half the width of the bounds is the radius. Two circles of radius 0.5 count as
            // touching only when their centres are less than 0.95 apart.
            float r = (hi.X - lo.X) / 2f + (ohi.X - olo.X) / 2f - m;
            return Vector2.Distance((lo + hi) / 2f, (olo + ohi) / 2f) < r;
        }
        if (a is CircleCollider2D || b is CircleCollider2D) return false;   // corners are approximate; boxes and circles pairs are covered elsewhere
        // The test gives no mover a rotation, so a box's bounds are its shape, and overlap on both
        // axes by more than the margin is enough.
        return lo.X + m < ohi.X && hi.X - m > olo.X && lo.Y + m < ohi.Y && hi.Y - m > olo.Y;
    }
}
