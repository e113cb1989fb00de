namespace IronColumn.Game.Content.Missions;

/// <summary>The point ends once the troops and the tank have gathered at its guard target.</summary>
public sealed class GatherDescription
{
    public float areaWidth = 8f;
    public bool accuracyPoint;
}
