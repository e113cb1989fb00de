/*
 * Plays the sandbox scene from start to win with no input and checks the result, then checks that
 * a seed decides the whole fight. Both paths start an environment, reset the game's state and load
 * the scene, in that order, and then step a second at a time. The managers are read through their
 * static instances, which are there once the scene is loaded.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Content.Dev;
using IronColumn.Game.Meta;

namespace IronColumn.Game.Tests.Battle;

public class SandboxFightTests
{
    [Fact]
    public void TheTankBuildsItsTurretKillsEveryDummyAndTheWinFreezesTheField()
    {
        using var env = TestEnvironment.Start(7);
        GameReset.All();
        // Recording starts before the scene loads, so no death sound can be missed.
        using var sounds = Engine.Audio.AudioPlayer.StartRecording();
        SceneRegistry.LoadNow(SandboxScene.Name);
        var battle = BattleManager._instance!;
        var tank = battle.towerTankComp!;
        env.Step();

        // The starting 100 energy paid for the first turret; its stand-in cannon is out.
        Assert.True(tank.turrets[0]!.build);
        Assert.True(tank.turrets[0]!.guns[0]!.GameObject.ActiveSelf);
        Assert.Equal(20, battle.totalENPT);

        var kills = new List<int>();
        var energy = new List<int>();
        // The limit of 90 seconds ends the loop if the fight is never won; the check after it then
        // fails.
        for (int s = 0; s < 90 && !battle.gameOver; s++)
        {
            env.StepSeconds(1);
            kills.Add(battle.destroyNum);
            energy.Add(battle.totalENPT);
        }

        Assert.True(battle.gameOver);
        Assert.Equal(SandboxScene.EnemyXs.Length, battle.destroyNum);
        // A list equal to its own sorted copy never goes down, so neither kills nor energy is lost
        // between two samples.
        Assert.Equal(kills.OrderBy(k => k), kills);
        Assert.Equal(energy.OrderBy(e => e), energy);
        // Each kill earns 2 energy: six kills on top of the remaining 20 make 32.
        Assert.Equal(20 + 2 * SandboxScene.EnemyXs.Length, battle.totalENPT);
        Assert.True(RewardPanel._instance!.lastResult);
        // The number in this text is fixed, so it must be changed along with SandboxScene.EnemyXs.
        Assert.True(env.Log.Contains("Sandbox: won with 6 kills"));

        // Each small dummy dies with the death sound at 0.7 of the sound volume.
        var deaths = sounds.Plays.Where(p => p.ClipName == "ExplosionWhenDie").ToList();
        Assert.Equal(SandboxScene.EnemyXs.Length, deaths.Count);
        Assert.All(deaths, p => Assert.Equal(0.7f, p.Volume, 2));

        // Frozen for good: nothing moves after the win and the battle ends only once.
        var tankUnit = battle.towerTank!;
        Assert.True(tankUnit.cantMove && tankUnit.cantAttack);
        float x = tankUnit.Transform.Position.X;
        env.StepSeconds(3);
        Assert.Equal(x, tankUnit.Transform.Position.X);
        Assert.Equal(1, env.Log.Count("SetRewards:"));
    }

    /// <summary>
    /// Returns one hash of the world per second, so the first pair that differs tells in which
    /// second two runs parted.
    /// </summary>
    private static List<ulong> Hashes(int seed)
    {
        using var env = TestEnvironment.Start(seed);
        GameReset.All();
        SceneRegistry.LoadNow(SandboxScene.Name);
        var hashes = new List<ulong>();
        for (int s = 0; s < 30; s++)
        {
            env.StepSeconds(1);
            hashes.Add(Engine.Diagnostics.StateHash.OfWorld());
        }
        // Makes sure the 30 seconds cover the fight up to its end, not just a quiet opening.
        Assert.True(BattleManager._instance!.gameOver);
        return hashes;
    }

    [Fact]
    public void TheSameSeedFightsTheSameBattle()
    {
        // The second run starts after the first has disposed its environment, so the two do not
        // share a world.
        Assert.Equal(Hashes(11), Hashes(11));
    }
}
