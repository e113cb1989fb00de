/*
 * Carries the settings of one group of characters from a mission to its event point, with defaults
 * that describe a slow, large ground unit of level 1 with 500 hit points.
 */
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Content.Missions;

/// <summary>Non-player characters brought in from "NPC/" templates when the point activates.</summary>
public sealed class NpcDescription
{
    public float x;
    /// <summary>
    /// Template names without the "NPC/" folder, such as "Saboteur1"; the empty default asks for
    /// nobody.
    /// </summary>
    public string[] names = System.Array.Empty<string>();
    public float maxHP = 500f;
    public float armor;
    public float shield;
    public float mobility = 20f;
    public UnitType type = UnitType.DEFENCE;
    public GroundType groundType = GroundType.GROUND;
    public GroundType atkType = GroundType.GROUND;
    public SizeType sizeType = SizeType.LARGE;
    public SizeType atkSizeType = SizeType.LARGE;
    public float moveSpd = 3f;
    public int level = 1;
}
