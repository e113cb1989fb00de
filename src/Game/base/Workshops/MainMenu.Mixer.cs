/*
 * Fuses the materials in slots 1 to 3 of matIcons and shows the result in slot 0. OnMixBtnClick
 * makes a first check and DoMix the full one; DoMix then takes the price, draws through
 * GetRandomMaterialData, saves and redraws. The draw reads the qualities stored in the slots, so
 * they must still be filled at that point; RefreshListAfterMix empties those whose stock has run
 * out afterwards.
 */
using System.Globalization;
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.UI;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

// The material mixer: three owned materials, 200 gold and 20 science points fuse into one
// material of a drawn quality.
public sealed partial class MainMenu
{
    public const int MixGold = 200, MixScience = 20;
    /// <summary>Weight of a quality 1..10 in the fusion's draw.</summary>
    public static readonly int[] MixWeights = { 1, 4, 9, 19, 29, 35, 39, 43, 47, 50 };

    public GameObject? matMixerPanel;
    /// <summary>
    /// Index 0 is the result, 1 to 3 the inputs. An id of 0 or less counts as an empty slot
    /// throughout.
    /// </summary>
    public MixMatIcon?[] matIcons = new MixMatIcon?[4];
    public Transform? matList;
    public Text? matListTitle, matFixSciencePt;
    public Button? matFixBtn;

    public void ShowMatMixPanel()
    {
        Ui.Set(bottom1Title, Texts.Get("Facility"));
        Ui.Set(menuTitle, Texts.Get("MatMix"));
        Ui.Show(matMixerPanel, true);
        RefreshMatMixPanel(true);
        SetTopPanelState(1);
        curUIPanel = UIPanel.MATERIALMIXER;
        SetBottomPanel1State(1);
        ShowTutorial(6, "GuideTutorialMixShop");
    }

    public void RefreshMatMixPanel(bool newOpen)
    {
        RefreshMixer();
        // Opening builds the list anew. Otherwise entries are changed in place, touching just the
        // materials now in the slots.
        if (newOpen) RefreshMaterialListByQuality();
        else RefreshListAfterMix();
    }

    public void RefreshMixer()
    {
        var gm = Gm;
        for (int i = 0; i < 4; i++)
        {
            var slot = matIcons[i].Alive();
            RefreshMatIcon(i, slot is { id: > 0 } ? gm?.itemMgr.GetItemDataByID(slot.id) : null);
        }
        // The 20 is MixScience written out as text, so a change to that constant must be made here
        // too.
        Ui.Set(matFixSciencePt, "20/" + (gm?.itemMgr.GetItemNumByID(UpgradeRules.Science) ?? 0));
    }

    public void RefreshMatIcon(int index, ItemData? item)
    {
        if (index < 0 || index >= matIcons.Length || matIcons[index].Alive() is not { } slot) return;
        if (item == null)
        {
            slot.Empty();
        }
        else
        {
            Ui.Show(slot.iCon, true);
            Ui.Picture(slot.iCon, IMGResources.Pick(iMGResources.Alive()?.materialIcons ?? [], item.itemIconIndex), false);
            slot.id = item.itemID;
            slot.SetStars(item.quality);
            // One unit per slot against the number owned, also when the same material lies in
            // several slots.
            Ui.Set(slot.num, "1/" + item.itemNum);
            slot.quality = item.quality;
            Ui.Show(slot.bgImg, true);
            Ui.Show(slot.gearIcon, true);
            slot.SetIconColor(true);
        }
        // An emptied slot has no picture to take a size from; it keeps the last one.
        if (slot.iCon.Alive() is { Picture: { Length: > 0 } } icon) icon.SetNativeSize();
    }

    /// <summary>The owned materials, by quality and then in the item table's order.</summary>
    private List<ItemData> OwnedMaterials() =>
        Gm?.itemMgr.itemDatas.Where(i => i.quality is >= 1 and <= 10 && i.itemNum > 0)
            .Select((item, order) => (item, order)).OrderBy(p => p.item.quality).ThenBy(p => p.order)
            .Select(p => p.item).ToList() ?? new List<ItemData>();

    public void RefreshMaterialListByQuality()
    {
        ClearGrid(matList);
        foreach (var item in OwnedMaterials()) NewListEntry(item);
    }

    private MixMatIcon? NewListEntry(ItemData item)
    {
        var go = Templates.Instantiate("UI/MaterialIcon3", Vector3.Zero, 0f, matList);
        if (go?.GetComponent<MixMatIcon>() is not { } e) return null;
        go.Transform.LocalScale = Vector3.One;
        e.id = item.itemID;
        Ui.Picture(e.iCon, IMGResources.Pick(iMGResources.Alive()?.materialIcons ?? [], item.itemIconIndex));
        Ui.Set(e.num, Ui.Num(item.itemNum));
        e.SetStars(item.quality);
        e.iconType = 2;
        e.quality = item.quality;
        e.SetIconColor(true);
        return e;
    }

