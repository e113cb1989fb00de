/*
 * Times a synthetic physics scene held in the engine's global runtime. Run builds it, lets it
 * settle, then passes three closures to Measure.Steps: two drive the components and PhysicsWorld
 * by hand, the third goes through Runtime.Frame. The three measures continue on the same world, so
 * each starts from where the last one left it. The components report through static fields, which
 * Run prints before it resets the runtime.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Timing;

namespace IronColumn.Bench;

/// <summary>
/// A battle-like physics load: solid units resting on the ground, trigger bullets flying through
/// them (wrapping round at the ends) and ray casts every step from a fixed-update component.
/// Figures per fixed step: physics with the ray casts, physics alone, and a whole frame of one step.
/// </summary>
public sealed class PhysicsBattle : IBenchmark
{
    public string Name => "physics";
    public string Description => "1,000 resting units, 1,000 trigger bullets, 200 ray casts per fixed step [units bullets rays steps]";

    private const int UnitLayer = 9, GroundLayer = 8, BulletLayer = 10;

    public void Run(string[] args)
    {
        // A missing or unparsable argument takes its default. The step count must be at least 1,
        // because Measure.Steps picks its median and percentiles by index from an array of that
        // length.
        int units = Arg(args, 0, 1000), bullets = Arg(args, 1, 1000), rays = Arg(args, 2, 200), steps = Arg(args, 3, 2000);
        Build(units, bullets, rays);
        // Let the units settle and every bullet reach steady flight.
        for (int i = 0; i < 100; i++) Runtime.Frame(Time.FixedStep);

        var caster = Runtime.FindComponent<RayCaster>()!;
        var wrappers = new List<BulletHits>();
        Runtime.FindComponents(wrappers);
        var step = Measure.Steps(200, steps, () =>
        {
            // PhysicsWorld.Step is called directly here, so the wrap has to be called by hand too,
            // or bullets would leave the field and the load would thin out. The rays come last and
            // so meet the positions this step produced.
            foreach (var w in wrappers) w.FixedUpdate();
            PhysicsWorld.Step();
            caster.FixedUpdate();
        });
        Measure.Print($"fixed step: physics and {rays} ray casts ({units} units, {bullets} bullets)", step);
        var physics = Measure.Steps(200, steps, () =>
        {
            foreach (var w in wrappers) w.FixedUpdate();
            PhysicsWorld.Step();
        });
        Measure.Print("physics step without ray casts", physics);
        var frame = Measure.Steps(200, steps, static () => Runtime.Frame(Time.FixedStep));
        Measure.Print("whole frame of one fixed step (with the bullets' own fixed updates)", frame);
        // Total is not cleared between measures, so it also covers the settling frames and the
        // warm-ups.
        Console.WriteLine($"contacts begun: {BulletHits.Total}, ray hits in the last step: {RayCaster.LastHits} of {rays}, live contacts: {PhysicsWorld.ContactCount}");
        Runtime.Reset();
    }

    private static int Arg(string[] args, int i, int fallback) => args.Length > i && int.TryParse(args[i], out int v) ? v : fallback;

    private static void Build(int units, int bullets, int rays)
    {
        Runtime.Reset();
        Physics2D.IgnoreLayerCollision(BulletLayer, BulletLayer);
        Physics2D.IgnoreLayerCollision(BulletLayer, GroundLayer);
        // With 1,000 units length is 1520: units stand at 0 to 1498.5, bullets and rays use 0 to
        // 1500, and the ground spans -30 to 1530 with its top at y = 0, where the unit boxes rest.
        float length = units * 1.5f + 20f;

        var ground = new GameObject("Ground") { Tag = "Ground", Layer = GroundLayer };
        ground.Transform.Position = new Vector3(length / 2f - 10f, -0.5f, 0f);
        ground.AddComponent<BoxCollider2D>().Size = new Vector2(length + 40f, 1f);

        for (int i = 0; i < units; i++)
        {
            var u = new GameObject("Unit") { Tag = "Enemy", Layer = UnitLayer };
            u.Transform.Position = new Vector3(i * 1.5f, 0.5f, 0f);
            u.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 1f);
            u.AddComponent<Rigidbody2D>().FreezeRotation = true;
        }

        // The fixed seed gives the same bullet layout on each run, which keeps figures comparable.
        var rng = new Random(7);
        for (int i = 0; i < bullets; i++)
        {
            var b = new GameObject("Bullet") { Layer = BulletLayer };
            // Heights from 0.2 to 0.8 lie within the one-unit-high boxes, so a bullet crosses the
            // units in its path.
            b.Transform.Position = new Vector3((float)rng.NextDouble() * (length - 20f), 0.2f + (float)rng.NextDouble() * 0.6f, 0f);
            var c = b.AddComponent<BoxCollider2D>();
            c.Size = new Vector2(0.3f, 0.1f);
            c.IsTrigger = true;
            var rb = b.AddComponent<Rigidbody2D>();
            rb.BodyType = RigidbodyType2D.Kinematic;
            rb.Velocity = new Vector2(rng.Next(2) == 0 ? -50f : 50f, 0f);
            b.AddComponent<BulletHits>().Limit = length - 20f;
        }

        var caster = new GameObject("Rays").AddComponent<RayCaster>();
        caster.Count = rays;
        caster.Length = length - 20f;
    }

    /// <summary>Counts trigger contacts and wraps its bullet round at the ends of the field.</summary>
    public sealed class BulletHits : Component, ITriggerEnter2D, IFixedUpdatable
    {
        public static long Total;
        public float Limit;

        public void OnTriggerEnter2D(Collider2D other)
        {
            if (other.GameObject.Tag == "Enemy") Total++;
        }

        public void FixedUpdate()
        {
            var p = Transform.Position;
            // The overshoot is dropped: with a limit of 1500, a bullet at 1500.4 goes to 0. Both
            // tests are strict, so a bullet placed exactly on an end is not sent back.
            if (p.X > Limit) Transform.Position = p with { X = 0f };
            else if (p.X < 0f) Transform.Position = p with { X = Limit };
        }
    }

    /// <summary>Casts half its rays down onto the units and half along the line of units.</summary>
    public sealed class RayCaster : Component, IFixedUpdatable
    {
        public static int LastHits;
        public int Count;
        public float Length;
        private int seed = 1;

        public void FixedUpdate()
        {
            int mask = (1 << UnitLayer) | (1 << GroundLayer);
            int hits = 0;
            for (int i = 0; i < Count; i++)
            {
                // Overflow wraps and is part of the generator. The unsigned shift keeps the value
                // non-negative, so x stays from 0 up to Length: seed 1 becomes 1103527590, shifted
                // 4310654, remainder 10654, giving 0.10654 of Length.
                seed = seed * 1103515245 + 12345;
                float x = (seed >>> 8) % 100000 / 100000f * Length;
                // Even rays fall from y = 6 to -4, reaching the ground where they miss a unit. Odd
                // rays run at mid-height against units only, with i = 1 going right and i = 3
                // left.
                RaycastHit2D hit = (i & 1) == 0
                    ? Physics2D.Raycast(new Vector2(x, 6f), new Vector2(0f, -1f), 10f, mask)
                    : Physics2D.Raycast(new Vector2(x, 0.5f), new Vector2((i & 2) == 0 ? 1f : -1f, 0f), 12f, 1 << UnitLayer);
                if (hit) hits++;
            }
            LastHits = hits;
        }
    }
}
