/*
 * Runs a healer that walks among its own side and heals on a timer. Until the unit is active,
 * Update only walks it toward the camera. After that each frame handles healing first and movement
 * second, so a unit that cannot move can still heal. SetHealTar chooses unit.moveTarget, MoveToTar
 * walks there, and clearing moveTarget is the signal that makes a later frame choose again.
 */
using System.Numerics;
using IronColumn.Engine.Audio;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>
/// The enemy medic: never attacks; every interval it heals each ground enemy near it (itself
/// too) and it walks from one fellow enemy to another, re-chosen every 3 s. It moves itself.
/// </summary>
public sealed class Medician : Component, IUpdatable
{
    public Unit? unit;
    public BattleManager? battleMgr;
    public AudioSource? audioSource;
    public float atkSpdTimer;
    public FlashAnimator? healAnim;
    public float reSearchTimer;

    protected override void Awake()
    {
        unit ??= GetComponent<Unit>();
        battleMgr = BattleManager._instance;
        audioSource = GetComponent<AudioSource>();
    }

    public void Update()
    {
        var u = unit;
        if (u == null) return;
        if (!u.activeUnit)
        {
            var cam = MoveTargets.Camera();
            if (cam != null) Walk(u, cam.Position.X - u.Transform.Position.X);
            return;
        }
        if (!u.cantAttack)
        {
            if (atkSpdTimer > 0f) atkSpdTimer -= Time.DeltaTime;
            else
            {
                MedicHeal();
                atkSpdTimer = u.atkSpd;
            }
        }
        if (u.cantMove)
        {
            // Returning here also holds reSearchTimer still; with the target cleared, a new one is
            // chosen once the unit can move again.
            u.moveTarget = null;
            UnitPose.Set(u, UnitPose.Idle);
            return;
        }
        var mt = ArmsMath.Live(u.moveTarget);
        if (mt != null)
        {
            MoveToTar(mt);
            // A target without the enemy tag is only a fallback from SetHealTar, so it is dropped
            // while groundEnemies has any entry.
            if (!mt.GameObject.CompareTag(Tags.Enemy) && battleMgr != null && battleMgr.groundEnemies.Count > 0) u.moveTarget = null;
        }
        else
        {
            SetHealTar();
            UnitPose.Set(u, UnitPose.Idle);
        }
        if (!ArmsMath.ShotDue(ref reSearchTimer)) return;
        // Only clears the target; the next frame that may move finds none and calls SetHealTar.
        u.moveTarget = null;
        reSearchTimer = 3f;
    }

    private static void Walk(Unit u, float dx)
    {
        // Within moveRange on either side nothing happens, not even a pose change, which is why
        // MoveToTar sets the idle pose itself.
        if (dx > u.moveRange) Step(u, 1);
        else if (dx < -u.moveRange) Step(u, -1);
    }

    private static void Step(Unit u, int sign)
    {
        u.Transform.Position += new Vector3(sign * u.moveSpd * Time.DeltaTime, 0f, 0f);
        UnitPose.Set(u, UnitPose.Moving);
        UnitPose.Face(u, sign > 0);
    }

    private readonly List<GameObject> healScratch = new();

    public void MedicHeal()
    {
        var u = unit;
        if (u == null || battleMgr == null) return;
        healAnim.Alive()?.SetTrigger("SetFire");
        // Scaling by the interval keeps healing per second at atk / bulletNum: with atkSpd 2, atk
        // 10 and bulletNum 4, each pulse gives 5. A bulletNum of 0 skips the division.
        float amount = u.bulletNum != 0 ? u.atkSpd * u.atk / u.bulletNum : u.atkSpd * u.atk;
        var p = u.Transform.Position;
        // A snapshot: a heal may change the list it walks.
        healScratch.Clear();
        healScratch.AddRange(battleMgr.groundEnemies);
        foreach (var go in healScratch)
        {
            if (go == null) continue;
            var q = go.Transform.Position;
            if (new Vector2(q.X - p.X, q.Y - p.Y).Length() > u.atkRange) continue;
            go.GetComponent<Unit>()?.SetUnitHP(amount);
        }
    }

    private static bool IsFellow(GameObject? g, Unit u) => g != null && g != u.GameObject;

    public void MoveToTar(Transform target)
    {
        var u = unit!;
        float dx = target.Position.X - u.Transform.Position.X;
        if (dx > u.moveRange || dx < -u.moveRange) Walk(u, dx);
        else UnitPose.Set(u, UnitPose.Idle);
    }

    public void SetHealTar()
    {
        var u = unit;
        if (u == null || battleMgr == null) return;
        var ground = battleMgr.groundEnemies;
        // Fellows are counted first so that one draw can choose among them without building a
        // list. With 3 fellows and a pick of 2, the countdown passes two and stops at the third.
        int fellows = 0;
        foreach (var g in ground)
            if (IsFellow(g, u)) fellows++;
        if (fellows > 0)
        {
            int pick = Rng.Range(0, fellows);
            foreach (var g in ground)
            {
                if (!IsFellow(g, u)) continue;
                if (pick-- == 0)
                {
                    u.moveTarget = g.Transform;
                    return;
                }
            }
        }
        // With no fellow left, the medic follows the closest player ground unit, or nothing if
        // there is none. Only this path sets atkTarget.
        var friend = battleMgr.GetClosestPlayerGroundUnit(u.Transform);
        u.moveTarget = friend != null ? friend.Transform : null;
        u.atkTarget = u.moveTarget;
    }
}
