using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;

namespace IronColumn.Game.Catalog;

/// <summary>
/// The enemy table of one battle scene: 103 kinds built when the scene creates this component, at
/// the battle level of the current mission. Must be created after the battle manager.
/// </summary>
public sealed partial class UnitManager : Component
{
    public static UnitManager? _instance;

    /// <summary>Where the battle level comes from when the component is created.</summary>
    public static Func<int> BattleLevelSource = () => 1;
    /// <summary>Where the ratio tables come from when the component is created.</summary>
    public static Func<LevelRatios> RatioSource = StandaloneRatios;

    private const float Sqrt2 = 1.4142135f;
    private float preSetHp = 7f;
    private float preSetDps = 0.7f;
    private float preSetAmr = 1.11f;
    private float preSetMob = 20f;
    private int preSetEnPt = 1;
    public List<UnitData> unitDatas = new();
    private int battleLevel = 1;
    private LevelRatios? ratios;

    private static readonly int[] GoldFactors = { 10, 11, 12, 13, 14, 16, 18, 19, 21, 24 };
    private static LevelRatios? standalone;

    // A runtime reset drops every object without destroying it; the singleton must not outlive that.
    static UnitManager() => Runtime.ResetSystems += () => _instance = null;

    protected override void Awake()
    {
        if (_instance != null && !ReferenceEquals(_instance, this))
        {
            Destroy(GameObject);
            return;
        }
        _instance = this;
        Build(BattleLevelSource(), RatioSource());
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    /// <summary>Builds the table for a battle level; a level below 1 reads as 1.</summary>
    public void Build(int level, LevelRatios levelRatios)
    {
        if (level < 1)
        {
            Log.Line($"UnitManager: battle level {level} read as 1");
            level = 1;
        }
        battleLevel = level;
        ratios = levelRatios;
        unitDatas.Clear();
        InitUnitManager();
    }

    public UnitData? GetUnitDataByID(int id)
    {
        UnitData? found = null;
        foreach (var u in unitDatas)
            if (u.ID == id) found = u;
        return found;
    }

    /// <summary>{HP, armour, shield, mobility, attack, gold factor} at the record's level.</summary>
    public float[] CallUnitAttr(UnitData data) => CallUnitAttr(data, ratios ?? RatioSource());

    public static float[] CallUnitAttr(UnitData data, LevelRatios r)
    {
        int q = LevelScale.CalQuality(data.level);
        if (q == 0) return new[] { data.maxHp, data.maxArmor, data.maxShield, data.mobility, data.dps, 0f };
        int i = data.level - LevelScale.BandStart(q);
        float rH = LevelRatioBuilder.Ratio(r.HpTable(q), i + 1, 0);
        float rD = LevelRatioBuilder.Ratio(r.DefTable(q), i + 1, 0);
        float rA = LevelRatioBuilder.Ratio(r.AtkTable(q), i + 1, 0);
        return new[] { data.maxHp * rH, data.maxArmor * rD, data.maxShield * rD, data.mobility * rH, data.dps * rA, GoldFactors[q - 1] };
    }

    private static LevelRatios StandaloneRatios()
    {
        if (standalone == null)
        {
            standalone = new LevelRatios();
            standalone.InitGameData();
        }
        return standalone;
    }

    private UnitData Body(int id, UnitType type, GroundType groundType, GroundType atkType, SizeType sizeType, SizeType atkSizeType, int supply)
    {
        var data = new UnitData
        {
            ID = id,
            type = type,
            groundType = groundType,
            atkType = atkType,
            sizeType = sizeType,
            atkSizeType = atkSizeType,
            level = battleLevel,
            mobility = preSetMob,
            energyPT = supply * preSetEnPt,
            sciencePT = 0,
            hpRecoverVolume = 0f,
            supply = supply,
        };
        unitDatas.Add(data);
        return data;
    }

    private static void Attack(UnitData data, float dps, int bulletNum, float atkSpd, float atkRange, float aoeX, float aoeY, float moveSpd)
    {
        data.dps = dps;
        data.bulletNum = bulletNum;
        data.atkSpd = atkSpd;
        data.atkRange = atkRange;
        data.aoeRange = new Vector2(aoeX, aoeY);
        data.moveSpd = moveSpd;
    }

    /// <summary>The common rule: HP and attack grow with the square root of the supply.</summary>
    private void Kind(int id, UnitType type, GroundType groundType, GroundType atkType, SizeType sizeType, SizeType atkSizeType, int supply,
        float kH, float armour, float shield, float kD, int bulletNum, float atkSpd, float atkRange, float aoeX, float aoeY, float moveSpd)
    {
        var data = Body(id, type, groundType, atkType, sizeType, atkSizeType, supply);
        float root = MathF.Sqrt(supply);
        data.maxHp = preSetHp * kH * root;
        data.maxArmor = preSetAmr * armour;
        data.maxShield = preSetAmr * shield;
        Attack(data, preSetDps * kD * root, bulletNum, atkSpd, atkRange, aoeX, aoeY, moveSpd);
    }

    /// <summary>HP by the common rule, attack given outright.</summary>
    private void KindFixedAttack(int id, UnitType type, GroundType groundType, GroundType atkType, SizeType sizeType, SizeType atkSizeType, int supply,
        float kH, float armour, float shield, float dps, int bulletNum, float atkSpd, float atkRange, float aoeX, float aoeY, float moveSpd)
    {
        var data = Body(id, type, groundType, atkType, sizeType, atkSizeType, supply);
        data.maxHp = preSetHp * kH * MathF.Sqrt(supply);
        data.maxArmor = preSetAmr * armour;
        data.maxShield = preSetAmr * shield;
        Attack(data, dps, bulletNum, atkSpd, atkRange, aoeX, aoeY, moveSpd);
    }

    /// <summary>A kind that never attacks: every attack value stays 0.</summary>
    private void KindWithoutAttack(int id, UnitType type, GroundType groundType, GroundType atkType, SizeType sizeType, SizeType atkSizeType, int supply,
        float kH, float armour, float shield, float moveSpd)
    {
        var data = Body(id, type, groundType, atkType, sizeType, atkSizeType, supply);
        data.maxHp = preSetHp * kH * MathF.Sqrt(supply);
        data.maxArmor = preSetAmr * armour;
        data.maxShield = preSetAmr * shield;
        data.moveSpd = moveSpd;
    }

    /// <summary>HP, armour, shield and mobility given outright; attack by the common rule.</summary>
    private void KindFixedBody(int id, UnitType type, GroundType groundType, GroundType atkType, SizeType sizeType, SizeType atkSizeType, int supply,
        float maxHp, float maxArmor, float maxShield, float mobility, float kD, int bulletNum, float atkSpd, float atkRange, float aoeX, float aoeY, float moveSpd)
    {
        var data = Body(id, type, groundType, atkType, sizeType, atkSizeType, supply);
        data.maxHp = maxHp;
        data.maxArmor = maxArmor;
        data.maxShield = maxShield;
        data.mobility = mobility;
        Attack(data, preSetDps * kD * MathF.Sqrt(supply), bulletNum, atkSpd, atkRange, aoeX, aoeY, moveSpd);
    }
}
