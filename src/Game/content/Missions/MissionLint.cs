/*
 * Checks a mission description without building its battle, collecting every fault it meets
 * instead of stopping at the first. Check tests the map's own values, walks the chain of event
 * points from point 0, examines each point's limits and scripts, and ends with what is placed on
 * the map itself. Whether a template exists is asked through the caller's delegate, so the class
 * keeps no state between calls. Scripts and Kinds walk the same data to list the stage kinds and
 * enemy IDs in use, and MissionPictures picks its enemy from Kinds.
 */
using System.Globalization;
using System.Numerics;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Content.Missions;

/// <summary>
/// What a mission description must hold before its battle can be played: every template it
/// names exists, its event points chain from the first to a point that wins, each point's limits
/// hold its targets inside the map, and every script has the objects it needs.
/// </summary>
public static class MissionLint
{
    /// <summary>
    /// The invariant culture keeps the digits the same on every machine, since the result is a
    /// lookup key: 222001 gives "EnemyUnit/EN222001".
    /// </summary>
    public static string EnemyPath(int id) => "EnemyUnit/EN" + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The problems of one description, each a short sentence; empty when it is sound.
    /// <paramref name="standsStill"/> tells the kinds that never move, which must stand where the tank can drive up to them.
    /// </summary>
    public static List<string> Check(int missionID, MissionDescription d, Func<string, bool> templateExists, Func<int, bool>? standsStill = null)
    {
        // The local functions below write into this list, so the order of the problems follows the
        // order of the checks, and one mistake may be reported by several of them.
        var problems = new List<string>();
        void Bad(string what) => problems.Add(what);
        string At(int i) => "point " + i.ToString(CultureInfo.InvariantCulture);
        // Repeats are not filtered: an ID without a template is reported once for each place that
        // names it.
        void Enemy(string where, int id)
        {
            if (!templateExists(EnemyPath(id))) Bad(where + " names " + EnemyPath(id) + ", which no template builds");
        }
        // Both ends count as inside. If the map's ends are reversed no x passes, so that one
        // mistake also brings a complaint for each position tested.
        bool InMap(float x) => x >= d.sceneLimit.X && x <= d.sceneLimit.Y;

        if (d.missionID != missionID) Bad("describes mission " + d.missionID.ToString(CultureInfo.InvariantCulture));
        if (d.sceneLimit.X >= d.sceneLimit.Y) Bad("the map's ends are reversed");
        if (!InMap(d.tankBornX)) Bad("the tank is born outside the map");
        if (d.points.Length == 0) Bad("has no event points");
        if (d.initialEnergy < BuildTankBtn.BuildCost) Bad("starts with too little energy to build a turret");

        // The chain: from point 0 every point is reached, and every road ends on a winning point.
        var reached = new bool[d.points.Length];
        // A breadth-first walk of the chain. A point is marked when it is queued, not when it is
        // taken out, so it is handled once even if several points lead to it, and a loop in the
        // chain still ends.
        var queue = new Queue<int>();
        if (d.points.Length > 0) { reached[0] = true; queue.Enqueue(0); }
        while (queue.Count > 0)
        {
            int i = queue.Dequeue();
            var p = d.points[i];
            // A point may both win and chain on; only one that does neither is a dead end.
            if (!p.quiteOnFinish && p.next.Length == 0) Bad(At(i) + " neither wins nor chains on");
            foreach (int k in p.next)
            {
                // This test must come before reached[k] is read, since an index outside the array
                // would throw there. A point that names itself is reported by the same message.
                if (k < 0 || k >= d.points.Length || k == i) { Bad(At(i) + " chains to a point that does not exist"); continue; }
                // A backward link is reported but still followed, so the point it leads to is not
                // also called unreached.
                if (k <= i) Bad(At(i) + " chains back to " + At(k));
                if (!reached[k]) { reached[k] = true; queue.Enqueue(k); }
            }
        }
        // With no points this loop does nothing, but the next check still fires, so an empty
        // mission gets two problems: no event points and no winning one.
        for (int i = 0; i < d.points.Length; i++) if (!reached[i]) Bad(At(i) + " is never switched on");
        if (!d.points.Any(p => p.quiteOnFinish)) Bad("no point wins the battle");

        for (int i = 0; i < d.points.Length; i++)
        {
            var p = d.points[i];
            string at = At(i);
            // Point 0 is exempt because it is active from the start. A null activeX fails the
            // pattern and is skipped, as are the other optional values below.
            if (i > 0 && p.activeX is float ax && !InMap(ax)) Bad(at + " activates outside the map");
            // The limits must nest: tank inside camera, camera inside map. Touching ends are
            // allowed, so a camera limit of 22 to 70 fits a map of -12 to 70, but a limit whose
            // two ends are equal counts as reversed.
            if (p.cameraLimit is Vector2 cl)
            {
                if (cl.X >= cl.Y) Bad(at + "'s camera limits are reversed");
                if (cl.X < d.sceneLimit.X || cl.Y > d.sceneLimit.Y) Bad(at + "'s camera limits leave the map");
            }
            if (p.tankLimit is Vector2 tl)
            {
                if (tl.X >= tl.Y) Bad(at + "'s tank limits are reversed");
                if (p.cameraLimit is Vector2 c && (tl.X < c.X || tl.Y > c.Y)) Bad(at + "'s tank limits leave its camera limits");
                if (p.guardX is float gx && (gx < tl.X || gx > tl.Y)) Bad(at + "'s guard target is outside its tank limits");
            }
            if (p.guardX is float g && !InMap(g)) Bad(at + "'s guard target is outside the map");
            if (p.newGuardX is float ng && !InMap(ng)) Bad(at + "'s next guard target is outside the map");
            // Null means no tutorial, while 0 counts as one. The range is tested on the missionID
            // argument, not on the number inside the description.
            if (p.tutorialMode != null && missionID is < 100001 or > 100004) Bad(at + " shows a tutorial outside the first four missions");

            // Waves are examined only when EventScriptBuilder says the point runs them, the same
            // test Scripts uses. Kinds has no such condition and lists the enemies of all waves.
            if (EventScriptBuilder.WantsWaves(p))
            {
                if (p.waves.Length == 0) Bad(at + "'s wave script has no wave");
                for (int w = 0; w < p.waves.Length; w++)
                {
                    var wave = p.waves[w];
                    // The continue here, and the one for missing kinds below, keep the loops from
                    // reading a null array after it has been reported.
                    if (wave.groupGens == null || wave.groupGens.Length == 0) { Bad(at + " wave " + w.ToString(CultureInfo.InvariantCulture) + " has no group"); continue; }
                    foreach (var gr in wave.groupGens)
                    {
                        if (gr.unitKinds == null || gr.unitKinds.Length == 0) { Bad(at + " has a group with no kinds"); continue; }
                        if (gr.groupUnitNum <= 0) Bad(at + " has an empty group");
                        foreach (var k in gr.unitKinds) Enemy(at, k.unitID);
                    }
                }
            }
            if (p.randomWave is { } rw)
            {
                if (rw.unitIDs.Length == 0 || rw.waveTotalSupply <= 0) Bad(at + "'s random wave has no pool or no budget");
                foreach (int id in rw.unitIDs) Enemy(at, id);
            }
            // The portal's x is compared with the camera limits only when the point has them: in
            // mission 100005 it opens at 80, between 54 and 100.
            if (p.boss is { } b)
            {
                Enemy(at + "'s boss", b.bossID);
                if (p.cameraLimit is Vector2 c && (b.bornPos.X < c.X || b.bornPos.X > c.Y)) Bad(at + "'s boss portal opens outside its camera limits");
                if (!b.bossDieFinish && !p.quiteOnFinish && p.eventPointType is EventPointType.UnlimitUnitFieldWar) Bad(at + "'s boss never ends the point");
            }
            if (p.gather != null && p.guardX == null) Bad(at + " gathers without a guard target");
            if (p.elevator is { } e)
            {
                if (e.moveSpd == 0f) Bad(at + "'s elevator never arrives");
                if (!InMap(e.x)) Bad(at + "'s elevator is outside the map");
            }
            if (p.clock is { } ck)
            {
                // Either value is enough, so this fires only when both totalTime and timer are
                // zero or less.
                if (ck.totalTime <= 0 && ck.timer <= 0f) Bad(at + "'s clock has no time");
                foreach (float x in ck.aircraftLandXs) if (!InMap(x)) Bad(at + "'s aircraft land outside the map");
            }
            // Reinforcements are the player's troops, so their kinds are looked up as
            // PlayerUnit/FR plus the ID, not through Enemy. One empty group anywhere gives the
            // first message and skips the template lookups, which would otherwise read a null
            // array; the air-drop pod is checked either way.
            if (p.reinforcements is { } r)
            {
                if (r.wave.groupGens == null || r.wave.groupGens.Length == 0 || r.wave.groupGens.Any(gr => gr.unitKinds == null || gr.unitKinds.Length == 0))
                    Bad(at + "'s reinforcements have no troops to drop");
                else
                    foreach (var gr in r.wave.groupGens)
                        foreach (var k in gr.unitKinds)
                            if (!templateExists("PlayerUnit/FR" + k.unitID.ToString(CultureInfo.InvariantCulture))) Bad(at + " drops PlayerUnit/FR" + k.unitID.ToString(CultureInfo.InvariantCulture) + ", which no template builds");
                if (!templateExists("PlayerUnit/AirDrop")) Bad(at + " drops reinforcements without the air-drop pod's template");
            }
            if (p.npcs is { } npc)
            {
                if (npc.names.Length == 0) Bad(at + " brings in no characters");
                foreach (var name in npc.names) if (!templateExists("NPC/" + name)) Bad(at + " brings in NPC/" + name + ", which no template builds");
                if (npc.names.Contains(Troops.NpcTemplates.SaboteurName))
                {
                    // Its blow wins the battle at once, so it belongs on the road's last stop, at a depot of the map.
                    if (!p.quiteOnFinish) Bad(at + "'s saboteur would win before the road ends");
                    // The depot must be a scene object with the target template whose x lies
                    // within the point's camera limits, ends included. Without camera limits a
                    // depot anywhere on the map will do.
                    if (!d.sceneObjects.Any(o => o.template == Troops.NpcTemplates.TargetPath && (p.cameraLimit is not Vector2 v || (o.x >= v.X && o.x <= v.Y))))
                        Bad(at + " brings in a saboteur with no depot in view to blow up");
                }
            }
            if (p.clock is { aircraftLandXs.Length: > 0 } && !templateExists("NPC/AirCraft")) Bad(at + "'s aircraft have no template");
            foreach (var pe in p.placedEnemies)
            {
                Enemy(at + "'s placed enemy", pe.unitID);
                if (!InMap(pe.x)) Bad(at + " places an enemy outside the map");
                // The reach test needs both the caller's standsStill and a tankLimit on the point;
                // if either is missing it is skipped. With limits of 28 to 52, an unmoving enemy
                // at 55 is reported.
                if (standsStill != null && standsStill(pe.unitID) && p.tankLimit is Vector2 reach && (pe.x < reach.X || pe.x > reach.Y))
                    Bad(at + " places " + EnemyPath(pe.unitID) + ", which never moves, beyond the tank's reach");
            }
        }
        foreach (var o in d.sceneObjects)
        {
            if (!templateExists(o.template)) Bad("the map places " + o.template + ", which no template builds");
            if (!InMap(o.x)) Bad("the map places " + o.template + " outside itself");
        }
        // These enemies belong to the map and not to a point, so they are held only to the map's
        // ends and not to a tank's reach.
        foreach (var pe in d.sceneEnemies)
        {
            Enemy("the map", pe.unitID);
            if (!InMap(pe.x)) Bad("the map places an enemy outside itself");
        }
        return problems;
    }

