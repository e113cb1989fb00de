/*
 * Names four daily task kinds with explicit values, which reordering leaves unchanged.
 */
namespace IronColumn.Game.Meta;

public enum DailyTaskType
{
    NORMALBATTLE = 0,
    CHALANGEBATTLE = 1,
    SPECIALUNIT = 2,
    COMBINE = 3,
}
