using IronColumn.Engine.Core;

namespace IronColumn.Engine.UI;

/// <summary>
/// An on/off switch: a click flips it, <see cref="IsOn"/> set in code changes it too, and either way
/// <see cref="OnValueChanged"/> fires when the state changes. <see cref="Graphic"/> (the check mark)
/// is enabled exactly while it is on. In a <see cref="ToggleGroup"/> turning one on turns the others off.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;
    private ToggleGroup? group;

    public UIEvent<bool> OnValueChanged { get; } = new();

    /// <summary>Shown while on.</summary>
    public Graphic? Graphic { get; set; }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, true);
    }

    public ToggleGroup? Group
    {
        get => group.Alive();
        set
        {
            if (group.Alive() == value) return;
            group.Alive()?.Unregister(this);
            group = value;
            if (value != null && IsActiveAndEnabled) value.Register(this);
        }
    }

    /// <summary>Changes the state without calling listeners (for refreshing a screen from saved data).</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public void OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable()) return;
        IsOn = !isOn;
    }

    protected override void OnEnable()
    {
        group.Alive()?.Register(this);
        ShowGraphic();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        group.Alive()?.Unregister(this);
    }

    internal void Set(bool value, bool notify)
    {
        if (isOn == value) { ShowGraphic(); return; }
        var g = group.Alive();
        // The only one on in a group that must keep one stays on.
        if (!value && g != null && IsActiveAndEnabled && !g.AllowSwitchOff && g.IsOnlyOn(this)) return;
        isOn = value;
        ShowGraphic();
        if (value && g != null && IsActiveAndEnabled) g.TurnOthersOff(this, notify);
        if (notify) OnValueChanged.Invoke(value);
    }

    // Turned off by its group, which has already chosen the toggle that stays on.
    internal void ForceOff(bool notify)
    {
        if (!isOn) return;
        isOn = false;
        ShowGraphic();
        if (notify) OnValueChanged.Invoke(false);
    }

    private void ShowGraphic()
    {
        var g = Graphic.Alive();
        if (g != null && g.Enabled != isOn) g.Enabled = isOn;
    }
}
