using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Content.Enemies;
using IronColumn.Game.Content.Troops;
using IronColumn.Game.Tests.Weapons;
using IronColumn.Game.Units;
using Xunit;

namespace IronColumn.Game.Tests.Content.Enemies;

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
        { 221014, typeof(TitanRob) },
        { 222017, typeof(UnitStrafeGun) },
        { 223016, typeof(MissileMan) },
        { 223017, typeof(MissileMan) },
        { 223019, typeof(HoldMissileMan) },
        { 223039, typeof(UnitStrafeGun) },
    };

    // Twins drawn from one behaviour's pictures: the second wears its row's coat, the first the plain one.
    [Theory]
    [InlineData(223018, 223019)]
    [InlineData(223015, 223017)]
    public void A_twin_kind_on_a_shared_behaviour_wears_a_coat_of_its_own(int plain, int coated)
    {
        using var w = new ArmsWorld();
        Color Body(int id) => Templates.Instantiate(SignatureTemplates.PathOf(id), Vector3.Zero, 0f)!
            .Transform.Find("Body")!.GameObject.GetComponent<Engine.Rendering.SpriteRenderer>()!.Color;
        Assert.Equal(Color.White, Body(plain));
        Assert.NotEqual(Color.White, Body(coated));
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
        Assert.Contains(go.GetComponentsInChildren<Component>(true), c => behaviour.IsInstanceOfType(c));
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
            Assert.Equal(kind!.OwnTemplate, row.Path == TemplatePath.OfEnemy(row.ID));
        }
        // Every own-template row of the table is one of the bosses' files or this one.
        foreach (var kind in EnemyKinds.All.Where(k => k.OwnTemplate))
            Assert.True(Templates.Exists(TemplatePath.OfEnemy(kind.ID)), "EN" + kind.ID);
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
        w.Env.StepSeconds(0.5);
        Assert.False(w.Env.Log.Contains(": no child"));
    }
}
