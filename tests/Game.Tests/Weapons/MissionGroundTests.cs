/*
 * Runs weapons against the ground of a real battle map, loaded through FlowWorld, instead of the
 * bare test worlds. One test fires the tank's shell and waits for its blast, the other casts a ray
 * down onto the ground layer. Both step the environment twice after loading before they touch the
 * map.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Game.Battle;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Content.Missions;
using IronColumn.Game.Tests.Content.Weapons;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Tests.Weapons;

public class MissionGroundTests
{
    [Fact]
    public void On_a_battle_map_the_kill_skill_shell_bursts_on_the_ground_into_area_damage()
    {
        using var env = TestEnvironment.Start(9);
        var w = FlowWorld.Load(100001);
        env.Step(2);
        // The first mission opens with its advisor, which holds the game still.
        Engine.Timing.Time.TimeScale = 1f;
        w.TankComp.LaunchMainGunBullet();
        var shell = Runtime.FindComponent<BLThrow>()!;
        Assert.NotNull(shell);
        // Looked for after each step, for at most 240, and the loop ends with the first blast, so
        // the shell is checked right when it burst.
        bool blast = false;
        for (int i = 0; i < 240 && !blast; i++)
        {
            env.Step(1);
            blast = Runtime.FindComponent<AOEDamage>() != null;
        }
        Assert.True(blast, "the shell never met the ground");
        Assert.True(shell == null);
    }

    [Fact]
    public void A_beam_ray_finds_a_battle_maps_ground_on_its_own_layer()
    {
        using var env = TestEnvironment.Start(9);
        var w = FlowWorld.Load(100001);
        env.Step(2);
        var p = w.Tank.Transform.Position;
        // Starts 2 above the tank's position and points straight down. The mask limits the ray to
        // the ground's layer, so colliders on other layers in between, such as units, cannot be
        // returned.
        var hit = Engine.Physics.Physics2D.Raycast(new System.Numerics.Vector2(p.X, p.Y + 2f), new System.Numerics.Vector2(0f, -1f), 20f, GroundLayer.Mask);
        Assert.NotNull(hit.Collider);
        Assert.True(hit.Collider!.GameObject.CompareTag("Ground"));
    }
}
