/*
 * Gives the reward kinds fixed numbers, with NULL as the default.
 */
namespace IronColumn.Game.Meta;

public enum RewardType
{
    NULL = 0,
    SELL = 1,
    ADS = 2,
    GOLDS = 3,
    DREASUREBOX = 4,
}
