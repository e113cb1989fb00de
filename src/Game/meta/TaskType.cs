/*
 * Tells check-in, daily and main tasks apart by fixed integer values.
 */
namespace IronColumn.Game.Meta;

public enum TaskType
{
    CHECKIN = 0,
    DAILYTASK = 1,
    MAINTASK = 2,
}
