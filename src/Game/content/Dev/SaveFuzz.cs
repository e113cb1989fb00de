/*
 * Tests how the game copes with damaged save text. Run makes one rich save, keeps its text and a
 * snapshot from Take, and for each case stores a text from Mutate, restarts the game on it, plays
 * a battle and restarts again, comparing snapshots at each stage. The managers and stores are
 * static, so Restart has to come between writing a record and looking at what a new game makes of
 * it. Run writes to the same records and prefs as the game, so the data folder in use ends up
 * holding the state of the last case.
 */
using System.Diagnostics;
using System.Text;
using IronColumn.Engine.Core;
using IronColumn.Engine.Storage;
using IronColumn.Game.Content.Meta;
using IronColumn.Game.Core;
using IronColumn.Game.Meta;

namespace IronColumn.Game.Content.Dev;

/// <summary>
/// A tool that damages a save with progress in every section in many ways, starts the game over
/// each damaged save, wins a battle, saves, and starts again. It counts crashes (an exception),
/// hangs (a case that runs past ten seconds) and losses: a section that arrived whole but did not
/// load as it was, a value the battle's save and the restart did not keep, a change the battle
/// cannot make, or a save not read whole that is missing from the backup.
/// </summary>
public static class SaveFuzz
{
    /// <summary>
    /// Crashes, Hangs and Losses count cases, and one case can add to more than one of them.
    /// Damaged counts the saves whose stored text loading replaced, not the texts that Mutate
    /// changed; BackedUp counts the cases whose backup holds the damaged text.
    /// </summary>
    public sealed record Result(int Cases, int Crashes, int Hangs, int Losses, int BackedUp, int Damaged, TimeSpan Elapsed, TimeSpan Slowest, List<string> Reports);

    /// <summary>
    /// Compared once a case has finished, so it marks slow cases and does not interrupt a running
    /// one.
    /// </summary>
    public static readonly TimeSpan HangLimit = TimeSpan.FromSeconds(10);

    /// <summary>A later run of the game over the data folder: nothing of the last run is left in memory.</summary>
    public static GameManager Restart()
    {
        Runtime.Reset();
        Prefs.Reload();
        SecureStore.Reset();
        // The static instances are cleared before the new objects are made, so that the new
        // managers do not meet those of the last run.
        GameManager._instance = null;
        LaunguageManager._instance = null;
        RewardPanel._instance = null;
        Runtime.BeginConstruction();
        new GameObject("LaunguageManager").AddComponent<LaunguageManager>();
        var gm = new GameObject("GameManager").AddComponent<GameManager>();
        Runtime.EndConstruction();
        return gm;
    }

    /// <summary>Progress in every section the game writes: gold, materials, levels, owned equipment, passed missions, tutorials, volumes.</summary>
    public static GameManager MakeRichSave()
    {
        var gm = Restart();
        // The batch has to end before the closing Restart, which reloads Prefs.
        using (Prefs.Batch())
        {
            gm.itemMgr.GetItemDataByID(RewardPanel.GoldID)!.itemNum = 123456;
            gm.itemMgr.GetItemDataByID(RewardPanel.ScienceID)!.itemNum = 789;
            // Gives counts from 1 to 37 that differ between neighbouring IDs, so an amount loaded
            // for the wrong item shows up: ID 1000001 would get 3 and 1000002 would get 4.
            foreach (var item in gm.itemMgr.itemDatas.Where(i => i.itemID > 1000000).Take(40)) item.itemNum = item.itemID % 37 + 1;
            gm.SaveItemData();
            foreach (var w in gm.weaponMgr.playerWeaponData.Take(6))
            {
                w.possess = 2;
                // Levels are raised through the manager, not set, so the save holds a level that
                // play can reach. The remainder gives 0 to 49 calls, which spreads the levels over
                // the weapons.
                for (int i = 0; i < w.ID % 50; i++) gm.weaponMgr.WeaponLvUp(w);
            }
            gm.SaveWeaponData();
            foreach (var t in gm.troopMgr.playerTroopData.Take(3))
            {
                t.possess = 2;
                for (int i = 0; i < 20; i++) gm.troopMgr.TroopLvUp(t);
            }
            gm.SaveTroopData();
            var man = gm.tankManMgr.equipedTankman!;
            for (int i = 0; i < 33; i++) gm.tankManMgr.TankManLvUp(man);
            gm.SaveTankManData();
            var tank = gm.vehicleMgr.equipedVehicleData!;
            for (int i = 0; i < 70; i++) gm.vehicleMgr.VehicleLvUp(tank);
            gm.SaveVehicleData();
            // Fits the level 4 set below: the first three normal missions are passed, and
            // WinOnRewardPanel then plays 100004, which this method leaves as it was.
            foreach (var id in new[] { 100001, 100002, 100003, 200001 }) gm.missionMgr.GetMissionDataByID(id)!.passed = true;
            gm.SaveMission();
            gm.newestNormalLevel = 4;
            gm.SaveGameLevels();
            // A mix of set and unset flags lets a shift in their order show; the array needs at
            // least four entries.
            gm.tutorials[0] = gm.tutorials[3] = true;
            gm.SaveTutorials();
            gm.musicVolume = 0.5f;
            gm.soundVolume = 0.25f;
            gm.SaveSoundVolume();
        }
        // The returned manager has read its values back from the save, so Run's snapshot shows
        // what loading yields and not what was assigned here.
        return Restart();
    }

