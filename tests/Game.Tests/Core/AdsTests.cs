/*
 * Drives a rewarded video from request to payout and checks what the player gets, then checks the
 * event lines that DoStatiscics writes. The payout tests start from Base, set adState as the
 * reason, call ShowAds and step past the video's end. Most of them then read powerPtNum, which
 * Base sets to 3 and a reward for reason 0 brings to 25.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Storage;
using IronColumn.Game.Base;
using IronColumn.Game.Core;
using IronColumn.Game.Meta;

namespace IronColumn.Game.Tests.Core;

public class AdsTests
{
    private static (GameManager gm, MainMenu menu) Base(TestEnvironment env)
    {
        var gm = CoreWorld.Start();
        var menu = new GameObject("MainMenu").AddComponent<MainMenu>();
        gm.powerPtNum = 3;
        return (gm, menu);
    }

    /// <summary>
    /// The extra 0.1 seconds carries the run past the end of the countdown, so the frame that pays
    /// the reward is included.
    /// </summary>
    private static void WatchVideo(TestEnvironment env) => env.StepSeconds(DesktopAds.VideoSeconds + 0.1);

    [Fact]
    public void AShownVideoRewardsItsReasonOnceOnALaterFrame()
    {
        using var env = TestEnvironment.Start();
        var (gm, _) = Base(env);
        gm.adState = 0;
        gm.ShowAds();
        env.Step();
        // One frame after the request the points are unchanged: the reward waits for the video to
        // end.
        Assert.Equal(3, gm.powerPtNum);
        // The video covers the window and counts down; no second video is ready meanwhile.
        var cover = Engine.Core.GameObject.Find("AdCover")!;
        Assert.Equal("VIDEO  3", cover.Transform.Find("Countdown")!.GameObject.GetComponent<Engine.UI.Text>()!.Value);
        Assert.False(DesktopAds.IsRewardedVideoReady);
        WatchVideo(env);
        // The local still holds its reference, so this can hold only through GameObject's own ==,
        // which counts a destroyed object as null. Assert.Null would look at the bare reference
        // and fail.
        Assert.True(cover == null);
        Assert.Equal(25, gm.powerPtNum);
        // The new amount must also reach the stored record, whose text begins with the points and
        // a bar.
        Assert.StartsWith("25|", RecordStore.GetValue<IA>(GameData.PowerRecordName).dataInfos);

        // A second report for the same video gives nothing.
        gm.powerPtNum = 3;
        // The points were put back to 3 first, so a second payout would show as a change.
        gm.AdAgent.RewardedVideoAdRewardedEvent("MainMenu");
        Assert.Equal(3, gm.powerPtNum);
    }

    [Fact]
    public void NoVideoReadyShowsNothingAndRewardsNothing()
    {
        using var env = TestEnvironment.Start();
        var (gm, _) = Base(env);
        DesktopAds.VideosAvailable = false;
        gm.adState = 0;
        gm.ShowAds();
        // Waits as long as a real video would take, so a late reward would be caught too.
        WatchVideo(env);
        Assert.Equal(3, gm.powerPtNum);
        Assert.Null(Engine.Core.GameObject.Find("AdCover"));
        // A stray report with no video pending grants nothing either.
        gm.AdAgent.RewardedVideoAdRewardedEvent("MainMenu");
        Assert.Equal(3, gm.powerPtNum);
    }

    [Fact]
    public void TheRewardFollowsTheLatestReason()
    {
        using var env = TestEnvironment.Start();
        var (gm, _) = Base(env);
        var panel = new GameObject("RewardPanel").AddComponent<RewardPanel>();
        gm.adState = 0;
        gm.ShowAds();
        // The reason changes after the request but before the video ends. Points still at 3 and a
        // single double-reward log line show that adState is read at payout, not when ShowAds is
        // called.
        gm.adState = 2;
        WatchVideo(env);
        Assert.Equal(3, gm.powerPtNum);
        Assert.Equal(1, env.Log.Lines.Count(l => l.StartsWith("DoDoubleReward0:")));
    }

    [Fact]
    public void ARewardBeforeAnyRequestGrantsNothing()
    {
        using var env = TestEnvironment.Start();
        var (gm, _) = Base(env);
        Assert.Equal(-1, gm.adState);
        gm.DoADRewards();
        Assert.Equal(3, gm.powerPtNum);
        Assert.False(gm.RewardPending);
    }

    [Fact]
    public void AVideoPlaysThroughAPause()
    {
        using var env = TestEnvironment.Start();
        var (gm, _) = Base(env);
        gm.adState = 0;
        gm.ShowAds();
        // With the time scale at zero, a countdown on scaled time would not finish and the points
        // would stay at 3.
        Engine.Timing.Time.TimeScale = 0f;
        WatchVideo(env);
        Assert.Equal(25, gm.powerPtNum);
    }

    [Theory]
    [InlineData(0, "GoldBuy")]
    [InlineData(10, "TrailUnit")]
    [InlineData(17, "DailySign")]
    [InlineData(18, null)]
    [InlineData(-1, null)]
    public void EventsAreAppendedAsLines(int index, string? name)
    {
        using var env = TestEnvironment.Start();
        var gm = CoreWorld.Start();
        gm.DoStatiscics(index, "111002");
        // An index without a name, such as 18 or -1, may leave no file at all, so a missing file
        // is read as no lines.
        var lines = File.Exists(Analytics.FilePath) ? File.ReadAllLines(Analytics.FilePath) : [];
        // Assert.Single also proves that one call writes one line. Only its end is compared: for
        // index 0, a tab, GoldBuy, a tab and 111002.
        if (name == null) Assert.Empty(lines);
        else Assert.EndsWith("\t" + name + "\t111002", Assert.Single(lines));
    }
}
