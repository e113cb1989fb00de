/*
 * Turns the optional parts of a point's description into running pieces of a stage: for each part
 * that is present, Add puts an event component on the point's scripts object and fills it from the
 * description. The marks, platform, clock label and enemy units those components refer to are
 * created along the way and handed over as references. WantsWaves answers separately whether the
 * standard wave script belongs on the point too. PlaceSceneEnemies works on the whole map instead
 * of one point, but shares Place with Add, so both kinds of standing enemy are set up alike. The
 * class keeps no state between calls.
 */
using System.Globalization;
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Hud;
using static IronColumn.Game.Content.ContentKit;
using static IronColumn.Game.Content.Palette;

namespace IronColumn.Game.Content.Missions;

/// <summary>
/// Puts the stage scripts a point describes (beside its waves) onto its scripts object, and the
/// enemies that stand in the map from the start into the scene.
/// </summary>
public static class EventScriptBuilder
{
    /// <summary>Whether the point carries the standard wave script.</summary>
    public static bool WantsWaves(EventPointDescription p) => p.waves.Length > 0 || !p.HasOtherScripts;

    /// <summary>
    /// The parts are independent checks, not alternatives, so one point may carry a boss, a clock
    /// and placed enemies together. The point's name prefixes most created objects. A clock also
    /// needs the HUD's canvas, and the mark callback is used just for a missing guard target.
    /// </summary>
    public static void Add(MissionDescription d, EventPointDescription p, EventPoint ep, GameObject scripts, BattleHud.Tree hud, Func<string, float, Transform> mark)
    {
        string n = ep.Name;
        if (p.randomWave is { } rw) AddRandomWave(rw, ep, scripts);
        if (p.boss is { } b)
        {
            var be = scripts.AddComponent<BossEvent>();
            be.eventPt = ep;
            be.bossID = b.bossID;
            be.bornPos = MarkAt(n + "/BossBorn", b.bornPos);
            be.enhanceValue = b.enhanceValue;
            be.actionMode = b.actionMode;
            be.genDelayTimer = b.genDelayTimer;
            be.bossDieFinish = b.bossDieFinish;
            be.lockRigidZ = b.lockRigidZ;
        }
        if (p.gather is { } g)
        {
            var ge = scripts.AddComponent<GatherEvent>();
            ge.eventPt = ep;
            ge.areaWidth = g.areaWidth;
            ge.accuracyPoint = g.accuracyPoint;
            ge.enableObj = Marker(n + "/Gathered");
            // Gathering is measured around the guard target, so a point without one gets a mark at
            // its own x. A target set before this call is kept, which is why guard marks have to
            // be assigned first.
            if (ep.tankGuardTar == null) ep.tankGuardTar = mark(n + "/Guard", ep.Transform.Position.X);
        }
        if (p.elevator is { } e) AddElevator(d, e, ep, scripts);
        if (p.clock is { } c) AddClock(c, ep, scripts, hud, d);
        if (p.reinforcements is { } r)
        {
            // This component gets no reference to the event point; the single described wave is
            // wrapped in an array because the generator takes a list.
            var cg = scripts.AddComponent<ContinueGenFriend>();
            cg.waveGens = new[] { r.wave };
            cg.waveUpGrade = r.waveUpGrade;
            cg.waveGenTime = r.waveGenTime;
            cg.lifeTime = r.lifeTime;
            cg.dorpNum = r.dorpNum;
        }
        if (p.npcs is { } npc) AddNpcs(d, npc, scripts, n);
        if (p.placedEnemies.Length > 0)
        {
            var au = scripts.AddComponent<ActiveUnitInScene>();
            au.eventPt = ep;
            var units = new List<Unit>();
            // The component has one upgrade value for the whole group, so the last entry's value
            // applies to all of them: entries of 1 and 1.5 give 1.5. Enemies that need separate
            // values belong in sceneEnemies, where each gets its own component.
            float up = 1f;
            foreach (var pe in p.placedEnemies)
            {
                var u = Place(d, pe);
                // An entry whose template yields no unit is left out, so the array holds no nulls
                // and may be shorter than the description's list.
                if (u != null) units.Add(u);
                up = pe.unitUpGrade;
            }
            au.unitsInScene = units.ToArray();
            au.unitUpGrade = up;
        }
    }

