using IronColumn.Engine.Hosting;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Content.Dev;
using IronColumn.Game.Core;

namespace IronColumn.Game.Tests.Core;

/// <summary>
/// Random damage to a save with progress in every section: the game starts over it, a battle
/// is won in the real battle scene, the result is saved and the game starts again. Nothing
/// throws, and every value that arrived whole is still there, apart from what the battle won.
/// </summary>
public class DamagedSavePropertyTests
{
    private static void WinInTheBattleScene(GameManager gm)
    {
        gm.curMissionID = 100000 + Math.Clamp(gm.newestNormalLevel, 1, 5);
        gm.isNormalMode = true;
        Assert.True(SceneRegistry.LoadNow(gm.curMissionID.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        HeadlessHost.Step(1);
        BattleManager._instance!.LevelComplete(true);
        HeadlessHost.StepSeconds(1.2);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Damaged_saves_start_win_a_battle_and_keep_every_value_that_arrived_whole(int seed)
    {
        using var env = TestEnvironment.Start(seed);
        GameReset.All();
        var result = SaveFuzz.Run(40, seed, WinInTheBattleScene);
        Assert.True(result.Crashes + result.Losses == 0, string.Join("\n", result.Reports));
        // The damage was real: most saves were not read back as they were.
        Assert.True(result.Damaged > 20, $"{result.Damaged} of 40 saves were rewritten");
    }
}
