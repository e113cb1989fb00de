/*
 * Turns taps on a cannon row into calls on the main menu. The row's main button passes the row
 * itself to OnTankSetItemTapped, while wpButton makes the row's cannon the menu's current weapon
 * and opens its details. The row holds only an id and its widgets; the weapon record is looked up
 * on each tap.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.UI;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

/// <summary>A row of the tank set panel's cannon list: mount, take off, or offer to buy its cannon.</summary>
public sealed class TankSetItem : Component
{
    public static readonly Color Mounted = Color.FromBytes(211, 255, 0);
    public static readonly Color NotMounted = Color.FromBytes(61, 61, 61);

    public int id;
    public Image? iconImg;
    public GameObject? mask, lockIcon, newIcon, inuseIcon;
    public Image? selectIcon;
    public Text? levelTxt, nameTxt, desTxt;
    public Transform?[] starList = new Transform?[2];
    public Button? wpButton, button;
    public MainMenu? mainMenu;

    protected override void Start()
    {
        mainMenu ??= MainMenu._instance;
        // Neither button is looked up here, so both must be assigned before Start or their taps
        // stay unheard.
        button.Alive()?.OnClick.AddListener(OnBtnClick);
        wpButton.Alive()?.OnClick.AddListener(OnWpBtnClick);
    }

    public void SetSelectIconColor(bool select)
    {
        if (selectIcon.Alive() is { } img) img.Color = select ? Mounted : NotMounted;
    }

    public void SetStars(int quality) => WorkshopStars.Fill(starList, quality);

    public void OnBtnClick() => (mainMenu.Alive() ?? MainMenu._instance.Alive())?.OnTankSetItemTapped(this);

    public void OnWpBtnClick()
    {
        var menu = mainMenu.Alive() ?? MainMenu._instance.Alive();
        var gm = GameManager._instance.Alive();
        if (menu == null || gm == null) return;
        Sound.Play("BtnClick");
        menu.curWeaponData = gm.weaponMgr.GetPlayerWeaponDataByID(id);
        // Looking at the details ends the cannon's "new" state, and the save that follows keeps
        // that change.
        if (menu.curWeaponData != null) menu.curWeaponData.newGet = false;
        gm.SaveWeaponData();
        menu.ShowWpInfoInTankSetPanel();
        menu.curtankUpItem = this;
    }
}
