/*
 * Handles one material cell of the mixer, whose iconType decides what a tap does. A tap on a list
 * entry looks for a vacant input slot in the menu's matIcons and hands the item record to
 * RefreshMatIcon; a tap on a filled input slot clears it through Empty. The slots share one
 * convention, that id 0 means vacant, so Empty and the search in OnClick must agree on it.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.UI;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

/// <summary>A mixer slot or an entry of its material list: one material, its stars and colours; a tap fills or empties a slot.</summary>
public sealed class MixMatIcon : Component
{
    public int id;
    public Image? iCon;
    public Text? num;
    public int quality;
    public Transform?[] starList = new Transform?[2];
    public Image? bgImg, gearIcon;
    public Button? button;
    public MainMenu? mainMenu;
    /// <summary>0 the result slot, 1 an input slot, 2 an entry of the material list.</summary>
    public int iconType;

    protected override void Start()
    {
        mainMenu ??= MainMenu._instance;
        button ??= GetComponent<Button>();
        button.Alive()?.OnClick.AddListener(OnClick);
    }

    public void SetStars(int q) => WorkshopStars.Fill(starList, q);

    public void SetIconColor(bool showGear)
    {
        Ui.Show(gearIcon, showGear);
        // ColorsOf would give any other quality the colours of 10, so leave early; the gear's
        // visibility is already applied, while the background keeps its state.
        if (quality is < 1 or > 10) return;
        var c = MaterialIcon.ColorsOf(quality);
        Ui.Show(bgImg, true);
        if (bgImg.Alive() is { } bg) bg.Color = c.bg;
        if (gearIcon.Alive() is { } gear) gear.Color = c.gear;
    }

    public void Empty()
    {
        Ui.Show(iCon, false);
        SetStars(0);
        Ui.Set(num, "");
        id = 0;
        quality = 0;
        Ui.Show(gearIcon, false);
        Ui.Show(bgImg, false);
    }

    public void OnClick()
    {
        var menu = mainMenu.Alive() ?? MainMenu._instance.Alive();
        if (menu == null) return;
        Sound.Play("BtnClick");
        switch (iconType)
        {
            case 0:
                // An id above 0 without an item record shows nothing, since the tip is only for an
                // empty slot.
                if (id > 0 && MainMenu.Gm?.itemMgr.GetItemDataByID(id) is { } item) menu.ShowItemInfoTip(item);
                else if (id <= 0) menu.SetTips(Texts.Get("SelectMixMatTip1"), 2.5f);
                break;
            case 1:
                if (id > 0) Empty();
                else menu.SetTips(Texts.Get("SelectMixMatTip"), 2.5f);
                break;
            case 2:
                for (int i = 1; i <= 3; i++)
                {
                    // A missing or destroyed slot fails this pattern just like a filled one, so
                    // both are skipped. With slot 1 filled and slot 2 vacant, the item lands in 2
                    // and the return keeps the "full" tip from showing.
                    if (menu.matIcons[i].Alive() is not { id: 0 }) continue;
                    menu.RefreshMatIcon(i, MainMenu.Gm?.itemMgr.GetItemDataByID(id));
                    return;
                }
                menu.SetTips(Texts.Get("FullMixMat"), 2.5f);
                break;
        }
    }
}
