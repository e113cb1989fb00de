/*
 * Shows one speech box at a time with a text, a face and button actions chosen by the guide type.
 * Callers go through SetGuide, which binds the parts on first use, fills the box, wires its
 * buttons and activates the object; HideGuide undoes this and gives control back to the base when
 * nothing else is open. The boxes are shared between types, so SetGuide has to set again whatever
 * an earlier type may have left in them. Parts missing from the hierarchy stay null and are
 * skipped.
 */
using System.Globalization;
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Engine.UI;
using IronColumn.Game.Core;
using IronColumn.Game.Meta;

namespace IronColumn.Game.Base;

/// <summary>
/// The advisor: a face and six speech boxes that explain, warn, offer and confirm. Its battle box
/// starts missions (or skips a won one by video, or points to the reactivation of expired trials);
/// in a battle its tutorial box pauses the game with a hint.
/// </summary>
public sealed partial class Guide : Component
{
    /// <summary>
    /// Selects box, button action and face in SetGuide. TIP and MISSIONINACTIVE share the tip box,
    /// which gets no action; OKTOCLOSE, GETNEWITEM and the three SELL types for tank, troop and
    /// tankman share the lower catalog box; REACTIVEMUST and the two STARTMISSION types share the
    /// battle box.
    /// </summary>
    public enum GuideType
    {
        TIP = 0,
        OKTOCLOSE = 1,
        OKTOCLOSEL = 2,
        GETNEWITEM = 3,
        SELLTANK = 4,
        SELLTROOP = 5,
        SELLTANKMAN = 6,
        SELLTRAIL = 7,
        REACTIVEMUST = 8,
        STARTMISSION = 9,
        STARTMISSIONCANSKIP = 10,
        MISSIONINACTIVE = 11,
        TRAILALL = 12,
    }

    /// <summary>Where the start button stands alone, and beside the skip button.</summary>
    public static readonly Vector2 StartBtnAlone = new(5f, -59.07499f), StartBtnBesideSkip = new(158f, -59.07499f);

    /// <summary>
    /// Text and type of the latest SetGuide call; HideGuide leaves them as they are.
    /// </summary>
    public string shownText = "";
    public GuideType shownType;

    /// <summary>The face shown: 0 normal, 1 cute, 2 happy.</summary>
    public int face;

    public GuidePanel? guidePanel;
    public GameObject? normalFace, happyFace, cuteFace;
    public GameObject? tipDown, catalogDown, catalogUp, catalogTutorial, catalogBattle, catalogTrialAll;
    public Text? tipDownTxt, catalogDownTxt, catalogUpTxt, catalogTutorialTxt, catalogBattleTxt, catalogTrialAllTxt;
    public Button? catalogDownBtn, catalogUpBtn, catalogUpOKBtn, catalogUpNOBtn, catalogTutorialBtn;
    public Button? startBattleBtn, skipBattleBtn, catalogTrialAllBtn;

    /// <summary>
    /// The first flag makes Bind run once. The second is true while SetGuide activates the object,
    /// so that an Awake set off by that activation does not hide the advisor again at once.
    /// </summary>
    private bool bound, opening;

    protected override void Awake()
    {
        Bind();
        if (!opening) GameObject.SetActive(false);
    }

    /// <summary>
    /// Called from Awake, SetGuide and HideGuide, since the last two can be reached on an inactive
    /// object that has not woken yet. Child names and paths here must match the hierarchy; a
    /// mismatch gives null and no error.
    /// </summary>
    private void Bind()
    {
        if (bound) return;
        bound = true;
        var canvas = GetComponentInParent<Canvas>();
        guidePanel = canvas?.Transform.Find("GuidePanel")?.GameObject.GetComponent<GuidePanel>();
        normalFace = Find("AI/Head/Face/Normal");
        happyFace = Find("AI/Head/Face/Happy");
        cuteFace = Find("AI/Head/Face/Cute");
        (tipDown, tipDownTxt) = Box("TipDown");
        (catalogDown, catalogDownTxt) = Box("CatalogDown");
        (catalogUp, catalogUpTxt) = Box("CatalogUp");
        (catalogTutorial, catalogTutorialTxt) = Box("CatalogTutorial");
        (catalogBattle, catalogBattleTxt) = Box("CatalogBattle");
        (catalogTrialAll, catalogTrialAllTxt) = Box("CatalogTrailAll");
        catalogDownBtn = Btn(catalogDown, "Btn", "OKBtn");
        catalogUpBtn = Btn(catalogUp, "Btn", "OKBtn");
        catalogUpOKBtn = Btn(catalogUp, "BtnOK", "OKBtn");
        catalogUpNOBtn = Btn(catalogUp, "BtnNO", "NOBtn");
        catalogTutorialBtn = Btn(catalogTutorial, "Btn", "OKBtn");
        startBattleBtn = Btn(catalogBattle, "StartBtn", "StartMission");
        skipBattleBtn = Btn(catalogBattle, "SkipBtn", "SkipMission");
        catalogTrialAllBtn = Btn(catalogTrialAll, "SkipBtn", "TrailAllOnce");
        foreach (var b in new[] { tipDown, catalogDown, catalogUp, catalogBattle, catalogTutorial }) b?.SetActive(false);
    }

