using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>
/// The walking war machine: runs through a list of action codes, one at a time, reshuffled after
/// each pass. Walks and the gatling are driven every frame; the other attacks are started through
/// "UnitState" and carried out by the clips' events, which end each action with <see cref="FinishAction"/>.
/// </summary>
public sealed partial class HumanBoss2 : Component, IUpdatable
{
    public Unit? unit;
    public List<int> actList = new() { 0, 1, 2, 3, 4, 5, 6, 7 };
    public int actCount;
    public bool doingAct;
    public bool calMovPos;
    public bool openFire;
    public float idleTime = 1f;
    public float atkTimer;
    public Transform?[] firePts = Array.Empty<Transform?>();
    public ColliderHit?[] colliderHits = Array.Empty<ColliderHit?>();
    public float missileRot;
    public Vector3 missioleVictor;
    public int missileCount;
    public BattleManager? battleMgr;
    public Animator? anim;
    public Transform? mainCamera;
    public float movePosX;
    public bool runLeft;

    public const float DefaultWalkSpeed = 1.5f;

    protected override void Start()
    {
        battleMgr = BattleManager._instance;
        anim = GetComponent<Animator>();
        if (unit == null) unit = GetComponent<Unit>();
        var cam = battleMgr != null ? battleMgr.mainCamera : null;
        mainCamera = cam != null ? cam.Transform : null;
    }

    public void Update()
    {
        if (!ArmsMath.ShotDue(ref idleTime)) return;
        var u = unit;
        // A dormant boss is not held back; a woken one waits out stuns and the end-of-battle freeze.
        if (u != null && u.activeUnit && (u.cantAttack || u.cantMove)) return;
        if (doingAct) return;
        DoAction();
    }

    public int CurrentAction => actCount >= 0 && actCount < actList.Count ? actList[actCount] : -1;

    private void DoAction()
    {
        switch (CurrentAction)
        {
            case 1:
                DoGatling();
                SetFace();
                break;
            case 2:
                DoCannon();
                Begin();
                break;
            case 3:
                DoMissile();
                Begin();
                break;
            case 4:
                if (DistanceToPlayer() < 3f) FinishAction();
                else { DoBomb(); Begin(); }
                break;
            case 5:
                if (DistanceToPlayer() > 3f) FinishAction();
                else { DoSaw(); Begin(); }
                break;
            case 6:
                if (DistanceToPlayer() > 5f) FinishAction();
                else { DoKick(); Begin(); }
                break;
            case 0:
            case 7:
                if (!calMovPos) CalMovePos();
                DoActMove();
                break;
        }
    }

    private void Begin()
    {
        SetFace();
        doingAct = true;
    }

    /// <summary>x distance to the closest player unit (the tank when no troops are out); none counts as far.</summary>
    public float DistanceToPlayer()
    {
        var bm = battleMgr.Alive();
        var closest = bm != null ? bm.GetClosestPlayerUnit(Transform) : null;
        if (closest == null) return float.MaxValue;
        return MathF.Abs(closest.Transform.Position.X - Transform.Position.X);
    }

    private void SetState(int state) => anim.Alive()?.SetInteger("UnitState", state);

    public void FinishAction()
    {
        SetState(0);
        idleTime = Rng.Range(0.5f, 3f);
        atkTimer = 0f;
        missileCount = 0;
        doingAct = false;
        if (actCount >= actList.Count - 1)
        {
            actCount = 0;
            actList = RandomActList(actList);
        }
        else actCount++;
    }

    public static List<int> RandomActList(List<int> list) => RandomSortList(list);

    /// <summary>Inserts each code at a random place of the growing list: every order is possible.</summary>
    public static List<T> RandomSortList<T>(List<T> list)
    {
        var random = Rng.NewGeneral();
        var result = new List<T>(list.Count);
        foreach (var item in list) result.Insert(random.Next(0, result.Count + 1), item);
        return result;
    }

    private Unit? Tank => battleMgr.Alive() is { } bm ? bm.towerTank.Alive() : null;

    public void CalMovePos()
    {
        var tank = Tank;
        var bm = battleMgr.Alive();
        if (tank != null && bm != null)
        {
            float c = ArmsMath.Live(mainCamera) is { } cam ? cam.Position.X : 0f;
            float h = bm.halfCamSize.X;
            float t = tank.Transform.Position.X;
            if (runLeft)
            {
                movePosX = t + Between(3f, c + h - t) - 1f;
                runLeft = false;
            }
            else
            {
                movePosX = t - Between(3f, t - (c - h)) + 1f;
                runLeft = true;
            }
        }
        calMovPos = true;
    }

    // Near the view's edge the bounds cross; the pick still runs between them.
    private static float Between(float a, float b) => a <= b ? Rng.Range(a, b) : Rng.Range(b, a);

    public void DoActMove()
    {
        var p = Transform.Position;
        var s = Transform.LocalScale;
        // A kind whose row has no walking speed would never arrive; it walks at a steady pace instead.
        float spd = unit != null && unit.moveSpd > 0f ? unit.moveSpd : DefaultWalkSpeed;
        float step = spd * Time.DeltaTime;
        if (runLeft && p.X > movePosX)
        {
            Transform.Position = p with { X = p.X - step };
            SetState(1);
            Transform.LocalScale = new Vector3(-MathF.Abs(s.X), s.Y, 1f);
        }
        else if (!runLeft && p.X < movePosX)
        {
            Transform.Position = p with { X = p.X + step };
            SetState(1);
            Transform.LocalScale = new Vector3(MathF.Abs(s.X), s.Y, 1f);
        }
        else
        {
            calMovPos = false;
            FinishAction();
            SetFace();
        }
    }

    public void SetFace()
    {
        var tank = Tank;
        if (tank == null) return;
        Transform.LocalScale = Transform.Position.X > tank.Transform.Position.X ? new Vector3(-1f, 1f, 1f) : new Vector3(1f, 1f, 1f);
    }

    public void DoGatling()
    {
        SetState(3);
        if (!openFire) return;
        if (!ArmsMath.ShotDue(ref atkTimer)) return;
        Sound.Play("MachineGunFire");
        LaunchShootGunBullet(Pt(0), Pt(2), "LongUnitBL1", 1f, 5, 0.3f);
        LaunchShootGunBullet(Pt(1), Pt(3), "LongUnitBL1", 1f, 5, 0.3f);
        atkTimer = 0.05f;
    }

    public void DoCannon() => SetState(2);
    public void DoMissile() => SetState(4);
    public void DoBomb() => SetState(5);
    public void DoSaw() => SetState(7);
    public void DoKick() => SetState(6);


    private Transform? Pt(int i) => i >= 0 && i < firePts.Length ? ArmsMath.Live(firePts[i]) : null;
}
