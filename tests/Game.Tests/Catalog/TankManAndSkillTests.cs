/*
 * Covers the tank man's records and his skills. The tests follow him from a new game or a save
 * through BuildAll, which derives quality from level and settles who is equipped, and then through
 * level-ups and the attack factor. The skill tests check the rows that the same build produces.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Tests.Catalog;

public class TankManAndSkillTests
{
    [Fact]
    public void A_new_game_owns_and_equips_the_tank_man_with_one_open_slot()
    {
        var f = CatalogFixture.Built();
        var man = Assert.Single(f.TankMen.tankManDatas);
        Assert.Same(man, f.TankMen.equipedTankman);
        Assert.Equal((130001, 1, 1, 2, true, 1300010, 10000), (man.ID, man.level, man.quality, man.possess, man.equiped, man.upItemID, man.goldPrice));
        Assert.Equal(new[] { 160004, 160001, 160002, 160003 }, man.skillIDs);
        // An entry of -1 marks a special slot with no skill.
        Assert.Equal(new[] { 160005, -1 }, man.specialSkillIDs);
        Assert.Equal(1, TankManManager.OpenSkillSlots(man.quality));
        Assert.Equal(350, man.tankManUpInfos[0].iconIndex);
        // Upgrade entries are stored from index 0 for quality 1, so index 9 carries the text of
        // quality 10.
        Assert.Equal("[130001TankManUpDes10]", man.tankManUpInfos[9].upDes);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(6, 2)]
    [InlineData(7, 3)]
    [InlineData(9, 3)]
    [InlineData(10, 4)]
    public void Skill_slots_open_at_qualities_1_4_7_and_10(int quality, int slots) => Assert.Equal(slots, TankManManager.OpenSkillSlots(quality));

    [Fact]
    public void A_saved_tank_man_keeps_his_state_and_an_unequipped_save_is_repaired()
    {
        using var env = TestEnvironment.Start(4);
        var f = new CatalogFixture();
        var saved = new TankManData { ID = 130001, level = 200, newGet = true, possess = 1, trialCount = 2, equiped = false };
        f.TankMen.tankManDatas.Add(saved);
        f.set.BuildAll();
        // Quality and level within it are not given in the record but derived by the build: total
        // 200 is quality 8, which starts at 156, so 200 - 156 + 1 = 45.
        Assert.Equal((200, true, 1, 2, 8, 45), (saved.level, saved.newGet, saved.possess, saved.trialCount, saved.quality, saved.qLevel));
        // A list with nobody equipped is repaired during the build, and the repair is logged.
        Assert.True(saved.equiped);
        Assert.Same(saved, f.TankMen.equipedTankman);
        Assert.True(env.Log.Contains("CatalogFix: no tank man equipped"));
    }

    [Fact]
    public void The_last_equipped_record_becomes_the_battle_tank_man()
    {
        var f = new CatalogFixture();
        var a = new TankManData { ID = 130001, level = 1, equiped = true };
        var b = new TankManData { ID = 130002, level = 1, equiped = true };
        f.TankMen.tankManDatas.AddRange(new[] { a, b });
        f.set.BuildAll();
        Assert.Same(b, f.TankMen.equipedTankman);
        f.TankMen.SetTankManEquiped(130001);
        Assert.Equal(new[] { true, false }, f.TankMen.tankManDatas.Select(t => t.equiped));
        // SetTankManEquiped changes the flags alone. The equipedTankman reference set by the build
        // still points to the other record.
        Assert.Same(b, f.TankMen.equipedTankman);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    [InlineData(261, 0)]
    [InlineData(340, 0)]
    public void Attack_factor_reads_the_attack_table(int level, int lvOffset)
    {
        var f = CatalogFixture.Built();
        var man = f.TankMen.equipedTankman!;
        man.level = level;
        var ql = LevelScale.CalQualityLevel(level);
        man.quality = ql[0];
        man.qLevel = ql[1];
        // The index is the level within the quality, plus the offset, less one. Level 340 reads
        // index 79, the last entry, so an offset there would run past the table.
        Assert.Equal(f.Ratios.AtkTable(man.quality)![man.qLevel + lvOffset - 1], f.TankMen.CalTankManATKLvUpRate(man, lvOffset));
    }

    [Fact]
    public void Tank_man_level_up_at_340_stays_and_still_saves()
    {
        var f = CatalogFixture.Built();
        var man = f.TankMen.equipedTankman!;
        man.level = 339;
        f.TankMen.TankManLvUp(man);
        // The first call reaches 340 and the second changes nothing, yet both save, hence the
        // count of 2.
        f.TankMen.TankManLvUp(man);
        Assert.Equal((340, 10, 80), (man.level, man.quality, man.qLevel));
        Assert.Equal(2, f.tankManSaves);
    }

    [Theory]
    [InlineData(160001, 0, 20f, 0f, 6f, 24f, 1800010, false)]
    [InlineData(160002, 1, 20f, 0f, 3f, 120f, 1800020, false)]
    [InlineData(160003, 2, 30f, 0f, 5f, 22.5f, 1800030, true)]
    [InlineData(160004, 3, 15f, 0f, 5f, 1.1f, 1800040, false)]
    [InlineData(160005, 5, 0f, 15f, 0f, 0.2f, 1800000, false)]
    [InlineData(169001, 4, 80f, 0f, 0f, 0f, 0, false)]
    public void Skill_rows(int id, int icon, float cd, float last, float range, float value, int buff, bool setTar)
    {
        var s = CatalogFixture.Built().Skills.GetSkillDataByID(id)!;
        Assert.Equal((icon, cd, last, range, value, buff, setTar), (s.iconIndex, s.cdTime, s.lastTime, s.range, s.value, s.buffID, s.setTarSkill));
        Assert.Equal("[Skill" + id + "Name]", s.name);
        // The fixture answers any key here, so a null text means that 169001 is given no upgrade
        // description at all, not that a lookup failed.
        Assert.Equal(id == 169001 ? null : "[Skill" + id + "UpDes]", s.upDes);
    }

    [Fact]
    public void Skills_are_rebuilt_in_order_and_unknown_numbers_give_none()
    {
        var f = CatalogFixture.Built();
        Assert.Equal(new[] { 160001, 160002, 160003, 160004, 160005, 169001 }, f.Skills.skillDatas.Select(s => s.ID));
        Assert.Null(f.Skills.GetSkillDataByID(160006));
    }
}
