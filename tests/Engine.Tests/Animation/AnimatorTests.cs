/*
 * Exercises the animator by running frames in a test environment and looking at the current state,
 * the animated objects and the event methods called. Most tests build an object with Make, often
 * with the Boss controller, set parameters and step time; Fighter records the calls that clip
 * events make and can change a parameter or destroy its object in return. Time and the log belong
 * to the environment, so it has to be started before any object is made and is disposed at the end
 * of each test. A second class samples animation tracks directly, without frames.
 */
using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Timing;

namespace IronColumn.Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>Records the event methods the clips call, with the scaled time of each call.</summary>
    public sealed class Fighter : Component
    {
        public readonly List<string> Calls = new();
        /// <summary>
        /// Set by Make, and needed only by clips that call FinishAction; Fighters added by hand
        /// leave it null.
        /// </summary>
        public Animator? Anim;
        public bool DestroyOnShot;

        /// <summary>
        /// The call is recorded before the object is destroyed, so the shot that ends the fighter
        /// still counts.
        /// </summary>
        public void Shot()
        {
            Calls.Add($"Shot@{Time.TimeSinceStart:F2}");
            if (DestroyOnShot) Destroy(GameObject);
        }

        public void Hit(int power) => Calls.Add($"Hit{power}");
        public void Step() => Calls.Add("Step");
        /// <summary>
        /// Setting UnitState to 0 meets the condition of the Attack to Idle transition, so the
        /// attack ends itself through its last event.
        /// </summary>
        public void FinishAction()
        {
            Calls.Add("Finish");
            Anim!.SetInteger("UnitState", 0);
        }
    }

    /// <summary>
    /// Fighter sits on the animator's own object, where its events arrive, while the sprite sits on
    /// a child named "Body", the name by which the clips' tracks find it.
    /// </summary>
    private static (Animator anim, Fighter fighter) Make(AnimatorController controller)
    {
        var go = new GameObject("boss");
        var body = new GameObject("Body");
        body.Transform.SetParent(go.Transform, false);
        body.AddComponent<SpriteRenderer>();
        var anim = go.AddComponent<Animator>();
        anim.Controller = controller;
        var f = go.AddComponent<Fighter>();
        f.Anim = anim;
        return (anim, f);
    }

    /// <summary>
    /// Idle is the hub: Move leads to Walk and back, UnitState 3 to Attack, and SetFire together
    /// with Rage above 0.5 to Flash. Flash has no condition on its way back and leaves when its
    /// clip has played through once.
    /// </summary>
    private static AnimatorController Boss()
    {
        var idle = new AnimationClip("Idle", 1f, loop: true);
        var walk = new AnimationClip("Walk", 0.5f, loop: true).Event(0f, "Step");
        // Two events share 0.5 s, and the tests expect them in the order written here: Shot, then
        // Hit with 7. FinishAction sits at the very end of the clip, so it also covers events at
        // the last moment.
        var attack = new AnimationClip("Attack", 1f)
            .Event(0.25f, "Shot").Event(0.5f, "Shot").Event(0.5f, "Hit", 7).Event(1f, "FinishAction")
            .Position("Body", (0f, Vector3.Zero), (1f, new Vector3(2f, 0f, 0f)))
            .Alpha("Body", (0f, 1f), (1f, 0f));
        var flash = new AnimationClip("Flash", 0.1f).Event(0.05f, "Shot");
        return new AnimatorController("Boss")
            .Int("UnitState").Bool("Move").Trigger("SetFire").Float("Rage")
            .State("Idle", idle)
            .State("Walk", walk, tag: "Move")
            .State("Attack", attack, tag: "Attack")
            .State("Flash", flash)
            .Transition("Idle", "Walk", AnimatorCondition.If("Move"))
            .Transition("Walk", "Idle", AnimatorCondition.IfNot("Move"))
            .Transition("Idle", "Attack", AnimatorCondition.Equal("UnitState", 3))
            .Transition("Attack", "Idle", AnimatorCondition.Equal("UnitState", 0))
            .Transition("Idle", "Flash", AnimatorCondition.If("SetFire"), AnimatorCondition.Greater("Rage", 0.5f))
            .Transition("Flash", "Idle", exitTime: 1f);
    }

    [Fact]
    public void A_parameter_starts_an_attack_whose_events_fire_once_at_their_times_and_end_it()
    {
        using var env = TestEnvironment.Start();
        var (anim, f) = Make(Boss());
        env.Step(6);
        Assert.True(anim.GetCurrentStateInfo(0).IsName("Idle"));
        anim.SetInteger("UnitState", 3);
        float start = Time.TimeSinceStart;
        // Two seconds cover the one-second attack and leave time back in Idle, where a repeated
        // event would show up.
        env.StepSeconds(2f);
        // The next frame switches state and starts the clip; times are frames of 1/60 s.
        Assert.Equal(new[] { $"Shot@{start + 0.25f:F2}", $"Shot@{start + 0.5f:F2}", "Hit7", "Finish" },
            f.Calls.Select(c => c.StartsWith("Shot@") ? $"Shot@{float.Parse(c[5..]):F2}" : c));
        Assert.True(anim.GetCurrentStateInfo().IsName("Idle"));
        var body = anim.Transform.Find("Body")!;
        // Idle has no tracks, so Body keeps the last values Attack gave it: x at 2 and alpha at 0.
        Assert.Equal(2f, body.LocalPosition.X, 3);
        Assert.Equal(0f, body.GameObject.GetComponent<SpriteRenderer>()!.Alpha, 3);
    }

    [Fact]
    public void A_trigger_stays_set_until_a_transition_consumes_it()
    {
        using var env = TestEnvironment.Start();
        var (anim, f) = Make(Boss());
        env.Step();
        anim.SetTrigger("SetFire");
        env.Step(10);
        // The transition also needs Rage: the trigger waits.
        Assert.True(anim.IsTriggerSet("SetFire"));
        Assert.Empty(f.Calls);
        anim.SetFloat("Rage", 1f);
        env.Step();
        Assert.False(anim.IsTriggerSet("SetFire"));
        Assert.True(anim.GetCurrentStateInfo().IsName("Flash"));
        // Twenty frames are a third of a second, well past the 0.1 s clip, so Flash has fired its
        // one event and returned.
        env.Step(20);
        Assert.Single(f.Calls);
        Assert.True(anim.GetCurrentStateInfo().IsName("Idle"));
        // Rage is still 1, so a trigger left set would start Flash on the next frame. Staying in
        // Idle shows that ResetTrigger took it back.
        anim.SetTrigger("SetFire");
        anim.ResetTrigger("SetFire");
        env.Step(3);
        Assert.True(anim.GetCurrentStateInfo().IsName("Idle"));
    }

    /// <summary>
    /// Steps fall at 0, 0.5, 1 s and so on. 115 frames of 1/60 s last 1.92 s and hold four of them;
    /// 125 frames last 2.08 s and hold five. In the last row each frame advances 0.1 × 9 = 0.9 s,
    /// longer than the clip, so three frames reach 2.7 s and must fire six steps, two in each
    /// frame.
    /// </summary>
    [Theory]
    // frame length, frames, animator speed: the walk clip of 0.5 s steps at the start of every pass
    [InlineData(1f / 60f, 115, 1f, 4)]
    [InlineData(1f / 60f, 125, 1f, 5)]
    [InlineData(0.1f, 9, 1f, 2)]
    [InlineData(0.1f, 16, 1f, 4)]
    [InlineData(0.1f, 3, 9f, 6)]
    public void A_looping_clip_fires_its_events_once_per_pass_whatever_the_frame_length(float frame, int frames, float speed, int expected)
    {
        using var env = TestEnvironment.Start();
        var (anim, f) = Make(Boss());
        anim.Speed = speed;
        anim.SetBool("Move", true);
        // Runtime.Frame takes the frame length itself, which these cases vary.
        for (int i = 0; i < frames; i++) Runtime.Frame(frame);
        Assert.Equal(expected, f.Calls.Count(c => c == "Step"));
        Assert.True(anim.GetCurrentStateInfo().IsTag("Move"));
    }

    [Fact]
    public void Time_scale_zero_freezes_clips_and_events()
    {
        using var env = TestEnvironment.Start();
        var (anim, f) = Make(Boss());
        env.Step();
        anim.SetInteger("UnitState", 3);
        // Ten frames are about 0.17 s, short of the first Shot at 0.25 s, so Calls must still be
        // empty after the freeze.
        env.Step(10);
        var before = anim.GetCurrentStateInfo().NormalizedTime;
        Time.TimeScale = 0f;
        // Three seconds would play the whole attack if clips ran on unscaled time.
        env.StepSeconds(3f);
        Assert.Empty(f.Calls);
        Assert.Equal(before, anim.GetCurrentStateInfo().NormalizedTime);
        Time.TimeScale = 1f;
        env.StepSeconds(2f);
        Assert.Contains("Finish", f.Calls);
    }

    /// <summary>
    /// Covers destruction from outside, between frames, and from inside an event while the animator
    /// is still handling it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Events_stop_when_the_object_is_destroyed(bool byEvent)
    {
        using var env = TestEnvironment.Start();
        var (anim, f) = Make(Boss());
        f.DestroyOnShot = byEvent;
        env.Step();
        anim.SetInteger("UnitState", 3);
        // 0.3 s passes the Shot at 0.25 s but not the events at 0.5 s, so exactly one Shot is due
        // in both cases.
        env.StepSeconds(0.3f);
        if (!byEvent) EngineObject.Destroy(anim.GameObject);
        env.StepSeconds(2f);
        Assert.Single(f.Calls, c => c.StartsWith("Shot"));
        Assert.DoesNotContain("Finish", f.Calls);
        Assert.DoesNotContain("Hit7", f.Calls);
    }

    /// <summary>
    /// Indexes into the four trees, in the order they are destroyed. The last row names tree 2
    /// twice: destroying it again must do no harm.
    /// </summary>
    public static IEnumerable<object[]> TeardownOrders() =>
    [
        [new[] { 1 }],
        [new[] { 0, 2 }],
        [new[] { 3, 1, 0 }],
        [new[] { 2, 2, 3 }],
    ];

    // A torn-down tree disables the parent's animator first, which compacts the registry while the
    // child's animator, already counted destroyed, is still in it: its own removal must find its slot.
    [Theory]
    [MemberData(nameof(TeardownOrders))]
    public void Destroying_trees_of_animators_leaves_the_others_ticking_and_logs_nothing(int[] order)
    {
        using var env = TestEnvironment.Start();
        // One Step per 0.1 s pass makes the call count a measure of whether an animator still
        // ticks.
        var walk = new AnimationClip("Walk", 0.1f, loop: true).Event(0f, "Step");
        var controller = new AnimatorController("Walker").State("Walk", walk);
        var trees = new List<(GameObject root, Fighter parent, Fighter child)>();
        for (int i = 0; i < 4; i++)
        {
            var root = new GameObject("Tree" + i);
            var child = new GameObject("Child" + i);
            child.Transform.SetParent(root.Transform, false);
            var fp = root.AddComponent<Fighter>();
            root.AddComponent<Animator>().Controller = controller;
            var fc = child.AddComponent<Fighter>();
            child.AddComponent<Animator>().Controller = controller;
            trees.Add((root, fp, fc));
        }
        env.Step(3);
        var gone = new HashSet<int>();
        foreach (int k in order)
        {
            EngineObject.Destroy(trees[k].root);
            gone.Add(k);
            // Frames run between the removals, so each teardown takes effect and the remaining
            // animators tick before the next one.
            env.Step(2);
        }
        var before = trees.Select(t => t.parent.Calls.Count + t.child.Calls.Count).ToArray();
        // Half a second is five passes for each of a tree's two fighters, about ten Steps. The
        // check asks for eight, which leaves room for where in a pass the counting starts.
        env.StepSeconds(0.5f);
        for (int i = 0; i < trees.Count; i++)
        {
            int now = trees[i].parent.Calls.Count + trees[i].child.Calls.Count;
            if (gone.Contains(i)) Assert.Equal(before[i], now);
            else Assert.True(now >= before[i] + 8, $"tree {i} stopped ticking");
        }
        // An exception inside a frame may end up only in the log, so the log is searched too.
        Assert.Equal(0, env.Log.Count("Exception"));
    }

    [Fact]
    public void Unknown_parameters_states_and_event_receivers_are_logged_once_and_ignored()
    {
        using var env = TestEnvironment.Start();
        var clip = new AnimationClip("Blink", 0.2f, loop: true).Event(0.1f, "NoSuchMethod").Active("Missing", (0f, false));
        var (anim, _) = Make(new AnimatorController("Lamp").Int("UnitState").State("Blink", clip));
        // The same mistake is made twice on purpose: one log line is expected, not two.
        anim.SetTrigger("Nope");
        anim.SetTrigger("Nope");
        anim.SetBool("UnitState", true);
        anim.Play("Gone");
        // One second is five passes of the 0.2 s clip, so the event without a receiver comes up
        // repeatedly and must still be logged once.
        env.StepSeconds(1f);
        // The bool written to an Int parameter is dropped, not converted to 1.
        Assert.Equal(0, anim.GetInteger("UnitState"));
        Assert.Equal(1, env.Log.Count("no parameter 'Nope'"));
        Assert.Equal(1, env.Log.Count("parameter 'UnitState' is Int"));
        Assert.Equal(1, env.Log.Count("no state 'Gone'"));
        Assert.Equal(1, env.Log.Count("Blink.NoSuchMethod"));
        Assert.Equal(1, env.Log.Count("no child 'Missing'"));
    }

    [Fact]
    public void Authoring_mistakes_throw_at_once()
    {
        // The calls below fail in turn on an unknown target state, an unknown parameter, If on an
        // Int, Equal on a Bool, a second state of the same name and a length that is no number. A
        // state without a clip is accepted, as this line shows.
        var c = new AnimatorController("C").Int("A").Bool("B").State("S", null);
        Assert.Throws<ArgumentException>(() => c.Transition("S", "T"));
        Assert.Throws<ArgumentException>(() => c.Transition("S", "S", AnimatorCondition.If("Z")));
        Assert.Throws<ArgumentException>(() => c.Transition("S", "S", AnimatorCondition.If("A")));
        Assert.Throws<ArgumentException>(() => c.Transition("S", "S", AnimatorCondition.Equal("B", 1)));
        Assert.Throws<ArgumentException>(() => c.State("S", null));
        Assert.Throws<ArgumentOutOfRangeException>(() => new AnimationClip("X", float.NaN));
    }

    [Fact]
    public void A_collider_track_opens_and_closes_contacts_for_each_burst()
    {
        using var env = TestEnvironment.Start();
        var burst = new AnimationClip("Burst", 0.4f, loop: true).CollidersEnabled("Flame", (0f, false), (0.2f, true));
        var (anim, _) = Make(new AnimatorController("Flamer").State("Burst", burst));
        // The child that the track names is added after the animator but before the first frame.
        var flame = new GameObject("Flame");
        flame.Transform.SetParent(anim.Transform, false);
        var box = flame.AddComponent<IronColumn.Engine.Physics.BoxCollider2D>();
        box.IsTrigger = true;
        var target = new GameObject("target");
        target.AddComponent<IronColumn.Engine.Physics.BoxCollider2D>();
        // A kinematic body does not fall, so the target stays on the flame and contacts change
        // only when the collider is switched.
        target.AddComponent<IronColumn.Engine.Physics.Rigidbody2D>().BodyType = IronColumn.Engine.Physics.RigidbodyType2D.Kinematic;
        var log = target.AddComponent<IronColumn.Engine.Tests.Physics.ContactLog>();
        env.StepSeconds(2f);
        // Five passes of 0.4 s, each opening the flame for its second half.
        Assert.Equal(5, log.Count("enter:Flame"));
        // The fifth burst ends right at 2 s, so its exit may or may not have been seen when time
        // stops.
        Assert.InRange(log.Count("exit:Flame"), 4, 5);
    }

    [Fact]
    public void Active_and_scale_tracks_drive_children_and_two_runs_agree()
    {
        // Each call builds everything anew in its own environment, so two equal traces mean that
        // playback depends on nothing left over from an earlier run.
        string Run()
        {
            using var env = TestEnvironment.Start();
            var clip = new AnimationClip("Show", 1f)
                .Active("Body", (0f, false), (0.5f, true))
                .Scale("", (0f, Vector3.Zero), (1f, Vector3.One))
                .Rotation("Body", (0f, 0f), (1f, 90f));
            var (anim, _) = Make(new AnimatorController("Show").State("Show", clip));
            var body = anim.Transform.Find("Body")!;
            var trace = new List<string>();
            // Seventy frames are about 1.17 s, past the clip's end, so the last entry shows a clip
            // that does not loop holding its final keys. Entries 20 and 40 lie near 0.35 s and
            // 0.68 s, on either side of the key at 0.5 s.
            for (int i = 0; i < 70; i++)
            {
                env.Step();
                trace.Add($"{body.GameObject.ActiveSelf}:{anim.Transform.LocalScale.X:F3}:{body.LocalAngle:F2}");
            }
            Assert.Equal("False", trace[20].Split(':')[0]);
            Assert.Equal("True", trace[40].Split(':')[0]);
            Assert.Equal("True:1.000:90.00", trace[^1]);
            return string.Join(",", trace);
        }
        Assert.Equal(Run(), Run());
    }
}

