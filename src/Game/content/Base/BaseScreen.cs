using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;
using IronColumn.Game.Core;
using static IronColumn.Game.Content.Base.BaseTemplates;
using static IronColumn.Game.Content.Hud.Ui;

namespace IronColumn.Game.Content.Base;

/// <summary>
/// The base screen's tree under the canvas that carries <see cref="MainMenu"/>: side buttons, the
/// mask, the map and mission panels, the edge panels, the advisor and the reactivation panel, tips.
/// </summary>
public static partial class BaseScreen
{
    public static readonly Color Gold = Palette.GoldText;

    public static MainMenu Build()
    {
        var canvas = CoreUi.Canvas("MainCanvas");
        var root = canvas.Transform;
        var menu = canvas.GameObject.AddComponent<MainMenu>();

        SideButtons(root);
        var mask = Fill("Mask", root);
        Img(mask, BasicPictures.White, new Color(0f, 0f, 0f, 0f), true);
        mask.AddComponent<Button>();
        // Shown only while a panel dims the base.
        mask.SetActive(false);
        menu.mapPoints = MapPanel(root);
        MissionPanel(root);
        EdgePanels(root);
        Workshops.WorkshopPanels.Build(root);
        // Above the bottom panel's mask: the back button stays reachable from every workshop.
        TopPanel(root);
        Stand("SkillPanel", root, new Vector2(900, 600), null);
        Stand("OrePanel", root, new Vector2(900, 600), null);
        Stand("DreasurePanel", root, new Vector2(900, 600), null);
        GuidePanelTree(root);
        var meta = Meta.MetaPanelsView.Build(root);
        // Later siblings draw above: the buy flow opens over the reactivation panel and the meta
        // panels, and the one-line notices show over every panel.
        Workshops.WorkshopPanels.BuildDialogs(root);
        GuideTree(root);
        // A mission skipped by video shows its reward over the advisor that offered the skip; the
        // reward's shade must take every tap, or the advisor's start button would begin a battle.
        meta.reward.Transform.SetAsLastSibling();
        InfoTip(root);
        SettingPanel.Build(root);
        Tips(root);
        return menu;
    }

    /// <summary>A titled stand-in panel for a screen another part of the base fills.</summary>
    private static GameObject Stand(string name, Transform parent, Vector2 size, string? titleKey, Vector2 pos = default)
    {
        var go = Node(name, parent, pos, size);
        Img(go, BasePictures.Panel, PanelDark, true);
        if (titleKey != null)
            Label("Title", go.Transform, new Vector2(0, size.Y / 2 - 50), new Vector2(size.X - 40, 60),
                Texts.Get(titleKey), 40, Gold);
        return go;
    }

    private static Button RoundButton(string name, Transform parent, Vector2 anchor, Vector2 pos, string picture, float size = 150)
    {
        var go = Node(name, parent, anchor, pos, new Vector2(size, size));
        var b = Btn(go, Img(go, picture, Color.White));
        return b;
    }

    private static void SideButtons(Transform root)
    {
        var setting = RoundButton("SettingBtn", root, TopRight, new Vector2(-90, -190), BasePictures.Gear, 110);
        _ = setting;
        var sign = RoundButton("DailySignIcon", root, TopRight, new Vector2(-90, -340), BasePictures.Sign, 140);
        var st = sign.Transform;
        Img("SignImg", st, Vector2.Zero, new Vector2(140, 140), BasePictures.Sign, Color.White);
        Img("ShopImg", st, Vector2.Zero, new Vector2(140, 140), BasePictures.Shop, Color.White).GameObject.SetActive(false);
        var signNew = Img("NewIcon", st, new Vector2(50, 50), new Vector2(44, 44), BasePictures.NewMark, Color.White);
        signNew.GameObject.AddComponent<Test>();
        signNew.GameObject.SetActive(false);
        var timer = Label("Timer", st, new Vector2(0, -86), new Vector2(180, 40), "", 26, Light);
        timer.GameObject.AddComponent<IronColumn.Engine.UI.Outline>();
        timer.GameObject.SetActive(false);
        sign.GetComponent<Image>()!.Color = new Color(1f, 1f, 1f, 0f);
        var task = RoundButton("TaskIcon", root, TopRight, new Vector2(-90, -510), BasePictures.Task, 140);
        Img("NewIcon", task.Transform, new Vector2(50, 50), new Vector2(44, 44), BasePictures.NewMark, Color.White).GameObject.SetActive(false);
    }

