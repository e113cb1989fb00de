using IronColumn.Game.Battle;

namespace IronColumn.Game.Content.Missions;

/// <summary>A stage clock; with landing x values, transport aircraft fly in as it runs out.</summary>
public sealed class ClockDescription
{
    public EventPointType eventPointType = EventPointType.TimeDownFieldWar;
    public int totalTime;

    /// <summary>The starting value of a clock whose kind is neither a count-up nor a count-down.</summary>
    public float timer;
    public float[] aircraftLandXs = Array.Empty<float>();
    public float aircraftLandHeight = 3f;
    public int airCraftSort = 60;
}
