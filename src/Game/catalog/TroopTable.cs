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
        maxHp: preSetHp * 1.5f, maxArmor: preSetAmr * 1.5f, maxShield: preSetAmr * 2f / 3f, dps: preSetDps * 2f / 3f,
        atkSpd: 0.3f, atkRange: 1.1f, aoeX: 0f, aoeY: 0f, bulletNum: 1,
        upItemID: 1210010, perkIconBase: 300, energyPT: 20, goldPT: 2000,
        equiped: true, possess: 2, m0: -1, m1: 1500000, m2: 1500010);

    private void InitTroop122001() => Troop(122001, UnitType.SHOOT, GroundType.ALL, SizeType.ALL, 1,
        maxHp: preSetHp * 0.9f, maxArmor: preSetAmr, maxShield: preSetAmr * 1.25f, dps: preSetDps * 0.9f,
        atkSpd: 0.1f, atkRange: 4.5f, aoeX: 0f, aoeY: 0f, bulletNum: 1,
        upItemID: 1220010, perkIconBase: 310, energyPT: 20, goldPT: 2000,
        equiped: true, possess: 2, m0: -1, m1: 1500020, m2: 1500030);

    private void InitTroop123001() => Troop(123001, UnitType.BOMB, GroundType.GROUND, SizeType.LARGE, 2,
        maxHp: preSetHp * 2f / 3f, maxArmor: preSetAmr * 2f / 3f, maxShield: preSetAmr * 1.5f, dps: preSetDps * 1.5f,
        atkSpd: 1.2f, atkRange: 7f, aoeX: 0f, aoeY: 0f, bulletNum: 1,
        upItemID: 1230010, perkIconBase: 320, energyPT: 20, goldPT: 2000,
        equiped: true, possess: 2, m0: -1, m1: 1500040, m2: 1500050);

    // The second bomber shares the first one's material line and does no direct damage.
    private void InitTroop123002() => Troop(123002, UnitType.BOMB, GroundType.ALL, SizeType.ALL, 3,
        maxHp: preSetHp * 2f / 3f, maxArmor: preSetAmr * 2f / 3f, maxShield: preSetAmr * 1.5f, dps: 0f,
        atkSpd: 2f, atkRange: 8f, aoeX: 1f, aoeY: 1f, bulletNum: 20,
        upItemID: 1230010, perkIconBase: 340, energyPT: 100, goldPT: 5000,
        equiped: false, possess: 0, m0: -1, m1: 1500080, m2: 1500090);

    private void InitTroop124001() => Troop(124001, UnitType.SUPPORT, GroundType.ALL, SizeType.ALL, 4,
        maxHp: preSetHp * 2f / 3f, maxArmor: preSetAmr * 2f / 3f, maxShield: preSetAmr * 1.5f, dps: preSetDps * 2f / 3f,
        atkSpd: 1.5f, atkRange: 5f, aoeX: 0f, aoeY: 0f, bulletNum: 3,
        upItemID: 1240010, perkIconBase: 330, energyPT: 20, goldPT: 2000,
        equiped: true, possess: 2, m0: -1, m1: 1500060, m2: 1500070);
}
