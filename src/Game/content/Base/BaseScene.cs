/*
 * Registers the base scene and builds it in code each time it is entered. Build sets up layers,
 * managers, camera and sound, then the world, whose name plates it passes on to BaseControl and to
 * the name tags, and last the screen tree, which it links with BaseControl in both directions.
 * Buildings are handled by one running index, 0 to 8, that must mean the same building in the
 * pictures, plates, text keys and own names.
 */
using System.Numerics;
using IronColumn.Engine.Audio;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Base;
using IronColumn.Game.Core;

namespace IronColumn.Game.Content.Base;

/// <summary>
/// The base scene "MainMenu": the camera over a wide ground with three rows of buildings, a few
/// soldiers and a drone, and the screen tree that <see cref="MainMenu"/> binds.
/// </summary>
public static class BaseScene
{
    public const string Name = "MainMenu";
    public const string MusicClip = "BaseMusic";
    public const float GroundY = -2.6f;

    /// <summary>The buildings whose name plates come from the image bank; the last keeps its own.</summary>
    public const int NamedPlates = 8;

    /// <summary>Rest positions of the three rows and where each row's three buildings stand.</summary>
    private static readonly float[] RowY = [GroundY, GroundY + 0.5f, GroundY + 0.5f];
    /// <summary>
    /// Places within each row, read together with RowY and RowScale by row index. The back rows are
    /// shifted so that buildings show in the gaps: -3.3 lies about midway between -6.5 and 0 in the
    /// front row.
    /// </summary>
    private static readonly float[][] RowX = [[-6.5f, 0f, 6.5f], [-3.3f, 3.3f, 9.6f], [-9.8f, -1.6f, 4.9f]];
    private static readonly float[] RowScale = [1.15f, 0.95f, 0.95f];

    public static void Register()
    {
        BaseTemplates.Register();
        SceneRegistry.Register(Name, Build);
    }

    public static void DefineLayers()
    {
        foreach (var l in new[] { "BaseSky", "BuildingLine3", "BuildingLine2", "BuildingLine1", "BaseFront" }) SortingLayers.Add(l);
    }

    /// <summary>
    /// The order matters: layers come before the sprites that name them, and the world before the
    /// control and tags that need its plates. The menu is built last, because it and the control
    /// each hold a reference to the other.
    /// </summary>
    public static void Build()
    {
        DefineLayers();
        // Entered directly (a test, --scene): make the game-wide objects the start scene would have.
        if (GameManager._instance.Alive() == null)
        {
            // Checked on its own, since it may exist without a GameManager, and made first so that
            // it is there when GameManager is added.
            if (LaunguageManager._instance.Alive() == null) new GameObject("LaunguageManager").AddComponent<LaunguageManager>();
            new GameObject("GameManager").AddComponent<GameManager>();
        }
        // Uses the base music only if that clip is present, and otherwise the start scene's.
        var cam = CoreUi.MainCamera(AudioClips.Contains(MusicClip) ? MusicClip : StartScene.MusicClip);
        cam.OrthographicSize = 5f;
        cam.BackgroundColor = Color.FromBytes(127, 180, 214);
        var sound = new GameObject("SoundManager").AddComponent<SoundManager>();
        var sources = cam.GameObject.GetComponents<AudioSource>();
        // Effects use the camera's second audio source, leaving the first alone. With fewer than
        // two, the field is null.
        sound.audioSource = sources.Length > 1 ? sources[1] : null;
        sound.audioClipArray = SoundManager.ClipsNamed(SoundManager.CodeClipNames);

        BuildWorld(out var plates);
        var control = new GameObject("BaseControl").AddComponent<BaseControl>();
        // Takes the first eight of nine plates, so the gas collector's plate is left out here;
        // NameTags below still gets all nine.
        control.titlePics = plates.Take(NamedPlates).ToArray();
        NameTags(plates);
        var menu = BaseScreen.Build();
        control.mainMenu = menu;
        menu.baseControl = control;
    }

    /// <summary>Text keys of the buildings' names, in the order of the buildings.</summary>
    private static readonly string[] NameKeys = ["CMDCenter", "TankFactory", "CannonFactory", "Barrack", "Bar", "Facility", "", "Gold", ""];

    /// <summary>The plates' names where the buildings have no text key: the module store and the gas well.</summary>
    private static readonly (string, string)[] OwnNames =
        [("", ""), ("", ""), ("", ""), ("", ""), ("", ""), ("", ""), ("MODULE STORE", "模块商店"), ("", ""), ("GAS WELL", "气 井")];

