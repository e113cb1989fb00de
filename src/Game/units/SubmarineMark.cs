using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>
/// One of the two scene objects a submarine waits on, for a submarine that no scene gave any: the
/// berth mark goes once its place comes into the battle's view (the submarine wakes, as any enemy
/// does in view; at once where there is no battle camera), the recall mark once the battle is over
/// (the submarine sinks away).
/// </summary>
public sealed class SubmarineMark : Component, IUpdatable
{
    public bool recall;
    /// <summary>The submarine the mark serves; a mark outlives it by no more than a frame.</summary>
    public GameObject? sub;

    public void Update()
    {
        var mgr = BattleManager._instance;
        if (sub.Alive() == null)
        {
            Destroy(GameObject);
            return;
        }
        if (recall)
        {
            if (mgr != null && mgr.gameOver) Destroy(GameObject);
            return;
        }
        var cam = mgr != null ? mgr.mainCamera : null;
        if (mgr == null || cam == null)
        {
            Destroy(GameObject);
            return;
        }
        float c = cam.Transform.Position.X, h = mgr.halfCamSize.X, x = Transform.Position.X;
        if (c - h + 1f < x && x < c + h - 1f) Destroy(GameObject);
    }

    /// <summary>How far above the ground's top a submarine without a scene's water rides.</summary>
    public const float WaterLine = 0.35f;

    /// <summary>
    /// Gives a submarine the berth and recall marks when neither object was set for it. Without a
    /// scene's water it rides the field's ground line, where its volleys straight up meet what
    /// stands or drives above it; the berth is where it starts.
    /// </summary>
    public static void Provide(SceneSubmarrine sub)
    {
        if (sub.checkStartObj != null || sub.checkEndObj != null) return;
        var p = sub.Transform.Position;
        var ground = Physics2D.Raycast(new Vector2(p.X, p.Y + 1f), -Vector2.UnitY, 40f, GroundLayer.Mask);
        if (ground) sub.Transform.Position = new Vector3(p.X, ground.Point.Y + WaterLine, 0f);
        var berth = new GameObject(sub.GameObject.Name + "Berth");
        berth.Transform.Position = sub.Transform.Position;
        berth.AddComponent<SubmarineMark>().sub = sub.GameObject;
        var recall = new GameObject(sub.GameObject.Name + "Recall");
        var mark = recall.AddComponent<SubmarineMark>();
        mark.recall = true;
        mark.sub = sub.GameObject;
        sub.checkStartObj = berth;
        sub.checkEndObj = recall;
    }
}
