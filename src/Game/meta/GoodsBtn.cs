/*
 * Shows one shop item and passes presses on to the shop. Awake finds the children by path and
 * binds both buttons. Each press looks up the cell's id: if the task manager knows it as goods,
 * the buy panel opens; otherwise the icon shows the item's info and the get button takes the item.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.UI;
using IronColumn.Game.Core;

namespace IronColumn.Game.Meta;

/// <summary>One shelf cell of the supply shop: a weapon bundle (opens the buy panel) or a material (taken for free).</summary>
public sealed class GoodsBtn : Component
{
    public int id;
    public Image? iCon, bgImg, gearIcon;
    public Text? num, getTxt;
    public Transform?[] starList = new Transform?[2];
    public Button? iConBtn, getBtn;
    public GameObject? buyIcon;

    protected override void Awake()
    {
        var t = Transform;
        iCon = MetaLink.Find<Image>(t, "Icon");
        num = MetaLink.Find<Text>(t, "Num");
        starList[0] = t.Find("StarList");
        starList[1] = t.Find("StarList2");
        bgImg = MetaLink.Find<Image>(t, "Bg2");
        gearIcon = MetaLink.Find<Image>(t, "Gear");
        iConBtn = GetComponent<Button>();
        getBtn = MetaLink.Find<Button>(t, "GetBtn");
        getTxt = MetaLink.Find<Text>(t, "GetBtn/Text");
        buyIcon = MetaLink.FindObject(t, "GetBtn/BuyIcon");
        if (getTxt != null) getTxt.Value = Texts.Get("TakeItem");
        MetaLink.Bind(iConBtn, OnIconClick);
        MetaLink.Bind(getBtn, OnGetBtnClick);
    }

    /// <summary>
    /// Looked up anew on each press, so it follows a changed id; without a game manager it is false
    /// and the cell acts as a material.
    /// </summary>
    private bool IsGoods => GameManager._instance.Alive()?.taskMgr.GetGoodsDataByID(id) != null;

    public void OnIconClick()
    {
        var shop = Shop._instance.Alive();
        // Set before the shop is called, so the shop knows which cell was pressed.
        if (shop != null) shop.curGoodsBtn = this;
        if (IsGoods) shop?.ShowBuyPanel();
        else if (GameManager._instance.Alive()?.itemMgr.GetItemDataByID(id) is { } item) MetaLink.ShowItemInfoTip(item);
    }

    public void OnGetBtnClick()
    {
        var shop = Shop._instance.Alive();
        if (shop != null) shop.curGoodsBtn = this;
        Sound.Play("BtnClick");
        if (IsGoods) shop?.ShowBuyPanel();
        else shop?.DoGetItem();
    }

    /// <summary>
    /// Shows either the caption or the buy icon on the get button, never both.
    /// </summary>
    public void SetGetBtn(bool isGoods)
    {
        getTxt.Alive()?.GameObject.SetActive(!isGoods);
        buyIcon.Alive()?.SetActive(isGoods);
        if (getTxt != null) getTxt.Value = Texts.Get("TakeItem");
    }

    /// <summary>
    /// Qualities 1 to 9 pick their own colour pair; others, such as 0 or 10, take the last pair in
    /// the table.
    /// </summary>
    public void SetIconColor(int quality, bool showGear)
    {
        var (bg, gear) = MetaLink.QualityColors(quality);
        gearIcon.Alive()?.GameObject.SetActive(showGear);
        bgImg.Alive()?.GameObject.SetActive(true);
        if (bgImg != null) bgImg.Color = bg;
        if (gearIcon != null) gearIcon.Color = gear;
    }

    public void SetStars(int quality) => MetaLink.SetStars(starList, quality);
}