    private static void AddRandomWave(RandomWaveDescription rw, EventPoint ep, GameObject scripts)
    {
        var re = scripts.AddComponent<RandomCombatEvent>();
        re.eventPt = ep;
        re.eventPointType = rw.eventPointType;
        re.waveTotalSupply = rw.waveTotalSupply;
        // The pool is described by bare IDs but the event takes units, so Offers builds a carrier
        // for each ID, in the same order.
        re.allUnits = Offers(scripts, rw.unitIDs);
        re.randomUnitSize = rw.randomUnitSize;
        re.unitSizeType = rw.unitSizeType;
        re.randomGroundType = rw.randomGroundType;
        re.groundType = rw.groundType;
        re.unitType = rw.unitType;
        re.genTime = rw.genTime;
        re.dontRandomGen = rw.dontRandomGen;
        re.partGenTime = rw.partGenTime;
        re.genPosType = rw.genPosType;
        re.actionMode = rw.actionMode;
        re.waveEnhance = rw.waveEnhance;
        re.partEnhance = rw.partEnhance;
        re.unlimitResetNum = rw.unlimitResetNum;
    }

    /// <summary>
    /// The pool's offers as units that only carry their ID, kept under a switched-off holder so that
    /// they never wake or fight.
    /// </summary>
    public static Unit[] Offers(GameObject scripts, int[] ids)
    {
        var holder = new GameObject("Offers");
        holder.Transform.SetParent(scripts.Transform, false);
        // The holder is switched off before the loop fills it, so that no unit is ever added
        // beneath an active parent. Moving this below the loop would give the units a chance to
        // wake.
        holder.SetActive(false);
        var list = new Unit[ids.Length];
        for (int i = 0; i < ids.Length; i++)
        {
            var go = new GameObject("EN" + ids[i].ToString(CultureInfo.InvariantCulture));
            go.Transform.SetParent(holder.Transform, false);
            var u = go.AddComponent<Unit>();
            u.ID = ids[i];
            list[i] = u;
        }
        return list;
    }

    private static void AddElevator(MissionDescription d, ElevatorDescription e, EventPoint ep, GameObject scripts)
    {
        string n = ep.Name;
        var platform = new GameObject(n + "/Elevator") { Tag = "Ground", Layer = Game.Weapons.GroundLayer.Index };
        // fromY and toY are used as world heights as they stand, unlike the landing and NPC
        // heights, which are added to the map's groundY. The end mark shares the platform's x, so
        // the ride is purely vertical.
        platform.Transform.Position = new Vector3(e.x, e.fromY, 0f);
        var box = platform.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(e.width, 0.4f);
        var body = platform.AddComponent<Rigidbody2D>();
        // A kinematic body is not moved by gravity or by the weight of what stands on it; its
        // motion is left to the script that holds its transform.
        body.BodyType = RigidbodyType2D.Kinematic;
        Sprite(platform, BasicPictures.Square, SteelDarkTint, new Vector2(e.width, 0.4f), -5, "Background");
        var ee = scripts.AddComponent<ElevatorEvent>();
        ee.eventPt = ep;
        ee.elevator = platform.Transform;
        ee.limitPos = MarkAt(n + "/ElevatorEnd", new Vector2(e.x, e.toY));
        ee.elevatorWidth = e.width;
        ee.moveSpd = e.moveSpd;
        ee.accuracyPoint = e.accuracyPoint;
        _ = d;
    }

