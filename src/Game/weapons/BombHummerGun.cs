/*
 * Aims, extends and swings a hammer. Each Update settles the target first, then moves the head out
 * toward it or pulls it in through Retract, and last turns the mount and stretches the stick to
 * the head. The flag canRotate carries the outcome: it gates the swing here and the release of
 * BombHummer's strike latch. BombHummer also flips the sign of weapon.atkSpd, so the two share
 * that value as the swing's direction.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Weapons;

/// <summary>
/// A hammer on a telescopic stick that swings round the mount. The head reaches toward the target
/// and each ground strike reverses the swing; the swing rate is the weapon's signed attack speed.
/// </summary>
public sealed class BombHummerGun : Component, IUpdatable
{
    public const float MinReach = 1.6f;
    public const float ExtendSpeed = 10f;

    public Weapon? weapon;
    public AttackManager? attackMgr;
    public BattleManager? battleMgr;
    public Transform? hummer;
    public Transform? stick;
    public bool canRotate;
    public bool activeVertigo;

    protected override void Awake() => weapon ??= GetComponent<Weapon>();

    protected override void Start()
    {
        attackMgr = AttackManager._instance;
        battleMgr = BattleManager._instance;
        hummer = Transform.Find("Hummer");
        stick = Transform.Find("Stick");
        if (weapon != null) weapon.atkSpd = -weapon.atkSpd;
    }

    public void Update()
    {
        var w = weapon;
        var owner = w != null ? w.unit.Alive() : null;
        if (w == null || owner == null || hummer == null) return;
        if (owner.cantAttack)
        {
            w.atkTarget = null;
            // A barred owner's head comes in without swinging, unlike the search for a target
            // below, which keeps the swing going until the head is home.
            Retract(false);
            return;
        }
        attackMgr ??= AttackManager._instance;
        var tankPos = owner.Transform.Position;
        var focus = attackMgr != null ? attackMgr.focusTar : null;
        if (focus != null && w.atkTarget != focus)
        {
            var fu = focus.GameObject.GetComponent<Unit>();
            if (fu != null && (w.groundType == GroundType.ALL || w.groundType == fu.groundType)
                && ArmsMath.DistanceX(tankPos, focus.Position) <= w.atkRange)
                w.atkTarget = focus;
        }

        w.atkTarget = ArmsMath.Live(w.atkTarget);
        if (w.atkTarget == null)
        {
            w.atkTarget = attackMgr.Alive()?.SetGunTargetSelf(w);
            if (!Retract(true)) return;
        }
        else if (ArmsMath.DistanceX(w.atkTarget.Position, tankPos) > w.atkRange)
        {
            // Only the target is dropped here; canRotate keeps its value for this frame, and the
            // next Update searches again or pulls the head in.
            w.atkTarget = null;
        }
        else
        {
            canRotate = true;
            // Reaches a quarter beyond the distance in x, but no less than MinReach: a target 4
            // away gives 5, one 1 away gives 1.6 rather than 1.25.
            float reach = MathF.Max(MinReach, 1.25f * ArmsMath.DistanceX(Transform.Position, w.atkTarget.Position));
            var local = hummer.LocalPosition;
            // The head slides out at ExtendSpeed and snaps to the reach once within 0.1 of it. It
            // also snaps inward when the target comes closer.
            hummer.LocalPosition = local.Y < reach - 0.1f
                ? new Vector3(0f, local.Y + ExtendSpeed * Time.DeltaTime, 0f)
                : new Vector3(0f, reach, 0f);
        }

        if (!canRotate) return;
        // The sign of atkSpd sets the direction: -0.2 turns the mount by -2 degrees per update.
        Transform.LocalAngle += w.atkSpd * 10f;
        if (stick != null)
        {
            float d = Vector2.Distance(new Vector2(Transform.Position.X, Transform.Position.Y), new Vector2(hummer.Position.X, hummer.Position.Y));
            stick.LocalScale = new Vector3(0.8f, 12.5f * d, 0f);
        }
    }

    /// <summary>Pulls the head in; false once it is home, when the swing stops for this frame.</summary>
    private bool Retract(bool swing)
    {
        // Update has already returned when hummer is null, so any new caller must make the same
        // check.
        var h = hummer!;
        if (h.LocalPosition.Y > 0f)
        {
            h.LocalPosition = new Vector3(0f, MathF.Max(0f, h.LocalPosition.Y - ExtendSpeed * Time.DeltaTime), 0f);
            canRotate = swing;
            return true;
        }
        h.LocalPosition = Vector3.Zero;
        canRotate = false;
        if (stick != null) stick.LocalScale = new Vector3(0.8f, 0f, 0f);
        return false;
    }
}
