/*
 * Advances an animator through its controller's states and writes the sampled clip values to the
 * object tree. Each Tick enters the default state if none is set, may take a transition, then has
 * Advance fire the events in the time passed and apply the tracks. Play and TakeTransition both
 * switch state through Enter, and event methods may call back into Play in the middle of an
 * update. For that reason the playback position is stored before events fire, and firing stops
 * once the state differs.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Timing;

namespace IronColumn.Engine.Animation;

public sealed partial class Animator
{
    private const int MaxPassesPerUpdate = 1000;

    private AnimatorState? state;
    /// <summary>
    /// Not wrapped when a clip loops: it keeps growing until the next Enter or reset, and pass
    /// numbers and normalised time are derived from it.
    /// </summary>
    private double time;              // seconds into the current state
    private bool entered;             // the state's time-0 events are still due
    /// <summary>
    /// One array per clip, index for index with its Tracks, null where no child was found. A clip's
    /// tracks must therefore all be added before it first plays.
    /// </summary>
    private readonly Dictionary<AnimationClip, Transform?[]> targets = new();
    private AnimationClip? lastClip;
    private Transform?[]? lastTargets;

    /// <summary>The state playing on layer 0 (the only layer); an empty name before the first update.</summary>
    public AnimatorStateInfo GetCurrentStateInfo(int layer = 0)
    {
        if (layer != 0) Report("layer" + layer, $"Animator on {GameObjectName} has only layer 0");
        if (state == null) return new AnimatorStateInfo("", "", 0f, 0f, false);
        var clip = state.Clip;
        float len = clip?.Length ?? 0f;
        // Exceeds 1 once a clip has run past its end: 1.25 s into a 0.5 s clip gives 2.5. A state
        // without a clip, or with a zero-length one, counts as finished at 1.
        float norm = len > 0f ? (float)(time / len) : 1f;
        return new AnimatorStateInfo(state.Name, state.Tag, norm, len, clip?.Loop ?? false);
    }

    /// <summary>Switches to the named state at a normalised time; an unknown name is logged and ignored.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        var s = controller?.FindState(stateName);
        if (s == null)
        {
            Report("state:" + stateName, $"Animator on {GameObjectName} has no state '{stateName}'");
            return;
        }
        Enter(s);
        float len = s.Clip?.Length ?? 0f;
        time = Math.Max(0f, normalizedTime) * len;
        // Starting part-way leaves this false, so events before the start point, or exactly on it,
        // do not fire.
        entered = time == 0;
    }

    private void ResetPlayback()
    {
        state = null;
        time = 0;
        entered = false;
    }

    private void Enter(AnimatorState s)
    {
        state = s;
        time = 0;
        entered = true;
    }

    /// <summary>One update of <paramref name="deltaTime"/> seconds (before <see cref="Speed"/>).</summary>
    internal void Tick(float deltaTime)
    {
        if (controller == null || destroyed) return;
        if (state == null)
        {
            var first = controller.DefaultState;
            if (first == null) return;
            Enter(first);
        }
        float dt = deltaTime * MathF.Max(0f, Speed) * state!.Speed;
        // A frozen frame still enters the default state above, but tests no transition, fires no
        // event and applies no track. With Speed 0 and time running, transitions are still tested.
        if (deltaTime <= 0f) return;
        TakeTransition();
        Advance(dt);
    }

    private void TakeTransition()
    {
        var s = state!;
        // Any-state transitions win over the state's own; within each list the earliest that holds
        // is taken.
        var t = FirstHolding(controller!.anyTransitions, s) ?? FirstHolding(s.transitions, s);
        if (t == null) return;
        // The transition consumes the triggers it tested.
        for (int i = 0; i < t.parameterIndex.Length; i++)
            if (controller.parameters[t.parameterIndex[i]].Type == AnimatorParameterType.Trigger) values[t.parameterIndex[i]] = 0f;
        Enter(t.Target);
    }

    private AnimatorTransition? FirstHolding(List<AnimatorTransition> list, AnimatorState current)
    {
        for (int k = 0; k < list.Count; k++)
        {
            var t = list[k];
            if (t.Target == current && !t.CanTransitionToSelf) continue;
            if (t.ExitTime is float exit)
            {
                float len = current.Clip?.Length ?? 0f;
                float norm = len > 0f ? (float)(time / len) : 1f;
                // Time is not wrapped, so an exit time stays satisfied once reached: 1 on a
                // looping 0.5 s clip holds from 0.5 s onwards. The small tolerance absorbs
                // rounding in the division.
                if (norm < exit - 1e-6f) continue;
            }
            if (Holds(t)) return t;
        }
        return null;
    }

    /// <summary>
    /// Every condition must hold, so a transition with none passes at once. parameterIndex runs
    /// parallel to Conditions.
    /// </summary>
    private bool Holds(AnimatorTransition t)
    {
        var conds = t.Conditions;
        for (int i = 0; i < conds.Count; i++)
        {
            float v = values[t.parameterIndex[i]];
            var c = conds[i];
            bool ok = c.Mode switch
            {
                ConditionMode.If => v != 0f,
                ConditionMode.IfNot => v == 0f,
                ConditionMode.Equals => v == c.Threshold,
                ConditionMode.NotEqual => v != c.Threshold,
                ConditionMode.Greater => v > c.Threshold,
                ConditionMode.Less => v < c.Threshold,
                _ => false,
            };
            if (!ok) return false;
        }
        return true;
    }

    private void Advance(float dt)
    {
        var s = state!;
        var clip = s.Clip;
        double a = time, b = time + dt;
        time = b;
        bool includeStart = entered;
        // Cleared before any event fires, because an event method that calls Play sets it again
        // for the new state.
        entered = false;
        if (clip == null) return;

        if (clip.Events.Count > 0)
        {
            double len = clip.Length;
            if (!clip.Loop || len <= 0)
            {
                // After the end, the lower bound is at or past the clip's length, so an event
                // there fires only once.
                if (!FireEvents(clip, a, Math.Min(b, len), includeStart, s)) return;
            }
            else
            {
                // With a 0.5 s clip going from 0.4 to 1.1, passes 0 to 2 cover (0.4, 0.5], [0,
                // 0.5] and [0, 0.1].
                long p0 = (long)Math.Floor(a / len), p1 = (long)Math.Floor(b / len);
                // Drops the oldest passes after a huge step. The lower bound of the first one kept
                // then turns negative, so that pass fires whole.
                if (p1 - p0 > MaxPassesPerUpdate) p0 = p1 - MaxPassesPerUpdate;
                for (long p = p0; p <= p1; p++)
                {
                    // A pass that begins inside this update fires its time-0 events too.
                    double start = p * len;
                    double lo = p == p0 ? a - start : 0;
                    double hi = Math.Min(b - start, len);
                    if (hi < lo) continue;
                    if (!FireEvents(clip, lo, hi, p > p0 || includeStart, s)) return;
                }
            }
        }
        ApplyTracks(clip);
    }

    /// <summary>Calls the events in (lo, hi] (or [lo, hi]); false when the animator must stop (destroyed, or the state changed).</summary>
    private bool FireEvents(AnimationClip clip, double lo, double hi, bool includeLo, AnimatorState s)
    {
        var evs = clip.Events;
        for (int i = 0; i < evs.Count; i++)
        {
            var e = evs[i];
            double t = e.Time;
            if (t < lo || (t == lo && !includeLo)) continue;
            // Relies on the clip keeping its events sorted by time.
            if (t > hi) break;
            Send(clip, e);
            if (destroyed || GameObject.destroyed || !IsActiveAndEnabled || state != s) return false;
        }
        return true;
    }

    private void Send(AnimationClip clip, AnimationEvent e)
    {
        try
        {
            if (!MethodBinding.SendMessage(GameObject, e.Method, e.Argument))
                Report("event:" + e.Method, $"Animation event {clip.Name}.{e.Method}: no component of {GameObjectName} has that method");
        }
        catch (Exception ex)
        {
            // A throwing event method is logged and swallowed, so later events and the tracks
            // still run.
            Log.Line($"Animation event {clip.Name}.{e.Method} on {GameObjectName}: {ex}");
        }
    }

    private void ApplyTracks(AnimationClip clip)
    {
        if (clip.Tracks.Count == 0 || destroyed || GameObject.destroyed) return;
        float len = clip.Length;
        // A looping clip wraps to 0 at its exact end, while others hold their final pose.
        float t = clip.Loop && len > 0f ? (float)(time % len) : (float)Math.Min(time, len);
        var resolved = Targets(clip);
        for (int i = 0; i < clip.Tracks.Count; i++)
        {
            var target = resolved[i];
            if (target == null) continue;
            if (target.GameObject.destroyed)
            {
                // Look the path up again next time: a new child of that name may take its place.
                targets.Remove(clip);
                // Without this, Targets would take its shortcut and return the same stale array.
                lastClip = null;
                continue;
            }
            var track = clip.Tracks[i];
            var v = track.Sample(t);
            switch (track.Property)
            {
                case AnimatedProperty.Position: target.LocalPosition = v; break;
                case AnimatedProperty.Rotation: target.LocalAngle = v.X; break;
                case AnimatedProperty.Scale: target.LocalScale = v; break;
                case AnimatedProperty.Active: target.GameObject.SetActive(v.X >= 0.5f); break;
                case AnimatedProperty.CollidersEnabled:
                    var cs = target.GameObject.components;
                    for (int k = 0; k < cs.Count; k++)
                        if (!cs[k].destroyed && cs[k] is Physics.Collider2D col) col.Enabled = v.X >= 0.5f;
                    break;
                case AnimatedProperty.Alpha:
                    var comps = target.GameObject.components;
                    for (int k = 0; k < comps.Count; k++)
                        if (!comps[k].destroyed && comps[k] is IAnimatedAlpha alpha) alpha.Alpha = v.X;
                    break;
            }
        }
    }

    private Transform?[] Targets(AnimationClip clip)
    {
        if (ReferenceEquals(clip, lastClip)) return lastTargets!;
        if (!targets.TryGetValue(clip, out var found)) found = Resolve(clip);
        lastClip = clip;
        lastTargets = found;
        return found;
    }

    private Transform?[] Resolve(AnimationClip clip)
    {
        var found = new Transform?[clip.Tracks.Count];
        for (int i = 0; i < found.Length; i++)
        {
            var path = clip.Tracks[i].Path;
            // A miss is cached as null, so a child added later is not found until the clip's entry
            // is dropped.
            found[i] = path.Length == 0 ? Transform : Transform.Find(path);
            if (found[i] == null) Report("path:" + path, $"Animation {clip.Name} on {GameObjectName}: no child '{path}'");
        }
        targets[clip] = found;
        return found;
    }
}
