namespace IronColumn.Engine.Rendering;

/// <summary>Simple stretches the whole picture over the size; Sliced keeps the borders unstretched (nine-slice).</summary>
public enum SpriteDrawMode
{
    Simple,
    Sliced,
}
