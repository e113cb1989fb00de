/*
 * Launches the war machine's shells, missiles and bombs from its clip events and rearms its melee
 * colliders. The cannon events pass a pair of points to LaunchShootGunBullet, which fires along
 * the line between them, not at a target. Missiles are given a target spot, and bombs leave along
 * the barrel. AnimLaunchMissile and LaunchBomb both advance missileCount, which selects the
 * missile's launch point and the bomb's speed.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;
using IronColumn.Game.Core;

namespace IronColumn.Game.Units;

/// <summary>The war machine's clip events and launch routines.</summary>
public sealed partial class HumanBoss2
{
    public void OpenFire() => openFire = true;
    public void StopFire() => openFire = false;

    public void LaunchCannonBLPt1()
    {
        Sound.Play("TankFire", 0.7f);
        LaunchShootGunBullet(Pt(4), Pt(6), "BurnningBL1", 1.5f, 30, 1.7f);
    }

    public void LaunchCannonBLPt2()
    {
        Sound.Play("TankFire");
        LaunchShootGunBullet(Pt(5), Pt(7), "BurnningBL1", 1.5f, 20, 1.7f);
    }

    public void CalMissileDir()
    {
        missioleVictor = new Vector3(0f, 1f, 0f);
        missileRot = MathF.Atan2(1f, 0f) * 180f / MathF.PI - 90f;
    }

    public void AnimLaunchMissile()
    {
        var bm = battleMgr.Alive();
        var tank = Tank;
        // Without a tank nothing is launched and missileCount stays put, even if there are other
        // friends to aim at.
        if (bm == null || tank == null) return;
        Transform target = tank.Transform;
        if (bm.allFriends.Count > 0)
        {
            var pick = bm.allFriends[Rng.Range(0, bm.allFriends.Count)];
            // An entry that is already gone leaves the tank as the target.
            if (pick != null) target = pick.Transform;
        }
        // Launch points start at 8, so a count of 2 uses point 10. The count rises whether or not
        // a missile came out.
        LaunchMissile(8 + missileCount, "BLMissile3", target, 9f, 30, 1.5f, 0.6f, 1.5f);
        missileCount++;
    }

    public void LaunchBomb()
    {
        Sound.Play("TankFire", 0.7f);
        var muzzle = Pt(18);
        var back = Pt(19);
        if (muzzle == null || back == null)
        {
            // The count still moves on, so the next bomb gets the speed of its place in the
            // series.
            missileCount++;
            return;
        }
        var v = muzzle.Position - back.Position;
        // The barrel runs from back to muzzle. The art points up when unrotated, hence the 90
        // taken off: a level barrel facing right gives -90, an upright one 0.
        float angle = MathF.Atan2(v.Y, v.X) * 180f / MathF.PI - 90f;
        var flash = Templates.Instantiate("Effect/CanonFire1", muzzle.Position, angle);
        // A negative X scale mirrors the flash along with a boss that faces left.
        if (flash != null) flash.Transform.LocalScale = new Vector3(Transform.LocalScale.X > 0f ? 0.5f : -0.5f, 0.5f, 1f);
        var go = Templates.Instantiate("Bullet/DorpBullet", muzzle.Position, angle);
        var bomb = go != null ? go.GetComponent<DropBullet>() : null;
        if (bomb != null)
        {
            bomb.unit = unit;
            bomb.g = -9.8f;
            // Passed on without normalizing, so its length is the distance between the two points;
            // moving either one changes it.
            bomb.dir = new Vector2(v.X, v.Y);
            bomb.onlyGroundExplode = false;
            bomb.effectScale = 0.8f;
            bomb.range = 2f;
            // Bombs launched at counts 0, 1 and 2 get speeds 3, 4 and 5.
            bomb.spd = 3f + missileCount;
            bomb.atkSpd = 13f;
            bomb.bulletNum = 30;
        }
        missileCount++;
    }

    public void PlayKickSound() => Sound.Play("SlashLarge");
    public void StepSound() => Sound.Play("RobotMove");
    public void ResetKickColHit() => Rearm(0);
    public void ResetSaw1ColHit() => Rearm(1);
    public void ResetSaw2ColHit() => Rearm(2);

    public void ResetColliderHit()
    {
        for (int i = 0; i < colliderHits.Length; i++) Rearm(i);
    }

    private void Rearm(int i)
    {
        // Slot 0 belongs to the kick and slots 1 and 2 to the saws; a shorter array or a dead
        // collider is passed over.
        if (i < colliderHits.Length && colliderHits[i].Alive() is { } hit) hit.haveHit = false;
    }

    /// <summary>A missing launch point or bullet template fires nothing (the template logs the latter).</summary>
    public UnitBLShootGun? LaunchShootGunBullet(Transform? fire, Transform? aim, string name, float scale, int bulletNum, float atkSpd)
    {
        if (fire == null || aim == null) return null;
        var v = aim.Position - fire.Position;
        float angle = MathF.Atan2(v.Y, v.X) * 180f / MathF.PI - 90f;
        var go = Templates.Instantiate(TemplatePath.Join("Bullet/", name), fire.Position, angle);
        var bl = go != null ? go.GetComponent<UnitBLShootGun>() : null;
        if (bl == null) return null;
        var d = new Vector2(v.X, v.Y);
        // If the two points coincide, normalizing would give NaN. The shell then flies right,
        // which agrees with the angle of -90 that Atan2(0, 0) leads to.
        bl.dir = d.LengthSquared() > 0f ? Vector2.Normalize(d) : Vector2.UnitX;
        bl.unit = unit;
        bl.bulletNUm = bulletNum;
        bl.atkSpd = atkSpd;
        go!.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return bl;
    }

    public UnitBLMissile? LaunchMissile(int index, string name, Transform target, float atkSpd, int bulletNum, float radius, float effectScale, float bulletScale)
    {
        Sound.Play("MissileFire");
        var pt = Pt(index);
        if (pt == null) return null;
        var go = Templates.Instantiate(TemplatePath.Join("Bullet/", name), pt.Position, missileRot);
        var bl = go != null ? go.GetComponent<UnitBLMissile>() : null;
        if (bl == null) return null;
        // Multiplies the scale the template came with, whereas the cannon shell's scale is
        // replaced outright.
        go!.Transform.LocalScale *= bulletScale;
        // The spot is fixed at launch, up to 2 units off in x and 1.5 in y, so missiles at one
        // target spread out.
        bl.tarPos = target.Position + new Vector3(Rng.Range(-2f, 2f), Rng.Range(-1.5f, 1.5f), 0f);
        bl.unit = unit;
        bl.bulletNum = bulletNum;
        bl.atkSpd = atkSpd;
        bl.damageRadius = new Vector2(radius, radius);
        bl.effectScale = effectScale;
        // Falls back to straight up if CalMissileDir has not set a heading yet.
        bl.Dir = missioleVictor.LengthSquared() > 0f ? Vector3.Normalize(missioleVictor) : Vector3.UnitY;
        return bl;
    }
}
