/*
 * Lets the player put cannons on the turret mounts of the current vehicle. Opening the panel binds
 * up to eight slot buttons to mounts, selects the first active slot and lists the cannons of that
 * slot's kind. Tapping a row then mounts the cannon, takes it off or opens the buy panel. The
 * choice lives in the vehicle's equipedWeaponID, indexed by mount, while curtankSetBtn and
 * curtankSetItem hold the selected slot and the row of its cannon. Slots must be bound before the
 * list is built, because the list reads the slot's kind and cannon ID.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.UI;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

// The tank set panel: which cannon sits on which turret mount.
public sealed partial class MainMenu
{
    public GameObject? tankSetPanel;
    public TankSetBtn?[] tankSetIcons = new TankSetBtn?[8];
    public Text? tankSetListTitle, tankSetHP, tankSetMOB, tankSetAMR, tankSetATK;
    public Transform? tankSetList, tankShowPanel;
    public TankSetBtn? curtankSetBtn;
    public TankSetItem? curtankSetItem, curtankUpItem;

    public void OntankSetBtnClick()
    {
        Sound.Play("BtnClick");
        SetLeftPanelState(-1);
        SetRightPanelState(-1);
        SetBottomPanel1State(1);
        ShowTankSetPanel();
    }

    public void ShowTankSetPanel()
    {
        Ui.Set(bottom1Title, Texts.Get("TankFactoryEquip"));
        Ui.Show(tankSetPanel, true);
        curUIPanel = UIPanel.VEHICLESET;
        RefreshTankSetPanel();
        ShowTutorial(2, "GuideTutorialTankSet");
    }

    public void RefreshTankSetPanel()
    {
        if (curVehicleData is not { } v) return;
        if (tankShowPanel != null && tankShowPanel.ChildCount > 0) Ui.DestroyNow(tankShowPanel.GetChild(0).GameObject);
        var pic = Templates.Instantiate("UI/TankEuipeIMG/TANK" + (v.ID + UpgradeRules.Group(v.quality)), Vector3.Zero, 0f, tankShowPanel);
        if (pic != null)
        {
            pic.Transform.LocalPosition = Vector3.Zero;
            pic.Transform.LocalScale = Vector3.One;
        }
        // This call decides which slots are active and what kind they have. The loop below depends
        // on both: it selects the first living, active slot and fills the cannon list for it.
        SetTankSetBtnList();
        RefreshTankSetPanelAttribute();
        foreach (var b in tankSetIcons)
        {
            if (b.Alive() is not { } btn || !btn.GameObject.ActiveSelf) continue;
            curtankSetBtn = btn;
            Ui.Show(btn.selectIcon, true);
            RefreshTankSetItemList();
            return;
        }
    }

    /// <summary>
    /// The mount index and kind of each of the eight slot positions for the tank's quality (kind 0:
    /// no slot). Used positions take the used mounts in order; a slot's kind is that of the turret
    /// owning its mount, so a slot only ever offers cannons its turret can carry.
    /// </summary>
    public static (int mount, int kind)[] SlotBindings(VehicleData v)
    {
        var result = new (int mount, int kind)[8];
        int stage = LevelScale.TankStage(v.quality);
        var slots = VehicleManager.SetButtons(v, stage);
        var layout = VehicleManager.TurretLayout(v, stage);
        if (slots == null || layout == null) return result;
        // Turret t owns mounts 2t and 2t + 1, the second one being used when its count is 2.
        // Counts 1, 2, 0, 0 with kinds 3, 1 give mounts 0, 2, 3 of kinds 3, 1, 1; mount 1 stays
        // out.
        var mounts = new List<(int mount, int kind)>();
        for (int t = 0; t < 4; t++)
        {
            if (layout[t, 1] >= 1) mounts.Add((2 * t, layout[t, 0]));
            if (layout[t, 1] == 2) mounts.Add((2 * t + 1, layout[t, 0]));
        }
        int next = 0;
        for (int p = 0; p < 8 && p < slots.Length; p++)
        {
            // Position and mount number are different things. With used positions 1, 4 and 5 and
            // mounts 0, 2, 3, position 4 gets mount 2. Unused positions, and used ones left over
            // when the mounts run out, keep kind 0.
            if (slots[p] == 0 || next >= mounts.Count) continue;
            result[p] = mounts[next++];
        }
        return result;
    }

    public void SetTankSetBtnList()
    {
        if (curVehicleData is not { } v) return;
        var binds = SlotBindings(v);
        for (int p = 0; p < 8; p++)
        {
            if (tankSetIcons[p].Alive() is not { } btn) continue;
            if (binds[p].kind != 0)
            {
                btn.GameObject.SetActive(true);
                SetTankSetBtn(p, binds[p].mount, binds[p].kind);
            }
            else
            {
                btn.GameObject.SetActive(false);
                // The slot gives up its old cannon ID, since MountedElsewhere compares inactive
                // slots too and would otherwise keep that cannon out of the list.
                btn.id = -5;
                Ui.Show(btn.selectIcon, false);
            }
        }
    }

    public void SetTankSetBtn(int pos, int mount, int kind)
    {
        if (Gm is not { } gm || curVehicleData is not { } v || tankSetIcons[pos].Alive() is not { } btn) return;
        int id = v.equipedWeaponID[mount];
        // Mount and kind are stored before drawing, because DrawEmptySlot chooses its icon by
        // btnType and a later tap writes to gunPosIndex.
        btn.gunPosIndex = mount;
        btn.btnType = kind;
        var w = id > 0 ? gm.weaponMgr.GetPlayerWeaponDataByID(id) : null;
        // Both an ID of 0 and an ID without a player weapon draw the slot as empty.
        if (w == null) DrawEmptySlot(btn);
        else DrawMountedSlot(btn, w);
    }

    private void DrawEmptySlot(TankSetBtn btn)
    {
        if (btn.iconImg.Alive() is { } img) img.Color = Color.Grey;
        btn.SetStars(0);
        // Kinds 1 to 4 use general icons 2 to 5, so kind 3 shows icon 4; any other kind falls back
        // to icon 2.
        Ui.Picture(btn.iconImg, IMGResources.Pick(iMGResources.Alive()?.generalIcons ?? [], btn.btnType is >= 1 and <= 4 ? btn.btnType + 1 : 2));
        btn.SetDefault();
    }

    private void DrawMountedSlot(TankSetBtn btn, WeaponData w)
    {
        // The slot's ID is what MountedElsewhere and OnTankSetItemTapped compare with, so it has
        // to follow the cannon that is drawn.
        btn.id = w.ID;
        Ui.Picture(btn.iconImg, IMGResources.Pick(iMGResources.Alive()?.weaponIcons ?? [], w.iconIndex));
        Ui.Set(btn.levelTxt, Ui.Num(w.qLevel));
        // White undoes the grey tint that DrawEmptySlot puts on the same image.
        if (btn.iconImg.Alive() is { } img) img.Color = Color.White;
        btn.SetStars(w.quality);
        bool held = w.possess is 1 or 2;
        Ui.Show(btn.lockIcon, !held);
        Ui.Show(btn.mask, !held);
    }

    public void RefreshTankSetPanelAttribute()
    {
        if (Gm is not { } gm || curVehicleData is not { } v) return;
        var a = gm.vehicleMgr.CallVehicleAttr(v, 0);
        Ui.Set(tankSetHP, Texts.Get("HP") + " : " + Ui.Whole(a[0]));
        Ui.Set(tankSetAMR, Texts.Get("AMR") + " : " + Ui.Whole(a[1] * 100f));
        Ui.Set(tankSetMOB, Texts.Get("MOB") + " : " + Ui.Whole(a[3] * 10f));
        Ui.Set(tankSetATK, Texts.Get("ATK") + " :" + MountedPower(gm, v));
    }

    public void RefreshTankSetItemList()
    {
        ClearGrid(tankSetList);
        // The old rows were just cleared, so the reference to one of them is dropped;
        // SetTankSetItemBtn sets it again when it meets the slot's cannon.
        curtankSetItem = null;
        if (Gm is not { } gm || curtankSetBtn.Alive() is not { } sel) return;
        int kind = sel.btnType;
        if (kind is < 1 or > 4) return;
        Ui.Set(tankSetListTitle, Texts.Get("TankSetListName" + kind));
        foreach (var w in gm.weaponMgr.playerWeaponData)
        {
            // Slot kinds count from 1 and wpType from 0, so a slot of kind 2 lists active weapons
            // of wpType 1.
            if (!w.active || (int)w.wpType != kind - 1) continue;
            if (MountedElsewhere(w.ID, sel)) continue;
            SetTankSetItemBtn(w);
        }
    }

    private bool MountedElsewhere(int id, TankSetBtn sel)
    {
        // The selected slot's own cannon stays in the list, as tapping its row is the way to take
        // it off. A cannon on another slot is left out, so it can't be mounted twice from here.
        if (sel.id == id) return false;
        foreach (var b in tankSetIcons)
            if (b.Alive() is { } btn && btn.id == id) return true;
        return false;
    }

    public void SetTankSetItemBtn(WeaponData c)
    {
        if (Gm is not { } gm) return;
        var go = Templates.Instantiate("UI/TankSetItem", Vector3.Zero, 0f, tankSetList);
        if (go?.GetComponent<TankSetItem>() is not { } row) return;
        go.Transform.LocalScale = Vector3.One;
        row.id = c.ID;
        Ui.Picture(row.iconImg, IMGResources.Pick(iMGResources.Alive()?.weaponIcons ?? [], c.iconIndex));
        Ui.Set(row.levelTxt, Ui.Num(c.qLevel));
        row.SetStars(c.quality);
        Ui.Set(row.nameTxt, c.name ?? "");
        string size = c.sizeType switch
        {
            SizeType.SMALL => Texts.Get("SmallUnit"),
            SizeType.LARGE => Texts.Get("LargeUnit"),
            SizeType.MILLDE => Texts.Get("MediumUnit"),
            SizeType.ALL => "  ----",
            _ => "",
        };
        Ui.Set(row.desTxt, Texts.Get("ATK") + " :" + CannonPower(gm.weaponMgr, c) + "\n" + Texts.Get("Emphasis") + " :" + size);
        bool held = c.possess is 1 or 2;
        Ui.Show(row.lockIcon, !held);
        Ui.Show(row.mask, !held);
        // The select icon is shown on mounted and unmounted rows alike; its colour, set below,
        // tells them apart.
        Ui.Show(row.selectIcon, true);
        bool mounted = curtankSetBtn.Alive()?.id == c.ID;
        if (mounted) curtankSetItem = row;
        row.SetSelectIconColor(mounted);
    }

    /// <summary>Mount, take off, or offer to buy; the vehicles are saved in every case.</summary>
    public void OnTankSetItemTapped(TankSetItem row)
    {
        Sound.Play("BtnClick");
        if (Gm is not { } gm || curtankSetBtn.Alive() is not { } slot || curVehicleData is not { } cur) return;
        var w = gm.weaponMgr.GetPlayerWeaponDataByID(row.id);
        var v = gm.vehicleMgr.GetPlayerVehicleDataByID(cur.ID) ?? cur;
        if (slot.id == row.id)
        {
            if (w == null || w.possess <= 0) ShowBuyPanel(row.id, true);
            else
            {
                // Zero marks the mount as empty, which SetTankSetBtn and MountedPower both rely
                // on. The index is the mount number, not the slot's position on the panel.
                v.equipedWeaponID[slot.gunPosIndex] = 0;
                DrawEmptySlot(slot);
                row.SetSelectIconColor(false);
                curtankSetItem = null;
            }
        }
        else if (row.lockIcon.Alive() is { ActiveSelf: true } || w == null) ShowBuyPanel(row.id, true);
        else
        {
            // The row selected before loses its colour first, because the next line overwrites the
            // only reference kept to it.
            curtankSetItem.Alive()?.SetSelectIconColor(false);
            curtankSetItem = row;
            v.equipedWeaponID[slot.gunPosIndex] = w.ID;
            DrawMountedSlot(slot, w);
            row.SetSelectIconColor(true);
            gm.DoStatiscics(8, Ui.Num(w.ID));
        }
        gm.SaveVehicleData();
    }

    public void ShowWpInfoInTankSetPanel()
    {
        // This state differs from the VEHICLESET set by ShowTankSetPanel, so code reading
        // curUIPanel can tell that the weapon info was opened from the set panel.
        curUIPanel = UIPanel.VEHICLESETWPINFO;
        RefreshWeaponInfoPanel();
        SetRightPanelState(1);
        SetBottomPanel1State(-1);
        Ui.Show(gunInfoPanel, true);
        Ui.Show(tankInfoPanel, false);
    }

    public void ShowWpUpInTankSetPanel()
    {
        SetRightPanelState(-1);
        SetBottomPanel1State(1);
        Ui.Set(bottom1Title, Texts.Get("CannonFactoryUp"));
        Ui.Show(gunUpPanel, true);
        // The set panel is hidden because the upgrade panel takes over the bottom area and its
        // title, bottom1Title.
        Ui.Show(tankSetPanel, false);
        curUIPanel = UIPanel.VEHICLESETWPUPGRADE;
        RefreshWeaponUpPanel();
    }
}
