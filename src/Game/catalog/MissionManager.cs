namespace IronColumn.Game.Catalog;

/// <summary>The 100 missions (normal 1000NN, challenge 2000NN) merged with the saved passed flags.</summary>
public sealed partial class MissionManager
{
    public List<MissionData> missionDatas = new();
    public List<OperateMissionData> operateMissionDatas = new();
    private CatalogContext? launguageMgr;

    public void InitMissionManager(CatalogContext ctx)
    {
        launguageMgr = ctx;
        InitAllMissions();
    }

    /// <summary>First match from the front: with a duplicated saved ID the rows fill, and lookups return, the first.</summary>
    public MissionData? GetMissionDataByID(int id)
    {
        foreach (var m in missionDatas)
            if (m.missionID == id) return m;
        return null;
    }

    private void Mission(int id, int level, int rewardQuality, string briefingKey)
    {
        var data = GetMissionDataByID(id);
        if (data == null)
        {
            data = new MissionData { rewardQuality = -1, passed = false };
            missionDatas.Add(data);
        }
        data.imgIndex = id % 100000 - 1;
        data.missionID = id;
        data.level = level;
        data.info = (launguageMgr ?? throw new InvalidOperationException("InitMissionManager has not run")).SetTxt(briefingKey);
        data.rewardQuality = rewardQuality;
    }
}
