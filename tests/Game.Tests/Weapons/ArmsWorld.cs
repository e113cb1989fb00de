using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Content.Enemies;
using IronColumn.Game.Tests.Units;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Weapons;

/// <summary>
/// A bare battle for the weapon and soldier tests: the game core with its catalogues, the
/// battle and attack managers, a camera, and a stand-in tank at the origin. Units are placed by hand.
/// </summary>
internal sealed class ArmsWorld : IDisposable
{
    public TestEnvironment Env { get; }
    public GameManager Game { get; }
    public BattleManager Battle { get; }
    public AttackManager Attack { get; }
    public MainCamera Camera { get; }
    public Unit Tank { get; }

    public ArmsWorld(int seed = 11)
    {
        Env = TestEnvironment.Start(seed);
        GameReset.All();
        Runtime.BeginConstruction();
        new GameObject("LaunguageManager").AddComponent<LaunguageManager>();
        Game = new GameObject("GameManager").AddComponent<GameManager>();
        new GameObject("SoundManager").AddComponent<SoundManager>();
        var mgr = new GameObject("BattleManager");
        Battle = mgr.AddComponent<BattleManager>();
        Attack = mgr.AddComponent<AttackManager>();
        mgr.AddComponent<BuffManager>();
        Camera = new GameObject("MainCamera").AddComponent<MainCamera>();
        Runtime.EndConstruction();
        Battle.mainCamera = Camera;
        // A still camera at the origin: these tests place the view themselves.
        Camera.Enabled = false;
        Camera.Transform.Position = Vector3.Zero;
        Battle.halfCamSize = new Vector2(8f, 4.5f);
        Tank = MakeUnit("Tank", "Player", Vector3.Zero, hp: 1000f);
        Battle.towerTank = Tank;
    }

    /// <summary>A plain fighting unit with a collider on its root, active from the start.</summary>
    public Unit MakeUnit(string name, string tag, Vector3 at, float hp = 100f, GroundType ground = GroundType.GROUND, bool register = false)
    {
        Runtime.BeginConstruction();
        var go = new GameObject(name) { Tag = tag };
        go.Transform.Position = at;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.5f, 1f);
        var u = go.AddComponent<Unit>();
        u.randomScale = new Vector2(1f, 1f);
        Runtime.EndConstruction();
        u.hp = u.maxHp = u.maxHPOrigin = hp;
        u.armor = u.shield = 1f;
        u.groundType = ground;
        u.atkType = GroundType.ALL;
        u.sizeType = SizeType.SMALL;
        u.atkSizeType = SizeType.ALL;
        u.activeUnit = true;
        if (register) u.SetUnitBorn();
        return u;
    }

    public Unit Enemy(float x, float y = 0f, float hp = 100f, GroundType ground = GroundType.GROUND) =>
        MakeUnit("Enemy" + x, "Enemy", new Vector3(x, y, 0f), hp, ground, register: true);

    /// <summary>A cannon from its template, mounted on the tank as the turret set-up does, built at once.</summary>
    public Weapon Cannon(int id)
    {
        var go = Templates.Instantiate(TemplatePath.OfWeapon(id), Tank.Transform.Position + new Vector3(0f, 1f, 0f), 0f, Tank.Transform)!;
        var w = go.GetComponent<Weapon>()!;
        w.unit = Tank;
        w.InitWeapon(true);
        return w;
    }

    /// <summary>Live components of a kind, in creation order.</summary>
    public static List<T> All<T>() where T : Component
    {
        var list = new List<T>();
        Runtime.FindComponents(list);
        return list.Where(c => c != null).ToList();
    }

    public void Dispose() => Env.Dispose();
}
