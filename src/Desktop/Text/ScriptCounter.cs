namespace IronColumn.Desktop.Text;

/// <summary>Counts drawn characters by script; the smoke test reads the totals from the log to know both languages reached the screen.</summary>
public sealed class ScriptCounter
{
    public long Latin { get; private set; }
    public long Cjk { get; private set; }
    public long Other { get; private set; }

    public static bool IsCjk(char c) =>
        c is >= '\u2E80' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF' or >= '\u3000' and <= '\u303F';

    public void Add(string text)
    {
        foreach (char c in text)
        {
            if (char.IsWhiteSpace(c) || char.IsControl(c)) continue;
            if (IsCjk(c)) Cjk++;
            else if (c < '\u0250') Latin++;
            else Other++;
        }
    }

    public override string ToString() => $"{Latin} Latin, {Cjk} CJK, {Other} other";
}
