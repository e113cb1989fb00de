/*
 * Cross-checks the enemy archetypes and the templates against the data that refers to them. One
 * test compares each archetype with its row in UnitManager's table, another looks up a template
 * for every enemy the missions name, and the last instantiates templates and resolves each picture
 * they draw. The failure messages carry the ID or path, since each test loops over many entries.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Enemies;
using IronColumn.Game.Content.Missions;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Units;
using IronColumn.Game.Tests.Weapons;
using System.Reflection;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Tests.Content.Enemies;

/// <summary>The archetype table and the templates checked against the catalogues and the missions that use them.</summary>
public class ArmsTableTests
{
    [Fact]
    public void Every_enemy_kind_is_in_the_enemy_table_once_and_moves_as_its_row_says()
    {
        using var w = new ArmsWorld();
        // The manager is added to a bare object and its table is read straight away, with no frame
        // stepped.
        var table = new GameObject("Units").AddComponent<UnitManager>();
        var ids = EnemyKinds.All.Select(k => k.ID).ToList();
        Assert.Equal(ids.Count, ids.Distinct().Count());
        Assert.InRange(ids.Count, 5, 103);
        foreach (var k in EnemyKinds.All)
        {
            var row = table.GetUnitDataByID(k.ID);
            Assert.True(row != null, $"kind {k.ID} has no enemy table row");
            Assert.True((k.Flies ? GroundType.AIR : GroundType.GROUND) == row!.groundType, $"kind {k.ID} moves as {row.groundType}");
            if (!k.IsMachine) Assert.NotEqual(SizeType.LARGE, row.sizeType);
            // An empty bullet name is allowed and passes; a name that is given must lead to a
            // template.
            Assert.True(string.IsNullOrEmpty(k.BulletName) || Templates.Exists("Bullet/" + k.BulletName), $"kind {k.ID}: bullet {k.BulletName}");
        }
    }

    [Fact]
    public void Every_kind_the_missions_field_has_a_template()
    {
        // Reads the cast by reflection, so a new ID field in MissionCast is covered without a
        // change here. Each public static field must hold an int, or the unboxing cast throws.
        var cast = typeof(MissionCast).GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => (int)f.GetValue(null)!).ToList();
        Assert.NotEmpty(cast);
        GameContent.RegisterAll();
        foreach (int id in cast) Assert.True(Templates.Exists(TemplatePath.OfEnemy(id)), $"no template for enemy {id}");
    }

    [Fact]
    public void Every_picture_the_arms_templates_draw_has_a_recipe()
    {
        using var w = new ArmsWorld();
        var paths = new[] { 111006, 112001, 112003, 112006, 112007, 112011, 113001 }.Select(id => TemplatePath.OfWeapon(id))
            .Concat(EnemyKinds.All.Select(k => TemplatePath.OfEnemy(k.ID)))
            .Concat(new[] { "PlayerUnit/FR121001", "PlayerUnit/FR122001", "PlayerUnit/FR123001", "PlayerUnit/FR124001",
                            "Bullet/BLMachineGun", "Bullet/FRBLRocket1", "Bullet/ENBullet1", "Bullet/ENBLRocket1", "Bullet/ENMagicBL1",
                            "Effect/GunSplash1", "Effect/ExpCircle1", "Effect/FREXP1", "Effect/ENEXP1" })
            .ToList();
        // The list is 7 weapons, one path for each enemy kind and 13 fixed paths: 4 player units,
        // 5 bullets and 4 effects. Adding a path above means changing the figure here.
        Assert.Equal(7 + EnemyKinds.All.Count + 13, paths.Count);
        foreach (var path in paths)
        {
            var go = Templates.Instantiate(path)!;
            Assert.True(go != null, path);
            foreach (var sr in go.GetComponentsInChildren<SpriteRenderer>(true))
                Assert.True(PictureRegistry.Get(sr.Picture) != null, $"{path}: no recipe {sr.Picture}");
            // Each instance is destroyed before the next is built, so they do not pile up in the
            // world.
            EngineObject.Destroy(go);
        }
    }
}
