/*
 * Applies buffs by id to a unit in a running battle and checks their effect on health, speed,
 * armour and the flags that stop it moving or attacking. Target supplies a unit with known base
 * values, DoBuff starts an effect, and stepping time lets it tick and expire. Steps is used where
 * the exact tick matters, the environment's own stepping where a small margin is enough. Some
 * buffs take their numbers from the player's weapons, so those tests change the weapon in the
 * callback given to BattleWorld.Start, before the buff data is read.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Tests.Battle;

public class BuffEffectTests
{
    /// <summary>Frames of exactly one fixed step each.</summary>
    private static void Steps(int n)
    {
        // 0.02 s is one fixed step, so 25 frames make half a second and 50 a whole one.
        for (int i = 0; i < n; i++) Runtime.Frame(0.02f);
    }

    private static Unit Target(BattleWorld w, float hp = 1000f)
    {
        var u = w.Registered("Enemy", 50f);
        // Current and origin values are set together, so a buff that works from the origin or
        // restores it lands on the numbers the tests expect.
        u.maxHp = u.hp = u.maxHPOrigin = hp;
        u.armor = u.armorOrigin = 4f;
        u.moveSpd = u.spdOrigin = 2f;
        return u;
    }

    [Fact]
    public void ARepeatedSlowRestartsItsTimeWithoutLoweringTheSpeedAgain()
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start();
        var u = Target(w);
        u.DoBuff(1800070);
        u.DoBuff(1800071);
        // The pair takes movement from 2 to 1 and atkSpd from 1 to 1.5.
        Assert.Equal(1f, u.moveSpd, 4);
        Assert.Equal(1.5f, u.atkSpd, 4);
        env.StepSeconds(2);
        u.DoBuff(1800070);
        u.DoBuff(1800071);
        // Still 1 and not 0.5: the second application does not halve the speed again.
        Assert.Equal(1f, u.moveSpd, 4);
        // Four seconds after the first application the slow still holds, though it ends within 3.2
        // s of the second one. Without the restart it would be over by now.
        env.StepSeconds(2);
        Assert.Equal(1f, u.moveSpd, 4);
        env.StepSeconds(1.2);
        Assert.Equal(2f, u.moveSpd, 4);
        Assert.Equal(1f, u.atkSpd, 4);
        Assert.Empty(u.buffs);
    }

    [Fact]
    public void ABurnHurtsEveryHalfSecondAndOnceMoreAsItRunsOut()
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start();
        var u = Target(w);
        u.DoBuff(1800160);
        // 24 steps are 0.48 s, one step short of the first burn.
        Steps(24);
        Assert.Equal(1000f, u.hp);
        Steps(1);
        Assert.Equal(975f, u.hp);
        // Step 149, or 2.98 s: burns have landed at 0.5, 1, 1.5, 2 and 2.5 s, five in all.
        Steps(124);
        Assert.Equal(1000f - 5 * 25f, u.hp);
        Assert.NotNull(u.GetBuffByBuffID(1800160));
        // Step 150 reaches 3 s, where the sixth burn and the removal fall on the same tick.
        Steps(1);
        Assert.Equal(1000f - 6 * 25f, u.hp);
        Assert.Null(u.GetBuffByBuffID(1800160));
    }

    [Theory]
    [InlineData(10, 340, 10)]
    [InlineData(9, 339, 0)]
    public void TheTopLevelGroundFireBurnsTwiceAndSometimesExplodes(int quality, int level, int maxLimit)
    {
        using var env = TestEnvironment.Start(3);
        // The strength of 1800090 follows from the quality and level of weapon 113013, so both are
        // set before the battle is built.
        var w = BattleWorld.Start(before: gm =>
        {
            var gun = gm.weaponMgr.GetPlayerWeaponDataByID(113013)!;
            gun.quality = quality;
            gun.level = level;
        });
        var data = w.Buffs.GetBuffDataByID(1800090)!;
        Assert.Equal(maxLimit, data.MaxLimit);
        // Damage is stored as a negative Num, which is why the expected loss below is written with
        // a minus sign.
        Assert.True(data.Num < 0f);
        int procs = 0;
        const int rounds = 200;
        for (int i = 0; i < rounds; i++)
        {
            var u = Target(w, 10000f);
            u.DoBuff(1800090);
            // Half a second, enough for a single burn on each fresh target.
            Steps(25);
            float lost = 10000f - u.hp;
            // The presence of 1800110 is the only sign that the extra effect fired; the doubled
            // loss is then checked against it.
            bool proc = u.GetBuffByBuffID(1800110) != null;
            if (proc) procs++;
            Assert.Equal(proc ? -2f * data.Num : -data.Num, lost, 1);
            // Removes the target so that units do not pile up in the battle over 200 rounds.
            EngineObject.Destroy(u.GameObject);
        }
        // The effect is random, so the count gets a band: 40 to 80 of 200 is a rate of 20 to 40
        // percent. With a limit of 0 it must not fire at all.
        if (maxLimit == 0) Assert.Equal(0, procs);
        else Assert.InRange(procs, 40, 80);
    }

    [Fact]
    public void AWeaponBelowItsModuleQualityGivesABurnThatEndsAtOnce()
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start(before: gm => gm.weaponMgr.GetPlayerWeaponDataByID(113013)!.quality = 5);
        var data = w.Buffs.GetBuffDataByID(1800090)!;
        // At quality 5 both the time and the strength come out as 0. The buff is still accepted,
        // but it is gone after the first steps and costs no health.
        Assert.Equal(0f, data.Time);
        Assert.Equal(0f, data.Num);
        var u = Target(w);
        u.DoBuff(1800090);
        env.Step(2);
        Assert.Empty(u.buffs);
        Assert.Equal(1000f, u.hp);
    }

    [Fact]
    public void GodModeTakesStunsRefusesSlowsAndLetsTheStunEnd()
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start();
        var u = Target(w);
        u.godMode = true;
        u.DoBuff(1800071);
        Assert.Null(u.GetBuffByBuffID(1800071));
        Assert.Equal(2f, u.moveSpd);
        u.DoBuff(1800120);
        env.Step(12);
        Assert.True(u.cantMove && u.cantAttack);
        // The stun brings 1800050 along as a companion, and that one has to get past god mode too.
        Assert.NotNull(u.GetBuffByBuffID(1800050));
        // The wait is read from the buff data, so the test keeps working if the stun's length is
        // changed there.
        float stun = w.Buffs.GetBuffDataByID(1800120)!.Time;
        env.StepSeconds(stun + 0.1);
        Assert.False(u.cantMove || u.cantAttack);
        Assert.Empty(u.buffs);
    }

    [Fact]
    public void TheShieldsGodModeCleansesEveryDebuffAndEndsWhenRemoved()
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start();
        var u = Target(w);
        u.DoBuff(1800071);   // slow
        u.DoBuff(1800160);   // burn
        u.DoBuff(1800150);   // armour down (its strength from the player's cannon)
        u.DoBuff(1800220);   // a good buff stays
        // Applied last, because the test is about clearing what is already on the unit. The checks
        // that follow run without a step, so the cleansing happens inside DoBuff.
        u.DoBuff(1800230);
        Assert.True(u.godMode);
        Assert.Equal(2f, u.moveSpd, 4);
        Assert.Equal(4f, u.armor, 4);
        // Sorted by id, since the order of the unit's buff list is not part of the rule.
        Assert.Equal(new[] { 1800220, 1800230 }, u.buffs.Select(b => b.buffID).OrderBy(i => i));
        env.StepSeconds(5);
        Assert.True(u.godMode);
        Assert.NotNull(u.GetBuffByBuffID(1800230));
        // A second application adds a layer, yet the single removal below takes the whole buff
        // away and god mode with it.
        u.DoBuff(1800230);
        Assert.Equal(2, u.GetBuffByBuffID(1800230)!.GetLimit);
        u.RemoveBuffByBuffID(1800230);
        Assert.False(u.godMode);
    }

    [Fact]
    public void TheDamageSprintRunsSevenUnitsASecondToTheMoveLimit()
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start(withTank: true);
        var tank = w.Battle.towerTank!;
        float x = tank.Transform.Position.X;
        float armour = tank.armor;
        float raise = w.Buffs.GetBuffDataByID(1800041)!.Num;
        tank.DoBuff(1800010);
        Assert.Equal(0.75f, w.Buffs.GetBuffDataByID(1800010)!.Time, 4);
        Assert.NotNull(tank.Transform.Find("SprintBox"));
        Assert.NotNull(tank.GetBuffByBuffID(1800050));
        // The sprint raises armour by the Num of 1800041, read from the data above.
        Assert.Equal(armour + raise, tank.armor, 3);
        env.StepSeconds(1);
        // 7 units a second for 0.75 s give 5.25. The upper bound leaves room for one more step of
        // 0.14.
        Assert.InRange(tank.Transform.Position.X - x, 5.2f, 5.4f);
        Assert.Null(tank.GetBuffByBuffID(1800050));
        Assert.Null(tank.Transform.Find("SprintBox"));
        Assert.False(tank.cantMove);

        // X is the lower and Y the upper bound. The limit lies 2 units ahead, well inside the 5.25
        // of a full sprint, so it has to cut the run short.
        tank.moveLimit = new Vector2(-100f, tank.Transform.Position.X + 2f);
        float stop = tank.moveLimit.Y;
        env.StepSeconds(6);
        tank.DoBuff(1800010);
        env.StepSeconds(1);
        // The tank may pass the limit by up to one step, 7 * 0.02 = 0.14.
        Assert.InRange(tank.Transform.Position.X, stop, stop + 0.15f);
    }

    [Fact]
    public void TheShieldDronesComeAtZeroPointFourAndPointEightAndTheShieldShowsFromOneToThreePointFour()
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start(withTank: true);
        var tank = w.Battle.towerTank!;
        tank.DoBuff(1800040);
        Assert.NotNull(tank.GetBuffByBuffID(1800041));
        int Drones()
        {
            var list = new List<SkillUAV>();
            Runtime.FindComponents(list);
            return list.Count;
        }
        // The first drone is there at once; the other two follow at 0.4 and 0.8 s, so the checks
        // stand at 0.3, 0.5 and 0.9 s.
        Assert.Equal(1, Drones());
        env.StepSeconds(0.3);
        Assert.Equal(1, Drones());
        env.StepSeconds(0.2);
        Assert.Equal(2, Drones());
        env.StepSeconds(0.4);
        Assert.Equal(3, Drones());
        Assert.Null(tank.Transform.Find("Shield1"));
        // 1.1 s after the buff, just past the moment the shield appears.
        env.StepSeconds(0.2);
        Assert.NotNull(tank.Transform.Find("Shield1"));
        // 3.3 s, the last check before the shield goes at 3.4 s.
        env.StepSeconds(2.2);
        Assert.NotNull(tank.Transform.Find("Shield1"));
        Assert.Equal(3, Drones());   // each lives 2.7 s from reaching its station, some 0.6 s out
        env.StepSeconds(0.3);
        Assert.Null(tank.Transform.Find("Shield1"));
    }

    [Fact]
    public void TheHealingModuleHealsOnTheNextStepAndMarksTheFeet()
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start();
        var u = Target(w);
        u.hp = 100f;
        u.DoBuff(1800221);
        // DoBuff only queues the healing; the 300 points arrive with the next tick.
        Assert.Equal(100f, u.hp);
        env.Step(2);
        Assert.Equal(400f, u.hp);
        Assert.Empty(u.buffs);
        // The mark outlives the buff that made it, which is already off the list.
        Assert.NotNull(u.Transform.Find("AddHP"));
    }

    [Fact]
    public void TheEndOfBattleFreezeOutlivesAStun()
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start();
        var u = Target(w);
        u.DoBuff(1800050);
        u.DoBuff(1800051);
        // The battle ends while both buffs are active. They are removed afterwards, so the flags
        // checked below can only be held by the end of the battle.
        w.Battle.LevelComplete(true);
        u.RemoveBuffByBuffID(1800050);
        u.RemoveBuffByBuffID(1800051);
        Assert.True(u.cantMove && u.cantAttack);
    }

    [Fact]
    public void BuffsAppliedInsideATickWaitForTheNextAndUnknownIDsDoNothing()
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start();
        var u = Target(w);
        u.DoBuff(1234567);
        Assert.Empty(u.buffs);
        // The stun's every call applies its companions; they are first ticked a step later.
        u.DoBuff(1800180);
        // 0.08 s: the stun has not made its first call, which comes with the fifth step.
        Steps(4);
        Assert.Null(u.GetBuffByBuffID(1800050));
        Steps(1);
        var companion = u.GetBuffByBuffID(1800050);
        Assert.NotNull(companion);
        // The companion was added during this very tick and still reads 0, so the running pass did
        // not tick it as well. One step later it reads 0.02.
        Assert.Equal(0f, companion!.GetCurTime);
        Steps(1);
        Assert.Equal(0.02f, companion.GetCurTime, 4);
        env.StepSeconds(2.2);
        Assert.Empty(u.buffs);
        Assert.False(u.cantMove);
    }
}
