namespace IronColumn.Game.Catalog;

// Bomb cannons. Gun(ID, class, damage kind, targets, strong against, dps, bullets, atkSpd, atkRange,
// aoe x, aoe y, icon, first ability icon, gold, energy, science, module slots, modules 0..2, possess when new)
public sealed partial class WeaponManager
{
    // "ROCKET LAUNCHER"
    private void InitGun113001() => Gun(113001, UnitType.BOMB, WeaponENType.EN, GroundType.ALL, SizeType.SMALL, preSetDps / preSetRate1, 1f, 1f, 10f, 0f, 0f, 25, 190, 2000, 40, -1, 1, -1, 1400410, 1400420, 0);

    // "HIVE"
    private void InitGun113002() => Gun(113002, UnitType.BOMB, WeaponENType.EN, GroundType.ALL, SizeType.ALL, preSetDps / preSetRate1, 5f, 1f, 13f, 0f, 0f, 26, 200, -1, 400, 1, 2, 1400430, 1400440, 1400450, 0);

    // "MISSILE LAUNCHER"
    private void InitGun113004() => Gun(113004, UnitType.BOMB, WeaponENType.EN, GroundType.AIR, SizeType.MILLDE, preSetDps / preSetRate1 * 1.5f, 5f, 2f, 12f, 0f, 0f, 28, 210, -1, 400, 1, 1, 1400460, 1400470, 1400476, 0);

    // "HOWITZER"
    private void InitGun113005() => Gun(113005, UnitType.BOMB, WeaponENType.EN, GroundType.GROUND, SizeType.MILLDE, preSetDps / preSetRate1 * 1.5f, 5f, 1.2f, 10f, 1.25f, 1.25f, 29, 360, 4000, 80, -1, 1, -1, 1400480, 1400490, 0);

    // "PLASMA CANNON"
    private void InitGun113009() => Gun(113009, UnitType.BOMB, WeaponENType.EN, GroundType.GROUND, SizeType.LARGE, preSetDps / preSetRate1 * 1.6f, 3f, 2.5f, 10f, 1.25f, 1.25f, 33, 230, -1, 400, 1, 2, 1400500, 1400510, 1400520, 0);

    // "FLASH CANNON"
    private void InitGun113011() => Gun(113011, UnitType.BOMB, WeaponENType.EN, GroundType.ALL, SizeType.LARGE, preSetDps / preSetRate1, 5f, 1.5f, 12f, 2.5f, 2.5f, 35, 240, -1, 400, 1, 2, 1400530, 1400540, 1400550, 0);

    // "LASER SWEEPER"
    private void InitGun113013() => Gun(113013, UnitType.BOMB, WeaponENType.EN, GroundType.GROUND, SizeType.SMALL, preSetDps / preSetRate1 * 1.5f, 13f, 1f, 10f, 0f, 0f, 37, 250, -1, 400, 1, 2, 1400560, 1400570, 1400580, 0);
}
