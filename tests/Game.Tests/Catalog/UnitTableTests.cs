/*
 * Checks the enemy table that UnitManager builds for one battle level: the base values of its
 * rows, the scaled values from CallUnitAttr, and the manager's life in a scene. Most tests call
 * Table, which adds the component and builds it directly with the shared Ratios; the last one lets
 * the environment's step do the building from BattleLevelSource. Each test starts a
 * TestEnvironment before it creates a GameObject. Rows keep unscaled base values, and the level
 * ratios come in only through CallUnitAttr.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Tests.Catalog;

public class UnitTableTests
{
    private static readonly LevelRatios Ratios = CatalogContext.Standalone().ratios;

    /// <summary>
    /// Calls Build by hand, so the level comes from the argument and not from the static
    /// BattleLevelSource. The caller must already have a TestEnvironment running.
    /// </summary>
    private static UnitManager Table(int level)
    {
        var go = new GameObject("UnitManager");
        var mgr = go.AddComponent<UnitManager>();
        mgr.Build(level, Ratios);
        return mgr;
    }

    [Fact]
    public void At_level_one_the_smallest_infantry_has_first_band_stats_and_kill_gold_10()
    {
        using var env = TestEnvironment.Start(5);
        var mgr = Table(1);
        var u = mgr.GetUnitDataByID(221002)!;
        var attr = mgr.CallUnitAttr(u);
        Assert.Equal(7f * Ratios.hp1Ratios[0], attr[0]);
        Assert.Equal(0.7f * Ratios.atk1Ratios[0], attr[4]);
        // The cast binds before the multiplication, so the gold factor is cut to a whole number
        // first and then multiplied by supply: 10 * 1 = 10.
        Assert.Equal(10, (int)attr[5] * u.supply);
        Assert.Equal((1, 1, 4f), (u.level, u.energyPT, u.moveSpd));
    }

    [Theory]
    [InlineData(15, 1, 14, 10)]
    [InlineData(16, 2, 0, 11)]
    [InlineData(45, 3, 14, 12)]
    [InlineData(46, 4, 0, 13)]
    [InlineData(260, 9, 59, 21)]
    [InlineData(261, 10, 0, 24)]
    [InlineData(340, 10, 79, 24)]
    public void The_band_of_the_battle_level_picks_table_entry_and_gold_factor(int level, int q, int index, int gold)
    {
        // The rows sit on both sides of band edges: level 15 is the last of quality 1 and reads
        // entry 14, while level 16 opens quality 2 at entry 0. The gold factor belongs to the band
        // and not to the level, and it jumps from 21 to 24 between qualities 9 and 10.
        using var env = TestEnvironment.Start(5);
        var mgr = Table(level);
        var u = mgr.GetUnitDataByID(222003)!;
        var attr = mgr.CallUnitAttr(u);
        Assert.Equal(u.maxHp * Ratios.HpTable(q)![index], attr[0]);
        Assert.Equal(u.maxArmor * Ratios.DefTable(q)![index], attr[1]);
        Assert.Equal(u.maxShield * Ratios.DefTable(q)![index], attr[2]);
        Assert.Equal(u.mobility * Ratios.HpTable(q)![index], attr[3]);
        Assert.Equal(u.dps * Ratios.AtkTable(q)![index], attr[4]);
        Assert.Equal(gold, attr[5]);
    }

    [Fact]
    public void Above_340_stats_are_unscaled_with_gold_factor_0_and_a_level_below_1_reads_as_1()
    {
        using var env = TestEnvironment.Start(5);
        var u = Table(341).GetUnitDataByID(223001)!;
        // No band covers level 341, so the five stats come back as stored and the gold factor is
        // 0. The static form takes the ratios as an argument and needs no manager.
        Assert.Equal(new[] { u.maxHp, u.maxArmor, u.maxShield, u.mobility, u.dps, 0f }, UnitManager.CallUnitAttr(u, Ratios));
        Assert.Equal(1, Table(0).GetUnitDataByID(223001)!.level);
        Assert.True(env.Log.Contains("battle level 0 read as 1"));
    }

    [Theory]
    [InlineData(221007, 7f * 20f * 7.745967f, 60)]
    [InlineData(200009, 10f, 6)]
    [InlineData(200012, 10f, 8)]
    public void Kinds_hold_their_base_hit_points_and_energy(int id, float hp, int energy)
    {
        using var env = TestEnvironment.Start(5);
        var u = Table(1).GetUnitDataByID(id)!;
        // The 60-energy row follows the root rule, 7 * 20 * sqrt(60), about 1084.4. The other two
        // both hold a flat 10 although their energy differs.
        Assert.Equal(hp, u.maxHp, 1e-4f);
        Assert.Equal(energy, u.energyPT);
    }

    // Rows by the common rule, among them one ID of each merged group (221012, 222019, 223023, 223034).
    [Theory]
    [InlineData(221012, UnitType.BALANCE, GroundType.GROUND, GroundType.GROUND, SizeType.MILLDE, SizeType.SMALL, 8, 1.5f, 1.5f, 2f / 3f, 2f / 3f, 6, 1.5f, 3f, 0f, 3f)]
    [InlineData(221014, UnitType.BALANCE, GroundType.GROUND, GroundType.GROUND, SizeType.LARGE, SizeType.ALL, 60, 40f, 1f, 1.25f, 1f / 3f, 1, 3f, 50f, 3.5f, 10f)]
    [InlineData(222002, UnitType.SHOOT, GroundType.GROUND, GroundType.GROUND, SizeType.SMALL, SizeType.SMALL, 2, 0.9f * 0.8f, 1f, 1.25f, 0.9f * 1.25f, 1, 1.3f, 7f, 0f, 3f)]
    [InlineData(222004, UnitType.SHOOT, GroundType.AIR, GroundType.ALL, SizeType.SMALL, SizeType.SMALL, 1, 0.9f, 1f, 1.25f, 0.9f, 1, 0.1f, 5f, 0f, 4f)]
    [InlineData(222019, UnitType.SHOOT, GroundType.AIR, GroundType.ALL, SizeType.MILLDE, SizeType.ALL, 8, 0.9f, 1f, 1.25f, 0.9f, 2, 2f, 10f, 0f, 3.5f)]
    [InlineData(223015, UnitType.BOMB, GroundType.GROUND, GroundType.ALL, SizeType.SMALL, SizeType.ALL, 2, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 6, 2f, 8f, 0.28f, 3f)]
    [InlineData(223023, UnitType.BOMB, GroundType.AIR, GroundType.ALL, SizeType.MILLDE, SizeType.ALL, 8, 0.9f, 1f, 1.25f, 0.9f, 4, 3f, 12f, 1.5f, 3.5f)]
    [InlineData(223034, UnitType.BOMB, GroundType.GROUND, GroundType.ALL, SizeType.LARGE, SizeType.ALL, 16, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 12, 2f, 10f, 1f, 3f)]
    [InlineData(200011, UnitType.BALANCE, GroundType.GROUND, GroundType.ALL, SizeType.LARGE, SizeType.ALL, 18, 1f, 1f, 1f, 1f, 18, 2f, 50f, 1.5f, 0f)]
    [InlineData(224005, UnitType.SUPPORT, GroundType.AIR, GroundType.ALL, SizeType.LARGE, SizeType.ALL, 30, 2f / 3f, 2f / 3f, 1.5f, 2f / 3f, 10, 5f, 50f, 0f, 1f)]
    public void Rows_hold_their_kind_values_and_grow_with_the_root_of_supply(int id, UnitType type, GroundType groundType, GroundType atkType,
        SizeType sizeType, SizeType atkSizeType, int supply, float kH, float armour, float shield, float kD,
        int bulletNum, float atkSpd, float atkRange, float aoe, float moveSpd)
    {
        using var env = TestEnvironment.Start(5);
        var u = Table(1).GetUnitDataByID(id)!;
        // Hit points and dps grow with this root, but armour and shield do not. For 223034 supply
        // 16 gives root 4, so maxHp is 7 * 2/3 * 4 = 18.67 and dps is 0.7 * 1.5 * 4 = 4.2, while
        // armour stays at 1.11 * 2/3 = 0.74.
        float root = MathF.Sqrt(supply);
        Assert.Equal((type, groundType, atkType, sizeType, atkSizeType), (u.type, u.groundType, u.atkType, u.sizeType, u.atkSizeType));
        Assert.Equal((supply, supply, 0, 0f, 20f), (u.supply, u.energyPT, u.sciencePT, u.hpRecoverVolume, u.mobility));
        Assert.Equal(7f * kH * root, u.maxHp, 1e-5f);
        Assert.Equal(1.11f * armour, u.maxArmor, 1e-6f);
        Assert.Equal(1.11f * shield, u.maxShield, 1e-6f);
        Assert.Equal(0.7f * kD * root, u.dps, 1e-5f);
        Assert.Equal((bulletNum, atkSpd, atkRange, moveSpd), (u.bulletNum, u.atkSpd, u.atkRange, u.moveSpd));
        Assert.Equal(new System.Numerics.Vector2(aoe, aoe), u.aoeRange);
    }

    [Fact]
    public void Exception_rows_use_their_own_rules()
    {
        using var env = TestEnvironment.Start(5);
        var mgr = Table(10);
        Assert.Equal(70f, mgr.GetUnitDataByID(200002)!.dps);
        var wall = mgr.GetUnitDataByID(200004)!;
        Assert.Equal((0f, 0, 0f, 0f), (wall.dps, wall.bulletNum, wall.atkSpd, wall.atkRange));
        var drone = mgr.GetUnitDataByID(200012)!;
        // The common rule would give a mobility of 20; this row holds a flat 1 for all three
        // values.
        Assert.Equal((1f, 1f, 1f), (drone.maxArmor, drone.maxShield, drone.mobility));
        var shielded = mgr.GetUnitDataByID(222008)!;
        // Here the shield carries a factor of root two, 1.11 * 1.25 * 1.4142 = 1.962, while dps is
        // a plain 0.63 without one.
        Assert.Equal(1.11f * 1.25f * 1.4142135f, shielded.maxShield, 1e-6f);
        Assert.Equal(0.7f * 0.9f, shielded.dps, 1e-6f);
        Assert.Equal(1.4f, mgr.GetUnitDataByID(224004)!.dps, 1e-6f);
        // The two components differ here, unlike the common rows, whose area has equal sides.
        Assert.Equal(new System.Numerics.Vector2(3f, 2f), mgr.GetUnitDataByID(221009)!.aoeRange);
    }

    [Fact]
    public void A_mission_id_is_no_enemy()
    {
        using var env = TestEnvironment.Start(5);
        // The ID lies right beside real rows such as 200002, yet the lookup must answer null for
        // it.
        Assert.Null(Table(1).GetUnitDataByID(200001));
    }

    [Fact]
    public void Created_in_a_scene_it_builds_for_the_battle_level_and_a_duplicate_destroys_itself()
    {
        using var env = TestEnvironment.Start(6);
        // The source is static and outlives the test, so it is put back in the finally block;
        // otherwise later managers would build for level 37.
        var oldSource = UnitManager.BattleLevelSource;
        try
        {
            UnitManager.BattleLevelSource = () => 37;
            var first = new GameObject("UnitManager").AddComponent<UnitManager>();
            var second = new GameObject("UnitManager2").AddComponent<UnitManager>();
            env.Step();
            Assert.Same(first, UnitManager._instance);
            // The variable still holds a reference, so this relies on the engine's own == treating
            // a destroyed object as null; Assert.Null would look at the bare reference and fail.
            Assert.True(second == null);
            Assert.Equal(103, first.unitDatas.Count);
            Assert.All(first.unitDatas, u => Assert.Equal(37, u.level));
            EngineObject.Destroy(first.GameObject);
            // The destruction is carried out by the step, after which the static _instance must
            // also compare as null.
            env.Step();
            Assert.True(UnitManager._instance == null);
        }
        finally
        {
            UnitManager.BattleLevelSource = oldSource;
        }
    }
}
