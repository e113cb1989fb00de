/*
 * Creates the object trees of the workshop screens: item list and tabs on the left, info panels on
 * the right, upgrade, mounting, ability and mixing panels at the bottom, and the buy and unlock
 * dialogs. Build needs the three edge panels to exist already; BuildDialogs is a separate, later
 * call, so that its dialogs become later siblings and draw on top. Other code finds the objects by
 * name, which makes names and nesting part of the contract. Texts that depend on the chosen item
 * start empty, and the panels start inactive, to be filled and shown from outside.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;
using IronColumn.Game.Core;

namespace IronColumn.Game.Content.Base.Workshops;

/// <summary>
/// Builds the workshop panels under the main menu's edge panels, by the child names that
/// <see cref="MainMenu.BindWorkshops"/> looks up.
/// </summary>
public static class WorkshopPanels
{

    /// <summary>
    /// The workshop panels under the edge panels that the base screen has built ("LeftPanel",
    /// "RightPanel", "BottomPanel1"). Every panel is built here and only here: a scene that already
    /// held one by the same name would hide this one from the bindings.
    /// </summary>
    public static void Build(Transform menuRoot)
    {
        // Both come before any panel, since the builders below use their picture keys and the
        // mixing slot template. BaseTemplates.Register makes the same two calls, so both have to
        // stand being repeated.
        WorkshopPictures.Register();
        WorkshopTemplates.Register();
        // The three parents are resolved before anything is built, so a missing one throws without
        // leaving half a set of panels.
        var left = Edge(menuRoot, "LeftPanel");
        var right = Edge(menuRoot, "RightPanel");
        var bottom = Edge(menuRoot, "BottomPanel1");
        ListPanel(left);
        Tabs(left);
        // Hangs on the edge panel itself rather than on an info panel, so hiding an info panel
        // does not hide it.
        CoreUi.Button("BuyBtn", right, new Vector2(220, 80), Texts.Get("Buy"), new Vector2(240, 380));
        TankInfo(right);
        GunInfo(right);
        TroopInfo(right);
        TankManInfo(right);
        // The strings are both the stats to show and the names of the text objects, so they are
        // not captions and must not be translated.
        UpFrame(bottom, "TankUpgradePanel", ["HP", "AMR", "MOB"]);
        UpFrame(bottom, "GunUpgradePanel", ["ATK"]);
        UpFrame(bottom, "TroopUpgradePanel", ["HP", "AMR", "MOB", "ATK"]);
        // With no stats the frame has no value rows, which leaves its left side free for the skill
        // tabs and their description.
        var man = UpFrame(bottom, "TankManUpgradePanel", []);
        var skills = Group(man, "SkillInfo", new Vector2(-420, 60));
        SkillTabs(skills, new Vector2(-260, 60));
        Txt(skills, "SkillDes", "", 26, new Vector2(0, -60), 700, TextAnchor.UpperLeft);
        TankSet(bottom);
        AbilityInfo(bottom);
        Mixer(bottom);
    }

    /// <summary>The buy and unlock dialogs, built where they draw above the panels that open them.</summary>
    public static void BuildDialogs(Transform menuRoot)
    {
        // The unlock panel comes second and so draws over the buy panel.
        BuyPanel(menuRoot);
        UnlockPanelTree(menuRoot);
    }

    /// <summary>
    /// Fails at once with the missing name, rather than with a null error deep inside one of the
    /// builders.
    /// </summary>
    private static Transform Edge(Transform root, string name) =>
        root.Find(name) ?? throw new InvalidOperationException($"WorkshopPanels: the menu has no {name}");

    private static Transform Box(Transform parent, string name, Vector2 size, Vector2 at)
    {
        var img = CoreUi.Image(name, parent, size, Palette.PanelBack, at);
        img.GameObject.AddComponent<Engine.UI.Outline>();
        return img.Transform;
    }

    /// <summary>
    /// A panel on the bottom frame: below the frame's title and clear of its lower border
    /// (the frame spans 800 around its centre, the title sits at its top).
    /// </summary>
    private static Transform BottomBox(Transform bottom, string name) =>
        Box(bottom, name, new Vector2(1700, 700), new Vector2(0, -30));

    /// <summary>
    /// The box is 14 taller than the font size and centred on `at`, so left-aligned text starts
    /// half of `w` to the left: the default 340 at x 0 starts at -170. Changing `w` alone therefore
    /// moves the text's start.
    /// </summary>
    private static Text Txt(Transform parent, string name, string value, int size, Vector2 at, float w = 340, TextAnchor align = TextAnchor.MiddleLeft)
    {
        var t = CoreUi.Text(name, parent, new Vector2(w, size + 14), value, size, at);
        t.Alignment = align;
        return t;
    }

    /// <summary>
    /// A node without a graphic, used as a named parent. Children are placed from its centre, so
    /// the default size of 10 does not limit them.
    /// </summary>
    private static Transform Group(Transform parent, string name, Vector2 at, Vector2? size = null) =>
        CoreUi.Rect(name, parent, size ?? new Vector2(10, 10), at).Transform;

    /// <summary>
    /// The layout group places the children side by side around the centre, so whoever fills the
    /// row gives them no positions.
    /// </summary>
    private static Transform Row(Transform parent, string name, Vector2 size, Vector2 at, float spacing = 4)
    {
        var rt = CoreUi.Rect(name, parent, size, at);
        var h = rt.GameObject.AddComponent<HorizontalLayoutGroup>();
        h.Spacing = spacing;
        h.ChildAlignment = TextAnchor.MiddleCenter;
        return rt.Transform;
    }

    /// <summary>A clipped, vertically scrolling window whose child "Grid" lays out cells in fixed columns.</summary>
    private static Transform ScrollGrid(Transform parent, string name, Vector2 size, Vector2 at, Vector2 cell, Vector2 spacing, int columns, RectOffset padding = default)
    {
        // The almost invisible image gives the mask its clipping shape and the scroll view a
        // surface that receives drags.
        var view = CoreUi.Image(name, parent, size, new Color(1, 1, 1, 0.01f), at);
        view.GameObject.AddComponent<Mask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var grid = CoreUi.Rect("Grid", view.Transform, new Vector2(size.X, size.Y));
        // Anchors and pivot sit on the top edge, so when the fitter makes the grid taller it grows
        // downward and the first row stays at the top of the window.
        grid.SetAnchors(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        grid.Pivot = new Vector2(0.5f, 1f);
        grid.AnchoredPosition = Vector2.Zero;
        var g = grid.GameObject.AddComponent<GridLayoutGroup>();
        g.CellSize = cell;
        g.Spacing = spacing;
        g.Padding = padding;
        g.Constraint = GridConstraint.FixedColumnCount;
        g.ConstraintCount = columns;
        g.ChildAlignment = TextAnchor.UpperCenter;
        // Only the height follows the content; the width stays that of the window, so columns,
        // gaps and padding have to fit into it.
        grid.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = grid;
        return view.Transform;
    }

    /// <summary>
    /// `key` is looked up in the text table for the caption, while `name` is what the object is
    /// called; the two often differ.
    /// </summary>
    private static Button Btn(Transform parent, string name, string key, Vector2 at, Vector2? size = null) =>
        CoreUi.Button(name, parent, size ?? new Vector2(220, 80), Texts.Get(key), at);

    private static void ListPanel(Transform left)
    {
        var panel = Box(left, "ListPanel", new Vector2(600, 760), new Vector2(0, -40));
        // Three columns need 3 * 160 + 2 * 20 + 20 = 540 of the 560 width. Four rows need 640 + 60
        // + 20 = 720, just the window's height, so scrolling begins with the 13th item.
        ScrollGrid(panel, "List", new Vector2(560, 720), Vector2.Zero, new Vector2(160, 160), new Vector2(20, 20), 3, new RectOffset(10, 10, 10, 10));
        panel.GameObject.SetActive(false);
    }

    private static void Tabs(Transform left)
    {
        // Four tabs of 140 with gaps of 8 take 584 of the 600 width.
        var tabs = Row(left, "OCCTabs", new Vector2(600, 70), new Vector2(0, 380), 8);
        var group = tabs.GameObject.AddComponent<ToggleGroup>();
        string[] keys = ["TankTypeDefence", "TankTypeShoot", "TankTypeBomb", "TankTypeSupport"];
        for (int i = 0; i < 4; i++)
        {
            var img = CoreUi.Image("OCC" + (i + 1), tabs, new Vector2(140, 64), Palette.PanelLine);
            var tg = img.GameObject.AddComponent<Toggle>();
            tg.TargetGraphic = img;
            var on = CoreUi.Image("On", img.Transform, new Vector2(140, 64), Color.FromBytes(107, 122, 58));
            on.RaycastTarget = false;
            // The toggle shows this image only while it is on, so it marks the chosen tab without
            // further code.
            tg.Graphic = on;
            tg.Group = group;
            // The first tab starts selected without raising a change event, so no listener runs
            // while the tree is still being built.
            tg.SetIsOnWithoutNotify(i == 0);
            // The table's text is a full "Type : ..." line; the prefix is cut to fit the tab. A
            // text without that prefix passes unchanged.
            CoreUi.Text("Text", img.Transform, new Vector2(140, 64), Texts.Get(keys[i]).Replace("Type : ", ""), 24);
        }
        tabs.GameObject.SetActive(false);
    }

    /// <summary>
    /// The part shared by the four info panels. `equip` adds the select button on the left and
    /// moves the upgrade button to x 250; without it the upgrade button sits in the centre. The
    /// buttons share the row at y -370 and some overlap: SelectBtn spans x -360 to -140 and GetBtn
    /// -240 to -20, so they are not meant to be visible together.
    /// </summary>
    private static void InfoCommon(Transform p, bool equip)
    {
        Txt(p, "Name", "", 44, new Vector2(-120, 360), 460);
        Txt(p, "Level", "", 30, new Vector2(260, 360), 200);
        Row(p, "StarList", new Vector2(300, 30), new Vector2(-180, 315));
        Group(p, "Info", new Vector2(0, 150));
        // Looks up the group made on the line above, so the two must stay in this order; the name
        // is also used by the callers to add their picture.
        Txt(p.Find("Info")!, "Text", "", 24, new Vector2(0, -110), 680, TextAnchor.UpperLeft);
        var trial = Group(p, "TrialIcon", new Vector2(250, 315));
        Txt(trial, "TrialTxt", "", 28, Vector2.Zero, 220, TextAnchor.MiddleRight);
        if (equip) Btn(p, "SelectBtn", "TankEquipBtn", new Vector2(-250, -370));
        var up = Btn(p, "UpgradeBtn", "UpgradeBtn", new Vector2(equip ? 250 : 0, -370));
        var mark = CoreUi.Image("NewIcon", up.Transform, new Vector2(30, 30), Color.FromBytes(230, 60, 40), new Vector2(100, 34));
        mark.RaycastTarget = false;
        Btn(p, "GetBtn", "Unlock", new Vector2(-130, -370));
        Btn(p, "AbilityBtn", "UpgradeBtn", new Vector2(130, -370));
    }

    private static void TankInfo(Transform right)
    {
        var p = Box(right, "TankInfoPanel", new Vector2(760, 860), Vector2.Zero);
        // Has to run before the picture group below, which is added to the "Info" node created in
        // here.
        InfoCommon(p, true);
        // The tank picture stands above the description line, which can run long in Chinese.
        Group(p.Find("Info")!, "Img", new Vector2(0, 40));
        var attr = Group(p, "Attribute", new Vector2(-180, -130));
        string[] names = ["HP", "AMR", "MOB", "SIZE", "ATK", "ENType"];
        for (int i = 0; i < names.Length; i++) Txt(attr, names[i], "", 28, new Vector2(0, 60 - i * 40));
        var turrets = Group(p, "TurretInfo", new Vector2(200, -130));
        string[] kinds = ["GuardTurret", "ShootTurret", "BombTurret", "SupportTurret"];
        // A turret line is a group with a "Text" child, so its path is one level deeper than that
        // of an attribute, which is a text itself.
        for (int i = 0; i < 4; i++) Txt(Group(turrets, kinds[i], new Vector2(0, 60 - i * 40)), "Text", "", 26, Vector2.Zero, 320);
        // Fits between the select and upgrade buttons: it spans x -110 to 110 and leaves 30 on
        // either side.
        Btn(p, "SetBtn", "TankSetBtn", new Vector2(0, -370));
        p.GameObject.SetActive(false);
    }

    private static void GunInfo(Transform right)
    {
        var p = Box(right, "GunInfoPanel", new Vector2(760, 860), Vector2.Zero);
        InfoCommon(p, false);
        // A gun is shown by one image whose picture can be swapped; the tank and troop panels have
        // an empty "Img" group here instead.
        var icon = CoreUi.Image("GunIcon", p.Find("Info")!, new Vector2(128, 128), Color.White, new Vector2(0, 40));
        icon.RaycastTarget = false;
        var attr = Group(p, "Attribute", new Vector2(-100, -160));
        string[] names = ["ATK", "ENType", "SIZE"];
        for (int i = 0; i < names.Length; i++) Txt(attr, names[i], "", 30, new Vector2(0, 40 - i * 46), 460);
        p.GameObject.SetActive(false);
    }

    private static void TroopInfo(Transform right)
    {
        var p = Box(right, "TroopInfoPanel", new Vector2(760, 860), Vector2.Zero);
        InfoCommon(p, true);
        // A standing troop is the tallest picture: it stands above the description line, its head beside the stars.
        Group(p.Find("Info")!, "Img", new Vector2(0, 50));
        var attr = Group(p, "Attribute", new Vector2(-100, -150));
        string[] names = ["HP", "AMR", "MOB", "SIZE", "SUP", "ATK", "Type"];
        // Seven rows at a pitch of 34 end at 80 - 204 = -124, or -274 on the panel, still above
        // the buttons, whose top is at -330.
        for (int i = 0; i < names.Length; i++) Txt(attr, names[i], "", 26, new Vector2(0, 80 - i * 34), 460);
        p.GameObject.SetActive(false);
    }

    private static void TankManInfo(Transform right)
    {
        var p = Box(right, "TankManInfoPanel", new Vector2(760, 860), Vector2.Zero);
        InfoCommon(p, true);
        // Created after InfoCommon, so it draws over the common "Info" group, which lies in the
        // same place. The banner has an "Info" child too: a lookup has to go through "Banner" to
        // reach that one.
        var banner = CoreUi.Image("Banner", p, new Vector2(700, 260), Color.FromBytes(255, 201, 0), new Vector2(0, 150));
        CoreUi.Image("BannerBgLight", banner.Transform, new Vector2(700, 260), new Color(1, 1, 1, 150 / 255f)).RaycastTarget = false;
        CoreUi.Image("TankManImg", banner.Transform, new Vector2(200, 200), Color.White, new Vector2(-220, 0)).RaycastTarget = false;
        // A black twin of the next text, shifted by 2 and created first so that it lies behind.
        // Both must be given the same words for the shadow to match.
        Txt(banner.Transform, "InfoShadow", "", 24, new Vector2(102, -2), 420, TextAnchor.UpperLeft).Color = Color.Black;
        Txt(banner.Transform, "Info", "", 24, new Vector2(100, 0), 420, TextAnchor.UpperLeft);
        var skills = Group(p, "SkillInfo", new Vector2(0, -130));
        Txt(skills, "Text", "", 30, new Vector2(-250, 110), 200);
        SkillTabs(skills, new Vector2(-260, 30));
        Txt(Group(skills, "SkillDes", new Vector2(0, -90)), "Text", "", 24, Vector2.Zero, 680);
        p.GameObject.SetActive(false);
    }

    private static void Mixer(Transform bottom)
    {
        var p = BottomBox(bottom, "FacilityPanel");
        p.GameObject.AddComponent<Engine.Animation.Animator>();
        // Slot 0 stands alone above the mix button and slots 1 to 3 form a row below it. The frame
        // and the slot of one index share an entry, so they stay aligned.
        Vector2[] at = [new(-450, 120), new(-700, -160), new(-450, -160), new(-200, -160)];
        for (int i = 0; i < 4; i++)
        {
            // An empty slot hides its own background; the frame behind shows where it is.
            var under = CoreUi.Image("SlotFrame" + i, p, new Vector2(126, 126), Palette.PanelLine, at[i]);
            under.Picture = WorkshopPictures.Frame;
            under.RaycastTarget = false;
            // Only slot 0 is made with 0 as the last argument. The position is set after the
            // parent, because it is measured relative to the panel; the frame, created earlier,
            // stays behind.
            var slot = WorkshopTemplates.MixSlot("MatBtn" + i, p, i == 0 ? 0 : 1);
            slot.Transform.SetParent(p, false);
            if (slot.GetComponent<RectTransform>() is { } rt) rt.AnchoredPosition = at[i];
        }
        var sci = Group(p, "SciencePT", new Vector2(-450, -300));
        CoreUi.Image("Icon", sci, new Vector2(40, 40), Color.White, new Vector2(-80, 0)).Picture = WorkshopPictures.MaterialIcon(1);
        Txt(sci, "Num", "", 30, new Vector2(30, 0), 160);
        Btn(p, "Button", "MatMix", new Vector2(-450, 0), new Vector2(260, 80));
        Txt(p, "ListTitle", "", 34, new Vector2(420, 330), 600);
        // Six cells of 120 and five gaps of 12 take exactly the 780 width, so a wider cell, a
        // larger gap or side padding would overflow the window.
        ScrollGrid(p, "List", new Vector2(780, 620), new Vector2(420, -40), new Vector2(120, 120), new Vector2(12, 12), 6, new RectOffset(0, 0, 6, 6));
        p.GameObject.SetActive(false);
    }

    /// <summary>Five skill toggles, each with its skill icon, selection frame and lock mask.</summary>
    private static void SkillTabs(Transform parent, Vector2 first)
    {
        // The group sits on the parent, so at most one skill is on at a time within a panel, and
        // two panels do not affect each other. Unlike the list tabs, no toggle is switched on
        // here.
        var group = parent.GameObject.AddComponent<ToggleGroup>();
        for (int i = 0; i < 5; i++)
        {
            var img = CoreUi.Image("Skill" + (i + 1), parent, new Vector2(100, 100), Palette.PanelLine, first + new Vector2(i * 130, 0));
            var tg = img.GameObject.AddComponent<Toggle>();
            tg.TargetGraphic = img;
            tg.Group = group;
            // The icon, frame and mask are handed to this component directly, so it does not
            // depend on their names.
            var icon = img.GameObject.AddComponent<MainMenuSkillSelectIcon>();
            icon.iconImg = CoreUi.Image("Icon", img.Transform, new Vector2(84, 84), Color.White);
            icon.iconImg.RaycastTarget = false;
            var sel = CoreUi.Image("SelectIcon", img.Transform, new Vector2(108, 108), Color.FromBytes(211, 255, 0));
            sel.Picture = WorkshopPictures.Frame;
            sel.RaycastTarget = false;
            icon.selectIcon = sel.GameObject;
            // Created last so that it darkens the icon and the frame alike. Like them it ignores
            // taps, which leaves the toggle's own image as the target.
            var mask = CoreUi.Image("Mask", img.Transform, new Vector2(100, 100), new Color(0, 0, 0, 0.6f));
            mask.RaycastTarget = false;
            icon.mask = mask.GameObject;
        }
    }

    private static void AbilityInfo(Transform bottom)
    {
        var p = BottomBox(bottom, "AbilityInfoPanel");
        Txt(p, "TitleText", "", 40, new Vector2(-230, 320), 900);
        var star = CoreUi.Image("Star", p, new Vector2(64, 64), WorkshopStars.StarColor, new Vector2(-780, 320));
        star.Picture = WorkshopPictures.Star;
        CoreUi.Text("Text", star.Transform, new Vector2(64, 64), "", 28).Color = Color.Black;
        var pts = Group(p, "PTList", new Vector2(0, 250), new Vector2(1500, 30));
        // Sized for a single row: 24 plus 2 + 2 padding is 28 of the 30 height. In width, 62 cells
        // of 20 with gaps of 4 and the padding need 1492 of 1500.
        var grid = CoreUi.Rect("Grid", pts, new Vector2(1500, 30));
        var g = grid.GameObject.AddComponent<GridLayoutGroup>();
        g.CellSize = new Vector2(20, 24);
        g.Spacing = new Vector2(4, 0);
        g.Padding = new RectOffset(4, 4, 2, 2);
        Row(p, "AbilityList", new Vector2(1500, 110), new Vector2(0, 130), 10);
        Txt(p, "AbilityDes", "", 32, new Vector2(0, -20), 1400, TextAnchor.MiddleCenter);
        Txt(p, "TrailTxt", "", 30, new Vector2(0, -140), 1400, TextAnchor.MiddleCenter);
        Btn(p, "GetBtn", "Unlock", new Vector2(0, -270), new Vector2(300, 90));
        // One selection frame for the panel, not one per ability; as the last child it draws over
        // the ability row.
        var sel = CoreUi.Image("SelectIcon", p, new Vector2(100, 100), Color.FromBytes(211, 255, 0));
        sel.Picture = WorkshopPictures.Frame;
        sel.RaycastTarget = false;
        p.GameObject.SetActive(false);
    }

    /// <summary>
    /// Builds one upgrade panel and returns it, already inactive, so that the caller can add to it.
    /// The star, point strip, material row and button are the same for tank, gun, troop and crew;
    /// only the stat rows vary.
    /// </summary>
    private static Transform UpFrame(Transform bottom, string name, string[] stats)
    {
        var p = BottomBox(bottom, name);
        Txt(p, "TitleText", "", 38, new Vector2(-230, 320), 900);
        var star = CoreUi.Image("Star", p, new Vector2(64, 64), WorkshopStars.StarColor, new Vector2(-780, 320));
        star.Picture = WorkshopPictures.Star;
        CoreUi.Text("Text", star.Transform, new Vector2(64, 64), "", 28).Color = Color.Black;
        var pts = Group(p, "PTList", new Vector2(0, 250), new Vector2(1500, 30));
        var grid = CoreUi.Rect("Grid", pts, new Vector2(1500, 30));
        var g = grid.GameObject.AddComponent<GridLayoutGroup>();
        g.CellSize = new Vector2(20, 24);
        g.Spacing = new Vector2(4, 0);
        g.Padding = new RectOffset(4, 4, 2, 2);
        for (int i = 0; i < stats.Length; i++)
        {
            // A stat takes two texts, the value under its own name and the upgraded value under
            // the name plus "Next", in the highlight colour. Rows are 56 apart: "ATK" as the
            // fourth stat sits at 170 - 168 = 2.
            Txt(p, stats[i], "", 32, new Vector2(-560, 170 - i * 56), 420);
            Txt(p, stats[i] + "Next", "", 32, new Vector2(-200, 170 - i * 56), 260).Color = Color.FromBytes(211, 255, 0);
        }
        Txt(p, "NeedTxt", Texts.Get("Require"), 30, new Vector2(240, 170), 300);
        Row(p, "MaterialList", new Vector2(600, 120), new Vector2(420, 90), 12);
        Row(p, "AbilityList", new Vector2(1500, 100), new Vector2(0, -170), 8);
        var b = Btn(p, "Button", "UpgradeBtn", new Vector2(420, -60), new Vector2(300, 90));
        // The upgrade button carries three alternative labels: its plain caption, this coin with a
        // price, and "MAX". The panel starts with only the price on, and the code that fills it
        // switches between them by name.
        var gold = Group(b.Transform, "GoldIcon", Vector2.Zero);
        CoreUi.Image("Coin", gold, new Vector2(40, 40), WorkshopStars.StarColor, new Vector2(-70, 0)).Picture = WorkshopPictures.MaterialIcon(0);
        CoreUi.Text("Text", gold, new Vector2(160, 60), "", 34, new Vector2(30, 0));
        var max = CoreUi.Text("MAX", b.Transform, new Vector2(280, 80), Texts.Get("MaxLv"), 40);
        max.GameObject.SetActive(false);
        // The caption made by CoreUi.Button would otherwise show through the price, which is drawn
        // in the same place.
        b.Transform.Find("Text")!.GameObject.SetActive(false);
        p.GameObject.SetActive(false);
        return p;
    }

    /// <summary>Slot positions over the tank picture: two per turret tier, from the hull up.</summary>
    private static readonly Vector2[] SlotPositions =
    [
        new(-720, -80), new(-420, -80), new(-720, 40), new(-420, 40), new(-720, 160), new(-420, 160), new(-720, 280), new(-420, 280),
    ];

    private static void TankSet(Transform bottom)
    {
        var p = BottomBox(bottom, "TankSetPanel");
        // Comes before the slots, so a tank picture put in it is drawn beneath them.
        Group(p, "TankShow", new Vector2(-560, 40));
        // The count has to match SlotPositions, which SlotButton indexes without a check.
        for (int i = 0; i < 8; i++) SlotButton(p, i);
        var attr = Group(p, "Attribute", new Vector2(-560, -250));
        string[] names = ["HP", "AMR", "MOB", "ATK"];
        // Two by two: i % 2 picks the column and i / 2 the row. "ATK", i = 3, lands at x -120 +
        // 260 = 140 and y 20 - 44 = -24.
        for (int i = 0; i < 4; i++) Txt(attr, names[i], "", 28, new Vector2(-120 + i % 2 * 260, 20 - i / 2 * 44), 240);
        Txt(p, "ListTitle", "", 36, new Vector2(300, 300), 500);
        // Two columns of 520 and a gap of 16 take 1056 of the 1080 width.
        ScrollGrid(p, "SelectList", new Vector2(1080, 620), new Vector2(300, -40), new Vector2(520, 140), new Vector2(16, 14), 2, new RectOffset(0, 0, 6, 6));
        p.GameObject.SetActive(false);
    }

    /// <summary>
    /// `pos` counts from 0, the object's name from 1: position 0 becomes "SelectIcon1". The
    /// TankSetBtn gets its parts through its fields, and children are created from back to front,
    /// so the lock and the selection frame lie over the darkening mask.
    /// </summary>
    private static void SlotButton(Transform panel, int pos)
    {
        var bg = CoreUi.Image("SelectIcon" + (pos + 1), panel, new Vector2(120, 120), Palette.PanelLine, SlotPositions[pos]);
        var b = bg.GameObject.AddComponent<Button>();
        b.TargetGraphic = bg;
        var s = bg.GameObject.AddComponent<TankSetBtn>();
        s.button = b;
        s.iconImg = CoreUi.Image("Icon", bg.Transform, new Vector2(96, 96), Color.White);
        s.iconImg.RaycastTarget = false;
        s.iconImg.PreserveAspect = true;
        s.mask = CoreUi.Image("Mask", bg.Transform, new Vector2(120, 120), new Color(0, 0, 0, 0.55f)).GameObject;
        s.mask.GetComponent<Image>()!.RaycastTarget = false;
        var lockImg = CoreUi.Image("LockIcon", bg.Transform, new Vector2(44, 44), Color.White);
        lockImg.Picture = WorkshopPictures.Lock;
        lockImg.RaycastTarget = false;
        s.lockIcon = lockImg.GameObject;
        // At 130 the frame is 5 wider than the slot on each side, so it stays visible around it.
        var sel = CoreUi.Image("SelectFrame", bg.Transform, new Vector2(130, 130), Color.FromBytes(211, 255, 0));
        sel.Picture = WorkshopPictures.Frame;
        sel.RaycastTarget = false;
        s.selectIcon = sel.GameObject;
        s.newIcon = new GameObject("NewIcon");
        s.newIcon.Transform.SetParent(bg.Transform, false);
        s.levelTxt = CoreUi.Text("Level", bg.Transform, new Vector2(50, 28), "", 22, new Vector2(36, -44));
        // Two rows of stars, the first 16 above the second; they are stored in that order, so
        // index 0 is the upper row.
        s.starList = [Row(bg.Transform, "Stars1", new Vector2(100, 16), new Vector2(0, 50), 2), Row(bg.Transform, "Stars2", new Vector2(100, 16), new Vector2(0, 34), 2)];
        // The slot starts plain, with its state marks off; the icon, level and star rows stay
        // active. This comes after the fields are set, as it reads them.
        foreach (var go in new[] { s.mask, s.lockIcon, s.selectIcon, s.newIcon }) go.SetActive(false);
    }

    private static void BuyPanel(Transform root)
    {
        var p = Box(root, "BuyPanel", new Vector2(900, 520), Vector2.Zero);
        Txt(p, "MainInfo", "", 32, new Vector2(0, 120), 820, TextAnchor.MiddleCenter);
        Txt(p, "Tip", "", 26, new Vector2(0, 30), 820, TextAnchor.MiddleCenter);
        var buy = Btn(p, "BuyBtn", "Buy", new Vector2(-180, -160), new Vector2(280, 100));
        CoreUi.Image("GoldIcon", buy.Transform, new Vector2(44, 44), Color.White, new Vector2(-100, 0)).Picture = WorkshopPictures.MaterialIcon(0);
        Btn(p, "TrialBtn", "TrialCt", new Vector2(180, -160), new Vector2(280, 100));
        // The button is made with the "Close" text, which is then replaced, since a word would not
        // fit an 80 wide button. The lookup relies on CoreUi.Button naming its caption "Text".
        Btn(p, "CloseBtn", "Close", new Vector2(400, 220), new Vector2(80, 80)).Transform.Find("Text")!.GameObject.GetComponent<Text>()!.Value = "X";
        p.GameObject.SetActive(false);
    }

    private static void UnlockPanelTree(Transform root)
    {
        // A shade over the whole canvas is the panel's root, so hiding it hides the reward as
        // well. The children below go from back to front: rays, two shining layers, the reward,
        // then the texts.
        var p = CoreUi.Image("UnlockPanel", root, new Vector2(1920, 1080), new Color(0, 0, 0, 0.7f));
        p.GameObject.AddComponent<UnlockPanel>();
        // The advisor's message box covers the screen's lower fifth while the panel is up (to y -220):
        // the picture stands high enough that the name or the perk below it stays above that box.
        var centre = new Vector2(0, 100);
        var ray = CoreUi.Image("RotateImg", p.Transform, new Vector2(600, 600), Color.FromBytes(255, 230, 120, 80), centre);
        ray.Picture = WorkshopPictures.Star;
        ray.RaycastTarget = false;
        var s1 = CoreUi.Image("ShinningImg1", p.Transform, new Vector2(520, 520), new Color(1, 0.95f, 0.6f, 0.8f), centre);
        s1.Picture = WorkshopPictures.Gear;
        var s2 = CoreUi.Image("ShinningImg2", p.Transform, new Vector2(420, 420), new Color(1, 1, 1, 0.6f), centre);
        s2.Picture = WorkshopPictures.Gear;
        // The reward sits at StarUpIcon/Icon/RewardBody. The groups in between are at zero offset,
        // so they change the path and not the place.
        var wing = Group(p.Transform, "StarUpIcon", centre);
        var body = Group(Group(wing, "Icon", Vector2.Zero), "RewardBody", Vector2.Zero);
        var star = CoreUi.Image("Star", body, new Vector2(220, 220), WorkshopStars.StarColor);
        star.Picture = WorkshopPictures.Star;
        Group(body, "StarAnim", Vector2.Zero);
        CoreUi.Image("ItemIcon", body, new Vector2(160, 160), Color.White);
        // A separate small icon on the panel itself, below the centre; it is not part of the
        // "StarUpIcon" group and has to be shown or hidden on its own.
        CoreUi.Image("StarUpItemIcon", p.Transform, new Vector2(96, 96), Color.White, new Vector2(0, -115));
        // An empty holder for a larger picture; created after the reward, so its content draws
        // over it.
        Group(p.Transform, "ShowImgParent", centre);
        CoreUi.Text("Title", p.Transform, new Vector2(1200, 90), "", 64, new Vector2(0, 380));
        CoreUi.Text("Des", p.Transform, new Vector2(1200, 50), "", 36, new Vector2(0, -190));
        // Has to follow the building of the tree, because it reaches only images that exist by
        // now; `true` includes inactive ones. The shade is among them, so taps pass through the
        // panel to what lies below.
        foreach (var img in p.GameObject.GetComponentsInChildren<Image>(true)) img.RaycastTarget = false;
        p.GameObject.SetActive(false);
    }
}
