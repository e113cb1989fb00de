/*
 * Builds the perk strips and fills the ability panel for the current record of one kind: 0 tank, 1
 * gun, 2 troop, 3 tank man. FillStrip clears a strip and makes its AbilityIcons, which read back
 * through PerkRecord; the upgrade panels' strips go through it too. ShowAbilityPanel leads to
 * RefreshAbilityPanel, which fills the strip, picks one icon and lets it write its text by
 * ShowAbilityPanelDes. The current record of the kind must be set first, otherwise the title and
 * texts come out blank.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.UI;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

// Perk strips of the upgrade panels and the parts of the ability panel the buy flow touches.
public sealed partial class MainMenu
{
    public GameObject? abilityPanel;
    public GameObject? abilityPanelSelectIcon;
    public Text? abilityPanelTitle, abilityPanelStarLvTxt, abilityPanelDesTxt, abilityPanelTrailTxt;
    public Transform? abilityPanelPtList, abilityPanelList;
    public Button? abilityPanelUnlockBtn;

    public void ShowTankAbilityPanel() => AbilityClick(0);
    public void ShowGunAbilityPanel() => AbilityClick(1);
    public void ShowTroopAbilityPanel() => AbilityClick(2);
    public void ShowTankmanAbilityPanel() => AbilityClick(3);

    private void AbilityClick(int kind)
    {
        Sound.Play("BtnClick");
        ShowAbilityPanel(kind);
    }

    /// <summary>
    /// Entered from the tank set panel, the menu gets a state of its own and that panel is hidden;
    /// from elsewhere it becomes ABILITYINFO, the state in which an icon click selects a perk
    /// rather than showing a tip.
    /// </summary>
    public void ShowAbilityPanel(int type)
    {
        Ui.Set(bottom1Title, Texts.Get("UpgradeBtn"));
        abilityPanelUnlockBtn.Alive()?.OnClick.RemoveAllListeners();
        RefreshAbilityPanel(type);
        Ui.Show(abilityPanel, true);
        if (curUIPanel == UIPanel.VEHICLESETWPINFO)
        {
            curUIPanel = UIPanel.VEHICLESETABILITYINFO;
            Ui.Show(tankSetPanel, false);
        }
        else curUIPanel = UIPanel.ABILITYINFO;
        SetLeftPanelState(-1);
        SetRightPanelState(-1);
        SetBottomPanel1State(1);
    }

    /// <summary>The record's name, quality, trial record and all its perks; the lowest perk reached is selected.</summary>
    public void RefreshAbilityPanel(int type)
    {
        // The frame may still hang on an icon of the last strip; it is detached first so that
        // clearing the grid does not take it along.
        abilityPanelSelectIcon.Alive()?.Transform.SetParent(null, false);
        ClearGrid(abilityPanelList);
        Ui.Show(abilityPanelUnlockBtn, true);
        var btn = abilityPanelUnlockBtn.Alive();
        // One button serves all four kinds, so the last kind's listener has to go before the
        // switch below adds the new one; otherwise a click would also run the earlier kind's
        // handler.
        btn?.OnClick.RemoveAllListeners();
        // A kind without a current record, or one outside 0 to 3, falls to the last case: no name,
        // zeros and so the text for no trials.
        var (name, quality, qLevel, trials) = type switch
        {
            0 when curVehicleData is { } v => (v.name, v.quality, v.qLevel, v.trialCount),
            1 when curWeaponData is { } w => (w.name, w.quality, w.qLevel, w.trialCount),
            2 when curTroopData is { } t => (t.name, t.quality, t.qLevel, t.trialCount),
            3 when curTankManData is { } m => (m.name, m.quality, m.qLevel, m.trialCount),
            _ => ((string?)null, 0, 0, 0),
        };
        Ui.Set(abilityPanelTitle, name ?? "");
        Ui.Set(abilityPanelStarLvTxt, Ui.Num(quality));
        Ui.Set(abilityPanelDesTxt, PerkDes(type, quality - 1));
        Ui.Set(abilityPanelTrailTxt, trials < 1 ? Texts.Get("TrailInfo3") : Texts.Get("TrailInfo1") + trials + Texts.Get("TrailInfo2"));
        switch (type)
        {
            case 0: btn?.OnClick.AddListener(OnTankUnlockBtnClick); break;
            case 1: btn?.OnClick.AddListener(OnWeaponUnlockBtnClick); break;
            case 2: btn?.OnClick.AddListener(OnTroopUnlockBtnClick); break;
            case 3: btn?.OnClick.AddListener(OnTankManUnlockBtnClick); break;
        }
        var icons = new List<AbilityIcon>();
        if (abilityPanelList != null)
        {
            if (type is >= 0 and <= 3) icons = FillStrip(abilityPanelList, type, type == 0);
            else AddAbilityIcon(abilityPanelList, type, 10, true, icons);
        }
        SetLvPtsGrid(abilityPanelPtList, LevelScale.CalMaxLevel(quality), qLevel);
        // The strip runs from quality 2 upwards, so for a tank of quality 5 the first match is
        // perk 2. A record of quality 1 has reached none, and the first icon is taken instead.
        var pick = icons.FirstOrDefault(i => i.quality <= quality) ?? icons.FirstOrDefault();
        pick?.RefreshAbilityPanelDes();
    }

    /// <summary>
    /// Takes the text of one entry in the current record's upgrade array; an index outside it, a
    /// missing record or a null text gives an empty string.
    /// </summary>
    private string PerkDes(int kind, int entry)
    {
        string? Des<T>(T[] infos, Func<T, string?> pick) => entry >= 0 && entry < infos.Length ? pick(infos[entry]) : null;
        return (kind switch
        {
            0 when curVehicleData is { } v => Des(v.tankUpInfos, i => i.upDes),
            1 when curWeaponData is { } w => Des(w.wpUpInfos, i => i.upDes),
            2 when curTroopData is { } t => Des(t.troopUpInfos, i => i.upDes),
            3 when curTankManData is { } m => Des(m.tankManUpInfos, i => i.upDes),
            _ => null,
        }) ?? "";
    }

    /// <summary>
    /// Qualities 2 to 10 read entries 1 to 9, which leaves entry 0 for the full-upgrade text.
    /// </summary>
    public void ShowAbilityPanelDes(int type, int quality, bool max)
    {
        Engine.Diagnostics.Log.Line("ShowAbilityPanelDes:" + type + ":" + quality);
        if (type is < 0 or > 3) return;
        Ui.Set(abilityPanelDesTxt, PerkDes(type, max ? 0 : quality - 1));
    }

    /// <summary>Quality, level and perk icon index (entry <paramref name="entry"/>) of the kind's current record.</summary>
    public (int quality, int level, int icon) PerkRecord(int kind, int entry)
    {
        // An entry outside the array gives icon -1 and no exception, so the quality and level are
        // still returned.
        int Icon<T>(T[] infos, Func<T, int> pick) => entry >= 0 && entry < infos.Length ? pick(infos[entry]) : -1;
        return kind switch
        {
            0 when curVehicleData is { } v => (v.quality, v.level, Icon(v.tankUpInfos, i => i.iconIndex)),
            1 when curWeaponData is { } w => (w.quality, w.level, Icon(w.wpUpInfos, i => i.iconIndex)),
            2 when curTroopData is { } t => (t.quality, t.level, Icon(t.troopUpInfos, i => i.iconIndex)),
            3 when curTankManData is { } m => (m.quality, m.level, Icon(m.tankManUpInfos, i => i.iconIndex)),
            _ => (0, 0, -1),
        };
    }

    /// <summary>Whether the kind's record gains a perk at quality q: its picture slot holds a sprite.</summary>
    public bool HasPerk(int kind, int q) =>
        IMGResources.Pick(iMGResources.Alive()?.alibityIcons ?? [], PerkRecord(kind, q - 1).icon) is { Length: > 0 };

    public void SetTankAbilityList() => FillStrip(tankAbilityList, 0, true);
    public void SetGunAbilityList() => FillStrip(gunAbilityList, 1, false);
    public void SetTroopAbilityList() => FillStrip(troopAbilityList, 2, false);
    public void SetTankManAbilityList() => FillStrip(tankManAbilityList, 3, false);

    /// <summary>Perks of qualities 2 to 10 (the tank shows all nine), then the full-upgrade perk.</summary>
    public List<AbilityIcon> FillStrip(Transform? strip, int kind, bool all)
    {
        var made = new List<AbilityIcon>();
        ClearGrid(strip);
        if (strip == null) return made;
        for (int q = 2; q <= 10; q++)
            if (all || HasPerk(kind, q)) AddAbilityIcon(strip, kind, q, false, made);
        AddAbilityIcon(strip, kind, 10, true, made);
        return made;
    }

    /// <summary>
    /// Adds nothing to made when the template or its AbilityIcon is missing. Icons enter made in
    /// the order of the calls, on which the pick in RefreshAbilityPanel relies.
    /// </summary>
    private static void AddAbilityIcon(Transform strip, int kind, int q, bool full, List<AbilityIcon> made)
    {
        var go = Templates.Instantiate("UI/AbilityIcon", Vector3.Zero, 0f, strip);
        if (go?.GetComponent<AbilityIcon>() is not { } icon) return;
        go.Transform.LocalScale = Vector3.One;
        icon.SetAbilityIcon(kind, q, full);
        made.Add(icon);
    }
}
