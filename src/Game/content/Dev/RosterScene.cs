using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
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
    public const float PageWidth = 11f;

    /// <summary>Enough frames for every kind's trial at its longest; the run quits as soon as the last one ends.</summary>
    public static int HeadlessFrameLimit => (int)(EnemyKinds.All.Count * (RosterTrial.ActTimeout + RosterTrial.WakeTimeout + 2f) * 60f);

    public static void Register() => SceneRegistry.Register(Name, Build);

    public static MissionDescription Describe() => new()
    {
        missionID = 0,
        sceneLimit = new Vector2(-12f, 60f),
        initialEnergy = 0,
    };

    private static void Build()
    {
        BattleSceneBuilder.Build(Describe());
        new GameObject("RosterDirector").AddComponent<RosterDirector>();
    }

    /// <summary>The kinds in table order, packed into pages by the width of their bodies.</summary>
    public static List<List<EnemyKind>> Pages()
    {
        var pages = new List<List<EnemyKind>>();
        var page = new List<EnemyKind>();
        float used = 0f;
        foreach (var k in EnemyKinds.All)
        {
            float w = Width(k);
            if (page.Count > 0 && (used + w > PageWidth || page.Count >= 8))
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

    public static float Width(EnemyKind k) =>
        (k.IsMachine ? MachinePictures.Size(k.Look).X * k.Size : 0.7f) + 0.5f + (k.OwnTemplate ? 2.5f : 0f);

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
