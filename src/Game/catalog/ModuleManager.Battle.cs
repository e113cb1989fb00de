/*
 * Gives ModuleManager a set of battle calls that pass their arguments unchanged to ModuleEffects.
 * They read neither moduleDatas nor other state of the manager, so a change in what a module does
 * belongs in ModuleEffects, while its figures belong in the table rows.
 */
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Catalog;

/// <summary>The battle side of the module table: what each module does to its weapon or troop.</summary>
public sealed partial class ModuleManager
{
    public void DoStartWeaponModules(Module m, int moduleID) => ModuleEffects.DoStartWeaponModules(m, moduleID);
    public void DoStartTroopModules(Module m, int moduleID) => ModuleEffects.DoStartTroopModules(m, moduleID);
    public void DoUpdateWeaponModules(Module m, int moduleID) => ModuleEffects.DoUpdateWeaponModules(m, moduleID);
    public void DoUpdateTroopModules(Module m, int moduleID) => ModuleEffects.DoUpdateTroopModules(m, moduleID);
    public void EnlargeWeaponDmgRange(Weapon weapon, int level) => ModuleEffects.EnlargeWeaponDmgRange(weapon, level);
    /// <summary>
    /// The row may be null, which is what GetModuleDataByID returns for an ID without a row.
    /// </summary>
    public void ActiveWeaponModule(Module m, int moduleIndex, ModuleData? row) => ModuleEffects.ActiveWeaponModule(m, moduleIndex, row);
    public void LaunchMissileModule(Module m, int moduleID, int level, int moduleIndex) => ModuleEffects.LaunchMissileModule(m, moduleID, level, moduleIndex);
    /// <summary>
    /// Needs an actual row, unlike the Active calls; it is the shared ModuleData, so no countdown
    /// may be written into it.
    /// </summary>
    public void LaunchOneMissile(Module m, ModuleData row) => ModuleEffects.LaunchOneMissile(m, row);
    public void RandomPosRailBomb(Module m, int moduleID) => ModuleEffects.RandomPosRailBomb(m, moduleID);
    public void EnlargeTroopDmgRange(Unit unit, int level) => ModuleEffects.EnlargeTroopDmgRange(unit, level);
    public void ActiveTroopModule(Module m, int moduleIndex, ModuleData? row) => ModuleEffects.ActiveTroopModule(m, moduleIndex, row);
    public void SetUnitTypeAir(Unit unit) => ModuleEffects.SetUnitTypeAir(unit);
}
