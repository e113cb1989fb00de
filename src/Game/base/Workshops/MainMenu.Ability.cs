using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.UI;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Base;

// Perk strips of the upgrade panels and the parts of the ability panel the buy flow touches.
public sealed partial class MainMenu
{
    public GameObject? abilityPanel;
    public Button? abilityPanelUnlockBtn;
    public Text? abilityPanelTrailTxt;

    /// <summary>Quality, level and perk icon index (entry <paramref name="entry"/>) of the kind's current record.</summary>
    public (int quality, int level, int icon) PerkRecord(int kind, int entry)
    {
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

    private static void AddAbilityIcon(Transform strip, int kind, int q, bool full, List<AbilityIcon> made)
    {
        var go = Templates.Instantiate("UI/AbilityIcon", Vector3.Zero, 0f, strip);
        if (go?.GetComponent<AbilityIcon>() is not { } icon) return;
        go.Transform.LocalScale = Vector3.One;
        icon.SetAbilityIcon(kind, q, full);
        made.Add(icon);
    }
}
