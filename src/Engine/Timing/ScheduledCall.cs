using IronColumn.Engine.Core;

namespace IronColumn.Engine.Timing;

/// <summary>One pending delayed call; pooled, so a steady game schedules without allocating.</summary>
internal sealed class ScheduledCall
{
    public Component? owner;
    public EngineObject? destroyTarget;
    public int targetLife;    // a pooled target reused since then is not destroyed by this call
    public string name = "";
    public MethodBinding? method;
    public object? argument;
    public bool hasArgument;
    public double due;
    public double interval;   // < 0: one shot
    public long sequence;
    public bool cancelled;
    public int version;       // bumps on reuse so stale heap entries are ignored
}
