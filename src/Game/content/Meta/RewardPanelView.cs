/*
 * Builds the reward panel's object tree in code and returns the RewardPanel component placed on
 * its root. Build registers the templates and pictures first, then adds the backdrop, emblem, grid
 * and buttons, and finally the item tip. The child names and their nesting are the contract with
 * the panel, so renaming or moving a node can break its lookups. Variants such as whole and broken
 * wings are all created here and left active; nothing in Build chooses between them.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.UI;
using IronColumn.Game.Meta;
using static IronColumn.Game.Content.Hud.Ui;

namespace IronColumn.Game.Content.Meta;

/// <summary>
/// The reward panel's tree: the emblem with its wings and captions, the coloured frame, ring and
/// rays, the reward grid, the three buttons and the item tip, under every child name the panel binds.
/// </summary>
public static class RewardPanelView
{
    public static RewardPanel Build(Transform parent)
    {
        // Comes first because the nodes below refer to pictures by names that this call registers.
        MetaTemplates.Register();
        var root = new GameObject("RewardPanel");
        root.Transform.SetParent(parent, false);
        RectTransform.Of(root).Stretch();
        // The shade takes every press, so nothing behind the panel can be tapped.
        Img(root, null, Color.Black.WithAlpha(0.6f), true);

        Img("Line", root.Transform, new Vector2(0f, 250f), new Vector2(900f, 900f), MetaPictures.Rays, Color.White);
        var bg = Node("Bg", root.Transform, new Vector2(0f, -60f), new Vector2(1100f, 560f));
        Img(bg, MetaPictures.Panel, MetaTemplates.PanelGrey, true);
        // A second node named Bg inside the first, so its path is Bg/Bg.
        var frame = Img("Bg", bg.Transform, Vector2.Zero, new Vector2(1100f, 560f), MetaPictures.Frame, Color.White);
        // Sliced drawing keeps the frame's 30 unit borders while the 96 by 96 picture is stretched
        // to 1100 by 560; plain stretching would distort the corners.
        frame.Type = ImageType.Sliced;
        Img("Ring", root.Transform, new Vector2(0f, 300f), new Vector2(300f, 300f), MetaPictures.Ring, Color.White);

        var emblem = Node("RewardIcon", root.Transform, new Vector2(0f, 300f), new Vector2(700f, 300f));
        var icon = Node("Icon", emblem.Transform, Vector2.Zero, new Vector2(700f, 300f));
        var wingL = Node("WingL", icon.Transform, new Vector2(-230f, 10f), new Vector2(200f, 160f));
        var wingR = Node("WingR", icon.Transform, new Vector2(230f, 10f), new Vector2(200f, 160f));
        // The whole and the broken wing lie in the same place on each side, so one of each pair
        // has to be hidden before the emblem reads properly.
        Img("L1", wingL.Transform, Vector2.Zero, new Vector2(200f, 160f), MetaPictures.Wing, Color.White);
        Img("L2", wingL.Transform, Vector2.Zero, new Vector2(200f, 160f), MetaPictures.BrokenWing, Color.White);
        var r1 = Img("R1", wingR.Transform, Vector2.Zero, new Vector2(200f, 160f), MetaPictures.Wing, Color.White);
        var r2 = Img("R2", wingR.Transform, Vector2.Zero, new Vector2(200f, 160f), MetaPictures.BrokenWing, Color.White);
        // The right wings are the left ones mirrored.
        r1.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        r2.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        Img("MissionBg", icon.Transform, new Vector2(0f, 40f), new Vector2(460f, 88f), MetaPictures.Ribbon, Color.White);
        // The sizes here and for ResultTxt are those WordRecipe computes for these two words, 436
        // and 496 by 76, so they appear undistorted. A shorter word such as FAILED is 376 wide and
        // would be stretched unless the size is changed with it.
        Img("MissionTxt", icon.Transform, new Vector2(0f, 42f), new Vector2(436f, 76f), MetaPictures.Caption("MISSION"), Color.White);
        Img("ResultTxt", icon.Transform, new Vector2(0f, -50f), new Vector2(496f, 76f), MetaPictures.Caption("COMPLETE"), Color.White);

        var list = Node("RewardList", root.Transform, new Vector2(0f, -40f), new Vector2(1000f, 360f));
        var grid = Node("Grid", list.Transform, Vector2.Zero, new Vector2(1000f, 360f));
        var layout = grid.AddComponent<GridLayoutGroup>();
        // The cell is as wide as the reward icon, 130. Seven cells with gaps of 12 take 982 of the
        // 1000 units, and two rows take 332 of the 360, so about 14 rewards fit.
        layout.CellSize = new Vector2(130f, 160f);
        layout.Spacing = new Vector2(12f, 12f);
        layout.ChildAlignment = TextAnchor.MiddleCenter;

        // This button and AddRewardBtn share one position, so showing both would stack them.
        VideoButton("DoubleBtn", root.Transform, new Vector2(-220f, -410f), Palette.OliveButton);
        VideoButton("AddRewardBtn", root.Transform, new Vector2(-220f, -410f), Color.FromBytes(58, 110, 160));
        var cont = Node("ContinueBtn", root.Transform, new Vector2(220f, -410f), new Vector2(340f, 110f));
        Btn(cont, Img(cont, MetaPictures.Button, Color.FromBytes(242, 195, 58)));
        Label("Text", cont.Transform, Vector2.Zero, new Vector2(320f, 100f), "", 42, Palette.InkText);

        // Added after the other children, because the mask has to cover the icons and buttons when
        // it is shown.
        ItemTip(root.Transform);
        return root.AddComponent<RewardPanel>();
    }

    /// <summary>
    /// The icon and text sit in an inner Grid node, so the label's path is Grid/Text, whereas
    /// ContinueBtn has its Text directly below it.
    /// </summary>
    private static void VideoButton(string name, Transform parent, Vector2 pos, Color color)
    {
        var b = Node(name, parent, pos, new Vector2(380f, 110f));
        Btn(b, Img(b, MetaPictures.Button, color));
        var row = Node("Grid", b.Transform, Vector2.Zero, new Vector2(360f, 100f));
        Img("Icon", row.Transform, new Vector2(-140f, 0f), new Vector2(64f, 48f), MetaPictures.Video, Color.White);
        Label("Text", row.Transform, new Vector2(36f, 0f), new Vector2(280f, 90f), "", 38, Palette.LightText);
    }

    /// <summary>The item tip and the full-screen mask that closes it, both hidden until an icon is tapped.</summary>
    public static void ItemTip(Transform parent)
    {
        // The mask is created before the tip, so the tip comes after it among the children and is
        // not dimmed by it. Its image fills the parent and takes presses, so a tap outside the tip
        // lands on the mask's button.
        var mask = Fill("InfoTipMask", parent);
        Btn(mask, Img(mask, null, Color.Black.WithAlpha(0.3f), true));
        mask.SetActive(false);
        var tip = Node("InfoTip", parent, Vector2.Zero, new Vector2(620f, 300f));
        Img(tip, MetaPictures.Panel, MetaTemplates.PanelGrey, true);
        // Has no picture yet; the icon, title and description are to be filled in for the tapped
        // item before the tip is shown.
        Img("Icon", tip.Transform, new Vector2(-210f, 20f), new Vector2(120f, 120f), null, Color.White);
        Label("Title", tip.Transform, new Vector2(70f, 90f), new Vector2(420f, 60f), "", 36, Color.FromBytes(255, 226, 120), TextAnchor.MiddleLeft);
        Label("Des", tip.Transform, new Vector2(70f, -30f), new Vector2(420f, 170f), "", 28, Palette.LightText, TextAnchor.UpperLeft);
        tip.SetActive(false);
    }
}
