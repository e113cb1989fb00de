using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Dev;
using IronColumn.Game.Core;
using IronColumn.Game.Meta;

namespace IronColumn.Game.Tests.Battle;

/// <summary>
/// A battle scene for tests: the game core with a fresh save, then the battle managers in their
/// creation order. Units are added with the helpers; nothing moves unless a test steps frames.
/// </summary>
internal sealed class BattleWorld
{
    public GameManager Game = null!;
    public BattleManager Battle = null!;
    public AttackManager Attack = null!;
    public BuffManager Buffs = null!;
    public BattleMenu? Menu;
    public MainCamera? Camera;
    public RewardPanel Reward = null!;

    /// <summary>Builds the battle; with <paramref name="withTank"/> the HUD spawns the tank.</summary>
    public static BattleWorld Start(bool withTank = false, bool withCamera = true, Action<GameManager>? before = null)
    {
        GameReset.All();
        var w = new BattleWorld();
        Runtime.BeginConstruction();
        new GameObject("LaunguageManager").AddComponent<LaunguageManager>();
        w.Game = new GameObject("GameManager").AddComponent<GameManager>();
        Runtime.EndConstruction();
        before?.Invoke(w.Game);

        Runtime.BeginConstruction();
        w.Battle = new GameObject("BattleManager").AddComponent<BattleManager>();
        if (withCamera)
        {
            var cam = new GameObject("Main Camera") { Tag = Engine.Rendering.Camera.MainCameraTag };
            cam.AddComponent<Engine.Rendering.Camera>().OrthographicSize = 5f;
            w.Camera = cam.AddComponent<MainCamera>();
            w.Camera.sceneLimt = new Vector2(-1000f, 1000f);
        }
        if (withTank) w.Menu = new GameObject("Canvas").AddComponent<BattleMenu>();
        new GameObject("UnitManager").AddComponent<UnitManager>();
        w.Attack = new GameObject("AttackManager").AddComponent<AttackManager>();
        w.Buffs = new GameObject("BuffManager").AddComponent<BuffManager>();
        w.Reward = new GameObject("RewardPanel").AddComponent<RewardPanel>();
        Runtime.EndConstruction();
        w.Buffs.InitBuffs();
        return w;
    }

    /// <summary>A unit object with the given tag, not initialised from any catalogue.</summary>
    public static Unit Bare(string tag, float x = 0f, float y = 0f, GroundType ground = GroundType.GROUND, bool active = true)
    {
        var go = new GameObject(tag + "Unit") { Tag = "Untagged" };
        go.Transform.Position = new Vector3(x, y, 0f);
        var u = go.AddComponent<Unit>();
        go.Tag = tag;
        u.groundType = ground;
        u.atkType = GroundType.ALL;
        u.maxHp = u.hp = u.maxHPOrigin = 100f;
        u.armor = u.armorOrigin = 1f;
        u.shield = u.shieldOrigin = 1f;
        u.atk = u.atkOrigin = 10f;
        u.atkSpd = u.atkSpdOrigin = 1f;
        u.moveSpd = u.spdOrigin = 1f;
        u.atkRange = 5f;
        u.bulletNum = 1;
        u.sizeType = SizeType.SMALL;
        u.atkSizeType = SizeType.ALL;
        u.activeUnit = active;
        u.battleMgr = BattleManager._instance;
        return u;
    }

    /// <summary>A bare unit registered in the battle's lists.</summary>
    public Unit Registered(string tag, float x, GroundType ground = GroundType.GROUND, float y = 0f)
    {
        var u = Bare(tag, x, y, ground);
        u.SetUnitBorn();
        return u;
    }

    /// <summary>A dummy enemy of the sandbox, set up by the spawner form with the given mode.</summary>
    public Unit Spawned(float x, ActionMode mode, float enhance = 1f)
    {
        var u = SandboxScene.DummyEnemy(x);
        u.ActiveEnemy(enhance, mode);
        return u;
    }
}