    private static void AddClock(ClockDescription c, EventPoint ep, GameObject scripts, BattleHud.Tree hud, MissionDescription d)
    {
        var te = scripts.AddComponent<TimeCountEvent>();
        te.eventPt = ep;
        te.eventPointType = c.eventPointType;
        te.totalTime = c.totalTime;
        te.timer = c.timer;
        te.timerTxt = Ui.Label(ep.Name + "Clock", hud.canvas.Transform, new Vector2(0f, 330f), new Vector2(240f, 70f), "", 48, Palette.LightText);
        // Without landing places the clock runs alone and no aircraft component is added. The
        // label above is made in either case.
        if (c.aircraftLandXs.Length == 0) return;
        var show = scripts.AddComponent<AirCraftShow>();
        show.timeCountEvent = te;
        show.airCraftSort = c.airCraftSort;
        // Taken from the same kind as the clock itself, so that the aircraft and the clock agree
        // on the direction of counting.
        show.isUpCount = TimeCountEvent.CountsUp(c.eventPointType);
        var poses = new Transform[c.aircraftLandXs.Length];
        for (int i = 0; i < poses.Length; i++)
            poses[i] = MarkAt(ep.Name + "/Land" + i.ToString(CultureInfo.InvariantCulture), new Vector2(c.aircraftLandXs[i], d.groundY + c.aircraftLandHeight));
        show.landPoses = poses;
    }

    private static void AddNpcs(MissionDescription d, NpcDescription npc, GameObject scripts, string n)
    {
        var an = scripts.AddComponent<ActiveNPC>();
        // Born 0.6 above the ground line, so a groundY of -2 puts the mark at -1.4.
        an.genPos = MarkAt(n + "/NpcBorn", new Vector2(npc.x, d.groundY + 0.6f));
        an.genNames = npc.names;
        an.npcMaxHP = npc.maxHP;
        an.npcArmor = npc.armor;
        an.npcShield = npc.shield;
        an.npcMobility = npc.mobility;
        an.npcType = npc.type;
        an.npcGroundType = npc.groundType;
        an.npcAtkType = npc.atkType;
        an.npcSizeType = npc.sizeType;
        an.npcAtkSizeType = npc.atkSizeType;
        an.npcMoveSpd = npc.moveSpd;
        an.npcLevel = npc.level;
    }

    /// <summary>Enemies of the map itself, each woken by the camera, and the map's other objects.</summary>
    public static void PlaceSceneEnemies(MissionDescription d)
    {
        foreach (var o in d.sceneObjects)
        {
            var go = Templates.Instantiate(o.template, new Vector3(o.x, d.groundY + o.height, 0f), 0f);
            // The health is overridden only when the description gives a value and the created
            // object really has an NPCBuilding; otherwise the template's own value stands. A
            // template that yields nothing is passed over.
            if (o.npcMaxHP is float hp && go?.GetComponent<Units.NPCBuilding>() is { } prison) prison.npcMaxHP = hp;
        }
        foreach (var pe in d.sceneEnemies)
        {
            var u = Place(d, pe);
            if (u == null) continue;
            u.GameObject.AddComponent<ActiveByCamera>().unitUpGrade = pe.unitUpGrade;
        }
    }

    private static Unit? Place(MissionDescription d, PlacedEnemyDescription pe)
    {
        // Returns null when the template cannot be created or carries no Unit, and both callers
        // skip such an entry. The height is measured from the map's ground line.
        var go = Templates.Instantiate(TemplatePath.OfEnemy(pe.unitID), new Vector3(pe.x, d.groundY + pe.height, 0f), 0f);
        var u = go?.GetComponent<Unit>();
        if (u == null) return null;
        // Facing the tank's side of the map.
        var s = go!.Transform.LocalScale;
        // Taking the absolute value first makes the result the same whichever way the template
        // faces: an X scale of 1 or -1 ends as -1. A plain sign flip would turn the second kind
        // away.
        go.Transform.LocalScale = s with { X = -MathF.Abs(s.X) };
        if (pe.holdPosition) u.actionMode = ActionMode.HOLD;
        return u;
    }

    private static GameObject Marker(string name)
    {
        // Starts switched off, so that enabling it can serve as a signal; GatherEvent receives it
        // as enableObj.
        var go = new GameObject(name);
        go.SetActive(false);
        return go;
    }

    private static Transform MarkAt(string name, Vector2 pos)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(pos, 0f);
        return go.Transform;
    }
}
