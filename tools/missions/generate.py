#!/usr/bin/env python3
"""Writes the mission descriptions of chapters 2 to 10 and of the challenge mode from the chapter
table below. The output is checked in and reviewed like any source; nothing here is random, so
running it again gives the same files. Usage: python3 tools/missions/generate.py"""
import os

ROOT = os.path.join(os.path.dirname(__file__), "..", "..", "src", "Game", "content", "Missions")

# Enemy kinds by the name a mission reads them under.
KINDS = {
    # infantry
    "Rifleman": 222001, "Rocketeer": 222002, "Marksman": 222003, "Scout": 222006, "TwinGunner": 222008,
    "HeavyGunner": 222020, "Flamer": 222021, "Tracer": 222022, "PackGunner": 222023,
    "Shieldman": 221001, "SawMan": 221002, "BigSaw": 221004, "ChainSaw": 221008, "Ripper": 221013, "Coilman": 221010,
    "Grenadier": 223001, "Bazooka": 223002, "Sniper": 223003, "DualRocketeer": 223005, "QuadRocketeer": 223006,
    "PodGunner": 223015, "HeavyPodGunner": 223016, "LightPodGunner": 223017, "GrenadeMan": 223024,
    "HeavyGrenadeMan": 223025, "RocketRifleman": 223026, "Runner": 223008,
    # robots and walkers
    "BladeRobot": 221003, "Charger": 221005, "Artillery": 221006, "FistBrute": 221009, "IronBlade": 221011,
    "FistRobot": 221012, "ScoutBlade": 221017, "ScoutGun": 221018, "Titan": 221015, "HeavyMech": 221016,
    "BlastTitan": 221014, "LaserWalker": 222010, "GunMech": 222027, "MixMech": 222028,
    # vehicles
    "Buggy": 222005, "Bike": 222007, "DesertBuggy": 222012, "NightBuggy": 222013, "Panzer": 222025, "HeavyPanzer": 222026,
    "RocketTruck": 223009, "BatteryTruck": 223010, "GunTruck": 223011, "LobTank": 223012, "SiegeTank": 223028,
    "HeavyLob": 223013, "HeavyTank": 223014, "Halftrack": 223018, "NightHalftrack": 223019,
    "Launcher": 223031, "AshLauncher": 223033, "BarrageLauncher": 223032, "ToxicLauncher": 223034, "GrandLauncher": 223030,
    # air
    "Drone": 222004, "SandDrone": 222015, "RedDrone": 222016, "SalvoDrone": 222014, "Gunship": 222018,
    "SandGunship": 222024, "BeamJet": 222017, "CoilJet": 222019, "Saucer": 222011, "SkyBomb": 223007,
    "Bomber": 223020, "AshBomber": 223022, "NightBomber": 223023, "SandBomber": 223027, "HeavyBomber": 223021,
    "AshHeavyBomber": 223036, "NightHeavyBomber": 223037, "RocketGunship": 223029, "BlastGunship": 223038,
    "BlastBomber": 223039, "RocketSaucer": 223040, "RocketMothership": 223041, "Caster": 223035,
    "FrostSaucer": 224001, "IceSaucer": 224002, "FrostMothership": 224003,
    # support, emplacements, buildings and bosses
    "Medic": 224004, "Crawler": 200002, "Emplacement": 200003, "Bunker": 200004, "Barracks": 200005,
    "RocketBattery": 200007, "NightBattery": 200008, "StoneEye": 200009, "GunWall": 200010,
    "WarMachine": 200006, "TrooperBoss": 222009, "TitanBoss": 221007, "Bastion": 200011, "Mothership": 200012,
    "CasterBoss": 223004, "Archon": 224005,
}
TROOPS = {"Marine": 122001, "Brawler": 121001, "Bomber": 123001, "Engineer": 124001}

# Stages with friendly characters, by (chapter index, mission index in the chapter), normal mode:
# an escort to keep alive, a prison to break open for its captives.
SPECIAL = {(1, 1): "escort", (3, 2): "escort", (6, 1): "escort", (8, 2): "escort",
           (2, 2): "rescue", (4, 1): "rescue", (7, 1): "rescue",
           (2, 3): "elevator", (5, 2): "elevator", (9, 3): "elevator"}

