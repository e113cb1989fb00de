/*
 * Builds the battle's object trees in code and registers each builder with Templates under a path
 * such as "UI/SkillBtn". Register is the entry point: it does its work once, sounds and pictures
 * first and then the builders, and must run before a template is asked for by path. A builder
 * makes the root, adds named children through the Ui helpers or as sprites, and attaches the game
 * component last, when the children already exist. ImageBank instead attaches its component first
 * and then fills the lists on it.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;
using IronColumn.Game.Battle;
using static IronColumn.Game.Content.Hud.Ui;

namespace IronColumn.Game.Content.Hud;

/// <summary>The battle's UI templates, the focus marker, the floating text, the drop pod and the image bank.</summary>
public static class HudTemplates
{
    private static bool registered;

    public static void Register()
    {
        if (registered) return;
        // Set before the work, so a call that arrives during registration returns at once.
        registered = true;
        HudSounds.Register();
        HudPictures.Register();
        FieldPictures.Register();
        // A lambda, because SkillButton takes the root's name; the other builders take no argument
        // and are passed directly.
        Templates.Register("UI/SkillBtn", () => SkillButton("SkillBtn"));
        Templates.Register("UI/BuildTankBtn", BuildButton);
        Templates.Register("UI/SetFocus", FocusMarker);
        Templates.Register("UI/UnitState", StateText);
        // One builder serves both pod paths, so the root is built as "TroopDrop" for either.
        Templates.Register("PlayerUnit/TroopDrop", Pod);
        // Reinforcements come in the same pod as called troops.
        Templates.Register("PlayerUnit/AirDrop", Pod);
        Templates.Register("BattleIMGRes", ImageBank);
    }

    public static GameObject SkillButton(string name)
    {
        var b = Node(name, null, Vector2.Zero, new Vector2(130f, 130f));
        // The root's image is the press surface; the children keep raycasts off, so a press on the
        // icon or a cover still reaches the button.
        Btn(b, Img(b, HudPictures.Panel, Color.FromBytes(46, 54, 62), true));
        Img("Icon", b.Transform, Vector2.Zero, new Vector2(116f, 116f), HudPictures.SkillIcon(0), Color.White);
        // The mask covers the whole button but starts with a fill of 0, so it shades nothing until
        // FillAmount is raised; 0.25 would shade a quarter turn.
        var m = Img("Mask", b.Transform, Vector2.Zero, new Vector2(130f, 130f), null, Color.Black.WithAlpha(0.6f));
        m.Type = ImageType.Filled;
        m.FillMethod = FillMethod.Radial360;
        m.FillOrigin = 2;
        m.FillAmount = 0f;
        var up = Node("CoverUp", b.Transform, new Vector2(0f, 65f), new Vector2(130f, 65f));
        // With the pivot on the top edge at y 65, the cover fills y 0 to 65, and a change of its
        // height leaves the outer edge in place. CoverDown mirrors this from -65 to 0, so the
        // halves meet at the middle.
        RectTransform.Of(up).Pivot = new Vector2(0.5f, 1f);
        Img(up, HudPictures.Cover, Color.White);
        var down = Node("CoverDown", b.Transform, new Vector2(0f, -65f), new Vector2(130f, 65f));
        RectTransform.Of(down).Pivot = new Vector2(0.5f, 0f);
        Img(down, HudPictures.CoverDown, Color.White);
        Img("SelectTip", b.Transform, new Vector2(0f, 110f), new Vector2(80f, 80f), HudPictures.TargetTip, Color.White);
        b.AddComponent<SkillBtn>();
        return b;
    }

    private static GameObject BuildButton()
    {
        var b = Node("BuildTankBtn", null, Vector2.Zero, new Vector2(120f, 120f));
        Btn(b, Img(b, HudPictures.Round, Color.FromBytes(46, 54, 62, 240), true));
        Img("Icon", b.Transform, Vector2.Zero, new Vector2(90f, 90f), HudPictures.ClassIcon(1), Color.White);
        // Add, Up and Max share the corner at (36, 36) and leave this builder active, the later
        // ones over the earlier.
        Img("Add", b.Transform, new Vector2(36f, 36f), new Vector2(44f, 44f), HudPictures.Add, Color.FromBytes(120, 220, 90));
        Img("Up", b.Transform, new Vector2(36f, 36f), new Vector2(44f, 44f), HudPictures.Up, Color.FromBytes(120, 220, 90));
        Img("Max", b.Transform, new Vector2(36f, 36f), new Vector2(50f, 50f), HudPictures.Max, Color.White);
        var pt = Node("PT", b.Transform, new Vector2(0f, -62f), new Vector2(96f, 38f));
        Img(pt, HudPictures.Panel, Color.FromBytes(30, 34, 38, 230));
        Label("Text", pt.Transform, new Vector2(10f, 0f), new Vector2(70f, 36f), "80", 28, Palette.GoldText);
        Img("Bolt", pt.Transform, new Vector2(-32f, 0f), new Vector2(30f, 30f), HudPictures.Energy, Color.White);
        Outlined(Label("Level", b.Transform, new Vector2(-30f, 40f), new Vector2(80f, 36f), "", 26, Color.White));
        // Made after the icon, badges and price, so it dims them too; it uses the root's round
        // picture to match the outline.
        var mask = Img("Mask", b.Transform, Vector2.Zero, new Vector2(120f, 120f), HudPictures.Round, Color.Black.WithAlpha(0.55f));
        // Presses must pass through to the root's image, which is the button's target.
        mask.RaycastTarget = false;
        b.AddComponent<BuildTankBtn>();
        return b;
    }

    /// <summary>A dark outline so a number over the open field reads against bright sky, cloud and fire alike.</summary>
    private static Text Outlined(Text t)
    {
        // The same Text is returned, so a Label call can be wrapped in place.
        var o = t.GameObject.AddComponent<Outline>();
        o.EffectColor = new Color(0f, 0f, 0f, 0.85f);
        o.EffectDistance = new Vector2(2f, -2f);
        return t;
    }

    /// <summary>
    /// The marker is made of sprites and has no rects. SetParent with false keeps each part's local
    /// values as they are under the root.
    /// </summary>
    private static GameObject FocusMarker()
    {
        var root = new GameObject("SetFocus");
        void Sprite(string name, string picture, Vector2 size, float angle)
        {
            var go = new GameObject(name);
            go.Transform.SetParent(root.Transform, false);
            go.Transform.LocalAngle = angle;
            var sr = go.AddComponent<SpriteRenderer>();
            sr.Picture = picture;
            sr.Size = size;
            sr.SortingLayerName = FieldPictures.EffectLayer;
            sr.SortingOrder = 50;
        }
        Sprite("R2", FieldPictures.FocusRing, new Vector2(1.3f, 1.3f), 0f);
        Sprite("R3", FieldPictures.FocusRingInner, new Vector2(0.9f, 0.9f), 0f);
        // One arrow picture is turned four ways; no position is set, so the arrows start at the
        // root's centre.
        Sprite("Arrow1", FieldPictures.FocusArrow, new Vector2(0.35f, 0.35f), 180f);
        Sprite("Arrow2", FieldPictures.FocusArrow, new Vector2(0.35f, 0.35f), 0f);
        Sprite("Arrow3", FieldPictures.FocusArrow, new Vector2(0.35f, 0.35f), 90f);
        Sprite("Arrow4", FieldPictures.FocusArrow, new Vector2(0.35f, 0.35f), 270f);
        root.AddComponent<FocusTarget>();
        return root;
    }

    private static GameObject StateText()
    {
        var go = Node("UnitState", null, Vector2.Zero, new Vector2(260f, 60f));
        // The text sits on the root itself, so UnitStateText shares an object with it.
        var t = Label(go, "", 36, Color.FromBytes(255, 236, 120));
        t.RaycastTarget = false;
        Outlined(t);
        go.AddComponent<UnitStateText>();
        return go;
    }

    private static GameObject Pod()
    {
        var go = new GameObject("TroopDrop");
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Picture = FieldPictures.Pod;
        sr.Size = new Vector2(1.1f, 1.5f);
        sr.Border = new Vector4(0.4f, 0.3f, 0.4f, 0.3f);
        sr.SortingLayerName = FieldPictures.UnitLayer;
        sr.SortingOrder = 40;
        var flame = new GameObject("TailFlameL");
        flame.Transform.SetParent(go.Transform, false);
        // The flame spans y 0.55 to 1.35 and the pod reaches 0.75, so they overlap by 0.2; sorting
        // order 39 against 40 keeps that overlap behind the pod.
        flame.Transform.LocalPosition = new Vector3(0f, 0.95f, 0f);
        var fr = flame.AddComponent<SpriteRenderer>();
        fr.Picture = FieldPictures.TailFlame;
        fr.Size = new Vector2(0.6f, 0.8f);
        fr.SortingLayerName = FieldPictures.UnitLayer;
        fr.SortingOrder = 39;
        var body = go.AddComponent<Rigidbody2D>();
        // Forces do not move a kinematic body, so the pod's motion has to be set by code.
        body.BodyType = RigidbodyType2D.Kinematic;
        body.GravityScale = 0f;
        var box = go.AddComponent<BoxCollider2D>();
        // The box is 0.05 smaller than the picture on each side; as a trigger it reports contact
        // without pushing what it touches.
        box.Size = new Vector2(1f, 1.4f);
        box.IsTrigger = true;
        go.AddComponent<TroopDrop>();
        return go;
    }

    private static GameObject ImageBank()
    {
        var go = new GameObject("BattleIMGRes");
        var bank = go.AddComponent<IMGResources>();
        // Entry i holds TroopIcon(i), and the skill list follows the same rule, so the position in
        // the list is the icon's number.
        bank.troopIcons = Enumerable.Range(0, HudPictures.TroopIconCount).Select(HudPictures.TroopIcon).ToArray();
        bank.skillIcons = Enumerable.Range(0, HudPictures.SkillIconCount).Select(HudPictures.SkillIcon).ToArray();
        bank.tankManIcons = new[] { HudPictures.TankMan };
        // ClassIcon(n) lands at index n + 1, class 1 at 2 and class 4 at 5; an entry put in front
        // would shift them.
        bank.generalIcons = new[]
        {
            HudPictures.TargetTip, HudPictures.TargetTip,
            HudPictures.ClassIcon(1), HudPictures.ClassIcon(2), HudPictures.ClassIcon(3), HudPictures.ClassIcon(4),
        };
        // The reward panel's item icons and result captions.
        Meta.MetaPictures.Register();
        bank.materialIcons = Meta.MetaPictures.MaterialIcons;
        // Passes in the list set above and replaces it with the result, so that list must be
        // filled first.
        bank.generalIcons = Meta.MetaPictures.WithCaptions(bank.generalIcons, battle: true);
        return go;
    }
}
