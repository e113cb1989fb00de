/*
 * Gives a scene building its combat stats, activates it when the camera's view reaches it, and
 * runs the aftermath of its death. Start copies the public fields into the Unit once, so they must
 * be set before it runs, and hooks OnBuildingDestroy to the unit's afterDeadAction. Update checks
 * the view until the unit is active and does nothing after that. The death handler spawns
 * characters through Release, then destroys the listed objects, then updates the combat event.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>
/// A prison or shelter: its unit takes the building's own stats, wakes once it comes into view,
/// and when it falls lets out friendly characters, clears scene objects and may let a wave finish.
/// </summary>
public sealed class NPCBuilding : Component, IUpdatable
{
    public Unit? unit;
    public float maxHP = 500f;
    public float armor, shield;
    public float mobility;
    public UnitType type = UnitType.DEFENCE;
    public GroundType groundType = GroundType.GROUND;
    public GroundType atkType = GroundType.GROUND;
    public SizeType sizeType = SizeType.LARGE;
    public SizeType atkSizeType = SizeType.LARGE;
    public float moveSpd, attack, atkRange, atkSpd;
    public int bulletNum = 5;
    public int level;
    public string[] genNames = Array.Empty<string>();
    public GameObject?[] disableObjs = Array.Empty<GameObject?>();
    public RandomCombatEvent? randomCombatEvent;
    public string unitTag = "NPC";
    public bool haveGened;
    public float npcMaxHP = 500f;
    public float npcArmor = 1.11f, npcShield = 1.11f;
    public float npcMobility = 20f;
    public UnitType npcType = UnitType.DEFENCE;
    public GroundType npcGroundType = GroundType.GROUND;
    public GroundType npcAtkType = GroundType.GROUND;
    public SizeType npcSizeType = SizeType.LARGE;
    public SizeType npcAtkSizeType = SizeType.LARGE;
    public float npcMoveSpd = 3f;
    public int npcLevel = 1;
    public Transform? camera;
    public BattleManager? battleMgr;

    protected override void Start()
    {
        battleMgr = BattleManager._instance;
        var cam = battleMgr.Alive() is { } bm ? bm.mainCamera.Alive() : null;
        camera = cam != null ? cam.Transform : null;
        if (unit == null) unit = GetComponent<Unit>();
        var u = unit;
        if (u == null) return;
        // A building given no armour takes the level's defence for both, whatever its shield.
        float a = armor, s = shield;
        // Only an armour of exactly 0 triggers this; a shield of 0 beside a nonzero armour stays
        // 0.
        if (a == 0f) a = s = NpcStats.Defence(battleMgr.Alive());
        NpcStats.Body(u, maxHP, a, s, mobility);
        NpcStats.Kinds(u, type, groundType, atkType, sizeType, atkSizeType);
        NpcStats.Ready(u, moveSpd, bulletNum);
        u.atk = attack;
        u.atkRange = atkRange;
        u.atkSpd = atkSpd;
        u.level = level;
        GameObject.Tag = unitTag;
        u.afterDeadAction += OnBuildingDestroy;
    }

    public void Update()
    {
        var u = unit;
        var bm = battleMgr.Alive();
        // activeUnit doubles as the mark that the building has woken, so the steps below run once
        // unless something clears it.
        if (u == null || u.activeUnit || bm == null) return;
        float c = ArmsMath.Live(camera) is { } cam ? cam.Position.X : 0f;
        float h = bm.halfCamSize.X;
        float x = Transform.Position.X;
        // Both edges are excluded: with the camera at 10 and a half width of 8, the building wakes
        // only for x between 2 and 18. Without a live camera the view is centred on 0.
        if (x <= c - h || x >= c + h) return;
        if (!u.dontSetBorn)
        {
            u.SetUnitBorn();
            bm.checkEnemies.Add(GameObject);
        }
        // dontSetBorn skips only the birth and the checkEnemies entry; the unit still becomes
        // active and loses god mode.
        u.activeUnit = true;
        u.godMode = false;
    }

    public void OnBuildingDestroy()
    {
        // Set before any work, the flag keeps a second call from releasing the characters twice.
        if (haveGened) return;
        haveGened = true;
        if (genNames.Length > 0) Release();
        foreach (var go in disableObjs)
            if (go != null) Destroy(go);
        if (randomCombatEvent.Alive() is { } ev)
        {
            // The type changes first so that the wave-end check already runs under it.
            ev.ChangeRandomCombatEventType(EventPointType.LimitUnitFiledWar);
            ev.CheckWaveEnd();
        }
    }

    private void Release()
    {
        var p = Transform.Position;
        float border = BuildingRelease.BorderWidth(GameObject);
        for (int i = 0; i < genNames.Length; i++)
        {
            var go = Templates.Instantiate("NPC/" + genNames[i], new Vector3(p.X + BuildingRelease.Offset(i, border), p.Y, p.Z), 0f);
            var npc = go != null ? go.GetComponent<Unit>() : null;
            // A skipped name still uses up its index, so its offset stays empty and the later
            // characters keep their places.
            if (npc == null) continue;
            NpcStats.Body(npc, npcMaxHP, npcArmor, npcShield, npcMobility);
            NpcStats.Kinds(npc, npcType, npcGroundType, npcAtkType, npcSizeType, npcAtkSizeType);
            // Here the speed goes through Pace and the bullet count is a fixed 5, whereas Start
            // passes the building's own values unchanged.
            NpcStats.Ready(npc, NpcStats.Pace(npcMoveSpd), 5);
            npc.level = npcLevel;
            NpcStats.Born(npc);
        }
    }
}