# Normal missions whose road ends at an enemy depot: a saboteur walks up to it under the waves and
# blows it, which wins; the saboteur's death loses.
SABOTAGE = {(6, 3), (7, 2), (9, 1)}

# Air kinds that hold off at a reach beyond most of the tank's cannons: a challenge's waves leave them
# to the chapter's own stages, where a stage that cannot end on them does not hang.
STANDOFF = {"FrostSaucer", "IceSaucer", "FrostMothership"}

# Kinds that stand still on a static body: walking enemies cannot pass them.
STATIC = {"Bunker", "Barracks", "Emplacement", "RocketBattery", "NightBattery", "StoneEye", "GunWall", "Bastion"}

# Mission table: battle levels by mission number (normal, challenge).
NORMAL_LEVEL = [1, 1, 3, 5, 9, 9, 11, 13, 15, 19, 21, 22, 23, 25, 27, 29, 30, 31, 32, 33, 34, 35, 36, 37, 37,
                38, 39, 40, 41, 42, 44, 45, 46, 47, 49, 50, 51, 52, 53, 54, 55, 56, 57, 58, 59, 60, 61, 62, 63, 64]

# Chapter plan: theme; the kinds its challenge missions bring in beside the chapter's own (veterans
# of the chapters before, a few of the next); the infantry, heavies and air it fields (its new kinds
# first); kinds that stand still and are placed in the map; its boss. Every kind of the roster is
# met in some chapter, each introduced where the battle level suits it.
CHAPTERS = [
    # Chapter 1's normal missions are written by hand; this plan serves its challenge missions.
    dict(theme="Plains", rivals=["SawMan", "Rocketeer"], foot=["Rifleman", "Scout", "Marksman", "Rocketeer", "Grenadier", "Shieldman"],
         air=[], heavy=["HeavyGunner"], support=[], fixed=["Bunker"], boss="WarMachine", troops=["Marine", "Brawler"]),
    dict(theme="Desert", rivals=["Shieldman", "Rocketeer", "GrenadeMan"], foot=["SawMan", "Runner", "Flamer", "TwinGunner", "DualRocketeer", "Rifleman", "Scout", "Marksman", "Grenadier"],
         air=[], heavy=["Bike", "Buggy", "HeavyGunner"], support=[], fixed=["Bunker", "Barracks"], boss="TrooperBoss", troops=["Marine", "Brawler"]),
    dict(theme="Snow", rivals=["Runner", "TwinGunner", "Bike", "DualRocketeer"], foot=["GrenadeMan", "BigSaw", "Sniper", "Tracer", "Rifleman", "SawMan", "Flamer", "Shieldman"],
         air=["Drone", "SandDrone"], heavy=["DesertBuggy", "ScoutGun", "HeavyGunner"], support=[], fixed=["Barracks", "Bunker"], boss="TitanBoss", troops=["Marine", "Bomber"]),
    dict(theme="Ruins", rivals=["Tracer", "Sniper", "DesertBuggy", "BigSaw"], foot=["ChainSaw", "ScoutBlade", "QuadRocketeer", "LightPodGunner", "GrenadeMan", "Runner", "Marksman"],
         air=["SkyBomb", "RedDrone", "Drone"], heavy=["LaserWalker", "Artillery", "BladeRobot"], support=[], fixed=["Emplacement", "Bunker"], boss="Bastion", troops=["Marine", "Brawler"]),
    dict(theme="Jungle", rivals=["QuadRocketeer", "LaserWalker", "Artillery", "ScoutBlade"], foot=["Ripper", "HeavyGrenadeMan", "Coilman", "PodGunner", "Flamer", "ChainSaw", "Rifleman"],
         air=["SalvoDrone", "Gunship", "SkyBomb"], heavy=["NightBuggy", "IronBlade", "Charger"], support=["Medic"], fixed=["RocketBattery", "Barracks"], boss="BlastTitan", troops=["Engineer", "Marine"]),
    dict(theme="Night", rivals=["Coilman", "IronBlade", "SalvoDrone", "HeavyGrenadeMan"], foot=["PackGunner", "RocketRifleman", "HeavyPodGunner", "Ripper", "Marksman", "Runner"],
         air=["BeamJet", "Saucer", "Bomber", "Gunship"], heavy=["LobTank", "FistRobot", "FistBrute"], support=["Medic"], fixed=["NightBattery", "Emplacement"], boss="CasterBoss", troops=["Marine", "Bomber"]),
    dict(theme="Coast", rivals=["RocketRifleman", "LobTank", "FistRobot", "PackGunner"], foot=["Bazooka", "Flamer", "ChainSaw", "GrenadeMan", "Rifleman", "Tracer"],
         air=["SandGunship", "CoilJet", "AshBomber", "SandBomber"], heavy=["Panzer", "RocketTruck", "BatteryTruck", "HeavyMech"], support=["Medic"], fixed=["RocketBattery", "Bunker"], boss="Mothership", troops=["Marine", "Brawler"]),
    dict(theme="Industry", rivals=["Panzer", "HeavyMech", "Tracer", "Sniper"], foot=["Ripper", "HeavyGrenadeMan", "Bazooka", "Rifleman", "BigSaw", "PackGunner"],
         air=["HeavyBomber", "NightBomber", "Gunship"], heavy=["HeavyPanzer", "SiegeTank", "GunTruck", "HeavyLob", "HeavyTank", "GunMech", "Titan"], support=["Medic"], fixed=["GunWall", "NightBattery"], boss="WarMachine", troops=["Engineer", "Bomber"]),
    dict(theme="CasterZone", rivals=["SiegeTank", "HeavyPanzer", "Bazooka", "PackGunner"], foot=["Coilman", "Ripper", "HeavyGrenadeMan", "Sniper", "Flamer", "SawMan"],
         air=["FrostSaucer", "IceSaucer", "FrostMothership", "RocketGunship", "BlastGunship", "RocketSaucer", "Caster"], heavy=["Halftrack", "NightHalftrack"], support=["Medic"], fixed=["GunWall"], boss="Archon", troops=["Marine", "Bomber"]),
    dict(theme="Fortress", rivals=["Coilman", "Halftrack", "HeavyMech", "GunMech"], foot=["HeavyGunner", "Bazooka", "HeavyGrenadeMan", "Ripper", "Rifleman", "ChainSaw"],
         air=["AshHeavyBomber", "NightHeavyBomber", "BlastBomber", "RocketMothership"], heavy=["GrandLauncher", "Launcher", "AshLauncher", "BarrageLauncher", "ToxicLauncher", "SiegeTank"], support=["Medic"], fixed=["Emplacement", "NightBattery"], boss="TitanBoss", troops=["Marine", "Brawler"]),
]

