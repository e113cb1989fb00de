namespace IronColumn.Game.Catalog;

// Shoot cannons. Gun(ID, class, damage kind, targets, strong against, dps, bullets, atkSpd, atkRange,
// aoe x, aoe y, icon, first ability icon, gold, energy, science, module slots, modules 0..2, possess when new)
public sealed partial class WeaponManager
{
    // "MACHINE GUN"
    private void InitGun112001() => Gun(112001, UnitType.SHOOT, WeaponENType.PH, GroundType.ALL, SizeType.SMALL, preSetDps * preSetRate2, 1f, 0.15f, 6f, 0f, 0f, 12, 90, 2000, 40, -1, 1, -1, 1400170, 1400180, 2);

    // "ARMOUR PIERCER"
    private void InitGun112002() => Gun(112002, UnitType.SHOOT, WeaponENType.PH, GroundType.ALL, SizeType.MILLDE, preSetDps * preSetRate2, 1f, 1.5f, 13f, 0f, 0f, 13, 100, 2000, 40, -1, 1, -1, 1400190, 1400200, 0);

    // "SHOT GUN"
    private void InitGun112003() => Gun(112003, UnitType.SHOOT, WeaponENType.PH, GroundType.GROUND, SizeType.MILLDE, preSetDps * preSetRate2, 4f, 1.5f, 4f, 2f, 2f, 14, 110, 4000, 80, -1, 1, -1, 1400210, 1400220, 0);

    // "SPRAY GUN"
    private void InitGun112004() => Gun(112004, UnitType.SHOOT, WeaponENType.PH, GroundType.ALL, SizeType.SMALL, preSetDps * 4f, 1f, 0.01f, 20f, 0f, 0f, 15, 120, 3000, 60, -1, 1, -1, 1400230, 1400240, 0);

    // "SNIPER GRENADE CANNON"
    private void InitGun112006() => Gun(112006, UnitType.SHOOT, WeaponENType.PH, GroundType.ALL, SizeType.LARGE, preSetDps * preSetRate2, 1f, 1.2f, 13f, 0f, 0f, 17, 170, 5000, 100, -1, 1, -1, 1400360, 1400370, 0);

    // "SUPER BLASTER"
    private void InitGun112007() => Gun(112007, UnitType.SHOOT, WeaponENType.PH, GroundType.ALL, SizeType.MILLDE, preSetDps * preSetRate2, 1f, 0.05f, 8f, 0f, 0f, 18, 130, 5000, 400, -1, 1, -1, 1400250, 1400260, 0);

    // "LASER GUN"
    private void InitGun112008() => Gun(112008, UnitType.SHOOT, WeaponENType.PH, GroundType.ALL, SizeType.ALL, preSetDps, 1f, 0.1f, 7f, 0f, 0f, 19, 140, -1, 400, 1, 2, 1400270, 1400280, 1400290, 0);

    // "THUNDER GUN"
    private void InitGun112009() => Gun(112009, UnitType.SHOOT, WeaponENType.PH, GroundType.ALL, SizeType.LARGE, preSetDps, 1f, 1.6f, 13f, 0f, 0f, 20, 160, -1, 400, 1, 2, 1400330, 1400340, 1400350, 0);

    // "LIGHTNING GUN"
    private void InitGun112010() => Gun(112010, UnitType.SHOOT, WeaponENType.PH, GroundType.ALL, SizeType.ALL, preSetDps, 1f, 0.1f, 7f, 0f, 0f, 21, 150, -1, 400, 1, 2, 1400300, 1400310, 1400320, 0);

    // "WAVE GUN"
    private void InitGun112011() => Gun(112011, UnitType.SHOOT, WeaponENType.PH, GroundType.ALL, SizeType.SMALL, preSetDps, 3f, 0.1f, 8f, 0f, 0f, 22, 180, -1, 400, 1, 2, 1400380, 1400390, 1400400, 0);
}
