using IronColumn.Game.Catalog;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Battle;

/// <summary>One turret place of the player's tank: its kind, build state, two cannon mounts and level.</summary>
public sealed class Turret
{
    public UnitType type = UnitType.DEFENCE;
    public bool build;
    public Weapon?[] guns = new Weapon?[2];
    public int turLevel = 1;
    public int maxTurLevel = 3;
}
