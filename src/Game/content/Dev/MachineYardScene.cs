using System.Numerics;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Content.Enemies;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Content.Dev;

/// <summary>
/// The sandbox battle with one of each enemy machine and close-combat soldier in front of the
/// tank, to look at them fly, drive, cut and fire. Opened with --scene MachineYard.
/// </summary>
public static class MachineYardScene
{
    public const string Name = "MachineYard";

    public static void Register() => SceneRegistry.Register(Name, Build);

    private static bool Shown(EnemyKind k) =>
        k.IsMachine || k.Archetype is EnemyArchetype.SawMan or EnemyArchetype.ChainSawMan or EnemyArchetype.Flamer or EnemyArchetype.Medic or EnemyArchetype.GrenadeMan;

    private static void Build()
    {
        SandboxScene.Build(Array.Empty<float>());
        float x = 8f;
        foreach (var kind in EnemyKinds.All.Where(Shown).OrderBy(k => !k.IsMachine ? 0 : MachinePictures.Flies(k.Look) ? 2 : 1))
        {
            bool flies = kind.IsMachine && MachinePictures.Flies(kind.Look);
            Templates.Instantiate(TemplatePath.OfEnemy(kind.ID), new Vector3(x, flies ? 4f : 0.8f, 0f), 0f);
            x += 2f;
        }
    }
}
