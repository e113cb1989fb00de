/*
 * Builds conditions as plain data, unchecked until AnimatorController.Transition looks up the
 * parameter and throws if the mode does not suit its type.
 */
namespace IronColumn.Engine.Animation;

/// <summary>One test of a parameter that a transition needs.</summary>
public readonly record struct AnimatorCondition(string Parameter, ConditionMode Mode, float Threshold = 0f)
{
    /// <summary>
    /// Fits Bool and Trigger parameters only, like IfNot; the other modes need Int or Float.
    /// </summary>
    public static AnimatorCondition If(string parameter) => new(parameter, ConditionMode.If);
    public static AnimatorCondition IfNot(string parameter) => new(parameter, ConditionMode.IfNot);
    /// <summary>
    /// The int is stored as a float, so above 16777216 neighbours can merge: 16777217 becomes
    /// 16777216.
    /// </summary>
    public static AnimatorCondition Equal(string parameter, int value) => new(parameter, ConditionMode.Equals, value);
    public static AnimatorCondition NotEqual(string parameter, int value) => new(parameter, ConditionMode.NotEqual, value);
    public static AnimatorCondition Greater(string parameter, float value) => new(parameter, ConditionMode.Greater, value);
    public static AnimatorCondition Less(string parameter, float value) => new(parameter, ConditionMode.Less, value);
}
