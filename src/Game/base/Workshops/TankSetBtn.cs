using IronColumn.Engine.Core;
using IronColumn.Engine.UI;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

/// <summary>One turret-mount slot over the tank picture: which mount it edits and what sits there.</summary>
public sealed class TankSetBtn : Component
{
    /// <summary>The cannon on the mount; 0 empty; -5 no slot at this position for the tank's quality.</summary>
    public int id;
    public int gunPosIndex;
    public int btnType;
    public Image? iconImg;
    public GameObject? mask, lockIcon, selectIcon, newIcon;
    public Text? levelTxt;
    public Transform?[] starList = new Transform?[2];
    public Button? button;
    public MainMenu? mainMenu;

    protected override void Start()
    {
        mainMenu ??= MainMenu._instance;
        button ??= GetComponent<Button>();
        button.Alive()?.OnClick.AddListener(OnClick);
    }

    public void OnClick()
    {
        var menu = mainMenu.Alive() ?? MainMenu._instance.Alive();
        if (menu == null) return;
        Sound.Play("BtnClick");
        if (menu.curtankSetBtn.Alive() is { } before) Ui.Show(before.selectIcon, false);
        menu.curtankSetBtn = this;
        Ui.Show(selectIcon, true);
        menu.RefreshTankSetItemList();
    }

    public void SetDefault()
    {
        id = 0;
        Ui.Show(mask, false);
        Ui.Show(lockIcon, false);
        Ui.Show(newIcon, false);
        Ui.Set(levelTxt, "");
    }

    public void SetStars(int quality) => WorkshopStars.Fill(starList, quality);
}
