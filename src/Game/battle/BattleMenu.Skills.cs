/*
 * Fills the HUD's troop and skill buttons and carries a skill from its description to its launch.
 * The tank's turrets decide which troop buttons stay, and the equipped tankman's skill IDs and
 * quality decide the skill buttons. SetSkillDesPanel stores the chosen index in curSkillBtnIndex,
 * which the description click and LaunchCurSkill use later; a skill in waitingSkill goes before
 * that index at launch.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Battle;

public sealed partial class BattleMenu
{
    /// <summary>The skill whose target tap is pending, if any.</summary>
    public SkillBtn? waitingSkill;

    /// <summary>
    /// Button i belongs to turret i, and the turret's type selects the troop, so two turrets of one
    /// type offer the same troop.
    /// </summary>
    public void InitTroopBtnPanel(Turret?[] turrets)
    {
        var picked = new TroopData?[4];
        var troops = gameMgr.Alive()?.troopMgr?.playerTroopData;
        if (troops != null)
        {
            // The last equipped and held troop of each type wins.
            foreach (var t in troops)
                if (t.equiped && t.possess > 0 && (int)t.type is >= 0 and < 4) picked[(int)t.type] = t;
        }
        // Marks the buttons that have a turret slot; the second loop removes the rest.
        var shown = new bool[troopBtns.Count];
        for (int i = 0; i < turrets.Length && i < troopBtns.Count; i++)
        {
            var tur = turrets[i];
            var btn = troopBtns[i];
            if (btn == null) continue;
            // An empty turret slot gives -1 and so a button without a troop, but the button still
            // stays.
            int type = tur != null ? (int)tur.type : -1;
            btn.InitTroopBtn(type is >= 0 and < 4 ? picked[type] : null);
            btn.show = true;
            shown[i] = true;
        }
        // Runs backwards because RemoveAt shifts later entries, which would put them out of step
        // with shown. With 4 buttons and 2 turrets, 3 and then 2 go, while 0 and 1 stay.
        for (int i = troopBtns.Count - 1; i >= 0; i--)
        {
            if (shown[i]) continue;
            if (troopBtns[i] != null) Destroy(troopBtns[i].GameObject);
            troopBtns.RemoveAt(i);
        }
    }

    public void InitSkillBtnPanel()
    {
        if (skillBtnList == null) return;
        // Old buttons leave both the grid and the list first, so calling this again replaces them;
        // without a tankman the panel then stays empty.
        ClearGrid(skillBtnList);
        skillBtns.Clear();
        var man = gameMgr.Alive()?.tankManMgr?.equipedTankman;
        if (man == null) return;
        var skills = gameMgr.Alive()?.skillMgr;
        for (int i = 0; i < man.skillIDs.Length; i++)
        {
            var go = Templates.Instantiate("UI/SkillBtn", skillBtnList);
            var btn = go?.GetComponent<SkillBtn>();
            if (btn == null) continue;
            go!.Transform.LocalScale = Vector3.One;
            // Quality sets how many slots are open: one below 4, two from 4 to 6, three from 7 to
            // 9, and all from 10 up.
            bool closed = man.quality < 4 ? i >= 1 : man.quality < 7 ? i >= 2 : man.quality < 10 && i >= 3;
            // A closed slot and an ID without data end the same way: the button is still made, but
            // through the InitSkillBtn that takes no data.
            var data = closed ? null : skills?.GetSkillDataByID(man.skillIDs[i]);
            if (data == null) btn.InitSkillBtn();
            else btn.InitSkillBtn(data);
            btn.skillBtnIndex = i;
            skillBtns.Add(btn);
        }
        LayoutSkillButtons();
    }

    /// <summary>
    /// Places by position in the list, 150 apart, so the third button sits at x = 300.
    /// </summary>
    private void LayoutSkillButtons()
    {
        for (int i = 0; i < skillBtns.Count; i++)
            Engine.UI.RectTransform.Of(skillBtns[i].GameObject).AnchoredPosition = new Vector2(i * 150f, 0f);
    }

    public void InitKillSkillBtn(int skillID)
    {
        if (killSkillBtn == null) return;
        var tank = gameMgr.Alive()?.vehicleMgr?.equipedVehicleData;
        var data = skillID > 0 ? gameMgr.Alive()?.skillMgr?.GetSkillDataByID(skillID) : null;
        // The kill skill needs a tank of quality 5 or more and a positive ID that has data;
        // otherwise the button is set up without a skill.
        if (tank == null || tank.quality < 5 || data == null)
        {
            killSkillBtn.InitSkillBtn();
            return;
        }
        killSkillBtn.InitSkillBtn(data);
        killSkillBtn.ActiveKillSkillBtn();
        killSkillBtn.isKillSkill = true;
    }

    public void ShowAllSkills()
    {
        foreach (var b in skillBtns)
            if (b.Alive() != null && !b.actived) b.ShowSkill();
    }

    public void SetSkillDesPanel(int index, SkillData data)
    {
        curSkillBtnIndex = index;
        // The arrow moves sideways only, to the chosen button. An index outside the list leaves it
        // where it was, though the text and panel are still shown.
        if (arrow != null && index >= 0 && index < skillBtns.Count)
            arrow.Position = arrow.Position with { X = skillBtns[index].Transform.Position.X };
        if (skillDesTxt != null) skillDesTxt.Value = data.name + ": " + data.des;
        skillDesPanel?.SetActive(true);
    }

    public void OnSkillDesPanelClick()
    {
        Sound.Play("BtnClick");
        if (curSkillBtnIndex >= 0 && curSkillBtnIndex < skillBtns.Count) skillBtns[curSkillBtnIndex].ActiveSkillBtn();
        // Built turrets set the limit on chosen skills. With 2 built and 2 chosen, the remaining
        // buttons get CloseCover. Without a living tank the limit is 0.
        int built = 0;
        var turrets = Mgr?.towerTankComp.Alive()?.turrets;
        if (turrets != null)
            foreach (var t in turrets)
                if (t != null && t.build) built++;
        // Counted after ActiveSkillBtn above, so that a change it makes to actived is included.
        int chosen = 0;
        foreach (var b in skillBtns)
            if (b.actived) chosen++;
        if (chosen >= built)
            foreach (var b in skillBtns)
                if (!b.actived) b.CloseCover();
        skillDesPanel?.SetActive(false);
    }

    /// <summary>Fires the skill that waits for its target; the waiting skill keeps its own index.</summary>
    public void LaunchCurSkill()
    {
        // A waiting skill goes first because curSkillBtnIndex may have moved to another button
        // since. A destroyed one counts as none.
        var waiting = waitingSkill.Alive();
        if (waiting != null)
        {
            waiting.ActiveSkill();
            return;
        }
        if (curSkillBtnIndex >= 0 && curSkillBtnIndex < skillBtns.Count) skillBtns[curSkillBtnIndex].ActiveSkill();
    }
}
