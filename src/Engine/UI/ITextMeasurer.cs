namespace IronColumn.Engine.UI;

/// <summary>
/// Measures text for line breaking and layout. The host implements it with its fonts; headless runs
/// use <see cref="ApproximateTextMeasurer"/>; tests plug in fakes with round numbers.
/// </summary>
public interface ITextMeasurer
{
    /// <summary>Advance width of a run of characters at a font size, in canvas units.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize);

    /// <summary>Distance from one baseline to the next at a font size, in canvas units.</summary>
    float LineHeight(float fontSize);
}
