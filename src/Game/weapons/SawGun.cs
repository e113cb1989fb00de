using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Weapons;

/// <summary>
/// The saw: while a target is in reach the gun spins and swings its blade round on a stick as long
/// as the target is far, so the blade sweeps through it once per turn; the blade cuts on contact.
/// </summary>
public sealed class SawGun : Component, IFixedUpdatable
{
    public AttackManager? attackMgr;
    public BattleManager? battleMgr;
    public Transform? saw;
    public Transform? stick;
    public Weapon? weapon;
    public bool canRotate;
    public bool activeHPSuck;

    public const float BladeSpeed = 10f;

    protected override void Awake() => weapon ??= GetComponent<Weapon>();

    protected override void Start()
    {
        attackMgr = AttackManager._instance;
        battleMgr = BattleManager._instance;
        saw = Transform.Find("Saw");
        stick = Transform.Find("Stick");
    }

    public void FixedUpdate()
    {
        var w = weapon;
        if (w == null || w.unit == null || saw == null) return;
        float dt = Time.FixedDeltaTime;
        attackMgr ??= AttackManager._instance;
        var step = CannonKit.TargetStep(w, w.unit, attackMgr);
        if (step == CannonKit.Reach.Barred)
        {
            Retract(dt);
            return;
        }
        if (step == CannonKit.Reach.NoTarget)
        {
            if (!Retract(dt)) return;
        }
        else if (step == CannonKit.Reach.InReach)
        {
            canRotate = true;
            float reach = MathF.Abs(Transform.Position.X - w.atkTarget!.Position.X) * 1.25f;
            float y = saw.LocalPosition.Y;
            saw.LocalPosition = new Vector3(0f, y < reach - 0.1f ? y + BladeSpeed * dt : reach, 0f);
            saw.LocalScale = Vector3.One;
        }
        if (!canRotate) return;
        Transform.LocalAngle -= 5f;
        if (stick != null)
        {
            var d = saw.Position - Transform.Position;
            stick.LocalScale = new Vector3(0.8f, new Vector2(d.X, d.Y).Length() * 10f * 1.25f, 0f);
        }
    }

    /// <summary>Pulls the blade home; false once it is home and folded.</summary>
    private bool Retract(float dt)
    {
        var y = saw!.LocalPosition.Y;
        if (y > 0f)
        {
            saw.LocalPosition = new Vector3(0f, MathF.Max(0f, y - BladeSpeed * dt), 0f);
            canRotate = true;
            return true;
        }
        saw.LocalPosition = Vector3.Zero;
        saw.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        canRotate = false;
        return false;
    }
}
