using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content;
using IronColumn.Game.Content.Bosses;
using IronColumn.Game.Content.Enemies;
using IronColumn.Game.Tests.Weapons;

namespace IronColumn.Game.Tests.Battle;

/// <summary>The flash of a hit unit and the remains of a killed one: looks that leave the battle as it was.</summary>
public class HitLookTests
{
    private static Unit Spawn(ArmsWorld w, int id, float x = 3f)
    {
        // The enemy table gives each kind its stats and whether it flies.
        if (UnitManager._instance == null) new GameObject("Units").AddComponent<UnitManager>();
        var k = EnemyKinds.All.First(e => e.ID == id);
        var go = Templates.Instantiate(TemplatePath.OfEnemy(id), new Vector3(x, k.Flies ? 3f : 0f, 0f), 0f)!;
        var u = go.GetComponent<Unit>()!;
        u.ActiveEnemy(1f, ActionMode.TRAIL);
        u.maxHp = u.hp = u.maxHPOrigin = 1000f;
        w.Env.Step(2);
        return u;
    }

    private static List<SpriteRenderer> Sprites(GameObject go)
    {
        var list = new List<SpriteRenderer>();
        go.GetComponentsInChildren(list);
        return list;
    }

    private static List<SpriteRenderer> Body(Unit u)
    {
        var bar = u.Transform.Find("HPBar");
        return Sprites(u.GameObject).Where(s => s.SortingLayerName == HitFlash.BodyLayer && (bar == null || !s.Transform.IsChildOf(bar))).ToList();
    }

    private static int SoldierID => EnemyKinds.All.First(k => !k.IsMachine && k.Archetype == EnemyArchetype.Gunner).ID;
    private static int MachineID => EnemyKinds.All.First(k => k.IsMachine && !k.Flies && !k.Own).ID;
    private static int FlierID => EnemyKinds.All.First(k => k.Flies && !k.Own).ID;

    [Fact]
    public void The_body_layer_is_the_content_s_unit_layer() => Assert.Equal(ContentKit.UnitLayer, HitFlash.BodyLayer);

