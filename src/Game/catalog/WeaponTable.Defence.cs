namespace IronColumn.Game.Catalog;

// Defence cannons. Gun(ID, class, damage kind, targets, strong against, dps, bullets, atkSpd, atkRange,
// aoe x, aoe y, icon, first ability icon, gold, energy, science, module slots, modules 0..2, possess when new)
public sealed partial class WeaponManager
{
    // "SHREDDER"
    private void InitGun111001() => Gun(111001, UnitType.DEFENCE, WeaponENType.PH, GroundType.GROUND, SizeType.ALL, preSetDps * preSetRate1, 6f, 1f, 3f, 0f, 0f, 0, 10, 2000, 40, -1, 1, -1, 1400000, 1400010, 2);

    // "FLAME GUN"
    private void InitGun111002() => Gun(111002, UnitType.DEFENCE, WeaponENType.PH, GroundType.GROUND, SizeType.SMALL, preSetDps * preSetRate1, 5f, 1.8f, 3f, 0f, 0f, 1, 20, 3000, 60, -1, 1, -1, 1400020, 1400030, 0);

    // "DRILLER"
    private void InitGun111003() => Gun(111003, UnitType.DEFENCE, WeaponENType.PH, GroundType.GROUND, SizeType.LARGE, preSetDps * preSetRate1, 2f, 0.2f, 3f, 0f, 0f, 2, 30, 5000, 100, -1, 1, -1, 1400040, 1400050, 0);

    // "BOMB HAMMER"
    private void InitGun111004() => Gun(111004, UnitType.DEFENCE, WeaponENType.PH, GroundType.GROUND, SizeType.LARGE, preSetDps * preSetRate1, 6f, 1f, 3f, 1f, 1f, 3, 40, 3000, 60, -1, 1, -1, 1400060, 1400070, 0);

    // "ROCKET FIST"
    private void InitGun111006() => Gun(111006, UnitType.DEFENCE, WeaponENType.PH, GroundType.ALL, SizeType.MILLDE, preSetDps * preSetRate1 * 0.7f, 2f, 1.5f, 3f, 0f, 0f, 5, 50, 2000, 40, -1, 1, -1, 1400080, 1400090, 0);

    // "ICICLE LAUNCHER"
    private void InitGun111007() => Gun(111007, UnitType.DEFENCE, WeaponENType.PH, GroundType.GROUND, SizeType.SMALL, preSetDps * 0.8f, 5f, 1.8f, 3f, 0f, 0f, 6, 60, -1, 400, 1, 2, 1400100, 1400110, 1400120, 0);

    // "DARTS"
    private void InitGun111008() => Gun(111008, UnitType.DEFENCE, WeaponENType.PH, GroundType.ALL, SizeType.LARGE, preSetDps * preSetRate1 * 0.7f, 50f, 2.5f, 4f, 0f, 0f, 7, 70, 4000, 80, -1, 1, -1, 1400130, 1400140, 0);

    // "METEOR BLADE"
    private void InitGun111009() => Gun(111009, UnitType.DEFENCE, WeaponENType.PH, GroundType.GROUND, SizeType.MILLDE, preSetDps * preSetRate1, 48f, 1.8f, 5f, 0f, 0f, 8, 80, -1, 400, 1, 1, 1400150, 1400690, 1400160, 0);
}
