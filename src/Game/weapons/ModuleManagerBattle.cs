/*
 * Lets code that holds a ModuleManager trigger module effects as if the manager had those methods
 * itself. Each extension method forwards its arguments unchanged to the ModuleEffects method of
 * the same name and ignores the manager, so the class keeps no state and the receiver has no
 * bearing on the outcome. Start and update calls come in weapon and troop pairs, and nothing here
 * checks which side a module belongs to, so the caller must pick the right one.
 */
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Weapons;

/// <summary>
/// The battle side of the module manager: what each module does to its weapon or troop. It lives
/// with the weapons so the catalogue holds only the table and never reaches into a battle.
/// </summary>
public static class ModuleManagerBattle
{
    public static void DoStartWeaponModules(this ModuleManager _, Module m, int moduleID) => ModuleEffects.DoStartWeaponModules(m, moduleID);
    public static void DoStartTroopModules(this ModuleManager _, Module m, int moduleID) => ModuleEffects.DoStartTroopModules(m, moduleID);
    public static void DoUpdateWeaponModules(this ModuleManager _, Module m, int moduleID) => ModuleEffects.DoUpdateWeaponModules(m, moduleID);
    public static void DoUpdateTroopModules(this ModuleManager _, Module m, int moduleID) => ModuleEffects.DoUpdateTroopModules(m, moduleID);
    public static void EnlargeWeaponDmgRange(this ModuleManager _, Weapon weapon, int level) => ModuleEffects.EnlargeWeaponDmgRange(weapon, level);
    /// <summary>
    /// The row may be null and goes on as it is, with no check here, unlike LaunchOneMissile, whose
    /// signature asks for a row.
    /// </summary>
    public static void ActiveWeaponModule(this ModuleManager _, Module m, int moduleIndex, ModuleData? row) => ModuleEffects.ActiveWeaponModule(m, moduleIndex, row);
    public static void LaunchMissileModule(this ModuleManager _, Module m, int moduleID, int level, int moduleIndex) => ModuleEffects.LaunchMissileModule(m, moduleID, level, moduleIndex);
    public static void LaunchOneMissile(this ModuleManager _, Module m, ModuleData row) => ModuleEffects.LaunchOneMissile(m, row);
    public static void RandomPosRailBomb(this ModuleManager _, Module m, int moduleID) => ModuleEffects.RandomPosRailBomb(m, moduleID);
    public static void EnlargeTroopDmgRange(this ModuleManager _, Unit unit, int level) => ModuleEffects.EnlargeTroopDmgRange(unit, level);
    public static void ActiveTroopModule(this ModuleManager _, Module m, int moduleIndex, ModuleData? row) => ModuleEffects.ActiveTroopModule(m, moduleIndex, row);
    public static void SetUnitTypeAir(this ModuleManager _, Unit unit) => ModuleEffects.SetUnitTypeAir(unit);
}
