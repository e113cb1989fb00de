using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>
/// Downward lasers on pivots that sweep to and fro while a target is in range. The target only
/// switches them on; where the beams burn is the sweep's and the ground's business.
/// </summary>
public sealed class UnitStrafeGun : Component, IFixedUpdatable
{
    public Unit? unit;
    public string splashName = "";
    public Transform?[] axisPoints = Array.Empty<Transform?>();
    public Transform?[] firePoints = Array.Empty<Transform?>();
    public Transform?[] strafeSplashes = Array.Empty<Transform?>();
    public Vector3[] rotDirs = Array.Empty<Vector3>();
    public bool[] rotForwards = Array.Empty<bool>();
    public AttackManager? atkMgr;
    public int burnningRate;
    private bool lasersOn = true;

    protected override void Awake()
    {
        unit ??= GetComponent<Unit>();
        int n = axisPoints.Length;
        strafeSplashes = new Transform?[n];
        rotDirs = new Vector3[n];
        rotForwards = new bool[n];
        for (int k = 0; k < n; k++)
        {
            var go = Templates.Instantiate(TemplatePath.Join("Effect/", splashName), Transform.Position, 0f);
            if (go != null)
            {
                strafeSplashes[k] = go.Transform;
                go.SetActive(false);
            }
            // Neighbours start turning in opposite directions.
            bool even = k % 2 == 0;
            rotDirs[k] = new Vector3(0f, 0f, even ? -1f : 1f);
            rotForwards[k] = even;
        }
    }

    protected override void Start()
    {
        atkMgr = AttackManager._instance;
        for (int k = 0; k < strafeSplashes.Length; k++)
        {
            var splash = ArmsMath.Live(strafeSplashes[k])?.GameObject.GetComponent<UnitStrafeSplash>();
            var fp = k < firePoints.Length ? firePoints[k] : null;
            if (splash != null && fp != null && axisPoints[k] is { } axis && unit != null)
                splash.InitStrafeSplash(fp, axis, unit, burnningRate);
        }
        SetLazer(false);
    }

    public void FixedUpdate()
    {
        var u = unit;
        if (u == null) return;
        if (u.cantAttack)
        {
            u.atkTarget = null;
            SetLazer(false);
            return;
        }
        var target = ArmsMath.Live(u.atkTarget);
        if (target == null)
        {
            SetLazer(false);
            SetTarget();
            return;
        }
        if (ArmsMath.DistanceX(target.Position, Transform.Position) > u.atkRange)
        {
            u.atkTarget = null;
            SetLazer(false);
            return;
        }
        // A target the unit was given by another pick (its wake picks one) lights the lasers too.
        SetLazer(true);
        Sweep(u);
    }

    private void Sweep(Unit u)
    {
        for (int j = 0; j < axisPoints.Length; j++)
        {
            if (ArmsMath.Live(axisPoints[j]) is not { } axis) continue;
            float z = axis.LocalAngle;
            // The arc from 120 to 240 degrees lies about straight down and stays there when the unit
            // is mirrored, so both facings use the same bounds; swapped bounds would pin a left-facing
            // laser to the wrap at 0, pointing at the sky.
            if (rotForwards[j] && z > 240f)
            {
                rotForwards[j] = false;
                rotDirs[j] = new Vector3(0f, 0f, -1f);
            }
            else if (!rotForwards[j] && z < 120f)
            {
                rotForwards[j] = true;
                rotDirs[j] = new Vector3(0f, 0f, 1f);
            }
            // atkSpd is the sweep speed in degrees per physics step.
            axis.LocalAngle = z + u.atkSpd * rotDirs[j].Z;
        }
    }

    public void SetTarget()
    {
        var u = unit;
        if (u == null || atkMgr == null) return;
        var found = Tag switch
        {
            Tags.Enemy => atkMgr.SetEnmeyUnitTargetSelf(u),
            Tags.Friend => atkMgr.SetFriendUnitTargetSelf(u),
            _ => null,
        };
        if (found != null) SetLazer(true);
    }

    public void SetLazer(bool show)
    {
        if (lasersOn == show) return;
        lasersOn = show;
        for (int k = 0; k < axisPoints.Length; k++)
        {
            if (k < firePoints.Length && ArmsMath.Live(firePoints[k]) is { } fp) fp.GameObject.SetActive(show);
            if (ArmsMath.Live(strafeSplashes[k]) is { } s) s.GameObject.SetActive(show);
        }
    }

    public bool LasersOn => lasersOn;

    // A switched-off splash never runs its own check for a dead unit, so the gun takes them along.
    protected override void OnDestroy()
    {
        foreach (var s in strafeSplashes)
            if (ArmsMath.Live(s) is { } splash) Destroy(splash.GameObject);
    }
}
