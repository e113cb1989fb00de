using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Missions;
using IronColumn.Game.Core;
using IronColumn.Game.Tests.Battle;

namespace IronColumn.Game.Tests.Content.Weapons;

/// <summary>
/// Every cannon at quality 1 and with each grade of its modules, every troop with each grade of
/// its modules and every skill fight a few seconds of a real mission's battle; no effect path they
/// reach may end in a missing template or any other missing part.
/// </summary>
public class DeviceSweepTests
{
    private const int Mission = 100005;
    private const float BattleSeconds = 6f;

    // What the game logs when a template, child, field or record it reaches for does not exist.
    private static readonly Regex Missing = new(@"Template not found|Template [^ ]+: |: no |has no |without its", RegexOptions.Compiled);

    private static int[] CannonIDs()
    {
        using var env = TestEnvironment.Start(1);
        GameReset.All();
        var gm = CoreWorldLite();
        return gm.weaponMgr.playerWeaponData.Select(d => d.ID).ToArray();
    }

    private static GameManager CoreWorldLite()
    {
        Engine.Core.Runtime.BeginConstruction();
        new Engine.Core.GameObject("LaunguageManager").AddComponent<LaunguageManager>();
        var gm = new Engine.Core.GameObject("GameManager").AddComponent<GameManager>();
        Engine.Core.Runtime.EndConstruction();
        return gm;
    }

    public static TheoryData<int, int> CannonCases()
    {
        // quality 1 (grade 0: no module live), then quality 10 at the top level with each grade;
        // eight cannons fill the four turrets of a tank of quality 10.
        var data = new TheoryData<int, int>();
        int groups = (CannonIDs().Length + 7) / 8;
        for (int grade = 0; grade <= 5; grade++)
            for (int g = 0; g < groups; g++) data.Add(grade, g);
        return data;
    }

    [Theory]
    [MemberData(nameof(CannonCases))]
    public void Every_cannon_fights_at_quality_one_and_with_every_grade_of_its_modules(int grade, int group)
    {
        using var env = TestEnvironment.Start(20 + grade * 10 + group);
        var ids = CannonIDs().Skip(group * 8).Take(8).ToArray();
        var w = FlowWorld.Build(Game.Content.Missions.Missions.All[Mission](), gm =>
        {
            var v = gm.vehicleMgr.equipedVehicleData!;
            v.quality = 10;
            v.level = LevelScale.MaxLevel;
            for (int i = 0; i < 8; i++) v.equipedWeaponID[i] = i < ids.Length ? ids[i] : 0;
            foreach (int id in ids) Grade(gm.weaponMgr.GetPlayerWeaponDataByID(id)!, grade);
        });
        Fight(env, w);
        var mounted = w.TankComp.turrets.Where(t => t != null).SelectMany(t => t!.guns).Where(g => g != null).Select(g => g!.ID).ToList();
        // The mimic puts a copy into its slot, so its ID may have left the list.
        Assert.Equal(ids.Where(i => i != 114008), mounted.Where(ids.Contains).Where(i => i != 114008));
        AssertNothingMissing(env, "cannons " + string.Join(",", ids) + " at grade " + grade);
    }

    public static TheoryData<int> Grades() => new() { 0, 1, 2, 3, 4, 5 };

    [Theory]
    [MemberData(nameof(Grades))]
    public void Every_troop_fights_with_every_grade_of_its_modules(int grade)
    {
        using var env = TestEnvironment.Start(80 + grade);
        int[] troops = Array.Empty<int>();
        var w = FlowWorld.Build(Game.Content.Missions.Missions.All[Mission](), gm =>
        {
            troops = gm.troopMgr.playerTroopData.Select(t => t.ID).ToArray();
            foreach (var t in gm.troopMgr.playerTroopData) Grade(t, grade);
        });
        env.Step(2);
        var tank = w.Tank.Transform.Position;
        // A troop still without its template is the troop's own gap, not one its modules reach.
        var called = troops.Select(id => "PlayerUnit/FR" + id.ToString(CultureInfo.InvariantCulture)).Where(Templates.Exists).ToArray();
        Assert.True(called.Length >= 4);
        for (int i = 0; i < called.Length; i++)
        {
            var go = Templates.Instantiate(called[i], tank + new Vector3(1f + i, 0.5f, 0f), 0f);
            Assert.NotNull(go);
            var u = go!.GetComponent<Unit>()!;
            u.guardTar = w.Tank.Transform;
            u.actionMode = ActionMode.GUARD;
        }
        Fight(env, w);
        AssertNothingMissing(env, "troops at grade " + grade);
    }

