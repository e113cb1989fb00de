/*
 * Picks which text table LaunguageManager.SetTxt reads; an undefined value yields empty text.
 */
namespace IronColumn.Game.Core;

public enum LaunguageType
{
    English = 0,
    Chinese = 1,
}
