/*
 * Tests the start screen: its title and picture per language, the blinking title, and the tap that
 * leads to the base. LoadStart registers the content, fixes the language and loads the scene; the
 * tests then step frames at 60 Hz and watch the view or the active scene. Timing is counted in
 * frames, with 0.3 seconds being 18 of them. Taps go through the input system, as a player's
 * would.
 */
using System.Numerics;
using IronColumn.Engine.Audio;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Input;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;
using IronColumn.Game.Core;

namespace IronColumn.Game.Tests.Core;

public class StartSceneTests
{
    /// <summary>
    /// The language source has to be replaced before the scene loads, as the view picks its title
    /// and picture from it.
    /// </summary>
    private static StartView LoadStart(LaunguageType language)
    {
        GameContent.RegisterAll();
        LaunguageManager.SystemLanguageSource = () => language;
        SceneRegistry.LoadNow(StartScene.Name);
        return Runtime.FindComponent<StartView>()!;
    }

    /// <summary>
    /// Press and release each get a frame of their own so that both are noticed; one tap therefore
    /// takes two frames.
    /// </summary>
    private static void Tap(TestEnvironment env, Vector2 at)
    {
        InputSystem.PointerDown(0, at);
        env.Step();
        InputSystem.PointerUp(0, at);
        env.Step();
    }

    [Theory]
    [InlineData(LaunguageType.English, "StartPicEN", "ImgEN", "IRON COLUMN")]
    [InlineData(LaunguageType.Chinese, "StartPicCH", "ImgCH", "钢铁纵队")]
    public void TheTitleIsInTheLanguageOfThisStart(LaunguageType language, string title, string image, string text)
    {
        using var env = TestEnvironment.Start();
        var view = LoadStart(language);
        env.Step();
        Assert.True(view.Ready);
        Assert.Equal(title, view.Title!.Name);
        Assert.True(view.Title.ActiveSelf);
        Assert.Equal(text, view.Title.GetComponent<Text>()!.Value);
        Assert.True(view.Transform.Find(image)!.GameObject.ActiveSelf);
        // The pieces of the other language exist in the scene too and must be hidden.
        foreach (var other in new[] { "StartPicEN", "StartPicCH", "ImgEN", "ImgCH" }.Except([title, image]))
            Assert.False(view.Transform.Find(other)!.GameObject.ActiveSelf);
        // The music plays at the saved volume.
        var music = CoreUi.MainCameraSources()[0];
        Assert.True(music.IsPlaying);
        Assert.Equal(GameManager._instance!.musicVolume, music.Volume);
    }

    [Fact]
    public void TheTitleBlinksOnA03SecondBeat()
    {
        using var env = TestEnvironment.Start();
        var view = LoadStart(LaunguageType.English);
        env.Step();
        var title = view.Title!;
        var seen = new List<(int frame, bool shown)>();
        // Changes are counted from the state after the first step, when the title is shown.
        bool last = title.ActiveSelf;
        for (int f = 1; f <= 180; f++)
        {
            env.Step();
            // The assignment inside the tuple updates the remembered state, so each change is
            // recorded once.
            if (title.ActiveSelf != last) seen.Add((f, last = title.ActiveSelf));
        }
        // 3 s at 60 Hz: ten changes, every 18 frames, hide first.
        Assert.Equal(10, seen.Count);
        for (int i = 0; i < seen.Count; i++)
        {
            // Expected changes fall on frames 18, 36 and so on up to 180. One frame of tolerance
            // allows for rounding in the summed frame times.
            Assert.Equal(18 * (i + 1), seen[i].frame, tolerance: 1);
            Assert.Equal(i % 2 == 1, seen[i].shown);
        }
    }

    [Fact]
    public void ThreeQuickTapsPlayThreeTimesAndLoadTheBaseOnce()
    {
        using var env = TestEnvironment.Start();
        LoadStart(LaunguageType.English);
        env.Step();
        using var rec = AudioPlayer.StartRecording();
        int loads = 0;
        // Counts loads of the base only, since other scenes raise the same event.
        SceneRegistry.SceneLoaded += n => { if (n == "MainMenu") loads++; };
        var at = new Vector2(960, 540);
        Tap(env, at);
        Tap(env, at);
        Tap(env, at);
        Assert.Equal(3, rec.Count("BuildTank"));
        // Three taps take six frames, or 0.1 s, so the delay of 0.3 s that began with the first
        // tap is still running.
        Assert.Equal(StartScene.Name, SceneRegistry.ActiveSceneName);
        env.StepSeconds(0.3);
        Assert.Equal("MainMenu", SceneRegistry.ActiveSceneName);
        // The extra second outlasts any delay begun by the second or third tap, so a repeated load
        // would be counted.
        env.StepSeconds(1);
        Assert.Equal(1, loads);
        // The game-wide objects came along.
        Assert.NotNull(GameManager._instance.Alive());
        Assert.NotNull(MainMenu._instance.Alive());
    }

    [Fact]
    public void TheLoadComesAFirstTapPlus03Seconds()
    {
        using var env = TestEnvironment.Start();
        LoadStart(LaunguageType.English);
        env.Step();
        // The pointer is never released: the press alone starts the delay.
        InputSystem.PointerDown(0, new Vector2(100, 100));
        env.Step();
        // 0.3 s is 18 frames: the call runs in the 18th frame after the tap and the load at its end.
        env.Step(17);
        Assert.Equal(StartScene.Name, SceneRegistry.ActiveSceneName);
        env.Step();
        Assert.Equal("MainMenu", SceneRegistry.ActiveSceneName);
    }
}
