namespace IronColumn.Game.Catalog;

// Defence cannons. Gun(ID, class, damage kind, targets, strong against, dps, bullets, atkSpd, atkRange,
// aoe x, aoe y, icon, first ability icon, gold, energy, science, module slots, modules 0..2, possess when new)
public sealed partial class WeaponManager
{
    // "SHREDDER"
    private void InitGun111001() => Gun(111001, UnitType.DEFENCE, WeaponENType.PH, GroundType.GROUND, SizeType.ALL,
        dps: preSetDps * preSetRate1, bulletNum: 6f, atkSpd: 1f, atkRange: 3f, aoeX: 0f, aoeY: 0f,
        iconIndex: 0, abilityIconBase: 10, goldPT: 2000, energyPT: 40, sciencePT: -1, moduleSlotNum: 1,
        m0: -1, m1: 1400000, m2: 1400010, possess: 2);

    // "FLAME GUN"
    private void InitGun111002() => Gun(111002, UnitType.DEFENCE, WeaponENType.PH, GroundType.GROUND, SizeType.SMALL,
        dps: preSetDps * preSetRate1, bulletNum: 5f, atkSpd: 1.8f, atkRange: 3f, aoeX: 0f, aoeY: 0f,
        iconIndex: 1, abilityIconBase: 20, goldPT: 3000, energyPT: 60, sciencePT: -1, moduleSlotNum: 1,
        m0: -1, m1: 1400020, m2: 1400030, possess: 0);

    // "DRILLER"
    private void InitGun111003() => Gun(111003, UnitType.DEFENCE, WeaponENType.PH, GroundType.GROUND, SizeType.LARGE,
        dps: preSetDps * preSetRate1, bulletNum: 2f, atkSpd: 0.2f, atkRange: 3f, aoeX: 0f, aoeY: 0f,
        iconIndex: 2, abilityIconBase: 30, goldPT: 5000, energyPT: 100, sciencePT: -1, moduleSlotNum: 1,
        m0: -1, m1: 1400040, m2: 1400050, possess: 0);

    // "BOMB HAMMER"
    private void InitGun111004() => Gun(111004, UnitType.DEFENCE, WeaponENType.PH, GroundType.GROUND, SizeType.LARGE,
        dps: preSetDps * preSetRate1, bulletNum: 6f, atkSpd: 1f, atkRange: 3f, aoeX: 1f, aoeY: 1f,
        iconIndex: 3, abilityIconBase: 40, goldPT: 3000, energyPT: 60, sciencePT: -1, moduleSlotNum: 1,
        m0: -1, m1: 1400060, m2: 1400070, possess: 0);

    // "ROCKET FIST"
    private void InitGun111006() => Gun(111006, UnitType.DEFENCE, WeaponENType.PH, GroundType.ALL, SizeType.MILLDE,
        dps: preSetDps * preSetRate1 * 0.7f, bulletNum: 2f, atkSpd: 1.5f, atkRange: 3f, aoeX: 0f, aoeY: 0f,
        iconIndex: 5, abilityIconBase: 50, goldPT: 2000, energyPT: 40, sciencePT: -1, moduleSlotNum: 1,
        m0: -1, m1: 1400080, m2: 1400090, possess: 0);

    // "ICICLE LAUNCHER"
    private void InitGun111007() => Gun(111007, UnitType.DEFENCE, WeaponENType.PH, GroundType.GROUND, SizeType.SMALL,
        dps: preSetDps * 0.8f, bulletNum: 5f, atkSpd: 1.8f, atkRange: 3f, aoeX: 0f, aoeY: 0f,
        iconIndex: 6, abilityIconBase: 60, goldPT: -1, energyPT: 400, sciencePT: 1, moduleSlotNum: 2,
        m0: 1400100, m1: 1400110, m2: 1400120, possess: 0);

    // "DARTS"
    private void InitGun111008() => Gun(111008, UnitType.DEFENCE, WeaponENType.PH, GroundType.ALL, SizeType.LARGE,
        dps: preSetDps * preSetRate1 * 0.7f, bulletNum: 50f, atkSpd: 2.5f, atkRange: 4f, aoeX: 0f, aoeY: 0f,
        iconIndex: 7, abilityIconBase: 70, goldPT: 4000, energyPT: 80, sciencePT: -1, moduleSlotNum: 1,
        m0: -1, m1: 1400130, m2: 1400140, possess: 0);

    // "METEOR BLADE"
    private void InitGun111009() => Gun(111009, UnitType.DEFENCE, WeaponENType.PH, GroundType.GROUND, SizeType.MILLDE,
        dps: preSetDps * preSetRate1, bulletNum: 48f, atkSpd: 1.8f, atkRange: 5f, aoeX: 0f, aoeY: 0f,
        iconIndex: 8, abilityIconBase: 80, goldPT: -1, energyPT: 400, sciencePT: 1, moduleSlotNum: 1,
        m0: 1400150, m1: 1400690, m2: 1400160, possess: 0);
}
