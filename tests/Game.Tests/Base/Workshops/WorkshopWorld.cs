/*
 * Supplies the workshop tests with a running game core, a menu bound to its panels, and short
 * helpers to set stocks and levels and to read tips and events. Start must come first; the helpers
 * then act on the game manager's live records, so changes are seen by the menu.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Game.Base;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Dev;
using IronColumn.Game.Core;
using IronColumn.Game.Tests.Core;

namespace IronColumn.Game.Tests.Base.Workshops;

/// <summary>The game core and a main menu carrying the workshop panels, bound and ready.</summary>
internal sealed class WorkshopWorld
{
    public GameManager gm = null!;
    public MainMenu menu = null!;

    public static WorkshopWorld Start(TestEnvironment env)
    {
        var w = new WorkshopWorld { gm = CoreWorld.Start() };
        var canvas = CoreUi.Canvas("MainCanvas");
        w.menu = WorkshopScene.Menu(canvas.Transform);
        w.menu.BindWorkshops();
        // One frame runs before the world is handed out, so tests begin with a menu that has been
        // through a step.
        env.Step();
        return w;
    }

    public void SetItem(int id, int n) => gm.itemMgr.GetItemDataByID(id)!.itemNum = n;

    public int Item(int id) => gm.itemMgr.GetItemNumByID(id);

    public WeaponData Gun(int id) => gm.weaponMgr.GetPlayerWeaponDataByID(id)!;

    /// <summary>
    /// Looked up again at each use; TankLevel relies on getting the same record each time it writes
    /// a field.
    /// </summary>
    public VehicleData Tank => gm.vehicleMgr.GetPlayerVehicleDataByID(100001)!;

    /// <summary>Sets a record's total level, keeping quality and level within it consistent.</summary>
    public static void SetLevel(Action<int, int, int> set, int level)
    {
        // The result holds the quality first, then the level within it; level 16 gives quality 2.
        var ql = LevelScale.CalQualityLevel(level);
        set(level, ql[0], ql[1]);
    }

    public void GunLevel(WeaponData w, int level) => SetLevel((l, q, ql) => { w.level = l; w.quality = q; w.qLevel = ql; }, level);

    public void TankLevel(int level) => SetLevel((l, q, ql) => { Tank.level = l; Tank.quality = q; Tank.qLevel = ql; }, level);

    public string Tip => menu.tipsTxt!.Value;

    public Guide Guide => menu.Advisor!;

    /// <summary>The analytics events written so far, as "name value".</summary>
    public static List<string> Events() =>
        File.Exists(Analytics.FilePath)
            ? File.ReadAllLines(Analytics.FilePath).Select(l => l.Split('\t')).Select(p => p[1] + " " + p[2]).ToList()
            : new List<string>();
}
