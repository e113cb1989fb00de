/*
 * Registers a demonstration UI scene and builds its objects when the scene registry runs the build
 * method. Registration comes first, because the builders refer to pictures by key. The build makes
 * one canvas and hands its transform to a builder per section; these create their objects through
 * three small helpers, one for a bare rect, one for an image and one for a text. The sections
 * share a single status text, which the click listeners of the buttons and grid cells write to. No
 * state is kept between builds.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.UI;
using Outline = IronColumn.Engine.UI.Outline;
using PictureOutline = IronColumn.Engine.Rendering.Pictures.Outline;

namespace IronColumn.Game.Content.Dev;

/// <summary>
/// Every widget kind on one screen, for the host to draw and for its smoke test: buttons (one
/// locked), toggles in a group, a slider, a scrolling grid of 100 cells with stars, texts in English
/// and Chinese, and images with each fill method.
/// </summary>
public static class UIGalleryScene
{
    public const string Name = "UIGallery";
    /// <summary>
    /// Key shared by the registration below and the grid cells, which look the picture up by this
    /// string.
    /// </summary>
    public const string StarPicture = "Gallery/Star";

    private static readonly Color Steel = Color.FromBytes(125, 138, 150);
    private static readonly Color Gold = new(1f, 0.8f, 0f);

    /// <summary>
    /// The star recipe and the scene go in as delegates, so neither is drawn or built by this call
    /// itself.
    /// </summary>
    public static void Register()
    {
        BasicPictures.Register();
        PictureRegistry.Register(StarPicture, () => new PictureRecipe(64, 64).Polygon(Rgba.White, new PictureOutline(Palette.Ink, 3f), StarPoints()));
        SceneRegistry.Register(Name, Build);
    }

    /// <summary>
    /// Ten corners, alternating between radius 30 and 12 around the centre (32, 32) and 36 degrees
    /// apart. The first lies at 90 degrees, (32, 62); the second at 126 degrees, about (24.9,
    /// 41.7). Radius 30 leaves 2 pixels to each edge of the 64 pixel picture.
    /// </summary>
    private static Vector2[] StarPoints()
    {
        var pts = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float r = i % 2 == 0 ? 30f : 12f;
            float a = MathF.PI / 2f + i * MathF.PI / 5f;
            pts[i] = new Vector2(32f + r * MathF.Cos(a), 32f + r * MathF.Sin(a));
        }
        return pts;
    }

    private static void Build()
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var root = canvas.Transform;
        var bg = Panel("Background", root, Vector2.Zero, Vector2.Zero, Palette.InkText);
        // Replaces the zero size given above: the panel now takes its extent from the canvas.
        bg.RectTransform.Stretch();

        Label("Title", root, "UI Gallery / 界面示例", new Vector2(0f, 1f), new Vector2(40f, -30f), new Vector2(900f, 60f), 44);
        // Says what the pointer last did, so scripted runs can see their clicks on a screenshot.
        var status = Label("Status", root, "", new Vector2(0f, 1f), new Vector2(40f, -680f), new Vector2(900f, 40f), 28);
        status.Color = Gold;
        // The status text has to exist by now, since the click listeners made here and in the grid
        // capture it.
        BuildButtons(root, status);
        BuildToggles(root);
        BuildSlider(root);
        BuildTexts(root);
        // The sections above hang from the top of the canvas, the lowest being the status text,
        // which ends 720 units down. The fills stand on the bottom edge and reach up to 340, so
        // the two stay apart only on a canvas at least 1060 units high.
        BuildFills(root);
        BuildGrid(root, status);
    }

    private static void BuildButtons(Transform root, Text status)
    {
        var row = Node("Buttons", root, new Vector2(0f, 1f), new Vector2(40f, -120f), new Vector2(900f, 90f));
        var h = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        h.Spacing = 24f;
        // Each pair is the caption, then the object name. Three buttons of 260 with two gaps of 24
        // take 828 of the row's 900 units, so a fourth would not fit.
        string[][] captions = { new[] { "Upgrade", "UpgradeBtn" }, new[] { "升级", "UpgradeBtnCH" }, new[] { "Locked", "LockedBtn" } };
        foreach (var c in captions)
        {
            var img = Panel(c[1], row.Transform, new Vector2(260f, 90f), Vector2.Zero, Palette.OliveButton);
            img.Picture = BasicPictures.RoundedBox;
            img.Type = ImageType.Sliced;
            var button = img.GameObject.AddComponent<Button>();
            string caption = c[0];
            button.OnClick.AddListener(() => status.Value = "Clicked: " + caption);
            var text = Label("Text", img.Transform, c[0], new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(240f, 70f), 36);
            text.Alignment = TextAnchor.MiddleCenter;
            // The caption lies over the button's image; with its raycast off, the pointer hits the
            // image that carries the button.
            text.RaycastTarget = false;
            text.GameObject.AddComponent<Shadow>();
            // The object name decides the lock, not the caption, so renaming this entry above
            // would leave the button usable.
            if (c[1] == "LockedBtn") button.Interactable = false;
        }
    }

    private static void BuildToggles(Transform root)
    {
        var row = Node("Toggles", root, new Vector2(0f, 1f), new Vector2(40f, -240f), new Vector2(900f, 60f));
        var h = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        h.Spacing = 30f;
        var group = row.GameObject.AddComponent<ToggleGroup>();
        string[] names = { "Tank", "Cannon", "Troop", "坦克手" };
        for (int i = 0; i < names.Length; i++)
        {
            var box = Panel("Toggle" + i, row.Transform, new Vector2(180f, 60f), Vector2.Zero, Steel);
            var toggle = box.GameObject.AddComponent<Toggle>();
            var check = Panel("Checkmark", box.Transform, new Vector2(36f, 36f), Vector2.Zero, Gold);
            check.RectTransform.SetAnchors(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
            // Only the anchors moved to the left edge; the pivot stays in the middle. The 36 wide
            // mark is therefore centred 30 units in and covers 12 to 48, clear of the label that
            // starts at 60.
            check.RectTransform.AnchoredPosition = new Vector2(30f, 0f);
            check.Picture = BasicPictures.Circle;
            check.RaycastTarget = false;
            toggle.Graphic = check;
            // The first toggle alone starts on, so the group begins with one choice. The state is
            // set before the toggle joins the group and without raising its change event.
            toggle.SetIsOnWithoutNotify(i == 0);
            toggle.Group = group;
            var label = Label("Label", box.Transform, names[i], new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(120f, 40f), 28);
            label.Alignment = TextAnchor.MiddleLeft;
            label.RaycastTarget = false;
        }
    }

    private static void BuildSlider(Transform root)
    {
        var track = Panel("Slider", root, new Vector2(600f, 24f), Vector2.Zero, Steel);
        track.RectTransform.SetAnchors(new Vector2(0f, 1f), new Vector2(0f, 1f));
        track.RectTransform.Pivot = new Vector2(0f, 1f);
        // Set after the anchors and pivot because it is measured between them: the track's top
        // left corner ends up 40 right of and 340 below the canvas corner. Its right end is then
        // at 640, 30 units short of the value text.
        track.RectTransform.AnchoredPosition = new Vector2(40f, -340f);
        var slider = track.GameObject.AddComponent<Slider>();
        var area = Node("Fill Area", track.Transform, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        area.Stretch();
        var fill = Panel("Fill", area.Transform, Vector2.Zero, Vector2.Zero, Palette.OliveButton);
        fill.RectTransform.Stretch();
        fill.RaycastTarget = false;
        var handle = Panel("Handle", area.Transform, new Vector2(40f, 40f), Vector2.Zero, Color.White);
        handle.Picture = BasicPictures.Circle;
        handle.RaycastTarget = false;
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = handle.RectTransform;
        var value = Label("Value", root, "Music 50%", new Vector2(0f, 1f), new Vector2(670f, -325f), new Vector2(260f, 40f), 28);
        // Turns the slider's 0 to 1 value into a whole percentage. MathF.Round sends halves to the
        // even number, so 0.125 shows 12% and 0.375 shows 38%.
        slider.OnValueChanged.AddListener(v => value.Value = $"Music {MathF.Round(v * 100f)}%");
        // Comes last, when the fill, the handle and the listener are in place to follow the
        // change.
        slider.Value = 0.5f;
    }

    private static void BuildTexts(Transform root)
    {
        var column = Node("Texts", root, new Vector2(0f, 1f), new Vector2(40f, -400f), new Vector2(900f, 260f));
        // The group stacks the three texts, so their own positions are passed as zero. Their
        // heights and gaps, 44 + 8 + 44 + 8 + 150, come to 254 of the column's 260 units.
        var v = column.GameObject.AddComponent<VerticalLayoutGroup>();
        v.Spacing = 8f;
        var en = Label("MissionEN", column.Transform, "Mission 1-1", Vector2.Zero, Vector2.Zero, new Vector2(900f, 44f), 36);
        // Outline is aliased at the top to the UI component; the outline used in picture recipes
        // goes by PictureOutline here.
        en.GameObject.AddComponent<Outline>().EffectColor = Color.Black;
        Label("MissionCH", column.Transform, "第一章 第一关", Vector2.Zero, Vector2.Zero, new Vector2(900f, 44f), 36);
        var wrap = Label("Wrapped", column.Transform,
            "Drag the grid on the right to scroll; it glides and springs back at its ends.\n拖动右侧的网格即可滚动，到达边缘时会回弹。",
            Vector2.Zero, Vector2.Zero, new Vector2(900f, 150f), 26);
        wrap.Color = new Color(0.85f, 0.85f, 0.85f);
    }

    private static void BuildFills(Transform root)
    {
        var row = Node("Fills", root, new Vector2(0f, 0f), new Vector2(40f, 40f), new Vector2(900f, 300f));
        row.Pivot = Vector2.Zero;
        var grid = row.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(130f, 130f);
        grid.Spacing = new Vector2(20f, 20f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        // Five columns put the ten fills in two rows, with the same methods in the same order and
        // a different origin below. They need 730 by 280 units of the 900 by 300 area; an eleventh
        // entry would start a third row and overflow it.
        grid.ConstraintCount = 5;
        (FillMethod Method, int Origin, float Amount)[] fills =
        {
            (FillMethod.Horizontal, 0, 0.7f), (FillMethod.Vertical, 0, 0.4f), (FillMethod.Radial90, 0, 0.5f),
            (FillMethod.Radial180, 0, 0.65f), (FillMethod.Radial360, 2, 0.8f),
            (FillMethod.Horizontal, 1, 0.3f), (FillMethod.Vertical, 1, 0.9f), (FillMethod.Radial90, 2, 0.8f),
            (FillMethod.Radial180, 3, 0.35f), (FillMethod.Radial360, 0, 0.25f),
        };
        for (int i = 0; i < fills.Length; i++)
        {
            var f = fills[i];
            var img = Panel($"Fill{i}_{f.Method}", row.Transform, Vector2.Zero, Vector2.Zero, i % 2 == 0 ? Palette.OliveButton : Gold);
            // The half and full circle methods sweep a disc; the straight ones and Radial90 cut
            // into a square.
            img.Picture = f.Method is FillMethod.Radial360 or FillMethod.Radial180 ? BasicPictures.Circle : BasicPictures.Square;
            img.Type = ImageType.Filled;
            img.FillMethod = f.Method;
            img.FillOrigin = f.Origin;
            img.FillAmount = f.Amount;
        }
    }

    private static void BuildGrid(Transform root, Text status)
    {
        var view = Panel("ScrollView", root, new Vector2(820f, 900f), Vector2.Zero, Color.FromBytes(46, 52, 58));
        view.RectTransform.SetAnchors(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f));
        view.RectTransform.Pivot = new Vector2(1f, 0.5f);
        view.RectTransform.AnchoredPosition = new Vector2(-40f, -20f);
        // Clips the cells to the view, as the content is far taller than its 900 units.
        view.GameObject.AddComponent<Mask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;

        var content = Node("Content", view.Transform, new Vector2(0f, 1f), Vector2.Zero, Vector2.Zero);
        // With the left anchor at 0 and the right at 1, a zero size means the full width of the
        // view, 820 units. The top pivot set next keeps the upper edge in place while the height
        // grows downwards.
        content.AnchorMax = new Vector2(1f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        content.AnchoredPosition = Vector2.Zero;
        var grid = content.GameObject.AddComponent<GridLayoutGroup>();
        // Four columns fit: 4 x 180 + 3 x 16 + 36 of padding is 804 of 820 units. The 100 cells
        // then make 25 rows.
        grid.CellSize = new Vector2(180f, 180f);
        grid.Spacing = new Vector2(16f, 16f);
        grid.Padding = new RectOffset(18f, 18f, 18f, 18f);
        // Takes the height from the grid, which gives the scroll view its range: 25 x 180 + 24 x
        // 16 + 36 is 4920 units, seen through a window of 900.
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = content;

        for (int i = 0; i < 100; i++) BuildCell(content.Transform, i, status);
    }

    /// <summary>
    /// Being a method of its own gives each listener its own index. A lambda written straight into
    /// the calling for loop would share the loop variable, and every click would report Lv.101.
    /// </summary>
    private static void BuildCell(Transform parent, int index, Text status)
    {
        var cell = Panel("Cell" + index, parent, Vector2.Zero, Vector2.Zero, Steel);
        cell.Picture = BasicPictures.Panel;
        cell.Type = ImageType.Sliced;
        cell.GameObject.AddComponent<Button>().OnClick.AddListener(() => status.Value = "Clicked: Lv." + (index + 1));
        var level = Label("Level", cell.Transform, "Lv." + (index + 1), new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(160f, 40f), 28);
        level.Alignment = TextAnchor.UpperCenter;
        level.RaycastTarget = false;

        // Quality 1..10: up to five stars in the first row, the rest in the second.
        int quality = index % 10 + 1;
        for (int r = 0; r < 2; r++)
        {
            // Row 0 is the upper one, 62 units above the cell's bottom, and row 1 sits at 30. Both
            // are made even when the second stays empty.
            var rowRect = Node("StarList" + r, cell.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 30f + (1 - r) * 32f), new Vector2(170f, 30f));
            var h = rowRect.GameObject.AddComponent<HorizontalLayoutGroup>();
            h.ChildAlignment = TextAnchor.MiddleCenter;
            h.Spacing = 2f;
            // Index 6 has quality 7 and gets 5 stars, then 2; index 2 has quality 3 and gets 3,
            // then 0. Five stars of 28 with gaps of 2 take 148 of the row's 170 units.
            int stars = r == 0 ? Math.Min(quality, 5) : Math.Max(0, quality - 5);
            for (int s = 0; s < stars; s++)
            {
                var star = Panel("Star", rowRect.Transform, new Vector2(28f, 28f), Vector2.Zero, Gold);
                star.Picture = StarPicture;
                star.RaycastTarget = false;
                star.GameObject.AddComponent<Outline>();
            }
        }
    }

    /// <summary>
    /// One point serves as both anchors and as pivot, so the offset runs from a point of the parent
    /// to the same point of the child. With (0, 1) and (40, -30), the child's top left corner lies
    /// 40 right of and 30 below the parent's. Since the anchors coincide, the size is the real size
    /// until a caller stretches the rect.
    /// </summary>
    private static RectTransform Node(string name, Transform parent, Vector2 anchor, Vector2 anchored, Vector2 size)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        var rt = go.AddComponent<RectTransform>();
        rt.SetAnchors(anchor, anchor);
        rt.Pivot = anchor;
        rt.SizeDelta = size;
        rt.AnchoredPosition = anchored;
        return rt;
    }

    /// <summary>
    /// Anchored at the parent's centre; callers that need another corner move the anchors, pivot
    /// and position afterwards. A zero size is for images that a grid or a stretch will size.
    /// </summary>
    private static Image Panel(string name, Transform parent, Vector2 size, Vector2 anchored, Color color)
    {
        var rt = Node(name, parent, new Vector2(0.5f, 0.5f), anchored, size);
        var img = rt.GameObject.AddComponent<Image>();
        img.Picture = BasicPictures.White;
        img.Color = color;
        return img;
    }

    private static Text Label(string name, Transform parent, string value, Vector2 anchor, Vector2 anchored, Vector2 size, int fontSize)
    {
        var rt = Node(name, parent, anchor, anchored, size);
        var text = rt.GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = Color.White;
        return text;
    }
}
