/*
 * Sets up the tank's turrets from a vehicle record and changes them during battle. InitTowerTank
 * must come first: it sizes the turret arrays and mounts the cannons, inactive. BuildTurret then
 * switches a turret's cannons on, flags it for the slide done in Update and recomputes the range
 * at which the tank stops; UpgradeTurret raises the attack of its guns. The other methods walk the
 * same turrets array, in which an entry is null where the layout has no turret and a gun is null
 * where nothing was mounted.
 */
using System.Globalization;
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Catalog;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Battle;

/// <summary>
/// The turrets and driving of the player's tank, beside its Unit. Turrets start folded with their
/// cannons inactive; the player builds (80 energy) and upgrades (40) them in battle. The tank drives
/// along x to its target and holds at the reach of its shortest built cannon.
/// </summary>
public sealed partial class TowerTank : Component, IUpdatable
{
    /// <summary>
    /// Each turret is a child of the one before it, so moving a lower turret carries the higher
    /// ones along.
    /// </summary>
    private static readonly string[] TurretPaths =
    {
        "Turret1", "Turret1/Turret2", "Turret1/Turret2/Turret3", "Turret1/Turret2/Turret3/Turret4",
    };

    private BattleMenu? battleMenu;
    private BattleManager? battleMgr;
    private AttackManager? attackMgr;
    public Unit? unit;
    private readonly Transform?[] turretsTrans = new Transform?[4];
    /// <summary>
    /// The index is the turret number in turBuildPos, turFoldPos, turrets, moveTur and turretsTrans
    /// alike. The length of turBuildPos, capped at four, decides how many turrets the tank can
    /// have.
    /// </summary>
    public Transform[] turBuildPos = Array.Empty<Transform>();
    public Transform[] turFoldPos = Array.Empty<Transform>();
    public Turret?[] turrets = Array.Empty<Turret?>();
    public bool canMoveTur;
    public bool[] moveTur = Array.Empty<bool>();
    public Transform? keepMoveTar;
    public int limitState;
    public Transform? mainCannonPt;
    public bool canBuild;
    public GameObject? buildLight;
    private float shineTimer;
    private bool shinning;

    protected override void Awake()
    {
        battleMenu = BattleMenu._instance;
        battleMgr = BattleManager._instance;
        attackMgr = AttackManager._instance;
    }

    /// <summary>
    /// These three look the manager up again when the cached one is gone or was not there yet in
    /// Awake.
    /// </summary>
    private BattleManager? Mgr => battleMgr.Alive() ?? (battleMgr = BattleManager._instance.Alive());
    private AttackManager? Attack => attackMgr.Alive() ?? (attackMgr = AttackManager._instance.Alive());
    private BattleMenu? Menu => battleMenu.Alive() ?? (battleMenu = BattleMenu._instance.Alive());

    public Transform? TurretTransform(int index) => index >= 0 && index < 4 ? turretsTrans[index] : null;

    public void InitTowerTank(VehicleData vehicleData, Unit unit)
    {
        // The unit is stored before InitTurrets because MountCannon hands it to each gun. The
        // moveRange of 5 holds until the first build replaces it.
        this.unit = unit;
        unit.moveRange = 5f;
        InitTurrets(vehicleData);
        moveTur = new bool[turBuildPos.Length];
        Menu?.InitKillSkillBtn(vehicleData.killSkillID);
    }

    /// <summary>The turret layout of the record's quality stage; none outside qualities 1 to 10.</summary>
    public static int[,]? Layout(VehicleData data) => VehicleManager.TurretLayout(data, VehicleManager.Stage(data));

    public void InitTurrets(VehicleData vehicleData)
    {
        int n = Math.Min(turBuildPos.Length, 4);
        for (int j = 0; j < n; j++)
        {
            var t = Transform.Find(TurretPaths[j]);
            turretsTrans[j] = t;
            // Lower turrets are folded first; in the other order, placing a parent would shift
            // children that were already in place.
            if (t != null && j < turFoldPos.Length && turFoldPos[j] != null) t.Position = turFoldPos[j].Position;
        }
        turrets = new Turret?[n];
        var layout = Layout(vehicleData);
        if (layout != null)
        {
            for (int j = 0; j < 4 && j < layout.GetLength(0); j++)
            {
                // The first column holds the turret kind plus one, and 0 or less means no turret:
                // a 3 becomes the UnitType with value 2.
                if (layout[j, 0] <= 0) continue;
                if (j >= n)
                {
                    Engine.Diagnostics.Log.Line("InitTurrets: template has no turret place " + j);
                    continue;
                }
                var turret = new Turret { type = (UnitType)(layout[j, 0] - 1) };
                turrets[j] = turret;
                for (int i = 0; i < 2; i++) turret.guns[i] = MountCannon(vehicleData, j, i);
            }
        }
        // The menu comes last because its panels are built from turrets, which must be filled by
        // then.
        var menu = Menu;
        if (menu != null)
        {
            menu.InitTroopBtnPanel(turrets);
            menu.InitSkillBtnPanel();
        }
    }

