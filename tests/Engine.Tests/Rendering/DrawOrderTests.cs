/*
 * Checks the back-to-front list that DrawOrder.Build makes from sprites, lines and sorting groups.
 * The smaller tests set up a few renderers and compare Order(), the drawn names joined by commas,
 * with an order written by hand. The last test changes a random world over 40 frames and compares
 * Order() with FullSort, which sorts the live renderers from scratch. Each test starts an
 * environment and defines its layers before it makes a renderer, because a layer's rank comes from
 * its place in that list.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Rendering;

namespace IronColumn.Engine.Tests.Rendering;

public class DrawOrderTests
{
    /// <summary>
    /// Names are what the tests compare, and the order of calls matters too: renderers that tie on
    /// layer and order are drawn in the order they were created.
    /// </summary>
    private static SpriteRenderer Sprite(string name, string layer, int order, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent != null) go.Transform.SetParent(parent, false);
        var s = go.AddComponent<SpriteRenderer>();
        s.SortingLayerName = layer;
        s.SortingOrder = order;
        return s;
    }

    private static string Order()
    {
        var items = new List<DrawItem>();
        DrawOrder.Build(items);
        // A draw item carries either a sprite or a line, so Line is read only when Sprite is null;
        // the cast gives both sides of ?? a common type.
        return string.Join(",", items.Select(i => ((Component?)i.Sprite ?? i.Line!).Name));
    }

    [Fact]
    public void Layers_then_orders_then_creation_decide_back_to_front()
    {
        using var env = TestEnvironment.Start();
        SortingLayers.Define("Background", "Default", "Unit");
        Sprite("unit0", "Unit", 0);
        Sprite("bg5", "Background", 5);
        Sprite("def1", "Default", 1);
        Sprite("defA", "Default", -3);
        Sprite("defB", "Default", -3);
        // The layer outweighs the order: bg5 comes first with order 5 although defA has -3. Within
        // Default, -3 goes before 1, and defA and defB tie at -3, so the one created first is
        // drawn first.
        Assert.Equal("bg5,defA,defB,def1,unit0", Order());
    }

    [Fact]
    public void A_sorting_group_draws_its_children_as_one_unit()
    {
        using var env = TestEnvironment.Start();
        SortingLayers.Define("Default", "BuildingLine1", "BuildingLine2");
        var building = new GameObject("building");
        var g = building.AddComponent<SortingGroup>();
        g.SortingLayerName = "BuildingLine1";
        g.SortingOrder = 0;
        Sprite("roof", "Default", 10, building.Transform);
        Sprite("wall", "Default", 2, building.Transform);
        Sprite("front", "BuildingLine2", 0);
        Sprite("behind", "BuildingLine1", -1);
        Sprite("ground", "Default", 100);
        // The building is placed by its group, as BuildingLine1 at 0: after behind (-1) and before
        // front, which is on a later layer. The children's own values only count inside it, wall 2
        // before roof 10. Ground has order 100 but is on the first layer, so it still opens the
        // list.
        Assert.Equal("ground,behind,wall,roof,front", Order());

        g.Enabled = false;
        // With the group off, the children sort by their own layer and order again: Default 2, 10
        // and 100 give wall, roof, ground, all before BuildingLine1.
        Assert.Equal("wall,roof,ground,behind,front", Order());
    }

    [Fact]
    public void A_sorting_layer_passed_as_a_number_names_the_same_layer()
    {
        using var env = TestEnvironment.Start();
        SortingLayers.Define("Back", "Default", "Unit");
        var group = new GameObject("g").AddComponent<SortingGroup>();
        group.SortingLayerName = "Unit";
        var effect = Sprite("effect", "Default", 0);
        effect.SortingLayerID = group.SortingLayerID;
        Assert.Equal("Unit", effect.SortingLayerName);
        // 99 belongs to none of the defined layers, and the sprite must then fall back to Default,
        // not keep Unit.
        effect.SortingLayerID = 99;
        Assert.Equal("Default", effect.SortingLayerName);
    }

    [Fact]
    public void Unknown_layer_draws_as_default_and_is_logged_once()
    {
        using var env = TestEnvironment.Start();
        SortingLayers.Define("Back", "Default");
        Sprite("a", "Nope", 1);
        Sprite("b", "Back", 0);
        Sprite("c", "Default", 0);
        // The unknown layer ranks with Default, so a (order 1) comes after c (order 0), and both
        // follow Back.
        Assert.Equal("b,c,a", Order());
        // A second build gives a repeated warning the chance to show up, which Assert.Single would
        // then reject.
        Order();
        Assert.Single(env.Log.Lines, l => l.Contains("SortingLayer unknown 'Nope'"));
    }

    [Fact]
    public void Inactive_disabled_and_destroyed_renderers_are_not_drawn()
    {
        using var env = TestEnvironment.Start();
        SortingLayers.Define();
        var a = Sprite("a", "Default", 0);
        var b = Sprite("b", "Default", 1);
        var c = Sprite("c", "Default", 2);
        var line = new GameObject("line").AddComponent<LineRenderer>();
        line.SortingOrder = 3;
        a.GameObject.SetActive(false);
        b.Enabled = false;
        Assert.Equal("c,line", Order());
        EngineObject.Destroy(c.GameObject);
        // The destroyed c is expected to be gone once a frame has been stepped. The list below
        // also leaves out b, which is still disabled.
        env.Step();
        a.GameObject.SetActive(true);
        Assert.Equal("a,line", Order());
    }

    // The order from scratch: every live renderer sorted by its full key.
    private static string FullSort(IEnumerable<Component> live)
    {
        (int, int, long, int, int, long) Key(Component c)
        {
            string layer = c is SpriteRenderer s ? s.SortingLayerName : ((LineRenderer)c).SortingLayerName;
            int order = c is SpriteRenderer s2 ? s2.SortingOrder : ((LineRenderer)c).SortingOrder;
            // Group membership is taken from DrawOrder itself, so this comparison is about
            // sorting; the building test above checks membership against a list written by hand.
            var g = DrawOrder.FindGroup(c.Transform);
            // A grouped renderer leads with its group's layer, order and id, which keeps the
            // members of a group together, and then adds its own three values. The wall above
            // would give (rank of BuildingLine1, 0, group id, rank of Default, 2, wall id). An
            // ungrouped one has its own id in third place, so the padding zeros never decide.
            return g == null
                ? (SortingLayers.IndexOf(layer), order, c.InstanceId, 0, 0, 0L)
                : (SortingLayers.IndexOf(g.SortingLayerName), g.SortingOrder, g.InstanceId, SortingLayers.IndexOf(layer), order, c.InstanceId);
        }
        return string.Join(",", live.OrderBy(Key).Select(c => c.Name));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_frame_the_order_is_the_full_sort_whatever_changed_since_the_last(int seed)
    {
        using var env = TestEnvironment.Start();
        SortingLayers.Define("Back", "Default", "Unit");
        string[] layers = { "Back", "Default", "Unit" };
        var rng = new Random(seed);
        var groups = new List<SortingGroup>();
        for (int i = 0; i < 4; i++)
        {
            var g = new GameObject("g" + i).AddComponent<SortingGroup>();
            g.SortingLayerName = layers[i % 3];
            g.SortingOrder = i;
            groups.Add(g);
        }
        var all = new List<Component>();
        for (int i = 0; i < 60; i++)
        {
            var parent = rng.Next(3) == 0 ? groups[rng.Next(groups.Count)].Transform : null;
            all.Add(Sprite("s" + i, layers[rng.Next(3)], rng.Next(-2, 3), parent));
        }
        for (int i = 0; i < 5; i++)
        {
            var l = new GameObject("l" + i).AddComponent<LineRenderer>();
            l.SortingOrder = rng.Next(-2, 3);
            all.Add(l);
        }
        int made = 0;
        for (int frame = 0; frame < 40; frame++)
        {
            // Most frames change nothing; others move a few renderers, a group, or the set itself.
            switch (rng.Next(6))
            {
                // A draw of 5 matches no case and leaves the frame unchanged. Here a pick that
                // lands on a line is skipped.
                case 0:
                    for (int k = 0; k < 3; k++)
                        if (all[rng.Next(all.Count)] is SpriteRenderer s) s.SortingOrder = rng.Next(-2, 3);
                    break;
                case 1:
                    groups[rng.Next(groups.Count)].SortingOrder = rng.Next(-1, 5);
                    break;
                case 2:
                    var victim = all[rng.Next(all.Count)];
                    // Hiding and showing changes the set of drawn items, while a new parent, or
                    // null, moves the renderer into or out of a group without touching its own
                    // layer or order.
                    if (rng.Next(2) == 0) victim.GameObject.SetActive(!victim.GameObject.ActiveSelf);
                    else victim.Transform.SetParent(rng.Next(2) == 0 ? null : groups[rng.Next(groups.Count)].Transform, true);
                    break;
                case 3:
                    all.Add(Sprite("n" + made++, layers[rng.Next(3)], rng.Next(-2, 3)));
                    break;
                case 4:
                    groups[rng.Next(groups.Count)].Enabled = rng.Next(2) == 0;
                    break;
            }
            // The world carries over from frame to frame, so anything Build keeps from the last
            // frame and fails to update would show as a difference here.
            var live = all.Where(c => c.IsActiveAndEnabled);
            Assert.Equal(FullSort(live), Order());
        }
    }
}
