/*
 * Buffers rows in blocks until WriteTo prints them, with column widths measured per block; Blank
 * opens the next block.
 */
namespace IronColumn.Game.Catalog;

/// <summary>Collects rows of cells and writes them with aligned columns; blank lines separate tables.</summary>
internal sealed class TextTableWriter
{
    private readonly List<List<string[]>> blocks = new() { new() };

    public void Header(params object?[] cells) => Row(cells);

    public void Row(params object?[] cells) => blocks[^1].Add(cells.Select(c => c?.ToString() ?? "-").ToArray());

    public void Blank() => blocks.Add(new());

    public void WriteTo(TextWriter o)
    {
        for (int b = 0; b < blocks.Count; b++)
        {
            var rows = blocks[b];
            if (b > 0) o.WriteLine();
            // Max throws on an empty sequence, so a block without rows gets zero columns.
            int cols = rows.Count == 0 ? 0 : rows.Max(r => r.Length);
            var widths = new int[cols];
            foreach (var r in rows)
                for (int i = 0; i < r.Length; i++) widths[i] = Math.Max(widths[i], r[i].Length);
            // The last cell stays unpadded: rows (ab, c) and (a, d) print as "ab  c" and "a   d".
            foreach (var r in rows)
                o.WriteLine(string.Join("  ", r.Select((c, i) => i == r.Length - 1 ? c : c.PadRight(widths[i]))).TrimEnd());
        }
    }
}
