/*
 * Writes damaged copies of a real Chinese font to a temporary folder and checks which face
 * FontLocator.Pick settles on. Each row of Situations names the damage, says whether a Latin face
 * is offered, and gives the expected choice, with null meaning no face. The test builds the
 * candidate list from the row's text, so those strings act as switches and must match the code
 * exactly.
 */
using IronColumn.Desktop.Text;
using IronColumn.Engine.Hosting;

namespace IronColumn.Desktop.Tests;

/// <summary>Text never disappears: a damaged face is skipped, and without a Chinese face a Latin one draws.</summary>
public class FontFallbackTests
{
    private const string Chinese = "/usr/share/fonts/truetype/wqy/wqy-microhei.ttc";
    private const string Latin = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    // The Chinese candidates (a damaged copy, the real face, none), whether a Latin face is there, and what is chosen.
    public static TheoryData<string, bool, string?> Situations => new()
    {
        { "cut short", true, "latin" },
        { "tables zeroed", true, "latin" },
        { "random bytes", false, null },
        { "one byte flipped in the outlines", true, "latin" },
        { "cut short, then the real one", true, "chinese" },
        { "none", true, "latin" },
        { "none", false, null },
    };

    [Theory]
    [MemberData(nameof(Situations))]
    public void The_first_usable_face_is_taken_and_a_damaged_one_is_skipped_with_a_log_line(string chinese, bool latin, string? chosen)
    {
        // Without both fonts the test returns early and passes with nothing checked.
        if (!File.Exists(Chinese) || !File.Exists(Latin)) return;   // the set-up installs both
        using var env = TestEnvironment.Start();
        var dir = Directory.CreateTempSubdirectory("ic-font-").FullName;
        try
        {
            var real = File.ReadAllBytes(Chinese);
            var damaged = Path.Combine(dir, "damaged.ttc");
            // Zeroing starts after byte 64, so the start of the file stays intact. The last arm
            // keeps the first third; it serves both "cut short" rows and also "none", whose file
            // is written but never offered.
            var bytes = chinese switch
            {
                "tables zeroed" => real.Select((b, i) => i > 64 && i < real.Length / 2 ? (byte)0 : b).ToArray(),
                "one byte flipped in the outlines" => real.Select((b, i) => i == real.Length * 3 / 5 ? (byte)(b ^ 0x5A) : b).ToArray(),
                "random bytes" => new Random(3).GetItems<byte>(Enumerable.Range(0, 256).Select(i => (byte)i).ToArray(), 50_000),
                _ => real[..(real.Length / 3)],
            };
            File.WriteAllBytes(damaged, bytes);
            var candidates = new List<(string, string)>();
            if (chinese != "none") candidates.Add((damaged, ""));
            if (chinese.EndsWith("then the real one", StringComparison.Ordinal)) candidates.Add((Chinese, "Micro Hei;"));

            // Both callbacks return empty lists, so the result depends only on the faces passed
            // here.
            var found = FontLocator.Pick(candidates, () => [], latin ? [Latin] : [], () => []);

            Assert.Equal(chosen, found == null ? null : found.Chinese ? "chinese" : "latin");
            if (chinese != "none") Assert.True(env.Log.Contains("Text: skipped damaged font") || env.Log.Contains("Text: cannot read font"));
            if (chosen == "latin") Assert.True(env.Log.Contains("no usable Chinese font"));
            // Trial gives null for a usable face, so the chosen data must pass it again.
            if (found != null) Assert.Null(FontLocator.Trial(found.Data));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
