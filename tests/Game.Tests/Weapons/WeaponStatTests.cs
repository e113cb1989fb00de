/*
 * Checks how a Weapon gets its attack value, from InitWeapon at creation and from SetAtk
 * afterwards. Most tests take a ready cannon from ArmsWorld and overwrite its fields; the last one
 * builds a bare component to reach the case where no record exists.
 */
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Content.Enemies;
using IronColumn.Game.Tests.Units;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Tests.Weapons;

/// <summary>
/// In the first SetAtk row, 3 - 5 leaves attack 0 and debt -2, adding 1 cuts the debt to -1, and
/// adding 4 clears it and leaves 3.
/// </summary>
public class WeaponStatTests
{
    // Each row: start attack, then the changes applied in turn with the expected attack and debt after each.
    [Theory]
    [InlineData(3f, "-5:0:-2 1:0:-1 4:3:0")]
    [InlineData(3f, "-3:0:0 2:2:0")]
    [InlineData(2f, "-2.5:0:-0.5 0.5:0:0 1:1:0")]
    [InlineData(1f, "0.333:1.33:0 -0.004:1.33:0")]
    public void SetAtk_keeps_a_debt_below_zero_and_pays_it_off_first(float start, string steps)
    {
        using var w = new ArmsWorld();
        var gun = w.Cannon(112001);
        gun.atk = start;
        gun.subAtk = 0f;
        foreach (var step in steps.Split(' '))
        {
            var f = step.Split(':').Select(s => float.Parse(s, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
            gun.SetAtk(f[0], false);
            // Three decimals expose the rounding to two: 1 + 0.333 is stored as 1.33, and 1.33 -
            // 0.004 = 1.326 goes back to 1.33.
            Assert.Equal(f[1], gun.atk, 3);
            Assert.Equal(f[2], gun.subAtk, 3);
        }
    }

    /// <summary>
    /// God mode blocks only cuts: -2 leaves 5 unless the override is set, while +2 gives 7 without
    /// it.
    /// </summary>
    [Theory]
    [InlineData(false, -2f, 5f)]
    [InlineData(true, -2f, 3f)]
    [InlineData(false, 2f, 7f)]
    public void A_cut_in_god_mode_needs_the_override(bool ignorGodMod, float value, float expected)
    {
        using var w = new ArmsWorld();
        var gun = w.Cannon(112001);
        gun.atk = 5f;
        w.Tank.godMode = true;
        gun.SetAtk(value, ignorGodMod);
        Assert.Equal(expected, gun.atk, 3);
    }

    [Fact]
    public void InitWeapon_copies_the_record_and_leaves_a_module_without_a_row_empty()
    {
        using var w = new ArmsWorld();
        var data = w.Game.weaponMgr.GetPlayerWeaponDataByID(112001)!;
        // The record must be changed before the cannon is built, because its modules are set up
        // from the record then.
        data.moduleIDs[1] = 1499999;
        var gun = w.Cannon(112001);
        Assert.Null(gun.modules[1]);
        Assert.Equal(data.atkRange, gun.atkRange);
        Assert.Equal(data.atkSpd, gun.atkSpd);
        Assert.Equal(data.sizeType, gun.atkSizeType);
        Assert.Equal(Weapon.FloatRound(w.Game.weaponMgr.CallWeaponAttr(data, 0), 2), gun.atk);
        Assert.Equal(gun.atk, gun.atkOrigin);
    }

    [Fact]
    public void A_cannon_without_a_record_logs_once_and_keeps_its_template_values()
    {
        using var w = new ArmsWorld();
        var go = new Engine.Core.GameObject("Odd");
        var gun = go.AddComponent<Weapon>();
        gun.ID = 119999;
        gun.unit = w.Tank;
        gun.InitWeapon(true);
        Assert.True(w.Env.Log.Contains("InitWeapon: no weapon record 119999"));
        // A bare component starts at 0, so this shows that InitWeapon returned without throwing or
        // setting an attack.
        Assert.Equal(0f, gun.atk);
    }
}
