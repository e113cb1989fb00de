/*
 * Fires salvos of steering missiles for a weapon or, without one, directly for a unit. Update
 * keeps a live target, turns the guns and calls AttackToTar while the target is in reach; that
 * method schedules one delayed LaunchBullet per fire point. The delayed calls carry no argument,
 * so the shared launchCount tells each one which slot it serves, and each reads the target afresh
 * when it runs. AddLaunchNum lengthens the slot arrays, and with them the salvo.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// A missile launcher with several slots: every interval a salvo, one steering missile per slot
/// 0.1 s apart, the first at the target and the rest at points scattered around it. A salvo once
/// started runs to its end; launches that find no target are skipped.
/// </summary>
public sealed class MissileGun : Component, IUpdatable
{
    public float randomRange1 = 1f;
    public float randomRange2 = 2f;
    public Unit? unit;
    public Weapon? weapon;
    public bool gunCanSetUnitFace;
    public bool gunCanRotate;
    public FlashAnimator?[] fireAnims = Array.Empty<FlashAnimator?>();
    public Transform?[] firePoints = Array.Empty<Transform?>();
    public Vector2 damageRadius = new(1f, 1f);
    public float effectScale = 0.2f;
    public string bulletName = "";
    public string bulletPath = "Bullet/";
    public float interval = 0.1f;
    public float bulletScale = 1f;
    public float atkRange;
    /// <summary>
    /// Handed on to the missiles as it stands; the pause between salvos comes from the weapon's or
    /// unit's own atkSpd in AttackToTar.
    /// </summary>
    public float atkSpd;
    public int bulletNum;
    public Transform?[] otherGuns = Array.Empty<Transform?>();
    public int launchCount;
    public AttackManager? attackMgr;
    public float atkTimer;
    public int burnningRate;

    protected override void Start()
    {
        attackMgr = AttackManager._instance;
        if (weapon != null) unit = weapon.unit;
        // Zero means no range of its own: the weapon's is taken, else the unit's. It is read once
        // here, so a later change to the weapon's or unit's range does not reach this gun.
        if (atkRange == 0f) atkRange = weapon != null ? weapon.atkRange : unit != null ? unit.atkRange : 0f;
    }

    private Transform? Target
    {
        get => weapon != null ? weapon.atkTarget : unit != null ? unit.atkTarget : null;
        set
        {
            if (weapon != null) weapon.atkTarget = value;
            else if (unit != null) unit.atkTarget = value;
        }
    }

    public void Update()
    {
        if (unit == null && weapon != null) unit = weapon.unit;
        if (unit == null || !unit.activeUnit) return;
        if (unit.cantAttack)
        {
            // With the target gone, launches still pending from a salvo shoot nothing while the
            // unit cannot attack, and the zero timer makes the next salvo due at once.
            Target = null;
            atkTimer = 0f;
            launchCount = 0;
            return;
        }
        attackMgr ??= AttackManager._instance;
        var tar = ArmsMath.Live(Target);
        if (tar == null)
        {
            if (attackMgr == null) return;
            if (weapon != null) attackMgr.SetGunTargetSelf(weapon);
            else if (unit.CompareTag(Tags.Enemy)) attackMgr.SetEnmeyUnitTarget(unit);
            else if (unit.CompareTag(Tags.Friend)) attackMgr.SetFriendUnitTarget(unit);
            // A target found here is first used on the next Update.
            return;
        }
        if (gunCanRotate)
        {
            ArmsMath.TurnToward(Transform, tar.Position, 5f);
            foreach (var g in otherGuns) if (ArmsMath.Live(g) is { } og) ArmsMath.TurnToward(og, tar.Position, 5f);
        }
        // Reach is measured along X alone, so height does not matter, and a target exactly at
        // atkRange is still hit. Dropping one beyond it makes the next Update search again.
        if (ArmsMath.DistanceX(tar.Position, unit.Transform.Position) <= atkRange) AttackToTar(tar);
        else Target = null;
    }

    public void AttackToTar(Transform target)
    {
        if (unit == null) return;
        if (gunCanSetUnitFace)
        {
            var s = unit.unitScale;
            unit.Transform.LocalScale = target.Position.X > unit.Transform.Position.X ? new Vector3(s.X, s.Y, s.Z) : new Vector3(-s.X, s.Y, 1f);
        }
        if (!ArmsMath.ShotDue(ref atkTimer)) return;
        // With four points and an interval of 0.1 the launches come at 0, 0.1, 0.2 and 0.3
        // seconds.
        for (int i = 0; i < firePoints.Length; i++) Invoke(nameof(LaunchBullet), i * interval);
        atkTimer = weapon != null ? weapon.atkSpd : unit.atkSpd;
    }

    public void LaunchBullet()
    {
        int slots = firePoints.Length;
        if (slots == 0) return;
        int slot = launchCount % slots;
        // Advances before the target check, so a skipped launch still uses up its slot and the
        // rest of the salvo keeps its order. With four slots, slot 3 is followed by slot 0.
        launchCount = (launchCount + 1) % slots;
        var tar = ArmsMath.Live(Target);
        if (tar == null) return;
        Sound.Play("MissileFire", 0.5f);
        var anim = slot < fireAnims.Length ? fireAnims[slot] : null;
        anim.Alive()?.SetTrigger("SetFire");
        var fp = ArmsMath.Live(firePoints[slot]) ?? Transform;
        var from = anim != null && !anim.IsDestroyed ? anim.Transform.Position : Transform.Position;
        var d = ArmsMath.Direction(from, fp.Position);
        // The heading runs from the slot's animation to its fire point. When the two coincide, as
        // when both fall back to the gun itself, there is no direction to take, so the missile
        // heads for the target.
        if (d == Vector2.Zero) d = ArmsMath.Direction(Transform.Position, tar.Position);
        var go = Templates.Instantiate(TemplatePath.Join(bulletPath, bulletName), fp.Position, ArmsMath.AimAngle(d));
        var bl = go != null ? go.GetComponent<UnitBLMissile>() : null;
        if (bl == null) return;
        var aim = tar.Position;
        if (slot > 0)
        {
            // Whole-number division splits the salvo: of five slots, 5 / 2 = 2, so slot 1 scatters
            // by randomRange1 and slots 2 to 4 by randomRange2.
            float r = slot < slots / 2 ? randomRange1 : randomRange2;
            aim += new Vector3(Rng.Range(-r, r), Rng.Range(-0.5f, 0.5f), 0f);
        }
        bl.tarPos = aim;
        if (weapon != null) bl.weapon = weapon;
        else bl.unit = unit;
        bl.atkSpd = atkSpd;
        bl.bulletNum = bulletNum;
        bl.damageRadius = damageRadius;
        bl.effectScale = effectScale;
        bl.Dir = new Vector3(d, 0f);
        bl.burnningRate = burnningRate;
        go!.Transform.LocalScale *= bulletScale;
    }

    /// <summary>Adds launch slots that reuse the existing points and animations in turn.</summary>
    public void AddLaunchNum(int addNum)
    {
        int old = firePoints.Length;
        if (addNum <= 0 || old == 0) return;
        var pts = new Transform?[old + addNum];
        // Three points and two added give indices 0, 1, 2, 0, 1, so the new slots share transforms
        // with the old ones.
        for (int j = 0; j < pts.Length; j++) pts[j] = firePoints[j % old];
        firePoints = pts;
        int oldA = fireAnims.Length;
        // Without animations the array may stay empty, since LaunchBullet checks the slot against
        // its length.
        if (oldA == 0) return;
        var anims = new FlashAnimator?[oldA + addNum];
        for (int j = 0; j < anims.Length; j++) anims[j] = fireAnims[j % oldA];
        fireAnims = anims;
    }
}
