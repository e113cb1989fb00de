using IronColumn.Engine.Core;
using IronColumn.Engine.UI;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

/// <summary>One item with its quality colours and stars; a tap shows the item's info tip.</summary>
public sealed class MaterialIcon : Component
{
    public int id;
    public Image? iCon, bgImg, gearIcon;
    public Text? name, num;
    public GameObject? selectIcon;
    public Transform?[] starList = new Transform?[2];
    public Button? button;

    protected override void Awake() => button?.OnClick.AddListener(ShowItemInfo);

    public void SetStars(int quality) => QualityStars.Set(starList, quality);

    /// <summary>Background and gear colours of a quality; outside 1 to 9 those of 10.</summary>
    public static (Engine.Rendering.Color bg, Engine.Rendering.Color gear) ColorsOf(int quality) => QualityStars.ColorsOf(quality);

    public void SetIconColor(int quality, bool showGear)
    {
        gearIcon.Alive()?.GameObject.SetActive(showGear);
        bgImg.Alive()?.GameObject.SetActive(true);
        var (bg, gear) = QualityStars.ColorsOf(quality);
        if (bgImg != null) bgImg.Color = bg;
        if (gearIcon != null) gearIcon.Color = gear;
    }

    public void ShowItemInfo()
    {
        var data = GameManager._instance.Alive()?.itemMgr.GetItemDataByID(id);
        if (data == null) return;
        Meta.MetaLink.ShowItemInfoTip(data);
    }
}
