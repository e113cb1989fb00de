namespace IronColumn.Engine.UI;

/// <summary>
/// A string drawn in the rect: any Unicode, several lines ("\n" and wrapping), an alignment, a font
/// size and a colour. Line breaking happens here so that the host draws exactly the lines that the
/// layout measured; measuring goes through <see cref="Measurer"/>.
/// </summary>
public sealed class Text : Graphic
{
    private static ITextMeasurer measurer = ApproximateTextMeasurer.Instance;
    private static int measurerVersion;

    private string text = "";
    private readonly List<(int Start, int Length, float Width)> raw = new();
    private static readonly List<(int Start, int Length, float Width)> scratch = new();
    private readonly List<TextLine> lines = new();
    private string? cachedText;
    private float cachedSize = -1f, cachedWidth = -1f, cachedHeight = -1f, cachedSpacing;
    private int cachedMeasurer = -1;
    private TextAnchor cachedAlignment;
    private HorizontalWrapMode cachedWrap;
    private VerticalWrapMode cachedVWrap;

    /// <summary>Set by the host to its font measurer; tests set fakes.</summary>
    public static ITextMeasurer Measurer
    {
        get => measurer;
        set { measurer = value ?? ApproximateTextMeasurer.Instance; measurerVersion++; }
    }

    public string Value
    {
        get => text;
        set => text = value ?? "";
    }

    public int FontSize { get; set; } = 28;
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    public HorizontalWrapMode HorizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;
    public VerticalWrapMode VerticalOverflow { get; set; } = VerticalWrapMode.Overflow;

    /// <summary>Multiplies the font's line height.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Optional font name for the host; null is the default font.</summary>
    public string? Font { get; set; }

    public float LineHeight => measurer.LineHeight(FontSize) * LineSpacing;

    /// <summary>The laid-out lines for the current rect; recomputed only when something changed.</summary>
    public IReadOnlyList<TextLine> Lines
    {
        get { Refresh(); return lines; }
    }

    /// <summary>Width of the longest line without wrapping.</summary>
    public override float PreferredWidth
    {
        get
        {
            float w = 0f;
            TextLayout.Break(text, FontSize, float.PositiveInfinity, measurer, scratch);
            foreach (var l in scratch) w = MathF.Max(w, l.Width);
            return w;
        }
    }

    /// <summary>Height of all lines when wrapped at the current width.</summary>
    public override float PreferredHeight
    {
        get
        {
            float width = HorizontalOverflow == HorizontalWrapMode.Wrap ? RectTransform.Size.X : float.PositiveInfinity;
            TextLayout.Break(text, FontSize, width, measurer, scratch);
            return scratch.Count * LineHeight;
        }
    }

    private void Refresh()
    {
        var rect = RectTransform.Rect;
        if (ReferenceEquals(cachedText, text) && cachedSize == FontSize && cachedWidth == rect.Width && cachedHeight == rect.Height &&
            cachedMeasurer == measurerVersion && cachedSpacing == LineSpacing && cachedAlignment == Alignment &&
            cachedWrap == HorizontalOverflow && cachedVWrap == VerticalOverflow)
            return;
        cachedText = text;
        cachedSize = FontSize;
        cachedWidth = rect.Width;
        cachedHeight = rect.Height;
        cachedMeasurer = measurerVersion;
        cachedSpacing = LineSpacing;
        cachedAlignment = Alignment;
        cachedWrap = HorizontalOverflow;
        cachedVWrap = VerticalOverflow;

        float maxWidth = HorizontalOverflow == HorizontalWrapMode.Wrap ? MathF.Max(rect.Width, 0f) : float.PositiveInfinity;
        TextLayout.Break(text, FontSize, maxWidth, measurer, raw);
        float lh = LineHeight;
        int count = raw.Count;
        if (VerticalOverflow == VerticalWrapMode.Truncate)
            count = Math.Min(count, Math.Max(1, (int)MathF.Floor(rect.Height / lh + 1e-3f)));
        float block = count * lh;
        float h = Alignment.Horizontal(), v = Alignment.Vertical();
        float top = rect.Y + rect.Height - (rect.Height - block) * (1f - v);
        lines.Clear();
        for (int i = 0; i < count; i++)
        {
            var (s, len, w) = raw[i];
            float x = rect.X + (rect.Width - w) * h;
            lines.Add(new TextLine(s, len, w, x, top - i * lh));
        }
    }

    public override string ToString() => $"Text on {Name}: \"{text}\"";
}
