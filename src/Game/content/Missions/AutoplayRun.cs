using System.Globalization;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Content.Dev;

namespace IronColumn.Game.Content.Missions;

/// <summary>The outcome of one autoplayed battle.</summary>
public readonly record struct AutoplayResult(int missionID, bool finished, bool win, float seconds, int kills)
{
    public string Line => "mission " + missionID.ToString(CultureInfo.InvariantCulture)
        + " " + (!finished ? "unfinished" : win ? "win" : "loss")
        + " time " + seconds.ToString("0.0", CultureInfo.InvariantCulture)
        + " kills " + kills.ToString(CultureInfo.InvariantCulture);
}

/// <summary>Plays a mission headless with the autoplayer until the battle ends or the time runs out.</summary>
public static class AutoplayRun
{
    public const float DefaultLimitSeconds = 900f;

    /// <summary>Puts the autoplayer into the battle scene that is running now.</summary>
    public static void Attach() => new GameObject("AutoPlayer").AddComponent<AutoPlayer>();

    /// <summary>Puts the autoplayer into every battle scene loaded from now on (the window's --autoplay).</summary>
    public static void AttachOnLoad()
    {
        SceneRegistry.SceneLoaded += name =>
        {
            if ((int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out int id) && Missions.All.ContainsKey(id)) || name == StageSandbox.Name) Attach();
        };
    }

    /// <summary>The command-line tool: plays one mission headless and gives its result line.</summary>
    public static int RunTool(string mission, TextWriter output)
    {
        if (!int.TryParse(mission, NumberStyles.None, CultureInfo.InvariantCulture, out int id) || !Missions.All.ContainsKey(id))
        {
            output.WriteLine("unknown mission " + mission);
            return 2;
        }
        var r = Play(id);
        output.WriteLine(r.Line);
        return r.win ? 0 : 1;
    }

    public static AutoplayResult Play(int missionID, float limitSeconds = DefaultLimitSeconds)
    {
        if (!SceneRegistry.LoadNow(missionID.ToString(CultureInfo.InvariantCulture)))
            return new AutoplayResult(missionID, false, false, 0f, 0);
        Attach();
        float start = Time.TimeSinceStart;
        int maxFrames = HeadlessHost.FramesFor(limitSeconds);
        bool? outcome = null;
        HeadlessHost.StepUntil(() =>
        {
            var mgr = BattleManager._instance.Alive();
            if (mgr != null && mgr.gameOver)
            {
                outcome = Won();
                return true;
            }
            return false;
        }, maxFrames);
        var m = BattleManager._instance.Alive();
        return new AutoplayResult(missionID, outcome != null, outcome == true, Time.TimeSinceStart - start, m?.destroyNum ?? 0);
    }

    private static bool Won() => IronColumn.Game.Meta.RewardPanel._instance.Alive()?.lastResult == true;
}
