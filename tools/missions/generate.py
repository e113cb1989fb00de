#!/usr/bin/env python3
"""Writes the mission descriptions of chapters 2 to 10 and of the challenge mode from the chapter
table below. The output is checked in and reviewed like any source; nothing here is random, so
running it again gives the same files. Usage: python3 tools/missions/generate.py"""
import os

ROOT = os.path.join(os.path.dirname(__file__), "..", "..", "src", "Game", "content", "Missions")

# Enemy kinds by the name a mission reads them under.
KINDS = {
    "Rifleman": 222001, "Rocketeer": 222002, "Marksman": 222003, "AirGunner": 222004, "Scout": 222006,
    "Shieldman": 221001, "SawMan": 221002, "BigSaw": 221004, "ChainSaw": 221008, "Ripper": 221013,
    "ScoutCar": 221006, "Walker": 222010, "Halftrack": 222005, "Apc": 222012, "GunTruck": 222013,
    "HeavyGunner": 222020, "Flamer": 222021, "Drone": 222015, "Gunship": 222016, "AirCannon": 222018,
    "Helicopter": 222024, "Panzer": 222025, "HeavyPanzer": 222026,
    "Grenadier": 223001, "Bazooka": 223002, "SkyBomb": 223007, "Runner": 223008, "LobTank": 223012,
    "GrenadeMan": 223024, "HeavyGrenadeMan": 223025, "SiegeTank": 223028, "Medic": 224004,
    "Bunker": 200004, "Barracks": 200005, "WarMachine": 200006,
}
TROOPS = {"Marine": 122001, "Brawler": 121001, "Bomber": 123001, "Engineer": 124001}

# Mission table: battle levels by mission number (normal, challenge).
NORMAL_LEVEL = [1, 1, 3, 5, 9, 9, 11, 13, 15, 19, 21, 22, 23, 25, 27, 29, 30, 31, 32, 33, 34, 35, 36, 37, 37,
                38, 39, 40, 41, 42, 44, 45, 46, 47, 49, 50, 51, 52, 53, 54, 55, 56, 57, 58, 59, 60, 61, 62, 63, 64]

