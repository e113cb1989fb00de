/*
 * Assembles the battle screen's canvas in one pass and hands back its main handles in a Tree.
 * Build registers pictures and templates first, because the nodes refer to them by key, then calls
 * one private builder after another, each hanging a named subtree under the canvas root. The order
 * of those calls is the stacking order: later subtrees lie above earlier ones. The builders share
 * no fields, so the object tree and its node names are their only link to the components that
 * search it. BattleMenu is attached after the last subtree.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;
using IronColumn.Game.Meta;
using static IronColumn.Game.Content.Hud.Ui;

namespace IronColumn.Game.Content.Hud;

/// <summary>
/// Builds the battle canvas: the HUD tree with every child the HUD looks up, the advisor box of
/// the tutorial and the reward panel that ends the battle.
/// </summary>
public static class BattleHud
{
    /// <summary>
    /// Carries what a caller needs after Build. The canvas is set in the object initializer, while
    /// guide and reward are filled in afterwards, as their builders run, which is why those two are
    /// nullable.
    /// </summary>
    public sealed class Tree
    {
        public GameObject canvas = null!;
        public Guide? guide;
        public RewardPanel? reward;
    }
    /// <summary>
    /// An alpha of 230 out of 255 is about 90 percent, so the battle shows faintly through a panel
    /// in this colour.
    /// </summary>
    public static readonly Color PanelGrey = Color.FromBytes(58, 66, 74, 230);

    /// <summary>
    /// Makes a new canvas on every call and does not look for an earlier one, so a second call
    /// gives a second HUD with its own BattleMenu.
    /// </summary>
    public static Tree Build()
    {
        HudPictures.Register();
        HudTemplates.Register();
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var root = canvas.Transform;

        BuildTopPanel(root);
        BuildTroopPanel(root);
        BuildSkillPanel(root);
        // Above the troop and skill cards: a tank low on the screen puts its lowest build buttons over them.
        BuildTankCtrl(root);

        // While paused the mask dims and blocks every HUD button below it; the pause and settings
        // panels sit above it.
        var mask = Fill("Mask", root);
        // No picture is given, so the mask is a plain black sheet at 45 percent. The final true is
        // also what the button faces pass, and the mask needs it to stop presses from reaching the
        // HUD below.
        Img(mask, null, Color.Black.WithAlpha(0.45f), true);
        BuildPausePanel(root);
        SettingPanel.Build(root);

        // Sits after the mask and the pause panels, so a tip is not dimmed while the game is
        // paused. Centred 190 below the top edge and 70 high, it spans 155 to 225.
        var tips = Node("Tips", root, TopCentre, new Vector2(0f, -190f), new Vector2(900f, 70f));
        Img(tips, HudPictures.Panel, Color.FromBytes(30, 34, 38, 210));
        Label("Text", tips.Transform, Vector2.Zero, new Vector2(860f, 60f), "", 34, Color.FromBytes(255, 226, 120));

        var tree = new Tree { canvas = canvas };
        // The advisor box and then the reward panel come after the other subtrees, so the reward
        // panel covers the advisor as well as the rest.
        tree.guide = BuildAdvisor(root);
        tree.reward = BuildReward(root);

        // The HUD starts up last, once its whole tree exists: it spawns the tank, which calls back into it.
        canvas.AddComponent<BattleMenu>();
        return tree;
    }

    private static void BuildTopPanel(Transform root)
    {
        // A centre 960 right of and 90 below the top left corner, with a size of 1920 by 180, puts
        // the panel flush with the top and left edges.
        var top = Node("TopPanel", root, TopLeft, new Vector2(960f, -90f), new Vector2(1920f, 180f));
        // Anchored to the middle of the panel's left edge: the icon spans x 25 to 155, which
        // leaves 15 before the state bar at 170.
        var man = Node("TankManIcon", top.Transform, new Vector2(0f, 0.5f), new Vector2(90f, 0f), new Vector2(130f, 130f));
        Img(man, HudPictures.TankMan, Color.White);

        var bar = Node("StateBar", top.Transform, new Vector2(0f, 0.5f), new Vector2(170f, 0f), new Vector2(400f, 46f));
        var barRt = RectTransform.Of(bar);
        // With the pivot on the left end, the position 170 is where the bar starts, and its 400
        // width runs right to 570.
        barRt.Pivot = new Vector2(0f, 0.5f);
        var bg = Img(bar, HudPictures.BarBg, Color.White);
        bg.Type = ImageType.Sliced;
        // The fill starts at 90 and is 296 wide, so it ends at 386 and leaves 14 to the bar's
        // right end, the same as the border of the BarBg picture.
        var hp = Node("HpBar", bar.Transform, new Vector2(0f, 0.5f), new Vector2(90f, 0f), new Vector2(296f, 28f));
        // The left pivot keeps the left end in place when the width or scale changes; a centred
        // pivot would shrink the fill from both sides.
        RectTransform.Of(hp).Pivot = new Vector2(0f, 0.5f);
        Img(hp, HudPictures.Bar, Color.White).Type = ImageType.Sliced;
        // Added after HpBar so the ticks lie over the fill, starting 6 to the right of its left
        // end. Tiled repeats the narrow Ticks picture, where a plain image would stretch one tick
        // into a broad block.
        var split = Node("SplitLine", bar.Transform, new Vector2(0f, 0.5f), new Vector2(96f, 0f), new Vector2(100f, 28f));
        RectTransform.Of(split).Pivot = new Vector2(0f, 0.5f);
        Img(split, HudPictures.Ticks, Color.White).Type = ImageType.Tiled;
        Label(Node("Label", bar.Transform, new Vector2(0f, 0.5f), new Vector2(45f, 0f), new Vector2(80f, 40f)), "HP", 26, Palette.LightText);

        var en = Node("ENPTIcon", top.Transform, new Vector2(0.5f, 0.5f), new Vector2(-40f, 0f), new Vector2(86f, 86f));
        Img(en, HudPictures.Energy, Color.White);
        // A dark backing and an outline keep the number readable over white clouds.
        Img("Backing", en.Transform, new Vector2(135f, 0f), new Vector2(190f, 66f), HudPictures.Panel, Color.FromBytes(30, 34, 38, 170));
        // The text spans 55 to 225 from the icon's centre, inside the backing's 40 to 230.
        var enText = Label("Text", en.Transform, new Vector2(140f, 0f), new Vector2(170f, 70f), "100", 48, Palette.GoldText);
        // Left alignment keeps the first digit in place when the number gains or loses digits.
        enText.Alignment = TextAnchor.MiddleLeft;
        var outline = enText.GameObject.AddComponent<Outline>();
        outline.EffectColor = new Color(0f, 0f, 0f, 0.85f);
        outline.EffectDistance = new Vector2(2f, -2f);

        // Anchored to the right edge, so the offset is negative: the button ends 40 short of that
        // edge.
        var pause = Node("PauseBtn", top.Transform, new Vector2(1f, 0.5f), new Vector2(-90f, 0f), new Vector2(100f, 100f));
        Btn(pause, Img(pause, HudPictures.Pause, Color.White, true));
    }

    private static void BuildPausePanel(Transform root)
    {
        var panel = Node("PausePanel", root, Vector2.Zero, new Vector2(520f, 360f));
        Img(panel, HudPictures.Panel, PanelGrey, true);
        // Two buttons 100 high at 70 and -70 span 20 to 120 and -120 to -20, so 40 lies between
        // them and 60 remains to the panel's top and bottom.
        foreach (var (name, y) in new[] { ("SettingBtn", 70f), ("ContinueBtn", -70f) })
        {
            var b = Node(name, panel.Transform, new Vector2(0f, y), new Vector2(380f, 100f));
            Btn(b, Img(b, HudPictures.Panel, Color.FromBytes(107, 122, 58), true));
            Label("Text", b.Transform, Vector2.Zero, new Vector2(360f, 90f), "", 40, Palette.LightText);
        }
    }

    private static void BuildTankCtrl(Transform root)
    {
        // The control panel: a clear ring around the tank; tapping it (not a button inside) closes it.
        var ctrl = Node("TankCtrl", root, Vector2.Zero, new Vector2(560f, 460f));
        // The low alpha, 90 of 255, keeps the tank visible through the ring, while the same image
        // serves as the button's press area.
        var ring = Img(ctrl, HudPictures.Round, Color.FromBytes(40, 48, 56, 90), true);
        Btn(ctrl, ring);
    }

    private static void BuildTroopPanel(Transform root)
    {
        var panel = Node("TroopPanel", root, BottomLeft, new Vector2(360f, 110f), new Vector2(700f, 180f));
        for (int i = 0; i < 4; i++)
        {
            // Centres fall at -255, -85, 85 and 255. With a width of 150 that leaves gaps of 20,
            // and the outer edges at 330 stay inside the panel's half width of 350. The index
            // becomes part of the node's name.
            var b = Node("TroopBtn" + i, panel.Transform, new Vector2(-255f + i * 170f, 0f), new Vector2(150f, 150f));
            var face = Img(b, HudPictures.Panel, Color.FromBytes(46, 54, 62), true);
            Btn(b, face);
            Img("Icon", b.Transform, new Vector2(0f, 8f), new Vector2(120f, 120f), HudPictures.TroopIcon(0), Color.White);
            // Made after the icon and before the number and price, so it darkens the portrait and
            // leaves the figures readable.
            var m = Img("Mask", b.Transform, Vector2.Zero, new Vector2(150f, 150f), null, Color.Black.WithAlpha(0.55f));
            m.Type = ImageType.Filled;
            m.FillMethod = FillMethod.Vertical;
            m.FillOrigin = 0;
            // A fill of zero draws nothing, so the slot starts undimmed; raising it towards 1
            // covers the button vertically.
            m.FillAmount = 0f;
            Label("Num", b.Transform, new Vector2(50f, 50f), new Vector2(60f, 44f), "3", 34, Palette.LightText);
            // Centred at -62 and 40 high, the price plate reaches -82 and so hangs 7 below the
            // button's lower edge at -75.
            var ptBg = Img("PTBg", b.Transform, new Vector2(0f, -62f), new Vector2(110f, 40f), HudPictures.Panel, Color.FromBytes(30, 34, 38, 220));
            var pt = Node("PT", ptBg.Transform, Vector2.Zero, new Vector2(110f, 40f));
            Img("Bolt", pt.Transform, new Vector2(-36f, 0f), new Vector2(34f, 34f), HudPictures.Energy, Color.White);
            Label("PTNum", pt.Transform, new Vector2(14f, 0f), new Vector2(70f, 38f), "", 30, Palette.GoldText);
            // The covers go on after the icon, number and price, so a closed shutter hides them
            // all.
            Covers(b.Transform, 150f);
            // Attached once the slot's children exist, the same order that BattleMenu needs for
            // the whole canvas.
            b.AddComponent<TroopBtn>();
        }
    }

    /// <summary>Two shutter halves that fold towards the top and bottom edges.</summary>
    private static void Covers(Transform parent, float size)
    {
        // For a size of 150 the upper half hangs from y 75 down to 0 and the lower rises from -75
        // to 0, so they meet in the middle. Pivots on the outer edges make a shrinking height fold
        // each half outwards; centred pivots would leave it floating.
        var up = Node("CoverUp", parent, new Vector2(0f, size / 2f), new Vector2(size, size / 2f));
        RectTransform.Of(up).Pivot = new Vector2(0.5f, 1f);
        Img(up, HudPictures.Cover, Color.White);
        var down = Node("CoverDown", parent, new Vector2(0f, -size / 2f), new Vector2(size, size / 2f));
        RectTransform.Of(down).Pivot = new Vector2(0.5f, 0f);
        Img(down, HudPictures.CoverDown, Color.White);
    }

    private static void BuildSkillPanel(Transform root)
    {
        var panel = Node("SkillPanel", root, BottomRight, new Vector2(-450f, 110f), new Vector2(900f, 180f));
        // Only the container is made here. Its right end lies at x -30, clear of the kill button
        // placed at 360.
        Node("SkillBtnList", panel.Transform, new Vector2(-330f, 0f), new Vector2(600f, 150f));
        // The description floats above the cards: it spans y 115 to 265, while the panel's own top
        // is at 90.
        var des = Node("SkillDes", panel.Transform, new Vector2(-120f, 190f), new Vector2(880f, 150f));
        Btn(des, Img(des, HudPictures.Panel, Color.FromBytes(30, 34, 38, 235), true));
        var txt = Label("Text", des.Transform, Vector2.Zero, new Vector2(840f, 130f), "", 30, Palette.LightText, TextAnchor.MiddleLeft);
        txt.HorizontalOverflow = HorizontalWrapMode.Wrap;
        // The arrow's top at -73 reaches 2 into the box, whose lower edge is at -75, and it has
        // the same colour, so the two join as one speech bubble.
        Img("Arrow", des.Transform, new Vector2(0f, -88f), new Vector2(48f, 30f), HudPictures.Arrow, Color.FromBytes(30, 34, 38, 235));
        var kill = HudTemplates.SkillButton("KillSkillBtn");
        kill.Transform.SetParent(panel.Transform, false);
        // Position and scale are set after the parent, since both are relative to it.
        RectTransform.Of(kill).AnchoredPosition = new Vector2(360f, 0f);
        kill.Transform.LocalScale = new Vector3(1.15f, 1.15f, 1f);
    }

    private static Guide BuildAdvisor(Transform root)
    {
        // Centred 330 below the top and 300 high, the box starts at 180, exactly where the top
        // panel ends.
        var box = Node("Guide", root, TopCentre, new Vector2(0f, -330f), new Vector2(1200f, 300f));
        Img(box, HudPictures.Panel, Color.FromBytes(36, 44, 52, 245), true);
        Img("Face", box.Transform, new Vector2(-480f, 10f), new Vector2(180f, 180f), HudPictures.TankMan, Color.White);
        Label("Text", box.Transform, new Vector2(90f, 30f), new Vector2(900f, 200f), "", 36, Palette.LightText, TextAnchor.MiddleLeft);
        var ok = Node("OKBtn", box.Transform, new Vector2(420f, -100f), new Vector2(220f, 80f));
        Btn(ok, Img(ok, HudPictures.Panel, Color.FromBytes(107, 122, 58), true));
        Label("Text", ok.Transform, Vector2.Zero, new Vector2(200f, 70f), "OK", 38, Palette.LightText);
        var guide = box.AddComponent<Guide>();
        // Must follow Guide and both children: AdvisorBox looks up the Guide, "Text" and "OKBtn"
        // in its Awake, and with any of them missing the text or the button would silently do
        // nothing.
        box.AddComponent<AdvisorBox>();
        // Hidden only after its components are attached. The returned Guide still gives access to
        // the inactive box.
        box.SetActive(false);
        return guide;
    }

    private static RewardPanel BuildReward(Transform root) => Meta.RewardPanelView.Build(root);
}
