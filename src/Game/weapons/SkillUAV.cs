using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Weapons;

/// <summary>
/// STAND-IN for the skill drone: it takes its job, attack count, damage and life, holds a station
/// beside the tank, and an attack drone hits the nearest enemy once per second until its count or
/// its life runs out. The weapons engineer replaces it with the real drone.
/// </summary>
public sealed class SkillUAV : Component, IUpdatable
{
    public UAVMode uavMode;
    public int atkCount;
    public int atkCounter;
    public float lifeTimer;
    public float dmg;
    public Vector2 stationOffset;
    public float holdTimer;
    public bool shine;

    private Transform? tank;
    private float shotTimer = 1f;

    protected override void Awake()
    {
        var mgr = BattleManager._instance;
        tank = mgr != null && mgr.towerTank != null ? mgr.towerTank.Transform : null;
    }

    public void InitUAV(float dmg, int atkCount, UAVMode uavMode, float lifeTime)
    {
        this.atkCount = atkCounter = atkCount;
        this.uavMode = uavMode;
        lifeTimer = lifeTime;
        this.dmg = dmg * 0.4f;
        stationOffset = new Vector2(Rng.Range(-2f, -1.5f), Rng.Range(1f, 2f));
        holdTimer = 1f;
        shine = false;
        if (tank == null) DieNow();
    }

    public void InitUAV(float lifeTime)
    {
        uavMode = UAVMode.SHIELD;
        shine = true;
        lifeTimer = lifeTime;
        stationOffset = new Vector2(-2.5f, 1.5f);
        holdTimer = 0f;
        if (tank == null) DieNow();
    }

    private void DieNow()
    {
        GameLink.PlayAudio("Smoke", 0.5f);
        Destroy(GameObject);
    }

    public void Update()
    {
        lifeTimer -= Time.DeltaTime;
        if (lifeTimer <= 0f || tank == null || tank.GameObject == null)
        {
            Destroy(GameObject);
            return;
        }
        var p = tank.Position;
        Transform.Position = new Vector3(p.X + stationOffset.X, p.Y + stationOffset.Y, p.Z);
        if (uavMode != UAVMode.ATTACK || atkCounter <= 0) return;
        shotTimer -= Time.DeltaTime;
        if (shotTimer > 0f) return;
        shotTimer = 1f;
        var enemy = BattleManager._instance.Alive()?.GetClosestEnemy();
        var u = enemy != null ? enemy.GetComponent<Unit>() : null;
        if (u == null) return;
        atkCounter--;
        u.SetUnitHP(-dmg);
    }
}
