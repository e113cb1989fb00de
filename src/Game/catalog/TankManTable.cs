/*
 * Supplies the driver's row for InitTankManManager, which must set context first because the texts
 * are read through Ctx. TankMan finds or creates the record, checks its level and then overwrites
 * the table figures; equiped, possess, newGet and trialCount of an existing record stay as they
 * are.
 */
namespace IronColumn.Game.Catalog;

// The driver's row: icon, material line, skills by slot, special skill, type and price.
public sealed partial class TankManManager
{
    private void InitTankMan130001() => TankMan(130001, iconIndex: 0, upItemID: 1300010,
        skillIDs: new[] { 160004, 160001, 160002, 160003 }, specialSkillIDs: new[] { 160005, -1 },
        type: UnitType.BALANCE, goldPrice: 10000, perkIconBase: 350);

    private void TankMan(int id, int iconIndex, int upItemID, int[] skillIDs, int[] specialSkillIDs, UnitType type, int goldPrice, int perkIconBase)
    {
        var data = GetTankManDataByID(id);
        if (data == null)
        {
            data = new TankManData { ID = id, level = 1, newGet = false, equiped = true, possess = 2, trialCount = 0 };
            tankManDatas.Add(data);
        }
        // Comes before CalQualityLevel, since quality and qLevel are derived from this level and
        // later select the attack ratio.
        data.level = LevelFields.SaneLevel(data.level, id, "tankman");
        var ctx = Ctx;
        data.ID = id;
        data.name = ctx.SetTxt("TankMan" + id + "Name");
        data.des = ctx.SetTxt("TankMan" + id + "Des");
        data.iconIndex = iconIndex;
        var ql = LevelScale.CalQualityLevel(data.level);
        data.quality = ql[0];
        data.qLevel = ql[1];
        data.upItemID = upItemID;
        var infos = new TankManUpInfo[10];
        // Icons count from 0 and text keys from 1: k = 9 gives icon 359 and key
        // 130001TankManUpDes10.
        for (int k = 0; k < 10; k++)
            infos[k] = new TankManUpInfo { iconIndex = perkIconBase + k, upDes = ctx.SetTxt(id + "TankManUpDes" + (k + 1)) };
        data.tankManUpInfos = infos;
        data.skillIDs = skillIDs;
        data.specialSkillIDs = specialSkillIDs;
        data.type = type;
        data.goldPrice = goldPrice;
    }
}
