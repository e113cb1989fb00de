using System.Globalization;

namespace IronColumn.Game.Campaign;

/// <summary>The command-line campaign: one line per battle as it is fought, then the summary.</summary>
public static class CampaignRun
{
    /// <summary>The seed of a campaign run without --seed, so that two plain runs repeat.</summary>
    public const int DefaultSeed = 20270104;

    /// <returns>0 when every mission played was won with no problem; 1 when one could not be won or went wrong; 2 for bad options or a run that cannot save.</returns>
    public static int RunTool(string? mode, string? reportPath, bool upgrades, string? until, TextWriter output)
    {
        if (!CampaignOptions.TryParseMode(mode, out var m))
        {
            output.WriteLine("--campaign takes normal, challenge or all, not " + mode);
            return 2;
        }
        var options = new CampaignOptions { mode = m, upgrades = upgrades };
        if (until != null)
        {
            if (!int.TryParse(until, NumberStyles.None, CultureInfo.InvariantCulture, out int u) || u < 1 || u > 50)
            {
                output.WriteLine("--campaign-until takes a mission number from 1 to 50, not " + until);
                return 2;
            }
            options.stopBefore = u + 1;
        }
        // A campaign is played to build a save; one that could not keep it would report wins for nothing.
        if (Engine.Storage.Prefs.ReadOnlyReason is { } why)
        {
            output.WriteLine($"campaign: this run cannot save ({why}), so no battle is played");
            return 2;
        }
        var player = new CampaignPlayer(options, b => { output.WriteLine(b.Line); output.Flush(); });
        var result = player.Run();
        foreach (var line in result.Summary()) output.WriteLine(line);
        if (reportPath != null)
        {
            try { File.WriteAllText(reportPath, result.Csv()); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                output.WriteLine("campaign: cannot write " + reportPath + ": " + e.Message);
                return 1;
            }
        }
        bool missingScene = result.stoppedAt?.Contains("has no battle scene", StringComparison.Ordinal) == true;
        return result.problems.Count == 0 && (result.stoppedAt == null || missingScene) ? 0 : 1;
    }
}
