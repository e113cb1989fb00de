/*
 * Draws the chapter map, fills the mission panel and checks the player's equipment before a
 * battle. BindMissionPanel looks up the objects and must run before the refresh methods have
 * anything to draw on. RefreshMap colours the chapter points from the newest level reached, and
 * RefreshMissionInfoPanel fills the buttons for curChapter, selects a mission and ends in
 * CheckUnEquipItem or a "can't battle" guide. The mode flag, the newest level and the chosen
 * mission live in gameMgr, so they are shared by both views.
 */
using System.Globalization;
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.UI;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

/// <summary>The command centre's map of chapters, the mission panel and the pre-battle check.</summary>
public sealed partial class MainMenu
{
    /// <summary>
    /// Counts from 1: chapter 1 holds missions 1 to 5, chapter 2 starts at 6.
    /// </summary>
    public int curChapter = 1;
    /// <summary>
    /// When true, RefreshMissionInfoPanel goes straight to the equipment check for the chosen
    /// mission and scrolls the strip to it, without testing whether the mission is open.
    /// </summary>
    public bool refreshAfterBattle;
    public MissionBtn[] missionBtns = [];
    public Image?[] missionPanelLines = new Image?[2];
    public Text? missionDes, missionPanelTitle;
    public GameObject? missionListBg, mapBg;
    public Image? mapImg;
    public Button? normalModeBtn, chalangeModeBtn, closeMissionPanelBtn;

    private static readonly Color DoneText = Color.FromBytes(188, 59, 0);
    private static readonly Color DoneTextChallenge = Color.FromBytes(109, 77, 144);
    private static readonly Color ClosedPoint = Color.FromBytes(132, 148, 152);
    private static readonly Color ClosedText = Color.FromBytes(47, 61, 65);

    /// <summary>
    /// Objects are found by their path in the hierarchy. One that is missing leaves its field null,
    /// and the code that uses it skips that part.
    /// </summary>
    private void BindMissionPanel()
    {
        mapPanel = Child("MapPanel");
        missionPanel = Child("MissionPanel");
        if (mapPanel != null)
        {
            mapBg = mapPanel.Transform.Find("PanelBg")?.GameObject;
            mapImg = mapPanel.Transform.Find("PanelBg/Map")?.GameObject.GetComponent<Image>();
            normalModeBtn = mapPanel.Transform.Find("ModeBtn/NormalBtn")?.GameObject.GetComponent<Button>();
            chalangeModeBtn = mapPanel.Transform.Find("ModeBtn/ChalangeBtn")?.GameObject.GetComponent<Button>();
            // Points that were already assigned are kept; otherwise the children are collected.
            // Their order matters, because a point's index is its chapter number minus one.
            if (mapPoints.Length == 0) mapPoints = mapPanel.GetComponentsInChildren<MapPoint>(includeInactive: true);
        }
        normalModeBtn?.OnClick.AddListener(OnNormalModeBtnClick);
        chalangeModeBtn?.OnClick.AddListener(OnChalangeModeBtnClick);
        SetCaption(normalModeBtn, "NormalMode");
        SetCaption(chalangeModeBtn, "ChalangeMode");
        // Five missions to a chapter, so 10 points give a maxLevel of 50. The challenge limit in
        // RefreshMissionInfoPanel depends on this value.
        if (gameMgr != null) gameMgr.maxLevel = mapPoints.Length * 5;
        if (missionPanel == null) return;
        var t = missionPanel.Transform;
        missionListBg = t.Find("MissionList/MissionImgBg")?.GameObject;
        missionBtns = missionListBg?.GetComponentsInChildren<MissionBtn>(includeInactive: true) ?? [];
        missionPanelLines[0] = t.Find("Bg/Line1")?.GameObject.GetComponent<Image>();
        missionPanelLines[1] = t.Find("Bg/Line2")?.GameObject.GetComponent<Image>();
        missionDes = t.Find("Panel/MissionInfo/Viewport/Text")?.GameObject.GetComponent<Text>();
        missionPanelTitle = t.Find("Panel/TitleText")?.GameObject.GetComponent<Text>();
        if (missionPanelTitle != null) missionPanelTitle.Value = Texts.Get("MissionPanelTitle");
        closeMissionPanelBtn = t.Find("CloseBtn")?.GameObject.GetComponent<Button>();
        // Does the same as the back button on this screen, and likewise sets curUIPanel itself
        // because CloseMissionPanel does not.
        closeMissionPanelBtn?.OnClick.AddListener(() => { Sound.Play("BtnClick"); CloseMissionPanel(); curUIPanel = UIPanel.MAP; });
    }

