using IronColumn.Engine.Core;

namespace IronColumn.Engine.Diagnostics;

/// <summary>
/// A synthetic load shared by the steady-state tests and the core benchmark: a worker that does a
/// little arithmetic every frame and fixed step, and keeps a delayed call pending.
/// </summary>
public sealed class LoadWorker : Component, IUpdatable, IFixedUpdatable
{
    public float acc;
    public int pings;
    public bool rescheduling;

    public void Update() => acc += Engine.Timing.Time.DeltaTime;
    public void FixedUpdate() => acc *= 0.999f;

    public void Ping()
    {
        pings++;
        if (rescheduling) Invoke(nameof(Ping), 0.25f);
    }
}

public static class CoreLoad
{
    /// <summary>Objects with ticking workers; the first <paramref name="calls"/> keep one delayed call pending each.</summary>
    public static List<LoadWorker> Build(int objects, int calls)
    {
        var list = new List<LoadWorker>(objects);
        for (int i = 0; i < objects; i++)
        {
            var w = new GameObject("Worker" + i).AddComponent<LoadWorker>();
            list.Add(w);
            if (i < calls)
            {
                if (i % 2 == 0) w.InvokeRepeating(nameof(LoadWorker.Ping), 0.1f + i * 0.001f, 0.5f);
                else { w.rescheduling = true; w.Invoke(nameof(LoadWorker.Ping), 0.1f + i * 0.001f); }
            }
        }
        return list;
    }
}
