/*
 * Works out what a finished mission pays and adds it to the player's items. SetRewards is the way
 * in: it takes the mission's quality, rolls gold and science points from the tables, has
 * RollMaterials pick materials, then grants by win or loss and saves. RollMaterials gets a count
 * and a quality per category through CalMatNum, scatters the qualities with CalMatQuality and
 * turns them into items with SetRewardItemData. Grant also fills the rewards list, which the
 * panel's icons and the doubling read afterwards. RecordProgress depends on addReward, so that
 * flag has to be set before SetRewards is called.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Storage;
using IronColumn.Engine.Randomness;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Meta;

// The roll: gold (and science points in the challenge mode) by the mission's reward quality,
// materials in four categories, the loss's gold from the kills, and the progress of a win.
public sealed partial class RewardPanel
{
    // Indexed by quality - 1; missions reach only the first four columns.
    public static readonly int[] materialValues = [80, 150, 233, 375, 460, 560, 525, 575, 625, 666];
    /// <summary>
    /// Base gold in normal mode. SetRewards adds a random part below a tenth, so quality 1 rolls
    /// 330 to 362.
    /// </summary>
    public static readonly int[] normalGolds = [330, 375, 435, 700, 980, 1260, 1500, 1850, 2290, 2370];
    public static readonly int[] challengeGolds = [510, 675, 885, 1500, 2125, 2525, 2840, 3325, 3960, 4100];
    /// <summary>
    /// Serves the first and the last of the four categories in RollMaterials, so a change here
    /// moves both.
    /// </summary>
    public static readonly float[] tankDropRates = [2.5f, 1.2f, 0.72f, 0.64f, 0.71f, 0.8f, 0.76f, 0.77f, 0.8f, 0.76f];
    public static readonly float[] cannonDropRates = [7.5f, 3.6f, 2.16f, 1.92f, 2.14f, 2.4f, 2.29f, 2.31f, 2.4f, 2.3f];
    public static readonly float[] troopDropRates = [3f, 1.8f, 1.08f, 0.96f, 1.07f, 1.2f, 1.15f, 1.16f, 1.2f, 1.15f];

    /// <summary>
    /// Gold and science points are ordinary items to Grant. Their IDs lie below categoryRanges, so
    /// no material roll can pick them.
    /// </summary>
    public const int GoldID = 990001;
    public const int ScienceID = 990002;

    public void SetRewards(bool win)
    {
        // The mission list, the level, the tasks and the items of one result land in one write.
        using var writes = Prefs.Batch();
        rewards.Clear();
        materialIcons.Clear();
        rewardGold = 0;
        rewardSciencePT = 0;
        isWin = win;
        var gm = GameManager._instance.Alive();
        if (gm == null) return;
        var mission = gm.missionMgr?.GetMissionDataByID(gm.curMissionID);
        int q = mission?.rewardQuality ?? 1;
        Log.Line("SetRewardsCur:" + gm.curMissionID);
        Log.Line("CalBattleQuqality:" + q);
        if (q is < 1 or > 10)
        {
            // An unknown mission or a row without a reward quality: pay as the first quality.
            Log.Line($"SetRewards: mission {gm.curMissionID} has no reward quality ({q}); using 1");
            q = 1;
        }
        bool normal = gm.isNormalMode;

        int g = normal ? normalGolds[q - 1] : challengeGolds[q - 1];
        rewardGold = g + Rng.Range(0, g * 3 / 30);
        // Both parts divide as integers: a base of 510 gives 51 plus 0 to 5.
        if (!normal) rewardSciencePT = g / 10 + Rng.Range(0, g * 3 / 30) / 10;

        var rolled = RollMaterials(gm.itemMgr, q, normal);

        if (win)
        {
            // The mission's number within its mode: 100015 becomes 15. A multiple of five adds a
            // tenth of the material value, 15 gold at quality 2.
            int within = gm.curMissionID - (normal ? 100000 : 200000);
            if (within % 5 == 0) rewardGold += materialValues[q - 1] / 10;
            Grant(gm, GoldID, rewardGold);
            if (!normal) Grant(gm, ScienceID, rewardSciencePT);
            foreach (var m in rolled) Grant(gm, m.itemID, m.itemNum);
            Log.Line("rewards3:" + rewards.Count);
        }
        else
        {
            int kills = BattleManager._instance.Alive()?.destroyNum ?? 0;
            // A loss drops the gold rolled above and pays one per kill, up to 70 % of the material
            // value. At quality 1 the cap is about 56, so 60 kills pay 56 to 65.
            rewardGold = kills;
            float cap = materialValues[q - 1] * 0.7f;
            if (cap < kills) rewardGold = (int)(cap + Rng.Range(0, 10));
            if (rewardGold > 0) Grant(gm, GoldID, rewardGold);
            if (!normal)
            {
                rewardSciencePT = rewardGold / 10;
                if (rewardGold >= 10) Grant(gm, ScienceID, rewardSciencePT);
            }
        }

        // Has to run before addReward is cleared, or the extra roll after a loss would count as a
        // passed mission.
        if (isWin && !addReward) RecordProgress(gm, mission, normal);
        gm.SaveItemData();
        addReward = false;
    }

    /// <summary>
    /// Returns the rolled materials merged by item ID. Nothing is added to the stock here; the win
    /// branch of SetRewards does that.
    /// </summary>
    private List<ItemData> RollMaterials(ItemManager? items, int q, bool normal)
    {
        var rolled = new List<ItemData>();
        if (items == null) return rolled;
        var rates = new[] { tankDropRates, cannonDropRates, troopDropRates, tankDropRates };
        var counts = new float[4];
        var qualities = new int[4];
        for (int cat = 0; cat < 4; cat++)
        {
            int e = q - 1;
            float c = 0f;
            // Each miss steps one quality column down, so q attempts end at the first column. At
            // quality 3 the first category tries 0.72, then 1.2, then 2.5; a hit on the second try
            // leaves e at 1 and the category at quality 2.
            for (int attempt = 0; attempt < q; attempt++)
            {
                int r = CalMatNum(rates[cat][e]);
                c = normal ? r * 0.5f : r;
                // Only a single piece halved in normal mode lands here; 0.5 becomes one piece or
                // none at even odds.
                if (c > 0f && c < 1f) c = Rng.Range(0, 10) <= 4 ? 1f : 0f;
                if (c != 0f) break;
                e = Math.Max(0, e - 1);
            }
            counts[cat] = c;
            qualities[cat] = e + 1;
        }
        // Same order as the rates and categoryRanges. The second category is priced at a third of
        // the table and the third at two thirds: 80 becomes 26 and 53.
        var prices = new[] { materialValues, PriceTable(3, 1), PriceTable(3, 2), materialValues };
        for (int cat = 0; cat < 4; cat++)
        {
            if (counts[cat] <= 0f) continue;
            // The cast drops a half left by normal mode: 7 pieces become 3.5 and then 3.
            var matQuality = new int[(int)counts[cat]];
            CalMatQuality(matQuality, qualities[cat]);
            // Passes q and not the category's own quality, so a category that stepped down is made
            // up for in numbers.
            SetRewardItemData(matQuality, Category(items, cat), prices[cat], rolled, q);
        }
        return rolled;
    }

    /// <summary>The material value table times num over div, by integer division.</summary>
    private static int[] PriceTable(int div, int num) => materialValues.Select(v => v * num / div).ToArray();

    /// <summary>
    /// Half-open ID ranges, one per category, in the order of the rates and prices in
    /// RollMaterials.
    /// </summary>
    private static readonly (int from, int below)[] categoryRanges =
        [(1000001, 1100000), (1100000, 1200000), (1200000, 1300000), (1300000, 1400000)];

    private static List<ItemData> Category(ItemManager items, int cat)
    {
        var (from, below) = categoryRanges[cat];
        return items.itemDatas.Where(i => i.itemID >= from && i.itemID < below).ToList();
    }

    /// <summary>A rate below 1 is a chance of one; a rate of 1 or more gives its whole part.</summary>
    public int CalMatNum(float matNum)
    {
        if (matNum < 1f) return Rng.Range(0f, 1f) < matNum ? 1 : 0;
        return (int)matNum;
    }

    /// <summary>Each material starts at the battle's quality and drifts, mostly down, now and then.</summary>
    public void CalMatQuality(int[] matQualities, int battleQuality)
    {
        Log.Line("SetReward:BattleQuality:" + battleQuality);
        for (int i = 0; i < matQualities.Length; i++)
        {
            int v = battleQuality;
            if (Rng.Range(0, 100) >= 70)
            {
                // Three in ten materials drift at all, and 85 % of those go down, each further
                // step with a 70 % chance.
                if (Rng.Range(0, 100) <= 84)
                {
                    for (int s = 0; s < battleQuality; s++)
                    {
                        if (Rng.Range(0, 100) >= 70) break;
                        v--;
                    }
                }
                else
                {
                    // The upward drift goes on with a 10 % chance per step.
                    for (int s = 0; s < 11 - battleQuality; s++)
                    {
                        if (Rng.Range(0, 100) > 9) break;
                        v++;
                    }
                }
            }
            // Either loop can overshoot by one: from quality 3 the longest runs end at 0 and 11.
            matQualities[i] = Math.Clamp(v, 1, 10);
        }
    }

    /// <summary>Picks the materials; one below the battle's quality comes in larger numbers, by the price ratio.</summary>
    public void SetRewardItemData(int[] matQuality, List<ItemData> matDatas, int[] matPrice, List<ItemData> rewardDatas, int battleQuality)
    {
        foreach (int m in matQuality)
        {
            var pool = matDatas.Where(d => d.quality == m).ToList();
            Log.Line("SetReward:sameQualityData:" + pool.Count);
            if (pool.Count == 0) continue;
            int n = 1;
            if (m < battleQuality)
            {
                // The integer ratio is taken before multiplying: battle quality 4 against material
                // quality 1 is 375 / 80 = 4, times 3 rolled pieces gives 12. The cap of 20 bounds
                // each entry.
                n = Math.Min(20, matPrice[battleQuality - 1] / matPrice[m - 1] * matQuality.Length);
                Log.Line("SetReward:SetRewardItemData:num:" + n);
            }
            for (int k = 0; k < n; k++)
            {
                var pick = pool[Rng.Range(0, pool.Count)];
                // Merging by ID gives one entry, and so one icon, per material, even when several
                // entries of matQuality pick it.
                var entry = rewardDatas.FirstOrDefault(r => r.itemID == pick.itemID);
                if (entry != null) entry.itemNum++;
                else rewardDatas.Add(new ItemData { itemID = pick.itemID, itemIconIndex = pick.itemIconIndex, quality = pick.quality, itemNum = 1 });
            }
        }
    }

    /// <summary>
    /// Raises the stock of the manager's own item, but lists a separate entry holding just this
    /// amount, so the panel shows the gain and not the total. SetRewards saves the stock once at
    /// its end.
    /// </summary>
    private void Grant(GameManager gm, int itemID, int amount)
    {
        var item = gm.itemMgr?.GetItemDataByID(itemID);
        if (item == null)
        {
            Log.Line("SetRewards: no item " + itemID + " to grant");
            return;
        }
        item.itemNum += amount;
        rewards.Add(new ItemData { itemID = itemID, itemIconIndex = item.itemIconIndex, quality = item.quality, itemNum = amount });
    }

    private static int NormalMissionCount(GameManager gm) =>
        gm.missionMgr?.missionDatas.Count(m => m.missionID is > 100000 and < 200000) ?? 0;

    private static void RecordProgress(GameManager gm, MissionData? mission, bool normal)
    {
        if (mission != null)
        {
            if (!normal) mission.passed = true;
            else
            {
                int n = gm.curMissionID - 100000;
                // Only a first pass at or beyond the newest level moves progress. With newest
                // level 7 and 60 missions, passing 100007 unlocks 8; passing the last one stays at
                // 60.
                if (n >= gm.newestNormalLevel && !mission.passed)
                {
                    mission.passed = true;
                    // The map sets the last mission when the base screen starts; a battle entered
                    // before that must not drop the progress to 0, so the mission table stands in.
                    int last = gm.maxLevel > 0 ? gm.maxLevel : NormalMissionCount(gm);
                    gm.newestNormalLevel = n < last ? n + 1 : last;
                }
            }
        }
        gm.SaveMission();
        gm.SaveGameLevels();
        gm.taskMgr.RefreshDailyDataAtRewardPanel();
        if (BattleManager._instance.Alive() != null) gm.taskMgr.CheckMainTaskFinish();
        else MetaLink.SetTaskMarker(gm.taskMgr.dailyTasks.Any(t => t is { taskState: 2 }));
    }
}
