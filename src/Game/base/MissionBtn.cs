/*
 * Finds its own icons and text in Awake and the managers in Start, and on a press stores its
 * mission in the game manager and has the menu redraw the panel.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.UI;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

/// <summary>One of the mission panel's five mission buttons; a press chooses its mission.</summary>
public sealed class MissionBtn : Component
{
    public int missionID;
    public Image? missionImg;
    public GameObject? selectIcon, lockIcon, newIcon;
    public Text? missionTxt;
    public Button? button;
    public MainMenu? mainMenu;
    public GameManager? gameMgr;

    protected override void Awake()
    {
        missionImg = GetComponent<Image>();
        button = GetComponent<Button>();
        selectIcon = Transform.Find("SelectIcon")?.GameObject;
        lockIcon = Transform.Find("LockIcon")?.GameObject;
        newIcon = Transform.Find("NewIcon")?.GameObject;
        missionTxt = Transform.Find("MissionTxt")?.GameObject.GetComponent<Text>();
    }

    protected override void Start()
    {
        mainMenu = MainMenu._instance.Alive();
        gameMgr = GameManager._instance.Alive();
        button?.OnClick.AddListener(OnClick);
    }

    public void OnClick()
    {
        Sound.Play("BtnClick");
        var gm = gameMgr.Alive() ?? GameManager._instance.Alive();
        var menu = mainMenu.Alive() ?? MainMenu._instance.Alive();
        // Stored before the refresh, so that the panel is redrawn with the new choice in place.
        if (gm != null) gm.curMissionID = missionID;
        if (menu == null) return;
        // MainMenu.Start raises this flag on return from a battle; a choice made by hand lowers it
        // before the redraw.
        menu.refreshAfterBattle = false;
        menu.RefreshMissionInfoPanel();
    }
}
