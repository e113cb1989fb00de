using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Base;
using IronColumn.Game.Content.Base.Workshops;
using IronColumn.Game.Core;

namespace IronColumn.Game.Content.Dev;

/// <summary>
/// A scene to look at the workshop panels by themselves: the menu with its panels, opened at the
/// screen named by IRONCOLUMN_WORKSHOP_VIEW (tank, tankup, tankset, gun, gunup, buy, unlock, barrack, bar, barup, mixer, ability).
/// </summary>
public static class WorkshopScene
{
    public const string Name = "Workshops";
    public const string ViewVariable = "IRONCOLUMN_WORKSHOP_VIEW";

    public static void Register() => SceneRegistry.Register(Name, Build);

    public static void Build()
    {
        if (GameManager._instance.Alive() == null)
        {
            if (LaunguageManager._instance.Alive() == null) new GameObject("LaunguageManager").AddComponent<LaunguageManager>();
            new GameObject("GameManager").AddComponent<GameManager>();
        }
        var cam = CoreUi.MainCamera(null);
        cam.BackgroundColor = Color.FromBytes(40, 46, 36);
        var sound = new GameObject("SoundManager").AddComponent<SoundManager>();
        sound.audioSource = cam.GameObject.GetComponents<Engine.Audio.AudioSource>()[1];
        sound.audioClipArray = SoundManager.ClipsNamed(SoundManager.CodeClipNames);
        var menu = Menu(CoreUi.Canvas("MainCanvas").Transform);
        menu.GameObject.AddComponent<WorkshopViewer>().view = Environment.GetEnvironmentVariable(ViewVariable) ?? "tank";
    }

    /// <summary>A main menu object with the workshop panels, its image bank and its advisor.</summary>
    public static MainMenu Menu(Transform canvas)
    {
        var rt = CoreUi.Rect("MainMenu", canvas, new Vector2(1920, 1080));
        var menu = rt.GameObject.AddComponent<MainMenu>();
        var bank = new GameObject("MainIMGRes").AddComponent<IMGResources>();
        bank.Transform.SetParent(rt.Transform, false);
        WorkshopPictures.FillBank(bank);
        menu.iMGResources = bank;
        // The edge panels, the bottom title and the tip line that the base screen gives the workshops.
        Edge(rt.Transform, "LeftPanel", new Vector2(600, 860), new Vector2(-640, -60));
        Edge(rt.Transform, "RightPanel", new Vector2(760, 860), new Vector2(560, -60));
        var bottom = Edge(rt.Transform, "BottomPanel1", new Vector2(1860, 880), new Vector2(0, -80));
        Edge(rt.Transform, "TopPanel", new Vector2(1920, 110), new Vector2(0, 485));
        CoreUi.Text("Title", bottom, new Vector2(800, 60), "", 44, new Vector2(0, 400));
        WorkshopPanels.Build(rt.Transform);
        WorkshopPanels.BuildDialogs(rt.Transform);
        var tips = CoreUi.Image("Tips", rt.Transform, new Vector2(900, 80), new Color(0, 0, 0, 0.75f), new Vector2(0, 300));
        CoreUi.Text("Text", tips.Transform, new Vector2(880, 70), "", 34);
        tips.GameObject.SetActive(false);
        var guide = new GameObject("Guide");
        guide.Transform.SetParent(rt.Transform, false);
        guide.AddComponent<Guide>();
        guide.SetActive(false);
        menu.guide = guide;
        menu.baseControl = new GameObject("BaseControl").AddComponent<BaseControl>();
        return menu;
    }

    private static Transform Edge(Transform root, string name, Vector2 size, Vector2 at)
    {
        var img = CoreUi.Image(name, root, size, new Color(0, 0, 0, 0), at);
        img.RaycastTarget = false;
        return img.Transform;
    }
}
