/*
 * Builds a small battle by hand and leaves the display itself to DeviceRangeDirector. Register
 * hands Build to SceneRegistry under Name; Build then creates the managers, a camera and a floor.
 * The director is added last, when the objects made here already exist.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;
using IronColumn.Game.Meta;
using static IronColumn.Game.Content.ContentKit;
using static IronColumn.Game.Content.Palette;

namespace IronColumn.Game.Content.Dev;

/// <summary>
/// A range to look at the drones and shields: a post carrying the drone launcher and the shield
/// emitter, skill drones around it and dummy enemies ahead. Opened with --scene DeviceRange.
/// </summary>
public static class DeviceRangeScene
{
    public const string Name = "DeviceRange";

    public static void Register() => SceneRegistry.Register(Name, Build);

    private static void Build()
    {
        // Layers are defined before any object is built, because the ground below takes its layer
        // from GroundLayer.Index.
        Game.Weapons.GroundLayer.Define();
        DefineLayers();
        // A GameManager that is still alive is kept, so no second one is made. A missing
        // LaunguageManager is created ahead of a new GameManager.
        if (GameManager._instance.Alive() == null)
        {
            if (LaunguageManager._instance.Alive() == null) new GameObject("LaunguageManager").AddComponent<LaunguageManager>();
            new GameObject("GameManager").AddComponent<GameManager>();
        }
        new GameObject("SoundManager").AddComponent<SoundManager>();
        var battle = new GameObject("BattleManager").AddComponent<BattleManager>();
        var camGo = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camGo.Transform.Position = new Vector3(6f, 3.5f, -10f);
        camGo.AddComponent<Camera>().OrthographicSize = 5f;
        battle.mainCamera = camGo.AddComponent<MainCamera>();
        // The battle still gets its reference, but the component is disabled, leaving the view
        // where it was placed above.
        battle.mainCamera.Enabled = false;
        new GameObject("UnitManager").AddComponent<UnitManager>();
        new GameObject("AttackManager").AddComponent<AttackManager>();
        new GameObject("BuffManager").AddComponent<BuffManager>();
        new GameObject("RewardPanel").AddComponent<RewardPanel>();
        // Half the view in world units: 5 repeats the OrthographicSize above and 8.9 is about 5 *
        // 16 / 9. Change it together with the camera size.
        battle.halfCamSize = new Vector2(8.9f, 5f);

        var ground = new GameObject("Ground") { Tag = "Ground", Layer = Game.Weapons.GroundLayer.Index };
        // A centre at y = -1 and a height of 2 put the ground's top at y = 0. Collider and sprite
        // share the 80 by 2 size, so what is seen matches what is stood on.
        ground.Transform.Position = new Vector3(0f, -1f, 0f);
        ground.AddComponent<BoxCollider2D>().Size = new Vector2(80f, 2f);
        ground.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Static;
        Sprite(ground, BasicPictures.Square, new Color(0.45f, 0.38f, 0.28f), new Vector2(80f, 2f), 0, "Background");

        new GameObject("DeviceRange").AddComponent<DeviceRangeDirector>();
    }
}
