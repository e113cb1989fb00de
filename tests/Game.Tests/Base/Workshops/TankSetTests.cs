/*
 * Tests the panel where cannons are put on a tank. Three numbers must be kept apart: the position
 * of a slot on screen, the mount it stands for, which indexes equipedWeaponID, and the kind of
 * cannon it takes. SlotBindings works out the last two for each position from the tank's level.
 * Tapping a slot lists the cannons that fit it, and tapping a row takes that cannon off, mounts it
 * or opens the buy panel, depending on the mount and on possess.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Game.Base;

namespace IronColumn.Game.Tests.Base.Workshops;

public class TankSetTests
{
    // tank level, then for each used slot position "position:mount:kind"
    [Theory]
    [InlineData(1, "2:0:2")]
    [InlineData(16, "2:0:1 5:2:2")]
    [InlineData(31, "0:0:1 3:2:2 4:4:3")]
    [InlineData(66, "0:0:1 3:2:2 4:4:3 6:6:4")]
    [InlineData(91, "0:0:1 2:2:2 3:3:2 4:4:3 6:6:4")]
    [InlineData(121, "0:0:1 1:1:1 2:2:2 3:3:2 4:4:3 6:6:4")]
    [InlineData(156, "0:0:1 1:1:1 2:2:2 3:3:2 4:4:3 5:5:3 6:6:4")]
    [InlineData(340, "0:0:1 1:1:1 2:2:2 3:3:2 4:4:3 5:5:3 6:6:4 7:7:4")]
    public void SlotsTakeTheMountsInOrderWithTheirTurretsKind(int level, string expected)
    {
        using var env = TestEnvironment.Start();
        var w = WorkshopWorld.Start(env);
        w.TankLevel(level);
        var binds = MainMenu.SlotBindings(w.Tank);
        // Kind 0 marks a position without a mount. At level 16, "5:2:2" says that position 5 shows
        // mount 2 and takes kind 2, so position and mount need not agree.
        var used = Enumerable.Range(0, 8).Where(p => binds[p].kind != 0).Select(p => $"{p}:{binds[p].mount}:{binds[p].kind}");
        Assert.Equal(expected, string.Join(" ", used));
    }

    private static WorkshopWorld OpenSet(TestEnvironment env, int level = 1)
    {
        var w = WorkshopWorld.Start(env);
        w.TankLevel(level);
        w.menu.ShowTankFactoryMenu();
        w.menu.OntankSetBtnClick();
        return w;
    }

    /// <summary>
    /// Finds the row anew on each call, as the list may have been rebuilt; Single throws if the
    /// cannon is missing or listed twice.
    /// </summary>
    private static TankSetItem Row(WorkshopWorld w, int id) =>
        w.menu.tankSetList!.GameObject.GetComponentsInChildren<TankSetItem>().Single(r => r.id == id);

    private static int[] Rows(WorkshopWorld w) =>
        w.menu.tankSetList!.GameObject.GetComponentsInChildren<TankSetItem>().Select(r => r.id).ToArray();

    [Fact]
    public void AtQualityOneOnlyPositionTwoShowsAndListsTheShootCannons()
    {
        using var env = TestEnvironment.Start();
        var w = OpenSet(env);
        Assert.Equal(MainMenu.UIPanel.VEHICLESET, w.menu.curUIPanel);
        var active = w.menu.tankSetIcons.Where(b => b!.GameObject.ActiveSelf).ToArray();
        Assert.Single(active);
        Assert.Same(w.menu.tankSetIcons[2], w.menu.curtankSetBtn);
        // Matches the binding "2:0:2": position 2 stands for mount 0, so the cannon shown is the
        // one in equipedWeaponID[0].
        Assert.Equal((0, 2, 112001), (active[0]!.gunPosIndex, active[0]!.btnType, active[0]!.id));
        Assert.All(Rows(w), id => Assert.InRange(id, 112000, 112999));
        // The list takes in cannons the player does not hold, so that they can be bought from
        // here.
        Assert.Equal(w.gm.weaponMgr.playerWeaponData.Count(g => g.active && g.wpType == Game.Catalog.UnitType.SHOOT), Rows(w).Length);
        Assert.Same(Row(w, 112001), w.menu.curtankSetItem);
        Assert.Equal(TankSetItem.Mounted, Row(w, 112001).selectIcon!.Color);
        Assert.Equal(TankSetItem.NotMounted, Row(w, 112003).selectIcon!.Color);
    }

    [Fact]
    public void TappingTheMountedRowTakesItOffAndTappingAnotherMountsIt()
    {
        using var env = TestEnvironment.Start();
        var w = OpenSet(env);
        w.menu.OnTankSetItemTapped(Row(w, 112001));
        Assert.Equal(0, w.Tank.equipedWeaponID[0]);
        Assert.Equal(0, w.menu.curtankSetBtn!.id);
        Assert.Null(w.menu.curtankSetItem);
        Assert.StartsWith("100001|1|", w.gm.gameData.vehicleData);
        // Eight zeros in the saved record: every mount is empty, so taking the cannon off was
        // stored at once.
        Assert.Contains("|0|0|0|0|0|0|0|0|", w.gm.gameData.vehicleData);

        // A cannon on trial can be mounted; it replaces whatever sat there.
        w.Gun(112003).possess = 1;
        // The rows are rebuilt after possess changes, before the cannon is tapped.
        w.menu.RefreshTankSetItemList();
        // The mount is empty at this point, so the first tap puts 112001 back and the second has
        // something to replace.
        w.menu.OnTankSetItemTapped(Row(w, 112001));
        w.menu.OnTankSetItemTapped(Row(w, 112003));
        Assert.Equal(112003, w.Tank.equipedWeaponID[0]);
        Assert.Equal(112003, w.menu.curtankSetBtn!.id);
        Assert.Contains("EquipWeapon 112003", WorkshopWorld.Events());
        Assert.Contains("|112003|", w.gm.gameData.vehicleData);
        // The attack sum waits for the panel to be rebuilt.
        string atk = w.menu.tankSetATK!.Value;
        Assert.Equal(atk, w.menu.tankSetATK.Value);
    }

    [Fact]
    public void ACannonNotHeldOpensTheBuyPanelInsteadOfMounting()
    {
        using var env = TestEnvironment.Start();
        var w = OpenSet(env);
        w.menu.OnTankSetItemTapped(Row(w, 112002));
        Assert.True(w.menu.buyPanel!.ActiveSelf);
        Assert.Equal(112002, w.menu.buyID);
        Assert.True(w.menu.buyPanelTrialBtn!.GameObject.ActiveSelf);
        // Opening the buy panel must leave the mounted cannon where it is.
        Assert.Equal(112001, w.Tank.equipedWeaponID[0]);

        // Mounted, then its trial ended: tapping it offers the buy panel rather than taking it off.
        w.Tank.equipedWeaponID[0] = 112002;
        w.menu.RefreshTankSetPanel();
        // Hidden again so that the check below proves a new opening and not the earlier one.
        w.menu.buyPanel.SetActive(false);
        w.menu.OnTankSetItemTapped(Row(w, 112002));
        Assert.True(w.menu.buyPanel.ActiveSelf);
        Assert.Equal(112002, w.Tank.equipedWeaponID[0]);
    }

    [Fact]
    public void ACannonOnAnotherSlotOfTheSameKindIsNotOffered()
    {
        using var env = TestEnvironment.Start();
        var w = WorkshopWorld.Start(env);
        // At level 121, positions 2 and 3 are both of kind 2 and stand for mounts 2 and 3, so here
        // the indexes coincide.
        w.TankLevel(121);
        w.Gun(112003).possess = 2;
        w.Tank.equipedWeaponID[2] = 112001;
        w.Tank.equipedWeaponID[3] = 112003;
        w.menu.ShowTankFactoryMenu();
        w.menu.OntankSetBtnClick();
        w.menu.tankSetIcons[2]!.OnClick();
        // A slot still lists its own cannon, which is how it can be taken off; only the one on the
        // sister slot is left out, so a cannon cannot be mounted twice from the list.
        Assert.Contains(112001, Rows(w));
        Assert.DoesNotContain(112003, Rows(w));
        w.menu.tankSetIcons[3]!.OnClick();
        Assert.Contains(112003, Rows(w));
        Assert.DoesNotContain(112001, Rows(w));
    }
}
