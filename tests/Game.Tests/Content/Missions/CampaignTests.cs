/*
 * Runs whole campaigns headless through CampaignPlayer and checks the result it returns. Play is
 * the shared entry: it opens a test environment for the seed, resets the game's global state, then
 * runs the player with the given mode and upgrade choice. The tests compare two runs, check wins
 * and spending, and check the mission order on its own.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Game.Campaign;

namespace IronColumn.Game.Tests.Content.Missions;

/// <summary>The campaign player goes the player's whole road: map, power points, battle, reward panel, workshops.</summary>
public class CampaignTests
{
    /// <summary>
    /// The until argument is the last mission number played, while stopBefore is exclusive: until 5
    /// passes 6, so missions 1 to 5 are fought in each chosen mode.
    /// </summary>
    private static CampaignResult Play(int seed, bool upgrades, int until, CampaignMode mode = CampaignMode.All)
    {
        using var env = TestEnvironment.Start(seed);
        GameReset.All();
        return new CampaignPlayer(new CampaignOptions { mode = mode, upgrades = upgrades, stopBefore = until + 1 }).Run();
    }

    [Fact]
    public void The_same_seed_plays_the_same_campaign()
    {
        var a = Play(77, true, 2);
        var b = Play(77, true, 2);
        // Checked before the comparison, since two campaigns that stalled at the same place would
        // also be equal.
        Assert.True(a.Complete, a.ToString());
        Assert.Equal(a.Csv(), b.Csv());
        Assert.Equal(a.ToString(), b.ToString());
    }

    [Fact]
    public void A_fresh_save_wins_the_first_chapter_in_both_modes_spending_and_waiting_as_a_player_does()
    {
        var r = Play(5, true, 5);
        Assert.True(r.Complete, r.ToString());
        // Wins are expected in play order: 100001 to 100005, then 200001 to 200005.
        var expected = Enumerable.Range(1, 5).Select(n => 100000 + n).Concat(Enumerable.Range(1, 5).Select(n => 200000 + n)).ToArray();
        Assert.Equal(expected, r.won.ToArray());
        // Ten starts cost 50 points, twice the full store: the player had to wait.
        Assert.True(r.waitedHours > 0, r.ToString());
        Assert.True(r.upgrades > 0 && r.signIns > 0, r.ToString());
        Assert.All(r.battles, b => Assert.True(b.finished && b.kills > 0 && b.missingTemplates == 0, b.Line));
        // The upgrades show in the tank the battles report.
        Assert.True(r.battles[^1].tankLevel > r.battles[0].tankLevel, r.ToString());
    }

    [Fact]
    public void A_player_who_never_upgrades_keeps_the_first_tank()
    {
        var r = Play(5, false, 3, CampaignMode.Normal);
        Assert.Equal(0, r.upgrades);
        Assert.All(r.battles, b => Assert.Equal((1, 1), (b.tankQuality, b.tankLevel)));
    }

    [Fact]
    public void Order_puts_each_challenge_chapter_after_its_normal_twin()
    {
        var all = CampaignPlayer.Order(CampaignMode.All).ToList();
        Assert.Equal(100, all.Distinct().Count());
        Assert.Equal(new[] { 100001, 100002, 100003, 100004, 100005, 200001 }, all.Take(6));
        Assert.Equal(Enumerable.Range(1, 50).Select(n => 100000 + n), CampaignPlayer.Order(CampaignMode.Normal));
        Assert.All(CampaignPlayer.Order(CampaignMode.Challenge), id => Assert.True(id > 200000));
    }
}
