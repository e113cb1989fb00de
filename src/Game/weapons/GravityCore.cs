using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// A short-lived singularity: it grows open, pulls the enemies of one ground type within
/// <see cref="gravityRange"/> into its centre and holds them with the black-hole buff, then shrinks
/// away. A unit already held by a black hole is not taken by a second one.
/// </summary>
public sealed class GravityCore : Component, IUpdatable
{
    public const int HoldBuff = 1800180;
    public const float OpenScale = 1.5f;
    public const float GrowSpeed = 10f;
    public const float SearchGap = 0.5f;

    public float lifeTimer;
    public bool blackHoleOpen;
    public float gravityRange;
    public BattleManager? battleMgr;
    public List<Unit> tars = new(8);
    public bool isAirHole;
    public bool soundPlayed;
    public float searchTimer;

    protected override void Start() => battleMgr = BattleManager._instance;

    public void Update()
    {
        float dt = Time.DeltaTime;
        var s = Transform.LocalScale;
        if (!blackHoleOpen)
        {
            float g = s.X + GrowSpeed * dt;
            if (g >= OpenScale)
            {
                Transform.LocalScale = new Vector3(OpenScale, OpenScale, 1f);
                blackHoleOpen = true;
            }
            else Transform.LocalScale = new Vector3(g, s.Y + GrowSpeed * dt, 1f);
        }
        else if (lifeTimer > 0f)
        {
            lifeTimer -= dt;
        }
        else
        {
            float g = s.X - GrowSpeed * dt;
            if (g <= 0f)
            {
                Destroy(GameObject);
                return;
            }
            Transform.LocalScale = new Vector3(g, s.Y - GrowSpeed * dt, 1f);
        }

        searchTimer -= dt;
        if (searchTimer <= 0f)
        {
            GetTars();
            soundPlayed = false;
            searchTimer = SearchGap;
        }
        DoGravity();
    }

    public void GetTars()
    {
        var mgr = battleMgr.Alive() ?? BattleManager._instance.Alive();
        if (mgr == null) return;
        var list = isAirHole ? mgr.airEnemies : mgr.groundEnemies;
        var c = Transform.Position;
        foreach (var go in list)
        {
            var u = go.Alive()?.GetComponent<Unit>();
            if (u == null || tars.Contains(u) || u.GetBuffByBuffID(HoldBuff) != null) continue;
            var p = u.Transform.Position;
            if (Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(c.X, c.Y)) <= gravityRange) tars.Add(u);
        }
    }

    /// <summary>Holds every pulled unit and draws it a share of the way to the centre each frame.</summary>
    public void DoGravity()
    {
        float f = MathF.Min(1f, 30f * Time.DeltaTime);
        var c = Transform.Position;
        foreach (var u in tars)
        {
            if (u.Alive() == null || u.isDead) continue;
            u.DoBuff(HoldBuff);
            var p = u.Transform.Position;
            u.Transform.Position = new Vector3(p.X + (c.X - p.X) * f, p.Y + (c.Y - p.Y) * f, p.Z);
        }
    }
}
