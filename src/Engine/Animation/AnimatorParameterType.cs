/*
 * AnimatorController.Transition accepts only If/IfNot for Bool and Trigger, only comparisons
 * otherwise.
 */
namespace IronColumn.Engine.Animation;

public enum AnimatorParameterType
{
    Int,
    Bool,
    Float,
    Trigger,
}
