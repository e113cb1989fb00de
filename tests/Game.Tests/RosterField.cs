using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Game.Battle;
using IronColumn.Game.Content.Dev;
using IronColumn.Game.Content.Missions;
using IronColumn.Game.Core;

namespace IronColumn.Game.Tests;

/// <summary>
/// The roster's battle field with a tank that neither dies nor drives, for fixtures that place
/// many real kinds before it and watch them fight.
/// </summary>
internal static class RosterField
{
    public static BattleManager Open(TestEnvironment env, float halfViewWidth)
    {
        GameReset.All();
        Runtime.BeginConstruction();
        new GameObject("LaunguageManager").AddComponent<LaunguageManager>();
        new GameObject("GameManager").AddComponent<GameManager>();
        BattleSceneBuilder.Build(RosterScene.Describe());
        Runtime.EndConstruction();
        env.Step(2);
        var battle = BattleManager._instance!;
        battle.towerTank!.godMode = true;
        battle.towerTank.cantMove = true;
        battle.halfCamSize = new Vector2(halfViewWidth, 10f);
        return battle;
    }
}
