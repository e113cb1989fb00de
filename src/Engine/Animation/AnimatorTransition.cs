namespace IronColumn.Engine.Animation;

/// <summary>
/// Leaves for <c>Target</c> when every condition holds and, with an exit time, once the state's
/// normalised time (1 = one pass of the clip) has reached it. Switching is immediate.
/// </summary>
public sealed class AnimatorTransition
{
    internal readonly int[] parameterIndex;

    public AnimatorState Target { get; }
    public IReadOnlyList<AnimatorCondition> Conditions { get; }
    public float? ExitTime { get; }
    public bool CanTransitionToSelf { get; }

    internal AnimatorTransition(AnimatorState target, AnimatorCondition[] conditions, int[] parameterIndex, float? exitTime, bool toSelf)
    {
        Target = target;
        Conditions = conditions;
        this.parameterIndex = parameterIndex;
        ExitTime = exitTime;
        CanTransitionToSelf = toSelf;
    }
}
