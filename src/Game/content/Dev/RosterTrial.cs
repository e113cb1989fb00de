using System.Globalization;
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Enemies;

namespace IronColumn.Game.Content.Dev;

/// <summary>
/// One kind's short battle against the scene's tank, from its real template and the spawners'
/// wake-up: it must wake, find a target, act (hurt the tank, heal a fellow, or let out its
/// garrison when it falls), take damage, die exactly once and leave every battle list.
/// </summary>
public sealed class RosterTrial : Component, IUpdatable
{
    // A boss draws its moves at random: the titan rushes from side to side and pounds only when it lands
    // within 5 of its target, which before a tank that never moves can take minutes. A kind that acts
    // ends its trial as soon as its blow lands, so the long wait costs only the slow ones.
    public const float ActTimeout = 600f;
    public const float WakeTimeout = 4f;

    // Small enough that a float still shows a hit of a tenth of a point, large enough that nothing kills it in a trial.
    public const float DummyHp = 1e5f;

    public int id;
    public bool spawned, woke, targeted, acted, hurt, died, leftLists, done;
    /// <summary>A shot, shell, missile, ball or blast of this unit was seen; <see cref="hit"/>: the tank lost hit points.</summary>
    public bool fired, hit;
    public int deaths;
    public string failure = "";

    private enum Phase { Wake, Act, Dying, Done }
    private Phase phase;
    private float timer;
    private Unit? unit;
    private GameObject? unitObject;
    private Unit? fellow;
    private bool healer, healed;
    private float sinceFired;
    private float fellowHp;
    private double tankHp;
    private int enemiesBefore;
    private BattleManager? battle;

    /// <summary>Where the kind stands for its trial: inside its reach of the tank, but never on top of it.</summary>
    public static Vector3 SpawnPoint(Vector3 tank, EnemyKind kind, UnitData? row)
    {
        float reach = row != null ? row.atkRange : 5f;
        // A large body needs room of its own between it and the tank.
        float dx = Math.Clamp(reach - 1.2f, kind.BodyClass == SizeType.LARGE ? 5.5f : 3.5f, 6.5f);
        float y = kind.Flies ? tank.Y + 3f : kind.Drops ? tank.Y + 4f : tank.Y;
        return new Vector3(tank.X + dx, y, 0f);
    }

    protected override void Start()
    {
        battle = BattleManager._instance;
        var tank = battle != null ? battle.towerTank : null;
        var kind = EnemyKinds.Get(id);
        if (battle == null || tank == null || kind == null)
        {
            Fail(kind == null ? "not in the archetype table" : "no battle or tank");
            return;
        }
        // The tank only watches: it can be hurt but never falls.
        tank.godMode = false;
        tank.maxHp = tank.hp = DummyHp;
        tankHp = tank.hp;
        var row = UnitManager._instance?.GetUnitDataByID(id);
        var go = Templates.Instantiate(EnemyTemplates.Path(id), SpawnPoint(tank.Transform.Position, kind, row), 0f);
        unit = go != null ? go.GetComponent<Unit>() : null;
        if (unit == null)
        {
            Fail("no template or no unit");
            return;
        }
        unitObject = go;
        spawned = true;
        unit.afterDeadAction += () => deaths++;
        unit.ActiveEnemy(1f, ActionMode.TRAIL);
        healer = kind.Archetype is EnemyArchetype.Medic or EnemyArchetype.SpawnBuilding;
        if (kind.Archetype == EnemyArchetype.Medic) fellow = Fellow(unit.Transform.Position + new Vector3(1.2f, 0f, 0f));
    }

    /// <summary>A wounded rifleman beside the medic, so that its pulse has someone to heal.</summary>
    private static Unit? Fellow(Vector3 at)
    {
        var go = Templates.Instantiate(EnemyTemplates.Path(222001), at, 0f);
        var u = go != null ? go.GetComponent<Unit>() : null;
        if (u == null) return null;
        u.ActiveEnemy(1f, ActionMode.HOLD);
        return u;
    }

