/*
 * Fills two rows of five skill toggles from the current tank man and shows the chosen skill's
 * text. Both rows share DrawSkillTabs for pictures and masks and SelectSkillTab for the selection
 * mark, while each has its own click handler, text field and current skill. The refresh methods
 * draw a row and then run the first tab's handler; curTankManData has to be set before, or the row
 * is not drawn.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.UI;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

// The bar's five skill tabs, in the info panel and in the upgrade panel. The tank man's quality
// opens them one by one; the special skill opens only at the full level.
public sealed partial class MainMenu
{
    public Toggle?[] skillTabs = new Toggle?[5];
    public Toggle?[] skillUpTabs = new Toggle?[5];
    public Text? skillUpDes;
    public SkillData? curInfoSkillData, curUpSkillData;

    /// <summary>How many tabs are open: one at stars 1-3, two at 4-6, three at 7-9, four at 10, all five at level 340.</summary>
    public static int OpenSkillTabs(int quality, int level) =>
        level >= LevelScale.MaxLevel ? 5 : quality switch { >= 10 => 4, >= 7 => 3, >= 4 => 2, _ => 1 };

    /// <summary>
    /// Tabs 0 to 3 read skillIDs and tab 4 takes the first special skill. The result is 0 without a
    /// tank man or when the array is too short.
    /// </summary>
    private int SkillIdOfTab(int tab)
    {
        if (curTankManData is not { } m) return 0;
        if (tab < 4) return tab < m.skillIDs.Length ? m.skillIDs[tab] : 0;
        return m.specialSkillIDs.Length > 0 ? m.specialSkillIDs[0] : 0;
    }

    /// <summary>
    /// At quality 7 below the full level three tabs are open, so tabs 0 to 2 lose the mask and 3
    /// and 4 show it. Toggles without a MainMenuSkillSelectIcon are passed over.
    /// </summary>
    private void DrawSkillTabs(Toggle?[] tabs)
    {
        if (curTankManData is not { } m) return;
        int open = OpenSkillTabs(m.quality, m.level);
        for (int i = 0; i < 5; i++)
        {
            if (tabs[i].Alive()?.GetComponent<MainMenuSkillSelectIcon>() is not { } icon) continue;
            icon.id = SkillIdOfTab(i);
            var skill = Gm?.skillMgr.GetSkillDataByID(icon.id);
            Ui.Picture(icon.iconImg, IMGResources.Pick(iMGResources.Alive()?.skillIcons ?? [], skill?.iconIndex ?? -1), false);
            Ui.Show(icon.mask, i >= open);
        }
    }

    private void SelectSkillTab(Toggle?[] tabs, int tab)
    {
        for (int i = 0; i < 5; i++)
            Ui.Show(tabs[i].Alive()?.GetComponent<MainMenuSkillSelectIcon>()?.selectIcon, i == tab);
    }

    public void OnSkill1TabClick(bool on) => OnSkillTab(0, on);
    public void OnSkill2TabClick(bool on) => OnSkillTab(1, on);
    public void OnSkill3TabClick(bool on) => OnSkillTab(2, on);
    public void OnSkill4TabClick(bool on) => OnSkillTab(3, on);
    public void OnSkill5TabClick(bool on) => OnSkillTab(4, on);

    private void OnSkillTab(int tab, bool on)
    {
        Sound.Play("BtnClick", 0.3f);
        // The listener also runs for a tab being switched off; returning here keeps that tab from
        // overwriting the new one's text.
        if (!on) return;
        curInfoSkillData = Gm?.skillMgr.GetSkillDataByID(SkillIdOfTab(tab));
        Ui.Set(skillDes, curInfoSkillData?.des ?? "");
        if (tab == 0) Log.Line("CurInfoSkillData:" + curInfoSkillData?.des);
        SelectSkillTab(skillTabs, tab);
    }

    public void OnSkill1UpTabClick(bool on) => OnSkillUpTab(0, on);
    public void OnSkill2UpTabClick(bool on) => OnSkillUpTab(1, on);
    public void OnSkill3UpTabClick(bool on) => OnSkillUpTab(2, on);
    public void OnSkill4UpTabClick(bool on) => OnSkillUpTab(3, on);
    public void OnSkill5UpTabClick(bool on) => OnSkillUpTab(4, on);

    private void OnSkillUpTab(int tab, bool on)
    {
        Sound.Play("BtnClick", 0.3f);
        if (!on) return;
        curUpSkillData = Gm?.skillMgr.GetSkillDataByID(SkillIdOfTab(tab));
        bool full = curTankManData?.level >= LevelScale.MaxLevel;
        // The special skill shows its plain text. The others show their upgrade text until the
        // full level, when the plain text and a full-upgrade line take its place.
        string text = tab == 4 ? curUpSkillData?.des ?? ""
            : full ? (curUpSkillData?.des ?? "") + "\n" + Texts.Get("FullUpgrade")
            : curUpSkillData?.upDes ?? "";
        Ui.Set(skillUpDes, text);
        SelectSkillTab(skillUpTabs, tab);
    }

    /// <summary>Draws the info panel's tabs and selects the first.</summary>
    private void RefreshInfoSkillTabs()
    {
        Ui.Set(skillTxt, Texts.Get("SkillTxt"));
        DrawSkillTabs(skillTabs);
        // The handler is run by hand and the toggle then set without notification, so text and
        // mark are updated once, even if the toggle was already on.
        OnSkill1TabClick(true);
        skillTabs[0].Alive()?.SetIsOnWithoutNotify(true);
    }

    /// <summary>
    /// Without newOpen the selected tab and its text stay as they are.
    /// </summary>
    private void RefreshUpSkillTabs(bool newOpen)
    {
        DrawSkillTabs(skillUpTabs);
        if (!newOpen) return;
        OnSkill1UpTabClick(true);
        skillUpTabs[0].Alive()?.SetIsOnWithoutNotify(true);
    }
}
