using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Dev;
using IronColumn.Game.Tests.Content.Missions;

namespace IronColumn.Game.Tests.Battle;

/// <summary>
/// Enemy templates of the tests' own: real table kinds that stand still (no movement component),
/// under paths no mission uses, named so a test can tell which kind a spawn drew.
/// </summary>
internal static class TestKinds
{
    public const int A = 990001;
    public const int B = 990002;

    public static void Register()
    {
        Register(A, "KindA");
        Register(B, "KindB");
    }

    private static void Register(int id, string name)
    {
        string path = TemplatePath.OfEnemy(id);
        if (Templates.Exists(path)) return;
        Templates.Register(path, () =>
        {
            var u = SandboxScene.DummyEnemy(0f);
            u.GameObject.Name = name;
            return u.GameObject;
        });
    }

    public static List<Unit> Spawned(string? name = null)
    {
        var list = new List<Unit>();
        foreach (var go in GameObject.FindGameObjectsWithTag("Enemy"))
        {
            if (name != null && go.Name != name) continue;
            var u = go.GetComponent<Unit>();
            if (u != null && !u.isDead) list.Add(u);
        }
        return list;
    }

    /// <summary>Kills every spawned enemy the way a hit that takes the last HP does.</summary>
    public static void KillAll()
    {
        foreach (var u in Spawned())
        {
            u.hp = 0f;
            u.UnitDead();
        }
    }

    public static ActionMode Mode(Unit u) => u.actionMode;
}
