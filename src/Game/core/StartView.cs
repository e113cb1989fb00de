using IronColumn.Engine.Audio;
using IronColumn.Engine.Core;
using IronColumn.Engine.Input;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;

namespace IronColumn.Game.Core;

/// <summary>
/// The start screen: applies the saved volumes, starts the music, shows the title in the
/// language of this start and blinks it; a touch plays "BuildTank" and 0.3 s later leaves for
/// the base. Must be created after the game manager and the texts.
/// </summary>
public sealed class StartView : Component, IUpdatable
{
    public const float BlinkSeconds = 0.3f;
    public const string NextScene = "MainMenu";

    private GameManager? gameMgr;
    private AudioSource[] audioSources = [];
    private GameObject? imgEN, imgCH;
    private GameObject? text;
    private bool active;
    private float timer = BlinkSeconds;
    private bool haveInit;

    public GameObject? Title => text;
    public bool Ready => haveInit;

    protected override void Awake()
    {
        gameMgr = GameManager._instance;
        audioSources = CoreUi.MainCameraSources();
        Transform.Find("StartPicEN")?.GameObject.SetActive(false);
        Transform.Find("StartPicCH")?.GameObject.SetActive(false);
        imgEN = Transform.Find("ImgEN")?.GameObject;
        imgCH = Transform.Find("ImgCH")?.GameObject;
        imgEN?.SetActive(false);
        imgCH?.SetActive(false);
    }

    // The sources play only once they are enabled, so the view starts on its first frame.
    protected override void Start() => InitStartView();

    public void InitStartView()
    {
        var gm = gameMgr.Alive();
        if (audioSources.Length > 0)
        {
            audioSources[0].Volume = gm?.musicVolume ?? 1f;
            audioSources[0].Mute = audioSources[0].Volume < SettingMenu.MuteBelow;
            audioSources[0].Play();
        }
        if (audioSources.Length > 1)
        {
            audioSources[1].Volume = gm?.soundVolume ?? 1f;
            audioSources[1].Mute = audioSources[1].Volume < SettingMenu.MuteBelow;
        }
        switch (Texts.Language)
        {
            case LaunguageType.Chinese:
                text = Transform.Find("StartPicCH")?.GameObject;
                imgCH?.SetActive(true);
                break;
            case LaunguageType.English:
                text = Transform.Find("StartPicEN")?.GameObject;
                imgEN?.SetActive(true);
                break;
        }
        text?.SetActive(true);
        haveInit = true;
    }

    public void Update()
    {
        if (!haveInit) return;
        // The blink keeps the remainder of each frame, so it stays on a 0.3 s beat.
        timer -= Time.DeltaTime;
        if (timer <= 1e-5f)
        {
            text?.SetActive(active);
            active = !active;
            timer += BlinkSeconds;
        }
        if (InputSystem.GetPointerDown())
        {
            Sound.Play("BuildTank");
            Invoke(nameof(LoadLevelScene), BlinkSeconds);
        }
    }

    public void LoadLevelScene() => SceneRegistry.Load(NextScene);
}