    /// <summary>
    /// In characters. It stops further edits and caps a repeated section, but the whole text can
    /// end somewhat longer, since the other sections are added to the repeated one.
    /// </summary>
    private const int MaxText = 8 * 1024 * 1024;
    private const string Alphabet = "|=0123456789-TrueFalse.: x\n\u00e9\u4e2d";

    /// <summary>One to four kinds of damage at random places.</summary>
    public static string Mutate(string good, Random r)
    {
        // The damage depends only on the text and the state of r. The result can equal the input,
        // for example when a character is replaced by itself or a section is swapped with itself.
        var sb = new StringBuilder(good);
        int edits = 1 + r.Next(4);
        for (int e = 0; e < edits; e++)
        {
            // Past the size of a section repeated thousands of times, damage only shrinks or replaces.
            if (sb.Length > MaxText) break;
            // On empty text the index is 0, which the inserts accept; the cases that need an
            // existing character check the length themselves.
            int at = sb.Length == 0 ? 0 : r.Next(sb.Length);
            switch (r.Next(12))
            {
                case 0: sb.Length = at; break;
                case 1:
                    // Cut just after a value's end, where the text still looks whole.
                    var s = sb.ToString();
                    // Searches backwards from at: in "12|34|56" with at 4 it finds index 2 and
                    // leaves "12|". With no bar, or one only at index 0, the text stays as it is.
                    int end = s.LastIndexOf('|', at);
                    if (end > 0) sb.Length = end + 1;
                    break;
                case 2: if (sb.Length > 0) sb[at] = Alphabet[r.Next(Alphabet.Length)]; break;
                case 3: sb.Insert(at, r.Next(2) == 0 ? '|' : '='); break;
                case 4: if (sb.Length > 0) sb.Remove(at, 1); break;
                // The upper bound lies below the surrogates at 0xD800, so the inserted character
                // is valid on its own.
                case 5: sb.Insert(at, (char)r.Next(0x20, 0x3000)); break;
                case 6: sb.Insert(at, sb.ToString(at, Math.Min(60, sb.Length - at))); break;
                // The digits go in without a separator and join their neighbours: 2147483647 put
                // before a 5 reads 21474836475, which no int can hold.
                case 7:
                    // A number far out of its range.
                    sb.Insert(at, r.Next(3) switch { 0 => "99999", 1 => "-7", _ => "2147483647" });
                    break;
                case 8:
                {
                    // A section repeated many times.
                    var parts = sb.ToString().Split('=');
                    int i = r.Next(parts.Length);
                    // One time in ten the upper limit is 5000 copies, otherwise 30. The inner
                    // Math.Max avoids dividing by zero for an empty section.
                    int times = Math.Min(1 + r.Next(r.Next(10) == 0 ? 5000 : 30), MaxText / Math.Max(1, parts[i].Length));
                    // A section longer than MaxText gives zero times, and Math.Max then keeps one
                    // copy. Copies are joined without '=', so the number of sections stays the
                    // same.
                    parts[i] = string.Concat(Enumerable.Repeat(parts[i], Math.Max(1, times)));
                    sb.Clear().Append(string.Join('=', parts));
                    break;
                }
                case 9:
                {
                    var parts = sb.ToString().Split('=');
                    // A swap keeps the section count, so Run can still take the save as whole and
                    // then checks just the sections that match the good text in their own place.
                    int i = r.Next(parts.Length), j = r.Next(parts.Length);
                    (parts[i], parts[j]) = (parts[j], parts[i]);
                    sb.Clear().Append(string.Join('=', parts));
                    break;
                }
                case 10: sb.Insert(0, '\uFEFF'); break;
                default: sb.Append(r.Next(2) == 0 ? "\0\0\0" : "=junk|"); break;
            }
        }
        return sb.ToString();
    }

