/*
 * Adds the bomb enemies to unitDatas, one record per method. Kind has Body append a record at the
 * current battleLevel, then sets HP to 7 × factor × √supply and attack to 0.7 × factor × √supply;
 * armour and shield are 1.11 × factor, whatever the supply. These are base values, which
 * CallUnitAttr multiplies by the ratios of the record's level. A second call would append a
 * duplicate ID, which is why Build clears the list before it fills it.
 */
namespace IronColumn.Game.Catalog;

// BOMB kinds 2230NN. Kind(ID, type, moves, attacks, size, strong against, supply, HP factor,
// armour factor, shield factor, attack factor, bullets, atkSpd, atkRange, aoe x, aoe y, moveSpd).
public sealed partial class UnitManager
{
    /// <summary>
    /// With supply 2 the root is 1.414, so HP is 7 × 2/3 × 1.414 = 6.60 and attack 0.7 × 1.5 ×
    /// 1.414 = 1.48; armour is 0.74 and shield 1.665. The factor 2f / 3f is divided before it is
    /// multiplied, unlike in the troop rows, so the last digits can differ.
    /// </summary>
    private void Init223001() => Kind(223001, UnitType.BOMB, GroundType.GROUND, GroundType.GROUND, SizeType.SMALL, SizeType.ALL, 2, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 2, 1f, 10f, 1f, 1f, 3f);
    private void Init223002() => Kind(223002, UnitType.BOMB, GroundType.GROUND, GroundType.GROUND, SizeType.SMALL, SizeType.LARGE, 2, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 1, 1.5f, 6f, 0f, 0f, 3f);
    /// <summary>
    /// Twice the supply of 223002 gives 1.414 times its HP and attack, not double: 9.33 and 2.1.
    /// </summary>
    private void Init223003() => Kind(223003, UnitType.BOMB, GroundType.GROUND, GroundType.GROUND, SizeType.SMALL, SizeType.LARGE, 4, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 1, 1.5f, 10f, 0f, 0f, 3f);
    /// <summary>
    /// The HP factor of 10 stands out from the 2/3 or 0.9 of the other rows: with √60 = 7.746, HP
    /// is 542.2, while attack follows the usual 1.5 and gives 8.13.
    /// </summary>
    private void Init223004() => Kind(223004, UnitType.BOMB, GroundType.AIR, GroundType.ALL, SizeType.LARGE, SizeType.SMALL, 60, 10f, 2f / 3f, 1.5f, 1.5f, 10, 5f, 50f, 0f, 0f, 3f);
    private void Init223005() => Kind(223005, UnitType.BOMB, GroundType.GROUND, GroundType.ALL, SizeType.SMALL, SizeType.MILLDE, 2, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 1, 1.5f, 6f, 0f, 0f, 3f);
    private void Init223006() => Kind(223006, UnitType.BOMB, GroundType.GROUND, GroundType.ALL, SizeType.SMALL, SizeType.MILLDE, 3, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 3, 1f, 8f, 0f, 0f, 3f);
    private void Init223007() => Kind(223007, UnitType.BOMB, GroundType.AIR, GroundType.ALL, SizeType.SMALL, SizeType.ALL, 1, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 3, 5f, 20f, 1f, 1f, 3f);
    /// <summary>
    /// Matches 223007 except in how it moves and what it attacks. Supply 1 has root 1, so HP is
    /// simply 4.67 and attack 1.05.
    /// </summary>
    private void Init223008() => Kind(223008, UnitType.BOMB, GroundType.GROUND, GroundType.GROUND, SizeType.SMALL, SizeType.ALL, 1, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 3, 5f, 20f, 1f, 1f, 3f);
    /// <summary>
    /// The figures of 223009, 223010 and 223011 are identical, and a change to one row does not
    /// reach the others.
    /// </summary>
    private void Init223009() => Kind(223009, UnitType.BOMB, GroundType.GROUND, GroundType.GROUND, SizeType.MILLDE, SizeType.LARGE, 8, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 2, 1.8f, 8f, 0f, 0f, 2.7f);
    private void Init223010() => Kind(223010, UnitType.BOMB, GroundType.GROUND, GroundType.GROUND, SizeType.MILLDE, SizeType.LARGE, 8, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 2, 1.8f, 8f, 0f, 0f, 2.7f);
    private void Init223011() => Kind(223011, UnitType.BOMB, GroundType.GROUND, GroundType.GROUND, SizeType.MILLDE, SizeType.LARGE, 8, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 2, 1.8f, 8f, 0f, 0f, 2.7f);
    private void Init223012() => Kind(223012, UnitType.BOMB, GroundType.GROUND, GroundType.GROUND, SizeType.MILLDE, SizeType.LARGE, 8, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 1, 1.8f, 8f, 2f, 2f, 2.7f);
    private void Init223013() => Kind(223013, UnitType.BOMB, GroundType.GROUND, GroundType.ALL, SizeType.LARGE, SizeType.ALL, 16, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 1, 1.8f, 8f, 2f, 2f, 2.7f);
    /// <summary>
    /// Kind stores bulletNum and atkSpd without using them for dps, so attack is 4.2 here as in
    /// 223013, although atkSpd is 0.1 instead of 1.8.
    /// </summary>
    private void Init223014() => Kind(223014, UnitType.BOMB, GroundType.GROUND, GroundType.ALL, SizeType.LARGE, SizeType.ALL, 16, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 1, 0.1f, 8f, 2f, 2f, 3f);
    private void Init223015() => Kind(223015, UnitType.BOMB, GroundType.GROUND, GroundType.ALL, SizeType.SMALL, SizeType.ALL, 2, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 6, 2f, 8f, 0.28f, 0.28f, 3f);
    private void Init223016() => Kind(223016, UnitType.BOMB, GroundType.GROUND, GroundType.ALL, SizeType.SMALL, SizeType.ALL, 4, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 6, 2f, 10f, 0.28f, 0.28f, 3f);
    private void Init223017() => Kind(223017, UnitType.BOMB, GroundType.GROUND, GroundType.ALL, SizeType.SMALL, SizeType.ALL, 2, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 4, 2f, 7f, 0.28f, 0.28f, 3f);
    /// <summary>
    /// Same figures as 223019; keep both rows in step if they are to stay equal.
    /// </summary>
    private void Init223018() => Kind(223018, UnitType.BOMB, GroundType.GROUND, GroundType.ALL, SizeType.MILLDE, SizeType.ALL, 8, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 5, 2f, 8f, 0.28f, 0.28f, 3f);
    private void Init223019() => Kind(223019, UnitType.BOMB, GroundType.GROUND, GroundType.ALL, SizeType.MILLDE, SizeType.ALL, 8, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 5, 2f, 8f, 0.28f, 0.28f, 3f);
    private void Init223020() => Kind(223020, UnitType.BOMB, GroundType.AIR, GroundType.ALL, SizeType.MILLDE, SizeType.ALL, 8, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 1, 1.8f, 5f, 1f, 1f, 3f);
    /// <summary>
    /// Supply 24 has root 4.899, giving HP 22.86 and attack 5.14, and energyPT is 24 because Body
    /// multiplies supply by 1.
    /// </summary>
    private void Init223021() => Kind(223021, UnitType.BOMB, GroundType.AIR, GroundType.ALL, SizeType.LARGE, SizeType.ALL, 24, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 1, 1.8f, 12f, 2f, 2f, 2.5f);
    /// <summary>
    /// These factors favour HP over attack: at supply 8 they give HP 17.82 and attack 1.78, where
    /// the 2/3 and 1.5 of 223020 give 13.20 and 2.97. 223023 repeats this row, and 223027 uses the
    /// same four factors.
    /// </summary>
    private void Init223022() => Kind(223022, UnitType.BOMB, GroundType.AIR, GroundType.ALL, SizeType.MILLDE, SizeType.ALL, 8, 0.9f, 1f, 1.25f, 0.9f, 4, 3f, 12f, 1.5f, 1.5f, 3.5f);
    private void Init223023() => Kind(223023, UnitType.BOMB, GroundType.AIR, GroundType.ALL, SizeType.MILLDE, SizeType.ALL, 8, 0.9f, 1f, 1.25f, 0.9f, 4, 3f, 12f, 1.5f, 1.5f, 3.5f);
    private void Init223024() => Kind(223024, UnitType.BOMB, GroundType.GROUND, GroundType.GROUND, SizeType.SMALL, SizeType.ALL, 3, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 3, 1.5f, 10f, 1.5f, 1.5f, 3f);
    private void Init223025() => Kind(223025, UnitType.BOMB, GroundType.GROUND, GroundType.GROUND, SizeType.SMALL, SizeType.SMALL, 5, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 3, 1.5f, 10f, 1.5f, 1.5f, 3f);
    private void Init223026() => Kind(223026, UnitType.BOMB, GroundType.GROUND, GroundType.ALL, SizeType.SMALL, SizeType.MILLDE, 5, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 3, 1f, 9f, 0f, 0f, 3f);
    private void Init223027() => Kind(223027, UnitType.BOMB, GroundType.AIR, GroundType.ALL, SizeType.MILLDE, SizeType.MILLDE, 8, 0.9f, 1f, 1.25f, 0.9f, 3, 3f, 12f, 1.5f, 1.5f, 4f);
    private void Init223028() => Kind(223028, UnitType.BOMB, GroundType.GROUND, GroundType.GROUND, SizeType.MILLDE, SizeType.ALL, 12, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 4, 1.5f, 10f, 2f, 2f, 3f);
    private void Init223029() => Kind(223029, UnitType.BOMB, GroundType.AIR, GroundType.ALL, SizeType.MILLDE, SizeType.ALL, 8, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 15, 2f, 10f, 1f, 1f, 3f);
    /// <summary>
    /// From here to 223034 the rows differ in bulletNum alone (20, 4, 12, 4, 12), so all five have
    /// HP 18.67 and attack 4.2.
    /// </summary>
    private void Init223030() => Kind(223030, UnitType.BOMB, GroundType.GROUND, GroundType.ALL, SizeType.LARGE, SizeType.ALL, 16, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 20, 2f, 10f, 1f, 1f, 3f);
    private void Init223031() => Kind(223031, UnitType.BOMB, GroundType.GROUND, GroundType.ALL, SizeType.LARGE, SizeType.ALL, 16, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 4, 2f, 10f, 1f, 1f, 3f);
    private void Init223032() => Kind(223032, UnitType.BOMB, GroundType.GROUND, GroundType.ALL, SizeType.LARGE, SizeType.ALL, 16, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 12, 2f, 10f, 1f, 1f, 3f);
    private void Init223033() => Kind(223033, UnitType.BOMB, GroundType.GROUND, GroundType.ALL, SizeType.LARGE, SizeType.ALL, 16, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 4, 2f, 10f, 1f, 1f, 3f);
    private void Init223034() => Kind(223034, UnitType.BOMB, GroundType.GROUND, GroundType.ALL, SizeType.LARGE, SizeType.ALL, 16, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 12, 2f, 10f, 1f, 1f, 3f);
    private void Init223035() => Kind(223035, UnitType.BOMB, GroundType.AIR, GroundType.ALL, SizeType.MILLDE, SizeType.ALL, 12, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 20, 5f, 50f, 0f, 0f, 3f);
    /// <summary>
    /// Differs from 223037 in bulletNum alone, 7 against 5.
    /// </summary>
    private void Init223036() => Kind(223036, UnitType.BOMB, GroundType.AIR, GroundType.ALL, SizeType.LARGE, SizeType.ALL, 16, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 7, 3f, 10f, 4f, 4f, 2f);
    private void Init223037() => Kind(223037, UnitType.BOMB, GroundType.AIR, GroundType.ALL, SizeType.LARGE, SizeType.ALL, 16, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 5, 3f, 10f, 4f, 4f, 2f);
    private void Init223038() => Kind(223038, UnitType.BOMB, GroundType.AIR, GroundType.GROUND, SizeType.MILLDE, SizeType.SMALL, 12, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 10, 1f, 7f, 4f, 4f, 2f);
    private void Init223039() => Kind(223039, UnitType.BOMB, GroundType.AIR, GroundType.GROUND, SizeType.LARGE, SizeType.ALL, 16, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 10, 1f, 7f, 4f, 4f, 2f);
    private void Init223040() => Kind(223040, UnitType.BOMB, GroundType.AIR, GroundType.ALL, SizeType.MILLDE, SizeType.SMALL, 12, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 10, 2f, 10f, 1.5f, 1.5f, 2f);
    /// <summary>
    /// Supply 16 against the 12 of 223040 raises HP and attack by √(16/12) = 1.155, from 16.17 to
    /// 18.67 and from 3.64 to 4.2.
    /// </summary>
    private void Init223041() => Kind(223041, UnitType.BOMB, GroundType.AIR, GroundType.ALL, SizeType.LARGE, SizeType.ALL, 16, 2f / 3f, 2f / 3f, 1.5f, 1.5f, 20, 2.5f, 10f, 1.5f, 1.5f, 2f);
}
