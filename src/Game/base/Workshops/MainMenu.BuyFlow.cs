/*
 * Takes the player from a locked item to ownership or a trial. The click handlers copy curID, the
 * item on show, into buyID, and everything from the buy panel onward works on buyID.
 * RefreshBuyPanel wires the buy button to the gold or the money handler by price. A paid gold
 * purchase goes through OnBuySucceed, a trial through DoTrail, and both end in OnGetNewItem, which
 * marks the record, saves it, shows the message and redraws the open panel. OnGetNewGuideOKClick
 * then closes that message and clears the lock marks on the tank set cells.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.UI;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

// Buying for gold, the money button that only reports, trials by rewarded video, and the
// hand-over that announces a new item.
public sealed partial class MainMenu
{
    /// <summary>
    /// RefreshWeaponInfoPanel writes the ID of the cannon it draws here, so the unlock and buy
    /// clicks need no argument to know which item is meant.
    /// </summary>
    public int curID;
    public int getItemID;
    public UnlockPanel? unlockPanel;
    public Text? buyPanelDes, buyPanelTip;
    public Button? buyPanelTrialBtn, buyPanelBuyBtn, buyPanelCloseBtn, rightPanelBuyBtn;

    /// <summary>Whether the device reaches the internet; the desktop assumes it does.</summary>
    public static Func<bool> InternetReachable = () => true;

    /// <summary>Item kind by ID: 0 tank, 1 cannon, 2 troop, 3 tank man, -1 none.</summary>
    public static int KindOf(int id) => id switch
    {
        < 110000 => 0,
        < 120000 => 1,
        < 130000 => 2,
        < 140000 => 3,
        _ => -1,
    };

    private static string Dec(int v) => Ui.Num(v);

    public void ShowBuyPanel(int id, bool showTrialBtn)
    {
        Log.Line("ShowBuyPanel");
        // Set before the refresh, because PriceOf is called with buyID there, and because the
        // gold, money and trial handlers later read the field instead of receiving an ID.
        buyID = id;
        Ui.Show(buyPanel, true);
        RefreshBuyPanel(showTrialBtn);
    }

    public void OnTankUnlockBtnClick() => UnlockClick();
    public void OnWeaponUnlockBtnClick() => UnlockClick();
    public void OnTroopUnlockBtnClick() => UnlockClick();
    public void OnTankManUnlockBtnClick() => UnlockClick();

    private void UnlockClick()
    {
        Sound.Play("BtnClick");
        buyID = curID;
        ShowBuyPanel(curID, true);
    }

    /// <summary>
    /// The cannon panel shows this button for possess 1, an item already on trial, so the buy panel
    /// opens without offering another trial.
    /// </summary>
    public void OnRightPanelBuyBtnClick()
    {
        Sound.Play("BtnClick");
        buyID = curID;
        ShowBuyPanel(curID, false);
    }

    public void OnBuyPanelCloseBtnClick()
    {
        Sound.Play("BtnClick");
        Ui.Show(buyPanel, false);
    }

    /// <summary>The gold price of an item, or null when the ID names no record.</summary>
    private static int? PriceOf(GameManager gm, int id) => KindOf(id) switch
    {
        0 => gm.vehicleMgr.GetPlayerVehicleDataByID(id)?.goldPT,
        1 => gm.weaponMgr.GetPlayerWeaponDataByID(id)?.goldPT,
        2 => gm.troopMgr.GetPlayerTroopDataByID(id)?.goldPT,
        3 => gm.tankManMgr.GetTankManDataByID(id)?.goldPrice,
        _ => null,
    };

    public void RefreshBuyPanel(bool showTrialBtn)
    {
        var btn = buyPanelBuyBtn.Alive();
        // The panel is refreshed at each opening. Without clearing, handlers from earlier openings
        // would pile up and one click would charge several times. An ID without a record leaves
        // the button with no handler.
        btn?.OnClick.RemoveAllListeners();
        // The pattern rejects null but lets 0 through, so an item with a price of 0 still fills
        // the panel and reaches the money branch below.
        if (Gm is { } gm && PriceOf(gm, buyID) is { } price)
        {
            Ui.Set(buyPanelDes, showTrialBtn ? Texts.Get("UnlockDes1") + Texts.Get("UnlockDes2") : Texts.Get("UnlockDes1"));
            Ui.Set(buyPanelTip, "");
            var goldIcon = Ui.Obj(btn?.Transform, "GoldIcon");
            var text = Ui.Find<Text>(btn?.Transform, "Text");
            if (price > 0)
            {
                Ui.Show(goldIcon, true);
                Ui.Set(text, Dec(price));
                btn?.OnClick.AddListener(OnGoldBuyBtnClick);
            }
            else
            {
                Ui.Show(goldIcon, false);
                Ui.Set(text, Texts.Get("Buy"));
                btn?.OnClick.AddListener(OnMoneyBuyBtnClick);
            }
        }
        Ui.Show(buyPanelTrialBtn, showTrialBtn);
        if (showTrialBtn) Ui.Set(Ui.Find<Text>(buyPanelTrialBtn?.Transform, "Text"), Texts.Get("TrialCt"));
    }

    public void OnGoldBuyBtnClick()
    {
        Log.Line("OnGoldBuyBtnClick");
        if (Gm is not { } gm) return;
        // The price is looked up again from the record, not read back from the button text.
        if (PriceOf(gm, buyID) is { } price)
        {
            int gold = gm.itemMgr.GetItemNumByID(UpgradeRules.Gold);
            // Gold equal to the price is enough: 500 gold against a price of 500 passes and leaves
            // 0.
            if (gold < price)
            {
                Sound.Play("BtnInActive");
                SetTips(Texts.Get("NeedRes"), 2.5f);
            }
            else
            {
                Sound.Play("BtnClick");
                // Math.Max keeps a negative price from adding gold. The deduction comes before the
                // save and the cash text, so both carry the new amount.
                if (gm.itemMgr.GetItemDataByID(UpgradeRules.Gold) is { } g) g.itemNum -= Math.Max(0, price);
                gm.SaveItemData();
                Ui.Set(cashTxt, Dec(gm.itemMgr.GetItemNumByID(UpgradeRules.Gold)));
                OnBuySucceed();
            }
        }
        // Reached after a refusal for lack of gold as well as after a sale, so this reports clicks
        // rather than purchases.
        gm.DoStatiscics(0, Dec(buyID));
    }

    public void OnMoneyBuyBtnClick()
    {
        Sound.Play("BtnClick");
        var gm = Gm;
        // The publish-code message takes precedence over the network one. Without a game manager
        // the first test fails and the last branch logs but sends no report.
        if (gm != null && gm.isChina) SetTips(Texts.Get("NeedPublishCode"), 3f);
        else if (!InternetReachable()) SetTips(Texts.Get("NeedNet"), 2.5f);
        else
        {
            Log.Line("OnMoneyBuyBtnClick");
            gm?.DoStatiscics(3, Dec(buyID));
        }
    }

    public void OnBuyPanelTrialClick()
    {
        Sound.Play("BtnClick");
        if (Gm is not { } gm) return;
        // The state is set before ShowAds so that it is in place when the ad starts. No trial is
        // granted here; that is the work of DoTrail.
        gm.adState = 3;
        gm.ShowAds();
    }

    /// <summary>The reward of a trial video: an eight-hour trial of the item offered.</summary>
    public void DoTrail()
    {
        Sound.Play("RewardOut");
        Ui.Show(buyPanel, false);
        Log.Line("BuypanelTrialBtnClick");
        if (Gm is not { } gm) return;
        // An existing countdown is kept, so repeated trials of one item do not add a second entry.
        if (gm.cdMgr.GetCDDataByID(buyID) == null) gm.cdMgr.AddCDData(buyID);
        // Cannons, troops and tank men have no save here: OnGetNewItem, called below, saves the
        // same record after setting possess, and that write includes the raised trialCount.
        switch (KindOf(buyID))
        {
            case 0 when gm.vehicleMgr.GetPlayerVehicleDataByID(buyID) is { } v:
                v.trialCount++;
                gm.SaveVehicleData();
                break;
            case 1 when gm.weaponMgr.GetPlayerWeaponDataByID(buyID) is { } w: w.trialCount++; break;
            case 2 when gm.troopMgr.GetPlayerTroopDataByID(buyID) is { } t: t.trialCount++; break;
            case 3 when gm.tankManMgr.GetTankManDataByID(buyID) is { } m: m.trialCount++; break;
        }
        OnGetNewItem(buyID, false);
        gm.DoStatiscics(10, Dec(buyID));
    }

    public void OnBuySucceed()
    {
        Ui.Show(buyPanel, false);
        Log.Line("OnBuySucceed");
        OnGetNewItem(buyID, true);
    }

    public void OnGetNewItem(int id, bool buy)
    {
        Log.Line("OnGetNewItem");
        Sound.Play("RewardOut");
        if (Gm is not { } gm) return;
        // 2 means owned and 1 on trial; RefreshWeaponInfoPanel reads the same values to choose its
        // buttons and its status text.
        int possess = buy ? 2 : 1;
        // A trial uses one text for all kinds. For a purchase, each matching case replaces the key
        // before Greet looks it up.
        string key = buy ? "" : "GuideTrail";
        var up = unlockPanel.Alive();
        bool known = true;
        // Each case needs its record to exist; an ID of a known kind without a record falls to
        // default. possess is set first, because the save and the redraws depend on it.
        switch (KindOf(id))
        {
            case 0 when gm.vehicleMgr.GetPlayerVehicleDataByID(id) is { } v:
                v.possess = possess;
                if (buy) key = "GetTank";
                Greet(id, key);
                up?.UnlockTank(v, false);
                gm.SaveVehicleData();
                // The shared left list holds this kind's cells only while its own info panel is
                // current, hence the test. Passing false redraws the cells without rebuilding
                // them.
                if (curUIPanel == UIPanel.VEHICLEINFO)
                {
                    RefreshTankInfoList(false);
                    RefreshTankInfoPanel();
                }
                break;
            case 1 when gm.weaponMgr.GetPlayerWeaponDataByID(id) is { } w:
                w.possess = possess;
                if (buy) key = "GetGun";
                Greet(id, key);
                up?.UnlockWeapon(w, false);
                gm.SaveWeaponData();
                if (curUIPanel == UIPanel.WEAPONINFO)
                {
                    RefreshWeaponInfoList((int)w.wpType, false);
                    RefreshWeaponInfoPanel();
                }
                // Tested apart from curUIPanel, since cannon panels can also open over the tank
                // set panel, whose item list must then follow.
                if (tankSetPanel.Alive() is { ActiveInHierarchy: true }) RefreshTankSetItemList();
                break;
            case 2 when gm.troopMgr.GetPlayerTroopDataByID(id) is { } t:
                t.possess = possess;
                if (buy) key = "GetTroop";
                Greet(id, key);
                up?.UnlockTroop(t, false);
                gm.SaveTroopData();
                if (curUIPanel == UIPanel.TROOPINFO)
                {
                    RefreshTroopInfoList((int)t.type, false);
                    RefreshTroopInfoPanel();
                }
                break;
            case 3 when gm.tankManMgr.GetTankManDataByID(id) is { } m:
                m.possess = possess;
                if (buy) key = "GetTankMan";
                Greet(id, key);
                up?.UnlockTankMan(m, false);
                gm.SaveTankManData();
                if (curUIPanel == UIPanel.TANKMANINFO)
                {
                    RefreshTankManInfoList(false);
                    RefreshTankManInfoPanel();
                }
                break;
            default:
                known = false;
                break;
        }
        if (!known) Log.Line("OnGetNewItem: no item " + id);
        // Ownership ends the trial, so its countdown goes. A trial hand-over keeps the entry that
        // DoTrail has just made sure of.
        if (buy && gm.cdMgr.GetCDDataByID(id) != null) gm.cdMgr.RemoveCDData(id);
    }

    private void Greet(int id, string key)
    {
        getItemID = id;
        var g = Advisor;
        g?.SetGuideFace(2);
        g?.SetGuide(Texts.Get(key), Guide.GuideType.GETNEWITEM);
    }

    /// <summary>The OK of the new-item message: the shown cells and panels drop their locked look.</summary>
    public void OnGetNewGuideOKClick(int id)
    {
        // With the guide panel open, the advisor either gives way to the refreshed mission info or
        // shows a tip; otherwise the new-item message is simply hidden.
        if (guidePanel.Alive() is { } gp && gp.GameObject.ActiveInHierarchy)
        {
            gp.CheckReactive();
            if (missionPanel.Alive() is { ActiveSelf: true }) RefreshMissionInfoPanel();
            else Advisor?.SetGuide(Texts.Get("NeedReactive"), Guide.GuideType.TIP);
            gp.RefreshGuidePanel();
        }
        else
        {
            Advisor?.HideGuide();
            Log.Line("CurUiPanel:" + curUIPanel);
        }
        // The plain info panels have no case because OnGetNewItem already redrew them. These cases
        // cover cells of the tank set panel, which are changed in place.
        switch (curUIPanel)
        {
            case UIPanel.VEHICLESET:
                Unlock(curtankSetBtn);
                RefreshWeaponInfoPanel();
                break;
            case UIPanel.VEHICLESETWPINFO:
                Unlock(curtankSetBtn);
                RefreshWeaponInfoPanel();
                Unlock(curtankUpItem);
                break;
            case UIPanel.VEHICLESETABILITYINFO:
                AbilityBought();
                Unlock(curtankSetBtn);
                RefreshWeaponInfoPanel();
                Unlock(curtankUpItem);
                break;
            case UIPanel.ABILITYINFO:
                AbilityBought();
                Unlock(curtankSetBtn);
                Unlock(curtankUpItem);
                RefreshWeaponInfoPanel();
                break;
        }
        unlockPanel.Alive()?.Hide();
    }

    private void AbilityBought()
    {
        Ui.Show(abilityPanelUnlockBtn, false);
        Ui.Set(abilityPanelTrailTxt, Texts.Get("BuyOK"));
    }

    private static void Unlock(TankSetBtn? b)
    {
        // A cell that is null or no longer alive is skipped, so callers need not check whether one
        // was picked.
        if (b.Alive() is not { } btn) return;
        Ui.Show(btn.lockIcon, false);
        Ui.Show(btn.mask, false);
    }

    private static void Unlock(TankSetItem? b)
    {
        if (b.Alive() is not { } item) return;
        Ui.Show(item.lockIcon, false);
        Ui.Show(item.mask, false);
    }
}
