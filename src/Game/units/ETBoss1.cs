using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>
/// The teleporting energy boss: it appears at the edge of the view away from the tank and, once per
/// stay, strafes, throws an energy ball, fires a funnel of shines or sweeps a laser; the clips
/// place the blows. Half of its stays are laser stays, low at the edge; the rest are high.
/// </summary>
public sealed class ETBoss1 : Component, IUpdatable
{
    public enum AttackMode { IDLE = 0, STRAFLE = 1, BOMB = 2, FUNEL = 3, LAZER = 4 }

    public Unit? unit;
    public AttackMode atkMode;
    public float timer;
    public BattleManager? battleMgr;
    public AttackManager? attackMgr;
    public Transform? body;
    public Transform? hpBar;
    public BoxCollider2D? boxCollider;
    public Animator? anim;
    public Transform? transPos;
    public Transform? bombPos;
    public bool attacked;
    public bool canTransport = true;

    protected override void Start()
    {
        battleMgr = BattleManager._instance;
        attackMgr = AttackManager._instance;
        unit ??= GetComponent<Unit>();
        body = Transform.Find("Body");
        hpBar = Transform.Find("HPBar");
        transPos = Transform.Find("TransportPos");
        bombPos = Transform.Find("Body/BombPt");
        boxCollider = GetComponent<BoxCollider2D>();
        anim = GetComponent<Animator>();
        timer = Rng.Range(2f, 3f);
        if (battleMgr.Alive()?.towerTank.Alive() is { } tank) BossMoves.Face(Transform, tank.Transform.Position.X);
    }

    public void Update()
    {
        var u = unit;
        // A dormant boss is not held back: it teleports into the view and wakes there.
        if (u != null && u.activeUnit && (u.cantAttack || u.cantMove)) return;
        if (timer > 0f)
        {
            timer -= Time.DeltaTime;
            if (!attacked)
            {
                string? method = atkMode switch
                {
                    AttackMode.STRAFLE => nameof(DoStrafe),
                    AttackMode.BOMB => nameof(DoBomb),
                    AttackMode.FUNEL => nameof(DoFunel),
                    AttackMode.LAZER => nameof(DoLazer),
                    _ => null,
                };
                if (method != null) Invoke(method, Rng.Range(1f, 1.5f));
                attacked = true;
            }
            return;
        }
        if (canTransport) TransportGo();
    }

    public void DoStrafe() => anim.Alive()?.SetTrigger("DoStrafe");
    public void DoFunel() => anim.Alive()?.SetTrigger("DoFunel");
    public void DoLazer() => anim.Alive()?.SetTrigger("DoLazer");

    public void DoBomb()
    {
        anim.Alive()?.SetTrigger("DoBomb");
        Sound.Play("EnergyPrepare");
    }

    public void TransportGo()
    {
        canTransport = false;
        Teleport.Flash(transPos, Transform, 1f, TransportHide);
        Teleport.WipeTargets(battleMgr.Alive());
    }

    public void TransportHide()
    {
        if (IsDestroyed) return;
        // The next stay is drawn first: its draws do not depend on the lists the caster leaves.
        Teleport.Hide(GameObject, unit, body, hpBar, boxCollider, battleMgr.Alive(), SetNewTarPos());
        Invoke(nameof(TransportOK), 0.3f);
    }

    public void TransportOK() => Teleport.Flash(transPos, Transform, 1f, TransportShow);

    public void TransportShow()
    {
        if (IsDestroyed) return;
        Teleport.Show(GameObject, unit, body, boxCollider, battleMgr.Alive());
        timer = Rng.Range(3f, 5f);
        canTransport = true;
    }

    /// <summary>
    /// The next stay, at the view's edge on the side away from the tank (the right edge when the
    /// tank is at or left of the centre): low for a laser, high for the rest.
    /// </summary>
    public Vector3 SetNewTarPos()
    {
        var bm = battleMgr.Alive();
        var tank = bm?.towerTank.Alive();
        int a = Rng.Range(0, 2);
        int b = Rng.Range(0, 3);
        attacked = false;
        if (bm == null || tank == null) return Transform.Position;
        var cam = BossMoves.CameraCentre(bm);
        float c = cam.X, cy = cam.Y, h = bm.halfCamSize.X, t = tank.Transform.Position.X;
        if (a == 1)
        {
            atkMode = AttackMode.LAZER;
            return new Vector3(c < t ? c - h + 1f : c + h - 1f, cy - 0.3f, 0f);
        }
        atkMode = b == 0 ? AttackMode.FUNEL : b == 1 ? AttackMode.BOMB : AttackMode.STRAFLE;
        float x = c < t ? c - h + Rng.Range(1f, 2f) : c + h - Rng.Range(1f, 2f);
        return new Vector3(x, cy + Rng.Range(1.5f, 3.5f), 0f);
    }

    /// <summary>Clip event: the energy ball at the closest foe.</summary>
    public void LaunchBomb()
    {
        var ball = Teleport.Ball(unit, bombPos, Transform, battleMgr.Alive());
        if (ball == null) return;
        ball.bulletNum = 2;
        ball.aoeRange = 4f;
        ball.effectScale = 0.8f;
    }

    /// <summary>Clip event: ten shines, 0.1 s apart.</summary>
    public void LaunchFunnel()
    {
        GenShine();
        for (int i = 1; i < 10; i++) Invoke(nameof(GenShine), i * 0.1f);
    }

    public void GenShine()
    {
        var u = unit;
        if (u == null) return;
        var p = Transform.Position + new Vector3(Rng.Range(-3f, 3f), Rng.Range(2f, 3f), 0f);
        var target = attackMgr.Alive()?.SetEnemyUnitTarget(Transform, 30f, Catalog.GroundType.ALL);
        Teleport.GenShine(u, p, target);
    }

    /// <summary>Clip event: the laser burns the tank once and every ground troop by a fifth each.</summary>
    public void DoLazerDamage()
    {
        var bm = battleMgr.Alive();
        var u = unit;
        if (bm == null || u == null) return;
        if (bm.towerTank.Alive() is { } tank) Teleport.Strike(attackMgr, u, tank, 1, true);
        for (int i = bm.groundFriends.Count - 1; i >= 0; i--)
            if (i < bm.groundFriends.Count && bm.groundFriends[i] is { } go && go.GetComponent<Unit>() is { } f) Teleport.Strike(attackMgr, u, f, 5, true);
    }

    /// <summary>Clip event: the strafe hits the tank and every troop; the flying ones show the blast.</summary>
    public void DoStrafeDamage()
    {
        var bm = battleMgr.Alive();
        var u = unit;
        if (bm == null || u == null) return;
        if (bm.towerTank.Alive() is { } tank) Teleport.Strike(attackMgr, u, tank, 1, true);
        for (int i = bm.allFriends.Count - 1; i >= 0; i--)
            if (i < bm.allFriends.Count && bm.allFriends[i] is { } go && go.GetComponent<Unit>() is { } f)
                Teleport.Strike(attackMgr, u, f, 1, f.groundType == Catalog.GroundType.AIR);
    }

    public void PlayLazerSound() => Sound.Play("ShiningFire");
    public void PlayStrafleSound() => Sound.Play("ShiningFire");

}
