namespace IronColumn.Game.Battle;

/// <summary>One enemy kind a group may draw. <c>genPos</c>: 0 right, 1 left, 2 sky, 3 a side drawn once and kept.</summary>
public sealed class UnitGen
{
    public int unitID;
    public int genPos;

    public UnitGen() { }

    public UnitGen(int unitID, int genPos)
    {
        this.unitID = unitID;
        this.genPos = genPos;
    }
}
