namespace IronColumn.Game.Catalog;

// SUPPORT kinds 2240NN. Kind(ID, type, moves, attacks, size, strong against, supply, HP factor,
// armour factor, shield factor, attack factor, bullets, atkSpd, atkRange, aoe x, aoe y, moveSpd).
public sealed partial class UnitManager
{
    private void Init224001() => Kind(224001, UnitType.SUPPORT, GroundType.AIR, GroundType.ALL, SizeType.MILLDE, SizeType.SMALL, 8, 2f / 3f, 2f / 3f, 1.5f, 2f / 3f, 10, 2f, 15f, 1f, 1f, 2.5f);
    private void Init224002() => Kind(224002, UnitType.SUPPORT, GroundType.AIR, GroundType.ALL, SizeType.MILLDE, SizeType.SMALL, 8, 2f / 3f, 2f / 3f, 1.5f, 2f / 3f, 10, 0.5f, 15f, 1f, 1f, 2.5f);
    private void Init224003() => Kind(224003, UnitType.SUPPORT, GroundType.AIR, GroundType.ALL, SizeType.LARGE, SizeType.SMALL, 24, 2f / 3f, 2f / 3f, 1.5f, 2f / 3f, 10, 0.5f, 15f, 1f, 1f, 2.5f);
    private void Init224004() => KindFixedAttack(224004, UnitType.SUPPORT, GroundType.GROUND, GroundType.GROUND, SizeType.MILLDE, SizeType.SMALL, 2, 2f / 3f, 2f / 3f, 1.5f, preSetHp / 5f, 1, 0.2f, 2f, 1f, 1f, 3f);
    private void Init224005() => Kind(224005, UnitType.SUPPORT, GroundType.AIR, GroundType.ALL, SizeType.LARGE, SizeType.ALL, 30, 2f / 3f, 2f / 3f, 1.5f, 2f / 3f, 10, 5f, 50f, 0f, 0f, 1f);
}
