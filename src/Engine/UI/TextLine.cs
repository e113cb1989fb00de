namespace IronColumn.Engine.UI;

/// <summary>
/// One laid-out line of a text: the characters [Start, Start + Length) of the text, their width, and
/// where the line's upper-left corner sits in the text's local rect (units relative to the pivot, y up).
/// The line's baseline is the host font's ascent below Y.
/// </summary>
public readonly record struct TextLine(int Start, int Length, float Width, float X, float Y);
