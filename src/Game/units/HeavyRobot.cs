using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>
/// A heavy walking robot of either side. Before its first frame it takes one of four loadouts
/// (gatling, cannon, missile pods or kick) that shows its arm guns and reshapes its stats; then it
/// walks up to its target and starts the loadout's clip whenever its timer allows. The clips fire
/// through the events and hand the robot back with <see cref="FinishAction"/>.
/// </summary>
public sealed partial class HeavyRobot : Component, IUpdatable
{
    public Unit? unit;
    /// <summary>DEFENCE in the template means a loadout is drawn at random.</summary>
    public UnitType unitType = UnitType.DEFENCE;
    public Animator? anim;
    public float missileRot;
    public Vector3 missioleVictor;
    public int missileCount;
    public Transform?[] firePts = Array.Empty<Transform?>();
    public ColliderHit? colliderHit;
    public BattleManager? battleMgr;
    public AttackManager? attackMgr;
    public float atkTimer;
    public bool attack;

    public const int StateIdle = 0, StateWalk = 1, StateKick = 2, StateGatling = 3, StateCannon = 4, StateMissile = 5;
    // Two times the square root of two: the loadouts' common stat factor.
    public const float Factor = 2.828427f;

    protected override void Start()
    {
        battleMgr = BattleManager._instance;
        attackMgr = AttackManager._instance;
        unit ??= GetComponent<Unit>();
        anim ??= GetComponent<Animator>();
        SetTypeData();
    }

    public void SetTypeData()
    {
        if (unitType == UnitType.DEFENCE)
        {
            int r = Rng.Range(0, 4);
            unitType = r == 0 ? UnitType.BALANCE : (UnitType)r;
        }
        ApplyLoadout();
    }

    /// <summary>The loadout's stats on the unit, when its type says they are not there yet.</summary>
    private void ApplyLoadout()
    {
        var u = unit;
        if (u == null || u.type == unitType) return;
        u.type = unitType;
        switch (unitType)
        {
            case UnitType.SHOOT:
                Reshape(u, 0.9f * Factor, null, 1.25f, 0.9f * Factor, 16, 6f);
                OpenArms("Gatling");
                break;
            case UnitType.BOMB:
                Reshape(u, 2f / 3f * Factor, u.shield * 2f / 3f, 1.5f, 1.5f * Factor, 2, 10f);
                OpenArms("Cannon");
                break;
            case UnitType.SUPPORT:
                Reshape(u, 2f / 3f * Factor, u.shield * 2f / 3f, 1.5f, 1.5f * Factor, 10, 12f);
                u.groundType = GroundType.ALL;
                break;
        }
        u.subMoveRange = u.atkRange - 0.3f;
    }

    private static void Reshape(Unit u, float hp, float? armour, float shield, float atk, int bulletNum, float range)
    {
        u.hp *= hp;
        u.maxHp *= hp;
        u.maxHPOrigin *= hp;
        if (armour is float a) u.armor = u.armorOrigin = a;
        u.shield *= shield;
        u.shieldOrigin = u.shield;
        u.atk *= atk;
        u.atkOrigin = u.atk;
        u.bulletNum = bulletNum;
        u.atkRange = range;
    }

    private void OpenArms(string barrel)
    {
        Turn("Body/ArmL/CannonL/CoverLUp", 20f);
        Turn("Body/ArmL/CannonL/CoverLDown", -7.95f);
        Show("Body/ArmL/CannonL/GunBase");
        Show("Body/ArmL/CannonL/GunBase/" + barrel);
        Turn("Body/ArmR/CannonL/CoverLUp", 17.49f);
        Turn("Body/ArmR/CannonL/CoverLDown", -6.39f);
        Show("Body/ArmR/CannonL/GunBase");
        Show("Body/ArmR/CannonL/GunBase/" + barrel);
    }

    private void Turn(string path, float angle)
    {
        if (Transform.Find(path) is { } t) t.LocalAngle = angle;
    }

    private void Show(string path) => Transform.Find(path)?.GameObject.SetActive(true);

    public void Update()
    {
        var u = unit;
        if (u == null) return;
        // A robot placed in a scene loads its table stats only when its stage wakes it, after its
        // first frame: the drawn loadout then reshapes the fresh stats.
        if (u.type != unitType) ApplyLoadout();
        if (!u.activeUnit)
        {
            EntryWalk.Step(u, StateWalk);
            return;
        }
        if (u.cantMove) u.moveTarget = null;
        else if (ArmsMath.Live(u.moveTarget) is { } mt)
        {
            float dx = mt.Position.X - Transform.Position.X;
            float step = u.moveSpd * Time.DeltaTime;
            if (dx > u.moveRange)
            {
                Transform.Position += new Vector3(step, 0f, 0f);
                SetState(StateWalk);
                Transform.LocalScale = u.unitScale;
                return;
            }
            if (dx < -u.moveRange)
            {
                Transform.Position -= new Vector3(step, 0f, 0f);
                SetState(StateWalk);
                Transform.LocalScale = new Vector3(-MathF.Abs(u.unitScale.X), u.unitScale.Y, 1f);
                return;
            }
        }
        if (ArmsMath.Live(u.atkTarget) != null) DoAttack();
        else
        {
            // An attack clip that is still playing keeps its pose.
            if (!attack) SetState(StateIdle);
            SetTarget();
        }
    }

    public void SetTarget()
    {
        var u = unit;
        if (u == null) return;
        if (ArmsMath.Live(u.moveTarget) is { } mt) u.atkTarget = mt;
        else UnitTargeting.Pick(attackMgr, u, Tag, ownObject: true);
        if (u.cantMove) return;
        // Nothing in reach: it heads for the nearest foe and picks it once it has walked into reach.
        u.moveTarget = u.atkTarget ?? attackMgr.Alive()?.NearestFoe(u, Tag);
    }

    public void DoAttack()
    {
        var u = unit!;
        if (u.cantAttack)
        {
            u.atkTarget = null;
            return;
        }
        var target = ArmsMath.Live(u.atkTarget);
        if (target == null)
        {
            SetTarget();
            return;
        }
        if (attack) return;
        if (!ArmsMath.ShotDue(ref atkTimer)) return;
        if (ArmsMath.DistanceX(target.Position, Transform.Position) <= u.atkRange)
        {
            attack = true;
            // Woken within reach it never walked, so it still faces the way it was built.
            UnitPose.FaceToward(u, target.Position.X);
            SetState(unitType switch
            {
                UnitType.SHOOT => StateGatling,
                UnitType.BOMB => StateCannon,
                UnitType.SUPPORT => StateMissile,
                _ => StateKick,
            });
        }
        else u.atkTarget = null;
        atkTimer = u.atkSpd;
    }

    public void FinishAction()
    {
        SetState(StateIdle);
        attack = false;
        missileCount = 0;
    }

    private void SetState(int state)
    {
        if (anim.Alive() is { } a) a.SetInteger("UnitState", state);
        else if (unit != null) UnitPose.Set(unit, state);
    }

    public int State => anim.Alive() is { } a ? a.GetInteger("UnitState") : unit != null ? UnitPose.Get(unit) : 0;


    private Transform? Pt(int i) => i >= 0 && i < firePts.Length ? ArmsMath.Live(firePts[i]) : null;
}
