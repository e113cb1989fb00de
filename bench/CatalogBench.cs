/*
 * Times the building of the game's catalogues when a complete save is merged into them. FullSave
 * makes one template save up front, and BuildOnce copies it into a new CatalogSet for each build,
 * first cold and then repeatedly. The second half goes through the real GameManager: it raises
 * levels and marks missions passed, saves, and then times restarts that have to read that save
 * back.
 */
using System.Diagnostics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Storage;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Bench;

public sealed class CatalogBenchmark : IBenchmark
{
    public string Name => "catalog";
    public string Description => "start-up build of every catalogue merged with a full save (goal: under 50 ms)";

    public void Run(string[] args)
    {
        using var env = TestEnvironment.Start(7);
        // Made before the stopwatch starts, though it runs BuildAll itself, so the cold figure
        // below already has that code compiled in part.
        var save = FullSave();

        var sw = Stopwatch.StartNew();
        BuildOnce(save);
        Console.WriteLine($"first build (cold, with JIT): {sw.Elapsed.TotalMilliseconds:F2} ms");

        Measure.Print("catalogues + enemy table merged with a full save", Measure.Steps(20, 200, () => BuildOnce(save)));

        // The real start-up over a stored save: store read, section parsing, merge, write-back.
        StartGame();
        var game = GameManager._instance!;
        // Up to 150 level-ups for each weapon, and below for each troop, give the stored save
        // advanced records instead of starting values.
        foreach (var w in game.weaponMgr.playerWeaponData) { w.possess = 2; for (int i = 0; i < 150; i++) game.weaponMgr.WeaponLvUp(w); }
        foreach (var t in game.troopMgr.playerTroopData) { t.possess = 2; for (int i = 0; i < 150; i++) game.troopMgr.TroopLvUp(t); }
        foreach (var m in game.missionMgr.missionDatas) m.passed = true;
        game.SaveMission();
        Measure.Print("whole game start-up over that save", Measure.Steps(5, 50, () =>
        {
            // The timed step includes this teardown. Both stores are refreshed before StartGame so
            // that the new game manager starts from stored data, not from the state of the round
            // before.
            Runtime.Reset();
            Prefs.Reload();
            SecureStore.Reset();
            StartGame();
        }));
    }

    /// <summary>
    /// Both static instances are cleared by hand, so neither still points to an object of the
    /// previous round. Callers read GameManager._instance straight after this returns.
    /// </summary>
    private static void StartGame()
    {
        LaunguageManager.SystemLanguageSource = () => LaunguageType.English;
        GameManager._instance = null;
        LaunguageManager._instance = null;
        Runtime.BeginConstruction();
        new GameObject("LaunguageManager").AddComponent<LaunguageManager>();
        new GameObject("GameManager").AddComponent<GameManager>();
        Runtime.EndConstruction();
    }

    /// <summary>
    /// The lists hold mutable records and serve every build, so BuildOnce must copy from them and
    /// never hand them out.
    /// </summary>
    private sealed record SaveImage(List<WeaponData> Weapons, List<VehicleData> Vehicles, List<TroopData> Troops, List<TankManData> TankMen, List<ItemData> Items, List<MissionData> Missions);

    /// <summary>Every catalogue record as the save loader leaves it: saved fields only, levels spread over the bands.</summary>
    private static SaveImage FullSave()
    {
        var set = new CatalogSet(CatalogContext.Standalone());
        set.BuildAll();
        // Shared by weapons and troops: ToList runs the weapon query to its end first, so the
        // troops count on from there. Levels stay within 1 to 340; weapon 0 gets 1, weapon 1 gets
        // 38, weapon 9 gets 334 and weapon 10 wraps round to 31.
        int n = 0;
        return new SaveImage(
            set.weaponMgr.playerWeaponData.Select(w => new WeaponData { ID = w.ID, level = 1 + (n++ * 37) % 340, possess = 2, active = true, moduleIDs = (int[])w.moduleIDs.Clone() }).ToList(),
            set.vehicleMgr.playerVehicleData.Select(v => new VehicleData { ID = v.ID, level = 211, equiped = true, possess = 2, equipedWeaponID = new[] { 111001, 111002, 112001, 112002, 113001, 113002, 114001, 0 } }).ToList(),
            set.troopMgr.playerTroopData.Select(t => new TroopData { ID = t.ID, level = 1 + (n++ * 53) % 340, possess = 2, equiped = t.equiped, moduleIDs = (int[])t.moduleIDs.Clone() }).ToList(),
            set.tankManMgr.tankManDatas.Select(m => new TankManData { ID = m.ID, level = 300, equiped = true, possess = 2 }).ToList(),
            set.itemMgr.itemDatas.Select(i => new ItemData { itemID = i.itemID, itemNum = 99 }).ToList(),
            set.missionMgr.missionDatas.Select(m => new MissionData { missionID = m.missionID, passed = true }).ToList());
    }

    /// <summary>
    /// The save is laid out as new records with cloned arrays, because the merge works on the
    /// objects in the lists; shared ones would carry one build's changes into the next. The lists
    /// must be filled before BuildAll, which in FullSave starts from empty lists instead.
    /// </summary>
    private static void BuildOnce(SaveImage save)
    {
        var ctx = CatalogContext.Standalone();
        // Each text key stands for its own text, which keeps text look-up out of the figure.
        ctx.SetTxt = key => key;
        var set = new CatalogSet(ctx);
        foreach (var w in save.Weapons) set.weaponMgr.playerWeaponData.Add(new WeaponData { ID = w.ID, level = w.level, possess = w.possess, active = w.active, moduleIDs = (int[])w.moduleIDs.Clone() });
        foreach (var v in save.Vehicles) set.vehicleMgr.playerVehicleData.Add(new VehicleData { ID = v.ID, level = v.level, equiped = v.equiped, possess = v.possess, equipedWeaponID = (int[])v.equipedWeaponID.Clone() });
        foreach (var t in save.Troops) set.troopMgr.playerTroopData.Add(new TroopData { ID = t.ID, level = t.level, possess = t.possess, equiped = t.equiped, moduleIDs = (int[])t.moduleIDs.Clone() });
        foreach (var m in save.TankMen) set.tankManMgr.tankManDatas.Add(new TankManData { ID = m.ID, level = m.level, equiped = m.equiped, possess = m.possess });
        foreach (var i in save.Items) set.itemMgr.itemDatas.Add(new ItemData { itemID = i.itemID, itemNum = i.itemNum });
        foreach (var m in save.Missions) set.missionMgr.missionDatas.Add(new MissionData { missionID = m.missionID, passed = m.passed });
        set.BuildAll();
        var go = new GameObject("UnitManager");
        go.AddComponent<UnitManager>().Build(64, ctx.ratios);
        EngineObject.Destroy(go);
        // The frame after Destroy is part of the timed build, and no unit manager is meant to
        // outlive its round.
        HeadlessHost.Step();
    }
}