    private GameObject? Find(string path) => Transform.Find(path)?.GameObject;

    /// <summary>
    /// Returns the box with its "Text" child's label; either can be null, and ShowOnly copes with
    /// both.
    /// </summary>
    private (GameObject?, Text?) Box(string name)
    {
        var go = Find(name);
        return (go, go?.Transform.Find("Text")?.GameObject.GetComponent<Text>());
    }

    /// <summary>
    /// Writes the caption in the same step, so a button gets its text at binding. The start button
    /// is the exception: its caption is rewritten whenever the battle box is used.
    /// </summary>
    private Button? Btn(GameObject? box, string name, string captionKey)
    {
        var b = box?.Transform.Find(name)?.GameObject.GetComponent<Button>();
        Caption(b, captionKey);
        return b;
    }

    private void Caption(Button? b, string key)
    {
        if (b?.Transform.Find("Text")?.GameObject.GetComponent<Text>() is { } t) t.Value = Texts.Get(key);
    }



    /// <summary>
    /// Clears the old listeners first because a button serves several types. Without that, a box
    /// shown for OKTOCLOSE and then for GETNEWITEM would run both handlers on one click.
    /// </summary>
    private static void Rebind(Button? b, Action handler)
    {
        if (b == null) return;
        b.OnClick.RemoveAllListeners();
        b.OnClick.AddListener(handler);
    }

    /// <summary>
    /// Works in a fixed order: bind, fill the one box, wire its buttons, choose the face, then
    /// activate. Calling it while the advisor is already visible simply replaces the content.
    /// </summary>
    public void SetGuide(string text, GuideType type)
    {
        Bind();
        shownText = text;
        shownType = type;
        Log.Line("SetGuide:GuideType:" + type);
        switch (type)
        {
            case GuideType.TIP:
            case GuideType.MISSIONINACTIVE:
                SetTipDown(text);
                break;
            case GuideType.OKTOCLOSE:
                SetCatalogDown(text);
                Rebind(catalogDownBtn, OKToClose);
                break;
            case GuideType.GETNEWITEM:
                SetCatalogDown(text);
                Rebind(catalogDownBtn, GetNewItem);
                break;
            case GuideType.SELLTANK:
                SetCatalogDown(text);
                Rebind(catalogDownBtn, BuyTank);
                break;
            case GuideType.SELLTROOP:
                SetCatalogDown(text);
                Rebind(catalogDownBtn, BuyTroop);
                break;
            case GuideType.SELLTANKMAN:
                SetCatalogDown(text);
                Rebind(catalogDownBtn, BuyTankMan);
                break;
            case GuideType.OKTOCLOSEL:
                SetCatalogTutorial(text);
                Rebind(catalogTutorialBtn, OKToClose);
                break;
            case GuideType.SELLTRAIL:
                // False asks for the pair of OK and NO buttons in place of the single one.
                SetCatalogUp(text, false);
                Rebind(catalogUpOKBtn, BuyTrail);
                Rebind(catalogUpNOBtn, HideGuide);
                break;
            case GuideType.REACTIVEMUST:
                SetCatalogBattle(text);
                // Must follow SetCatalogBattle, which resets this caption to the start text.
                Caption(startBattleBtn, "ReActivateBtn");
                Rebind(startBattleBtn, ReactiveMust);
                skipBattleBtn.Alive()?.GameObject.SetActive(false);
                PlaceStart(StartBtnAlone);
                break;
            case GuideType.STARTMISSION:
            case GuideType.STARTMISSIONCANSKIP:
                SetCatalogBattle(text);
                // With the skip button showing, the start button moves from X 5 to X 158 to make
                // room; without it the start button returns, as the position stays from the last
                // use.
                bool skip = type == GuideType.STARTMISSIONCANSKIP;
                skipBattleBtn.Alive()?.GameObject.SetActive(skip);
                Rebind(startBattleBtn, StartMission);
                Rebind(skipBattleBtn, OnSkipMissionBtnClick);
                PlaceStart(skip ? StartBtnBesideSkip : StartBtnAlone);
                break;
            case GuideType.TRAILALL:
                SetTrialAll(text);
                Rebind(catalogTrialAllBtn, OnTrialAllBtnClick);
                break;
        }
        // -1 lies outside the range SetGuideFace accepts, so tips and plain notices keep the face
        // already showing. A new item gives the happy face, and the other types the normal one.
        int face = type switch
        {
            GuideType.TIP or GuideType.OKTOCLOSE => -1,
            GuideType.GETNEWITEM => 2,
            _ => 0,
        };
        SetGuideFace(face);
        // Brackets the activation because Awake may run inside it; see the flag's use there.
        opening = true;
        GameObject.SetActive(true);
        opening = false;
    }