    // How the HP changes, and whether the unit shows a hit.
    public static TheoryData<string, Action<Unit>, bool> Changes => new()
    {
        { "a hit", u => u.SetUnitHP(-5f), true },
        { "a heal", u => { u.hp = 500f; u.SetUnitHP(5f); }, false },
        { "a hit in god mode", u => { u.godMode = true; u.SetUnitHP(-5f); }, false },
        { "a buff's drain", u => u.SetUnitHP(-5f, true), false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_hit_flashes_the_body_white_for_a_moment(string change, Action<Unit> apply, bool flashes)
    {
        using var w = new ArmsWorld();
        var u = Spawn(w, SoldierID);
        Assert.All(Sprites(u.GameObject), s => Assert.Equal(0f, s.Flash));
        apply(u);
        var body = Body(u);
        Assert.NotEmpty(body);
        if (flashes) Assert.All(body, s => Assert.True(s.Flash > 0.5f, $"{change}: {s.Name} does not flash"));
        else Assert.All(body, s => Assert.Equal(0f, s.Flash));
        // Nothing but the body lights up: the bar and the muzzle flashes keep their colours.
        Assert.All(Sprites(u.GameObject).Except(body), s => Assert.Equal(0f, s.Flash));
        w.Env.StepSeconds(HitFlash.Length + 0.02);
        Assert.All(Sprites(u.GameObject), s => Assert.Equal(0f, s.Flash));
    }

    [Fact]
    public void Steady_fire_flickers_instead_of_staying_white()
    {
        using var w = new ArmsWorld();
        var u = Spawn(w, SoldierID);
        var body = Body(u)[0];
        int litFrames = 0, frames = 0;
        for (float t = 0f; t < 1f; t += 1f / 60f, frames++)
        {
            u.SetUnitHP(-1f);
            if (body.Flash > 0f) litFrames++;
            w.Env.Step(1);
        }
        Assert.InRange(litFrames, frames / 8, frames / 2);
    }

    [Fact]
    public void A_unit_that_walks_off_the_field_leaves_no_remains()
    {
        using var w = new ArmsWorld();
        var u = Spawn(w, SoldierID);
        IronColumn.Game.Units.MoveTargets.Escape(u);
        Assert.True(u.isDead);
        var found = new List<UnitRemains>();
        Runtime.FindComponents(found);
        Assert.Empty(found);
    }

    // The kind of body and what it leaves.
    // Bosses built as people fall as soldiers do, even those that hover.
    public static TheoryData<string, int, DeathKind> Bodies => new()
    {
        { "soldier", SoldierID, DeathKind.Fall },
        { "machine", MachineID, DeathKind.Wreck },
        { "flier", FlierID, DeathKind.Drop },
        { "trooper boss", ChargerTemplates.TrooperBossID, DeathKind.Fall },
        { "caster boss", CasterBossTemplates.BossID, DeathKind.Fall },
        { "caster", CasterBossTemplates.CasterID, DeathKind.Fall },
        { "titan boss", ChargerTemplates.TitanBossID, DeathKind.Wreck },
    };

    [Theory]
    [MemberData(nameof(Bodies))]
    public void A_killed_unit_leaves_remains_of_its_body_kind_that_fade_and_go(string body, int id, DeathKind kind)
    {
        using var w = new ArmsWorld();
        // The field's ground, its top at 0, that a hovering figure comes down onto.
        var ground = new GameObject("Ground") { Tag = "Ground" };
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider2D>().Size = new Vector2(200f, 1f);
        var u = Spawn(w, id);
        bool aloft = u.groundType == GroundType.AIR;
        var pictures = Body(u).Select(s => s.Picture).OrderBy(p => p).ToList();
        Assert.NotEmpty(pictures);
        var bar = u.Transform.Find("HPBar");
        Assert.NotNull(bar);
        u.SetUnitHP(-5f);
        Assert.True(bar.GameObject.ActiveSelf, $"{body}: a hit shows the bar");
        u.SetUnitHP(-u.hp - 1f);
        Assert.True(u.isDead);
        // The bar goes with the life, not with the object a moment later.
        Assert.False(bar.GameObject.ActiveSelf, $"{body}: the bar outlives the unit");
        u.SetMaxHP(10f);
        Assert.False(bar.GameObject.ActiveSelf, $"{body}: a late change of the top shows the bar again");
        var found = new List<UnitRemains>();
        Runtime.FindComponents(found);
        var remains = Assert.Single(found);
        Assert.Equal(kind, remains.kind);
        // It wears the body's pictures, and the body hides its own so nothing shows twice.
        Assert.Equal(pictures, Sprites(remains.GameObject).Where(s => s.Picture != UnitRemains.SmokePicture).Select(s => s.Picture).OrderBy(p => p).ToList());
        Assert.All(Body(u), s => Assert.False(s.IsActiveAndEnabled));
        // Pictures only: nothing to hit, target or count.
        var root = remains.GameObject;
        Assert.Null(root.GetComponentInChildren<Collider2D>(true));
        Assert.Null(root.GetComponentInChildren<Unit>(true));
        Assert.Equal("Untagged", root.Tag);
        Assert.DoesNotContain(root, w.Battle.allEnemies);
        Assert.NotNull(PictureRegistry.Get(UnitRemains.SmokePicture));
        // A soldier falls over, a flier drops, a wreck stays where the machine stood.
        var at = root.Transform.Position;
        w.Env.StepSeconds(0.6);
        Assert.False(root.IsDestroyed);
        switch (kind)
        {
            case DeathKind.Fall:
                Assert.InRange(MathF.Abs(180f - MathF.Abs(180f - root.Transform.Angle)), 60f, 95f);
                // One that hovered lies on the ground, not in the air; one that stood stays down where it stood.
                if (aloft) Assert.InRange(root.Transform.Position.Y, -0.01f, Math.Min(at.Y - 0.5f, 0.01f));
                else Assert.Equal(at.Y, root.Transform.Position.Y, 3);
                break;
            case DeathKind.Drop: Assert.True(root.Transform.Position.Y < at.Y - 0.5f); break;
            default: Assert.Equal(at.Y, root.Transform.Position.Y, 3); break;
        }
        w.Env.StepSeconds(UnitRemains.LifeOf(kind));
        Assert.True(root.IsDestroyed);
    }
}
