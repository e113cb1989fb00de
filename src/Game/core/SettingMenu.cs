using IronColumn.Engine.Audio;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Timing;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;

namespace IronColumn.Game.Core;

/// <summary>
/// The settings panel of the base and of every battle: music and sound sliders (saved on every
/// change), close, and quit, which leaves the app in the base and gives up the battle in a battle.
/// </summary>
public sealed class SettingMenu : Component
{
    /// <summary>A volume below this mutes its source; this volume and above is audible.</summary>
    public const float MuteBelow = 0.01f;

    private Text? titleTxt;
    private Slider? musicBar, soundBar;
    private Button? quiteBtn, closeBtn;
    private GameManager? gameMgr;
    private bool isMainMenu;
    private GameObject? mask;
    private AudioSource[] audioSources = [];
    public List<AudioSource> unitSounds = new();

    /// <summary>Resumes a paused battle (the battle HUD); without one the menu resumes the game itself.</summary>
    public static Action? ResumeBattle;

    /// <summary>Ends the battle as lost (the battle manager).</summary>
    public static Action? LoseBattle;

    static SettingMenu() => Runtime.ResetSystems += () => { ResumeBattle = null; LoseBattle = null; };

    public bool IsMainMenu => isMainMenu;
    public Slider? MusicBar => musicBar;
    public Slider? SoundBar => soundBar;
    public Button? QuitButton => quiteBtn;
    public Button? CloseButton => closeBtn;

    private bool bound;

    protected override void Awake() => Bind();

    // The HUD sets the panel up while the scene is built, before this panel's own creation step
    // runs (it is a child of the HUD, and hiding it defers that step): bind on first use.
    private void Bind()
    {
        if (bound) return;
        bound = true;
        gameMgr = GameManager._instance;
        titleTxt = Transform.Find("Title")?.GameObject.GetComponent<Text>();
        musicBar = Transform.Find("MusicVoice")?.GameObject.GetComponent<Slider>();
        soundBar = Transform.Find("SoundVoice")?.GameObject.GetComponent<Slider>();
        quiteBtn = Transform.Find("QuiteBtn")?.GameObject.GetComponent<Button>();
        closeBtn = Transform.Find("CloseBtn")?.GameObject.GetComponent<Button>();
        quiteBtn?.OnClick.AddListener(OnQuiteBtnClick);
        closeBtn?.OnClick.AddListener(OnCloseBtnClick);
        musicBar?.OnValueChanged.AddListener(SetMusicVolume);
        soundBar?.OnValueChanged.AddListener(SetSoundVolume);
        SetLabel(titleTxt, "Setting");
        SetLabel(musicBar?.Transform.Find("Text")?.GameObject.GetComponent<Text>(), "Music");
        SetLabel(soundBar?.Transform.Find("Text")?.GameObject.GetComponent<Text>(), "Sound");
        audioSources = CoreUi.MainCameraSources();
        var gm = gameMgr.Alive();
        if (gm != null)
        {
            SetMusicVolume(gm.musicVolume);
            SetSoundVolume(gm.soundVolume);
        }
    }

    private void SetLabel(Text? t, string key)
    {
        if (t != null) t.Value = Texts.Get(key);
    }

    public void InitSettingMenu(bool isMainMenu, GameObject? mask)
    {
        Bind();
        this.isMainMenu = isMainMenu;
        this.mask = mask;
        SetLabel(quiteBtn?.Transform.Find("Text")?.GameObject.GetComponent<Text>(), isMainMenu ? "QuiteGame" : "QuiteBattle");
        GameObject.SetActive(false);
    }

    public void ShowSettingMenu()
    {
        Bind();
        if (isMainMenu)
        {
            mask.Alive()?.SetActive(true);
            if (mask.Alive()?.GetComponent<Image>() is { } img) img.Color = new Color(0f, 0f, 0f, 200f / 255f);
        }
        else mask.Alive()?.SetActive(false);
        var gm = gameMgr.Alive();
        if (gm != null)
        {
            // Setting a slider saves through its change handler, as any change does.
            if (musicBar != null) musicBar.Value = gm.musicVolume;
            if (soundBar != null) soundBar.Value = gm.soundVolume;
        }
        GameObject.SetActive(true);
    }

    public void SetMusicVolume(float value)
    {
        if (audioSources.Length > 0)
        {
            audioSources[0].Volume = value;
            audioSources[0].Mute = value < MuteBelow;
        }
        var gm = gameMgr.Alive();
        if (gm == null) return;
        gm.musicVolume = value;
        gm.SaveSoundVolume();
    }

    public void SetSoundVolume(float value)
    {
        if (audioSources.Length > 1)
        {
            audioSources[1].Volume = value;
            audioSources[1].Mute = value < MuteBelow;
        }
        foreach (var s in unitSounds)
        {
            if (s.Alive() == null) continue;
            s.Volume = value;
            s.Mute = value < MuteBelow;
        }
        var gm = gameMgr.Alive();
        if (gm == null) return;
        gm.soundVolume = value;
        gm.SaveSoundVolume();
    }

    public void OnCloseBtnClick()
    {
        Sound.Play("BtnClick");
        if (isMainMenu)
        {
            if (mask.Alive()?.GetComponent<Image>() is { } img) img.Color = new Color(0f, 0f, 0f, 0f);
            mask.Alive()?.SetActive(false);
            var control = MainMenu._instance.Alive()?.baseControl.Alive();
            if (control != null) control.stopControl = false;
            Time.TimeScale = 1f;
        }
        else if (ResumeBattle != null) ResumeBattle();
        else Time.TimeScale = 1f;
        GameObject.SetActive(false);
    }

    public void OnQuiteBtnClick()
    {
        Sound.Play("BtnClick");
        if (isMainMenu)
        {
            Application.Quit();
            return;
        }
        Time.TimeScale = 1f;
        LoseBattle?.Invoke();
        GameObject.SetActive(false);
    }
}
