using IronColumn.Engine.Diagnostics;

namespace IronColumn.Game.Core;

/// <summary>
/// Reads the fixed-size records of a "|"-ended section. Values of a last incomplete record are
/// ignored; a record whose values do not parse is skipped whole. Either kind of damage gives one
/// log line for the section and marks the save as damaged, so its text is kept before the next
/// write replaces it.
/// </summary>
public static class SaveRecords
{
    /// <summary>Raised with the section label when a reader met damage.</summary>
    public static event Action<string>? Damaged;

    public delegate bool RecordReader(ref ValueCursor values);

    public static int Read(string label, string section, int size, RecordReader read)
    {
        var values = SaveText.Values(section);
        int whole = values.Length / size, skipped = 0, kept = 0;
        for (int r = 0; r < whole; r++)
        {
            var cursor = new ValueCursor(values, r * size);
            if (read(ref cursor)) kept++;
            else skipped++;
        }
        int stray = values.Length - whole * size;
        bool tail = section.Length > 0 && section[^1] != SaveText.ValueEnd;
        if (skipped > 0 || stray > 0 || tail)
            Report(label, $"{skipped} damaged records, {stray} stray values{(tail ? ", unterminated" : "")}");
        return kept;
    }

    public static void Report(string label, string what)
    {
        Log.Line($"{label}: damaged save section ({what}); kept what parses");
        Damaged?.Invoke(label);
    }
}

/// <summary>Walks the values of one record; every reader reports whether its value parsed.</summary>
public ref struct ValueCursor
{
    private readonly string[] values;
    private int index;
    public bool Ok { get; private set; }

    public ValueCursor(string[] values, int start)
    {
        this.values = values;
        index = start;
        Ok = true;
    }

    public int Int()
    {
        if (SaveText.TryInt(values[index++], out var v)) return v;
        Ok = false;
        return 0;
    }

    public bool Flag()
    {
        if (SaveText.TryFlag(values[index++], out var v)) return v;
        Ok = false;
        return false;
    }

    public DateTime Date()
    {
        if (SaveText.TryDate(values[index++], out var v)) return v;
        Ok = false;
        return default;
    }

    public string Text() => values[index++];
}
