/*
 * Starts the built game as a child process and checks its exit code, what it prints and what it
 * leaves on disk. The cases are refused command lines, a default data folder that cannot be made,
 * a save dump where there is no save, and a data folder whose lock is already held. Start runs the
 * game to its end and hands back one Run, on which the assertions work. Each test makes its own
 * temporary folder and deletes it in a finally block, so no files are shared between them.
 */
using System.Diagnostics;
using System.Text;

namespace IronColumn.Desktop.Tests;

/// <summary>
/// The built game started with bad command lines: each gets one clear message and exit code 2,
/// never a stack trace, and leaves no data behind.
/// </summary>
public class StartChecksTests
{
    /// <summary>
    /// Output is standard output followed by standard error, not interleaved in time. An ExitCode
    /// of -1 marks a run that was killed for taking too long.
    /// </summary>
    private sealed record Run(int ExitCode, string Output);

    /// <summary>
    /// Runs the game with exactly these arguments, blocking until it ends or two minutes pass.
    /// Entries in env are added on top of the environment inherited from the test process.
    /// </summary>
    private static Run Start(string[] args, Dictionary<string, string>? env = null)
    {
        var psi = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // The game's dll is looked for beside the test assembly. ArgumentList hands over each
        // argument whole, so paths need no quoting and the empty string of the "--data empty" case
        // arrives as an argument of its own.
        psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "IronColumn.dll"));
        foreach (var a in args) psi.ArgumentList.Add(a);
        // OpenAL Soft reads this, and its null driver lets the game run on a machine without a
        // sound device.
        psi.Environment["ALSOFT_DRIVERS"] = "null";
        // A value set in the developer's shell must not reach the game. This comes before the loop
        // below, which puts the variable back for the case that tests it.
        psi.Environment.Remove("IRONCOLUMN_DATA");
        foreach (var (k, v) in env ?? new()) psi.Environment[k] = v;
        using var p = Process.Start(psi)!;
        // Both pipes are drained from the start: a child that fills an unread pipe blocks on its
        // next write, and the wait below would then run into its limit.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(120_000))
        {
            // The whole tree goes, so that no child of the game outlives the test. The code -1
            // matches neither the 0 nor the 2 the tests expect.
            p.Kill(entireProcessTree: true);
            return new Run(-1, "timed out");
        }
        p.WaitForExit();
        // Result blocks until each pipe reaches its end, so the text is complete.
        return new Run(p.ExitCode, stdout.Result + stderr.Result);
    }

    // Each case, built below in a scratch folder, and words its message must hold.
    public static TheoryData<string, string> BadCommandLines => new()
    {
        { "--data naming a file", "is a file, not a folder" },
        { "--data empty", "empty" },
        { "--data under a file", "cannot write in" },
        { "IRONCOLUMN_DATA naming a file", "IRONCOLUMN_DATA: " },
        { "--pictures naming a file", "--pictures: " },
        { "--seconds Infinity", "--seconds needs" },
        { "--seconds 1e308", "--seconds needs" },
        { "--seconds NaN", "--seconds needs" },
        { "a script frame past the range", "frame 99999999 is out of range" },
        { "a script frame past a whole number", "is out of range" },
        { "a script coordinate past the range", "1e30 is out of range" },
        { "a script coordinate that is no number", "Infinity is out of range" },
        { "a script drag of two billion frames", "2000000000 is out of range" },
        { "a script that is not text", "is not a text file" },
        { "a script that is huge", "bytes; a script may hold at most" },
        { "a script that is a folder", "is a folder, not a script file" },
    };

    /// <summary>
    /// The name in what picks the arguments, the environment and the script file to make; message
    /// is the part of the output that shows the right check refused the run.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadCommandLines))]
    public void A_bad_command_line_gets_a_clear_message_and_exit_code_two(string what, string message)
    {
        var dir = Directory.CreateTempSubdirectory("ic-cl-").FullName;
        try
        {
            var file = Path.Combine(dir, "a-file");
            File.WriteAllText(file, "x");
            // The test never creates this folder, so anything found in it later was put there by
            // the game.
            var data = Path.Combine(dir, "data");
            var script = Path.Combine(dir, "script.txt");
            var env = new Dictionary<string, string>();
            // All script cases share the last arm. A new case about another option needs an arm
            // here, or it runs with a script path that nothing created. Of the seconds values,
            // 1e308 is still a finite double, whose limit is about 1.8e308, so it differs from the
            // Infinity case.
            string[] args = what switch
            {
                "--data naming a file" => ["--headless", "--data", file],
                "--data empty" => ["--headless", "--data", ""],
                "--data under a file" => ["--headless", "--data", Path.Combine(file, "sub")],
                "IRONCOLUMN_DATA naming a file" => ["--headless"],
                "--pictures naming a file" => ["--pictures", file, "--data", data],
                "--seconds Infinity" => ["--headless", "--seconds", "Infinity", "--data", data],
                "--seconds 1e308" => ["--headless", "--seconds", "1e308", "--data", data],
                "--seconds NaN" => ["--headless", "--seconds", "NaN", "--data", data],
                _ => ["--headless", "--seconds", "1", "--script", script, "--data", data],
            };
            // The arguments of this case carry no --data, so the variable alone names the folder.
            if (what.StartsWith("IRONCOLUMN_DATA", StringComparison.Ordinal)) env["IRONCOLUMN_DATA"] = file;
            switch (what)
            {
                // The first line is valid, so the refusal must come from the second. 99999999 fits
                // an int, so it is the range that refuses it and not the parsing.
                case "a script frame past the range": File.WriteAllText(script, "10 tap 5 5\n99999999 tap 5 5\n"); break;
                // Twenty digits overflow even a 64-bit integer, so this number fails before any
                // range can be compared.
                case "a script frame past a whole number": File.WriteAllText(script, "99999999999999999999 key Back\n"); break;
                case "a script coordinate past the range": File.WriteAllText(script, "10 tap 1e30 5\n"); break;
                case "a script coordinate that is no number": File.WriteAllText(script, "10 down 0 Infinity 5\n"); break;
                // 2000000000 is still below the int limit of 2147483647, so it parses and has to
                // be refused by its size.
                case "a script drag of two billion frames": File.WriteAllText(script, "10 drag 0 0 100 100 2000000000\n"); break;
                case "a script that is not text": File.WriteAllBytes(script, [0x7f, 0x45, 0x4c, 0x46, 0, 0, 1, 2, 0xff, 0xfe]); break;
                // Each line is 11 bytes, so 500,000 of them make 5,500,000 bytes. Every line is
                // valid by itself, which leaves the size as the reason to refuse.
                case "a script that is huge": File.WriteAllText(script, new StringBuilder().Insert(0, "10 tap 5 5\n", 500_000).ToString()); break;
                case "a script that is a folder": Directory.CreateDirectory(script); break;
            }

            var run = Start(args, env);
            // Assert.True carries the case name and the game's output into the failure text, which
            // Assert.Equal would not.
            Assert.True(run.ExitCode == 2, $"{what}: exit {run.ExitCode}\n{run.Output}");
            Assert.Contains(message, run.Output);
            // .NET starts each stack trace line with these characters, and reports an uncaught
            // exception with the word "Unhandled".
            Assert.DoesNotContain("   at ", run.Output);
            Assert.DoesNotContain("Unhandled", run.Output);
            // Nothing was begun in the data folder the run was refused for.
            Assert.False(File.Exists(Path.Combine(data, "prefs.json")), what);
            Assert.False(File.Exists(Path.Combine(data, "store.key")), what);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// A folder the user named must work or the run is refused, but the default one may fail: the
    /// game then plays on and exits with 0.
    /// </summary>
    [Fact]
    public void A_default_data_folder_that_cannot_be_made_runs_without_saving_and_says_so()
    {
        // XDG_DATA_HOME moves the per-user data folder on Linux; on other systems the test passes
        // without starting the game.
        if (!OperatingSystem.IsLinux()) return;
        var dir = Directory.CreateTempSubdirectory("ic-cl-").FullName;
        try
        {
            // The per-user folder would lie under a file.
            var file = Path.Combine(dir, "a-file");
            File.WriteAllText(file, "x");
            // No --data is given and Start removes IRONCOLUMN_DATA, so the game has to fall back
            // on its default folder.
            var run = Start(["--headless", "--scene", "Start", "--seconds", "1"], new() { ["XDG_DATA_HOME"] = file });
            Assert.Equal(0, run.ExitCode);
            Assert.Contains("The data folder cannot be used", run.Output);
            Assert.Contains("does not save", run.Output);
            // The file standing in the way must keep its content.
            Assert.Equal("x", File.ReadAllText(file));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void A_save_dump_of_a_folder_without_a_save_creates_nothing()
    {
        var dir = Directory.CreateTempSubdirectory("ic-cl-").FullName;
        try
        {
            // This path is only named, never made, so the last check shows that dumping creates no
            // folder. A missing save counts as an answer, hence exit code 0.
            var data = Path.Combine(dir, "none");
            var run = Start(["--dump-save", "--data", data]);
            Assert.Equal(0, run.ExitCode);
            Assert.Contains("store.key is missing", run.Output);
            Assert.False(Directory.Exists(data));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    // What a second copy finds in the folder the first one holds; it must leave all of it as it was.
    public static TheoryData<string> SecondCopies => new() { "a fresh folder", "a full log", "a damaged save", "a campaign" };

    /// <summary>
    /// The test plays the first copy itself by holding game.lock open, runs the game against the
    /// same folder, and compares the folder's files before and after. "a fresh folder" matches no
    /// case of the switch and starts empty.
    /// </summary>
    [Theory]
    [MemberData(nameof(SecondCopies))]
    public void A_second_copy_on_the_same_data_folder_says_so_and_changes_nothing_there(string finds)
    {
        var dir = Directory.CreateTempSubdirectory("ic-cl-").FullName;
        try
        {
            var data = Path.Combine(dir, "data");
            Directory.CreateDirectory(data);
            var log = Path.Combine(data, "game.log");
            var prefs = Path.Combine(data, "prefs.json");
            string[] args = ["--headless", "--scene", "Start", "--seconds", "1", "--data", data];
            switch (finds)
            {
                // The file is its 18-byte first line longer than MaxFileBytes. That line is looked
                // for at the end: a log moved aside and begun anew would not start with it.
                case "a full log":
                    // The first copy's log, just at the size where a copy that owned it would move it aside.
                    File.WriteAllText(log, "first copy's line\n" + new string('x', (int)Engine.Diagnostics.Log.MaxFileBytes));
                    break;
                case "a damaged save":
                    // The JSON breaks off inside a string, so it cannot be parsed. The second copy
                    // must leave even this file byte for byte as it is.
                    File.WriteAllText(prefs, "{\"Goods\":{\"t\":\"s\",\"v\":\"mid-wr");
                    break;
                case "a campaign":
                    args = ["--campaign", "normal", "--campaign-until", "1", "--data", data];
                    break;
            }
            // Taken before game.lock exists, which is why the comparison below drops that name
            // only from the later listing.
            var files = Snapshot(data);
            // FileShare.None is what makes this a held lock; it lasts until the end of the using
            // block.
            using (var held = new FileStream(Path.Combine(data, "game.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
            {
                // The first copy writes its process id into the lock it holds; the second names it.
                held.Write(Encoding.UTF8.GetBytes("4242\n"));
                // Moves the process id out of the stream's buffer into the file before the second
                // copy starts and looks for it.
                held.Flush();
                var run = Start(args);
                Assert.Contains("another copy of the game is running on the data folder", run.Output, StringComparison.OrdinalIgnoreCase);
                // On Windows the exclusive open also keeps other processes from reading the file,
                // so the id is expected only elsewhere.
                if (!OperatingSystem.IsWindows()) Assert.Contains("(process 4242)", run.Output);
                Assert.Contains("does not save", run.Output);
                if (finds == "a campaign")
                {
                    // A campaign that could not keep its save refuses to play rather than report wins for nothing.
                    Assert.True(run.ExitCode == 2, $"exit {run.ExitCode}\n{run.Output}");
                    Assert.Contains("no battle is played", run.Output);
                }
                else Assert.Equal(0, run.ExitCode);
            }
            // Taken after the lock is released, because Snapshot reads game.lock too and Windows
            // would refuse that while it is held.
            var after = Snapshot(data);
            // Only the log may have grown (the second copy appends its lines); nothing else is made or changed.
            Assert.Equal(files.Keys.Where(k => k != "game.log").Order(), after.Keys.Where(k => k != "game.log" && k != "game.lock").Order());
            foreach (var (name, bytes) in files)
                if (name != "game.log") Assert.Equal(bytes, after[name]);
            if (finds == "a full log") Assert.StartsWith("first copy's line", File.ReadAllText(log));

            // Once the first copy is gone, the folder is free again: no stale lock.
            var free = Start(["--headless", "--scene", "Start", "--seconds", "1", "--data", data]);
            Assert.DoesNotContain("another copy", free.Output, StringComparison.OrdinalIgnoreCase);
            // Where the folder began without prefs.json, this shows that the free run saves again.
            Assert.True(File.Exists(prefs));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// Maps file name to content for the files directly in the folder; subfolders are not looked
    /// into.
    /// </summary>
    private static Dictionary<string, byte[]> Snapshot(string folder) =>
        Directory.GetFiles(folder).ToDictionary(f => Path.GetFileName(f), File.ReadAllBytes);
}
