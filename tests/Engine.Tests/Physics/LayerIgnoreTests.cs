/*
 * Tests the layer rules that stop pairs of colliders from touching. One table-driven test sends a
 * mover right across a still box under different rules and compares the contacts heard. The other
 * changes the rule while two colliders overlap and expects the contact to end, and later to begin,
 * exactly once. The rules are static state that outlives a scene, so both tests take theirs back
 * in a finally block.
 */
using System.Numerics;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Physics;
using static IronColumn.Engine.Tests.Physics.PhysicsFixture;

namespace IronColumn.Engine.Tests.Physics;

/// <summary>Layers set to ignore each other never touch; every other pair begins and ends as before.</summary>
public class LayerIgnoreTests
{
    private const int Shot = 13, Wall = 14, Other = 15;

    /// <summary>
    /// Each row gives the reason, the box's layer, the mover's layer, whether both are triggers,
    /// the rules to set and the events the box should hear. The last three rows set rules that do
    /// not match the pair, to catch a filter that ignores too much.
    /// </summary>
    public static TheoryData<string, int, int, bool, (int, int)[], string[]> Crossings => new()
    {
        { "a layer that ignores itself", Shot, Shot, true, new[] { (Shot, Shot) }, Array.Empty<string>() },
        { "two layers that ignore each other", Shot, Wall, true, new[] { (Shot, Wall) }, Array.Empty<string>() },
        { "the rule holds whichever way round it was set", Wall, Shot, true, new[] { (Shot, Wall) }, Array.Empty<string>() },
        { "a solid pair of ignored layers", Shot, Wall, false, new[] { (Wall, Shot) }, Array.Empty<string>() },
        { "a layer that ignores only itself still meets others", Shot, Wall, true, new[] { (Shot, Shot) }, new[] { "enter:mover", "exit:mover" } },
        { "a rule between two other layers", Shot, Shot, true, new[] { (Wall, Other) }, new[] { "enter:mover", "exit:mover" } },
        { "a solid pair of layers not ignored", Shot, Wall, false, new[] { (Shot, Other) }, new[] { "hit:mover", "left:mover" } },
    };

    [Theory]
    [MemberData(nameof(Crossings))]
    public void A_mover_crossing_a_still_box_touches_it_unless_their_layers_ignore_each_other(
        string why, int boxLayer, int moverLayer, bool trigger, (int, int)[] rules, string[] expected)
    {
        using var env = TestEnvironment.Start();
        try
        {
            foreach (var (a, b) in rules) Physics2D.IgnoreLayerCollision(a, b);
            var box = Box("box", Vector2.Zero, new Vector2(2f, 2f), trigger, boxLayer);
            var mover = Box("mover", new Vector2(-4f, 0f), new Vector2(0.5f, 0.5f), trigger, moverLayer);
            Body(mover, RigidbodyType2D.Kinematic).Velocity = new Vector2(4f, 0f);
            // At speed 4 the mover goes from -4 to about 6. It overlaps the box between -1.25 and
            // 1.25, so the contact has both begun and ended by then.
            env.StepSeconds(2.5f);
            Assert.True(expected.SequenceEqual(Log(box).Events), $"{why}: {string.Join(",", Log(box).Events)}");
            // The mover's events name the box instead, so only their number is compared.
            Assert.Equal(expected.Length, Log(mover).Events.Count);
        }
        finally { foreach (var (a, b) in rules) Physics2D.IgnoreLayerCollision(a, b, false); }
    }

    /// <summary>
    /// How the thing inside the area is set up; StillScenery gets no body at all, so nothing about
    /// it moves when the rule changes.
    /// </summary>
    public enum Inside { Kinematic, Dynamic, StillScenery }

    [Theory]
    [InlineData(Inside.Kinematic, true)]
    [InlineData(Inside.Dynamic, true)]
    [InlineData(Inside.StillScenery, true)]
    [InlineData(Inside.Kinematic, false)]
    public void Ignoring_a_pair_mid_contact_ends_it_once_and_allowing_it_again_begins_it_once(Inside inside, bool thingIsTrigger)
    {
        using var env = TestEnvironment.Start();
        try
        {
            var area = Box("area", Vector2.Zero, new Vector2(4f, 4f), trigger: true, layer: Shot);
            var thing = Box("thing", new Vector2(0.5f, 0f), new Vector2(1f, 1f), trigger: thingIsTrigger, layer: Wall);
            if (inside != Inside.StillScenery) Body(thing, inside == Inside.Dynamic ? RigidbodyType2D.Dynamic : RigidbodyType2D.Kinematic, gravityScale: 0f);
            env.Step(3);
            // The area is a trigger, so the pair reports enter and exit even when the thing is
            // solid.
            Assert.Equal(new[] { "enter:thing" }, Log(area).Events);

            // Nothing moves here: the change of rule alone has to end the contact.
            Physics2D.IgnoreLayerCollision(Shot, Wall);
            env.Step(3);
            Assert.Equal(new[] { "enter:thing", "exit:thing" }, Log(area).Events);
            Assert.Equal(new[] { "enter:area", "exit:area" }, Log(thing).Events);

            // Moving while ignored begins nothing and ends nothing a second time.
            thing.Transform.Position = new Vector3(-0.5f, 0.2f, 0f);
            // The new place is still well inside the 4 by 4 area, so the rule is the only thing
            // keeping a contact from beginning.
            env.Step(3);
            Assert.Equal(2, Log(area).Events.Count);

            Physics2D.IgnoreLayerCollision(Shot, Wall, false);
            thing.Transform.Position = new Vector3(0.5f, 0f, 0f);
            env.Step(3);
            // The full history is compared, so a second enter or exit around the change would
            // show.
            Assert.Equal(new[] { "enter:thing", "exit:thing", "enter:thing" }, Log(area).Events);
            Assert.Equal(new[] { "enter:area", "exit:area", "enter:area" }, Log(thing).Events);
        }
        finally { Physics2D.IgnoreLayerCollision(Shot, Wall, false); }
    }
}
