/*
 * Checks a building that holds captives through its life: armour taken from the battle level,
 * waking when it enters the view, and releasing its captives when it falls. The Building helper
 * makes a 4 by 2 invulnerable building and names the templates it will release. The tests step the
 * world so the building reacts by itself, except for the fall, which is triggered by direct calls.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Content.Enemies;
using IronColumn.Game.Tests.Weapons;
using IronColumn.Game.Units;
using System.Numerics;
using Xunit;

namespace IronColumn.Game.Tests.Units;

public class NPCBuildingTests
{
    private static NPCBuilding Building(ArmsWorld w, float x, params string[] names)
    {
        // The template outlives a single call of this helper, so it is registered only when the
        // path is still free.
        if (!Templates.Exists("NPC/TestCaptive")) Templates.Register("NPC/TestCaptive", () =>
        {
            var go = new GameObject("TestCaptive") { Tag = "Friend" };
            go.AddComponent<Unit>();
            return go;
        });
        Runtime.BeginConstruction();
        var root = new GameObject("Prison");
        root.Transform.Position = new Vector3(x, 0f, 0f);
        var sr = root.AddComponent<SpriteRenderer>();
        sr.Size = new Vector2(4f, 2f);
        root.AddComponent<BoxCollider2D>().Size = new Vector2(4f, 2f);
        var u = root.AddComponent<Unit>();
        u.randomScale = Vector2.One;
        u.godMode = true;
        var b = root.AddComponent<NPCBuilding>();
        b.unit = u;
        // With no names passed, params gives an empty array: a building without captives.
        b.genNames = names;
        Runtime.EndConstruction();
        return b;
    }

    [Theory]
    [InlineData(16, 2, 0)]
    [InlineData(15, 1, 14)]
    [InlineData(341, 0, 0)]
    public void Without_its_own_armour_a_building_is_armoured_by_the_battle_level(int level, int quality, int entry)
    {
        // Level 15 reads the last expected entry, 14, of the first table, and level 16 moves on to
        // entry 0 of the second. Level 341 expects the plain base value.
        using var w = new ArmsWorld();
        w.Battle.battleLevel = level;
        // x 30 is outside the view, so the armour has to be set without the building waking.
        var b = Building(w, 30f);
        w.Env.Step(1);
        // Quality is one-based here; 0 means no table and must skip the lookup, which would
        // otherwise use index -1.
        float ratio = quality == 0 ? 1f : w.Game.gameData.ratios.DefTables[quality - 1][entry];
        Assert.Equal(1.1f * ratio, b.unit!.armor, 4);
        Assert.Equal(1.1f * ratio, b.unit.shield, 4);
        Assert.Equal(500f, b.unit.maxHp);
        Assert.Equal("NPC", b.Tag);
    }

    [Theory]
    [InlineData(7.99f, true)]
    [InlineData(8f, false)]
    [InlineData(-8f, false)]
    public void A_building_wakes_only_strictly_inside_the_view(float x, bool wakes)
    {
        using var w = new ArmsWorld();
        // The building's position decides, not its outline: centred on 8, the 4 wide box would
        // reach in to 6, yet the building must stay dormant.
        var b = Building(w, x);
        w.Env.Step(2);
        Assert.Equal(wakes, b.unit!.activeUnit);
        Assert.Equal(!wakes, b.unit.godMode);
        Assert.Equal(wakes, w.Battle.checkEnemies.Contains(b.GameObject));
    }

    [Fact]
    public void A_fallen_building_lets_out_its_captives_once_and_clears_its_scene_objects()
    {
        using var w = new ArmsWorld();
        var b = Building(w, 3f, "TestCaptive", "TestCaptive", "TestCaptive");
        var fence = new GameObject("Fence");
        b.disableObjs = new GameObject?[] { fence };
        // x 3 is inside the view, so these frames wake the building before it is brought down.
        w.Env.Step(2);
        b.unit!.hp = 0f;
        b.unit.UnitDead();
        // Called on top of UnitDead on purpose: if both calls released the captives, the count
        // below would be 6 instead of 3.
        b.OnBuildingDestroy();
        w.Env.Step(1);
        var captives = ArmsWorld.All<Unit>().Where(u => u.Name.StartsWith("TestCaptive")).ToList();
        Assert.Equal(3, captives.Count);
        Assert.Equal(3f, captives[0].Transform.Position.X);
        Assert.Equal(3f, captives[1].Transform.Position.X);
        // The first two captives appear exactly at the building, while the third may be scattered
        // up to 1.5 to either side, so only a range can be checked.
        Assert.InRange(captives[2].Transform.Position.X, 3f - 1.5f, 3f + 1.5f);
        Assert.All(captives, c => Assert.True(c.activeUnit && c.maxHp == 500f && c.moveSpd == 3f && c.armor == 1.11f));
        // The local still refers to an object, so this holds only through the engine's own
        // equality, which treats a destroyed object as null. Assert.Null would not do the same.
        Assert.True(fence == null);
    }
}
