/*
 * Supplies the battle values of kinds 222001 to 222028, one method to a row. Nearly all rows share
 * the factors 0.9 HP, 1 armour, 1.25 shield and 0.9 attack, and set kinds apart by supply,
 * targets, bullets, range and speed. The exceptions are 222002, 222008 and 222009. The shared
 * factors are written out in each row, so changing them for the whole class means editing every
 * row.
 */
namespace IronColumn.Game.Catalog;

// SHOOT kinds 2220NN. Kind(ID, type, moves, attacks, size, strong against, supply, HP factor,
// armour factor, shield factor, attack factor, bullets, atkSpd, atkRange, aoe x, aoe y, moveSpd).
public sealed partial class UnitManager
{
    private void Init222001() => Kind(222001, UnitType.SHOOT, GroundType.GROUND, GroundType.ALL, SizeType.SMALL, SizeType.ALL, 2, 0.9f, 1f, 1.25f, 0.9f, 1, 0.1f, 5f, 0f, 0f, 3f);
    /// <summary>
    /// Moves weight from HP to attack without changing their product: 0.9 * 0.8 = 0.72 and 0.9 *
    /// 1.25 = 1.125, and 0.72 * 1.125 = 0.81, the same as 0.9 * 0.9 in the other rows. Change one
    /// multiplier and the other must become its inverse to keep that.
    /// </summary>
    private void Init222002() => Kind(222002, UnitType.SHOOT, GroundType.GROUND, GroundType.GROUND, SizeType.SMALL, SizeType.SMALL, 2, 0.9f * 0.8f, 1f, 1.25f, 0.9f * 1.25f, 1, 1.3f, 7f, 0f, 0f, 3f);
    /// <summary>
    /// Twice the supply of 222001 buys twice the range, 10 against 5; the other values are equal.
    /// </summary>
    private void Init222003() => Kind(222003, UnitType.SHOOT, GroundType.GROUND, GroundType.ALL, SizeType.SMALL, SizeType.ALL, 4, 0.9f, 1f, 1.25f, 0.9f, 1, 0.1f, 10f, 0f, 0f, 3f);
    private void Init222004() => Kind(222004, UnitType.SHOOT, GroundType.AIR, GroundType.ALL, SizeType.SMALL, SizeType.SMALL, 1, 0.9f, 1f, 1.25f, 0.9f, 1, 0.1f, 5f, 0f, 0f, 4f);
    /// <summary>
    /// 222012 and 222013 carry the same values as this row, so the three stay alike only if they
    /// are edited together.
    /// </summary>
    private void Init222005() => Kind(222005, UnitType.SHOOT, GroundType.GROUND, GroundType.ALL, SizeType.MILLDE, SizeType.ALL, 8, 0.9f, 1f, 1.25f, 0.9f, 1, 0.1f, 7f, 0f, 0f, 3f);
    private void Init222006() => Kind(222006, UnitType.SHOOT, GroundType.GROUND, GroundType.ALL, SizeType.SMALL, SizeType.SMALL, 1, 0.9f, 1f, 1.25f, 0.9f, 1, 0.1f, 5f, 0f, 0f, 4f);
    private void Init222007() => Kind(222007, UnitType.SHOOT, GroundType.GROUND, GroundType.ALL, SizeType.MILLDE, SizeType.SMALL, 6, 0.9f, 1f, 1.25f, 0.9f, 1, 0.1f, 7f, 0f, 0f, 4f);
    /// <summary>
    /// KindFixedAttack takes an attack amount, not a factor, so the usual 0.9 is multiplied by
    /// preSetDps here. A bare 0.9 would be read as the attack itself. The product is worked out
    /// when the row runs, so preSetDps must hold its value by then.
    /// </summary>
    private void Init222008() => KindFixedAttack(222008, UnitType.SHOOT, GroundType.GROUND, GroundType.ALL, SizeType.SMALL, SizeType.SMALL, 2, 0.9f, 1f, 1.25f * Sqrt2, preSetDps * 0.9f, 1, 0.1f, 6f, 0f, 0f, 3f);
    /// <summary>
    /// HP factor 18 is the 20 of 221007 times the 0.9 of this class; supply 60, range 50 and speed
    /// 10 are also the same as there.
    /// </summary>
    private void Init222009() => Kind(222009, UnitType.SHOOT, GroundType.GROUND, GroundType.ALL, SizeType.LARGE, SizeType.ALL, 60, 18f, 1f, 1.25f, 0.9f, 2, 3f, 50f, 0f, 0f, 10f);
    private void Init222010() => Kind(222010, UnitType.SHOOT, GroundType.GROUND, GroundType.ALL, SizeType.MILLDE, SizeType.ALL, 8, 0.9f, 1f, 1.25f, 0.9f, 2, 0.05f, 7f, 0f, 0f, 4f);
    /// <summary>
    /// The only row here with an area, 1 by 1; the others pass 0 for both sides.
    /// </summary>
    private void Init222011() => Kind(222011, UnitType.SHOOT, GroundType.AIR, GroundType.ALL, SizeType.MILLDE, SizeType.ALL, 8, 0.9f, 1f, 1.25f, 0.9f, 1, 0.1f, 5f, 1f, 1f, 3f);
    private void Init222012() => Kind(222012, UnitType.SHOOT, GroundType.GROUND, GroundType.ALL, SizeType.MILLDE, SizeType.ALL, 8, 0.9f, 1f, 1.25f, 0.9f, 1, 0.1f, 7f, 0f, 0f, 3f);
    private void Init222013() => Kind(222013, UnitType.SHOOT, GroundType.GROUND, GroundType.ALL, SizeType.MILLDE, SizeType.ALL, 8, 0.9f, 1f, 1.25f, 0.9f, 1, 0.1f, 7f, 0f, 0f, 3f);
    private void Init222014() => Kind(222014, UnitType.SHOOT, GroundType.AIR, GroundType.ALL, SizeType.SMALL, SizeType.ALL, 4, 0.9f, 1f, 1.25f, 0.9f, 6, 2f, 6f, 0f, 0f, 4f);
    private void Init222015() => Kind(222015, UnitType.SHOOT, GroundType.AIR, GroundType.ALL, SizeType.SMALL, SizeType.ALL, 1, 0.9f, 1f, 1.25f, 0.9f, 2, 0.1f, 4f, 0f, 0f, 4f);
    private void Init222016() => Kind(222016, UnitType.SHOOT, GroundType.AIR, GroundType.ALL, SizeType.SMALL, SizeType.ALL, 8, 0.9f, 1f, 1.25f, 0.9f, 2, 0.1f, 7f, 0f, 0f, 3.5f);
    /// <summary>
    /// Same values as 222019; keep the two in step.
    /// </summary>
    private void Init222017() => Kind(222017, UnitType.SHOOT, GroundType.AIR, GroundType.ALL, SizeType.MILLDE, SizeType.ALL, 8, 0.9f, 1f, 1.25f, 0.9f, 2, 2f, 10f, 0f, 0f, 3.5f);
    /// <summary>
    /// Same values as 222024, while 222016 differs from both only in its size, SMALL.
    /// </summary>
    private void Init222018() => Kind(222018, UnitType.SHOOT, GroundType.AIR, GroundType.ALL, SizeType.MILLDE, SizeType.ALL, 8, 0.9f, 1f, 1.25f, 0.9f, 2, 0.1f, 7f, 0f, 0f, 3.5f);
    private void Init222019() => Kind(222019, UnitType.SHOOT, GroundType.AIR, GroundType.ALL, SizeType.MILLDE, SizeType.ALL, 8, 0.9f, 1f, 1.25f, 0.9f, 2, 2f, 10f, 0f, 0f, 3.5f);
    private void Init222020() => Kind(222020, UnitType.SHOOT, GroundType.GROUND, GroundType.ALL, SizeType.SMALL, SizeType.SMALL, 3, 0.9f, 1f, 1.25f, 0.9f, 1, 0.1f, 7f, 0f, 0f, 3f);
    /// <summary>
    /// Costs the same supply as 222020 but gives up air targets and range, 2.5 against 7, for four
    /// bullets instead of one.
    /// </summary>
    private void Init222021() => Kind(222021, UnitType.SHOOT, GroundType.GROUND, GroundType.GROUND, SizeType.SMALL, SizeType.SMALL, 3, 0.9f, 1f, 1.25f, 0.9f, 4, 2f, 2.5f, 0f, 0f, 3f);
    private void Init222022() => Kind(222022, UnitType.SHOOT, GroundType.GROUND, GroundType.ALL, SizeType.SMALL, SizeType.MILLDE, 5, 0.9f, 1f, 1.25f, 0.9f, 1, 0.1f, 8f, 0f, 0f, 3f);
    /// <summary>
    /// Pairs with 222022 in the same way: equal supply 5 and both strong against MILLDE, but ground
    /// targets only, range 5 against 8 and seven bullets against one.
    /// </summary>
    private void Init222023() => Kind(222023, UnitType.SHOOT, GroundType.GROUND, GroundType.GROUND, SizeType.SMALL, SizeType.MILLDE, 5, 0.9f, 1f, 1.25f, 0.9f, 7, 2f, 5f, 0f, 0f, 3f);
    private void Init222024() => Kind(222024, UnitType.SHOOT, GroundType.AIR, GroundType.ALL, SizeType.MILLDE, SizeType.ALL, 8, 0.9f, 1f, 1.25f, 0.9f, 2, 0.1f, 7f, 0f, 0f, 3.5f);
    /// <summary>
    /// Same values as 222026; keep the two in step.
    /// </summary>
    private void Init222025() => Kind(222025, UnitType.SHOOT, GroundType.GROUND, GroundType.ALL, SizeType.MILLDE, SizeType.ALL, 12, 0.9f, 1f, 1.25f, 0.9f, 1, 0.1f, 9f, 0f, 0f, 3.5f);
    private void Init222026() => Kind(222026, UnitType.SHOOT, GroundType.GROUND, GroundType.ALL, SizeType.MILLDE, SizeType.ALL, 12, 0.9f, 1f, 1.25f, 0.9f, 1, 0.1f, 9f, 0f, 0f, 3.5f);
    /// <summary>
    /// Same values as 222028; keep the two in step.
    /// </summary>
    private void Init222027() => Kind(222027, UnitType.SHOOT, GroundType.GROUND, GroundType.ALL, SizeType.LARGE, SizeType.ALL, 16, 0.9f, 1f, 1.25f, 0.9f, 1, 0.1f, 9f, 0f, 0f, 2f);
    private void Init222028() => Kind(222028, UnitType.SHOOT, GroundType.GROUND, GroundType.ALL, SizeType.LARGE, SizeType.ALL, 16, 0.9f, 1f, 1.25f, 0.9f, 1, 0.1f, 9f, 0f, 0f, 2f);
}
