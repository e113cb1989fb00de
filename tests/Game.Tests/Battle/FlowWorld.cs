using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Missions;
using IronColumn.Game.Core;
using IronColumn.Game.Meta;
using IronColumn.Game.Tests.Content.Missions;
using System.Numerics;

namespace IronColumn.Game.Tests.Battle;

/// <summary>
/// A battle scene built from a mission description, as the game builds it, with a fresh save.
/// Tests describe small maps with <see cref="Map"/> and reach the scene's parts through the fields.
/// </summary>
internal sealed class FlowWorld
{
    public BattleManager Battle = null!;
    public BattleMenu Menu = null!;
    public MainCamera Camera = null!;
    public TouchManager Touch = null!;
    public RewardPanel Reward = null!;

    public Unit Tank => Battle.towerTank!;
    public TowerTank TankComp => Battle.towerTankComp!;

    public static void ResetSingletons() => GameReset.All();

    /// <summary>Builds the scene of a description.</summary>
    public static FlowWorld Build(MissionDescription d, Action<GameManager>? before = null)
    {
        ResetSingletons();
        Runtime.BeginConstruction();
        new GameObject("LaunguageManager").AddComponent<LaunguageManager>();
        var gm = new GameObject("GameManager").AddComponent<GameManager>();
        Runtime.EndConstruction();
        before?.Invoke(gm);
        Runtime.BeginConstruction();
        BattleSceneBuilder.Build(d);
        Runtime.EndConstruction();
        return Collect();
    }

    /// <summary>Loads a registered mission's battle scene.</summary>
    public static FlowWorld Load(int missionID)
    {
        ResetSingletons();
        Assert.True(SceneRegistry.LoadNow(missionID.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        return Collect();
    }

    private static FlowWorld Collect() => new()
    {
        Battle = BattleManager._instance!,
        Menu = BattleMenu._instance!,
        Camera = BattleManager._instance!.mainCamera!,
        Touch = TouchManager._instance!,
        Reward = RewardPanel._instance!,
    };

    /// <summary>A map of one event point without waves unless given.</summary>
    public static MissionDescription Map(params EventPointDescription[] points) => new()
    {
        missionID = 199999,
        sceneLimit = new Vector2(-12f, 60f),
        points = points,
    };

    /// <summary>Sets the energy points directly (as kills would).</summary>
    public void SetEnergy(int value) => Menu.SetENPTText(value - Battle.totalENPT);
}
