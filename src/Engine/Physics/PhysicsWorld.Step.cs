using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;

namespace IronColumn.Engine.Physics;

internal static partial class PhysicsWorld
{
    // A jump longer than this in one step is a placement, not a movement to sweep.
    private const float TeleportDistance = 25f;
    private const float TouchTolerance = 1e-3f;

    private static Collider2D[] snapshot = new Collider2D[2048];
    private static int snapshotCount;
    private static StepShape[] shapes = new StepShape[2048];
    private const float LargeWidth = 32f;
    private static readonly List<Collider2D> sapOrder = new(2048);
    private static int[] sapIndex = new int[2048];
    private static float[] sapKey = new float[2048];
    private static readonly SweepBox[][] layerBoxes = NewLayerBoxes();
    private static readonly int[] layerCount = new int[32];
    private static readonly int[] layerCursor = new int[32];
    private static int[] candidates = new int[256];
    private static readonly List<int> large = new(16);
    private static int[] pushed = new int[256];   // the pushed bodies' places in the body list
    private static int pushedCount;
    private static readonly SpatialHash blockerGrid = new();
    private static readonly List<ContactRecord> records = new(4096);
    // The step each record was last touched in, beside the records rather than in them: every
    // touching pair writes its stamp each step, and this array stays in the cache where the
    // records would not.
    private static int[] touchedAt = new int[4096];
    private static readonly PairTable pairIndex = new(4096);
    private static readonly List<ContactEvent> events = new(1024);
    private static long stepCount;
    private static int blockerQuery;
    private static bool stepping;

    internal static long StepCount => stepCount;
    internal static int ContactCount => records.Count;

    /// <summary>One fixed step: move bodies, find contacts, then tell both sides of each change.</summary>
    internal static void Step()
    {
        if (stepping) return;
        stepping = true;
        try
        {
            stepCount++;
            float dt = Time.FixedDeltaTime;
            Phases.Begin();
            TakeSnapshot();
            MoveKinematic(dt);
            for (int i = 0; i < snapshotCount; i++) snapshot[i].UpdateShape();
            MoveDynamic(dt);
            Phases.Mark(StepPhase.Move);
            FindContacts();
            Phases.Mark(StepPhase.Pairs);
            EndContacts();
            FinishStep();
            Phases.Mark(StepPhase.End);
        }
        finally { stepping = false; }
        Dispatch();
        Phases.Mark(StepPhase.Dispatch);
    }

    private static SweepBox[][] NewLayerBoxes()
    {
        var lists = new SweepBox[32][];
        for (int i = 0; i < lists.Length; i++) lists[i] = Array.Empty<SweepBox>();
        return lists;
    }

    private static void TakeSnapshot()
    {
        int n = Colliders.Count;
        if (snapshot.Length < n)
        {
            int size = Math.Max(n, snapshot.Length * 2);
            snapshot = new Collider2D[size];
            shapes = new StepShape[size];
        }
        snapshotCount = 0;
        for (int i = 0; i < n; i++)
        {
            var c = Colliders[i];
            if (c.destroyed || c.GameObject.destroyed) continue;
            // Re-parented since it was attached: it may belong to another body now.
            if (c.Transform.Parent != c.attachedParent) AttachToBody(c);
            c.stepIndex = snapshotCount;
            c.layer = c.GameObject.Layer;
            c.stamp = -1;
            snapshot[snapshotCount++] = c;
        }
    }

    private static void MoveKinematic(float dt)
    {
        foreach (var b in Bodies)
        {
            if (b.destroyed || b.BodyType != RigidbodyType2D.Kinematic) continue;
            if (b.Velocity != Vector2.Zero)
            {
                var p = b.Transform.Position;
                b.Transform.Position = new Vector3(p.X + b.Velocity.X * dt, p.Y + b.Velocity.Y * dt, p.Z);
            }
            Turn(b, dt);
        }
    }

    private static void Turn(Rigidbody2D b, float dt)
    {
        if (!b.FreezeRotation && b.AngularVelocity != 0f)
        {
            b.Transform.Angle += b.AngularVelocity * dt;
            b.movedStep = stepCount;
        }
    }

    private static void FinishStep()
    {
        for (int i = 0; i < snapshotCount; i++)
        {
            var c = snapshot[i];
            c.prevCenter = c.center;
            c.prevHalf = c.half;
            c.hasPrev = true;
        }
        BuildQueryGridFromStep();
    }

    // Ends go out before beginnings, so a collider re-enabled between two steps is left
    // inside (its old contact ends, then its new one begins).
    private static void Dispatch()
    {
        Dispatch(enters: false);
        Dispatch(enters: true);
        events.Clear();
    }

    private static void Dispatch(bool enters)
    {
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            bool isEnter = e.Kind is ContactEventKind.TriggerEnter or ContactEventKind.CollisionEnter;
            if (isEnter != enters) continue;
            switch (e.Kind)
            {
                case ContactEventKind.TriggerEnter:
                case ContactEventKind.TriggerExit:
                    ContactDispatch.Trigger(e.A, e.B, e.Kind == ContactEventKind.TriggerEnter);
                    ContactDispatch.Trigger(e.B, e.A, e.Kind == ContactEventKind.TriggerEnter);
                    break;
                default:
                    bool enter = e.Kind == ContactEventKind.CollisionEnter;
                    ContactDispatch.Collision(e.A, new Collision2D(e.B, e.A, e.Point, e.Normal, e.RelativeVelocity), enter);
                    ContactDispatch.Collision(e.B, new Collision2D(e.A, e.B, e.Point, -e.Normal, -e.RelativeVelocity), enter);
                    break;
            }
        }
    }
}