    [Fact]
    public void Every_skill_and_the_kill_skill_fire_without_a_missing_part()
    {
        using var env = TestEnvironment.Start(90);
        SkillData[] skills = Array.Empty<SkillData>();
        var w = FlowWorld.Build(Game.Content.Missions.Missions.All[Mission](), gm =>
        {
            skills = gm.skillMgr.skillDatas.ToArray();
            var v = gm.vehicleMgr.equipedVehicleData!;
            v.quality = 10;
            v.level = LevelScale.MaxLevel;
        });
        Assert.NotEmpty(skills);
        env.Step(2);
        Foes(w);
        foreach (var s in skills)
        {
            w.Tank.DoBuff(s.buffID);
            env.StepSeconds(0.5);
        }
        w.TankComp.DoKillSkill();
        env.StepSeconds(BattleSeconds);
        AssertNothingMissing(env, "skills");
    }

    // where the mine layer stands from the tank
    [Theory]
    [InlineData(7f)]
    [InlineData(-7f)]
    public void A_mine_layer_in_a_mission_sows_mines_that_roll_at_the_tank_and_hurt_it(float dx)
    {
        using var env = TestEnvironment.Start(91);
        var w = FlowWorld.Build(Game.Content.Missions.Missions.All[Mission]());
        env.Step(2);
        w.Tank.cantMove = true;
        float hp = w.Tank.hp;
        var go = Templates.Instantiate("EnemyUnit/EN223028", w.Tank.Transform.Position + new Vector3(dx, 0.5f, 0f), 0f)!;
        var layer = go.GetComponent<Unit>()!;
        layer.ActiveEnemy(1f, ActionMode.HOLD);
        var mines = new HashSet<Game.Weapons.RollmineBL>();
        for (int f = 0; f < 60 * 8; f++)
        {
            env.Step(1);
            var list = new List<Game.Weapons.RollmineBL>();
            Engine.Core.Runtime.FindComponents(list);
            foreach (var m in list) if (m != null) mines.Add(m);
        }
        Assert.NotEmpty(mines);
        Assert.All(mines, m => Assert.Equal(dx < 0f, m.moveRight));
        Assert.True(w.Tank.hp < hp);
        AssertNothingMissing(env, "mine layer");
    }

    /// <summary>Builds every turret, lets foes stand in reach on the ground and in the air, and fights.</summary>
    private static void Fight(TestEnvironment env, FlowWorld w)
    {
        env.Step(2);
        for (int t = 0; t < w.TankComp.turrets.Length; t++)
            if (w.TankComp.turrets[t] != null) w.TankComp.BuildTurret(t);
        var foes = Foes(w);
        env.StepSeconds(BattleSeconds);
        Assert.Contains(foes, f => f.hp < 1e7f);
    }

    private static List<Unit> Foes(FlowWorld w)
    {
        var foes = new List<Unit>();
        w.Tank.godMode = true;
        var at = w.Tank.Transform.Position;
        foreach (var (id, dx, dy) in new[] { (221001, 3f, 0f), (222001, 5f, 0f), (222004, 4f, 3f), (221001, -3f, 0f) })
        {
            var go = Templates.Instantiate("EnemyUnit/EN" + id.ToString(CultureInfo.InvariantCulture), at + new Vector3(dx, dy, 0f), 0f);
            var u = go?.GetComponent<Unit>();
            Assert.NotNull(u);
            u!.ActiveEnemy(1f, ActionMode.HOLD);
            u.maxHp = u.hp = 1e7f;
            foes.Add(u);
        }
        return foes;
    }

    private static void Grade(WeaponData d, int grade)
    {
        d.possess = 2;
        if (grade == 0)
        {
            d.quality = 1;
            d.level = 1;
            return;
        }
        d.quality = 10;
        d.level = LevelScale.MaxLevel;
        Regrade(d.moduleIDs, grade);
    }

    private static void Grade(TroopData d, int grade)
    {
        d.possess = 2;
        if (grade == 0)
        {
            d.quality = 1;
            d.level = 1;
            return;
        }
        d.quality = 10;
        d.level = LevelScale.MaxLevel;
        Regrade(d.moduleIDs, grade);
    }

    // Graded families end in 1 to 5; the single-level rows (ending in 0) keep their ID.
    private static void Regrade(int[] moduleIDs, int grade)
    {
        for (int i = 0; i < 2 && i < moduleIDs.Length; i++)
            if (moduleIDs[i] > 0 && moduleIDs[i] % 10 != 0) moduleIDs[i] = ModuleGrades.WithGrade(moduleIDs[i], grade);
    }

    private static void AssertNothingMissing(TestEnvironment env, string what)
    {
        var bad = env.Log.Lines.Where(l => Missing.IsMatch(l)).Distinct().ToList();
        Assert.True(bad.Count == 0, what + ":\n" + string.Join("\n", bad));
    }
}
