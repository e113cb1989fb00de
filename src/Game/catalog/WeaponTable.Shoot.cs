namespace IronColumn.Game.Catalog;

// Shoot cannons. Gun(ID, class, damage kind, targets, strong against, dps, bullets, atkSpd, atkRange,
// aoe x, aoe y, icon, first ability icon, gold, energy, science, module slots, modules 0..2, possess when new)
public sealed partial class WeaponManager
{
    // "MACHINE GUN"
    private void InitGun112001() => Gun(112001, UnitType.SHOOT, WeaponENType.PH, GroundType.ALL, SizeType.SMALL,
        dps: preSetDps * preSetRate2, bulletNum: 1f, atkSpd: 0.15f, atkRange: 6f, aoeX: 0f, aoeY: 0f,
        iconIndex: 12, abilityIconBase: 90, goldPT: 2000, energyPT: 40, sciencePT: -1, moduleSlotNum: 1,
        m0: -1, m1: 1400170, m2: 1400180, possess: 2);

    // "ARMOUR PIERCER"
    private void InitGun112002() => Gun(112002, UnitType.SHOOT, WeaponENType.PH, GroundType.ALL, SizeType.MILLDE,
        dps: preSetDps * preSetRate2, bulletNum: 1f, atkSpd: 1.5f, atkRange: 13f, aoeX: 0f, aoeY: 0f,
        iconIndex: 13, abilityIconBase: 100, goldPT: 2000, energyPT: 40, sciencePT: -1, moduleSlotNum: 1,
        m0: -1, m1: 1400190, m2: 1400200, possess: 0);

    // "SHOT GUN"
    private void InitGun112003() => Gun(112003, UnitType.SHOOT, WeaponENType.PH, GroundType.GROUND, SizeType.MILLDE,
        dps: preSetDps * preSetRate2, bulletNum: 4f, atkSpd: 1.5f, atkRange: 4f, aoeX: 2f, aoeY: 2f,
        iconIndex: 14, abilityIconBase: 110, goldPT: 4000, energyPT: 80, sciencePT: -1, moduleSlotNum: 1,
        m0: -1, m1: 1400210, m2: 1400220, possess: 0);

    // "SPRAY GUN"
    private void InitGun112004() => Gun(112004, UnitType.SHOOT, WeaponENType.PH, GroundType.ALL, SizeType.SMALL,
        dps: preSetDps * 4f, bulletNum: 1f, atkSpd: 0.01f, atkRange: 20f, aoeX: 0f, aoeY: 0f,
        iconIndex: 15, abilityIconBase: 120, goldPT: 3000, energyPT: 60, sciencePT: -1, moduleSlotNum: 1,
        m0: -1, m1: 1400230, m2: 1400240, possess: 0);

    // "SNIPER GRENADE CANNON"
    private void InitGun112006() => Gun(112006, UnitType.SHOOT, WeaponENType.PH, GroundType.ALL, SizeType.LARGE,
        dps: preSetDps * preSetRate2, bulletNum: 1f, atkSpd: 1.2f, atkRange: 13f, aoeX: 0f, aoeY: 0f,
        iconIndex: 17, abilityIconBase: 170, goldPT: 5000, energyPT: 100, sciencePT: -1, moduleSlotNum: 1,
        m0: -1, m1: 1400360, m2: 1400370, possess: 0);

    // "SUPER BLASTER"
    private void InitGun112007() => Gun(112007, UnitType.SHOOT, WeaponENType.PH, GroundType.ALL, SizeType.MILLDE,
        dps: preSetDps * preSetRate2, bulletNum: 1f, atkSpd: 0.05f, atkRange: 8f, aoeX: 0f, aoeY: 0f,
        iconIndex: 18, abilityIconBase: 130, goldPT: 5000, energyPT: 400, sciencePT: -1, moduleSlotNum: 1,
        m0: -1, m1: 1400250, m2: 1400260, possess: 0);

    // "LASER GUN"
    private void InitGun112008() => Gun(112008, UnitType.SHOOT, WeaponENType.PH, GroundType.ALL, SizeType.ALL,
        dps: preSetDps, bulletNum: 1f, atkSpd: 0.1f, atkRange: 7f, aoeX: 0f, aoeY: 0f,
        iconIndex: 19, abilityIconBase: 140, goldPT: -1, energyPT: 400, sciencePT: 1, moduleSlotNum: 2,
        m0: 1400270, m1: 1400280, m2: 1400290, possess: 0);

    // "THUNDER GUN"
    private void InitGun112009() => Gun(112009, UnitType.SHOOT, WeaponENType.PH, GroundType.ALL, SizeType.LARGE,
        dps: preSetDps, bulletNum: 1f, atkSpd: 1.6f, atkRange: 13f, aoeX: 0f, aoeY: 0f,
        iconIndex: 20, abilityIconBase: 160, goldPT: -1, energyPT: 400, sciencePT: 1, moduleSlotNum: 2,
        m0: 1400330, m1: 1400340, m2: 1400350, possess: 0);

    // "LIGHTNING GUN"
    private void InitGun112010() => Gun(112010, UnitType.SHOOT, WeaponENType.PH, GroundType.ALL, SizeType.ALL,
        dps: preSetDps, bulletNum: 1f, atkSpd: 0.1f, atkRange: 7f, aoeX: 0f, aoeY: 0f,
        iconIndex: 21, abilityIconBase: 150, goldPT: -1, energyPT: 400, sciencePT: 1, moduleSlotNum: 2,
        m0: 1400300, m1: 1400310, m2: 1400320, possess: 0);

    // "WAVE GUN"
    private void InitGun112011() => Gun(112011, UnitType.SHOOT, WeaponENType.PH, GroundType.ALL, SizeType.SMALL,
        dps: preSetDps, bulletNum: 3f, atkSpd: 0.1f, atkRange: 8f, aoeX: 0f, aoeY: 0f,
        iconIndex: 22, abilityIconBase: 180, goldPT: -1, energyPT: 400, sciencePT: 1, moduleSlotNum: 2,
        m0: 1400380, m1: 1400390, m2: 1400400, possess: 0);
}
