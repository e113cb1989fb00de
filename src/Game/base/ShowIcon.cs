using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.UI;

namespace IronColumn.Game.Base;

/// <summary>
/// A star display with five placed stars: a quality of 1 to 5 as that many stars, 6 to 10 as five
/// stars of which the first ones wear the upgraded star.
/// </summary>
public sealed class ShowIcon : Component
{
    public int id;
    public Image? iconImg;
    public Text? levelTxt;
    /// <summary>Holds the stars that <see cref="SetNewStars"/> rebuilds.</summary>
    public Transform? starList;
    /// <summary>The five placed stars that <see cref="SetStars"/> trims or upgrades.</summary>
    public GameObject?[] stars = new GameObject?[5];

    public static readonly Vector2 NewStarSize = new(18.0955f, 17.0098f);

    /// <summary>Entry 0 of the base's general icons.</summary>
    private static string? UpgradedStar()
    {
        var icons = MainMenu._instance.Alive()?.iMGResources.Alive()?.generalIcons;
        return icons is { Length: > 0 } ? icons[0] : null;
    }

    public void SetStars(int quality)
    {
        if (quality is < 1 or > 10) return;
        if (quality < 5)
        {
            for (int i = 0; i < 5 - quality && i < stars.Length; i++)
            {
                var s = stars[i].Alive();
                if (s == null) continue;
                Destroy(s);
                stars[i] = null;
            }
            return;
        }
        var upgraded = UpgradedStar();
        for (int i = 0; i < quality - 5 && i < stars.Length; i++)
            if (stars[i].Alive()?.GetComponent<Image>() is { } img && upgraded != null) img.Picture = upgraded;
    }

    public void SetNewStars(int quality)
    {
        if (starList is not { } list || list.GameObject.IsDestroyed) return;
        MainMenu.ClearGrid(list);
        if (quality <= 0) return;
        int count = quality >= 5 ? 5 : quality;
        int upgradedCount = quality is >= 6 and <= 10 ? quality - 5 : 0;
        var upgraded = UpgradedStar();
        for (int i = 0; i < count; i++)
        {
            var star = Templates.Instantiate(QualityStars.StarTemplate, Vector3.Zero, 0f, list);
            if (star == null) return;
            if (star.GetComponent<Outline>() == null) star.AddComponent<Outline>();
            RectTransform.Of(star).SizeDelta = NewStarSize;
            if (star.GetComponent<Image>() is { } img)
            {
                img.Color = QualityStars.StarColor;
                if (i < upgradedCount && upgraded != null) img.Picture = upgraded;
            }
            star.Transform.LocalScale = Vector3.One;
        }
    }
}
