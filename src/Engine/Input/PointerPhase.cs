namespace IronColumn.Engine.Input;

/// <summary>Began and Ended each last exactly one frame; between them a pointer is Moved or Stationary.</summary>
public enum PointerPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}
