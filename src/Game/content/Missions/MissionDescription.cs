using System.Numerics;

namespace IronColumn.Game.Content.Missions;

/// <summary>
/// A battle map as data: the ground, the ends of the map, where the tank is born and the chain of
/// event points. The builder turns it into the battle scene named by <see cref="missionID"/>.
/// A description is built fresh for every scene load, since the wave scripts write into their records.
/// </summary>
public sealed class MissionDescription
{
    public int missionID;

    /// <summary>x of the map's left and right ends: the camera's scene limits.</summary>
    public Vector2 sceneLimit = new(-10f, 60f);

    /// <summary>y of the ground's top surface.</summary>
    public float groundY;

    public float tankBornX;

    /// <summary>Energy points at the start; 100 unless a mission sets another.</summary>
    public int initialEnergy = 100;

    /// <summary>The look of the map; null takes the theme of the mission's chapter.</summary>
    public MapTheme? theme;

    /// <summary>The event points; the first is active from the start, the others wait to be chained.</summary>
    public EventPointDescription[] points = Array.Empty<EventPointDescription>();

    /// <summary>Enemies standing in the map, each woken when it comes into view.</summary>
    public PlacedEnemyDescription[] sceneEnemies = Array.Empty<PlacedEnemyDescription>();

    /// <summary>Objects of the map that wake by themselves: prisons, sabotage targets.</summary>
    public SceneObjectDescription[] sceneObjects = Array.Empty<SceneObjectDescription>();
}