    /// <summary>The kinds of stage a description uses, by script: "waves", "random", "boss", "gather", "elevator", "clock", "aircraft", "reinforcements", "npc", "placed", "camera".</summary>
    public static IEnumerable<string> Scripts(MissionDescription d)
    {
        // The set drops repeats and sorts by ordinal comparison, so the result doesn't depend on
        // the order of the points: "boss" comes before "waves" wherever each was found.
        var s = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var p in d.points)
        {
            if (EventScriptBuilder.WantsWaves(p)) s.Add("waves");
            if (p.randomWave != null) s.Add("random");
            if (p.boss != null) s.Add("boss");
            if (p.gather != null) s.Add("gather");
            if (p.elevator != null) s.Add("elevator");
            if (p.clock != null) s.Add("clock");
            if (p.clock is { aircraftLandXs.Length: > 0 }) s.Add("aircraft");
            if (p.reinforcements != null) s.Add("reinforcements");
            // One name starting with "Saboteur" makes the whole entry "saboteur"; any other cast
            // gives "escort". Scene objects are told apart by name as well: a template containing
            // "Prison" gives "prison", the rest "sabotage".
            if (p.npcs != null) s.Add(p.npcs.names.Any(n => n.StartsWith("Saboteur", StringComparison.Ordinal)) ? "saboteur" : "escort");
            if (p.placedEnemies.Length > 0) s.Add("placed");
        }
        if (d.sceneEnemies.Length > 0) s.Add("camera");
        foreach (var o in d.sceneObjects) s.Add(o.template.Contains("Prison", StringComparison.Ordinal) ? "prison" : "sabotage");
        return s;
    }

    /// <summary>Every enemy ID a description names.</summary>
    public static IEnumerable<int> Kinds(MissionDescription d)
    {
        // IDs come out lazily and with repeats, one for each entry that names them, and
        // MissionPictures.MainEnemy relies on those repeats for its count. The size of a group
        // plays no part. Missing group or kind arrays are read as empty, so a description that
        // Check faults for them can still be listed.
        foreach (var p in d.points)
        {
            foreach (var w in p.waves)
                foreach (var g in w.groupGens ?? Array.Empty<GroupGen>())
                    foreach (var k in g.unitKinds ?? Array.Empty<UnitGen>()) yield return k.unitID;
            if (p.randomWave != null) foreach (int id in p.randomWave.unitIDs) yield return id;
            if (p.boss != null) yield return p.boss.bossID;
            foreach (var pe in p.placedEnemies) yield return pe.unitID;
        }
        foreach (var pe in d.sceneEnemies) yield return pe.unitID;
    }
}