# How hard each chapter's waves are beside the battle level, which already scales every enemy: the
# player's upgrades fall behind the level table from chapter 6 on, so the later chapters lean less.
CHAPTER_STRENGTH = [1.0, 1.08, 1.1, 1.18, 1.1, 0.95, 0.88, 0.86, 0.82, 0.82]
# Bosses of the table differ a lot in their own stats: the large ones need no enhancement at all.
BOSS_SCALE = {"WarMachine": 1.0, "TrooperBoss": 0.25, "TitanBoss": 0.25, "Bastion": 0.5, "BlastTitan": 0.1,
              "CasterBoss": 0.06, "Mothership": 0.6, "Archon": 0.4}
BOSS_STRENGTH = [1.6, 1.8, 2.0, 2.2, 2.3, 2.2, 2.0, 2.0, 2.1, 2.1]

# Stage kinds that the normal missions rotate through; the chapter's fifth mission ends on its boss.
STAGE_ROTATION = ["waves", "random", "clock", "placed", "gather", "reinforce", "buildings", "waves", "random", "air"]

TWISTS = [
    ("both flanks", "every group comes from both sides at once"),
    ("against the clock", "hold a stage against a clock while waves never stop"),
    ("boss rush", "two bosses, one after the other"),
    ("hard pool", "random waves from the heavy end of the chapter's pool on a large budget"),
    ("air raid", "the chapter's air kinds drop from the sky"),
    ("short of energy", "the battle starts with little energy"),
    ("fortified", "bunkers and barracks stand along the road"),
    ("ambush", "enemies wait in the map and wake as the tank comes"),
    ("no reinforcements", "one long stage of waves that grow stronger each round"),
    ("long march", "a long road of many short stages"),
]


