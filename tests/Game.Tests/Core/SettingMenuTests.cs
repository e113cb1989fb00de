/*
 * Tests the settings menu in the base, where quitting leaves the app, and in battle, where its
 * buttons call the static ResumeBattle and LoseBattle handlers. The base tests load the base scene
 * through OpenBase and work the sliders and buttons, then look at the audio sources, the manager
 * and the stored volume section. The battle test builds a panel by hand and sets the handlers
 * itself. A last test covers the power points that a mission start from the base needs and costs.
 */
using IronColumn.Engine.Audio;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;
using IronColumn.Game.Core;

namespace IronColumn.Game.Tests.Core;

public class SettingMenuTests
{
    /// <summary>
    /// Starts the world before the scene, because the base works with the game manager. The menu
    /// begins hidden, which the normal search may pass over, so a search that includes inactive
    /// objects follows.
    /// </summary>
    private static SettingMenu OpenBase(TestEnvironment env)
    {
        CoreWorld.Start();
        SceneRegistry.LoadNow(IronColumn.Game.Content.Base.BaseScene.Name);
        env.Step();
        return Runtime.FindComponent<SettingMenu>() ?? FindInactive();
    }

    private static SettingMenu FindInactive()
    {
        var list = new List<SettingMenu>();
        Runtime.FindComponents(list, includeInactive: true);
        // Single throws unless exactly one menu exists, so a missing or doubled menu fails here.
        return list.Single();
    }

    [Fact]
    public void TheBaseSettingsButtonOpensTheMenuWithTheStoredVolumes()
    {
        using var env = TestEnvironment.Start();
        var menu = OpenBase(env);
        Assert.False(menu.GameObject.ActiveSelf);
        Assert.Equal("QUITE GAME", menu.QuitButton!.Transform.Find("Text")!.GameObject.GetComponent<Text>()!.Value);
        // Changed after the base was loaded, so a slider at 0.25 shows that the volume is read
        // when the menu opens.
        GameManager._instance!.musicVolume = 0.25f;
        GameObject.Find("SettingBtn")!.GetComponent<Button>()!.Press();
        Assert.True(menu.GameObject.ActiveSelf);
        // Base control is stopped only while the menu is open; closing must release it again.
        Assert.True(MainMenu._instance!.baseControl!.stopControl);
        Assert.Equal(0.25f, menu.MusicBar!.Value);
        // The value that the slider took is saved as every change is.
        Assert.Equal("0.25|1", CoreWorld.StoredSections()[7]);
        var mask = MainMenu._instance.mask!;
        Assert.True(mask.ActiveSelf);
        Assert.Equal(200f / 255f, mask.GetComponent<Image>()!.Color.A, 4);

        menu.CloseButton!.Press();
        Assert.False(menu.GameObject.ActiveSelf);
        Assert.False(mask.ActiveSelf);
        Assert.False(MainMenu._instance.baseControl.stopControl);
    }

    /// <summary>
    /// The limit is 0.01 itself: 0.0099 still mutes, 0.01 no longer does.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.0099f, true)]
    [InlineData(0.01f, false)]
    [InlineData(0.6f, false)]
    public void AVolumeBelowOneHundredthMutesAndAboveUnmutes(float volume, bool muted)
    {
        using var env = TestEnvironment.Start();
        var menu = OpenBase(env);
        var sources = CoreUi.MainCameraSources();
        var unit = new GameObject("Unit").AddComponent<AudioSource>();
        // Sources in unitSounds follow the sound slider together with the camera's second source.
        menu.unitSounds.Add(unit);
        // Starting both volumes at 0 makes the rows of 0.01 and 0.6 prove a real unmuting.
        menu.SetMusicVolume(0f);
        menu.SetSoundVolume(0f);
        menu.MusicBar!.Value = volume;
        menu.SoundBar!.Value = volume;
        Assert.Equal(muted, sources[0].Mute);
        Assert.Equal(muted, sources[1].Mute);
        Assert.Equal(muted, unit.Mute);
        Assert.Equal(volume, unit.Volume);
        var gm = GameManager._instance!;
        Assert.Equal(volume, gm.soundVolume);
        // Moving the sliders is enough to store both volumes, music first; the menu is never shown
        // in this test.
        Assert.Equal(SaveText.Volume(volume) + "|" + SaveText.Volume(volume), CoreWorld.StoredSections()[7]);
    }

