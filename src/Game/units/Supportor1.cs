/*
 * Drives two separate jobs from Update: shooting at the unit's atkTarget and setting down turrets.
 * The first keeps, drops or picks the target, and AttackToTar aims each frame but fires only when
 * atkTimer is due, through LaunchBullet or DoDamage. The second runs on genCDTimer and calls
 * GenWeapon, with or without a target. Both stand still while the unit is inactive or cannot
 * attack. Start must set the manager and the first turret delay before Update counts.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;
using IronColumn.Game.Core;

namespace IronColumn.Game.Units;

/// <summary>
/// The support troop: fights like infantry (its arm aims, it fires bullets from a muzzle or hits
/// directly) and on a timer of its own sets down small automatic turrets near itself.
/// </summary>
public sealed class Supportor1 : Component, IUpdatable
{
    public Unit? unit;
    public FlashAnimator? fireAnim;
    /// <summary>The aiming arm.</summary>
    public Transform? weapon;
    public string soundName = "ShiningFire1";
    public string effectName = "GunSplash1";
    /// <summary>With a muzzle the troop fires bullets; without one it hits directly.</summary>
    public Transform? firePoint;
    public string bulletName = "";
    public string genName = "";
    public float genCD;
    public float genLifeTime;
    public float genCDTimer;
    public AttackManager? attackMgr;
    public float atkTimer;

    protected override void Awake() => unit ??= GetComponent<Unit>();

    /// <summary>
    /// The first turret delay is half of genCD but at most 1.5: a genCD of 2 gives 1, a genCD of 10
    /// gives 1.5.
    /// </summary>
    protected override void Start()
    {
        attackMgr = AttackManager._instance;
        // The first turret comes early.
        genCDTimer = MathF.Min(genCD * 0.5f, 1.5f);
    }

    public void Update()
    {
        var u = unit;
        if (u == null || !u.activeUnit) return;
        // Returning here also holds genCDTimer where it is, so the wait for a turret resumes once
        // the unit can attack again.
        if (u.cantAttack)
        {
            u.atkTarget = null;
            return;
        }
        var target = ArmsMath.Live(u.atkTarget);
        if (target != null)
        {
            // Only the horizontal distance counts. A target out of reach is let go here, and
            // picking a new one waits for the next frame.
            if (ArmsMath.DistanceX(target.Position, Transform.Position) <= u.atkRange) AttackToTar(target);
            else u.atkTarget = null;
        }
        else
        {
            UnitTargeting.Pick(attackMgr, u, GameObject.Tag, ownObject: false);
        }
        if (!ArmsMath.ShotDue(ref genCDTimer)) return;
        GenWeapon();
        // Reset even when GenWeapon got no turret from its template, so a failed try waits the
        // full genCD as well.
        genCDTimer = genCD;
    }

    /// <summary>
    /// Expects a unit, which Update has checked. atkTimer runs only through this call, so it stands
    /// still while no target is in reach.
    /// </summary>
    public void AttackToTar(Transform target)
    {
        var u = unit!;
        MarineAim.Aim(u, weapon, null, target, attackMgr);
        if (!ArmsMath.ShotDue(ref atkTimer)) return;
        if (firePoint != null) LaunchBullet();
        else DoDamage();
        atkTimer = u.atkSpd;
    }

    public void LaunchBullet()
    {
        var u = unit;
        // Reads the unit's own target again instead of being handed the one AttackToTar aimed at;
        // if it is gone no shot leaves, yet atkTimer still restarts.
        var target = u != null ? ArmsMath.Live(u.atkTarget) : null;
        if (u == null || target == null || firePoint == null) return;
        fireAnim.Alive()?.SetTrigger("SetFire");
        Sound.Play(soundName, 0.5f);
        var bl = StraightShot.Aimed(TemplatePath.Join("Bullet/", bulletName), firePoint.Position, target.Position, u);
        if (bl == null) return;
        bl.soundName = "ExplosionSmall";
        bl.activeSpdDown = u.ID == 124001;
    }

    public void DoDamage()
    {
        var u = unit;
        var defender = u != null ? CannonKit.UnitOf(u.atkTarget) : null;
        if (u == null || defender == null) return;
        fireAnim.Alive()?.SetTrigger("SetFire");
        Sound.Play(soundName, 0.5f);
        // The damage is negated because SetUnitHP takes a change in HP; without an attack manager
        // the hit costs nothing but still shows its splash.
        defender.SetUnitHP(-(attackMgr != null ? attackMgr.CalDamage(u, defender) : 0f));
        var from = fireAnim != null ? fireAnim.Transform.Position : Transform.Position;
        MarineAim.Splash(effectName, from, defender, 0.7f);
    }

    public void GenWeapon()
    {
        var u = unit;
        if (u == null) return;
        Sound.Play("Smoke", 0.1f);
        var at = u.Transform.Position + new System.Numerics.Vector3(Rng.Range(-3f, 3f), 1f, 0f);
        // A troop order of 10 puts the turret at 11 and the generation effect at 12, so the turret
        // draws over the troop and the effect over both.
        int order = TroopOrder(u);
        var fx = Templates.Instantiate("Effect/Generation", at, 0f);
        if (fx != null && order != int.MinValue) BattleVisuals.SetSortingOrder(fx, order + 2);
        var turret = Templates.Instantiate(TemplatePath.Join(TemplatePath.Weapon, genName), at, 0f);
        if (turret == null) return;
        var gun = turret.GetComponent<AutoDirectShootCannon>();
        if (gun != null)
        {
            gun.unit = u;
            gun.lifeTimer = genLifeTime;
        }
        var group = turret.GetComponent<SortingGroup>();
        if (group != null && order != int.MinValue) group.SortingOrder = order + 1;
    }

    /// <summary>The troop's sorting-group order; none when it draws without a group.</summary>
    private static int TroopOrder(Unit u)
    {
        var group = u.GameObject.GetComponent<SortingGroup>();
        // int.MinValue marks that there is no group, and GenWeapon then leaves both orders as the
        // templates have them.
        return group != null ? group.SortingOrder : int.MinValue;
    }
}
