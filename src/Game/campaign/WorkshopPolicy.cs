using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Game.Base;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Campaign;

/// <summary>
/// How the campaign's player spends between battles, through the workshops' own buttons: once the
/// tank has risen twice in quality, save up for a troop kind not yet held, buy it and take it into
/// battle; while a daily task asks for fusions, fuse spare materials (those no upgrade of the column
/// asks for), three of a quality at a time; fill
/// every open turret mount (buying the cheapest cannon of the mount's class for gold), then upgrade
/// whatever is lowest of the tank, its mounted cannons, the tank man and the equipped troops, the
/// tank first on a tie, until nothing more is affordable.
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
        bool saving = BuyTroops(menu);
        Mix(menu);
        FillMounts(menu);
        if (!saving) UpgradeAll(menu);
        menu.OnBackBtnClick();
        CampaignPlayer.ReadAdvisor();
    }

    private void UpgradeAll(MainMenu menu)
    {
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
    }

    /// <summary>The most fusions of one visit: enough to turn spares over, not to spend the upgrades' gold on chance.</summary>
    public const int MixesPerVisit = 2;

    /// <summary>Gold a visit must bring for a fusion.</summary>
    public const int MixGoldReserve = 800;

    /// <summary>Fusions a daily task still asks for today.</summary>
    private static int MixesAsked() =>
        Gm.taskMgr.dailyTasks.Where(t => t is { dailyTaskType: Meta.DailyTaskType.COMBINE, taskState: 1 }).Sum(t => Math.Max(0, t!.rewardNum - t.taskCount));

    /// <summary>The tank's quality from which the player buys troop kinds it lacks.</summary>
    public const int TroopBuyQuality = 3;

    /// <summary>The materials the column's upgrades ask for now, by the workshops' own price rules.</summary>
    private static HashSet<int> Wanted()
    {
        var gm = Gm;
        var g = gm.gameData;
        var wanted = new HashSet<int>();
        if (gm.vehicleMgr.equipedVehicleData is { possess: 2 } v) wanted.Add(UpgradeRules.TankPrice(g, v).itemID);
        foreach (int id in (gm.vehicleMgr.equipedVehicleData?.equipedWeaponID ?? Array.Empty<int>()).Where(i => i > 0))
            if (gm.weaponMgr.GetPlayerWeaponDataByID(id) is { possess: 2 } w) wanted.Add(UpgradeRules.WeaponPrice(g, w).itemID);
        if (gm.tankManMgr.equipedTankman is { possess: 2 } man) wanted.Add(UpgradeRules.TankManPrice(g, man).itemID);
        foreach (var t in gm.troopMgr.playerTroopData.Where(t => t.equiped && t.possess == 2)) wanted.Add(UpgradeRules.TroopPrice(g, t).itemID);
        return wanted;
    }

    /// <summary>Three spare pieces of the lowest quality that has three, or none.</summary>
    private static List<int>? SpareTriple()
    {
        var gm = Gm;
        var wanted = Wanted();
        var spares = gm.itemMgr.itemDatas
            .Where(i => i.quality is >= 1 and <= 10 && i.itemNum > 0 && !wanted.Contains(i.itemID))
            .OrderBy(i => i.quality).ThenBy(i => i.itemID);
        foreach (var q in spares.GroupBy(i => i.quality))
        {
            var pieces = q.SelectMany(i => Enumerable.Repeat(i.itemID, i.itemNum)).Take(3).ToList();
            if (pieces.Count == 3) return pieces;
        }
        return null;
    }

    /// <summary>The mixer: its input slots emptied, filled from its list with spare pieces, and the mix button pressed.</summary>
    private int Mix(MainMenu m)
    {
        var gm = Gm;
        int done = 0;
        for (int n = 0; n < MixesPerVisit && MixesAsked() > 0; n++)
        {
            if (gm.itemMgr.GetItemNumByID(UpgradeRules.Gold) < MainMenu.MixGold + MixGoldReserve
                || gm.itemMgr.GetItemNumByID(UpgradeRules.Science) < MainMenu.MixScience) break;
            var triple = SpareTriple();
            if (triple == null) break;
            m.ShowMatMixPanel();
            CampaignPlayer.ReadAdvisor();
            for (int i = 1; i <= 3; i++)
                if (m.matIcons[i].Alive() is { id: > 0 } slot) slot.OnClick();
            var entries = m.matList == null ? new List<MixMatIcon>() : m.matList.GameObject.GetComponentsInChildren<MixMatIcon>(includeInactive: true).ToList();
            foreach (int id in triple) entries.FirstOrDefault(e => e.iconType == 2 && e.id == id)?.OnClick();
            if (m.matIcons.Skip(1).Any(s => s.Alive() is not { id: > 0 })) break;
            int before = gm.itemMgr.itemDatas.Where(i => i.quality >= 1).Sum(i => i.itemNum);
            m.OnMixBtnClick();
            // The mix button waits a moment before it takes the next press.
            HeadlessHost.StepSeconds(0.2);
            if (gm.itemMgr.itemDatas.Where(i => i.quality >= 1).Sum(i => i.itemNum) != before - 2) break;
            result.mixes++;
            done++;
        }
        if (done > 0)
        {
            m.OnBackBtnClick();
            CampaignPlayer.ReadAdvisor();
        }
        return done;
    }

    /// <summary>The barrack: a troop kind on sale is bought and taken into battle; true while the gold is short of its price.</summary>
    private bool BuyTroops(MainMenu m)
    {
        var gm = Gm;
        if (gm.vehicleMgr.equipedVehicleData is not { } tank || tank.quality < TroopBuyQuality) return false;
        bool saving = false;
        foreach (var t in gm.troopMgr.playerTroopData.Where(t => t.possess == 0 && t.goldPT > 0).ToList())
        {
            if (gm.itemMgr.GetItemNumByID(UpgradeRules.Gold) < t.goldPT)
            {
                saving = true;
                continue;
            }
            m.ShowBarrackMenu();
            CampaignPlayer.ReadAdvisor();
            OpenClass(m, t.type);
            if (!TapCell(m, t.ID)) continue;
            m.OnTroopUnlockBtnClick();
            m.OnGoldBuyBtnClick();
            CampaignPlayer.ReadAdvisor();
            if (t.possess != 2) continue;
            result.troopsBought++;
            OpenClass(m, t.type);
            if (TapCell(m, t.ID)) m.OnTroopEquipBtnClick();
            m.OnBackBtnClick();
            CampaignPlayer.ReadAdvisor();
        }
        return saving;
    }

    private static void OpenClass(MainMenu m, UnitType type)
    {
        switch (type)
        {
            case UnitType.SHOOT: m.OnPanelLShootTabClick(true); break;
            case UnitType.BOMB: m.OnPanelLBombTabClick(true); break;
            case UnitType.SUPPORT: m.OnPanelLSupportTabClick(true); break;
            default: m.OnPanelLFightTabClick(true); break;
        }
    }

    private static bool TapCell(MainMenu m, int id)
    {
        var cell = m.listLSelectIcons.FirstOrDefault(c => c.Alive() != null && c.id == id);
        cell?.OnClick();
        return cell != null && m.curTroopData?.ID == id;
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
