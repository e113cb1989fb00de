/*
 * Follows a HoldBullet from its template through hovering, homing and bursting. Caster makes the
 * unit that owns the ball, whose side decides who can be hurt, and Ball sets the fields before the
 * first step. The tests then step the world past the hold time and look at the target's hp, at
 * whether the ball still exists, and at any AOEDamage it left behind.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Weapons;

public class HoldBulletTests
{
    private static Unit Caster(CannonWorld w, string side, Vector3 at)
    {
        var u = w.Arms.MakeUnit("Caster", side, at);
        u.atk = 10f;
        u.atkSpd = 1f;
        u.bulletNum = 1;
        return u;
    }

    /// <summary>
    /// Must be called before the world is stepped, since the hold time, target and area radius have
    /// to be in place when the ball first updates. An aoe of 0 means a direct hit; above 0 the ball
    /// bursts into an AOEDamage instead.
    /// </summary>
    private static HoldBullet Ball(Unit owner, Vector3 at, Transform? target, float aoe, float hold = 0.2f)
    {
        var ball = Templates.Instantiate("Bullet/EnergyBall1", at, 0f)!.GetComponent<HoldBullet>()!;
        ball.unit = owner;
        ball.target = target;
        ball.holdTime = hold;
        ball.aoeRange = aoe;
        ball.bulletNum = 2;
        return ball;
    }

    // owner side, side of what the ball flies at, whether it is awake, area radius: hurt?
    [Theory]
    [InlineData("Enemy", "Friend", true, 0f, true)]
    [InlineData("Enemy", "Player", true, 0f, true)]
    [InlineData("Enemy", "Friend", false, 0f, false)]
    [InlineData("Enemy", "Enemy", true, 0f, false)]
    [InlineData("Friend", "Enemy", true, 0f, true)]
    [InlineData("Friend", "Friend", true, 0f, false)]
    [InlineData("Enemy", "Friend", true, 3f, true)]
    [InlineData("Enemy", "Player", true, 3f, true)]
    public void An_energy_ball_hovers_then_homes_in_and_hits_by_its_owners_side(string ownerSide, string targetSide, bool awake, float aoe, bool hurt)
    {
        using var w = new CannonWorld();
        // The caster stands well away, so its own blast never reaches it.
        var owner = Caster(w, ownerSide, new Vector3(-20f, 0.5f, 0f));
        var target = targetSide == "Player" ? w.Tank : w.Arms.MakeUnit("Target", targetSide, new Vector3(4f, 0.5f, 0f));
        target.activeUnit = awake;
        float before = target.hp;
        var start = target.Transform.Position + new Vector3(-2f, 2f, 0f);
        var ball = Ball(owner, start, target.Transform, aoe);
        // 0.15 s is below the hold time of 0.2 s, so the ball may not have moved at all; the 1.5 s
        // after that cover the flight of about 2.8 units.
        w.Env.StepSeconds(0.15);
        Assert.Equal(start, ball.Transform.Position);
        w.Env.StepSeconds(1.5);
        Assert.Equal(hurt, target.hp < before);
        // A destroyed engine object compares equal to null although the variable still holds it,
        // which is why the operator is used here. A ball that may not hurt what it reaches is not
        // used up and lives on.
        Assert.Equal(hurt, ball == null);
        Assert.Equal(hurt && aoe > 0f, ArmsWorld.All<AOEDamage>().Count > 0);
    }

    [Fact]
    public void A_ball_whose_target_dies_in_flight_bursts_where_it_is_with_area_damage()
    {
        using var w = new CannonWorld();
        var owner = Caster(w, "Enemy", new Vector3(-20f, 0.5f, 0f));
        var target = w.Arms.MakeUnit("Target", "Friend", new Vector3(8f, 0.5f, 0f));
        var bystander = w.Arms.MakeUnit("Bystander", "Friend", new Vector3(1.5f, 2f, 0f));
        var ball = Ball(owner, new Vector3(0f, 2f, 0f), target.Transform, 3f);
        // 0.2 s of hovering and 0.2 s of flight: the ball has left its start but not reached the
        // target 8 units away. The bystander, 1.5 from the start, stays within the area radius of
        // 3.
        w.Env.StepSeconds(0.4);
        Assert.True(ball != null);
        // Taken before the target dies, because the ball is gone afterwards; the blast must appear
        // at this place and not where the target stood.
        var at = ball.Transform.Position;
        target.hp = 0f;
        target.UnitDead();
        w.Env.Step(2);
        Assert.True(ball == null);
        var blast = Assert.Single(ArmsWorld.All<AOEDamage>());
        Assert.Equal(at.X, blast.Transform.Position.X, 2);
        // The blast deals its damage in steps of its own after it appears, so the bystander's hp
        // is read a little later.
        w.Env.Step(3);
        Assert.True(bystander.hp < 100f);
    }

    [Fact]
    public void A_ball_that_reaches_the_ground_bursts_there()
    {
        using var w = new CannonWorld();
        var owner = Caster(w, "Enemy", new Vector3(-20f, 0.5f, 0f));
        // A target under the floor draws the ball straight into the ground.
        var buried = w.Arms.MakeUnit("Buried", "Friend", new Vector3(2f, -3f, 0f));
        // A unit that is not active cannot be struck, so only the ground can end this flight. The
        // ball starts straight above it and, with no hold time, dives at once.
        buried.activeUnit = false;
        var ball = Ball(owner, new Vector3(2f, 1.5f, 0f), buried.Transform, 2f, hold: 0f);
        w.Env.StepSeconds(1.0);
        Assert.True(ball == null);
        Assert.Single(ArmsWorld.All<AOEDamage>());
    }
}
