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
        WorkshopPanels.Build(rt.Transform);
        var guide = new GameObject("Guide");
        guide.Transform.SetParent(rt.Transform, false);
        guide.AddComponent<Guide>();
        guide.SetActive(false);
        menu.guide = guide;
        menu.baseControl = new GameObject("BaseControl").AddComponent<BaseControl>();
        return menu;
    }
}
