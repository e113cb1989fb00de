namespace IronColumn.Game.Content.Missions;

/// <summary>A platform at <see cref="x"/> that rides from <see cref="fromY"/> to <see cref="toY"/> once all stand on it.</summary>
public sealed class ElevatorDescription
{
    public float x;
    public float width = 6f;
    public float fromY;
    public float toY;
    public float moveSpd = 1f;
    public bool accuracyPoint;
}
