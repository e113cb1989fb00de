using IronColumn.Engine.Core;
using IronColumn.Game.Base;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Campaign;

/// <summary>
/// How the campaign's player spends between battles, through the workshops' own buttons: fill
/// every open turret mount (buying the cheapest cannon of the mount's class for gold), then
/// upgrade whatever is lowest of the tank, its mounted cannons, the tank man and the equipped
/// troops, the tank first on a tie, until nothing more is affordable.
/// </summary>
public sealed class WorkshopPolicy
{
    private readonly CampaignResult result;

    public WorkshopPolicy(CampaignResult result) => this.result = result;

    private static GameManager Gm => GameManager._instance!;

    public void Spend()
    {
        var menu = MainMenu._instance.Alive();
        if (menu == null || GameManager._instance.Alive() == null) return;
        FillMounts(menu);
        for (int guard = 0; guard < 400; guard++)
        {
            bool any = false;
            foreach (var c in Candidates().OrderBy(c => c.level).ThenBy(c => c.order))
            {
                if (!c.tryUp(menu)) continue;
                result.upgrades++;
                any = true;
                break;
            }
            CampaignPlayer.ReadAdvisor();
            if (!any) break;
            // A quality rise may open a mount.
            FillMounts(menu);
        }
        menu.OnBackBtnClick();
        CampaignPlayer.ReadAdvisor();
    }

    private readonly record struct Candidate(int level, int order, Func<MainMenu, bool> tryUp);

    private static IEnumerable<Candidate> Candidates()
    {
        var gm = Gm;
        if (gm.vehicleMgr.equipedVehicleData is { possess: 2 } v && v.level < LevelScale.MaxLevel)
            yield return new Candidate(v.level - 2, 0, m => UpTank(m, v));
        foreach (int id in (gm.vehicleMgr.equipedVehicleData?.equipedWeaponID ?? Array.Empty<int>()).Where(i => i > 0).Distinct())
            if (gm.weaponMgr.GetPlayerWeaponDataByID(id) is { possess: 2 } w && w.level < LevelScale.MaxLevel)
                yield return new Candidate(w.level, 1, m => UpWeapon(m, w));
        if (gm.tankManMgr.equipedTankman is { possess: 2 } man && man.level < LevelScale.MaxLevel)
            yield return new Candidate(man.level + 4, 2, m => UpTankMan(m, man));
        foreach (var t in gm.troopMgr.playerTroopData.Where(t => t.equiped && t.possess == 2 && t.level < LevelScale.MaxLevel))
            yield return new Candidate(t.level + 6, 3, m => UpTroop(m, t));
    }

    private static bool UpTank(MainMenu m, VehicleData v)
    {
        m.ShowTankFactoryMenu();
        CampaignPlayer.ReadAdvisor();
        m.curVehicleData = v;
        m.OnTankUpgradeBtnClick();
        m.CheckTankUp();
        if (!m.canLvUp) return false;
        m.OnTankUpBtnClick();
        return true;
    }

    private static bool UpWeapon(MainMenu m, WeaponData w)
    {
        m.ShowCannonFactoryMenu();
        CampaignPlayer.ReadAdvisor();
        m.curWeaponData = w;
        m.OnWeaponUpgradeBtnClick();
        m.CheckWeaponUp();
        if (!m.canLvUp) return false;
        m.OnWeaponUpBtnClick();
        return true;
    }

    private static bool UpTroop(MainMenu m, TroopData t)
    {
        m.ShowBarrackMenu();
        CampaignPlayer.ReadAdvisor();
        m.curTroopData = t;
        m.OnTroopUpgradeBtnClick();
        m.CheckTroopUp();
        if (!m.canLvUp) return false;
        m.OnTroopUpBtnClick();
        return true;
    }

    private static bool UpTankMan(MainMenu m, TankManData man)
    {
        m.ShowBarMenu();
        CampaignPlayer.ReadAdvisor();
        m.curTankManData = man;
        m.OnTankManUpgradeBtnClick();
        m.CheckTankManUp();
        if (!m.canLvUp) return false;
        m.OnTankManUpBtnClick();
        return true;
    }

    /// <summary>The tank set panel: every empty slot gets an owned cannon of its class, bought when none is free.</summary>
    private void FillMounts(MainMenu m)
    {
        var gm = Gm;
        var tank = gm.vehicleMgr.equipedVehicleData;
        if (tank == null) return;
        m.ShowTankFactoryMenu();
        CampaignPlayer.ReadAdvisor();
        m.curVehicleData = tank;
        m.OntankSetBtnClick();
        CampaignPlayer.ReadAdvisor();
        for (int p = 0; p < m.tankSetIcons.Length; p++)
        {
            var slot = m.tankSetIcons[p].Alive();
            if (slot == null || !slot.GameObject.ActiveSelf || slot.id > 0) continue;
            slot.OnClick();
            var mounted = tank.equipedWeaponID.Where(i => i > 0).ToHashSet();
            var rows = Rows(m);
            var free = rows.Select(r => (r, w: gm.weaponMgr.GetPlayerWeaponDataByID(r.id)))
                .Where(x => x.w is { possess: 2 } && !mounted.Contains(x.w.ID))
                .OrderByDescending(x => x.w!.level).ThenBy(x => x.w!.ID).FirstOrDefault();
            if (free.r == null)
            {
                int gold = gm.itemMgr.GetItemNumByID(UpgradeRules.Gold);
                var buy = rows.Select(r => gm.weaponMgr.GetPlayerWeaponDataByID(r.id))
                    .Where(w => w is { possess: 0, goldPT: > 0 } && w.goldPT <= gold)
                    .OrderBy(w => w!.goldPT).ThenBy(w => w!.ID).FirstOrDefault();
                if (buy == null) continue;
                m.ShowBuyPanel(buy.ID, true);
                m.OnGoldBuyBtnClick();
                CampaignPlayer.ReadAdvisor();
                if (buy.possess != 2) continue;
                result.cannonsBought++;
                m.curVehicleData = tank;
                m.ShowTankSetPanel();
                CampaignPlayer.ReadAdvisor();
                slot = m.tankSetIcons[p].Alive();
                if (slot == null) continue;
                slot.OnClick();
                free = (Rows(m).FirstOrDefault(r => r.id == buy.ID)!, buy);
                if (free.r == null) continue;
            }
            m.OnTankSetItemTapped(free.r);
        }
        CampaignPlayer.ReadAdvisor();
        m.OnBackBtnClick();
        CampaignPlayer.ReadAdvisor();
    }

    private static List<TankSetItem> Rows(MainMenu m) =>
        m.tankSetList == null ? new List<TankSetItem>() : m.tankSetList.GameObject.GetComponentsInChildren<TankSetItem>(includeInactive: true).ToList();
}
