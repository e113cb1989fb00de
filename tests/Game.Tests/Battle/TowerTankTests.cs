/*
 * Exercises the player's tank: which turrets and guns it mounts, how building and upgrading change
 * them, its kill skill, and how it drives and holds. Tank starts a battle with a chosen vehicle
 * quality, and tests then read the tank component for turrets and guns and the tank unit for
 * movement. Where exact numbers matter, Mount puts a gun with known range and attack into a slot.
 * A mounted gun does not shape the holding distance or appear in the gun list until BuildTurret is
 * called for its turret.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Tests.Battle;

public class TowerTankTests
{
    /// <summary>
    /// The quality and any further changes from the caller are applied to the game manager in the
    /// before hook, because the turrets and guns mounted at the start depend on them. The caller's
    /// action runs last and can override the quality.
    /// </summary>
    private static BattleWorld Tank(int quality = 1, Action<GameManager>? more = null) =>
        BattleWorld.Start(withTank: true, before: gm =>
        {
            gm.vehicleMgr.equipedVehicleData!.quality = quality;
            more?.Invoke(gm);
        });

    [Fact]
    public void QualityOneMountsOneShootTurretAndQualityTenFour()
    {
        using var env = TestEnvironment.Start();
        var w = Tank(1);
        var turrets = w.Battle.towerTankComp!.turrets;
        Assert.Single(turrets);
        Assert.Equal(UnitType.SHOOT, turrets[0]!.type);
        var gun = turrets[0]!.guns[0]!;
        Assert.Equal(112001, gun.ID);
        Assert.Same(w.Battle.towerTank, gun.unit);
        // The gun is mounted from the start but stays inactive, as its turret has not been built.
        Assert.False(gun.GameObject.ActiveSelf);
        Assert.Equal(new Vector3(0.8f, 0.8f, 1f), gun.Transform.LocalScale);
        Assert.Equal("Cannon1", gun.Transform.Parent!.Name);
        Assert.Null(turrets[0]!.guns[1]);
        Assert.Equal(5f, w.Battle.towerTank!.moveRange);

        using var env2 = TestEnvironment.Start();
        var w10 = Tank(10);
        Assert.Equal(new[] { UnitType.DEFENCE, UnitType.SHOOT, UnitType.BOMB, UnitType.SUPPORT },
            w10.Battle.towerTankComp!.turrets.Select(t => t!.type));
    }

    [Fact]
    public void AWeaponThatIsNotOwnedIsNotMounted()
    {
        using var env = TestEnvironment.Start();
        var w = Tank(1, gm => gm.weaponMgr.GetPlayerWeaponDataByID(112001)!.possess = 0);
        Assert.Null(w.Battle.towerTankComp!.turrets[0]!.guns[0]);
        // A turret can be built without a gun; the holding distance then becomes 14 instead of
        // following a weapon's range.
        w.Battle.towerTankComp.BuildTurret(0);
        Assert.Equal(14f, w.Battle.towerTank!.moveRange);
    }

    /// <summary>
    /// The result adds 1 when some turret is unbuilt (u) and 2 when some built one is below level
    /// 3. So 3u1 gives 1 + 2 = 3, 12 gives 2, and 333 leaves nothing to do and gives 0.
    /// </summary>
    [Theory]
    [InlineData("3u1", 3)]
    [InlineData("333", 0)]
    [InlineData("uu", 1)]
    [InlineData("12", 2)]
    [InlineData("u3", 1)]
    [InlineData("1u", 3)]
    public void TankCanBuildTellsBuildsFromUpgrades(string turrets, int expected)
    {
        using var env = TestEnvironment.Start();
        var w = Tank(3);
        var tank = w.Battle.towerTankComp!;
        // The array is resized to one entry per letter, so the row and not the vehicle quality
        // decides how many turrets there are.
        tank.turrets = new Turret?[turrets.Length];
        BattleManagerTests.SetTurrets(tank, turrets);
        Assert.Equal(expected, tank.TankCanBuild());
    }

    /// <summary>
    /// Replaces whatever the slot held. Attack and its origin start equal, meaning no boost is
    /// running, and the turret is left unbuilt so that the test decides when the gun begins to
    /// count.
    /// </summary>
    private static Weapon Mount(Turret t, int slot, float range, float atk = 10f, int id = 112001)
    {
        var gun = new GameObject("Gun").AddComponent<Weapon>();
        gun.atkRange = range;
        gun.atk = gun.atkOrigin = atk;
        gun.ID = id;
        t.guns[slot] = gun;
        return gun;
    }

    [Fact]
    public void TheHoldingDistanceFollowsTheShortestBuiltCannon()
    {
        using var env = TestEnvironment.Start();
        var w = Tank(3);
        var tank = w.Battle.towerTankComp!;
        Mount(tank.turrets[0]!, 0, 8f);
        Mount(tank.turrets[0]!, 1, 12f);
        Mount(tank.turrets[1]!, 0, 3f);
        tank.BuildTurret(0);
        // The shorter of 8 and 12 decides and gives 7. The gun of range 3 in the next turret is
        // already mounted but has no say until that turret is built, after which the distance
        // drops to 2.5.
        Assert.Equal(7f, w.Battle.towerTank!.moveRange);
        tank.BuildTurret(1);
        Assert.Equal(2.5f, w.Battle.towerTank.moveRange);
    }

    [Fact]
    public void UpgradesRaiseAttackAndItsOriginByHalfThenToTwice()
    {
        using var env = TestEnvironment.Start();
        var w = Tank(1);
        var tank = w.Battle.towerTankComp!;
        var gun = tank.turrets[0]!.guns[0]!;
        gun.atk = gun.atkOrigin = 10f;
        tank.BuildTurret(0);
        // Each upgrade adds half of the starting attack of 10, giving 15 and then 20, rather than
        // multiplying the current value by 1.5 twice.
        tank.UpgradeTurret(0);
        Assert.Equal(15f, gun.atk, 4);
        Assert.Equal(15f, gun.atkOrigin, 4);
        tank.UpgradeTurret(0);
        Assert.Equal(20f, gun.atk, 4);
        Assert.Equal(20f, gun.atkOrigin, 4);

        // A running boost is not made permanent by an upgrade.
        using var env2 = TestEnvironment.Start();
        var w2 = Tank(1);
        var t2 = w2.Battle.towerTankComp!;
        var g2 = t2.turrets[0]!.guns[0]!;
        g2.atk = g2.atkOrigin = 10f;
        // The boost adds 0.2 of the origin: 10 + 2 = 12. The upgrade turns that into 18 and the
        // origin into 15, so taking the boost back removes 0.2 × 15 = 3 and leaves 15.
        t2.TankWeaponBurst(0.2f);
        t2.UpgradeTurret(0);
        t2.TankWeaponBurst(-0.2f * 1f);
        Assert.Equal(18f - 3f, g2.atk, 3);
        Assert.Equal(15f, g2.atkOrigin, 4);
    }

    /// <summary>
    /// A boost of 0.2 lifts 50 to 60 for ordinary guns and leaves three of the support IDs at 50.
    /// The ID 114002 shares their prefix but is boosted, so the prefix alone does not decide.
    /// </summary>
    [Theory]
    [InlineData(112001, 60f)]
    [InlineData(114001, 50f)]
    [InlineData(114003, 50f)]
    [InlineData(114009, 50f)]
    [InlineData(114002, 60f)]
    public void TheTankWideBoostSparesTheSupportDevices(int id, float boosted)
    {
        using var env = TestEnvironment.Start();
        var w = Tank(1);
        var tank = w.Battle.towerTankComp!;
        var gun = Mount(tank.turrets[0]!, 1, 5f, 50f, id);
        // No turret is built in this test, so the boost reaches mounted guns whether or not they
        // are in use yet.
        tank.TankWeaponBurst(0.2f);
        Assert.Equal(boosted, gun.atk, 3);
        tank.TankWeaponBurst(-0.2f);
        Assert.Equal(50f, gun.atk, 3);
    }

    [Fact]
    public void TheKillSkillFiresFiveShellsAndHoldsTheTankForFiveSeconds()
    {
        using var env = TestEnvironment.Start();
        var w = Tank(1);
        var tank = w.Battle.towerTankComp!;
        var unit = w.Battle.towerTank!;
        // Gives the tank something to drive towards, so that standing still can only come from the
        // hold.
        w.Registered("Enemy", unit.Transform.Position.X + 30f);
        tank.DoKillSkill();
        Assert.True(unit.killSkillHold);
        var fired = new List<int>();
        float x = unit.Transform.Position.X;
        for (int f = 1; f <= 6 * 60; f++)
        {
            env.Step();
            fired.Add(CountShellsEverMade(env));
            // The position is compared up to just before the 5 s mark; the sixth second leaves
            // time for the hold to end and the tank to move off.
            if (f < 5 * 60 - 1) Assert.Equal(x, unit.Transform.Position.X);
        }
        // Shells at 0.1, 1.1, 2.1, 3.1 and 4.1 s.
        Assert.Equal(0, fired[4]);
        Assert.Equal(1, fired[7]);
        Assert.Equal(1, fired[64]);
        Assert.Equal(2, fired[67]);
        Assert.Equal(5, fired[^1]);
        Assert.False(unit.killSkillHold);
        Assert.NotEqual(x, unit.Transform.Position.X);
    }

    /// <summary>
    /// Counts entries in the log rather than live shells, so a shell that has already burst still
    /// counts and the number never falls.
    /// </summary>
    private static int CountShellsEverMade(TestEnvironment env) => env.Log.Count("LaunchMainGunBullet");

    [Fact]
    public void OnlyTheFirstTankHasAKillSkillAndItsShellBurnsAtQualityTen()
    {
        using var env = TestEnvironment.Start();
        var w = Tank(10);
        var unit = w.Battle.towerTank!;
        unit.ID = 100002;
        // With another ID the skill is refused outright: the hold is not set.
        w.Battle.towerTankComp!.DoKillSkill();
        Assert.False(unit.killSkillHold);
        unit.ID = 100001;
        // Launched directly, without the skill's timing, so the shell can be inspected before any
        // frame moves it.
        w.Battle.towerTankComp.LaunchMainGunBullet();
        var shell = Runtime.FindComponent<BLThrow>()!;
        Assert.Equal(1800250, shell.buffID);
        Assert.Equal(100, shell.buffRate);
        Assert.Equal("ExplosionLarge", shell.soundName);
        Assert.Equal(new Vector2(4f, 4f), shell.aoeRange);
        Assert.InRange(shell.vector.X, 2f, 7f);
        Assert.InRange(shell.vector.Y, 3f, 5f);
    }

    [Fact]
    public void AtTheRightLimitTheTankStopsAndWithoutFocusDropsItsTarget()
    {
        using var env = TestEnvironment.Start();
        var w = Tank(1);
        var unit = w.Battle.towerTank!;
        float x = unit.Transform.Position.X;
        // The upper limit is the tank's present position, so it cannot advance towards enemies on
        // its right.
        unit.moveLimit = new Vector2(x - 50f, x);
        var a = w.Registered("Enemy", x + 20f);
        env.Step();
        Assert.Equal(x, unit.Transform.Position.X);
        Assert.Equal(2, w.Battle.towerTankComp!.limitState);
        Assert.Same(a.Transform, unit.moveTarget);
        w.Registered("Enemy", x + 25f);
        env.Step();
        // The target picked in the first frame is dropped in the second, as the tank at its limit
        // has no focus to keep it on.
        Assert.Null(unit.moveTarget);

        w.Attack.focusTar = a.Transform;
        // Two frames, because without a focus the second one was where the target got lost.
        env.Step();
        env.Step();
        Assert.Same(a.Transform, unit.moveTarget);
        Assert.Equal(x, unit.Transform.Position.X);
    }

    [Fact]
    public void TheTankDrivesToItsTargetAndHoldsAtItsRange()
    {
        using var env = TestEnvironment.Start();
        var w = Tank(1);
        var unit = w.Battle.towerTank!;
        float x = unit.Transform.Position.X;
        // The enemy is to the left, so the tank has to turn round, which shows as a negative X
        // scale, and it stops on the enemy's right at moveRange. The position is compared only to
        // the nearest whole unit.
        var enemy = w.Registered("Enemy", x - 12f);
        env.StepSeconds(10);
        Assert.Equal(enemy.Transform.Position.X + unit.moveRange, unit.Transform.Position.X, 0);
        Assert.True(unit.Transform.LocalScale.X < 0f);
        Assert.Equal(0, UnitAnimation.GetInteger(unit.GameObject, "UnitState"));
    }

    [Fact]
    public void TheGunsOfBuiltTurretsAreListedAndATapClearsAllButTheSupportTurrets()
    {
        using var env = TestEnvironment.Start();
        var w = Tank(4);
        var tank = w.Battle.towerTankComp!;
        var shoot = Mount(tank.turrets[1]!, 0, 6f);
        var support = Mount(tank.turrets[3]!, 0, 6f);
        // Mounted but never built, so this gun must be missing from the list below.
        Mount(tank.turrets[2]!, 0, 6f);
        tank.BuildTurret(1);
        tank.BuildTurret(3);
        var guns = tank.GetAllTankGuns();
        Assert.Equal(new[] { shoot, support }, guns);
        // Each call returns a new list, so a caller that changes its copy does not affect the next
        // one.
        Assert.NotSame(guns, tank.GetAllTankGuns());
        var mark = new GameObject("Target").Transform;
        shoot.atkTarget = mark;
        support.atkTarget = mark;
        tank.TankWeaponNullTar();
        Assert.Null(shoot.atkTarget);
        Assert.Same(mark, support.atkTarget);
    }
}
