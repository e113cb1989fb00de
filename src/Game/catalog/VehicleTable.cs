/*
 * Builds or refreshes the record of tank 100001. InitVehicleManager sets the context and then
 * calls InitVehicle100001, which passes the row to Tank; Tank keeps the player's saved fields and
 * rewrites the table fields, so edits here reach existing saves at the next start. Layout n has n
 * mounts in total and Buttons n shows n buttons, and the two must be changed together.
 */
namespace IronColumn.Game.Catalog;

// The tank's row, its eight turret layouts and the mount-button rows of the tank-set screen.
public sealed partial class VehicleManager
{
    /// <summary>
    /// HP, armour, shield and mobility are not in the row: Tank takes them from the preSet fields
    /// of the manager.
    /// </summary>
    private void InitVehicle100001() => Tank(100001, UnitType.BALANCE, SizeType.MILLDE, GroundType.GROUND,
        moveSpd: 3f, hpRecoverVolume: 0f, energyPT: 20, goldPT: 2000, sciencePT: -1, killSkillID: 169001);

    // Per turret from the bottom: {kind, mounts}. Kind k takes weapons of class k - 1; 0 is no turret.
    private static int[,] Layout1() => new[,] { { 2, 1 }, { 0, 0 }, { 0, 0 }, { 0, 0 } };
    /// <summary>
    /// Kind 2 moves up from turret 0 to turret 1, so RefreshVehicleWeaponIDList carries its weapons
    /// from slots 0 and 1 to slots 2 and 3. It matches turrets by kind, so no kind above 0 may
    /// appear twice in a layout.
    /// </summary>
    private static int[,] Layout2() => new[,] { { 1, 1 }, { 2, 1 }, { 0, 0 }, { 0, 0 } };
    private static int[,] Layout3() => new[,] { { 1, 1 }, { 2, 1 }, { 3, 1 }, { 0, 0 } };
    private static int[,] Layout4() => new[,] { { 1, 1 }, { 2, 1 }, { 3, 1 }, { 4, 1 } };
    private static int[,] Layout5() => new[,] { { 1, 1 }, { 2, 2 }, { 3, 1 }, { 4, 1 } };
    private static int[,] Layout6() => new[,] { { 1, 2 }, { 2, 2 }, { 3, 1 }, { 4, 1 } };
    private static int[,] Layout7() => new[,] { { 1, 2 }, { 2, 2 }, { 3, 2 }, { 4, 1 } };
    private static int[,] Layout8() => new[,] { { 1, 2 }, { 2, 2 }, { 3, 2 }, { 4, 2 } };

    // Button positions 0..7; the k-th shown button serves the k-th usable slot, and its class is the
    // class of the turret owning that slot (stage 5 gives slot 2 to SHOOT, its turret's class).
    private static int[] Buttons1() => new[] { 0, 0, 2, 0, 0, 0, 0, 0 };
    /// <summary>
    /// The button at position 2 serves slot 0 and the one at position 5 serves slot 2, as slot 1 is
    /// beyond turret 0's single mount.
    /// </summary>
    private static int[] Buttons2() => new[] { 0, 0, 1, 0, 0, 2, 0, 0 };
    private static int[] Buttons3() => new[] { 1, 0, 0, 2, 3, 0, 0, 0 };
    private static int[] Buttons4() => new[] { 1, 0, 0, 2, 3, 0, 4, 0 };
    private static int[] Buttons5() => new[] { 1, 0, 2, 2, 3, 0, 4, 0 };
    private static int[] Buttons6() => new[] { 1, 1, 2, 2, 3, 0, 4, 0 };
    private static int[] Buttons7() => new[] { 1, 1, 2, 2, 3, 3, 4, 0 };
    private static int[] Buttons8() => new[] { 1, 1, 2, 2, 3, 3, 4, 4 };

