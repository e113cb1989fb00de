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
        int whole = values.Length / size, skipped = 0, kept = 0, clamped = 0;
        for (int r = 0; r < whole; r++)
        {
            var cursor = new ValueCursor(values, r * size);
            if (read(ref cursor)) kept++;
            else skipped++;
            if (cursor.Clamped) clamped++;
        }
        int stray = values.Length - whole * size;
        bool tail = section.Length > 0 && section[^1] != SaveText.ValueEnd;
        if (skipped > 0 || stray > 0 || tail || clamped > 0)
            Report(label, $"{skipped} damaged records, {stray} stray values{(tail ? ", unterminated" : "")}{(clamped > 0 ? $", {clamped} records with values out of range" : "")}");
        return kept;
    }

    /// <summary>
    /// Leaves one record per ID: the one the catalogue's lookup returns (the last for equipment,
    /// items and trial timers, the first for missions). Repeats are damage: the loaded text is kept.
    /// </summary>
    public static void Unique<T>(string label, List<T> list, Func<T, int> id, bool keepLast)
    {
        if (list.Count < 2) return;
        var seen = new HashSet<int>();
        var kept = new List<T>(list.Count);
        for (int i = 0; i < list.Count; i++)
        {
            var r = list[keepLast ? list.Count - 1 - i : i];
            if (seen.Add(id(r))) kept.Add(r);
        }
        if (kept.Count == list.Count) return;
        if (keepLast) kept.Reverse();
        Report(label, $"{list.Count - kept.Count} repeated records");
        list.Clear();
        list.AddRange(kept);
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

    /// <summary>Set when a value parsed but lay outside its range and was brought into it.</summary>
    public bool Clamped { get; private set; }

    public int Int()
    {
        if (SaveText.TryInt(values[index++], out var v)) return v;
        Ok = false;
        return 0;
    }

    /// <summary>An integer brought into [min, max]; a value outside is damage, noted in <see cref="Clamped"/>.</summary>
    public int Int(int min, int max)
    {
        int v = Int();
        if (!Ok || (v >= min && v <= max)) return v;
        Clamped = true;
        return Math.Clamp(v, min, max);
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