    private void SetCaption(Button? b, string key)
    {
        if (b?.Transform.Find("Text")?.GameObject.GetComponent<Text>() is { } txt) txt.Value = Texts.Get(key);
    }

    private static void SetTextColor(Button? b, Color c)
    {
        if (b?.Transform.Find("Text")?.GameObject.GetComponent<Text>() is { } txt) txt.Color = c;
    }

    private bool NormalMode => gameMgr?.isNormalMode ?? true;

    public void RefreshMap()
    {
        if (menuTitle != null) menuTitle.Value = Texts.Get("CMDCenter");
        var gm = gameMgr;
        if (gm == null) return;
        bool normal = gm.isNormalMode;
        var general = iMGResources?.generalIcons ?? [];
        // Zero-based index of the chapter that holds the newest level. Subtracting 1 keeps a
        // chapter's last mission inside it: level 5 gives 4 / 5 = 0, level 6 gives 5 / 5 = 1.
        int c = (gm.newestNormalLevel - 1) / 5;
        for (int g = 0; g < mapPoints.Length; g++)
        {
            var p = mapPoints[g];
            if (p.Alive() == null) continue;
            if (p.ring != null)
            {
                // Pick returns null for an index outside the list, and the ring then keeps its
                // present picture.
                p.ring.Picture = IMGResources.Pick(general, normal ? 9 : 10) ?? p.ring.Picture;
                p.ring.SetNativeSize();
            }
            var img = p.GetComponent<Image>();
            // Chapters after the current one are drawn closed and without a ring. Earlier ones are
            // drawn open, and the ring marks the current one alone.
            if (g > c)
            {
                p.ring.Alive()?.GameObject.SetActive(false);
                if (img != null) { img.Picture = IMGResources.Pick(general, 8) ?? img.Picture; img.Color = ClosedPoint; }
                if (p.chapterTxt != null) p.chapterTxt.Color = ClosedText;
            }
            else
            {
                p.ring.Alive()?.GameObject.SetActive(g == c);
                if (img != null) { img.Picture = IMGResources.Pick(general, normal ? 6 : 7) ?? img.Picture; img.Color = Color.White; }
                if (p.chapterTxt != null) p.chapterTxt.Color = normal ? DoneText : DoneTextChallenge;
                if (g == c && mapBg.Alive() != null)
                {
                    // Brings the current chapter to the middle of the screen.
                    var bg = RectTransform.Of(mapBg!);
                    // The map moves opposite to the point: a point at (300, -120) puts the
                    // background at (-300, 120).
                    bg.AnchoredPosition = -RectTransform.Of(p.GameObject).AnchoredPosition;
                }
            }
            // Runs after the picture is chosen, as the native size depends on it.
            img?.SetNativeSize();
        }
        if (mapImg != null) mapImg.Color = normal ? Color.White : Color.FromBytes(255, 11, 100);
        SetTextColor(normalModeBtn, normal ? Color.FromBytes(172, 238, 255) : Color.FromBytes(107, 166, 181));
        SetTextColor(chalangeModeBtn, normal ? Color.FromBytes(171, 43, 133) : Color.FromBytes(255, 64, 198));
    }

    public void OnNormalModeBtnClick() => SwitchMode(true);

