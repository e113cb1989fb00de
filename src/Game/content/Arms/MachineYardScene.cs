using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Weapons;
using IronColumn.Game.Content.Battle;

namespace IronColumn.Game.Content.Arms;

/// <summary>
/// The sandbox battle with one of each enemy machine in front of the tank, to look at them
/// fly, drive and fire. Opened with --scene MachineYard.
/// </summary>
public static class MachineYardScene
{
    public const string Name = "MachineYard";

    public static void Register() => SceneRegistry.Register(Name, Build);

    private static void Build()
    {
        SandboxScene.Build(Array.Empty<float>());
        // The sandbox's floor is only drawn; walking and driving machines need one to stand on.
        GroundLayer.Define();
        var floor = new GameObject("Floor") { Tag = "Ground", Layer = GroundLayer.Index };
        floor.Transform.Position = new Vector3(20f, -1f, 0f);
        floor.AddComponent<BoxCollider2D>().Size = new Vector2(200f, 2f);
        floor.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Static;
        float x = 8f;
        foreach (var kind in EnemyKinds.All.Where(k => k.IsMachine).OrderBy(k => MachinePictures.Flies(k.Look)))
        {
            bool flies = MachinePictures.Flies(kind.Look);
            Templates.Instantiate(EnemyTemplates.Path(kind.ID), new Vector3(x, flies ? 4f : 0.8f, 0f), 0f);
            x += 2f;
        }
    }
}
