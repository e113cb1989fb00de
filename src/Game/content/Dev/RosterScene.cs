using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Enemies;
using IronColumn.Game.Content.Missions;

namespace IronColumn.Game.Content.Dev;

/// <summary>
/// Every enemy kind against the tank, in a battle scene built like a mission's. In the window the
/// kinds come a page at a time, walking in and firing, each with its ID and name under it; headless
/// the kinds fight one by one, one log line each, and the run ends by itself. Opened with --scene Roster.
/// </summary>
public static class RosterScene
{
    public const string Name = "Roster";

    /// <summary>How much of the field a page may fill, in world units of body width.</summary>
    public const float PageWidth = 13f;

    /// <summary>Enough frames for every kind's trial at its longest; the run quits as soon as the last one ends.</summary>
    public static int HeadlessFrameLimit => (int)(EnemyKinds.All.Count * (RosterTrial.ActTimeout + RosterTrial.WakeTimeout + 2f) * 60f);

    public static void Register() => SceneRegistry.Register(Name, Build);

    public static MissionDescription Describe() => new()
    {
        missionID = 0,
        sceneLimit = new Vector2(-12f, 60f),
        initialEnergy = 0,
    };

    /// <summary>The roster looks wider than a battle does, so that a page holds a handful of kinds in their lanes.</summary>
    public const float CameraHalfHeight = 7f;

    private static void Build()
    {
        BattleSceneBuilder.Build(Describe());
        if (Runtime.FindComponent<Camera>() is { } cam) cam.OrthographicSize = CameraHalfHeight;
        new GameObject("RosterDirector").AddComponent<RosterDirector>();
    }

    public const float DummyWidth = 0.6f;

    /// <summary>The kinds in table order, packed into pages by the room their lanes take.</summary>
    public static List<List<EnemyKind>> Pages()
    {
        var pages = new List<List<EnemyKind>>();
        var page = new List<EnemyKind>();
        float used = 0f;
        foreach (var k in EnemyKinds.All)
        {
            var lane = Lane(k);
            float w = DummyWidth + lane.gap + lane.width;
            if (page.Count > 0 && (used + w > PageWidth || page.Count >= 6))
            {
                pages.Add(page);
                page = new List<EnemyKind>();
                used = 0f;
            }
            page.Add(k);
            used += w;
        }
        if (page.Count > 0) pages.Add(page);
        return pages;
    }

    /// <summary>A lane: the gap between the dummy and the kind, a little inside its reach, and the kind's width.</summary>
    public static (float gap, float width) Lane(EnemyKind k)
    {
        var row = UnitManager._instance?.GetUnitDataByID(k.ID);
        float reach = row != null ? row.atkRange : 3f;
        float width = (k.IsMachine ? MachinePictures.Size(k.Look).X * k.Size : 0.7f) + 0.3f + (k.OwnTemplate ? 2.2f : 0f);
        return (Math.Clamp(reach * 0.25f, 0.5f, 1.3f), width);
    }

    /// <summary>A short name from the row: livery and gear or frame, and how it fights.</summary>
    public static string Title(EnemyKind k)
    {
        string what = k.IsMachine ? Words(k.Look.ToString()) : Words(k.Gear.ToString());
        return $"{k.Livery} {what} ({Words(k.Archetype.ToString())})";
    }

    private static string Words(string camel)
    {
        var sb = new System.Text.StringBuilder();
        foreach (char c in camel)
        {
            if (char.IsUpper(c) && sb.Length > 0) sb.Append(' ');
            sb.Append(char.ToLowerInvariant(c));
        }
        return sb.ToString();
    }
}