    public void OnChalangeModeBtnClick() => SwitchMode(false);

    /// <summary>
    /// Pressing the mode already in use only plays a sound. The flag is set before RefreshMap
    /// because the map reads its mode from gameMgr.
    /// </summary>
    private void SwitchMode(bool normal)
    {
        if (gameMgr == null) return;
        if (gameMgr.isNormalMode == normal) { Sound.Play("BtnInActive"); return; }
        Sound.Play("RobotMove");
        gameMgr.isNormalMode = normal;
        RefreshMap();
    }

    public void ShowMissionInfoPanel()
    {
        // The panel is filled before it is shown, so old contents are not seen. The guide may
        // already be set during this call.
        RefreshMissionInfoPanel();
        missionPanel.Alive()?.SetActive(true);
        curUIPanel = UIPanel.MISSIONSHOW;
    }

    public void RefreshMissionInfoPanel()
    {
        var gm = gameMgr;
        if (gm == null) return;
        bool normal = gm.isNormalMode;
        // A mission id is the mode's base plus the mission number, so mission 7 is 100007 in
        // normal mode and 200007 in challenge mode.
        int modeBase = normal ? 100000 : 200000;
        // Highest open mission number. Challenge mode stays one behind the newest normal level
        // until that reaches maxLevel: with a maxLevel of 50, level 12 opens challenges up to 11,
        // and level 50 opens all 50.
        int limit = normal ? gm.newestNormalLevel
            : gm.newestNormalLevel < gm.maxLevel ? gm.newestNormalLevel - 1 : gm.newestNormalLevel;
        var lineColor = normal ? Color.FromBytes(255, 204, 0) : Color.Red;
        foreach (var line in missionPanelLines) if (line != null) line.Color = lineColor;

        var missions = new MissionData?[missionBtns.Length];
        for (int i = 0; i < missionBtns.Length; i++)
        {
            // Chapter 3 begins at (3 - 1) * 5 + 1 = 11, so its fifth button is mission 15.
            int n = (curChapter - 1) * 5 + 1 + i;
            var data = gm.missionMgr.GetMissionDataByID(modeBase + n);
            // Kept parallel to missionBtns, with null where no record exists, so one index serves
            // both arrays below.
            missions[i] = data;
            var b = missionBtns[i];
            // The id is set even without a record, because the search for the chosen mission
            // compares button ids.
            b.missionID = data?.missionID ?? modeBase + n;
            if (b.missionImg != null) b.missionImg.Picture = IMGResources.Pick(iMGResources?.missionImgs ?? [], data?.imgIndex ?? -1) ?? b.missionImg.Picture;
            if (b.missionTxt != null) b.missionTxt.Value = Texts.Get("Mission") + n.ToString(CultureInfo.InvariantCulture);
            bool locked = n > limit || data == null;
            var tint = locked ? new Color(0.5f, 0.5f, 0.5f, 1f) : Color.White;
            if (b.missionImg != null) b.missionImg.Color = tint;
            if (b.missionTxt != null) b.missionTxt.Color = tint;
            b.lockIcon.Alive()?.SetActive(locked);
            b.newIcon.Alive()?.SetActive(!locked && !(data?.passed ?? false));
        }

        // Zero means that no mission is chosen yet, and the code below then picks one itself.
        int chosen = gm.curMissionID;
        if (chosen != 0)
        {
            int at = Array.FindIndex(missionBtns, b => b.missionID == chosen);
            // The chosen mission belongs to another chapter or mode. The highlights are cleared,
            // while curMissionID keeps its value.
            if (at < 0) { SelectNone(); return; }
            Select(at, missions[at]);
            bool passed = missions[at]?.passed ?? false;
            if (refreshAfterBattle)
            {
                CheckUnEquipItem(passed);
                MoveMissionBtnList(missionBtns[at]);
            }
            else if (chosen > modeBase + limit || missions[at] == null) GuideBox?.SetGuide(Texts.Get("CantBattle"), Guide.GuideType.MISSIONINACTIVE);
            else CheckUnEquipItem(passed);
            return;
        }

        if (missionBtns.Length == 0) return;
        // The first mission not yet passed, where a missing record also counts. A negative result
        // means the whole chapter is passed, so the last mission is selected and may be skipped.
        int first = Array.FindIndex(missions, m => m == null || !m.passed);
        if (first < 0)
        {
            int last = missionBtns.Length - 1;
            Select(last, missions[last]);
            CheckUnEquipItem(true);
            MoveMissionBtnList(missionBtns[last]);
            return;
        }
        Select(first, missions[first]);
        int id = missionBtns[first].missionID;
        // In challenge mode a mission is open once the normal mission of the same number is
        // passed: for 200007 the record looked up is 100007.
        bool open = missions[first] != null
            && (normal ? id <= modeBase + gm.newestNormalLevel : gm.missionMgr.GetMissionDataByID(id - 100000) is { passed: true });
        if (open) CheckUnEquipItem(false);
        else GuideBox?.SetGuide(Texts.Get("CantBattle"), Guide.GuideType.MISSIONINACTIVE);
        MoveMissionBtnList(missionBtns[first]);
    }

