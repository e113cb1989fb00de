/*
 * Builds the skill list from constant rows and texts looked up through the context, then serves
 * lookups by ID.
 */
namespace IronColumn.Game.Catalog;

/// <summary>The six skills, built anew at every start and never saved.</summary>
public sealed partial class SkillManager
{
    public CatalogContext? context;
    public List<SkillData> skillDatas = new();

    public void InitSkillManager(CatalogContext ctx)
    {
        // Must come before the rows, since Skill throws without a context.
        context = ctx;
        // Rows are appended without clearing the list, so this is to run once per manager.
        InitAllSkills();
    }

    public SkillData? GetSkillDataByID(int id)
    {
        SkillData? found = null;
        // There is no early exit: the last match wins, and no match leaves null.
        foreach (var s in skillDatas)
            if (s.ID == id) found = s;
        return found;
    }

    private void Skill(int id, int iconIndex, float cdTime, float lastTime, float range, float value, int buffID, bool setTarSkill, bool hasUpDes = true)
    {
        var txt = (context ?? throw new InvalidOperationException("InitSkillManager has not run")).SetTxt;
        // The text keys are built from the ID: 160001 reads Skill160001Name.
        skillDatas.Add(new SkillData
        {
            ID = id,
            name = txt("Skill" + id + "Name"),
            des = txt("Skill" + id + "Des"),
            upDes = hasUpDes ? txt("Skill" + id + "UpDes") : null,
            iconIndex = iconIndex,
            cdTime = cdTime,
            lastTime = lastTime,
            range = range,
            value = value,
            buffID = buffID,
            setTarSkill = setTarSkill,
        });
    }
}
