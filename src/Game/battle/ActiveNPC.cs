using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Battle;

/// <summary>Brings in non-player characters from "NPC/" templates with the stats the scene gives them.</summary>
public sealed class ActiveNPC : Component
{
    /// <summary>Half-width of the spread of the third and later characters around the spawn point.</summary>
    public const float SpreadHalfWidth = 2f;

    public Transform? genPos;
    public string[] genNames = Array.Empty<string>();
    public float npcMaxHP = 500f;
    public float npcArmor;
    public float npcShield;
    public float npcMobility = 20f;
    public UnitType npcType = UnitType.DEFENCE;
    public GroundType npcGroundType = GroundType.GROUND;
    public GroundType npcAtkType = GroundType.GROUND;
    public SizeType npcSizeType = SizeType.LARGE;
    public SizeType npcAtkSizeType = SizeType.LARGE;
    public float npcMoveSpd = 3f;
    public int npcLevel = 1;

    protected override void Start()
    {
        var mgr = BattleManager._instance.Alive();
        if (npcArmor == 0f) npcArmor = npcShield = NpcStats.Defence(mgr);
        var origin = genPos != null ? genPos.Position : Transform.Position;
        for (int i = 0; i < genNames.Length; i++)
        {
            float off = i < 2 ? 0f : Rng.Range(-(SpreadHalfWidth - 0.5f), SpreadHalfWidth - 0.5f);
            var go = Templates.Instantiate("NPC/" + genNames[i], new Vector3(origin.X + off, origin.Y, Transform.Position.Z), 0f);
            var unit = go?.GetComponent<Unit>();
            if (unit == null) continue;
            NpcStats.Body(unit, npcMaxHP, npcArmor, npcShield, npcMobility);
            NpcStats.Kinds(unit, npcType, npcGroundType, npcAtkType, npcSizeType, npcAtkSizeType);
            NpcStats.Ready(unit, NpcStats.Pace(npcMoveSpd), 5);
            unit.level = npcLevel;
            NpcStats.Born(unit);
            // A saboteur copies its own fields into its unit when it starts: they must be the scene's too.
            if (go!.GetComponent<Units.NPC2>() is { } saboteur)
            {
                saboteur.maxHP = npcMaxHP;
                saboteur.armor = npcArmor;
                saboteur.shield = npcShield;
                saboteur.mobility = npcMobility;
                saboteur.type = npcType;
                saboteur.groundType = npcGroundType;
                saboteur.atkType = npcAtkType;
                saboteur.sizeType = npcSizeType;
                saboteur.atkSizeType = npcAtkSizeType;
                saboteur.moveSpd = unit.moveSpd;
            }
        }
    }

    /// <summary>The defence ratio of a battle level; 1 above the top of the scale.</summary>
    public static float LevelDefence(int level)
    {
        if (level > LevelScale.BandTops[^1]) return 1f;
        if (level < 1) level = 1;
        int q = LevelScale.CalQuality(level);
        var ratios = GameLink.gameMgr?.gameData.ratios ?? UnitManager.RatioSource();
        var table = ratios.DefTable(q);
        int i = level - LevelScale.BandStart(q);
        return table != null && i >= 0 && i < table.Length ? table[i] : 1f;
    }
}
