using System.Numerics;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Content.Arms;
using IronColumn.Game.Content.Battle;

namespace IronColumn.Game.Content.Bosses;

/// <summary>The sandbox battle with the war machine in front of the tank. Opened with --scene BossYard.</summary>
public static class BossYardScene
{
    public const string Name = "BossYard";

    public static void Register() => SceneRegistry.Register(Name, Build);

    private static void Build()
    {
        SandboxScene.Build(Array.Empty<float>());
        foreach (var kind in BossKinds.All)
            Templates.Instantiate(EnemyTemplates.Path(kind.ID), new Vector3(7f, 0.8f, 0f), 0f);
    }
}
