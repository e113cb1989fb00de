namespace IronColumn.Engine.Animation;

/// <summary>
/// The shared definition behind animators: parameters, states (the first is the default) and
/// transitions, built once in code and used by every animator that plays it.
/// <code>
/// var c = new AnimatorController("Boss")
///     .Int("UnitState").Trigger("SetFire")
///     .State("Idle", idle).State("Walk", walk, tag: "Move").State("Attack", attack)
///     .Transition("Idle", "Attack", AnimatorCondition.Equal("UnitState", 3))
///     .Transition("Attack", "Idle", exitTime: 1f)
///     .Transition(AnimatorController.AnyState, "Fire", AnimatorCondition.If("SetFire"));
/// </code>
/// Transitions from <see cref="AnyState"/> are tried before the current state's own, each list in
/// authoring order; the first that holds is taken, at most one per update. Authoring mistakes
/// (unknown state or parameter, duplicate names) throw at once.
/// </summary>
public sealed class AnimatorController
{
    public const string AnyState = "Any State";

    internal readonly List<(string Name, AnimatorParameterType Type, float Default)> parameters = new();
    internal readonly Dictionary<string, int> parameterIndex = new(StringComparer.Ordinal);
    internal readonly List<AnimatorState> states = new();
    private readonly Dictionary<string, AnimatorState> stateByName = new(StringComparer.Ordinal);
    internal readonly List<AnimatorTransition> anyTransitions = new();

    public string Name { get; }

    public AnimatorController(string name) => Name = name;

    public IReadOnlyList<AnimatorState> States => states;
    public AnimatorState? DefaultState => states.Count > 0 ? states[0] : null;

    public AnimatorController Int(string name, int defaultValue = 0) => Param(name, AnimatorParameterType.Int, defaultValue);
    public AnimatorController Bool(string name, bool defaultValue = false) => Param(name, AnimatorParameterType.Bool, defaultValue ? 1f : 0f);
    public AnimatorController Float(string name, float defaultValue = 0f) => Param(name, AnimatorParameterType.Float, defaultValue);
    public AnimatorController Trigger(string name) => Param(name, AnimatorParameterType.Trigger, 0f);

    private AnimatorController Param(string name, AnimatorParameterType type, float value)
    {
        if (parameterIndex.ContainsKey(name)) throw new ArgumentException($"{Name}: parameter '{name}' defined twice");
        parameterIndex[name] = parameters.Count;
        parameters.Add((name, type, value));
        return this;
    }

    public AnimatorController State(string name, AnimationClip? clip, string tag = "", float speed = 1f)
    {
        if (name == AnyState || stateByName.ContainsKey(name)) throw new ArgumentException($"{Name}: state '{name}' defined twice or reserved");
        var s = new AnimatorState(name, clip, tag ?? "", MathF.Max(0f, speed), states.Count);
        states.Add(s);
        stateByName[name] = s;
        return this;
    }

    public AnimatorState? FindState(string name) => stateByName.GetValueOrDefault(name);

    public AnimatorController Transition(string from, string to, params AnimatorCondition[] conditions) => Transition(from, to, null, true, conditions);

    public AnimatorController Transition(string from, string to, float? exitTime, params AnimatorCondition[] conditions) => Transition(from, to, exitTime, true, conditions);

    public AnimatorController Transition(string from, string to, float? exitTime, bool canTransitionToSelf, params AnimatorCondition[] conditions)
    {
        var target = FindState(to) ?? throw new ArgumentException($"{Name}: no state '{to}'");
        var index = new int[conditions.Length];
        for (int i = 0; i < conditions.Length; i++)
        {
            var c = conditions[i];
            if (!parameterIndex.TryGetValue(c.Parameter, out index[i]))
                throw new ArgumentException($"{Name}: no parameter '{c.Parameter}'");
            var type = parameters[index[i]].Type;
            bool boolish = type is AnimatorParameterType.Bool or AnimatorParameterType.Trigger;
            if (boolish != (c.Mode is ConditionMode.If or ConditionMode.IfNot))
                throw new ArgumentException($"{Name}: condition {c.Mode} does not fit {type} parameter '{c.Parameter}'");
        }
        var t = new AnimatorTransition(target, conditions, index, exitTime, canTransitionToSelf);
        if (from == AnyState) anyTransitions.Add(t);
        else (FindState(from) ?? throw new ArgumentException($"{Name}: no state '{from}'")).transitions.Add(t);
        return this;
    }
}
