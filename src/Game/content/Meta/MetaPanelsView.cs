/*
 * Builds the base's meta screens as object trees under one canvas and returns their components in
 * a Panels object. Build first registers the row and cell templates, then makes the panels in
 * drawing order, each by its own tree method on top of Window, TextButton and the Ui helpers. The
 * tree methods set names, places and looks, and attach the panel's component last, so its children
 * exist when it binds them. FillBank is a separate step that Build does not call: it supplies the
 * icon lists on the scene's IMGResources. The static registered flag is the state that outlives a
 * build.
 */
using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;
using IronColumn.Game.Meta;
using static IronColumn.Game.Content.Hud.Ui;

namespace IronColumn.Game.Content.Meta;

/// <summary>
/// The base scene's meta panels: task list, sign-in week, supply shop, the reward popup and the
/// reward panel of a skipped mission, each under the child names its component binds. Build them
/// after the base screen's hub and sprite bank; the popups are built last so they draw on top.
/// </summary>
public static class MetaPanelsView
{
    /// <summary>
    /// Handles to the five panel components of one build. The null! values only quiet the compiler;
    /// Build sets each field before it returns.
    /// </summary>
    public sealed class Panels
    {
        public TaskPanel task = null!;
        public DailySignPanel sign = null!;
        public Shop shop = null!;
        public TaskRewardPanel taskReward = null!;
        public RewardPanel reward = null!;
    }

    private static bool registered;

    /// <summary>Registers once: every build of the panels asks.</summary>
    public static void RegisterTemplates()
    {
        if (registered) return;
        // Raised before the calls below, so a nested call returns at once and a path is not
        // registered twice.
        registered = true;
        MetaTemplates.Register();
        Templates.Register("UI/TaskItem", TaskItemRow);
        Templates.Register("UI/GoodsBtn", GoodsCell);
    }

    /// <summary>Fills a base bank's lists that the meta panels read.</summary>
    public static void FillBank(IMGResources bank)
    {
        MetaPictures.Register();
        // Lists that already have entries are kept, and an empty one takes the shared pictures.
        // Length is read directly, so the bank's arrays must not be null. The general icons are
        // different: they go through WithCaptions whether or not the list is empty.
        if (bank.materialIcons.Length == 0) bank.materialIcons = MetaPictures.MaterialIcons;
        if (bank.goodsIcons.Length == 0) bank.goodsIcons = MetaPictures.GoodsIcons;
        bank.generalIcons = MetaPictures.WithCaptions(bank.generalIcons, battle: false);
    }

    public static Panels Build(Transform canvas)
    {
        // Must come first: the sign-in tree instantiates the reward icon template while it is
        // being built.
        RegisterTemplates();
        // The initializer runs from top to bottom, so task, sign and shop become siblings in that
        // order, and a later sibling draws over an earlier one.
        var p = new Panels
        {
            task = TaskPanelTree(canvas),
            sign = SignPanelTree(canvas),
            shop = ShopTree(canvas),
        };
        p.reward = RewardPanelView.Build(canvas);
        // Last of all, so this popup also lies over the reward panel.
        p.taskReward = TaskRewardTree(canvas);
        return p;
    }

    /// <summary>
    /// Makes the common frame: a root that covers the parent and a centred box of the given size.
    /// The callers here hang their widgets on the returned root, after the box, so they draw over
    /// it, take their positions from the root's centre, and are found as direct children of the
    /// object that holds the component.
    /// </summary>
    private static GameObject Window(string name, Transform parent, Vector2 size, out Transform body)
    {
        var root = Fill(name, parent);
        // The shade takes raycasts, so a press beside the box does not fall through to the screen
        // behind.
        Img(root, null, Color.Black.WithAlpha(0.55f), true);
        var box = Node("Window", root.Transform, Vector2.Zero, size);
        Img(box, MetaPictures.Panel, MetaTemplates.PanelGrey, true);
        body = box.Transform;
        return root;
    }

    private static Button TextButton(string name, Transform parent, Vector2 pos, Vector2 size, Color color, string text = "", int font = 36)
    {
        var go = Node(name, parent, pos, size);
        var b = Btn(go, Img(go, MetaPictures.Button, color));
        // The caption is 20 narrower and 10 lower than the button, so a 200 by 120 button gets a
        // 180 by 110 text. Left empty, it has to be written later, by the panel or by a LocalText.
        Label("Text", go.Transform, Vector2.Zero, size - new Vector2(20f, 10f), text, font, Palette.InkText);
        return b;
    }

