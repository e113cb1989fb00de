using System.Globalization;
using System.Text;

namespace IronColumn.Game.Campaign;

/// <summary>One battle of a campaign: which mission, the how-many-th try, and how it went.</summary>
public sealed record CampaignBattle(int missionID, int attempt, bool win, bool finished, float seconds, int kills,
    int tankQuality, int tankLevel, bool grind, int missingTemplates)
{
    public string Result => !finished ? "unfinished" : win ? "win" : "loss";

    public string Line => FormattableString.Invariant(
        $"mission {missionID} attempt {attempt} {Result} time {seconds:0.0} kills {kills} tank q{tankQuality} lv{tankLevel}{(grind ? " grind" : "")}");

    public const string CsvHeader = "mission,attempt,result,time,kills,tank_quality,tank_level,grind,missing_templates";

    public string Csv => FormattableString.Invariant(
        $"{missionID},{attempt},{Result},{seconds:0.0},{kills},{tankQuality},{tankLevel},{(grind ? 1 : 0)},{missingTemplates}");
}

/// <summary>What a whole campaign did, and why it stopped when it stopped early.</summary>
public sealed class CampaignResult
{
    public readonly List<CampaignBattle> battles = new();

    /// <summary>Missions of the mode that were won, in the order they were first won.</summary>
    public readonly List<int> won = new();

    /// <summary>Null when every mission of the mode was won; else the reason it stopped.</summary>
    public string? stoppedAt;
    public int stalledMission;
    public double waitedHours;
    public int signIns;
    public int tasksClaimed;
    public int upgrades;
    public int cannonsBought;
    public int mixes;
    public int troopsBought;
    public int doubled;
    public readonly List<string> problems = new();

    public bool Complete => stoppedAt == null && problems.Count == 0;

    /// <summary>Battles and replays per chapter of five, as "chapter 1: 5 missions, 6 battles (1 grind), 0 losses".</summary>
    public IEnumerable<string> ChapterLines()
    {
        foreach (var g in battles.GroupBy(b => (b.missionID / 100000, ((b.missionID % 100000) - 1) / 5 + 1)).OrderBy(g => g.Key.Item1).ThenBy(g => g.Key.Item2))
        {
            string mode = g.Key.Item1 == 1 ? "normal" : "challenge";
            int missions = g.Where(b => b.win && !b.grind).Select(b => b.missionID).Distinct().Count();
            int maxAttempt = g.Where(b => !b.grind).Select(b => b.attempt).DefaultIfEmpty(0).Max();
            yield return FormattableString.Invariant(
                $"{mode} chapter {g.Key.Item2}: {missions} won, {g.Count()} battles, {g.Count(b => b.grind)} grind, {g.Count(b => !b.win)} losses, most attempts {maxAttempt}, tank q{g.Last().tankQuality} lv{g.Last().tankLevel}");
        }
    }

    public IEnumerable<string> Summary()
    {
        yield return FormattableString.Invariant(
            $"campaign: {won.Count} missions won in {battles.Count} battles ({battles.Count(b => b.grind)} grind, {battles.Count(b => !b.win)} losses), {battles.Sum(b => b.seconds) / 3600.0:0.0} h of battle, {waitedHours:0.0} h waited for power");
        yield return FormattableString.Invariant(
            $"base: {upgrades} upgrades, {cannonsBought} cannons bought, {troopsBought} troops bought, {mixes} mixes, {doubled} rewards doubled by video, {signIns} sign-ins, {tasksClaimed} task rewards");
        foreach (var l in ChapterLines()) yield return l;
        foreach (var p in problems) yield return "problem: " + p;
        yield return stoppedAt == null ? "campaign: complete" : "campaign: stopped: " + stoppedAt;
    }

    public string Csv()
    {
        var sb = new StringBuilder();
        sb.Append(CampaignBattle.CsvHeader).Append('\n');
        foreach (var b in battles) sb.Append(b.Csv).Append('\n');
        return sb.ToString();
    }

    public override string ToString() => string.Join("\n", Summary());
}

public enum CampaignMode { Normal, Challenge, All }

public sealed class CampaignOptions
{
    public CampaignMode mode = CampaignMode.Normal;

    /// <summary>False plays without ever spending in the workshops: the player who never upgrades.</summary>
    public bool upgrades = true;

    /// <summary>Tries of one mission (between grinding rounds) before the campaign gives up on it.</summary>
    public int maxAttempts = 12;

    /// <summary>Replays of won missions after each lost try.</summary>
    public int grindPerLoss = 2;

    /// <summary>Stop before this mission number of the mode (exclusive); 0 plays them all.</summary>
    public int stopBefore;

    public float battleLimitSeconds = 1200f;

    public static bool TryParseMode(string? text, out CampaignMode mode)
    {
        switch ((text ?? "normal").ToLowerInvariant())
        {
            case "normal": mode = CampaignMode.Normal; return true;
            case "challenge": mode = CampaignMode.Challenge; return true;
            case "all": mode = CampaignMode.All; return true;
            default: mode = CampaignMode.Normal; return false;
        }
    }

    public static string Num(int v) => v.ToString(CultureInfo.InvariantCulture);
}
