/*
 * Checks the templates of the special enemy kinds and the friendly units: that each carries its
 * behaviour, finds its parts and wears the right paint. Carriers pairs each kind with the
 * component expected somewhere in its template. The paint tests gather the colours from the
 * picture recipes with Colours and compare them with the plain palette and the livery of the
 * kind's row. Problems raised while a template builds or runs show up in the environment's log, so
 * several tests step time first and then search it.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Game.Content;
using IronColumn.Game.Weapons;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Content.Enemies;
using IronColumn.Game.Content.Troops;
using IronColumn.Game.Tests.Weapons;
using IronColumn.Game.Units;
using Xunit;

namespace IronColumn.Game.Tests.Content.Enemies;

/// <summary>
/// Tests that instantiate a template open an ArmsWorld first and dispose it at the end, so one case
/// leaves nothing to the next.
/// </summary>
public class SignatureTemplateTests
{
    /// <summary>Each behaviour of the special kinds and the kind whose template carries it.</summary>
    public static TheoryData<int, Type> Carriers => new()
    {
        { 200003, typeof(UnitTurOperate) },
        { 200007, typeof(UnitRollmineCannon) },
        { 200009, typeof(StoneEye) },
        { 200012, typeof(SceneSubmarrine) },
        { 221007, typeof(TitanRobBoss1) },
        { 221015, typeof(TitanRob) },
        { 221016, typeof(HeavyRobot) },
        { 222009, typeof(HumanBoss1) },
        { 223038, typeof(UnitStrafeGun) },
        { 223004, typeof(ETBoss1) },
        { 223013, typeof(UnitGrenadeCannon) },
        { 223014, typeof(BombWagen) },
        { 223015, typeof(MissileMan) },
        { 223018, typeof(HoldMissileMan) },
        { 223035, typeof(MagicET) },
        { 221014, typeof(TitanRobBoss1) },
        { 222017, typeof(UnitStrafeGun) },
        { 223016, typeof(MissileMan) },
        { 223017, typeof(MissileMan) },
        { 223019, typeof(HoldMissileMan) },
        { 223039, typeof(UnitStrafeGun) },
    };

    /// <summary>Every special kind whose row wears a coat other than the plain rust one.</summary>
    public static TheoryData<int> CoatedKinds()
    {
        // Built from the rows themselves, so a special kind given a new coat joins the theory
        // without a change here. The pattern also drops a row whose kind is unknown, since null
        // does not match it.
        var data = new TheoryData<int>();
        foreach (var row in SignatureTemplates.Rows)
            if (EnemyKinds.Get(row.ID) is { OwnTemplate: true, Livery: not EnemyLivery.Rust }) data.Add(row.ID);
        return data;
    }

    /// <summary>
    /// Collects each shape's gradient stops, its fill colour and its stroke colour. A shape without
    /// a fill or a stroke adds nothing for that part, and repeats are kept, as the callers only ask
    /// whether a colour occurs.
    /// </summary>
    private static IEnumerable<Rgba> Colours(PictureRecipe r) => r.Shapes.SelectMany(s =>
        (s.Fill is { } f ? f.Stops.Select(x => x.Color).Append(f.Color) : Enumerable.Empty<Rgba>())
        .Concat(s.Stroke is { } o ? new[] { o.Color } : Array.Empty<Rgba>()));

    // A twin drawn from a shared behaviour's pictures is repainted in its row's coat: its body reads
    // in the livery's colours, not the plain rust darkened, while the plain twin keeps the plain paint.
    [Theory]
    [MemberData(nameof(CoatedKinds))]
    public void A_twin_kind_on_a_shared_behaviour_is_painted_in_its_rows_coat(int id)
    {
        using var w = new ArmsWorld();
        var livery = EnemyLiveries.Of(EnemyKinds.Get(id)!.Livery);
        var plain = Palette.Enemy;
        var root = Templates.Instantiate(SignatureTemplates.PathOf(id), Vector3.Zero, 0f)!;
        // Sprites with a FlashAnimator or FireSwitch are left out, so the pictures of flashes and
        // flames are not held to the coat.
        var sprites = root.Transform.Find("Body")!.GameObject.GetComponentsInChildren<SpriteRenderer>(true)
            .Where(sr => sr.Picture != null && sr.GameObject.GetComponent<FlashAnimator>() == null && sr.GameObject.GetComponent<FireSwitch>() == null).ToList();
        Assert.NotEmpty(sprites);
        var coats = new List<Rgba>();
        foreach (var sr in sprites)
        {
            // A white tint leaves the picture's colours as they are, so the coat has to be in the
            // recipe itself and not laid over it.
            Assert.Equal(Color.White, sr.Color);
            Assert.True(PictureRegistry.Exists(sr.Picture!), sr.Picture);
            var recipe = PictureRegistry.Get(sr.Picture)!;
            // The plain colours are banned from each sprite in turn.
            Assert.DoesNotContain(plain.Main, Colours(recipe));
            Assert.DoesNotContain(plain.Dark, Colours(recipe));
            coats.AddRange(Colours(recipe));
        }
        // The livery's main colour need only occur in one of the sprites; a small part may be
        // drawn without it.
        Assert.Contains(livery.Main, coats);
    }

    [Fact]
    public void The_plain_twin_keeps_the_plain_paint()
    {
        using var w = new ArmsWorld();
        // Kind 223015 is the plain counterpart of the coated missile men, and only the renderer on
        // Body itself is looked at.
        var body = Templates.Instantiate(SignatureTemplates.PathOf(223015), Vector3.Zero, 0f)!.Transform.Find("Body")!.GameObject.GetComponent<SpriteRenderer>()!;
        Assert.Equal(Color.White, body.Color);
        Assert.Contains(Palette.Enemy.Main, Colours(PictureRegistry.Get(body.Picture)!));
    }

    [Theory]
    [MemberData(nameof(Carriers))]
    public void Each_special_kind_carries_its_behaviour_and_builds_without_a_missing_part(int id, Type behaviour)
    {
        using var w = new ArmsWorld();
        var go = Templates.Instantiate(SignatureTemplates.PathOf(id), new Vector3(4f, 0f, 0f), 0f);
        Assert.NotNull(go);
        var unit = go!.GetComponent<Unit>()!;
        Assert.Equal(id, unit.ID);
        Assert.Equal("Enemy", go.Tag);
        Assert.NotNull(go.Transform.Find("HPBar"));
        // The behaviour may sit on the root or on a child, and a subclass of the expected type
        // also counts.
        Assert.Contains(go.GetComponentsInChildren<Component>(true), c => behaviour.IsInstanceOfType(c));
        // Health is set by hand before time runs, then a second of stepping lets the components
        // look up their children and templates. What they fail to find is logged and caught below.
        unit.hp = unit.maxHp = 100f;
        w.Env.StepSeconds(1);
        Assert.False(w.Env.Log.Contains("Template not found"), string.Join("\n", w.Env.Log.Lines.Where(l => l.Contains("not found"))));
        Assert.False(w.Env.Log.Contains(": no child"), string.Join("\n", w.Env.Log.Lines.Where(l => l.Contains("no child"))));
    }

    [Fact]
    public void A_kind_whose_row_leaves_its_template_to_its_behaviour_gets_it_here_and_every_behaviour_is_registered()
    {
        using var w = new ArmsWorld();
        foreach (var row in SignatureTemplates.Rows)
        {
            Assert.True(Templates.Exists(row.Path), row.Path);
            var kind = EnemyKinds.Get(row.ID);
            Assert.NotNull(kind);
            // Works both ways: a kind marked OwnTemplate must have its row at the standard enemy
            // path, and a kind without the mark must have it at another path.
            Assert.Equal(kind!.OwnTemplate, row.Path == TemplatePath.OfEnemy(row.ID));
        }
        // Every own-template row of the table is one of the bosses' files or this one.
        foreach (var kind in EnemyKinds.All.Where(k => k.OwnTemplate))
            Assert.True(Templates.Exists(TemplatePath.OfEnemy(kind.ID)), "EN" + kind.ID);
        // An ID listed twice would make the distinct count smaller than the full one.
        Assert.Equal(SignatureTemplates.IDs.Count(), SignatureTemplates.IDs.Distinct().Count());
    }

    [Theory]
    [InlineData("PlayerUnit/FR121001", typeof(ChainSawMan))]
    [InlineData("PlayerUnit/FR123002", typeof(MissileMan))]
    [InlineData("NPC/" + NpcTemplates.EscortName, typeof(FRNPC1))]
    [InlineData("NPC/" + NpcTemplates.CaptiveName, typeof(FRNPC1))]
    [InlineData("NPC/" + NpcTemplates.SaboteurName, typeof(NPC2))]
    [InlineData(NpcTemplates.PrisonPath, typeof(NPCBuilding))]
    [InlineData(NpcTemplates.TargetPath, typeof(EnemyBuilding2))]
    public void The_friendly_templates_carry_their_behaviour(string path, Type behaviour)
    {
        using var w = new ArmsWorld();
        var go = Templates.Instantiate(path, new Vector3(-3f, 0f, 0f), 0f);
        Assert.NotNull(go);
        Assert.Contains(go!.GetComponentsInChildren<Component>(true), c => behaviour.IsInstanceOfType(c));
        // Half a second of frames lets the components run, so that a child they look for and miss
        // reaches the log.
        w.Env.StepSeconds(0.5);
        Assert.False(w.Env.Log.Contains(": no child"));
    }
}