    private static void NewIcon(Transform parent, Vector2 pos)
    {
        var dot = Img("NewIcon", parent, pos, new Vector2(30f, 30f), BasicPictures.Circle, Color.FromBytes(232, 72, 59));
        // The dot starts hidden. At (90, 50) on a 200 by 120 tab it spans x 75 to 105 and y 35 to
        // 65, so it sticks out 5 past the top right corner.
        dot.GameObject.SetActive(false);
    }

    /// <summary>
    /// Sets only the look and the name; no listener is added here, so the owner must attach one
    /// through "CloseBtn".
    /// </summary>
    private static Button CloseButton(Transform parent, Vector2 pos)
    {
        var b = TextButton("CloseBtn", parent, pos, new Vector2(84f, 84f), Color.FromBytes(232, 72, 59), "X", 44);
        return b;
    }

    private static TaskPanel TaskPanelTree(Transform canvas)
    {
        var root = Window("TaskPanel", canvas, new Vector2(1300f, 860f), out var body);
        Label("Title", root.Transform, new Vector2(0f, 370f), new Vector2(700f, 80f), "", 52, Color.FromBytes(255, 226, 120));
        // Both tabs are 200 wide around x -560 and end at -460, which is where the 1040 wide rows,
        // centred on x 60, begin.
        var daily = TextButton("DailyTaskBtn", root.Transform, new Vector2(-560f, 200f), new Vector2(200f, 120f), Color.FromBytes(242, 195, 58), "", 30);
        NewIcon(daily.Transform, new Vector2(90f, 50f));
        var main = TextButton("MainTaskBtn", root.Transform, new Vector2(-560f, 40f), new Vector2(200f, 120f), Color.FromBytes(200, 208, 214), "", 30);
        NewIcon(main.Transform, new Vector2(90f, 50f));
        // The daily tab's caption comes with the layout; the panel writes the main tab's.
        daily.Transform.Find("Text")!.GameObject.AddComponent<LocalText>().key = "DailyTask";
        // The box's corner is at (650, 430), so the 84 wide button, reaching 652 and 432, just
        // covers it.
        CloseButton(root.Transform, new Vector2(610f, 390f));
        var list = Node("TaskList", root.Transform, new Vector2(60f, -30f), new Vector2(1080f, 700f));
        var scroll = list.AddComponent<ScrollRect>();
        list.AddComponent<Mask>();
        // Almost clear, but it takes raycasts, so a drag that starts in the gap between two rows
        // is caught as well.
        Img(list, null, Color.White.WithAlpha(0.01f), true);
        var grid = Node("Grid", list.Transform, TopCentre, Vector2.Zero, new Vector2(1060f, 700f));
        // The grid is anchored to the list's top edge, and the pivot on its own top edge makes it
        // hang from there, so added rows extend it downwards. With the centre pivot that Node
        // sets, half of it would stand above the list.
        RectTransform.Of(grid).Pivot = new Vector2(0.5f, 1f);
        var layout = grid.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 10f;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        // The height follows the rows: four of 150 with gaps of 10 take 630 and fit the 700 high
        // list, while five take 790 and have to scroll.
        grid.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = RectTransform.Of(grid);
        scroll.Horizontal = false;
        Label("RefreshTip", root.Transform, new Vector2(60f, -400f), new Vector2(800f, 50f), "", 28, Palette.LightText);
        return root.AddComponent<TaskPanel>();
    }

