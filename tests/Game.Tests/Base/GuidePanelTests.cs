/*
 * Covers the panel that lists expired equipment when the base opens. The setup passed to
 * BaseWorld.Open marks items with possess 0, and the tests then read the panel's entries, the
 * advisor box beside it and the view lock in baseControl.stopControl. An entry leads to the buy
 * panel of its item, the advisor's button starts a video that puts the listed item on trial, and
 * the close button frees the view. Entry order is checked through the order of the child
 * transforms, which the Entries helper reads.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Game.Base;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Tests.Base;

public class GuidePanelTests
{
    /// <summary>
    /// Reads the IDs in child order, so comparing the array checks the order as well as the
    /// content. A child without a GuideItem makes it throw.
    /// </summary>
    private static int[] Entries(MainMenu menu) =>
        menu.guidePanel!.itemList!.Transform.Children().Select(c => c.GameObject.GetComponent<GuideItem>()!.id).ToArray();

    [Fact]
    public void AnExpiredTankManOpensThePanelAndTheVideoPutsHimBackOnTrial()
    {
        using var env = TestEnvironment.Start();
        // Possess 0 means expired, 1 is the trial that the video grants, and the tests of the
        // pre-battle check use 2 for owned.
        var (gm, menu) = BaseWorld.Open(env, g => g.tankManMgr.equipedTankman!.possess = 0);
        var panel = menu.guidePanel!;
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.True(menu.baseControl!.stopControl);
        int man = gm.tankManMgr.equipedTankman!.ID;
        Assert.Equal(new[] { man }, Entries(menu));
        var entry = panel.itemList!.Transform.GetChild(0).GameObject.GetComponent<GuideItem>()!;
        Assert.False(entry.starList!.ActiveSelf);
        var guide = BaseWorld.Guide(menu);
        Assert.Equal(Guide.GuideType.TRAILALL, guide.shownType);

        BaseWorld.Press(guide.catalogTrialAllBtn!.GameObject);
        Assert.Equal(4, gm.adState);
        // The reward comes only when the video has run its length; the extra 0.2 s keeps the check
        // clear of the exact end.
        env.StepSeconds(DesktopAds.VideoSeconds + 0.2);
        Assert.Equal(1, gm.tankManMgr.equipedTankman.possess);
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.False(menu.baseControl.stopControl);
        // The hold lasts for the next battle only: the relock takes it back and the next check lists it again.
        gm.RelockTrialAll();
        // The check is called by hand because the base is already open. The list must hold the man
        // once, so entries from the first check may not remain beside the new one.
        panel.CheckReactive();
        Assert.Equal(new[] { man }, panel.trialAllIDs);
    }

    [Fact]
    public void EntriesComeTankFirstThenTheCannonsInMountOrder()
    {
        using var env = TestEnvironment.Start();
        var (gm, menu) = BaseWorld.Open(env, g =>
        {
            var tank = g.vehicleMgr.equipedVehicleData!;
            tank.possess = 0;
            // Mounts 0 and 3 leave a gap between the cannons, and the higher ID sits in the lower
            // mount. An order by ID would put 111002 first, so the expected 112001, 111002 can
            // only come from the mount order.
            tank.equipedWeaponID[0] = 112001;
            tank.equipedWeaponID[3] = 111002;
            g.weaponMgr.GetPlayerWeaponDataByID(112001)!.possess = 0;
            g.weaponMgr.GetPlayerWeaponDataByID(111002)!.possess = 0;
        });
        Assert.Equal(new[] { 100001, 112001, 111002 }, Entries(menu));
        // Each entry's button opens the buy panel of its item.
        var cannon = menu.guidePanel!.itemList!.Transform.GetChild(1).GameObject.GetComponent<GuideItem>()!;
        cannon.OnBtnClick();
        Assert.Equal(112001, menu.buyID);
    }

    /// <summary>
    /// Both rows expire the same equipped troop and differ only in the tank's type. The troop is
    /// the only thing the setup expires, so whether the panel opens at all depends on that type.
    /// </summary>
    [Theory]
    [InlineData(UnitType.BALANCE, true)]
    [InlineData(UnitType.SHOOT, false)]
    public void ExpiredTroopsCountOnlyUnderABalanceTank(UnitType type, bool listed)
    {
        using var env = TestEnvironment.Start();
        var (gm, menu) = BaseWorld.Open(env, g =>
        {
            g.vehicleMgr.equipedVehicleData!.type = type;
            var troop = g.troopMgr.playerTroopData[0];
            troop.equiped = true;
            troop.possess = 0;
        });
        Assert.Equal(listed, menu.guidePanel!.GameObject.ActiveSelf);
        Assert.Equal(listed, menu.guidePanel.reactiveTroops.Count == 1);
    }

    /// <summary>
    /// The picture number is the tank's ID plus an offset by stage: quality 1 adds 0, 4 and 5 add
    /// 3, 9 and 10 add 7.
    /// </summary>
    [Theory]
    [InlineData(100001, 4, 100004)]
    [InlineData(100001, 5, 100004)]
    [InlineData(100001, 9, 100008)]
    [InlineData(100001, 10, 100008)]
    [InlineData(100001, 1, 100001)]
    public void TheTankEntryShowsThePictureOfItsStage(int id, int quality, int picture) =>
        Assert.Equal(picture, GuideItem.TankPictureNumber(id, quality));

    [Fact]
    public void ClosingThePanelInTheBaseViewFreesTheView()
    {
        using var env = TestEnvironment.Start();
        var (_, menu) = BaseWorld.Open(env, g => g.tankManMgr.equipedTankman!.possess = 0);
        // One press must undo three things: the panel, the advisor beside it and the lock on the
        // base view.
        BaseWorld.Press(menu.guidePanel!.colseBtn!.GameObject);
        Assert.False(menu.guidePanel.GameObject.ActiveSelf);
        Assert.False(menu.guide!.ActiveSelf);
        Assert.False(menu.baseControl!.stopControl);
    }
}

/// <summary>
/// Lets LINQ run over a transform's children. The count is read again before each child and the
/// children are fetched lazily, so adding or removing some during the loop shifts what is returned;
/// Entries finishes with ToArray before anything else runs.
/// </summary>
internal static class TransformChildren
{
    public static IEnumerable<Engine.Core.Transform> Children(this Engine.Core.Transform t)
    {
        for (int i = 0; i < t.ChildCount; i++) yield return t.GetChild(i);
    }
}
