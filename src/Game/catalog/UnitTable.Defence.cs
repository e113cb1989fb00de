/*
 * Supplies the battle values of kinds 221001 to 221018, ground units that attack ground targets
 * only. Each method is one row and does nothing but pass its values to Kind, so the rows do not
 * depend on one another. Arguments go by position and long runs of them are floats, so two swapped
 * neighbours still compile and only change the balance.
 */
namespace IronColumn.Game.Catalog;

// DEFENCE and BALANCE kinds 2210NN. Kind(ID, type, moves, attacks, size, strong against, supply, HP factor,
// armour factor, shield factor, attack factor, bullets, atkSpd, atkRange, aoe x, aoe y, moveSpd).
public sealed partial class UnitManager
{
    /// <summary>
    /// HP factor times attack factor is 1.5 * 2/3 = 1, so the extra body is paid for in attack. The
    /// f suffixes matter: 2 / 3 in whole numbers would be 0.
    /// </summary>
    private void Init221001() => Kind(221001, UnitType.DEFENCE, GroundType.GROUND, GroundType.GROUND, SizeType.SMALL, SizeType.ALL, 2, 1.5f, 1.5f, 2f / 3f, 2f / 3f, 1, 0.1f, 1.5f, 0f, 0f, 3f);
    private void Init221002() => Kind(221002, UnitType.BALANCE, GroundType.GROUND, GroundType.GROUND, SizeType.SMALL, SizeType.SMALL, 1, 1f, 1f, 1f, 1f, 1, 1f, 1.5f, 0f, 0f, 4f);
    /// <summary>
    /// The values of 221011 and 221012 equal these, so a balance change meant for the three kinds
    /// has to be made in each row.
    /// </summary>
    private void Init221003() => Kind(221003, UnitType.BALANCE, GroundType.GROUND, GroundType.GROUND, SizeType.MILLDE, SizeType.SMALL, 8, 1.5f, 1.5f, 2f / 3f, 2f / 3f, 6, 1.5f, 3f, 0f, 0f, 3f);
    private void Init221004() => Kind(221004, UnitType.BALANCE, GroundType.GROUND, GroundType.GROUND, SizeType.SMALL, SizeType.SMALL, 2, 1f, 1f, 1f, 1f, 3, 1.5f, 2f, 0f, 0f, 3f);
    private void Init221005() => Kind(221005, UnitType.BALANCE, GroundType.GROUND, GroundType.GROUND, SizeType.MILLDE, SizeType.SMALL, 8, 1f, 1f, 1f, 1f, 6, 1.5f, 3f, 0f, 0f, 6f);
    private void Init221006() => Kind(221006, UnitType.BALANCE, GroundType.GROUND, GroundType.GROUND, SizeType.MILLDE, SizeType.ALL, 8, 1f, 1f, 1f, 1f, 4, 1.5f, 10f, 2f, 2f, 3f);
    private void Init221007() => Kind(221007, UnitType.BALANCE, GroundType.GROUND, GroundType.GROUND, SizeType.LARGE, SizeType.ALL, 60, 20f, 1f, 1.25f, 1f, 1, 3f, 50f, 3.5f, 3.5f, 10f);
    private void Init221008() => Kind(221008, UnitType.BALANCE, GroundType.GROUND, GroundType.GROUND, SizeType.SMALL, SizeType.SMALL, 1, 1f, 1f, 1f, 1f, 2, 1.5f, 1.5f, 0f, 0f, 4f);
    /// <summary>
    /// The one row here whose area is not square: 3 by 2.
    /// </summary>
    private void Init221009() => Kind(221009, UnitType.DEFENCE, GroundType.GROUND, GroundType.GROUND, SizeType.MILLDE, SizeType.SMALL, 8, 1.5f, 1.5f, 2f / 3f, 2f / 3f, 5, 1.8f, 2f, 3f, 2f, 3f);
    /// <summary>
    /// Matches 221001 except for the type and the four factors, which are 1 here.
    /// </summary>
    private void Init221010() => Kind(221010, UnitType.BALANCE, GroundType.GROUND, GroundType.GROUND, SizeType.SMALL, SizeType.ALL, 2, 1f, 1f, 1f, 1f, 1, 0.1f, 1.5f, 0f, 0f, 3f);
    private void Init221011() => Kind(221011, UnitType.BALANCE, GroundType.GROUND, GroundType.GROUND, SizeType.MILLDE, SizeType.SMALL, 8, 1.5f, 1.5f, 2f / 3f, 2f / 3f, 6, 1.5f, 3f, 0f, 0f, 3f);
    private void Init221012() => Kind(221012, UnitType.BALANCE, GroundType.GROUND, GroundType.GROUND, SizeType.MILLDE, SizeType.SMALL, 8, 1.5f, 1.5f, 2f / 3f, 2f / 3f, 6, 1.5f, 3f, 0f, 0f, 3f);
    private void Init221013() => Kind(221013, UnitType.BALANCE, GroundType.GROUND, GroundType.GROUND, SizeType.SMALL, SizeType.SMALL, 2, 1.5f, 1.5f, 2f / 3f, 2f / 3f, 3, 1.6f, 2.5f, 0f, 0f, 3f);
    /// <summary>
    /// Matches 221007 except for HP and attack: HP times attack is 40 * 1/3, about 13.3, against 20
    /// * 1 = 20 there.
    /// </summary>
    private void Init221014() => Kind(221014, UnitType.BALANCE, GroundType.GROUND, GroundType.GROUND, SizeType.LARGE, SizeType.ALL, 60, 40f, 1f, 1.25f, 1f / 3f, 1, 3f, 50f, 3.5f, 3.5f, 10f);
    private void Init221015() => Kind(221015, UnitType.BALANCE, GroundType.GROUND, GroundType.GROUND, SizeType.LARGE, SizeType.ALL, 16, 1f, 1f, 1.25f, 1f, 2, 3f, 4f, 3.5f, 3.5f, 3f);
    private void Init221016() => Kind(221016, UnitType.BALANCE, GroundType.GROUND, GroundType.GROUND, SizeType.LARGE, SizeType.ALL, 16, 1f, 1f, 1.25f, 1f, 1, 2f, 4f, 2f, 2f, 4f);
    private void Init221017() => Kind(221017, UnitType.BALANCE, GroundType.GROUND, GroundType.GROUND, SizeType.SMALL, SizeType.SMALL, 3, 1f, 1f, 1f, 1f, 5, 1.7f, 2.5f, 0f, 0f, 4f);
    private void Init221018() => Kind(221018, UnitType.BALANCE, GroundType.GROUND, GroundType.GROUND, SizeType.SMALL, SizeType.SMALL, 5, 1f, 1f, 1f, 1f, 7, 1.7f, 5f, 0f, 0f, 4f);
}