def fnum(v):
    s = ("%.2f" % v).rstrip("0").rstrip(".")
    if "." not in s:
        s += ""
    return s + "f"


def vec(a, b):
    return "new Vector2(%s, %s)" % (fnum(a), fnum(b))


def kinds_of(ch):
    return ch["foot"]


class Writer:
    def __init__(self):
        self.lines = []

    def w(self, depth, text):
        self.lines.append("    " * depth + text)


def group(t, count, kinds, side="Right", mode=None):
    ks = ", ".join("%s(%s)" % (side, k) for k in kinds)
    if mode:
        return "Group(%s, %d, ActionMode.%s, %s)" % (fnum(t), count, mode, ks)
    return "Group(%s, %d, %s)" % (fnum(t), count, ks)


def pick(lst, i, n):
    """n entries of lst starting at i, wrapping: a fixed rotation, not a random draw."""
    if not lst:
        return []
    return [lst[(i + k) % len(lst)] for k in range(n)]


def supply_budget(level, step, challenge):
    return int(8 + level * 0.5 + step * 3 + (6 if challenge else 0))


def stage_waves(ch, n, step, strength, sides, challenge):
    """Two or three waves of groups drawn from the chapter's kinds by a rotation."""
    foot = kinds_of(ch)
    waves = []
    count = 2 + (n + step) % 2 if step > 0 else 2
    for wv in range(count):
        size = 2 + (n + wv + step) % 3 + (1 if challenge else 0)
        g1 = group(2 + wv % 2, size, pick(foot, n + wv + step, 2), sides[0])
        groups = [g1]
        second = pick(foot, n * 3 + wv + 1, 2)
        groups.append(group(3, max(2, size - 1), second, sides[1 % len(sides)]))
        if ch["air"] and (wv + n) % 3 == 0:
            groups.append(group(2, 1 + (1 if challenge else 0), pick(ch["air"], n + wv, 1), "Right"))
        if ch["heavy"] and wv == count - 1 and step > 0:
            groups.append(group(3, 1, pick(ch["heavy"], n + step, 1), "Right"))
        if ch["support"] and wv == count - 1 and step > 1:
            groups.append(group(2, 1, ch["support"], "Right"))
        waves.append("Wave(%s, %s)" % (fnum(strength + 0.1 * wv), ", ".join(groups)))
    return waves


def challenge_waves(ch, n, step, strength, sides):
    """A challenge stage's own waves: each led by a heavy or a rival of another chapter, then a
    mixed column of three kinds that comes from the flank, with air over every other wave."""
    leaders = ch["rivals"] + ch["heavy"]
    column = ch["foot"] + ch["rivals"]
    waves = []
    count = 2 + (n + step + 1) % 2
    for wv in range(count):
        lead = pick(leaders, n * 2 + wv + step, 1)
        groups = [group(2, 1 + (wv + step) % 2, lead, sides[0])]
        size = 3 + (n + 2 * wv + step) % 3
        groups.append(group(2.5, size, pick(column, n * 5 + wv * 2 + step, 3), sides[(wv + 1) % len(sides)]))
        air = [k for k in ch["air"] if k not in STANDOFF]
        if air and (wv + n) % 2 == 1:
            groups.append(group(3, 1 + wv % 2, pick(air, n * 3 + wv, 2), "Right"))
        elif wv == count - 1:
            groups.append(group(3, 2, pick(ch["foot"][:3] + ch["rivals"][:1], n + step, 1), sides[-1]))
        if ch["support"] and wv == count - 1 and step > 1:
            groups.append(group(2, 1, ch["support"], "Right"))
        waves.append("Wave(%s, %s)" % (fnum(strength + 0.12 * wv), ", ".join(groups)))
    return waves