# Chapter plan: theme, the kinds it fields (new ones first), its air kinds, its heavies and its boss.
CHAPTERS = [
    # Chapter 1's normal missions are written by hand; this plan serves its challenge missions.
    dict(theme="Plains", new=[], foot=["Rifleman", "Scout", "Marksman", "Rocketeer", "Grenadier", "Shieldman"],
         air=[], heavy=["HeavyGunner"], support=[], boss="WarMachine", troops=["Marine", "Brawler"]),
    dict(theme="Desert", new=["SawMan", "Runner", "Flamer"], foot=["SawMan", "Runner", "Flamer", "Rifleman", "Scout", "Marksman", "Rocketeer", "Grenadier", "Shieldman"],
         air=[], heavy=["HeavyGunner"], support=[], boss="WarMachine", troops=["Marine", "Brawler"]),
    dict(theme="Snow", new=["GrenadeMan", "BigSaw", "AirGunner", "Drone"], foot=["GrenadeMan", "BigSaw", "Rifleman", "Marksman", "SawMan", "Flamer", "Shieldman", "Rocketeer"],
         air=["AirGunner", "Drone"], heavy=["HeavyGunner"], support=[], boss="WarMachine", troops=["Marine", "Bomber"]),
    dict(theme="Ruins", new=["ChainSaw", "Walker", "ScoutCar", "SkyBomb"], foot=["ChainSaw", "Rifleman", "GrenadeMan", "BigSaw", "Runner", "Marksman"],
         air=["Drone", "SkyBomb"], heavy=["Walker", "ScoutCar"], support=[], boss="WarMachine", troops=["Marine", "Brawler"]),
    dict(theme="Jungle", new=["Ripper", "HeavyGrenadeMan", "Halftrack", "Medic"], foot=["Ripper", "HeavyGrenadeMan", "Flamer", "ChainSaw", "GrenadeMan", "Rifleman", "Marksman"],
         air=["AirGunner", "SkyBomb"], heavy=["Halftrack", "Walker"], support=["Medic"], boss="WarMachine", troops=["Engineer", "Marine"]),
    dict(theme="Night", new=["Gunship", "AirCannon", "LobTank", "Apc"], foot=["Ripper", "Marksman", "HeavyGrenadeMan", "Runner", "Rifleman", "Flamer"],
         air=["Gunship", "AirCannon", "Drone"], heavy=["LobTank", "Apc"], support=["Medic"], boss="WarMachine", troops=["Marine", "Bomber"]),
    dict(theme="Coast", new=["Helicopter", "GunTruck", "Bazooka"], foot=["Bazooka", "Flamer", "ChainSaw", "GrenadeMan", "Rifleman", "Marksman"],
         air=["Helicopter", "Gunship", "SkyBomb"], heavy=["GunTruck", "Halftrack", "LobTank"], support=["Medic"], boss="WarMachine", troops=["Marine", "Brawler"]),
    dict(theme="Industry", new=["Panzer", "HeavyPanzer", "SiegeTank"], foot=["Ripper", "HeavyGrenadeMan", "Bazooka", "Rifleman", "BigSaw", "Scout"],
         air=["AirCannon", "Helicopter"], heavy=["Panzer", "HeavyPanzer", "SiegeTank", "Walker"], support=["Medic"], boss="WarMachine", troops=["Engineer", "Bomber"]),
    dict(theme="CasterZone", new=[], foot=["ChainSaw", "Ripper", "HeavyGrenadeMan", "Marksman", "Flamer", "SawMan"],
         air=["Gunship", "AirCannon", "Helicopter", "SkyBomb"], heavy=["Apc", "GunTruck", "Panzer"], support=["Medic"], boss="WarMachine", troops=["Marine", "Bomber"]),
    dict(theme="Fortress", new=[], foot=["HeavyGunner", "Bazooka", "HeavyGrenadeMan", "Ripper", "Rifleman", "ChainSaw"],
         air=["Helicopter", "Gunship", "AirCannon"], heavy=["HeavyPanzer", "SiegeTank", "LobTank", "Walker"], support=["Medic"], boss="WarMachine", troops=["Marine", "Brawler"]),
]