    private void PlaceStart(Vector2 pos)
    {
        if (startBattleBtn.Alive() != null) RectTransform.Of(startBattleBtn!.GameObject).AnchoredPosition = pos;
    }

    public void SetGuideFace(int type)
    {
        // Values outside 0 to 2 are ignored, and the current face stays; SetGuide relies on this
        // for -1.
        if (type is < 0 or > 2) return;
        face = type;
        normalFace?.SetActive(type == 0);
        cuteFace?.SetActive(type == 1);
        happyFace?.SetActive(type == 2);
    }

    /// <summary>
    /// Switches on the given box and switches off the others in the list. When the box was not
    /// found, the comparison fails for the existing ones and none stays visible.
    /// </summary>
    private void ShowOnly(GameObject? box, Text? txt, string text)
    {
        foreach (var b in new[] { tipDown, catalogDown, catalogUp, catalogTutorial, catalogBattle, catalogTrialAll })
            b?.SetActive(b == box);
        if (txt != null) txt.Value = text;
    }

    public void SetTipDown(string text) => ShowOnly(tipDown, tipDownTxt, text);

    public void SetCatalogDown(string text)
    {
        Log.Line("SetCatalogDown");
        ShowOnly(catalogDown, catalogDownTxt, text);
    }

    /// <summary>
    /// True shows the single button, false the OK and NO pair, never both sets together.
    /// </summary>
    public void SetCatalogUp(string text, bool Btnx1)
    {
        ShowOnly(catalogUp, catalogUpTxt, text);
        catalogUpBtn.Alive()?.GameObject.SetActive(Btnx1);
        catalogUpOKBtn.Alive()?.GameObject.SetActive(!Btnx1);
        catalogUpNOBtn.Alive()?.GameObject.SetActive(!Btnx1);
    }

    public void SetCatalogTutorial(string text)
    {
        Log.Line("SetCatalogTutorial");
        ShowOnly(catalogTutorial, catalogTutorialTxt, text);
    }

    /// <summary>
    /// Puts back the normal face and the start caption, which an earlier REACTIVEMUST may have
    /// changed to the reactivation text.
    /// </summary>
    public void SetCatalogBattle(string text)
    {
        ShowOnly(catalogBattle, catalogBattleTxt, text);
        SetGuideFace(0);
        Caption(startBattleBtn, "StartMission");
    }

    public void SetTrialAll(string text) => ShowOnly(catalogTrialAll, catalogTrialAllTxt, text);

    /// <summary>
    /// Can be called before the object has woken, hence the Bind. Also serves as the NO action of
    /// the trial offer.
    /// </summary>
    public void HideGuide()
    {
        Bind();
        SetGuideFace(0);
        foreach (var b in new[] { tipDown, catalogDown, catalogUp, catalogBattle }) b?.SetActive(false);
        // Read before the tutorial box is switched off below. Closing a tutorial hint leaves the
        // reactivation panel as it is, while closing any other box takes that panel down too.
        bool tutorialShown = catalogTutorial?.ActiveSelf ?? false;
        if (guidePanel.Alive() is { } gp && !tutorialShown) gp.GameObject.SetActive(false);
        catalogTutorial?.SetActive(false);
        if (MainMenu._instance.Alive() is { } menu)
        {
            menu.unlockPanel.Alive()?.Hide();
            // Checked after the panel may have been closed above, so control returns to the base
            // if the menu is on its main view and no reactivation panel remains open.
            bool panelOpen = menu.guidePanel.Alive()?.GameObject.ActiveSelf ?? false;
            if (menu.curUIPanel == MainMenu.UIPanel.MAIN && !panelOpen && menu.baseControl.Alive() is { } c) c.stopControl = false;
        }
        GameObject.SetActive(false);
    }
}
