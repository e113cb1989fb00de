/*
 * Finds equipped items whose possess count is 0 or less and lists them for reactivation.
 * CheckReactive rebuilds the lists from the managers and opens the panel if it found anything;
 * RefreshGuidePanel draws one entry per item, or closes the panel when the lists are empty.
 * DoTrialAll marks the collected IDs as held and repeats the check, which normally closes the
 * panel. Guide works with this panel: it shows the offer beside it and starts a check through
 * ReactiveMust.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.UI;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

/// <summary>
/// Lists the equipment the next battle would use but that is no longer held (an ended trial), and
/// offers one video that puts it all back on trial, or each entry's buy panel.
/// </summary>
public sealed class GuidePanel : Component
{
    public GameManager? gameMgr;
    public CDManager? cdMgr;
    public Button? colseBtn;
    public GameObject? itemList;

    /// <summary>
    /// Starts as an empty record and not null, so HasMissing reads true until CheckReactive has run
    /// once with a game manager; null means nothing is missing.
    /// </summary>
    public VehicleData? reactiveVehicle = new();
    public TankManData? reactiveTankman = new();
    public List<WeaponData> reactiveWeapons = new();
    public List<TroopData> reactiveTroops = new();
    /// <summary>
    /// IDs of the items in the four results above, gathered in the same pass, so that DoTrialAll
    /// can work from one list.
    /// </summary>
    public List<int> trialAllIDs = new();

    /// <summary>
    /// The second flag is true while ShowGuidePanel activates the object; Awake would otherwise
    /// hide the panel as it opens.
    /// </summary>
    private bool bound, opening;

    protected override void Awake()
    {
        Bind();
        if (!opening) GameObject.SetActive(false);
    }

    /// <summary>
    /// Also called from CheckReactive and ShowGuidePanel, which can run while the panel is inactive
    /// and has not woken.
    /// </summary>
    private void Bind()
    {
        if (bound) return;
        bound = true;
        gameMgr = GameManager._instance.Alive();
        cdMgr = gameMgr?.cdMgr;
        colseBtn = Transform.Find("CloseBtn")?.GameObject.GetComponent<Button>();
        colseBtn?.OnClick.AddListener(OnCloseBtnClick);
        itemList = Transform.Find("ItemList/Grid")?.GameObject;
    }

    private GameManager? Gm => gameMgr.Alive() ?? GameManager._instance.Alive();

    public void CheckReactive()
    {
        Bind();
        trialAllIDs.Clear();
        var gm = Gm;
        if (gm == null) return;
        // Has to come before possess is read, or the lists would reflect the state before the
        // timers were refreshed.
        gm.cdMgr.RefreshCDDatas();
        var tank = gm.vehicleMgr.equipedVehicleData;
        // The pattern fails for a missing tank as well as for a held one, so both give null.
        reactiveVehicle = tank is { possess: <= 0 } ? tank : null;
        if (reactiveVehicle != null) trialAllIDs.Add(reactiveVehicle.ID);
        var man = gm.tankManMgr.equipedTankman;
        reactiveTankman = man is { possess: <= 0 } ? man : null;
        if (reactiveTankman != null) trialAllIDs.Add(reactiveTankman.ID);
        reactiveWeapons.Clear();
        // Weapons are checked even when the tank itself is held. Without a tank the loop is empty,
        // and IDs of 0 or less are skipped.
        foreach (var id in tank?.equipedWeaponID ?? [])
        {
            if (id <= 0 || gm.weaponMgr.GetPlayerWeaponDataByID(id) is not { possess: <= 0 } w) continue;
            reactiveWeapons.Add(w);
            trialAllIDs.Add(id);
        }
        // Cleared outside the condition, so troops found earlier do not linger after a change to a
        // tank of another type; troops count for BALANCE tanks alone.
        reactiveTroops.Clear();
        if (tank is { type: UnitType.BALANCE })
            foreach (var t in gm.troopMgr.playerTroopData)
            {
                if (!t.equiped || t.possess > 0) continue;
                reactiveTroops.Add(t);
                trialAllIDs.Add(t.ID);
            }
        // The check opens the panel by itself, so callers should not call it as a mere query;
        // HasMissing serves for that.
        if (trialAllIDs.Count > 0) ShowGuidePanel();
    }

    public void ShowGuidePanel()
    {
        Bind();
        var menu = MainMenu._instance.Alive();
        // Set before the refresh, because a refresh with nothing listed runs ClosePanel, which can
        // release control again.
        if (menu?.baseControl.Alive() is { } c) c.stopControl = true;
        Sound.Play("RefreshPanel");
        RefreshGuidePanel();
        // Nothing listed: the refresh has closed the panel, and an empty offer would help no one.
        if (NothingListed) return;
        menu?.GuideBox?.SetGuide(Texts.Get("NeedReactive"), Guide.GuideType.TRAILALL);
        opening = true;
        GameObject.SetActive(true);
        opening = false;
    }

    public bool HasMissing => !NothingListed;

    private bool NothingListed => reactiveVehicle == null && reactiveTankman == null && reactiveWeapons.Count == 0 && reactiveTroops.Count == 0;

    public void RefreshGuidePanel()
    {
        if (NothingListed)
        {
            ClosePanel();
            return;
        }
        ClearGrid(itemList);
        if (reactiveVehicle != null) AddItem(reactiveVehicle.ID);
        foreach (var w in reactiveWeapons) AddItem(w.ID);
        foreach (var t in reactiveTroops) AddItem(t.ID);
        if (reactiveTankman != null) AddItem(reactiveTankman.ID);
    }

    private void AddItem(int id)
    {
        if (itemList.Alive() == null) return;
        var go = Templates.Instantiate("UI/GuideItem", Vector3.Zero, 0f, itemList!.Transform);
        if (go == null) return;
        go.Transform.LocalScale = Vector3.One;
        go.GetComponent<GuideItem>()?.SetGuideItem(id, GuideItemType.UNLOCK);
    }

    /// <summary>
    /// The panel goes inactive first, since HideGuide looks at its state to decide whether the base
    /// gets control back. With the mission panel open, the mission info is refreshed and the
    /// advisor is not hidden here.
    /// </summary>
    public void ClosePanel()
    {
        GameObject.SetActive(false);
        var menu = MainMenu._instance.Alive();
        if (menu == null) return;
        if (menu.missionPanel.Alive() is { ActiveSelf: true }) menu.RefreshMissionInfoPanel();
        else menu.GuideBox?.HideGuide();
        if (menu.curUIPanel == MainMenu.UIPanel.MAIN && menu.baseControl.Alive() is { } c) c.stopControl = false;
    }

    public void OnCloseBtnClick()
    {
        Sound.Play("BtnClick");
        ClosePanel();
    }

    public void ClearGrid(GameObject? grid) => MainMenu.ClearGrid(grid);

    /// <summary>Back on trial without timers, for the next battle; they end at the next start-up or return from battle.</summary>
    public void DoTrialAll()
    {
        var gm = Gm;
        if (gm == null) return;
        foreach (var id in trialAllIDs)
        {
            // The ranges match those in GuideItem; an ID with no record is passed over. Setting
            // possess to 1 is enough to count as held, as the check looks for 0 or less.
            if (id < 110000 && gm.vehicleMgr.GetPlayerVehicleDataByID(id) is { } v) v.possess = 1;
            else if (id is >= 110000 and < 120000 && gm.weaponMgr.GetPlayerWeaponDataByID(id) is { } w) w.possess = 1;
            else if (id is >= 120000 and < 130000 && gm.troopMgr.GetPlayerTroopDataByID(id) is { } t) t.possess = 1;
            else if (id is >= 130000 and <= 139999 && gm.tankManMgr.GetTankManDataByID(id) is { } m) m.possess = 1;
        }
        trialAllIDs.Clear();
        // Rebuilds the lists from the changed records. When they come out empty, the refresh below
        // closes the panel; anything still missing is listed again.
        CheckReactive();
        RefreshGuidePanel();
        if (MainMenu._instance.Alive()?.missionPanel.Alive() is { ActiveSelf: true }) MainMenu._instance!.RefreshMissionInfoPanel();
    }
}
