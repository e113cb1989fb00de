namespace IronColumn.Game.Catalog;

/// <summary>The module table: 268 read-only rows built at start-up, never saved.</summary>
public sealed partial class ModuleManager
{
    public List<ModuleData> moduleDatas = new();
}