    /// <summary>
    /// Makes one row that can show either kind of task: it carries a daily and a main version of
    /// the badge and the text. Both badges lie at (-450, 0) and both are active when built, so the
    /// unwanted set has to be hidden for each task.
    /// </summary>
    private static GameObject TaskItemRow()
    {
        var row = new GameObject("TaskItem");
        // Just a size is set; the grid's vertical layout places the row.
        RectTransform.Of(row).SizeDelta = new Vector2(1040f, 150f);
        var bg = row.AddComponent<Image>();
        bg.Picture = MetaPictures.Panel;
        bg.Type = ImageType.Sliced;
        bg.Color = Color.FromBytes(70, 80, 90);
        var b = row.AddComponent<Button>();
        b.TargetGraphic = bg;
        var dIcon = Img("DailyTaskIcon", row.Transform, new Vector2(-450f, 0f), new Vector2(100f, 100f), MetaPictures.Badge, Color.FromBytes(242, 195, 58));
        Label("Num", dIcon.Transform, Vector2.Zero, new Vector2(90f, 90f), "", 44, Palette.InkText);
        var mIcon = Img("MainTaskIcon", row.Transform, new Vector2(-450f, 0f), new Vector2(100f, 100f), MetaPictures.Badge, Color.FromBytes(120, 170, 230));
        Label("Num", mIcon.Transform, Vector2.Zero, new Vector2(90f, 90f), "", 44, Palette.InkText);
        var dInfo = Label("DailyTaskInfo", row.Transform, new Vector2(-60f, 24f), new Vector2(640f, 70f), "", 32, Palette.LightText, TextAnchor.MiddleLeft);
        // A child of the daily text, so hiding that text hides the count too. Its offset of -56
        // from y 24 puts it at y -32 in the row.
        Label("DailyTaskCount", dInfo.Transform, new Vector2(0f, -56f), new Vector2(640f, 44f), "", 28, Color.FromBytes(180, 220, 140), TextAnchor.MiddleLeft);
        Label("MainTaskInfo", row.Transform, new Vector2(-60f, 0f), new Vector2(640f, 100f), "", 32, Palette.LightText, TextAnchor.MiddleLeft);
        var box = Img("DreasureBox", row.Transform, new Vector2(420f, 0f), new Vector2(128f, 112f), MetaPictures.Box, Color.White);
        var shine = Img("Shine", box.Transform, Vector2.Zero, new Vector2(190f, 190f), MetaPictures.Rays, Color.FromBytes(255, 230, 120));
        shine.Transform.SetSiblingIndex(0);
        // Hidden at first; as a child of the box, the shine moves and hides with it.
        shine.GameObject.SetActive(false);
        // Added switched off, so the box stays still until something enables the animator.
        box.GameObject.AddComponent<Animator>().Enabled = false;
        // The tick takes the same spot as the box and starts hidden, so the two can be swapped
        // without moving anything.
        var ok = Img("OKIcon", row.Transform, new Vector2(420f, 0f), new Vector2(96f, 96f), MetaPictures.Tick, Color.White);
        ok.GameObject.SetActive(false);
        row.AddComponent<TaskItem>();
        return row;
    }

    private static TaskRewardPanel TaskRewardTree(Transform canvas)
    {
        var root = Fill("TaskRewardPanel", canvas);
        Img(root, null, Color.Black.WithAlpha(0.75f), true);
        // A window of its own: the panel it opens over (the sign-in days) must not show through.
        Img("Window", root.Transform, new Vector2(0f, -40f), new Vector2(1300f, 720f), MetaPictures.Panel, MetaTemplates.PanelGrey);
        // Made after the window and before the reward list, so the rays lie over the window and
        // behind the icons.
        Img("Line", root.Transform, new Vector2(0f, 120f), new Vector2(900f, 900f), MetaPictures.Rays, Color.FromBytes(255, 220, 90));
        var list = Node("RewardList", root.Transform, new Vector2(0f, 60f), new Vector2(1200f, 360f));
        var grid = Node("Grid", list.Transform, Vector2.Zero, new Vector2(1200f, 360f));
        var layout = grid.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(130f, 160f);
        // A column takes 130 + 12, so 8 columns (1124) fit the 1200 width, and two rows (332) fit
        // the 360 height: 16 icons before the grid outgrows its rect.
        layout.Spacing = new Vector2(12f, 12f);
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        var dbl = Node("DoubleBtn", root.Transform, new Vector2(-220f, -300f), new Vector2(380f, 110f));
        Btn(dbl, Img(dbl, MetaPictures.Button, Palette.OliveButton));
        // This button needs an icon beside its text, so it is put together by hand instead of with
        // TextButton; its caption is therefore at "Grid/Text" and not at "Text".
        var row = Node("Grid", dbl.Transform, Vector2.Zero, new Vector2(360f, 100f));
        Img("Icon", row.Transform, new Vector2(-140f, 0f), new Vector2(64f, 48f), MetaPictures.Video, Color.White);
        Label("Text", row.Transform, new Vector2(36f, 0f), new Vector2(280f, 90f), "", 38, Palette.LightText);
        TextButton("ContinueBtn", root.Transform, new Vector2(220f, -300f), new Vector2(340f, 110f), Color.FromBytes(242, 195, 58), "", 42);
        return root.AddComponent<TaskRewardPanel>();
    }

