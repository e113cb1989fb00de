using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Tests.Content.Weapons;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Weapons;

public class RollmineTests
{
    private const float H = 10000f;

    // A mine gun on the tank: reach 6, an interval of 1 s, area radius 2.
    private static RollmineGun MineGun(CannonWorld w)
    {
        Runtime.BeginConstruction();
        var go = new GameObject("MineGun");
        go.Transform.SetParent(w.Tank.Transform, false);
        go.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        var weapon = go.AddComponent<Weapon>();
        var gun = go.AddComponent<RollmineGun>();
        gun.bulletName = "RollMine1";
        Runtime.EndConstruction();
        weapon.unit = w.Tank;
        weapon.atk = 10f;
        weapon.atkSpd = 1f;
        weapon.bulletNum = 1f;
        weapon.atkRange = 6f;
        weapon.aoeRange = new Vector2(2f, 2f);
        weapon.groundType = GroundType.GROUND;
        // The bare tank has no body of its own; a mine must fall past it, not land on it.
        w.Tank.GetComponent<Engine.Physics.BoxCollider2D>()!.IsTrigger = true;
        return gun;
    }

    private static List<RollmineBL> Mines() => ArmsWorld.All<RollmineBL>();

    // A pooled mine's object may roll again as a later mine: the one watched is gone once its id is.
    private static bool Gone(RollmineBL mine, long id) => mine == null || mine.InstanceId != id;

    [Theory]
    // tank facing, enemy x, enemy kind, focused: a mine goes out
    [InlineData(1f, 5f, GroundType.GROUND, false, true)]
    [InlineData(1f, -3f, GroundType.GROUND, false, true)]   // behind a right-facing tank still counts
    [InlineData(1f, 7f, GroundType.GROUND, false, false)]
    [InlineData(-1f, 5f, GroundType.GROUND, false, true)]   // and so behind a left-facing one
    [InlineData(-1f, -7f, GroundType.GROUND, false, false)]
    [InlineData(1f, 4f, GroundType.AIR, true, false)]       // an air focus stops the mines
    [InlineData(1f, 4f, GroundType.GROUND, true, true)]
    public void A_mine_goes_out_only_with_a_ground_enemy_ahead_within_reach(float facing, float x, GroundType kind, bool focus, bool released)
    {
        using var w = new CannonWorld();
        w.Tank.Transform.LocalScale = new Vector3(facing, 1f, 1f);
        MineGun(w);
        var e = w.Enemy(x, kind == GroundType.AIR ? 3f : 0.5f, H, kind);
        if (kind == GroundType.AIR) w.Enemy(3f, 0.5f, H); // a ground enemy near all the same
        if (focus) w.Attack.focusTar = e.Transform;
        w.Env.Step(3);
        Assert.Equal(released, Mines().Count > 0);
    }

    [Fact]
    public void A_mine_rolls_the_way_the_tank_faces_and_blows_up_on_the_first_enemy()
    {
        using var w = new CannonWorld();
        MineGun(w);
        var e = w.Enemy(4f, 0.5f, H);
        w.Env.Step(3);
        var mine = Mines().Single();
        long id = mine.InstanceId;
        Assert.True(mine.moveRight);
        w.Env.StepSeconds(2.5);
        Assert.True(Gone(mine, id));
        Assert.True(e.hp < H);
    }

    [Fact]
    public void A_mine_that_never_lands_stays_put_and_blows_up_after_five_seconds()
    {
        using var w = new CannonWorld(ground: false);
        var go = Templates.Instantiate("Bullet/RollMine1", new Vector3(0f, 3f, 0f), 0f)!;
        go.GetComponent<Engine.Physics.Rigidbody2D>()!.GravityScale = 0f;
        var mine = go.GetComponent<RollmineBL>()!;
        long id = mine.InstanceId;
        var gun = MineGun(w);
        mine.IniteBullet(gun.weapon!, 0.5f);
        Assert.Equal(0.4f, mine.effectScale, 3); // radius 2 over the big blast's 5
        w.Env.StepSeconds(4.9);
        Assert.False(Gone(mine, id));
        Assert.Equal(0f, mine.Transform.Position.X, 3);
        w.Env.StepSeconds(0.2);
        Assert.True(Gone(mine, id));
    }

    [Fact]
    public void With_a_focus_target_a_cannons_mine_rolls_through_the_other_enemies()
    {
        using var w = new CannonWorld();
        MineGun(w);
        var near = w.Enemy(2f, 0.5f, H);
        var far = w.Enemy(5f, 0.5f, H);
        // Soldiers walk on bodies of their own; a bare one's box must not wall the mine in.
        near.GetComponent<Engine.Physics.BoxCollider2D>()!.IsTrigger = true;
        w.Attack.focusTar = far.Transform;
        w.Env.Step(3);
        var mine = Mines().Single();
        long id = mine.InstanceId;
        w.Env.StepSeconds(1.0);
        Assert.False(Gone(mine, id));
        Assert.True(mine.Transform.Position.X > 1.5f);
        w.Env.StepSeconds(0.3);
        Assert.False(Gone(mine, id));
        Assert.Equal(H, near.hp);
        w.Env.StepSeconds(1.5);
        Assert.True(Gone(mine, id));
        Assert.True(far.hp < H);
    }
}
