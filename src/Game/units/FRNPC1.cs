using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>
/// An escorted character: follows the tank (or its guard target) and counts among the battle's
/// protected characters, so the battle is lost when the last of them dies.
/// </summary>
public sealed class FRNPC1 : Component, IUpdatable
{
    public Unit? unit;
    public bool holdDirection;
    public Transform? guardTar;
    /// <summary>The "UnitState" shown while standing.</summary>
    public int actionIndex;
    /// <summary>Keeps within 1 of the guard target instead of its own looser distance.</summary>
    public bool guarPoint;
    public float randomPos;
    public BattleManager? battleMgr;
    private bool counted;

    protected override void Start()
    {
        battleMgr = BattleManager._instance;
        unit ??= GetComponent<Unit>();
        var bm = battleMgr.Alive();
        if (unit != null)
        {
            unit.unitAnim = GetComponent<Animator>();
            unit.afterDeadAction += NPCDie;
        }
        if (bm != null)
        {
            bm.protectNPCs += 1;
            counted = true;
            if (guardTar == null && bm.towerTank.Alive() is { } tank) guardTar = tank.Transform;
        }
        randomPos = Rng.Range(-2f, 2f);
    }

    /// <summary>How close it keeps to its guard target: 1 when held to the point, else 0.5 to 4.5 by its draw.</summary>
    public float KeepDistance => guarPoint ? 1f : 2.5f + randomPos;

    public void Update()
    {
        var u = unit;
        if (u == null) return;
        var g = ArmsMath.Live(guardTar);
        if (g == null)
        {
            UnitPose.Set(u, UnitPose.Idle);
            return;
        }
        float dx = g.Position.X - Transform.Position.X;
        // The escort walks whether or not its unit may move: it is never stunned out of the column.
        if (MathF.Abs(dx) > KeepDistance)
        {
            int sign = dx > 0f ? 1 : -1;
            Transform.Position += new Vector3(sign * u.moveSpd * Time.DeltaTime, 0f, 0f);
            if (!holdDirection)
            {
                var s = u.unitScale;
                Transform.LocalScale = sign > 0 ? s : new Vector3(-s.X, s.Y, 1f);
            }
            UnitPose.Set(u, UnitPose.Moving);
        }
        else UnitPose.Set(u, actionIndex);
    }

    public void NPCDie()
    {
        var bm = battleMgr.Alive();
        if (bm == null || !counted) return;
        counted = false;
        bm.protectNPCs -= 1;
        bm.CheckProtectNPC();
    }
}
