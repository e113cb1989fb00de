using System.Numerics;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Content.Missions;

/// <summary>
/// One event point of a map. Positions are x values on the ground line; a null limit leaves that
/// limit as it is. <see cref="next"/> lists indices of the points switched on when this one finishes.
/// </summary>
public sealed class EventPointDescription
{
    /// <summary>x of the activation point; null activates the point as soon as it is switched on.</summary>
    public float? activeX;
    public bool cameraLeftBorder;
    public bool keepMove;
    public float? guardX;
    public int cameraState = 2;
    public Vector2? cameraLimit;
    public Vector2? tankLimit;
    public Vector2? sceneLimit;
    public Vector2? genL, genR;
    public int[] next = Array.Empty<int>();
    public float? newGuardX;
    public bool quiteOnFinish;

    /// <summary>The wave script of the point.</summary>
    public EventPointType eventPointType = EventPointType.LimitUnitFiledWar;
    public Vector2 waveUpGrade;
    public WaveGen[] waves = Array.Empty<WaveGen>();

    /// <summary>Further scripts of the point; a point with any of them gets the wave script only when it has waves.</summary>
    public RandomWaveDescription? randomWave;
    public BossDescription? boss;
    public GatherDescription? gather;
    public ElevatorDescription? elevator;
    public ClockDescription? clock;
    public ReinforcementDescription? reinforcements;
    public NpcDescription? npcs;

    /// <summary>Enemies standing in the map, woken when this point activates.</summary>
    public PlacedEnemyDescription[] placedEnemies = Array.Empty<PlacedEnemyDescription>();

    public bool HasOtherScripts => randomWave != null || boss != null || gather != null || elevator != null || clock != null
        || reinforcements != null || npcs != null || placedEnemies.Length > 0;

    /// <summary>A tutorial message shown when the point activates: 0, 2, 3 or 4; null for none.</summary>
    public int? tutorialMode;

    /// <summary>
    /// The first stretch of the missions written by hand: the tank holds at x 2 inside its first
    /// screen, and the next point's guard line waits at 34.
    /// </summary>
    public static EventPointDescription Opening(WaveGen[] waves, int? tutorialMode = null, Vector2 waveUpGrade = default) => new()
    {
        guardX = 2f,
        tankLimit = new Vector2(-6f, 16f),
        cameraLimit = new Vector2(-12f, 26f),
        next = new[] { 1 },
        newGuardX = 34f,
        tutorialMode = tutorialMode,
        waveUpGrade = waveUpGrade,
        waves = waves,
    };
}
