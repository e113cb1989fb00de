/*
 * Loads the widget gallery and checks it as a player would see and touch it. The draw list is read
 * first for texts and fill methods, then the grid's cells are counted. After that, pointer events
 * are fed in with frames stepped between them, first as a drag and then as a click.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Input;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.UI;
using IronColumn.Game.Content.Dev;

namespace IronColumn.Game.Tests.Content.Dev;

public class UIGalleryTests
{
    [Fact]
    public void The_gallery_shows_every_widget_kind_and_its_grid_scrolls()
    {
        using var env = TestEnvironment.Start(1);
        GameContent.RegisterAll();
        Assert.True(SceneRegistry.LoadNow(UIGalleryScene.Name));
        env.Step(2);
        Assert.False(env.Log.Contains("Exception"));
        Assert.False(env.Log.Contains("no recipe"));

        var list = UISystem.BuildDrawList();
        var texts = list.Select(i => i.Graphic).OfType<Text>().Select(t => t.Value).ToList();
        Assert.Contains("Upgrade", texts);
        Assert.Contains("升级", texts);
        Assert.Contains("第一章 第一关", texts);
        var fills = list.Select(i => i.Graphic).OfType<Image>().Where(i => i.Type == ImageType.Filled).Select(i => i.FillMethod).Distinct();
        // Compares against the whole enum, so a new FillMethod value fails here until the gallery
        // shows a filled image that uses it.
        Assert.Equal(Enum.GetValues<FillMethod>().Order(), fills.Order());

        var content = GameObject.Find("Content")!.Transform;
        Assert.Equal(100, content.ChildCount);
        // Quality 10 in the tenth cell: five stars in each row.
        Assert.Equal(5, content.GetChild(9).Find("StarList1")!.ChildCount);
        Assert.Equal(1, content.GetChild(5).Find("StarList1")!.ChildCount);

        // Dragging a cell scrolls the grid and clicks nothing.
        var scroll = GameObject.Find("ScrollView")!.GetComponent<ScrollRect>()!;
        var cell = content.GetChild(0).GameObject.GetComponent<Button>()!;
        int clicks = 0;
        // The listener sits on the very cell the drag starts from, where a drag mistaken for a
        // click would be counted.
        cell.OnClick.AddListener(() => clicks++);
        var at = RectTransform.Of(cell.GameObject).ScreenRect.Center;
        InputSystem.PointerDown(0, at);
        env.Step();
        for (int i = 1; i <= 5; i++)
        {
            // Moves 60 units a frame, so the pointer is 300 away after five frames, which is where
            // it is released.
            InputSystem.PointerMove(0, at + new Vector2(0f, 60f * i));
            env.Step();
        }
        InputSystem.PointerUp(0, at + new Vector2(0f, 300f));
        // Gives the scroll a second's worth of frames to settle before its position is read.
        env.Step(60);
        Assert.Equal(0, clicks);
        Assert.True(scroll.NormalizedPosition.Y < 1f);

        // A plain click on a button shows in the status line.
        var upgrade = RectTransform.Of(GameObject.Find("UpgradeBtn")!).ScreenRect.Center;
        // Press and release share one point but fall in separate frames, so the input system
        // handles each in turn.
        InputSystem.PointerDown(0, upgrade);
        env.Step();
        InputSystem.PointerUp(0, upgrade);
        env.Step();
        Assert.Equal("Clicked: Upgrade", GameObject.Find("Status")!.GetComponent<Text>()!.Value);
    }
}
