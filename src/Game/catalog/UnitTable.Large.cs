/*
 * Supplies the battle values of kinds 200002 to 200012, one method to a row. Most rows go through
 * Kind, while the others use KindFixedAttack, KindWithoutAttack or KindFixedBody, whose argument
 * lists differ in meaning or length. Check which helper a row calls before copying values between
 * rows.
 */
namespace IronColumn.Game.Catalog;

// The eleven large kinds 200002 to 200012. Kind(ID, type, moves, attacks, size, strong against, supply, HP factor,
// armour factor, shield factor, attack factor, bullets, atkSpd, atkRange, aoe x, aoe y, moveSpd).
public sealed partial class UnitManager
{
    /// <summary>
    /// The 70 stands where Kind has the attack factor, but here it is an attack amount, so it is
    /// not comparable with the 0.9 or 1.5 of the rows below.
    /// </summary>
    private void Init200002() => KindFixedAttack(200002, UnitType.DEFENCE, GroundType.GROUND, GroundType.ALL, SizeType.LARGE, SizeType.ALL, 4, 1.5f, 1f, 1f, 70f, 1, 1f, 10f, 10f, 10f, 1.5f);
    private void Init200003() => Kind(200003, UnitType.SHOOT, GroundType.GROUND, GroundType.ALL, SizeType.LARGE, SizeType.ALL, 6, 0.9f, 1f, 1.25f, 0.9f, 3, 0.1f, 10f, 0f, 0f, 0f);
    /// <summary>
    /// The list ends soon after the shield factor: no bullets, attack speed, range or area are
    /// passed. 200005 differs only in supply, 2 against 6.
    /// </summary>
    private void Init200004() => KindWithoutAttack(200004, UnitType.DEFENCE, GroundType.GROUND, GroundType.ALL, SizeType.LARGE, SizeType.ALL, 6, 1.5f, 1.5f, 2f / 3f, 0f);
    private void Init200005() => KindWithoutAttack(200005, UnitType.DEFENCE, GroundType.GROUND, GroundType.ALL, SizeType.LARGE, SizeType.ALL, 2, 1.5f, 1.5f, 2f / 3f, 0f);
    private void Init200006() => Kind(200006, UnitType.BALANCE, GroundType.GROUND, GroundType.ALL, SizeType.LARGE, SizeType.ALL, 18, 1f, 1f, 1f, 1f, 9, 0.1f, 10f, 0f, 0f, 0f);
    private void Init200007() => Kind(200007, UnitType.BOMB, GroundType.GROUND, GroundType.GROUND, SizeType.LARGE, SizeType.LARGE, 8, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 3, 2f, 10f, 2f, 2f, 0f);
    /// <summary>
    /// Same numbers as 200007; only the type differs, BALANCE against BOMB.
    /// </summary>
    private void Init200008() => Kind(200008, UnitType.BALANCE, GroundType.GROUND, GroundType.GROUND, SizeType.LARGE, SizeType.LARGE, 8, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 3, 2f, 10f, 2f, 2f, 0f);
    /// <summary>
    /// KindFixedBody takes one float more than Kind ahead of the bullet count, which is the 10
    /// here, so the columns do not line up with Kind rows.
    /// </summary>
    private void Init200009() => KindFixedBody(200009, UnitType.BOMB, GroundType.GROUND, GroundType.ALL, SizeType.ALL, SizeType.ALL, 6, 10f, 1f, 1f, 1f, 1.5f, 10, 3f, 20f, 0f, 0f, 0f);
    private void Init200010() => Kind(200010, UnitType.BALANCE, GroundType.GROUND, GroundType.ALL, SizeType.LARGE, SizeType.ALL, 18, 1f, 1f, 1f, 1f, 9, 2f, 15f, 0f, 0f, 0f);
    private void Init200011() => Kind(200011, UnitType.BALANCE, GroundType.GROUND, GroundType.ALL, SizeType.LARGE, SizeType.ALL, 18, 1f, 1f, 1f, 1f, 18, 2f, 50f, 1.5f, 1.5f, 0f);
    private void Init200012() => KindFixedBody(200012, UnitType.BALANCE, GroundType.AIR, GroundType.ALL, SizeType.LARGE, SizeType.SMALL, 8, 10f, 1f, 1f, 1f, 1f, 10, 4f, 20f, 1.7f, 1.7f, 3f);
}
