namespace IronColumn.Engine.UI;

/// <summary>
/// Breaks text into lines: at every "\n", and where wrapping is on, at the last opportunity that
/// fits: after a space, or before or after a wide (CJK) character, never before closing punctuation
/// and never inside a surrogate pair. A word longer than the width is broken between characters.
/// Spaces at a break hang past the line and are not counted in its width.
/// </summary>
public static class TextLayout
{
    public static void Break(string text, float fontSize, float maxWidth, ITextMeasurer measurer, List<(int Start, int Length, float Width)> lines)
    {
        lines.Clear();
        int ps = 0;
        while (true)
        {
            int nl = text.IndexOf('\n', ps);
            int pe = nl < 0 ? text.Length : nl;
            // "\r\n" ends a line like "\n".
            int contentEnd = pe > ps && text[pe - 1] == '\r' ? pe - 1 : pe;
            BreakParagraph(text, ps, contentEnd, fontSize, maxWidth, measurer, lines);
            if (nl < 0) break;
            ps = nl + 1;
        }
    }

    private static void BreakParagraph(string text, int start, int end, float size, float maxWidth, ITextMeasurer m, List<(int, int, float)> lines)
    {
        if (start >= end)
        {
            lines.Add((start, 0, 0f));
            return;
        }
        int lineStart = start;
        while (lineStart < end)
        {
            float whole = Width(text, lineStart, end, size, m);
            if (whole <= maxWidth || float.IsPositiveInfinity(maxWidth))
            {
                lines.Add((lineStart, end - lineStart, whole));
                return;
            }
            int best = -1, fitChar = -1;
            for (int i = lineStart + 1; i < end; i++)
            {
                if (char.IsLowSurrogate(text[i])) continue;
                float w = Width(text, lineStart, i, size, m);
                if (w > maxWidth) break;
                fitChar = i;
                if (IsBreak(text, i)) best = i;
            }
            int brk = best > lineStart ? best : fitChar > lineStart ? fitChar : NextChar(text, lineStart, end);
            int contentEnd = brk;
            while (contentEnd > lineStart && text[contentEnd - 1] == ' ') contentEnd--;
            lines.Add((lineStart, contentEnd - lineStart, Width(text, lineStart, contentEnd, size, m)));
            lineStart = brk;
            while (lineStart < end && text[lineStart] == ' ') lineStart++;
        }
    }

    private static int NextChar(string text, int i, int end) =>
        i + 1 < end && char.IsHighSurrogate(text[i]) && char.IsLowSurrogate(text[i + 1]) ? i + 2 : i + 1;

    private static float Width(string text, int start, int end, float size, ITextMeasurer m)
    {
        while (end > start && text[end - 1] == ' ') end--;
        return end <= start ? 0f : m.MeasureWidth(text.AsSpan(start, end - start), size);
    }

    // A line may break before index i.
    private static bool IsBreak(string text, int i)
    {
        char prev = text[i - 1], next = text[i];
        if (IsClosing(next)) return false;
        if (prev == ' ' && next != ' ') return true;
        return (IsWide(prev) || IsWide(next)) && next != ' ' && !IsOpening(prev);
    }

    /// <summary>CJK ideographs, kana, hangul, and full-width forms and punctuation.</summary>
    public static bool IsWide(char c) =>
        (c >= '\u2E80' && c <= '\u9FFF') || (c >= '\uAC00' && c <= '\uD7AF') ||
        (c >= '\uF900' && c <= '\uFAFF') || (c >= '\uFE30' && c <= '\uFE4F') || (c >= '\uFF00' && c <= '\uFFEF');

    private static bool IsClosing(char c) => "，。、；：！？）》」』】〕,.;:!?)]}%".Contains(c);

    private static bool IsOpening(char c) => "（《「『【〔([{".Contains(c);
}
