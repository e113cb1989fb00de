/*
 * Aims a thrower at a target and launches grenades whose speed is solved so that gravity brings
 * them down on it. Start takes range, interval and radius from the weapon, or from the parent unit
 * when there is no weapon. Update then finds a target, drops it when it is out of range, or hands
 * it to AttackToTar, which computes the throw, turns the gun and runs the reload timer. The
 * velocity is left in a field for LaunchBullet, so AttackToTar must have run before a grenade is
 * thrown.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// Lobs grenades on an arc that lands on the target point. Serves a tank's cannon (with a
/// <see cref="Weapon"/>) and a unit's own thrower (without one).
/// </summary>
public sealed class ThrowGun : Component, IUpdatable
{
    public const float ThrowSpeed = 5f;
    public const float Gravity = 9.8f;

    public Unit? unit;
    public Weapon? weapon;
    public bool gunCanSetUnitFace;
    public string fireSound = "ThrowFire";
    public float volume = 0.5f;
    public FlashAnimator? fireAnim;
    public Transform? firePoint;
    public Transform? gunPoint;
    public Vector2 damageRadius;
    public float effectScale = 0.4f;
    public string bulletName = "";
    public float atkRange;
    public float atkSpd;
    public int bulletNum;
    public float bulletSpd = 5f;
    public bool animLaunch;
    public float bulletScale = 1f;
    public float distance;
    public float time;
    public float vy0;
    public Vector2 vx;
    public Vector2 vector;
    public bool onlyGroundExplode;
    public Transform? target;
    public AttackManager? attackMgr;
    public float atkTimer;
    public int burnningRate;
    public float buildingDmgRate;

    protected override void Start()
    {
        attackMgr = AttackManager._instance;
        weapon ??= GetComponent<Weapon>();
        firePoint ??= Transform.Find("FirePoint") ?? Transform;
        if (weapon != null)
        {
            unit = weapon.unit;
            // Zero means unset here: a value given before Start is kept, and only a missing one is
            // filled in from the weapon.
            if (atkRange == 0f) atkRange = weapon.atkRange;
            if (atkSpd == 0f) atkSpd = weapon.atkSpd;
            if (damageRadius.X == 0f) damageRadius = weapon.aoeRange;
        }
        else
        {
            unit ??= GetComponentInParent<Unit>();
            if (unit != null)
            {
                if (atkRange == 0f) atkRange = unit.atkRange;
                if (atkSpd == 0f) atkSpd = unit.atkSpd;
                if (damageRadius.X == 0f) damageRadius = unit.aoeRange;
            }
        }
    }

    public void Update()
    {
        var u = unit.Alive();
        if (u == null || !u.GameObject.ActiveInHierarchy) return;
        if (u.cantAttack)
        {
            // A unit that can't attack loses its target and its remaining reload, so it fires as
            // soon as it has a target in range again.
            if (weapon != null) weapon.atkTarget = null;
            else target = null;
            atkTimer = 0f;
            return;
        }
        attackMgr ??= AttackManager._instance;
        if (weapon != null)
        {
            weapon.atkTarget = ArmsMath.Live(weapon.atkTarget);
            // Finding a target takes up this frame; the range check and the first aim follow on
            // the next one. A target out of range is cleared so that a new search can start.
            if (weapon.atkTarget == null) weapon.atkTarget = attackMgr.Alive()?.SetGunTargetSelf(weapon);
            else if (ArmsMath.DistanceX(weapon.atkTarget.Position, Transform.Position) <= atkRange) AttackToTar(weapon.atkTarget);
            else weapon.atkTarget = null;
            return;
        }
        target = ArmsMath.Live(target);
        if (target == null)
        {
            var am = attackMgr.Alive();
            if (am == null) return;
            target = u.Tag == Tags.Enemy ? am.SetEnmeyUnitTargetSelf(u) : u.Tag == Tags.Friend ? am.SetFriendUnitTargetSelf(u) : null;
        }
        else if (ArmsMath.DistanceX(target.Position, u.Transform.Position) <= atkRange) AttackToTar(target);
        else target = null;
    }

    public void AttackToTar(Transform tar)
    {
        var from = new Vector2(Transform.Position.X, Transform.Position.Y);
        var to = new Vector2(tar.Position.X, tar.Position.Y);
        float d = Vector2.Distance(from, to);
        distance = d;
        // The grenade covers the straight distance at constant speed, so a target 10 units away
        // takes 10 / 5 = 2 seconds.
        time = d / ThrowSpeed;
        // Half the flight time times gravity is the lift that gravity cancels exactly at landing.
        // For 10 units it is 2 * 9.8 * 0.5 = 9.8: over 2 seconds that rises 19.6, and gravity
        // takes back 0.5 * 9.8 * 4 = 19.6.
        vy0 = d / ThrowSpeed * Gravity * 0.5f;
        // A target at the gun's own position has no direction, so the zero vector avoids a
        // division by zero.
        var n = d > 1e-6f ? (to - from) / d : Vector2.Zero;
        vx = n * ThrowSpeed;
        vector = new Vector2(ThrowSpeed * n.X, ThrowSpeed * n.Y + vy0);

        Face(to.X > from.X);
        float want = ArmsMath.AimAngle(vector);
        if (Transform.LossyScale.X < 0f) want = -want;
        float step = Time.DeltaTime * 500f;
        // The shortest signed turn, from -180 up to but not including 180. Adding 540 keeps the
        // second remainder positive, as C# remainders keep the sign of the dividend. From -170 to
        // 170 the raw difference of 340 becomes 880, then 160, then -20.
        float delta = ((want - Transform.Angle) % 360f + 540f) % 360f - 180f;
        Transform.Angle = MathF.Abs(delta) <= step ? want : Transform.Angle + MathF.Sign(delta) * step;

        // The reload runs only while a target is being aimed at, and it doesn't wait for the
        // barrel to finish turning.
        atkTimer -= Time.DeltaTime;
        if (atkTimer > 0f) return;
        fireAnim.Alive()?.SetTrigger("SetFire");
        Sound.Play(fireSound, volume);
        // With animLaunch set, only the trigger goes out here, and LaunchBullet has to be called
        // from elsewhere.
        if (!animLaunch) LaunchBullet();
        atkTimer = atkSpd;
    }

    private void Face(bool right)
    {
        var u = unit!;
        var s = Transform.LocalScale;
        float size = MathF.Abs(s.X);
        bool unitRight = u.Transform.LocalScale.X > 0f;
        bool positive;
        if (gunCanSetUnitFace)
        {
            var us = u.unitScale;
            u.Transform.LocalScale = right ? us : new Vector3(-us.X, us.Y, 1f);
            // The gun's sign is positive when the unit already faces the target's side and
            // negative otherwise, so the gun can turn round without turning the unit.
            positive = right;
        }
        else positive = right ? unitRight : !unitRight;
        Transform.LocalScale = new Vector3(positive ? size : -size, s.Y, s.Z);
    }

    /// <summary>Throws one grenade at the worked-out velocity; nothing once the target is gone.</summary>
    public void LaunchBullet()
    {
        // The target is checked again because a launch outside AttackToTar can come after it has
        // gone.
        var tar = weapon != null ? ArmsMath.Live(weapon.atkTarget) : ArmsMath.Live(target);
        if (tar == null) return;
        var fp = firePoint ?? Transform;
        var go = Templates.Instantiate(TemplatePath.Join("Bullet/", bulletName), fp.Position, ArmsMath.AimAngle(Transform.Position, fp.Position));
        if (go == null) return;
        go.Transform.LocalScale *= bulletScale;
        var bl = go.GetComponent<UnitBLGrenade>();
        if (bl == null) return;
        bl.unit = unit;
        bl.g = -Gravity;
        if (weapon != null) bl.weapon = weapon;
        bl.vector = vector;
        bl.onlyGroundExplode = onlyGroundExplode;
        bl.effectScale = effectScale;
        bl.range = damageRadius.X;
        bl.burnningRate = burnningRate;
        bl.buildingDmgRate = buildingDmgRate;
    }
}
