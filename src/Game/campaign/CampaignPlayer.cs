using System.Globalization;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Base;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;
using IronColumn.Game.Meta;

namespace IronColumn.Game.Campaign;

/// <summary>
/// Plays the game from its start scene as a player would, headless: the base screen between
/// battles (sign-in, tasks, workshops), the mission map's start button with its power points,
/// the battle with the autoplayer, the reward panel's continue. The wall clock is a manual one
/// that moves with the battles and with the waits for power points, so a seed gives one campaign.
/// </summary>
public sealed class CampaignPlayer
{
    public static readonly DateTime StartUtc = new(2027, 1, 4, 1, 0, 0, DateTimeKind.Utc);

    private readonly CampaignOptions options;
    private readonly ManualClock clock;
    private readonly CampaignResult result = new();
    private readonly Dictionary<int, int> attempts = new();
    private readonly WorkshopPolicy policy;
    private readonly Action<CampaignBattle>? onBattle;
    private DateTime lastSignDay = DateTime.MinValue;

    public CampaignPlayer(CampaignOptions options, Action<CampaignBattle>? onBattle = null)
    {
        this.options = options;
        this.onBattle = onBattle;
        clock = new ManualClock(StartUtc);
        policy = new WorkshopPolicy(result);
    }

    public CampaignResult Result => result;

    /// <summary>Mission IDs in the order the mode plays them; challenge missions follow their normal twin's chapter.</summary>
    public static IEnumerable<int> Order(CampaignMode mode)
    {
        for (int chapter = 0; chapter < 10; chapter++)
        {
            if (mode != CampaignMode.Challenge)
                for (int i = 1; i <= 5; i++) yield return 100000 + chapter * 5 + i;
            if (mode != CampaignMode.Normal)
                for (int i = 1; i <= 5; i++) yield return 200000 + chapter * 5 + i;
        }
    }

    public CampaignResult Run()
    {
        Clock.Source = clock;
        try
        {
            Boot();
            foreach (int id in Order(options.mode))
            {
                if (options.stopBefore > 0 && id % 100000 >= options.stopBefore) break;
                if (!SceneRegistry.Exists(Num(id)))
                {
                    result.stoppedAt = "mission " + Num(id) + " has no battle scene";
                    break;
                }
                // A challenge mission opens once its normal twin is won.
                if (id > 200000 && !Passed(id - 100000) && !Win(id - 100000)) break;
                if (!Passed(id) && !Win(id)) break;
            }
        }
        catch (Exception e)
        {
            result.problems.Add("exception: " + e.GetType().Name + ": " + e.Message);
            result.stoppedAt ??= "exception";
            Log.Line("Campaign: " + e);
        }
        return result;
    }

    private static string Num(int v) => v.ToString(CultureInfo.InvariantCulture);

    private static GameManager Gm => GameManager._instance.Alive() ?? throw new InvalidOperationException("no game manager");

    private static bool Passed(int id) => Gm.missionMgr.GetMissionDataByID(id)?.passed == true;

    /// <summary>The start scene, its tap, and the base screen's first frames with its tutorial read.</summary>
    private void Boot()
    {
        if (!SceneRegistry.LoadNow(StartScene.Name)) throw new InvalidOperationException("no start scene");
        HeadlessHost.Step(30);
        // The title's tap: the start view loads the base 0.3 s later.
        SceneRegistry.Load("MainMenu");
        StepUntil(() => MainMenu._instance.Alive() != null, 5f);
        HeadlessHost.Step(10);
        ReadAdvisor();
    }

    /// <summary>Tries a mission until it is won, grinding won missions between losses; false when it gives up.</summary>
    private bool Win(int id)
    {
        while (true)
        {
            int n = attempts.GetValueOrDefault(id) + 1;
            if (n > options.maxAttempts)
            {
                result.stoppedAt = "mission " + Num(id) + " not won in " + Num(options.maxAttempts) + " attempts";
                result.stalledMission = id;
                return false;
            }
            attempts[id] = n;
            var b = Battle(id, n, grind: false);
            if (b == null) return false;
            if (b.win)
            {
                result.won.Add(id);
                return true;
            }
            // Back to missions already won, for their rewards.
            var replays = result.won.Where(w => w / 100000 == id / 100000).OrderByDescending(w => w).Take(options.grindPerLoss).ToList();
            if (replays.Count == 0) replays = result.won.OrderByDescending(w => w).Take(options.grindPerLoss).ToList();
            foreach (int r in replays)
            {
                int rn = attempts.GetValueOrDefault(r) + 1;
                attempts[r] = rn;
                if (Battle(r, rn, grind: true) == null) return false;
            }
        }
    }