/// <summary>
/// Samples tracks at chosen times, with no animator or environment.
/// </summary>
public class AnimationTrackTests
{
    // Keys out of order, two at one time: they sort by time and the tie keeps its authoring order.
    public static TheoryData<float, float> Samples => new()
    {
        { -1f, 5f },    // before the first key: the first
        { 0f, 5f },
        { 0.5f, 7.5f }, // halfway to the first of the tied keys
        { 1f, 20f },    // at the tie and past the last: the later-authored key
        { 1.5f, 20f },
    };

    [Theory]
    [MemberData(nameof(Samples))]
    public void KeysSortByTimeAndTiesKeepTheirOrder(float t, float expected)
    {
        // Sorted, the rotation keys are 5 at 0 s, then 10 and 20 at 1 s. At 0.5 s the value is
        // halfway from 5 to 10, which is 7.5; from 1 s on it is 20.
        var clip = new AnimationClip("Keys", 1f)
            .Rotation("", (1f, 10f), (0f, 5f), (1f, 20f))
            .Active("", (1f, true), (0f, false), (0.25f, true), (0.25f, false));
        Assert.Equal(expected, clip.Tracks[0].Sample(t).X, 4);
        // Active tracks step and do not blend. At 0.3 s the later of the two keys at 0.25 s holds,
        // giving 0, where blending towards the key at 1 s would give about 0.07.
        Assert.Equal(new[] { 0f, 0f, 1f }, new[] { 0.1f, 0.3f, 1f }.Select(s => clip.Tracks[1].Sample(s).X));
    }
}
