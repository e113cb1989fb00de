/*
 * Builds the map, mission, advisor and reactivation parts of the base screen as trees of named
 * nodes. Each tree method takes the root to hang its panel on; MapPanel also returns its chapter
 * points. Most labels start empty and several markers start hidden, so text and state are filled
 * in after building. The behaviour components are added once their children exist, and that order
 * should be kept. BoxButton and SpeechBox supply the repeated button and text box shapes.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;
using static IronColumn.Game.Content.Base.BaseTemplates;
using static IronColumn.Game.Content.Hud.Ui;
using IronColumn.Game.Core;

namespace IronColumn.Game.Content.Base;

/// <summary>The map and mission panels, the advisor and the reactivation panel.</summary>
public static partial class BaseScreen
{
    /// <summary>The ten chapter points on the map picture, chapter 1 first.</summary>
    private static readonly Vector2[] ChapterPoints =
    [
        new(-980, -330), new(-720, -140), new(-420, -300), new(-160, -60), new(120, -250),
        new(380, 0), new(640, -200), new(860, 60), new(620, 300), new(260, 250),
    ];

    /// <summary>
    /// Map, roads and points all hang on PanelBg, so moving that one node moves them together,
    /// while the mode buttons hang on the panel and stay put. The returned array is in chapter
    /// order: index 0 is chapter 1.
    /// </summary>
    private static MapPoint[] MapPanel(Transform root)
    {
        var panel = Fill("MapPanel", root);
        // Large enough that the map still fills the screen when any chapter is brought to its middle.
        var bg = Node("PanelBg", panel.Transform, Vector2.Zero, new Vector2(4000, 1800));
        Img("Map", bg.Transform, Vector2.Zero, new Vector2(4000, 1800), BasePictures.Map, Color.White, true);
        var points = new MapPoint[ChapterPoints.Length];
        for (int i = 0; i < ChapterPoints.Length; i++)
        {
            if (i > 0)
            {
                // A dotted road from the last chapter to this one.
                var a = ChapterPoints[i - 1];
                var b = ChapterPoints[i];
                // Five dots at sixths of the way; both ends are left out because the points stand
                // there. Between chapters 1 and 2, k = 3 gives the midpoint (-850, -235).
                for (int k = 1; k < 6; k++)
                    Img("Road", bg.Transform, Vector2.Lerp(a, b, k / 6f), new Vector2(16, 16), BasicPictures.Circle, Color.FromBytes(60, 50, 40, 200));
            }
            // Positions count from the map's middle with y upwards, at twice the picture's scale.
            // Chapter 6 at (380, 0) is therefore (1190, 450) in the picture; use this when moving
            // a point or redrawing the land.
            var p = Node("MapPoint" + (i + 1), bg.Transform, ChapterPoints[i], new Vector2(110, 110));
            Btn(p, Img(p, BasePictures.MapPoint(0), Color.White));
            var ring = Img("Ring", p.Transform, Vector2.Zero, new Vector2(160, 160), BasePictures.MapRing(0), Color.White);
            ring.GameObject.SetActive(false);
            var txt = Label("Text", p.Transform, Vector2.Zero, new Vector2(100, 80), "", 46, Color.White);
            // The full name keeps this text component apart from the Outline that the pictures are
            // drawn with.
            txt.GameObject.AddComponent<IronColumn.Engine.UI.Outline>();
            // Added after the ring and label, so that both exist when the component starts.
            var mp = p.AddComponent<MapPoint>();
            mp.chapter = i + 1;
            points[i] = mp;
        }
        var modes = Node("ModeBtn", panel.Transform, BottomRight, new Vector2(-112, 330), new Vector2(210, 200));
        // The buttons are 88 high and 100 apart, which leaves a gap of 12.
        foreach (var (n, y, c) in new[] { ("NormalBtn", 50f, Color.FromBytes(40, 70, 90)), ("ChalangeBtn", -50f, Color.FromBytes(80, 30, 70)) })
        {
            var b = Node(n, modes.Transform, new Vector2(0, y), new Vector2(200, 88));
            Btn(b, Img(b, BasePictures.Panel, c));
            Label("Text", b.Transform, Vector2.Zero, new Vector2(190, 80), "", 30, Light);
        }
        return points;
    }

    private static void MissionPanel(Transform root)
    {
        var panel = Node("MissionPanel", root, new Vector2(0, 130), new Vector2(1480, 560));
        var bg = Node("Bg", panel.Transform, Vector2.Zero, new Vector2(1480, 560));
        Img(bg, BasePictures.Panel, PanelDark, true);
        Img("Line1", bg.Transform, new Vector2(0, 200), new Vector2(1400, 8), BasicPictures.White, Color.White);
        Img("Line2", bg.Transform, new Vector2(0, -262), new Vector2(1400, 8), BasicPictures.White, Color.White);
        var inner = Node("Panel", panel.Transform, Vector2.Zero, new Vector2(1480, 560));
        Label("TitleText", inner.Transform, new Vector2(0, 238), new Vector2(800, 64), "", 46, Gold);
        var info = Node("MissionInfo", inner.Transform, new Vector2(0, -192), new Vector2(1380, 110));
        var view = Node("Viewport", info.Transform, Vector2.Zero, new Vector2(1380, 110));
        var des = Label("Text", view.Transform, Vector2.Zero, new Vector2(1360, 104), "", 30, Light, TextAnchor.UpperLeft);
        des.HorizontalOverflow = HorizontalWrapMode.Wrap;
        // The strip slides under a clipping window, so the chosen mission can sit in the middle.
        var list = Node("MissionList", panel.Transform, new Vector2(0, 38), new Vector2(1420, 250));
        Img(list, BasicPictures.White, new Color(0f, 0f, 0f, 0.2f));
        list.AddComponent<Mask>();
        var strip = Node("MissionImgBg", list.Transform, Vector2.Zero, new Vector2(1420, 250));
        for (int i = 0; i < 5; i++)
        {
            // Centres run -560, -280, 0, 280, 560, with gaps of 30. The outermost selection frame
            // ends at 560 + 136 = 696, inside the window's half width of 710, so it is not cut off
            // while the strip is centred.
            var b = Node("MissionBtn" + (i + 1), strip.Transform, new Vector2(-560 + i * 280, 12), new Vector2(250, 175));
            Btn(b, Img(b, BasePictures.MissionPicture(i), Color.White));
            Img("SelectIcon", b.Transform, Vector2.Zero, new Vector2(272, 197), BasePictures.SelectFrame, Color.White).GameObject.SetActive(false);
            Img("LockIcon", b.Transform, new Vector2(0, 10), new Vector2(80, 80), BasePictures.Lock, Color.White).GameObject.SetActive(false);
            Img("NewIcon", b.Transform, new Vector2(105, 70), new Vector2(48, 48), BasePictures.NewMark, Color.White).GameObject.SetActive(false);
            // The label's lower edge is at 12 - 110 - 20 = -118, just inside the window's -125. A
            // taller label or a lower place would be clipped by the mask.
            var t = Label("MissionTxt", b.Transform, new Vector2(0, -110), new Vector2(260, 40), "", 28, Light);
            t.GameObject.AddComponent<IronColumn.Engine.UI.Outline>();
            b.AddComponent<MissionBtn>();
        }
        // Hangs on the panel rather than the list, so the mask does not clip it.
        var close = Node("CloseBtn", panel.Transform, new Vector2(700, 250), new Vector2(84, 84));
        Btn(close, Img(close, BasePictures.Panel, Color.FromBytes(168, 62, 52)));
        Label("Text", close.Transform, Vector2.Zero, new Vector2(80, 80), "X", 44, Light);
    }

    private static Button BoxButton(string name, Transform parent, Vector2 pos, Color c, float w = 260)
    {
        var b = Node(name, parent, pos, new Vector2(w, 80));
        var btn = Btn(b, Img(b, BasePictures.Panel, c));
        Label("Text", b.Transform, Vector2.Zero, new Vector2(w - 20, 72), "", 34, Light);
        return btn;
    }

    /// <summary>
    /// The text area is 60 narrower and 100 shorter than the box and is raised by textY, which
    /// keeps room for buttons below. A box of 1180 by 280 gets 1120 by 180 of text, from -70 to
    /// 110. The size must exceed 60 by 100, or no text area is left.
    /// </summary>
    private static GameObject SpeechBox(string name, Transform parent, Vector2 pos, Vector2 size, Color tint, float textY = 20)
    {
        var box = Node(name, parent, pos, size);
        Img(box, BasePictures.Panel, tint, true);
        var t = Label("Text", box.Transform, new Vector2(0, textY), new Vector2(size.X - 60, size.Y - 100), "", 32, Light, TextAnchor.UpperLeft);
        t.HorizontalOverflow = HorizontalWrapMode.Wrap;
        return box;
    }

    private static void GuideTree(Transform root)
    {
        var guide = Node("Guide", root, BottomCentre, new Vector2(0, 170), new Vector2(1920, 340));
        var ai = Node("AI", guide.Transform, new Vector2(-720, 10), new Vector2(300, 300));
        var head = Node("Head", ai.Transform, Vector2.Zero, new Vector2(300, 300));
        Img(head, BasePictures.Advisor, Color.White);
        var face = Node("Face", head.Transform, Vector2.Zero, new Vector2(300, 300));
        // The faces are tints laid over one portrait. Normal has an alpha of 0, so it leaves the
        // portrait as drawn.
        foreach (var (n, c) in new[] { ("Normal", new Color(1f, 1f, 1f, 0f)), ("Happy", Color.FromBytes(255, 220, 120, 110)), ("Cute", Color.FromBytes(255, 150, 190, 110)) })
            Img(n, face.Transform, new Vector2(0, -10), new Vector2(150, 60), BasicPictures.RoundedBox, c);
        var dark = Color.FromBytes(36, 44, 52, 250);
        var size = new Vector2(1180, 280);
        // All six speech boxes share this spot and none is hidden in this method, so any that are
        // active together overlap.
        var at = new Vector2(150, 10);
        var tip = SpeechBox("TipDown", guide.Transform, at, new Vector2(1180, 170), dark, 10);
        _ = tip;
        var down = SpeechBox("CatalogDown", guide.Transform, at, size, dark);
        BoxButton("Btn", down.Transform, new Vector2(400, -90), ButtonOlive);
        var up = SpeechBox("CatalogUp", guide.Transform, at + new Vector2(0, 0), size, Color.FromBytes(48, 56, 72, 250));
        // Btn spans x 270 to 530 and so lies across both BtnOK, 140 to 360, and BtnNO, 370 to 590.
        // Show either the single button or the pair.
        BoxButton("Btn", up.Transform, new Vector2(400, -90), ButtonOlive);
        BoxButton("BtnOK", up.Transform, new Vector2(250, -90), ButtonOlive, 220);
        BoxButton("BtnNO", up.Transform, new Vector2(480, -90), Color.FromBytes(120, 60, 52), 220);
        var tut = SpeechBox("CatalogTutorial", guide.Transform, at, size, Color.FromBytes(40, 56, 46, 250));
        BoxButton("Btn", tut.Transform, new Vector2(400, -90), ButtonOlive);
        var battle = SpeechBox("CatalogBattle", guide.Transform, at, size, dark, 30);
        // The start button stands at x 5 alone, or at x 158 beside the skip button on its left.
        BoxButton("StartBtn", battle.Transform, Guide.StartBtnAlone, Color.FromBytes(196, 120, 32), 280);
        // Spans x -290 to -10. The start button, 280 wide, overlaps it at x 5 but clears it by 28
        // at x 158, so the two places must change together with this one.
        BoxButton("SkipBtn", battle.Transform, new Vector2(-150, -59.07499f), Color.FromBytes(70, 110, 150), 280);
        var trial = SpeechBox("CatalogTrailAll", guide.Transform, at, size, dark, 30);
        BoxButton("SkipBtn", trial.Transform, new Vector2(380, -90), Color.FromBytes(196, 120, 32), 340);
        guide.AddComponent<Guide>();
    }

    private static void GuidePanelTree(Transform root)
    {
        var panel = Node("GuidePanel", root, new Vector2(0, 150), new Vector2(1300, 520));
        Img(panel, BasePictures.Panel, Color.FromBytes(44, 52, 60, 250), true);
        // Unlike the other labels here, the title is looked up once, while the tree is built.
        Label("Title", panel.Transform, new Vector2(0, 215), new Vector2(900, 60),
            Texts.Get("ReActivateBtn"), 40, Gold);
        var list = Node("ItemList", panel.Transform, new Vector2(0, -30), new Vector2(1240, 360));
        // Left empty here; the layout group centres whatever items are added and keeps 20 between
        // them, so they need no positions of their own.
        var grid = Node("Grid", list.Transform, Vector2.Zero, new Vector2(1240, 320));
        var g = grid.AddComponent<HorizontalLayoutGroup>();
        g.Spacing = 20;
        g.ChildAlignment = TextAnchor.MiddleCenter;
        var close = Node("CloseBtn", panel.Transform, new Vector2(610, 220), new Vector2(80, 80));
        Btn(close, Img(close, BasePictures.Panel, Color.FromBytes(168, 62, 52)));
        Label("Text", close.Transform, Vector2.Zero, new Vector2(76, 76), "X", 40, Light);
        panel.AddComponent<GuidePanel>();
    }
}