    public void Update()
    {
        if (done) return;
        timer += Time.DeltaTime;
        var u = unit;
        if (phase != Phase.Wake) Watch();
        switch (phase)
        {
            case Phase.Wake:
                if (u == null || u.IsDestroyed) return;
                if (u.activeUnit)
                {
                    woke = true;
                    // Takes damage like any foe; a token hit that kills nobody.
                    float before = u.hp;
                    u.SetUnitHP(-Math.Max(0.01f, u.maxHp * 0.01f));
                    hurt = u.hp < before;
                    if (fellow != null && !fellow.IsDestroyed)
                    {
                        fellow.SetUnitHP(-fellow.hp * 0.5f);
                        fellowHp = fellow.hp;
                    }
                    enemiesBefore = Enemies();
                    phase = EnemyKinds.Get(id)!.Archetype == EnemyArchetype.SpawnBuilding ? Phase.Dying : Phase.Act;
                    timer = 0f;
                }
                else if (timer > WakeTimeout) Fail("never woke");
                break;
            case Phase.Act:
                if (u != null && !u.IsDestroyed)
                {
                    targeted |= Live(u.atkTarget) || Live(u.moveTarget) && u.moveTarget != battle!.mainCamera?.Transform;
                }
                if (fired) sinceFired += Time.DeltaTime;
                // A shot is given time to land before the trial moves on.
                bool through = targeted && (hit || healed || sinceFired > 4f);
                if (through || u == null || u.IsDestroyed || u.isDead || timer > ActTimeout)
                {
                    phase = Phase.Dying;
                    timer = 0f;
                }
                break;
            case Phase.Dying:
                if (u != null && !u.IsDestroyed && !u.isDead) u.SetUnitHP(-(u.hp + u.maxHp + 10f));
                // A second blow on the fallen must not kill it again.
                if (u != null && !u.IsDestroyed) u.SetUnitHP(-10f);
                died = deaths == 1;
                phase = Phase.Done;
                timer = 0f;
                break;
            case Phase.Done:
                if (timer < 0.3f) return;
                var go = unitObject;
                leftLists = go == null || go.IsDestroyed || !InLists(battle!, go);
                died &= deaths == 1 && (go == null || go.IsDestroyed);
                if (EnemyKinds.Get(id)!.Archetype == EnemyArchetype.SpawnBuilding)
                {
                    targeted = true;
                    acted = Enemies() > enemiesBefore - 1;
                }
                if (!targeted) failure += "found no target; ";
                if (!acted) failure += "did not act; ";
                if (!hurt) failure += "took no damage; ";
                if (!died) failure += $"died {deaths} times; ";
                if (!leftLists) failure += "left a list; ";
                done = true;
                break;
        }
    }

    /// <summary>A hit may land after its shooter fell (a blast, a shell in flight): acts are watched to the end.</summary>
    private void Watch()
    {
        var tank = battle!.towerTank;
        if (tank != null && tank.hp < tankHp) hit = acted = true;
        if (fellow != null && !fellow.IsDestroyed && fellow.hp > fellowHp) healed = acted = true;
        if (!fired && unit != null && Shots(unit)) fired = acted = true;
    }

    private static readonly List<Component> found = new();

    /// <summary>Whether any shot in flight or blast in the field belongs to the unit.</summary>
    public static bool Shots(Unit u)
    {
        found.Clear();
        Runtime.FindComponents(found);
        foreach (var c in found)
        {
            var owner = c switch
            {
                Game.Weapons.UnitBLShootGun b => b.unit,
                Game.Weapons.UnitBLGrenade b => b.unit,
                Game.Weapons.UnitBLMissile b => b.unit,
                Game.Weapons.UnitBLMagicGun b => b.unit,
                Game.Weapons.DropBullet b => b.unit,
                AOEDamage b => b.unit,
                // A laser's splash is switched on only while it burns.
                Units.UnitStrafeSplash b => b.unit,
                _ => null,
            };
            if (owner == u) return true;
        }
        return false;
    }

    /// <summary>Enemies in the scene, woken or not: a released garrison may still be walking in.</summary>
    private static int Enemies()
    {
        int n = 0;
        foreach (var go in GameObject.FindGameObjectsWithTag("Enemy"))
            if (go.GetComponent<Unit>() is { isDead: false }) n++;
        return n;
    }

    private static bool Live(Transform? t) => t != null && !t.GameObject.IsDestroyed;

    private static bool InLists(BattleManager b, GameObject go) =>
        b.allEnemies.Contains(go) || b.groundEnemies.Contains(go) || b.airEnemies.Contains(go) || b.checkEnemies.Contains(go)
        || b.allFriends.Contains(go) || b.groundFriends.Contains(go) || b.airFriends.Contains(go);

    private void Fail(string why)
    {
        failure = why;
        done = true;
        phase = Phase.Done;
    }

    public bool Passed => done && failure.Length == 0;

    public string Line(string name) => string.Create(CultureInfo.InvariantCulture,
        $"Roster: {id} {name} fired {(acted ? "yes" : "no")} died {(died ? "yes" : "no")}{(acted && !hit && !healer ? ", never hit the tank" : "")}{(failure.Length > 0 ? " (" + failure.TrimEnd(' ', ';') + ")" : "")}");

    /// <summary>Removes what the trial left: the kind, a garrison, the medic's fellow.</summary>
    public void Clear()
    {
        if (battle == null) return;
        foreach (var go in GameObject.FindGameObjectsWithTag("Enemy"))
            if (go.GetComponent<Unit>() != null) Destroy(go);
        if (unitObject != null && !unitObject.IsDestroyed) Destroy(unitObject);
    }
}
