/*
 * Checks lookups in the module table, which needs no catalogue context: a manager is ready once
 * InitModuleManager has run.
 */
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Tests.Catalog;

public class ModuleTableTests
{
    private static ModuleManager Built()
    {
        var m = new ModuleManager();
        m.InitModuleManager();
        return m;
    }

    /// <summary>
    /// Empty slots hold 0 or -1, so looking those up must give null and not throw, as must numbers
    /// that fall between or beyond the rows.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(1400020)]
    [InlineData(1400580)]
    [InlineData(1500000)]
    public void Ids_without_a_row_give_no_module(int id) => Assert.Null(Built().GetModuleDataByID(id));

    [Theory]
    [InlineData(1400641, false, 35f, 0f, 1800220f)]
    [InlineData(1400643, false, 25f, 5f, 1800220f)]
    [InlineData(1400476, true, 0f, 0f, 0f)]
    [InlineData(1400650, false, 15f, 15f, 0f)]
    [InlineData(1400025, true, 100f, 3f, 5f)]
    [InlineData(1400045, true, 0f, 0f, 0.083f)]
    public void Rows_hold_their_numbers(int id, bool doStart, float num1, float num2, float num3)
    {
        var m = Built().GetModuleDataByID(id)!;
        Assert.Equal((id, doStart, num1, num2, num3), (m.ID, m.doStart, m.num1, m.num2, m.num3));
    }

    [Fact]
    public void Lookups_hand_out_the_shared_row()
    {
        var mgr = Built();
        // Both calls return the same object, so a caller that changes it changes the module for
        // everyone.
        Assert.Same(mgr.GetModuleDataByID(1400171), mgr.GetModuleDataByID(1400171));
    }
}
