/*
 * Checks enemies that change place or shoot on timers of their own: mainly ETBoss1, and also a
 * caster that throws a HoldBullet and the StoneEye. For ETBoss1, TransportGo begins the absence
 * and clears targets, SetNewTarPos chooses an attack mode together with a place, and TransportShow
 * returns the boss to the enemy lists according to its height. The tests call these steps directly
 * or let frames run through them. The full vanishing and return plays in a FlowWorld, the rest in
 * an ArmsWorld.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Missions;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Weapons;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;
using Xunit;

namespace IronColumn.Game.Tests.Units;

public class TeleportTests
{
    private static Unit Troop(Vector3 at)
    {
        var go = Templates.Instantiate("PlayerUnit/FR122001", at, 0f)!;
        return go.GetComponent<Unit>()!;
    }

    [Fact]
    public void A_vanishing_boss_wipes_every_target_on_it_leaves_the_lists_while_away_and_comes_back_flying()
    {
        using var env = TestEnvironment.Start(161);
        var w = FlowWorld.Build(FlowWorld.Map(new EventPointDescription()));
        env.Step(1);
        w.SetEnergy(80);
        w.Menu.buildTankBtns[0].OnClick();
        env.StepSeconds(1);
        var cam = w.Camera.Transform.Position;
        var go = Templates.Instantiate("EnemyUnit/EN223004", new Vector3(cam.X + 4f, cam.Y + 2f, 0f), 0f)!;
        var boss = go.GetComponent<ETBoss1>()!;
        var unit = go.GetComponent<Unit>()!;
        unit.ActiveEnemy(1f, ActionMode.HOLD);
        env.Step(1);
        Assert.Contains(go, w.Battle.allEnemies);
        Assert.Contains(go, w.Battle.airEnemies);

        var troop = Troop(w.Tank.Transform.Position + new Vector3(1f, 0f, 0f));
        env.Step(1);
        troop.atkTarget = troop.moveTarget = go.Transform;
        var guns = w.TankComp.GetAllTankGuns();
        // Assert.All passes on an empty collection, so there must be guns for the check after the
        // vanishing to mean anything.
        Assert.NotEmpty(guns);
        foreach (var g in guns) g.atkTarget = go.Transform;
        // No frame runs between this call and the checks after it, so the targets are cleared
        // inside the call and not by a later update.
        boss.TransportGo();
        Assert.False(boss.canTransport);
        Assert.Null(troop.atkTarget);
        Assert.Null(troop.moveTarget);
        Assert.All(guns, g => Assert.Null(g.atkTarget));
        // Only the units listed as it vanished forget it.
        var late = Troop(w.Tank.Transform.Position + new Vector3(2f, 0f, 0f));
        env.Step(1);
        late.atkTarget = go.Transform;

        // About a third of a second in, the boss is away: off all three lists, its collider
        // disabled and its Body hidden. The object itself lives on, so the late troop can still
        // hold it as a target.
        env.StepSeconds(0.3);
        Assert.DoesNotContain(go, w.Battle.allEnemies);
        Assert.DoesNotContain(go, w.Battle.airEnemies);
        Assert.DoesNotContain(go, w.Battle.groundEnemies);
        Assert.False(go.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.False(go.Transform.Find("Body")!.GameObject.ActiveSelf);
        Assert.Same(go.Transform, late.atkTarget);

        // Roughly 0.9 s after the vanishing the boss must be back, with everything that was
        // switched off restored and canTransport true again.
        env.StepSeconds(0.6);
        Assert.Contains(go, w.Battle.allEnemies);
        Assert.Contains(go, w.Battle.airEnemies);
        Assert.True(go.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.True(go.Transform.Find("Body")!.GameObject.ActiveSelf);
        Assert.True(boss.canTransport);
        Assert.InRange(boss.timer, 2.5f, 5f);
        // Every stay lies at the edge of the view: low for the laser, high otherwise.
        float edge = MathF.Abs(go.Transform.Position.X - w.Camera.Transform.Position.X);
        // Stays lie 1 to 2 units inside the half width of the view; the extra 0.01 at each end
        // leaves room for small float differences.
        Assert.InRange(edge, w.Battle.halfCamSize.X - 2.01f, w.Battle.halfCamSize.X - 0.99f);
        var expected = go.Transform.Position.Y > w.Camera.Transform.Position.Y ? GroundType.AIR : GroundType.ALL;
        Assert.Equal(expected, unit.groundType);
        Assert.Equal(expected == GroundType.ALL, w.Battle.groundEnemies.Contains(go));
    }

    /// <summary>
    /// The comparison with the camera's height is strict: level with it still counts as low and
    /// gives ALL, while 0.01 higher gives AIR. Only the ground list depends on this; the other two
    /// lists take the boss in both cases.
    /// </summary>
    [Theory]
    [InlineData(0f, true, GroundType.ALL)]
    [InlineData(0.01f, false, GroundType.AIR)]
    public void A_caster_appearing_at_the_cameras_height_joins_the_ground_list_and_above_it_only_the_air(float above, bool ground, GroundType type)
    {
        using var w = new ArmsWorld();
        var go = Templates.Instantiate("EnemyUnit/EN223004", new Vector3(6f, 0f, 0f), 0f)!;
        w.Env.Step(1);
        go.Transform.Position = new Vector3(6f, w.Camera.Transform.Position.Y + above, 0f);
        go.GetComponent<ETBoss1>()!.TransportShow();
        Assert.Contains(go, w.Battle.allEnemies);
        Assert.Contains(go, w.Battle.airEnemies);
        Assert.Equal(ground, w.Battle.groundEnemies.Contains(go));
        Assert.Equal(type, go.GetComponent<Unit>()!.groundType);
    }

    /// <summary>
    /// Only the side of the tank matters, not its distance: 0.5 right of the centre sends the boss
    /// left, -3 sends it right, and exactly 0 is treated like the left side.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.5f, -1f)]
    [InlineData(-3f, 1f)]
    public void The_boss_always_arrives_at_the_edge_away_from_the_tank_and_a_tank_at_the_centre_sends_it_right(float tankX, float side)
    {
        using var w = new ArmsWorld();
        w.Tank.Transform.Position = new Vector3(tankX, 0f, 0f);
        var boss = Templates.Instantiate("EnemyUnit/EN223004", new Vector3(6f, 2f, 0f), 0f)!.GetComponent<ETBoss1>()!;
        w.Env.Step(1);
        int lasers = 0;
        for (int i = 0; i < 200; i++)
        {
            // The call returns the place and also sets atkMode, so the mode is read after it. With
            // a half width of 8 the edge spans 6 to 7; a laser stay is fixed at 7 and height -0.3,
            // while the other mode varies in both axes.
            var p = boss.SetNewTarPos();
            Assert.Equal(side, MathF.Sign(p.X));
            Assert.InRange(MathF.Abs(p.X), 6f, 7f);
            if (boss.atkMode == ETBoss1.AttackMode.LAZER)
            {
                lasers++;
                Assert.Equal(7f, MathF.Abs(p.X), 4);
                Assert.Equal(-0.3f, p.Y, 4);
            }
            else Assert.InRange(p.Y, 1.5f, 3.5f);
        }
        // About half of the 200 draws should be lasers. At even odds the standard deviation is
        // near 7, so a margin of 30 makes a failure by chance very unlikely.
        Assert.InRange(lasers, 70, 130);
    }

    [Fact]
    public void A_caster_throws_one_energy_ball_a_stay_at_the_closest_foe()
    {
        using var w = new ArmsWorld();
        var go = Templates.Instantiate("EnemyUnit/EN223035", new Vector3(5f, 2f, 0f), 0f)!;
        var u = go.GetComponent<Unit>()!;
        u.atkSpd = 5f;
        u.hp = u.maxHp = 100f;
        // ActiveEnemy is not called, so the caster has to become active by itself and have exactly
        // one ball out by the end of this run.
        w.Env.StepSeconds(1.5);
        var balls = ArmsWorld.All<HoldBullet>();
        var ball = Assert.Single(balls);
        Assert.Equal(7, ball.bulletNum);
        Assert.Equal(3f, ball.aoeRange);
        Assert.Same(w.Tank.Transform, ball.target);
        Assert.True(u.activeUnit);
    }

    [Fact]
    public void A_funnel_fires_ten_shines_a_tenth_of_a_second_apart_and_shoots_only_with_a_foe_in_reach()
    {
        using var w = new ArmsWorld();
        var go = Templates.Instantiate("EnemyUnit/EN223004", new Vector3(5f, 2f, 0f), 0f)!;
        var boss = go.GetComponent<ETBoss1>()!;
        w.Env.Step(1);
        // By id: a pooled bullet's object flies again as a later bullet.
        var shots = new Dictionary<long, UnitBLShootGun>();
        // Looks after every single frame, so a bullet that is gone before the period ends is still
        // recorded. TryAdd keeps a bullet seen in several frames to one entry.
        void Watch(double seconds)
        {
            for (int i = 0; i < seconds * 60; i++)
            {
                w.Env.Step(1);
                foreach (var b in ArmsWorld.All<UnitBLShootGun>()) shots.TryAdd(b.InstanceId, b);
            }
        }
        boss.LaunchFunnel();
        // Records any shot that LaunchFunnel fires itself, before the first frame of Watch.
        foreach (var b in ArmsWorld.All<UnitBLShootGun>()) shots.TryAdd(b.InstanceId, b);
        Watch(0.45);
        // At a tenth of a second apart, shots at 0, 0.1, 0.2, 0.3 and 0.4 s make five by now, give
        // or take one. The tenth falls at about 0.9 s, inside the 1.05 s watched in all.
        Assert.InRange(shots.Count, 4, 6);
        Watch(0.6);
        Assert.Equal(10, shots.Count);
        Assert.All(shots.Values, b => Assert.StartsWith("FunnelBL", b.Name));
        // Out of reach: the shines still show, but no shot leaves them.
        w.Tank.Transform.Position = new Vector3(80f, 0f, 0f);
        boss.LaunchFunnel();
        Watch(1.1);
        Assert.Equal(10, shots.Count);
    }

    [Fact]
    public void The_stone_eye_wakes_at_once_and_spends_an_attack_that_falls_due_with_its_target_refresh()
    {
        using var w = new ArmsWorld();
        var go = Templates.Instantiate("EnemyUnit/EN200009", new Vector3(6f, 0f, 0f), 0f)!;
        var u = go.GetComponent<Unit>()!;
        var eye = go.GetComponentInChildren<StoneEye>()!;
        u.hp = u.maxHp = 100f;
        w.Env.Step(1);
        Assert.True(u.activeUnit);
        Assert.Contains(go, w.Battle.allEnemies);
        u.atkRange = 20f;
        u.atkType = GroundType.ALL;
        u.atk = 10f;
        u.atkSpd = 10f;
        eye.target = w.Tank.Transform;
        // Both timers run out in the same Update, and the refresh wins: the target is dropped and
        // no shot follows in the next 0.6 s, so the attack is used up, not postponed.
        eye.refreshTarTimer = 0f;
        eye.atkTimer = 0f;
        eye.Update();
        Assert.Null(eye.target);
        w.Env.StepSeconds(0.6);
        Assert.Empty(ArmsWorld.All<BLRailGun>());
        Assert.Empty(ArmsWorld.All<UnitBLShootGun>());
        eye.target = w.Tank.Transform;
        // Now only the attack is due, so the target survives the Update and a shot follows. Either
        // of the two bullet types counts.
        eye.refreshTarTimer = 5f;
        eye.atkTimer = 0f;
        eye.Update();
        w.Env.StepSeconds(0.6);
        Assert.True(ArmsWorld.All<BLRailGun>().Count + ArmsWorld.All<UnitBLShootGun>().Count > 0);
    }
}
