using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// The battle side of a weapon's or troop's modules: picks the ones live at its quality and level,
/// applies the start modules once and fires the periodic ones on their own countdowns. The rows
/// are shared catalogue records and stay read-only, so each holder keeps its countdowns here.
/// </summary>
public sealed class Module : Component, IUpdatable
{
    public Unit? unit;
    public Weapon? weapon;
    public List<ModuleData> modulesStartDo = new();
    public List<ModuleData> modulesUpdateDo = new();
    public GameManager? gameMgr;
    public ModuleManager? moduleMgr;
    public BattleManager? battleMgr;
    /// <summary>Seconds to the next firing of each periodic module, in the order of <see cref="modulesUpdateDo"/>.</summary>
    public List<float> updateTimers = new();
    private bool inited;

    /// <summary>The weapon's module runner, added when its template carries none.</summary>
    public static Module Attach(Weapon w)
    {
        var m = w.GetComponent<Module>() ?? w.GameObject.AddComponent<Module>();
        m.weapon = w;
        return m;
    }

    /// <summary>The troop's module runner, added when its template carries none.</summary>
    public static Module Attach(Unit u)
    {
        var m = u.GetComponent<Module>() ?? u.GameObject.AddComponent<Module>();
        if (m.weapon == null) m.unit = u;
        return m;
    }

    protected override void Awake()
    {
        gameMgr = GameManager._instance.Alive();
        moduleMgr = gameMgr != null ? gameMgr.moduleMgr : null;
        battleMgr = BattleManager._instance.Alive();
        // A runner added and started inside one construction wakes after its start.
        if (!inited) Enabled = false;
    }

    public void InitModule()
    {
        inited = true;
        moduleMgr ??= GameLink.moduleMgr;
        battleMgr ??= BattleManager._instance.Alive();
        modulesStartDo.Clear();
        modulesUpdateDo.Clear();
        updateTimers.Clear();
        int quality, level;
        int[] ids;
        ModuleData?[] rows;
        if (weapon != null)
        {
            var data = GameLink.weaponMgr?.GetPlayerWeaponDataByID(weapon.ID);
            if (data == null) { Enabled = true; return; }
            (quality, level, ids, rows) = (data.quality, data.level, data.moduleIDs, weapon.modules);
        }
        else if (unit != null)
        {
            var data = GameLink.troopMgr?.GetPlayerTroopDataByID(unit.ID);
            if (data == null) { Enabled = true; return; }
            (quality, level, ids, rows) = (data.quality, data.level, data.moduleIDs, unit.modules);
        }
        else
        {
            Enabled = true;
            return;
        }
        foreach (int slot in LiveSlots(quality, level, ids.Length > 0 ? ids[0] : 0))
        {
            var row = slot < rows.Length ? rows[slot] : null;
            if (row == null) continue;
            if (row.doStart) modulesStartDo.Add(row);
            else
            {
                modulesUpdateDo.Add(row);
                updateTimers.Add(row.num2);
            }
        }
        foreach (var row in modulesStartDo)
        {
            if (weapon != null) ModuleEffects.DoStartWeaponModules(this, row.ID);
            else ModuleEffects.DoStartTroopModules(this, row.ID);
        }
        Enabled = true;
    }

    /// <summary>Slot 0 alone up to quality 5 when there is one; else slots 0 and 1, and 2 at the top level.</summary>
    public static IEnumerable<int> LiveSlots(int quality, int level, int slot0ID)
    {
        if (quality <= 1) yield break;
        yield return 0;
        if (slot0ID > 0 && quality <= 5) yield break;
        yield return 1;
        if (level >= 340) yield return 2;
    }

    public void Update()
    {
        for (int i = 0; i < modulesUpdateDo.Count; i++)
        {
            if (updateTimers[i] > 0f)
            {
                updateTimers[i] -= Time.DeltaTime;
                continue;
            }
            if (weapon != null) ModuleEffects.DoUpdateWeaponModules(this, modulesUpdateDo[i].ID);
            else ModuleEffects.DoUpdateTroopModules(this, modulesUpdateDo[i].ID);
            updateTimers[i] = modulesUpdateDo[i].num1;
        }
    }
}