    /// <summary>One battle from the base screen and back; null when it could not be started.</summary>
    private CampaignBattle? Battle(int id, int attempt, bool grind)
    {
        // Everything the game logs from the base visit to the return counts for this battle.
        using var log = Log.Capture();
        BetweenBattles();
        WaitForPower();
        if (!StartFromMap(id)) return null;
        if (!StepUntil(() => BattleManager._instance.Alive() != null && SceneRegistry.ActiveSceneName == Num(id), 5f))
        {
            result.problems.Add("mission " + Num(id) + ": the battle scene did not load");
            result.stoppedAt = "mission " + Num(id) + " did not load";
            return null;
        }
        Content.Missions.AutoplayRun.Attach();
        var mgr = BattleManager._instance!;
        float start = Time.TimeSinceStart;
        bool ended = StepUntil(() => mgr.Alive() == null || mgr.gameOver, options.battleLimitSeconds);
        float seconds = Time.TimeSinceStart - start;
        int kills = mgr.Alive()?.destroyNum ?? 0;
        // The panel shows a second after the end; its rewards are granted already.
        HeadlessHost.StepSeconds(1.5);
        var panel = RewardPanel._instance.Alive();
        bool win = ended && panel?.lastResult == true;
        int missing = log.Count("Template not found");
        var tank = Gm.vehicleMgr.equipedVehicleData;
        var record = new CampaignBattle(id, attempt, win, ended, seconds, kills, tank?.quality ?? 0, tank?.level ?? 0, grind, missing);
        result.battles.Add(record);
        onBattle?.Invoke(record);
        foreach (var l in log.Lines.Where(IsProblem).Distinct())
            result.problems.Add("mission " + Num(id) + ": " + l);
        clock.Advance(TimeSpan.FromSeconds(seconds + 30));
        if (!ended)
        {
            // A battle that never ends is left from the settings menu, which counts as a loss.
            Time.TimeScale = 1f;
            mgr.Alive()?.LevelComplete(false);
            HeadlessHost.StepSeconds(1.5);
            panel = RewardPanel._instance.Alive();
        }
        if (panel == null) throw new InvalidOperationException("mission " + Num(id) + ": no reward panel");
        if (win && options.upgrades && panel.doubleRewardBtn.Alive() is { } dbl && dbl.GameObject.ActiveSelf)
        {
            // A player who spends also watches the video that doubles a win's reward.
            panel.OnDoubleRewardBtnClick();
            if (StepUntil(() => !dbl.GameObject.ActiveSelf, 8f)) result.doubled++;
        }
        panel.BackToMainMenu();
        if (!StepUntil(() => MainMenu._instance.Alive() != null && SceneRegistry.ActiveSceneName == "MainMenu", 5f))
            throw new InvalidOperationException("the base screen did not come back after mission " + Num(id));
        HeadlessHost.Step(10);
        ReadAdvisor();
        return record;
    }

    /// <summary>Chapter point, mission button, and the advisor's start button.</summary>
    private bool StartFromMap(int id)
    {
        var menu = MainMenu._instance!;
        var gm = Gm;
        bool normal = id < 200000;
        if (gm.isNormalMode != normal)
        {
            if (normal) menu.OnNormalModeBtnClick(); else menu.OnChalangeModeBtnClick();
        }
        menu.ShowCMDCenterMenu();
        ReadAdvisor();
        int n = id % 100000;
        int chapter = (n - 1) / 5 + 1;
        var point = menu.mapPoints.FirstOrDefault(p => p.Alive() != null && p.chapter == chapter);
        if (point == null) return Refused(id, "no map point for chapter " + Num(chapter));
        point.OnClick();
        var btn = menu.missionBtns.FirstOrDefault(b => b.Alive() != null && b.missionID == id);
        if (btn == null) return Refused(id, "no mission button");
        btn.OnClick();
        var guide = menu.Advisor;
        if (guide == null || !guide.GameObject.ActiveSelf
            || guide.shownType is not (Guide.GuideType.STARTMISSION or Guide.GuideType.STARTMISSIONCANSKIP))
            return Refused(id, "the advisor offers no start (" + (guide?.shownText ?? "no advisor") + ")");
        int before = gm.powerPtNum;
        guide.StartMission();
        // The press plays its sound; the load follows 0.3 s later.
        HeadlessHost.StepSeconds(0.4);
        if (gm.powerPtNum != before - Guide.StartCost && SceneRegistry.ActiveSceneName != Num(id) && !SceneLoading(id))
            return Refused(id, "the start button did not start (power " + Num(before) + ")");
        return true;
    }

