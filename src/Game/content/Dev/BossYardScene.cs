using System.Numerics;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Content.Bosses;
using IronColumn.Game.Content.Enemies;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Content.Dev;

/// <summary>The sandbox battle with the war machine and the enemy buildings in front of the tank. Opened with --scene BossYard.</summary>
public static class BossYardScene
{
    public const string Name = "BossYard";

    public static void Register() => SceneRegistry.Register(Name, Build);

    private static void Build()
    {
        SandboxScene.Build(Array.Empty<float>());
        float x = 7f;
        foreach (var kind in BossKinds.All.OrderBy(k => k.Archetype != EnemyArchetype.WarMachine))
        {
            Templates.Instantiate(TemplatePath.OfEnemy(kind.ID), new Vector3(x, 0f, 0f), 0f);
            x += 5f;
        }
    }
}
