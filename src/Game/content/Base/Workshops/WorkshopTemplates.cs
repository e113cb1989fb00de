/*
 * Registers the workshop's small UI pieces under template names, each as a function that builds a
 * tree of game objects. A typical builder makes a root image with no parent, adds a button and a
 * behaviour component, then hands the child images, texts and star rows it creates to that
 * component's fields, leaving pictures and texts that depend on the item blank. Children made
 * later draw over earlier ones, so creation order matters. Pictures are set by name; their recipes
 * come from WorkshopPictures.Register, which Register here does not call. TroopGear is shared with
 * WorkshopPictures.FillBank, which draws its troop icons from the same list.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;
using IronColumn.Game.Core;

namespace IronColumn.Game.Content.Base.Workshops;

/// <summary>The small templates the workshop panels create: stars, level points, cost icons, list cells, rows and perks.</summary>
public static class WorkshopTemplates
{

    /// <summary>
    /// Set by the first call to Register and not cleared again in this class, so the templates stay
    /// registered for the life of the process.
    /// </summary>
    private static bool registered;

    /// <summary>Registers once, however many screens ask (the base, the meta panels, the workshop preview).</summary>
    public static void Register()
    {
        if (registered) return;
        // Set before the work starts, so a nested call returns at once; equally, if a registration
        // throws, a later call will not resume it.
        registered = true;
        Templates.Register(WorkshopStars.StarTemplate, Star);
        // The null parent makes the image a template root. The lambda only describes the object,
        // and nothing is built until the registry invokes it.
        Templates.Register("UI/LvPt", () => CoreUi.Image("LvPt", null!, new Vector2(20, 24), Color.FromBytes(211, 255, 0)).GameObject);
        Templates.Register("UI/MaterialIcon2", MaterialIcon2);
        Templates.Register("UI/SelectIcon", SelectIconCell);
        // Shares MixSlot with callers that place a slot directly under a parent; here the slot is
        // a parentless root with icon type 2.
        Templates.Register("UI/MaterialIcon3", () => MixSlot("MaterialIcon3", null, 2));
        Templates.Register("UI/TankSetItem", TankSetRow);
        Templates.Register("UI/AbilityIcon", Ability);
        // TroopPicture refers to soldier bodies and arms by picture name, so their recipes are
        // registered alongside the templates that use them.
        Enemies.SoldierPictures.Register();
        // A foreach variable is new on every pass, so each lambda keeps its own gear without a
        // copy: Troop121001 builds the Shield soldier.
        foreach (var (id, gear) in TroopGear)
            Templates.Register("UI/TroopEuipeIMG/Troop" + id, () => TroopPicture(gear));
        for (int n = 100001; n <= 100008; n++)
        {
            // The lambda needs this copy because a for loop shares one n among its lambdas; read
            // later, n would be 100009 and give stage 9. With the copy, n = 100003 builds stage 3.
            // The path is joined at once, so it can use n directly.
            int stage = n - 100000;
            // Paths match without regard to case: "UI/TankEuipeIMG/TANK" + n is this template too.
            Templates.Register("UI/TankEuipeIMG/Tank" + n, () => TankPicture("Tank", stage, 0.8f));
        }
    }

    /// <summary>The gear each troop kind carries in its pictures.</summary>
    public static readonly (int id, Enemies.SoldierGear gear)[] TroopGear =
    [
        (121001, Enemies.SoldierGear.Shield), (122001, Enemies.SoldierGear.Rifle), (123001, Enemies.SoldierGear.Bazooka),
        (123002, Enemies.SoldierGear.HeavyGun), (124001, Enemies.SoldierGear.Medic),
    ];

    /// <summary>
    /// The arm is a child of the body with the same size and centre, so the two pictures overlay as
    /// one soldier. Both take the same gear and flag; change them together or arm and body will not
    /// match.
    /// </summary>
    private static GameObject TroopPicture(Enemies.SoldierGear gear)
    {
        var body = CoreUi.Image("Troop", null!, new Vector2(200, 260), Color.White);
        body.Picture = Enemies.SoldierPictures.Body(false, gear);
        body.PreserveAspect = true;
        body.RaycastTarget = false;
        var arm = CoreUi.Image("Arm", body.Transform, new Vector2(200, 260), Color.White);
        arm.Picture = Enemies.SoldierPictures.Arm(false, gear);
        arm.PreserveAspect = true;
        arm.RaycastTarget = false;
        return body.GameObject;
    }

    private static GameObject Star()
    {
        // The star picture is filled white, so the image colour decides how it looks. At 15 units
        // it fits the 16-unit height of a StarRow.
        var img = CoreUi.Image("StarIcon", null!, new Vector2(15, 15), WorkshopStars.StarColor);
        img.Picture = WorkshopPictures.Star;
        return img.GameObject;
    }

    /// <summary>
    /// Returns an empty row for stars to be added to; the layout group centres them. With 15-unit
    /// stars and gaps of 2, six fill the width exactly: 6 * 15 + 5 * 2 = 100.
    /// </summary>
    private static Transform StarRow(Transform parent, string name, Vector2 at)
    {
        var row = CoreUi.Rect(name, parent, new Vector2(100, 16), at);
        var h = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        h.Spacing = 2;
        h.ChildAlignment = TextAnchor.MiddleCenter;
        return row.Transform;
    }

    private static GameObject MaterialIcon2()
    {
        var bg = CoreUi.Image("MaterialIcon2", null!, new Vector2(110, 110), Color.Black);
        // A cost icon is a button: a tap shows the item's tip.
        var b = bg.GameObject.AddComponent<Button>();
        b.TargetGraphic = bg;
        var m = bg.GameObject.AddComponent<MaterialIcon>();
        m.button = b;
        m.bgImg = bg;
        // The gear is created before the icon so that it lies behind it.
        m.gearIcon = CoreUi.Image("Gear", bg.Transform, new Vector2(100, 100), Color.White);
        m.gearIcon.Picture = WorkshopPictures.Gear;
        m.iCon = CoreUi.Image("Icon", bg.Transform, new Vector2(80, 80), Color.White);
        m.num = CountText(bg.Transform);
        // The rows sit 16 apart, which is the row height, so the second line of stars lies
        // directly under the first without overlap.
        m.starList = [StarRow(bg.Transform, "Stars1", new Vector2(0, 44)), StarRow(bg.Transform, "Stars2", new Vector2(0, 28))];
        return bg.GameObject;
    }

    /// <summary>The white count over an icon's quality colour, dark-edged so it reads over the light ones.</summary>
    private static Text CountText(Transform parent)
    {
        var t = CoreUi.Text("Num", parent, new Vector2(110, 30), "", 22, new Vector2(0, -42));
        var edge = t.GameObject.AddComponent<IronColumn.Engine.UI.Outline>();
        edge.EffectColor = new Color(0f, 0f, 0f, 0.85f);
        edge.EffectDistance = new Vector2(2f, -2f);
        return t;
    }

    /// <summary>A mixer slot or material-list entry: coloured background, gear, icon, stars and count.</summary>
    public static GameObject MixSlot(string name, Transform? parent, int iconType)
    {
        // The slot itself stays tappable when empty; only its coloured background hides.
        var slot = CoreUi.Image(name, parent!, new Vector2(110, 110), new Color(0, 0, 0, 0.01f));
        // The button belongs to the nearly transparent root, not to the coloured background, so
        // hiding the background leaves the tap area in place.
        var b = slot.GameObject.AddComponent<Button>();
        b.TargetGraphic = slot;
        var m = slot.GameObject.AddComponent<MixMatIcon>();
        m.button = b;
        m.iconType = iconType;
        var bg = CoreUi.Image("Bg", slot.Transform, new Vector2(110, 110), Color.Black);
        // The background, gear and icon ignore raycasts, so a tap on them lands on the slot image
        // that carries the button.
        bg.RaycastTarget = false;
        m.bgImg = bg;
        m.gearIcon = CoreUi.Image("Gear", slot.Transform, new Vector2(100, 100), Color.White);
        m.gearIcon.Picture = WorkshopPictures.Gear;
        m.gearIcon.RaycastTarget = false;
        m.iCon = CoreUi.Image("Icon", slot.Transform, new Vector2(80, 80), Color.White);
        m.iCon.RaycastTarget = false;
        m.num = CountText(slot.Transform);
        m.starList = [StarRow(slot.Transform, "Stars1", new Vector2(0, 44)), StarRow(slot.Transform, "Stars2", new Vector2(0, 28))];
        return slot.GameObject;
    }

    private static GameObject SelectIconCell()
    {
        var bg = CoreUi.Image("SelectIcon", null!, new Vector2(160, 160), Palette.PanelLine);
        bg.GameObject.AddComponent<Outline>();
        var b = bg.GameObject.AddComponent<Button>();
        b.TargetGraphic = bg;
        var cell = bg.GameObject.AddComponent<SelectIcon>();
        cell.button = b;
        cell.iconImg = CoreUi.Image("Icon", bg.Transform, new Vector2(120, 120), Color.White);
        cell.iconImg.PreserveAspect = true;
        // Created after the icon and before the lock, frame, tick and texts, so it darkens only
        // the icon and the cell behind it.
        cell.mask = CoreUi.Image("Mask", bg.Transform, new Vector2(160, 160), new Color(0, 0, 0, 0.55f)).GameObject;
        cell.lockIcon = Glyph(bg.Transform, "LockIcon", WorkshopPictures.Lock, new Vector2(50, 50), Vector2.Zero);
        // At 166 against the cell's 160, the frame stands out 3 units on each side and stays
        // visible around the picture.
        cell.selectIcon = Frame(bg.Transform, "SelectFrame", new Vector2(166, 166), Color.FromBytes(211, 255, 0));
        cell.newIcon = CoreUi.Text("NewIcon", bg.Transform, new Vector2(70, 30), "NEW", 22, new Vector2(50, 62)).GameObject;
        cell.inuseIcon = Glyph(bg.Transform, "InUse", WorkshopPictures.Tick, new Vector2(36, 36), new Vector2(-56, 56));
        cell.levelTxt = CoreUi.Text("Level", bg.Transform, new Vector2(60, 30), "", 24, new Vector2(50, -62));
        cell.starList = [StarRow(bg.Transform, "Stars1", new Vector2(-20, -52)), StarRow(bg.Transform, "Stars2", new Vector2(-20, -68))];
        // These five markers show states of the cell, so a fresh one starts with none of them
        // visible. The level text and star rows stay active, since they are empty until filled.
        foreach (var go in new[] { cell.mask, cell.lockIcon, cell.selectIcon, cell.newIcon, cell.inuseIcon }) go.SetActive(false);
        return bg.GameObject;
    }

    /// <summary>
    /// Returns the GameObject rather than the image because the cell and row fields that take it
    /// are switched on and off as objects. Raycasts are off so that the marker does not take taps
    /// meant for the button beneath.
    /// </summary>
    private static GameObject Glyph(Transform parent, string name, string picture, Vector2 size, Vector2 at)
    {
        var img = CoreUi.Image(name, parent, size, Color.White, at);
        img.Picture = picture;
        img.RaycastTarget = false;
        return img.GameObject;
    }

    private static GameObject Frame(Transform parent, string name, Vector2 size, Color c)
    {
        var img = CoreUi.Image(name, parent, size, c);
        // The frame picture is a white outline with 16-unit borders and no fill, so the colour
        // passed in tints it, its corners keep their shape when stretched, and the cell shows
        // through the middle.
        img.Picture = WorkshopPictures.Frame;
        img.RaycastTarget = false;
        return img.GameObject;
    }

    /// <summary>
    /// The row has two separate tap areas: the whole bar drives button, and the icon square at its
    /// left drives wpButton.
    /// </summary>
    private static GameObject TankSetRow()
    {
        var bg = CoreUi.Image("TankSetItem", null!, new Vector2(520, 140), Palette.PanelLine);
        var b = bg.GameObject.AddComponent<Button>();
        b.TargetGraphic = bg;
        var row = bg.GameObject.AddComponent<TankSetItem>();
        row.button = b;
        // Built by hand instead of through Frame because the row's field keeps the Image itself,
        // whose colour carries the mounted state; it starts as NotMounted.
        var frame = CoreUi.Image("SelectIcon", bg.Transform, new Vector2(528, 148), TankSetItem.NotMounted);
        frame.Picture = WorkshopPictures.Frame;
        frame.RaycastTarget = false;
        row.selectIcon = frame;
        var iconBg = CoreUi.Image("IconBg", bg.Transform, new Vector2(120, 120), Color.FromBytes(30, 34, 30), new Vector2(-190, 0));
        row.wpButton = iconBg.GameObject.AddComponent<Button>();
        row.wpButton.TargetGraphic = iconBg;
        row.iconImg = CoreUi.Image("Icon", iconBg.Transform, new Vector2(100, 100), Color.White);
        row.iconImg.RaycastTarget = false;
        row.mask = CoreUi.Image("Mask", iconBg.Transform, new Vector2(120, 120), new Color(0, 0, 0, 0.55f)).GameObject;
        // The icon and mask cover the square that carries wpButton, so both must ignore raycasts
        // for taps to reach it.
        row.mask.GetComponent<Image>()!.RaycastTarget = false;
        row.lockIcon = Glyph(iconBg.Transform, "LockIcon", WorkshopPictures.Lock, new Vector2(44, 44), Vector2.Zero);
        row.levelTxt = CoreUi.Text("Level", iconBg.Transform, new Vector2(60, 28), "", 22, new Vector2(40, -46));
        row.nameTxt = CoreUi.Text("Name", bg.Transform, new Vector2(340, 40), "", 30, new Vector2(70, 40));
        row.desTxt = CoreUi.Text("Des", bg.Transform, new Vector2(340, 70), "", 22, new Vector2(70, -20));
        // Parented to the bar but centred on the icon's x of -190. Being created after the icon
        // square, the stars draw over its mask and are not dimmed.
        row.starList = [StarRow(bg.Transform, "Stars1", new Vector2(-190, 52)), StarRow(bg.Transform, "Stars2", new Vector2(-190, 36))];
        // NewIcon and InUse hold no graphic in this row. They give the component's fields real
        // objects to switch on and off, with nothing drawn either way.
        row.newIcon = new GameObject("NewIcon");
        row.newIcon.Transform.SetParent(bg.Transform, false);
        row.newIcon.SetActive(false);
        row.inuseIcon = new GameObject("InUse");
        row.inuseIcon.Transform.SetParent(bg.Transform, false);
        row.inuseIcon.SetActive(false);
        return bg.GameObject;
    }

    private static GameObject Ability()
    {
        var bg = CoreUi.Image("AbilityIcon", null!, new Vector2(90, 90), Palette.PanelLine);
        var b = bg.GameObject.AddComponent<Button>();
        b.TargetGraphic = bg;
        var a = bg.GameObject.AddComponent<AbilityIcon>();
        a.icon = CoreUi.Image("Icon", bg.Transform, new Vector2(70, 70), Color.White);
        a.icon.RaycastTarget = false;
        // The mask dims the perk's picture but not its star: the quality digit, grey on the black
        // star of a perk still ahead, would be unreadable under it.
        a.mask = CoreUi.Image("Mask", bg.Transform, new Vector2(90, 90), new Color(0, 0, 0, 0.6f)).GameObject;
        a.mask.GetComponent<Image>()!.RaycastTarget = false;
        // Centred at (28, -28) and 40 wide, the star reaches 48 where the badge ends at 45, so it
        // overhangs the lower right corner by 3.
        var star = CoreUi.Image("StarIcon", bg.Transform, new Vector2(40, 40), AbilityIcon.ReachedStar, new Vector2(28, -28));
        star.Picture = WorkshopPictures.Star;
        star.RaycastTarget = false;
        a.starIcon = star;
        a.outline = star.GameObject.AddComponent<Outline>();
        // A child of the star with the same size, so the quality digit stays on the star wherever
        // it is moved.
        a.qualityTxt = CoreUi.Text("Text", star.Transform, new Vector2(40, 40), "", 22);
        return bg.GameObject;
    }

    private static GameObject TankPicture(string prefix, int stage, float scale)
    {
        // 520 by 300 is the canvas of the full-size tank recipe, so scaling both sides keeps its
        // proportions: 0.8 gives 416 by 240.
        var img = CoreUi.Image(prefix + stage, null!, new Vector2(520, 300) * scale, Color.White);
        img.Picture = WorkshopPictures.TankStage(stage);
        img.PreserveAspect = true;
        img.RaycastTarget = false;
        // Half the picture's height is 150, so this offset puts the line on its bottom edge at
        // whatever scale is given; at 0.8 that is -120.
        var line = CoreUi.Image("Line", img.Transform, new Vector2(520, 4) * scale, Color.FromBytes(211, 255, 0), new Vector2(0, -150 * scale));
        line.RaycastTarget = false;
        return img.GameObject;
    }
}
