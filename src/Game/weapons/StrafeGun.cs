using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Weapons;

/// <summary>
/// The sweeping laser: while a target is in reach the barrel swings to and fro and the beam burns
/// whatever its ground splash passes over. It never aims and never fires on a timer; the weapon's
/// interval is its swing in degrees per fixed step.
/// </summary>
public sealed class StrafeGun : Component, IFixedUpdatable
{
    public Weapon? weapon;
    public string splashName = "";
    public Transform? firePoint;
    public Transform? strafeSplash;
    public Vector3 rotDir = new(0f, 0f, -1f);
    public bool rotForward = true;
    public float lastSplashPos;
    public AttackManager? atkMgr;
    public bool activeGroundBurnning;
    public int burnningRate;

    protected override void Awake()
    {
        weapon ??= GetComponent<Weapon>();
        firePoint = Transform.Find("FirePoint");
        var go = Templates.Instantiate(TemplatePath.Join("Effect/", splashName), Transform.Position, 0f);
        if (go != null)
        {
            strafeSplash = go.Transform;
            go.SetActive(false);
        }
        rotDir = new Vector3(0f, 0f, -1f);
    }

    protected override void Start()
    {
        atkMgr = AttackManager._instance;
        var splash = Splash;
        if (splash != null && firePoint != null && weapon != null) splash.InitStrafeSplash(firePoint, weapon, burnningRate);
    }

    private StrafeSplash? Splash => strafeSplash != null && strafeSplash.GameObject != null ? strafeSplash.GameObject.GetComponent<StrafeSplash>() : null;

    public void SetLazer(bool show)
    {
        firePoint?.GameObject.SetActive(show);
        if (strafeSplash != null && strafeSplash.GameObject != null) strafeSplash.GameObject.SetActive(show);
        if (!show) lastSplashPos = 0f;
    }

    public void SetTarget()
    {
        var w = weapon;
        if (w == null || atkMgr == null) return;
        if (atkMgr.SetGunTargetSelf(w) != null) SetLazer(true);
    }

    public void FixedUpdate()
    {
        var w = weapon;
        if (w == null || w.unit == null) return;
        atkMgr ??= AttackManager._instance;
        if (w.unit.cantAttack)
        {
            w.atkTarget = null;
            SetLazer(false);
            return;
        }
        w.atkTarget = ArmsMath.Live(w.atkTarget);
        if (w.atkTarget == null)
        {
            SetLazer(false);
            SetTarget();
            return;
        }
        if (ArmsMath.DistanceX(w.atkTarget.Position, w.unit.Transform.Position) > w.atkRange)
        {
            w.atkTarget = null;
            SetLazer(false);
            return;
        }
        Swing(w);
        if (activeGroundBurnning && strafeSplash != null && strafeSplash.GameObject != null
            && MathF.Abs(strafeSplash.Position.X - lastSplashPos) > 1f)
        {
            SetFireBurnning();
            lastSplashPos = strafeSplash.Position.X;
        }
    }

    // The barrel's angle is its own: under a left-facing tank the drawing mirrors it, so one
    // band (100 to 260 degrees, through straight down) sweeps the ground ahead first and then
    // behind, whichever way the tank faces. Swapping the bounds for a left-facing tank would pin
    // the barrel at its start, trembling about straight up.
    private void Swing(Weapon w)
    {
        float z = Transform.Angle;
        if (rotForward)
        {
            if (z > 260f)
            {
                rotForward = false;
                rotDir = new Vector3(0f, 0f, -1f);
            }
        }
        else if (z < 100f)
        {
            rotForward = true;
            rotDir = new Vector3(0f, 0f, 1f);
        }
        Transform.Angle = z + rotDir.Z * w.atkSpd;
    }

    /// <summary>Leaves a patch of burning ground under the splash.</summary>
    public void SetFireBurnning()
    {
        if (strafeSplash == null || strafeSplash.GameObject == null) return;
        var go = Templates.Instantiate("Buff/GroundFire", strafeSplash.Position, 0f);
        if (go == null) return;
        go.Transform.LocalScale *= 1.2f;
        var fire = go.GetComponent<GroundFire>();
        if (fire == null) return;
        var w = weapon;
        fire.unit = BattleManager._instance.Alive()?.towerTank.Alive() ?? w?.unit;
        fire.buffID = BurnBuff;
        // The burn lasts as long as the slot-1 module row says.
        var row = w != null && w.modules.Length > 1 ? w.modules[1] : null;
        fire.lifeTimer = row != null ? row.num1 : 0f;
    }

    public const int BurnBuff = 1800090;
}
