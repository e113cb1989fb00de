using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Content.Missions;

/// <summary>A wave the point builds itself from a pool of enemy kinds and a supply budget.</summary>
public sealed class RandomWaveDescription
{
    public EventPointType eventPointType = EventPointType.LimitUnitFiledWar;
    public int waveTotalSupply;

    /// <summary>Enemy IDs offered to the pool; an ID listed twice is drawn twice as often.</summary>
    public int[] unitIDs = Array.Empty<int>();
    public bool randomUnitSize = true;
    public SizeType unitSizeType = SizeType.SMALL;
    public bool randomGroundType = true;
    public GroundType groundType = GroundType.GROUND;
    public int unitType;
    public float genTime = 1f;
    public bool dontRandomGen;
    public float partGenTime = 3f;
    public int genPosType;
    public ActionMode actionMode = ActionMode.TRAIL;
    public float waveEnhance = 1f;
    public Vector2 partEnhance;
    public int unlimitResetNum = 3;
}
