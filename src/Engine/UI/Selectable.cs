using IronColumn.Engine.Core;

namespace IronColumn.Engine.UI;

public enum SelectionState { Normal, Highlighted, Pressed, Disabled }

/// <summary>
/// What buttons, toggles and sliders share: the interactable flag (also off under a canvas group
/// that is not interactable), the state the pointer puts it in, and the state tint of its target
/// graphic. A non-interactable selectable still takes the pointer (its graphic blocks the world)
/// but does nothing.
/// </summary>
public abstract class Selectable : Component
{
    private bool groupsAllow = true;

    public bool Interactable { get; set; } = true;
    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>The graphic to tint; defaults to a graphic on the same object.</summary>
    public Graphic? TargetGraphic { get; set; }

    public SelectionState State { get; private set; }

    internal bool IsPressed { get; set; }
    internal bool IsHovered { get; set; }

    /// <summary>Interactable here and in every enclosing canvas group.</summary>
    public bool IsInteractable() => Interactable && groupsAllow && IsActiveAndEnabled && !IsDestroyed;

    // Also at Start: a builder may add the graphic after the selectable.
    protected override void Awake() => FindTarget();

    protected override void Start() => FindTarget();

    private void FindTarget()
    {
        if (TargetGraphic == null) TargetGraphic = GetComponent<Graphic>();
    }

    protected override void OnDisable()
    {
        IsPressed = false;
        IsHovered = false;
    }

    internal void RefreshState(bool groupsInteractable)
    {
        groupsAllow = groupsInteractable;
        State = !IsInteractable() ? SelectionState.Disabled
            : IsPressed && IsHovered ? SelectionState.Pressed
            : IsHovered ? SelectionState.Highlighted
            : SelectionState.Normal;
        var g = TargetGraphic.Alive();
        if (g == null) return;
        g.TintColor = State switch
        {
            SelectionState.Disabled => Colors.Disabled,
            SelectionState.Pressed => Colors.Pressed,
            SelectionState.Highlighted => Colors.Highlighted,
            _ => Colors.Normal,
        };
    }
}
