namespace IronColumn.Game.Battle;

/// <summary>A wave: its groups in order and the strength of its units (0 counts as 1).</summary>
public sealed class WaveGen
{
    public GroupGen[] groupGens = Array.Empty<GroupGen>();
    public float enhanceValue;
}
