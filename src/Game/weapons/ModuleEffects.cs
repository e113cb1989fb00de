/*
 * Applies a module's lasting effect when Module.InitModule starts it. An ID first passes the
 * enlarge families, where the grade sets the size of a reach or scale change; what is left becomes
 * a slot number, and the pair of weapon or troop ID and slot picks the effect. Effects write
 * straight to the Weapon or Unit, or reach a behaviour's fields and methods by name through
 * ModuleFields, so renaming such a member means changing the string here too. Several effects
 * multiply the value they find, so starting the same module twice compounds them.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Physics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Weapons;

/// <summary>
/// Start modules: turns a module ID into a change of its weapon, gun behaviour, owner tank or troop.
/// A family is the ID without its grade digit; single-level modules (grade 0) sit in slot 2.
/// </summary>
public static partial class ModuleEffects
{
    /// <summary>Graded weapon families that enlarge the weapon's reach or size by their grade.</summary>
    private static readonly HashSet<int> WeaponEnlargeFamilies = new() { 140000, 140006, 140013, 140015, 140021, 140043, 140046, 140048, 140050, 140053 };
    /// <summary>Graded weapon families of slot 0; the other graded ones are slot 1.</summary>
    private static readonly HashSet<int> WeaponSlot0Families = new() { 140010, 140015, 140027, 140030, 140033, 140038, 140043, 140046, 140050, 140053, 140056, 140063, 140066 };
    /// <summary>Plain switches: their effect needs no number from the row.</summary>
    private static readonly HashSet<int> WeaponSwitchFamilies = new() { 140038, 140011, 140057 };
    /// <summary>
    /// Troop families whose grade goes to EnlargeTroopDmgRange as the level, instead of choosing a
    /// slot.
    /// </summary>
    private static readonly HashSet<int> TroopEnlargeFamilies = new() { 150004, 150008 };

    /// <summary>
    /// The last decimal digit: 1400432 is grade 2 of family 140043.
    /// </summary>
    public static int Grade(int moduleID) => moduleID % 10;

    /// <summary>The slot of a weapon module: grade 0 and the top missile module are slot 2.</summary>
    public static int WeaponSlot(int moduleID)
    {
        // 1400476 needs naming because its grade is 6 and its family, 140047, is not a slot 0
        // family; without this it would land in slot 1.
        if (Grade(moduleID) == 0 || moduleID == 1400476) return 2;
        return WeaponSlot0Families.Contains(moduleID / 10) ? 0 : 1;
    }

    public static void DoStartWeaponModules(Module m, int moduleID)
    {
        if (m.weapon == null) return;
        int family = moduleID / 10;
        // Checked before the slot, because some enlarge families, such as 140043, are also listed
        // for slot 0 and would otherwise be treated as perks.
        if (Grade(moduleID) != 0 && WeaponEnlargeFamilies.Contains(family))
        {
            Log.Line("WeaponUp:EnlargeWeaponDmgRange");
            EnlargeWeaponDmgRange(m.weapon, Grade(moduleID));
            return;
        }
        int slot = WeaponSlot(moduleID);
        // Graded switch families go on with a null row, which ActiveWeaponModule reads as zeros.
        // An ID with grade 0 has its row looked up even if its family is listed.
        var row = Grade(moduleID) != 0 && WeaponSwitchFamilies.Contains(family) ? null : GameLink.moduleMgr?.GetModuleDataByID(moduleID);
        if (slot == 1 && row != null) Log.Line("ShieldGUNThrow:DoStart");
        ActiveWeaponModule(m, slot, row);
    }

    public static void DoStartTroopModules(Module m, int moduleID)
    {
        if (m.unit == null) return;
        if (Grade(moduleID) != 0 && TroopEnlargeFamilies.Contains(moduleID / 10))
        {
            EnlargeTroopDmgRange(m.unit, Grade(moduleID));
            return;
        }
        // Troops have no slot 0 effect here. The row is fetched for slot 1 alone, since the slot 2
        // effects work with fixed numbers.
        int slot = Grade(moduleID) == 0 ? 2 : 1;
        ActiveTroopModule(m, slot, slot == 1 ? GameLink.moduleMgr?.GetModuleDataByID(moduleID) : null);
    }

    public static void EnlargeWeaponDmgRange(Weapon weapon, int level)
    {
        // Each grade adds a fifth: grade 1 gives 1.2 and grade 3 gives 1.6. Weapon IDs not listed
        // below are left unchanged.
        float x = 1f + 0.2f * level;
        var go = weapon.GameObject;
        switch (weapon.ID)
        {
            case 111001:
                var saw = weapon.Transform.Find("Saw");
                var splash = weapon.Transform.Find("Saw/SawingSplash");
                Log.Line("WeaponUp1:" + (splash != null ? splash.LocalScale.X : 0f));
                var circle = saw != null ? saw.GameObject.GetComponent<CircleCollider2D>() : null;
                // The collider and the visible splash are separate objects, so both grow by the
                // same factor to keep the cutting area in step with what is seen.
                if (circle != null) circle.Radius *= x;
                if (splash != null) splash.LocalScale *= new Vector3(x, x, 1f);
                Log.Line("WeaponUp2:" + (splash != null ? splash.LocalScale.X : 0f));
                break;
            case 111004 or 112003 or 113005 or 113009 or 113011:
                weapon.aoeRange *= x;
                break;
            case 111008:
                ModuleFields.Scale(go, "bulletScale", x);
                break;
            case 111009:
                // MeteorGun, which has a field of this name, uses it once in its Start, so the
                // change has to arrive before then to alter the blade.
                ModuleFields.Scale(go, "splashScale", x);
                break;
            case 113002:
                ModuleFields.Call(go, "AddUAVNum", level);
                break;
            case 113004:
                // Grade 2 adds two launch slots and sets the scatter ranges to 1.4 and 2.8. These
                // are replaced, not multiplied, and are built on the 1 and 2 that MissileGun
                // starts with.
                ModuleFields.Call(go, "AddLaunchNum", level);
                ModuleFields.Set(go, "randomRange1", x);
                ModuleFields.Set(go, "randomRange2", 2f * x);
                break;
        }
    }

    /// <summary>Sets the perk of a weapon's slot; rates from the row are truncated where the field is whole.</summary>
    public static void ActiveWeaponModule(Module m, int moduleIndex, ModuleData? row)
    {
        Log.Line("ShieldGUNThrow:start");
        var w = m.weapon;
        if (w == null) return;
        var go = w.GameObject;
        // A missing row counts as 0, so an effect that takes its strength from the row must cope
        // with that value.
        float n1 = row?.num1 ?? 0f;
        // The slot means something different for each weapon, so the pair is matched as a whole; a
        // pair with no case changes nothing.
        switch ((w.ID, moduleIndex))
        {
            case (111001, 2): ModuleFields.SetBool(go, "activeHPSuck"); break;
            case (111002, 1): ModuleFields.Set(go, "skill1Rate", (int)n1); break;
            case (111002, 2): ModuleFields.SetBool(go, "doubleLength"); break;
            case (111003, 1): ModuleFields.Set(go, "addAtkRate", row?.num3 ?? 0f); break;
            case (111003, 2): ModuleFields.SetBool(go, "dieExplode"); break;
            case (111004, 2): ModuleFields.SetBool(go, "activeVertigo"); break;
            case (111006, 1): ModuleFields.Set(go, "pierceRate", n1); break;
            case (111006, 2): ModuleFields.Set(go, "dieExplodeRate", 30f); break;
            case (111007, 0): ModuleFields.Set(go, "skill1Rate", (int)n1); break;
            case (111007, 1): ModuleFields.SetBool(go, "activeArmorDown"); break;
            case (111007, 2): ModuleFields.SetBool(go, "doubleLength"); break;
            case (111008, 2): ModuleFields.Scale(go, "holdTimer", 1.5f); break;
            case (111009, 1): BoostAttack(w, n1); break;
            case (111009, 2): w.groundType = GroundType.ALL; break;
            case (112001, 2): QuickenKeepingDps(w, 0.7f); break;
            case (112002, 1): ModuleFields.Set(go, "criticalRate", (int)n1); break;
            case (112002, 2): ModuleFields.SetBool(go, "dieExplode"); break;
            case (112003, 2): w.groundType = GroundType.ALL; break;
            case (112004, 1): ModuleFields.Set(go, "antiTarHealRate", (int)n1); break;
            case (112004, 2): ModuleFields.Set(go, "pierceRate", 100f); break;
            case (112006, 1): ModuleFields.Set(go, "criticalRate", n1); break;
            case (112006, 2): w.aoeRange = new Vector2(1f, 1f); break;
            // The factor is also a divisor in QuickenKeepingDps, so the 0 of a missing row must
            // not get through: it would make the attack infinite.
            case (112007, 1): if (n1 > 0f) QuickenKeepingDps(w, n1); break;
            case (112008, 0): ModuleFields.Set(go, "dieExplodeRate", n1); break;
            case (112008, 1): BoostAttack(w, n1); break;
            case (112008, 2): ModuleFields.Set(go, "sprayTarNum", 3f); break;
            case (112009, 0): ModuleFields.Set(go, "criticalRate", (int)n1); break;
            case (112009, 1): ModuleFields.Set(go, "burnningRate", (int)n1); break;
            case (112009, 2): ModuleFields.Set(go, "reduceHPByRate", 10f); break;
            case (112010, 0): ModuleFields.Set(go, "vertigoRate", n1); break;
            case (112010, 1): ModuleFields.Set(go, "hpSuckRate", n1); break;
            case (112010, 2): ModuleFields.Set(go, "sprayTarNum", 3f); break;
            case (112011, 0): ModuleFields.SetBool(go, "activeArmorDown"); break;
            case (112011, 1): ModuleFields.Set(go, "spdDownRate", n1); break;
            case (112011, 2): ModuleFields.Set(go, "pierceRate", 100f); break;
            case (113001, 1): ModuleFields.Set(go, "pierceRate", n1); break;
            case (113002, 1): ModuleFields.Set(go, "bombDmg", n1); break;
            case (113002, 2): ModuleFields.Set(go, "groundBurnningRate", 30f); break;
            case (113004, 1): ModuleFields.Set(go, "burnningRate", n1); break;
            case (113004, 2): w.groundType = GroundType.ALL; break;
            case (113005, 2): ModuleFields.Set(go, "burnningRate", 100f); break;
            case (113009, 1): ModuleFields.Set(go, "buildingDmgRate", n1); break;
            case (113009, 2):
                w.atkSizeType = SizeType.ALL;
                // Unlike the slot 1 boosts, which take their factor from the row, this one is
                // fixed: an atkOrigin of 100 becomes 150.
                BoostAttack(w, 1.5f);
                break;
            case (113011, 1): ModuleFields.Set(go, "gravityCoreRate", n1); break;
            case (113011, 2): ModuleFields.Set(go, "multyExplode", 2f); break;
            case (113013, 0): ModuleFields.Set(go, "burnningRate", n1); break;
            case (113013, 1): ModuleFields.SetBool(go, "activeGroundBurnning"); break;
            case (114001, 0):
                if (w.unit != null)
                {
                    // The rate is added to 1, so 0.2 turns an armorOrigin of 100 into 120. Current
                    // armor is set from the origin as well, so it ends up full whatever it was
                    // before; the shield below works the same way.
                    w.unit.armor = w.unit.armorOrigin = w.unit.armorOrigin * (1f + n1);
                    w.unit.shield = w.unit.shieldOrigin = w.unit.shieldOrigin * (1f + n1);
                }
                break;
            case (114002, 2): ModuleFields.Set(go, "genGunNum", 5f); break;
            case (114009, 0): ModuleFields.Set(go, "reflectRate", n1); break;
            case (114009, 1): ModuleFields.Set(go, "throwShieldHPRate", n1); break;
            case (114009, 2): ModuleFields.SetBool(go, "activeAddHP"); break;
        }
    }

    /// <summary>
    /// Starts from atkOrigin and overwrites both values, so a temporary change held in atk alone is
    /// lost. Two boosts multiply: 1.5 and then 1.2 give 1.8 times the first origin.
    /// </summary>
    private static void BoostAttack(Weapon w, float factor) => w.atk = w.atkOrigin = w.atkOrigin * factor;

    /// <summary>A shorter interval with the attack raised to match, so the damage per second stays.</summary>
    private static void QuickenKeepingDps(Weapon w, float factor)
    {
        w.atkSpd *= factor;
        // Starts from the current atk, not from atkOrigin as BoostAttack does, so whatever atk
        // holds at this moment becomes part of the new origin.
        w.atk = w.atkOrigin = w.atk / factor;
    }

    public static void EnlargeTroopDmgRange(Unit unit, int level)
    {
        // Troops grow by a tenth per grade, half the step of weapons.
        float x = 1f + 0.1f * level;
        switch (unit.ID)
        {
            case 123001:
                // Replaces the troop's area instead of scaling it: grade 2 gives 1.2 by 1.2
                // whatever the troop had before.
                unit.aoeRange = new Vector2(x, x);
                break;
            case 123002:
                // The launcher troop's scatter uses the weapons' step of 0.2, not x, so grade 2
                // sets ranges of 1.4 and 2.8.
                float r = 1f + 0.2f * level;
                ModuleFields.Call(unit.GameObject, "AddLaunchNum", level);
                ModuleFields.Set(unit.GameObject, "randomRange1", r);
                ModuleFields.Set(unit.GameObject, "randomRange2", 2f * r);
                break;
        }
    }

    public static void ActiveTroopModule(Module m, int moduleIndex, ModuleData? row)
    {
        var u = m.unit;
        if (u == null) return;
        switch ((u.ID, moduleIndex))
        {
            case (121001, 2):
                // Built on the current armor, so 100 becomes 130 for both the current value and
                // the origin, and armor already lost would lower the new origin too.
                u.armor = u.armorOrigin = u.armor * 1.3f;
                u.shield = u.shieldOrigin = u.shield * 1.3f;
                break;
            case (122001, 1): ModuleFields.Set(u.GameObject, "rocketRate", row?.num1 ?? 0f); break;
            // Shortens the attack interval only, so an interval of 2 becomes 1.4 with the attack
            // unchanged. The origin is written too, so that both values agree.
            case (122001, 2): u.atkSpd = u.atkSpdOrigin = u.atkSpd * 0.7f; break;
            case (123001, 2): u.atkType = GroundType.ALL; break;
            case (123002, 2): SetUnitTypeAir(u); break;
            case (124001, 2): ModuleFields.Scale(u.GameObject, "genCD", 0.7f); break;
        }
    }
}
