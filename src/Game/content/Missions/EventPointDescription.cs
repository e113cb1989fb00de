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

    /// <summary>A tutorial message shown when the point activates: 0, 2, 3 or 4; null for none.</summary>
    public int? tutorialMode;
}