def mission(n, challenge):
    c = (n - 1) // 5
    i = (n - 1) % 5
    ch = CHAPTERS[c]
    mid = (200000 if challenge else 100000) + n
    level = NORMAL_LEVEL[n - 1]
    twist = TWISTS[(n - 1) % len(TWISTS)] if challenge else None
    tname = twist[0] if twist else None

    # The map: more stages and a longer road further into a chapter.
    stages = 3 + (i + c) % 3
    if tname == "long march":
        stages = 6 if i < 4 else 4
    if tname in ("no reinforcements", "boss rush"):
        stages = 2 if tname == "no reinforcements" else 3
    spacing = 30 + (n % 4) * 3
    is_boss = i == 4 or tname == "boss rush"
    strength = CHAPTER_STRENGTH[c] + 0.05 * i + (0.1 if challenge else 0)
    sides = ["Right", "Left"] if tname == "both flanks" else ["Right", "Right" if (n % 2) else "Left"]

    # The kinds this mission brings in: a fifth of the chapter's roster, so the chapter meets them all.
    roster = ch["foot"] + ch["heavy"] + ch["air"] + ch["support"]
    slot = i if not challenge else (i + 2) % 5
    featured = roster[slot::5]
    fixed = ch["fixed"][slot % len(ch["fixed"])] if ch["fixed"] else None
    pts = []
    scene_objects = []
    kinds_used = set()
    for s in range(stages):
        base = 2 + s * spacing
        last = s == stages - 1
        if s == 0:
            stage = "waves" if n % 2 else "random"
        else:
            stage = STAGE_ROTATION[(n + s * 3) % len(STAGE_ROTATION)]
        if last and is_boss:
            stage = "boss"
        elif tname == "against the clock" and s == 1:
            stage = "clock"
        elif tname == "hard pool" and s >= 1 and not last:
            stage = "random"
        elif tname == "fortified" and s == 1:
            stage = "buildings"
        elif tname == "ambush" and s >= 1 and not last:
            stage = "placed"
        elif tname == "air raid" and s == 1 and ch["air"]:
            stage = "air"
        if tname == "boss rush" and s == 1:
            stage = "boss"
        if not challenge and s == 1 and not last and (c, i) in SPECIAL:
            stage = SPECIAL[(c, i)]
        if not challenge and last and (c, i) in SABOTAGE:
            stage = "sabotage"
        if stage == "air" and not ch["air"]:
            stage = "waves"
        if c == 8 and i == 3 and last:
            # The road ends holding out under the stone eye until the transports land.
            stage = "clock"
        p = dict(stage=stage, base=base, last=last, s=s)
        pts.append(p)

    feature_stage = 1 if stages > 2 else 0
    length_right = pts[-1]["base"] + 28
    w = Writer()
    summary_stages = ", ".join(p["stage"] for p in pts)
    w.w(0, "// Written by tools/missions/generate.py from its chapter table; change the table and run it again.")
    w.w(0, "using System.Numerics;")
    w.w(0, "using IronColumn.Game.Battle;")
    w.w(0, "using IronColumn.Game.Catalog;")
    w.w(0, "using static IronColumn.Game.Content.Missions.MissionCast;")
    w.w(0, "using static IronColumn.Game.Content.Missions.WaveBook;")
    w.w(0, "")
    w.w(0, "namespace IronColumn.Game.Content.Missions;")
    w.w(0, "")
    what = ("%s: %s. " % (tname, twist[1])) if twist else ""
    w.w(0, "/// <summary>%s, %s mission %d (battle level %d). %sStages: %s.</summary>"
        % (ch["theme"], "challenge" if challenge else "normal", n, level, what[0].upper() + what[1:] if what else "", summary_stages))
    w.w(0, "[Mission(%d)]" % mid)
    w.w(0, "public static class Mission%d" % mid)
    w.w(0, "{")
    w.w(1, "public static MissionDescription Describe() => new()")
    w.w(1, "{")
    w.w(2, "missionID = %d," % mid)
    w.w(2, "sceneLimit = %s," % vec(-12, length_right))
    if tname == "short of energy":
        w.w(2, "initialEnergy = 80,")
    elif challenge:
        # Kills pay half their energy in the challenge mode; the start pays a little more.
        w.w(2, "initialEnergy = 170,")
    if tname == "ambush" or (not challenge and i in (1, 3)):
        # Sentries stand in the map and wake as the camera finds them.
        xs = [pts[1]["base"] + 14, pts[-1]["base"] - 6] if len(pts) > 1 else [pts[0]["base"] + 20]
        w.w(2, "sceneEnemies = new[]")
        w.w(2, "{")
        for k, x in enumerate(xs):
            kind = pick(ch["rivals"] + kinds_of(ch) if challenge else kinds_of(ch), n + k, 1)[0]
            kinds_used.add(kind)
            w.w(3, "new PlacedEnemyDescription { unitID = %s, x = %s, height = 0.6f }," % (kind, fnum(x)))
        w.w(2, "},")
    head = w
    w = Writer()
    for p in pts:
        base, s, last, stage = p["base"], p["s"], p["last"], p["stage"]
        step = s
        w.w(3, "new EventPointDescription")
        w.w(3, "{")
        if s > 0:
            w.w(4, "activeX = %s," % fnum(base + 8))
        w.w(4, "guardX = %s," % fnum(base))
        w.w(4, "tankLimit = %s," % vec(base - 8, base + 16))
        right = length_right if last else base + 24
        w.w(4, "cameraLimit = %s," % vec(base - 14, right))
        if last:
            w.w(4, "quiteOnFinish = true,")
        else:
            w.w(4, "next = new[] { %d }," % (s + 1))
            w.w(4, "newGuardX = %s," % fnum(base + spacing - 2))
        st = strength + 0.05 * step * (0.4 if stages > 4 else 1.0)
        stage_sides = ["Right", "Right"] if s == 0 and tname != "both flanks" else sides
        placed = []
        waves = None

        def placed_x(kind, k, base=base):
            # Works that never move stand inside the tank's limits, so the tank can always drive up
            # to them, and behind the walkers, which they would otherwise block. The stone eye
            # stands guard close enough for the tank's guns to answer it.
            def spot(kind, k):
                statics = sum(1 for x in placed if x in STATIC)
                before = sum(1 for x in placed[:k] if (x in STATIC) == (kind in STATIC))
                if kind == "StoneEye" and statics == 1:
                    return base + 11
                if kind in STATIC:
                    return min(base + 10 + 3 * k, base + 15 - 2.5 * (statics - 1 - before))
                return base + 10 + 3 * k
            walkers = [spot(x, m) for m, x in enumerate(placed) if x not in STATIC]
            works = [spot(x, m) for m, x in enumerate(placed) if x in STATIC]
            if kind not in STATIC and works and max(walkers) >= min(works):
                return min(works) - 2.5 * (1 + sum(1 for x in placed[k + 1:] if x not in STATIC))
            return spot(kind, k)
        if stage == "gather":
            # The troops and the tank must gather at the point while the waves come.
            w.w(4, "eventPointType = EventPointType.UnlimitUnitFieldWar,")
            w.w(4, "gather = new GatherDescription { areaWidth = 6f },")
            w.w(4, "keepMove = true,")
        if stage == "elevator":
            w.w(4, "eventPointType = EventPointType.UnlimitUnitFieldWar,")
            # The troops stand on their marks so that all can board; the ride lifts the column onto the ridge.
            w.w(4, "elevator = new ElevatorDescription { x = %s, width = 8f, fromY = -0.2f, toY = 0.8f, moveSpd = 0.8f, accuracyPoint = true }," % fnum(base))
            w.w(4, "keepMove = true,")
        if stage == "reinforce":
            tr = ch["troops"]
            w.w(4, "reinforcements = new ReinforcementDescription { wave = Wave(1f, Group(1f, 0, %s)), waveGenTime = 18f, lifeTime = 60f, dorpNum = 2 },"
                % ", ".join("Right(%d)" % TROOPS[t] for t in tr))
        if stage == "escort":
            w.w(4, "npcs = new NpcDescription { x = %s, names = new[] { \"Escort1\" }, maxHP = %s, moveSpd = 0f, level = %d }," % (fnum(base - 4), fnum(1500 + 150 * level), level))
        if stage == "sabotage":
            # The waves come again and again until the depot goes up; the saboteur walks from behind the tank.
            w.w(4, "eventPointType = EventPointType.UnlimitUnitFieldWar,")
            w.w(4, "npcs = new NpcDescription { x = %s, names = new[] { \"Saboteur1\" }, maxHP = %s, moveSpd = 1.2f, level = %d }," % (fnum(base - 6), fnum(3000 + 300 * level), level))
            scene_objects.append(("NPC/SabotageTarget1", base + 9, None))
        if stage == "rescue":
            # The captives it lets out are escorted from then on: they are as tough as an escort.
            scene_objects.append(("NPC/Prison1", base + 12, 1500 + 150 * level))
        if stage == "buildings":
            placed = ["Bunker", "Barracks"] if (n + s) % 2 else ["Barracks"]
        elif stage == "placed":
            placed = (pick(ch["rivals"], n + s, 2) + pick(ch["heavy"], n + 1, 1)) if challenge else (pick(kinds_of(ch), n + s, 2) + pick(ch["heavy"], n, 1))
        if s == feature_stage and fixed and fixed not in placed:
            placed = placed + [fixed]
        if c == 8 and i == 3 and last:
            # The stone eye and a crawler stand guard at the end of the road while the tank holds out.
            placed = placed + ["StoneEye", "Crawler"]
        if stage == "random":
            pool = kinds_of(ch) + (ch["air"][:1] if ch["air"] else []) + (ch["heavy"][:1] if step > 0 else [])
            if challenge:
                # The challenge draws on its rivals and the chapter's second rank.
                pool = ch["rivals"] + ch["foot"][1::2] + ch["air"][-1:] + (ch["heavy"][-1:] if step > 0 else [])
            if tname == "hard pool" and s >= 1:
                pool = ch["heavy"] + ch["foot"][:3]
            if s == feature_stage:
                # Healers come in waves of their own, not drawn again and again from a pool.
                pool = pool + [k for k in featured if k not in ch["support"]]
            budget = supply_budget(level, step, challenge) + (8 if tname == "hard pool" and s >= 1 else 0)
            w.w(4, "randomWave = new RandomWaveDescription")
            w.w(4, "{")
            w.w(5, "unitIDs = new[] { %s }, waveTotalSupply = %d, unitType = %d," % (", ".join(pool), budget, 0 if n % 3 else 4))
            w.w(5, "genTime = %s, partGenTime = 3f, partEnhance = %s, waveEnhance = %s, genPosType = %d,"
                % (fnum(1.4 - 0.1 * (n % 4)), vec(4, 0.08 + 0.02 * (n % 3)), fnum(st), 3 if tname == "both flanks" else (0 if s % 2 == 0 else 3)))
            w.w(4, "},")
        elif stage == "clock":
            total = 40 + (n % 4) * 8 + (15 if tname == "against the clock" else 0)
            w.w(4, "eventPointType = EventPointType.TimeDownFieldWar,")
            w.w(4, "clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = %d, aircraftLandXs = new[] { %s, %s, %s } },"
                % (total, fnum(base - 4), fnum(base), fnum(base + 4)))
            waves = (challenge_waves(ch, n, 0, st, sides) if challenge else stage_waves(ch, n, 0, st, sides, challenge))[:2]
        elif stage == "sabotage":
            waves = stage_waves(ch, n, 1, st, ["Right", "Right"], challenge)[:2]
        elif stage == "boss":
            # In a boss rush the first boss is the one the chapter before ended on.
            boss = ch["boss"] if last else CHAPTERS[max(0, c - 1)]["boss"]
            kinds_used.add(boss)
            enh = BOSS_STRENGTH[c] * BOSS_SCALE.get(boss, 1.0) * (1.2 if challenge else 1.0) * (1.0 if last else 0.8)
            w.w(4, "boss = new BossDescription { bossID = %s, bornPos = %s, genDelayTimer = 3f, enhanceValue = %s, actionMode = ActionMode.TRAIL },"
                % (boss, vec(base + 12, 1.2), fnum(enh)))
            # One wave that comes again and again while the boss stands.
            waves = (challenge_waves(ch, n, 1, st, ["Right", "Left"]) if challenge else stage_waves(ch, n, 1, st, ["Right", "Left"], challenge))[:1]
        elif stage == "air":
            air = ch["air"]
            if challenge:
                waves = ["Wave(%s, %s)" % (fnum(st + 0.12 * k), ", ".join([group(1.5, 2 + k, pick(air, n * 2 + k + 1, 3), "Sky"), group(3, 2, pick(ch["rivals"], n + k, 1), sides[-1])])) for k in range(2)]
            else:
                waves = ["Wave(%s, %s)" % (fnum(st + 0.1 * k), ", ".join([group(2, 3 + k, pick(air, n + k, 2), "Sky"), group(3, 3, pick(kinds_of(ch), n + k, 2), "Right")])) for k in range(3)]
        else:
            waves = challenge_waves(ch, n, step, st, stage_sides) if challenge else stage_waves(ch, n, step, st, stage_sides, challenge)
        if c == 8 and i == 3 and last:
            # The mixed mech keeps its distance; here it only has to be outlasted.
            if challenge:
                waves = waves + ["Wave(%s, %s)" % (fnum(st), ", ".join([group(2, 1, ["MixMech"], "Right"), group(4, 2, pick(ch["rivals"], n, 1), "Left")]))]
            else:
                waves = waves + ["Wave(%s, %s)" % (fnum(st), group(2, 1, ["MixMech"], "Right"))]
        if waves is None and s == feature_stage and any(k in ch["support"] for k in featured):
            waves = ["Wave(%s, %s)" % (fnum(st), group(2, 1, ch["support"], "Right"))]
        if waves is not None and s == feature_stage and featured:
            # The mission's own kinds arrive in a wave of their own, one or two of each.
            waves = waves + ["Wave(%s, %s)" % (fnum(st), ", ".join(group(2, 1 + (k % 2), [kind], "Right") for k, kind in enumerate(featured)))]
        static_xs = [placed_x(kind, k) for k, kind in enumerate(placed) if kind in STATIC]
        if static_xs:
            # Enemies that come from the right enter in front of the works, which would block their road.
            w.w(4, "genR = %s," % vec(min(static_xs) - 2.5, 3))
        if placed:
            w.w(4, "placedEnemies = new[]")
            w.w(4, "{")
            for k, kind in enumerate(placed):
                kinds_used.add(kind)
                x = placed_x(kind, k)
                w.w(5, "new PlacedEnemyDescription { unitID = %s, x = %s, height = %s, unitUpGrade = %s },"
                    % (kind, fnum(x), "0f" if KINDS[kind] // 1000 == 200 else "0.6f", fnum(st)))
            w.w(4, "},")
        if waves is not None:
            if tname == "no reinforcements":
                w.w(4, "waveUpGrade = %s," % vec(st, 0.2))
            w.w(4, "waves = new[]")
            w.w(4, "{")
            for wv in waves:
                w.w(5, wv + ",")
            w.w(4, "},")
        w.w(3, "},")
    body = w.lines
    w = head
    if scene_objects:
        w.w(2, "sceneObjects = new[]")
        w.w(2, "{")
        for template, x, npc_hp in scene_objects:
            hp = ", npcMaxHP = %s" % fnum(npc_hp) if npc_hp else ""
            w.w(3, "new SceneObjectDescription { template = \"%s\", x = %s%s }," % (template, fnum(x), hp))
        w.w(2, "},")
    w.w(2, "points = new[]")
    w.w(2, "{")
    w.lines.extend(body)
    w.w(2, "},")
    w.w(1, "};")
    w.w(0, "}")
    return mid, "\n".join(w.lines) + "\n"


def cast():
    w = Writer()
    w.w(0, "// Written by tools/missions/generate.py from its chapter table; change the table and run it again.")
    w.w(0, "namespace IronColumn.Game.Content.Missions;")
    w.w(0, "")
    w.w(0, "/// <summary>The enemy kinds the missions field, by the name a mission reads them under.</summary>")
    w.w(0, "public static class MissionCast")
    w.w(0, "{")
    for name, kid in KINDS.items():
        w.w(1, "public const int %s = %d;" % (name, kid))
    w.w(0, "}")
    return "\n".join(w.lines) + "\n"


def main():
    os.makedirs(os.path.join(ROOT, "Normal"), exist_ok=True)
    os.makedirs(os.path.join(ROOT, "Challenge"), exist_ok=True)
    with open(os.path.join(ROOT, "MissionCast.cs"), "w") as f:
        f.write(cast())
    for n in range(6, 51):
        mid, text = mission(n, False)
        with open(os.path.join(ROOT, "Normal", "Mission%d.cs" % mid), "w") as f:
            f.write(text)
    for n in range(1, 51):
        mid, text = mission(n, True)
        with open(os.path.join(ROOT, "Challenge", "Mission%d.cs" % mid), "w") as f:
            f.write(text)


if __name__ == "__main__":
    main()