    [Fact]
    public void QuitInTheBaseLeavesTheApp()
    {
        using var env = TestEnvironment.Start();
        var menu = OpenBase(env);
        using var rec = AudioPlayer.StartRecording();
        menu.ShowSettingMenu();
        menu.QuitButton!.Press();
        Assert.True(Application.QuitRequested);
        // One click is counted over showing the menu and pressing quit together.
        Assert.Equal(1, rec.Count("BtnClick"));
    }

    [Fact]
    public void InBattleCloseResumesAndQuitLosesOnce()
    {
        using var env = TestEnvironment.Start();
        CoreWorld.Start();
        var pause = new GameObject("PausePanel");
        var panel = SettingPanel.Build(CoreUi.Canvas("HUD").Transform);
        // False selects the battle form with its own quit caption; the pause panel passed in is
        // hidden when the menu is shown.
        panel.InitSettingMenu(false, pause);
        Assert.Equal("QUITE BATTLE", panel.QuitButton!.Transform.Find("Text")!.GameObject.GetComponent<Text>()!.Value);
        int resumed = 0, lost = 0;
        // The handlers only count here, except that resuming also sets the time scale back to 1,
        // as the checks below rely on.
        SettingMenu.ResumeBattle = () => { resumed++; Time.TimeScale = 1f; };
        SettingMenu.LoseBattle = () => lost++;
        try
        {
            Time.TimeScale = 0f;
            panel.ShowSettingMenu();
            Assert.False(pause.ActiveSelf);
            panel.CloseButton!.Press();
            Assert.Equal(1, resumed);
            Assert.Equal(1f, Time.TimeScale);

            Time.TimeScale = 0f;
            panel.ShowSettingMenu();
            panel.QuitButton.Press();
            Assert.Equal(1, lost);
            // The LoseBattle handler leaves the time scale alone, so the 1 has to come from the
            // menu's own quit path.
            Assert.Equal(1f, Time.TimeScale);
            Assert.False(panel.GameObject.ActiveSelf);
            Assert.False(Application.QuitRequested);
        }
        finally
        {
            // The handlers are static and would reach later tests if a failed check skipped this
            // reset.
            SettingMenu.ResumeBattle = null;
            SettingMenu.LoseBattle = null;
        }
    }
}

/// <summary>
/// Starting a mission takes five points: 25 leaves 20, exactly 5 leaves 0, and with 4 the start is
/// refused and nothing is taken.
/// </summary>
public class BasePlaceholderTests
{
    [Theory]
    [InlineData(25, true, 20)]
    [InlineData(5, true, 0)]
    [InlineData(4, false, 4)]
    public void AMissionStartNeedsMoreThanFourPointsAndCostsFive(int points, bool starts, int left)
    {
        using var env = TestEnvironment.Start();
        var gm = CoreWorld.Start();
        // The game's own battle scenes: the registry outlives a test, so none is replaced here.
        GameContent.RegisterAll();
        Assert.True(SceneRegistry.Exists("100001"));
        SceneRegistry.LoadNow(IronColumn.Game.Content.Base.BaseScene.Name);
        env.Step();
        gm.powerPtNum = points;
        // The mission ID is also the name of the battle scene that gets loaded.
        gm.curMissionID = 100001;
        MainMenu._instance!.CheckUnEquipItem(false);
        GameObject.Find("StartBtn")!.GetComponent<Button>()!.Press();
        // The refused start waits just as long, so a late scene change would show up there too.
        env.StepSeconds(0.5);
        Assert.Equal(starts ? "100001" : "MainMenu", SceneRegistry.ActiveSceneName);
        Assert.Equal(left, gm.powerPtNum);
    }
}
