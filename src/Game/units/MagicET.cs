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
/// The teleporting caster: it starts in a teleport, and at each stay high at one edge of the view
/// throws one energy ball at the closest foe before it vanishes again.
/// </summary>
public sealed class MagicET : Component, IUpdatable
{
    public Unit? unit;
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
    /// <summary>The funnel attack instead of the ball; cleared before the first frame, so it always throws balls.</summary>
    public bool shootMode;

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
        shootMode = false;
        TransportGo();
        if (battleMgr.Alive()?.towerTank.Alive() is { } tank) BossMoves.Face(Transform, tank.Transform.Position.X);
    }

    public void Update()
    {
        var u = unit;
        if (u != null && u.activeUnit && (u.cantAttack || u.cantMove)) return;
        if (timer > 0f)
        {
            timer -= Time.DeltaTime;
            if (!attacked)
            {
                attacked = true;
                if (shootMode) anim.Alive()?.SetTrigger("DoFunel");
                else
                {
                    anim.Alive()?.SetTrigger("DoBomb");
                    Sound.Play("EnergyPrepare");
                }
            }
            return;
        }
        if (canTransport) TransportGo();
    }

    public void TransportGo()
    {
        canTransport = false;
        Teleport.Flash(transPos, Transform, 0.3f, TransportHide);
        Teleport.WipeTargets(battleMgr.Alive());
    }

    public void TransportHide()
    {
        if (IsDestroyed) return;
        // The next stay is drawn first: its draws do not depend on the lists the caster leaves.
        Teleport.Hide(GameObject, unit, body, hpBar, boxCollider, battleMgr.Alive(), SetNewTarPos());
        Invoke(nameof(TransportOK), 0.3f);
    }

    public void TransportOK() => Teleport.Flash(transPos, Transform, 0.3f, TransportShow);

    public void TransportShow()
    {
        if (IsDestroyed) return;
        Teleport.Show(GameObject, unit, body, boxCollider, battleMgr.Alive());
        timer = unit != null ? unit.atkSpd : 1f;
        canTransport = true;
    }

    /// <summary>High at either edge of the view, with equal chance.</summary>
    public Vector3 SetNewTarPos()
    {
        attacked = false;
        var bm = battleMgr.Alive();
        if (bm == null || bm.towerTank.Alive() == null) return Transform.Position;
        var cam = BossMoves.CameraCentre(bm);
        float h = bm.halfCamSize.X;
        float x = Rng.Range(0, 2) == 0 ? cam.X - h + Rng.Range(1f, 2f) : cam.X + h - Rng.Range(1f, 2f);
        return new Vector3(x, cam.Y + Rng.Range(1.5f, 3.5f), 0f);
    }

    /// <summary>Clip event: the energy ball at the closest foe.</summary>
    public void LaunchBomb()
    {
        var ball = Teleport.Ball(unit, bombPos, Transform, battleMgr.Alive());
        if (ball == null) return;
        ball.bulletNum = 7;
        ball.aoeRange = 3f;
    }

    /// <summary>Clip event of the funnel attack: ten shines, 0.1 s apart.</summary>
    public void LaunchFunnel()
    {
        GenShine();
        for (int i = 1; i < 10; i++) Invoke(nameof(GenShine), i * 0.1f);
    }

    public void GenShine()
    {
        if (unit == null) return;
        var p = Transform.Position + new Vector3(Rng.Range(-3f, 3f), Rng.Range(2f, 3f), 0f);
        Teleport.GenShine(unit, p, attackMgr.Alive()?.SetEnemyUnitTarget(Transform, 30f, Catalog.GroundType.ALL));
    }

}
