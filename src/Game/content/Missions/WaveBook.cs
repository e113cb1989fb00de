/*
 * Builds wave data from the inside out: the side helpers wrap an ID in a UnitGen, Group gathers
 * those under a time and count, and Wave joins the groups under one strength.
 */
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Content.Missions;

/// <summary>Short builders so that a mission reads as its waves.</summary>
public static class WaveBook
{
    public static WaveGen Wave(float enhance, params GroupGen[] groups) => new() { enhanceValue = enhance, groupGens = groups };

    public static GroupGen Group(float time, int count, ActionMode mode, params UnitGen[] kinds) =>
        new() { groupGenTime = time, groupUnitNum = count, actionMode = mode, unitKinds = kinds };

    /// <summary>
    /// Chosen when the third argument is a UnitGen rather than an ActionMode.
    /// </summary>
    public static GroupGen Group(float time, int count, params UnitGen[] kinds) => Group(time, count, ActionMode.TRAIL, kinds);

    public static UnitGen Right(int id) => new(id, 0);
    public static UnitGen Left(int id) => new(id, 1);
    public static UnitGen Sky(int id) => new(id, 2);
    public static UnitGen AnySide(int id) => new(id, 3);
}
