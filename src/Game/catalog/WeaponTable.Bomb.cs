namespace IronColumn.Game.Catalog;

// Bomb cannons. Gun(ID, class, damage kind, targets, strong against, dps, bullets, atkSpd, atkRange,
// aoe x, aoe y, icon, first ability icon, gold, energy, science, module slots, modules 0..2, possess when new)
public sealed partial class WeaponManager
{
    // "ROCKET LAUNCHER"
    private void InitGun113001() => Gun(113001, UnitType.BOMB, WeaponENType.EN, GroundType.ALL, SizeType.SMALL,
        dps: preSetDps / preSetRate1, bulletNum: 1f, atkSpd: 1f, atkRange: 10f, aoeX: 0f, aoeY: 0f,
        iconIndex: 25, abilityIconBase: 190, goldPT: 2000, energyPT: 40, sciencePT: -1, moduleSlotNum: 1,
        m0: -1, m1: 1400410, m2: 1400420, possess: 0);

    // "HIVE"
    private void InitGun113002() => Gun(113002, UnitType.BOMB, WeaponENType.EN, GroundType.ALL, SizeType.ALL,
        dps: preSetDps / preSetRate1, bulletNum: 5f, atkSpd: 1f, atkRange: 13f, aoeX: 0f, aoeY: 0f,
        iconIndex: 26, abilityIconBase: 200, goldPT: -1, energyPT: 400, sciencePT: 1, moduleSlotNum: 2,
        m0: 1400430, m1: 1400440, m2: 1400450, possess: 0);

    // "MISSILE LAUNCHER"
    private void InitGun113004() => Gun(113004, UnitType.BOMB, WeaponENType.EN, GroundType.AIR, SizeType.MILLDE,
        dps: preSetDps / preSetRate1 * 1.5f, bulletNum: 5f, atkSpd: 2f, atkRange: 12f, aoeX: 0f, aoeY: 0f,
        iconIndex: 28, abilityIconBase: 210, goldPT: -1, energyPT: 400, sciencePT: 1, moduleSlotNum: 1,
        m0: 1400460, m1: 1400470, m2: 1400476, possess: 0);

    // "HOWITZER"
    private void InitGun113005() => Gun(113005, UnitType.BOMB, WeaponENType.EN, GroundType.GROUND, SizeType.MILLDE,
        dps: preSetDps / preSetRate1 * 1.5f, bulletNum: 5f, atkSpd: 1.2f, atkRange: 10f, aoeX: 1.25f, aoeY: 1.25f,
        iconIndex: 29, abilityIconBase: 360, goldPT: 4000, energyPT: 80, sciencePT: -1, moduleSlotNum: 1,
        m0: -1, m1: 1400480, m2: 1400490, possess: 0);

    // "PLASMA CANNON"
    private void InitGun113009() => Gun(113009, UnitType.BOMB, WeaponENType.EN, GroundType.GROUND, SizeType.LARGE,
        dps: preSetDps / preSetRate1 * 1.6f, bulletNum: 3f, atkSpd: 2.5f, atkRange: 10f, aoeX: 1.25f, aoeY: 1.25f,
        iconIndex: 33, abilityIconBase: 230, goldPT: -1, energyPT: 400, sciencePT: 1, moduleSlotNum: 2,
        m0: 1400500, m1: 1400510, m2: 1400520, possess: 0);

    // "FLASH CANNON"
    private void InitGun113011() => Gun(113011, UnitType.BOMB, WeaponENType.EN, GroundType.ALL, SizeType.LARGE,
        dps: preSetDps / preSetRate1, bulletNum: 5f, atkSpd: 1.5f, atkRange: 12f, aoeX: 2.5f, aoeY: 2.5f,
        iconIndex: 35, abilityIconBase: 240, goldPT: -1, energyPT: 400, sciencePT: 1, moduleSlotNum: 2,
        m0: 1400530, m1: 1400540, m2: 1400550, possess: 0);

    // "LASER SWEEPER"
    private void InitGun113013() => Gun(113013, UnitType.BOMB, WeaponENType.EN, GroundType.GROUND, SizeType.SMALL,
        dps: preSetDps / preSetRate1 * 1.5f, bulletNum: 13f, atkSpd: 1f, atkRange: 10f, aoeX: 0f, aoeY: 0f,
        iconIndex: 37, abilityIconBase: 250, goldPT: -1, energyPT: 400, sciencePT: 1, moduleSlotNum: 2,
        m0: 1400560, m1: 1400570, m2: 1400580, possess: 0);
}