    private MixMatIcon? ListEntryOf(int id) =>
        matList?.GameObject.GetComponentsInChildren<MixMatIcon>(includeInactive: true).FirstOrDefault(e => e.id == id);

    public void OnMixBtnClick()
    {
        Sound.Play("BtnClick");
        if (Gm is not { } gm) return;
        // Checks each slot by itself for at least one unit. One unit placed in two slots passes
        // here and is refused by the grouped count in DoMix.
        for (int i = 1; i <= 3; i++)
        {
            if (matIcons[i].Alive() is { id: > 0 } s && gm.itemMgr.GetItemNumByID(s.id) > 0) continue;
            SetTips(Texts.Get("NeedMixMat"), 2.5f);
            return;
        }
        if (gm.itemMgr.GetItemNumByID(UpgradeRules.Gold) < MixGold || gm.itemMgr.GetItemNumByID(UpgradeRules.Science) < MixScience)
        {
            SetTips(Texts.Get("NeedRes"), 2.5f);
            return;
        }
        DoMix();
    }

    public void DoMix()
    {
        if (Gm is not { } gm) return;
        var inputs = Enumerable.Range(1, 3).Select(i => matIcons[i].Alive()?.id ?? 0).ToArray();
        var gold = gm.itemMgr.GetItemDataByID(UpgradeRules.Gold);
        var science = gm.itemMgr.GetItemDataByID(UpgradeRules.Science);
        // Everything is checked before anything is taken, so a refusal costs nothing. Grouping
        // handles repeats: inputs A, A, B need two units of A and one of B.
        if (inputs.Any(id => id <= 0) || gold == null || science == null || gold.itemNum < MixGold || science.itemNum < MixScience
            || inputs.GroupBy(id => id).Any(g => gm.itemMgr.GetItemNumByID(g.Key) < g.Count()))
        {
            SetTips(Texts.Get("NeedRes"), 2.5f);
            return;
        }
        foreach (var id in inputs) gm.itemMgr.GetItemDataByID(id)!.itemNum--;
        gold.itemNum -= MixGold;
        science.itemNum -= MixScience;
        Ui.Set(cashTxt, Ui.Num(gm.itemMgr.GetItemNumByID(UpgradeRules.Gold)));
        matMixerPanel.Alive()?.GetComponent<Engine.Animation.Animator>()?.SetTrigger("DoEffect");
        var result = GetRandomMaterialData();
        if (result != null)
        {
            result.itemNum++;
            // Only the id is set; RefreshMixer below looks up the item by it and fills in picture,
            // stars and count.
            if (matIcons[0].Alive() is { } r) r.id = result.itemID;
        }
        gm.SaveItemData();
        // Runs while the used-up inputs still have their ids. RefreshListAfterMix needs those ids
        // to remove list entries, and then empties the slots.
        RefreshMixer();
        RefreshListAfterMix();
        // Locked until MatFixBtnCanUse runs 0.11 seconds later, which keeps a quick second click
        // from starting another fusion.
        if (matFixBtn.Alive() is { } b) b.Interactable = false;
        Invoke(nameof(PlayGenSound), 0.03f);
        Invoke(nameof(MatFixBtnCanUse), 0.11f);
        gm.taskMgr.RefreshDailyDataAfterCombine();
        gm.DoStatiscics(2, "");
    }

    public void PlayGenSound() => Sound.Play("RewardOut");

    public void MatFixBtnCanUse()
    {
        if (matFixBtn.Alive() is { } b) b.Interactable = true;
    }

