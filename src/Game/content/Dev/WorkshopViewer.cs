/*
 * Opens the workshop screen chosen by a text key, by calling the same menu methods that its
 * buttons use on the MainMenu found on its own object.
 */
using IronColumn.Engine.Core;
using IronColumn.Game.Base;

namespace IronColumn.Game.Content.Dev;

/// <summary>Opens one workshop screen of the preview scene on its first frame.</summary>
public sealed class WorkshopViewer : Component
{
    /// <summary>
    /// Read in Start, so the scene can still set it after adding the component.
    /// </summary>
    public string view = "tank";

    protected override void Start()
    {
        var menu = GetComponent<MainMenu>();
        if (menu == null) return;
        // Runs before any screen is opened below.
        menu.BindWorkshops();
        switch (view)
        {
            case "gun": menu.ShowCannonFactoryMenu(); break;
            case "gunup": menu.ShowCannonFactoryMenu(); menu.OnWeaponUpgradeBtnClick(); break;
            case "tankup": menu.ShowTankFactoryMenu(); menu.OnTankUpgradeBtnClick(); break;
            case "tankset": menu.ShowTankFactoryMenu(); menu.OntankSetBtnClick(); break;
            // The click method takes no argument, so the item is put in curID first.
            case "buy": menu.ShowCannonFactoryMenu(); menu.curID = 111002; menu.OnWeaponUnlockBtnClick(); break;
            case "unlock": menu.ShowTankFactoryMenu(); menu.OnGetNewItem(111002, true); break;
            case "barrack": menu.ShowBarrackMenu(); break;
            case "bar": menu.ShowBarMenu(); break;
            case "barup": menu.ShowBarMenu(); menu.OnTankManUpgradeBtnClick(); break;
            case "mixer": menu.ShowMatMixPanel(); break;
            case "ability": menu.ShowCannonFactoryMenu(); menu.ShowGunAbilityPanel(); break;
            // Serves "tank" and any key not listed, including an empty one; matching is case
            // sensitive, so "Gun" lands here too.
            default: menu.ShowTankFactoryMenu(); break;
        }
        menu.Advisor?.HideGuide();
    }
}
