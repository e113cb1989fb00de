/*
 * Builds the settings window as a tree of named children under the given parent: a framed plate, a
 * title, two sliders and two buttons. Captions are left empty here except for the "X" of the close
 * button.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.UI;

namespace IronColumn.Game.Core;

/// <summary>Builds the settings panel with the child names the menu looks up; the captions come from the texts.</summary>
public static class SettingPanel
{
    public static SettingMenu Build(Transform parent)
    {
        var panel = CoreUi.Image("SettingMenu", parent, new Vector2(1100, 700), CoreUi.Steel);
        panel.GameObject.AddComponent<Outline>().EffectDistance = new Vector2(4, -4);
        CoreUi.Text("Title", panel.Transform, new Vector2(800, 90), "", 56, new Vector2(0, 270));
        CoreUi.Slider("MusicVoice", panel.Transform, new Vector2(140, 110), "");
        CoreUi.Slider("SoundVoice", panel.Transform, new Vector2(140, -20), "");
        CoreUi.Button("QuiteBtn", panel.Transform, new Vector2(420, 100), "", new Vector2(0, -230));
        CoreUi.Button("CloseBtn", panel.Transform, new Vector2(90, 90), "X", new Vector2(480, 280));
        // The component goes on last, so the children it looks up by name already exist when it is
        // attached.
        return panel.GameObject.AddComponent<SettingMenu>();
    }
}
