/*
 * Checks the missile salvo: one missile per tube, a short delay apart, each aimed by its place in
 * the salvo. Trooper builds a gunner with hand-set stats, and Watch steps the world and records
 * the frame in which each missile appears. Most tests move the tank far away so that it cannot
 * become the target, and the last one does the opposite, firing real templates at it in a battle.
 * launchCount is the salvo's progress through the tubes and is back at 0 once the salvo is over.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Content.Enemies;
using IronColumn.Game.Catalog;
using IronColumn.Game.Tests.Weapons;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;
using Xunit;

namespace IronColumn.Game.Tests.Units;

public class MissileInfantryTests
{
    private static (MissileMan gun, Unit unit) Trooper(ArmsWorld w, string? path = null, float x = 0f)
    {
        path ??= SignatureTemplates.PathOf(223015);
        var root = Templates.Instantiate(path, new Vector3(x, 0f, 0f), 0f)!;
        // Nothing holds the trooper up here, so gravity would carry it away from its aim.
        root.GetComponent<Engine.Physics.Rigidbody2D>()!.GravityScale = 0f;
        var u = root.GetComponent<Unit>()!;
        u.hp = u.maxHp = 100f;
        u.atk = 10f;
        // The interval of 2 seconds is far longer than the 20 frames watched, so a test sees a
        // single salvo.
        u.atkSpd = 2f;
        u.atkRange = 10f;
        u.atkType = GroundType.ALL;
        u.groundType = GroundType.GROUND;
        u.actionMode = ActionMode.HOLD;
        u.activeUnit = true;
        u.cantAttack = false;
        return (root.GetComponent<MissileMan>()!, u);
    }

    /// <summary>Steps frame by frame and notes each missile the frame it appears.</summary>
    private static List<(UnitBLMissile m, int frame)> Watch(ArmsWorld w, int frames)
    {
        var seen = new List<(UnitBLMissile, int)>();
        var known = new HashSet<UnitBLMissile>();
        for (int f = 1; f <= frames; f++)
        {
            w.Env.Step(1);
            // Add returns true only the first time, so each missile is listed once, with its first
            // frame, in order of appearance.
            foreach (var m in ArmsWorld.All<UnitBLMissile>())
                if (known.Add(m)) seen.Add((m, f));
        }
        return seen;
    }

    /// <summary>
    /// randomRange1 spreads the first half of the salvo and randomRange2 the second. The missile at
    /// index 1 falls in the second half of 3 tubes and may stray by 2, but in the first half of 4
    /// and may stray by 1.
    /// </summary>
    [Theory]
    [InlineData(3, 2f, 2f)]
    [InlineData(4, 1f, 2f)]
    public void A_salvo_leaves_its_tubes_in_turn_the_first_aimed_exactly_and_the_rest_by_the_half_they_belong_to(int tubes, float second, float last)
    {
        using var w = new ArmsWorld();
        w.Tank.Transform.Position = new Vector3(-60f, 0f, 0f);
        var (gun, u) = Trooper(w);
        // Keeps the first tube and repeats the second to get the length wanted, for example tubes
        // 0, 1, 1, 1 for 4. Points and flashes are paired by index, so both arrays must be given
        // the same length.
        gun.firePoints = gun.firePoints.Take(1).Concat(Enumerable.Repeat(gun.firePoints[1], tubes - 1)).ToArray();
        gun.fireAnims = gun.fireAnims.Take(1).Concat(Enumerable.Repeat(gun.fireAnims[1], tubes - 1)).ToArray();
        var foe = w.MakeUnit("Foe", "Friend", new Vector3(6f, 0.5f, 0f), register: true);
        var aim = new GameObject("Aim");
        aim.Transform.Position = new Vector3(6f, 0.5f, 0f);
        u.atkTarget = aim.Transform;
        gun.randomRange1 = 1f;
        gun.randomRange2 = 2f;
        var missiles = Watch(w, 20);
        Assert.Equal(tubes, missiles.Count);
        // 0.05 s apart at 60 frames a second: the frames of 0, 0.05, 0.1, ... s.
        for (int i = 1; i < tubes; i++) Assert.InRange(missiles[i].frame - missiles[i - 1].frame, 2, 4);
        Assert.Equal(aim.Transform.Position, missiles[0].m.tarPos);
        Assert.InRange(MathF.Abs(missiles[1].m.tarPos.X - 6f), 0f, second);
        Assert.InRange(MathF.Abs(missiles[^1].m.tarPos.X - 6f), 0f, last);
        // Height strays by at most 0.5 around the aim's 0.5, whichever half the missile belongs
        // to.
        Assert.All(missiles.Skip(1), m => Assert.InRange(m.m.tarPos.Y, 0f, 1f));
        Assert.All(missiles, m => Assert.Same(u, m.m.unit));
        Assert.Equal(0, gun.launchCount);
        GC.KeepAlive(foe);
    }

    [Fact]
    public void A_salvo_goes_on_without_its_target_launching_nothing_but_moving_to_the_next_tube()
    {
        using var w = new ArmsWorld();
        w.Tank.Transform.Position = new Vector3(-60f, 0f, 0f);
        var (gun, u) = Trooper(w);
        var foe = w.MakeUnit("Foe", "Friend", new Vector3(6f, 0.5f, 0f), register: true);
        u.atkTarget = foe.Transform;
        w.Env.Step(1);
        Assert.Single(ArmsWorld.All<UnitBLMissile>());
        u.atkTarget = null;
        // Keeps a new salvo from starting, so a second missile could only come from the one
        // already under way.
        u.cantAttack = true;
        // Six tubes need about 0.25 s, so the salvo has time to run out. launchCount at 0 then
        // shows that it went through the remaining tubes without launching, and did not stall.
        w.Env.StepSeconds(0.4);
        Assert.Single(ArmsWorld.All<UnitBLMissile>());
        Assert.Equal(0, gun.launchCount);
    }

    [Fact]
    public void The_troop_module_lengthens_the_salvo_by_reusing_the_tubes_in_turn()
    {
        using var w = new ArmsWorld();
        var (gun, _) = Trooper(w, "PlayerUnit/FR123002", -3f);
        var tubes = gun.firePoints.ToArray();
        var anims = gun.fireAnims.ToArray();
        // Three tubes plus 2 gives five entries: the added ones take tubes 0 and 1 again, with the
        // flashes in step. Adding 0 leaves the length at 5.
        gun.AddLaunchNum(2);
        Assert.Equal(new[] { tubes[0], tubes[1], tubes[2], tubes[0], tubes[1] }, gun.firePoints);
        Assert.Equal(new[] { anims[0], anims[1], anims[2], anims[0], anims[1] }, gun.fireAnims);
        gun.AddLaunchNum(0);
        Assert.Equal(5, gun.firePoints.Length);
    }

    [Theory]
    [InlineData(GroundType.GROUND, true)]
    [InlineData(GroundType.AIR, false)]
    [InlineData(GroundType.ALL, false)]
    public void Only_a_missile_trooper_on_the_ground_takes_an_aiming_pose(GroundType ground, bool poses)
    {
        using var w = new ArmsWorld();
        w.Tank.Transform.Position = new Vector3(-60f, 0f, 0f);
        var (gun, u) = Trooper(w);
        u.groundType = ground;
        // One to the side and 8 up is about 8.1 away, inside the range of 10 and steep enough to
        // call for AimUp.
        var foe = w.MakeUnit("Foe", "Friend", new Vector3(1f, 8f, 0f), register: true);
        u.atkTarget = foe.Transform;
        // Starts from pose 0, so a pose found after the step was set by that step.
        UnitPose.Set(u, 0);
        w.Env.Step(1);
        Assert.Equal(poses ? UnitPose.AimUp : 0, UnitPose.Get(u));
        GC.KeepAlive(gun);
    }

    [Fact]
    public void A_mounted_missile_gunner_fires_with_its_carrier_also_while_the_carrier_sleeps()
    {
        using var w = new ArmsWorld();
        w.Tank.Transform.Position = new Vector3(-60f, 0f, 0f);
        var go = Templates.Instantiate(SignatureTemplates.PathOf(223018), new Vector3(0f, 0f, 0f), 0f)!;
        go.GetComponent<Engine.Physics.Rigidbody2D>()!.GravityScale = 0f;
        var u = go.GetComponent<Unit>()!;
        u.hp = u.maxHp = 100f;
        u.atkRange = 10f;
        u.atkSpd = 3f;
        u.atkType = GroundType.ALL;
        u.cantAttack = false;
        var gunner = go.GetComponentInChildren<HoldMissileMan>()!;
        var foe = w.MakeUnit("Foe", "Friend", new Vector3(5f, 0.5f, 0f), register: true);
        var missiles = Watch(w, 20);
        // ActiveEnemy is not called, so the carrier is still inactive after firing, yet the gunner
        // found the foe by itself and sent one missile per tube.
        Assert.False(u.activeUnit);
        Assert.Equal("Enemy", gunner.Tag);
        Assert.Equal(gunner.firePoints.Length, missiles.Count);
        Assert.Equal(foe.Transform.Position, missiles[0].m.tarPos);
    }
    // The missile infantry kinds from their real templates in a battle: a salvo is one missile per
    // tube, as many as the row's salvo where that is six, and the missiles come down on the tank.
    [Theory]
    [InlineData(223015, 6)]
    [InlineData(223016, 6)]
    [InlineData(223017, 3)]
    public void A_missile_trooper_in_battle_fires_one_missile_per_tube_of_its_own_and_they_hurt_the_tank(int id, int tubes)
    {
        using var env = Engine.Hosting.TestEnvironment.Start(7);
        var world = Battle.FlowWorld.Build(Battle.FlowWorld.Map());
        world.Tank.cantMove = true;
        env.Step(2);
        var tank = world.Tank;
        tank.maxHp = tank.hp = 1e5f;
        var go = Templates.Instantiate(TemplatePath.OfEnemy(id), tank.Transform.Position + new Vector3(6f, 1f, 0f), 0f)!;
        var u = go.GetComponent<Unit>()!;
        u.ActiveEnemy(1f, ActionMode.HOLD);
        var gun = go.GetComponent<MissileMan>()!;
        // Counted as distinct points, because a salvo longer than the tubes repeats them in the
        // array.
        Assert.Equal(tubes, gun.firePoints.Distinct().Count());
        var seen = new HashSet<UnitBLMissile>();
        int firstSalvo = 0;
        for (int f = 0; f < 60 * 3 && tank.hp >= 1e5f; f++)
        {
            env.Step(1);
            foreach (var m in ArmsWorld.All<UnitBLMissile>())
                if (seen.Add(m) && f < 60) firstSalvo++;
        }
        Assert.Equal(tubes, firstSalvo);
        Assert.True(tank.hp < 1e5f, "no missile hurt the tank");
    }
}
