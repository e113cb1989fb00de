using IronColumn.Game.Battle;

namespace IronColumn.Game.Content.Missions;

/// <summary>Troops the player receives by air drop: the groups of <see cref="wave"/>, every <see cref="waveGenTime"/> seconds.</summary>
public sealed class ReinforcementDescription
{
    public WaveGen wave = new();
    public int[] waveUpGrade = { 1, 100 };
    public float waveGenTime = 20f;
    public float lifeTime;
    public int dorpNum = 1;
}
