/*
 * Covers mission characters: escorts that must be kept alive and saboteurs that must bring down a
 * building. Tests about winning and losing run a whole battle flow, in which an event point brings
 * the characters in and the reward screen holds the result. Tests about distances place a single
 * character in a plain combat world. In the flow tests a few frames must pass before the
 * characters appear among the battle's friends, and more time must pass before a result can be
 * read.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Content.Missions;
using IronColumn.Game.Content.Troops;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Weapons;
using IronColumn.Game.Units;
using Xunit;

namespace IronColumn.Game.Tests.Units;

public class EscortSabotageTests
{
    /// <summary>A battle scene whose first point brings in the named characters beside the tank.</summary>
    private static (FlowWorld w, List<Unit> npcs) Battle(TestEnvironment env, params string[] names)
    {
        var w = FlowWorld.Build(FlowWorld.Map(new EventPointDescription { npcs = new NpcDescription { x = 3f, names = names } }));
        env.Step(2);
        // The list is a snapshot taken after the characters have arrived, so a test can still
        // refer to one after its death.
        var npcs = w.Battle.allFriends.Select(g => g.GetComponent<Unit>()!).ToList();
        Assert.Equal(names.Length, npcs.Count);
        return (w, npcs);
    }

    /// <summary>
    /// Takes away one point more than full health, so that even an unhurt unit dies: with 100
    /// health the change is -101.
    /// </summary>
    private static void Kill(Unit u) => u.SetUnitHP(-(u.maxHp + 1f), true);

    [Fact]
    public void Losing_one_of_two_escorts_goes_on_and_losing_the_last_loses_the_battle()
    {
        using var env = TestEnvironment.Start(151);
        var (w, npcs) = Battle(env, NpcTemplates.EscortName, NpcTemplates.EscortName);
        Assert.Equal(2, w.Battle.protectNPCs);
        Kill(npcs[0]);
        env.StepSeconds(1.2);
        Assert.Equal(1, w.Battle.protectNPCs);
        Assert.False(w.Battle.gameOver);
        Kill(npcs[1]);
        env.StepSeconds(1.2);
        Assert.Equal(0, w.Battle.protectNPCs);
        // The reward screen must be showing before its result means anything, since a false result
        // alone would not show that the battle had ended.
        Assert.True(w.Reward.GameObject.ActiveSelf);
        Assert.False(w.Reward.lastResult);
    }

    [Fact]
    public void An_escort_follows_the_tank_and_stands_within_its_own_distance_of_it()
    {
        using var env = TestEnvironment.Start(152);
        var (w, npcs) = Battle(env, NpcTemplates.EscortName);
        var escort = npcs[0].GetComponent<FRNPC1>()!;
        Assert.Same(w.Tank.Transform, escort.guardTar);
        // A free escort keeps 2.5 plus its own random offset, so these bounds allow an offset from
        // -2 to 2.
        Assert.InRange(escort.KeepDistance, 0.5f, 4.5f);
        w.Tank.Transform.Position += new Vector3(12f, 0f, 0f);
        env.StepSeconds(6);
        float gap = MathF.Abs(w.Tank.Transform.Position.X - escort.Transform.Position.X);
        // The escort stops in the first frame that brings it within its distance, so it ends a
        // little inside it and hardly ever exactly on it.
        Assert.InRange(gap, escort.KeepDistance - 0.2f, escort.KeepDistance + 0.01f);
        Assert.Equal(escort.actionIndex, UnitPose.Get(npcs[0]));
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 2.5f)]
    public void An_escort_held_to_its_point_keeps_within_one_and_a_free_one_within_its_draw(bool guarPoint, float baseDistance)
    {
        using var w = new ArmsWorld();
        var go = Templates.Instantiate("NPC/" + NpcTemplates.EscortName, new Vector3(-10f, 0f, 0f), 0f)!;
        go.GetComponent<Engine.Physics.Rigidbody2D>()!.GravityScale = 0f;
        var escort = go.GetComponent<FRNPC1>()!;
        // Set before the first frame, so that the distance read after it already follows this
        // choice.
        escort.guarPoint = guarPoint;
        go.GetComponent<Unit>()!.moveSpd = 3f;
        w.Env.Step(1);
        float keep = guarPoint ? 1f : baseDistance + escort.randomPos;
        Assert.Equal(keep, escort.KeepDistance, 4);
        w.Env.StepSeconds(5);
        // The escort comes from -10 towards the tank at 0, so its negated x is the gap. At speed 3
        // it could cover 15 units in 5 s, more than enough to arrive, and a frame's step of 0.05
        // fits in the tolerance.
        Assert.InRange(-go.Transform.Position.X, keep - 0.1f, keep + 0.001f);
    }

    [Theory]
    [InlineData(0.1f, NPC2.StateWork)]
    [InlineData(0.11f, NPC2.StateWalk)]
    public void A_saboteur_works_once_within_a_tenth_of_its_point_and_walks_beyond(float gap, int state)
    {
        using var w = new ArmsWorld();
        var go = Templates.Instantiate("NPC/" + NpcTemplates.SaboteurName, new Vector3(0f, 0f, 0f), 0f)!;
        go.GetComponent<Engine.Physics.Rigidbody2D>()!.GravityScale = 0f;
        var point = new GameObject("WorkPoint");
        point.Transform.Position = new Vector3(gap, 0f, 0f);
        var u = go.GetComponent<Unit>()!;
        w.Env.Step(1);
        // The target is given after the start-up frame and Update is called by hand, so the choice
        // is made on the exact gap. At 0.1 it works, at 0.11 it still walks.
        u.moveTarget = point.Transform;
        go.GetComponent<NPC2>()!.Update();
        Assert.Equal(state, UnitPose.Get(u));
    }

    [Fact]
    public void A_saboteur_brings_the_building_down_at_the_sixth_blow_and_wins_the_battle_a_second_later()
    {
        using var env = TestEnvironment.Start(153);
        var (w, npcs) = Battle(env, NpcTemplates.SaboteurName);
        var saboteur = npcs[0];
        var building = Templates.Instantiate(NpcTemplates.TargetPath, new Vector3(9f, 0f, 0f), 0f)!;
        var point = new GameObject("WorkPoint");
        point.Transform.Position = new Vector3(8f, 0f, 0f);
        saboteur.moveTarget = point.Transform;
        saboteur.atkTarget = building.Transform;
        // Each of the first five blows uses up one of these, and the sixth falls when none is
        // left.
        Assert.Equal(5, saboteur.bulletNum);
        bool standingAfterFifth = false;
        // Stops after 30 s of game time at the latest, so a saboteur that never finishes fails the
        // checks below instead of hanging the run.
        for (int i = 0; i < 60 * 30 && !building.IsDestroyed; i++)
        {
            env.Step(1);
            // None left but attacking still allowed is the state between the fifth and sixth
            // blows. The building must be seen standing then.
            if (saboteur.bulletNum == 0 && !saboteur.cantAttack) standingAfterFifth = !building.IsDestroyed;
        }
        Assert.True(standingAfterFifth, "the building fell before the sixth blow");
        Assert.True(building.IsDestroyed, "the building never fell");
        Assert.True(saboteur.cantAttack);
        Assert.Equal(0, saboteur.bulletNum);
        Assert.False(w.Battle.gameOver);
        // The win comes about a second after the fall: not yet at 0.5 s, but reached at 1.1 s. The
        // reward result needs a further wait.
        env.StepSeconds(0.5);
        Assert.Equal(NPC2.StateIdle, UnitPose.Get(saboteur));
        Assert.False(w.Battle.gameOver);
        env.StepSeconds(0.6);
        Assert.True(w.Battle.gameOver);
        env.StepSeconds(1.1);
        Assert.True(w.Reward.lastResult);
    }

    [Fact]
    public void A_saboteur_killed_at_its_work_loses_the_battle_at_once()
    {
        using var env = TestEnvironment.Start(154);
        var (w, npcs) = Battle(env, NpcTemplates.SaboteurName);
        Kill(npcs[0]);
        // No frame has run since the kill, so the loss must be declared within the call that
        // causes the death.
        Assert.True(w.Battle.gameOver);
        env.StepSeconds(1.2);
        Assert.False(w.Reward.lastResult);
    }

    [Theory]
    [InlineData(NpcTemplates.EscortName)]
    [InlineData(NpcTemplates.SaboteurName)]
    public void A_character_a_mission_brings_in_keeps_the_stats_the_mission_gives_it(string name)
    {
        using var env = TestEnvironment.Start(156);
        var d = FlowWorld.Map(new EventPointDescription
        {
            npcs = new NpcDescription { x = 3f, names = new[] { name }, maxHP = 4321f, armor = 2.5f, shield = 2.25f, moveSpd = 1.2f, level = 30 },
        });
        d.sceneObjects = new[] { new SceneObjectDescription { template = NpcTemplates.TargetPath, x = 19f } };
        var w = FlowWorld.Build(d);
        env.Step(3);
        var npc = w.Battle.allFriends.Select(g => g.GetComponent<Unit>()!).Single();
        // The first 4321 is the maximum and the second the current health: the character must
        // start at full health under the mission's maximum, not the template's.
        Assert.Equal((4321f, 4321f, 2.5f, 2.25f, 1.2f, 30), (npc.maxHp, npc.hp, npc.armor, npc.shield, npc.moveSpd, npc.level));
    }

    [Theory]
    [InlineData(3f, 19f)]
    [InlineData(3f, 6f)]
    public void A_saboteur_a_mission_brings_in_finds_the_depot_of_the_scene_and_wins(float bornX, float depotX)
    {
        using var env = TestEnvironment.Start(155);
        // The mission gives a moveSpd of 0, yet the saboteur is expected to reach the depot, so a
        // zero here must not leave it standing.
        var d = FlowWorld.Map(new EventPointDescription
        {
            npcs = new NpcDescription { x = bornX, names = new[] { NpcTemplates.SaboteurName }, maxHP = 1650f, moveSpd = 0f, level = 3 },
        });
        d.sceneObjects = new[] { new SceneObjectDescription { template = NpcTemplates.TargetPath, x = depotX } };
        var w = FlowWorld.Build(d);
        env.Step(2);
        var saboteur = w.Battle.allFriends.Select(g => g.GetComponent<Unit>()!).Single(u => u.GetComponent<NPC2>() != null);
        // Nobody assigns a target in this test; the saboteur must have picked the depot out of the
        // scene by itself.
        var depot = saboteur.atkTarget?.GameObject;
        Assert.NotNull(depot?.GetComponent<EnemyBuilding2>());
        for (int i = 0; i < 60 * 90 && !w.Battle.gameOver; i++) env.Step(1);
        Assert.True(depot!.IsDestroyed, "the depot never fell");
        Assert.True(w.Battle.gameOver);
        Assert.True(saboteur.hp > 0f);
        // It has to work from the left, at most half a unit outside the depot's near edge, which
        // lies half the depot's width before its centre.
        Assert.InRange(saboteur.Transform.Position.X, depotX - NpcTemplates.DepotSize.X * 0.5f - 0.5f, depotX - NpcTemplates.DepotSize.X * 0.5f);
        env.StepSeconds(1.2);
        Assert.True(w.Reward.lastResult);
    }
}
