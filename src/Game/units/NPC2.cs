using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>
/// A sabotage character: walks to its point, works on the enemy building it is sent to a fixed
/// number of blows, blows it up and wins the battle a second later. Its own death loses at once.
/// </summary>
public sealed class NPC2 : Component, IUpdatable
{
    public Unit? unit;
    public float maxHP = 500f;
    public float armor = 1.11f;
    public float shield = 1.11f;
    public float mobility = 20f;
    public UnitType type = UnitType.DEFENCE;
    public GroundType groundType = GroundType.GROUND;
    public GroundType atkType = GroundType.GROUND;
    public SizeType sizeType = SizeType.LARGE;
    public SizeType atkSizeType = SizeType.LARGE;
    public float moveSpd = 0.5f;
    public Animator? anim;
    // The scene's work point and building: a caster that vanishes wipes every friend's targets, and
    // the work must survive that.
    private Transform? workPoint;
    private Transform? building;

    public const int StateIdle = 0, StateWalk = 1, StateWork = 2;

    protected override void Start()
    {
        anim = GetComponent<Animator>();
        unit ??= GetComponent<Unit>();
        var u = unit;
        if (u == null) return;
        u.unitAnim = anim;
        NpcStats.Body(u, maxHP, armor, shield, mobility);
        NpcStats.Kinds(u, type, groundType, atkType, sizeType, atkSizeType);
        NpcStats.Ready(u, moveSpd, 5);
        NpcStats.Born(u);
        u.beforeDeadAction += SetLose;
        // A mission brings the saboteur in with no orders: its work is the depot of the scene.
        if (u.moveTarget == null && u.atkTarget == null && EnemyBuilding2.Nearest(Transform.Position.X) is { } depot)
        {
            u.atkTarget = depot.Transform;
            u.moveTarget = depot.WorkPoint;
        }
    }

    public void Update()
    {
        var u = unit;
        if (u == null || u.cantMove) return;
        workPoint = ArmsMath.Live(u.moveTarget) ?? ArmsMath.Live(workPoint);
        building = ArmsMath.Live(u.atkTarget) ?? ArmsMath.Live(building);
        if (u.moveTarget == null && workPoint != null) u.moveTarget = workPoint;
        if (u.atkTarget == null && building != null && !u.cantAttack) u.atkTarget = building;
        if (workPoint == null)
        {
            UnitPose.Set(u, StateIdle);
            return;
        }
        float dx = workPoint.Position.X - Transform.Position.X;
        if (MathF.Abs(dx) > 0.1f)
        {
            int sign = dx > 0f ? 1 : -1;
            Transform.Position += new Vector3(sign * u.moveSpd * Time.DeltaTime, 0f, 0f);
            var s = Transform.LocalScale;
            Transform.LocalScale = new Vector3(sign * MathF.Abs(s.X), s.Y, s.Z);
            UnitPose.Set(u, StateWalk);
        }
        else UnitPose.Set(u, u.cantAttack ? StateIdle : StateWork);
    }

    /// <summary>Clip event, once per blow of the work: the last blow brings the building down.</summary>
    public void CheckAttack()
    {
        var u = unit;
        if (u == null || u.cantAttack) return;
        if (u.bulletNum <= 0)
        {
            u.cantAttack = true;
            var target = ArmsMath.Live(u.atkTarget) ?? ArmsMath.Live(building);
            target?.GameObject.GetComponent<EnemyBuilding2>()?.BuildingDestroy();
            UnitPose.Set(u, StateIdle);
            Invoke(nameof(SetWin), 1f);
            return;
        }
        u.bulletNum -= 1;
    }

    public void SetLose() => BattleManager._instance.Alive()?.LevelComplete(false);

    public void SetWin() => BattleManager._instance.Alive()?.LevelComplete(true);
}
