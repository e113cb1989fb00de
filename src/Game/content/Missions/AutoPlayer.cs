/*
 * Plays a battle without a human by pressing the HUD's own buttons and tapping the world. Update
 * runs each frame: it dismisses an open advisor, does nothing while game time is frozen, and
 * otherwise counts down to the next call of Think. Think makes one pass in order of priority,
 * where a turret purchase ends the pass and otherwise a skill is chosen, a skill is fired, troops
 * are called and an enemy is tapped. The static sinceKill and lastKills carry over from pass to
 * pass, and CallTroops reads sinceKill to decide when saving energy has to stop.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Hud;

namespace IronColumn.Game.Content.Missions;

/// <summary>
/// A simple player for a battle scene, acting only through the HUD and taps: closes the advisor,
/// builds and upgrades turrets when energy allows, chooses and fires skills, calls troops and
/// taps the nearest enemy. It thinks twice a second of game time.
/// </summary>
public sealed class AutoPlayer : Component, IUpdatable
{
    public const float ThinkInterval = 0.5f;
    private float wait = 1f;
    private float report = 10f;

    /// <summary>Seconds since the last kill while enemies stand; a player who is stuck stops saving.</summary>
    private static float sinceKill;
    private static int lastKills;
    public const float StuckSeconds = 15f;

    protected override void Start()
    {
        // These two are static and outlive the component, so without the reset a second battle in
        // the same process would start with the stall time and kill count of the one before.
        sinceKill = 0f;
        lastKills = 0;
    }

    public void Update()
    {
        // The advisor pauses the battle; a player reads it and presses OK.
        var advisor = GameObject.Find("Guide")?.GetComponent<AdvisorBox>();
        if (advisor != null)
        {
            advisor.PressOK();
            return;
        }
        // This test has to follow the advisor's: the advisor freezes time, so with the order
        // swapped its OK would never be pressed and the battle would stay paused.
        if (Time.TimeScale == 0f) return;
        wait -= Time.DeltaTime;
        if (wait > 0f) return;
        wait = ThinkInterval;
        Think();
        report -= ThinkInterval;
        if (report <= 0f)
        {
            report = 10f;
            Status();
        }
    }

    /// <summary>One log line of the battle's state, so a lost run can be read afterwards.</summary>
    private static void Status()
    {
        var mgr = BattleManager._instance.Alive();
        var tank = mgr?.towerTank.Alive();
        if (mgr == null || tank == null) return;
        var tt = mgr.towerTankComp.Alive();
        // One entry per turret slot: a dash for an empty slot, 0 for a turret not built yet,
        // otherwise its level, so 2,0,- reads as one built, one waiting and one missing.
        var levels = tt == null ? "" : string.Join(",", tt.turrets.Select(t => t == null ? "-" : t.build ? t.turLevel.ToString(System.Globalization.CultureInfo.InvariantCulture) : "0"));
        Engine.Diagnostics.Log.Line(FormattableString.Invariant(
            $"Autoplay: t {mgr.battleTimer:0} hp {tank.hp:0}/{tank.maxHp:0} x {tank.Transform.Position.X:0.0} en {mgr.totalENPT} turrets {levels} enemies {mgr.allEnemies.Count}/{mgr.checkEnemies.Count} friends {mgr.allFriends.Count} kills {mgr.destroyNum} at {string.Join(",", mgr.allEnemies.Take(4).Select(e => e.Name + "@" + e.Transform.Position.X.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture) + "," + e.Transform.Position.Y.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture)))}"));
    }

    private static void Think()
    {
        var mgr = BattleManager._instance.Alive();
        var menu = BattleMenu._instance.Alive();
        var touch = TouchManager._instance.Alive();
        if (mgr == null || menu == null || mgr.gameOver || mgr.towerTank.Alive() == null) return;
        // A new kill or an empty field restarts the stall clock; otherwise each pass adds 0.5, so
        // StuckSeconds is reached after 30 passes without a kill.
        if (mgr.destroyNum != lastKills || mgr.allEnemies.Count == 0) { lastKills = mgr.destroyNum; sinceKill = 0f; }
        else sinceKill += ThinkInterval;
        if (BuildOrUpgrade(mgr, menu)) return;
        ChooseSkill(menu);
        FireSkills(mgr, menu, touch);
        CallTroops(mgr, menu);
        FocusNearest(mgr, touch);
    }

    /// <summary>Turret kinds in the order a player builds them: the gun that reaches far and hits the air, then the one for enemies at the tracks.</summary>
    private static int BuildRank(UnitType t) => t switch
    {
        UnitType.SHOOT => 0,
        UnitType.DEFENCE => 1,
        UnitType.BOMB => 2,
        _ => 3,
    };

    private static bool BuildOrUpgrade(BattleManager mgr, BattleMenu menu)
    {
        var tank = mgr.towerTankComp.Alive();
        if (tank == null) return false;
        // Gives null for a dead button, an index past the turret array or an empty slot, so
        // callers need only one null test.
        Turret? TurretOf(BuildTankBtn b) => b.Alive() != null && b.turIndex < tank.turrets.Length ? tank.turrets[b.turIndex] : null;
        var unbuilt = menu.buildTankBtns.Where(b => TurretOf(b) is { build: false } && b.haveSetWeapon)
            .OrderBy(b => BuildRank(TurretOf(b)!.type)).ToList();
        if (unbuilt.Count > 0)
        {
            // Saving for the next turret beats upgrading the ones already up.
            if (mgr.totalENPT >= BuildTankBtn.BuildCost) { unbuilt[0].OnClick(); return true; }
            // False lets the pass go on to skills and troops, while the upgrades below stay out of
            // reach until no turret with a weapon set is left unbuilt.
            return false;
        }
        // Lowest level first: with levels 2, 1 and 3 the second turret is tried first. Empty slots
        // sort last through int.MaxValue and are then skipped.
        foreach (var b in menu.buildTankBtns.OrderBy(b => TurretOf(b) is { } t ? t.turLevel : int.MaxValue))
        {
            var t = TurretOf(b);
            if (t != null && t.build && b.haveSetWeapon && t.turLevel < t.maxTurLevel && mgr.totalENPT >= BuildTankBtn.UpgradeCost) { b.OnClick(); return true; }
        }
        return false;
    }

    /// <summary>
    /// Uses the same test as the unbuilt list in BuildOrUpgrade. Keep the two alike, or CallTroops
    /// will hold back energy for a turret that is never bought.
    /// </summary>
    private static bool TurretUnbuilt(BattleManager mgr, BattleMenu menu)
    {
        var tank = mgr.towerTankComp.Alive();
        if (tank == null) return false;
        foreach (var b in menu.buildTankBtns)
            if (b.Alive() != null && b.haveSetWeapon && b.turIndex < tank.turrets.Length && tank.turrets[b.turIndex] is { build: false }) return true;
        return false;
    }

    private static void ChooseSkill(BattleMenu menu)
    {
        foreach (var s in menu.skillBtns)
        {
            if (s.Alive() == null || s.actived || !s.Open) continue;
            s.OnShowBtnClick();
            menu.OnSkillDesPanelClick();
            return;
        }
    }

    private static void FireSkills(BattleManager mgr, BattleMenu menu, TouchManager? touch)
    {
        var target = Nearest(mgr);
        if (target == null) return;
        foreach (var s in Chosen(menu))
        {
            if (s.Cooling || s.skillData == null) continue;
            s.OnBtnClick();
            if (s.skillData.setTarSkill && touch != null && touch.setSkillPos)
            {
                var p = target.Transform.Position;
                touch.TapWorld(new Vector2(p.X, p.Y));
            }
            return;
        }
    }

    private static IEnumerable<SkillBtn> Chosen(BattleMenu menu)
    {
        var kill = menu.KillSkillBtn.Alive();
        if (kill != null && kill.actived) yield return kill;
        foreach (var s in menu.skillBtns)
            if (s.Alive() != null && s.actived) yield return s;
    }

    private static void CallTroops(BattleManager mgr, BattleMenu menu)
    {
        bool upgradesLeft = false;
        var tank = mgr.towerTankComp.Alive();
        if (tank != null)
            foreach (var t in tank.turrets)
                if (t != null && (!t.build || t.turLevel < t.maxTurLevel)) upgradesLeft = true;
        // Save for the next build or upgrade while one is left, unless the tank is in trouble.
        var unit = mgr.towerTank.Alive();
        bool busy = unit != null && unit.hp < unit.maxHp * 0.5f;
        bool desperate = unit != null && unit.hp < unit.maxHp * 0.25f;
        bool unbuilt = TurretUnbuilt(mgr, menu);
        if (sinceKill >= StuckSeconds) { unbuilt = false; busy = true; }
        foreach (var b in menu.troopBtns)
        {
            if (b.Alive() == null || !b.Interactable || b.troopData == null || b.leftNum <= 0) continue;
            // At 40% health with a turret unbuilt the reserve is BuildCost. At 20% desperate lifts
            // that, and busy is true as well, so the reserve is 0. A stall of 15 seconds also
            // gives 0, since unbuilt is cleared and busy set.
            int reserve = unbuilt && !desperate ? BuildTankBtn.BuildCost : upgradesLeft && !busy ? BuildTankBtn.UpgradeCost : 0;
            if (mgr.totalENPT >= b.troopData.needEnPt + reserve) b.OnBtnClick();
        }
    }

    private static void FocusNearest(BattleManager mgr, TouchManager? touch)
    {
        if (touch == null) return;
        var atk = AttackManager._instance.Alive();
        if (atk != null && atk.focusTar != null) return;
        var target = Nearest(mgr);
        if (target == null) return;
        var p = target.Transform.Position;
        touch.TapWorld(new Vector2(p.X, p.Y + 0.3f));
    }

    /// <summary>
    /// Distance is measured along X only, so an enemy 4 to the left beats one 5 to the right
    /// whatever their heights. On a tie the earlier one in allEnemies wins, and null comes back
    /// when the tank is gone or no active unit is left.
    /// </summary>
    private static Unit? Nearest(BattleManager mgr)
    {
        var tank = mgr.towerTank.Alive();
        if (tank == null) return null;
        Unit? best = null;
        float bestD = float.MaxValue;
        foreach (var go in mgr.allEnemies)
        {
            var u = go.Alive()?.GetComponent<Unit>();
            if (u == null || !u.activeUnit) continue;
            float d = MathF.Abs(u.Transform.Position.X - tank.Transform.Position.X);
            if (d < bestD) { bestD = d; best = u; }
        }
        return best;
    }
}
