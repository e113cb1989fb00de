using System.Numerics;

namespace IronColumn.Engine.Input;

/// <summary>A pressed mouse button or a touch: its id, position in screen pixels (bottom-left origin), movement this frame and phase.</summary>
public readonly record struct Pointer(int Id, Vector2 Position, Vector2 Delta, PointerPhase Phase);
