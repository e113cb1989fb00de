namespace IronColumn.Engine.UI;

/// <summary>
/// Fires <see cref="OnClick"/> once when a press that began on it is released on it, unless the
/// press turned into a drag (of a scroll view around it) or the button is not interactable.
/// </summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UIEvent OnClick { get; } = new();

    public void OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable()) return;
        OnClick.Invoke();
    }

    /// <summary>Clicks from code, as a press and release on the button would.</summary>
    public void Press()
    {
        if (IsInteractable()) OnClick.Invoke();
    }
}
