/*
 * Holds delayed calls in a binary min-heap and runs them as scaled time reaches them. Schedule and
 * ScheduleDestroy rent a pooled ScheduledCall, fill it and push an entry; RunDue pops entries in
 * order, runs or drops each one and returns finished calls to the pool. A component's own calls
 * are also listed in its pendingCalls, where Cancel, CancelAll and IsPending find them without
 * searching the heap.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;

namespace IronColumn.Engine.Timing;

/// <summary>
/// Delayed calls and delayed destroys on scaled time, in order of due time and then of
/// scheduling. A call is due when scaled time has reached it; a small tolerance absorbs float
/// drift so that 0.3 s at 0.1 s steps fires on the third step, not the fourth.
/// </summary>
internal sealed class Scheduler
{
    private const double Tolerance = 1e-7;

    private struct HeapEntry
    {
        /// <summary>
        /// Copied from the call at push, so the heap order rests on values that stay fixed while
        /// the entry waits.
        /// </summary>
        public double due;
        public long sequence;
        public ScheduledCall call;
        public int version;
    }

    private HeapEntry[] heap = new HeapEntry[256];
    private int count;
    private long sequence;
    private readonly Stack<ScheduledCall> pool = new();

    /// <summary>
    /// A cancelled call still counts here until RunDue pops its entry.
    /// </summary>
    public int PendingCount => count;

    public void Clear()
    {
        for (int i = 0; i < count; i++) heap[i] = default;
        count = 0;
    }

    public void Schedule(Component owner, string name, float delay, float interval, object? argument, bool hasArgument)
    {
        if (owner.destroyed) return;
        // This lookup and the argument check throw before Rent, so a failed schedule leaves
        // nothing behind in the heap.
        var binding = MethodBinding.Require(owner.GetType(), name);
        if (hasArgument && binding.ParameterType == null)
            throw new ArgumentException($"{owner.GetType().Name}.{name} takes no argument");
        var call = Rent();
        call.owner = owner;
        call.name = name;
        call.method = binding;
        call.argument = argument;
        call.hasArgument = hasArgument;
        // A repeat faster than a fixed step would spin; Invoke passes a negative interval.
        call.interval = interval < 0f ? -1.0 : Math.Max(interval, Time.FixedStep);
        call.due = Time.ScaledTime + Math.Max(0f, delay);
        (owner.pendingCalls ??= new List<ScheduledCall>(2)).Add(call);
        Push(call);
    }

    /// <summary>
    /// A destroy joins no pendingCalls list, so Cancel and CancelAll do not reach it.
    /// </summary>
    public void ScheduleDestroy(EngineObject target, float delay)
    {
        var call = Rent();
        call.destroyTarget = target;
        call.targetLife = target.life;
        call.name = "Destroy";
        call.interval = -1;
        call.due = Time.ScaledTime + delay;
        Push(call);
    }

    public void Cancel(Component owner, string name)
    {
        var list = owner.pendingCalls;
        if (list == null) return;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].name != name) continue;
            // The entry stays in the heap; the flag makes RunDue recycle the call instead of
            // running it.
            list[i].cancelled = true;
            list.RemoveAt(i);
        }
    }

    public void CancelAll(Component owner)
    {
        var list = owner.pendingCalls;
        if (list == null) return;
        foreach (var c in list) c.cancelled = true;
        list.Clear();
    }

    public bool IsPending(Component owner, string name)
    {
        var list = owner.pendingCalls;
        if (list == null) return false;
        foreach (var c in list)
            if (c.name == name) return true;
        return false;
    }

    /// <summary>Runs every call due by the current scaled time, including calls that those calls schedule for now.</summary>
    public void RunDue()
    {
        double now = Time.ScaledTime + Tolerance;
        while (count > 0 && heap[0].due <= now)
        {
            var top = Pop();
            var call = top.call;
            // A version mismatch means the call was recycled after this push, so it is skipped
            // without Return: the object now belongs to another use.
            if (call.version != top.version) continue;
            if (call.cancelled) { Return(call); continue; }

            // "is not null": a target destroyed meanwhile compares equal to null, yet this is still a destroy call.
            if (call.destroyTarget is not null)
            {
                // Read before Return, which clears destroyTarget.
                var target = call.destroyTarget;
                bool sameLife = target.life == call.targetLife;
                Return(call);
                if (sameLife) EngineObject.Destroy(target);
                continue;
            }

            var owner = call.owner!;
            if (owner.destroyed || owner.GameObject.destroyed)
            {
                owner.pendingCalls?.Remove(call);
                Return(call);
                continue;
            }

            bool repeat = call.interval >= 0;
            if (repeat)
            {
                // Steps from the old due time, not from now, so repeats do not drift and a late
                // pass catches up: due 1.0 with interval 0.5 at scaled time 2.0 fires for 1.0, 1.5
                // and 2.0.
                call.due += call.interval;
                Push(call);
            }
            else
            {
                // Off the list before the call runs, so the method no longer counts as pending and
                // can schedule itself again.
                owner.pendingCalls?.Remove(call);
            }
            try
            {
                call.method!.Call(owner, call.argument);
            }
            catch (Exception e)
            {
                Log.Line($"DelayedCall {owner.GetType().Name}.{call.name}: {e}");
            }
            if (!repeat) Return(call);
        }
    }

    private ScheduledCall Rent()
    {
        var c = pool.Count > 0 ? pool.Pop() : new ScheduledCall();
        c.cancelled = false;
        c.sequence = ++sequence;
        return c;
    }

    /// <summary>
    /// The call must already be off its owner's pendingCalls, or a later Cancel there would hit its
    /// next user.
    /// </summary>
    private void Return(ScheduledCall c)
    {
        c.version++;
        c.owner = null;
        c.destroyTarget = null;
        c.method = null;
        c.argument = null;
        c.cancelled = false;
        pool.Push(c);
    }

    private void Push(ScheduledCall call)
    {
        if (count == heap.Length) Array.Resize(ref heap, heap.Length * 2);
        // A fresh sequence on each push puts a repeat behind calls already waiting for the same
        // due time.
        var e = new HeapEntry { due = call.due, sequence = ++sequence, call = call, version = call.version };
        int i = count++;
        // Later parents slide down until the slot for e is found; the parent of slot 5 is slot 2.
        while (i > 0)
        {
            int p = (i - 1) >> 1;
            if (!Less(e, heap[p])) break;
            heap[i] = heap[p];
            i = p;
        }
        heap[i] = e;
    }

    private HeapEntry Pop()
    {
        var top = heap[0];
        var last = heap[--count];
        heap[count] = default;
        // The last entry refills the gap at the root: the earlier child moves up until neither
        // child comes before it.
        if (count > 0)
        {
            int i = 0;
            while (true)
            {
                int l = 2 * i + 1;
                if (l >= count) break;
                int r = l + 1;
                int m = r < count && Less(heap[r], heap[l]) ? r : l;
                if (!Less(heap[m], last)) break;
                heap[i] = heap[m];
                i = m;
            }
            heap[i] = last;
        }
        return top;
    }

    private static bool Less(in HeapEntry a, in HeapEntry b) =>
        a.due < b.due || (a.due == b.due && a.sequence < b.sequence);
}
