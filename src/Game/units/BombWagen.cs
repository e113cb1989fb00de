using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>
/// A suicide cart: rolls toward the side where the tank was when it appeared and blows itself up on
/// the first tank or woken troop it touches. One that rolls out of the view is simply removed.
/// </summary>
public sealed class BombWagen : Component, IUpdatable, ITriggerEnter2D
{
    public Unit? unit;
    public bool faceRight;
    public BattleManager? battleMgr;
    public bool haveHit;
    public bool haveExp;

    /// <summary>How far past the view's edge a cart rolls before it is removed.</summary>
    public const float PastView = 3f;

    protected override void Start()
    {
        battleMgr = BattleManager._instance;
        unit ??= GetComponent<Unit>();
        var tank = battleMgr.Alive()?.towerTank.Alive();
        if (tank == null || unit == null) return;
        var s = unit.unitScale;
        faceRight = tank.Transform.Position.X > Transform.Position.X;
        Transform.LocalScale = faceRight ? s : new Vector3(-s.X, s.Y, 1f);
    }

    public void Update()
    {
        var u = unit;
        if (u == null || u.cantMove) return;
        var bm = battleMgr.Alive();
        if (bm != null)
        {
            float c = BossMoves.CameraCentre(bm).X;
            float h = bm.halfCamSize.X;
            float x = Transform.Position.X;
            if ((faceRight && x > c + h + PastView) || (!faceRight && x < c - h - PastView))
            {
                // No death: no reward, no blast. A wave that waited for it must still be told it is
                // gone, or a cart that rolls away as the wave's last enemy would hold the battle.
                bm.LeaveLists(GameObject);
                bm.checkEventPtEnd?.Invoke();
                Destroy(GameObject);
                return;
            }
        }
        float step = (u.moveSpd > 0f ? u.moveSpd : 1f) * Time.DeltaTime;
        Transform.Position += new Vector3(faceRight ? step : -step, 0f, 0f);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (haveHit || unit == null) return;
        var o = other.GameObject;
        bool foe = o.CompareTag(Tags.Player) || (o.CompareTag(Tags.Friend) && o.GetComponent<Unit>() is { activeUnit: true });
        if (!foe) return;
        AOEDamage();
        BulletExplosion();
        haveHit = true;
    }

    public void AOEDamage()
    {
        var u = unit!;
        var go = Templates.Instantiate("Bullet/AOEDamage", Transform.Position, 0f);
        if (Log.Enabled) Log.Line("Unit:" + u);
        go?.GetComponent<AOEDamage>()?.InitAOEDamage(u, 0, u.aoeRange);
    }

    public void BulletExplosion()
    {
        if (haveExp) return;
        haveExp = true;
        Sound.Play("ExplosionMiddle");
        var fx = Templates.Instantiate("Effect/ExpCircle1", Transform.Position, 0f);
        if (fx != null) fx.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var u = unit;
        if (u == null) return;
        u.hp = 0f;
        u.UnitDead();
    }
}
