using IronColumn.Game.Base;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;
using IronColumn.Game.Meta;

namespace IronColumn.Game.Tests;

/// <summary>
/// Clears what the game keeps in statics between tests, so every fixture starts from the same
/// state whatever ran before it: the managers' and panels' instances, the buff pool, the shared
/// animator controllers and the system language. Content registers once per process.
/// </summary>
internal static class GameReset
{
    public static void All(LaunguageType language = LaunguageType.English)
    {
        GameContent.RegisterAll();
        Buff.ResetPool();
        UnitAnimation.Reset();
        LaunguageManager.SystemLanguageSource = () => language;
        GameManager._instance = null;
        LaunguageManager._instance = null;
        SoundManager._instance = null;
        BattleManager._instance = null;
        AttackManager._instance = null;
        BuffManager._instance = null;
        BattleMenu._instance = null;
        UnitManager._instance = null;
        TouchManager._instance = null;
        MainMenu._instance = null;
        RewardPanel._instance = null;
        TaskRewardPanel._instance = null;
        TaskPanel._instance = null;
        DailySignPanel._instance = null;
        Shop._instance = null;
    }
}
