namespace IronColumn.Game.Content.Missions;

/// <summary>An enemy standing in the map from the start, woken by the camera or by its event point.</summary>
public sealed class PlacedEnemyDescription
{
    public int unitID;
    public float x;

    /// <summary>Height above the ground line.</summary>
    public float height = 0.5f;
    public float unitUpGrade = 1f;
    public bool holdPosition = true;
}
