namespace IronColumn.Game.Content.Missions;

/// <summary>Registers the battle scene of every mission that has a description.</summary>
public static class Missions
{
    public static readonly IReadOnlyDictionary<int, Func<MissionDescription>> All = new Dictionary<int, Func<MissionDescription>>
    {
        [100001] = Mission100001.Describe,
        [100002] = Mission100002.Describe,
        [100003] = Mission100003.Describe,
        [100004] = Mission100004.Describe,
        [100005] = Mission100005.Describe,
    };

    public static void Register()
    {
        foreach (var (id, describe) in All) BattleSceneBuilder.Register(id, describe);
    }
}