    /// <summary>Every value the player owns, by a key that names its kind and ID.</summary>
    public static SortedDictionary<string, string> Take(GameManager gm)
    {
        // The key prefixes must match those in Sources and BattleMayChange, and a value left out
        // here is not checked by Run. Ordinal order keeps reports in the same order under any
        // culture.
        var s = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var i in gm.itemMgr.itemDatas) s[$"item:{i.itemID}"] = i.itemNum.ToString();
        foreach (var v in gm.vehicleMgr.playerVehicleData) s[$"tank:{v.ID}"] = $"{v.level} {v.possess} {v.equiped} {v.moduleSlotNum}";
        foreach (var w in gm.weaponMgr.playerWeaponData) s[$"gun:{w.ID}"] = $"{w.level} {w.possess} {w.moduleSlotNum} {w.active}";
        foreach (var t in gm.troopMgr.playerTroopData) s[$"troop:{t.ID}"] = $"{t.level} {t.possess} {t.moduleSlotNum}";
        foreach (var m in gm.tankManMgr.tankManDatas) s[$"man:{m.ID}"] = $"{m.level} {m.possess} {m.equiped}";
        foreach (var m in gm.missionMgr.missionDatas) s[$"mission:{m.missionID}"] = m.passed.ToString();
        for (int i = 0; i < gm.tutorials.Length; i++) s[$"tutorial:{i}"] = gm.tutorials[i].ToString();
        s["volume"] = $"{gm.musicVolume} {gm.soundVolume}";
        s["level"] = gm.newestNormalLevel.ToString();
        return s;
    }

    // The section of the save string each kind of value is read from.
    private static readonly (int Section, string Prefix)[] Sources =
    [
        (0, "item:"), (1, "tank:"), (2, "gun:"), (7, "volume"), (8, "tutorial:"), (10, "mission:"), (12, "troop:"), (13, "man:"),
    ];

    /// <summary>What a won battle may change: more of an item, a mission newly passed, a higher level.</summary>
    private static bool BattleMayChange(string key, string before, string after) =>
        key.StartsWith("item:", StringComparison.Ordinal) ? long.Parse(after) >= long.Parse(before)
        : key.StartsWith("mission:", StringComparison.Ordinal) ? after == "True"
        : key == "level" && int.Parse(after) >= int.Parse(before);

    /// <summary>Wins the current mission on a reward panel as the battle scene's end does.</summary>
    public static void WinOnRewardPanel(GameManager gm)
    {
        // The clamp keeps a damaged level within the missions used here: level 0 gives 100001 and
        // level 99999 gives 100050.
        gm.curMissionID = 100000 + Math.Clamp(gm.newestNormalLevel, 1, 50);
        gm.isNormalMode = true;
        Runtime.BeginConstruction();
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Engine.UI.Canvas>();
        var panel = RewardPanelView.Build(canvas.Transform);
        Runtime.EndConstruction();
        panel.SetRewards(true);
    }

    /// <summary>
    /// The cases share one Random, so a case is repeated by running from the same seed up to it. A
    /// custom battle may change only what BattleMayChange allows, or its changes count as losses.
    /// The progress callback gets the index before the case starts.
    /// </summary>
    public static Result Run(int cases, int seed, Action<GameManager>? battle = null, Action<int>? progress = null)
    {
        battle ??= WinOnRewardPanel;
        var reports = new List<string>();
        var good = MakeRichSave();
        var goodSnapshot = Take(good);
        var goodText = RecordStore.GetValue<IA>(GameData.SaveRecordName).dataInfos;
        var goodSections = goodText.Split('=');
        var r = new Random(seed);
        int crashes = 0, hangs = 0, losses = 0, backedUp = 0, damaged = 0;
        var all = Stopwatch.StartNew();
        var one = new Stopwatch();
        var slowest = TimeSpan.Zero;
        for (int c = 0; c < cases; c++)
        {
            progress?.Invoke(c);
            var text = Mutate(goodText, r);
            int version = r.Next(20) == 0 ? 2 : 1;
            // Started after Mutate, so the time spent building a huge text is not charged to the
            // game.
            one.Restart();
            var problems = new List<string>();
            try
            {
                Runtime.Reset();
                Prefs.Reload();
                SecureStore.Reset();
                // Without this, a backup left by an earlier case could be taken for one made in
                // this case.
                if (File.Exists(SaveBackup.FilePath)) File.Delete(SaveBackup.FilePath);
                RecordStore.Save(GameData.SaveRecordName, new IA { dataVersion = version, dataInfos = text });
                if (r.Next(8) == 0) RecordStore.Save(GameData.PowerRecordName, new IA { dataInfos = Mutate("12|2026-12-27 14:00:00", r) });
                // Damages the value as it now stands, so damage to the daily tasks can build up
                // over several cases.
                if (r.Next(8) == 0) Prefs.SetString(GameManager.DailyTaskKey, Mutate(Prefs.GetString(GameManager.DailyTaskKey, ""), r));

                {
                    var gm = Restart();
                    var loaded = Take(gm);
                    if (gm.powerPtNum is < 0 or > GameManager.MaxPowerPt) problems.Add($"power points {gm.powerPtNum}");
                    var parts = text.Split('=');
                    // Damage inside a section leaves the save whole; a changed number of '=' or
                    // version 2 does not.
                    bool whole = version == 1 && parts.Length == GameData.SectionCount;
                    if (whole)
                    {
                        foreach (var (section, prefix) in Sources)
                        {
                            // Only a section whose text is unchanged must load exactly as in the
                            // snapshot.
                            if (parts[section] != goodSections[section]) continue;
                            foreach (var (k, v) in goodSnapshot)
                                if (k.StartsWith(prefix, StringComparison.Ordinal) && loaded.GetValueOrDefault(k) != v)
                                    problems.Add($"section {section + 1} arrived whole but {k} loaded as {loaded.GetValueOrDefault(k) ?? "nothing"}, saved {v}");
                        }
                    }
                    // Read before the battle, whose own save would hide whether loading had
                    // replaced the text.
                    var written = RecordStore.GetValue<IA>(GameData.SaveRecordName).dataInfos;
                    // Relies on the backup writing the field name, a tab, the text and a newline;
                    // a change to that format has to be made here too.
                    bool kept = File.Exists(SaveBackup.FilePath) && File.ReadAllText(SaveBackup.FilePath).Contains("IA.dataInfos\t" + text + "\n", StringComparison.Ordinal);
                    if (kept) backedUp++;
                    if (written != text) damaged++;
                    if (!whole && written != text && !kept) problems.Add("a save not read whole was replaced without a backup");

                    battle(gm);
                    var played = Take(gm);
                    // Goes by BattleMayChange: an item going from 5 to 7 passes, from 7 to 5 is
                    // reported. The restart below must then return the played values exactly.
                    foreach (var (k, v) in loaded)
                        if (played.GetValueOrDefault(k) is { } now && now != v && !BattleMayChange(k, v, now))
                            problems.Add($"the battle changed {k} from {v} to {now}");
                    var again = Take(Restart());
                    foreach (var (k, v) in played)
                        if (again.GetValueOrDefault(k) != v) problems.Add($"{k} was {v} after the battle, {again.GetValueOrDefault(k) ?? "nothing"} after the restart");
                }
            }
            catch (Exception e)
            {
                crashes++;
                problems.Add($"crash: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
            }
            if (one.Elapsed > slowest) slowest = one.Elapsed;
            if (one.Elapsed > HangLimit)
            {
                hangs++;
                problems.Add($"ran {one.Elapsed.TotalSeconds:F1} s");
            }
            if (problems.Count > 0)
            {
                // Looks at the first problem only, so a mismatch found before a crash makes the
                // case count as both a loss and a crash.
                if (!problems[0].StartsWith("crash", StringComparison.Ordinal) && !problems[0].StartsWith("ran ", StringComparison.Ordinal)) losses++;
                if (reports.Count < 20) reports.Add($"case {c} (version {version}): {string.Join("; ", problems.Take(3))}\n  save: {Shorten(text)}");
            }
        }
        return new Result(cases, crashes, hangs, losses, backedUp, damaged, all.Elapsed, slowest, reports);
    }

    /// <summary>
    /// Longer text becomes 150 characters from each end around a five-character gap mark, 305 in
    /// all.
    /// </summary>
    private static string Shorten(string s) => s.Length <= 300 ? s : s[..150] + " ... " + s[^150..];
}
