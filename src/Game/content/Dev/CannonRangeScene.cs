/*
 * Builds the stage on which the cannons are shown. Register hands Build to the scene registry
 * under Name, and Build sets up layers, managers, camera and ground in that order. It makes no
 * cannon and no enemy itself: the CannonRangeDirector added at the end does so in its Start, which
 * returns at once without a BattleManager instance and takes the cannon list from the weapon
 * catalogue.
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
using IronColumn.Game.Weapons;
using static IronColumn.Game.Content.ContentKit;
using static IronColumn.Game.Content.Palette;

namespace IronColumn.Game.Content.Dev;

/// <summary>
/// A firing range to look at cannons: a row of posts, each with one cannon of a chosen list,
/// facing dummy enemies that hold their ground. Opened with --scene CannonRange.
/// </summary>
public static class CannonRangeScene
{
    public const string Name = "CannonRange";

    public static void Register() => SceneRegistry.Register(Name, Build);

    private static void Build()
    {
        GroundLayer.Define();
        DefineLayers();
        // A GameManager that is still alive is kept rather than doubled. When one must be made, a
        // missing LaunguageManager is created ahead of it.
        if (GameManager._instance.Alive() == null)
        {
            if (LaunguageManager._instance.Alive() == null) new GameObject("LaunguageManager").AddComponent<LaunguageManager>();
            new GameObject("GameManager").AddComponent<GameManager>();
        }
        new GameObject("SoundManager").AddComponent<SoundManager>();
        var battle = new GameObject("BattleManager").AddComponent<BattleManager>();
        var camGo = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camGo.Transform.Position = new Vector3(2f, 4.4f, -10f);
        camGo.AddComponent<Camera>().OrthographicSize = 6f;
        new GameObject("UnitManager").AddComponent<UnitManager>();
        new GameObject("AttackManager").AddComponent<AttackManager>();
        new GameObject("BuffManager").AddComponent<BuffManager>();
        new GameObject("RewardPanel").AddComponent<RewardPanel>();
        // The Y half matches the camera's orthographic size of 6; 10.7 is that height at about
        // 16:9 (6 * 16 / 9 = 10.67). Change them together.
        battle.halfCamSize = new Vector2(10.7f, 6f);

        var ground = new GameObject("Ground") { Tag = "Ground", Layer = GroundLayer.Index };
        // The box is 2 high and centred on y -1, so its top lies at y 0, the height that posts and
        // enemies are placed against.
        ground.Transform.Position = new Vector3(0f, -1f, 0f);
        ground.AddComponent<BoxCollider2D>().Size = new Vector2(80f, 2f);
        ground.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Static;
        Sprite(ground, BasicPictures.Square, new Color(0.45f, 0.38f, 0.28f), new Vector2(80f, 2f), 0, "Background");

        new GameObject("CannonRange").AddComponent<CannonRangeDirector>();
    }
}
