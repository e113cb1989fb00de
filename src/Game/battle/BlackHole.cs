/*
 * Runs a spawn portal as a small state machine in Update, driven by flags that each phase sets for
 * the next. An InitBlackHole call starts it; the portal then grows to openScale and schedules
 * GenUnit, which creates the unit at zero size and sets unitScale. GrowUnit enlarges the unit
 * until Grown sets closing, after which the portal shrinks and destroys itself. A failed spawn
 * goes straight to closing. The portal's own scale serves as the progress of opening and closing.
 */
using System.Globalization;
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Battle;

/// <summary>
/// The spawn portal: it opens, lets a unit out a second later, grows the unit to its size facing
/// the tank, then closes and removes itself.
/// </summary>
public sealed class BlackHole : Component, IUpdatable
{
    public const float OpenScale = 1.5f;
    private const float OpenSpeed = 5f;
    private const float UnitGrowSpeed = 3f;
    private const float CloseSpeed = 3f;

    private int unitID;
    private float enhanceValue;
    private bool blackHoleOpen;
    private string path = TemplatePath.Enemy;
    private Transform? unitTrans;
    private float unitTarScale;
    private bool unitScale;
    private bool begin;
    private ActionMode actMode = ActionMode.TRAIL;
    private BattleManager? battleMgr;
    private bool closing;
    private float facing = 1f;

    /// <summary>
    /// BossEvent sets this after InitBlackHole, which is early enough because GenUnit reads it only
    /// once the portal is open and a further second has passed.
    /// </summary>
    public BossEvent? bossEvent;
    public bool lockUnitRigidZ;
    /// <summary>How wide the portal opens; a caster opens wider ones for larger units.</summary>
    public float openScale = OpenScale;

    public string Path => path;
    /// <summary>
    /// Stays true while the unit grows and the portal closes, as nothing resets it.
    /// </summary>
    public bool IsOpen => blackHoleOpen;
    public Transform? SpawnedUnit => unitTrans;

    protected override void Awake()
    {
        battleMgr = BattleManager._instance;
        Transform.LocalScale = new Vector3(0f, 0f, 1f);
    }

    public void InitBlackHole(int unitID, float enhanceValue, ActionMode actMode, bool lockRigidZ)
    {
        this.actMode = actMode;
        lockUnitRigidZ = lockRigidZ;
        InitBlackHole(unitID, enhanceValue);
    }

    /// <summary>
    /// Called on its own, this leaves actMode at TRAIL and lockUnitRigidZ as the field was set.
    /// </summary>
    public void InitBlackHole(int unitID, float enhanceValue)
    {
        this.unitID = unitID;
        this.enhanceValue = enhanceValue;
        path = PathFor(unitID);
        begin = true;
    }

    /// <summary>The template folder of a unit ID: enemies, the tank, or troops.</summary>
    public static string PathFor(int unitID) => unitID >= 200001 ? TemplatePath.Enemy : unitID < 100001 ? TemplatePath.Tank : TemplatePath.Troop;

    public void Update()
    {
        if (!begin) return;
        float dt = Time.DeltaTime;
        var s = Transform.LocalScale;
        if (!blackHoleOpen)
        {
            float g = s.X + OpenSpeed * dt;
            if (g < openScale) Transform.LocalScale = new Vector3(g, s.Y + OpenSpeed * dt, 1f);
            else
            {
                Transform.LocalScale = new Vector3(openScale, openScale, 1f);
                blackHoleOpen = true;
                // Until GenUnit runs, unitScale and closing are both false, so Update only waits.
                // The default size of 1.5 opens in 0.3 s at 5 per second, so the unit appears
                // about 1.3 s after the start.
                Invoke(nameof(GenUnit), 1f);
            }
            return;
        }
        if (unitScale)
        {
            GrowUnit(dt);
            return;
        }
        if (!closing) return;
        if (unitTrans != null) unitTrans.LocalScale = new Vector3(facing * unitTarScale, unitTarScale, 1f);
        // Tested before shrinking, so the scale may dip just below zero for one frame before the
        // portal is destroyed.
        if (s.X <= 0f)
        {
            Destroy(GameObject);
            return;
        }
        Transform.LocalScale = new Vector3(s.X - CloseSpeed * dt, s.Y - CloseSpeed * dt, 1f);
    }

    private void GrowUnit(float dt)
    {
        // The unit was removed while still growing, so the portal goes straight to closing.
        if (unitTrans == null)
        {
            unitScale = false;
            closing = true;
            return;
        }
        float S = unitTarScale;
        var u = unitTrans.LocalScale;
        var tank = battleMgr.Alive()?.towerTank.Alive();
        // Right of the tank the unit is mirrored by a negative X scale: for size 1, X runs from 0
        // to -1 while Y runs from 0 to 1, in a third of a second. Without a tank X grows positive.
        if (tank != null && Transform.Position.X > tank.Transform.Position.X)
        {
            facing = -1f;
            float x = u.X - UnitGrowSpeed * dt;
            if (x > -S) unitTrans.LocalScale = new Vector3(x, u.Y + UnitGrowSpeed * dt, 1f);
            else Grown();
        }
        else
        {
            facing = 1f;
            float x = u.X + UnitGrowSpeed * dt;
            if (x < S) unitTrans.LocalScale = new Vector3(x, u.Y + UnitGrowSpeed * dt, 1f);
            else Grown();
        }
    }

    private void Grown()
    {
        // Writes the exact size in place of the step that would have reached or passed it.
        unitTrans!.LocalScale = new Vector3(facing * unitTarScale, unitTarScale, 1f);
        unitScale = false;
        closing = true;
    }

    public void GenUnit()
    {
        var go = Templates.Instantiate(path + unitID.ToString(CultureInfo.InvariantCulture), Transform.Position, 0f);
        var unit = go?.GetComponent<Unit>();
        if (go == null || unit == null)
        {
            closing = true;
            return;
        }
        unitTrans = go.Transform;
        // Only the magnitude is kept, because facing supplies the sign. It must be known before
        // GrowUnit runs, which uses it as the target.
        unitTarScale = MathF.Abs(unit.unitScale.X);
        go.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        unit.ActiveEnemy(enhanceValue, actMode);
        var mgr = battleMgr.Alive();
        if (mgr != null) EventSpawn.Count(mgr, unit);
        if (lockUnitRigidZ)
        {
            var body = go.GetComponent<Rigidbody2D>();
            if (body != null) body.FreezeRotation = true;
        }
        // BossEvent takes a null boss for a dead one and first checks 3 s after creating the
        // portal, so the boss has to be handed over before then.
        if (bossEvent.Alive() != null) bossEvent!.boss = go;
        unitScale = true;
    }
}
