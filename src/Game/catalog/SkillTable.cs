namespace IronColumn.Game.Catalog;

// Skill(ID, icon, cooldown, duration, first figure, second figure, buff, waits for a target point).
public sealed partial class SkillManager
{
    public void InitAllSkills()
    {
        InitSkill160001();
        InitSkill160002();
        InitSkill160003();
        InitSkill160004();
        InitSkill160005();
        InitSkill169001();
    }

    // Charge forward, damaging every enemy in the way.
    private void InitSkill160001() => Skill(160001, 0, 20f, 0f, 6f, 24f, 1800010, false);
    // Attack drones.
    private void InitSkill160002() => Skill(160002, 1, 20f, 0f, 3f, 120f, 1800020, false);
    // Bombardment of a chosen area.
    private void InitSkill160003() => Skill(160003, 2, 30f, 0f, 5f, 22.5f, 1800030, true);
    // Defence drones that cut the damage the tank takes.
    private void InitSkill160004() => Skill(160004, 3, 15f, 0f, 5f, 1.1f, 1800040, false);
    // Last stand when the tank's hit points reach 0.
    private void InitSkill160005() => Skill(160005, 5, 0f, 15f, 0f, 0.2f, 1800000, false);
    // The tank's kill skill: a main-gun volley, no buff.
    private void InitSkill169001() => Skill(169001, 4, 80f, 0f, 0f, 0f, 0, false, hasUpDes: false);
}
