using System.Globalization;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;

namespace IronColumn.Game.Base;

/// <summary>What the back button asks of the tank set panel.</summary>
public sealed partial class MainMenu
{
    /// <summary>Back from a cannon's info: the mounts holding that cannon and the chosen row show its level and stars.</summary>
    private void RefreshTankSetMounts()
    {
        var w = curWeaponData;
        if (w == null) return;
        string level = w.qLevel.ToString(CultureInfo.InvariantCulture);
        foreach (var btn in tankSetIcons)
        {
            if (btn.Alive() == null) continue;
            Log.Line("BackBtnClick:" + btn!.id);
            Log.Line("BackBtnClick1:" + w.ID);
            if (btn.id != w.ID) continue;
            if (btn.levelTxt != null) btn.levelTxt.Value = level;
            btn.SetStars(w.quality);
        }
        if (curtankUpItem.Alive() is { } item)
        {
            item.SetStars(w.quality);
            if (item.levelTxt != null) item.levelTxt.Value = level;
        }
    }

    private void ClearTankSetSelection()
    {
        curtankSetBtn.Alive()?.selectIcon.Alive()?.SetActive(false);
        curtankSetBtn = null;
    }
}
