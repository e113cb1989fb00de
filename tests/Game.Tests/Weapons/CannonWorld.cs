using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Content.Enemies;
using IronColumn.Game.Tests.Content.Weapons;
using IronColumn.Game.Tests.Units;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Weapons;

/// <summary>
/// The bare battle of the weapon tests with a solid ground whose top is at y 0, the tank at the
/// origin and dummy enemies placed by x.
/// </summary>
internal sealed class CannonWorld : IDisposable
{
    public readonly ArmsWorld Arms;
    public GameObject? GroundObject;

    public CannonWorld(int seed = 11, bool ground = true)
    {
        Arms = new ArmsWorld(seed);
        if (ground) GroundObject = MakeGround();
    }

    public Engine.Hosting.TestEnvironment Env => Arms.Env;
    public Unit Tank => Arms.Tank;
    public AttackManager Attack => Arms.Attack;
    public BattleManager Battle => Arms.Battle;

    public Unit Enemy(float x, float y = 0.5f, float hp = 1e6f, GroundType ground = GroundType.GROUND) => Arms.Enemy(x, y, hp, ground);

    /// <summary>A cannon on the tank at the mount's scale of 0.8, as the turret set-up places it.</summary>
    public Weapon Cannon(int id)
    {
        var w = Arms.Cannon(id);
        w.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        return w;
    }

    public static GameObject MakeGround()
    {
        Runtime.BeginConstruction();
        var g = new GameObject("Ground") { Tag = "Ground" };
        g.Layer = GroundLayer.Index;
        g.Transform.Position = new Vector3(0f, -1f, 0f);
        g.AddComponent<BoxCollider2D>().Size = new Vector2(400f, 2f);
        g.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Static;
        Runtime.EndConstruction();
        return g;
    }

    public static int Count<T>() where T : Component => ArmsWorld.All<T>().Count;

    /// <summary>One-shot effects of a template name that are still showing.</summary>
    public static int CountNamed(string name) => ArmsWorld.All<IronColumn.Game.Content.Effects.FlashFade>().Count(f => f.GameObject.Name == name && !f.GameObject.IsDestroyed);

    public void Dispose() => Arms.Dispose();
}
