namespace IronColumn.Engine.UI;

/// <summary>
/// A font-free measurer: half an em for narrow characters, a full em for wide ones (CJK, full-width
/// forms), 1.2 em between lines. Close enough to a real font for headless layout.
/// </summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public static readonly ApproximateTextMeasurer Instance = new();

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
    {
        float w = 0f;
        for (int i = 0; i < text.Length; i++)
        {
            char ch = text[i];
            if (char.IsLowSurrogate(ch)) continue;
            w += TextLayout.IsWide(ch) || char.IsHighSurrogate(ch) ? fontSize : fontSize * 0.5f;
        }
        return w;
    }

    public float LineHeight(float fontSize) => fontSize * 1.2f;
}
