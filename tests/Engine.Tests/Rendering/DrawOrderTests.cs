using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Rendering;

namespace IronColumn.Engine.Tests.Rendering;

public class DrawOrderTests
{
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
        Assert.Equal("ground,behind,wall,roof,front", Order());

        g.Enabled = false;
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
        Assert.Equal("b,c,a", Order());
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
        env.Step();
        a.GameObject.SetActive(true);
        Assert.Equal("a,line", Order());
    }
}
