/*
 * Exercises the material mixer, which turns three input materials plus gold and science into one
 * random material. Open builds a world with chosen stocks and shows the panel, Fill taps materials
 * in the list to load the input slots, and ListIds reads the list back in display order. In
 * matIcons, index 0 holds the result and indexes 1 to 3 hold the inputs. Filling a slot reserves
 * nothing, so stocks are checked and spent when the mix button is used.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Game.Base;
using IronColumn.Game.Core;

namespace IronColumn.Game.Tests.Base.Workshops;

public class MixerTests
{
    /// <summary>
    /// The default 200 gold and 20 science pay for exactly one fusion. Stocks are set before the
    /// panel opens so that its list is built from them.
    /// </summary>
    private static WorkshopWorld Open(TestEnvironment env, int gold = 200, int science = 20, params (int id, int n)[] items)
    {
        var w = WorkshopWorld.Start(env);
        w.SetItem(UpgradeRules.Gold, gold);
        w.SetItem(UpgradeRules.Science, science);
        foreach (var (id, n) in items) w.SetItem(id, n);
        w.menu.ShowMatMixPanel();
        return w;
    }

    private static int[] ListIds(WorkshopWorld w) =>
        Enumerable.Range(0, w.menu.matList!.ChildCount).Select(i => w.menu.matList.GetChild(i).GameObject.GetComponent<MixMatIcon>()!.id).ToArray();

    private static void Fill(WorkshopWorld w, params int[] ids)
    {
        // The list is searched anew for each id, and First throws if the material is not listed.
        // The same cell may be tapped repeatedly, even beyond the amount owned.
        foreach (var id in ids) w.menu.matList!.GameObject.GetComponentsInChildren<MixMatIcon>().First(e => e.id == id).OnClick();
    }

    [Fact]
    public void TheListHoldsOwnedMaterialsByQualityThenIdAndFillsTheFirstEmptySlot()
    {
        using var env = TestEnvironment.Start();
        var w = Open(env, 200, 20, (1120011, 2), (1000010, 1), (1110010, 3));
        Assert.Equal(new[] { 1000010, 1110010, 1120011 }, ListIds(w));
        Fill(w, 1110010, 1110010, 1000010);
        Assert.Equal(new[] { 1110010, 1110010, 1000010 }, w.menu.matIcons.Skip(1).Select(s => s!.id).ToArray());
        // The slot shows the amount it uses against the amount owned: one of the three 1110010,
        // although two slots hold that material.
        Assert.Equal("1/3", w.menu.matIcons[1]!.num!.Value);
        Fill(w, 1120011);
        Assert.Equal(Texts.Get("FullMixMat"), w.Tip);
        // Tapping an input slot empties it.
        w.menu.matIcons[2]!.OnClick();
        Assert.Equal(0, w.menu.matIcons[2]!.id);
    }

    // gold, science, material count, filled slots -> tip key (empty: the fusion ran)
    [Theory]
    [InlineData(200, 20, 3, 3, "")]
    [InlineData(199, 20, 3, 3, "NeedRes")]
    [InlineData(200, 19, 3, 3, "NeedRes")]
    [InlineData(200, 20, 3, 2, "NeedMixMat")]
    [InlineData(200, 20, 2, 3, "NeedRes")]
    public void AFusionNeedsThreeMaterialsGoldAndScience(int gold, int science, int count, int filled, string tipKey)
    {
        using var env = TestEnvironment.Start();
        var w = Open(env, gold, science, (1000010, count));
        // With two owned and three slots filled, the slots still accept the material; the shortage
        // only shows when the fusion is tried, as NeedRes and not NeedMixMat.
        Fill(w, Enumerable.Repeat(1000010, filled).ToArray());
        w.menu.OnMixBtnClick();
        if (tipKey.Length > 0)
        {
            Assert.Equal(Texts.Get(tipKey), w.Tip);
            // A refused fusion must leave all three stocks untouched.
            Assert.Equal((gold, science, count), (w.Item(UpgradeRules.Gold), w.Item(UpgradeRules.Science), w.Item(1000010)));
            return;
        }
        // Exactly 200 gold and 20 science leave none; the used-up material leaves the list and its slots.
        Assert.Equal((0, 0), (w.Item(UpgradeRules.Gold), w.Item(UpgradeRules.Science)));
        int result = w.menu.matIcons[0]!.id;
        Assert.Equal(1, w.gm.itemMgr.GetItemDataByID(result)!.quality);
        Assert.Equal(1, w.Item(result));
        // The draw may return the input material itself. Then 3 - 3 + 1 leaves one, which stays in
        // the list and in the input slots; otherwise the stock is 0 and the slots are emptied.
        Assert.Equal(result == 1000010 ? 1 : 0, w.Item(1000010));
        Assert.All(w.menu.matIcons.Skip(1), s => Assert.Equal(result == 1000010 ? 1000010 : 0, s!.id));
        Assert.Equal(new[] { result }, ListIds(w));
        Assert.Contains("Combine ", WorkshopWorld.Events());
        // The added leading bar lets the first record match too, while still preventing a match on
        // the tail of a longer id.
        Assert.Contains("|" + result + "|1|", "|" + w.gm.gameData.itemData);
        // The mix button rests for a moment after a fusion.
        Assert.False(w.menu.matFixBtn!.Interactable);
        env.StepSeconds(0.2);
        Assert.True(w.menu.matFixBtn.Interactable);
    }

    [Theory]
    [InlineData(1, 1, 1, 1, 1)]
    [InlineData(2, 2, 2, 2, 4)]
    [InlineData(1, 5, 9, 1, 10)]
    public void ResultQualitiesStayInTheirRange(int q1, int q2, int q3, int lowest, int highest)
    {
        using var env = TestEnvironment.Start(7);
        var w = Open(env);
        var seen = new HashSet<int>();
        for (int i = 0; i < 300; i++)
        {
            // The draw depends on the slots' qualities, so they are written directly, without
            // materials or payment.
            w.menu.matIcons[1]!.quality = q1;
            w.menu.matIcons[2]!.quality = q2;
            w.menu.matIcons[3]!.quality = q3;
            seen.Add(w.menu.GetRandomMaterialData()!.quality);
        }
        Assert.Equal(lowest, seen.Min());
        // The lowest quality must turn up within 300 draws, but the highest is only a ceiling,
        // because a rare top result may not appear.
        Assert.True(seen.Max() <= highest);
        if (q1 == 2 && q2 == 2 && q3 == 2) Assert.Equal(new[] { 2, 3, 4 }, seen.OrderBy(x => x).ToArray());
    }

    [Fact]
    public void AResultOfANewQualityGetsItsEntryInOrder()
    {
        using var env = TestEnvironment.Start(3);
        var w = Open(env, 100000, 10000, (1000011, 30), (1000012, 5), (1000013, 5));
        Fill(w, 1000011, 1000011, 1000011);
        for (int i = 0; i < 20; i++)
        {
            // Each fusion uses three of the 30, so presses may be refused once the stock runs low.
            // The order and length of the list must hold after every press either way.
            w.menu.OnMixBtnClick();
            env.StepSeconds(0.2);
            var ids = ListIds(w);
            var keys = ids.Select(id => (w.gm.itemMgr.GetItemDataByID(id)!.quality, id)).ToArray();
            Assert.Equal(keys.OrderBy(k => k.quality).ThenBy(k => k.id).ToArray(), keys);
            // Items of quality 0 do not count as materials, so the list must have one entry for
            // each owned item of quality 1 or more.
            Assert.Equal(w.gm.itemMgr.itemDatas.Count(d => d.quality > 0 && d.itemNum > 0), ids.Length);
        }
    }

    [Fact]
    public void TheMixButtonIgnoresASecondPressRightAfterAFusion()
    {
        using var env = TestEnvironment.Start();
        var w = Open(env, 1000, 100, (1000010, 9));
        Fill(w, 1000010, 1000010, 1000010);
        w.menu.matFixBtn!.Press();
        w.menu.matFixBtn.Press();
        // Two presses cost one fusion: 1000 - 200 gold and 100 - 20 science. Nine materials leave
        // the slots filled, so only the button's rest can stop the second press.
        Assert.Equal((800, 80), (w.Item(UpgradeRules.Gold), w.Item(UpgradeRules.Science)));
        env.StepSeconds(0.2);
        w.menu.matFixBtn.Press();
        Assert.Equal((600, 60), (w.Item(UpgradeRules.Gold), w.Item(UpgradeRules.Science)));
    }
}
