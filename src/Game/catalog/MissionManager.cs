namespace IronColumn.Game.Catalog;

/// <summary>The 100 missions (normal 1000NN, challenge 2000NN) merged with the saved passed flags.</summary>
public sealed partial class MissionManager
{
    public List<MissionData> missionDatas = new();
    public List<OperateMissionData> operateMissionDatas = new();
}
