/*
 * Gives the scene registry a builder that creates the main menu's camera, sound, canvas and menu
 * objects in code. MissionScenes picks the missions out of the registered scene names, and a click
 * on a mission button runs StartMission, which charges power points, notes the mission in
 * GameManager and loads its scene. Battle scenes have to be registered before Build runs, or they
 * get no button.
 */
using System.Globalization;
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.UI;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

/// <summary>
/// A plain base scene "MainMenu" until the base screen is built: the power points, a settings
/// button that opens the real settings menu, and one button per battle scene that exists.
/// </summary>
public static class BaseScenePlaceholder
{
    public const string Name = "MainMenu";

    public static void Register()
    {
        // A scene already registered under this name is kept, so a second call changes nothing.
        if (!SceneRegistry.Exists(Name)) SceneRegistry.Register(Name, Build);
    }

    public static void Build()
    {
        var cam = CoreUi.MainCamera(null);
        cam.BackgroundColor = Color.FromBytes(40, 46, 36);
        var sound = new GameObject("SoundManager").AddComponent<SoundManager>();
        // Takes the camera's second audio source; the index fails if the camera carries fewer than
        // two.
        sound.audioSource = cam.GameObject.GetComponents<Engine.Audio.AudioSource>()[1];
        sound.audioClipArray = SoundManager.ClipsNamed(SoundManager.CodeClipNames);
        var lm = LaunguageManager._instance.Alive();
        // Without a language manager, or when it returns null, the key itself becomes the caption.
        string T(string key) => lm?.SetTxt(key) ?? key;

        var canvas = CoreUi.Canvas("MainCanvas");
        var root = canvas.Transform;
        var menu = new GameObject("MainMenu").AddComponent<MainMenu>();
        menu.baseControl = new GameObject("BaseControl").AddComponent<BaseControl>();
        // The advisor and its panel get no child boxes and no canvas above them here, so their
        // lookups find nothing and their null checks skip the drawing.
        var guide = new GameObject("Guide");
        guide.AddComponent<Guide>();
        guide.SetActive(false);
        menu.guide = guide;
        menu.guidePanel = new GameObject("GuidePanel").AddComponent<GuidePanel>();

        CoreUi.Text("Caption", root, new Vector2(1200, 100), T("CMDCenter"), 64, new Vector2(0, 440));
        var power = CoreUi.Text("PowerPt", root, new Vector2(400, 70), "", 40, new Vector2(-700, 440));
        menu.powerPtText = s => power.Value = s;

        var missions = MissionScenes();
        for (int i = 0; i < missions.Count; i++)
        {
            int id = missions[i];
            // Six buttons fill a row: index 7 is column 1 of row 1, so x is -780 + 310 = -470 and
            // y is 250 - 120 = 130. The caption keeps the last three digits of the ID, so 100012
            // shows 12.
            var b = CoreUi.Button("Mission" + id, root, new Vector2(260, 90), T("Mission") + (id % 1000),
                new Vector2(-780 + (i % 6) * 310, 250 - (i / 6) * 120));
            b.OnClick.AddListener(() => StartMission(id));
        }
        // StartMission finds this label by its name to show a refusal, so the two strings must
        // stay equal.
        CoreUi.Text("Notice", root, new Vector2(1400, 140), "", 40, new Vector2(0, -420));
        if (missions.Count == 0)
            CoreUi.Text("NoMissions", root, new Vector2(1400, 80), T("CantBattle"), 40, new Vector2(0, 200));

        var settingBtn = CoreUi.Button("SettingBtn", root, new Vector2(300, 90), T("Setting"), new Vector2(760, 440));
        var mask = CoreUi.Image("Mask", root, new Vector2(1920, 1080), new Color(0f, 0f, 0f, 0f));
        mask.RectTransform.SetAnchors(Vector2.Zero, Vector2.One);
        mask.RectTransform.SizeDelta = Vector2.Zero;
        mask.GameObject.SetActive(false);
        var settings = SettingPanel.Build(root);
        settingBtn.OnClick.AddListener(() =>
        {
            sound.PlayAudio("BtnClick");
            if (menu.baseControl.Alive() is { } c) c.stopControl = true;
            settings.ShowSettingMenu();
        });
        menu.settingMenu = settings;
        menu.mask = mask.GameObject;
    }

    /// <summary>The battle scenes that exist: those named by a mission ID in decimal.</summary>
    public static List<int> MissionScenes()
    {
        var list = new List<int>();
        // NumberStyles.None accepts digits alone, so a name such as MainMenu fails to parse and is
        // passed over.
        foreach (var n in SceneRegistry.Names)
            if (int.TryParse(n, NumberStyles.None, CultureInfo.InvariantCulture, out var id) && id is >= 100001 and <= 200050) list.Add(id);
        list.Sort();
        return list;
    }

    /// <summary>A mission start needs more than 4 power points and costs 5.</summary>
    private static void StartMission(int id)
    {
        var gm = GameManager._instance.Alive();
        SoundManager._instance.Alive()?.PlayAudio("LevelBtnClick");
        // Without a game manager nothing is checked or charged and the scene loads straight away.
        if (gm != null)
        {
            // With 5 points the mission starts and leaves 0; with 4 it is refused before anything
            // is saved or loaded.
            if (gm.powerPtNum <= 4)
            {
                if (GameObject.Find("Notice")?.GetComponent<Text>() is { } notice)
                    notice.Value = LaunguageManager._instance.Alive()?.SetTxt("PowerPTLow") ?? "";
                return;
            }
            gm.powerPtNum = Math.Max(0, gm.powerPtNum - 5);
            gm.SavePowerPT();
            gm.curMissionID = id;
            gm.isNormalMode = id < 200000;
        }
        SceneRegistry.Load(id.ToString(CultureInfo.InvariantCulture));
    }
}
