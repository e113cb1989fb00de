namespace IronColumn.Game.Catalog;

/// <summary>The six skills, built anew at every start and never saved.</summary>
public sealed partial class SkillManager
{
    public List<SkillData> skillDatas = new();
}
