/*
 * Checks the battle manager's rules against a scene that BattleWorld.Start builds: energy and the
 * build light, nearest-unit queries, unit lists, the end of the battle, kills and effect marks.
 * Each test opens a TestEnvironment first, then builds its world, and mostly adds units through
 * Registered, which places a bare unit and calls SetUnitBorn so that it enters the lists. Results
 * are read back from the manager, the tank, the units, the log or the report file. Frames advance
 * only where a test calls env.Step, so whatever is asserted straight after a call has to happen
 * within that call.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Tests.Battle;

public class BattleManagerTests
{
    /// <summary>
    /// Ten qualities map to eight templates: 4 and 5 share 100004, and 9 and 10 share 100008.
    /// Quality 5, for example, must give an object named "Tank100004" with four turret slots
    /// filled.
    /// </summary>
    [Theory]
    [InlineData(1, 100001)]
    [InlineData(2, 100002)]
    [InlineData(3, 100003)]
    [InlineData(4, 100004)]
    [InlineData(5, 100004)]
    [InlineData(6, 100005)]
    [InlineData(7, 100006)]
    [InlineData(8, 100007)]
    [InlineData(9, 100008)]
    [InlineData(10, 100008)]
    public void TheTankTemplateFollowsTheQualityStage(int quality, int template)
    {
        Assert.Equal(template, BattleManager.TankTemplateNumber(100001, quality));
        using var env = TestEnvironment.Start();
        // The quality goes in through the before hook, which runs once the GameManager exists but
        // before the HUD spawns the tank, so the tank is built from the new value.
        var w = BattleWorld.Start(withTank: true, before: gm => gm.vehicleMgr.equipedVehicleData!.quality = quality);
        Assert.Equal("Tank" + template, w.Battle.towerTank!.Name);
        Assert.Equal(TankTemplatesTurrets(quality), w.Battle.towerTankComp!.turrets.Count(t => t != null));
    }

    /// <summary>
    /// Expected number of non-null turret slots; from quality 4 upwards it stays at four.
    /// </summary>
    private static int TankTemplatesTurrets(int quality) => quality switch { 1 => 1, 2 => 2, 3 => 3, _ => 4 };

    // turrets: u = unbuilt, 1..3 = built at that level.
    [Theory]
    [InlineData(100, -200, "u", 0, false)]     // clamped at 0, the build light untouched
    [InlineData(50, 0, "1", 50, true)]         // only an upgrade possible: 40 is enough
    [InlineData(50, 0, "u", 50, false)]        // only a build possible: needs 80
    [InlineData(80, 0, "u", 80, true)]
    [InlineData(39, 0, "1", 39, false)]
    [InlineData(50, 0, "3", 50, false)]        // nothing left to do
    public void EnergyIsClampedAndLightsTheBuildLightByThresholds(int start, int change, string turrets, int total, bool canBuild)
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start(withTank: true);
        var tank = w.Battle.towerTankComp!;
        SetTurrets(tank, turrets);
        // Energy is written directly, so the clamp and the light are exercised only by the
        // SetENPTNum call below. In the first row 100 - 200 = -100 has to come out as 0.
        w.Battle.totalENPT = start;
        // Starts dark, so a lit result can only come from SetENPTNum.
        tank.canBuild = false;
        w.Battle.SetENPTNum(change);
        Assert.Equal(total, w.Battle.totalENPT);
        Assert.Equal(canBuild, tank.canBuild);
    }

    [Fact]
    public void WhileTheControlPanelIsOpenEnergyLeavesTheBuildLightAlone()
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start(withTank: true);
        var panel = new GameObject("TankCtrl");
        // An empty active object is enough to count as an open panel, since its active state alone
        // is switched below.
        w.Menu!.tankCtrlPanel = panel.Transform;
        var tank = w.Battle.towerTankComp!;
        tank.canBuild = true;
        w.Battle.SetENPTNum(-90);
        Assert.True(tank.canBuild);
        panel.SetActive(false);
        // A change of 0 leaves the energy alone but still re-evaluates the light. With the panel
        // inactive, the earlier loss of 90 now shows and the light goes out.
        w.Battle.SetENPTNum(0);
        Assert.False(tank.canBuild);
    }

    /// <summary>
    /// Writes one slot per character and stops at the shorter of the string and the slot array;
    /// later slots keep what they had. An empty slot gets a new Turret first. 'u' gives an unbuilt
    /// turret at level 1, and a digit gives its own value, as '3' - '0' = 3.
    /// </summary>
    internal static void SetTurrets(TowerTank tank, string places)
    {
        for (int i = 0; i < places.Length && i < tank.turrets.Length; i++)
        {
            var t = tank.turrets[i] ??= new Turret();
            t.build = places[i] != 'u';
            t.turLevel = places[i] == 'u' ? 1 : places[i] - '0';
        }
    }

    [Fact]
    public void QueriesFallBackToTheTankAsTabled()
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start(withTank: true);
        var tank = w.Battle.towerTank!;
        var from = new GameObject("From").Transform;
        // With no units registered, the enemy queries and the player air query give null, while
        // the other two player queries give the tank. The air query brings the tank in only once
        // an air friend exists, as the second half shows.
        Assert.Null(w.Battle.GetClosestEnemy());
        Assert.Null(w.Battle.GetClosestAirEnemy());
        Assert.Same(tank.GameObject, w.Battle.GetClosestPlayerGroundUnit(from));
        Assert.Same(tank.GameObject, w.Battle.GetClosestPlayerUnit(from));
        Assert.Null(w.Battle.GetClosestPlayerAirUnit(from));

        // An air friend is offered unless the tank is strictly nearer.
        var air = w.Registered("Friend", tank.Transform.Position.X + 10f, GroundType.AIR);
        // Along X the friend is 1 away and the tank 9, so the friend wins.
        from.Position = new System.Numerics.Vector3(tank.Transform.Position.X + 9f, 0f, 0f);
        Assert.Same(air.GameObject, w.Battle.GetClosestPlayerAirUnit(from));
        // Now the friend is 6 away and the tank 4, so the tank is returned although the query asks
        // for an air unit.
        from.Position = new System.Numerics.Vector3(tank.Transform.Position.X + 4f, 0f, 0f);
        Assert.Same(tank.GameObject, w.Battle.GetClosestPlayerAirUnit(from));
    }

    [Fact]
    public void TheAirQueryKeepsTheOrderOfTheLastRegistryChange()
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start(withTank: true);
        // The names describe the distances after the tank's move to 40: 20 for the unit at 20 and
        // 10 for the one at 30. Before the move the unit at 20 is the nearer one.
        var far = w.Registered("Enemy", 20f, GroundType.AIR);
        var near = w.Registered("Enemy", 30f, GroundType.AIR);
        Assert.Same(far.GameObject, w.Battle.GetClosestAirEnemy());
        w.Battle.towerTank!.Transform.Position = new System.Numerics.Vector3(40f, 0f, 0f);
        // The air query still answers from the old order, because moving the tank sorts nothing.
        // GetClosestEnemy below measures again and finds the unit that is now nearer.
        Assert.Same(far.GameObject, w.Battle.GetClosestAirEnemy());
        Assert.Same(near.GameObject, w.Battle.GetClosestEnemy());
    }

    [Fact]
    public void EqualDistancesKeepTheSelectionOrderAndDestroyedEntriesSinkToTheBack()
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start(withTank: true);
        float tx = w.Battle.towerTank!.Transform.Position.X;
        // Both are 5 from the tank, so the one registered first stays in front.
        var a = w.Registered("Enemy", tx + 5f);
        var b = w.Registered("Enemy", tx - 5f);
        Assert.Same(a.GameObject, w.Battle.GetClosestEnemy());
        var c = w.Registered("Enemy", tx + 1f);
        Assert.Same(c.GameObject, w.Battle.GetClosestEnemy());
        // The selection swaps the nearest to the front, so b, the tie left behind, now leads a.
        Assert.Equal(new[] { c.GameObject, b.GameObject, a.GameObject }, w.Battle.allEnemies.ToArray());
        // The destroyed entry counts as infinitely far. From c, b, a the sort swaps b to the front
        // and then a ahead of c, which leaves b, a, c.
        EngineObject.Destroy(c.GameObject);
        Assert.Same(b.GameObject, w.Battle.GetClosestEnemy());
    }

    // Wakes one after another reuse the last sort's distances; whatever happens between them (a
    // move, a death, a unit taken out of the list by hand, the tank driving on) the lists must come
    // out exactly as a fresh selection sort over fresh distances leaves them, ties included.
    [Fact]
    public void WavesOfWakesLeaveTheListsAsAFreshSortWould()
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start(withTank: true);
        var tank = w.Battle.towerTank!;
        float tx = tank.Transform.Position.X;
        // Pairs such as 3 and -3, and the repeated 3, produce equal distances, where the order
        // depends on the swaps of earlier sorts. Seven offsets against six actions also shift the
        // pairing from one cycle to the next.
        float[] offsets = { 3f, -3f, 7f, 1f, -1f, 3f, -7f };
        // The expected list. Expect sorts it in place and its order carries over into the next
        // round, as it must, because ties are settled by the order already there.
        var shadow = new List<GameObject>();
        // The fixed seed repeats the same moves, deaths and removals on each run, so a failure can
        // be reproduced.
        var rng = new Random(5);
        var units = new List<Unit>();

        // Sorts the model by selection over newly measured distances, then requires the actual
        // list to match it entry by entry. Distances use X and Y only, and a destroyed object
        // compares equal to null and gets infinity.
        void Expect(List<GameObject> model, List<GameObject> actual)
        {
            var p = tank.Transform.Position;
            var keys = model.Select(g => g == null ? float.PositiveInfinity
                : System.Numerics.Vector2.Distance(new(p.X, p.Y), new(g.Transform.Position.X, g.Transform.Position.Y))).ToArray();
            for (int i = 0; i < model.Count - 1; i++)
            {
                int best = i;
                // Only a strictly smaller key replaces the best, so the first of several equals is
                // picked. Using <= would pick the last and change the order of ties.
                for (int j = i + 1; j < model.Count; j++) if (keys[j] < keys[best]) best = j;
                if (best == i) continue;
                (model[i], model[best]) = (model[best], model[i]);
                (keys[i], keys[best]) = (keys[best], keys[i]);
            }
            Assert.Equal(model, actual);
        }

        for (int round = 0; round < 60; round++)
        {
            // Remainders 0 and 2 change nothing, so those rounds test a plain wake after the last
            // sort. The others disturb the lists without sorting them; the effect is compared
            // after the next registration.
            switch (round % 6)
            {
                case 1 when units.Count > 0:
                    // Moves by -4, -2, 0, 2 or 4. The pick may be a unit already destroyed or
                    // taken off the list, which must not affect the order.
                    units[rng.Next(units.Count)].Transform.Position += new System.Numerics.Vector3(rng.Next(-2, 3) * 2f, 0f, 0f);
                    break;
                case 3 when units.Count > 2:
                    EngineObject.Destroy(units[rng.Next(units.Count)].GameObject);
                    break;
                case 4 when shadow.Count > 1:
                    var gone = shadow[rng.Next(shadow.Count)];
                    // Taken out directly instead of through LeaveLists, so the manager gets no
                    // call that tells it the lists have shrunk.
                    w.Battle.allEnemies.Remove(gone);
                    w.Battle.groundEnemies.Remove(gone);
                    shadow.Remove(gone);
                    break;
                case 5:
                    // Changes the distance to each unit at once. New units still appear around the
                    // starting X, so they fall further behind as the tank advances.
                    tank.Transform.Position += new System.Numerics.Vector3(2f, 0f, 0f);
                    break;
            }
            var u = w.Registered("Enemy", tx + offsets[round % offsets.Length]);
            units.Add(u);
            shadow.Add(u.GameObject);
            Expect(shadow, w.Battle.allEnemies);
            // Each unit here is a ground unit, so the ground list must hold the same entries in
            // the same order.
            Assert.Equal(shadow, w.Battle.groundEnemies);
        }
        Assert.Same(shadow[0].Alive(), w.Battle.GetClosestEnemy());
    }

    [Fact]
    public void AUnitIsListedOnceByGroundTypeAndLeavesEveryList()
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start(withTank: true);
        var both = w.Registered("Enemy", 8f, GroundType.ALL);
        // Registered has already called this once; the second call must not add a second entry to
        // any list.
        both.SetUnitBorn();
        // Put in by hand so that LeaveLists has an entry to clear from this list too.
        w.Battle.checkEnemies.Add(both.GameObject);
        Assert.Single(w.Battle.allEnemies);
        Assert.Single(w.Battle.groundEnemies);
        Assert.Single(w.Battle.airEnemies);
        var friend = w.Registered("Friend", 2f, GroundType.GROUND);
        Assert.Single(w.Battle.allFriends);
        Assert.Empty(w.Battle.airFriends);

        Assert.True(w.Battle.LeaveLists(both.GameObject));
        Assert.Empty(w.Battle.allEnemies);
        Assert.Empty(w.Battle.groundEnemies);
        Assert.Empty(w.Battle.airEnemies);
        Assert.Empty(w.Battle.checkEnemies);
        // The friend is destroyed without a LeaveLists call; by the end of the next frame it must
        // be off the list by itself.
        EngineObject.Destroy(friend.GameObject);
        env.Step();
        Assert.Empty(w.Battle.allFriends);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBattleEndsOnceWithOneReportOnALoss(bool win)
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start(withTank: true);
        var enemy = w.Registered("Enemy", 12f);
        var troop = w.Registered("Friend", 2f);
        w.Battle.LevelComplete(win);
        // The opposite result comes second and must be ignored: the first result stands, and
        // SetRewards is logged once.
        w.Battle.LevelComplete(!win);
        w.Battle.CheckProtectNPC();
        Assert.True(w.Battle.gameOver);
        Assert.Equal(win, w.Reward.lastResult);
        Assert.Equal(1, env.Log.Count("SetRewards:"));
        Assert.True(enemy.cantMove && enemy.cantAttack && troop.cantMove && troop.cantAttack);
        Assert.True(w.Battle.towerTank!.cantMove && w.Battle.towerTank.cantAttack);
        // The report file need not exist, for instance after a win, so a missing file counts as no
        // lines.
        string report = File.Exists(Analytics.FilePath) ? File.ReadAllText(Analytics.FilePath) : "";
        Assert.Equal(win ? 0 : 1, report.Split('\n').Count(l => l.Contains("DeadLevel")));

        // No unit can die once the battle is over.
        enemy.SetUnitHP(-1000f);
        Assert.False(enemy.isDead);
        // From 100 HP a change of -1000 stops at 0, not at -900.
        Assert.Equal(0f, enemy.hp);
    }

    [Fact]
    public void TheTankManAtTheTopLevelRevivesTheTankOnce()
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start(withTank: true, before: gm => gm.tankManMgr.equipedTankman!.level = 340);
        var tank = w.Battle.towerTank!;
        // Twice the full HP would kill the tank outright, so HP above 0 afterwards can only come
        // from the revival. The same blow further down kills it, as the revival is spent, and ends
        // the battle as a loss.
        tank.SetUnitHP(-tank.maxHp * 2f);
        Assert.False(tank.isDead);
        Assert.True(tank.hp > 0f);
        Assert.False(w.Battle.gameOver);
        env.Step(2);
        tank.SetUnitHP(-tank.maxHp * 2f);
        Assert.True(tank.isDead);
        Assert.True(w.Battle.gameOver);
        Assert.False(w.Reward.lastResult);
    }

    /// <summary>
    /// Outside normal mode 7 grants 3, which fits a half rounded down, and a kill grants at least
    /// 1: 1 outside normal mode and 0 within it both give 1. The escape row grants no energy and
    /// counts no kill, yet still leaves the lists and raises the check event once.
    /// </summary>
    [Theory]
    [InlineData(true, 7, false, 7, 1)]
    [InlineData(false, 7, false, 3, 1)]
    [InlineData(false, 1, false, 1, 1)]
    [InlineData(true, 0, false, 1, 1)]
    [InlineData(true, 7, true, 0, 0)]
    public void AKillGrantsEnergyByModeAndAnEscapeGrantsNothing(bool normal, int energyPT, bool escape, int granted, int kills)
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start(withTank: true, before: gm => gm.isNormalMode = normal);
        int checks = 0;
        w.Battle.checkEventPtEnd += () => checks++;
        var enemy = w.Registered("Enemy", 12f);
        w.Battle.checkEnemies.Add(enemy.GameObject);
        enemy.energyPT = energyPT;
        enemy.escape = escape;
        int before = w.Battle.totalENPT;
        enemy.hp = 0f;
        enemy.UnitDead();
        Assert.Equal(before + granted, w.Battle.totalENPT);
        Assert.Equal(kills, w.Battle.destroyNum);
        Assert.Equal(1, checks);
        Assert.Empty(w.Battle.allEnemies);
        Assert.Empty(w.Battle.checkEnemies);
    }

    [Fact]
    public void EffectMarksAreRefreshedNotDoubledAndNeedAnAnchor()
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start();
        var u = w.Registered("Enemy", 5f);
        w.Battle.MultyEffects("Buff", "FireBurnning", u, 2f);
        // The second call must find the existing mark and set its timer to 4 instead of adding
        // another child.
        w.Battle.MultyEffects("Buff", "FireBurnning", u, 4f);
        var marks = u.Transform.Children.Where(c => c.Name == "FireBurnning").ToList();
        Assert.Single(marks);
        Assert.Equal(4f, marks[0].GameObject.GetComponent<IronColumn.Game.Weapons.SelfDestroy>()!.lifeTimer);
        // The unit had no effect points set, so its own transform serves as the only one.
        Assert.Equal(new[] { u.Transform }, u.effectPts);

        // No HP bar and no "BuffPoint": nothing is shown.
        w.Battle.HPBarEffect("Buff", "Vertigo", u, 1f);
        Assert.DoesNotContain(u.Transform.Children, c => c.Name == "Vertigo");
        var anchor = new GameObject("BuffPoint");
        anchor.Transform.SetParent(u.Transform, false);
        w.Battle.HPBarEffect("Buff", "Vertigo", u, 1f);
        w.Battle.HPBarEffect("Buff", "Vertigo", u, 3f);
        Assert.Single(anchor.Transform.Children);
        // The mark sits 0.3 above its anchor, and the repeated call must not add the offset again.
        Assert.Equal(0.3f, anchor.Transform.Children[0].Position.Y - anchor.Transform.Position.Y, 3);

        // A null array of points must pass without an error. Two points then give two blasts, with
        // the last argument as their sorting order.
        w.Battle.MultyExplodes(null, 0, 0);
        w.Battle.MultyExplodes(new[] { u.Transform, anchor.Transform }, 0, 7);
        var blasts = new List<Engine.Rendering.SpriteRenderer>();
        Runtime.FindComponents(blasts);
        Assert.Equal(2, blasts.Count(r => r.GameObject.Name == "ExpCircle2" && r.SortingOrder == 7));
    }
}
