namespace IronColumn.Game.Catalog;

// Support cannons. Gun(ID, class, damage kind, targets, strong against, dps, bullets, atkSpd, atkRange,
// aoe x, aoe y, icon, first ability icon, gold, energy, science, module slots, modules 0..2, possess when new)
public sealed partial class WeaponManager
{
    // "REPAIRER"
    private void InitGun114001() => Gun(114001, UnitType.SUPPORT, WeaponENType.EN, GroundType.ALL, SizeType.MILLDE,
        dps: 1.11f, bulletNum: 1f, atkSpd: 0.2f, atkRange: 10f, aoeX: 0f, aoeY: 0f,
        iconIndex: 39, abilityIconBase: 280, goldPT: -1, energyPT: 400, sciencePT: 1, moduleSlotNum: 1,
        m0: 1400630, m1: 1400640, m2: 1400650, possess: 0);

    // "CONSTRUCTER"
    private void InitGun114002() => Gun(114002, UnitType.SUPPORT, WeaponENType.EN, GroundType.ALL, SizeType.ALL,
        dps: preSetDps * preSetRate1 * 2f / 3f, bulletNum: 3f, atkSpd: 0.1f, atkRange: 10f, aoeX: 0f, aoeY: 0f,
        iconIndex: 40, abilityIconBase: 270, goldPT: 5000, energyPT: 100, sciencePT: -1, moduleSlotNum: 1,
        m0: -1, m1: 1400610, m2: 1400620, possess: 0);

    // "MIRAGE CANNON"
    private void InitGun114008() => Gun(114008, UnitType.SUPPORT, WeaponENType.EN, GroundType.ALL, SizeType.MILLDE,
        dps: preSetDps * preSetRate1, bulletNum: 1f, atkSpd: 1f, atkRange: 10f, aoeX: 0f, aoeY: 0f,
        iconIndex: 46, abilityIconBase: 260, goldPT: 5000, energyPT: 100, sciencePT: -1, moduleSlotNum: 1,
        m0: -1, m1: 1400590, m2: 1400600, possess: 0);

    // "PLASMA SHIELD"
    private void InitGun114009() => GunWithoutShot(114009, UnitType.SUPPORT,
        dps: 8.3f, atkSpd: 10f,
        iconIndex: 47, abilityIconBase: 290, goldPT: -1, energyPT: 400, sciencePT: 1, moduleSlotNum: 1,
        m0: 1400660, m1: 1400670, m2: 1400680, possess: 0);
}
