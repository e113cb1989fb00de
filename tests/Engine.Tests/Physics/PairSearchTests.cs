/*
 * Runs the same random scene twice, once with the plain sweep and once with the search that skips
 * pairs, and compares the two logs line by line. Every object writes its contacts into one shared
 * list in the order they are delivered, and the walkers' final positions are added at the end. The
 * comparison is only fair while both runs draw the same random numbers in the same order, so
 * nothing in the scene may depend on which search is used.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Timing;

namespace IronColumn.Engine.Tests.Physics;

/// <summary>
/// The pair search that skips ignored layers and pairs apart along y finds the same contacts, in
/// the same order, with the same pushes between bodies, as a sweep that visits every pair.
/// </summary>
public class PairSearchTests
{
    /// <summary>Writes every contact its object hears into one log shared by the scene.</summary>
    public sealed class SharedLog : Component, ITriggerEnter2D, ITriggerExit2D, ICollisionEnter2D, ICollisionExit2D
    {
        /// <summary>
        /// Must be assigned when the component is added, before any step can deliver a contact.
        /// Sharing one list records the order between objects as well as within each.
        /// </summary>
        public List<string> Lines = null!;
        public void OnTriggerEnter2D(Collider2D other) => Lines.Add($"{Time.FixedStepCount} enter {Name}:{other.Name}");
        public void OnTriggerExit2D(Collider2D other) => Lines.Add($"{Time.FixedStepCount} exit {Name}:{other.Name}");
        /// <summary>
        /// The R format writes floats so that they read back to the same value, which makes even a
        /// tiny difference in the contact point or speed change the line.
        /// </summary>
        public void OnCollisionEnter2D(Collision2D c) => Lines.Add($"{Time.FixedStepCount} hit {Name}:{c.Collider.Name} {c.Point.X:R},{c.Point.Y:R} {c.Normal} {c.RelativeVelocity.X:R}");
        public void OnCollisionExit2D(Collision2D c) => Lines.Add($"{Time.FixedStepCount} left {Name}:{c.Collider.Name}");
    }

    private const int Shots = 13, Blasts = 12, Units = 0, Props = 9;

    /// <summary>A crowd on a ground line: solid walkers that shove each other, shots and blasts on layers that ignore each other, props, a moving wall.</summary>
    private static List<string> Run(int seed, bool plain)
    {
        using var env = TestEnvironment.Start(seed);
        // This is the only difference between two runs with the same seed, so a line that differs
        // comes from the pair search.
        PhysicsWorld.PlainSweep = plain;
        var rules = new[] { (Shots, Shots), (Blasts, Blasts), (Shots, Blasts), (Props, Units) };
        foreach (var (a, b) in rules) Physics2D.IgnoreLayerCollision(a, b);
        try
        {
            var lines = new List<string>();
            var rng = new Random(seed);
            var ground = new GameObject("ground");
            ground.Transform.Position = new Vector3(0f, -1f, 0f);
            ground.AddComponent<BoxCollider2D>().Size = new Vector2(400f, 1f);
            ground.AddComponent<SharedLog>().Lines = lines;
            var walkers = new List<Rigidbody2D>();
            for (int i = 0; i < 260; i++)
            {
                int kind = rng.Next(10);
                // Out of ten values, four give units, three shots, two blasts and one props.
                int layer = kind < 4 ? Units : kind < 7 ? Shots : kind < 9 ? Blasts : Props;
                var go = new GameObject($"{layer}-{i}") { Layer = layer };
                go.Transform.Position = new Vector3((float)rng.NextDouble() * 40f - 20f, (float)rng.NextDouble() * 6f, 0f);
                Collider2D c;
                if (rng.Next(4) == 0)
                {
                    var circle = go.AddComponent<CircleCollider2D>();
                    circle.Radius = 0.1f + (float)rng.NextDouble() * 0.8f;
                    c = circle;
                }
                else
                {
                    var box = go.AddComponent<BoxCollider2D>();
                    box.Size = new Vector2(0.1f + (float)rng.NextDouble() * 1.5f, 0.1f + (float)rng.NextDouble() * 1.5f);
                    c = box;
                }
                // Whatever is not a unit is a trigger, as is about one unit in five; only the
                // remaining units are solid.
                c.IsTrigger = layer != Units || rng.Next(5) == 0;
                // About half the shots get a pass group, so the two searches are also compared
                // with that setting in play.
                if (layer == Shots && rng.Next(2) == 0) c.PassGroup = 1;
                go.AddComponent<SharedLog>().Lines = lines;
                // These props already have a collider and a log but get no body. The draw is made
                // for props alone, because && skips it for the other layers.
                if (layer == Props && rng.Next(2) == 0) continue;   // still scenery
                var rb = go.AddComponent<Rigidbody2D>();
                // Solid units keep the default body type, so they fall and shove each other; the
                // others become kinematic and fly in a random direction.
                if (layer == Units && !c.IsTrigger)
                {
                    rb.FreezeRotation = true;
                    rb.Velocity = new Vector2((float)rng.NextDouble() * 6f - 3f, 0f);
                    walkers.Add(rb);
                }
                else
                {
                    rb.BodyType = RigidbodyType2D.Kinematic;
                    float speed = layer == Shots ? 40f : 3f;
                    float a = (float)(rng.NextDouble() * Math.PI * 2);
                    rb.Velocity = new Vector2(MathF.Cos(a), MathF.Sin(a)) * speed;
                }
            }
            for (int s = 0; s < 150; s++)
            {
                env.Step();
                foreach (var w in walkers)
                {
                    var p = w.Transform.Position;
                    // Sends a walker back toward the middle. At x = 21 a speed of 3 becomes -3,
                    // and one already at -3 stays so, which keeps it from flipping on every frame
                    // while outside.
                    if (MathF.Abs(p.X) > 20f) w.Velocity = new Vector2(-MathF.Sign(p.X) * MathF.Abs(w.Velocity.X), w.Velocity.Y);
                }
                if (s % 11 == 0)
                {
                    var any = walkers[rng.Next(walkers.Count)].GetComponent<Collider2D>()!;
                    any.Enabled = !any.Enabled;
                }
            }
            // Final positions catch a push that differed without changing any contact line.
            foreach (var w in walkers) lines.Add($"at {w.Name} {w.Transform.Position.X:R} {w.Transform.Position.Y:R}");
            return lines;
        }
        finally { foreach (var (a, b) in rules) Physics2D.IgnoreLayerCollision(a, b, false); }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Skipping_pairs_that_cannot_touch_changes_no_contact_its_order_or_a_push(int seed)
    {
        var plain = Run(seed, plain: true);
        var layered = Run(seed, plain: false);
        // Two nearly empty logs would match without proving anything, so the scene must produce
        // enough lines first.
        Assert.True(plain.Count > 500, $"only {plain.Count} lines: the scene meets too little to show a difference");
        // Runs to the shorter length so that the first differing line is reported with its text;
        // the counts are compared after that.
        for (int i = 0; i < Math.Min(plain.Count, layered.Count); i++)
            Assert.True(plain[i] == layered[i], $"line {i}: every pair '{plain[i]}', skipping '{layered[i]}'");
        Assert.Equal(plain.Count, layered.Count);
    }
}