    private static void TopPanel(Transform root)
    {
        var top = Node("TopPanel", root, TopCentre, new Vector2(0, -60), new Vector2(1920, 120));
        Img(top, BasicPictures.Gradient, Color.FromBytes(30, 36, 42, 235), true);
        var t = top.Transform;
        var back = RoundButton("BackBtn", t, new Vector2(0f, 0.5f), new Vector2(80, 0), BasePictures.Back, 96);
        _ = back;
        var title = Node("TitleBar", t, new Vector2(-420, 0), new Vector2(520, 90));
        Img(title, BasePictures.Panel, Color.FromBytes(58, 66, 74));
        Label("Text", title.Transform, Vector2.Zero, new Vector2(500, 80), "", 44, Gold);
        var cash = Node("CashBar", t, new Vector2(160, 0), new Vector2(340, 76));
        Img(cash, BasePictures.Panel, Color.FromBytes(20, 24, 28));
        Img("Icon", cash.Transform, new Vector2(-130, 0), new Vector2(64, 64), BasePictures.Gold, Color.White);
        Label("Text", cash.Transform, new Vector2(30, 0), new Vector2(260, 70), "0", 38, Light);
        var power = Node("PowerBar", t, new Vector2(600, 0), new Vector2(380, 76));
        Btn(power, Img(power, BasePictures.Panel, Color.FromBytes(20, 24, 28)));
        var icon = Img("Power", power.Transform, new Vector2(-150, 0), new Vector2(64, 64), BasePictures.Power, Color.White);
        var charge = Img("Cover", icon.Transform, Vector2.Zero, new Vector2(64, 64), BasePictures.Power, new Color(0f, 0f, 0f, 0.35f));
        // While the points are below the maximum the cover sweeps like a charging gauge.
        charge.Type = ImageType.Filled;
        charge.FillMethod = FillMethod.Vertical;
        charge.GameObject.AddComponent<UIChargingEffect>();
        Label("Text", power.Transform, new Vector2(0, 0), new Vector2(220, 70), "", 38, Light);
        var add = Img("AddBtn", power.Transform, new Vector2(150, 0), new Vector2(60, 60), BasePictures.Plus, Color.White);
        Img("Cover", add.Transform, Vector2.Zero, new Vector2(60, 60), BasePictures.Plus, new Color(0f, 0f, 0f, 0.4f));
        // The offer hangs under the bar's left part, clear of the close button at the top right of the map's mission panel.
        var confirm = Node("ConfirmBtn", power.Transform, new Vector2(-95, -110), new Vector2(300, 84));
        Btn(confirm, Img(confirm, BasePictures.Panel, ButtonOlive));
        Label("Text", confirm.Transform, Vector2.Zero, new Vector2(280, 76),
            "+25  " + Texts.Get("OKBtn"), 34, Light);
    }


    private static void EdgePanels(Transform root)
    {
        var left = Node("LeftPanel", root, new Vector2(-640, -60), new Vector2(620, 840));
        Img(left, BasePictures.Panel, PanelDark, true);
        var right = Node("RightPanel", root, new Vector2(540, -60), new Vector2(800, 860));
        Img(right, BasePictures.Panel, PanelDark, true);
        var bottom = Node("BottomPanel1", root, new Vector2(0, -80), new Vector2(1800, 800));
        Img(bottom, BasePictures.Panel, PanelDark, true);
        Label("Title", bottom.Transform, new Vector2(0, 350), new Vector2(1000, 70), "", 42, Gold);
        // The bottom mask sits behind the bottom panel and blocks the base view while it is up.
        var bm = Fill("BottomPanelMask", root);
        Img(bm, BasicPictures.White, new Color(0f, 0f, 0f, 0.01f), true);
        bm.Transform.SetSiblingIndex(bottom.Transform.GetSiblingIndex());
    }

    private static void Tips(Transform root)
    {
        var tips = Node("Tips", root, new Vector2(0, 300), new Vector2(1100, 90));
        Img(tips, BasePictures.Panel, Color.FromBytes(24, 28, 32, 230));
        Label("Text", tips.Transform, Vector2.Zero, new Vector2(1060, 80), "", 34, Light);
        tips.SetActive(false);
    }

    private static void InfoTip(Transform root)
    {
        var m = Fill("InfoTipMask", root);
        Btn(m, Img(m, BasicPictures.White, new Color(0f, 0f, 0f, 0.3f), true));
        var tip = Node("InfoTip", root, Vector2.Zero, new Vector2(720, 320));
        Img(tip, BasePictures.Panel, Color.FromBytes(44, 52, 60, 250), true);
        Img("Icon", tip.Transform, new Vector2(-250, 20), new Vector2(128, 128), null, Color.White).PreserveAspect = true;
        Label("Title", tip.Transform, new Vector2(80, 100), new Vector2(520, 60), "", 38, Gold);
        var des = Label("Des", tip.Transform, new Vector2(80, -20), new Vector2(520, 180), "", 30, Light, TextAnchor.UpperLeft);
        des.HorizontalOverflow = HorizontalWrapMode.Wrap;
    }
}
