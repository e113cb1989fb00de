namespace IronColumn.Game.Catalog;

/// <summary>
/// The module table: 268 rows built at start-up, never saved. Rows are shared by every weapon or
/// troop that names them and stay read-only; a periodic module's countdown belongs to the battle side.
/// </summary>
public sealed partial class ModuleManager
{
    public List<ModuleData> moduleDatas = new();

    public void InitModuleManager() => InitAllModules();

    /// <summary>None for 0, -1, a grade digit 0 or an ID without a row; last match wins.</summary>
    public ModuleData? GetModuleDataByID(int id)
    {
        ModuleData? found = null;
        foreach (var m in moduleDatas)
            if (m.ID == id) found = m;
        return found;
    }

    private void Module(int id, bool doStart, float num1, float num2, float num3) =>
        moduleDatas.Add(new ModuleData { ID = id, doStart = doStart, num1 = num1, num2 = num2, num3 = num3 });
}