    /// <summary>
    /// Needs a valid button index. It also stores the id in gameMgr, so the next refresh finds a
    /// chosen mission and no longer searches for the first unpassed one. A null record gives an
    /// empty description.
    /// </summary>
    private void Select(int at, MissionData? data)
    {
        for (int i = 0; i < missionBtns.Length; i++) missionBtns[i].selectIcon.Alive()?.SetActive(i == at);
        if (missionDes != null) missionDes.Value = data?.info ?? "";
        if (gameMgr != null) gameMgr.curMissionID = missionBtns[at].missionID;
    }

    private void SelectNone()
    {
        foreach (var b in missionBtns) b.selectIcon.Alive()?.SetActive(false);
    }

    /// <summary>Shifts the strip of mission buttons so the given one lines up with the strip's parent.</summary>
    public void MoveMissionBtnList(MissionBtn btn)
    {
        if (missionListBg.Alive() == null || btn.Alive() == null) return;
        var rt = RectTransform.Of(missionListBg!);
        float dx = -RectTransform.Of(btn.GameObject).AnchoredPosition.X;
        rt.AnchoredPosition = new Vector2(ClampStripShift(dx), rt.AnchoredPosition.Y);
    }

    /// <summary>
    /// The strip's window clips it and cannot be dragged, so a shift that centres an end button
    /// would hide the buttons at the other end: the strip moves only as far as keeps every button
    /// in the window (or, when the buttons are wider than it, keeps the window covered).
    /// </summary>
    private float ClampStripShift(float dx)
    {
        // With no parent to measure against, or no buttons, the shift is passed through unlimited.
        if (missionListBg.Alive()?.Transform.Parent is not { } window || missionBtns.Length == 0) return dx;
        float half = RectTransform.Of(window.GameObject).SizeDelta.X * 0.5f;
        float left = float.MaxValue, right = float.MinValue;
        foreach (var b in missionBtns)
        {
            if (b.Alive() == null) continue;
            var r = RectTransform.Of(b.GameObject);
            // Half the button's width at its scale; the absolute value keeps a mirrored button
            // from counting as negative.
            float w = r.SizeDelta.X * MathF.Abs(r.Transform.LocalScale.X) * 0.5f;
            left = MathF.Min(left, r.AnchoredPosition.X - w);
            right = MathF.Max(right, r.AnchoredPosition.X + w);
        }
        // Still true if no live button was measured, because left then keeps its huge starting
        // value.
        if (left > right) return dx;
        // The two shifts that align the outer button edges with the window's edges. With a window
        // 1000 wide and buttons from -400 to 800, a is -100 and b2 is -300, so dx is held between
        // them. For a strip narrower than the window their order flips, and Math.Clamp throws if
        // its minimum exceeds its maximum, hence the Min and Max.
        float a = -half - left, b2 = half - right;
        return Math.Clamp(dx, MathF.Min(a, b2), MathF.Max(a, b2));
    }

