/*
 * Checks how guns, bullets and aiming parts take their settings from the unit that owns them, and
 * where they keep their own. Shooter supplies the unit and Mount hangs a gun or aiming part on a
 * child object below it. The magic bullet tests set the bullet's owner by hand and call its
 * trigger method directly, while the gun tests step frames and inspect the bullets that appear.
 * The tank stands at x = 0, so a shooter's x is also its distance from the tank.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Content.Enemies;
using IronColumn.Game.Tests.Weapons;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Units;

public class ControllerTests
{
    private static Unit Shooter(ArmsWorld w, string tag, float x, float atkSpd = 1f, float range = 8f)
    {
        var u = w.MakeUnit("Gunner", tag, new Vector3(x, 0f, 0f));
        u.atk = 10f;
        u.atkSpd = atkSpd;
        u.atkRange = range;
        u.bulletNum = 1;
        return u;
    }

    /// <summary>
    /// The child is placed under the unit before the component is added. The tests never hand the
    /// unit over, so this parent link is how the component gets to its owner's stats and targets.
    /// </summary>
    private static T Mount<T>(Unit u) where T : Component, new()
    {
        Runtime.BeginConstruction();
        var go = new GameObject("Gun");
        go.Transform.SetParent(u.Transform, false);
        go.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        var c = go.AddComponent<T>();
        Runtime.EndConstruction();
        return c;
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(100, true)]
    public void A_magic_bullet_lays_its_buff_at_rate_100_and_never_at_0(int rate, bool buffed)
    {
        using var w = new ArmsWorld();
        var shooter = Shooter(w, "Enemy", 5f);
        var friend = w.MakeUnit("Friend", "Friend", new Vector3(1f, 0f, 0f));
        var go = Templates.Instantiate("Bullet/ENMagicBL1", new Vector3(2f, 0.5f, 0f), 90f)!;
        var bl = go.GetComponent<UnitBLMagicGun>()!;
        // No gun fired this bullet, so its owner must be set here before it hits anything.
        bl.unit = shooter;
        bl.buffID = 1800130;
        bl.buffRate = rate;
        w.Env.Step(1);   // the buff table is ready once the battle runs
        bl.OnTriggerEnter(friend.GameObject);
        // The hit itself must land at both rates; the rate decides about the buff alone. The
        // values 0 and 100 take chance out of the result.
        Assert.True(friend.hp < 100f);
        Assert.Equal(buffed, friend.GetBuffByBuffID(1800130) != null);
    }

    [Fact]
    public void A_friendly_magic_bullet_follows_any_focus_even_when_it_is_another_units_target()
    {
        using var w = new ArmsWorld();
        var shooter = Shooter(w, "Friend", -3f);
        var plain = w.Enemy(1f);
        var marked = w.Enemy(3f);
        w.Attack.focusTar = marked.Transform;
        // The shooter aims at one enemy while the focus is another. The bullet must pass through
        // the first without harm and hit the second, so the focus outranks the shooter's own
        // target.
        shooter.atkTarget = plain.Transform;
        var bl = Templates.Instantiate("Bullet/ENMagicBL1", Vector3.Zero, 0f)!.GetComponent<UnitBLMagicGun>()!;
        bl.unit = shooter;
        bl.OnTriggerEnter(plain.GameObject);
        Assert.Equal(100f, plain.hp);
        bl.OnTriggerEnter(marked.GameObject);
        Assert.True(marked.hp < 100f);
    }

    [Fact]
    public void A_surviving_magic_bullet_hurts_every_unit_it_enters_but_the_tank_once()
    {
        using var w = new ArmsWorld();
        var shooter = Shooter(w, "Enemy", 5f);
        var a = w.MakeUnit("A", "Friend", new Vector3(1f, 0f, 0f));
        var bl = Templates.Instantiate("Bullet/ENMagicBL1", Vector3.Zero, 0f)!.GetComponent<UnitBLMagicGun>()!;
        bl.unit = shooter;
        // Without this flag the first hit could end the bullet, and the repeated entries below
        // would prove nothing.
        bl.dontDestroyOnHit = true;
        bl.OnTriggerEnter(a.GameObject);
        bl.OnTriggerEnter(a.GameObject);
        bl.OnTriggerEnter(w.Tank.GameObject);
        bl.OnTriggerEnter(w.Tank.GameObject);
        bl.OnTriggerEnter(new GameObject("Floor") { Tag = "Ground" });
        // Two entries at 10 each take the troop from 100 to 80, while the tank loses 10 once and
        // stays at 990. The ground object must not end the bullet either.
        Assert.Equal(80f, a.hp, 0.02f);
        Assert.Equal(990f, w.Tank.hp, 0.02f);
        Assert.True(bl.GameObject != null);
    }

    [Fact]
    public void Mixed_guns_fire_on_their_own_intervals_and_an_unset_one_takes_the_units()
    {
        using var w = new ArmsWorld();
        var u = Shooter(w, "Enemy", 6f, atkSpd: 1f);
        var mix = Mount<UnitMixGun>(u);
        mix.mixGuns = new[]
        {
            new MixGun { bulletName = "ENBullet1", atkSpdTime = 0.5f },
            new MixGun { bulletName = "ENBullet1", atkSpdTime = 2f },
            new MixGun { bulletName = "ENBullet1", atkSpdTime = 0f },
        };
        w.Env.Step(1);
        // The interval taken from the unit is written back into the gun's entry. The three entries
        // now hold 0.5, 2 and 1, all different, and the loop below needs that: it credits a bullet
        // to the gun whose interval it carries, and equal intervals would be credited to the first
        // one.
        Assert.Equal(1f, mix.mixGuns[2].atkSpdTime);
        var fired = new int[3];
        // By id: a pooled bullet's object flies again as a later bullet.
        var seen = new HashSet<long>();
        // At 60 frames a second this is 8 s, so the guns are due about 16, 4 and 8 shots; the
        // upper bounds leave room for one more from the opening salvo.
        for (int f = 0; f < 480; f++)
        {
            w.Env.Step(1);
            foreach (var b in ArmsWorld.All<UnitBLShootGun>())
                if (seen.Add(b.InstanceId)) fired[Array.FindIndex(mix.mixGuns, g => g.atkSpdTime == b.atkSpd)]++;
        }
        Assert.InRange(fired[0], 15, 17);   // 8 s: every half second, a frame late at most
        Assert.InRange(fired[1], 4, 5);
        Assert.InRange(fired[2], 8, 9);
    }

    [Fact]
    public void A_turret_keeps_its_own_target_interval_and_split()
    {
        using var w = new ArmsWorld();
        // The unit's interval of 3 s and its bulletNum of 1 differ from the turret's on purpose,
        // so the checks can tell whose value a shot carries. The range of 7 is the one value the
        // turret takes over.
        var u = Shooter(w, "Enemy", 6f, atkSpd: 3f, range: 7f);
        var tur = Mount<UnitTurShootCannon>(u);
        tur.bulletName = "ENBullet1";
        tur.bulletNum = 4;
        var a = new GameObject("MuzzleA");
        a.Transform.SetParent(tur.Transform, false);
        var b = new GameObject("MuzzleB");
        b.Transform.SetParent(tur.Transform, false);
        tur.firePoints = new[] { a.Transform, b.Transform };
        w.Env.Step(2);
        Assert.Equal(7f, tur.atkRange);
        Assert.Equal(0.1f, tur.atkSpd);     // its own interval, not the unit's 3 s
        Assert.Same(w.Tank.Transform, tur.target);
        var shots = ArmsWorld.All<UnitBLShootGun>();
        // Two frames are far shorter than the 0.1 s interval, so there is one salvo with one
        // bullet from each muzzle. Each carries the turret's 4, not the number of muzzles.
        Assert.Equal(2, shots.Count);
        Assert.All(shots, s => { Assert.Equal(4, s.bulletNUm); Assert.Equal(0.1f, s.atkSpd); });
        // The reach is 7, so a hundredth beyond it is enough for the target to be dropped in the
        // next frame.
        u.Transform.Position = new Vector3(7.01f, 0f, 0f);
        w.Env.Step(1);
        Assert.Null(tur.target);
    }

    [Theory]
    [InlineData(7f, true)]
    [InlineData(-7f, true)]
    [InlineData(7.01f, false)]
    public void A_marksman_hits_at_once_within_its_reach_facing_the_target(float dx, bool hits)
    {
        using var w = new ArmsWorld();
        Runtime.BeginConstruction();
        var go = Templates.Instantiate(TemplatePath.OfEnemy(222001), new Vector3(20f, 0f, 0f), 0f)!;
        Runtime.EndConstruction();
        // The template brings its own gun controller, which has to go so that a hit can be put
        // down to the sniper added next.
        EngineObject.Destroy(go.GetComponent<Marrine1>()!);
        var sniper = go.AddComponent<UnitSniper1>();
        var u = go.GetComponent<Unit>()!;
        u.atk = 10f;
        u.atkSpd = 1.3f;
        u.atkRange = 7f;
        u.activeUnit = true;
        u.actionMode = IronColumn.Game.Catalog.ActionMode.HOLD;
        // The soldier stands at 20, far out of reach of the tank at 0, so the friend is the one
        // target in question.
        var friend = w.MakeUnit("Friend", "Friend", new Vector3(20f + dx, 0f, 0f), hp: 1000f, register: true);
        // Three frames are much less than the 1.3 s interval, so a hit by now is an immediate one.
        w.Env.Step(3);
        Assert.Equal(hits, friend.hp < 1000f);
        if (hits) Assert.Equal(dx > 0, go.Transform.LocalScale.X > 0);
        Assert.NotNull(sniper.armL);
    }

    [Fact]
    public void Facing_the_target_adopts_the_move_target_when_there_is_none()
    {
        using var w = new ArmsWorld();
        var u = Shooter(w, "Enemy", 5f);
        var face = Mount<UnitFaceAtkTar>(u);
        var post = new GameObject("Post");
        post.Transform.Position = new Vector3(1f, 0f, 0f);
        u.moveTarget = post.Transform;
        w.Env.Step(1);
        // The empty attack target is filled in the first frame; the turn is checked one frame
        // later. The post at 1 lies left of the unit at 5, hence the negative scale on the mounted
        // part.
        Assert.Same(post.Transform, u.atkTarget);
        w.Env.Step(1);
        Assert.True(face.Transform.LocalScale.X < 0f);
    }
}
