using IronColumn.Engine.Diagnostics;
using Microsoft.Xna.Framework;

namespace IronColumn.Desktop.Host;

// The notices the player must see (a run that does not save, a store kept aside) stay on a strip
// along the top of the game view for the whole run, above everything the game draws. After a
// while the strip folds to one line, so that it no longer covers the top bar.
public sealed partial class DesktopGame
{
    private const float NoticeTextSize = 22f;
    private const double NoticeFullSeconds = 20;
    private readonly System.Diagnostics.Stopwatch noticeClock = new();
    private readonly List<string> noticeLines = new();
    private int noticesWrapped = -1, noticesWidth;

    private void DrawNotices()
    {
        var all = Notices.All;
        if (all.Count == 0 || text == null || !text.Available) return;
        if (all.Count != noticesWrapped || view.Width != noticesWidth)
        {
            WrapNotices(all);
            noticeClock.Restart();
        }
        int lines = noticeClock.Elapsed.TotalSeconds < NoticeFullSeconds ? noticeLines.Count : 1;
        float line = text.LineHeight(NoticeTextSize);
        float height = line * lines + 16f;
        var white = pictures!.White;
        var shade = new Color(150, 24, 20) * 0.92f;
        batch!.Quad(white.Texture, new Vector2(0, 0), new Vector2(view.Width, 0), new Vector2(0, height), new Vector2(view.Width, height),
            white.UvMin, white.UvMax, shade);
        for (int i = 0; i < lines; i++)
        {
            var s = lines < noticeLines.Count ? noticeLines[i] + " ..." : noticeLines[i];
            text.Draw(batch, s, 0, s.Length, new Vector2(12f, 8f + i * line), NoticeTextSize, Color.White);
        }
    }

    private void WrapNotices(IReadOnlyList<string> all)
    {
        noticesWrapped = all.Count;
        noticesWidth = view.Width;
        noticeLines.Clear();
        float max = Math.Max(100f, view.Width - 24f);
        foreach (var notice in all)
        {
            var current = "";
            foreach (var word in notice.Split(' '))
            {
                var next = current.Length == 0 ? word : current + " " + word;
                if (current.Length > 0 && text!.Measure(next, NoticeTextSize).X > max)
                {
                    noticeLines.Add(current);
                    current = word;
                }
                else current = next;
            }
            if (current.Length > 0) noticeLines.Add(current);
        }
    }
}
