/*
 * Describes a four-stage practice mission as plain data and registers it as a scene that
 * BattleSceneBuilder builds. The stages form a chain through next, which holds indexes into
 * points: 0 leads to 1, then 2, then 3, and the last names no successor. Adding or moving a stage
 * therefore means renumbering these links.
 */
using System.Numerics;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Missions;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Dev;

/// <summary>
/// A practice map of the stage scripts: a budgeted random wave with air-dropped help, a stage
/// held against the clock while transports fly in, a gathering with enemies waiting in the map,
/// and a boss that comes through a portal.
/// </summary>
public static class StageSandbox
{
    public const string Name = "StageSandbox";

    /// <summary>
    /// Describe runs inside the lambda, so each build of the scene gets a fresh description and
    /// shares no arrays with an earlier one.
    /// </summary>
    public static void Register() => SceneRegistry.Register(Name, () => BattleSceneBuilder.Build(Describe()));

    /// <summary>
    /// The x values rise from stage to stage and have to stay in step. The first stage's newGuardX
    /// of 32 lies just before the second's guardX of 34 and activeX of 38. Where limits are given,
    /// the tank's range lies inside the camera's, and that inside sceneLimit: 26 to 44, within 20
    /// to 54, within -12 to 100. The timed stage names its eventPointType twice, on the point and
    /// on its clock, and both hold the same value.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 0,
        sceneLimit = new Vector2(-12f, 100f),
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = Shieldman, x = 48f, height = 0.6f },
            new PlacedEnemyDescription { unitID = Rifleman, x = 50f, height = 0.6f },
        },
        points = new[]
        {
            new EventPointDescription
            {
                // This first stage sets no activeX, unlike the three after it, so the field keeps
                // its default. Its guard position lies inside the tank's range of -6 to 16.
                guardX = 3f,
                tankLimit = new Vector2(-6f, 16f),
                cameraLimit = new Vector2(-12f, 26f),
                newGuardX = 32f,
                next = new[] { 1 },
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Rifleman, Rifleman, Scout }, waveTotalSupply = 16, unitType = 4,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(3f, 0.1f),
                },
                reinforcements = new ReinforcementDescription
                {
                    wave = Wave(1f, Group(1f, 0, Right(122001), Right(121001))), waveGenTime = 15f, lifeTime = 40f, dorpNum = 2,
                },
            },
            new EventPointDescription
            {
                activeX = 38f,
                guardX = 34f,
                tankLimit = new Vector2(26f, 44f),
                cameraLimit = new Vector2(20f, 54f),
                newGuardX = 58f,
                next = new[] { 2 },
                eventPointType = EventPointType.TimeDownFieldWar,
                waves = new[] { Wave(1f, Group(2f, 3, Right(Rifleman), Right(Scout))) },
                clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 25, aircraftLandXs = new[] { 30f, 34f, 38f } },
            },
            new EventPointDescription
            {
                activeX = 64f,
                guardX = 60f,
                keepMove = true,
                newGuardX = 70f,
                next = new[] { 3 },
                gather = new GatherDescription(),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Marksman, x = 70f, height = 0.6f, holdPosition = false },
                    new PlacedEnemyDescription { unitID = Rifleman, x = 72f, height = 0.6f, holdPosition = false },
                },
            },
            new EventPointDescription
            {
                activeX = 80f,
                guardX = 72f,
                tankLimit = new Vector2(64f, 90f),
                cameraLimit = new Vector2(58f, 100f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = HeavyGunner, bornPos = new Vector2(84f, 1.2f), genDelayTimer = 2f, enhanceValue = 5f, actionMode = ActionMode.TRAIL },
                waves = new[] { Wave(1f, Group(3f, 2, Right(Rifleman))) },
            },
        },
    };
}
