namespace IronColumn.Game.Catalog;

// Support cannons. Gun(ID, class, damage kind, targets, strong against, dps, bullets, atkSpd, atkRange,
// aoe x, aoe y, icon, first ability icon, gold, energy, science, module slots, modules 0..2, possess when new)
public sealed partial class WeaponManager
{
    // "REPAIRER"
    private void InitGun114001() => Gun(114001, UnitType.SUPPORT, WeaponENType.EN, GroundType.ALL, SizeType.MILLDE, 1.11f, 1f, 0.2f, 10f, 0f, 0f, 39, 280, -1, 400, 1, 1, 1400630, 1400640, 1400650, 0);

    // "CONSTRUCTER"
    private void InitGun114002() => Gun(114002, UnitType.SUPPORT, WeaponENType.EN, GroundType.ALL, SizeType.ALL, preSetDps * preSetRate1 * 2f / 3f, 3f, 0.1f, 10f, 0f, 0f, 40, 270, 5000, 100, -1, 1, -1, 1400610, 1400620, 0);

    // "MIRAGE CANNON"
    private void InitGun114008() => Gun(114008, UnitType.SUPPORT, WeaponENType.EN, GroundType.ALL, SizeType.MILLDE, preSetDps * preSetRate1, 1f, 1f, 10f, 0f, 0f, 46, 260, 5000, 100, -1, 1, -1, 1400590, 1400600, 0);

    // "PLASMA SHIELD"
    private void InitGun114009() => GunWithoutShot(114009, UnitType.SUPPORT, 8.3f, 10f, 47, 290, -1, 400, 1, 1, 1400660, 1400670, 1400680, 0);
}
