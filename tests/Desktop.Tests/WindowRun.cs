using System.Diagnostics;

namespace IronColumn.Desktop.Tests;

/// <summary>Runs the built game in a real window on a virtual display and collects what it printed.</summary>
public static class WindowRun
{
    public static string? XvfbRun { get; } = Find("xvfb-run");

    public static string? MissingReason => XvfbRun == null
        ? "xvfb-run is not installed (tools/setup.sh installs the xvfb package)"
        : null;

    private static string? Find(string tool)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':'))
        {
            var p = Path.Combine(dir, tool);
            if (dir.Length > 0 && File.Exists(p)) return p;
        }
        return null;
    }

    public sealed record Result(int ExitCode, string Output);

    public static Result Run(params string[] gameArgs)
    {
        var r = RunOnce(gameArgs);
        // Two runs can race for the same free display number; the loser simply tries again.
        if (r.ExitCode != 0 && r.Output.Contains("Xvfb failed to start", StringComparison.Ordinal)) r = RunOnce(gameArgs);
        return r;
    }

    private static Result RunOnce(string[] gameArgs)
    {
        var exe = Path.Combine(AppContext.BaseDirectory, "IronColumn.dll");
        var psi = new ProcessStartInfo(XvfbRun!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { "-a", "-s", "-screen 0 1920x1080x24", "dotnet", exe }) psi.ArgumentList.Add(a);
        foreach (var a in gameArgs) psi.ArgumentList.Add(a);
        // No sound card in CI: OpenAL Soft's null driver plays into nothing.
        psi.Environment["ALSOFT_DRIVERS"] = "null";
        psi.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(180_000))
        {
            p.Kill(entireProcessTree: true);
            return new Result(-1, "timed out\n" + stdout.Result + stderr.Result);
        }
        p.WaitForExit();
        return new Result(p.ExitCode, stdout.Result + stderr.Result);
    }
}

/// <summary>A test that needs the virtual display; reported as skipped, with the reason, where there is none.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (WindowRun.MissingReason is { } why) Skip = why;
    }
}

public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (WindowRun.MissingReason is { } why) Skip = why;
    }
}
