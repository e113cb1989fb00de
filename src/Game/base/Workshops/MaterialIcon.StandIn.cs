using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.UI;

namespace IronColumn.Game.Base;

// STAND-IN for the item icon widget that the upgrade panels put in their cost lists; the icon
// widgets' own file replaces this one: delete it when they land.
public sealed class MaterialIcon : Component
{
    public int id;
    public Image? iCon;
    public Text? num;
    public Image? bgImg;
    public Image? gearIcon;
    public Transform?[] starList = new Transform?[2];

    private static readonly (byte r, byte g, byte b, byte gr, byte gg, byte gb)[] Colors =
    {
        (0, 0, 0, 255, 255, 255), (197, 255, 114, 197, 255, 114), (26, 255, 140, 119, 255, 187),
        (0, 255, 255, 0, 255, 255), (62, 158, 255, 117, 185, 255), (98, 98, 255, 146, 146, 255),
        (170, 86, 255, 211, 167, 255), (255, 98, 255, 255, 160, 255), (255, 83, 83, 255, 165, 165),
        (255, 200, 0, 255, 235, 0),
    };

    /// <summary>Background and gear colours of a quality; outside 1 to 9 those of 10.</summary>
    public static (Color bg, Color gear) ColorsOf(int quality)
    {
        var c = Colors[quality is >= 1 and <= 9 ? quality - 1 : 9];
        return (Color.FromBytes(c.r, c.g, c.b), Color.FromBytes(c.gr, c.gg, c.gb));
    }

    public void SetIconColor(int quality, bool showGear)
    {
        var c = ColorsOf(quality);
        Ui.Show(gearIcon, showGear);
        Ui.Show(bgImg, true);
        if (bgImg.Alive() is { } bg) bg.Color = c.bg;
        if (gearIcon.Alive() is { } gear) gear.Color = c.gear;
    }

    public void SetStars(int quality) => WorkshopStars.Fill(starList, quality);
}