    /// <summary>A missing template, or an exception the engine caught and logged.</summary>
    public static bool IsProblem(string line) =>
        line.Contains("Template not found", StringComparison.Ordinal)
        || (line.Contains("Exception", StringComparison.Ordinal) && line.Contains("System.", StringComparison.Ordinal));

    private static bool SceneLoading(int id) => SceneRegistry.ActiveSceneName == Num(id);

    private bool Refused(int id, string why)
    {
        result.problems.Add("mission " + Num(id) + ": " + why);
        result.stoppedAt = "mission " + Num(id) + " could not be started";
        return false;
    }

    /// <summary>A player short of power points leaves the game and comes back when enough have grown.</summary>
    private void WaitForPower()
    {
        var gm = Gm;
        if (gm.powerPtNum > Guide.StartNeedsAbove) return;
        int need = Guide.StartCost - gm.powerPtNum;
        double seconds = need * GameManager.OfflineSecondsPerPoint + 60;
        clock.Advance(TimeSpan.FromSeconds(seconds));
        result.waitedHours += seconds / 3600.0;
        gm.GetCurTime();
        gm.CalPowerPT();
        MainMenu._instance.Alive()?.RefreshPowerPt();
        // Coming back may have turned the day: the sign-in and the daily tasks wait.
        BetweenBattles();
    }

    private void BetweenBattles()
    {
        ReadAdvisor();
        SignIn();
        ClaimTasks();
        if (options.upgrades) policy.Spend();
        ReadAdvisor();
        var menu = MainMenu._instance.Alive();
        menu?.OnBackBtnClick();
        ReadAdvisor();
    }

    private void SignIn()
    {
        var today = clock.Now.Date;
        if (today == lastSignDay) return;
        lastSignDay = today;
        var menu = MainMenu._instance.Alive();
        var panel = DailySignPanel._instance.Alive();
        if (menu == null) return;
        menu.OpenDailySignPanel();
        panel ??= DailySignPanel._instance.Alive();
        if (panel == null) return;
        var tm = Gm.taskMgr;
        int d = tm.CalDailySignDayCount();
        bool due = !tm.CanOpenSupplyShop() && d < tm.signTaskDatas.Count && tm.signTaskDatas[d].taskState != 3;
        if (due)
        {
            panel.OnSignBtnClick();
            result.signIns++;
            TaskRewardPanel._instance.Alive()?.OnContinueBtnClick();
        }
        panel.Alive()?.ClosePanel();
        ReadAdvisor();
    }

    private void ClaimTasks()
    {
        var menu = MainMenu._instance.Alive();
        if (menu == null) return;
        menu.OpenTaskPanel();
        var panel = TaskPanel._instance.Alive();
        if (panel == null) return;
        foreach (bool daily in new[] { true, false })
        {
            if (daily) panel.OnDailyTaskBtnClick(); else panel.OnMainTaskBtnClick();
            for (int guard = 0; guard < 40; guard++)
            {
                var row = panel.Rows().FirstOrDefault(r => r.taskData is { taskState: 2 });
                if (row == null) break;
                row.OnDreasureBoxClick();
                result.tasksClaimed++;
                TaskRewardPanel._instance.Alive()?.OnContinueBtnClick();
                if (daily) panel.OnDailyTaskBtnClick(); else panel.OnMainTaskBtnClick();
            }
        }
        panel.ClosePanel();
        ReadAdvisor();
    }

    /// <summary>A player reads what the advisor says and closes it; the battle box stays for the start.</summary>
    public static void ReadAdvisor()
    {
        var guide = MainMenu._instance.Alive()?.Advisor;
        if (guide == null || !guide.GameObject.ActiveSelf) return;
        if (guide.shownType is Guide.GuideType.GETNEWITEM) { guide.GetNewItem(); }
        if (guide.Alive() != null && guide.GameObject.ActiveSelf) guide.HideGuide();
        Time.TimeScale = 1f;
    }

    private static bool StepUntil(Func<bool> done, float seconds)
    {
        int frames = HeadlessHost.FramesFor(seconds);
        return HeadlessHost.StepUntil(done, frames);
    }
}