    private static DailySignPanel SignPanelTree(Transform canvas)
    {
        var root = Window("DailySignPanel", canvas, new Vector2(1500f, 820f), out var body);
        var bar = Node("TitleBar", root.Transform, new Vector2(0f, 360f), new Vector2(700f, 90f));
        Img(bar, MetaPictures.Ribbon, Color.White);
        Label("Text", bar.Transform, Vector2.Zero, new Vector2(660f, 80f), "", 48, Palette.LightText);
        CloseButton(root.Transform, new Vector2(700f, 360f));
        for (int i = 1; i <= 7; i++)
        {
            float x = -630f + (i - 1) * 210f;
            var line = Node("Line" + i, root.Transform, new Vector2(x, 40f), new Vector2(190f, 380f));
            Img("Bar", line.Transform, new Vector2(0f, -160f), new Vector2(170f, 14f), BasicPictures.White, Color.Black);
            Img("Dot", line.Transform, new Vector2(0f, -200f), new Vector2(30f, 30f), BasicPictures.Circle, Color.Black);
            var icon = Templates.Instantiate(RewardIcons.Template, Vector3.Zero, 0f, root.Transform);
            // Without the template the day keeps its line but gets no button, and the loop goes on
            // to the next day.
            if (icon == null) continue;
            // The number in the name is the day, from 1 to 7, and tells the seven copies of one
            // template apart.
            icon.Name = "DailySupportBtn" + i;
            // Set after instantiation, because the template call was given a zero position; the
            // icon sits 20 above the centre of its line.
            RectTransform.Of(icon).AnchoredPosition = new Vector2(x, 60f);
            icon.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1f);
        }
        var shine = Img("Shine", root.Transform, new Vector2(0f, -270f), new Vector2(520f, 520f), MetaPictures.Rays, Color.FromBytes(255, 220, 90));
        // Hidden at first; it is made before the buttons, so it lies behind them when shown.
        shine.GameObject.SetActive(false);
        TextButton("SignBtn", root.Transform, new Vector2(0f, -290f), new Vector2(360f, 110f), Color.FromBytes(242, 195, 58), "", 44);
        var shop = TextButton("ShopBtn", root.Transform, new Vector2(0f, -290f), new Vector2(360f, 110f), Color.FromBytes(120, 200, 90), "", 40);
        // The shop button shares its place and size with the sign button, so just one should be
        // active at a time; the build starts with the sign button.
        shop.GameObject.SetActive(false);
        var timer = Label("Timer", root.Transform, new Vector2(420f, -300f), new Vector2(300f, 60f), "", 36, Color.FromBytes(255, 226, 120));
        Label("TimerTitle", timer.Transform, new Vector2(0f, 50f), new Vector2(300f, 44f), "", 28, Palette.LightText);
        // The title is a child of the timer, so this one switch hides and shows both.
        timer.GameObject.SetActive(false);
        return root.AddComponent<DailySignPanel>();
    }

    private static Shop ShopTree(Transform canvas)
    {
        var root = Window("Shop", canvas, new Vector2(1600f, 900f), out var body);
        var bar = Node("TitleBar", root.Transform, new Vector2(0f, 400f), new Vector2(700f, 90f));
        Img(bar, MetaPictures.Ribbon, Color.White);
        Label("Text", bar.Transform, Vector2.Zero, new Vector2(660f, 80f), "", 48, Palette.LightText);
        CloseButton(root.Transform, new Vector2(750f, 400f));
        var shoper = Node("Shoper", root.Transform, new Vector2(-560f, 0f), new Vector2(400f, 600f));
        Img("Robot", shoper.Transform, new Vector2(0f, -120f), new Vector2(260f, 260f), Hud.HudPictures.TankMan, Color.White);
        var catalog = Node("Catalog", shoper.Transform, new Vector2(0f, 160f), new Vector2(380f, 240f));
        Img(catalog, MetaPictures.Panel, Color.FromBytes(236, 240, 242));
        Label("Text", catalog.Transform, Vector2.Zero, new Vector2(340f, 210f), "", 28, Palette.InkText);
        // The shelf runs from x -350 to 750, which leaves 10 between it and the shopkeeper's
        // column, whose right edge is at -360.
        var shelf = Node("GoodsShelf", root.Transform, new Vector2(200f, -20f), new Vector2(1100f, 760f));
        var timer = Node("Timer", shelf.Transform, new Vector2(0f, 340f), new Vector2(700f, 60f));
        Label("Text1", timer.Transform, new Vector2(-140f, 0f), new Vector2(340f, 56f), "", 32, Palette.LightText, TextAnchor.MiddleRight);
        Label("Text", timer.Transform, new Vector2(120f, 0f), new Vector2(200f, 56f), "", 34, Color.FromBytes(255, 226, 120), TextAnchor.MiddleLeft);
        var grid = Node("Grid", shelf.Transform, new Vector2(0f, -30f), new Vector2(1080f, 640f));
        var layout = grid.AddComponent<GridLayoutGroup>();
        // Cells are laid out at their own size and shown 2.5 times larger, so the spacing makes the room.
        layout.CellSize = new Vector2(100f, 120f);
        // The step from cell to cell is 260 by 315, and a cell shown at 2.5 times its size is 250
        // by 300, so 10 and 15 stay free between neighbours. The 1080 by 640 grid holds four
        // columns and two rows; changing the scale or the cell size means working out the spacing
        // again.
        layout.Spacing = new Vector2(160f, 195f);
        layout.ChildAlignment = TextAnchor.MiddleCenter;

        // A window inside the shop's root: its shade covers the whole shop, and as the last child
        // it draws over the shelf. Its "CloseBtn" has the same name as the shop's, so a lookup
        // must start from the right parent.
        var buy = Window("BuyPanel", root.Transform, new Vector2(900f, 620f), out _);
        Label("MainInfo", buy.Transform, new Vector2(0f, 170f), new Vector2(800f, 160f), "", 36, Palette.LightText);
        var goods = Node("GoodsList", buy.Transform, new Vector2(0f, -20f), new Vector2(800f, 200f));
        var g2 = Node("Grid", goods.Transform, Vector2.Zero, new Vector2(800f, 200f));
        var gl = g2.AddComponent<HorizontalLayoutGroup>();
        gl.Spacing = 40f;
        gl.ChildAlignment = TextAnchor.MiddleCenter;
        var buyBtn = TextButton("BuyBtn", buy.Transform, new Vector2(0f, -230f), new Vector2(340f, 100f), Color.FromBytes(242, 195, 58), "", 40);
        CloseButton(buy.Transform, new Vector2(420f, 280f));
        // Added once the buy panel stands, and before the listener below, which captures it.
        var shop = root.AddComponent<Shop>();
        // No payment exists: the buy button hands the bundle over.
        buyBtn.OnClick.AddListener(() => shop.DoGetGoods());
        return shop;
    }

    /// <summary>A shelf cell at a fifth of its shown size; the shelf scales it by 2.5.</summary>
    private static GameObject GoodsCell()
    {
        var go = new GameObject("GoodsBtn");
        RectTransform.Of(go).SizeDelta = new Vector2(96f, 116f);
        var bg = go.AddComponent<Image>();
        bg.Picture = MetaPictures.Cell;
        bg.Color = Color.FromBytes(60, 68, 76);
        go.AddComponent<Button>().TargetGraphic = bg;
        // Bg2, Gear and Icon are stacked on one centre, 72, 68 and 60 wide, so each one leaves a
        // rim of the one beneath.
        Img("Bg2", go.Transform, new Vector2(0f, 14f), new Vector2(72f, 72f), MetaPictures.Cell, Color.White);
        Img("Gear", go.Transform, new Vector2(0f, 14f), new Vector2(68f, 68f), MetaPictures.Gear, Color.White);
        var icon = Img("Icon", go.Transform, new Vector2(0f, 14f), new Vector2(60f, 60f), null, Color.White);
        // The picture is set later and may not be square; this keeps its proportions within the 60
        // by 60 rect.
        icon.PreserveAspect = true;
        Label("Num", go.Transform, new Vector2(22f, -12f), new Vector2(50f, 20f), "", 14, Palette.LightText);
        // Two rows for stars, both empty here; each is 8 high, so together they fill y -24 to -8
        // without overlapping. The layout centres whatever number of stars is added.
        foreach (var (name, y) in new[] { ("StarList", -20f), ("StarList2", -12f) })
        {
            var row = Node(name, go.Transform, new Vector2(0f, y), new Vector2(80f, 8f));
            var l = row.AddComponent<HorizontalLayoutGroup>();
            l.ChildAlignment = TextAnchor.MiddleCenter;
        }
        var get = Node("GetBtn", go.Transform, new Vector2(0f, -42f), new Vector2(80f, 28f));
        // A second button inside the cell's own: a press here goes to GetBtn, because its image
        // takes raycasts and lies over the cell.
        Btn(get, Img(get, MetaPictures.Button, Color.FromBytes(242, 195, 58)));
        Label("Text", get.Transform, Vector2.Zero, new Vector2(76f, 24f), "", 15, Palette.InkText);
        // The caption and this icon are both centred on the button and both start active, so
        // showing one clearly means hiding the other.
        Img("BuyIcon", get.Transform, Vector2.Zero, new Vector2(22f, 22f), MetaPictures.Star, Color.White);
        go.AddComponent<GoodsBtn>();
        return go;
    }
}
