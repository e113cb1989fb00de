/*
 * Shows its chapter number and, when pressed, hands that chapter to the main menu, which opens the
 * mission panel.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.UI;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

/// <summary>A chapter point of the mission map; a press opens the chapter's mission panel.</summary>
public sealed class MapPoint : Component
{
    public int chapter = 1;
    public Image? ring;
    public Text? chapterTxt;
    public MainMenu? mainMenu;

    protected override void Awake()
    {
        ring = Transform.Find("Ring")?.GameObject.GetComponent<Image>();
        chapterTxt = Transform.Find("Text")?.GameObject.GetComponent<Text>();
    }

    protected override void Start()
    {
        mainMenu = MainMenu._instance.Alive();
        if (chapterTxt != null) chapterTxt.Value = chapter.ToString(System.Globalization.CultureInfo.InvariantCulture);
        GetComponent<Button>()?.OnClick.AddListener(OnClick);
    }

    public void OnClick()
    {
        // The cached menu may be missing or destroyed, so the current instance is the fallback.
        var menu = mainMenu.Alive() ?? MainMenu._instance.Alive();
        Sound.Play("BtnClick");
        // Drops the mission chosen earlier, so that it is not carried into the newly opened
        // chapter.
        if (GameManager._instance.Alive() is { } gm) gm.curMissionID = 0;
        if (menu == null) return;
        menu.curChapter = chapter;
        menu.ShowMissionInfoPanel();
    }
}
