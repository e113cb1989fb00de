using System.Numerics;
using IronColumn.Engine.Core;

namespace IronColumn.Engine.UI;

/// <summary>The pointer as the UI sees it during one press (positions in screen pixels, y up).</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    /// <summary>Movement since the last event, in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }
    /// <summary>Wheel notches, positive away from the user.</summary>
    public float ScrollDelta { get; internal set; }
    public bool Dragging { get; internal set; }
    /// <summary>The graphic's object that the press landed on.</summary>
    public GameObject? PressTarget { get; internal set; }

    /// <summary>Cleared by a potential drag handler that wants to start dragging at once (a slider).</summary>
    public bool UseDragThreshold { get; set; } = true;
}