    public void CloseMissionPanel()
    {
        missionPanel.Alive()?.SetActive(false);
        GuideBox?.HideGuide();
        RefreshMap();
    }

    /// <summary>Open mounts by the tank's quality: 1, 2, 3, 4, 4, 5, 6, 7, 7, 8 for qualities 1 to 10.</summary>
    public static int OpenMounts(int quality) => quality <= 4 ? quality : quality <= 8 ? quality - 1 : quality - 2;

    /// <summary>The pre-battle check: opens the advisor's battle box, or points to the reactivation.</summary>
    public void CheckUnEquipItem(bool haveSkip)
    {
        Log.Line("CheckUnEquipItem:haveskip:" + (haveSkip ? "True" : "False"));
        var gm = gameMgr;
        if (gm == null) return;
        gm.cdMgr.RefreshCDDatas();
        var tank = gm.vehicleMgr.equipedVehicleData;
        var man = gm.tankManMgr.equipedTankman;
        bool cannonWarn = false;
        int mounted = 0;
        if (tank != null)
        {
            foreach (var id in tank.equipedWeaponID)
            {
                // Ids of zero or less are empty mounts and do not count as mounted.
                if (id <= 0) continue;
                mounted++;
                // One mounted weapon with a possess of 0 is enough for the warning, so the count
                // no longer matters and the loop ends.
                if (gm.weaponMgr.GetPlayerWeaponDataByID(id) is { possess: 0 }) { cannonWarn = true; break; }
            }
            // Empty mounts warn too: a tank of quality 5 has 4 open mounts, so three weapons set
            // the flag.
            if (!cannonWarn) cannonWarn = mounted < OpenMounts(tank.quality);
        }
        // Troops are checked only for a tank of type BALANCE; with another type, or no tank, there
        // is no troop warning.
        bool troopWarn = tank is { type: UnitType.BALANCE } && gm.troopMgr.playerTroopData.Any(t => t.equiped && t.possess == 0);

        // While the reactivation panel is open, the advisor's box stays out of its way.
        if (guidePanel.Alive() is { } gp && gp.GameObject.ActiveSelf) return;
        var g = GuideBox;
        if (g == null) return;
        // With no tank or tankman equipped the pattern fails, so a null does not count as gone.
        bool tankGone = tank is { possess: 0 }, manGone = man is { possess: 0 };
        var start = haveSkip ? Guide.GuideType.STARTMISSIONCANSKIP : Guide.GuideType.STARTMISSION;
        // The first match wins. A tank or tankman with a possess of 0 comes first and uses
        // REACTIVEMUST, which is not a start type; the weapon and troop warnings still pass the
        // start type on.
        if (tankGone && manGone) g.SetGuide(Texts.Get("ReActivateMust"), Guide.GuideType.REACTIVEMUST);
        else if (tankGone) g.SetGuide(Texts.Get("ReActivateTank"), Guide.GuideType.REACTIVEMUST);
        else if (manGone) g.SetGuide(Texts.Get("ReActivateTankMan"), Guide.GuideType.REACTIVEMUST);
        else if (cannonWarn && troopWarn) g.SetGuide(Texts.Get("NeedUnMust"), start);
        else if (cannonWarn) g.SetGuide(Texts.Get("NeedCannon"), start);
        else if (troopWarn) g.SetGuide(Texts.Get("NeedTroop"), start);
        else
        {
            Log.Line("CheckUnEquipItem:Normal:" + (haveSkip ? "True" : "False"));
            Log.Line("CheckUnEquipItem:Normal:" + start);
            g.SetGuide(Texts.Get(haveSkip ? "ReadyForBattleAgain" : "ReadyForBattle"), start);
        }
    }
}
