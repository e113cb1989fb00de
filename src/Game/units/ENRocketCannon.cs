/*
 * Each Update keeps or replaces the attack target stored on the unit and turns both weapons toward
 * it. LaunchBullet reads that same target when the clip reaches its event, so a launch that finds
 * no live target does nothing. Aiming and firing share no other state.
 */
using IronColumn.Engine.Core;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;
using IronColumn.Game.Core;

namespace IronColumn.Game.Units;

/// <summary>A twin rocket launcher that aims and poses every frame but fires only when its clip calls <see cref="LaunchBullet"/>.</summary>
public sealed class ENRocketCannon : Component, IUpdatable
{
    public Unit? unit;
    public Transform? weapon1;
    public Transform? weapon2;
    public Transform? firePoint1;
    public Transform? firePoint2;
    public FlashAnimator? fireAnim1;
    public FlashAnimator? fireAnim2;
    public string bulletPath = "Bullet/";
    public string bulletName = "";
    public AttackManager? attackMgr;

    protected override void Awake() => unit ??= GetComponentInParent<Unit>();

    protected override void Start() => attackMgr = AttackManager._instance;

    public void Update()
    {
        var u = unit;
        if (u == null || !u.activeUnit) return;
        if (u.cantAttack)
        {
            u.atkTarget = null;
            return;
        }
        var target = ArmsMath.Live(u.atkTarget);
        if (target == null)
        {
            // Picking uses up this frame, so the weapons turn to a new target in a later Update at
            // the earliest.
            UnitTargeting.Pick(attackMgr, u, u.GameObject.Tag, ownObject: false);
            return;
        }
        // The comparison is strict: with a range of 8, a target at 8 is kept and one at 8.1 is
        // dropped, leaving the next pick to a later Update.
        if (ArmsMath.DistanceX(target.Position, u.Transform.Position) > u.atkRange)
        {
            u.atkTarget = null;
            return;
        }
        MarineAim.Aim(u, weapon1, weapon2, target, attackMgr);
    }

    /// <summary>The clip's event: two rockets without an area of their own.</summary>
    public void LaunchBullet()
    {
        var u = unit;
        var target = u != null ? ArmsMath.Live(u.atkTarget) : null;
        // Aim is measured from firePoint1, so nothing launches without it; a missing firePoint2
        // costs only its own rocket.
        if (u == null || target == null || firePoint1 == null) return;
        fireAnim1.Alive()?.SetTrigger("SetFire");
        fireAnim2.Alive()?.SetTrigger("SetFire");
        Sound.Play("RocketFire", 0.5f);
        var dir = ArmsMath.Direction(firePoint1.Position, target.Position);
        float rot = ArmsMath.AimAngle(firePoint1.Position, target.Position);
        // Both rockets get the heading computed from firePoint1, so they do not converge on the
        // target.
        foreach (var p in new[] { firePoint1, firePoint2 })
        {
            if (p == null) continue;
            var bl = StraightShot.Launch(TemplatePath.Join(bulletPath, bulletName), p.Position, rot, dir, u);
            if (bl == null) continue;
            bl.soundName = "ExplosionSmall";
        }
    }
}
