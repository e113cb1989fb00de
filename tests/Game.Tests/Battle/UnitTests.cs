/*
 * Pins down the numeric rules of Unit: jittered ranges, enhancement, waking, floors on every
 * setter, hit points, death and landing, plus the pose values kept by UnitAnimation. Each case
 * starts its own TestEnvironment and usually a BattleWorld, makes units through Bare, Registered,
 * Spawned or SandboxScene.DummyEnemy, calls one rule directly and compares fields. Most cases step
 * no frames, so they see the immediate effect of a call; the waking and pose cases step because
 * their results depend on it.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Dev;

namespace IronColumn.Game.Tests.Battle;

public class UnitTests
{
    // Troops: DEFENCE/BALANCE jitter [-0.3, 0.2] and stop 0.1 closer; others [-1, 2] and 0.5 closer.
    [Theory]
    [InlineData(121001, -0.3f, 0.2f, 0.1f)]
    [InlineData(122001, -1f, 2f, 0.5f)]
    [InlineData(124001, -1f, 2f, 0.5f)]
    public void TroopRangesJitterByType(int troopID, float low, float high, float closer)
    {
        // The jitter is random, so each of twelve seeds gets a fresh environment and battle, and
        // the bounds must hold for all of them.
        for (int seed = 1; seed <= 12; seed++)
        {
            using var env = TestEnvironment.Start(seed);
            var w = BattleWorld.Start();
            var record = w.Game.troopMgr.GetPlayerTroopDataByID(troopID)!;
            // The ID is set inside the construction bracket and the ranges are read right after it
            // without a frame in between, so the unit must know its ID before EndConstruction.
            Runtime.BeginConstruction();
            var go = new GameObject("Troop") { Tag = "Friend" };
            var u = go.AddComponent<Unit>();
            u.ID = troopID;
            Runtime.EndConstruction();
            float d = u.atkRange - record.atkRange;
            Assert.InRange(d, low - 1e-4f, high + 1e-4f);
            // The stopping distance follows the jittered range and not the catalogue's: a troop
            // 121001 that drew +0.2 attacks at record + 0.2 and stops at record + 0.1.
            Assert.Equal(u.atkRange - closer, u.moveRange, 4);
            Assert.InRange(u.randomBackDis, -1.5f, 1.5f);
            Assert.Contains(go, w.Battle.allFriends);
        }
    }

    [Theory]
    [InlineData(221001, -1f, 0.3f, 0.1f)]
    [InlineData(222001, -1f, 2f, 0.5f)]
    public void EnemyRangesJitterAndTheMoveRangeWaitsForTheWaking(int enemyID, float low, float high, float closer)
    {
        for (int seed = 1; seed <= 12; seed++)
        {
            using var env = TestEnvironment.Start(seed);
            BattleWorld.Start();
            var u = SandboxScene.DummyEnemy(100f);
            u.ID = enemyID;
            u.InitEnemy();
            var record = UnitManager._instance!.GetUnitDataByID(enemyID)!;
            Assert.InRange(u.atkRange - record.atkRange, low - 1e-4f, high + 1e-4f);
            // InitEnemy leaves moveRange at 0 and parks the real value in subMoveRange, which is
            // already derived from the jittered atkRange.
            Assert.Equal(0f, u.moveRange);
            Assert.Equal(u.atkRange - closer, u.subMoveRange, 4);
            // These three flags together make an enemy dormant; the waking test below checks that
            // they all flip.
            Assert.True(u.godMode && u.cantAttack && !u.activeUnit);
        }
    }

    /// <summary>
    /// Above 1 the factor scales both values. Below 1 it weakens only the attack, so 0.5 halves atk
    /// and leaves hp whole. 0 counts as no enhancement, not as a factor of zero.
    /// </summary>
    [Theory]
    [InlineData(2f, 2f, 2f)]
    [InlineData(0.5f, 1f, 0.5f)]
    [InlineData(0f, 1f, 1f)]
    public void SpawnEnhancementScalesHpAndAttack(float enhance, float hpFactor, float atkFactor)
    {
        using var env = TestEnvironment.Start();
        BattleWorld.Start();
        // An enemy that is only initialised supplies the base values, so the expectations do not
        // repeat catalogue numbers.
        var plain = SandboxScene.DummyEnemy(100f);
        plain.InitEnemy();
        var u = SandboxScene.DummyEnemy(100f);
        u.ActiveEnemy(enhance, ActionMode.TRAIL);
        Assert.InRange(u.hp, plain.maxHp * hpFactor - 0.01f, plain.maxHp * hpFactor + 0.01f);
        Assert.InRange(u.maxHp, plain.maxHp * hpFactor - 0.01f, plain.maxHp * hpFactor + 0.01f);
        Assert.Equal(plain.atk * atkFactor, u.atk, 3);
        Assert.Equal(u.atk, u.atkOrigin);
    }

    /// <summary>
    /// Without an action mode argument ActiveEnemy keeps the mode already set on the unit and
    /// applies the root of the factor: 4 doubles hp and attack, whereas the call with a mode above
    /// needs only 2 for that.
    /// </summary>
    [Fact]
    public void SceneEnemiesTakeTheSquareRootOfTheirEnhancement()
    {
        using var env = TestEnvironment.Start();
        BattleWorld.Start();
        var plain = SandboxScene.DummyEnemy(100f);
        plain.InitEnemy();
        var u = SandboxScene.DummyEnemy(100f);
        u.actionMode = ActionMode.GUARD;
        u.ActiveEnemy(4f);
        Assert.InRange(u.maxHp, plain.maxHp * 2f - 0.01f, plain.maxHp * 2f + 0.01f);
        Assert.Equal(plain.atk * 2f, u.atk, 3);
        Assert.Equal(ActionMode.GUARD, u.actionMode);
    }

    // Camera at x 0 with half width h: a dormant enemy wakes only strictly inside (-h + 1, h - 1).
    // inside: how far inside that range the enemy stands (negative: outside), on the right or left.
    [Theory]
    [InlineData(ActionMode.HOLD, -20f, 1f, true, true)]
    [InlineData(ActionMode.TRAIL, 0.01f, 1f, false, true)]
    [InlineData(ActionMode.TRAIL, 0f, 1f, false, false)]
    [InlineData(ActionMode.TRAIL, -0.01f, 1f, false, false)]
    [InlineData(ActionMode.RUSH, 0.01f, -1f, false, true)]
    [InlineData(ActionMode.RUSH, 0f, -1f, false, false)]
    public void DormantEnemiesWakeInHoldOrStrictlyInsideTheViewLessOne(ActionMode mode, float inside, float side, bool wakesAtOnce, bool awake)
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start();
        float h = w.Battle.halfCamSize.X;
        // With side 1 and inside 0.01 the enemy stands at h - 1.01 and wakes; with inside 0 it
        // stands exactly on h - 1 and stays dormant. The HOLD case stands at h + 19, far out of
        // view, and is awake before any frame runs.
        var u = w.Spawned(side * (h - 1f - inside), mode);
        Assert.Equal(wakesAtOnce, u.activeUnit);
        Assert.Equal(wakesAtOnce, w.Battle.allEnemies.Contains(u.GameObject));
        // A dormant enemy may still move, which is how one spawned outside the view can come into
        // it.
        if (!wakesAtOnce) Assert.False(u.cantMove);
        env.Step(2);
        Assert.Equal(awake, u.activeUnit);
        Assert.Equal(awake, !u.godMode && !u.cantAttack);
        Assert.Equal(awake, w.Battle.allEnemies.Contains(u.GameObject));
    }

    [Fact]
    public void ADormantEnemyTakesNoDamageButItsHpHandlerHearsEveryHit()
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start();
        var u = w.Spawned(80f, ActionMode.TRAIL);
        var heard = new List<float>();
        u.setHPAction += v => heard.Add(v);
        float hp = u.hp;
        // The handler receives the requested -5 although god mode keeps hp unchanged, so listeners
        // cannot take the value as damage done.
        u.SetUnitHP(-5f);
        Assert.Equal(hp, u.hp);
        Assert.Equal(new[] { -5f }, heard);
        // Passing true gets the damage past god mode and skips the handler, hence still a single
        // entry in the list.
        u.SetUnitHP(-5f, true);
        Assert.Equal(hp - 5f, u.hp, 2);
        Assert.Single(heard);
    }

    // Sequences of SetArmor (floor 1) from armour 3: each step's armour and shortfall after it.
    [Theory]
    [InlineData(3f, new[] { -5f, 2f, 3f }, new[] { 1f, 1f, 3f }, new[] { -3f, -1f, 0f })]
    [InlineData(3f, new[] { -1f, 1f }, new[] { 2f, 3f }, new[] { 0f, 0f })]
    [InlineData(3f, new[] { -2f, -2f, 2f, 2f }, new[] { 1f, 1f, 1f, 3f }, new[] { 0f, -2f, 0f, 0f })]
    [InlineData(0.5f, new[] { -0.2f, 0.2f }, new[] { 0.5f, 0.5f }, new[] { -0.2f, 0f })]   // below the floor: a fall never raises
    [InlineData(0.5f, new[] { 0f }, new[] { 0.5f }, new[] { 0f })]                       // a change of 0 does nothing
    public void ArmourChangesAreReversibleThroughTheFloor(float start, float[] changes, float[] armour, float[] shortfall)
    {
        using var env = TestEnvironment.Start();
        BattleWorld.Start();
        var u = BattleWorld.Bare("Enemy");
        u.armor = start;
        for (int i = 0; i < changes.Length; i++)
        {
            // A fall that the floor cuts short is remembered in subArmor, and later rises pay that
            // back first. From 3, -5 gives armour 1 and shortfall -3; +2 only reduces the
            // shortfall to -1; +3 pays the last 1 and lifts armour by 2, back to 3.
            u.SetArmor(changes[i], false);
            Assert.Equal(armour[i], u.armor, 4);
            Assert.Equal(shortfall[i], u.subArmor, 4);
        }
    }

    [Fact]
    public void EverySetterHasItsFloorAndGodModeStopsOnlyFalls()
    {
        using var env = TestEnvironment.Start();
        BattleWorld.Start();
        var u = BattleWorld.Bare("Enemy");
        // Speed has a floor of 0.3: 1 - 0.8 would be 0.2, so 0.1 is owed. The +0.8 pays that 0.1
        // and the remaining 0.7 restores 1.
        u.moveSpd = 1f;
        u.SetSpeed(-0.8f, false);
        Assert.Equal(0.3f, u.moveSpd, 4);
        Assert.Equal(-0.1f, u.subSpd, 4);
        u.SetSpeed(0.8f, false);
        Assert.Equal(1f, u.moveSpd, 4);

        (Action<float> set, Func<float> get, float floor)[] setters =
        {
            (v => u.SetHPRecover(v, false), () => u.hpRecoverVolume, 1f),
            (v => u.SetShield(v, false), () => u.shield, 1f),
            (v => u.SetMoveRange(v, false), () => u.moveRange, 0f),
            (v => u.SetAtkRange(v, false), () => u.atkRange, 0f),
            (v => u.SetAtkSpeed(v, false), () => u.atkSpd, 0.01f),
            (v => u.SetAtk(v, false), () => u.atk, 0f),
        };
        // These two start at 5 to stand clear of their floors, so that the fall and the return are
        // both visible.
        u.hpRecoverVolume = 5f;
        u.moveRange = 5f;
        foreach (var (set, get, floor) in setters)
        {
            // Each setter must land on its floor and then return to its starting value. For
            // moveRange, 5 - 100 stops at 0 and owes 95, so +100 leaves 5. The return is compared
            // to three decimals because sums of this size lose float precision.
            float before = get();
            set(-100f);
            Assert.Equal(floor, get(), 4);
            set(100f);
            Assert.Equal(before, get(), 3);
        }

        u.godMode = true;
        // Armour already sits on its floor, so the assertion after this call proves little alone.
        // The proof is the next rise: it reaches 3 and not 2.5, so the refused fall left no
        // shortfall. With true as second argument the fall goes through despite god mode.
        u.SetArmor(-0.5f, false);
        Assert.Equal(1f, u.armor);
        u.SetArmor(2f, false);
        Assert.Equal(3f, u.armor);
        u.SetArmor(-2f, true);
        Assert.Equal(1f, u.armor);
    }

    [Fact]
    public void HpStaysWithinZeroAndMaxAndIsRoundedToHundredths()
    {
        using var env = TestEnvironment.Start();
        BattleWorld.Start();
        var u = BattleWorld.Bare("Friend");
        // 100 - 0.123 is 99.877, stored as 99.88.
        u.SetUnitHP(-0.123f);
        Assert.Equal(99.88f, u.hp, 4);
        u.SetUnitHP(50f);
        Assert.Equal(100f, u.hp);
        // The maximum cannot drop below 1, and current hp is pulled down with it from 100 to 1.
        u.SetMaxHP(-1000f);
        Assert.Equal(1f, u.maxHp);
        Assert.Equal(1f, u.hp);
        // cantHeal blocks only rises: the loss takes hp from 1 to 0.5 and the following +10
        // changes nothing.
        u.cantHeal = true;
        u.SetUnitHP(-0.5f);
        u.SetUnitHP(10f);
        Assert.Equal(0.5f, u.hp);
    }

    [Fact]
    public void AnExplodingLargeEnemyHurtsItsOwnSide()
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start();
        var dying = w.Registered("Enemy", 10f);
        dying.sizeType = SizeType.LARGE;
        // The expected blast damage of 200 is a fifth of this value, which is set apart from the
        // unit's current hp and maxHp.
        dying.maxHPOrigin = 1000f;
        dying.dieExp = true;
        var other = w.Registered("Enemy", 11f);
        other.maxHp = other.hp = 500f;
        var troop = w.Registered("Friend", 10.5f);
        dying.SetUnitHP(-1000f);
        Assert.True(dying.isDead);
        var blast = Runtime.FindComponent<AOEDamage>()!;
        Assert.Equal(200f, blast.damage);
        Assert.Equal(new Vector2(2f, 2f), blast.damageRadius);
        // Contacts are delivered by hand, so no physics step is needed. The fellow enemy drops
        // from 500 to 300, while the troop standing nearer keeps its 100.
        blast.OnContact(other.GameObject);
        blast.OnContact(troop.GameObject);
        Assert.Equal(300f, other.hp);
        Assert.Equal(100f, troop.hp);
    }

    /// <summary>
    /// ShieldUnitDead marks the unit dead and takes it off the list but gives no energy, no kill
    /// count and no afterDeadAction. checkEventPtEnd must still fire once, because a removed enemy
    /// can be the last one an event point waits for.
    /// </summary>
    [Fact]
    public void ASilentRemovalLeavesTheListsWithoutRewardOrCallbacks()
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start();
        var u = w.Registered("Enemy", 10f);
        int checks = 0, deaths = 0;
        w.Battle.checkEventPtEnd += () => checks++;
        u.afterDeadAction += () => deaths++;
        int energy = w.Battle.totalENPT;
        u.ShieldUnitDead();
        Assert.True(u.isDead);
        Assert.Empty(w.Battle.allEnemies);
        Assert.Equal(1, checks);
        Assert.Equal(0, deaths);
        Assert.Equal(energy, w.Battle.totalENPT);
        Assert.Equal(0, w.Battle.destroyNum);
    }

    [Theory]
    [InlineData(4f, 2f)]
    [InlineData(0f, 1f)]
    [InlineData(1f, 1f)]
    public void ALandingTroopIsScaledByTheSquareRootOfTheEnhancement(float enhance, float factor)
    {
        using var env = TestEnvironment.Start();
        BattleWorld.Start();
        var u = BattleWorld.Bare("Friend");
        // Starting at 60 of 100 shows that current hp is scaled by the same factor and not
        // refilled: an enhancement of 4 gives 120 of 200. An enhancement of 0 leaves everything
        // unchanged.
        u.hp = 60f;
        u.EnhanceUnit(enhance);
        Assert.Equal(100f * factor, u.maxHp, 3);
        Assert.Equal(100f * factor, u.maxHPOrigin, 3);
        Assert.Equal(60f * factor, u.hp, 3);
        Assert.Equal(10f * factor, u.atk, 3);
        Assert.Equal(u.atk, u.atkOrigin);
    }

    [Fact]
    public void PoseValuesOfObjectsWithoutAnAnimatorSurviveTheSweepOfDestroyedOnes()
    {
        using var env = TestEnvironment.Start();
        // UnitAnimation holds its values statically, so entries left by other tests are cleared
        // first.
        UnitAnimation.Reset();
        var keep = new List<GameObject>();
        // One object in ten is kept, giving 110 survivors among 990 destroyed ones, so live and
        // dead entries are mixed throughout the store.
        for (int i = 0; i < 1100; i++)
        {
            var go = new GameObject("Pose" + i);
            UnitAnimation.SetInteger(go, "UnitState", i % 7);
            if (i % 10 == 0) keep.Add(go);
            else EngineObject.Destroy(go);
        }
        env.Step();
        // A write after the destructions must work and must not disturb the survivors' values.
        var late = new GameObject("Late");
        UnitAnimation.SetInteger(late, "UnitState", 4);
        Assert.Equal(4, UnitAnimation.GetInteger(late, "UnitState"));
        // keep[i] was created as number i * 10, so its value is that number modulo 7: keep[3] was
        // Pose30 and must still read 2.
        for (int i = 0; i < keep.Count; i++) Assert.Equal(i * 10 % 7, UnitAnimation.GetInteger(keep[i], "UnitState"));
    }
}
