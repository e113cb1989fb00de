namespace IronColumn.Game.Catalog;

/// <summary>
/// A module row. Rows are shared by every weapon or troop that carries them and stay read-only:
/// countdowns of periodic modules live in the battle-side module, not here.
/// </summary>
public sealed class ModuleData
{
    public int ID;
    /// <summary>True: applied once at set-up; false: periodic with period num1 and first delay num2.</summary>
    public bool doStart;
    public float num1;
    public float num2;
    public float num3;
}
