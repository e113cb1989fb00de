using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Content.Enemies;

namespace IronColumn.Game.Tests.Battle;

/// <summary>
/// Who stands in front of whom at the tank: the tank is drawn behind every troop, soldier, machine
/// and pod that comes by, in every mission, so nobody who walks past the hull is lost behind it;
/// the tank's own parts keep their order among themselves.
/// </summary>
public class TankSortingTests
{
    private static readonly int[] Troops = [121001, 122001, 123001, 123002, 124001];

    public static TheoryData<int> Missions => new() { 100001, 100005, 100023, 100050, 200017 };

    [Theory]
    [MemberData(nameof(Missions))]
    public void Everyone_beside_the_tank_is_drawn_in_front_of_it(int mission)
    {
        using var env = TestEnvironment.Start(7);
        var w = FlowWorld.Load(mission);
        env.Step(2);
        var tank = w.Tank;
        w.TankComp.BuildTurret(0);
        var at = tank.Transform.Position;
        var others = new List<GameObject>();
        foreach (var id in Troops) others.Add(Templates.Instantiate(TemplatePath.OfTroop(id), at + new Vector3(0.3f, 0f, 0f), 0f)!);
        // An enemy soldier, a machine and a flyer of the roster.
        foreach (var kind in new[] { EnemyKinds.All.First(k => !k.IsMachine), EnemyKinds.All.First(k => k.IsMachine && !k.Flies), EnemyKinds.All.First(k => k.Flies) })
            others.Add(Templates.Instantiate(TemplatePath.OfEnemy(kind.ID), at, 0f)!);
        others.Add(Templates.Instantiate("PlayerUnit/AirDrop", at + new Vector3(0f, 1f, 0f), 0f)!);
        env.Step();

        var list = new List<DrawItem>();
        DrawOrder.Build(list);
        int Index(SpriteRenderer s) => list.FindIndex(i => i.Sprite == s);
        var tankParts = tank.GameObject.GetComponentsInChildren<SpriteRenderer>(false)
            .Where(s => s.SortingLayerName == BattleVisuals.UnitLayer && s.Picture != null).ToList();
        Assert.True(tankParts.Count >= 5, "the tank shows too few parts");
        int lastOfTank = tankParts.Max(Index);
        foreach (var o in others)
        {
            var mine = o.GetComponentsInChildren<SpriteRenderer>(false).Where(s => s.Picture != null).ToList();
            Assert.NotEmpty(mine);
            var behind = mine.Where(s => Index(s) < lastOfTank).Select(s => s.Transform.Name).ToArray();
            Assert.True(behind.Length == 0, $"{o.Name} in {mission}: {string.Join(", ", behind)} drawn behind the tank");
        }
        // Among themselves: the main gun under the hull, the tracks over it, the turret and its cannon above.
        SpriteRenderer Part(string path) => tank.Transform.Find(path)!.GameObject.GetComponent<SpriteRenderer>()!;
        var hull = tank.GameObject.GetComponent<SpriteRenderer>()!;
        Assert.True(Index(Part("MainCannon")) < Index(hull));
        Assert.True(Index(hull) < Index(Part("Tracks")));
        Assert.True(Index(Part("Tracks")) < Index(Part("Turret1")));
        var gun = w.TankComp.turrets[0]!.guns[0]!.GameObject.GetComponentsInChildren<SpriteRenderer>(false)
            .Where(s => s.SortingLayerName == BattleVisuals.UnitLayer).ToList();
        Assert.NotEmpty(gun);
        Assert.All(gun, s => Assert.True(Index(s) > Index(Part("Turret1")), s.Transform.Name + " of the cannon is under its turret"));
    }
}
