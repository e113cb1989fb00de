using IronColumn.Engine.Core;

namespace IronColumn.Engine.UI;

/// <summary>
/// Keeps at most one of its active toggles on, and exactly one unless <see cref="AllowSwitchOff"/>:
/// when several join on, the first keeps its state and the rest are turned off; when the group
/// starts (or a toggle leaves or joins later) with none on, the first one is turned on.
/// </summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> toggles = new(4);
    private bool groupStarted;

    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => toggles;

    /// <summary>The toggle that is on, or null.</summary>
    public Toggle? ActiveToggle
    {
        get
        {
            foreach (var t in toggles) if (t && t.IsOn) return t;
            return null;
        }
    }

    public bool AnyTogglesOn() => ActiveToggle != null;

    public void SetAllTogglesOff(bool notify = true)
    {
        bool keep = AllowSwitchOff;
        AllowSwitchOff = true;
        foreach (var t in toggles.ToArray()) if (t) t.Set(false, notify);
        AllowSwitchOff = keep;
    }

    internal void Register(Toggle t)
    {
        if (!toggles.Contains(t)) toggles.Add(t);
        // While a screen is being built its toggles join one by one; wait for all of them before
        // choosing one to turn on.
        EnsureValidState(turnOnFirst: groupStarted);
    }

    protected override void Start()
    {
        groupStarted = true;
        EnsureValidState(turnOnFirst: true);
    }

    // A toggle that leaves a live group hands the "on" to another. When the group itself is being
    // hidden (its screen closes) its toggles stay its members: each one leaving in turn would
    // otherwise fire the next one's handler for a closing screen, and on return the first to come
    // back would take the "on" from the one the player chose.
    internal void Unregister(Toggle t)
    {
        if (!Enabled || !GameObject.ActiveInHierarchy) return;
        toggles.Remove(t);
        EnsureValidState(turnOnFirst: groupStarted);
    }

    internal bool IsOnlyOn(Toggle t)
    {
        foreach (var o in toggles)
            if (o != t && o && o.IsOn) return false;
        return t.IsOn;
    }

    internal void TurnOthersOff(Toggle on, bool notify)
    {
        foreach (var o in toggles.ToArray())
            if (o != on && o && o.IsOn) o.ForceOff(notify);
    }

    private void EnsureValidState(bool turnOnFirst)
    {
        toggles.RemoveAll(static t => !t);
        Toggle? first = null;
        foreach (var t in toggles.ToArray())
        {
            if (!t.IsOn) continue;
            if (first == null) first = t;
            else t.ForceOff(true);
        }
        if (turnOnFirst && first == null && !AllowSwitchOff && toggles.Count > 0) toggles[0].Set(true, true);
    }

    protected override void OnDestroy() => toggles.Clear();
}
