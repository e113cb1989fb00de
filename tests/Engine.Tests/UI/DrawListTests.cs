/*
 * Builds canvases in a TestEnvironment and inspects the list that UISystem.BuildDrawList returns.
 * One test fills a scrolling grid with nested layouts, outlines, texts and a filled image, then
 * measures the bytes allocated by repeated builds; the other checks how a hidden mask appears in
 * the list and in UISystem.Raycast. Both call env.Step first, so that layout has run before the
 * list is built.
 */
using System.Numerics;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.UI;
using static IronColumn.Engine.Tests.UI.UIFixture;

namespace IronColumn.Engine.Tests.UI;

public class DrawListTests
{
    [Fact]
    public void Building_the_draw_list_of_a_built_screen_allocates_nothing()
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var (_, content) = ScrollViewFixture.Build(canvas.Transform, new Vector2(800f, 800f), new Vector2(800f, 0f));
        var grid = content.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(150f, 150f);
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        for (int i = 0; i < 100; i++)
        {
            var cell = Button("Cell" + i, content.Transform, Vector2.One);
            var row = Rect("Stars", cell.Transform, new Vector2(140f, 30f));
            var h = row.GameObject.AddComponent<HorizontalLayoutGroup>();
            h.ChildControlWidth = true;
            // One to five stars a row, 300 in all, so rows differ in length.
            for (int s = 0; s < i % 5 + 1; s++)
            {
                var star = Image("Star", row.Transform, new Vector2(24f, 24f));
                star.GameObject.AddComponent<Outline>();
            }
            var label = Rect("Level", cell.Transform, new Vector2(140f, 40f)).GameObject.AddComponent<Text>();
            label.Value = i % 2 == 0 ? "Lv." + i : "第" + i + "关";
        }
        var fill = Image("Fill", canvas.Transform, new Vector2(100f, 100f));
        fill.Type = ImageType.Filled;
        env.Step(3);
        // Built once before measuring, so that one-time costs such as growing buffers are not
        // counted.
        UISystem.BuildDrawList();

        long before = GC.GetAllocatedBytesForCurrentThread();
        int count = 0;
        for (int i = 0; i < 20; i++) count += UISystem.BuildDrawList().Count;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // An empty list would also allocate nothing, so the sum has to be positive.
        Assert.True(count > 0);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_hidden_mask_graphic_is_listed_invisible_and_still_takes_the_pointer()
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var view = Image("View", canvas.Transform, new Vector2(300f, 300f));
        view.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        env.Step();
        // Single throws unless there is exactly one item, so the hidden graphic must still be
        // listed.
        var item = UISystem.BuildDrawList().Single();
        Assert.False(item.Visible);
        Assert.Same(view, UISystem.Raycast(new Vector2(960f, 540f)));
    }
}
