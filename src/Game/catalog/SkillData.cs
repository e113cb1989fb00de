namespace IronColumn.Game.Catalog;

/// <summary>A skill of the tank man or the tank's kill skill; built anew at every start, never saved.</summary>
public sealed class SkillData
{
    public int ID;
    public string? name;
    public string? des;
    public string? upDes;
    public int iconIndex;
    public float cdTime;
    public float lastTime;
    public float range;
    public float value;
    /// <summary>0: no buff.</summary>
    public int buffID;
    public bool setTarSkill;
}
