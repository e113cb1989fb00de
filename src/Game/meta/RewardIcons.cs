using System.Globalization;
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Meta;

/// <summary>
/// The item icons of the reward popups: one "UI/RewardIcon" per granted item, coloured by quality
/// (gold as quality 10 and science points as 8, both without the gear), with its stars.
/// </summary>
public static class RewardIcons
{
    public const string Template = "UI/RewardIcon";
    public const string GainTemplate = "UI/ItemIconGain";

    /// <summary>Creates the icon of one granted entry under the list; null when the template is missing.</summary>
    public static GameObject? Show(ItemData reward, Transform? list, IMGResources? bank, string numText)
    {
        var icon = Templates.Instantiate(Template, Vector3.Zero, 0f);
        if (icon == null) return null;
        Fill(icon, reward.itemID, numText, reward.quality, reward.itemIconIndex, bank);
        if (list != null) icon.Transform.SetParent(list, false);
        icon.Transform.LocalScale = Vector3.One;
        var gain = Templates.Instantiate(GainTemplate, icon.Transform.Position, 0f);
        if (gain != null)
        {
            gain.Transform.SetParent(icon.Transform, true);
            gain.Transform.LocalScale = Vector3.One;
        }
        return icon;
    }

    public static void Fill(GameObject icon, int id, string numText, int quality, int iconIndex, IMGResources? bank)
    {
        var view = icon.GetComponent<MaterialIcon>() ?? icon.AddComponent<MaterialIcon>();
        view.id = id;
        SetNum(view, numText);
        bool currency = id == RewardPanel.GoldID || id == RewardPanel.ScienceID;
        view.SetIconColor(id == RewardPanel.GoldID ? 10 : id == RewardPanel.ScienceID ? 8 : quality, !currency);
        if (bank != null && IMGResources.Pick(MaterialPictures(bank), iconIndex) is { } pic && view.iCon.Alive() is { } img)
        {
            img.Picture = pic;
            img.SetNativeSize();
        }
        view.SetStars(quality);
    }

    public static void SetNum(MaterialIcon icon, string text)
    {
        if (icon.num.Alive() is { } t) t.Value = text;
    }

    public static string NumOf(MaterialIcon icon) => icon.num.Alive()?.Value ?? "";

    public static string[] MaterialPictures(IMGResources bank) => bank.materialIcons;

    /// <summary>
    /// A doubling video's grant: every shown amount once more to the stock, and the icons of each
    /// item show the amount times the factor. The caller saves the items.
    /// </summary>
    public static void GrantAgain(List<ItemData> rewards, List<MaterialIcon> icons, int factor)
    {
        var items = Core.GameManager._instance.Alive()?.itemMgr;
        foreach (var r in rewards)
        {
            if (items?.GetItemDataByID(r.itemID) is { } item) item.itemNum += r.itemNum;
            foreach (var icon in icons)
                if (icon.Alive() != null && icon.id == r.itemID) SetNum(icon, Amount(r.itemNum * factor));
        }
    }

    public static string Amount(int n) => "X " + n.ToString(CultureInfo.InvariantCulture);
}
