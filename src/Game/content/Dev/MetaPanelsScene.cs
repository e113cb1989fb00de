/*
 * Builds a camera, sound, a canvas, the main menu and the meta panels, wiring their references by
 * hand. Its last step gives the panels and the requested view name to MetaPanelsViewer, which
 * opens one of them in its Start.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Base;
using IronColumn.Game.Content.Meta;
using IronColumn.Game.Core;

namespace IronColumn.Game.Content.Dev;

/// <summary>
/// A scene to look at the meta panels by themselves, opened at the panel named by
/// IRONCOLUMN_META_VIEW (sign, tasks, main, shop, popup, reward).
/// </summary>
public static class MetaPanelsScene
{
    public const string Name = "MetaPanels";
    public const string ViewVariable = "IRONCOLUMN_META_VIEW";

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
        // Index 1 is the camera's second AudioSource, so CoreUi.MainCamera must leave at least two
        // there or this throws.
        sound.audioSource = cam.GameObject.GetComponents<Engine.Audio.AudioSource>()[1];
        sound.audioClipArray = SoundManager.ClipsNamed(SoundManager.CodeClipNames);
        var canvas = CoreUi.Canvas("MainCanvas").Transform;
        var menu = new GameObject("MainMenu").AddComponent<MainMenu>();
        menu.Transform.SetParent(canvas, false);
        var bank = new GameObject("MainIMGRes").AddComponent<IMGResources>();
        bank.Transform.SetParent(menu.Transform, false);
        // The picture bank is filled before the menu receives it and before the panels are built.
        MetaPanelsView.FillBank(bank);
        menu.iMGResources = bank;
        menu.baseControl = new GameObject("BaseControl").AddComponent<BaseControl>();
        var panels = MetaPanelsView.Build(canvas);
        var viewer = menu.GameObject.AddComponent<MetaPanelsViewer>();
        // These fields are set after AddComponent, so they must be in place before Start runs;
        // with panels null the viewer opens nothing.
        viewer.panels = panels;
        // Read once, at build time. An unset variable gives "sign", and a name the viewer does not
        // know also ends at the sign panel.
        viewer.view = Environment.GetEnvironmentVariable(ViewVariable) ?? "sign";
    }
}