    /// <summary>
    /// Needs the context set, as Ctx throws without it.
    /// </summary>
    private void Tank(int id, UnitType type, SizeType sizeType, GroundType groundType,
        float moveSpd, float hpRecoverVolume, int energyPT, int goldPT, int sciencePT, int killSkillID)
    {
        var data = GetPlayerVehicleDataByID(id);
        if (data == null)
        {
            // Only a tank missing from the save gets these values. Weapon 112001 sits in slot 0,
            // the single mount of Layout1, and moduleIDs is filled with -1 because a new array
            // would hold zeros.
            data = new VehicleData
            {
                ID = id,
                level = 1,
                newGet = false,
                equiped = true,
                possess = 2,
                equipedWeaponID = new[] { 112001, 0, 0, 0, 0, 0, 0, 0 },
                moduleSlotNum = 0,
                trialCount = 0,
                moduleIDs = Enumerable.Repeat(-1, 10).ToArray(),
            };
            playerVehicleData.Add(data);
        }
        // Must come before CalQualityLevel, which derives quality and qLevel from this level.
        data.level = LevelFields.SaneLevel(data.level, id, "tank");
        // Other code indexes slots 0 to 7 directly. A saved array of six keeps its slots and gains
        // two empty ones; a longer one loses what lies past the eighth.
        if (data.equipedWeaponID == null || data.equipedWeaponID.Length != 8)
        {
            var slots = new int[8];
            if (data.equipedWeaponID != null) Array.Copy(data.equipedWeaponID, slots, Math.Min(8, data.equipedWeaponID.Length));
            data.equipedWeaponID = slots;
        }
        var ctx = Ctx;
        data.ID = id;
        data.name = ctx.SetTxt(id + "TankName");
        data.des = ctx.SetTxt(id + "TankDes");
        for (int k = 0; k < 8; k++)
        {
            data.iconIndexes[k] = k;
            // Gives 100001 to 100008, so another tank's ID must lie at least eight away to avoid
            // sharing them.
            data.prefIDs[k] = id + k;
        }
        data.type = type;
        data.sizeType = sizeType;
        var ql = LevelScale.CalQualityLevel(data.level);
        data.quality = ql[0];
        data.qLevel = ql[1];
        // These are base values; CallVehicleAttr multiplies them by the level ratios. Armour and
        // shield both come from preSetAmr, so changing it moves both.
        data.maxHp = preSetHp;
        data.maxArmor = preSetAmr;
        data.maxShield = preSetAmr;
        data.mobility = preSetMob;
        data.moveSpd = moveSpd;
        data.hpRecoverVolume = hpRecoverVolume;
        data.turretsGp1 = Layout1(); data.turretsGp2 = Layout2(); data.turretsGp3 = Layout3(); data.turretsGp4 = Layout4();
        data.turretsGp5 = Layout5(); data.turretsGp6 = Layout6(); data.turretsGp7 = Layout7(); data.turretsGp8 = Layout8();
        data.tankSetBtnsTypeGp1 = Buttons1(); data.tankSetBtnsTypeGp2 = Buttons2(); data.tankSetBtnsTypeGp3 = Buttons3(); data.tankSetBtnsTypeGp4 = Buttons4();
        data.tankSetBtnsTypeGp5 = Buttons5(); data.tankSetBtnsTypeGp6 = Buttons6(); data.tankSetBtnsTypeGp7 = Buttons7(); data.tankSetBtnsTypeGp8 = Buttons8();
        data.upItemID = id * 10;
        var infos = new TankUpInfo[10];
        // The brackets round k + 1 keep it a sum: the keys run from 100001TankUpDes1 to
        // 100001TankUpDes10, where without them the first would end in 01.
        for (int k = 0; k < 10; k++)
            infos[k] = new TankUpInfo { iconIndex = k, upDes = ctx.SetTxt(id + "TankUpDes" + (k + 1)) };
        data.tankUpInfos = infos;
        data.energyPT = energyPT;
        data.goldPT = goldPT;
        data.sciencePT = sciencePT;
        data.killSkillID = killSkillID;
        data.groundType = groundType;
    }
}