# How hard each chapter's waves are beside the battle level, which already scales every enemy: the
# player's upgrades fall behind the level table from chapter 6 on, so the later chapters lean less.
CHAPTER_STRENGTH = [1.0, 1.12, 1.18, 1.22, 1.15, 0.98, 0.92, 0.88, 0.92, 0.86]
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
        stages = 6
    if tname in ("no reinforcements", "boss rush"):
        stages = 2 if tname == "no reinforcements" else 3
    spacing = 30 + (n % 4) * 3
    is_boss = i == 4 or tname == "boss rush"
    strength = CHAPTER_STRENGTH[c] + 0.05 * i + (0.2 if challenge else 0)
    sides = ["Right", "Left"] if tname == "both flanks" else ["Right", "Right" if (n % 2) else "Left"]

    pts = []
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
        if stage == "air" and not ch["air"]:
            stage = "waves"
        p = dict(stage=stage, base=base, last=last, s=s)
        pts.append(p)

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
    if tname == "ambush" or (not challenge and i in (1, 3)):
        # Sentries stand in the map and wake as the camera finds them.
        xs = [pts[1]["base"] + 14, pts[-1]["base"] - 6] if len(pts) > 1 else [pts[0]["base"] + 20]
        w.w(2, "sceneEnemies = new[]")
        w.w(2, "{")
        for k, x in enumerate(xs):
            kind = pick(kinds_of(ch), n + k, 1)[0]
            kinds_used.add(kind)
            w.w(3, "new PlacedEnemyDescription { unitID = %s, x = %s, height = 0.6f }," % (kind, fnum(x)))
        w.w(2, "},")
    w.w(2, "points = new[]")
    w.w(2, "{")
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
        st = strength + 0.05 * step
        stage_sides = ["Right", "Right"] if s == 0 and tname != "both flanks" else sides
        if stage in ("waves", "placed", "gather", "reinforce", "elevator", "air", "buildings"):
            if stage == "gather":
                # The troops and the tank must gather at the point while the waves come.
                w.w(4, "eventPointType = EventPointType.UnlimitUnitFieldWar,")
                w.w(4, "gather = new GatherDescription { areaWidth = 6f },")
                w.w(4, "keepMove = true,")
            if stage == "elevator":
                w.w(4, "eventPointType = EventPointType.UnlimitUnitFieldWar,")
                w.w(4, "elevator = new ElevatorDescription { x = %s, width = 7f, fromY = -0.2f, toY = 1f, moveSpd = 1f }," % fnum(base + 4))
                w.w(4, "keepMove = true,")
            if stage == "reinforce":
                tr = ch["troops"]
                w.w(4, "reinforcements = new ReinforcementDescription { wave = Wave(1f, Group(1f, 0, %s)), waveGenTime = 18f, lifeTime = 60f, dorpNum = 2 },"
                    % ", ".join("Right(%d)" % TROOPS[t] for t in tr))
            if stage == "placed" or stage == "buildings":
                if stage == "buildings":
                    placed = ["Bunker", "Barracks"] if (n + s) % 2 else ["Barracks"]
                else:
                    placed = pick(kinds_of(ch), n + s, 2) + pick(ch["heavy"], n, 1)
                w.w(4, "placedEnemies = new[]")
                w.w(4, "{")
                for k, kind in enumerate(placed):
                    kinds_used.add(kind)
                    w.w(5, "new PlacedEnemyDescription { unitID = %s, x = %s, height = %s, unitUpGrade = %s },"
                        % (kind, fnum(base + 10 + 3 * k), "0f" if kind in ("Bunker", "Barracks") else "0.6f", fnum(st)))
                w.w(4, "},")
            if stage == "air":
                air = ch["air"]
                waves = ["Wave(%s, %s)" % (fnum(st + 0.1 * k), ", ".join([group(2, 3 + k, pick(air, n + k, 2), "Sky"), group(3, 3, pick(kinds_of(ch), n + k, 2), "Right")])) for k in range(3)]
                kinds_used.update(air)
            else:
                waves = stage_waves(ch, n, step, st, stage_sides, challenge)
            if tname == "no reinforcements":
                w.w(4, "waveUpGrade = %s," % vec(st, 0.2))
            w.w(4, "waves = new[]")
            w.w(4, "{")
            for wv in waves:
                w.w(5, wv + ",")
            w.w(4, "},")
        elif stage == "random":
            pool = kinds_of(ch) + (ch["air"][:1] if ch["air"] else []) + (ch["heavy"][:1] if step > 0 else [])
            if tname == "hard pool":
                pool = ch["heavy"] + ch["new"][:2] + ch["heavy"]
            budget = supply_budget(level, step, challenge) + (16 if tname == "hard pool" else 0)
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
            w.w(4, "waves = new[]")
            w.w(4, "{")
            for wv in stage_waves(ch, n, 0, st, sides, challenge)[:2]:
                w.w(5, wv + ",")
            w.w(4, "},")
        elif stage == "boss":
            boss = ch["boss"]
            kinds_used.add(boss)
            enh = BOSS_STRENGTH[c] + (0.5 if challenge else 0) + (0 if last else -0.4)
            w.w(4, "boss = new BossDescription { bossID = %s, bornPos = %s, genDelayTimer = 3f, enhanceValue = %s, actionMode = ActionMode.TRAIL },"
                % (boss, vec(base + 12, 1.2), fnum(enh)))
            w.w(4, "waves = new[]")
            w.w(4, "{")
            for wv in stage_waves(ch, n, 1, st, ["Right", "Left"], challenge)[:2]:
                w.w(5, wv + ",")
            w.w(4, "},")
        w.w(3, "},")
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
