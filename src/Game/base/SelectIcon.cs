/*
 * Finds its widgets in Start and on a press moves the highlight from the previously chosen cell to
 * itself, then leaves the rest to the main menu.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.UI;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

/// <summary>A cell of a workshop list: one tank, cannon, troop or tank man; a tap selects it.</summary>
public sealed partial class SelectIcon : Component
{
    public int id;
    public Image? iconImg;
    public GameObject? mask, lockIcon, selectIcon, newIcon, inuseIcon, inActiveIcon;
    public Text? levelTxt;
    public Transform?[] starList = new Transform?[2];
    public Button? button;
    public MainMenu? mainMenu;
    public GameManager? gameMgr;

    protected override void Start()
    {
        // Only empty fields are looked up, so widgets assigned before Start are kept.
        iconImg ??= Transform.Find("Icon")?.GameObject.GetComponent<Image>();
        levelTxt ??= Transform.Find("Level")?.GameObject.GetComponent<Text>();
        button ??= GetComponent<Button>();
        gameMgr = GameManager._instance.Alive();
        mainMenu = MainMenu._instance.Alive();
        button.Alive()?.OnClick.AddListener(OnClick);
    }

    public void SetStars(int quality) => QualityStars.Set(starList, quality);

    public void OnClick()
    {
        Sound.Play("BtnClick");
        var menu = mainMenu.Alive() ?? MainMenu._instance.Alive();
        var gm = gameMgr.Alive() ?? GameManager._instance.Alive();
        if (menu == null || gm == null) return;
        // Tapping the chosen cell again skips this, so its own new marker is not cleared here.
        if (menu.curSelIconLList.Alive() is { } before && before != this)
        {
            before.newIcon.Alive()?.SetActive(false);
            before.selectIcon.Alive()?.SetActive(false);
        }
        selectIcon.Alive()?.SetActive(true);
        // Called last, because the code above needs curSelIconLList to still name the previous
        // cell.
        menu.OnListCellTapped(this);
    }
}
