/*
 * Supplies the reward icon and its gain flash as templates that are built in code on request.
 * Register must run before "UI/RewardIcon" or "UI/ItemIconGain" is asked for; it also registers
 * the pictures they name and the workshop templates that hold the star. The builders lay out the
 * objects and fill the fields of the MaterialIcon component, leaving texts and star rows empty.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;
using static IronColumn.Game.Content.Hud.Ui;

namespace IronColumn.Game.Content.Meta;

/// <summary>The item icon of the reward popups, its gain flash and the quality star.</summary>
public static class MetaTemplates
{
    public static readonly Color PanelGrey = Color.FromBytes(44, 52, 60, 250);

    private static bool registered;

    /// <summary>Registers once: the meta panels and the reward panel both ask.</summary>
    public static void Register()
    {
        if (registered) return;
        registered = true;
        MetaPictures.Register();
        Templates.Register("UI/RewardIcon", RewardIcon);
        Templates.Register("UI/ItemIconGain", Gain);
        // The star is the workshops' one, shared with the base screen.
        Base.Workshops.WorkshopTemplates.Register();
    }

    private static GameObject RewardIcon()
    {
        var go = new GameObject("RewardIcon");
        var rt = RectTransform.Of(go);
        rt.SizeDelta = new Vector2(130f, 150f);
        var icon = go.AddComponent<MaterialIcon>();
        // Background, gear and icon share the centre (0, 10) and shrink from 120 to 112 to 96, so
        // each leaves a rim of the one behind it visible.
        icon.bgImg = Img("Bg", go.Transform, new Vector2(0f, 10f), new Vector2(120f, 120f), MetaPictures.Cell, Color.White);
        icon.gearIcon = Img("Gear", go.Transform, new Vector2(0f, 10f), new Vector2(112f, 112f), MetaPictures.Gear, Color.White);
        // Index 2 is the first material glyph, after the coin and the flask.
        icon.iCon = Img("Icon", go.Transform, new Vector2(0f, 10f), new Vector2(96f, 96f), MetaPictures.MaterialIcon(2), Color.White);
        icon.num = Label("Num", go.Transform, new Vector2(0f, -66f), new Vector2(140f, 36f), "", 28, Palette.LightText);
        icon.name = Label("Name", go.Transform, new Vector2(0f, 90f), new Vector2(160f, 32f), "", 22, Palette.LightText);
        // Assigns by index, so MaterialIcon must already have created starList with two places.
        icon.starList[0] = StarRow("StarList", go.Transform, -38f);
        icon.starList[1] = StarRow("StarList2", go.Transform, -24f);
        var select = Img("SelectIcon", go.Transform, new Vector2(0f, 10f), new Vector2(128f, 128f), MetaPictures.Frame, Color.FromBytes(120, 255, 90));
        // Starts hidden; the object is kept in selectIcon so the marker can be switched on later.
        select.GameObject.SetActive(false);
        icon.selectIcon = select.GameObject;
        // A tap shows the item's tip.
        icon.button = Btn(go, icon.bgImg);
        return go;
    }

    /// <summary>
    /// Returns an empty row; stars added to it later are centred by the layout, whatever their
    /// number.
    /// </summary>
    private static Transform StarRow(string name, Transform parent, float y)
    {
        var row = Node(name, parent, new Vector2(0f, y), new Vector2(110f, 18f));
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        layout.Spacing = 2f;
        return row.Transform;
    }

    private static GameObject Gain()
    {
        var go = new GameObject("ItemIconGain");
        RectTransform.Of(go).SizeDelta = new Vector2(150f, 150f);
        Img(go, MetaPictures.Gain, Color.White);
        go.AddComponent<GainFlash>();
        return go;
    }
}
