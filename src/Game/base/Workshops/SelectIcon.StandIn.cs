using IronColumn.Engine.Core;
using IronColumn.Engine.UI;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

// STAND-IN for the list cell widget's parts that the workshop lists draw; the icon widgets'
// own file replaces this one: delete it when they land.
public sealed partial class SelectIcon
{
    public Image? iconImg;
    public Text? levelTxt;
    public GameObject? selectIcon;
    public GameObject? newIcon;
    public GameObject? inuseIcon;
    public Transform?[] starList = new Transform?[2];
    public Button? button;

    protected override void Start()
    {
        iconImg ??= Ui.Find<Image>(Transform, "Icon");
        levelTxt ??= Ui.Find<Text>(Transform, "Level");
        button ??= GetComponent<Button>();
        button.Alive()?.OnClick.AddListener(OnClick);
    }

    public void SetStars(int quality) => WorkshopStars.Fill(starList, quality);

    public void OnClick()
    {
        var menu = MainMenu._instance.Alive();
        var gm = GameManager._instance.Alive();
        if (menu == null || gm == null) return;
        menu.Play("BtnClick");
        if (menu.curSelIconLList.Alive() is { } before)
        {
            Ui.Show(before.newIcon, false);
            Ui.Show(before.selectIcon, false);
        }
        Ui.Show(selectIcon, true);
        menu.OnListCellTapped(this);
    }
}
