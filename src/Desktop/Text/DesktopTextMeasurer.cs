using System.Text;
using IronColumn.Engine.UI;

namespace IronColumn.Desktop.Text;

/// <summary>Measures UI text with the real face, in canvas units (one unit per pixel at the reference size).</summary>
public sealed class DesktopTextMeasurer : ITextMeasurer
{
    private readonly TextRenderer text;
    private readonly StringBuilder scratch = new(256);

    public DesktopTextMeasurer(TextRenderer text) => this.text = text;

    public float MeasureWidth(ReadOnlySpan<char> run, float fontSize)
    {
        if (run.IsEmpty) return 0f;
        var font = text.Font(fontSize);
        if (font == null) return ApproximateTextMeasurer.Instance.MeasureWidth(run, fontSize);
        scratch.Clear().Append(run);
        // Measured at the rounded size the font really has, then scaled to the asked size.
        return font.MeasureString(scratch).X * fontSize / font.FontSize;
    }

    public float LineHeight(float fontSize)
    {
        var font = text.Font(fontSize);
        return font == null ? fontSize * 1.2f : font.LineHeight * fontSize / font.FontSize;
    }
}