    /// <summary>
    /// Creates the cannon for mount i of turret j, or returns null if the slot is empty, the weapon
    /// is not possessed or its template gives no Weapon. Slots run in pairs per turret, so the
    /// second mount of the third turret is 2 * 2 + 1 = 5.
    /// </summary>
    private Weapon? MountCannon(VehicleData vehicleData, int j, int i)
    {
        int slot = 2 * j + i;
        int id = slot < vehicleData.equipedWeaponID.Length ? vehicleData.equipedWeaponID[slot] : 0;
        if (id <= 0) return null;
        var record = GameLink.weaponMgr?.GetPlayerWeaponDataByID(id);
        if (record == null || record.possess == 0) return null;
        var mount = Transform.Find(TurretPaths[j] + "/Cannon" + (i + 1).ToString(CultureInfo.InvariantCulture));
        var go = Templates.Instantiate(TemplatePath.OfWeapon(id));
        var gun = go != null ? go.GetComponent<Weapon>() : null;
        if (gun == null)
        {
            // The instance already exists in the scene, so it is destroyed rather than left there
            // without a gun.
            if (go != null) Destroy(go);
            return null;
        }
        gun.unit = unit;
        gun.InitWeapon(true);
        BattleVisuals.ShiftUnitLayer(go!, BattleVisuals.TankBand);
        var turretObj = turretsTrans[j];
        int order = turretObj != null && BattleVisuals.TryGetSorting(turretObj.GameObject, out _, out int o) ? o : 0;
        // The cannon is sorted 3 above its turret, or at 3 when the turret yields no order.
        gun.SetWeaponSoringOrder(order + 3);
        if (mount != null)
        {
            go!.Transform.SetParent(mount, false);
            go.Transform.LocalPosition = Vector3.Zero;
        }
        else
        {
            // Without a mount point the cannon hangs on the tank itself and keeps the local
            // position of its template.
            go!.Transform.SetParent(Transform, false);
        }
        go.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        go.SetActive(false);
        return gun;
    }

    /// <summary>
    /// Unfolds a turret and arms it; an index outside the array or an empty place is ignored. No
    /// energy is taken here. The sorting offset is added to the current order, so call it once per
    /// turret.
    /// </summary>
    public void BuildTurret(int turIndex)
    {
        if (turIndex < 0 || turIndex >= turrets.Length || turrets[turIndex] == null) return;
        var turret = turrets[turIndex]!;
        canMoveTur = true;
        if (turIndex < moveTur.Length) moveTur[turIndex] = true;
        turret.build = true;
        for (int i = 0; i < 2; i++)
        {
            var gun = turret.guns[i];
            if (gun == null) continue;
            gun.GameObject.SetActive(true);
            // The offset falls with height: 30 and 29 for the guns of the first turret, 15 and 14
            // for the fourth.
            BattleVisuals.AddSortingOrder(gun.GameObject, 30 - 5 * turIndex - i);
        }
        var menu = Menu;
        if (menu != null)
        {
            if (turIndex < menu.troopBtns.Count) menu.troopBtns[turIndex].Alive()?.ActiveTroopBtn();
            menu.ShowAllSkills();
        }
        // Must follow turret.build = true, because SetMoveRange skips turrets that are not built.
        SetMoveRange();
    }

    public void UpgradeTurret(int turIndex)
    {
        if (turIndex < 0 || turIndex >= turrets.Length || turrets[turIndex] == null) return;
        var turret = turrets[turIndex]!;
        turret.turLevel += 1;
        // The factors multiply: an attack of 10 becomes 15 at level 2 and 20 at level 3, twice the
        // start. Further levels leave it unchanged.
        float factor = turret.turLevel switch { 2 => 1.5f, 3 => 2f / 1.5f, _ => 1f };
        foreach (var gun in turret.guns)
        {
            if (gun == null) continue;
            gun.atk *= factor;
            // atkOrigin is raised too, since TankWeaponBurst computes from it and would otherwise
            // lose the upgrade.
            gun.atkOrigin *= factor;
        }
    }

    /// <summary>
    /// Returns 0 when nothing is left to do, 1 when turrets can only be built, 2 when they can only
    /// be upgraded, 3 when both are possible. Energy is not considered.
    /// </summary>
    public int TankCanBuild()
    {
        int result = 0;
        foreach (var t in turrets)
        {
            if (t == null) continue;
            if (!t.build)
            {
                if (result == 2) return 3;
                result = 1;
            }
            else if (t.turLevel < t.maxTurLevel)
            {
                if (result == 1) return 3;
                result = 2;
            }
        }
        return result;
    }

    /// <summary>
    /// Stops the tank one unit inside its shortest built range so that every built gun reaches:
    /// ranges 8 and 12 give 7. The result is at least 2.5, so a range of 3 gives 2.5, and at most
    /// 14, which also applies with no gun built.
    /// </summary>
    public void SetMoveRange()
    {
        if (unit == null) return;
        float r = 15f;
        foreach (var t in turrets)
        {
            if (t == null || !t.build) continue;
            foreach (var gun in t.guns)
                if (gun != null) r = MathF.Min(r, gun.atkRange);
        }
        unit.moveRange = MathF.Max(r - 1f, 2.5f);
    }

    public List<Weapon> GetAllTankGuns()
    {
        var list = new List<Weapon>();
        foreach (var t in turrets)
        {
            if (t == null || !t.build) continue;
            foreach (var gun in t.guns)
                if (gun != null) list.Add(gun);
        }
        return list;
    }

    /// <summary>The tank-wide attack boost; the three support devices that do not attack are spared.</summary>
    public void TankWeaponBurst(float rate)
    {
        foreach (var t in turrets)
        {
            if (t == null) continue;
            foreach (var gun in t.guns)
            {
                if (gun == null || gun.ID is 114001 or 114003 or 114009) continue;
                // Starting from atkOrigin keeps boosts from piling up: a second call with the same
                // rate passes the same value. Turrets not yet built are included.
                gun.SetAtk(gun.atkOrigin * rate, true);
            }
        }
    }

    /// <summary>
    /// Clears the targets of the guns, built or not, but support turrets keep theirs.
    /// </summary>
    public void TankWeaponNullTar()
    {
        foreach (var t in turrets)
        {
            if (t == null || t.type == UnitType.SUPPORT) continue;
            foreach (var gun in t.guns)
                if (gun != null) gun.atkTarget = null;
        }
    }
}
