/*
 * Checks what the battle HUD shows and what its buttons do, then checks the mission data that
 * battles are built from. The HUD tests each start a seeded TestEnvironment, build a one-point map
 * through FlowWorld, run two frames and only then read the menu. After that they drive the menu or
 * the tank directly and step time where a delay matters. The last test starts no environment and
 * no battle: it registers the content and walks the mission descriptions.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.UI;
using IronColumn.Game.Content.Missions;
using IronColumn.Game.Tests.Content.Missions;
using System.Numerics;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Tests.Battle;

public class HudLayoutTests
{
    /// <summary>
    /// The caller starts the environment first and keeps it alive for as long as it uses the
    /// returned world; this method only steps it.
    /// </summary>
    private static FlowWorld Battle(TestEnvironment env)
    {
        var w = FlowWorld.Build(FlowWorld.Map(new EventPointDescription()));
        env.Step(2);
        return w;
    }

    [Fact]
    public void A_new_game_tank_gets_one_build_button_one_troop_button_and_a_complete_hud()
    {
        using var env = TestEnvironment.Start(5);
        var w = Battle(env);
        Assert.False(env.Log.Contains("BattleMenu: no"));
        Assert.Single(w.Menu.buildTankBtns);
        Assert.Equal(new Vector2(-156f, -45.7f), RectTransform.Of(w.Menu.buildTankBtns[0].GameObject).AnchoredPosition);
        Assert.Single(w.Menu.troopBtns);
        Assert.NotNull(w.Menu.troopBtns[0].troopData);
        Assert.Null(GameObject.Find("TroopBtn1"));
    }

    [Theory]
    [InlineData(1, new[] { 0 })]
    [InlineData(3, new[] { 2, 3, 4 })]
    [InlineData(10, new[] { 5, 6, 7, 8 })]
    public void Build_buttons_take_the_positions_for_the_tanks_turret_count(int quality, int[] entries)
    {
        using var env = TestEnvironment.Start(10);
        // Quality is set in the callback handed to Build, so it is in place before the two frames
        // run and the buttons are read.
        var w = FlowWorld.Build(FlowWorld.Map(new EventPointDescription()), gm => gm.vehicleMgr.equipedVehicleData!.quality = quality);
        env.Step(2);
        // One table serves all turret counts, each count owning a run of entries: quality 1 reads
        // entry 0, quality 3 reads entries 2 to 4 and quality 10 reads entries 5 to 8. Inserting a
        // position in the middle shifts the indices in the test data.
        var positions = new Vector2[]
        {
            new(-156f, -45.7f), new(157.9f, 3f), new(-166f, -63f), new(133f, -99f), new(9f, 141f),
            new(-47.48926f, -156.5933f), new(145.4168f, -76.68901f), new(-130.3008f, 40.19577f), new(63.71396f, 120.5593f),
        };
        Assert.Equal(entries.Length, w.Menu.buildTankBtns.Count);
        for (int n = 0; n < entries.Length; n++)
        {
            Assert.Equal(positions[entries[n]], RectTransform.Of(w.Menu.buildTankBtns[n].GameObject).AnchoredPosition);
            // The turret index counts from 0 within the tank, not within the table: at quality 3
            // the first button stands at entry 2 but drives turret 0.
            Assert.Equal(n, w.Menu.buildTankBtns[n].turIndex);
        }
        Assert.Equal(entries.Length, w.Menu.troopBtns.Count);
    }

    [Fact]
    public void The_hp_bar_is_sized_by_quality_with_one_tick_per_100_hp()
    {
        using var env = TestEnvironment.Start(6);
        var w = Battle(env);
        var bg = w.Menu.hpBarBg!;
        var bar = RectTransform.Of(GameObject.Find("HpBar")!);
        var split = RectTransform.Of(GameObject.Find("SplitLine")!);
        Assert.Equal(400f, bg.SizeDelta.X);
        // A full bar is 296 wide, and the fill is that width times the share of health left.
        Assert.Equal(296f * w.Tank.hp / w.Tank.maxHp, bar.SizeDelta.X, 2);
        // The cast drops a part hundred, so 250 health would give 2 ticks. The strip is 10 wide
        // per tick and then stretched to 283 (296 less 13): 2 ticks make 20, scaled by 14.15.
        int ticks = (int)(w.Tank.maxHp / 100f);
        Assert.Equal(10f * ticks, split.SizeDelta.X);
        Assert.Equal((296f - 13f) / (10f * ticks), split.Transform.LocalScale.X, 4);
        // SetUnitHP takes a change, not a new value. Taking a quarter of the maximum from a full
        // tank leaves a fill of 222.
        w.Tank.SetUnitHP(-w.Tank.maxHp / 4f);
        Assert.Equal(296f * 0.75f, bar.SizeDelta.X, 1);
    }

    [Fact]
    public void A_second_tip_replaces_the_text_and_closes_with_the_first()
    {
        using var env = TestEnvironment.Start(7);
        var w = Battle(env);
        w.Menu.SetTips("one", 2.5f);
        env.StepSeconds(1.5);
        w.Menu.SetTips("two", 2.5f);
        Assert.Equal("two", w.Menu.TipText);
        // This is 2.6 seconds after the first tip and 1.1 after the second. The second alone would
        // have lasted until 4.0, so a closed tip here means the first one's 2.5 seconds still
        // count.
        env.StepSeconds(1.1);
        Assert.False(w.Menu.TipShown);
    }

    [Fact]
    public void Opening_the_control_panel_after_the_tank_died_does_nothing()
    {
        using var env = TestEnvironment.Start(8);
        var w = Battle(env);
        Assert.False(w.Menu.TankCtrlPanelOpen);
        w.Tank.hp = 0f;
        w.Tank.UnitDead();
        w.Menu.OpenTankCtrlPanel();
        Assert.False(w.Menu.TankCtrlPanelOpen);
        // The panel is tried twice, in the very frame of the death and again a little later, as
        // both must leave it closed.
        env.StepSeconds(0.3);
        w.Menu.OpenTankCtrlPanel();
        Assert.False(w.Menu.TankCtrlPanelOpen);
    }

    [Fact]
    public void Pausing_stops_the_battle_clock_and_the_settings_panel_resumes_it()
    {
        using var env = TestEnvironment.Start(9);
        var w = Battle(env);
        w.Menu.OnPauseBtnClick();
        Assert.Equal(0f, Engine.Timing.Time.TimeScale);
        var settings = w.Menu.settingMenu!;
        Assert.True(settings.GameObject.ActiveSelf);
        settings.OnCloseBtnClick();
        Assert.Equal(1f, Engine.Timing.Time.TimeScale);
        // The battle is paused again so that quitting is tested from the open settings panel, as a
        // player would reach it; quitting counts as a loss.
        w.Menu.OnPauseBtnClick();
        settings.OnQuiteBtnClick();
        Assert.True(w.Battle.gameOver);
        Assert.False(w.Reward.lastResult);
    }

    [Fact]
    public void Every_mission_names_only_templates_that_exist_and_points_that_exist()
    {
        // With no environment started here, the test registers the content itself before it looks
        // up any scene or template.
        GameContent.RegisterAll();
        foreach (var (id, describe) in Missions.All)
        {
            var d = describe();
            // The key in the mission table and the ID inside the description are written
            // separately and have to agree.
            Assert.Equal(id, d.missionID);
            Assert.True(SceneRegistry.Exists(id.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            Assert.True(d.points.Length >= 2, $"mission {id}: two or more event points");
            Assert.Single(d.points, p => p.quiteOnFinish);
            for (int i = 0; i < d.points.Length; i++)
            {
                var p = d.points[i];
                // The next entries are indices into this mission's own points, so removing or
                // reordering points means renumbering them. An empty list passes.
                Assert.All(p.next, k => Assert.InRange(k, 0, d.points.Length - 1));
                Assert.True(p.waves.Length > 0 || p.HasOtherScripts, $"mission {id} point {i}: a stage with no script");
                foreach (var wave in p.waves)
                foreach (var g in wave.groupGens)
                foreach (var k in g.unitKinds)
                    Assert.True(Templates.Exists(TemplatePath.OfEnemy(k.unitID)), $"mission {id} point {i}: no template for enemy {k.unitID}");
            }
        }
        // These templates are not named by any wave checked above, so they are looked up by path.
        foreach (var path in new[] { "UI/BuildTankBtn", "UI/SkillBtn", "UI/SetFocus", "UI/UnitState", "PlayerUnit/TroopDrop", "BattleIMGRes" })
            Assert.True(Templates.Exists(path), path);
    }
}
