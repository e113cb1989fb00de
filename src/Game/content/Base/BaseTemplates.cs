using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;
using static IronColumn.Game.Content.Hud.Ui;

namespace IronColumn.Game.Content.Base;

/// <summary>The base screen's templates: its image bank, the star, the list cell and the reactivation entry.</summary>
public static class BaseTemplates
{
    public static readonly Color Light = Color.FromBytes(240, 232, 204);
    public static readonly Color PanelDark = Color.FromBytes(36, 44, 52, 245);
    public static readonly Color ButtonOlive = Palette.OliveButton;

    public static readonly int[] TroopIds = [121001, 121002, 121003, 122001, 122002, 122003, 123001, 123002, 123003, 124001, 124002, 124003];

    public static void Register()
    {
        BasePictures.Register();
        Workshops.WorkshopPictures.Register();
        Workshops.WorkshopTemplates.Register();
        Templates.Register("MainIMGRes", ImageBank);
        Templates.Register("UI/GuideItem", GuideItemTemplate);
        // The star, the tank pictures and the troops with their own gear are the workshops'
        // templates; the base draws the other troops from their icons. Each path has one owner,
        // so nothing depends on which registers first.
        var geared = Workshops.WorkshopTemplates.TroopGear.Select(t => t.id).ToHashSet();
        for (int i = 0; i < TroopIds.Length; i++)
        {
            int n = i;
            if (geared.Contains(TroopIds[i])) continue;
            Templates.Register("UI/TroopEuipeIMG/Troop" + TroopIds[i], () => Picture("Troop", BasePictures.Icon("Troop", n), new Vector2(100, 100)));
        }
    }

    private static string[] Icons(string kind) =>
        Enumerable.Range(0, BasePictures.IconCount).Select(i => BasePictures.Icon(kind, i)).ToArray();

    private static GameObject ImageBank()
    {
        var go = new GameObject("MainIMGRes");
        var bank = go.AddComponent<IMGResources>();
        bank.troopIcons = Icons("Troop");
        bank.tankManIcons = Icons("TankMan");
        bank.tankManImgs = [BasePictures.Advisor];
        bank.missionImgs = Enumerable.Range(0, BasePictures.MissionPictureCount).Select(BasePictures.MissionPicture).ToArray();
        var general = new List<string>
        {
            // 0 the upgraded star, 2 to 5 the mount kinds of the tank set panel.
            BasePictures.Star, BasePictures.Star,
            Workshops.WorkshopPictures.SlotIcon(1), Workshops.WorkshopPictures.SlotIcon(2), Workshops.WorkshopPictures.SlotIcon(3), Workshops.WorkshopPictures.SlotIcon(4),
            BasePictures.MapPoint(0), BasePictures.MapPoint(1), BasePictures.MapPoint(2), BasePictures.MapRing(0), BasePictures.MapRing(1),
        };
        // Name plates from slot 11: one Chinese and one English plate per named building; the
        // reward panel's captions follow from slot 27.
        for (int k = 0; k < BaseScene.NamedPlates; k++)
        {
            general.Add(BasePictures.Plate(k));
            general.Add(BasePictures.Plate(k));
        }
        bank.generalIcons = general.ToArray();
        Workshops.WorkshopPictures.FillBank(bank);
        Meta.MetaPanelsView.FillBank(bank);
        return go;
    }

    private static GameObject Picture(string name, string picture, Vector2 size)
    {
        var go = Node(name, null, Vector2.Zero, size);
        Img(go, picture, Color.White);
        Img("Line", go.Transform, new Vector2(0, -size.Y / 2 - 6), new Vector2(size.X, 4), BasicPicturesWhite, Color.FromBytes(240, 200, 60));
        return go;
    }

    private const string BasicPicturesWhite = Engine.Rendering.Pictures.BasicPictures.White;

    private static GameObject GuideItemTemplate()
    {
        var go = Node("GuideItem", null, Vector2.Zero, new Vector2(220, 300));
        Img(go, BasePictures.Panel, Color.FromBytes(58, 66, 74));
        Label("Title", go.Transform, new Vector2(0, 118), new Vector2(200, 44), "", 26, Light);
        var icon = Img("ItemIcon", go.Transform, new Vector2(0, 20), new Vector2(96, 96), null, Color.White);
        icon.PreserveAspect = true;
        var stars = Node("StarList", go.Transform, new Vector2(0, -68), new Vector2(200, 24));
        var h = stars.AddComponent<HorizontalLayoutGroup>();
        h.Spacing = 2;
        h.ChildAlignment = TextAnchor.MiddleCenter;
        var btn = Node("Button", go.Transform, new Vector2(0, -116), new Vector2(180, 56));
        Btn(btn, Img(btn, BasePictures.Panel, ButtonOlive));
        Label("Text", btn.Transform, Vector2.Zero, new Vector2(170, 50), "", 26, Light);
        go.AddComponent<GuideItem>();
        return go;
    }
}
