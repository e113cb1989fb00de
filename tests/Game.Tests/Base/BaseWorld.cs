using IronColumn.Engine.Audio;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;
using IronColumn.Game.Content.Base;
using IronColumn.Game.Core;
using IronColumn.Game.Tests.Core;

namespace IronColumn.Game.Tests.Base;

/// <summary>The game core started, then the base scene loaded and its first frame run.</summary>
internal static class BaseWorld
{
    public static (GameManager gm, MainMenu menu) Open(TestEnvironment env, Action<GameManager>? before = null,
        LaunguageType language = LaunguageType.English)
    {
        var gm = CoreWorld.Start(language);
        // The base's own tutorial would cover the advisor in every test; it is seen once.
        for (int i = 0; i < gm.tutorials.Length; i++) gm.tutorials[i] = true;
        before?.Invoke(gm);
        SceneRegistry.LoadNow(BaseScene.Name);
        env.Step();
        return (gm, MainMenu._instance!);
    }

    public static Guide Guide(MainMenu menu) => menu.guide!.GetComponent<Guide>()!;

    public static void Press(GameObject? go) => go!.GetComponent<Button>()!.Press();

    public static GameObject Find(MainMenu menu, string path) => menu.Transform.Find(path)!.GameObject;
}
