using System.Globalization;
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Battle;
using IronColumn.Game.Content.Hud;
using IronColumn.Game.Core;
using static IronColumn.Game.Content.ContentKit;
using static IronColumn.Game.Content.Palette;

namespace IronColumn.Game.Content.Dev;

/// <summary>
/// A battle to try things in: ground, camera, the battle managers in their creation order, the
/// tank, and dummy enemies placed by x that wake as the camera reaches them.
/// </summary>
public static class SandboxScene
{
    public const string Name = "Sandbox";
    public const int DummyEnemyID = 221001;

    /// <summary>Where the dummy enemies stand along the map.</summary>
    public static readonly float[] EnemyXs = { 14f, 18f, 23f, 29f, 34f, 40f };

    public static readonly Vector2 SceneLimits = new(-12f, 60f);

    public static void Register() => SceneRegistry.Register(Name, () => Build(EnemyXs));

    /// <summary>Builds the sandbox with dummy enemies at the given x positions.</summary>
    public static void Build(IReadOnlyList<float> enemyXs)
    {
        DefineLayers();
        if (GameManager._instance.Alive() == null)
        {
            if (LaunguageManager._instance.Alive() == null) new GameObject("LaunguageManager").AddComponent<LaunguageManager>();
            new GameObject("GameManager").AddComponent<GameManager>();
        }
        var born = new GameObject("TankBornPoint");
        born.Transform.Position = new Vector3(0f, 0.75f, 0f);
        var battle = new GameObject("BattleManager").AddComponent<BattleManager>();
        battle.tankBornPoint = born.Transform;

        var cam = CoreUi.MainCamera(null);
        cam.GameObject.Transform.Position = new Vector3(3f, 2.9f, -10f);
        cam.OrthographicSize = 5f;
        cam.BackgroundColor = Missions.BattleMap.Sky;
        var sound = new GameObject("SoundManager").AddComponent<SoundManager>();
        sound.audioSource = cam.GameObject.GetComponents<Engine.Audio.AudioSource>()[1];
        sound.audioClipArray = SoundManager.ClipsNamed(SoundManager.CodeClipNames);
        cam.GameObject.AddComponent<MainCamera>().sceneLimt = SceneLimits;

        BattleHud.Build();
        new GameObject("UnitManager").AddComponent<UnitManager>();
        new GameObject("AttackManager").AddComponent<AttackManager>();
        new GameObject("BuffManager").AddComponent<BuffManager>();
        new GameObject("TouchManager").AddComponent<TouchManager>();

        var ground = new GameObject("Ground") { Tag = "Ground", Layer = Game.Weapons.GroundLayer.Index };
        ground.Transform.Position = new Vector3((SceneLimits.X + SceneLimits.Y) / 2f, -3f, 0f);
        // Shells, mines and beams meet the floor through its collider.
        ground.AddComponent<BoxCollider2D>().Size = new Vector2(SceneLimits.Y - SceneLimits.X + 40f, 6f);
        ground.AddComponent<Engine.Physics.Rigidbody2D>().BodyType = Engine.Physics.RigidbodyType2D.Static;
        Sprite(ground, BasicPictures.Square, new Color(0.45f, 0.38f, 0.28f), new Vector2(SceneLimits.Y - SceneLimits.X + 40f, 6f), 0, "Background");

        var end = new GameObject("SandboxEnd");
        end.Transform.Position = new Vector3(SceneLimits.Y - 6f, 0.75f, 0f);

        foreach (float x in enemyXs) DummyEnemy(x);
        new GameObject("SandboxDirector").AddComponent<SandboxDirector>().endPoint = end.Transform;
    }

    /// <summary>A dummy enemy: a real enemy kind that stands still, dormant until it comes into view.</summary>
    public static Unit DummyEnemy(float x)
    {
        var go = new GameObject("EN" + DummyEnemyID.ToString(CultureInfo.InvariantCulture)) { Tag = Tags.Enemy };
        go.Transform.Position = new Vector3(x, 0.45f, 0f);
        go.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        Sprite(go, BattlePictures.Dummy, Color.White, new Vector2(0.75f, 1.25f), 10).Pivot = new Vector2(0.5f, 0.4f);
        var pt = go.CreateChild("EffectPt", new Vector3(0f, 0.1f, 0f));
        BattleTemplates.AddHPBar(go, 1.1f, 0.8f);
        // Solid, so that cannon bullets hit what they touch; blasts are triggers and still see it.
        var body = go.AddComponent<BoxCollider2D>();
        body.Size = new Vector2(0.7f, 1.3f);
        body.Offset = new Vector2(0f, 0.2f);
        var unit = go.AddComponent<Unit>();
        unit.ID = DummyEnemyID;
        unit.actionMode = ActionMode.TRAIL;
        unit.effectPts = new[] { pt.Transform };
        return unit;
    }
}
