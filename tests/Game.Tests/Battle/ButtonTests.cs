/*
 * Presses the buttons of the battle menu by calling their click handlers and checks the energy,
 * turrets, troops, skills and tips that result. Battle builds a world around one empty event point
 * and runs its first step; each test then sets the energy it needs, clicks and lets time pass.
 * Troop and skill buttons depend on built turrets, so those tests build one first and wait a
 * second.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Game.Content.Missions;
using IronColumn.Game.Core;
using IronColumn.Game.Tests.Content.Missions;

namespace IronColumn.Game.Tests.Battle;

public class ButtonTests
{
    /// <summary>
    /// The callback changes the equipped tank or tankman before the battle is built, because the
    /// menu takes its unlocked skills and armed turrets from them.
    /// </summary>
    private static FlowWorld Battle(TestEnvironment env, Action<GameManager>? before = null)
    {
        var w = FlowWorld.Build(FlowWorld.Map(new EventPointDescription()), before);
        env.Step(1);
        return w;
    }

    /// <summary>
    /// The two sides of the price: 80 pays and leaves 0, while 79 builds nothing, keeps all its
    /// energy and shows the tip.
    /// </summary>
    [Theory]
    [InlineData(80, true, 0)]
    [InlineData(79, false, 79)]
    public void Building_a_turret_needs_80_energy(int energy, bool built, int left)
    {
        using var env = TestEnvironment.Start(41);
        var w = Battle(env);
        w.SetEnergy(energy);
        w.Menu.buildTankBtns[0].OnClick();
        Assert.Equal(built, w.TankComp.turrets[0]!.build);
        Assert.Equal(left, w.Battle.totalENPT);
        Assert.Equal(!built, w.Menu.TipShown);
        if (!built) Assert.Equal("Not enough energy!", w.Menu.TipText);
    }

    [Fact]
    public void An_unarmed_turret_is_built_but_refuses_upgrades_without_taking_energy()
    {
        using var env = TestEnvironment.Start(42);
        var w = Battle(env, gm =>
        {
            var tank = gm.vehicleMgr.equipedVehicleData!;
            // A weapon id of 0 leaves the turret without a weapon.
            for (int i = 0; i < tank.equipedWeaponID.Length; i++) tank.equipedWeaponID[i] = 0;
        });
        w.SetEnergy(200);
        var btn = w.Menu.buildTankBtns[0];
        Assert.False(btn.haveSetWeapon);
        btn.OnClick();
        Assert.True(w.TankComp.turrets[0]!.build);
        // Building costs the usual 80 of the 200 even without a weapon.
        Assert.Equal(120, w.Battle.totalENPT);
        // SetBtn redraws the button from the tank's present state; the mask is checked only after
        // that.
        btn.SetBtn(w.TankComp);
        Assert.True(btn.mask!.ActiveSelf);
        btn.OnClick();
        Assert.Equal(1, w.TankComp.turrets[0]!.turLevel);
        Assert.Equal(120, w.Battle.totalENPT);
        Assert.StartsWith("The turret doesn't", w.Menu.TipText);
    }

    [Fact]
    public void A_turret_at_level_3_shows_the_maximum_mark_and_cannot_be_pressed()
    {
        using var env = TestEnvironment.Start(43);
        var w = Battle(env);
        // Exactly enough for the building and both upgrades: 80 for the first click and 80 for the
        // other two together, which leaves 0.
        w.SetEnergy(160);
        var btn = w.Menu.buildTankBtns[0];
        btn.OnClick();
        btn.OnClick();
        btn.OnClick();
        Assert.Equal(3, w.TankComp.turrets[0]!.turLevel);
        Assert.Equal(0, w.Battle.totalENPT);
        btn.SetBtn(w.TankComp);
        Assert.True(btn.max!.ActiveSelf);
        Assert.False(btn.ptIcon!.ActiveSelf);
        Assert.False(btn.GetComponent<Engine.UI.Button>()!.Interactable);
    }

    [Fact]
    public void Three_troop_calls_empty_the_stock_and_a_refill_needs_five_quiet_seconds()
    {
        using var env = TestEnvironment.Start(44);
        var w = Battle(env);
        w.SetEnergy(80);
        w.Menu.buildTankBtns[0].OnClick();
        env.StepSeconds(1);
        var troop = w.Menu.troopBtns[0];
        Assert.True(troop.Interactable);
        // Far more than the calls cost, so that only the stock can stop them.
        w.SetEnergy(1000);
        int cost = troop.troopData!.needEnPt;
        for (int i = 0; i < 3; i++) troop.OnBtnClick();
        Assert.Equal(0, troop.leftNum);
        Assert.Equal(1000 - 3 * cost, w.Battle.totalENPT);
        // The fourth click finds the stock empty and must not take any energy.
        troop.OnBtnClick();
        Assert.Equal(1000 - 3 * cost, w.Battle.totalENPT);
        Assert.Equal("Unit preparing, please wait for amoment.", w.Menu.TipText);
        // The wait is built from buildCD: half a second short of it nothing has come, and 0.7 s
        // later, 0.2 s past it, exactly one troop has.
        env.StepSeconds(troop.buildCD - 0.5);
        Assert.Equal(0, troop.leftNum);
        env.StepSeconds(0.7);
        Assert.Equal(1, troop.leftNum);
        // A call restarts the countdown: the next troop takes a full refill again.
        troop.OnBtnClick();
        env.StepSeconds(troop.buildCD - 0.5);
        Assert.Equal(0, troop.leftNum);
        env.StepSeconds(0.7);
        Assert.Equal(1, troop.leftNum);
    }

    [Fact]
    public void The_kill_skill_starts_the_battle_cooling_down_for_80_seconds()
    {
        using var env = TestEnvironment.Start(45);
        // At this quality the kill skill is active from the start, which the test needs in order
        // to see it cool down.
        var w = Battle(env, gm => gm.vehicleMgr.equipedVehicleData!.quality = 5);
        var kill = w.Menu.KillSkillBtn!;
        Assert.True(kill.actived && kill.isKillSkill);
        Assert.True(kill.Cooling);
        // The first step has already run, so a little of the 80 s may be gone.
        Assert.InRange(kill.CdTimer, 79.9f, 80f);
        // A press during the cooldown only shows the tip.
        kill.OnBtnClick();
        Assert.Equal("Skill preparing.", w.Menu.TipText);
        env.StepSeconds(80.1);
        Assert.False(kill.Cooling);
    }

    [Fact]
    public void Only_the_slots_the_tank_mans_quality_opens_can_be_chosen()
    {
        using var env = TestEnvironment.Start(46);
        var w = Battle(env);
        Assert.Equal(4, w.Menu.skillBtns.Count);
        // Without any change to the tankman only the first of the four slots is open. The next
        // test raises his quality to 10, and all four are.
        Assert.Equal(new[] { true, false, false, false }, w.Menu.skillBtns.Select(b => b.Unlocked).ToArray());
    }

    [Fact]
    public void Choosing_as_many_skills_as_built_turrets_closes_the_other_covers()
    {
        using var env = TestEnvironment.Start(47);
        var w = Battle(env, gm => gm.tankManMgr.equipedTankman!.quality = 10);
        // Pays for one turret, which allows one skill.
        w.SetEnergy(80);
        w.Menu.buildTankBtns[0].OnClick();
        env.StepSeconds(1);
        Assert.All(w.Menu.skillBtns, b => Assert.True(b.Open));
        // Choosing takes two clicks: this one selects the slot and the click on the description
        // panel confirms it. Only then does the skill become active.
        w.Menu.skillBtns[2].OnShowBtnClick();
        Assert.Equal(2, w.Menu.curSkillBtnIndex);
        w.Menu.OnSkillDesPanelClick();
        env.StepSeconds(1);
        Assert.True(w.Menu.skillBtns[2].actived);
        // One turret and one chosen skill: the limit is reached and the other three slots close.
        Assert.Equal(new[] { false, false, true, false }, w.Menu.skillBtns.Select(b => b.Open).ToArray());
    }
}
