using IronColumn.Game.Catalog;

namespace IronColumn.Game.Battle;

/// <summary>A group of a wave: how many units, drawn from which kinds, when, and how they move.</summary>
public sealed class GroupGen
{
    public UnitGen[] unitKinds = Array.Empty<UnitGen>();
    public int groupUnitNum;

    /// <summary>Seconds after the previous group's start (the wave's start for the first group).</summary>
    public float groupGenTime;

    public ActionMode actionMode;
}
