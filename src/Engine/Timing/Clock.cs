/*
 * Gives the program its time through a replaceable source: the static Clock forwards each read to
 * Source, so assigning another IClock there changes what later reads return.
 */
namespace IronColumn.Engine.Timing;

public interface IClock
{
    DateTime UtcNow { get; }
    DateTime Now { get; }
}

public sealed class SystemClock : IClock
{
    public DateTime UtcNow => DateTime.UtcNow;
    public DateTime Now => DateTime.Now;
}

/// <summary>A clock that tests set and advance by hand.</summary>
public sealed class ManualClock : IClock
{
    public DateTime UtcNow { get; set; }
    public TimeSpan LocalOffset { get; set; }
    /// <summary>
    /// The sum keeps UtcNow's kind, so it is relabelled Local; 23:00 with a two-hour offset gives
    /// 01:00 the next day.
    /// </summary>
    public DateTime Now => DateTime.SpecifyKind(UtcNow + LocalOffset, DateTimeKind.Local);
    public ManualClock(DateTime utc, TimeSpan? localOffset = null)
    {
        // Relabels without converting: a Local 10:00 becomes 10:00 UTC.
        UtcNow = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
        LocalOffset = localOffset ?? TimeSpan.Zero;
    }
    public void Advance(TimeSpan by) => UtcNow += by;
}

/// <summary>Wall-clock time, injectable.</summary>
public static class Clock
{
    public static IClock Source { get; set; } = new SystemClock();
    public static DateTime UtcNow => Source.UtcNow;
    public static DateTime Now => Source.Now;
}
