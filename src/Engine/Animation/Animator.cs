using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;

namespace IronColumn.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object, once a frame on scaled time (so time
/// scale 0 freezes it; <c>UseUnscaledTime</c> for menus). Parameters are set by name:
/// <c>SetInteger("UnitState", 3)</c>, <c>SetBool</c>, <c>SetFloat</c>, <c>SetTrigger("SetFire")</c>; a trigger
/// stays set until a transition that tests it is taken (or <c>ResetTrigger</c>). Each update first
/// takes at most one transition, then advances the state's clip: events in the time passed call
/// their methods, then the tracks are applied. A destroyed or disabled animator stops at once.
/// A parameter name the controller lacks is logged once and ignored.
/// </summary>
public sealed partial class Animator : Component
{
    private AnimatorController? controller;
    private float[] values = Array.Empty<float>();
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);
    internal int registryIndex = -1;

    public float Speed { get; set; } = 1f;
    public bool UseUnscaledTime { get; set; }

    /// <summary>Setting a controller starts its default state on the next update with default parameters.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            values = new float[value?.parameters.Count ?? 0];
            if (value != null)
                for (int i = 0; i < values.Length; i++) values[i] = value.parameters[i].Default;
            ResetPlayback();
        }
    }

    public void SetInteger(string name, int value) => Set(name, AnimatorParameterType.Int, value);
    public void SetFloat(string name, float value) => Set(name, AnimatorParameterType.Float, value);
    public void SetBool(string name, bool value) => Set(name, AnimatorParameterType.Bool, value ? 1f : 0f);
    public void SetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 1f);
    public void ResetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 0f);

    public int GetInteger(string name) => (int)Get(name, AnimatorParameterType.Int);
    public float GetFloat(string name) => Get(name, AnimatorParameterType.Float);
    public bool GetBool(string name) => Get(name, AnimatorParameterType.Bool) != 0f;

    /// <summary>Whether the trigger is set and not yet consumed.</summary>
    public bool IsTriggerSet(string name) => Get(name, AnimatorParameterType.Trigger) != 0f;

    public bool HasParameter(string name) => controller?.parameterIndex.ContainsKey(name) ?? false;

    private void Set(string name, AnimatorParameterType type, float value)
    {
        int i = Index(name, type);
        if (i >= 0) values[i] = value;
    }

    private float Get(string name, AnimatorParameterType type)
    {
        int i = Index(name, type);
        return i >= 0 ? values[i] : 0f;
    }

    private int Index(string name, AnimatorParameterType type)
    {
        if (controller == null)
        {
            Report(name, $"Animator on {GameObjectName} has no controller; parameter '{name}' ignored");
            return -1;
        }
        if (!controller.parameterIndex.TryGetValue(name, out int i))
        {
            Report(name, $"Animator {controller.Name} on {GameObjectName} has no parameter '{name}'");
            return -1;
        }
        if (controller.parameters[i].Type != type)
        {
            Report(name, $"Animator {controller.Name} parameter '{name}' is {controller.parameters[i].Type}, not {type}");
            return -1;
        }
        return i;
    }

    private string GameObjectName => GameObject.Name;

    private void Report(string key, string line)
    {
        if (reported.Add(key)) Log.Line(line);
    }

    protected override void OnEnable() => AnimationSystem.Add(this);
    protected override void OnDisable() => AnimationSystem.Remove(this);
}
