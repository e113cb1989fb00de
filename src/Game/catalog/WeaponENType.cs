namespace IronColumn.Game.Catalog;

/// <summary>Damage kind: PH is measured against armour, EN against shield.</summary>
public enum WeaponENType
{
    PH = 0,
    EN = 1,
}