    /// <summary>
    /// The result of a fusion. Rates by quality come from the inputs' weighted sum; rates below the
    /// average are flattened toward the average's rate and those below the weakest input cleared.
    /// A threshold between the smallest and largest rate then picks the highest (upward) or lowest
    /// (downward) quality whose rate reaches it; the direction leans upward when most inputs lie above
    /// the average.
    /// </summary>
    public ItemData? GetRandomMaterialData()
    {
        if (Gm is not { } gm) return null;
        // A missing slot counts as quality 1, and the clamp keeps the index into MixWeights within
        // 0 to 9.
        var q = Enumerable.Range(1, 3).Select(i => Math.Clamp(matIcons[i].Alive()?.quality ?? 1, 1, 10)).ToArray();
        // Qualities 2, 3 and 4 give 2*4 + 3*9 + 4*19 = 111, with an average of 3 and a minimum of
        // 2.
        int s = q.Sum(x => x * MixWeights[x - 1]);
        float a = q.Sum() / 3f;
        int m = q.Min();
        Log.Line("RandomMix:averageStar:" + a.ToString(CultureInfo.InvariantCulture));
        var r = new float[10];
        // Integer division drops the fraction. For 111 the rates start 111, 27, 12, 5 and end at
        // 2, falling as quality rises.
        for (int k = 0; k < 10; k++) r[k] = s / MixWeights[k];
        float c = r[Math.Clamp((int)a - 1, 0, 9)];
        for (int k = 0; k < a - 1; k++)
        {
            // In the example c is 12: quality 1 is cleared and quality 2 becomes 6 * (27 + 12) /
            // 27, about 8.67. The result lies between half of c and c. The divisor cannot be 0,
            // because s is at least the weight of the strongest input, which exceeds the weight at
            // k.
            r[k] = k < m - 1 ? 0f : c * 0.5f * (r[k] + c) / r[k];
            Log.Line("RandomMix:starRates:" + k + ":" + r[k].ToString(CultureInfo.InvariantCulture));
        }
        // An input equal to the average counts as low, so three equal qualities take the low
        // branch.
        int low = q.Count(x => x <= a), up = q.Count(x => x > a);
        Log.Line("RandomMix:lowAverageCount:" + low);
        Log.Line("RandomMix:upAverageCount:" + up);
        int d = Rng.Range(0, 100);
        bool upward;
        // Mostly low inputs go upward for 68 to 99, 32 draws in 100; mostly high ones for 34 to
        // 99, 66 in 100.
        if (low > up) { upward = d >= 68; if (upward) Log.Line("RandomMix:lowhigh"); }
        else if (low < up) { upward = d >= 34; if (upward) Log.Line("RandomMix:highhigh"); }
        else { upward = d >= 51; if (upward) Log.Line("RandomMix:50high"); }
        float minRate = 1000f, maxRate = 0f;
        foreach (var x in r)
        {
            // Cleared rates are left out, otherwise the minimum would drop to 0.
            if (x > 0f && x < minRate) minRate = x;
            if (x > maxRate) maxRate = x;
        }
        Log.Line("RandomMix:minRate" + minRate.ToString(CultureInfo.InvariantCulture));
        Log.Line("RandomMix:maxRate" + maxRate.ToString(CultureInfo.InvariantCulture));
        int lo = (int)minRate, hi = (int)maxRate;
        // The upper bound is exclusive, hence the + 1. As the largest truncated rate is included,
        // some quality meets any t, and the scans below find one.
        int t = Rng.Range(Math.Min(lo, hi), Math.Max(lo, hi) + 1);
        Log.Line("RandomMix:rate" + t);
        int quality = m;
        if (upward)
        {
            // In the example t runs from 2 to 12. With t = 8, upward stops at quality 3 (rate 12)
            // and downward at quality 2 (8.67 cut to 8). With t = 2, upward reaches quality 10 and
            // downward still gives 2.
            for (int k = 9; k >= 0; k--)
            {
                if ((int)r[k] < t) continue;
                quality = k + 1;
                Log.Line("RandomMix:highquality:" + quality + ":" + r[k].ToString(CultureInfo.InvariantCulture));
                break;
            }
        }
        else
        {
            for (int k = 0; k < 10; k++)
            {
                if ((int)r[k] < t) continue;
                quality = k + 1;
                Log.Line("RandomMix:lowquality:" + quality + ":" + r[k].ToString(CultureInfo.InvariantCulture));
                break;
            }
        }
        // Drawn from the whole item table with equal chances, so the result may be a material the
        // player has not owned. DoMix accepts null when no item has the quality.
        var candidates = gm.itemMgr.itemDatas.Where(i => i.quality == quality).ToList();
        return candidates.Count == 0 ? null : candidates[Rng.Range(0, candidates.Count)];
    }

    public void RefreshListAfterMix()
    {
        if (Gm is not { } gm) return;
        for (int i = 0; i < 4; i++)
        {
            if (matIcons[i].Alive() is not { id: > 0 } slot) continue;
            int n = gm.itemMgr.GetItemNumByID(slot.id);
            var entry = ListEntryOf(slot.id);
            if (n <= 0)
            {
                Log.Line("DestroyListIcon0");
                if (entry != null)
                {
                    // Removed at once, so a second slot with the same material finds no entry; the
                    // null check above covers that case.
                    Ui.DestroyNow(entry.GameObject);
                    Log.Line("DestroyListIcon1");
                }
                RefreshMatIcon(i, null);
                continue;
            }
            Ui.Set(slot.num, "1/" + n);
            // Inputs were owned and so already listed; the result in slot 0 may be new to the
            // player and need an entry.
            if (entry != null) Ui.Set(entry.num, Ui.Num(n));
            else if (i == 0 && gm.itemMgr.GetItemDataByID(slot.id) is { } item) InsertListEntry(item);
        }
    }

    /// <summary>A new list entry, placed so the list stays ordered by quality and then by ID.</summary>
    private void InsertListEntry(ItemData item)
    {
        var e = NewListEntry(item);
        if (e == null || matList == null) return;
        int index = 0;
        for (int c = 0; c < matList.ChildCount; c++)
        {
            var other = matList.GetChild(c).GameObject.GetComponent<MixMatIcon>();
            if (other == null || other == e) continue;
            // Ends one past the last entry that sorts before the new one: among qualities 1, 2 and
            // 4, a 3 gets index 2. The new entry itself is skipped above.
            if (other.quality < item.quality || (other.quality == item.quality && other.id < item.itemID)) index = c + 1;
        }
        e.Transform.SetSiblingIndex(index);
    }
}
