/*
 * Checks how Text breaks its value into lines, places them in its rect and measures its preferred
 * size. The tests swap the static Text.Measurer for one with round widths, build a label through
 * Make and read Lines back, so the expected numbers can be worked out by hand. Because the
 * measurer is shared static state, it is put back in a finally block, even when an assertion
 * throws.
 */
using System.Numerics;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.UI;
using static IronColumn.Engine.Tests.UI.UIFixture;

namespace IronColumn.Engine.Tests.UI;

public class TextTests
{
    /// <summary>Every character 10 units wide at any size; lines 20 apart.</summary>
    private sealed class FixedMeasurer : ITextMeasurer
    {
        public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
        {
            int n = 0;
            // A surrogate pair counts once because its second half is skipped, so three emoji
            // measure 30 units, not 60.
            foreach (var c in text) if (!char.IsLowSurrogate(c)) n++;
            return n * 10f;
        }

        public float LineHeight(float fontSize) => 20f;
    }

    /// <summary>
    /// The rect is 100 high, centre-anchored with a centre pivot, so local x runs from -width/2 to
    /// width/2 and y from 50 at the top to -50.
    /// </summary>
    private static Text Make(string value, float width, TextAnchor align = TextAnchor.UpperLeft)
    {
        var canvas = NewCanvas();
        var rt = Rect("Label", canvas.Transform, new Vector2(width, 100f));
        var text = rt.GameObject.AddComponent<Text>();
        text.Value = value;
        text.Alignment = align;
        return text;
    }

    private static string[] Lines(Text t) => t.Lines.Select(l => t.Value.Substring(l.Start, l.Length)).ToArray();

    /// <summary>
    /// The space at a break is dropped, and a word wider than the rect is cut by characters. In the
    /// comma row 金币 would fit in 20 units, but the comma may not start a line, so 币 moves down with
    /// it.
    /// </summary>
    [Theory]
    [InlineData("Upgrade", 200f, new[] { "Upgrade" })]
    [InlineData("Mission 1-1", 80f, new[] { "Mission", "1-1" })]
    [InlineData("Mission 1-1 starts now", 120f, new[] { "Mission 1-1", "starts now" })]
    [InlineData("Antidisestablishment", 50f, new[] { "Antid", "isest", "ablis", "hment" })]
    [InlineData("第一章 第一关", 40f, new[] { "第一章", "第一关" })]
    [InlineData("升级坦克炮塔", 30f, new[] { "升级坦", "克炮塔" })]
    [InlineData("金币，不足", 20f, new[] { "金", "币，", "不足" })]
    [InlineData("Line one\nLine two", 500f, new[] { "Line one", "Line two" })]
    [InlineData("a\n\nb", 500f, new[] { "a", "", "b" })]
    [InlineData("🙂🙂🙂", 20f, new[] { "🙂🙂", "🙂" })]
    public void Lines_break_at_spaces_between_wide_characters_and_at_newlines(string value, float width, string[] expected)
    {
        using var env = TestEnvironment.Start(1);
        Text.Measurer = new FixedMeasurer();
        try
        {
            Assert.Equal(expected, Lines(Make(value, width)));
        }
        finally { Text.Measurer = ApproximateTextMeasurer.Instance; }
    }

    /// <summary>
    /// X is the line's left edge and Y its top: MiddleRight gives 100 - 70 = 30 and 40 / 2 = 20,
    /// LowerCenter gives -70 / 2 = -35 and -50 + 40 = -10.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, -100f, 50f)]
    [InlineData(TextAnchor.UpperCenter, -35f, 50f)]
    [InlineData(TextAnchor.MiddleRight, 30f, 20f)]
    [InlineData(TextAnchor.LowerCenter, -35f, -10f)]
    public void Lines_are_placed_by_the_alignment(TextAnchor align, float x, float y)
    {
        using var env = TestEnvironment.Start(1);
        Text.Measurer = new FixedMeasurer();
        try
        {
            // 200 x 100 rect, "Mission" (70 wide) over "1-1": a 40-high block.
            var text = Make("Mission 1-1", 200f, align);
            text.RectTransform.SizeDelta = new Vector2(200f, 100f);
            text.Value = "Mission\n1-1";
            var first = text.Lines[0];
            Assert.Equal((x, y), (first.X, first.Y));
            Assert.Equal(first.Y - 20f, text.Lines[1].Y);
        }
        finally { Text.Measurer = ApproximateTextMeasurer.Instance; }
    }

    [Fact]
    public void Truncation_drops_the_lines_below_the_rect_and_preferred_size_measures_them()
    {
        using var env = TestEnvironment.Start(1);
        Text.Measurer = new FixedMeasurer();
        try
        {
            var text = Make("one two three four five six", 60f);
            // Even "one two" needs 70 units, so each word gets its own line, 6 x 20 = 120 high.
            // The preferred width ignores wrapping: 27 characters make 270.
            Assert.Equal(6, text.Lines.Count);
            Assert.Equal(120f, text.PreferredHeight);
            Assert.Equal(270f, text.PreferredWidth);
            // The rect is 100 high, so five lines of 20 fit and the sixth is dropped.
            text.VerticalOverflow = VerticalWrapMode.Truncate;
            Assert.Equal(5, text.Lines.Count);
            text.HorizontalOverflow = HorizontalWrapMode.Overflow;
            Assert.Single(text.Lines);
        }
        finally { Text.Measurer = ApproximateTextMeasurer.Instance; }
    }
}
