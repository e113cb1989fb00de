using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Game.Battle;
using IronColumn.Game.Content.Missions;
using IronColumn.Game.Tests.Content.Dev;
using IronColumn.Game.Tests.Content.Missions;
using System.Numerics;

namespace IronColumn.Game.Tests.Battle;

/// <summary>One-point battle maps for the stage scripts; finishing the point wins, so the result shows it.</summary>
internal static class EventWorld
{
    public static FlowWorld Build(TestEnvironment env, EventPointDescription point, bool wins = true) => Build<EventPoint>(env, point, out _, wins);

    /// <summary>Builds the map and takes its script of type T before the first frame (a point may finish in it).</summary>
    public static FlowWorld Build<T>(TestEnvironment env, EventPointDescription point, out T script, bool wins = true, Action<FlowWorld>? setup = null) where T : class
    {
        TestKinds.Register();
        point.quiteOnFinish = wins;
        var w = FlowWorld.Build(FlowWorld.Map(point));
        script = Runtime.FindComponent<T>()!;
        setup?.Invoke(w);
        env.Step(1);
        return w;
    }

    public static bool Finished(FlowWorld w) => w.Battle.gameOver && w.Reward.lastResult == true;

    public static T Script<T>() where T : class => Runtime.FindComponent<T>()!;

    /// <summary>Keeps the tank where a test puts it.</summary>
    public static void Park(FlowWorld w, float x)
    {
        w.Tank.cantMove = true;
        w.Tank.Transform.Position = w.Tank.Transform.Position with { X = x };
    }

    public static void Kill(Unit u)
    {
        u.hp = 0f;
        u.UnitDead();
    }

    public static List<Unit> Enemies()
    {
        var list = new List<Unit>();
        foreach (var go in GameObject.FindGameObjectsWithTag("Enemy"))
        {
            var u = go.GetComponent<Unit>();
            if (u != null && !u.isDead && go.ActiveInHierarchy) list.Add(u);
        }
        return list;
    }

    public static Vector3 CamPos(FlowWorld w) => w.Camera.Transform.Position;
}
