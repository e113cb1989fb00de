/*
 * Lists the troop modules for GetModuleDataByID, each method adding one shared row to moduleDatas
 * when called. The tens digit separates the families: even ones have five rows with grades 1 to 5
 * in the last digit, odd ones a single row ending in 0. ModuleGrades swaps only that last digit,
 * so a grade without a row makes the lookup return null.
 */
namespace IronColumn.Game.Catalog;

// Troop modules, troop families 00 to 09. Module(ID, applied once at set-up, num1, num2, num3).
public sealed partial class ModuleManager
{
    /// <summary>
    /// Periodic: num1 is the period, from 10 at grade 1 down to 3 at grade 5, and num2 = 0 means no
    /// first delay.
    /// </summary>
    private void InitModule1500001() => Module(1500001, false, 10f, 0f, 0f);
    private void InitModule1500002() => Module(1500002, false, 9f, 0f, 0f);
    private void InitModule1500003() => Module(1500003, false, 7f, 0f, 0f);
    private void InitModule1500004() => Module(1500004, false, 5f, 0f, 0f);
    private void InitModule1500005() => Module(1500005, false, 3f, 0f, 0f);
    /// <summary>
    /// This family has no graded rows: WithGrade(1500010, 2) would give 1500012, which this table
    /// does not hold.
    /// </summary>
    private void InitModule1500010() => Module(1500010, true, 0f, 0f, 0f);
    private void InitModule1500021() => Module(1500021, true, 2f, 0f, 0f);
    private void InitModule1500022() => Module(1500022, true, 4f, 0f, 0f);
    private void InitModule1500023() => Module(1500023, true, 6f, 0f, 0f);
    private void InitModule1500024() => Module(1500024, true, 8f, 0f, 0f);
    private void InitModule1500025() => Module(1500025, true, 10f, 0f, 0f);
    private void InitModule1500030() => Module(1500030, true, 0.3f, 0f, 0f);
    /// <summary>
    /// The figures are the same for grades 1 to 5, so only the ID tells them apart.
    /// </summary>
    private void InitModule1500041() => Module(1500041, true, 0f, 0f, 0f);
    private void InitModule1500042() => Module(1500042, true, 0f, 0f, 0f);
    private void InitModule1500043() => Module(1500043, true, 0f, 0f, 0f);
    private void InitModule1500044() => Module(1500044, true, 0f, 0f, 0f);
    private void InitModule1500045() => Module(1500045, true, 0f, 0f, 0f);
    private void InitModule1500050() => Module(1500050, true, 0f, 0f, 0f);
    /// <summary>
    /// Here the grade shows in num3, rising from 0.25 to 0.5, while num1 and num2 stay 0.
    /// </summary>
    private void InitModule1500061() => Module(1500061, true, 0f, 0f, 0.25f);
    private void InitModule1500062() => Module(1500062, true, 0f, 0f, 0.3f);
    private void InitModule1500063() => Module(1500063, true, 0f, 0f, 0.35f);
    private void InitModule1500064() => Module(1500064, true, 0f, 0f, 0.4f);
    private void InitModule1500065() => Module(1500065, true, 0f, 0f, 0.5f);
    private void InitModule1500070() => Module(1500070, true, 0f, 0f, 0f);
    private void InitModule1500081() => Module(1500081, true, 0f, 0f, 0f);
    private void InitModule1500082() => Module(1500082, true, 0f, 0f, 0f);
    private void InitModule1500083() => Module(1500083, true, 0f, 0f, 0f);
    private void InitModule1500084() => Module(1500084, true, 0f, 0f, 0f);
    private void InitModule1500085() => Module(1500085, true, 0f, 0f, 0f);
    private void InitModule1500090() => Module(1500090, true, 0f, 0f, 0f);
}
