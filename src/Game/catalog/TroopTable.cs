namespace IronColumn.Game.Catalog;

// The five troop rows. Troop(ID, type, attacks, strong against, icon, HP, armour, shield, dps, atkSpd,
// atkRange, aoe x, aoe y, bullets, material line, first perk icon, energy, gold,
// then the defaults of a new record: equipped, possess, modules 0..2).
// Two thirds is taken as × 2 then ÷ 3, in single precision.
public sealed partial class TroopManager
{
    public void InitAllTroops()
    {
        InitTroop121001();
        InitTroop122001();
        InitTroop123001();
        InitTroop123002();
        InitTroop124001();
    }

    private void InitTroop121001() => Troop(121001, UnitType.DEFENCE, GroundType.GROUND, SizeType.LARGE, 0,
        preSetHp * 1.5f, preSetAmr * 1.5f, preSetAmr * 2f / 3f, preSetDps * 2f / 3f, 0.3f, 1.1f, 0f, 0f, 1, 1210010, 300, 20, 2000,
        true, 2, -1, 1500000, 1500010);

    private void InitTroop122001() => Troop(122001, UnitType.SHOOT, GroundType.ALL, SizeType.ALL, 1,
        preSetHp * 0.9f, preSetAmr, preSetAmr * 1.25f, preSetDps * 0.9f, 0.1f, 4.5f, 0f, 0f, 1, 1220010, 310, 20, 2000,
        true, 2, -1, 1500020, 1500030);

    private void InitTroop123001() => Troop(123001, UnitType.BOMB, GroundType.GROUND, SizeType.LARGE, 2,
        preSetHp * 2f / 3f, preSetAmr * 2f / 3f, preSetAmr * 1.5f, preSetDps * 1.5f, 1.2f, 7f, 0f, 0f, 1, 1230010, 320, 20, 2000,
        true, 2, -1, 1500040, 1500050);

    // The second bomber shares the first one's material line and does no direct damage.
    private void InitTroop123002() => Troop(123002, UnitType.BOMB, GroundType.ALL, SizeType.ALL, 3,
        preSetHp * 2f / 3f, preSetAmr * 2f / 3f, preSetAmr * 1.5f, 0f, 2f, 8f, 1f, 1f, 20, 1230010, 340, 100, 5000,
        false, 0, -1, 1500080, 1500090);

    private void InitTroop124001() => Troop(124001, UnitType.SUPPORT, GroundType.ALL, SizeType.ALL, 4,
        preSetHp * 2f / 3f, preSetAmr * 2f / 3f, preSetAmr * 1.5f, preSetDps * 2f / 3f, 1.5f, 5f, 0f, 0f, 3, 1240010, 330, 20, 2000,
        true, 2, -1, 1500060, 1500070);
}