    /// <summary>
    /// Makes one empty label per plate; tag, plate, key and own name are matched by index. Each
    /// index has either a text key or an own name: 7 has the key "Gold", while 8 has an empty key
    /// and the name "GAS WELL".
    /// </summary>
    private static void NameTags(SpriteRenderer[] plates)
    {
        var canvas = CoreUi.Canvas("TagCanvas");
        var host = canvas.GameObject.AddComponent<BuildingTags>();
        host.canvas = canvas;
        host.plates = plates;
        host.keys = NameKeys;
        host.ownNames = OwnNames;
        host.tags = plates.Select((p, i) =>
        {
            var t = Hud.Ui.Label("Tag" + i, canvas.Transform, Vector2.Zero, new Vector2(240, 50), "", 26, BaseTemplates.Light);
            return t;
        }).ToArray();
    }

    private static Vector3 At(float x, float y) => new(x, y, 0f);

    private static SpriteRenderer Sprite(string name, Transform? parent, string picture, Vector3 pos, Vector2 size, string layer, int order = 0)
    {
        var go = new GameObject(name);
        if (parent != null) go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = pos;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Picture = picture;
        sr.Size = size;
        sr.SortingLayerName = layer;
        sr.SortingOrder = order;
        return sr;
    }

    private static void BuildWorld(out SpriteRenderer[] plates)
    {
        Sprite("Sky", null, BasePictures.Sky, At(0, 2f), new Vector2(40f, 14f), "BaseSky", 0);
        Sprite("Hills", null, BasePictures.Hills, At(0, GroundY + 1.2f), new Vector2(34f, 3.6f), "BaseSky", 1);
        // Centred on its position, the 6.4 high ground placed 3.2 below GroundY has its top edge
        // exactly at GroundY, where the front row stands.
        var ground = Sprite("Ground", null, BasePictures.Ground, At(0, GroundY - 3.2f), new Vector2(30f, 6.4f), "BaseFront", 0);
        ground.Pivot = new Vector2(0.5f, 0.5f);
        var plateList = new List<SpriteRenderer>();
        var life = new List<BaseLife.Part>();
        int kind = 0;
        for (int r = 0; r < 3; r++)
        {
            var row = new GameObject("BuildingLine" + (r + 1));
            row.Transform.Position = At(0f, RowY[r]);
            row.AddComponent<SortingGroup>();
            // kind is not reset between rows, so it equals 3 * r + i: the last building of the
            // second row is 5, "Facility", at x 9.6.
            for (int i = 0; i < 3; i++, kind++)
            {
                string name = BasePictures.BuildingNames[kind];
                float s = RowScale[r];
                var b = Sprite(name, row.Transform, BasePictures.Building(kind), At(RowX[r][i], 0f), new Vector2(4.2f * s, 3.2f * s), "Default", 0);
                // With the pivot at the bottom centre, the building stands on its row's line
                // whatever its scale.
                b.Pivot = new Vector2(0.5f, 0f);
                // Only the front row starts in full colour; the plates below follow the same rule.
                if (r > 0) b.Color = BaseControl.GrayColor;
                BaseLifeParts.Add(b, kind, s, life);
                var box = b.GameObject.AddComponent<BoxCollider2D>();
                box.Size = new Vector2(4.0f * s, 3.0f * s);
                // Half the box height, so the collider starts at the building's foot. In the front
                // row it is 3.45 high, against a picture of 3.68.
                box.Offset = new Vector2(0f, 1.5f * s);
                box.IsTrigger = true;
                var plate = Sprite("Plate", b.Transform, BasePictures.Plate(kind), At(0f, 3.2f * s + 0.2f), new Vector2(2.6f, 0.56f), "Default", 2);
                if (r > 0) plate.Color = BaseControl.GrayColor;
                plateList.Add(plate);
            }
        }
        plates = plateList.ToArray();
        // Done after the loops, because each building adds its moving parts to the list.
        new GameObject("BaseLife").AddComponent<BaseLife>().parts = life.ToArray();
        for (int i = 0; i < 3; i++)
        {
            // The soldiers start at x -8, -1 and 6, all within the 11 set as limitW.
            var t = Sprite("BaseTroop" + i, null, BasePictures.Soldier, At(-8f + i * 7f, GroundY - 0.35f), new Vector2(0.9f, 1.2f), "BaseFront", 3);
            t.GameObject.AddComponent<BaseTroop>().limitW = 11f;
        }
        var uav = Sprite("BaseUAV", null, BasePictures.Drone, At(2f, 3.6f), new Vector2(1.1f, 0.55f), "BaseFront", 4);
        uav.GameObject.AddComponent<BaseUAV>();
    }
}
